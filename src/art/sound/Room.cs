namespace Tarvold.Art;

/// <summary>Reverberation for one ear: damped echoes side by side, then smeared by all-pass stages.</summary>
sealed class Room
{
    const float Brightness = 0.55f;
    const int EarSpread = 37;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are many times slower.</summary>
    const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes keep falling together.
    static readonly int[] echoLengths = [1129, 1277, 1427, 1559, 1733, 1901];
    static readonly int[] smearLengths = [557, 347, 113];

    readonly float[][] echoes;
    readonly float[][] smears;
    readonly float[] feedback;
    readonly float[] damped = new float[echoLengths.Length];
    int time;

    public Room(double seconds, int ear)
    {
        echoes = [.. echoLengths.Select(length => new float[length + ear * EarSpread])];
        smears = [.. smearLengths.Select(length => new float[length + ear * EarSpread])];
        feedback = [.. echoes.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Sound.SampleRate)))];
    }

    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var held = ref echoes[i][time % echoes[i].Length];
            output += held / echoes.Length;
            damped[i] += (held - damped[i]) * Brightness;
            held = input + Floor + damped[i] * feedback[i];
        }
        foreach (var line in smears)
        {
            ref var held = ref line[time % line.Length];
            var fed = output + held / 2;
            (output, held) = (held - fed / 2, fed);
        }
        time++;
        return output;
    }
}
