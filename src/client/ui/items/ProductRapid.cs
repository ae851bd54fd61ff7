namespace Tarvold.Client;

/// <summary>The thumbnail of a kind of unit with a count on it.</summary>
public sealed class ProductRapid : Image
{
    public readonly Label text = Ui.Outlined();
    public readonly Image icon = new() { Fit = ImageFit.Contain };

    /// <summary>What resting the pointer on it explains; the unit's name unless it is changed.</summary>
    public string tooltip = "";

    readonly Tooltip tip;

    public ProductRapid(double side = 112) : base(Skin.Card)
    {
        this.Sized(side);
        Add(icon.Stretched(Space.S), text.Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(Space.S / 2, 0)));
        text.Pivot = Anchor.Bottom;
        tip = Attach(new Tooltip(() => tooltip));
    }

    /// <summary>Shows counts by type minus 100, those of 0 last, and gives their sum.</summary>
    public static long SetSoldiers(int[]? arr, ObjectPooling<ProductRapid> pool, Node sParent)
    {
        var kinds = Utils.EnumList<SoldierTypes>.List.Zip(arr ?? []).OrderBy(kind => kind.Second == 0);
        pool.Refill(sParent, kinds, (tile, kind) => tile.Set(kind.First, kind.Second));
        return arr?.Sum(count => (long)count) ?? 0;
    }

    public void Set(SoldierTypes type, int count)
    {
        (icon.Sprite, icon.Grey, icon.Opacity) = (SpriteManager.Thumb(type), count == 0, count == 0 ? 0.55 : 1);
        text.Text = Utils.NumberToShort(count);
        Name = tooltip = Lang.Get(Words.Unit(type));
    }

    public void ShowTip() => tip.Show();
}
