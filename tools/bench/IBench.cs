namespace Tarvold.Bench;

/// <summary>A group of measurements. Every class that implements this is found by itself.</summary>
interface IBench
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}

/// <summary>One row of the table: what was measured, and the limit that it should keep, if it has one.</summary>
sealed record Figure(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public override string ToString()
    {
        var verdict = Value > AtMost || Value < AtLeast || double.IsNaN(Value) ? "MISSED" : "met";
        var target = AtMost is { } most ? $"at most {most:#,0.##}: {verdict}"
            : AtLeast is { } least ? $"at least {least:#,0.##}: {verdict}"
            : "";
        return $"  {What,-62} {Value,12:#,0.##} {Unit,-10} {target}".TrimEnd();
    }
}
