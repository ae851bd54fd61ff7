namespace Tarvold.Art;

/// <summary>The factory district's buildings by type, 924 to 950, and the advertising agency.</summary>
public static class DistrictArt
{
    /// <summary>The agency has no type on the wire; its pictures are filed behind the last one.</summary>
    public const int Agency = 951;

    const int FirstType = 924;
    const int FirstWorks = 926;
    const int FirstCityType = 900;

    static readonly Action<Model>[] Recipes =
    [
        TradeModels.Bank, TradeModels.Incubator, TradeModels.Warehouse, TradeModels.Logistics,
        FarmModels.Plantation, FarmModels.Ranch, PitModels.SandQuarry, FarmModels.LumberMill, PitModels.Coal,
        PitModels.Copper, PitModels.Aluminium, PitModels.Lithium, FactoryModels.Vehicles, FactoryModels.Beverages,
        FactoryModels.Electronics, FactoryModels.HomeGoods, WorkshopModels.TextileMill, WorkshopModels.Carpentry,
        HeavyModels.Refinery, FactoryModels.Food, HeavyModels.Smelter, WorkshopModels.Jeweller,
        HeavyModels.Centrifuges, HeavyModels.ThermalPlant, HeavyModels.SolarPlant, HeavyModels.NuclearPlant,
        PitModels.Uranium, TradeModels.Agency,
    ];

    static readonly SpriteSet<int, ModelSprite> Models = new(type =>
        new($"building/{type}", Recipes[type - FirstType], Shot.World with { Owner = Palette.Own }));

    static readonly SpriteSet<int, ModelSprite> Icons = new(type =>
        new($"building/icon/{type}", Recipes[type - FirstType], BuildingArt.IconShot));

    public static IEnumerable<int> Types => Enumerable.Range(FirstType, Recipes.Length);

    /// <summary>The building as it stands, pivoting on the middle of its plot; null for a type of the city.</summary>
    public static ModelSprite? Of(int type) => type is >= FirstType and <= Agency ? Models[type] : null;

    [ArtFamily("district")]
    internal static IEnumerable<ArtEntry> InDistrict() =>
        Types.Select(type => new ArtEntry($"prefab/level/{type - FirstCityType}/0", () => Of(type), Type: type));

    [ArtFamily("district-icons", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> InLists() => Types.Select(type =>
        new ArtEntry($"{(type < FirstWorks ? "texture/" : "")}Factory/{type - FirstCityType}", () => Icons[type],
            Type: type));
}
