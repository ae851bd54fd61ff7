using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>The system's dialog for choosing one picture file.</summary>
static unsafe class PictureDialog
{
    // The dialog reads its filter for as long as it is open, so the filter is never freed.
    static readonly SDL_DialogFileFilter* pictures = MakeFilter();

    /// <summary>Completes with the file's path, or with null when the player cancels.</summary>
    public static Task<string?> Show(SDL_Window* owner)
    {
        var answer = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&Answer, (nint)GCHandle.Alloc(answer), owner, pictures, 1, (byte*)null, false);
        return answer.Task;
    }

    static SDL_DialogFileFilter* MakeFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG, WebP, GIF, BMP");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp;gif;bmp");
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = handle.Target as TaskCompletionSource<string?>;
        handle.Free();
        if (paths == null)
            Log.Warning($"The file dialog could not be shown: {SDL_GetError()}");
        var path = paths == null ? null : Marshal.PtrToStringUTF8((nint)paths[0]);
        answer?.SetResult(string.IsNullOrEmpty(path) ? null : path);
    }
}
