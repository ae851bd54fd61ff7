namespace Tarvold.Art;

/// <summary>One cycle of a tone, summed from a few harmonics so that high notes stay free of aliasing.</summary>
sealed class Timbre
{
    const int Steps = 2048;

    readonly float[] cycle = new float[Steps + 1];

    Timbre(params double[] harmonics)
    {
        var scale = 1 / Math.Sqrt(harmonics.Sum(strength => strength * strength));
        for (var step = 0; step <= Steps; step++)
            for (var n = 0; n < harmonics.Length; n++)
                cycle[step] += (float)(scale * harmonics[n] * Math.Sin(Math.Tau * (n + 1) * step / Steps));
    }

    public static Timbre Sine { get; } = new(1);
    public static Timbre Saw { get; } = new([.. Enumerable.Range(1, 20).Select(n => 1.0 / n)]);
    public static Timbre Round { get; } = new(1, 0.45, 0.2, 0.08, 0.04);
    public static Timbre Hollow { get; } = new(1, 0.08, 0.3, 0.03, 0.12, 0, 0.05);
    public static Timbre Airy { get; } = new(1, 0.22, 0.09, 0.02);

    /// <summary>The level at a phase from 0 up to 1.</summary>
    public float At(double phase)
    {
        var place = phase * Steps;
        var step = (int)place;
        return float.Lerp(cycle[step], cycle[step + 1], (float)(place - step));
    }
}
