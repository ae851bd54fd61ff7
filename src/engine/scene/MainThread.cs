using System.Diagnostics;

namespace Tarvold.Engine;

/// <summary>
/// The thread that made the stage, which alone may change the scene. Debug builds check every change of a node's
/// parent, order, visibility and text; release builds check nothing.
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

    static void Fail(Node node, string change)
    {
        var message = $"{node} changed its {change} off the main thread.";
        Log.Error($"{message}{Environment.NewLine}{Environment.StackTrace}");
        throw new InvalidOperationException(message);
    }
}
