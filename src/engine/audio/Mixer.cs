namespace Tarvold.Engine;

/// <summary>Sums the playing sources for a sound device, or lets them run out unheard where there is none.</summary>
public sealed class Mixer
{
    /// <summary>Sums above this level are bent towards full scale instead of being cut off.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    public Mixer() => Music = new AudioSource(this) { Loop = true };

    /// <summary>Raised on the caller's thread whenever a sound starts from its beginning.</summary>
    public event Action<Sound>? Played;

    /// <summary>The one music loop.</summary>
    public AudioSource Music { get; }

    /// <summary>Whether a device calls <see cref="Mix"/>.</summary>
    internal bool HasDevice { get; set; }

    /// <summary>Fills the output with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
        foreach (ref var sample in output)
            sample = Limited(sample);
    }

    /// <summary>Lets time pass for the playing sources, unless a device does that by listening.</summary>
    public void Pass(double seconds)
    {
        if (HasDevice)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.State == VoiceState.Playing)
                    voice.Advance(Sound.FramesIn(seconds));
            voices.RemoveAll(static voice => voice.State == VoiceState.Ended);
        }
    }

    /// <summary>Renders a sound ahead, if anyone can hear it, so that it is not late when first played.</summary>
    public void Prepare(Sound sound)
    {
        if (HasDevice)
            sound.Samples();
    }

    internal Voice Start(AudioSource source, Sound sound)
    {
        Prepare(sound);
        var voice = new Voice(source, sound);
        lock (gate)
            voices.Add(voice);
        Played?.Invoke(sound);
        return voice;
    }

    internal void Change(Voice voice, VoiceState state)
    {
        lock (gate)
            if (voice.State != VoiceState.Ended)
                voice.State = state;
    }

    static float Limited(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
}
