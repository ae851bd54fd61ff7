namespace Tarvold.Art;

/// <summary>The stereo buffer that a sound is put together on. On a loop, what runs off the end starts it.</summary>
sealed class Tape(float[] samples, bool loops)
{
    const double PeakLimit = 0.85;
    const double LoudnessWindow = 0.1;
    const double ClosingFade = 0.04;

    readonly int frames = samples.Length / Sound.Channels;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(double at, Wave wave, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var frame = Sound.FramesIn(at);
        foreach (var sample in wave.Samples)
        {
            if (frame >= frames && !loops)
                return;
            frame %= frames;
            samples[frame * 2] += (float)(sample * gain * left);
            samples[frame * 2 + 1] += (float)(sample * gain * right);
            frame++;
        }
    }

    /// <summary>Adds the reverberation of a room to what is on the tape.</summary>
    /// <param name="seconds">How long the room takes to fall silent.</param>
    public void Reverberate(double seconds, double share)
    {
        var dry = new float[frames];
        for (var frame = 0; frame < frames; frame++)
            dry[frame] = (samples[frame * 2] + samples[frame * 2 + 1]) / 2;
        var tail = loops ? Sound.FramesIn(seconds * 2) : 0;
        for (var channel = 0; channel < Sound.Channels; channel++)
        {
            var room = new Room(seconds, channel);
            for (var frame = 0; frame < frames + tail; frame++)
                samples[frame % frames * 2 + channel] += (float)share * room.Next(frame < frames ? dry[frame] : 0);
        }
    }

    /// <summary>Brings the loudest moment to a level (root mean square), as far as the peaks allow.</summary>
    public void Master(double level)
    {
        if (!loops)
            FadeOut();
        var gain = (float)Math.Min(level / Loudness(), PeakLimit / samples.Max(Math.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    void FadeOut()
    {
        var length = Math.Min(samples.Length, Sound.FramesIn(ClosingFade) * Sound.Channels);
        for (var back = 0; back < length; back++)
            samples[^(back + 1)] *= (float)back / length;
    }

    double Loudness()
    {
        var window = Sound.FramesIn(LoudnessWindow) * Sound.Channels;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
