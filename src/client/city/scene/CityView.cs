namespace Tarvold.Client;

/// <summary>The city and the factory district, with everything that stands and moves in them.</summary>
public sealed partial class CityView : Node
{
    const double FirstZoom = 0.8;

    /// <summary>The middle of the city in <see cref="Content"/>.</summary>
    public static readonly Vec2 TownOrigin = new(-3700, -1150);

    /// <summary>The middle of the factory district in <see cref="Content"/>.</summary>
    public static readonly Vec2 DistrictOrigin = new(3700, 1500);

    static readonly Vec2 headquartersView = TownOrigin + (0, 240);

    public readonly CityHandler handler = new();

    /// <summary>What lies flat below both sides, such as the road between them.</summary>
    public readonly Node ground = new Node().Named("Ground");

    public readonly CitySide town = new CitySide().Named("Town").At(TownOrigin);

    /// <summary>It shows once the highway has reached it.</summary>
    public readonly CitySide district = new CitySide().Named("District").At(DistrictOrigin).Hidden();

    /// <summary>What flies above both sides.</summary>
    public readonly Node sky = new Node().Named("Sky");

    public readonly BuildProperties ring = new();
    public readonly WallLamps wallLambs = new();
    public readonly Highway highway;
    public readonly Traffic traffic;

    /// <summary>The places of the city record by number, then that of the advertising agency.</summary>
    public readonly IReadOnlyList<Plot> plots;

    public readonly IReadOnlyList<Plot> fabricPlots;

    internal readonly IReadOnlyList<Slot> buildingSlots;
    internal readonly ObjectPooling<Slot> fabricPool;

    public CityView()
    {
        Add(handler.Having(new ClickListener(_ => ButtonManager.Instance.ClearBuildBtn(withAnim: true))));
        Content.Add(ground, district, town, sky, ring);
        ground.Add(new Scenery(this));
        highway = ground.Add(new Highway(this));
        traffic = Content.Add(new Traffic(this));
        plots = [.. Slot.slotPositions.Select(CityPlot)];
        fabricPlots = [.. Slot.fabricPositions.Take(Slot.FabricPlaces).Select(FabricPlot)];
        buildingSlots = [.. Slot.slotPositions.Select((position, place) => new Slot(SideOf(place), position))];
        fabricPool = new(() => new Slot(district, Vec2.Zero));
        handler.LookAt(headquartersView, FirstZoom);
        Attach(new MarksClearOfControls(this));
    }

    /// <summary>What is panned and zoomed.</summary>
    public Node Content => handler.background;

    /// <summary>Switches panning and zooming on or off.</summary>
    public void SetInputActive(bool active)
    {
        handler.TakesInput = active;
        if (active)
            handler.GetBackground();
    }

    /// <summary>The pictures to have ready before the city is first shown.</summary>
    public IEnumerable<Sprite?> FirstPictures() =>
    [
        .. Content.Subtree().OfType<Image>().Where(image => image.Visible).Select(image => image.Sprite).Distinct(),
        .. BuildingArt.Types.Select(BuildingArt.Of),
        .. BuildingArt.PalaceLooks.Select(BuildingArt.Palace),
        .. Enumerable.Range(0, TownArt.Stages).Select(TownArt.Of),
        .. PlotArt.CraneJibs,
    ];

    /// <summary>Shows the bare plots wherever no building stands.</summary>
    public void RefreshPlots()
    {
        foreach (var (place, plot) in plots.Index())
            plot.Visible = place != Slot.AdsPlace && !Slot.slotToBuild.ContainsKey(place);
        foreach (var (place, plot) in fabricPlots.Index())
            plot.Visible = !Slot.fabricToBuild.ContainsKey(place);
    }

    /// <summary>Empties the city and the district for a new login.</summary>
    public void ResetOnReconnect()
    {
        ButtonManager.Instance.ClearBuildBtn(withAnim: false);
        Slot.ResetOnReconnect();
        Upgrade.selectStick = 0;
        RefreshPlots();
        Traffic.isInit = false;
        highway.SetLev(1);
        Coming.ForgetDrop();
    }

    CitySide SideOf(int place) => place < Slot.FirstDistrictPlace ? town : district;

    Plot CityPlot(Vec2 position, int place) =>
        SideOf(place).plots.Add(new Plot(() => ButtonManager.Instance.SlotEvent(place)).At(position));

    Plot FabricPlot(Vec2 position, int place) =>
        district.plots.Add(new Plot(() => ButtonManager.Instance.FabricEvent(place)).At(position));
}
