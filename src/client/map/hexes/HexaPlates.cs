namespace Tarvold.Client;

/// <summary>What the labels on the map are made of, in the map's units.</summary>
public static class HexaPlates
{
    public const double Height = 72;

    public static readonly TextStyle Type = new(50, FontWeight.Bold) { Align = TextAlign.Center };

    /// <summary>A white plate, to be tinted.</summary>
    public static Sprite Ground { get; } =
        Skin.Framed("map-plate", 16, Color.Hex(0xE8E8E8), Color.Hex(0xB8B8B8), Color.Hex(0x707070));

    /// <summary>A plate around a row, which leaves room on its left for a disc.</summary>
    internal static Image Strip(Image plate, Label text)
    {
        plate.Layout = new RowLayout(0) { Padding = new(Height * 0.85, 0, Space.L, 0) };
        return plate.Tall(Height).Holding(text);
    }
}

/// <summary>A level in a gold-rimmed disc.</summary>
public sealed class LevelBadge : Node
{
    const double Side = 88;

    readonly Label number = new("", HexaPlates.Type);

    public LevelBadge() => this.Sized(Side).Holding(
        new Image(Skin.Dot) { Tint = Theme.Gold }.Stretched(),
        new Image(Skin.Dot) { Tint = Theme.PanelBottom }.Stretched(5),
        number);

    public int Level { set => number.Text = $"{value}"; }
}

/// <summary>A city's level and its owner's name, in the colour of the owner's side.</summary>
public sealed class NamePlate : Image
{
    readonly Label username = new Label("", HexaPlates.Type) { MaxSize = new(480, HexaPlates.Height) }.Verbatim();
    readonly LevelBadge cityLev = new();

    public NamePlate() : base(HexaPlates.Ground) =>
        HexaPlates.Strip(this, username).Add(cityLev.Pinned(Anchor.Left, Anchor.Center, x: Space.S));

    public void Set(string name, int level, Color owner) => (username.Text, cityLev.Level, Tint) = (name, level, owner);
}

/// <summary>The flag, tag and name below an alliance's base or mine.</summary>
public sealed class AlliancePlate : Image
{
    readonly Label baseTag = new("", HexaPlates.Type);
    readonly AllianceDisc disc = new(88);

    public AlliancePlate() : base(Skin.Plate) =>
        HexaPlates.Strip(this, baseTag).Add(disc.Pinned(Anchor.Left, Anchor.Center, x: Space.S));

    public void Set(FlagInfo flag, string title)
    {
        baseTag.Text = title;
        disc.Set(flag);
    }
}

/// <summary>An alliance's emblem on a disc in its colour.</summary>
public sealed class AllianceDisc : Node
{
    readonly Image imgColor = new(Skin.Dot);
    readonly Image imgIcon;

    public AllianceDisc(double side) => this.Sized(side).Holding(
        new Image(Skin.Dot).Stretched(), imgColor.Stretched(side * 0.06), imgIcon = Ui.Picture(null, side * 0.62));

    public void Set(FlagInfo flag) => (imgColor.Tint, imgIcon.Sprite) = (flag.clrPattern, flag.spTerritory);
}
