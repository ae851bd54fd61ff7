namespace Tarvold.Client;

// Conversions between the game's kinds and plain values.
public static partial class Utils
{
    public static int SoldierTypeLen => EnumList<SoldierTypes>.List.Count;

    public static int ResourceTypeLen => EnumList<Resource>.List.Count;

    public static bool ByteToBool(byte value) => value == 1;

    public static byte BoolToByte(bool value) => value ? (byte)1 : (byte)0;

    /// <summary>The kind of unit at an index of the arrays that are ordered by kind.</summary>
    public static SoldierTypes toSoldierType(int index) => SoldierTypes.infantry + index;

    /// <summary>The number of the building that yields a resource.</summary>
    public static int toResourceInt(Resource resource) => (int)BuildingTypes.ironmine + (int)resource;

    /// <summary>A city's second and third mine or well are types of their own; this gives the first one's.</summary>
    public static BuildingTypes GetRealType(BuildingTypes type) => type switch
    {
        BuildingTypes.ironmine1 or BuildingTypes.ironmine2 => BuildingTypes.ironmine,
        BuildingTypes.goldmine1 or BuildingTypes.goldmine2 => BuildingTypes.goldmine,
        BuildingTypes.oilwell1 or BuildingTypes.oilwell2 => BuildingTypes.oilwell,
        _ => type,
    };

    /// <summary>Whether the type is one of the factory district's industry buildings.</summary>
    public static bool IsFabric(BuildingTypes type) =>
        C.factory.Contains(type) || C.production.Contains(type) || C.powerPlant.Contains(type)
        || C.otherIndustryBuildings.Contains(type);

    /// <summary>Whether an army, given as counts by kind of unit, has any aircraft.</summary>
    public static bool IsAir(IReadOnlyList<int> soldiers) =>
        BattleValue.soldierLocation.Any(unit =>
            unit.Value == BattleValue.Location.air && soldiers.ElementAtOrDefault(unit.Key.toInt()) != 0);

    public static TownStatus GetStatus(double health, double change, double maximum) =>
        change < 0 ? TownStatus.Fired : health / maximum > 0.75 ? TownStatus.Good : TownStatus.Damage;

    /// <summary>The state of the player's own city.</summary>
    public static TownStatus GetTownStatus()
    {
        const int durability = (int)Resource.durability;
        return City.me.cf is { } city
            ? GetStatus(
                City.producted[durability], city.h.ElementAtOrDefault(durability),
                city.c.ElementAtOrDefault(durability))
            : TownStatus.Undefined;
    }

    /// <summary>The values of an enum, from the lowest to the highest.</summary>
    public static class EnumList<T> where T : struct, Enum
    {
        // The runtime sorts by the unsigned value, which would put -1 last.
        public static IReadOnlyList<T> List { get; } = [.. Enum.GetValues<T>().Order()];
    }
}
