namespace Tarvold.Engine;

/// <summary>A line at its height in the text, with the alignment that its markup asks for.</summary>
readonly record struct PlacedLine(ShapedLine Shape, double Top, double Height, TextAlign? Align)
{
    /// <summary>Half the height of a capital, as a share of the size: capitals stand in the line's middle.</summary>
    const double HalfCapital = 0.357;

    public double Bottom => Top + Height;
    public double Baseline => Top + Height / 2 + Shape.Size * HalfCapital;

    /// <summary>The line's left end in a box of the given width.</summary>
    public double Left(double boxWidth, TextAlign boxAlign) => (Align ?? boxAlign) switch
    {
        TextAlign.Center => (boxWidth - Shape.Width) / 2,
        TextAlign.Right => boxWidth - Shape.Width,
        TextAlign.Natural when Shape.RightToLeft => boxWidth - Shape.Width,
        _ => 0,
    };
}

/// <summary>A text broken into lines, never fewer than one. It is measured from its top left, y down.</summary>
sealed class TextLayout(string plain, PlacedLine[] lines, bool isCut)
{
    public string Plain => plain;
    public PlacedLine[] Lines => lines;
    public bool IsCut => isCut;
    public Vec2 Size { get; } = Measure(lines);

    public int LineOf(int index) => Math.Max(0, Array.FindLastIndex(lines, line => line.Shape.Start <= index));

    public int LineAt(double y) => Math.Max(0, Array.FindLastIndex(lines, line => line.Top <= y));

    /// <summary>The place after a wrapped line's last character belongs to the next line.</summary>
    public int LastCaretOf(int row)
    {
        var shape = lines[row].Shape;
        var wraps = row + 1 < lines.Length && lines[row + 1].Shape.Start == shape.End;
        return Math.Max(shape.Start, wraps ? shape.End - 1 : shape.End);
    }

    static Vec2 Measure(PlacedLine[] lines)
    {
        double width = 0, height = 0, row = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines of no height share a row, one at each side.
            row = lines[i].Shape.Width + (i > 0 && lines[i].Top == lines[i - 1].Top ? row : 0);
            width = Math.Max(width, row);
            height = Math.Max(height, lines[i].Bottom);
        }
        return new(width, height);
    }
}
