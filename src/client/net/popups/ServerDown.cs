namespace Tarvold.Client;

/// <summary>Counts down, again and again, until the game server is back.</summary>
public sealed class ServerDown : SystemPopup
{
    readonly Timer timer;

    public ServerDown() : base(837, 546, y: -132) => SetContent(
        Statement(
            Ui.Emblem(Symbol.Tools, Tone.Amber, EmblemSide),
            Ui.Message(Words.ServerIsDown),
            Countdown(out timer)),
        PlainButton(Words.Reconnect, () => RequestChat.ServerDown()));

    public override void Open(popupData data)
    {
        GameManager.Instance.splash.Show();

        // A countdown of no time would end, and so begin again, without ever returning.
        CountDown(Math.Max(1, data.Param<int>()));
    }

    protected override void OnDisable()
    {
        timer.StopTimer();
        if (ClientAsync.IsConnected(ServerNames.Game))
            GameManager.Instance.splash.Hide();
    }

    void CountDown(int seconds) => timer.StartTimer(seconds, Finish: () =>
    {
        if (ClientAsync.names.GetValueOrDefault(ServerNames.Game) is not { isLogin: true })
            CountDown(seconds);
    });
}
