namespace Tarvold.Client;

/// <summary>The kit that every screen is put together from. This file holds the rows, columns and grounds.</summary>
public static partial class Ui
{
    /// <summary>Side by side, centred up and down.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) => Row(Space.M, children);

    public static Node Row(double spacing, params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new RowLayout(spacing) };

    /// <summary>Side by side, in the middle of the room that there is.</summary>
    public static Node CenteredRow(double spacing, params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new RowLayout(spacing) { Justify = Align.Center } };

    /// <summary>Side by side, each as tall as the row: the halves of a window.</summary>
    public static Node Split(params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new RowLayout(Space.L) { Align = Align.Stretch } };

    /// <summary>Side by side, all equally wide and tall: buttons or costs.</summary>
    public static Node EvenRow(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.Grow = 1;
        return new(children) { Layout = new RowLayout(Space.M) { Align = Align.Stretch } };
    }

    /// <summary>From top to bottom, each as wide as the column.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) => Column(Space.M, children);

    public static Node Column(double spacing, params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new ColumnLayout(spacing) };

    /// <summary>From top to bottom, each at its own width, in the middle of the room that there is.</summary>
    public static Node CenteredColumn(double spacing, params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new ColumnLayout(spacing) { Align = Align.Center, Justify = Align.Center } };

    /// <summary>Cards side by side, each as tall as the room: the content of a list that scrolls sideways.</summary>
    public static Node Shelf() => new() { Layout = new RowLayout(Space.M) { Align = Align.Stretch } };

    public static Node Grid(int columns, params ReadOnlySpan<Node> children) =>
        new(children) { Layout = new GridLayout(columns, Space.M) };

    /// <summary>On top of one another, each filling the room: views of which one shows at a time.</summary>
    public static Node Overlay(params ReadOnlySpan<Node> children) => new(children) { Layout = new OverlayLayout() };

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    public static Node Divider() => new Box(Theme.Edge.WithAlpha(0.35)).Tall(2);

    /// <summary>A framed column that the pointer does not pass through.</summary>
    public static Image Panel(params ReadOnlySpan<Node> children) =>
        Ground(Skin.Panel, Space.L, children).Having(new PointerBlocker());

    /// <summary>A sunken column inside a panel.</summary>
    public static Image Well(params ReadOnlySpan<Node> children) => Ground(Skin.Well, new(Space.L, Space.M), children);

    /// <summary>A raised column inside a panel or well.</summary>
    public static Image Card(params ReadOnlySpan<Node> children) => Ground(Skin.Card, Space.M, children);

    /// <summary>A small row that stands over the city or the map.</summary>
    public static Image Plate(params ReadOnlySpan<Node> children) => new Image(Skin.Plate)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.S), Justify = Align.Center },
    }.Holding(children);

    /// <summary>A short label on a coloured ground, such as a level.</summary>
    public static Image Chip(Tone tone, out Label label) => new Image(tone.Pill)
    {
        Layout = new OverlayLayout(Align.Center) { Padding = new(Space.M, 2) },
        MinSize = new(64, 44),
    }.Holding(label = new Label("", Typeface.Small with { Weight = FontWeight.Bold, Color = tone.Ink }));

    /// <summary>A symbol in a colour; white unless one is given.</summary>
    public static Image Icon(Symbol symbol, double side, Color? color = null) =>
        new Image(Glyph.Of(symbol)) { Tint = color ?? Theme.Text }.Sized(side);

    /// <summary>A symbol on a coloured disc.</summary>
    public static Image Disc(Symbol symbol, Tone tone, double side) =>
        new Image(tone.Disc).Sized(side).Holding(Icon(symbol, side * 0.6, tone.Ink).At(0, side * 0.025));

    /// <summary>A sprite fitted into a square, whatever its own shape.</summary>
    public static Image Picture(Sprite? sprite, double side) =>
        new Image(sprite) { Fit = ImageFit.Contain }.Sized(side);

    /// <summary>A sprite standing on the ground of the city or the map, at its own size and pivot.</summary>
    public static Image Standing(Sprite? sprite = null) => new(sprite) { UsesSpritePivot = true };

    /// <summary>A large symbol with a soft light behind it, for a screen whose subject has no picture.</summary>
    public static Node Emblem(Symbol symbol, Tone tone, double side = 150) => new Node(
        Glow(reach: side * 0.4),
        new Image(tone.Disc).Stretched(),
        Icon(symbol, side * 0.56, tone.Ink).At(0, side * 0.025)).Sized(side);

    /// <summary>A picture or a tile with a soft light behind it.</summary>
    public static Node Spotlit(Node subject) => Overlay(Glow(reach: Space.XL * 1.5), subject);

    /// <summary>What an empty list shows.</summary>
    public static Node Empty(string key = Words.NothingHere, Symbol symbol = Symbol.TrayRemove) =>
        CenteredColumn(Space.M, Icon(symbol, 120, Theme.Edge), Message(key).Colored(Theme.CaptionText));

    public static Node Spinner(double side = 72) =>
        Icon(Symbol.Loading, side, Theme.Sky).Holding(new Image(Skin.Ring) { Opacity = 0.2 }.Stretched(side * 0.1))
            .Looping(0.9, (icon, share) => icon.Rotation = -360 * share);

    /// <summary>
    /// Has the soft lights under a node painted on another thread for the size at which they would be drawn now, so
    /// that the frame that first shows a large one does not paint it.
    /// </summary>
    public static void PaintGlowsAhead(Node under)
    {
        if (MonoInstance.Instance.Options.PictureScale is not (> 0 and var pixels) || Skin.Glow is not VectorSprite glow)
            return;
        foreach (var image in under.Subtree().OfType<Image>().Where(image => image.Sprite == glow))
        {
            var stretch = Math.Max(image.Size.X / glow.Size.X, image.Size.Y / glow.Size.Y);
            glow.PaintAhead(pixels * image.LocalToScreen.Magnification * stretch);
        }
    }

    static Image Glow(double reach) => new Image(Skin.Glow) { Tint = Theme.Sky.WithAlpha(0.3) }.Stretched(-reach);

    static Image Ground(Sprite skin, Insets padding, ReadOnlySpan<Node> children) => new Image(skin)
    {
        Layout = new ColumnLayout(Space.M) { Padding = padding, Justify = Align.Center },
    }.Holding(children);
}
