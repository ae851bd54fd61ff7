using SkiaSharp;
using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>
/// Counts the pixels that a frame fills, clear or not: where OpenGL runs on the processor each costs about the same,
/// and the frame's time follows their number.
/// </summary>
static class Fill
{
    /// <summary>A picture is taken into the sheet when it was missed in two frames.</summary>
    const int SheetFrames = 3;

    static readonly SKImageInfo SheetFormat = new(4096, 2048, SKColorType.Rgba8888);

    /// <summary>The pixels of the whole frame, in floors, and of each layer, in millions.</summary>
    public static IEnumerable<Figure> Of(WindowedGame played, params (string Name, Node Layer)[] layers)
    {
        var viewport = played.Window.Viewport;
        var floor = (double)viewport.PixelWidth * viewport.PixelHeight;
        var whole = Count(played.Game.Stage, viewport);
        List<Figure> figures = [new("  pixels filled, in floors", whole / floor, "floors")];
        var rest = whole;
        foreach (var (name, layer) in layers)
        {
            // Hiding it would let its contents fade in again when it comes back.
            var opacity = layer.Opacity;
            layer.Opacity = 0;
            var without = Count(played.Game.Stage, viewport);
            layer.Opacity = opacity;
            figures.Add(new($"    of them {name}", (whole - without) / 1e6, "M pixels"));
            rest -= whole - without;
        }
        if (layers.Length > 0)
            figures.Add(new("    and the rest", rest / 1e6, "M pixels"));
        return figures;
    }

    /// <summary>The same for the map's layers.</summary>
    public static IEnumerable<Figure> OfMap(WindowedGame played)
    {
        var map = Map.Instance;
        return Of(
            played, ("the borders", map.ground), ("what stands", map.standing), ("the routes", map.routes),
            ("the armies", map.armies), ("the plates", map.plates), ("the effects", map.effects),
            ("the markers", map.markers), ("the panels", map.panels));
    }

    /// <summary>Drawn as the window draws, with small pictures from a sheet, after the sheet has taken them in.</summary>
    static double Count(Stage stage, Viewport viewport)
    {
        var info = new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight, SKColorType.Alpha8);
        using var atlas = new SpriteAtlas(SKSurface.Create(SheetFormat));
        using var bitmap = new SKBitmap(info);
        var total = 0L;
        for (var frame = 0; frame < SheetFrames; frame++)
        {
            bitmap.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(bitmap))
            using (var overdraw = new SKOverdrawCanvas(canvas))
                stage.Draw(overdraw, viewport, waitForPixels: true, atlas);
            atlas.EndFrame();
        }
        foreach (var count in bitmap.GetPixelSpan())
            total += count;
        return total;
    }
}
