using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>What a node draws with. The canvas has its origin at the node's upper left corner, with y down.</summary>
public readonly struct DrawContext
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Painter painter;
    readonly Rect clip;

    internal DrawContext(Painter painter, in Affine localToPixels, Rect localBounds, Rect clip, Shade shade)
    {
        this.painter = painter;
        this.clip = clip;
        LocalToPixels = localToPixels;
        LocalBounds = localBounds;
        Shade = shade;
    }

    /// <summary>A node that changes the canvas's matrix or clip saves and restores it.</summary>
    public SKCanvas Canvas => painter.CanvasFor(this);

    public Shade Shade { get; }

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

    internal Affine CanvasToPixels => LocalToPixels * new Affine(new(1, 0), new(0, -1), LocalBounds.At(Anchor.TopLeft));

    public SKPoint ToCanvas(Vec2 local) =>
        new((float)(local.X - LocalBounds.Min.X), (float)(LocalBounds.Max.Y - local.Y));

    public SKRect ToCanvas(Rect local) =>
        SKRect.Create(ToCanvas(local.At(Anchor.TopLeft)), new((float)local.Width, (float)local.Height));

    /// <summary>The shared paint, set to fill in a colour under the node's shade. It is reset by the next call.</summary>
    public SKPaint Fill(Color color)
    {
        var paint = painter.ShapePaint;
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Color = Shade.Apply(color);
        return paint;
    }

    /// <summary>The shared paint, set to draw lines with round ends.</summary>
    public SKPaint Stroke(Color color, double width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = (float)width;
        return paint;
    }

    /// <summary>The shared paint, set to draw a picture multiplied by a colour under the node's shade.</summary>
    public SKPaint Tint(Color tint)
    {
        var paint = painter.PicturePaint;
        paint.Color = Color.White.WithAlpha(tint.A * Shade.Opacity);
        paint.ColorFilter = Shade.Filter(tint);
        return paint;
    }

    /// <summary>Draws a sprite over a rectangle of the canvas, if its pixels are there.</summary>
    public void DrawSprite(Sprite sprite, SKRect target, Color tint, Color? owner = null)
    {
        var stretch = Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        if (sprite.Pixels(Scale * stretch, WaitsForPixels) is not { } pixels)
            return;
        DrawImage(pixels.Image, target, tint);
        if (pixels.OwnerLayer is { } layer)
            DrawImage(layer, target, tint * (owner ?? Color.White));
    }

    void DrawImage(SKImage image, SKRect target, Color tint)
    {
        if (painter.Atlas is { } atlas)
            atlas.Draw(Canvas, image, target, smooth, Tint(tint));
        else
            Canvas.DrawImage(image, target, smooth, Tint(tint));
    }
}
