/*
 * Turns the parallel lists of a building status into one record per busy builder, which slots can
 * be matched against.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>A builder at work, as the last building status had it.</summary>
public sealed record Builder(completeType Job, BuildingTypes Type, int Place, int SecondsLeft, int TotalSeconds)
{
    public bool WorksOn(Slot slot) => Type == slot.type && Place == slot.slotNo;

    /// <summary>
    /// Jobs are numbered before idle entries are dropped, so the second builder stays build2 even
    /// when the first is idle.
    /// </summary>
    public static IEnumerable<Builder> Busy(_BuildingStatus? status) => status is null
        ? []
        : status.b.Zip(status.p, status.s.Zip(status.t))
            .Select((entry, index) => new Builder(
                index == 0 ? completeType.build : completeType.build2,
                entry.First, entry.Second, entry.Third.First, entry.Third.Second))
            .Where(builder => builder.Type != BuildingTypes.Undefined && builder.Place != Slot.NoPlace);
}
