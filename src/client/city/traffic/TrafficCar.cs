namespace Tarvold.Client;

/// <summary>One vehicle, sorted by depth among the buildings of whichever side it is in.</summary>
public sealed class TrafficCar : Image
{
    readonly CityView view;
    readonly IReadOnlyList<Vehicle> looks;
    Vehicle current;

    public TrafficCar(CityView view, params IReadOnlyList<Vehicle> looks)
    {
        (this.view, this.looks, current) = (view, looks, looks[0]);
        (UsesSpritePivot, Visible) = (true, false);
    }

    /// <summary>Where it is on the ground, counted from the middle of the city.</summary>
    public Vec2 Spot { get; private set; }

    public void SelectCar() => (current, Owner) = (Chance.Pick(looks), Chance.Pick(TrafficArt.Paintwork));

    public void Drive(Pose pose)
    {
        Spot = pose.Spot;
        var isInDistrict = Spot.Y > GroundPlan.District.Y + DistrictPlan.Entry;
        var layer = (isInDistrict ? view.district : view.town).standing;
        if (Parent != layer)
            SetParent(layer);
        Position = GroundPlan.ToScreen(isInDistrict ? Spot - GroundPlan.District : Spot);
        Sprite = current[Vehicle.DirectionOf(GroundPlan.ToScreen(pose.Heading))];
    }
}
