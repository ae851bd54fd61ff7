/*
 * Opens the window and draws stages into it. The constructor starts SDL's video, tries a window
 * with OpenGL, falls back to a software surface in a new window, and only then shows it. Each Draw
 * asks the surface for a canvas, lets the stage paint it and presents the result. Dispose ends SDL
 * as a whole, so whatever else uses SDL must be released earlier.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>The system's window, and the surface that Skia draws on in it.</summary>
sealed unsafe class DesktopWindow : IDisposable
{
    const double ShareOfDisplay = 0.85;
    const int IconPixels = 128;

    const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKSizeI usualSize = new(1280, 720);

    readonly IWindowSurface surface;
    Sprite? awaitedIcon;

    /// <exception cref="NoDisplayException"/>
    public DesktopWindow(WindowOptions options)
    {
        StartVideo(options.Title);
        // Each attempt creates its own window and overwrites Handle, so Handle belongs to the
        // surface that was kept.
        surface = OpenWithOpenGl(options) ?? OpenWithoutOpenGl(options);
        awaitedIcon = options.Icon;
        // The window was created hidden, so its least size and fullscreen state are set before it
        // is shown.
        SDL_SetWindowMinimumSize(Handle, WindowOptions.LeastSize.Width, WindowOptions.LeastSize.Height);
        SDL_SetWindowFullscreen(Handle, options.Fullscreen);
        SDL_ShowWindow(Handle);
        Log.Info($"Drawing with {surface.Description}.");
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool CanBeSeen => !IsMinimised && !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels in one of the points that the system measures the window and the mouse in.</summary>
    public double Density => SDL_GetWindowPixelDensity(Handle);

    public void Draw(Stage stage, bool waitForPixels)
    {
        ShowIconOnceReady();
        // Without a canvas the frame is skipped, and nothing is presented.
        if (surface.Begin()?.Canvas is not { } canvas)
            return;
        canvas.Clear(SKColors.Black);
        stage.Draw(canvas, Viewport, waitForPixels, surface.Atlas);
        surface.Present();
    }

    public void Dispose()
    {
        // The surface draws into the window, so it is released while the window still exists.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        // Hints come before SDL_Init, which reads some of them. This one leaves SIGINT and SIGTERM
        // to the handlers that DesktopHost.Run registers; the next keeps a touch from also
        // arriving as a mouse event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // The named drivers can start without a desktop to show a window on, so they count as
        // having no display.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;
        SDL_Quit();
        throw new NoDisplayException("no display was found");
    }

    static SKSizeI DefaultSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return usualSize;
        // The smaller ratio makes the window fit both ways: ratios of 1.5 across and 1.2 down give
        // 1.2 * 0.85 = 1.02 times the reference size.
        var size = Screen.Reference * Math.Min(room.w / Screen.ReferenceWidth, room.h / Screen.ReferenceHeight)
            * ShareOfDisplay;
        return new((int)Math.Round(size.X), (int)Math.Round(size.Y));
    }

    IWindowSurface? OpenWithOpenGl(WindowOptions options)
    {
        // This precedes Open because SDL applies frame buffer settings when it creates the window.
        OpenGlSurface.ChooseFrameBuffer();
        if (!options.OpenGl || !Open(options, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var opened = OpenGlSurface.Create(Handle, options.Synchronised);
        // OpenWithoutOpenGl will replace Handle, so this window must be destroyed while it can
        // still be reached.
        if (opened is null)
            SDL_DestroyWindow(Handle);
        return opened;
    }

    SoftwareSurface OpenWithoutOpenGl(WindowOptions options) => Open(options, 0)
        ? new SoftwareSurface(Handle)
        : throw new NoDisplayException(SDL_GetError() ?? "the system refused it");

    bool Open(WindowOptions options, SDL_WindowFlags flags)
    {
        var size = options.Size ?? DefaultSize();
        Handle = SDL_CreateWindow(options.Title, size.Width, size.Height, CommonFlags | flags);
        return Handle != null;
    }

    void ShowIconOnceReady()
    {
        // Asks without waiting, so a frame is not held up by the icon; until the image is ready,
        // each Draw tries again. The scale makes the icon 128 pixels wide: a sprite 64 wide is
        // asked for at 2.
        if (awaitedIcon?.Pixels(IconPixels / awaitedIcon.Size.X, wait: false)?.Image is not { } image)
            return;
        awaitedIcon = null;
        var icon = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // On little-endian machines SDL's ARGB8888 lies in memory as blue, green, red, alpha,
        // which is Skia's Bgra8888, so Skia can write straight into the surface.
        var info = new SKImageInfo(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = new SKPixmap(info, icon->pixels, icon->pitch);
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
