using Protocols;

namespace Tarvold.Client;

/// <summary>The window that offers ways to make up a shortage of resources.</summary>
public sealed class MissingResources : ItemWindow
{
    /// <summary>The <see cref="type"/> of an order to heal or repair units.</summary>
    public const int Healing = -2;

    /// <summary>The <see cref="type"/> of a purchase on the market, which only money can block.</summary>
    public const int MarketPurchase = (int)Resource.money;

    const int FirstResearch = 200;
    const int FirstProduct = 600;
    const int FirstBuilding = (int)BuildingTypes.ironmine;
    const int IdsPerFamily = 100;

    static readonly Resource[] shown = [Resource.iron, Resource.gold, Resource.oil, Resource.money];

    /// <summary>What was ordered last: a building, unit, research or product, or one of the constants.</summary>
    public static int type;

    /// <summary>How many units were ordered last.</summary>
    public static int count;

    /// <summary>Diamonds buy the missing resource itself, and the order is not repeated.</summary>
    public static bool isAllyRes;

    /// <summary>The order was a quality research.</summary>
    public static bool isFabric;

    /// <summary>The medium of the campaign that was ordered last.</summary>
    public static AdvertisingType adsType;

    readonly NeedGauge[] gauges = [.. shown.Select(_ => new NeedGauge())];
    readonly Label txtMissing = Ui.Strong().Colored(Theme.Shortage);
    readonly TabGroups tabs;
    readonly Node offer;
    readonly Node searchRect;
    readonly FaceButton btnInstant;
    readonly Label txtdiaCount;

    Resource selected;
    long[] price = [];
    long resNeed;

    public MissingResources()
    {
        FrameSubject(isIcon: true);
        showcase.Add(Ui.Plate(Ui.Body(Words.Missing), txtMissing).Pinned(Anchor.Top, y: -Space.L));
        btnInstant = Ui.DiamondButton(Words.Buy, out txtdiaCount, BuyWithDia);
        offer = Ui.Well(Ui.Row(Space.L, Ui.Paragraph(Words.ResourceShortageInfo).Growing(), btnInstant));
        searchRect = SearchLine();
        Arrange(Words.Resources, offer, gauges);
        SetTabs(tabs = new TabGroups(SelectRes, [.. shown.Select(TabOf)]) { isCloseText = false });
    }

    public void Open(_MissingResource mr)
    {
        // While the window shows, a new record answers an item used here.
        var isAnswer = IsShown;
        price = mr.r;
        ShowGauges();
        var lacking = shown.Where(resource => gauges[(int)resource].Missing > 0).ToList();
        if (lacking.Count == 0)
        {
            Close();
            if (isAnswer)
                GiveOrder(dia: false);
            return;
        }

        GuideTo(btnInstant);
        txtdiaCount.Text = Utils.NumberToString(mr.d);
        offer.Visible = mr.d != 0;
        if (lacking.Contains(mr.t))
        {
            tabs.Select((int)mr.t);
            ShowItems(mr.t, mr.e, mr.b);
        }
        else
        {
            ShowItems(lacking[0], owned: [], forSale: []);
            tabs.SelectWithEvent((int)lacking[0]);
        }
    }

    public void SelectRes(int resource) => Request.MissingResource(price, (Resource)resource);

    /// <summary>Gives the blocked order again, now with diamonds to pay for what is missing.</summary>
    public void BuyWithDia()
    {
        Close();
        if (type < Utils.ResourceTypeLen && type != Healing)
            Request.ObjProcess((int)Math.Min(resNeed, int.MaxValue), type, useIt: false, buyIt: true);
        else
            GiveOrder(dia: true);
    }

    public override void Close()
    {
        if (!IsShown)
            return;
        switch (PrevWin)
        {
            case WinNames.Upgrade: GetWin<Upgrade>().OnBack(); break;
            case WinNames.Production: GetWin<Production>().OnBack(); break;
            case WinNames.Hospital: GetWin<Hospital>().OnBack(); break;
            case WinNames.Buildings: GetWin<Buildings>().OnBack(); break;
        }
        base.Close();
    }

    /// <summary>Gives the blocked order again; with <paramref name="dia"/>, diamonds pay for what is missing.</summary>
    /// <remarks>A purchase of the resource itself has nothing to give again once items have covered it.</remarks>
    static void GiveOrder(bool dia)
    {
        if (type == Healing)
            Request.Cure(Hospital.selectedSoldiers, dia, instant: false);
        else if (type < Utils.ResourceTypeLen)
            return;
        else if (isFabric)
            Request.IndustryResearchProduct(type, dia, instant: false);
        else if (type is >= FirstProduct and < FirstProduct + IdsPerFamily)
            Request.IndustrytoAdvertise(adsType, type, fillMine: dia);
        else if (type is >= FirstBuilding and < FirstBuilding + IdsPerFamily)
            Request.Build(type, dia, instant: false, Slot.NoPlace);
        else if (type < FirstResearch)
            Request.Soldier(type, count, dia, instant: false);
        else
            Request.Research(type, dia, instant: false);
    }

    static Tab TabOf(Resource resource) => new(Words.Name(resource), SpriteManager.ResourceIcon(resource));

    Image SearchLine() => new Image(Skin.Card) { Layout = new RowLayout(Space.L) { Padding = Space.M } }.Holding(
        Ui.Icon(Symbol.MapSearch, 96, Theme.Sky).With(icon => icon.Fit = ImageFit.Contain).Wide(ItemLine.TileSide),
        Ui.Paragraph(Words.GatherOnMap).Growing(),
        ItemLine.LineButton(Words.Search, () => Utils.OpenSearchPanel((int)selected), Tone.Neutral));

    void ShowGauges()
    {
        foreach (var (index, resource) in shown.Index())
        {
            var needed = price.ElementAtOrDefault(index);
            gauges[index].Set(resource, UIManager.Instance.resources[resource], needed);
            gauges[index].Visible = needed > 0;
            tabs.tabs[index].Visible = gauges[index].Missing > 0;
        }
    }

    void ShowItems(Resource resource, NullPro.ob[] owned, NullPro.ob[] forSale)
    {
        if (resource != selected)
            list.ScrollToStart();
        (selected, resNeed) = (resource, gauges[(int)resource].Missing);
        if (isAllyRes)
            type = (int)resource;

        showcase.Subject.Sprite = SpriteManager.ResourceIcon(resource);
        txtMissing.Text = Utils.NumberToString(resNeed);
        searchRect.Visible = resource < Resource.money;
        list.Refill(owned, forSale, (line, ob, have) => line.Set(ob, have, null, resNeed, price), searchRect);
    }
}
