namespace Tarvold.Sandbox;

/// <summary>What diamonds buy.</summary>
public static class Prices
{
    const double ResourcesPerDiamond = 400;
    const double SecondsPerDiamond = 10;

    /// <summary>At most the highest price that a record can carry.</summary>
    public static int OfResources(long amount) =>
        (int)Math.Min(int.MaxValue, Math.Ceiling(amount / ResourcesPerDiamond));

    public static int OfSeconds(double seconds) => (int)Math.Ceiling(Math.Max(0, seconds) / SecondsPerDiamond);
}
