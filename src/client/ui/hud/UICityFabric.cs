namespace Tarvold.Client;

/// <summary>
/// The buttons that lead between the city, the district and the map. A badge tells how much waits on the side that
/// the player is not looking at.
/// </summary>
public sealed class UICityFabric : Node
{
    const double MapSide = 168;
    const double SwitchSide = 112;

    /// <summary>Leads from the city to the map, and back.</summary>
    public readonly Node btnRadar;

    readonly MvButton inCity = MapFace(Symbol.Earth, Words.World);
    readonly MvButton mapCity = MapFace(Symbol.City, Words.City).Hidden();
    readonly MvButton mapFabric = MapFace(Symbol.Factory, Words.District).Hidden();
    readonly MvButton toFabric = SideFace(Symbol.Factory, Words.District);
    readonly MvButton toCity = SideFace(Symbol.City, Words.City).Hidden();
    readonly Badge notif = new();
    readonly Node electricIco = Ui.Disc(Symbol.FlashOff, Tone.Danger, 52).Pinned(Anchor.TopRight).Hidden();
    BarMode lastFabMode = BarMode.City;

    public UICityFabric()
    {
        btnRadar = Ui.Overlay(inCity, mapCity, mapFabric);
        Layout = new RowLayout(Space.L + Space.S) { Align = Align.End };
        Add(btnRadar, Ui.Overlay(toFabric, toCity, notif, electricIco));

        View.handler.LookChanged += SetActive;
        UIManager.Covered += _ => Refresh();
        ResourceBar.changeFabricEvent += Refresh;
        Slot.Produced += Refresh;
    }

    public CamLook lastLook { get; private set; }

    static CityView View => GameManager.Instance.city;

    /// <summary>How many things wait in the city, as seen from the district, or else in the district.</summary>
    public static long CalcCount(bool fabric) => Slot.slotToBuild.Values.Concat(Slot.fabricToBuild.Values)
        .Where(slot => (slot.lastPActive || slot.lastAllyActive) && StandsInDistrict(slot) != fabric)
        .Sum(slot => slot.type == BuildingTypes.b_bank ? NotifCounts.Get(NotifTypes.NotifIndustryCollectableSlots) : 1L);

    public void Refresh() => SetActive(View.handler.camLook);

    public void SetActive(CamLook camLook)
    {
        var (isCity, isFabric) = (View.IsShown, View.district.Visible);
        lastLook = isFabric ? camLook : CamLook.City;
        var atFabric = lastLook == CamLook.Fabric;

        inCity.Visible = isCity;
        (mapCity.Visible, mapFabric.Visible) = (!isCity && !atFabric, !isCity && atFabric);
        (toCity.Visible, toFabric.Visible) = (atFabric, !atFabric);

        var bar = ResourceBar.Instance;
        notif.Count = CalcCount(atFabric);
        var hasNoPower = isFabric && bar.slFabric[ResourceBar.EnergyGauge].Used == 0;
        electricIco.Visible = hasNoPower && !atFabric && notif.Count == 0;
        bar.HasMoney = isFabric;

        // A window may have asked for another mode, which holds until the view changes.
        if ((isCity && atFabric ? BarMode.Fabric : BarMode.City) is var mode && mode != lastFabMode)
            bar.SetModeAnim(lastFabMode = mode);
    }

    static bool StandsInDistrict(Slot slot) =>
        slot.isFabric || slot.type is BuildingTypes.b_bank or BuildingTypes.b_research;

    static MvButton MapFace(Symbol symbol, string key) =>
        Ui.RoundButton(symbol, () => ButtonManager.Instance.MapButton(), Tone.Amber, MapSide).Captioned(key);

    static MvButton SideFace(Symbol symbol, string key) =>
        Ui.RoundButton(symbol, () => ButtonManager.Instance.BtnCityFabric(), side: SwitchSide).Captioned(key);
}
