/*
 * Shows one warehouse entry and leads from it to the sale popup. Set must run before Select means
 * anything, because it stores the entry and the selling flag; rows are reused, so it rewrites all
 * that depends on the entry.
 */
using static Tarvold.Protocol.NullPro;

namespace Tarvold.Client;

/// <summary>A product in the warehouse list, which starts a sale when the list is for selling.</summary>
public sealed class SellProductP : Node
{
    const double PictureSide = 150;

    public readonly Image icon = Ui.Picture(null, PictureSide);
    public readonly Label txtName = Ui.Small();
    public readonly Label txtCount = Ui.Outlined();
    public bool isSell;
    public ob _obj = new();

    readonly MvButton button;

    public SellProductP()
    {
        button = Ui.Tappable(Ui.Card(icon.Holding(txtCount.Pinned(Anchor.BottomRight)), txtName.Centered())
            .Sized(300, 270), Select);
        Add(button);
        Layout = new OverlayLayout();
    }

    public void Set(ob obj, bool isSellable)
    {
        (_obj, isSell) = (obj, isSellable);
        txtName.Text = ProductPicture.Name(obj.o);
        txtCount.Text = "x" + Utils.NumberToString(obj.c);
        icon.Sprite = SpriteManager.Item(obj.o);
        button.Interactable = isSellable;
        button.Name = txtName.Text;
    }

    public void Select()
    {
        // Select is public and may be called without the button, so the flag is checked here too.
        if (!isSell)
            return;
        PopupPrefab.Close();
        // Sell sends this value on, so a crate chosen earlier must not linger when a new sale
        // begins.
        ProductBox.selectedCrate = -1;
        PopupPrefab.Open(PopupNames.SellSelectedProduct, new SaleChoice(_obj.o, _obj.c, IsEditing: false, Seller.System));
    }
}
