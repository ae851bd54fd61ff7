/*
 * Lets Skia draw each frame in memory and has SDL show it. Begin wraps the window's own pixels
 * where their format suits Skia; otherwise it makes a separate surface, which Present converts
 * into the window's format before showing it. Begin must therefore come before Present in a frame.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Draws on the processor into the window's own pixels, where there is no OpenGL.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    /// <summary>
    /// On a little-endian processor its bytes lie as blue, green, red and unused, which matches
    /// Bgra8888.
    /// </summary>
    const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    readonly SDL_Window* window;
    (nint Pixels, int Width, int Height) drawnInto;
    SKSurface? surface;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;
        // Left alone, SDL would pass the pixels through the very OpenGL that has just failed.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Description => "the processor, without OpenGL";

    public SpriteAtlas? Atlas => null;

    public SKSurface? Begin()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return null;
        // SDL may replace the window's pixels, as after a resize, so the Skia surface is kept only
        // while address and size are the same.
        if (drawnInto == (target->pixels, target->w, target->h))
            return surface;
        drawnInto = (target->pixels, target->w, target->h);
        surface?.Dispose();
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        return surface = target->format == SkiaFormat
            ? SKSurface.Create(info, target->pixels, target->pitch)
            : SKSurface.Create(info);
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null && target->format != SkiaFormat && surface is not null)
        {
            using var drawn = surface.PeekPixels();
            SDL_ConvertPixels(
                drawn.Width, drawn.Height, SkiaFormat, drawn.GetPixels(), drawn.RowBytes,
                target->format, target->pixels, target->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Frees Skia's surface alone; the window's pixels belong to SDL.
    /// </summary>
    public void Dispose() => surface?.Dispose();
}
