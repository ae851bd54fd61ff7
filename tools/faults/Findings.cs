/*
 * Groups a run's faults by cause, so that one that keeps coming back takes a single entry with a
 * count. Add reduces each report to a key, and ToString lists the entries in the order in which
 * their causes first came.
 */
using System.Text.RegularExpressions;

namespace Tarvold.Faults;

/// <summary>The faults that a run has met, each told once however often it came.</summary>
sealed partial class Findings
{
    const int QuotedLines = 7;
    const int LongestLine = 400;

    readonly OrderedDictionary<string, (string First, int Times)> byCause = [];

    public int Count => byCause.Count;

    public static string Shorten(string line) => line.Length > LongestLine ? line[..LongestLine] + '…' : line;

    public void Add(string fault, string circumstances)
    {
        // The key is the first line, cut at a quote mark and stripped of numbers, plus the first
        // Tarvold stack frame: "Waited 12 s" and "Waited 3.5 s" from one frame are one cause.
        var cause = $"{Particulars().Replace(fault.Split('\n')[0], "")}{OwnFrame().Match(fault)}";
        byCause[cause] = byCause.TryGetValue(cause, out var known)
            ? known with { Times = known.Times + 1 }
            : ($"{Quote(fault)}\n{circumstances}", 1);
    }

    public override string ToString() => string.Join('\n', byCause.Values.Select(it => $"* ({it.Times} x) {it.First}"));

    static string Quote(string fault) => string.Join('\n', fault.Split('\n')
        .Where(line => !line.StartsWith("   at System.", StringComparison.Ordinal))
        .Take(QuotedLines)
        .Select(Shorten));

    [GeneratedRegex(@"at Tarvold\..*")]
    private static partial Regex OwnFrame();

    [GeneratedRegex("[\"'].*|[-0-9.,]+")]
    private static partial Regex Particulars();
}
