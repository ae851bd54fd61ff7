/*
 * Builds the window once and wires its controls to the methods of the class's other part, which
 * fill and update them. The buttons and the grid must exist before SetContent, because Details and
 * the split place them as they are at that moment.
 */
namespace Tarvold.Client;

// The grid of items under their tabs on the left; on the right the chosen item, how many to use, and Use.
public sealed partial class UserItemList
{
    const double AmountWidth = 260;
    const double DetailsWidth = 620;
    const int Columns = 5;

    readonly MvButton btnPlus;
    readonly MvButton btnMinus;
    readonly FaceButton btnMax;
    readonly Node empty = Ui.Empty().Hidden();

    public UserItemList()
    {
        minHeight = Tallest;
        // Made here and not at the field, as an initializer could not pass this window to its
        // tiles.
        pool = new(() => new ItemP(this));
        // The order of the tabs matters: Open selects one by the number of its objType, and
        // ChangeTab casts that number back.
        tab = new TabGroups(ChangeTab,
            new Tab(Words.SpeedUps, Symbol.TimerSand), new Tab(Words.Resources, Symbol.Cube),
            new Tab(Words.Bonuses, Symbol.ArrowUpBoldCircle), new Tab(Words.Other, Symbol.DotsHorizontalCircle))
        { isCloseText = false };
        txtCount.Changed += _ => InpChange();
        txtCount.Limit = 12;
        btnMinus = Ui.IconButton(Symbol.MinusThick, Minus, Tone.Neutral).Named("Minus");
        btnPlus = Ui.IconButton(Symbol.PlusThick, Plus, Tone.Neutral).Named("Plus");
        btnMax = Ui.SmallButton(Words.Max, Max, Tone.Neutral).Named(Words.Max);
        btnUse = Ui.Button(Words.Use, Use, Tone.Go).Named(Words.Use);
        parent = Ui.Grid(Columns);

        SetTabs(tab);
        SetContent(Words.Items, Ui.Split(
            Ui.Well(Ui.Scroll(parent).Growing(), empty).Growing(),
            Details().Wide(DetailsWidth)));
    }

    Node Details() => Ui.Well(
        txtName,
        txtDesc.Growing(),
        Ui.Row(Ui.Body(Words.OwnedPrefix).Growing(), txtMax),
        Ui.Row(btnMinus, txtCount, btnPlus, btnMax),
        btnUse);
}
