/*
 * Times how long a label or an input field takes over a text that is new to it. The round's number
 * is part of each text, so no round can be answered with the layout of an earlier one. The label
 * is measured first with short texts, then wrapping with floods of several kinds, and last a field
 * is pasted into.
 */
using System.Diagnostics;

namespace Tarvold.Bench;

/// <summary>What it costs to lay out a text that has not been seen before, from a timer to a flood.</summary>
sealed class TextBench : IBench
{
    const int Flood = 100_000;

    /// <summary>A pause that a player does not notice, when it comes once.</summary>
    const double MostMilliseconds = 50;

    static readonly (string Kind, string Piece)[] floods =
    [
        ("words", "hold the gate "),
        ("one word", "W"),
        ("line breaks", "a\n"),
        ("tags", "<color=red>a</color>b"),
        ("Arabic and Latin", "قلعة الشمال Fort 12 "),
    ];

    public string Name => "text";

    public IEnumerable<Figure> Measure()
    {
        var driver = new Driver();
        var label = driver.Root.Add(new Label().Wide(800));
        // The median is in milliseconds, so 0.02 becomes 20 µs.
        yield return new("A timer's new text", 1000 * Median(5000, round => Show($"02h {round}m")), "µs", AtMost: 50);

        label.Wrap = true;
        foreach (var (kind, piece) in floods)
        {
            // The division rounds down: the 14 characters of "hold the gate " are repeated 7,142
            // times, which makes 99,988.
            var flood = string.Concat(Enumerable.Repeat(piece, Flood / piece.Length));
            var time = Median(9, round => Show(round + flood));
            yield return new($"A wrapping label of {Flood:N0} characters: {kind}", time, "ms", MostMilliseconds);
        }

        var field = driver.Root.Add(new InputField { MultiLine = true }.Sized(800, 400));
        field.Focus();
        yield return new($"Pasting {Flood:N0} characters", Median(9, Paste), "ms", MostMilliseconds);

        void Show(string text)
        {
            label.Text = text;
            // Asking for the line count forces the layout to happen inside the timed call.
            _ = label.LineCount;
        }

        void Paste(int round)
        {
            driver.Desktop.Clipboard = round + string.Concat(Enumerable.Repeat("some more ", Flood / 10));
            // Each paste replaces the one before it, so the field does not grow from round to
            // round.
            field.SelectAll();
            driver.Press(Key.V, control: true);
        }
    }

    static double Median(int rounds, Action<int> work) => Enumerable.Range(0, rounds).Select(round =>
    {
        var start = Stopwatch.GetTimestamp();
        work(round);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Median();
}
