/*
 * Runs the game inside CommandLine.Run and turns the two expected failures into one printed
 * message and exit code 1. Play prepares the data folder's contents, starts the sandbox in the
 * background while the window is made, then launches the game and runs the host until it ends.
 */
using Tarvold.App;
using Tarvold.Art;
using Tarvold.Client;
using Tarvold.Engine;
using Tarvold.Sandbox;

const int CannotRun = 1;

return CommandLine.Run(args, options =>
{
    try
    {
        // Held inside the try, so its own failure is reported below, and let go only after Play
        // has returned or thrown.
        using var folder = DataFolder.Hold(options.Data);
        Play(options);
        return 0;
    }
    catch (Exception failure) when (failure is NoDisplayException or DataFolderException)
    {
        Console.Error.WriteLine(failure.Message);
        return CannotRun;
    }
});

static void Play(Options options)
{
    // The id is the account: made before anything else, so that one that cannot be kept stops the game at once.
    var platform = new DesktopPlatform(options.Data);
    _ = platform.DeviceId;
    Groundwork.CompileAhead(options.Data);
    Bakery.CacheIn(Path.Combine(options.Data, "art"));
    Groundwork.ForTheStart();
    // Yields null when a server is named or the decor tool is opened.
    var startingSandbox = Task.Run(() => options is { Server: null, DecorTool: false }
        ? new SandboxServer(new()
        {
            Folder = options.Data,
            StartOver = options.Start,
            Report = Log.Warning,
            Saved = Safekeeping.ReportWorld,
        })
        : null);
    using var host = new DesktopHost(
        new WindowOptions("Tarvold") { Size = options.Size, Fullscreen = options.Fullscreen, Icon = TitleArt.Icon });
    // Waits for the sandbox and rethrows its own exception, unwrapped. Declared after the host, it
    // is disposed before it.
    using var sandbox = startingSandbox.GetAwaiter().GetResult();

    var (server, port) = options.Server ?? new ServerAddress(SandboxServer.Host, sandbox?.Account.Port ?? 0);
    MonoInstance.Launch(new LaunchOptions(options.Data, server, port)
    {
        WebBase = options.Web ?? (sandbox is null ? null : new Uri(sandbox.Web.Address)),
        TermsSite = sandbox is null ? null : new Uri(sandbox.Web.Address),
        Platform = platform,
        IsDeveloper = options.Developer,
        OpensDecorTool = options.DecorTool,
        PictureScale = host.Viewport.Scale,
    });
    host.Run();
}
