using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Runs a new stage in a real window. Make it and run it on the program's main thread.</summary>
public sealed partial class DesktopHost : IDesktop, IDisposable
{
    /// <summary>A window that cannot be seen wakes only this often, and then runs the steps that fell due.</summary>
    static readonly TimeSpan idleInterval = TimeSpan.FromMilliseconds(100);

    readonly DesktopWindow window;
    readonly InputTranslator translator;
    readonly Speaker speaker;
    volatile bool isQuitting;
    bool isPaused;

    /// <exception cref="NoDisplayException"/>
    public DesktopHost(WindowOptions options)
    {
        NativeHeap.KeepLargeBlocksApart();
        window = new DesktopWindow(options);
        Stage = new Stage(TimeProvider.System, this);
        Stage.StepStarting += DeliverAnswers;
        FitStage();
        translator = new InputTranslator(window, Stage.Input);
        speaker = new Speaker(Stage.Audio);
    }

    public event Action<bool>? Paused;

    public event Action? Quitting;

    public Stage Stage { get; }

    /// <summary>The window's present size in pixels.</summary>
    public Viewport Viewport => window.Viewport;

    /// <summary>Steps and draws until the window is closed or the program is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        var pacer = new StepPacer(TimeProvider.System);
        while (!isQuitting)
        {
            var steps = pacer.TakeDueSteps();
            if (steps > 0)
                RunFrame(steps);
            if (!window.CanBeSeen)
                Sleep(idleInterval);
            else if (steps == 0)
                Sleep(pacer.UntilNextStep);
        }
        Stage.Guard(static handlers => handlers?.Invoke(), Quitting);
    }

    /// <summary>Takes the waiting input, runs logic steps and draws once, without any pacing.</summary>
    public void RunFrame(int steps = 1, bool waitForPixels = false)
    {
        TakeEvents();
        FitStage();
        for (var step = 0; step < steps && !isQuitting; step++)
            Stage.Step();
        Draw(Stage, waitForPixels);
    }

    /// <summary>Shows a stage as it stands, unless the window cannot be seen.</summary>
    public void Draw(Stage stage, bool waitForPixels = false)
    {
        if (window.CanBeSeen)
            window.Draw(stage, waitForPixels);
    }

    public void Quit() => isQuitting = true;

    public void Dispose()
    {
        StopCamera();
        speaker.Dispose();
        window.Dispose();
    }

    /// <summary>The screen takes the window's shape, so that a resized window stays filled.</summary>
    void FitStage()
    {
        var viewport = window.Viewport;
        Stage.Fit(viewport.PixelWidth, viewport.PixelHeight);
    }

    static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>A second signal is not held back, so a program that hangs can still be ended.</summary>
    void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !isQuitting;
        Quit();
    }

    unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            translator.Translate(next);
        }
        if (isPaused == window.IsMinimised)
            return;
        isPaused = !isPaused;
        Stage.Guard(static host => host.Paused?.Invoke(host.isPaused), this);
    }
}
