/*
 * Builds the VIP window's tree once, in the constructor, and wires its buttons, countdown and
 * flying points to the methods of the other half of the class. Open later fills these same nodes
 * for each page. The bonus lines are VIPLineP nodes, which a pool puts into parent, the list
 * created here.
 */
using Tarvold.Art;

namespace Tarvold.Client;

// The VIP standing and the daily chest on the left; on the right the bonuses of one level at a time, two to a line.
public sealed partial class VIPMenu
{
    const double ChestSide = 300;
    const double GiftSide = 72;
    const double PlateSide = 170;
    const double LeftWidth = 640;
    const double ArrowSide = 96;

    readonly Label txtSlider;

    public VIPMenu()
    {
        minHeight = Tallest;
        barType = BarTypes.Resource;
        // This is the bar's own label, so what SliderChange writes appears on the bar.
        txtSlider = slVIP.Label;
        timer = txtTime.Attach(new Timer { txtTime = txtTime, parent = txtTime });

        var plate = Ui.Picture(VipArt.LevelUp, PlateSide);
        // The counter reads currentVIP and writes each new value back through ShowPoints, which
        // scales by barMax. Open must therefore have set barMax before points fly.
        cp = new CollectParticle
        {
            targetT = plate,
            slider = new Counter(() => currentVIP, points => ShowPoints(currentVIP = points)),
        };
        chestRect = Ui.Tappable(boxCover, OpenChest).Named("Chest");
        gift = Ui.Card(Ui.CenteredRow(Space.S, imgGift, txtGift)).Hidden();
        // A hit outside the chest, or on nothing, hides the tip. A hit on the chest leaves it as
        // it was, because OpenChest toggles it: hidden here first, it would come straight back.
        gift.Attach(new DeselectListener(hit => gift.Visible &= hit?.IsWithin(chestRect) == true));
        btnCollect = Ui.Button(Words.Collect, OpenChest, Tone.Go).Named(Words.Collect);
        btnPlus = Ui.IconButton(Symbol.Plus, Plus, Tone.Go, 72).Named("Plus");
        prev = Arrow(Symbol.ChevronLeft, txtPrev, Left).Named("Previous");
        next = Arrow(Symbol.ChevronRight, txtNext, Right).Named("Next");

        SetContent(Words.Vip, Ui.Split(
            Ui.Column(Space.L, Standing(plate), Chest()).Wide(LeftWidth),
            Ui.Well(
                Ui.Row(prev, txtHead.Centered().Growing(), next),
                Ui.List(out parent).Growing()).Growing()));
    }

    Node Standing(Image plate) => Ui.Card(Ui.Row(
        plate,
        Ui.Column(Space.M, txtCurVIP, Ui.Row(slVIP.Growing(), btnPlus)).Growing()));

    /// <summary>
    /// The button and the countdown share one place, as the button shows only when the chest is
    /// ready.
    /// </summary>
    Node Chest() => Ui.Well(
        Ui.CenteredColumn(Space.M,
            txtDaily,
            chestRect,
            gift,
            Ui.Overlay(btnCollect, txtTime))).Growing();

    static MvButton Arrow(Symbol symbol, Label caption, Action onClick) =>
        Ui.Tappable(Ui.CenteredColumn(Space.S, Ui.Disc(symbol, Tone.Neutral, ArrowSide), caption), onClick);
}

/// <summary>Two bonuses of a VIP level side by side.</summary>
public sealed class VIPLineP : Node
{
    public readonly Label txt1 = Ui.Body();
    public readonly Label txt2 = Ui.Body();
    public readonly Label txt1Val = Ui.Strong().Colored(Theme.Gain);
    public readonly Label txt2Val = Ui.Strong().Colored(Theme.Gain);

    public VIPLineP()
    {
        Layout = new RowLayout(Space.M) { Align = Align.Stretch };
        Add(Half(txt1, txt1Val), Half(txt2, txt2Val));
    }

    /// <summary>
    /// A missing right half clears both of its labels, so a reused line keeps no old text. Five
    /// bonuses make three lines, the last with an empty right half.
    /// </summary>
    public void Set(VipBonus left, VipBonus? right)
    {
        (txt1.Text, txt1Val.Text) = (left.Name, left.Value);
        (txt2.Text, txt2Val.Text) = (right?.Name ?? "", right?.Value ?? "");
    }

    static Node Half(Label name, Label value) => Ui.Card(Ui.Row(name.Growing(), value)).Growing();
}
