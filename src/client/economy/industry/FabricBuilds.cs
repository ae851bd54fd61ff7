using Protocols;

namespace Tarvold.Client;

/// <summary>The buildings that can be put on an empty place of the district, by the tabs of industry.</summary>
public sealed class FabricBuilds : Window
{
    const double CardsHeight = 830;

    readonly ObjectPooling<BuildPrefab> pool = new(() => new BuildPrefab());

    /// <summary>The cards of power plants, which also show the energy and the fuel.</summary>
    readonly ObjectPooling<BuildPrefab> pool2 = new(() => new BuildPrefab(isFactory: true));

    readonly Node lineParent = Ui.Shelf();
    readonly ScrollView list;
    readonly TabGroups tabs;

    public FabricBuilds()
    {
        SetContent(Words.Build, Ui.Column(list = new ScrollView(lineParent, ScrollAxes.Horizontal).Tall(CardsHeight)));
        tabs = new TabGroups(SelectTab,
            new Tab(Words.Producers, Symbol.Barley), new Tab(Words.Energy, Symbol.LightningBolt),
            new Tab(Words.StorageAndTransport, Symbol.Warehouse), new Tab(Words.Factories, Symbol.Factory));
        tabs.isCloseText = false;
        SetTabs(tabs);
    }

    /// <summary>The cards in use.</summary>
    public ObjectPooling<BuildPrefab> tmp { get; private set; } = null!;

    public void Open(_IndustryBuildings msg, bool isActive)
    {
        tabs.Select((int)msg.t);
        foreach (var card in pool.GetArray().Concat(pool2.GetArray()))
            card.Info(false);
        pool.RemoveAll();
        pool2.RemoveAll();
        tmp = msg.t == industryTab.powerPlant ? pool2 : pool;
        // Each card that can be built goes to the head of the row, so the row is filled from its end.
        var shown = Room.Take(msg.d, Room.MostRows, "The industry's buildings").Reverse();
        tmp.Refill(lineParent, shown, (card, data) => card.Set(data));
        list.ScrollToStart();
        foreach (var (tab, count) in tabs.tabs.Zip(msg.c))
            tab.Count = count;
        if (!isActive)
            ResourceBar.Instance.SetModeAnim(BarMode.City);
    }

    public void SelectTab(int tabNo) => Request.IndustryBuildings(Slot.lastFabric, (industryTab)tabNo);

    public override void Close()
    {
        if (IsShown)
            ResourceBar.Instance.SetModeAnim(BarMode.Fabric, control: true);
        base.Close();
    }
}
