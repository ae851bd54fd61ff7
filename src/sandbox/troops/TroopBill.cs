namespace Tarvold.Sandbox;

/// <summary>What work on some units takes: resources and time, or else diamonds for both.</summary>
public sealed record TroopBill(Amount[] Resources, int Seconds)
{
    public int Diamonds => Prices.OfResources(Resources.Sum(amount => amount.Count)) + Prices.OfSeconds(Seconds);

    /// <param name="units">By type minus 100.</param>
    /// <param name="share">The share of making them anew that the work costs.</param>
    /// <param name="speedPercent">By how much the work is faster than usual.</param>
    public static TroopBill For(int[] units, double share, double speedPercent)
    {
        var kinds = Units.Present(units).ToList();
        var seconds = kinds.Sum(kind => kind.Count * UnitRules.Seconds(kind.Type)) * share / (1 + speedPercent / 100);
        var resources = kinds.SelectMany(kind =>
            PriceOfOne(kind.Type, share).Select((each, id) => new Amount(id, each * kind.Count)));
        return new([.. resources], (int)Math.Ceiling(Math.Round(seconds, 6)));
    }

    public static long[] PriceOfOne(SoldierTypes type, double share) =>
        [.. UnitRules.Price(type).Select(each => (long)Math.Ceiling(each * share))];

    public Amount[] Due(bool isInstant) => isInstant ? [(Resource.dia, Diamonds)] : Resources;
}
