using System.Collections.Concurrent;

namespace Tarvold.Client;

/// <summary>The one hand-over from other threads to the main thread, which drains it once a step.</summary>
public static class Loom
{
    static readonly ConcurrentQueue<Action> allActions = new();

    // Per thread, so that it is only ever true for a caller inside the drain itself.
    [ThreadStatic]
    static bool isRun;

    /// <summary>Runs the action on the main thread: at once from inside the drain, else at the next one.</summary>
    public static void Run(Action? action)
    {
        if (action is null)
            Log.Error("Action Null: " + Environment.StackTrace);
        else if (isRun)
            action();
        else
            allActions.Enqueue(action);
    }

    /// <summary>
    /// Runs the actions that were waiting when it began; what other threads queue meanwhile waits for the next step, so
    /// that a flood of them cannot hold the step. One that fails ends the drain; the rest wait for the next.
    /// </summary>
    public static void Drain()
    {
        isRun = true;
        try
        {
            for (var waiting = allActions.Count; waiting > 0 && allActions.TryDequeue(out var action); waiting--)
                action();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
        finally
        {
            isRun = false;
        }
    }

    /// <summary>Drops every waiting action.</summary>
    public static void Clear() => allActions.Clear();
}
