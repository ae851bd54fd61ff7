using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Walks the tree and draws what can be seen, on whichever kind of canvas it is given.</summary>
sealed class Painter
{
    const double LeastOpacity = 1.0 / 255;

    /// <summary>Texts baked for the sheet in one frame, so that a change of zoom spreads its cost.</summary>
    const int MostBakesPerFrame = 8;

    /// <summary>In device pixels, the least opaque area worth looking under.</summary>
    const double LeastCover = 64 * 64;

    /// <summary>In device pixels, the least hidden part of a picture or a fill worth cutting it round.</summary>
    const double LeastCut = 64 * 64;

    /// <summary>Vector pictures are looked through for idle sizes this often.</summary>
    const long MillisecondsBetweenSweeps = 1000;

    static long lastSweep = Environment.TickCount64;

    readonly List<(Node Node, Affine Parent, Shade Shade)> unmasked = [];
    readonly List<(Node Anchor, Node Node, Affine Parent, Shade Shade)> overCousins = [];

    /// <summary>
    /// What the walk found to draw, in the order of drawing. The tree is walked once: the covers are known only once it
    /// has been walked whole, and then these are drawn.
    /// </summary>
    readonly List<Step> steps = [];

    /// <summary>
    /// Opaque rectangles of the device, upright and in whole pixels, each with the node that draws it, in the order in
    /// which they are drawn. What is drawn before one of them under it is left out: without a graphics card a hidden
    /// pixel costs as much as a seen one.
    /// </summary>
    readonly List<(Node Node, Rect Area)> covers = [];

    /// <summary>The first of the covers that is still to be drawn.</summary>
    int coverFrom;

    /// <summary>How deep the walk is in nodes drawn late, which note no covers.</summary>
    int lateDepth;

    /// <summary>On the device, the part that the masks round the node being visited keep whole.</summary>
    Rect coverClip;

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
        LetGoOfIdleSizes();
        (canvas, screen, WaitsForPixels, Atlas) = (target, viewport.Area, waitForPixels, atlas);
        Card = target.Context as GRContext;
        CardCopies.BeginFrame(Card);
        bakesLeft = MostBakesPerFrame;
        overCousins.Clear();
        var state = target.Save();
        target.ResetMatrix();
        target.ClipRect(new((float)screen.Min.X, (float)screen.Min.Y, (float)screen.Max.X, (float)screen.Max.Y));
        covers.Clear();
        steps.Clear();
        (coverFrom, lateDepth, coverClip) = (0, 0, screen);
        Visit(root, viewport.ScreenToPixels, screen, Shade.None);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(steps))
            Take(step);
        steps.Clear();
        run.Draw(target);
        run.LetGo();
        target.RestoreToCount(state);
        canvas = null;
    }

    /// <summary>Between two frames, now and then, frees the sizes of vector pictures that were not drawn for long.</summary>
    static void LetGoOfIdleSizes()
    {
        var now = Environment.TickCount64;
        var last = Volatile.Read(ref lastSweep);
        if (now - last >= MillisecondsBetweenSweeps && Interlocked.CompareExchange(ref lastSweep, now, last) == last)
            VectorSprite.LetGoOfIdle(now - VectorSprite.IdleMilliseconds);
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
    /// Puts a piece of the atlas's sheet, or of a picture too large for it, into the run, multiplied by a tint under
    /// the node's shade; unless the node has had the canvas: only the painter knows the canvas's state then.
    /// </summary>
    public bool Gather(SKImage sheet, SKRect source, SKRect target, in DrawContext context, Color tint)
    {
        if (isLent)
            return false;
        var filter = context.Shade.Filter(tint);
        if (!run.Takes(sheet, filter))
            run.Draw(Canvas);
        run.Add(sheet, filter, source, target, context.CanvasToPixels, Color.White.WithAlpha(tint.A * context.Shade.Opacity));
        return true;
    }

    /// <summary>Draws the pictures gathered from the sheet so far, so that those that follow make a run of their own.</summary>
    public void EndRun()
    {
        if (canvas is not null)
            run.Draw(canvas);
    }

    /// <summary>Whether a text may still be baked in this frame; each call uses up one.</summary>
    public bool MayBake() => bakesLeft-- > 0;

    /// <summary>Whether a piece of the sheet drawn now would join the run.</summary>
    public bool CanGather => !isLent && Atlas is not null;

    /// <summary>The node being drawn has used the canvas, but left its matrix and clip as they were.</summary>
    internal void TakeBack() => isLent = false;

    /// <summary>Whether the node being drawn has had the canvas, and may have moved it.</summary>
    internal bool IsLent => isLent;

    /// <summary>
    /// Puts a piece of the sheet into the run, unshaded, over a rectangle that is mapped to device pixels. Only when
    /// <see cref="CanGather"/>.
    /// </summary>
    public void Gather(SKImage sheet, SKRect source, SKRect target, in Affine toPixels, Color tint)
    {
        if (IsCovered(toPixels, target))
            return;
        if (!run.Takes(sheet, null))
            run.Draw(Canvas);
        run.Add(sheet, null, source, target, toPixels, tint);
    }

    /// <summary>
    /// Puts a four-cornered piece of the sheet into the run, unshaded, its corners on a canvas mapped to device pixels.
    /// Only when <see cref="CanGather"/>.
    /// </summary>
    public void Gather(SKImage sheet, ReadOnlySpan<SKPoint> target, ReadOnlySpan<SKPoint> source, in Affine toPixels, Color tint)
    {
        if (!run.Takes(sheet, null))
            run.Draw(Canvas);
        run.Add(sheet, target, source, toPixels, tint);
    }

    /// <summary>
    /// The parts of a rectangle of a canvas that the largest cover over it leaves to be seen: none when a cover hides
    /// it, and the rectangle itself when there is little to leave out.
    /// </summary>
    internal int Uncovered(in Affine canvasToPixels, SKRect area, Span<SKRect> seen)
    {
        seen[0] = area;
        if (coverFrom == covers.Count || !IsUpright(canvasToPixels))
            return 1;
        var onDevice = canvasToPixels.Apply(new Rect(new(area.Left, area.Top), new(area.Right, area.Bottom)));
        var (largest, hidden) = ((Rect?)null, LeastCut);
        for (var i = coverFrom; i < covers.Count; i++)
        {
            var over = covers[i].Area.Intersect(onDevice);
            if (over == onDevice)
                return 0;
            if (!over.IsEmpty && over.Width * over.Height > hidden)
                (largest, hidden) = (covers[i].Area, over.Width * over.Height);
        }
        if (largest is not { } cover)
            return 1;

        // The cover's edges lie between pixels, so each pixel falls wholly in one part.
        var hole = canvasToPixels.Inverse.Apply(cover);
        var (left, right) = (Math.Max(area.Left, (float)hole.Min.X), Math.Min(area.Right, (float)hole.Max.X));
        var (top, bottom) = (Math.Max(area.Top, (float)hole.Min.Y), Math.Min(area.Bottom, (float)hole.Max.Y));
        var count = 0;
        if (top > area.Top)
            seen[count++] = area with { Bottom = top };
        if (bottom < area.Bottom)
            seen[count++] = area with { Top = bottom };
        if (left > area.Left)
            seen[count++] = new(area.Left, top, left, bottom);
        if (right < area.Right)
            seen[count++] = new(right, top, area.Right, bottom);
        return count;
    }

    /// <summary>Whether a rectangle of a canvas lies wholly under a cover that is still to be drawn.</summary>
    bool IsCovered(in Affine canvasToPixels, SKRect area) =>
        coverFrom < covers.Count
        && IsCovered(canvasToPixels.Apply(new Rect(new(area.Left, area.Top), new(area.Right, area.Bottom))));

    internal bool IsCovered(Rect onDevice)
    {
        for (var i = coverFrom; i < covers.Count; i++)
        {
            if (covers[i].Area.Intersect(onDevice) == onDevice)
                return true;
        }
        return false;
    }

    static bool IsUpright(in Affine transform) => transform.X.Y == 0 && transform.Y.X == 0;

    /// <summary>Where a canvas's matrix puts its points on the device, unless it has perspective.</summary>
    internal static Affine? ToPixels(SKCanvas canvas) =>
        canvas.TotalMatrix is { Persp0: 0, Persp1: 0, Persp2: 1 } matrix
            ? new Affine(
                new(matrix.ScaleX, matrix.SkewY), new(matrix.SkewX, matrix.ScaleY), new(matrix.TransX, matrix.TransY))
            : null;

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
        var outerCoverClip = coverClip;
        if (node.Mask is { } mask)
            BeginMask(node, mask, context);
        var isCover = lateDepth == 0 && Survey(node, context);
        // Most nodes of a large scene lie off the screen, and are not visited again.
        if (isCover || double.IsPositiveInfinity(node.Overdraw)
            || context.LocalToPixels.Apply(bounds.Inflated(node.Overdraw)).Overlaps(clip))
            steps.Add(new(StepKind.Draw, node, context, clip, IsMasked: node.Mask is not null));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], transform, clip, context.Shade);
        if (overCousins.Count > 0)
            DrawOverCousins(node, clip);
        if (node.Mask is not null)
            EndMask(node);
        coverClip = outerCoverClip;
    }

    /// <summary>Notes what the node will cover, in the whole pixels that it fills, and tells whether it noted any.</summary>
    bool Survey(Node node, in DrawContext context)
    {
        if (node.OpaqueArea(context) is not { } area || !IsUpright(context.CanvasToPixels))
            return false;
        var onDevice = context.CanvasToPixels.Apply(new Rect(new(area.Left, area.Top), new(area.Right, area.Bottom)))
            .Intersect(coverClip);
        onDevice = new(
            new(Math.Ceiling(onDevice.Min.X), Math.Ceiling(onDevice.Min.Y)),
            new(Math.Floor(onDevice.Max.X), Math.Floor(onDevice.Max.Y)));
        if (onDevice.IsEmpty || onDevice.Width * onDevice.Height < LeastCover)
            return false;
        covers.Add((node, onDevice));
        return true;
    }

    /// <summary>Does what the walk found to do, now that every cover is known.</summary>
    void Take(in Step step)
    {
        switch (step.Kind)
        {
            case StepKind.Draw:
                // The node's mask has just set the matrix for it.
                isMatrixStale = !step.IsMasked;
                DrawOwn(step.Node, step.Context, step.Clip);
                break;
            case StepKind.BeginMask:
                isMatrixStale = true;
                run.Draw(Canvas);
                Canvas.Save();
                step.Node.Mask?.Clip(step.Context.Canvas, step.Context.LocalBounds.Size);
                break;
            case StepKind.EndMask:
                run.Draw(Canvas);
                Canvas.Restore();
                break;
        }
    }

    void DrawOwn(Node node, in DrawContext context, Rect clip)
    {
        isLent = false;
        // A cover hides only what was drawn before it.
        if (coverFrom < covers.Count && covers[coverFrom].Node == node)
            coverFrom++;
        if (double.IsPositiveInfinity(node.Overdraw))
        {
            DrawGuarded(node, context);
            return;
        }
        var reach = context.LocalToPixels.Apply(context.LocalBounds.Inflated(node.Overdraw));
        if (reach.Overlaps(clip) && !IsCovered(reach.Intersect(clip)))
            DrawGuarded(node, context);
    }

    void DrawOverCousins(Node anchor, Rect clip)
    {
        for (var i = overCousins.FindIndex(entry => entry.Anchor == anchor); i >= 0;
             i = overCousins.FindIndex(entry => entry.Anchor == anchor))
        {
            var (_, node, parent, shade) = overCousins[i];
            overCousins.RemoveAt(i);
            (late, lateDepth) = (node, lateDepth + 1);
            Visit(node, parent, clip, shade);
            (late, lateDepth) = (null, lateDepth - 1);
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

    void BeginMask(Node node, Mask mask, in DrawContext context)
    {
        maskDepth++;
        coverClip = coverClip.Intersect(context.LocalToPixels.Apply(mask.Inside(context.LocalBounds)));
        steps.Add(new(StepKind.BeginMask, node, context, default, IsMasked: true));
    }

    void EndMask(Node masked)
    {
        steps.Add(new(StepKind.EndMask, masked, default, default, IsMasked: false));
        maskDepth--;
        while (maskDepth == 0 && unmasked is [var (node, parent, shade), ..])
        {
            unmasked.RemoveAt(0);
            (late, lateDepth) = (node, lateDepth + 1);
            Visit(node, parent, screen, shade);
            (late, lateDepth) = (null, lateDepth - 1);
        }
    }

    enum StepKind : byte
    {
        Draw,
        BeginMask,
        EndMask,
    }

    /// <param name="IsMasked">Whether the node has a mask, which sets the canvas's matrix for it.</param>
    readonly record struct Step(StepKind Kind, Node Node, DrawContext Context, Rect Clip, bool IsMasked);
}
