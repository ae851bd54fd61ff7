using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// Fills its rectangle with ground, at any zoom. The node itself stays still behind the world, and is told which
/// part of the world it shows. Row 0 lies at y = 0 and the rows count downwards.
/// </summary>
public class GroundView : Node
{
    const double RowHeight = 576;

    /// <summary>Below this zoom the tiles would be seen to repeat, so larger ones take over.</summary>
    const double NearestFarZoom = 0.22;

    const double Growth = 4;

    /// <summary>The share of the way from one tile size to the next over which the two are blended.</summary>
    const double BlendShare = 0.12;

    /// <summary>More rows than any view holds; a view that seems to hold more lies where floats have lost the rows.</summary>
    const long MostRows = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly ConditionalWeakTable<SKImage, SKShader> Shaders = [];

    /// <summary>Shaders of tiles on the graphics card, which are freed here on the main thread once their tile is.</summary>
    static readonly List<(SKImage Tile, SKShader Shader)> CardShaders = [];
    static readonly SKPaint Brush = new();

    /// <summary>The point of the world that shows at the node's pivot.</summary>
    public Vec2 Focus { get; set; }

    /// <summary>Screen units to a unit of the world.</summary>
    public double WorldScale { get; set; } = 1;

    public Func<int, Climate> ClimateOfRow { get; set; } = _ => Climate.Green;

    protected override void Draw(in DrawContext context)
    {
        if (!(WorldScale > 0))
            return;
        var height = Math.Max(0, 1 + Math.Log(NearestFarZoom / WorldScale, Growth));
        var level = (int)height;
        DrawLevel(context, level, context.Shade.Opacity);
        if ((height - level - 1) / BlendShare + 1 is > 0 and var blend)
            DrawLevel(context, level + 1, blend * context.Shade.Opacity);
    }

    void DrawLevel(in DrawContext context, int level, double opacity)
    {
        var tiling = new Tiling(this, context, level);
        var row = tiling.RowAt(tiling.View.Top - 0.5);
        var lastRow = Math.Min(tiling.RowAt(tiling.View.Bottom + 0.5), row + MostRows);
        var (climate, top) = (ClimateOf(row), tiling.View.Top);
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(tiling.Corner);
        canvas.Scale(tiling.Side);
        Brush.Color = Color.White.WithAlpha(opacity);
        while (++row <= lastRow)
        {
            if (ClimateOf(row) is var next && next == climate)
                continue;
            var border = tiling.TopOf(row);
            Fill(context, tiling, climate, top, border + 0.5f);
            FillFringe(context, tiling, next, border - 0.5f);
            (climate, top) = (next, border + 0.5f);
        }
        Fill(context, tiling, climate, top, tiling.View.Bottom);
        canvas.Restore();
    }

    Climate ClimateOf(long row) => ClimateOfRow((int)row);

    static void Fill(in DrawContext context, in Tiling tiling, Climate climate, float top, float bottom)
    {
        // The plain colour shows only until the tile has been baked.
        Brush.Color = ((SKColor)GroundArt.ColorOf(climate)).WithAlpha(Brush.Color.Alpha);
        Brush.Shader = ShaderOf(context, tiling, tiling.TileOf(climate));
        context.DrawRect(context.Canvas, tiling.Strip(top, bottom), Brush);
    }

    static void FillFringe(in DrawContext context, in Tiling tiling, Climate climate, float top)
    {
        if (ShaderOf(context, tiling, tiling.TileOf(climate)) is not { } tile
            || ShaderOf(context, tiling, GroundArt.Fringe, SKShaderTileMode.Clamp) is not { } fringe)
            return;
        using var placed = fringe.WithLocalMatrix(SKMatrix.CreateTranslation(0, top));
        using var masked = SKShader.CreateCompose(placed, tile, SKBlendMode.SrcIn);
        Brush.Shader = masked;
        context.DrawRect(context.Canvas, tiling.Strip(top, top + 1), Brush);
    }

    static SKShader? ShaderOf(
        in DrawContext context, in Tiling tiling, Sprite tile, SKShaderTileMode down = SKShaderTileMode.Repeat)
    {
        var scale = context.Scale * tiling.Side / GroundArt.TileSide;
        if (context.PixelsOf(tile, scale)?.Image is not { } image)
            return null;
        if (!Shaders.TryGetValue(image, out var shader))
        {
            var toUnit = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
            Shaders.Add(image, shader = image.ToShader(SKShaderTileMode.Repeat, down, Smooth, toUnit));
            CardShaders.RemoveAll(static made => made.Tile.Handle == 0 && Free(made.Shader));
            if (image.IsTextureBacked)
                CardShaders.Add((image, shader));
        }
        return shader;
    }

    static bool Free(SKShader shader)
    {
        shader.Dispose();
        return true;
    }

    /// <summary>A space of whole tiles, y down, from a corner near the focus, where floats stay exact.</summary>
    readonly struct Tiling
    {
        readonly int level;
        readonly double period, cornerY;

        public Tiling(GroundView ground, in DrawContext context, int level)
        {
            this.level = level;
            period = GroundArt.TileSide * Math.Pow(Growth, level);
            var corner = new Vec2(Math.Round(ground.Focus.X / period), Math.Round(ground.Focus.Y / period)) * period;
            cornerY = corner.Y;
            Corner = context.ToCanvas((corner - ground.Focus) * ground.WorldScale);
            Side = (float)(period * ground.WorldScale);
            var seen = SKRect.Intersect(context.View, context.Bounds);
            View = SKRect.Create(
                (seen.Left - Corner.X) / Side, (seen.Top - Corner.Y) / Side, seen.Width / Side, seen.Height / Side);
        }

        public SKPoint Corner { get; }

        /// <summary>A tile's side on the canvas.</summary>
        public float Side { get; }

        public SKRect View { get; }

        public Sprite TileOf(Climate climate) => level == 0 ? GroundArt.Near(climate) : GroundArt.Far(climate);

        /// <summary>The row at a height, held to the rows that there are, so that counting on from it cannot wrap.</summary>
        public long RowAt(double y) =>
            (long)Math.Clamp(Math.Round((y * period - cornerY) / RowHeight), int.MinValue, int.MaxValue);

        public float TopOf(long row) => (float)(((row - 0.5) * RowHeight + cornerY) / period);

        public SKRect Strip(float top, float bottom) => SKRect.Intersect(View, new(View.Left, top, View.Right, bottom));
    }
}
