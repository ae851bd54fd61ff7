namespace Tarvold.Client;

// Forgetting the previous game login.
public sealed partial class MonoInstance
{
    /// <summary>
    /// Called on the main thread as the game link connects: after all that the last connection brought, and ahead of
    /// everything that the new one brings.
    /// </summary>
    public static void ResetAllVariable()
    {
        City.me.isFirst = true;
        NotifCounts.ClearAll();
        ResetModels();
        ResetScene();
    }

    static void ResetModels()
    {
        City.me.ResetOnReconnect();
        User.me.ResetOnReconnect();
        Coming.AllTranslates.Clear();
        OvalOffice.isSelected = false;
        MailStore.NewLogin();
    }

    static void ResetScene()
    {
        if (!GameManager.IsLoaded)
            return;
        var scene = GameManager.Instance;
        HandAnim.Instance.Hide();
        ResourceBar.Instance.SetPosition(BarPosition.TopRight);
        Map.ResetOnReconnect();
        if (ClientAsync.IsConnected(ServerNames.Quorin))
            scene.chatPanel.reconnect.Visible = false;
        Quests.ResetOnReconnect();
        scene.chatPanel.ResetOnReconnect();
        scene.city.ResetOnReconnect();
        Window.CloseAll();
        Tutorial.ResetOnReconnect();
    }
}
