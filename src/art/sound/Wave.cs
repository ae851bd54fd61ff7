namespace Tarvold.Art;

/// <summary>A mono signal. It starts as a tone or as noise; every other operation changes it in place.</summary>
sealed class Wave(double seconds)
{
    const double Rate = Sound.SampleRate;

    public float[] Samples { get; } = new float[Sound.FramesIn(seconds)];

    public static Wave Tone(Timbre timbre, double seconds, double hertz) => Tone(timbre, seconds, _ => hertz);

    /// <summary>A tone whose pitch is a function of the time in seconds.</summary>
    public static Wave Tone(Timbre timbre, double seconds, Func<double, double> hertz)
    {
        var wave = new Wave(seconds);
        var phase = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            wave.Samples[i] = timbre.At(phase);
            phase += hertz(i / Rate) / Rate;
            phase -= Math.Floor(phase);
        }
        return wave;
    }

    public static Wave Noise(double seconds, int seed)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A value that starts at one level and settles on another, two thirds of the way in the given time.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    public Wave Plus(Wave other, double gain = 1, double at = 0)
    {
        var start = Sound.FramesIn(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * (float)gain;
        return this;
    }

    /// <summary>Multiplies by a function of the time in seconds.</summary>
    public Wave Shaped(Func<double, double> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)gain(i / Rate);
        return this;
    }

    /// <summary>Rises from silence at the start and returns to it at the end.</summary>
    public Wave Faded(double attack, double release) =>
        Shaped(time => Smooth(time / attack) * Smooth((seconds - time) / release));

    /// <summary>Dies away like something struck, to a third in <paramref name="decay"/> seconds.</summary>
    public Wave Struck(double decay, double attack = 0.002) =>
        Shaped(Glide(1, 0, decay)).Faded(attack, seconds / 4);

    /// <summary>Squashes the peaks, which makes the signal denser and rougher.</summary>
    public Wave Driven(double amount)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * (float)amount);
        return this;
    }

    public Wave LowPass(double hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<double, double> hertz) => Filtered(hertz, Math.Sqrt(0.5), band: false);

    public Wave BandPass(double hertz, double sharpness) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Func<double, double> hertz, double sharpness) => Filtered(hertz, sharpness, band: true);

    static double Smooth(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable while the frequency moves.</summary>
    Wave Filtered(Func<double, double> hertz, double sharpness, bool band)
    {
        const int SamplesPerTuning = 16;
        double damping = 1 / sharpness, tuning = 0, first = 0, second = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                tuning = Math.Tan(Math.PI * Math.Min(hertz(i / Rate) / Rate, 0.45));
            var middle = (first + tuning * (Samples[i] - second)) / (1 + tuning * (tuning + damping));
            var low = second + tuning * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            Samples[i] = (float)(band ? middle * damping : low);
        }
        return this;
    }
}
