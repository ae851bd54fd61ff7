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

    /// <summary>Once round a diamond.</summary>
    static readonly Vec2[] drags = [new(700, -300), new(700, 300), new(-700, 300), new(-700, -300)];

    public abstract string Name { get; }

    public IEnumerable<Figure> Measure() => WindowedGame.Measure(Scenes);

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
        ];
    }

    protected static double MedianLogic(IEnumerable<FrameCost> costs) => costs.Select(cost => cost.Logic).Median();
}
