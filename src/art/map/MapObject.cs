namespace Tarvold.Art;

/// <summary>One thing that stands on the map, as it is seen there and as a picture for a panel.</summary>
public sealed class MapObject(string name, Action<Model> recipe)
{
    static readonly Shot ThumbShot =
        Shot.Icon(256) with { FootShade = Shot.World.FootShade, Margin = 0.01, Owner = null };

    readonly Lazy<ModelSprite> world = new(() => new($"map/{name}", recipe));

    /// <summary>Pivots on the middle of its cell.</summary>
    public ModelSprite World => world.Value;

    public ModelSprite Thumb { get; } = new($"map/thumb/{name}", recipe, ThumbShot);
}
