namespace Tarvold.Engine;

/// <summary>Plays one sound at a time through a mixer.</summary>
public sealed class AudioSource(Mixer mixer)
{
    Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public double Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; init; }

    public bool IsPlaying => voice is { State: VoiceState.Playing };

    internal float Gain => Mute ? 0 : (float)Math.Clamp(Volume, 0, 1);

    /// <summary>Goes on from where it was paused; otherwise plays the clip from its start.</summary>
    public void Play()
    {
        if (voice is { State: VoiceState.Paused })
        {
            mixer.Change(voice, VoiceState.Playing);
            return;
        }
        Stop();
        if (Clip is { Frames: > 0 } clip)
            voice = mixer.Start(this, clip);
    }

    public void Pause()
    {
        if (voice is { State: VoiceState.Playing })
            mixer.Change(voice, VoiceState.Paused);
    }

    public void Stop()
    {
        if (voice is not null)
            mixer.Change(voice, VoiceState.Ended);
        voice = null;
    }
}
