namespace Tarvold.Engine;

/// <summary>Work spread over many steps. It belongs to a node and ends for good when that node hides.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Func<bool>? condition;
    double resumeTime;
    long pausedInFrame;
    bool isAdvancing;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps);
        IsRunning = owner.IsShown;
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        // A routine that stops itself is still inside its iterator, which is disposed once it has yielded.
        if (!isAdvancing)
            Unwind();
    }

    internal void ResumeIfDue(long frame, double now)
    {
        if (IsRunning && frame > pausedInFrame && now >= resumeTime)
            Advance();
    }

    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            while (IsRunning && (condition?.Invoke() ?? true) && TakeStep()) { }
        }
        catch (Exception failure)
        {
            Stop();
            Stage.Current.Report($"A routine of {owner} failed:", failure);
        }
        isAdvancing = false;
        pausedInFrame = Stage.Current.Frame;
        if (!IsRunning)
            Unwind();
    }

    /// <summary>Runs to the next yield, and tells whether the routine may go on without waiting for a frame.</summary>
    bool TakeStep()
    {
        condition = null;
        var steps = calls.Peek();
        if (!steps.MoveNext())
        {
            calls.Pop().Dispose();
            if (calls.Count == 0)
                Stop();
            return true;
        }

        var wait = steps.Current;
        if (wait.Nested is { } nested)
            calls.Push(nested);
        condition = wait.Condition;
        resumeTime = wait.Duration > 0 ? Clock.Seconds + wait.Duration : 0;
        return wait.Nested is not null || condition is not null;
    }

    void Unwind()
    {
        while (calls.TryPop(out var steps))
            steps.Dispose();
    }
}
