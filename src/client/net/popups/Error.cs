/*
 * Shows a server's message as information or as a warning, with a single button. Open refills the
 * same controls from each ErrorData and notes whether the message demands an update; Close reads
 * that note to choose between the store and dismissal.
 */
namespace Tarvold.Client;

/// <summary>Shows a server's warning or information.</summary>
public sealed class Error : SystemPopup
{
    readonly Label txtTitle = Headline();
    readonly Label txtInfo = Ui.Message();
    readonly Node warning = Ui.Emblem(Symbol.ExclamationThick, Tone.Danger, EmblemSide);
    readonly Node information = Ui.Emblem(Symbol.InformationVariant, Tone.Neutral, EmblemSide);
    bool needsUpdate;

    public Error() : base(836, 592, y: -83) =>
        SetContent(txtTitle, Statement(warning, information, txtInfo), PlainButton(Words.Ok, Close));

    public override void Open(popupData data)
    {
        var (isInfo, message) = data.Param<ErrorData>();
        txtTitle.Text = Lang.Get(isInfo ? Words.Info : Words.Warning);
        txtInfo.Text = Lang.TryAll(message);
        (information.Visible, warning.Visible) = (isInfo, !isInfo);
        // Compares the untranslated message, because the key would not match the text that TryAll
        // has put in the label.
        needsUpdate = message == Words.UpdateRequired;
    }

    void Close()
    {
        // This branch does not dismiss the popup, so the button can lead to the store again.
        if (needsUpdate)
            GameManager.OpenStorePage();
        else
            Dismiss();
    }
}
