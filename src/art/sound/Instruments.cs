/*
 * Turns a pitch or a seed into the wave of one note or stroke, by filtering and shaping the tones
 * and noise of Wave. The pitched methods fit the Instrument delegate, which Score calls with a
 * frequency and a held length. The drums take only a seed, and Score.Drum passes the frame of the
 * stroke, so strokes at different times get different noise.
 */
using static Tarvold.Art.Wave;

namespace Tarvold.Art;

/// <summary>Plays one note that is held for some seconds; the wave is longer by the instrument's ring.</summary>
delegate Wave Instrument(double hertz, double seconds);

/// <summary>The orchestra.</summary>
static class Instruments
{
    public static Wave Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.7).LowPass(900 + hertz * 1.5).Faded(0.55, 0.9);

    public static Wave ShortStrings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.08).LowPass(Glide(3200, 900, 0.09)).Struck(0.16, attack: 0.008);

    /// <summary>
    /// The filter opens from the note itself to 2.6 times its pitch, for A4 from 440 to 1144 Hz, so
    /// the tone starts dull and brightens.
    /// </summary>
    public static Wave Horn(double hertz, double seconds) =>
        Tone(Timbre.Saw, seconds + 0.15, Vibrato(hertz, 0.003))
            .LowPass(Glide(hertz, hertz * 2.6, 0.07))
            .Faded(0.06, 0.22);

    public static Wave Trumpets(double hertz, double seconds) =>
        Section(hertz, seconds + 0.06).LowPass(Glide(hertz, hertz * 5, 0.045)).Faded(0.025, 0.12);

    /// <summary>
    /// The breath noise is seeded by the whole part of the pitch, so a repeated note of the same
    /// length sounds identical.
    /// </summary>
    public static Wave Flute(double hertz, double seconds) =>
        Tone(Timbre.Airy, seconds + 0.1, Vibrato(hertz, 0.005))
            .Plus(Noise(seconds + 0.1, (int)hertz).BandPass(hertz * 2, 4), 0.25)
            .Faded(0.07, 0.18);

    public static Wave Harp(double hertz, double seconds) =>
        Tone(Timbre.Round, seconds + 1.2, hertz).LowPass(Glide(hertz * 6, hertz * 1.5, 0.25)).Struck(0.5, 0.004);

    public static Wave Bass(double hertz, double seconds) =>
        Tone(Timbre.Round, seconds + 0.1, hertz).Shaped(Glide(1, 0.45, 0.4)).Faded(0.02, 0.15);

    /// <summary>
    /// Here seconds sets how fast the bell dies, not how long it is held: the wave lasts four times
    /// as long, so 0.12 gives 0.48 s. The higher partials are shorter and die sooner.
    /// </summary>
    public static Wave Bell(double hertz, double seconds) =>
        Tone(Timbre.Sine, seconds * 4, hertz).Struck(seconds)
            .Plus(Tone(Timbre.Sine, seconds * 2, hertz * 2).Struck(seconds / 2), 0.3)
            .Plus(Tone(Timbre.Sine, seconds, hertz * 4.2).Struck(seconds / 5), 0.15);

    public static Wave Timpani(double hertz, double seconds) =>
        Tone(Timbre.Sine, seconds + 1, Glide(hertz * 1.25, hertz, 0.03)).Struck(0.4)
            .Plus(Tone(Timbre.Sine, 0.8, hertz * 1.5).Struck(0.22), 0.4)
            .Plus(Tone(Timbre.Sine, 0.6, hertz * 2).Struck(0.15), 0.25)
            .Plus(Noise(0.15, 1).LowPass(600).Struck(0.03), 1.5);

    public static Wave BassDrum(int seed) =>
        Tone(Timbre.Sine, 0.6, Glide(140, 54, 0.03)).Struck(0.15)
            .Plus(Noise(0.15, seed).LowPass(900).Struck(0.025), 1.4);

    public static Wave Snare(int seed) =>
        Noise(0.25, seed).BandPass(3400, 0.7).Struck(0.055)
            .Plus(Tone(Timbre.Sine, 0.12, Glide(260, 185, 0.01)).Struck(0.028), 0.4);

    public static Wave Cymbal(int seed) => Noise(2.4, seed).BandPass(Glide(7500, 5000, 0.8), 1.2).Struck(0.6, 0.006);

    /// <summary>Three players, slightly out of tune with one another.</summary>
    static Wave Section(double hertz, double seconds) => new Wave(seconds)
        .Plus(Tone(Timbre.Saw, seconds, hertz), 0.6)
        .Plus(Tone(Timbre.Saw, seconds, hertz * 1.0041), 0.4, at: 0.0011)
        .Plus(Tone(Timbre.Saw, seconds, hertz * 0.9968), 0.4, at: 0.0029);

    /// <summary>
    /// Gives the pitch at each moment. The wobble grows to full depth over the first half second,
    /// so short notes stay nearly straight; at depth 0.003, A4 then sways by about 1.3 Hz.
    /// </summary>
    static Func<double, double> Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Math.Min(1, time * 2) * Math.Sin(Math.Tau * 5.2 * time));
}
