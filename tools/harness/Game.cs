using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tarvold.Art;

namespace Tarvold.Harness;

/// <summary>The real client, played without a window against the sandbox, on a clock that the script moves.</summary>
public sealed partial class Game : Driver
{
    const int Seed = 1;

    /// <summary>A hair longer than the time for which buttons and links drop a repeat.</summary>
    const double ThrottleSeconds = 0.37;

    static readonly TimeSpan realPatience = TimeSpan.FromSeconds(60);

    readonly GameStart start;

    Game(GameStart start, string folder, bool isNew)
    {
        this.start = start;
        Folder = folder;
        TapGap = ThrottleSeconds;
        Desktop.Language = start.Language;
        Resize(start.Window.Width, start.Window.Height);
        Chance.Seed(Seed);
        // A script is stepped by the wire, so the queue's budget is counted on a clock that stands still: what a step
        // handles does not hang on the machine's load. A script that measures the game gives it real time.
        Loom.Watch = new SteppedTime();
        Bakery.CacheIn(Path.Combine(AppContext.BaseDirectory, "art-cache"));
        Watch();
        Readings = InShownLanguage;
        Sandbox = new SandboxServer(new SandboxOptions
        {
            Folder = start.Folder,
            StartOver = isNew ? start.City : null,
            Time = Time,
            TicksByItself = false,
            Report = line => Log.Error($"Sandbox: {line}"),
            Saved = Safekeeping.ReportWorld,
        });
        if (!start.AsksConsent)
            Sandbox.With<AccountDesk>(desk => desk.State.TermsAccepted = true);
        if (!start.RivalInvites)
            Sandbox.With<Alliances>(alliances => alliances.State.InvitationDue = null);
        BeforeStep += CatchUp;
    }

    public SandboxServer Sandbox { get; }

    /// <summary>The client's data folder.</summary>
    public string Folder { get; }

    /// <summary>Whether the splash has lifted on a game that is logged in.</summary>
    public static bool IsPlayable => GameManager.IsLoaded && !GameManager.Instance.splash.Visible;

    /// <summary>Plays a script from the moment that the young city can be played.</summary>
    public static void Play(Action<Game> script) => Play(new GameStart(), script);

    /// <summary>Plays a script in a process of its own. It may capture plain data, such as test arguments.</summary>
    public static void Play(GameStart start, Action<Game> script) => Script.Of(start, script).RunInNewProcess();

    /// <summary>Starts a script in a process of its own, and leaves the process and its output to the caller.</summary>
    public static Process Begin(GameStart start, Action<Game> script) =>
        Script.Of(start, script).Begin(isListenedTo: true);

    /// <summary>Starts the client against the sandbox, and leaves it at its first frame.</summary>
    public void Launch(Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        var options = new LaunchOptions(Folder, SandboxServer.Host, Sandbox.Account.Port)
        {
            WebBase = new(Sandbox.Web.Address),
            TermsSite = new(Sandbox.Web.Address),
        };
        MonoInstance.Launch(adjust?.Invoke(options) ?? options);
    }

    public void WaitUntilPlayable() => WaitForRealWork(() => IsPlayable);

    /// <summary>Steps on while something that takes real time is done, such as a download.</summary>
    public void WaitForRealWork(Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var began = TimeProvider.System.GetTimestamp();
        while (!isDone())
        {
            if (TimeProvider.System.GetElapsedTime(began) > realPatience)
                throw Failure($"Waited in vain for {what}.");
            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>The shown node of a name, for a control without a text. A button is named after its symbol.</summary>
    public Node Named(string name)
    {
        var reads = ReadsAs(name);
        return Shown<Node>(node => reads(node.Name), $"a node named \"{name}\"");
    }

    /// <summary>The topmost shown node of a type, once there is one.</summary>
    public T Shown<T>(Func<T, bool>? matches = null, string? what = null) where T : Node
    {
        T? Find() => AllShown<T>().LastOrDefault(matches ?? (_ => true));
        WaitUntil(() => Find() is not null, Patience, what ?? $"a {typeof(T).Name}");
        return Find() ?? throw Failure($"{what} has gone again.");
    }

    /// <summary>Every shown node of a type, in drawing order.</summary>
    public IReadOnlyList<T> AllShown<T>() where T : Node => [.. Root.Subtree().OfType<T>().Where(node => node.IsShown)];

    /// <summary>Taps the close button of the popup or window on top.</summary>
    public void TapClose() => Tap(Named("btnClose"));

    /// <summary>Plays a script in this process, which can hold no other game before or after it.</summary>
    public static void PlayHere(GameStart start, Action<Game> script)
    {
        var folder = start.Folder is { } kept
            ? Directory.CreateDirectory(kept)
            : Directory.CreateTempSubdirectory("tarvold-");
        // Settings may be laid out before the first start, which still begins from the start's city.
        var isNew = !File.Exists(Path.Combine(folder.FullName, SandboxOptions.WorldFile));
        var hold = DataFolder.Hold(folder.FullName);
        var game = new Game(start, folder.FullName, isNew);
        try
        {
            game.Run(script);
        }
        catch (Exception failure)
        {
            throw new DriverException($"{failure}\n{game.Evidence()}");
        }
        finally
        {
            game.Desktop.Quit();
            game.Sandbox.Dispose();
            hold.Dispose();
            if (start.Folder is null)
                folder.Delete(recursive: true);
        }
    }

    void Run(Action<Game> script)
    {
        if (!start.Unstarted)
        {
            Launch();
            WaitUntilPlayable();
        }
        script(this);
        if (start.Picture is { } path)
        {
            Wait(seconds: 0.6);
            SaveScreenshot(path, start.Window.Width, start.Window.Height);
        }
        InspectLabels();
        ReportFaults();
    }

    void CatchUp()
    {
        Sandbox.Tick();
        WireWatch.LetGoQuiet(Sandbox);
        if (Stage.Frame % InspectionSteps == 0)
            InspectLabels();
        ReportFaults();
    }
}
