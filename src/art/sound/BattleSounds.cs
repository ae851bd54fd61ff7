/*
 * Builds gunfire, blasts, flames, cries and alarms by layering short synthesized waves on a tape,
 * each with a start in seconds, a gain and a pan. Shot, Blast and Clank supply the shared raw
 * material. The variant picks the noise seeds, shifts pitch through Shift and moves some timings.
 * Where a sound has an echo, Reverberate comes last, because it works from what is already on the
 * tape and a later layer would stay dry. Gains count only relative to one another, since SoundArt
 * masters the finished tape.
 */
using static Tarvold.Art.Wave;

namespace Tarvold.Art;

/// <summary>The sounds of weapons and alarms. A variant counts from 1 and shifts pitch and timing a little.</summary>
static class BattleSounds
{
    public static void Rifle(Tape tape, int variant)
    {
        // Variant 1 spaces the rounds 0.082 s apart and variant 3 0.106 s. Seeds run 10 to 12, 20
        // to 22 and so on, so no two rounds share their noise.
        for (var round = 0; round < 3; round++)
            tape.Add(round * (0.07 + 0.012 * variant), Shot(variant * 10 + round, 230 * Shift(variant), 0.028));
        tape.Reverberate(0.5, 0.3);
    }

    public static void MachineGun(Tape tape, int variant)
    {
        // A higher variant fires more rounds, closer together: variant 1 has 6 at 0.088 s, variant
        // 3 has 8 at 0.074 s. The last starts at 0.518 s, which leaves room in the 0.95 s tape.
        for (var round = 0; round < 5 + variant; round++)
        {
            var shot = Shot(variant * 20 + round, 150 * Shift(variant), 0.034);
            tape.Add(round * (0.095 - 0.007 * variant), shot, round % 2 == 0 ? 1 : 0.82);
        }
        tape.Reverberate(0.55, 0.3);
    }

    public static void Sniper(Tape tape, int variant)
    {
        tape.Add(0, Shot(variant, 290 * Shift(variant), 0.06));
        tape.Add(0.21, Shot(variant, 200, 0.07).LowPass(1300), 0.22, 0.5);
        tape.Add(0.55, Clank(1900), 0.12);
        tape.Add(0.62 + 0.04 * variant, Clank(2500), 0.14);
        tape.Reverberate(1.1, 0.4);
    }

    public static void Tank(Tape tape, int variant)
    {
        tape.Add(0, Blast(variant, 1.2, 62 * Shift(variant)));
        tape.Add(0, Shot(variant, 120, 0.05), 0.5);
        tape.Add(0.45 + 0.06 * variant, Clank(620 * Shift(variant)), 0.1);
        tape.Reverberate(1.1, 0.35);
    }

    public static void Bazooka(Tape tape, int variant)
    {
        tape.Add(0, Blast(variant, 0.4, 105 * Shift(variant)));
        var flight = Noise(0.9, variant).BandPass(Glide(2900 * Shift(variant), 650, 0.35), 2);
        tape.Add(0.03, flight.Struck(0.32, attack: 0.06), 2.4, 0.15);
        tape.Reverberate(0.7, 0.3);
    }

    public static void Flame(Tape tape, int variant)
    {
        // The two sines multiply, so the level flutters between 0.75 and 1.25 and the flutter
        // itself swells and fades.
        var roar = Noise(1, variant).LowPass(Glide(250, 950 * Shift(variant), 0.12))
            .Shaped(time => 1 + 0.25 * Math.Sin(Math.Tau * (11 + 3 * variant) * time) * Math.Sin(23 * time))
            .Plus(Noise(1, variant + 5).BandPass(3800, 1), 0.09);
        tape.Add(0, roar.Faded(0.08, 0.5), 4);
        // Seeded by the variant, so the sparks fall alike each time. The draws go band, time, pan
        // for each spark; reordering them changes the sound.
        var random = new Random(variant);
        for (var spark = 0; spark < 14; spark++)
        {
            var crackle = Noise(0.02, spark).BandPass(random.Next(1500, 4000), 2).Struck(0.004, attack: 0.001);
            tape.Add(0.1 + random.NextDouble() * 0.75, crackle, 1.1, random.NextDouble() - 0.5);
        }
    }

    /// <summary>A short falling cry, a buzz through the resonances of an open mouth, and the fall after it.</summary>
    public static void Death(Tape tape, int variant)
    {
        var seconds = 0.26 + 0.05 * variant;
        // Doubling the step around variant 2 spreads the voices wider than Shift alone: about 181,
        // 215 and 255 Hz for variants 1 to 3.
        var pitch = Glide(215 * Shift(variant * 2 - 2), 85, seconds);
        // Each call rebuilds the same buzz and noise and keeps another band of it, so the three
        // sum to one voice.
        Wave Resonance(double from, double to) =>
            Tone(Timbre.Saw, seconds, time => pitch(time) * (1 + 0.02 * Math.Sin(Math.Tau * 31 * time)))
                .Plus(Noise(seconds, variant), 0.3)
                .BandPass(Glide(from, to, seconds), 6);

        var cry = Resonance(820 - 60 * variant, 480).Plus(Resonance(1250, 900), 0.8).Plus(Resonance(2600, 2400), 0.4);
        tape.Add(0, cry.Faded(0.025, seconds * 0.7), 2.5);
        tape.Add(seconds, Instruments.BassDrum(variant).Struck(0.1), 0.5);
        tape.Reverberate(0.35, 0.2);
    }

    public static void Rocket(Tape tape)
    {
        tape.Add(0, Blast(7, 1, 58), 0.7);
        tape.Add(0.05, Noise(2.5, 8).LowPass(Glide(160, 520, 0.6)).Driven(9).Faded(0.25, 1.8), 0.8, -0.15);
        tape.Add(0.1, Noise(2.4, 9).BandPass(Glide(500, 3000, 1.4), 2.5).Faded(0.6, 1.6), 1.3, 0.2);
        tape.Reverberate(1.2, 0.3);
    }

    public static void Siren(Tape tape)
    {
        const double Seconds = 3;
        const double MinorThird = 1.2;
        // The absolute sine gives two swells in 3 seconds, between about 395 and 627 Hz. The 0.05
        // keeps the square root from turning infinitely steep at the low points.
        static double Wail(double time) => 330 + 290 * Math.Sqrt(Math.Abs(Math.Sin(Math.Tau * time / Seconds)) + 0.05);

        tape.Add(0, Tone(Timbre.Round, Seconds, Wail).Faded(0.25, 0.6), 1, -0.2);
        tape.Add(0, Tone(Timbre.Hollow, Seconds, time => Wail(time) * MinorThird).Faded(0.25, 0.6), 0.55, 0.2);
        tape.Reverberate(1.2, 0.3);
    }

    /// <summary>
    /// Variant 2 is the unshifted middle: 1 gives about 0.92, 2 gives 1 and 3 gives 1.09.
    /// </summary>
    static double Shift(int variant) => Math.Pow(1.09, variant - 2);

    /// <summary>The crack of the muzzle over a thump at the given pitch.</summary>
    static Wave Shot(int seed, double hertz, double decay) =>
        Noise(decay * 7, seed).LowPass(Glide(hertz * 30, hertz * 5, decay)).Struck(decay, attack: 0.001)
            .Plus(Tone(Timbre.Sine, decay * 5, Glide(hertz * 2, hertz * 0.6, 0.012)).Struck(decay * 0.8), 0.45)
            .Driven(3)
            .LowPass(7000);

    static Wave Blast(int seed, double seconds, double hertz) =>
        Noise(seconds, seed).LowPass(Glide(2600, hertz * 3, seconds / 9)).Struck(seconds / 4)
            .Plus(Tone(Timbre.Sine, seconds, Glide(hertz * 2.4, hertz * 0.7, 0.05)).Struck(seconds / 7), 0.3)
            .Driven(4);

    /// <summary>
    /// The 1.47 ratio is not a whole multiple, which makes it ring like metal rather than a note.
    /// The seed comes from the pitch, so equal pitches give equal clanks.
    /// </summary>
    static Wave Clank(double hertz) =>
        Tone(Timbre.Sine, 0.12, hertz).Plus(Tone(Timbre.Sine, 0.12, hertz * 1.47), 0.7)
            .Plus(Noise(0.12, (int)hertz).BandPass(hertz * 1.8, 2), 2)
            .Struck(0.018, attack: 0.001);
}
