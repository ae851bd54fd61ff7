namespace Tarvold.Art;

/// <summary>One sprite's pixels at one scale.</summary>
sealed class SpriteLevel(BakedSprite sprite, int width, int height)
{
    readonly Lock baking = new();
    volatile SpritePixels? pixels;
    bool ordered;

    public SpritePixels? Use() => pixels;

    /// <summary>Notes that a bake is on its way; false if one already was.</summary>
    public bool TryOrder() => !Interlocked.Exchange(ref ordered, true);

    /// <summary>Makes the pixels on this thread, or waits for the thread that is making them.</summary>
    public SpritePixels Bake()
    {
        lock (baking)
            return pixels ??= BakeOrBlank().ToImages();
    }

    Raster BakeOrBlank()
    {
        try
        {
            return sprite.Bake(width, height);
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {sprite.Name} could not be baked.", failure);
            return Raster.Blank(1, 1, withOwnerLayer: false);
        }
    }
}
