using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>
/// The alliance's mine on the map: its reserve falling as the members gather, and one line for each gathering army.
/// The player's own line counts what his army has gathered, and he may call it back; without one he may send an army.
/// </summary>
public sealed class AllyResourceDetail : Window
{
    const double PictureWidth = 600;
    const double IconSide = 56;
    const double Tick = 1;

    public readonly Image resIcon = Ui.Picture(null, IconSide);
    public readonly Label txtBuildName = Ui.Heading();
    public readonly Label txtResCount = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtCollectorCount = Ui.Strong();
    public readonly FaceButton btnGoBack;
    public readonly FaceButton btnJoin;
    public readonly Node lineParent;
    public Resource resType;
    public ulong coordL;

    readonly ObjectPooling<ResourceDetailLine> pool = new(() => new ResourceDetailLine());
    readonly Showcase resBuildIcon = new();

    /// <summary>The reserve and the own army's share, which a new record replaces rather than adds to.</summary>
    Routine? reserveCounter, gatheringCounter;

    public AllyResourceDetail()
    {
        minHeight = Tallest;
        btnGoBack = Ui.Button(Words.Recall, GoBack, Tone.Danger).Named(Words.Recall);
        btnJoin = Ui.Button(Words.Gather, Collect, Tone.Go).Named(Words.Gather);
        var facts = Ui.Well(
            txtBuildName,
            Ui.Row(resIcon, Ui.Body(Words.Reserve).Growing(), txtResCount),
            Ui.Row(Ui.Icon(Symbol.Truck, IconSide, Theme.Sky), Ui.Body(Words.Gatherers).Growing(), txtCollectorCount),
            Ui.EvenRow(btnJoin, btnGoBack));
        SetContent(Words.Gatherers, Ui.Split(
            Ui.Column(resBuildIcon.Growing(), facts).Wide(PictureWidth),
            Ui.List(out lineParent).Growing()));
    }

    public IEnumerable<ResourceDetailLine> Lines => lineParent.Children.OfType<ResourceDetailLine>().Where(it => it.Visible);

    public void Open(_AllyResourceReinforceDetails record)
    {
        var site = record.d ?? new();
        (reserveCounter, gatheringCounter) = (Stop(reserveCounter), Stop(gatheringCounter));
        var own = default(ResourceDetailLine);
        pool.Refill(lineParent, Room.Take(record.u ?? [], Room.MostRows, "The armies at a mine"), (line, army) =>
        {
            if (line.Set(army, this) && own is null)
                own = line;
        });
        if (own is not null)
            gatheringCounter = Run(CountGathered(site, own.txtCollectCount));
        (btnJoin.Visible, btnGoBack.Visible) = (own is null, own is not null);

        (coordL, resType) = (site.c, site.r);
        txtCollectorCount.Text = $"{site.g}";
        resIcon.Sprite = SpriteManager.ResourceIcon(resType);
        txtBuildName.Text = Lang.Get(Words.AllianceMine((int)resType));
        resBuildIcon.Subject.Sprite = MapArt.AllianceMine((int)resType).Thumb;
        reserveCounter = Run(CountReserve(site.p, site.o));
        CalcWinsize();
    }

    /// <summary>Sends an army to gather here.</summary>
    public void Collect()
    {
        Hexa.selected_coord = coordL;
        SoldierSelect.Begin(GroupStatus.madengit);
    }

    public void GoBack()
    {
        MapInfo.GoBackByCoord(coordL);
        Close();
    }

    /// <summary>The counters tick each second; a tick that a frame makes late still counts as its second.</summary>
    static double SecondsSince(double start) => Math.Round(Clock.Seconds - start);

    static Routine? Stop(Routine? routine)
    {
        routine?.Stop();
        return null;
    }

    /// <summary>"70/980": what the army has gathered over what is left for it, until nothing is.</summary>
    IEnumerator<Wait> CountGathered(Protocols.AllyResourceDetail site, Label txt)
    {
        var start = Clock.Seconds;
        while (true)
        {
            var (gathered, left) = Territory.Gathering(site.p, site.s, site.e, SecondsSince(start));
            txt.Text = $"{Utils.NumberToShort(gathered)}/{Utils.NumberToShort(left)}";
            if (left == 0)
                yield break;
            yield return Wait.Seconds(Tick);
        }
    }

    /// <summary>The reserve as the gatherers together take from it; one that does not fall is written once.</summary>
    IEnumerator<Wait> CountReserve(int reserve, int perSecond)
    {
        var start = Clock.Seconds;
        while (true)
        {
            var left = Territory.Reserve(reserve, perSecond, SecondsSince(start));
            txtResCount.Text = Utils.NumberToString(left);
            if (left == 0 || perSecond == 0)
                yield break;
            yield return Wait.Seconds(Tick);
        }
    }
}
