using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>What a node draws with. The canvas has its origin at the node's upper left corner, with y down.</summary>
public readonly struct DrawContext
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Painter painter;
    readonly Rect clip;

    /// <summary>The rectangle of the canvas outside which pictures are cut off, if any.</summary>
    readonly SKRect? cut;

    internal DrawContext(
        Painter painter, in Affine localToPixels, Rect localBounds, Rect clip, Shade shade, SKRect? cut = null)
    {
        this.painter = painter;
        this.clip = clip;
        this.cut = cut;
        LocalToPixels = localToPixels;
        LocalBounds = localBounds;
        Shade = shade;
    }

    /// <summary>A node that changes the canvas's matrix or clip saves and restores it.</summary>
    public SKCanvas Canvas => painter.CanvasFor(this);

    public Shade Shade { get; }

    /// <summary>
    /// Ends the run of pictures from the sheet. A run in which any piece is tinted sends a colour with every corner,
    /// so many untinted pieces go faster in a run of their own.
    /// </summary>
    public void EndRun() => painter.EndRun();

    /// <summary>The node's rectangle on the canvas.</summary>
    public SKRect Bounds => SKRect.Create((float)LocalBounds.Width, (float)LocalBounds.Height);

    /// <summary>The node's rectangle in its local space (origin at the pivot, y up).</summary>
    public Rect LocalBounds { get; }

    /// <summary>The part of the local space that can be seen. Large nodes draw no more than this.</summary>
    public Rect LocalView => LocalToPixels.Inverse.Apply(clip);

    /// <summary>The part of the canvas that can be seen.</summary>
    public SKRect View => ToCanvas(LocalView);

    public Affine LocalToPixels { get; }

    /// <summary>Device pixels in one unit of the canvas.</summary>
    public double Scale => LocalToPixels.Magnification;

    public bool WaitsForPixels => painter.WaitsForPixels;

    internal Painter Painter => painter;

    internal Affine CanvasToPixels => LocalToPixels * CanvasToLocal;

    Affine CanvasToLocal => new(new(1, 0), new(0, -1), LocalBounds.At(Anchor.TopLeft));

    /// <summary>
    /// The same drawing with the canvas turned clockwise about a point of it, as <see cref="SKCanvas.RotateDegrees(float, float, float)"/>
    /// would turn it, but without taking the canvas: pictures drawn so stay in the run of those from the sheet.
    /// </summary>
    public DrawContext Turned(double degrees, SKPoint about)
    {
        var turn = Vec2.FromAngle(degrees);
        var pivot = new Vec2(about.X, about.Y);
        var turning = new Affine(turn, new(-turn.Y, turn.X), Vec2.Zero);
        turning = turning with { Origin = pivot - turning.Apply(pivot) };
        var canvasToLocal = CanvasToLocal;
        return new(painter, LocalToPixels * canvasToLocal * turning * canvasToLocal.Inverse, LocalBounds, clip, Shade);
    }

    /// <summary>
    /// The same drawing with pictures cut off outside a rectangle of the canvas. Unlike a clip of the canvas, this ends
    /// no run of pictures from the sheet.
    /// </summary>
    internal DrawContext CutTo(SKRect area) => new(
        painter, LocalToPixels, LocalBounds, clip, Shade, cut is { } before ? SKRect.Intersect(before, area) : area);

    public SKPoint ToCanvas(Vec2 local) =>
        new((float)(local.X - LocalBounds.Min.X), (float)(LocalBounds.Max.Y - local.Y));

    public SKRect ToCanvas(Rect local) =>
        SKRect.Create(ToCanvas(local.At(Anchor.TopLeft)), new((float)local.Width, (float)local.Height));

    /// <summary>The shared paint, set to fill in a colour under the node's shade, until the next call.</summary>
    public SKPaint Fill(Color color) => Pen.Fill(painter.ShapePaint, Shade, color);

    /// <summary>The shared paint, set to draw lines with round ends.</summary>
    public SKPaint Stroke(Color color, double width) => Pen.Stroke(painter.ShapePaint, Shade, color, width);

    /// <summary>
    /// Draws runs of lines through points of the canvas with round joints and ends, as <see cref="Stroke"/> would,
    /// in pieces from the sheet; each run ends before an index of <paramref name="ends"/>. False, and nothing drawn,
    /// where the sheet cannot draw them so: then the pen must.
    /// </summary>
    /// <summary>
    /// Draws runs of lines through points of the canvas with round joints and ends, as the pen strokes a path of
    /// several figures; each run ends before an index of <paramref name="ends"/>. They are drawn in pieces from the
    /// sheet where they can be, which the card fills alone: the pen rasterises a wide line on the processor first.
    /// </summary>
    public void DrawRoundLines(ReadOnlySpan<Vec2> points, ReadOnlySpan<int> ends, Color color, double width)
    {
        if (RoundStroke.Of(this, color, width) is { } stroke && stroke.DrawJoined(points, ends))
            return;
        using var path = new SKPathBuilder();
        var start = 0;
        foreach (var end in ends)
        {
            for (var i = start; i < end; i++)
            {
                var point = new SKPoint((float)points[i].X, (float)points[i].Y);
                if (i == start)
                    path.MoveTo(point);
                else
                    path.LineTo(point);
            }
            start = end;
        }
        using var shape = path.Detach();
        var wasLent = painter.IsLent;
        Canvas.DrawPath(shape, Stroke(color, width));
        // The pen leaves the canvas as it found it, so what follows may still join the run.
        if (!wasLent)
            painter.TakeBack();
    }

    /// <summary>The shared paint, set to draw a picture multiplied by a colour under the node's shade.</summary>
    public SKPaint Tint(Color tint) => painter.PicturePaint(tint.A * Shade.Opacity, Shade.Filter(tint));

    /// <summary>
    /// A sprite's pixels to draw at a scale on this canvas, if they are there. Large ones may be on the graphics card
    /// from now on: whoever keeps something made of them, such as a shader, must free it once
    /// <see cref="SKImage.Handle"/> is gone.
    /// </summary>
    public SpritePixels? PixelsOf(Sprite sprite, double scale) =>
        sprite.Pixels(scale, WaitsForPixels) is { } pixels ? CardCopies.Use(pixels, painter.Card) : null;

    /// <summary>Draws a sprite over a rectangle of the canvas, if its pixels are there.</summary>
    public void DrawSprite(Sprite sprite, SKRect target, Color tint, Color? owner = null)
    {
        var stretch = Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        if (PixelsOf(sprite, Scale * stretch) is not { } pixels)
            return;
        tint = tint.WithAlpha(tint.A * sprite.Presence);
        if (painter.Atlas?.Find(pixels, tint, owner ?? Color.White) is var (sheet, corner))
        {
            DrawBands(pixels, sheet, corner, target, Color.White.WithAlpha(tint.A), fromSheet: true);
            return;
        }
        DrawBands(pixels, pixels.Image, default, target, tint);
        if (pixels.OwnerLayer is { } layer)
            DrawBands(pixels, layer, default, target, tint * (owner ?? Color.White));
    }

    /// <summary>
    /// Draws the part of a sprite over a rectangle of the canvas that lies within a shape of the canvas, filling only
    /// the shape's pixels: under a clip the whole picture would be filled through a mask. False, and nothing drawn, for
    /// a picture small enough for the sheet, which is drawn from there under a clip instead.
    /// </summary>
    public bool DrawSpriteWithin(SKPath shape, Sprite sprite, SKRect target, Color tint, Color? owner = null)
    {
        var stretch = Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        if (PixelsOf(sprite, Scale * stretch) is not { } pixels)
            return true;
        if (Math.Max(pixels.Used.Width, pixels.Used.Height) <= SpriteAtlas.LongestSide)
            return false;
        if (IsHidden(CanvasToLocal.Apply(new Rect(new(target.Left, target.Top), new(target.Right, target.Bottom)))))
            return true;
        tint = tint.WithAlpha(tint.A * sprite.Presence);
        var canvas = SaveCut();
        FillWithin(canvas, shape, pixels.Image, pixels.Size, target, tint);
        if (pixels.OwnerLayer is { } layer)
            FillWithin(canvas, shape, layer, pixels.Size, target, tint * (owner ?? Color.White));
        canvas.Restore();
        return true;
    }

    void FillWithin(SKCanvas canvas, SKPath shape, SKImage image, SKSizeI size, SKRect target, Color tint)
    {
        var placing = SKMatrix.CreateScaleTranslation(
            target.Width / size.Width, target.Height / size.Height, target.Left, target.Top);
        using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, smooth, placing);
        var paint = Tint(tint);
        (paint.Shader, paint.IsAntialias) = (shader, true);
        canvas.DrawPath(shape, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    /// <summary>Draws pixels from the canvas's origin, stretching only their middle.</summary>
    /// <param name="size">In units of <paramref name="unit"/>, which the canvas is scaled by.</param>
    internal void DrawSliced(SpritePixels pixels, SKRectI middle, SKSize size, SKSize unit, Color tint)
    {
        pixels = CardCopies.Use(pixels, painter.Card);
        if (middle.Width < 1 || middle.Height < 1 || painter.Atlas?.Find(pixels, tint, Color.White) is not var (sheet, corner))
        {
            var canvas = SaveCut();
            canvas.Scale(unit.Width, unit.Height);
            canvas.DrawImageNinePatch(pixels.Image, middle, SKRect.Create(size), SKFilterMode.Linear, Tint(tint));
            canvas.Restore();
            return;
        }

        // Skia's own slicing would end the run of pictures from the sheet.
        for (var row = 0; row < Slice.PerSide; row++)
        {
            var down = Slice.Of(row, pixels.Size.Height, middle.Top, middle.Bottom, size.Height);
            for (var column = 0; column < Slice.PerSide && !down.IsEmpty; column++)
            {
                var across = Slice.Of(column, pixels.Size.Width, middle.Left, middle.Right, size.Width);
                if (across.IsEmpty)
                    continue;
                var source = new SKRect(across.From, down.From, across.To, down.To);
                var target = new SKRect(
                    across.Start * unit.Width, down.Start * unit.Height,
                    across.End * unit.Width, down.End * unit.Height);
                // The sheet holds only the pixels that are not clear, and its neighbours lie beyond them.
                if (!Trim(ref target, ref source, pixels.Used))
                    continue;
                source.Offset(corner);
                DrawPiece(sheet, source, target, Color.White.WithAlpha(tint.A), fromSheet: true);
            }
        }
    }

    /// <param name="corner">Where the pixels lie in the image.</param>
    void DrawBands(
        SpritePixels pixels, SKImage image, SKPoint corner, SKRect target, Color tint, bool fromSheet = false)
    {
        var (across, down) = (target.Width / pixels.Size.Width, target.Height / pixels.Size.Height);
        foreach (SKRect band in pixels.Bands)
        {
            var part = new SKRect(
                target.Left + band.Left * across, target.Top + band.Top * down,
                target.Left + band.Right * across, target.Top + band.Bottom * down);
            DrawPiece(image, SKRect.Create(band.Location + corner, band.Size), part, tint, fromSheet);
        }
    }

    /// <summary>Whether a rectangle of the local space will be hidden wholly by an opaque thing drawn later.</summary>
    public bool IsHidden(Rect local) => painter.IsCovered(LocalToPixels.Apply(local));

    /// <summary>
    /// Fills a rectangle of a canvas, which may have been moved and scaled since it was taken, in a paint that does not
    /// depend on the rectangle. What an opaque thing drawn later will hide is left out.
    /// </summary>
    public void DrawRect(SKCanvas canvas, SKRect rect, SKPaint paint)
    {
        Span<SKRect> seen = stackalloc SKRect[4];
        var count = Uncovered(Painter.ToPixels(canvas), rect, seen);
        for (var i = 0; i < count; i++)
            canvas.DrawRect(seen[i], paint);
    }

    /// <summary>
    /// Draws the parts of a piece of a picture that will not be hidden. A piece joins the run of pictures, if the
    /// painter can take it: the bands of a large picture then cost one draw, not one each.
    /// </summary>
    void DrawPiece(SKImage image, SKRect source, SKRect target, Color tint, bool fromSheet)
    {
        var gathers = fromSheet || painter.CanGather;
        if (gathers && cut is { } area && !Trim(ref source, ref target, area))
            return;
        Span<SKRect> seen = stackalloc SKRect[4];
        // A node that has had the canvas may have turned it.
        var count = Uncovered(painter.IsLent ? Painter.ToPixels(Canvas) : CanvasToPixels, target, seen);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (source, target);
            if (!Trim(ref from, ref to, seen[i]) || gathers && painter.Gather(image, from, to, this, tint))
                continue;
            // Skia smooths a part of the source otherwise at its edges, so a part drawn alone is clipped instead.
            var canvas = SaveCut();
            if (to != target)
                canvas.ClipRect(to);
            canvas.DrawImage(image, source, target, smooth, Tint(tint));
            canvas.Restore();
        }
    }

    /// <summary>The parts of a canvas's rectangle that will be seen; all of it on a canvas with perspective.</summary>
    int Uncovered(Affine? toPixels, SKRect area, Span<SKRect> seen)
    {
        if (toPixels is { } mapping)
            return painter.Uncovered(mapping, area, seen);
        seen[0] = area;
        return 1;
    }

    /// <summary>The canvas, saved and clipped to the cut if there is one.</summary>
    SKCanvas SaveCut()
    {
        var canvas = Canvas;
        canvas.Save();
        if (cut is { } area)
            canvas.ClipRect(area);
        return canvas;
    }

    /// <summary>
    /// Keeps the part of a piece that lies within an area, and the part of its source that it shows; or, with the two
    /// swapped, the part of the source within an area and where it is shown.
    /// </summary>
    static bool Trim(ref SKRect source, ref SKRect target, SKRect area)
    {
        var kept = SKRect.Intersect(target, area);
        if (kept.Width <= 0 || kept.Height <= 0)
            return false;
        var (across, down) = (source.Width / target.Width, source.Height / target.Height);
        source = new(
            source.Left + (kept.Left - target.Left) * across, source.Top + (kept.Top - target.Top) * down,
            source.Right - (target.Right - kept.Right) * across, source.Bottom - (target.Bottom - kept.Bottom) * down);
        target = kept;
        return true;
    }
}
