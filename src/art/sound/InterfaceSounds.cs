/*
 * Draws the short sounds of the interface onto a tape from single tones, filtered noise and the
 * orchestra's instruments. LiftLid opens both chest sounds, and Chime strings bells together for
 * the chests and the revealed item. Start times are fixed in seconds and must fit the lengths set
 * in SoundArt, because a tape that does not loop drops what runs past its end.
 */
using static Tarvold.Art.Instruments;
using static Tarvold.Art.Score;
using static Tarvold.Art.Wave;

namespace Tarvold.Art;

/// <summary>The sounds of buttons, windows, chests and notices.</summary>
static class InterfaceSounds
{
    public static void Click(Tape tape)
    {
        tape.Add(0, Tone(Timbre.Sine, 0.1, Glide(1150, 720, 0.012)).Struck(0.022));
        tape.Add(0, Noise(0.03, 1).BandPass(2800, 2).Struck(0.005, attack: 0.001), 0.8);
    }

    public static void Close(Tape tape)
    {
        tape.Add(0, Noise(0.2, 2).BandPass(Glide(2600, 500, 0.07), 1.6).Faded(0.04, 0.15), 0.9);
        tape.Add(0, Tone(Timbre.Airy, 0.12, Pitch("E5")).Struck(0.035), 0.5);
        tape.Add(0.07, Tone(Timbre.Airy, 0.18, Pitch("A4")).Struck(0.05), 0.6);
    }

    public static void Refusal(Tape tape)
    {
        tape.Add(0, Tone(Timbre.Hollow, 0.13, Pitch("Eb4")).Faded(0.008, 0.05));
        // A3 lies six semitones below Eb4, the tense interval of a tritone, and starts 0.01 s
        // after the first tone ends.
        tape.Add(0.14, Tone(Timbre.Hollow, 0.3, Pitch("A3")).Faded(0.008, 0.22));
        tape.Reverberate(0.4, 0.2);
    }

    public static void Message(Tape tape)
    {
        tape.Add(0, Bell(Pitch("A5"), 0.12), 0.8, -0.2);
        tape.Add(0.11, Bell(Pitch("E6"), 0.18), 1, 0.2);
        tape.Reverberate(0.7, 0.3);
    }

    public static void ItemRevealed(Tape tape)
    {
        tape.Add(0, Tone(Timbre.Sine, 0.1, Glide(260, 900, 0.03)).Struck(0.03));
        Chime(tape, 0.04, 0.05, "G5", "D6");
        tape.Reverberate(0.5, 0.3);
    }

    public static void ChestOpened(Tape tape)
    {
        LiftLid(tape);
        Chime(tape, 0.32, 0.07, "C5", "E5", "G5", "C6", "E6", "G6");
        tape.Reverberate(1.1, 0.4);
    }

    public static void CommanderRevealed(Tape tape)
    {
        // The three calls before it start 0.14 s apart, and 0.58 + 0.14 = 0.72 puts the full chord
        // on the next beat. Move them together.
        const double Flourish = 0.72;
        LiftLid(tape);
        tape.Add(0.3, Trumpets(Pitch("G4"), 0.09), 0.6);
        tape.Add(0.44, Trumpets(Pitch("G4"), 0.09), 0.6);
        tape.Add(0.58, Trumpets(Pitch("G4"), 0.09), 0.6);
        // The second fade, on top of the one in Trumpets, gives the chord a longer close.
        foreach (var (note, pan) in new[] { ("C4", -0.4), ("E4", 0.4), ("G4", -0.2), ("C5", 0.1) })
            tape.Add(Flourish, Trumpets(Pitch(note), 0.95).Faded(0.01, 0.6), 0.42, pan);
        tape.Add(Flourish, Timpani(Pitch("C2"), 0.3), 0.6);
        tape.Add(Flourish, Cymbal(3), 0.3, 0.3);
        Chime(tape, Flourish + 0.2, 0.08, "C6", "E6", "G6", "C7");
        tape.Reverberate(1.4, 0.4);
    }

    /// <summary>A latch, a creaking hinge and the lid falling back.</summary>
    static void LiftLid(Tape tape)
    {
        tape.Add(0, Noise(0.06, 4).BandPass(2100, 6).Struck(0.012, attack: 0.001), 4);
        // The band at 850 Hz lies far above the tone, so only its upper harmonics pass, near the
        // 15th at 55 Hz and the 7th at 120 Hz, and it creaks instead of humming.
        tape.Add(0.05, Tone(Timbre.Saw, 0.22, Glide(55, 120, 0.15)).BandPass(850, 5).Faded(0.05, 0.08), 2);
        tape.Add(0.26, Tone(Timbre.Round, 0.2, Glide(190, 105, 0.02)).Struck(0.045), 0.8);
    }

    /// <summary>
    /// Note i starts at at + i * gap, alternating left and right from the left. The bells ring for
    /// 0.64 s, so they overlap at these gaps.
    /// </summary>
    static void Chime(Tape tape, double at, double gap, params string[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            tape.Add(at + i * gap, Bell(Pitch(notes[i]), 0.16), 0.45, i % 2 == 0 ? -0.3 : 0.3);
    }
}
