namespace Tarvold.Client;

/// <summary>The ground behind a view: a pattern that sticks to the world, in the theme of each map row.</summary>
public sealed class Terrain : GroundView
{
    public Terrain() => ClimateOfRow = row => ClimateOf(Hex.Theme(row, Ground));

    public MapGround Ground { get; set; }

    public static Climate ClimateOf(MapGround theme) => theme switch
    {
        MapGround.Snow => Climate.Snow,
        MapGround.Desert => Climate.Desert,
        _ => Climate.Green,
    };

    /// <summary>Puts a point of the world at the node's centre.</summary>
    public void LookAt(Vec2 point, double scale) => (Focus, WorldScale) = (point, scale);
}
