using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>Carries the client from the boot screen to the account login.</summary>
public static class Connector
{
    /// <summary>The account server's host.</summary>
    public static string gameIP { get; set; } = "";

    public static int gamePort { get; set; } = LaunchOptions.UsualPort;

    public static bool isDeveloper { get; private set; }

    /// <summary>The account login, most of which every game login repeats.</summary>
    public static Login login { get; private set; } = new();

    internal static IEnumerator<Wait> StartUp(LaunchOptions options)
    {
        (gameIP, gamePort) = (options.Host, options.Port);
        var language = Preferences.GetString(SettingsValues.LangPrefs, Stage.Current.Desktop.Language ?? "en");
        Log.Info("Loading Languages..");
        var loadingTexts = MonoInstance.Instance.Run(Lang.LoadLang(language, GameManager.link));
        var boot = Stage.Current.Root.Add(new LoadGame());
        yield return Wait.For(loadingTexts);

        Log.Info("GameAssets Inits..");
        yield return Wait.For(GameAssets.Init());
        Log.Info("Leader Board System..");
        yield return Wait.For(LeaderboardSystem.Initialize());

        boot.Offer(Device.Platform.DeviceId, LeaderboardSystem.gameCenterId);
        isDeveloper = options.IsDeveloper
            || MonoInstance.Instance.Addresses.DeveloperIds.Contains(LeaderboardSystem.gameCenterId);
        Lang.ShowsUntranslatedKeys = isDeveloper;
        Log.Info("Wait Scene..");
        if (isDeveloper)
            yield return Wait.For(boot.WaitForDeveloper());
        yield return Wait.For(boot.Load_Game(options.PictureScale));

        LeaderboardSystem.gameCenterId = boot.PlatformId;
        LogIn(boot.DeviceId, language);
        boot.Destroy();
    }

    static void LogIn(string deviceId, string language)
    {
        Log.Info("Start Login..");
        login = new Login
        {
            d = deviceId,
            c = LeaderboardSystem.gameCenterId,
            l = language,
            m = Device.Platform.Model,
            o = Device.Platform.OperatingSystem,
            v = CurrentBundleVersion.version,
            w = Utils.BoolToByte(Device.Reachability == Reachability.LocalNetwork),
            g = Device.AttitudeText,
            b = Device.BatteryText,
        };
        ClientAsync.StartClient(
            gameIP, gamePort, ServerNames.Quorin, MessageCode.AccountLogin, Wire.Write(login), Sid: 0, compress: false);
    }
}
