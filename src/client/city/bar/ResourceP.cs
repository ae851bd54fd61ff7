namespace Tarvold.Client;

/// <summary>One plate of the resource bar: a picture that juts out on the left, and an amount.</summary>
public sealed class ResourceP : Node
{
    public const double PlateHeight = 62;
    public const double IconSide = 80;

    const double LeastWidth = 206;

    public readonly Image ico = Ui.Picture(null, IconSide);
    public readonly Label txtAmount = Ui.Strong().RightAligned().Growing();

    readonly Image borderLine = new Image(Skin.Rim).Hidden();
    int id;

    public ResourceP()
    {
        Layout = new RowLayout(Space.S) { Padding = new(0, 0, Space.M, 0) };
        (MinSize, Height) = (new(LeastWidth, 0), PlateHeight);
        Add(Ground().Holding(borderLine.Stretched()), ico, txtAmount);
        Attach(new Tooltip(() => Lang.Get(Words.Name(id))));
    }

    /// <summary>A plate's ground, which begins behind the middle of its picture.</summary>
    public static Image Ground() => new Image(Skin.Plate).Stretched(new Insets(IconSide / 2, 0, 0, 0));

    public void Set(ResItemData item)
    {
        id = item.id;
        SpriteManager.ShowItem(ico, id);
        Utils.ColorByRarity(item.rarity, borderLine);
        SetAmount(item.amount);
    }

    /// <summary>What is bought with real money is written out in full.</summary>
    public void SetAmount(long amount) => txtAmount.Text = (Resource)id is Resource.dia or Resource.velk
        ? Utils.NumberToString(amount)
        : Utils.NumberToShort(amount);
}
