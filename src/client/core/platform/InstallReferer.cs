namespace Tarvold.Client;

/// <summary>Tells the account server, once, where the game was installed from.</summary>
public static class InstallReferer
{
    public const string PrefStr = "Install_Referer";

    public static string InstallString { get; private set; } = "";

    public static void PluginCallback(string text) => RequestChat.InstallReferrer(InstallString = text);

    /// <summary>The first send usually comes before the login and is refused, so a forward repeats it.</summary>
    public static void SendOnce()
    {
        if (InstallString == "" || Preferences.HasKey(PrefStr) || !RequestChat.InstallReferrer(InstallString))
            return;
        Preferences.SetInt(PrefStr, 1);
        Preferences.Save();
    }
}
