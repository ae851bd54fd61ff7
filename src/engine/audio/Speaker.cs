/*
 * Lets SDL pull sound out of the mixer through a callback. The constructor opens a stream on the
 * default device with Feed as that callback, and sets HasDevice so that the mixer knows whether
 * anything listens. From then on SDL calls Feed, on a thread of its own, until Dispose destroys
 * the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Feeds a mixer to the system's default sound device.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512 * Sound.Channels;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle handle;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        QuietenAlsa();
        // Native code cannot hold a managed reference, so Feed gets this handle, which also keeps
        // the mixer from being collected.
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)handle);
        mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info("There is no sound device; playing in silence.");
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed may still look the mixer up until the
        // stream is destroyed.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.HasDevice = false;
        handle.Free();
    }

    /// <summary>Without a sound card, ALSA would write a page of complaints into the log.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(handle).Target is not Mixer mixer)
            return;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks of 4096 bytes are put: a request for 5000 gets two, and the stream
        // keeps the surplus.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
