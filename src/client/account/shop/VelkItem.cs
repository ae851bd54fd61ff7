/*
 * Shows one offer in the list of VelkMarket, which takes lines from a pool, calls Set on each and
 * selects the first; a tap runs the same Select.
 */
namespace Tarvold.Client;

/// <summary>One offer of the credit market: the item, its name and its price. A tap shows it on the right.</summary>
public sealed class VelkItem : Node
{
    const double TileSide = 120;

    public readonly ItemObj item = new(TileSide);
    public readonly VelkMarket win;
    public readonly Image imgSelected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();
    public readonly Label txtName = Ui.Strong();
    public readonly Label txtPrice = Ui.Strong().Colored(Theme.Gold);

    public VelkItem(VelkMarket win)
    {
        this.win = win;
        Layout = new OverlayLayout();
        Add(Ui.Tappable(Ui.Card(Ui.Row(
            item,
            txtName.Growing(),
            Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 56),
            txtPrice)), Select), imgSelected);
    }

    public NullPro.ob Offer { get; private set; } = new();

    public bool IsSelected => imgSelected.Visible;

    public void Set(NullPro.ob ob)
    {
        Offer = ob;
        item.Set(ob);
        // A pooled line may still carry an earlier highlight. Set must therefore come before
        // Select, or it would clear the new one.
        imgSelected.Visible = false;
        txtName.Text = Lang.Get("n" + ob.o, true);
        txtPrice.Text = Utils.NumberToString(ob.p);
    }

    public void Select()
    {
        // The highlight is switched by the market's Selection callback, not here.
        win.chosen.Choose(this);
        win.SetRight(Offer);
    }
}
