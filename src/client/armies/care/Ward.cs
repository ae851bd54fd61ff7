/*
 * Holds the job, statuses, texts and sign in which the two buildings differ, so that Hospital
 * needs no branches of its own for them. Hospital looks up its Ward from the building in its
 * current message.
 */
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>What sets the hospital and the repair yard apart.</summary>
sealed record Ward(
    completeType Job,
    infoType Topic,
    BonusType Capacity,
    (GroupStatus Waiting, GroupStatus Emergency, GroupStatus Treated) Groups,
    (string Tab, string Waiting, string Empty, string Action) Keys,
    Symbol Sign)
{
    /// <summary>
    /// Groups and Keys are filled by position; Hospital.Open takes the groups apart in the order
    /// waiting, emergency, treated.
    /// </summary>
    static readonly Ward hospital = new(
        completeType.iylesiyor, infoType.hospital, BonusType.BedCapacity,
        (GroupStatus.gazi, GroupStatus.overloadbarrack, GroupStatus.iylesiyor),
        (Words.Injured, Words.WoundedWaiting, Words.NoInjured, Words.Heal), Symbol.HospitalBox);

    static readonly Ward repairYard = new(
        completeType.repair, infoType.repair, BonusType.RepairCapacity,
        (GroupStatus.hasarli, GroupStatus.overloadarmored, GroupStatus.repair),
        (Words.Damaged, Words.DamagedWaiting, Words.NoDamagedVehicles, Words.Repair), Symbol.Wrench);

    /// <summary>
    /// Every building other than the hospital gets the repair yard.
    /// </summary>
    public static Ward Of(BuildingTypes building) => building == BuildingTypes.hospital ? hospital : repairYard;
}
