/*
 * Builds the node tree of the drop zone once, in the constructor: the row of crate cards, then the
 * full-screen button imgOpenBack, which holds the whole opening. The opening code afterwards shows
 * and hides these nodes and fills in their sprites and texts. Two clips registered with openAnim
 * tie both sides together: DropBox calls OpenCover, ActivateCardObj and UpdateText at set moments
 * while it moves the card, and DropEnd fades in the closing buttons.
 */
namespace Tarvold.Client;

// The field with the crate cards, and over it the opening: the dimmed back, the crate, the card and the commander.
public sealed partial class DropZone
{
    const string DropBox = "DropBox";
    const string DropEnd = "DropEnd";
    const double DropBoxSeconds = 1.2;
    const double DropEndSeconds = 0.35;
    const double CrateWidth = 360;
    const double CrateHeight = 410;
    const double CardSide = 260;
    const double GiftSide = 150;
    const int GridColumns = 8;
    const double CloseSide = 92;

    /// <summary>The close button stands below the resource bar.</summary>
    const double ResourceBarRoom = 110;

    /// <summary>Where the crate comes to rest, below the middle of the screen.</summary>
    static readonly Vec2 restingPlace = new(0, -250);

    readonly Node parent = Ui.CenteredRow(Space.XL).Pinned(Anchor.Center, 0, -Space.L);
    readonly MvButton btnClose;
    readonly Button imgOpenBack;
    readonly Box backColor = new Box(Theme.Groove).Stretched();
    readonly Animator openAnim = new();
    readonly Node openAnimNode;
    readonly Node dropOpen;
    readonly Node multipleItems;
    /// <summary>
    /// An empty node whose ScreenPosition is the target of the crate's flight; dots and smoke are
    /// placed from restingPlace too, so the three have to move together.
    /// </summary>
    readonly Node endPoint = new Node().Pinned(Anchor.Center, restingPlace.X, restingPlace.Y);
    readonly Image boxBack = Ui.Picture(OpeningArt.CardLight, 700).Pinned(Anchor.Center);
    readonly Image boxBottom = CrateLayer();
    readonly Image boxTop = CrateLayer();
    /// <summary>
    /// Takes the place of boxTop once OpenCover runs, with the ajar or the open picture.
    /// </summary>
    readonly Image lid = CrateLayer();
    /// <summary>
    /// The second crate, shifted left and down, is shown by ShowCrate when several are opened at
    /// once.
    /// </summary>
    readonly Image box2Bottom = CrateLayer().At(-70, 40);
    readonly Image box2Top = CrateLayer().At(-70, 40);
    readonly Image dots = Ui.Picture(OpeningArt.Dots, 620).Pinned(Anchor.Center, restingPlace.X, restingPlace.Y);
    readonly Image smoke = Ui.Standing(EffectArt.Smoke.At(0));
    readonly Image cardLight = Ui.Picture(OpeningArt.CardLight, 720).Pinned(Anchor.Center);
    readonly Node cardAnim;
    readonly ItemObj card = new(CardSide);
    readonly Label txtCardName = Ui.Heading().Centered();
    readonly Label hint = Ui.Caption(Words.TapToOpen);
    readonly Node number;
    readonly Label txtCount = Ui.Strong();
    readonly Node multi;
    readonly Label txtBoxName = Ui.Title().Centered();
    readonly Label txtBoxCount = Ui.Strong();
    readonly Label txtBoxCount2 = Ui.Title();
    readonly Node giftParent = Ui.CenteredRow(Space.M).Pinned(Anchor.Center, 0, 140);
    readonly ObjectPooling<ItemObj> giftPool = new(() => new ItemObj(GiftSide));
    readonly Node itemParent = Ui.Grid(GridColumns);
    readonly ScrollView gridScroll;
    readonly ObjectPooling<ItemObj> poolItem = new(() => new ItemObj(ItemObj.UsualSide + Space.XL));
    readonly Node buttons;
    readonly FaceButton btnAll;
    readonly ItemObj item = new(FaceButton.DetailSide * 2) { ShowsCount = false };
    readonly ItemObj itemAll = new(FaceButton.DetailSide * 2) { ShowsCount = false };
    readonly Label txtBuyAll;
    readonly Node commAnimParent;
    readonly Image commBack = new Image { Fit = ImageFit.Cover, Opacity = 0.45 }.Stretched();
    readonly Companion commFigure = new Companion().Stretched(new(0.3, 0.12), new(0.7, 0.92));
    readonly Node noComm = Ui.Spinner(120).Pinned(Anchor.Center);
    readonly Node commBottom;
    readonly ItemObj cardComm = new(130);
    readonly Label txtCommName = Ui.Title();
    readonly IReadOnlyList<Image> commAnims;

    /// <summary>The crate that flies in and opens.</summary>
    public Node crate { get; } =
        new Node().Sized(CrateWidth, CrateHeight).Pinned(Anchor.Center).GuidePoint(GuideMark.Reveal);

    public DropZone()
    {
        CoverScreen();
        barType = BarTypes.Items;
        // Created here because a field initialiser could not hand this window to the cards.
        dropPool = new(() => new DropItem(this));

        // Its own close button obeys the frame's rules, so that the tutorial's crate step keeps the window open.
        btnClose = Ui.RoundButton(Symbol.Close, UIManager.Close, Tone.Danger, CloseSide).Named(CloseName)
            .Pinned(Anchor.TopRight, -Space.L, -ResourceBarRoom).With(button => button.soundFX = SoundNames.None);

        crate.Add(boxBack, box2Bottom, box2Top, boxBottom, lid, boxTop);
        dots.Looping(8, (it, share) => it.Rotation = share * 360);
        smoke.Pinned(Anchor.Center, restingPlace.X - 90, restingPlace.Y + 40).Zoom = 1.4;
        // The share of the loop is turned back into a time to pick the frame: 0.5 gives the one
        // halfway through the smoke.
        smoke.Looping(EffectArt.Smoke.Seconds, (it, share) => it.Sprite = EffectArt.Smoke.At(share * EffectArt.Smoke.Seconds));
        cardLight.Looping(10, (it, share) => it.Rotation = share * 360);
        cardAnim = new Node(cardLight, Ui.CenteredColumn(Space.S, card, txtCardName).Pinned(Anchor.Center))
            .Sized(CardSide).Pinned(Anchor.Center, 0, 160).Hidden();
        // Has a visibility of its own: Opening hides this node until the crate has landed, while
        // ActivateCardObj shows cardAnim inside it for a single crate only.
        openAnimNode = new Node(cardAnim).Stretched();

        number = Ui.Plate(txtCount).Padded(new(Space.L, Space.S));
        multi = Ui.Row(Space.S, Ui.Icon(Symbol.PackageVariantClosed, 60, Theme.Gold), txtBoxCount);
        // The card's node comes before the crate, so the card is drawn behind it and seems to rise
        // out of it.
        dropOpen = new Node(dots, smoke, openAnimNode, crate,
            Ui.CenteredColumn(Space.S, txtBoxName, number, multi, hint)
                .Pinned(Anchor.Top, 0, -Space.XL)).Stretched();
        gridScroll = Ui.Scroll(Ui.CenteredColumn(0, itemParent)).Sized(1700, 760);
        itemParent.Layout = new GridLayout(GridColumns, Space.M);
        multipleItems = Ui.CenteredColumn(Space.L, Ui.Row(Space.M, txtBoxCount2), gridScroll)
            .Pinned(Anchor.Center, 0, Space.XL).Hidden();

        commAnims = [.. Enumerable.Range(0, 3).Select(rarity =>
            Ui.Picture(OpeningArt.Burst(rarity), 920).Pinned(Anchor.Center, 0, 60).Hidden()
                .Looping(14, (it, share) => it.Rotation = share * 360))];
        commBottom = Ui.Plate(cardComm, txtCommName).Padded(new(Space.L, Space.S)).Pinned(Anchor.Bottom, 0, 150).Hidden();
        commAnimParent = new Node([commBack, .. commAnims, commFigure, noComm, commBottom]).Stretched().Hidden();

        btnAll = Ui.Button(Words.OpenAll, OpenAll, Tone.Amber).Named(nameof(btnAll)).Hidden();
        btnAll.AddDetail(itemAll);
        txtBuyAll = btnAll.AddDetail(Ui.Strong());
        var btnAnother = Ui.Button(Words.OpenAnother, OpenAnother).Named("btnAnother");
        btnAnother.AddDetail(item);
        buttons = Ui.CenteredRow(Space.L, btnAnother, btnAll, Ui.Button(Words.Confirm, Close, Tone.Neutral)
            .Named("btnDone")).Pinned(Anchor.Bottom, 0, Space.XL).Hidden();

        imgOpenBack = new Button(ClickEvent) { IsFlat = true }.Stretched().Named(nameof(imgOpenBack)).Hidden();
        // The whole opening hangs under this button, so hiding the button hides all of it at once.
        imgOpenBack.Add(backColor, dropOpen, multipleItems, giftParent, commAnimParent, buttons, endPoint);
        openAnim.Add(DropBox, DropBoxClip()).Add(DropEnd, DropEndClip());
        imgOpenBack.Attach(openAnim);

        Add(new Image(DropZoneArt.Backdrop) { Fit = ImageFit.Cover }.Stretched(),
            Ui.Plate(Ui.Title(Words.Name(BuildingTypes.dropzone))).Padded(new(Space.XL, Space.S))
                .Pinned(Anchor.TopLeft, Space.L, -Space.L),
            parent, btnClose, imgOpenBack);
    }

    /// <summary>
    /// Each layer fills its parent, so bottom, lid and top line up whatever the size of the crate.
    /// </summary>
    static Image CrateLayer() => new Image { Fit = ImageFit.Contain }.Stretched();

    /// <summary>
    /// OpenCover(0) does not pass LidOpenAfter, 0.08, and gives the ajar lid; OpenCover(0.3) gives
    /// the open one. The card is filled at 0.2, where its track begins. RevealNext counts giftIndex
    /// on before it plays the clip, because ActivateCardObj reads the gift at giftIndex - 1.
    /// </summary>
    Clip DropBoxClip() => new Clip(DropBoxSeconds)
        .At(0, () => OpenCover(0))
        .At(0.3, () => OpenCover(0.3))
        .At(0.2, ActivateCardObj)
        .At(0.25, UpdateText)
        .Track(0.2, 0.7, share =>
        {
            // At share 0 the card is 260 lower, at 0.3 of its size and fully clear; at 0.5 it is
            // 130 lower, at 0.65 and opaque. OutBack runs past 1 before it settles: at 1.1 the
            // card stands 26 too high at 1.07, and Math.Min holds the opacity at 1.
            cardAnim.Offset = new(0, -260 * (1 - share));
            cardAnim.Zoom = 0.3 + 0.7 * share;
            cardAnim.Opacity = Math.Min(1, share * 2);
        }, Ease.OutBack);

    /// <summary>
    /// Played once the last item has been shown. RevealNext makes buttons and giftParent visible;
    /// the clip only raises their opacity from 0 to 1, while the crate shrinks to 0.75.
    /// </summary>
    Clip DropEndClip() => new Clip(DropEndSeconds)
        .Track(share => buttons.Opacity = giftParent.Opacity = share, Ease.Out)
        .Track(share => crate.Zoom = 1 - 0.25 * share, Ease.Out);
}
