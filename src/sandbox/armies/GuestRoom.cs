using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Tells how many reinforcements the player's city can hold.</summary>
public sealed class GuestRoom : Feature
{
    protected override void Register() => On<ReinforcementCapacity>(_ => Send(new _ReinforcementCapacity
    {
        p = Room(BonusType.ReinforcementPlaneCapacity, SoldierTypes.fighter),
        m = Room(BonusType.ReinforcementTroopCapacity, SoldierTypes.infantry),
    }));

    /// <summary>The client holds it against the strength of armies, so it counts in that of a usual unit.</summary>
    int Room(BonusType capacity, SoldierTypes usual) => (int)World.FromBuildings(capacity) * usual.Stats().HitPoints;
}
