using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Draws laid-out text with its shadow and outline, allocating nothing.</summary>
static class TextPainter
{
    /// <param name="shift">Moves the text on the canvas.</param>
    /// <param name="visible">How many characters are drawn, in the order of reading.</param>
    public static void Draw(
        in DrawContext context, in BoxedText text, TextStyle style, Color color, Vec2 shift = default,
        int visible = int.MaxValue)
    {
        var view = context.View;
        foreach (var line in text.Layout.Lines)
        {
            var origin = text.Origin(line) + shift;
            var height = line.Height * text.Scale;
            if (line.Shape.Start >= visible || origin.Y - height > view.Bottom)
                break;
            if (origin.Y + 2 * height < view.Top)
                continue;
            DrawLine(new(context.Canvas, context.Painter.ShapePaint, context.Shade), text, line, origin, style, color, visible);
        }
    }

    /// <summary>Draws every line, whatever can be seen of it.</summary>
    public static void DrawWhole(in Pen pen, in BoxedText text, TextStyle style, Color color)
    {
        foreach (var line in text.Layout.Lines)
            DrawLine(pen, text, line, text.Origin(line), style, color, int.MaxValue);
    }

    /// <summary>The canvas's rectangle that the letters of a text may cover, with their outline and shadow.</summary>
    public static SKRect Ink(in BoxedText text, TextStyle style)
    {
        var reach = (float)(((style.Outline?.Width ?? 0) + (style.Shadow is { Offset: var offset }
            ? Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)) : 0)) * text.Scale);
        var ink = SKRect.Empty;
        foreach (var line in text.Layout.Lines)
        {
            var (origin, scale) = (text.Origin(line), (float)text.Scale);
            var baseline = (float)(origin.Y + (line.Baseline - line.Top) * text.Scale);
            foreach (var (blob, _) in line.Shape.Blobs)
            {
                var bounds = blob.Bounds;
                var placed = new SKRect(
                    (float)origin.X + bounds.Left * scale, baseline + bounds.Top * scale,
                    (float)origin.X + bounds.Right * scale, baseline + bounds.Bottom * scale);
                ink = ink.IsEmpty ? placed : SKRect.Union(ink, placed);
            }
        }
        return ink.IsEmpty ? ink : SKRect.Inflate(ink, reach, reach);
    }

    static void DrawLine(
        in Pen pen, in BoxedText text, in PlacedLine line, Vec2 origin, TextStyle style, Color color, int visible)
    {
        var canvas = pen.Canvas;
        canvas.Save();
        canvas.Translate((float)origin.X, (float)(origin.Y + (line.Baseline - line.Top) * text.Scale));
        canvas.Scale((float)text.Scale);
        if (visible < line.Shape.End)
            canvas.ClipRect(Beginning(line.Shape, visible));
        DrawShape(pen, line.Shape, style, color);
        canvas.Restore();
    }

    static void DrawShape(in Pen pen, ShapedLine line, TextStyle style, Color color)
    {
        // On the card, Skia keeps what it made of a text for each turn of the canvas under the text's one name, and
        // looks through all of them at every drawing: text that turns from frame to frame is drawn under a new name.
        var isTurned = pen.Canvas.TotalMatrix is { SkewX: not 0 } or { SkewY: not 0 };
        var blobs = isTurned ? line.BuildBlobs() : line.Blobs;
        if (style.Shadow is { } shadow)
            DrawBehind(pen, blobs, shadow.Color, color.A, style.Outline?.Width ?? 0, shadow.Offset);
        if (style.Outline is { } outline)
            DrawBehind(pen, blobs, outline.Color, color.A, outline.Width, Vec2.Zero);
        foreach (var (blob, own) in blobs)
            pen.Canvas.DrawText(blob, 0, 0, pen.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
        if (!isTurned)
            return;
        foreach (var (blob, _) in blobs)
            blob.Dispose();
    }

    static void DrawBehind(
        in Pen pen, (SKTextBlob Blob, Color? Color)[] blobs, Color color, double alpha, double rim, Vec2 offset)
    {
        color = color.WithAlpha(color.A * alpha);
        var paint = rim > 0 ? pen.Stroke(color, 2 * rim) : pen.Fill(color);
        foreach (var (blob, _) in blobs)
            pen.Canvas.DrawText(blob, (float)offset.X, (float)-offset.Y, paint);
    }

    /// <summary>The stretch of a line that a reader has passed on reaching a character.</summary>
    static SKRect Beginning(ShapedLine line, int end)
    {
        var (left, right, reach) = (float.MaxValue, float.MinValue, (float)line.Size * 2);
        foreach (var edges in line.Edges[..(end - line.Start)])
            (left, right) = (Math.Min(left, edges.Left), Math.Max(right, edges.Right));
        return line.RightToLeft ? new(left, -reach, right + reach, reach) : new(left - reach, -reach, right, reach);
    }
}

/// <summary>A canvas, and the paint that draws on it in colours under a shade.</summary>
readonly record struct Pen(SKCanvas Canvas, SKPaint Paint, Shade Shade)
{
    public SKPaint Fill(Color color) => Fill(Paint, Shade, color);

    public SKPaint Stroke(Color color, double width) => Stroke(Paint, Shade, color, width);

    /// <summary>Sets a paint to fill in a colour under a shade.</summary>
    public static SKPaint Fill(SKPaint paint, in Shade shade, Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Color = shade.Apply(color);
        return paint;
    }

    /// <summary>Sets a paint to draw lines, whose ends and joins are those of the paint.</summary>
    public static SKPaint Stroke(SKPaint paint, in Shade shade, Color color, double width)
    {
        Fill(paint, shade, color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = (float)width;
        return paint;
    }
}
