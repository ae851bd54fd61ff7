using System.Collections.Concurrent;

namespace Tarvold.Client;

// The answers that a sender gives again by itself, to save asking the server twice.
public static partial class Coming
{
    /// <summary>The diamond price of finishing at once, by seconds left.</summary>
    public static readonly ConcurrentDictionary<int, int> TimeDia = new();

    /// <summary>Translated alliance texts, by <see cref="TranslationKey"/>.</summary>
    public static readonly ConcurrentDictionary<string, string> AllTranslates = new();

    public static string TranslationKey(long aid, bool isSecret) =>
        FormattableString.Invariant($"{aid}_{(isSecret ? 1 : 0)}");
}
