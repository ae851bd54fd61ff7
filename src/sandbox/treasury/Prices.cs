namespace Tarvold.Sandbox;

/// <summary>What diamonds buy.</summary>
public static class Prices
{
    const double ResourcesPerDiamond = 400;
    const double SecondsPerDiamond = 10;

    public static int OfResources(long amount) => (int)Math.Ceiling(amount / ResourcesPerDiamond);

    public static int OfSeconds(double seconds) => (int)Math.Ceiling(Math.Max(0, seconds) / SecondsPerDiamond);
}
