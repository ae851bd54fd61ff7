namespace Tarvold.Client;

/// <summary>Tells a banned player why. It cannot be closed; it only leads to the support centre.</summary>
public sealed class BanWindow : SystemPopup
{
    readonly Label txtInfo = Ui.Message();

    public BanWindow() : base(835, 500) => SetContent(
        Statement(Ui.Emblem(Symbol.Gavel, Tone.Danger, EmblemSide), txtInfo),
        PlainButton(Words.HelpAndSupport, OpenSupport, Tone.Neutral));

    public override void Open(popupData data) => txtInfo.Text =
        Lang.MsgConvert(data.Param<string>()) is { Length: > 0 } reason ? reason : Lang.Get(Words.AccountSuspended);
}
