namespace Tarvold.Client;

/// <summary>What the game does, on the main thread, when a link comes up or goes down.</summary>
static class LinkEvents
{
    public static void OnConnected(ServerNames server)
    {
        if (server == ServerNames.Game)
            MonoInstance.ResetAllVariable();
        // Before the scene is there, nothing on the screen speaks of the links.
        if (!GameManager.IsLoaded)
            return;
        if (server == ServerNames.Quorin)
        {
            ShowAccountReconnecting(false);
            return;
        }

        PopupPrefab.Close(isAll: true);
        ReturnToCity();
    }

    public static void OnLost(ServerNames server)
    {
        // The other link may be dead too, and only a send makes the watchdog find out.
        if (server == ServerNames.Game)
            RequestChat.Ping();
        else
            Request.Ping();
        if (GameManager.IsLoaded)
            ShowLoss(server);
    }

    static void ReturnToCity()
    {
        if (Window.IsActive<Map>())
            ButtonManager.Instance.Map();
    }

    static void ShowLoss(ServerNames server)
    {
        if (server == ServerNames.Quorin && ClientAsync.names.ContainsKey(ServerNames.Game))
            ShowAccountReconnecting(true);
        else if (!PopupPrefab.IsActive(PopupNames.ConnectionLost))
            ShowConnectionLost();
    }

    static void ShowAccountReconnecting(bool isReconnecting)
    {
        GameManager.Instance.chatPanel.reconnect.Visible = isReconnecting;
        Messages.SetConnError(isReconnecting);
    }

    static void ShowConnectionLost()
    {
        Guide.Tell(GuideNews.LinkLost);
        PopupPrefab.Close(isAll: true);
        PopupPrefab.Open(PopupNames.ConnectionLost, ConnLostType.ConnLost, showClose: false);
    }
}
