using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The way that Skia's drawing gets into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>Null where gathering sprites gains nothing.</summary>
    SpriteAtlas? Atlas { get; }

    /// <summary>The surface for the next frame, at the window's present size; null while it has none.</summary>
    SKSurface? Begin();

    void Present();
}
