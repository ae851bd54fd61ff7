/*
 * Fills a pooled grid of unit tiles and a cargo row from one army, then makes itself visible;
 * ArmyLine does the hiding.
 */
namespace Tarvold.Client;

/// <summary>What an unfolded army line shows: every kind of unit, those present first, and its cargo.</summary>
public sealed class ArmyLineDetail : Node
{
    const int Columns = 10;

    readonly ObjectPooling<SoldierDetailsP> poolS = new(() => new SoldierDetailsP());
    readonly Node soldParent = Ui.Grid(Columns);
    readonly CargoRow bottom = new(Utils.NumberToString);

    public ArmyLineDetail()
    {
        Layout = new ColumnLayout(Space.M);
        Add(soldParent, bottom);
        this.Entering(0.2, (detail, share) => detail.Opacity = share);
    }

    public void Show(ArmyData army)
    {
        // Counts are paired with unit types by position. False sorts before true and ties keep
        // their order, so counts 0, 5, 3 give the second, third, then first kind.
        var kinds = Utils.EnumList<SoldierTypes>.List.Zip(army.s).OrderBy(kind => kind.Second <= 0);
        poolS.Refill(soldParent, kinds, (tile, kind) => tile.Set(kind.First, kind.Second));
        bottom.Show(army.r);
        Visible = true;
    }
}
