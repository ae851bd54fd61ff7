using static Tarvold.Protocol.ItemKind;

namespace Tarvold.Sandbox;

/// <summary>What each item costs, what it is good for, and how the client is told of it.</summary>
public static class ItemRules
{
    const int None = -1;
    const int ShieldPicture = 56;

    /// <summary>A speed-up is a little cheaper than finishing the same time for diamonds.</summary>
    const double SpeedUpDiscount = 0.8;

    /// <summary>The items that belong to no family: name change, charter, transport, blueprint, cancellation.</summary>
    static readonly Dictionary<int, int> singlePrices =
        new() { [52] = 200, [53] = 500, [54] = 400, [62] = 100, [63] = 100 };

    /// <summary>The items that belong to no family.</summary>
    public static IEnumerable<int> Singles => singlePrices.Keys;

    static readonly int[] gradePrices = [100, 250, 1_200];

    /// <summary>The job whose emblem each family of speed-ups wears.</summary>
    static readonly Dictionary<ItemKind, completeType> emblems = new()
    {
        [SpeedUp] = completeType.all,
        [BuildingSpeedUp] = completeType.build,
        [ResearchSpeedUp] = completeType.research,
        [TrainingSpeedUp] = completeType.soldier,
        [RecoverySpeedUp] = completeType.iylesiyor,
        [IndustrySpeedUp] = completeType.industry,
    };

    /// <summary>What each family of packs holds.</summary>
    public static IReadOnlyDictionary<ItemKind, Resource> Packs { get; } = new Dictionary<ItemKind, Resource>
    {
        [IronPack] = Resource.iron,
        [GoldPack] = Resource.gold,
        [OilPack] = Resource.oil,
        [MoneyPack] = Resource.money,
        [DiamondPack] = Resource.dia,
        [VipPointPack] = Resource.vip,
        [ActionPointPack] = Resource.stamina,
    };

    /// <summary>What each family of boosts switches on.</summary>
    public static IReadOnlyDictionary<ItemKind, BonusType> Boosts { get; } = new Dictionary<ItemKind, BonusType>
    {
        [IronProductionBoost] = BonusType.IronProduction,
        [GoldProductionBoost] = BonusType.GoldProduction,
        [OilProductionBoost] = BonusType.OilProduction,
        [IronGatheringBoost] = BonusType.IronGatheringSpeed,
        [GoldGatheringBoost] = BonusType.GoldGatheringSpeed,
        [OilGatheringBoost] = BonusType.OilGatheringSpeed,
        [CounterIntelligence] = BonusType.AntiEspionage,
        [TroopSizeBoost] = BonusType.TroopCapacity,
    };

    /// <summary>The family of speed-ups made for a kind of job. The plain ones serve every kind.</summary>
    public static ItemKind SpeedUpsFor(completeType job) => job switch
    {
        completeType.build or completeType.build2 => BuildingSpeedUp,
        completeType.research or completeType.qualityResearch => ResearchSpeedUp,
        completeType.iylesiyor or completeType.repair => RecoverySpeedUp,
        completeType.industry => IndustrySpeedUp,
        _ => TrainingSpeedUp,
    };

    /// <summary>The price of one; null for what is not sold here.</summary>
    public static Amount? Price(int item) => ItemFacts.Find(item) switch
    {
        null => singlePrices.TryGetValue(item, out var price) ? Diamonds(price) : null,
        { Kind: DiamondPack or Crate or PalaceDesign } => null,
        { Kind: VipPointPack } pack => new Amount((int)Resource.velk, pack.Amount / 10),
        { Kind: ActionPointPack } pack => Diamonds(2 * pack.Amount),
        { Kind: CommanderXp } pack => Diamonds(pack.Amount / 20),
        var pack when Packs.ContainsKey(pack.Kind) => Diamonds(Prices.OfResources(pack.Amount)),
        var fact when emblems.ContainsKey(fact.Kind) => Diamonds(Prices.OfSeconds(fact.Seconds * SpeedUpDiscount)),
        var fact => Diamonds(gradePrices[fact.Grade]),
    };

    /// <summary>The tile of so many of an item or a resource.</summary>
    public static NullPro.ob Tile(int id, long count)
    {
        var tile = new NullPro.ob { o = id, c = count };
        if (Price(id) is { } price)
            (tile.p, tile.t) = (price.Count, (Resource)price.Id);
        if (ItemFacts.Find(id) is not { } fact)
            return tile;

        tile.r = (Rarity)(fact.Grade * Enum.GetValues<Rarity>().Length / ItemFacts.OfKind(fact.Kind).Count());
        (tile.i, tile.v) = fact switch
        {
            _ when emblems.TryGetValue(fact.Kind, out var job) => ((int)job, fact.Seconds),
            { Kind: ItemKind.Shield } => (ShieldPicture, fact.Seconds),
            { Seconds: 0, Amount: > 0 } => (None, fact.Amount),
            _ => (None, None),
        };
        return tile;
    }

    static Amount Diamonds(long count) => (Resource.dia, count);
}
