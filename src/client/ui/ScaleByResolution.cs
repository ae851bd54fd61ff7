namespace Tarvold.Client;

/// <summary>
/// The interface's measure of the screen's shape. The screen keeps the reference height on a wider window and the
/// reference width on a narrower one, so the interface's size is the screen's own, and follows every resize.
/// </summary>
public static class ScaleByResolution
{
    /// <summary>The screen's aspect ratio divided by 16:9.</summary>
    public static double scale => Screen.Aspect;

    /// <summary>The size of the interface, in its own units.</summary>
    public static Vec2 rect => Screen.Size;
}
