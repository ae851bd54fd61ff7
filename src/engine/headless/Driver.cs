using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Plays a new stage without a window, on a clock that moves only when it is told to.</summary>
public partial class Driver
{
    readonly List<string> playedSounds = [];
    Exception? firstFailure;

    public Driver()
    {
        Stage = new Stage(Time, Desktop);
        Stage.Audio.Played += sound => playedSounds.Add(sound.Name);
        Stage.Failed += failure => firstFailure ??= failure;
    }

    /// <summary>Raised before the clock moves for each step: the moment to let other threads come to rest.</summary>
    public event Action? BeforeStep;

    /// <summary>Raised after each step: the moment to draw it.</summary>
    public event Action? AfterStep;

    public SteppedTime Time { get; } = new();

    public HeadlessDesktop Desktop { get; } = new();

    public Stage Stage { get; }

    public Node Root => Stage.Root;

    /// <summary>The name of every sound that was started, oldest first.</summary>
    public IReadOnlyList<string> PlayedSounds => playedSounds;

    /// <summary>How many seconds a gesture or an assertion waits for what is still on its way.</summary>
    public double Patience { get; set; } = 2;

    /// <summary>Unless this is set, a failure that the stage caught is thrown again after its step.</summary>
    public bool ToleratesFailures { get; set; }

    public void Step(int count = 1)
    {
        for (var step = 0; step < count; step++)
            StepBy(Clock.Delta);
    }

    /// <summary>Runs every step of that time.</summary>
    public void Wait(double seconds = 0, double minutes = 0) => Step(StepsIn(seconds + minutes * 60));

    /// <summary>Lets that time pass in a single step, as when the machine has slept.</summary>
    public void Skip(double seconds = 0, double minutes = 0, double hours = 0) =>
        StepBy(seconds + minutes * 60 + hours * 3600);

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Eventually(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Gives the screen the shape of a window of that size, as a resized window would.</summary>
    public void Resize(int width, int height) => Stage.Fit(width, height);

    /// <summary>
    /// The screen as a window of that size would show it, with every picture finished; without a size, one pixel a unit.
    /// </summary>
    public SKImage Screenshot(int? width = null, int? height = null)
    {
        var (pixelWidth, pixelHeight) = (width ?? (int)Math.Round(Screen.Width), height ?? (int)Math.Round(Screen.Height));
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        surface.Canvas.Clear(SKColors.Black);
        Stage.Draw(surface.Canvas, new Viewport(pixelWidth, pixelHeight), waitForPixels: true);
        ThrowCaughtFailure();
        return surface.Snapshot();
    }

    public void SaveScreenshot(string pngPath, int? width = null, int? height = null)
    {
        using var picture = Screenshot(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    static int StepsIn(double seconds) => (int)Math.Round(seconds * Clock.StepsPerSecond);

    void StepBy(double seconds)
    {
        BeforeStep?.Invoke();
        Time.Advance(seconds);
        Stage.Step();
        AfterStep?.Invoke();
        ThrowCaughtFailure();
    }

    void ThrowCaughtFailure()
    {
        var failure = firstFailure;
        firstFailure = null;
        if (failure is not null && !ToleratesFailures)
            throw new DriverException($"The scene failed: {failure.Message}", failure);
    }

    bool Eventually(Func<bool> condition, double seconds)
    {
        for (var stepsLeft = StepsIn(seconds); !condition(); stepsLeft--)
        {
            if (stepsLeft == 0)
                return false;
            Step();
        }
        return true;
    }
}
