using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Tarvold.Art;
using Tarvold.Client;
using Tarvold.Gallery;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>
/// Visits the gallery's screens: what each first opening costs, and the memory that stays. The developed city's pages
/// are played in this game, and measured for memory; the young city's in a game of their own, and each new player's in
/// a new world of its own, since the tutorial cannot go back.
/// </summary>
sealed class TourBench : IBench
{
    /// <summary>Names the part of the tour that a process of its own plays: a city, or one page.</summary>
    const string PartVariable = "TARVOLD_TOUR_PART";

    public const string PagesOption = "--pages=";

    const char Tab = '\t';
    const string OpeningMark = "opening";
    const string CutMark = "cut";

    const double MostOpeningMilliseconds = 50;
    const double MostMegabytes = 450;
    const int NamedOpenings = 10;
    const int MinutesPerPage = 10;

    /// <summary>What still counts as level: the collector's own comings and goings are of this size.</summary>
    const double MostGrowth = 1.05;

    /// <summary>An opening is as slow as the slowest of its first frames.</summary>
    const int OpeningFrames = 3;

    readonly Dictionary<string, double> openings = [];

    /// <summary>Where the slowest frame of each opening went, and on which page: to tell what makes one slow.</summary>
    readonly Dictionary<string, string> spent = [];

    readonly Dictionary<string, int> framesLeft = [];

    /// <summary>Screens that were on show before the watch began, such as a new player's first: their opening is not seen.</summary>
    readonly HashSet<string> unwatched = [];
    readonly SortedDictionary<string, string> cutShort = new(StringComparer.Ordinal);

    /// <summary>The world as the first page found it, which each page after it finds again.</summary>
    Kept? firstWorld;
    (Vec2 Centre, double Zoom) firstLook;
    double lastFrameEnd;
    double sinceLastFrame;
    (int Collections, int Full, TimeSpan Paused) collectorAtStep;
    TimeSpan compilingAtStep;
    string pagePlayed = "";

    /// <summary>
    /// The beginnings of the names of the pages to play, parted by commas, to try a few again; all of them when there
    /// are none.
    /// </summary>
    public static string? PagesPicked { get; set; }

    public string Name => "game-tour";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable(PartVariable) is { } part)
        {
            PlayPart(part);
            yield break;
        }
        foreach (var figure in WindowedGame.Measure(Tours))
            yield return figure;
        Console.WriteLine("pages that could not be played to their end, and why");
        foreach (var (page, why) in cutShort)
            Console.WriteLine($"  {page}: {why}");
    }

    /// <summary>The pages that the tour plays, each with the city that it begins from.</summary>
    static IEnumerable<(Page Page, StartingCity City, Action<Game> Script)> Pages() =>
        from page in Page.All()
        where !page.Matches("kit-") && !page.Matches("boot-")
        where page.Way is ({ Unstarted: false }, _)
        where PagesPicked is null || PagesPicked.Split(',').Any(page.Matches)
        select (page, page.Way!.Value.Start.City, page.Way!.Value.Script);

    static List<string> Parts() =>
    [
        .. Pages().Any(page => page.City == StartingCity.Young) ? [$"{StartingCity.Young}"] : (string[])[],
        .. Pages().Where(page => page.City == StartingCity.New).Select(page => page.Page.Name),
    ];

    /// <summary>Plays the pages of a part in a process of its own, and takes in what that noted.</summary>
    void TakeIn(string part)
    {
        string[] arguments = [Name, .. PagesPicked is { } picked ? [PagesOption + picked] : (string[])[]];
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tarvold.Bench"), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { [PartVariable] = part },
        };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            switch (line.Split(Tab))
            {
                case [OpeningMark, var name, var time, var where]:
                    var milliseconds = double.Parse(time, CultureInfo.InvariantCulture);
                    if (milliseconds >= openings.GetValueOrDefault(name))
                        (openings[name], spent[name]) = (milliseconds, where);
                    break;
                case [CutMark, var page, var why]:
                    cutShort.TryAdd(page, why);
                    break;
            }
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            cutShort.TryAdd(part, $"its game ended with the code {process.ExitCode}");
    }

    /// <summary>Plays a city's pages, or one new player's page, and prints what it noted for the tour that asked.</summary>
    void PlayPart(string part)
    {
        var isCity = Enum.TryParse<StartingCity>(part, out var city);
        var pages = Pages().Where(page => isCity ? page.City == city : page.Page.Name == part).ToList();
        try
        {
            WindowedGame.Measure(pages.Count > 0 ? pages[0].City : StartingCity.Developed, played =>
            {
                Prepare(played);
                Tour(played, pages, returns: isCity);
                return [];
            });
        }
        catch (Exception failure)
        {
            cutShort.TryAdd(part, Why(failure));
        }
        foreach (var (name, time) in openings)
            Console.WriteLine(string.Join(Tab, OpeningMark, name, time.ToString(CultureInfo.InvariantCulture), spent[name]));
        foreach (var (page, why) in cutShort)
            Console.WriteLine(string.Join(Tab, CutMark, page, why.Replace(Tab, ' ')));
    }

    void Prepare(WindowedGame played)
    {
        // A page is written for a fresh game. Here it meets what the others left on the device, and may fail.
        played.Game.Allow("");
        played.Game.ToleratesFailures = true;
        firstWorld = played.Game.Sandbox.Keep();
        firstLook = (Game.CityView.Content.ToLocal(Screen.Center), Game.CityView.handler.LocScale);
        WatchOpenings(played);
    }

    static string[] ShownScreens() =>
    [
        .. Window.lastOpen is { IsShown: true } window ? [window.GetType().Name] : (string[])[],
        .. PopupPrefab.Top is { } popup ? [$"{popup}"] : (string[])[],
    ];

    IEnumerable<Figure> Tours(WindowedGame played)
    {
        Prepare(played);
        var developed = Pages().Where(page => page.City == StartingCity.Developed).ToList();
        Tour(played, developed, returns: true);
        foreach (var part in Parts())
            TakeIn(part);

        var slowest = openings.OrderByDescending(opening => opening.Value).ToList();
        foreach (var (name, time) in openings.OrderBy(opening => opening.Key, StringComparer.Ordinal))
            Console.WriteLine($"{OpeningMark} {name} {time:0.0} ms, {spent[name]}");
        yield return new($"first opening of {slowest.Count} windows and popups, median", openings.Values.Median(), "ms");
        foreach (var (name, time) in slowest.Take(NamedOpenings))
            yield return new($"  {name}, {spent[name]}", time, "ms", MostOpeningMilliseconds);

        yield return new($"  pages of {Pages().Count()} that could not be played to their end", cutShort.Count, "pages", AtMost: 0);

        var first = MemoryParts.Resident();
        yield return new($"resident memory after the developed city's {developed.Count} pages", first, "MB", MostMegabytes);
        foreach (var part in MemoryParts.Of(played.Game.Stage))
            yield return part;
        Tour(played, developed, returns: true);
        yield return new($"after a second tour, {Clock.Seconds / 3600:0} hours by the game's clock", MemoryParts.Resident(), "MB", MostMegabytes);
        yield return new("  against the first", MemoryParts.Resident() / first, "times", MostGrowth);
    }

    /// <summary>The first line of what went wrong, without the screen's texts and the log that a failure carries.</summary>
    static string Why(Exception failure)
    {
        var message = (failure.InnerException is { } inner && failure is not DriverException ? inner : failure).Message;
        return message.Split('\n', 2)[0].Trim();
    }

    void WatchOpenings(WindowedGame played)
    {
        lastFrameEnd = Meter.Milliseconds;
        unwatched.UnionWith(ShownScreens());
        // A script may open a screen between two steps. Then that time counts too, the script's own included.
        played.Game.BeforeStep += () =>
        {
            sinceLastFrame = NoteNewScreens() ? Meter.Milliseconds - lastFrameEnd : 0;
            collectorAtStep = Collector();
            compilingAtStep = JitInfo.GetCompilationTime(currentThread: true);
        };
        played.ShouldDraw = () => NoteNewScreens() || framesLeft.Count > 0
            || played.Game.Stage.Frame % WindowedGame.StepsPerDrawing == 0;
        played.Game.AfterStep += () => lastFrameEnd = Meter.Milliseconds;
        played.FrameEnded += cost =>
        {
            var collector = Collector();
            var compiling = JitInfo.GetCompilationTime(currentThread: true) - compilingAtStep;
            var where = $"on {pagePlayed}: logic {cost.Logic:0.0}, drawing {cost.Drawing:0.0}, script {sinceLastFrame:0.0}; " +
                $"compiling code {compiling.TotalMilliseconds:0.0}; " +
                $"{collector.Collections - collectorAtStep.Collections} collections, " +
                $"{collector.Full - collectorAtStep.Full} full, paused {(collector.Paused - collectorAtStep.Paused).TotalMilliseconds:0.0}";
            foreach (var name in framesLeft.Keys.ToList())
            {
                if (cost.Total + sinceLastFrame >= openings[name])
                    (openings[name], spent[name]) = (cost.Total + sinceLastFrame, where);
                if (--framesLeft[name] == 0)
                    framesLeft.Remove(name);
            }
        };
    }

    bool NoteNewScreens()
    {
        var known = openings.Count;
        foreach (var name in ShownScreens().Where(name => !unwatched.Contains(name) && openings.TryAdd(name, 0)))
            (framesLeft[name], spent[name]) = (OpeningFrames, "");
        return openings.Count > known;
    }

    /// <summary>The collections so far, the full ones among them, and the time for which they stopped the game.</summary>
    static (int Collections, int Full, TimeSpan Paused) Collector() =>
        (GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());

    /// <param name="returns">Whether each page is followed by a return to the city, for the next.</param>
    void Tour(WindowedGame played, List<(Page Page, StartingCity City, Action<Game> Script)> pages, bool returns)
    {
        var game = played.Game;
        foreach (var (page, _, script) in pages)
        {
            pagePlayed = page.Name;
            try
            {
                script(game);
            }
            catch (Exception failure)
            {
                cutShort.TryAdd(page.Name, Why(failure));
            }
            game.Wait(seconds: 0.3);
            played.Window.Draw(game.Stage, waitForPixels: true);
            if (returns)
                ReturnToCity(game);
        }
    }

    void ReturnToCity(Game game)
    {
        foreach (var sheet in game.Root.Subtree().Where(node => node.Name == Page.SheetName).ToList())
            sheet.Destroy();
        // What the tap on a close button would put away, such as a panel that floats beside a mail, goes too.
        game.Stage.Input.Select(null);
        LeaveRun(game);
        LeaveMap(game);
        // The city keeps where it was panned and zoomed to, and a page finds its buildings where a fresh game has them.
        Game.CityView.handler.LookAt(firstLook.Centre, firstLook.Zoom);
        PopupPrefab.Close(isAll: true);
        Window.CloseAll();
        // A chat's picture at full size covers everything until it is pressed.
        foreach (var picture in game.AllShown<BigPicture>())
            game.Tap(picture.Children.First(child => child.Name == "btnClose"));
        game.Step(2);

        // A new login undoes what a page has pushed, and the time that passes ends what it has begun.
        game.Lose(ServerNames.Game);
        // Every page expects the world of a fresh game: its troops at home, its army slots free, the map and the
        // player's name as they were, and its timers where they stood, as of the next page's beginning.
        game.Sandbox.GoBackTo(firstWorld!, game.Time.GetUtcNow().AddMinutes(MinutesPerPage));
        // A page may have left the site silent, failing or holding photos back: it answers again.
        game.Sandbox.Web.Speak();
        game.Sandbox.Web.FailCatalogue(0);
        game.Sandbox.Web.ReleasePhotos();
        game.Skip(minutes: MinutesPerPage);
        game.Wait(seconds: 0.6);
        game.WaitUntil(() => Game.IsPlayable);
    }

    /// <summary>Plays a run that a page left on show to its end, and leaves it by the way that its end offers.</summary>
    static void LeaveRun(Game game)
    {
        if (!GameManager.Instance.runner.IsShown)
            return;
        if (!Game.Runner.success.Visible && !Game.Runner.fail.Visible)
            game.SteerRun();
        var panel = game.Named(Game.Runner.success.Visible ? "RunnerSuccess" : "RunnerFail");
        game.Tap(game.AllShown<FaceButton>().First(button => button.IsWithin(panel)));
        game.WaitUntil(() => !GameManager.Instance.runner.IsShown);
    }

    /// <summary>
    /// Takes back a marker that a page left out, which would hold every tap on the map, and brings the view back to
    /// the city at the usual zoom, where the map opens for a fresh game.
    /// </summary>
    static void LeaveMap(Game game)
    {
        if (!Client.Map.IsOpen)
            return;
        var map = Client.Map.Instance;
        if (map.moveable.IsShown)
            game.Tap(game.Named(Words.Cancel));
        map.Open(game.Home, Client.Map.UsualScale, force: true);
        game.Step();
    }
}
