using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Walks the tree and draws what can be seen, on whichever kind of canvas it is given.</summary>
sealed class Painter
{
    const double LeastOpacity = 1.0 / 255;

    /// <summary>Texts baked for the sheet in one frame, so that a change of zoom spreads its cost.</summary>
    const int MostBakesPerFrame = 8;

    readonly List<(Node Node, Affine Parent, Shade Shade)> unmasked = [];
    readonly List<(Node Anchor, Node Node, Affine Parent, Shade Shade)> overCousins = [];

    /// <summary>The node that is drawn late now, which must not be put off again.</summary>
    Node? late;
    readonly SKPaint picturePaint = new() { Color = SKColors.White };
    readonly SpriteRun run = new();
    (double Opacity, SKColorFilter? Filter) pictureSetting = (1, null);
    SKCanvas? canvas;
    Rect screen;
    int maskDepth;
    int bakesLeft;
    Affine matrix;
    bool isMatrixStale;

    /// <summary>The node being drawn has had the canvas, and may have moved or clipped it.</summary>
    bool isLent;

    public SKPaint ShapePaint { get; } = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public bool WaitsForPixels { get; private set; }

    public SpriteAtlas? Atlas { get; private set; }

    /// <summary>The graphics card that the canvas draws on, if it does.</summary>
    public GRContext? Card { get; private set; }

    SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    public void Paint(Node root, SKCanvas target, Viewport viewport, bool waitForPixels, SpriteAtlas? atlas)
    {
        (canvas, screen, WaitsForPixels, Atlas) = (target, viewport.Area, waitForPixels, atlas);
        Card = target.Context as GRContext;
        bakesLeft = MostBakesPerFrame;
        overCousins.Clear();
        var state = target.Save();
        target.ResetMatrix();
        target.ClipRect(new((float)screen.Min.X, (float)screen.Min.Y, (float)screen.Max.X, (float)screen.Max.Y));
        Visit(root, viewport.ScreenToPixels, screen, Shade.None);
        run.Draw(target);
        run.LetGo();
        target.RestoreToCount(state);
        canvas = null;
    }

    /// <summary>Most nodes draw nothing, so the matrix is set only for one that asks for the canvas.</summary>
    public SKCanvas CanvasFor(in DrawContext context)
    {
        run.Draw(Canvas);
        isLent = true;
        // A context that is turned has a matrix of its own.
        if (isMatrixStale || context.CanvasToPixels != matrix)
            Canvas.SetMatrix((matrix = context.CanvasToPixels).ToMatrix());
        isMatrixStale = false;
        return Canvas;
    }

    /// <summary>Most pictures are drawn like the one before them, so Skia is told only of a change.</summary>
    public SKPaint PicturePaint(double opacity, SKColorFilter? filter)
    {
        if (pictureSetting != (opacity, filter))
            (picturePaint.Color, picturePaint.ColorFilter) = (Color.White.WithAlpha(opacity), filter);
        pictureSetting = (opacity, filter);
        return picturePaint;
    }

    /// <summary>
    /// Puts a piece of the atlas's sheet into the run, unless the node has had the canvas: only the painter knows the
    /// canvas's state then.
    /// </summary>
    public bool Gather(SKImage sheet, SKRect source, SKRect target, in DrawContext context, double opacity)
    {
        if (isLent)
            return false;
        var filter = context.Shade.Filter(Color.White);
        if (!run.Takes(sheet, filter))
            run.Draw(Canvas);
        run.Add(sheet, filter, source, target, context.CanvasToPixels, Color.White.WithAlpha(opacity * context.Shade.Opacity));
        return true;
    }

    /// <summary>Whether a text may still be baked in this frame; each call uses up one.</summary>
    public bool MayBake() => bakesLeft-- > 0;

    /// <summary>Whether a piece of the sheet drawn now would join the run.</summary>
    public bool CanGather => !isLent && Atlas is not null;

    /// <summary>
    /// Puts a piece of the sheet into the run, unshaded, over a rectangle that is mapped to device pixels. Only when
    /// <see cref="CanGather"/>.
    /// </summary>
    public void Gather(SKImage sheet, SKRect source, SKRect target, in Affine toPixels, Color tint)
    {
        if (!run.Takes(sheet, null))
            run.Draw(Canvas);
        run.Add(sheet, null, source, target, toPixels, tint);
    }

    void Visit(Node node, in Affine parent, Rect clip, Shade inherited)
    {
        if (!node.Visible || inherited.Opacity * node.Opacity < LeastOpacity)
            return;
        if (node.IgnoresMasks && maskDepth > 0)
        {
            unmasked.Add((node, parent, inherited));
            return;
        }
        if (node.DrawsOverCousins && node != late && node.Parent?.Parent is { } anchor)
        {
            overCousins.Add((anchor, node, parent, inherited));
            return;
        }

        var transform = parent * node.LocalToParent;
        var bounds = node.SettledBounds;
        if (node.Mask is not null)
            clip = clip.Intersect(transform.Apply(bounds));
        if (clip.IsEmpty || !transform.IsInvertible
            || node.CullMargin is { } margin && !transform.Apply(bounds.Inflated(margin)).Overlaps(clip))
            return;

        var context = new DrawContext(this, transform, bounds, clip, inherited.Below(node));
        isMatrixStale = true;
        if (node.Mask is { } mask)
            BeginMask(mask, context);
        isLent = false;
        if (double.IsPositiveInfinity(node.Overdraw) || transform.Apply(bounds.Inflated(node.Overdraw)).Overlaps(clip))
            DrawGuarded(node, context);
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], transform, clip, context.Shade);
        if (overCousins.Count > 0)
            DrawOverCousins(node, clip);
        if (node.Mask is not null)
            EndMask();
    }

    void DrawOverCousins(Node anchor, Rect clip)
    {
        for (var i = overCousins.FindIndex(entry => entry.Anchor == anchor); i >= 0;
             i = overCousins.FindIndex(entry => entry.Anchor == anchor))
        {
            var (_, node, parent, shade) = overCousins[i];
            overCousins.RemoveAt(i);
            late = node;
            Visit(node, parent, clip, shade);
            late = null;
        }
    }

    static void DrawGuarded(Node node, in DrawContext context)
    {
        try
        {
            node.Draw(context);
        }
        catch (Exception failure)
        {
            // It would fail again sixty times a second.
            node.Opacity = 0;
            Stage.Current.Report($"Drawing {node} failed:", failure);
        }
    }

    void BeginMask(Mask mask, in DrawContext context)
    {
        maskDepth++;
        run.Draw(Canvas);
        Canvas.Save();
        mask.Clip(context.Canvas, context.LocalBounds.Size);
    }

    void EndMask()
    {
        run.Draw(Canvas);
        Canvas.Restore();
        maskDepth--;
        while (maskDepth == 0 && unmasked is [var (node, parent, shade), ..])
        {
            unmasked.RemoveAt(0);
            late = node;
            Visit(node, parent, screen, shade);
            late = null;
        }
    }
}
