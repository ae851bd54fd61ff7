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

            var canvas = context.Canvas;
            canvas.Save();
            canvas.Translate((float)origin.X, (float)(origin.Y + (line.Baseline - line.Top) * text.Scale));
            canvas.Scale((float)text.Scale);
            if (visible < line.Shape.End)
                canvas.ClipRect(Beginning(line.Shape, visible));
            DrawLine(context, line.Shape, style, color);
            canvas.Restore();
        }
    }

    static void DrawLine(in DrawContext context, ShapedLine line, TextStyle style, Color color)
    {
        if (style.Shadow is { } shadow)
            DrawBehind(context, line, shadow.Color, color.A, style.Outline?.Width ?? 0, shadow.Offset);
        if (style.Outline is { } outline)
            DrawBehind(context, line, outline.Color, color.A, outline.Width, Vec2.Zero);
        foreach (var (blob, own) in line.Blobs)
            context.Canvas.DrawText(blob, 0, 0, context.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    static void DrawBehind(in DrawContext context, ShapedLine line, Color color, double alpha, double rim, Vec2 offset)
    {
        color = color.WithAlpha(color.A * alpha);
        var paint = rim > 0 ? context.Stroke(color, 2 * rim) : context.Fill(color);
        foreach (var (blob, _) in line.Blobs)
            context.Canvas.DrawText(blob, (float)offset.X, (float)-offset.Y, paint);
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
