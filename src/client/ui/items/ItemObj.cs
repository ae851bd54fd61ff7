namespace Tarvold.Client;

/// <summary>The tile of an item or a resource: its picture on its rarity, what it is worth, and how many.</summary>
public sealed class ItemObj : Node, IClickHandler
{
    public const double UsualSide = 152;

    const int None = -1;

    /// <summary>The picture of the items whose worth is a time, although they speed nothing up.</summary>
    const int TimedPicture = 56;

    /// <summary>The one object without a rarity whose count is not its amount.</summary>
    const int CountedObject = 62;

    const double LeastTypeSize = 26;

    static readonly Sprite rarityGround =
        Skin.Framed("rarity", Skin.WellRadius, Color.Hex(0x666666), Color.Hex(0xC8C8C8), Color.White, edgeWidth: 4);

    readonly Image back = new Image().Stretched();
    readonly Image picture = new() { Fit = ImageFit.Contain };
    readonly Image imgAcc;
    readonly Image timeIco;
    readonly Label txtAmount = Ui.Outlined();
    readonly Label txtCount = Ui.Outlined().RightAligned();
    readonly Node amountRow;
    readonly Tooltip tooltip;

    public ItemObj(double side = UsualSide)
    {
        this.Sized(side);
        var typeSize = Math.Max(LeastTypeSize, side * 0.19);
        txtAmount.Style = txtCount.Style = Typeface.Outlined with { Size = typeSize };
        timeIco = Ui.Icon(Symbol.ClockOutline, typeSize * 0.9);
        imgAcc = Ui.Picture(null, side * 0.42).Pinned(Anchor.BottomLeft, Space.S / 2, Space.S / 2);
        amountRow = new Box(Theme.Groove.WithAlpha(0.55), Skin.WellRadius - 4)
        { Layout = new RowLayout(2) { Justify = Align.Center } }
            .Holding(timeIco, txtAmount).Stretched(Anchor.TopLeft, Anchor.TopRight, new(4, 0)).At(0, -4);
        txtCount.Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(Space.S + 2, 0)).At(0, 2);
        Add(back, picture, imgAcc, amountRow, txtCount);
        tooltip = Attach(new Tooltip(Explanation));
        Set(obj);
    }

    /// <summary>The tile's own copy of its record.</summary>
    public NullPro.ob obj { get; private set; } = new() { o = None };

    /// <summary>A label elsewhere on the screen that is to show the item's name.</summary>
    public Label? txtHeader { get; init; }

    /// <summary>A label elsewhere on the screen that is to show the item's description.</summary>
    public Label? txtInfo { get; init; }

    /// <summary>A label elsewhere on the screen that is to show the item's price.</summary>
    public Label? txtDia { get; init; }

    /// <summary>False where the screen writes the count beside the tile.</summary>
    public bool ShowsCount { get => txtCount.Visible; init => txtCount.Visible = value; }

    Rarity? Rarity => (int)obj.r == None ? null : obj.r;

    string ItemName => obj.o == None ? "" : Lang.Get(Words.Name(obj.o));

    /// <summary>Many objects have a name and no description.</summary>
    string Description => Lang.Has(Words.Description(obj.o)) ? Lang.Get(Words.Description(obj.o)) : "";

    bool IsSpeedUp => MonoInstance.CompleteTypeIds.Contains(obj.i);

    public ItemObj Set(NullPro.ob record)
    {
        obj = Utils.DeepCopy(record);
        if (obj.i == None)
            obj.i = obj.o;
        if (Rarity is null)
            (obj.v, obj.c) = (obj.c, obj.o == CountedObject ? obj.c : 0);

        txtHeader?.Text = ItemName;
        txtInfo?.Text = Description;
        txtDia?.Text = obj.p > 0 ? Utils.NumberToString(obj.p) : "";
        txtCount.Text = obj.c > 0 ? Utils.NumberToString(obj.c) : "";
        (back.Sprite, back.Tint) = (Rarity is null ? Skin.Card : rarityGround, Utils.ColorByRarity(Rarity));
        ShowAmount();
        ShowPicture();
        return this;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (FindAbove<MvButton>() is { IsFlat: false } button)
            button.OnClick(pointer);
        else
            tooltip.Show();
    }

    void ShowAmount()
    {
        var isTime = IsSpeedUp || obj.i == TimedPicture;
        timeIco.Visible = isTime && Width >= UsualSide;
        amountRow.Visible = obj.v != None && (obj.v != 0 || Rarity is not null);
        txtAmount.Text = !amountRow.Visible ? ""
            : isTime ? Utils.CalculateFromSeconds(obj.v, withStr: true, withZero: false)
            : Utils.NumberToShort(obj.v);
    }

    void ShowPicture()
    {
        var margin = Width * 0.07;
        picture.Stretched(new Insets(margin, amountRow.Visible ? Width * 0.24 : margin, margin, margin));
        picture.Visible = obj.i != None;
        if (picture.Visible)
            SpriteManager.ShowItem(picture, IsSpeedUp ? (int)completeType.all : obj.i);
        imgAcc.Sprite = IsSpeedUp && obj.i != (int)completeType.all ? SpriteManager.Item(obj.i) : null;
    }

    string Explanation() => Description.Length > 0 ? Description : ItemName;
}
