namespace Tarvold.Client;

/// <summary>Lives for the whole run: it starts the client, and carries routines that outlive a screen.</summary>
public sealed partial class MonoInstance : Node, IUpdate
{
    const string Environment = "production";
    const double FpsWindowSeconds = 0.5;

    static MonoInstance? instance;

    (double Since, int Steps) fpsWindow;

    MonoInstance(LaunchOptions options)
    {
        Options = options;
        Addresses = new Addresses(options.DataFolder);
        db = new Database(options.DataFolder);
    }

    public static MonoInstance Instance =>
        instance ?? throw new InvalidOperationException("The client has not started.");

    /// <summary>Logic steps in a second, as last measured.</summary>
    public static int FPS { get; private set; } = Clock.StepsPerSecond;

    /// <summary>The screen's width in units of a screen as high as the reference.</summary>
    public static double imgX => Screen.WidthAtReferenceHeight;

    /// <summary>The screen's height in units of a screen as wide as the reference.</summary>
    public static double imgY => Screen.HeightAtReferenceWidth;

    public static IReadOnlyList<int> CompleteTypeIds { get; } =
        [.. Utils.EnumList<completeType>.List.Select(job => (int)job)];

    public static IReadOnlyList<SoldierTypes> RocketIds { get; } =
    [
        .. BattleValue.soldierLocation.Where(unit => unit.Value == BattleValue.Location.rocket)
            .Select(unit => unit.Key),
    ];

    public LaunchOptions Options { get; }

    public Addresses Addresses { get; }

    public Database db { get; }

    /// <summary>Starts the client on the current stage. It can be done once in a process.</summary>
    public static void Launch(LaunchOptions options)
    {
        Log.Warning("Bismillahirrahmanirrahim");
        Preferences.Load(options.DataFolder);
        instance = Stage.Current.Root.Add(new MonoInstance(options));
        if (options.OpensDecorTool)
        {
            instance.Run(DecorTool.StartUp());
            return;
        }
        instance.Listen(Stage.Current, options.Platform);
        instance.Run(StartServices(options.Platform));
        instance.Run(Connector.StartUp(options));
        instance.Attach(new Watchdog());
    }

    void IUpdate.Update()
    {
        Safekeeping.Tell();
        fpsWindow.Steps++;
        if (Clock.Seconds - fpsWindow.Since is >= FpsWindowSeconds and var seconds)
            (FPS, fpsWindow) = (Utils.Round(fpsWindow.Steps / seconds), (Clock.Seconds, 0));
    }

    static IEnumerator<Wait> StartServices(IPlatform platform)
    {
        var starting = platform.StartServices(Environment);
        yield return Wait.Until(() => starting.IsCompleted);
        if (starting.Exception?.InnerException is { } failure)
            Log.Warning(failure.Message);
    }

    static void GlobalUnhandledExceptionHandler(object sender, UnhandledExceptionEventArgs details)
    {
        if (details.ExceptionObject is Exception failure)
            RequestChat.ClientErrorReport($"{failure.Message}::{failure.StackTrace}");
    }

    /// <summary>The back key asks whether to leave; pressed again, it takes the question back.</summary>
    static void AskToExit()
    {
        if (!GameManager.IsLoaded)
            return;
        if (PopupPrefab.Top == PopupNames.ExitGame)
            PopupPrefab.Close();
        else
            PopupPrefab.Open(PopupNames.ExitGame);
    }

    void Listen(Stage stage, IPlatform platform)
    {
        AppDomain.CurrentDomain.UnhandledException += GlobalUnhandledExceptionHandler;
        stage.StepStarting += Loom.Drain;
        stage.Input.BackPressed += AskToExit;
        stage.Desktop.Quitting += Quit;
        platform.ListenForLinks(link => Log.Info($"Received dynamic link {link}"));
        platform.ReadInstallReferrer(InstallReferer.PluginCallback);
    }

    void Quit()
    {
        // A save that failed during play is tried once more.
        Preferences.Save();
        db.CloseConnection();
        foreach (var link in ClientAsync.names.Values)
            ClientAsync.Close(link, withEvent: true);
    }
}
