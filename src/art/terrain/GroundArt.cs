using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Opaque ground tiles that join on every side. <see cref="GroundView"/> lays them over the screen.</summary>
public static class GroundArt
{
    public const int TileSide = 2048;

    const int WashSide = 256;

    static readonly Vec2 TileSize = new(TileSide, TileSide);

    static readonly SpriteSet<Climate, Sprite> NearTiles = new(climate =>
        new PaintedSprite($"ground/near/{climate}", TileSize, canvas => PaintNear(canvas, climate)) { MaxScale = 1 });

    static readonly SpriteSet<Climate, Sprite> FarTiles = new(climate =>
        new PaintedSprite($"ground/far/{climate}", TileSize, canvas => PaintFar(canvas, climate)) { MaxScale = 0.4 });

    /// <summary>The ragged edge where one climate gives way to the next: clear above, solid below.</summary>
    internal static Sprite Fringe { get; } =
        new PaintedSprite("ground/fringe", TileSize, PaintFringe) { MaxScale = 0.4 };

    /// <summary>The ground from close by, with its tufts, pebbles and ripples.</summary>
    public static Sprite Near(Climate climate) => NearTiles[climate];

    /// <summary>The ground from high up, where only patches of colour are left.</summary>
    public static Sprite Far(Climate climate) => FarTiles[climate];

    /// <summary>The ground's average colour, for a minimap.</summary>
    public static Color ColorOf(Climate climate) => Soil.Of(climate).Base;

    [ArtFamily("ground", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Entries() => Enum.GetValues<Climate>().SelectMany(climate => new ArtEntry[]
    {
        new($"ground/near/{climate}", () => Near(climate)),
        new($"ground/far/{climate}", () => Far(climate)),
    });

    static void PaintNear(SKCanvas canvas, Climate climate)
    {
        Wash(canvas, (x, y) => Patches(Soil.Of(climate), x, y, bumps: 4), WashSide);
        GroundCover.Paint(canvas, climate);
    }

    static void PaintFar(SKCanvas canvas, Climate climate) =>
        Wash(canvas, (x, y) => Patches(Soil.Of(climate), x, y, bumps: 6), WashSide * 2);

    static void PaintFringe(SKCanvas canvas) => Wash(canvas, FringeAt, WashSide * 2, SKShaderTileMode.Clamp);

    // Patches are twice as wide as they are high, since the ground is seen at a slant.
    static Color Patches(Soil soil, double x, double y, int bumps)
    {
        var slant = y * 2 + x;
        var relief = new Noise(1).Layered(x + y, slant - x * 2, bumps - 1, 5);
        var color = Color.Lerp(soil.Base, relief < 0 ? soil.Dark : soil.Light, Math.Min(1, Math.Abs(relief) * 1.7));
        var worn = new Noise(2).Layered(x, slant, bumps + 1, 4);
        color = Color.Lerp(color, soil.Worn, Noise.Step(0.2, 0.6, worn) * 0.55);
        return Color.Lerp(color, soil.Dark, Noise.Step(0.22, 0.34, -worn) * 0.28);
    }

    static Color FringeAt(double x, double y)
    {
        var depth = (y - 0.5) * 2;
        var ragged = depth * 1.7 + new Noise(3).Layered(x, y * 2, 4, 5);
        return Color.White.WithAlpha(0.6 * Noise.Step(-0.07, 0.07, ragged) + 0.4 * Noise.Step(-0.65, 0.65, ragged));
    }

    /// <summary>Fills the tile with colours that are worked out on a coarse grid and blended in between.</summary>
    static void Wash(
        SKCanvas canvas, Func<double, double, Color> colorAt, int side, SKShaderTileMode down = SKShaderTileMode.Repeat)
    {
        var colors = new SKColor[side * side];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = colorAt((i % side + 0.5) / side, (i / side + 0.5) / side);
        using var bitmap = new SKBitmap(side, side) { Pixels = colors };
        using var image = SKImage.FromBitmap(bitmap);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, down,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(TileSide / side, TileSide / side));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
