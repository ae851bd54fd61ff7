using Tarvold.Art;
using Tarvold.Client;
using Tarvold.Gallery;
using Tarvold.Protocol;

namespace Tarvold.Bench;

/// <summary>Visits the gallery's screens in one game: what each first opening costs, and the memory that stays.</summary>
sealed class TourBench : IBench
{
    const double MostOpeningMilliseconds = 50;
    const double MostMegabytes = 450;
    const int NamedOpenings = 10;
    const int MinutesPerPage = 10;

    /// <summary>What still counts as level: the collector's own comings and goings are of this size.</summary>
    const double MostGrowth = 1.05;

    /// <summary>An opening is as slow as the slowest of its first frames.</summary>
    const int OpeningFrames = 3;

    readonly Dictionary<string, double> openings = [];
    readonly Dictionary<string, int> framesLeft = [];
    readonly SortedSet<string> cutShort = [];
    double lastFrameEnd;
    double sinceLastFrame;

    public string Name => "game-tour";

    public IEnumerable<Figure> Measure() => WindowedGame.Measure(Tours);

    static string[] ShownScreens() =>
    [
        .. Window.lastOpen is { IsShown: true } window ? [window.GetType().Name] : (string[])[],
        .. PopupPrefab.Top is { } popup ? [$"{popup}"] : (string[])[],
    ];

    IEnumerable<Figure> Tours(WindowedGame played)
    {
        // A page is written for a fresh game. Here it meets what the others left, and may fail.
        played.Game.Allow("");
        played.Game.ToleratesFailures = true;
        WatchOpenings(played);
        Tour(played);

        var slowest = openings.OrderByDescending(opening => opening.Value).ToList();
        yield return new($"first opening of {slowest.Count} windows and popups, median", openings.Values.Median(), "ms");
        foreach (var (name, time) in slowest.Take(NamedOpenings))
            yield return new($"  {name}", time, "ms", MostOpeningMilliseconds);

        yield return new("  pages that could not be played to their end", cutShort.Count, "pages");

        var first = MemoryParts.Resident();
        yield return new("resident memory after every screen", first, "MB", MostMegabytes);
        foreach (var part in MemoryParts.Of())
            yield return part;
        Tour(played);
        yield return new($"after a second tour, {Clock.Seconds / 3600:0} hours by the game's clock", MemoryParts.Resident(), "MB", MostMegabytes);
        yield return new("  against the first", MemoryParts.Resident() / first, "times", MostGrowth);
    }

    void WatchOpenings(WindowedGame played)
    {
        // A script may open a screen between two steps. Then that time counts too, the script's own included.
        played.Game.BeforeStep += () =>
            sinceLastFrame = NoteNewScreens() ? Meter.Milliseconds - lastFrameEnd : 0;
        played.ShouldDraw = () => NoteNewScreens() || framesLeft.Count > 0
            || played.Game.Stage.Frame % WindowedGame.StepsPerDrawing == 0;
        played.Game.AfterStep += () => lastFrameEnd = Meter.Milliseconds;
        played.FrameEnded += cost =>
        {
            foreach (var name in framesLeft.Keys.ToList())
            {
                openings[name] = Math.Max(openings[name], cost.Total + sinceLastFrame);
                if (--framesLeft[name] == 0)
                    framesLeft.Remove(name);
            }
        };
    }

    bool NoteNewScreens()
    {
        var known = openings.Count;
        foreach (var name in ShownScreens().Where(name => openings.TryAdd(name, 0)))
            framesLeft[name] = OpeningFrames;
        return openings.Count > known;
    }

    void Tour(WindowedGame played)
    {
        var game = played.Game;
        foreach (var page in Page.All().Where(page => !page.Matches("kit-") && !page.Matches("boot-")))
        {
            if (page.Way is not ({ Unstarted: false }, var script))
                continue;
            try
            {
                script(game);
            }
            catch (Exception)
            {
                cutShort.Add(page.Name);
            }
            game.Wait(seconds: 0.3);
            played.Window.Draw(game.Stage, waitForPixels: true);
            ReturnToCity(game);
        }
    }

    static void ReturnToCity(Game game)
    {
        PopupPrefab.Close(isAll: true);
        Window.CloseAll();
        game.Step(2);

        // A new login undoes what a page has pushed, and the time that passes ends what it has begun.
        game.Lose(ServerNames.Game);
        game.Skip(minutes: MinutesPerPage);
        game.Wait(seconds: 0.6);
        game.WaitUntil(() => Game.IsPlayable);
    }
}
