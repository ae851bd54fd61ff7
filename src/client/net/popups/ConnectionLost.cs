namespace Tarvold.Client;

/// <summary>The popup that stands while a link is down.</summary>
public sealed class ConnectionLost : SystemPopup
{
    const double SecondsBetweenTries = 3;

    /// <summary>The account is in use on another device, so no link reconnects by itself.</summary>
    public static volatile bool isAnother;

    readonly Node lost = View(Symbol.LanDisconnect, Tone.Amber, Words.ConnectionWasLost);
    readonly Node noInternet = View(Symbol.WifiOff, Tone.Danger, Words.NoInternet);
    readonly Node anotherDevice = View(Symbol.Devices, Tone.Danger, Words.OtherDevice);

    /// <summary>Until then the button is ignored.</summary>
    double time;

    public ConnectionLost() : base(716, 470, y: -83) =>
        SetContent(lost, noInternet, anotherDevice, PlainButton(Words.Reconnect, ReconnectEvent));

    public override void Open(popupData data)
    {
        time = 0;
        switch (data.Param<ConnLostType>())
        {
            case ConnLostType.AnotherDevice:
                isAnother = true;
                foreach (var link in ClientAsync.names.Values)
                    link.IsReconnect = false;
                ShowOnly(anotherDevice);
                break;
            case ConnLostType.ConnLost:
                ShowOnly(Device.Reachability == Reachability.None ? noInternet : lost);
                break;
        }
    }

    protected override void OnDisable() => isAnother = false;

    static Node View(Symbol symbol, Tone tone, string key) =>
        Statement(Ui.Emblem(symbol, tone, EmblemSide), Ui.Message(key));

    void ShowOnly(Node view)
    {
        lost.Visible = noInternet.Visible = anotherDevice.Visible = false;
        view.Visible = true;
    }

    /// <summary>Only the account link is made anew: its forward restores or replaces the game link.</summary>
    void ReconnectEvent()
    {
        if (time >= Clock.Seconds)
            return;
        time = Clock.Seconds + SecondsBetweenTries;
        if (!ClientAsync.names.TryGetValue(ServerNames.Quorin, out var account))
        {
            Log.Warning("Quorin Server Not Found");
            return;
        }
        ClientAsync.Close(account, withEvent: false);
        account.Reconnect();
    }
}
