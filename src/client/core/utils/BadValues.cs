using System.Collections.Concurrent;

namespace Tarvold.Client;

/// <summary>
/// Values from a server that cannot be read. Each is shown as nothing, and each place says so once a run, so that a
/// server that keeps sending them cannot fill the log.
/// </summary>
public static class BadValues
{
    const int ShownLength = 60;

    static readonly ConcurrentDictionary<string, bool> told = new(StringComparer.Ordinal);

    /// <summary>Logs the first bad value of a place.</summary>
    /// <param name="place">What the value was, as the log names it.</param>
    public static void Tell(string place, string? value)
    {
        if (!told.TryAdd(place, true))
            return;
        var shown = value is { Length: > ShownLength } ? $"{value[..ShownLength]}…" : value;
        Log.Warning($"{place}: \"{shown}\" cannot be read and is shown as nothing.");
    }
}
