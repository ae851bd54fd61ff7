namespace Tarvold.Client;

/// <summary>Asks a question, and runs an action on a yes.</summary>
public sealed class YesNoQuestion : Popup
{
    readonly Label txtInfo;
    Action? yesEvent;

    public YesNoQuestion() : base(900, 470) => SetContent(
        Ui.CenteredColumn(Space.L, Ui.Emblem(Symbol.Help, Tone.Neutral, 110), txtInfo = Ui.Message()).Growing(),
        Ui.EvenRow(Ui.Button(Words.No, CloseTop, Tone.Neutral), Ui.Button(Words.Yes, Confirm)));

    /// <summary>Asks in a frame of the usual size. Escape whatever a player wrote in the question.</summary>
    public static void Ask(string question, Action yesEvent) =>
        PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(question, yesEvent, new(900, 470)));

    public override void Open(popupData data)
    {
        var question = data.Param<YesNoParam>();
        (txtInfo.Text, yesEvent) = (question.info, question.yesEvent);
        data.outside.Resize(question.sizeDelta);
    }

    void Confirm()
    {
        // Closed first, or an action that opens a popup of its own would see that one closed instead.
        Dismiss();
        yesEvent?.Invoke();
    }
}
