/*
 * Shows one of two panels in the same place: the item with a move button, or a countdown to the
 * next move. Open stores the message and the moment the wait ends, fills the window and picks the
 * panel; Update then refreshes the countdown until ShowTimeLeft swaps the two. Move either asks to
 * use the missing item or closes the windows and puts the marker on the map.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Where the player agrees to move their city, or sees how long it must stay where it is.</summary>
public sealed class MoveBase : Window, IUpdate
{
    const double PictureWidth = 660;
    const double BlockHeight = 340;
    const double BulletSide = 40;

    readonly Showcase baseIco = new();
    readonly ObjectPooling<Node> pool = new(Condition);
    readonly Node lineParent = Ui.Column();
    readonly Label txtDay = Digits(), txtHour = Digits(), txtMin = Digits(), txtSec = Digits();
    readonly ItemObj item;
    readonly Node inTime;
    readonly Node outTime;

    /// <summary>
    /// Null until the first Open; before that, UpdateCount and Move do nothing.
    /// </summary>
    _Move? last;
    /// <summary>
    /// A moment on Clock, not a remaining time: a wait of 90 seconds that arrives at 1000 gives
    /// 1090, so the countdown does not depend on how often Update runs.
    /// </summary>
    double readyAt;

    public MoveBase()
    {
        (barType, minHeight) = (BarTypes.Items, 760);
        var (name, info) = (Ui.Strong(), Ui.Paragraph());
        item = new ItemObj { txtHeader = name, txtInfo = info };
        inTime = Ui.Column(Space.L,
            Ui.Card(Ui.Row(Space.L, item, Ui.Column(Space.S, name, info).Growing())).Growing(),
            Ui.Button(Words.Move, Move));
        outTime = Ui.Well(
            Ui.Caption(Words.NextMoveIn).Centered(),
            Ui.CenteredRow(Space.L,
                Dial(txtDay, Words.DayUnit), Dial(txtHour, Words.HourUnit),
                Dial(txtMin, Words.MinuteUnit), Dial(txtSec, Words.SecondUnit)));
        SetContent(Words.MoveBase, Ui.Split(
            baseIco.Wide(PictureWidth),
            Ui.Column(
                Ui.Caption(Words.Requirements),
                Ui.Well(lineParent).Growing(),
                Ui.Overlay(inTime, outTime).Tall(BlockHeight)).Growing()));
    }

    static int Level => Slot.Of(BuildingTypes.headquarter)?.Level ?? 1;

    public void Open(_Move msg)
    {
        (last, readyAt) = (msg, Clock.Seconds + msg.r);
        pool.Refill(lineParent, msg.q, (line, key) => line.Find<Label>()?.Text = Lang.Get(key));
        baseIco.Subject.Sprite = SpriteManager.Building(BuildingTypes.headquarter, Level);
        baseIco.Subject.Owner = Theme.Own;
        // Relies on last being set above; while that is null, UpdateCount returns without showing
        // the item.
        UpdateCount(msg.c.c);
        // Called directly because Update skips a hidden countdown and so could not bring it back
        // for a new wait.
        ShowTimeLeft();
    }

    public void UpdateCount(long count)
    {
        if (last is not { c: var held })
            return;
        held.c = count;
        item.Set(held);
        Map.Instance.moveable.btnItem.Set(held);
        ItemsData = [new(held.o, held.c, held.r)];
    }

    /// <summary>Puts the marker on the map. Without the item it asks to use one, and is offered it.</summary>
    public void Move()
    {
        if (last is not { c: var held })
            return;
        if (held.c < 1)
        {
            Request.ObjProcess(count: 1, held.o, useIt: true, buyIt: false);
            return;
        }

        CloseAll();
        // Zero counts as no chosen cell, and the marker then starts on the player's city.
        if (Hexa.selected_coord == 0)
            Hexa.selected_coord = City.me.coord;
        var cell = new Point(Hexa.selected_coord);
        // The view moves only when the map is closed or the cell is out of sight.
        if (!Map.IsOpen || Map.Instance.IsOutScreen(cell))
            Utils.GoToCoord(cell);
        Map.Instance.SetMovable(TownArt.Of(SpriteManager.TownStage(Level)), cell);
    }

    void IUpdate.Update()
    {
        if (outTime.Visible)
            ShowTimeLeft();
    }

    static Node Condition() =>
        Ui.Row(Ui.Icon(Symbol.InformationOutline, BulletSide, Theme.Sky), Ui.Paragraph().Growing());

    static Label Digits() => Ui.Text(Typeface.Title with { Size = 72, Color = Theme.Gold }).Centered();

    static Node Dial(Label digits, string unitKey) => Ui.Card(digits, Ui.Caption(unitKey).Centered()).Wide(180);

    void ShowTimeLeft()
    {
        // Rounded up, so the panels swap only once the moment has come: 0.2 seconds left still
        // show as 1, while -0.5 gives 0.
        var seconds = Math.Ceiling(readyAt - Clock.Seconds);
        (outTime.Visible, inTime.Visible) = (seconds > 0, seconds <= 0);
        Utils.WriteTime(TimeSpan.FromSeconds(seconds), txtDay, txtHour, txtMin, txtSec);
    }
}
