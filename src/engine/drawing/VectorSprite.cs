using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// A small picture made of shapes, such as a panel's skin or a glyph. It is cheap enough to be painted on the spot,
/// once for each size at which it is shown. The paint action works in screen units, with y down.
/// </summary>
public sealed class VectorSprite(string name, Vec2 size, Action<SKCanvas> paint) : Sprite(name, size)
{
    const int LevelsPerOctave = 4;
    const int LowestLevel = -4 * LevelsPerOctave;
    const int HighestLevel = 4 * LevelsPerOctave;
    const double MostPixelsAcross = 2048;

    readonly SpritePixels?[] levels = new SpritePixels?[HighestLevel - LowestLevel + 1];

    /// <summary>The levels that have been painted ahead, which are not asked for again.</summary>
    readonly Task?[] painting = new Task?[HighestLevel - LowestLevel + 1];

    public override SpritePixels Pixels(double scale, bool wait)
    {
        var level = LevelFor(scale);
        return Volatile.Read(ref levels[level]) ?? Keep(level, PaintLevel(level));
    }

    /// <summary>
    /// Has the pixels for a scale painted on another thread, unless they are there, so that the first frame that shows
    /// the picture at that scale finds them, on the card if they are too large for the sheet. Main thread only; the
    /// paint action must then draw only with what it makes itself.
    /// </summary>
    /// <returns>The painting, which ends once the pixels are there.</returns>
    public Task PaintAhead(double scale)
    {
        var level = LevelFor(scale);
        if (painting[level] is { } started)
            return started;
        if (Volatile.Read(ref levels[level]) is not null)
            return Task.CompletedTask;
        return painting[level] = Task.Run(() => CardCopies.Ahead(Keep(level, PaintLevel(level))));
    }

    /// <summary>The index of the level that serves a scale: every scale is served by the next larger level.</summary>
    int LevelFor(double scale)
    {
        scale = Math.Min(scale, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        return (int)Math.Clamp(Math.Ceiling(Math.Log2(scale) * LevelsPerOctave), LowestLevel, HighestLevel) - LowestLevel;
    }

    /// <summary>The pixels painted first for a level, whichever thread painted them; a later copy is let go.</summary>
    SpritePixels Keep(int level, SpritePixels painted)
    {
        if (Interlocked.CompareExchange(ref levels[level], painted, null) is not { } first)
            return painted;
        painted.Image.Dispose();
        return first;
    }

    SpritePixels PaintLevel(int level) => Paint(Math.Pow(2, (double)(level + LowestLevel) / LevelsPerOctave));

    SpritePixels Paint(double scale)
    {
        var (width, height) = ((int)Math.Ceiling(Size.X * scale), (int)Math.Ceiling(Size.Y * scale));
        // Without OpenGL, any byte order but the platform's own is drawn four times more slowly.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale((float)(width / Size.X), (float)(height / Size.Y));
        paint(surface.Canvas);
        using var drawn = surface.PeekPixels();
        var bands = drawn.RowBytes == 4 * width ? PixelBands.Of(width, height, drawn.GetPixelSpan<uint>()) : null;
        return bands is null ? new(surface.Snapshot()) : new(surface.Snapshot()) { Bands = bands };
    }
}
