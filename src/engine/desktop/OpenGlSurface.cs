using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const uint RendererName = 0x1F01;

    /// <summary>Beside the atlas, the textures that are kept hold so many times the window's pixels.</summary>
    const int ScreensOfTextures = 10;

    /// <summary>
    /// The shader programs that Skia keeps. Where OpenGL runs on the processor each holds its own machine code, and
    /// every screen of the game would leave its programs behind, tens of megabytes in all; one screen draws with far
    /// fewer, so those that are drawn with again and again stay.
    /// </summary>
    const int MostPrograms = 64;

    /// <summary>
    /// A texture that was not drawn for this long is let go of, however much room the cache has: a small picture
    /// is drawn from the atlas's sheet once it is there, and a window that has closed leaves its large ones behind.
    /// Without a graphics card a texture is as much memory as the picture's own pixels.
    /// </summary>
    const long IdleTextureMilliseconds = 4000;

    /// <summary>
    /// Textures are let go this often, and freed pages go back to the system: bakes, uploads and the pictures and
    /// shaders that are freed between sweeps leave tens of megabytes of freed blocks in the heaps of the threads.
    /// </summary>
    const long MillisecondsBetweenSweeps = 1000;

    static readonly SKImageInfo atlasFormat = new(4096, 2048, SKColorType.Rgba8888);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSizeI size;
    SKSurface? surface;
    long lastSweep = Environment.TickCount64;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia, bool synchronise)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        Atlas = SKSurface.Create(skia, budgeted: true, atlasFormat) is { } sheet ? new SpriteAtlas(sheet) : null;
        SDL_GL_SetSwapInterval(synchronise ? 1 : 0);
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        Description = $"OpenGL on {Marshal.PtrToStringUTF8(getString(RendererName))}";
    }

    public string Description { get; }

    public SpriteAtlas? Atlas { get; }

    /// <summary>Asks for a bare colour buffer: any other costs dearly where OpenGL runs on the processor.</summary>
    public static void ChooseFrameBuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>Null where the window has no OpenGL that Skia can work with.</summary>
    public static OpenGlSurface? Create(SDL_Window* window, bool synchronise)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { AvoidStencilBuffers = true, RuntimeProgramCacheSize = MostPrograms };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new OpenGlSurface(window, context, skia, synchronise);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Begin()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size == new SKSizeI(width, height))
            return surface;
        size = new SKSizeI(width, height);
        skia.SetResourceCacheLimit(atlasFormat.BytesSize64 + ScreensOfTextures * atlasFormat.WithSize(size).BytesSize64);
        surface?.Dispose();
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, frameBuffer);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        Atlas?.EndFrame();
        CardCopies.EndFrame();
        SweepIdleTextures();
    }

    public void Dispose()
    {
        surface?.Dispose();
        Atlas?.Dispose();
        CardCopies.BringBack();
        // Pictures outlive the window; abandoning keeps their finalisers away from the dead context.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void SweepIdleTextures()
    {
        if (Environment.TickCount64 - lastSweep < MillisecondsBetweenSweeps)
            return;
        lastSweep = Environment.TickCount64;
        skia.PurgeUnusedResources(IdleTextureMilliseconds);
        NativeHeap.GiveBackSoon();
    }

    // GLX answers every name with a stub, so Skia would believe that EGL is there and crash in it.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
