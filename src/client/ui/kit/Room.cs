using System.Collections.Concurrent;

namespace Tarvold.Client;

/// <summary>
/// Holds a count that a record brings (segments, pages, tiles, lines, slots) to what a screen can show. What lies past
/// the most is left out, and the first cut of each place is logged.
/// </summary>
public static class Room
{
    static readonly ConcurrentDictionary<string, bool> cut = new();

    /// <summary>The count, brought into 0 to <paramref name="most"/>.</summary>
    /// <param name="what">The place, as the log names it.</param>
    public static int For(long count, int most, string what)
    {
        if (count <= most)
            return (int)Math.Max(0, count);
        if (cut.TryAdd(what, true))
            Log.Warning($"{what}: {count:#,0} are more than the {most:#,0} that can be shown; the rest is left out");
        return most;
    }

    /// <summary>The rows of a scrolled list that a screen keeps at once; a server may send any number.</summary>
    public const int MostRows = 200;

    /// <summary>The first entries of a list, at most so many.</summary>
    public static IEnumerable<T> Take<T>(IEnumerable<T> items, int most, string what)
    {
        var all = items as IReadOnlyCollection<T> ?? [.. items];
        return all.Take(For(all.Count, most, what));
    }
}
