namespace Tarvold.Faults;

/// <summary>Ways of drawing from a run's own source of chance.</summary>
static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static double Between(this Random random, double from, double to) => double.Lerp(from, to, random.NextDouble());

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A random order in which the heavier choices tend to come first.</summary>
    public static IEnumerable<T> Rank<T>(this Random random, IEnumerable<T> choices, Func<T, double> weight) =>
        choices.OrderBy(choice => -Math.Log(1 - random.NextDouble()) / weight(choice));

    public static Vec2 PointIn(this Random random, Rect area) => area.At(new(random.NextDouble(), random.NextDouble()));
}
