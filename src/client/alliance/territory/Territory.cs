namespace Tarvold.Client;

/// <summary>What the territory's figures come to while time passes, apart from the nodes that show them.</summary>
public static class Territory
{
    /// <summary>The alliance's stock of one resource, which grows from what it had until it reaches the limit.</summary>
    /// <remarks>Counted in double: in single precision the counter would step by whole units above 16.7 million.</remarks>
    public static double Stock(int perHour, int stored, int limit, double seconds) =>
        Math.Min(limit, perHour / (double)TimeSpan.SecondsPerHour * seconds + stored);

    /// <summary>A base's durability some seconds after the record, within 0 and its full durability.</summary>
    public static double Durability(double value, double most, double perHour, double seconds) =>
        Math.Clamp(value + perHour / TimeSpan.SecondsPerHour * seconds, 0, Math.Max(0, most));

    /// <summary>
    /// Whether the durability will still change: a falling base goes on until nothing is left, also from full, and a
    /// rising one until it is full.
    /// </summary>
    public static bool CanMove(double value, double most, double perHour) =>
        perHour < 0 ? value > 0 : perHour > 0 && value < most;

    /// <summary>"900/1000": both rounded half up.</summary>
    public static string DurabilityText(double value, double most) =>
        $"{Math.Floor(value + 0.5):0}/{Math.Floor(most + 0.5):0}";

    /// <summary>A wonder's bonuses: its ids with the values at the same places. An id without its value is left out.</summary>
    public static IReadOnlyList<(int Id, string Value)> Bonuses(string? ids, string? values)
    {
        var shown = new List<(int, string)>();
        foreach (var (id, value) in Pieces(ids).Zip(Pieces(values)))
        {
            if (int.TryParse(id, out var bonus))
                shown.Add((bonus, value));
        }
        return shown;
    }

    /// <summary>How many entries the parallel arrays of one group have whole.</summary>
    public static int Whole(params ReadOnlySpan<Array> arrays)
    {
        var count = int.MaxValue;
        foreach (var array in arrays)
            count = Math.Min(count, array?.Length ?? 0);
        return arrays.Length == 0 ? 0 : count;
    }

    /// <summary>What an army at the alliance's mine has gathered, and what is left for it, some seconds on.</summary>
    public static (long Gathered, long Left) Gathering(int reserve, double perSecond, int gathered, double seconds) =>
        ((long)(perSecond * seconds + gathered), Math.Max(0, (long)(reserve - perSecond * seconds)));

    /// <summary>The mine's reserve as every gatherer together takes from it, to the nearest whole amount.</summary>
    public static long Reserve(int reserve, int perSecond, double seconds) =>
        Math.Max(0, (long)Math.Round(reserve - (double)perSecond * seconds, MidpointRounding.AwayFromZero));

    static string[] Pieces(string? text) => (text ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
}
