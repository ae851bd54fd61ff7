namespace Tarvold.Client;

/// <summary>A price as its button shows it, and what to do once the player agrees to pay it.</summary>
public readonly record struct AcceptDiaPrm(string dia, Action action);

/// <summary>Asks before diamonds are spent.</summary>
public sealed class AcceptDia : Popup
{
    readonly Label txtInfo;
    readonly Label txtDia;
    readonly MvToggle doNotAsk;
    Action? action;

    public AcceptDia() : base(837, 545)
    {
        var accept = Ui.Button(Words.Confirm, Accept, Tone.Diamond);
        txtDia = accept.AddDiamonds();
        SetContent(
            Ui.CenteredColumn(Space.M,
                Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 130),
                txtInfo = Ui.Message(),
                doNotAsk = Ui.Checkbox(Words.DoNotAskAgain)).Growing(),
            Ui.EvenRow(Ui.Button(Words.Cancel, CloseTop, Tone.Neutral), accept));
    }

    public override void Open(popupData data)
    {
        (txtDia.Text, action) = data.Param<AcceptDiaPrm>();
        txtInfo.Text = Lang.GetWithParam(Words.ConfirmSpendDiamonds, txtDia.Text);
        doNotAsk.SetSilently(false);
    }

    void Accept()
    {
        if (doNotAsk.IsOn)
            SettingsValues.AskDia = false;

        // Closed first, so that an action which opens or closes a popup of its own finds the stack without this one.
        Dismiss();
        action?.Invoke();
    }
}
