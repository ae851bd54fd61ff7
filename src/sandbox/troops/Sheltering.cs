using Protocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>The shelter, which keeps a share of the ground troops at home out of a siege.</summary>
public sealed class Sheltering : Feature
{
    int Capacity => World.FromBuildings(BonusType.ShelterTroopCapacity);

    long Room => Units.Room(Units.From(type => Takes(type) ? World.Troops[type] : 0));

    /// <summary>The share of the units of a kind that an attack on the city can reach.</summary>
    public double Exposed(SoldierTypes type) => Takes(type) ? 1 - Math.Min(1, Capacity / Math.Max(1.0, Room)) : 1;

    protected override void Register() => On<Shelter>(_ => Send(new _Shelter
    {
        c = Capacity,
        u = (int)Math.Min(Room, int.MaxValue),
        p = [.. Enum.GetValues<SoldierTypes>().Where(Takes).Select(type => (int)type)],
    }));

    static bool Takes(SoldierTypes type) => soldierLocation[type] == Location.ground;
}
