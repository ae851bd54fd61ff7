namespace Tarvold.Client;

/// <summary>A kind of unit that a building offers, with a line of text below its thumbnail.</summary>
public sealed class ProductSoldier : Image
{
    public readonly Label text = Ui.Small().Centered();
    public readonly Image icon = new Image { Fit = ImageFit.Contain }.Growing();

    readonly Image overline = new Image(Skin.Chosen).Stretched().Hidden();

    public ProductSoldier() : base(Skin.Card)
    {
        Layout = new ColumnLayout { Padding = Space.S };
        Add(overline, icon, text);
    }

    public SoldierTypes type
    {
        get;
        set => (field, icon.Sprite, Name) = (value, SpriteManager.Thumb(value), Lang.Get(Words.Unit(value)));
    }

    public bool IsSelected
    {
        get => overline.Visible;
        set => (overline.Visible, text.Color) = (value, value ? Theme.Text : Theme.Sky);
    }
}
