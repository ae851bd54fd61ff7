/*
 * Warns that the server is about to close and counts down the seconds passed to Open. The splash
 * is tied to the popup's life: Open shows it and OnDisable hides it.
 */
namespace Tarvold.Client;

/// <summary>The adviser's warning that the game server is about to close.</summary>
public sealed class ServerClosing : SystemPopup
{
    readonly CompanionStage adviser = new(300, Symbol.Tools);
    readonly Timer timer;

    /// <summary>
    /// Countdown assigns the timer through its out parameter while the content is being built, so
    /// the field is set before Open uses it.
    /// </summary>
    public ServerClosing() : base(837, 500) => SetContent(Ui.Split(
        adviser,
        Statement(Headline(Words.Warning), Ui.Message(Words.ServerIsClosing), Countdown(out timer))).Growing());

    public override void Open(popupData data)
    {
        GameManager.Instance.splash.Show();
        adviser.ShowAdviser();
        timer.txtTime?.Text = Utils.CalculateFromSeconds(0, withStr: true, withZero: true);
        timer.StartTimer(data.Param<int>());
    }

    protected override void OnDisable() => GameManager.Instance.splash.Hide();
}
