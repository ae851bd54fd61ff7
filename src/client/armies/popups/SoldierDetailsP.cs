namespace Tarvold.Client;

/// <summary>The tile of one kind of unit in an army. It is grey while the army has none.</summary>
public sealed class SoldierDetailsP : Image
{
    const double ThumbSide = 108;

    readonly Image imgSoldier = Ui.Picture(null, ThumbSide);
    readonly Label txtAmount = Ui.Strong().Centered();

    public SoldierDetailsP() : base(Skin.Well)
    {
        Layout = new ColumnLayout { Padding = Space.S };
        Add(imgSoldier.Aligned(Align.Center), txtAmount);
        Attach(new Tooltip(() => Name));
    }

    public void Set(SoldierTypes type, long count)
    {
        (Name, txtAmount.Text) = (Lang.Get(Words.Unit(type)), Utils.NumberToString(count));
        (imgSoldier.Sprite, imgSoldier.Grey) = (SpriteManager.Thumb(type), count <= 0);
        imgSoldier.Opacity = txtAmount.Opacity = count > 0 ? 1 : 0.4;
    }
}
