using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Takes one photo with the camera that faces the player.</summary>
static unsafe class CameraShot
{
    /// <summary>The first frames are dark, while the camera finds its exposure.</summary>
    const int WarmUpFrames = 20;
    const int JpegQuality = 90;

    static readonly TimeSpan pollInterval = TimeSpan.FromMilliseconds(15);

    /// <summary>Long enough for the player to answer the system's question about access.</summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    /// <summary>Null where there is no camera. Main thread only.</summary>
    public static SDL_CameraID? FindCamera()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return null;
        using var cameras = SDL_GetCameras();
        SDL_CameraID? found = null;
        for (var i = 0; i < cameras?.Count; i++)
            if (found is null || FacesPlayer(cameras[i]))
                found = cameras[i];
        return found;
    }

    /// <summary>Blocks until it has the photo as JPEG; null when the camera is refused, silent or called off.</summary>
    public static byte[]? Take(SDL_CameraID id, CancellationToken cancel)
    {
        var camera = SDL_OpenCamera(id, null);
        if (camera == null)
            return null;
        byte[]? photo = null;
        var seen = 0;
        for (var waited = TimeSpan.Zero; seen <= WarmUpFrames && waited < patience; waited += pollInterval)
        {
            if (cancel.WaitHandle.WaitOne(pollInterval) || IsRefused(camera))
                break;
            var frame = SDL_AcquireCameraFrame(camera, null);
            if (frame == null)
                continue;
            if (seen++ == WarmUpFrames)
                photo = Encode(frame);
            SDL_ReleaseCameraFrame(camera, frame);
        }
        SDL_CloseCamera(camera);
        return photo;
    }

    static bool FacesPlayer(SDL_CameraID id) =>
        SDL_GetCameraPosition(id) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING;

    static bool IsRefused(SDL_Camera* camera) =>
        SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED;

    static byte[]? Encode(SDL_Surface* frame)
    {
        var converted = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (converted == null)
            return null;
        var info = new SKImageInfo(converted->w, converted->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(info, converted->pixels, converted->pitch);
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        SDL_DestroySurface(converted);
        return jpeg?.ToArray();
    }
}
