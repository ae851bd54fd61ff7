namespace Tarvold.Client;

// The places, and which slot stands on which.
public sealed partial class Slot
{
    public const int NoPlace = -1;

    /// <summary>From here on the city record's places lie in the district: the bank and quality research.</summary>
    public const int FirstDistrictPlace = 24;

    /// <summary>The advertising agency, which the server knows nothing of, counts as one more place.</summary>
    public const int AdsPlace = 26;

    /// <summary>The number of factory places that have a plot.</summary>
    public const int FabricPlaces = 19;

    public static readonly Vec2 AdsPosition = new(1462, 157);

    /// <summary>By place, counted from the middle of its side.</summary>
    public static readonly IReadOnlyList<Vec2> slotPositions =
    [
        (-952, -1590), (55, -1810), (1062, -1590), (-73, 273), (61.8, -230.5), (496, 1070), (-499, 556),
        (-105.7, 784.1), (448, 470), (464, 1), (-361, -476), (-899, 320), (-541, 1042), (-899, -159), (858, 232),
        (855, -416), (-923, 806.4), (914, 745.4), (-1340, -1370), (-1340, -1813), (-333, -1590), (443, -1590),
        (1450, -1370), (1450, -1810), (-608, 11.9), (284, 5), AdsPosition,
    ];

    /// <summary>By factory place, counted from the middle of the district.</summary>
    public static readonly IReadOnlyList<Vec2> fabricPositions =
    [
        (-155, -248), (-169, 265), (146, -604), (-590, -500), (271, 522), (-620, 529), (-344, 876), (720, 260),
        (-1058, 275), (-445, -947), (-1196, -324), (-1011, -756), (-1071, 790), (1023, -97), (752, -774), (934, 611),
        (-1496, 24), (1193, -520), (577.6, -351.8), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0), (-608, 12), (284, 5),
    ];

    /// <summary>The city's slots by place.</summary>
    public static readonly GuardedDictionary<int, Slot> slotToBuild = new("Slot.slotToBuild");

    /// <summary>The district's slots by place.</summary>
    public static readonly GuardedDictionary<int, Slot> fabricToBuild = new("Slot.fabricToBuild");

    /// <summary>The city slot that was tapped last, or -1.</summary>
    public static int lastSlot { get; set { MainThread.Guard("Slot.lastSlot"); field = value; } } = NoPlace;

    /// <summary>The factory slot that was tapped last, or -1.</summary>
    public static int lastFabric { get; set { MainThread.Guard("Slot.lastFabric"); field = value; } } = NoPlace;

    /// <summary>The slot of each kind in the city record, built or not, by type minus 900; then the agency's.</summary>
    public static IReadOnlyList<Slot> BuildingSlots => View.buildingSlots;

    static CityView View => GameManager.Instance.city;

    /// <summary>The slot of a kind in the city record, built or not.</summary>
    public static Slot? Of(BuildingTypes type) =>
        GameManager.IsLoaded && type.toInt() is >= 0 and < AdsPlace and var index ? BuildingSlots[index] : null;

    /// <summary>The slot on a place. A free factory place gets a new one, which has yet to be stood there.</summary>
    public static Slot? GetSlot(BuildingTypes type, int pos)
    {
        if (!Utils.IsFabric(type))
            return slotToBuild.GetValueOrDefault(pos);
        if (pos < 0 || pos >= fabricPositions.Count)
            return null;
        return fabricToBuild.GetValueOrDefault(pos) ?? View.fabricPool.GetFromPool(View.district.standing);
    }

    /// <summary>Clears every place, and forgets what was tapped.</summary>
    public static void ResetOnReconnect()
    {
        lastPalace = NoDesign;
        lastSlot = lastFabric = NoPlace;
        foreach (var slot in BuildingSlots)
            slot.Clear();
        View.fabricPool.RemoveAll(onRemove: slot => slot.Clear());
        slotToBuild.Clear();
        fabricToBuild.Clear();
    }
}
