/*
 * Asks for confirmation before the program quits: Cancel only closes the top popup, Exit quits the
 * desktop.
 */
namespace Tarvold.Client;

/// <summary>Asks, with the player's pet looking on, whether to leave the game.</summary>
public sealed class ExitGame : SystemPopup
{
    readonly CompanionStage pet = new(330, Symbol.ExitRun);

    public ExitGame() : base(838, 545, y: -55) => SetContent(
        Ui.Split(pet, Statement(Headline(Words.Exit), Ui.Message(Words.ConfirmExit))).Growing(),
        Ui.EvenRow(
            PlainButton(Words.Cancel, CloseTop, Tone.Neutral),
            PlainButton(Words.Exit, Stage.Current.Desktop.Quit, Tone.Danger)));

    public override void Open(popupData data)
    {
        // Gives the frame's close button the same mark that PlainButton sets, so it too works
        // while the game link is down.
        data.outside.btnClose.IsAlwaysOn = true;
        pet.ShowPet();
    }
}
