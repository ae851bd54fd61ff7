/*
 * Builds the controls of the window and ties them to its handlers. The experience page and the
 * card page lie in one overlay, and SelectTab shows one of them by index. Typing and the stepper
 * buttons all end in InputEnd, which brings the count within bounds before Accept sends it. The
 * labels and bars stay blank here until Open fills them from a record.
 */
namespace Tarvold.Client;

// A tab for experience, with the items that give it, and a tab for cards, with the conversion and where to find more.
public sealed partial class ComMissing
{
    const double WindowWidth = 1500;
    const double CardSide = 190;
    const double TileSide = 170;
    const double StepperSide = 76;
    const double ListHeight = 560;

    readonly TabGroups tabs;
    readonly Image imgCard = Ui.Picture(null, CardSide);
    readonly Image imgBox = Ui.Picture(null, TileSide);
    readonly ProgressBar slXP = new(Tone.Bright, height: 48);
    readonly ProgressBar slCard = new(Tone.Go, height: 48);
    readonly Label txtXP;
    readonly Label txtCard;
    readonly Label txtComm = Ui.Outlined();
    readonly Label txtPlus = Ui.Strong().Colored(Theme.Gain);
    readonly Label txtCommInfo = Ui.Paragraph();
    readonly Label txtName = Ui.Strong().Centered().Wide(CardSide + Space.XL);
    readonly ItemObj from = new(TileSide);
    /// <summary>
    /// The tile's own count is switched off because txtComm, pinned over its corner, shows how many
    /// of the commander's cards are held, and ShowCards keeps that number current.
    /// </summary>
    readonly ItemObj to = new(TileSide) { ShowsCount = false };
    readonly InputField input = Ui.Field().Wide(240).Named(nameof(input));
    readonly SpeedUpList lines = new();
    readonly Node notFound = Ui.Empty(Words.NoExperienceItems, Symbol.StarFourPointsOutline);
    readonly Node xpPage;
    readonly Node cardPage;

    public ComMissing()
    {
        (txtXP, txtCard) = (slXP.Label, slCard.Label);
        (input.DigitsOnly, input.Limit) = (true, 9);
        // Ending the edit and submitting share one handler. Should both fire, the second run reads
        // a count already within bounds and leaves it unchanged: 12 typed with 5 held becomes 5,
        // and stays 5.
        input.EditEnded += _ => InputEnd();
        input.Submitted += _ => InputEnd();
        // The order of the tabs must match XpTab (0) and CardTab (1), since SelectTab and Open
        // work by index. SelectTab also reads xpPage and cardPage, which are assigned only further
        // down, so no tab may be selected before the constructor has set both.
        SetTabs(tabs = new TabGroups(SelectTab,
            new Tab(Words.SpyExperience, Symbol.StarFourPoints), new Tab(Words.Cards, Symbol.CardsPlaying).Named("tabCards")));
        // The item list and the empty notice share one place of fixed height. Open shows exactly
        // one of them, depending on whether the record brings items.
        xpPage = Ui.Column(Space.L,
            Ui.Well(Ui.Row(Space.L, Ui.Icon(Symbol.StarFourPoints, 72, Theme.Sky), slXP.Growing())).Padded(Space.M),
            Ui.Overlay(lines, notFound).Tall(ListHeight));
        cardPage = Ui.Column(Space.L,
            Ui.Well(Ui.Row(Space.L, Ui.Icon(Symbol.CardsPlaying, 72, Theme.Gain), slCard.Growing())).Padded(Space.M),
            Ui.Row(Space.XL,
                Ui.CenteredColumn(Space.S, imgBox, txtCommInfo.Wide(420)),
                Ui.Column(Space.L,
                    Ui.CenteredRow(Space.L, from, Ui.Icon(Symbol.ArrowRightBold, 90, Theme.Gain),
                        Ui.Overlay(to, txtComm.Pinned(Anchor.BottomRight, -Space.S, Space.S))),
                    Ui.CenteredRow(Space.M, Stepper(Symbol.MinusThick, Minus), input, Stepper(Symbol.PlusThick, Plus),
                        txtPlus),
                    Ui.CenteredRow(Space.M,
                        Ui.Button(Words.ConvertCards, Accept).Named("btnConvert"))).Growing()),
            Ui.Row(Space.M,
                Ui.Caption(Words.MoreCards).Growing(),
                Ui.Button(Words.Name(BuildingTypes.dropzone), GoToDropZone, Tone.Neutral).Named("btnDropZone"),
                Ui.Button(Words.Search, OpenMap, Tone.Neutral).Named("btnMap")));
        SetContent(Words.Upgrade, Ui.Row(Space.XL,
            Ui.CenteredColumn(Space.S, imgCard, txtName),
            Ui.Overlay(xpPage, cardPage).Growing()), WindowWidth);
    }

    /// <summary>
    /// The name depends on the symbol alone: whatever is not PlusThick is called btnMinus, so a
    /// stepper with a third symbol would share that name.
    /// </summary>
    MvButton Stepper(Symbol symbol, Action step) =>
        Ui.IconButton(symbol, step, side: StepperSide).Named(symbol == Symbol.PlusThick ? "btnPlus" : "btnMinus")
            .With(button => button.sameButton = 0);
}
