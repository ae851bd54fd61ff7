namespace Tarvold.Client;

// The wish and the day's share of gifts on the left; on the right the strip of gifts to wish for, and those received.
public sealed partial class AllyGiftWant
{
    const double LeftWidth = 600;
    const double StripTile = 152;

    /// <summary>Tiles stand this far apart, from middle to middle.</summary>
    const double TileGap = 200;

    const double StripWidth = 1000;

    /// <summary>Room before the first tile, so that the marker stands in the middle of the strip.</summary>
    const double LeadPad = (StripWidth - StripTile) / 2;

    const double WishTile = 170;

    public readonly ItemObj selectedItem = new(WishTile);
    public readonly ProgressBar slGiftRight = new(Tone.Go, 40);
    public readonly Label txtGiftRight;
    public readonly Label txtTime = Ui.Strong().Colored(Theme.Gold);
    public readonly Timer timer;
    public readonly SnappingStrip scroll;
    public readonly Node lineParent;
    public readonly Node sLineParent = Ui.Row(TileGap - StripTile);

    /// <summary>The marker in the middle of the strip: the tile under it is the one chosen.</summary>
    public readonly Node referance = new Image(Skin.Rim) { Tint = Theme.Gold }.Sized(StripTile + Space.M);

    public readonly Node selected;
    public readonly Node notSelected;
    public readonly Node found;
    public readonly Node notFound;
    public readonly MvButton btnCollect;
    public readonly MvButton btnChoose;

    readonly Showcase showcase = new(AllianceShareArt.GiftBanner);

    public AllyGiftWant()
    {
        minHeight = Tallest;
        txtGiftRight = slGiftRight.Label;
        timer = new Node().Attach(new Timer { withStr = true });
        timer.txtTime = txtTime;
        btnCollect = Ui.Button(Words.Collect, Collect, Tone.Go).Named("btnCollect");
        btnChoose = Ui.Button(Words.ChooseGift, SelectGift, Tone.Go).Named("btnChoose");
        scroll = new SnappingStrip(Ui.Row(0, new Node().Wide(LeadPad), sLineParent, new Node().Wide(StripWidth)),
            PointerUp)
        { IndicatorColor = Color.Clear };
        scroll.Scrolled += SliderChange;
        scroll.Scrolled += SnapAtRest;
        selected = Ui.Row(Space.L, selectedItem, Ui.Column(Space.S,
            Ui.Caption(Words.YourWish), Ui.Row(Space.S, Ui.Icon(Symbol.ClockOutline, 40, Theme.Gold), txtTime))
            .Growing());
        notSelected = Ui.Message(Words.NoWishYet).Colored(Theme.CaptionText);
        found = Ui.Well(Ui.List(out lineParent).Growing()).Growing();
        notFound = Ui.Empty(Words.NoGiftsYet, Symbol.Gift).Growing();

        SetContent(Words.Gifts, Ui.Split(Wish().Wide(LeftWidth), Ui.Column(
            Strip(),
            Ui.Row(Ui.IconButton(Symbol.InformationVariant, InfoBtn).Named(Words.Info), Ui.Spacer(), btnChoose),
            Ui.Caption(Words.GiftsReceived), found, notFound,
            Ui.Row(Ui.Spacer(), btnCollect)).Growing()));
        selected.Add(timer.Node);
    }

    Node Wish() => Ui.Column(
        showcase.Growing(),
        Ui.Card(selected, notSelected),
        Ui.Caption(Words.GiftsToday), slGiftRight);

    Node Strip() => Ui.Well(new Node(
        referance.Pinned(Anchor.Left, Anchor.Center, LeadPad + StripTile / 2, 0),
        scroll.Stretched()).Sized(StripWidth, StripTile + 2 * Space.M)).Aligned(Align.Center);

    /// <summary>A strip that brings the chosen tile to its marker when it is let go.</summary>
    public sealed class SnappingStrip(Node content, Action onRelease) : ScrollView(content, ScrollAxes.Horizontal)
    {
        public override void OnEndDrag(PointerEvent pointer)
        {
            base.OnEndDrag(pointer);
            onRelease();
        }
    }
}
