using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(string Title)
{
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
