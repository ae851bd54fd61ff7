namespace Tarvold.Bench;

/// <summary>The figures that sum up a series of measurements.</summary>
static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The least of the values that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }
}
