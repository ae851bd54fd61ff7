/*
 * Connects the scene to the clipboard, battery, cursor, text input, links, file dialog and camera.
 * Quick requests call SDL directly, while the dialog and the camera run as tasks. Their results
 * wait in a queue that DeliverAnswers empties when a stage step starts, so the callbacks run on
 * the thread that steps the stage.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvold.Engine;

// What the scene asks of the system.
public sealed partial class DesktopHost
{
    /// <summary>What the file dialog and the camera have answered on their own threads.</summary>
    readonly ConcurrentQueue<Action> answers = new();

    readonly Dictionary<Cursor, nint> cursors = [];
    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Both tasks start out completed, so that the first request is let through.
    /// </summary>
    Task dialog = Task.CompletedTask;
    Task shot = Task.CompletedTask;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public unsafe double? Battery
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when it cannot tell the charge, which becomes null; 57 becomes 0.57.
            return percent < 0 ? null : percent / 100.0;
        }
    }

    public unsafe string? Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            var code = locales?.Count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
            // Only the most preferred locale counts, and a three-letter code such as "fil" gives
            // null.
            return code is { Length: 2 } ? code : null;
        }
    }

    public bool HasCamera => CameraShot.FindCamera() is not null;

    public bool IsCameraBusy => !shot.IsCompleted;

    public unsafe void SetCursor(Cursor cursor)
    {
        // Each shape is created once and its handle kept, so changing back and forth makes no new
        // system cursors.
        if (!cursors.TryGetValue(cursor, out var handle))
        {
            cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)handle);
    }

    public unsafe void StartTextInput(Rect screenArea)
    {
        // SDL measures this area in window points, not pixels: at a density of 2, pixel 300 is
        // point 150.
        var pixels = window.Viewport.ScreenToPixels.Apply(screenArea);
        var (corner, size) = (pixels.Min / window.Density, pixels.Size / window.Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public unsafe void StopTextInput() => SDL_StopTextInput(window.Handle);

    /// <summary>Addresses come from servers, and any other scheme could start a local program.</summary>
    public bool OpenLink(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            Log.Warning("A link that is neither a web page nor a mail address was not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
        else
            return true;
        return false;
    }

    public unsafe void PickPicture(Action<string> picked)
    {
        // While one dialog is open, a further request is dropped and its callback never runs.
        if (dialog.IsCompleted)
            dialog = Answer(PictureDialog.Show(window.Handle), picked);
    }

    public void TakePhoto(Action<string> taken)
    {
        // The camera is looked up here, on the caller's thread, because FindCamera belongs on the
        // main thread; only the blocking Take moves to a worker.
        if (!IsCameraBusy && CameraShot.FindCamera() is { } camera)
            shot = Answer(Task.Run(() => CameraShot.Take(camera, closing.Token)), jpeg => LendAsFile(jpeg, taken));
    }

    /// <summary>
    /// The file lasts only as long as the call to use, which must read it before returning. The
    /// folder goes even if use throws.
    /// </summary>
    static void LendAsFile(byte[] jpeg, Action<string> use)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "photo.jpg");
            File.WriteAllBytes(path, jpeg);
            use(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    async Task Answer<T>(Task<T?> question, Action<T> deliver) where T : class
    {
        // A null answer, as from a refused camera, queues nothing, so the requester is not told.
        if (await question is { } answer)
            answers.Enqueue(() => deliver(answer));
    }

    void DeliverAnswers()
    {
        while (answers.TryDequeue(out var deliver))
            Stage.Guard(static it => it(), deliver);
    }

    void StopCamera()
    {
        // Cancelling ends the wait inside Take; waiting for the task then lets it close the camera
        // before the window's disposal shuts SDL down.
        closing.Cancel();
        shot.Wait();
    }
}
