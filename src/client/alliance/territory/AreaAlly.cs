/*
 * Shows an alliance's territory in four tabs beside a stock counter that keeps running while the
 * window is open. Open stores the record in last, selects a tab and restarts the counter.
 * Selecting a tab runs SelectBuild, which returns the lines to their pools and fills the shared
 * lineParent from last through one of the Show methods. The record holds parallel arrays, so each
 * Show method first settles how many entries it can draw.
 */
using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>
/// What the alliance holds on the map, by tab: its war bases, its mine, its wonders and its gateways; above them the
/// stock that its land yields, which any member collects into his city.
/// </summary>
public sealed class AreaAlly : Window
{
    public const int BasesTab = 0;
    public const int MinesTab = 1;
    public const int WondersTab = 2;
    public const int GatesTab = 3;

    /// <summary>
    /// The number of resources, and so the length of imgRes and collectedRes and the number of
    /// lines in the mine tab.
    /// </summary>
    const int Kinds = 3;
    const double LeftWidth = 600;
    const double StockIconSide = 64;
    const double StockTick = 1;
    const double EmptySide = 120;

    public readonly TabGroups tabGroups;
    public readonly Label txtWarn = Ui.Message();
    public readonly Node notFound;
    public readonly Node txtInfo = Ui.Card(Ui.Row(
        Ui.Icon(Symbol.InformationOutline, 48, Theme.Sky), Ui.Paragraph(Words.MineInfo).Growing()));
    public readonly ScrollView viewport;
    public readonly Node lineParent;
    public readonly Image[] imgRes = [.. Enumerable.Range(0, Kinds).Select(i => Ui.Picture(ItemArt.Of(i), StockIconSide))];
    public readonly Label[] collectedRes = [.. Enumerable.Range(0, Kinds).Select(_ => Ui.Strong())];
    public readonly Label txtLimit = Ui.Small();

    /// <summary>The record that every tab and the resource popup read.</summary>
    public _AllyBuildings last = new();

    readonly ObjectPooling<AreaResLine> poolRes = new(() => new AreaResLine());
    readonly ObjectPooling<AreaBaseLine> poolBase = new(() => new AreaBaseLine());
    readonly ObjectPooling<AreaGateLine> poolGate = new(() => new AreaGateLine());
    readonly ObjectPooling<AreaWonderLine> poolWonder = new(() => new AreaWonderLine());
    readonly Showcase picture = new(MapArt.Base.Thumb);
    /// <summary>
    /// The running CountStock routine. Open stops it before starting another, or two routines would
    /// write different records' figures to the same labels.
    /// </summary>
    Routine? productCounter;

    public AreaAlly()
    {
        minHeight = Tallest;
        tabGroups = new TabGroups(SelectBuild,
            new Tab(Words.Bases, Symbol.ShieldHome), new Tab(Words.Mine, Symbol.Pickaxe),
            new Tab(Words.Wonders, Symbol.Pillar), new Tab(Words.Gateways, Symbol.Gate))
        { isCloseText = false };
        notFound = Ui.CenteredColumn(Space.M,
            Ui.Icon(Symbol.MapSearchOutline, EmptySide, Theme.Edge), txtWarn.Colored(Theme.CaptionText)).Growing();
        viewport = Ui.List(out lineParent);
        SetTabs(tabGroups);
        SetContent(Words.Territory, Ui.Split(
            Ui.Column(picture.Growing(), Stock()).Wide(LeftWidth),
            Ui.Column(txtInfo, viewport.Growing(), notFound).Growing()));
    }

    /// <summary>The lines of the tab on show, for what looks at them.</summary>
    public IEnumerable<AreaLine> Lines => lineParent.Children.OfType<AreaLine>().Where(line => line.Visible);

    /// <param name="isActive">Whether the window was on show before: then it keeps its tab and the bar's mode.</param>
    public void Open(_AllyBuildings record, bool isActive)
    {
        // Must be set before the tab is selected, since SelectBuild takes no record and reads this
        // one.
        last = record;
        // The picture takes the emblem's pattern colour, or the general allied colour when the
        // emblem text gives no initialised flag.
        picture.Subject.Owner = Utils.GetFlagInfo(User.me.uf?.f ?? "") is { init: true } emblem
            ? emblem.clrPattern
            : Theme.Allied;
        // An index of -1 means that no tab has been chosen yet, so the bases come first; otherwise
        // the player's last tab is filled again from the new record.
        tabGroups.SelectWithEvent(tabGroups.lastIndex == -1 ? BasesTab : tabGroups.lastIndex);
        productCounter?.Stop();
        productCounter = Run(CountStock(record));
        if (!isActive)
            ResourceBar.Instance.SetModeAnim(BarMode.City);
    }

    /// <summary>Fills a tab from the last record. What a short array leaves without a partner is not drawn.</summary>
    public void SelectBuild(int r)
    {
        HideBonuses();
        poolRes.RemoveAll();
        poolBase.RemoveAll();
        poolGate.RemoveAll();
        poolWonder.RemoveAll();
        // Reset here because ShowMines never calls Warn: without this, the message of an empty tab
        // would stay over the mines.
        notFound.Visible = false;
        txtInfo.Visible = r == MinesTab;
        switch (r)
        {
            case BasesTab:
                ShowBases();
                break;
            case MinesTab:
                ShowMines();
                break;
            case WondersTab:
                ShowWonders();
                break;
            case GatesTab:
                ShowGates();
                break;
        }
        // The list and the empty message share one column, so exactly one of them is visible. This
        // has to follow the switch, where Warn decides which.
        viewport.Visible = !notFound.Visible;
        viewport.ScrollToStart();
    }

    public static void Collect() => Request.AllyFunc(allFuncs.collect, aid: -1);

    /// <summary>The collected stock flies from the window's counters to the resource bar.</summary>
    /// <param name="counts">The city's new totals of iron, gold and oil.</param>
    public void CollectAnim(long[] counts)
    {
        // Stops at the shorter of the two, so extra totals are ignored and missing ones start no
        // animation.
        for (var i = 0; i < Math.Min(Kinds, counts.Length); i++)
            CollectParticle.ShowAnim(i, counts[i], imgRes[i].ScreenPosition);
    }

    public void ResourcePopup() => PopupPrefab.Open(PopupNames.ResourceAlly, last);

    public override void Close()
    {
        // The bonus panels float beside their lines, so they are hidden explicitly before the
        // window closes.
        HideBonuses();
        ResourceBar.Instance.SetModeAnim(BarMode.Fabric, control: true);
        base.Close();
    }

    Node Stock()
    {
        var rows = Enumerable.Range(0, Kinds).Select(i => Ui.Row(imgRes[i], collectedRes[i].Growing())).ToArray();
        return Ui.Well(
            Ui.Row(Ui.Caption(Words.Resources).Growing(),
                Ui.IconButton(Symbol.InformationVariant, ResourcePopup, Tone.Neutral, 64).Named(Words.Resources)
                    .Tipped(Words.Resources)),
            Ui.Column(Space.S, rows),
            Ui.Row(Ui.Small(Words.Capacity).Growing(), txtLimit),
            Ui.Button(Words.Collect, Collect, Tone.Go).Named(Words.Collect));
    }

    /// <summary>
    /// Redraws the stock once per StockTick until it is stopped. Each figure is worked out from the
    /// record and the whole time since the start, not added to the last one shown, so late ticks
    /// cause no drift.
    /// </summary>
    IEnumerator<Wait> CountStock(_AllyBuildings record)
    {
        var start = Clock.Seconds;
        var count = Territory.Whole(record.e, record.n);
        txtLimit.Text = Utils.NumberToString(record.w);
        while (true)
        {
            for (var i = 0; i < Math.Min(count, Kinds); i++)
            {
                var shown = Territory.Stock(record.e[i], record.n[i], record.w, Clock.Seconds - start);
                // Cuts the fraction off instead of rounding, so a stock of 12.9 reads as 12 and a
                // unit appears only once it is complete.
                collectedRes[i].Text = Utils.NumberToString((long)Math.Truncate(shown));
            }
            yield return Wait.Seconds(StockTick);
        }
    }

    void ShowBases()
    {
        var (bases, count) = (last, Territory.Whole(last.d, last.r, last.x, last.g, last.f));
        Warn(count == 0, Words.NoAllianceBases);
        for (var i = 0; i < Room.For(count, Room.MostRows, "The alliance's bases"); i++)
        {
            var line = poolBase.GetFromPool(lineParent);
            // The packed cell is kept in coordL, which Repair sends, and is also unpacked for the
            // text and the go button.
            line.SetCoord(line.coordL = bases.r[i]);
            // The timer starts before SetStatus, whose routine reads its remaining seconds to
            // choose between the countdown row and the repair button.
            line.timer.StartTimer(bases.g[i]);
            line.SetStatus(bases.d[i], bases.x[i], bases.f[i]);
        }
    }

    void ShowMines()
    {
        Resource? mine = last.o != 0 ? last.i : null;
        for (var i = 0; i < Kinds; i++)
            poolRes.GetFromPool(lineParent).Set((Resource)i, mine, last.o, last.k);
    }

    void ShowWonders()
    {
        var count = Territory.Whole(last.t, last.c, last.b, last.v);
        Warn(count == 0, Words.NoWonders);
        for (var i = 0; i < count; i++)
            poolWonder.GetFromPool(lineParent).Set(last.t[i], last.c[i], last.b[i], last.v[i]);
    }

    void ShowGates()
    {
        // A record without gateways may carry null here, which is treated as an empty list and
        // leads to the message.
        var gates = last.q ?? [];
        Warn(gates.Length == 0, Words.NoGateways);
        foreach (var gate in gates)
            poolGate.GetFromPool(lineParent).Set(gate);
    }

    void Warn(bool isEmpty, string key)
    {
        notFound.Visible = isEmpty;
        txtWarn.Text = Lang.Get(key);
    }

    void HideBonuses()
    {
        // Goes through the children of lineParent, which the four pools share, and picks out the
        // wonder lines, the ones that have a bonus panel.
        foreach (var line in lineParent.Children.OfType<AreaWonderLine>())
            line.bonusPop.Visible = false;
    }
}
