using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The scene as a whole: its tree, its input and its fixed logic step. Main thread only.</summary>
public sealed class Stage
{
    /// <summary>Laying out may resize nodes that were already visited; this bounds the passes that follow.</summary>
    const int LayoutPasses = 4;

    static Stage? current;

    readonly UpdateList updates = new();
    readonly UpdateList animations = new();
    readonly List<Routine> routines = [];
    readonly Painter painter = new();

    /// <summary>Makes the stage that every node from now on belongs to.</summary>
    public Stage(TimeProvider time, IDesktop desktop)
    {
        current = this;
        MainThread.Claim();
        Screen.Take(Screen.Reference);
        Root = new(Screen.Size);
        Clock.Use(time);
        Desktop = desktop;
        Input = new Input(this);
    }

    /// <summary>Raised first in every step: the moment for work handed over by other threads.</summary>
    public event Action? StepStarting;

    /// <summary>Raised when the screen has taken a new shape, after the root has taken it.</summary>
    public event Action? Resized;

    /// <summary>Raised for every failure that the stage caught and logged.</summary>
    public event Action<Exception>? Failed;

    /// <summary>What draws the frames.</summary>
    internal Painter Painter => painter;

    public static Stage Current => current ?? throw new InvalidOperationException("There is no stage yet.");

    public Node Root { get; }

    public Input Input { get; }

    public IDesktop Desktop { get; }

    public Mixer Audio { get; } = new();

    /// <summary>The number of steps begun so far.</summary>
    public long Frame { get; private set; }

    public int RoutineCount => routines.Count(routine => routine.IsRunning);

    internal static Stage? CurrentIfAny => current;

    public void Step()
    {
        Frame++;
        Guard(static handlers => handlers?.Invoke(), StepStarting);
        Input.Process();
        updates.Run(this);
        ResumeRoutines();
        animations.Run(this);
        Audio.Pass(Clock.Delta);
        LayOut();
    }

    /// <summary>Gives the screen the shape of a surface of so many pixels, and tells whoever follows it.</summary>
    public void Fit(int pixelWidth, int pixelHeight)
    {
        var size = Screen.ShapedFor(pixelWidth, pixelHeight);
        if (size == Screen.Size)
            return;
        Screen.Take(size);
        (Root.Size, Root.Position) = (size, size / 2);
        Guard(static handlers => handlers?.Invoke(), Resized);
    }

    /// <param name="waitForPixels">Block for pictures that are still being made, as a screenshot needs.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, bool waitForPixels = false) =>
        Draw(canvas, viewport, waitForPixels, atlas: null);

    internal void Draw(SKCanvas canvas, Viewport viewport, bool waitForPixels, SpriteAtlas? atlas)
    {
        LayOut();
        painter.Paint(Root, canvas, viewport, waitForPixels, atlas);
    }

    /// <summary>Runs foreign code so that its failure is logged and ends nothing else.</summary>
    internal void Guard<T>(Action<T> action, T subject)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Report($"{subject} failed:", failure);
        }
    }

    internal void Report(string what, Exception failure)
    {
        Log.Error(what, failure);
        Failed?.Invoke(failure);
    }

    internal void LayOut()
    {
        for (var pass = 0; pass < LayoutPasses; pass++)
            Guard(static root => root.RunLayoutPass(), Root);
    }

    internal void Schedule(Routine routine) => routines.Add(routine);

    internal void SetUpdating(Behaviour behaviour, bool isUpdating) =>
        (behaviour is ClipPlayer ? animations : updates).Set(behaviour, isUpdating);

    void ResumeRoutines()
    {
        var now = Clock.Seconds;
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(Frame, now);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
