using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The ground behind a view: a pattern that sticks to the world, in the theme of each map row.</summary>
public sealed class Terrain : Node
{
    /// <summary>The height over which one theme gives way to the next, in units of the world.</summary>
    const double BlendHeight = 4 * Map.height;

    const double BandHeight = Hex.BandRows * Map.height;

    readonly SKPaint paint = new();
    Vec2 centre;
    double zoom = 1;

    public MapGround Ground { get; set; }

    /// <summary>Puts a point of the world at the node's centre.</summary>
    public void LookAt(Vec2 point, double scale) => (centre, zoom) = (point, scale);

    protected override void Draw(in DrawContext context)
    {
        var view = context.View;
        if (Ground != MapGround.Standart || zoom <= 0)
        {
            Fill(context, ThemeOf(band: 0), view);
            return;
        }

        var (first, last) = (BandAt(context, view.Top, -BlendHeight / 2), BandAt(context, view.Bottom, BlendHeight / 2));
        for (var band = first; band <= last; band++)
        {
            var top = band == first ? view.Top : CanvasY(context, band * BandHeight + BlendHeight / 2);
            var bottom = band == last ? view.Bottom : CanvasY(context, (band + 1) * BandHeight + BlendHeight / 2);
            Fill(context, ThemeOf(band), view with { Top = top, Bottom = bottom });
            if (band > first)
                Fill(context, ThemeOf(band), view with { Top = top - (float)(BlendHeight * zoom), Bottom = top }, fadesIn: true);
        }
    }

    MapGround ThemeOf(int band) => Hex.Theme(band * Hex.BandRows, Ground);

    int BandAt(in DrawContext context, float canvasY, double shift) =>
        (int)Math.Floor(((canvasY - context.Bounds.MidY) / zoom - centre.Y + shift) / BandHeight);

    /// <summary>Where a distance south of the world's first row lies on the canvas.</summary>
    float CanvasY(in DrawContext context, double south) => (float)(context.Bounds.MidY + (south + centre.Y) * zoom);

    void Fill(in DrawContext context, MapGround theme, SKRect area, bool fadesIn = false)
    {
        var color = Color.Hex(theme switch { MapGround.Snow => 0xE4EDF4, MapGround.Desert => 0xDCC48A, _ => 0x7FA956 });
        using var fade = fadesIn
            ? SKShader.CreateLinearGradient(
                new(0, area.Top), new(0, area.Bottom), (SKColor[])[color.WithAlpha(0), color], SKShaderTileMode.Clamp)
            : null;
        (paint.Color, paint.Shader) = (color, fade);
        context.Canvas.DrawRect(area, paint);
    }
}
