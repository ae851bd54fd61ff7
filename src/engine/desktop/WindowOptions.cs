using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(string Title)
{
    /// <summary>The pixels that the smallest type must have at least, to be read.</summary>
    const double LeastTypePixels = 10;

    /// <summary>
    /// The smallest window, in which the smallest type still has its pixels: the screen keeps the reference width on a
    /// narrower window and the reference height on a wider one, so each side has a least of its own.
    /// </summary>
    public static SKSizeI LeastSize { get; } = new(
        (int)Math.Ceiling(Screen.ReferenceWidth * LeastTypePixels / TextStyle.LeastSize),
        (int)Math.Ceiling(Screen.ReferenceHeight * LeastTypePixels / TextStyle.LeastSize));

    /// <summary>Without one, the window takes most of the display.</summary>
    public SKSizeI? Size { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Shown as soon as its pixels are there.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Whether a frame waits for the display's refresh. Only measurements want it off.</summary>
    public bool Synchronised { get; init; } = true;

    /// <summary>Whether OpenGL is tried first. Only measurements want it off.</summary>
    public bool OpenGl { get; init; } = true;
}
