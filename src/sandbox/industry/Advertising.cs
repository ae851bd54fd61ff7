/*
 * Runs at most one campaign per medium, and the medium's number doubles as the index into the
 * media table. Starting a campaign takes the price, stores the end time and raises the product's
 * brand at once; stopping or ending it leaves the brand as it is. Tick drops campaigns whose time
 * is up and sends nothing itself. The market reads the brands through BrandOf when it works out
 * selling prices.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Campaigns in the newspaper, on television and on the internet, each raising one product's brand.</summary>
public sealed class Advertising : Feature<Advertising.Saved>
{
    public sealed class Saved
    {
        public Dictionary<AdvertisingType, Campaign> Running { get; init; } = [];
        public Tally<int> Brands { get; init; } = [];
    }

    /// <summary>A campaign for a product, until it ends.</summary>
    public sealed record Campaign(int Product, DateTimeOffset Ends);

    const int NoProduct = -1;
    /// <summary>
    /// Market.PriceWithBrand turns 250 points into 250 * 5 / 10,000, an eighth of the low price:
    /// 200 becomes 225.
    /// </summary>
    const int BrandPerCampaign = 250;

    /// <summary>Length in seconds and price in money of a campaign, by medium.</summary>
    static readonly (int Seconds, int Price)[] media = [(300, 2_000), (600, 8_000), (450, 5_000)];

    public long BrandOf(int product) => State.Brands[product];

    protected override void Register()
    {
        On<IndustryOpenAdvertisement>(_ => Reply(Campaigns()));
        On<IndustrySelectAdvertiseProduct>(ask => Reply(Choices(ask.b)));
        On<IndustrytoAdvertise>(Start);
        On<IndustryStopAdvertise>(ask =>
        {
            // Removing a medium that has no campaign does nothing, and the reply goes out either
            // way.
            State.Running.Remove(ask.a);
            Reply(Campaigns());
        });
    }

    protected internal override void Tick()
    {
        // The loop walks a copy, because entries are removed from the dictionary on the way.
        foreach (var (medium, campaign) in State.Running.ToList())
        {
            if (Now >= campaign.Ends)
                State.Running.Remove(medium);
        }
    }

    _IndustryAdvertise Campaigns()
    {
        // One slot per medium in table order, null where nothing runs, so that the six arrays
        // below line up by index.
        var running = Enumerable.Range(0, media.Length)
            .Select(medium => State.Running.GetValueOrDefault((AdvertisingType)medium)).ToArray();
        return new _IndustryAdvertise
        {
            r = [.. running.Select(campaign => campaign is null ? 0 : SecondsUntil(campaign.Ends))],
            m = [.. media.Select(medium => medium.Seconds)],
            p = [.. media.Select(medium => medium.Price)],
            u = [.. running.Select(campaign => campaign?.Product ?? NoProduct)],
            b = [.. running.Select(campaign => campaign is null ? 0 : BrandOf(campaign.Product))],
            h = [.. running.Select(campaign => campaign is null ? 0 : World.Stock[campaign.Product])],
        };
    }

    /// <summary>The products in stock, of the buildings asked for or of all.</summary>
    _IndustrySelectAdvertiseProduct Choices(BuildingTypes[] buildings)
    {
        var stocked = Recipes.All.Where(recipe => World.Stock[recipe.Product] > 0).OrderBy(recipe => recipe.Product)
            .ToArray();
        // An empty building list means no filter. The makers in b come from the whole stock, so
        // picking one building does not drop the others from the choice.
        var shown = stocked.Where(recipe => buildings.Length == 0 || buildings.Contains(recipe.Maker)).ToArray();
        return new _IndustrySelectAdvertiseProduct
        {
            b = [.. stocked.Select(recipe => (int)recipe.Maker).Distinct()],
            o = [.. shown.Select(recipe => recipe.Product)],
            v = [.. shown.Select(recipe => (int)BrandOf(recipe.Product))],
            s = [.. shown.Select(recipe => World.Stock[recipe.Product])],
        };
    }

    void Start(IndustrytoAdvertise ask)
    {
        // The range check must come before media is indexed, and its 3 must match the length of
        // that table. A medium that is already running is refused, so its campaign is not
        // overwritten.
        if ((int)ask.a is < 0 or >= 3 || State.Running.ContainsKey(ask.a) || Recipes.Of(ask.o) is null)
        {
            Refuse("error103");
            return;
        }
        var (seconds, price) = media[(int)ask.a];
        if (!Treasury.TryCharge([(Resource.money, price)], topUp: ask.d == Boolean.True))
            return;
        State.Running[ask.a] = new Campaign(ask.o, Now.AddSeconds(seconds));
        State.Brands[ask.o] += BrandPerCampaign;
        Reply(Campaigns());
    }
}
