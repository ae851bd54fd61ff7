/*
 * Adds up each bonus from the player's VIP level, the boost that an item has switched on, and the
 * shares that listeners write in when Counting is raised. Using a boost item leads through Extend,
 * which spends it and saves the boost with its end, and Tick removes it once that has passed. Sums
 * are not stored, so each request sees the current sources.
 */
using Protocols;
using static I.BonusType;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The boosts that items switch on, and the sum of every bonus over its sources.</summary>
public sealed class Bonuses : Feature<Bonuses.Saved>
{
    public sealed class Saved
    {
        public Dictionary<BonusType, Boost> Running { get; init; } = [];
    }

    /// <summary>A bonus that an item has switched on, and its whole length since it was last extended.</summary>
    public sealed record Boost(long Percent, DateTimeOffset EndsAt, int Seconds);

    /// <summary>News of a bonus that is being added up. Listeners fill in their own source's share.</summary>
    public sealed record Counting(NullPro.BonusInfo Shares);

    public const float PercentPerVipLevel = 2.5f;
    /// <summary>
    /// A year in seconds fits an int, so the cast in Extend loses nothing.
    /// </summary>
    const int LongestBoost = 365 * 24 * 60 * 60;

    static readonly BonusType[] economy =
        [IronProduction, GoldProduction, OilProduction, IronGatheringSpeed, GoldGatheringSpeed, OilGatheringSpeed];

    static readonly BonusType[] war = [Damage, Health, MarchSpeed, TroopCapacity, TrainingSpeed, HealingSpeed];

    /// <summary>The bonuses that every VIP level raises.</summary>
    internal static readonly BonusType[] fromVip =
        [IronGatheringSpeed, GoldGatheringSpeed, OilGatheringSpeed, MarchSpeed, TrainingSpeed, HealingSpeed];

    public IReadOnlyDictionary<BonusType, Boost> Running => State.Running;

    /// <summary>A bonus from all its sources.</summary>
    public double Percent(BonusType type)
    {
        var shares = Shares(type);
        // A source that reports in another field has to be added here, or it will show to the
        // client without taking effect.
        return shares.v + shares.r + shares.o + shares.l + shares.a + shares.w;
    }

    protected override void Register()
    {
        On<BonusObj>(request => SendBoost(request.b));
        On<UserBonus>(request => Send(new _UserBonus
        {
            t = request.t,
            d = [.. (request.t == ResearchTypes.war ? war : economy).Select(Shares)],
        }));
        On<ObjProcess>(request =>
        {
            // Inventory listens to the same request but leaves boosts used at once to this method,
            // so they are paid for only once.
            if (ItemFacts.Find(request.o) is { } item && ItemRules.Boosts.TryGetValue(item.Kind, out var type)
                && ConvertBoolean(request.u))
                Extend(type, item, request.c, ConvertBoolean(request.b));
        });
    }

    protected internal override void Tick()
    {
        // The copy lets the loop remove entries from the dictionary it was drawn from.
        foreach (var (type, _) in Running.Where(boost => boost.Value.EndsAt <= Now).ToList())
        {
            State.Running.Remove(type);
            Get<CityRecords>().SendCity();
        }
    }

    NullPro.BonusInfo Shares(BonusType type)
    {
        var shares = new NullPro.BonusInfo
        {
            b = type,
            v = fromVip.Contains(type) ? Player.VipLevel * PercentPerVipLevel : 0,
            o = Running.GetValueOrDefault(type)?.Percent ?? 0,
        };
        // Listeners write into this same object, so it must be raised before the shares are
        // returned.
        Raise(new Counting(shares));
        return shares;
    }

    int SecondsLeft(BonusType type) => Running.TryGetValue(type, out var boost) ? SecondsUntil(boost.EndsAt) : 0;

    void Extend(BonusType type, ItemFact item, int count, bool buy)
    {
        // New time is added to what is left: 600 seconds and two items of 3,600 make 7,800. The
        // sum is a long so that a huge count can't overflow before the limit is checked.
        var seconds = SecondsLeft(type) + (long)item.Seconds * count;
        if (seconds > LongestBoost)
        {
            Send(new _OverCapacityObj { o = item.Id });
        }
        else if (Get<Inventory>().TrySpend(item.Id, count, buy))
        {
            // The new item's percentage replaces the old one for the remaining time too. TrySpend
            // has already refused a count of zero or less.
            State.Running[type] = new Boost(item.Amount, Now.AddSeconds(seconds), (int)seconds);
            Get<CityRecords>().SendCity();
            SendBoost(type);
        }
    }

    /// <summary>
    /// With no boost running, both times go out as 0.
    /// </summary>
    void SendBoost(BonusType type) => Send(new _BonusObj
    {
        b = type,
        o = Get<Inventory>().Tiles(ItemRules.Boosts.Where(boost => boost.Value == type)
            .SelectMany(boost => ItemFacts.OfKind(boost.Key))),
        r = SecondsLeft(type),
        x = Running.GetValueOrDefault(type)?.Seconds ?? 0,
    });
}
