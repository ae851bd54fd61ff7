using SkiaSharp;

namespace Tarvold.Bench;

/// <summary>
/// Counts the pixels that a frame fills, once for every time that something is drawn over them. Without a graphics
/// card a frame costs about what it fills, seen or not.
/// </summary>
static class Fills
{
    public const string Option = "--fills";

    const double Million = 1e6;

    /// <summary>A node whose drawing fills less is neither shown nor broken down.</summary>
    const double LeastShown = 0.1 * Million;

    const int Depth = 6;

    /// <summary>Whether the scenes count what they fill, node by node, once they have been timed.</summary>
    public static bool AreCounted { get; set; }

    /// <summary>
    /// What the whole stage fills, in millions of pixels, and how much less it fills without each node that weighs,
    /// in the tree's order. A node that covers others may cost less than it fills.
    /// </summary>
    public static IEnumerable<Figure> Of(Stage stage, Viewport viewport, string scene)
    {
        if (!AreCounted)
            return [];
        var total = Count(stage, viewport);
        return [new($"{scene}: pixels filled", total / Million, "M"), .. Layers(stage, viewport, stage.Root, total, 1)];
    }

    static IEnumerable<Figure> Layers(Stage stage, Viewport viewport, Node parent, long total, int depth)
    {
        // Counting takes a frame's drawing; a node smaller than what is shown is taken to draw no more than its size.
        var least = LeastShown / (viewport.Scale * viewport.Scale);
        var weighty = parent.Children.Where(layer => layer.Visible && Area(layer.ScreenBounds) >= least).ToList();
        foreach (var layer in weighty)
        {
            // Hiding a node would tell whoever follows it, and some show or hide others then.
            var opacity = layer.Opacity;
            layer.Opacity = 0;
            var added = total - Count(stage, viewport);
            layer.Opacity = opacity;
            if (added < LeastShown)
                continue;
            var name = layer.Name == layer.GetType().Name ? layer.Name : $"{layer.Name} ({layer.GetType().Name})";
            yield return new($"{new string(' ', 2 * depth)}without {name}", added / Million, "M");
            if (depth < Depth)
                foreach (var figure in Layers(stage, viewport, layer, total, depth + 1))
                    yield return figure;
        }
    }

    static double Area(Rect bounds) => bounds.IsEmpty ? 0 : bounds.Width * bounds.Height;

    static long Count(Stage stage, Viewport viewport)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight, SKColorType.Alpha8));
        bitmap.Erase(SKColors.Transparent);
        using (var target = new SKCanvas(bitmap))
        using (var counting = new SKOverdrawCanvas(target))
            stage.Draw(counting, viewport, waitForPixels: true);
        long sum = 0;
        foreach (var touches in bitmap.GetPixelSpan())
            sum += touches;
        return sum;
    }
}
