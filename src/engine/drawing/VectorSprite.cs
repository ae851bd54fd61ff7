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

    public override SpritePixels Pixels(double scale, bool wait)
    {
        scale = Math.Min(scale, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        var level = (int)Math.Clamp(Math.Ceiling(Math.Log2(scale) * LevelsPerOctave), LowestLevel, HighestLevel);
        return levels[level - LowestLevel] ??= Paint(Math.Pow(2, (double)level / LevelsPerOctave));
    }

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
