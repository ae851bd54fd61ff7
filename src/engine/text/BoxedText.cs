using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A layout standing in a box at some scale. Points are measured from the box's top left, y down.</summary>
readonly record struct BoxedText(TextLayout Layout, double Scale, Vec2 Box, TextAlign Align, VerticalAlign Vertical)
{
    public Vec2 Size => Layout.Size * Scale;

    double Top => (Box.Y - Size.Y) * Vertical switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 0.5, _ => 1 };

    /// <summary>The left end of a line at its top.</summary>
    public Vec2 Origin(in PlacedLine line) => new(line.Left(Box.X / Scale, Align) * Scale, Top + line.Top * Scale);

    /// <summary>The upright stroke, of no width, that stands before the character at an index.</summary>
    public SKRect Caret(int index)
    {
        var line = Layout.Lines[Layout.LineOf(index)];
        var x = line.Shape.CaretX(index);
        return Cover(line, x, x);
    }

    /// <summary>The place between two characters that is nearest to a point.</summary>
    public int CaretAt(Vec2 point)
    {
        var (row, x) = Locate(point);
        var shape = Layout.Lines[row].Shape;
        return Enumerable.Range(shape.Start, Layout.LastCaretOf(row) - shape.Start + 1)
            .MinBy(index => Math.Abs(shape.CaretX(index) - x));
    }

    public int? CharacterAt(Vec2 point)
    {
        var line = Layout.Lines[Locate(point).Row];
        for (var i = 0; i < line.Shape.Edges.Length; i++)
        {
            var edges = line.Shape.Edges[i];
            if (Cover(line, edges.Left, edges.Right).Contains((float)point.X, (float)point.Y))
                return line.Shape.Start + i;
        }
        return null;
    }

    /// <summary>The rectangles behind a range of characters; a line of mixed directions may need several.</summary>
    public List<SKRect> Cover(int start, int end)
    {
        var rects = new List<SKRect>();
        foreach (var line in Layout.Lines)
        {
            for (var index = Math.Max(start, line.Shape.Start); index < Math.Min(end, line.Shape.End); index++)
            {
                var edges = line.Shape.Edges[index - line.Shape.Start];
                var rect = Cover(line, edges.Left, edges.Right);
                if (rects is [.., var last] && last.Top == rect.Top && SKRect.Inflate(last, 1, 0).IntersectsWith(rect))
                    rects[^1] = SKRect.Union(last, rect);
                else if (rect.Width > 0)
                    rects.Add(rect);
            }
        }
        return rects;
    }

    SKRect Cover(in PlacedLine line, double left, double right)
    {
        var (x, y) = Origin(line);
        return new((float)(x + left * Scale), (float)y, (float)(x + right * Scale), (float)(y + line.Height * Scale));
    }

    (int Row, double X) Locate(Vec2 point)
    {
        var row = Layout.LineAt((point.Y - Top) / Scale);
        return (row, (point.X - Origin(Layout.Lines[row]).X) / Scale);
    }
}
