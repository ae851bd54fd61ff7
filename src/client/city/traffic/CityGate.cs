/*
 * Stands two towers and the booms between them in a layer, then moves only the booms. Traffic
 * calls Watch with its vehicles at each update, and Openness carries the state from one call to
 * the next.
 */
namespace Tarvold.Client;

/// <summary>A gate in the city's wall, whose barriers rise for a vehicle that comes near.</summary>
public sealed class CityGate
{
    const double Notice = 4.5;
    const double OpeningSeconds = 0.7;

    readonly Vec2 spot;
    readonly bool isAlongY;
    readonly Image booms;

    /// <summary>
    /// The spot must lie exactly on the wall's largest X to count as a gate along y, since the
    /// comparison has no tolerance.
    /// </summary>
    public CityGate(Node layer, Vec2 spot)
    {
        (this.spot, isAlongY) = (spot, spot.X == TownPlan.Wall.Max.X);
        var toNearTower = (isAlongY ? new Vec2(0, -1) : new Vec2(1, 0)) * SceneryArt.GateReach;
        layer.Add(
            Ui.Standing(SceneryArt.GateTower(isNear: false, isAlongY)).At(GroundPlan.ToScreen(spot - toNearTower)),
            booms = Ui.Standing(SceneryArt.GateBooms(0, isAlongY)).At(GroundPlan.ToScreen(spot)),
            Ui.Standing(SceneryArt.GateTower(isNear: true, isAlongY)).At(GroundPlan.ToScreen(spot + toNearTower)));
    }

    /// <summary>From shut (0) to open (1).</summary>
    public double Openness { get; private set; }

    public void Watch(TrafficCar[] vehicles)
    {
        var isWanted = false;
        foreach (var vehicle in vehicles)
            isWanted |= vehicle.Visible && Vec2.Distance(vehicle.Spot, spot) < Notice;
        // A full swing takes 0.7 seconds either way: a frame of 0.07 seconds moves Openness by
        // 0.1, and a gate half open turns back from 0.5 without a jump.
        Openness = Math.Clamp(Openness + (isWanted ? 1 : -1) * Clock.Delta / OpeningSeconds, 0, 1);
        booms.Sprite = SceneryArt.GateBooms(Openness, isAlongY);
    }
}
