namespace Tarvold.Art;

/// <summary>
/// A sprite whose pixels are made on worker threads, at the few scales that it is drawn at. Its name must be unique,
/// since the disk cache files it under that name.
/// </summary>
public abstract class BakedSprite(string name, Vec2 size) : Sprite(name, size)
{
    const double LongestSide = 4096;

    /// <summary>Pixels may be stretched by this much before a sharper level is baked.</summary>
    const double Stretch = 1.06;

    const double FadeSeconds = 0.15;

    /// <summary>Close enough together that shrinking one to the next needs no mipmaps.</summary>
    static readonly double[] Scales = [0.045, 0.08, 0.14, 0.25, 0.375, 0.53, 0.75, 1, 1.4, 2, 3];

    readonly SpriteLevel?[] levels = new SpriteLevel?[Scales.Length];
    SolidMask? mask;

    /// <summary>When there was last nothing to draw, until the picture has faded in.</summary>
    double? missedAt;

    /// <summary>The finest scale worth baking; a soft picture, such as smoke, saves memory with less.</summary>
    public double MaxScale { get; init; } = 3;

    /// <summary>The animation that this is a frame of.</summary>
    internal Reel? Reel { get; init; }

    public sealed override double Presence => missedAt is { } time ? Math.Min(1, (Clock.Seconds - time) / FadeSeconds) : 1;

    public sealed override SpritePixels? Pixels(double scale, bool wait)
    {
        if (wait || Presence >= 1)
            missedAt = null;
        var index = IndexFor(scale);
        var level = Level(index);
        if (level.Use() is { } pixels)
        {
            Reel?.LastDrawn = level;
            return pixels;
        }
        if (wait)
            return Bakery.BakeNow(level);
        Bakery.Order(level);
        var standIn = StandIn(index) ?? Reel?.LastDrawn?.Use();
        if (standIn is null)
            missedAt = Bakery.LastMiss = Clock.Seconds;
        return standIn;
    }

    public sealed override bool IsSolidAt(Vec2 share) => (mask ??= MakeMask()).IsSolidAt(share);

    internal SpriteLevel LevelFor(double scale) => Level(IndexFor(scale));

    /// <summary>
    /// The pixels of the level for a scale, baked anew for a baker that paints them into a picture of its own: those
    /// that are drawn may be on the graphics card, which only the main thread reaches.
    /// </summary>
    internal Raster BakeAt(double scale)
    {
        var level = LevelFor(scale);
        return Bake(level.Width, level.Height);
    }

    internal abstract Raster Bake(int width, int height);

    internal virtual SolidMask MakeMask() => SolidMask.Of(Size, Bake);

    int IndexFor(double scale)
    {
        var finest = Math.Min(MaxScale, LongestSide / Math.Max(Size.X, Size.Y));
        var index = 0;
        while (index + 1 < Scales.Length && Scales[index] * Stretch < Math.Abs(scale) && Scales[index + 1] <= finest)
            index++;
        return index;
    }

    SpriteLevel Level(int index) => levels[index] ?? AddLevel(index);

    SpriteLevel AddLevel(int index)
    {
        var (width, height) = Size * Scales[index];
        var level = new SpriteLevel(this, Math.Max(1, (int)Math.Ceiling(width)),
            Math.Max(1, (int)Math.Ceiling(height)));
        return Interlocked.CompareExchange(ref levels[index], level, null) ?? level;
    }

    /// <summary>The nearest level that is ready, a sharper one for choice.</summary>
    SpritePixels? StandIn(int wanted)
    {
        for (var distance = 1; distance < levels.Length; distance++)
        {
            if ((Ready(wanted + distance) ?? Ready(wanted - distance)) is { } pixels)
                return pixels;
        }
        return null;
    }

    SpritePixels? Ready(int index) => index >= 0 && index < levels.Length ? levels[index]?.Use() : null;
}
