/*
 * Shows the character handed to Open and keeps its server number until the player accepts or
 * cancels. Accepting asks the server connection to change, closes the windows and then dismisses
 * the popup.
 */
namespace Tarvold.Client;

/// <summary>Asks whether to log in with a character on another server.</summary>
public sealed class ChangeChar : Popup
{
    public readonly Avatar imgHead = new(170);
    public readonly Label txtName = Ui.Heading().Verbatim();

    public ChangeChar() : base(810, 490)
    {
        backType = PopupBackType.Normal;
        SetContent(
            Ui.CenteredColumn(Space.M, imgHead, txtName, Ui.Message(Words.ConfirmCharacterLogin)).Growing(),
            Ui.EvenRow(Ui.Button(Words.Cancel, ClosePop, Tone.Neutral), Ui.Button(Words.Accept, Accept).Named("btnAccept")));
    }

    public int Sid { get; private set; }

    /// <summary>
    /// Has to run before Accept, which sends the stored Sid; until then that is 0.
    /// </summary>
    public override void Open(popupData data)
    {
        var prm = data.Param<ChangeCharPrm>();
        (Sid, txtName.Text) = (prm.sid, prm.name);
        imgHead.CopyFrom(prm.avatar);
    }

    public void Accept()
    {
        RequestChat.ChangeServer(Sid);
        Window.CloseAll();
        Dismiss();
    }

    public void ClosePop() => Dismiss();
}
