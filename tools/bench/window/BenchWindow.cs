using System.Diagnostics;
using SkiaSharp;

namespace Tarvold.Bench;

/// <summary>A real window of 1600 x 900 that times whatever is on its stage against one full-screen picture.</summary>
sealed class BenchWindow : IDisposable
{
    const int WarmUpFrames = 120;
    const int Rounds = 15;
    const int FramesPerRound = 20;

    readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    readonly DesktopHost host;
    readonly Stage floor;

    public BenchWindow(bool openGl = true)
    {
        // The floor has a stage of its own, so the scene is never hidden. The stage made last is the current one.
        floor = new Stage(TimeProvider.System, new HeadlessDesktop());
        floor.Root.Add(new Image(FullScreenPicture).Stretched());
        host = new DesktopHost(new("Tarvold bench") { Size = new(1600, 900), Synchronised = false, OpenGl = openGl });
    }

    /// <summary>An opaque picture of the screen's size.</summary>
    public static Sprite FullScreenPicture { get; } = new VectorSprite("ground", Screen.Size, canvas =>
    {
        canvas.Clear(new SKColor(0x6E, 0x9A, 0x4C));
        using var paint = new SKPaint { Color = new(0x8A, 0xB0, 0x58, 0x60), IsAntialias = true };
        var random = new Random(1);
        for (var patch = 0; patch < 200; patch++)
            canvas.DrawCircle(random.Next((int)Screen.Width), random.Next((int)Screen.Height), 60, paint);
    });

    public Stage Stage => host.Stage;

    public Viewport Viewport => host.Viewport;

    /// <summary>
    /// Times a frame of the stage, one logic step and its drawing. It takes turns with the floor, so that whatever
    /// else the machine is doing weighs on both alike.
    /// </summary>
    public IEnumerable<Figure> TimeFrames(string scene, double? mostFloors = null)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            host.RunFrame(waitForPixels: true);
        var (sceneTimes, floorTimes) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            sceneTimes.Add(MillisecondsOf(() => host.RunFrame()));
            floorTimes.Add(MillisecondsOf(DrawFloor));
        }
        return
        [
            new($"{scene}: a frame", sceneTimes.Median(), "ms"),
            new("  one full-screen picture", floorTimes.Median(), "ms"),
            new("  the frame in pictures", sceneTimes.Zip(floorTimes, (a, b) => a / b).Median(), "times", mostFloors),
        ];
    }

    /// <summary>Draws any stage, and returns once the frame is in the window.</summary>
    public void Draw(Stage stage, bool waitForPixels = false) => host.Draw(stage, waitForPixels);

    /// <summary>Draws one full-screen picture.</summary>
    public void DrawFloor() => host.Draw(floor);

    public void Dispose()
    {
        host.Dispose();
        display?.Dispose();
    }

    static double MillisecondsOf(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (var count = 0; count < FramesPerRound; count++)
            frame();
        return watch.Elapsed.TotalMilliseconds / FramesPerRound;
    }
}
