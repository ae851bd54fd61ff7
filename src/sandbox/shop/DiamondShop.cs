using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The shop's hub, its diamond packages sold through the web store, the first-purchase gifts and the free chest.</summary>
public sealed class DiamondShop : Feature<DiamondShop.Saved>
{
    public sealed class Saved
    {
        public bool HasBought { get; set; }

        public DateTimeOffset ChestAt { get; set; }
    }

    /// <summary>A package as the store lists it and as the game pays it out.</summary>
    public sealed record Package(string Id, string Title, string Price, int Diamonds, int Credit);

    const int FirstPurchaseDiamonds = 1000;
    const int ChestDiamonds = 50;
    static readonly TimeSpan chestPause = TimeSpan.FromHours(4);

    // Each title is a key of the client's texts, so that the shop names the package in the player's language.
    public static readonly Package[] Packages =
    [
        new("tv.dia.100", "h599 (Tarvold)", "$0.99", 100, 10),
        new("tv.dia.550", "h726 (Tarvold)", "$4.99", 550, 50),
        new("tv.dia.1200", "h746", "$9.99", 1200, 120),
        new("tv.dia.2500", "h747 (Tarvold)", "$19.99", 2500, 250),
        new("tv.dia.6500", "h748", "$49.99", 6500, 650),
        new("tv.dia.14000", "h756 (Tarvold)", "$99.99", 14000, 1400),
        new("tv.dia.30000", "h757", "$199.99", 30000, 3000),
    ];

    // The growth fund is offered and has claims left until it is served on its own.

    const string Preferred = "tv.dia.550";
    const string Advantageous = "tv.dia.14000";

    // An hour's speed-ups, an eight hours' shield and a crate.
    static readonly Amount[] firstGifts = [(305, 5), (560, 1), (541, 1)];

    /// <summary>Pays out a package that the store sold to the player; false for anyone else or an unknown package.</summary>
    internal bool TryBuy(long playerId, string productId)
    {
        if (playerId != Player.Id || Realm.Game.Client is null ||
            Array.FindIndex(Packages, package => package.Id == productId) is not (>= 0 and var index))
            return false;

        var package = Packages[index];
        var gifts = State.HasBought ? [] : firstGifts;
        Amount[] paid = [(Resource.dia, package.Diamonds + (State.HasBought ? 0 : FirstPurchaseDiamonds)),
            (Resource.velk, package.Credit)];
        State.HasBought = true;
        foreach (var (id, count) in paid.Concat(gifts))
            World.Stock[id] += count;

        Send(new NullPro._ItemMultipleUpdate
        {
            o = [(int)Resource.dia, (int)Resource.velk],
            c = [Treasury[Resource.dia], Treasury[Resource.velk]],
            g = [.. gifts.Select(gift => gift.ToRecord())],
            l = giftLocation.purchaseDiamond,
            p = $"{index};{package.Diamonds};{package.Credit}",
        });
        return true;
    }

    protected override void Register()
    {
        AtLogin(SendBadge);
        On<DIAMenu>(_ => Reply(new _DIAMenu
        {
            g = Get<Fund>().HasClaimsLeft ? Boolean.True : Boolean.False,
            f = State.HasBought ? Boolean.False : Boolean.True,
            a = (int)Math.Min(int.MaxValue, Treasury[Resource.velk]),
        }));
        On<DIAFirstBuy>(_ => Reply(new _DIAFirstBuy
        {
            d = FirstPurchaseDiamonds,
            o = [.. firstGifts.Select(gift => gift.ToRecord())],
        }));
        On<DIAStore>(_ => Reply(StoreRecord()));
        On<DIAStoreCollect>(_ => Collect());
    }

    protected internal override void Seed(StartingCity start) => State.ChestAt = Now;

    _DIAStore StoreRecord() => new()
    {
        p = [.. Packages.Select(package => package.Id)],
        i = [.. Packages.Select((_, index) => index)],
        d = [.. Packages.Select(package => package.Diamonds)],
        k = [.. Packages.Select(package => package.Credit)],
        t = Preferred,
        a = Advantageous,
        r = SecondsUntil(State.ChestAt),
        g = ChestDiamonds,
    };

    void Collect()
    {
        if (SecondsUntil(State.ChestAt) > 0)
            return;
        State.ChestAt = Now + chestPause;
        World.Stock[(int)Resource.dia] += ChestDiamonds;
        Send(new NullPro._ItemMultipleUpdate
        {
            o = [(int)Resource.dia],
            c = [Treasury[Resource.dia]],
            l = giftLocation.DiaChest,
        });
    }

    void SendBadge() => Send(new _NotifDiaStore { n = SecondsUntil(State.ChestAt) == 0 ? 1 : 0 });
}
