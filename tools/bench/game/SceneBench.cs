using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>Times the frames of scenes of the real game against one full-screen picture.</summary>
abstract class SceneBench : IBench
{
    protected const int WarmUpFrames = 120;
    protected const int TimedFrames = 400;

    const double MostFloors = 4;
    const double MostFrameMilliseconds = 16.7;
    const double MostLogicMilliseconds = 1.5;
    const int FramesPerRound = 20;
    const int FloorsPerRound = 5;

    /// <summary>How much of the list's opening a stroke of the finger covers.</summary>
    const double StrokeShare = 0.6;

    const double CoastSeconds = 0.5;

    /// <summary>Once round a diamond.</summary>
    static readonly Vec2[] drags = [new(700, -300), new(700, 300), new(-700, 300), new(-700, -300)];

    public abstract string Name { get; }

    public virtual IEnumerable<Figure> Measure() => WindowedGame.Measure(Scenes);

    protected abstract IEnumerable<Figure> Scenes(WindowedGame played);

    /// <summary>Drags the view round with the pointer, back to where it was.</summary>
    protected static void Pan(Game game)
    {
        foreach (var drag in drags)
            game.Drag(Screen.Center - drag / 2, drag, seconds: 0.4);
    }

    /// <summary>The scene takes turns with the floor, so that whatever else the machine does weighs on both alike.</summary>
    protected static IEnumerable<Figure> Time(WindowedGame played, string scene, Action move)
    {
        played.Record(WarmUpFrames, move);
        played.Window.Draw(played.Game.Stage, waitForPixels: true);

        var (floors, frames) = (new List<double>(), 0);
        void TimeFloors(FrameCost _)
        {
            if (++frames % FramesPerRound == 0)
                floors.AddRange(Enumerable.Range(0, FloorsPerRound).Select(_ => Meter.Time(played.Window.DrawFloor)));
        }
        played.FrameEnded += TimeFloors;
        var costs = played.Record(TimedFrames, move);
        played.FrameEnded -= TimeFloors;

        var totals = costs.ConvertAll(cost => cost.Total);
        return
        [
            new($"{scene}: a frame, median", totals.Median(), "ms"),
            new($"  against the floor of {floors.Median():0.00} ms", totals.Median() / floors.Median(), "times", MostFloors),
            new("  99th percentile", totals.Percentile(99), "ms", MostFrameMilliseconds),
            new("  logic and layout, median", MedianLogic(costs), "ms", MostLogicMilliseconds),
            .. Fills.Of(played.Game.Stage, played.Window.Viewport, scene),
        ];
    }

    /// <summary>Times every frame of something that plays once, such as a flight, from its first frame: nothing warms it up.</summary>
    protected static IEnumerable<Figure> TimeOnce(WindowedGame played, string scene, Action play)
    {
        var costs = new List<FrameCost>();
        played.FrameEnded += costs.Add;
        play();
        played.FrameEnded -= costs.Add;
        return Summed(played, scene, costs);
    }

    /// <summary>The figures of frames that were timed without floors between them: the floor is timed after them.</summary>
    protected static IEnumerable<Figure> Summed(WindowedGame played, string scene, List<FrameCost> costs)
    {
        if (costs.Count == 0)
            return [new($"{scene}: no frame was drawn", double.NaN, "ms")];
        var floor = Enumerable.Range(0, FloorsPerRound * 4).Select(_ => Meter.Time(played.Window.DrawFloor)).Median();
        var totals = costs.ConvertAll(cost => cost.Total);
        return
        [
            new($"{scene}: a frame, median of {costs.Count:#,0}", totals.Median(), "ms"),
            new($"  against the floor of {floor:0.00} ms", totals.Median() / floor, "times", MostFloors),
            new("  99th percentile", totals.Percentile(99), "ms", MostFrameMilliseconds),
            new("  logic and layout, median", MedianLogic(costs), "ms", MostLogicMilliseconds),
        ];
    }

    /// <summary>
    /// A move that flings the list on top with the pointer and lets it coast, so many times towards its end and as many
    /// back; strokes along its longer way on a list that scrolls both ways.
    /// </summary>
    protected static Action Flings(Game game, int strokes, bool towardStart = false, Func<ScrollView>? flung = null)
    {
        var done = 0;
        return () =>
        {
            var list = flung?.Invoke() ?? LongestList(game);
            var across = list.Axes == ScrollAxes.Horizontal
                || (list.Axes == ScrollAxes.Both && list.Overflow.X > list.Overflow.Y);
            var bounds = list.ScreenBounds;
            var length = (across ? bounds.Size.X : bounds.Size.Y) * StrokeShare;
            var forward = (done++ / strokes % 2 == 0) != towardStart;
            // The screen's y runs up: a finger that rises brings the list's end into view, and one that goes left its right.
            var by = across ? new Vec2(forward ? -length : length, 0) : new Vec2(0, forward ? length : -length);
            game.Fling(bounds.Center - by / 2, by);
            game.Wait(CoastSeconds);
        };
    }

    /// <summary>The shown list that can scroll the furthest.</summary>
    protected static ScrollView LongestList(Game game)
    {
        var lists = game.AllShown<ScrollView>().Where(list => list.Interactable).ToList();
        return lists.MaxBy(list => list.Overflow.X + list.Overflow.Y) ?? throw game.Failure("No list is shown.");
    }

    /// <summary>Closes what is open and asks for a window, as its button does, until it has come and settled.</summary>
    protected static void Reopen<T>(Game game, Action ask) where T : Window
    {
        PopupPrefab.Close(isAll: true);
        Window.CloseAll();
        game.Wait(seconds: 1);
        ask();
        game.WaitUntil(Window.IsActive<T>);
        game.Wait(seconds: 1);
    }

    protected static double MedianLogic(IEnumerable<FrameCost> costs) => costs.Select(cost => cost.Logic).Median();
}
