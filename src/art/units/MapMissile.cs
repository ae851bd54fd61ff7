namespace Tarvold.Art;

/// <summary>The cruise missile over the map.</summary>
public static class MapMissile
{
    /// <summary>Points north with its engine burning and pivots on its middle; it is turned as it flies.</summary>
    public static ModelSprite InFlight { get; } = new(
        "units/missile", m => Missiles.CruiseInFlight(m.At(0, 0, -1.5), Livery.Regular),
        Shot.World with { Camera = new(0, 0), Scale = 56, GroundShadow = false, FootShade = 0 });
}
