namespace Tarvold.Client;

/// <summary>
/// Positions on the ground, in the units of the models: x runs to the screen's lower right and y to its upper right,
/// so that roads and plots are upright rectangles. Plans count from the middle of the city.
/// </summary>
public static class GroundPlan
{
    /// <summary>Where a step along y leads on the screen; one along x leads as far to the right, and down.</summary>
    public static readonly Vec2 Step = Camera.World.Project(new(0, 1, 0)) * Shot.CityScale;

    /// <summary>The middle of the factory district.</summary>
    public static readonly Vec2 District = FromScreen(CityView.DistrictOrigin - CityView.TownOrigin);

    public static Vec2 ToScreen(Vec2 spot) => Step * (spot.X + spot.Y, spot.Y - spot.X);

    public static Vec2 FromScreen(Vec2 position)
    {
        var (across, up) = (position.X / Step.X, position.Y / Step.Y);
        return new Vec2(across - up, across + up) / 2;
    }

    /// <summary>The ground that the plot of a place takes up.</summary>
    public static Rect PlotAt(Vec2 position) => Rect.Around(FromScreen(position), Vec2.One * Architecture.PlotSide);
}
