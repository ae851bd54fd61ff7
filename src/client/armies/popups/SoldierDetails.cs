/*
 * Shows one army in a popup, looked up by the id that it is opened with. Open fills the header,
 * the badge, the cargo and a grid of pooled unit tiles from the army's record, or shows the empty
 * notice if there is no such record. The halt and recall buttons both go through Order, which
 * closes the popup and passes the command to MapButtons.
 */
namespace Tarvold.Client;

/// <summary>One of the player's armies: its commander, units and cargo, with the orders to halt and return.</summary>
public sealed class SoldierDetails : Popup
{
    const int Columns = 6;
    const double BadgeSide = 190;

    readonly ArmyBadge badge = new(BadgeSide);
    readonly Label txtName = Headline().Verbatim();
    readonly Label txtCommander = Ui.Heading().Growing();
    readonly Label txtStatus = Ui.Body().Growing();
    readonly Label txtCoord = Ui.Body();
    readonly Label txtLevel;
    readonly Node level;
    readonly Label txtTotal;
    readonly ObjectPooling<SoldierDetailsP> slots = new(() => new SoldierDetailsP());
    readonly Node middle = Ui.Grid(Columns);
    readonly CargoRow bottom = new(Utils.NumberToShort);
    /// <summary>
    /// The lambda looks up MapButtons.Instance at the tap and not while the popup is being built.
    /// </summary>
    readonly FaceButton btnStop = Ui.Button(Words.Halt, () => Order(MapButtons.Instance.Stop), Tone.Danger);
    readonly Node body;
    readonly Node empty = Ui.Empty().Growing();

    public SoldierDetails() : base(1039, 626)
    {
        var facts = Ui.Well(
            Ui.Row(txtCommander, level = Ui.Chip(Tone.Bright, out txtLevel)),
            Ui.Row(Space.S, txtStatus, Ui.Icon(Symbol.MapMarker, 40, Theme.Gold), txtCoord),
            Ui.Fact(Words.Total, out txtTotal));
        body = Ui.Column(Space.L,
            Ui.Row(Space.L, badge, facts.Growing()),
            middle,
            bottom,
            Ui.EvenRow(btnStop, Ui.Button(Words.Recall, () => Order(MapButtons.Instance.GoBack), Tone.Amber)));
        SetContent(txtName, body, empty);
    }

    public override void Open(popupData data)
    {
        // An unknown id, such as that of an army that is gone by now, yields null; the body and
        // the name then give way to the empty notice, and nothing else is filled in.
        var temp = User.me.armyDatas.GetValueOrDefault(data.Param<long>());
        (body.Visible, txtName.Visible, empty.Visible) = (temp is not null, temp is not null, temp is null);
        if (temp is null)
            return;

        var army = temp.m;
        txtName.Text = Utils.Tagged(army.t, army.n);
        (txtCommander.Text, txtLevel.Text) = (ArmyFacts.Commander(army), LevelPlate.Text(army.v));
        (txtStatus.Text, txtCoord.Text) = (ArmyFacts.Doing(army.o), ArmyFacts.Whereabouts(army));
        (btnStop.Visible, level.Visible) = (army.r.Length > 1, army.v > 0);
        badge.Show(army);
        bottom.Show(temp.r);

        // Listed once, because both the tiles and the total go through it.
        var kinds = UnitLine.Present(temp.s).ToList();
        slots.Refill(middle, kinds, (tile, kind) => tile.Set(kind.Type, kind.Count));
        // Adds up the same kinds that the grid shows, so 1200 and 300 give 1500; long leaves room
        // for sums beyond the range of an int.
        txtTotal.Text = Utils.NumberToString(kinds.Sum(kind => (long)kind.Count));
    }

    /// <summary>
    /// Carries no army id, so the command applies to whatever army MapButtons is working with, not
    /// to one named here.
    /// </summary>
    static void Order(Action give)
    {
        CloseTop();
        give();
    }
}
