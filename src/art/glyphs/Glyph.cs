using System.Collections.Concurrent;
using Material.Icons;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The interface's symbols, as white sprites to be tinted.</summary>
public static class Glyph
{
    /// <summary>The side of the square that the path data is drawn in.</summary>
    const float Grid = 24;

    const float Side = 64;

    static readonly ConcurrentDictionary<MaterialIconKind, Sprite> made = new();

    public static Sprite Of(MaterialIconKind kind) => made.GetOrAdd(kind, Make);

    static Sprite Make(MaterialIconKind kind) => new VectorSprite($"glyph/{kind}", new(Side, Side), canvas =>
    {
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Scale(Side / Grid);
        canvas.DrawPath(path, paint);
    });
}
