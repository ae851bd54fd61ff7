/*
 * Builds the controls that Open fills later: ShowProgress sets the bars and texts, ShowFigure the
 * figure, and DrpChange the roster. The spinner lies over the stand and is shown only while a
 * newly chosen commander has no figure yet.
 */
namespace Tarvold.Client;

// The commander in person on the left, with the bars of experience and cards; the roster on the right.
public sealed partial class Commanders
{
    const double WindowWidth = 2080;
    const double StandWidth = 640;
    const double CardSide = 150;
    const int RosterColumns = 6;

    readonly CommanderStand stand = new();
    readonly Node loading = Ui.Spinner().Pinned(Anchor.Center);
    readonly ProgressBar slXP = new(Tone.Bright, height: 44);
    readonly ProgressBar slCard = new(Tone.Go, height: 44);
    readonly Image cardIco = Ui.Picture(null, CardSide);
    readonly Label txtTroop;
    readonly Label txtXP;
    readonly Label txtCard;
    readonly FaceButton btnUpgrade;
    readonly CommanderRoster roster;
    readonly Node progress;
    readonly Node stranger;

    public Commanders()
    {
        (txtXP, txtCard) = (slXP.Label, slCard.Label);
        btnUpgrade = Ui.Button(Words.Upgrade, Upgrade).Named(nameof(btnUpgrade));
        // A pick does not redraw the window by itself. PickCommander sends a request, and the
        // figure and bars change when the reply leads to Open; a tile already selected is ignored.
        roster = new CommanderRoster(PickCommander, RosterColumns, hasCardBars: true) { MarksDefender = true };
        progress = Ui.Column(Space.M,
            Ui.Row(Space.M,
                cardIco,
                Ui.Column(Space.S,
                    Ui.Caption(Words.SpyExperience), slXP,
                    Ui.Caption(Words.Cards), slCard).Growing()),
            Ui.Fact(Words.TroopSize, out txtTroop), btnUpgrade);
        // Shares the well with progress. ShowProgress shows this text for a commander the player
        // does not own and the bars for one that is owned, never both.
        stranger = Ui.Paragraph(Words.FindCommanderCards).Hidden();
        SetContent(Words.Commanders, Ui.Split(
            Ui.Column(Space.M,
                Ui.Overlay(stand, loading).Growing(),
                Ui.Well(progress, stranger).Padded(Space.M)).Wide(StandWidth),
            roster.Growing()), WindowWidth);
        minHeight = Tallest;
    }
}
