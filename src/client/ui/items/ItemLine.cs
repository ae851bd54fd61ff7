namespace Tarvold.Client;

/// <summary>An item in a list: what it is, how many the player owns, and a button that uses or buys one.</summary>
public class ItemLine : Image
{
    public const double TileSide = 136;
    public const double ButtonWidth = 250;

    const double ButtonHeight = 104;

    public readonly ItemObj item;
    public readonly FaceButton btnUse;
    public readonly FaceButton btnInstant;

    readonly Label txtName = Ui.Strong();
    readonly Label txtInfo = Ui.Small().Wrapping(maxLines: 2);
    readonly Label txtOwned = Ui.Small();
    readonly Image imgRes = Ui.Picture(null, FaceButton.DetailSide);
    readonly Label txtPrice;

    /// <param name="onUse">Is given the item's id.</param>
    /// <param name="onBuy">Is given the item's id, once the player has agreed to the price.</param>
    public ItemLine(Action<int>? onUse = null, Action<int>? onBuy = null) : base(Skin.Card)
    {
        Layout = new RowLayout(Space.L) { Padding = Space.M };
        item = new ItemObj(TileSide) { txtHeader = txtName, txtInfo = txtInfo, ShowsCount = false };
        btnUse = LineButton(Words.Use, () => onUse?.Invoke(ItemId), Tone.Go);
        btnInstant = LineButton(Words.BuyAndUse, () => onBuy?.Invoke(ItemId), Tone.Diamond);
        btnInstant.txtDia = txtPrice = btnInstant.AddDetail(imgRes);
        Add(item, Ui.Column(0, txtName, txtInfo, txtOwned).Growing(), btnUse, btnInstant);
    }

    public int ItemId => item.obj.o;

    /// <summary>A button of the size that all lines share.</summary>
    public static FaceButton LineButton(string key, Action onClick, Tone tone) =>
        Ui.SmallButton(key, onClick, tone).With(button => button.MinSize = new(ButtonWidth, ButtonHeight));

    /// <param name="ob">The item, with the number owned as its count.</param>
    /// <param name="have">Offers to use it; else to buy it.</param>
    public void Show(NullPro.ob ob, bool have)
    {
        item.Set(ob);
        txtInfo.Visible = txtInfo.Text != "";
        txtOwned.Text = Lang.Get(Words.OwnedPrefix) + Utils.NumberToString(Math.Max(0, ob.c));
        txtOwned.Color = ob.c > 0 ? Theme.Gain : Theme.CaptionText;

        (btnUse.Visible, btnInstant.Visible) = (have, !have);
        btnInstant.isSK = ob.t == Resource.velk;
        imgRes.Sprite = SpriteManager.ResourceIcon(ob.t);
        txtPrice.Text = Utils.NumberToString(ob.p);
    }
}
