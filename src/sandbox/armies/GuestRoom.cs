using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Tells how many reinforcements the player's city can hold.</summary>
public sealed class GuestRoom : Feature
{
    protected override void Register() => On<ReinforcementCapacity>(_ => Send(new _ReinforcementCapacity
    {
        p = (int)World.FromBuildings(BonusType.ReinforcementPlaneCapacity),
        m = (int)World.FromBuildings(BonusType.ReinforcementTroopCapacity),
    }));
}
