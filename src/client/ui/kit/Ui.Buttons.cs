namespace Tarvold.Client;

// Buttons. Each is named after its key or symbol, so that it can be told from its neighbours in the tree.
public static partial class Ui
{
    /// <summary>A button with a label; green, the main action, unless another tone is given.</summary>
    public static FaceButton Button(string key, Action onClick, Tone? tone = null) =>
        new(key, tone ?? Tone.Go, onClick);

    /// <summary>A lower button with smaller type, for a list's line.</summary>
    public static FaceButton SmallButton(string key, Action onClick, Tone? tone = null) =>
        Button(key, onClick, tone).Compact();

    /// <summary>A button that spends diamonds: it shows their number and asks first, unless told not to.</summary>
    public static FaceButton DiamondButton(string key, out Label price, Action onClick)
    {
        var button = Button(key, onClick, Tone.Diamond);
        button.txtDia = price = button.AddDiamonds();
        return button;
    }

    /// <summary>Gives a button a diamond and the label for their number, without making it ask.</summary>
    public static Label AddDiamonds(this FaceButton button) =>
        button.AddDetail(Picture(SpriteManager.ResourceIcon(Resource.dia), FaceButton.DetailSide));

    /// <summary>A button that starts a job, and shows how long it takes.</summary>
    public static FaceButton TimedButton(string key, out Label time, Action onClick)
    {
        var button = Button(key, onClick);
        time = button.AddDetail(Icon(Symbol.TimerSand, FaceButton.DetailSide));
        return button;
    }

    /// <summary>A square button with a symbol.</summary>
    public static MvButton IconButton(Symbol symbol, Action onClick, Tone? tone = null, double side = 80) =>
        SymbolButton(symbol, onClick, tone ?? Tone.Neutral, it => it.Button, side);

    /// <summary>A round button with a symbol.</summary>
    public static MvButton RoundButton(Symbol symbol, Action onClick, Tone? tone = null, double side = 124) =>
        SymbolButton(symbol, onClick, tone ?? Tone.Navy, it => it.Disc, side)
            .With(button => button.animType = ButtonAnimType.Circle);

    /// <summary>
    /// Puts a name below a button that stands over the city or the map. A name longer than the captions' room
    /// shrinks, and is cut at last, rather than run across its neighbours.
    /// </summary>
    public static T Captioned<T>(this T button, string key) where T : Node =>
        button.Named(key).Holding(Outlined(key).Pinned(Anchor.Bottom, Anchor.Top, y: Space.S / 2).With(label =>
        {
            label.Hittable = true;
            label.MaxSize = new(CaptionWidest, double.PositiveInfinity);
        }));

    /// <summary>The widest that a caption below a button stands.</summary>
    const double CaptionWidest = 200;

    /// <summary>Makes any look a button.</summary>
    public static MvButton Tappable(Node look, Action onClick) =>
        new MvButton(onClick) { Layout = new OverlayLayout(), Sink = 2 }.Holding(look);

    static MvButton SymbolButton(Symbol symbol, Action onClick, Tone tone, Func<Tone, Sprite> skin, double side) =>
        new MvButton(onClick) { animType = ButtonAnimType.Rectangle }.Named($"{symbol}").Sized(side).Holding(
            new Image(skin(tone)).Stretched(),
            Icon(symbol, side * 0.56, tone.Ink).At(0, side * 0.03));
}
