using System.Diagnostics;

namespace Tarvold.Engine;

/// <summary>
/// The thread that made the stage, which alone may change the scene and the game's state. Debug builds check every
/// change of a node's parent, order, visibility and text, and every write to state that calls <see cref="Guard"/>;
/// release builds check nothing.
/// </summary>
public static class MainThread
{
    const int None = -1;

    static volatile int id = None;

    /// <summary>Whether the caller may change the scene: it is the main thread, or there is no stage yet.</summary>
    public static bool IsCurrent => id is var main && (main == None || main == Environment.CurrentManagedThreadId);

    /// <summary>Makes the calling thread the main one.</summary>
    internal static void Claim() => id = Environment.CurrentManagedThreadId;

    /// <summary>Fails loudly, in a debug build, when another thread changes a node.</summary>
    [Conditional("DEBUG")]
    internal static void Check(Node node, string change)
    {
        if (!IsCurrent)
            Fail(node, change);
    }

    /// <summary>Fails loudly, in a debug build, when another thread writes the state that it names.</summary>
    [Conditional("DEBUG")]
    public static void Guard(string what)
    {
        if (!IsCurrent)
            Fail($"{what} was written off the main thread.");
    }

    /// <summary>Passes the value on, after <see cref="Guard"/>: for a setter that writes it in a way of its own.</summary>
    public static T Guarded<T>(T value, string what)
    {
        Guard(what);
        return value;
    }

    static void Fail(Node node, string change) => Fail($"{node} changed its {change} off the main thread.");

    static void Fail(string message)
    {
        Log.Error($"{message}{Environment.NewLine}{Environment.StackTrace}");
        throw new InvalidOperationException(message);
    }
}
