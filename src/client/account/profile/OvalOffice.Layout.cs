/*
 * Builds the office's controls once, in the constructor, and binds their taps to the class's
 * handlers. Open then chooses what shows: for counsellor and pet alike, either the empty card or
 * the figure with its swap button. Whatever stands in the room is a child of back, placed in the
 * room's own units, so SetBack scales and raises it together with the picture. The profile plate,
 * the dice, Accept and the close button belong to the window itself and stay out of that scaling.
 */
namespace Tarvold.Client;

// The room over the whole screen: the counsellor and the pet or their empty places, the profile, the dice and Accept.
public sealed partial class OvalOffice
{
    const double CloseSide = 92;
    const double TopRoom = 110;
    const double FigureFloor = 130;
    const double ViceX = 190;
    const double PetX = 1170;
    const double PetFloor = 120;
    /// <summary>
    /// SelectPetObj adds these two heights to PetFloor: pet 0 stands at 120 + 395 = 515, pet 3 at
    /// 120 + 262 = 382, and other pets at 120.
    /// </summary>
    public const double PerchTop = 395;
    public const double TableTop = 262;
    const double PetSide = 300;

    public readonly Avatar avIco = new(170);
    public readonly Image back = new Image(OfficeArt.Room).Named(nameof(back));
    public readonly Label txtUserName = Ui.Title().Verbatim();
    public readonly MvButton btnVice;
    public readonly MvButton btnPet;
    public readonly MvButton btnAccept;
    public readonly Node accept;
    public readonly Node noVice, noPet;
    public readonly Node hasVice, hasPet;
    public readonly MvButton changeVice, changePet;
    /// <summary>
    /// The three stands start hidden, and SelectPetObj shows at most one of them, hiding the last
    /// one first.
    /// </summary>
    public readonly Image shadowPet = Room(OfficeArt.Shadow, PetX - 30, PetFloor - 40);
    public readonly Image bird = Room(OfficeArt.Perch, PetX + 40, PetFloor - 20);
    public readonly Image fish = Room(OfficeArt.Bowl, PetX, PetFloor - 20);
    public readonly Image diceAnim = Ui.Picture(OfficeArt.Dice, 120);

    readonly Companion vice = new Companion().Sized(460, 760).Named("vice");
    readonly Companion pet = new Companion().Sized(PetSide, PetSide).Named("pet");
    readonly MvButton btnClose;

    public OvalOffice()
    {
        CoverScreen();
        // The room takes every tap that none of its controls takes: under it the tutorial's first step waits for
        // a tap on its scene, which would end the step before anything was chosen.
        Attach(new PointerBlocker());
        HeaderCode = Words.Office;
        barType = BarTypes.None;

        noVice = EmptyChoice(Words.SelectCounsellor, Symbol.AccountTie);
        noPet = EmptyChoice(Words.SelectPet, Symbol.Paw);
        // Open hides only the card inside this button, not the button, so ShowVice must also stop
        // its pulse once a counsellor is chosen.
        btnVice = Ui.Tappable(noVice, SelectVice).Named(nameof(btnVice))
            .Pinned(Anchor.BottomLeft, ViceX + 40, FigureFloor + 160).With(Glows);
        btnPet = Ui.Tappable(noPet, SelectPet).Named(nameof(btnPet)).Pinned(Anchor.BottomLeft, PetX, PetFloor + 230)
            .With(Glows);
        hasVice = Ui.Tappable(vice, SelectVice).Named(nameof(hasVice)).Pinned(Anchor.BottomLeft, ViceX, FigureFloor);
        // No place is pinned here, because it depends on the pet: SelectPetObj pins it on each
        // Open, even when no pet is chosen.
        hasPet = Ui.Tappable(pet, SelectPet).Named(nameof(hasPet));
        // The pet fills its button, so the button needs a size of its own.
        pet.Stretched();
        hasPet.Size = new(PetSide, PetSide);
        changeVice = Ui.RoundButton(Symbol.SwapHorizontal, SelectVice, Tone.Neutral, 96).Named(nameof(changeVice))
            .Pinned(Anchor.BottomLeft, ViceX + 420, FigureFloor + 40);
        // Starts at the right edge of the pet's square, 1170 + 300 = 1470, and keeps its height
        // when the pet is raised to a perch or table.
        changePet = Ui.RoundButton(Symbol.SwapHorizontal, SelectPet, Tone.Neutral, 96).Named(nameof(changePet))
            .Pinned(Anchor.BottomLeft, PetX + PetSide, PetFloor + 40);

        back.Add(shadowPet.Hidden(), bird.Hidden(), fish.Hidden(), hasVice, hasPet, btnVice, btnPet, changeVice,
            changePet);

        btnAccept = Ui.Button(Words.Accept, Accept, Tone.Go).Named(nameof(btnAccept)).Wide(380);
        // The same node as btnAccept, which PointPastChoices gives to the tutorial's hand.
        accept = btnAccept;
        var dice = Ui.Tappable(Ui.Card(diceAnim).Sized(150), RandomSelect).Named("btnDice");
        btnClose = Ui.RoundButton(Symbol.Close, Close, Tone.Danger, CloseSide).Named(CloseName)
            .Pinned(Anchor.TopRight, -Space.L, -TopRoom);

        Add(back,
            Ui.Tappable(Ui.Plate(Ui.Row(avIco, Ui.Column(0, Ui.Caption(Words.NameAndAvatar), txtUserName))),
                SelectProfile).Named(nameof(avIco)).Pinned(Anchor.TopLeft, Space.L, -TopRoom),
            Ui.Row(Space.L, dice, btnAccept).Pinned(Anchor.BottomRight, -Space.XL, Space.XL),
            btnClose);
    }

    /// <summary>The room fills a screen of any shape it is given.</summary>
    protected override void OnResized() => SetBack(back);

    /// <summary>
    /// Sets only the kind of pulse; SetButtonAnim and ShowAnim turn it on and off.
    /// </summary>
    static void Glows(MvButton button) => button.animType = ButtonAnimType.Rectangle;

    static Image Room(Sprite sprite, double x, double y) =>
        new Image(sprite).Sized(sprite.Size.X, sprite.Size.Y).Pinned(Anchor.BottomLeft, x, y);

    static Node EmptyChoice(string key, Symbol symbol) => Ui.Card(Ui.CenteredColumn(Space.S,
        Ui.Disc(symbol, Tone.Bright, 130),
        Ui.Icon(Symbol.PlusThick, 48, Theme.Gold),
        Ui.Strong(key).Centered())).Padded(Space.M).Wide(300);
}
