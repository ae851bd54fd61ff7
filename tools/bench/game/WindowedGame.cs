using System.Diagnostics;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>What the main thread spent on one logic step and its drawing, in milliseconds and bytes.</summary>
readonly record struct FrameCost(double Logic, double Drawing, long Allocated)
{
    public double Total => Logic + Drawing;
}

/// <summary>The real client, played against the sandbox from the developed city, and drawn in a real window.</summary>
sealed class WindowedGame
{
    /// <summary>Where frames are not timed, one step in so many is drawn.</summary>
    public const int StepsPerDrawing = 40;

    public const string BriefOption = "--brief";

    const int BriefShare = 20;

    /// <summary>How long a player looks at the city before doing anything, at the least.</summary>
    static readonly TimeSpan firstLook = TimeSpan.FromSeconds(2);

    (double Time, long Bytes) stepStart;

    WindowedGame(Game game, BenchWindow window)
    {
        (Game, Window) = (game, window);
        game.BeforeStep += () => stepStart = (Meter.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        game.AfterStep += EndFrame;
    }

    public event Action<FrameCost>? FrameEnded;

    /// <summary>Times only a few frames of each scene: enough for a median, but not for a percentile.</summary>
    public static bool IsBrief { get; set; }

    public Game Game { get; }

    public BenchWindow Window { get; }

    /// <summary>Asked after each step. Scripts that wait for long get on faster when few of their steps are drawn.</summary>
    public Func<bool> ShouldDraw { get; set; } = () => true;

    public static List<Figure> Measure(Func<WindowedGame, IEnumerable<Figure>> script) =>
        Measure(StartingCity.Developed, script);

    /// <summary>Plays a script from the moment that a city of this start can be played; a new player meets the tutorial.</summary>
    public static List<Figure> Measure(StartingCity city, Func<WindowedGame, IEnumerable<Figure>> script)
    {
        List<Figure> figures = [];
        Log.Sink = (_, _) => { };
        Groundwork.ForTheStart();
        using var window = new BenchWindow();
        Game.PlayHere(new GameStart(city) { Unstarted = true }, game =>
        {
            var played = new WindowedGame(game, window);
            played.ShouldDraw = () => game.Stage.Frame % StepsPerDrawing == 0;
            game.Launch(options => options with { PictureScale = window.Viewport.Scale });
            game.WaitUntilPlayable();
            var ready = Stopwatch.GetTimestamp();
            game.WaitForRealWork(() => Stopwatch.GetElapsedTime(ready) > firstLook);
            played.ShouldDraw = () => true;
            figures.AddRange(script(played));
        });
        return figures;
    }

    /// <summary>Repeats a move until so many frames have been drawn.</summary>
    public List<FrameCost> Record(int frames, Action move)
    {
        frames /= IsBrief ? BriefShare : 1;
        var costs = new List<FrameCost>(frames);
        FrameEnded += costs.Add;
        ShouldDraw = () => costs.Count < frames;
        while (costs.Count < frames)
            move();
        ShouldDraw = () => true;
        FrameEnded -= costs.Add;
        return costs;
    }

    /// <summary>Sets a scene up without drawing the way there.</summary>
    public void Unseen(Action moves)
    {
        var before = ShouldDraw;
        ShouldDraw = () => false;
        moves();
        ShouldDraw = before;
    }

    void EndFrame()
    {
        var logic = Meter.Milliseconds - stepStart.Time;
        if (!ShouldDraw())
            return;
        var drawingStart = Meter.Milliseconds;
        Window.Draw(Game.Stage);
        var drawing = Meter.Milliseconds - drawingStart;
        FrameEnded?.Invoke(new(logic, drawing, GC.GetAllocatedBytesForCurrentThread() - stepStart.Bytes));
    }
}
