/*
 * Shows fixed plates for resources, three gauges and pooled plates for a window's other items, and
 * decides in one place which of them are visible. Amounts are written to the shared
 * ResourceCollection, whose Changed event carries them to the plates. The bar type, the mode, the
 * asked resources and the two flags are only stored by their setters, which then call ShowPlates
 * to apply them. Callers therefore set the type before the items, as SetBarType drops the items of
 * the last window.
 */
namespace Tarvold.Client;

/// <summary>Whether the bar shows the city's resources or the district's gauges.</summary>
public enum BarMode { City = 1, Fabric }

/// <summary>The amounts at the top of the screen: resources, the district's gauges, or a window's items.</summary>
public sealed class ResourceBar : Node
{
    public const int EnergyGauge = 0;
    public const int WarehouseGauge = 1;
    public const int LogisticsGauge = 2;

    /// <summary>
    /// Plates are indexed by resource id from 0 to vip, so the array position doubles as the id.
    /// </summary>
    const int Plates = (int)Resource.vip + 1;
    const double DiamondsWidth = 310;
    const double ShopSide = 66;
    const double TopGap = 22;
    const double SlideSeconds = 0.25;

    public readonly IReadOnlyList<FabricGauge> slFabric =
    [
        new(Symbol.LightningBolt, Tone.Amber, Words.Energy),
        new(Symbol.Warehouse, Tone.Bright, Words.Storage),
        new(Symbol.Truck, Tone.Go, Words.Logistics),
    ];

    readonly ResourceCollection amounts;
    readonly ResourceP[] plates = [.. Enumerable.Range(0, Plates).Select(Plate)];
    readonly Node itemParent = Ui.Row(Space.S);
    readonly ObjectPooling<ResourceP> pool = new(() => new ResourceP());
    /// <summary>
    /// Holds just the items whose id has no fixed plate, so that UpdateItem can find their pooled
    /// plates.
    /// </summary>
    readonly Dictionary<int, ResourceP> idToItem = [];

    /// <summary>The resources among the items that a window has asked for.</summary>
    readonly HashSet<Resource> asked = [];

    BarTypes type = BarTypes.Resource;

    public ResourceBar(ResourceCollection amounts)
    {
        this.amounts = amounts;
        // A resource past the last plate yields null here, so its change is ignored rather than
        // failing.
        amounts.Changed += (resource, amount) => plates.ElementAtOrDefault((int)resource)?.SetAmount(amount);
        imgRes = [.. plates.Select(plate => plate.ico)];

        var diamonds = plates[(int)Resource.dia];
        AddShopButton(diamonds);
        Layout = new RowLayout(Space.S);
        // Diamonds are left out of the sliding plates and added last, which puts them at the end
        // of the row.
        Add([itemParent, .. slFabric.Select(SlidingIn), .. plates.Except([diamonds]).Select(SlidingIn), diamonds]);
        SetPosition(BarPosition.TopRight);
        ShowPlates();
    }

    /// <summary>Raised when one of the district's gauges has been set.</summary>
    public static event Action? changeFabricEvent;

    public static ResourceBar Instance => UIManager.Instance.resourceBar;

    /// <summary>The pictures of the resources that have a plate, by resource.</summary>
    public IReadOnlyList<Image> imgRes { get; }

    public Node imgWare => slFabric[WarehouseGauge].ico;

    public BarMode lastMode { get; private set; } = BarMode.City;

    /// <summary>Money has a plate once the district is open.</summary>
    public bool HasMoney
    {
        get;
        set
        {
            field = value;
            ShowPlates();
        }
    }

    /// <summary>The resources make way while the minimap is shown.</summary>
    public bool YieldsToMinimap
    {
        get;
        set
        {
            field = value;
            ShowPlates();
        }
    }

    /// <summary>Where a reward of this object flies to: its picture if it shows, else the diamonds.</summary>
    public Node IconOf(int objId) =>
        (plates.ElementAtOrDefault(objId) is { Visible: true } plate ? plate : plates[(int)Resource.dia]).ico;

    /// <summary>
    /// The type is stored first because SetItems ends in ShowPlates, which reads it.
    /// </summary>
    public void SetBarType(BarTypes barType)
    {
        type = barType;
        SetItems(null);
    }

    /// <summary>
    /// Replaces the whole list; null or an empty list just clears it. Old plates go back to the
    /// pool before new ones are taken.
    /// </summary>
    public void SetItems(ResItemData[]? data)
    {
        pool.RemoveAll();
        idToItem.Clear();
        asked.Clear();
        foreach (var item in data ?? [])
        {
            if (item.id is >= 0 and < Plates)
            {
                // Writing through the indexer raises Changed, which updates the fixed plate, so no
                // pooled plate is needed.
                amounts[(Resource)item.id] = item.amount;
                asked.Add((Resource)item.id);
            }
            else
            {
                (idToItem[item.id] = pool.GetFromPool(itemParent)).Set(item);
            }
        }
        ShowPlates();
    }

    public void UpdateItem(int id, long amount)
    {
        // Resources go to the shared amounts; another id updates its pooled plate, or does nothing
        // if the window has no such item.
        if (ResourceCollection.Holds(id))
            amounts[(Resource)id] = amount;
        else
            idToItem.GetValueOrDefault(id)?.SetAmount(amount);
    }

    public void SetPosition(BarPosition pos)
    {
        if (pos == BarPosition.TopRight)
            this.Pinned(Anchor.TopRight, -Space.XL, -TopGap);
        else
            this.Pinned(Anchor.Top, y: -TopGap);
    }

    public void SetFabric(int index, long val, long max)
    {
        slFabric[index].Set(val, max);
        // Raised after the gauge is set, so listeners read the new values.
        changeFabricEvent?.Invoke();
    }

    /// <param name="control">Shows the gauges only if the player looks at the district.</param>
    public void SetModeAnim(BarMode mode, bool control = false)
    {
        // "&&" binds first: an open map alone refuses the gauges, while the last look counts only
        // with control set. City mode is never refused.
        if (mode == BarMode.Fabric && (Map.IsOpen || control && UIManager.Instance.btnMap.lastLook != CamLook.Fabric))
            return;
        lastMode = mode;
        ShowPlates();
    }

    static ResourceP Plate(int resource) => new ResourceP().With(plate => plate.Set(new(resource, 0)));

    /// <summary>
    /// The share scales both values: at 0.5 the plate is half opaque and half of Space.XL from its
    /// place.
    /// </summary>
    static Node SlidingIn(Node plate) => plate.Entering(SlideSeconds, (node, share) =>
        (node.Opacity, node.Offset) = (share, new(0, Space.XL * (1 - share))), Ease.Out);

    static void AddShopButton(ResourceP diamonds)
    {
        var shop = Ui.IconButton(Symbol.PlusThick, () => ButtonManager.Instance.DIAMenu(), Tone.Go, ShopSide)
            .Named("btnShop").Badged(NotifTypes.DiaGF, NotifTypes.DiaStore, NotifTypes.VIP);
        shop.Find<Badge>()?.Pinned(Anchor.TopRight, Space.L, Space.M);
        diamonds.MinSize = new(DiamondsWidth, 0);
        // The right padding keeps room for the shop button, which is pinned over that edge.
        diamonds.Padded(new(0, 0, ShopSide + Space.M, 0)).Add(shop.Pinned(Anchor.Right));
    }

    void ShowPlates()
    {
        var showsResources = type == BarTypes.Resource;
        Visible = type == BarTypes.Items || showsResources && !YieldsToMinimap;
        itemParent.Visible = idToItem.Count > 0;
        foreach (var gauge in slFabric)
            gauge.Visible = showsResources && lastMode == BarMode.Fabric;
        foreach (var (index, plate) in plates.Index())
        {
            // An asked resource shows whatever the type or mode. Otherwise iron, gold and oil need
            // city mode, money needs HasMoney, diamonds stay on, and the rest are hidden.
            plate.Visible = asked.Contains((Resource)index) || (Resource)index switch
            {
                Resource.iron or Resource.gold or Resource.oil => showsResources && lastMode == BarMode.City,
                Resource.money => showsResources && HasMoney,
                var resource => resource == Resource.dia,
            };
        }
    }
}
