namespace Tarvold.Engine;

/// <summary>Whether a voice sounds, waits or is over.</summary>
enum VoiceState { Playing, Paused, Ended }

/// <summary>One run through a sound. It outlives its source's interest by a short fade, so no stop clicks.</summary>
sealed class Voice(AudioSource source, Sound sound)
{
    const double FadeSeconds = 0.008;
    const float GainStep = (float)(1 / (FadeSeconds * Sound.SampleRate));

    int frame;
    float gain;

    public VoiceState State { get; set; }

    public bool IsSpent => State == VoiceState.Ended && gain == 0;

    /// <summary>Adds the next samples to the output; a sound that is still being rendered waits.</summary>
    public void AddTo(Span<float> output)
    {
        if (sound.Samples() is not { IsCompleted: true, Result: var samples })
            return;
        var target = State == VoiceState.Playing ? source.Gain : 0;
        if (frame == 0)
            gain = target;
        for (var at = 0; at < output.Length && (State == VoiceState.Playing || gain > 0); at += Sound.Channels)
        {
            gain = gain < target ? Math.Min(target, gain + GainStep) : Math.Max(target, gain - GainStep);
            output[at] += samples[frame * Sound.Channels] * gain;
            output[at + 1] += samples[frame * Sound.Channels + 1] * gain;
            Advance(1);
        }
    }

    public void Advance(int frames)
    {
        frame += frames;
        if (frame < sound.Frames)
            return;
        frame %= sound.Frames;
        if (!source.Loop)
            (State, gain) = (VoiceState.Ended, 0);
    }
}
