/*
 * Writes a looping piece of 20 bars: four of introduction, eight from Threat and eight from
 * Charge. Play lays strings, bass and drums bar by bar from the chord table, then the tunes, and
 * reverberates last. Both helpers thicken or vary their patterns by bar number, so moving a
 * section means keeping the constants, the chords and the tunes in step.
 */
using static Tarvold.Art.Instruments;

namespace Tarvold.Art;

/// <summary>The music of the tutorial's raid: driving strings and drums under a brass tune that climbs.</summary>
static class RaidTheme
{
    const double Tempo = 126;
    const int Threat = 4;
    const int Charge = 12;

    const string EMinor = "E2 E3 G3 B3 E4";
    const string F = "F2 F3 A3 C4 F4";
    const string C = "C2 E3 G3 C4 E4";
    const string D = "D2 D3 F#3 A3 D4";
    const string AMinor = "A1 E3 A3 C4 E4";
    const string G = "G2 D3 G3 B3 D4";
    const string B = "B1 D#3 F#3 B3 D#4";

    const string Warning = """
        E4:1.5 E4:.25 E4:.25 G4 B4 | A4:.5 G4:.5 E4:3 | G4:1.5 G4:.25 G4:.25 C5 B4 | A4:3 F#4
        E4:1.5 E4:.25 E4:.25 G4 B4 | C5:1.5 B4:.5 A4 F4 | A4:1.5 G4:.5 E4 A4 | F#4:2 B4:1.5 -:.5
        """;

    const string Attack = """
        E5:1.5 D5:.5 C5 G4 | B4:1.5 C5:.5 D5:2 | C5:1.5 B4:.5 A4 E5 | B4:3 G4:.5 B4:.5
        E5:1.5 F#5:.5 G5 E5 | F#5:1.5 E5:.5 D5 A4 | C5 E5 A4 C5 | B4:.75 B4:.25 D#5 F#5:1.5 -:.5
        """;

    static readonly string[] chords =
    [
        EMinor, EMinor, F, EMinor,
        EMinor, EMinor, C, D, EMinor, F, AMinor, B,
        C, G, AMinor, EMinor, C, D, AMinor, B,
    ];

    /// <summary>
    /// 20 bars of 4 beats at 126 a minute make about 38.1 seconds.
    /// </summary>
    public static double Length => chords.Length * Score.BeatsPerBar * 60 / Tempo;

    public static void Play(Tape tape)
    {
        var score = new Score(tape, Tempo);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            Accompany(score, bar);
            Beat(score, bar);
        }
        score.Melody(0, Horn, 0.3, -0.2, "E3:3 - | E3:1.5 G3:.5 B3:2 | C4:3 A3 | B3:3");
        score.Melody(Threat, Horn, 0.42, -0.2, Warning);
        score.Melody(Charge, Trumpets, 0.27, 0.2, Attack);
        // The same tune an octave lower doubles the trumpets: E5 at 659 Hz becomes 330 Hz.
        score.Melody(Charge, Horn, 0.26, -0.3, Attack, octaves: -1);
        tape.Reverberate(1.7, 0.36);
    }

    static void Accompany(Score score, int bar)
    {
        var chord = chords[bar];
        score.Figure(bar, ShortStrings, 0.2, 0.35, chord, bar < Charge ? "1.113.111.112.32" : "1.114.113.114.32");
        // Eight half-beat steps grouped 3 + 3 + 2: each note is held for two steps, with a rest
        // after the first two.
        score.Figure(bar, Bass, 0.24, 0, chord, "0_.0_.0_");
        if (bar >= Threat)
            score.Hold(bar, Strings, 0.055, chord);
    }

    static void Beat(Score score, int bar)
    {
        // Phrases are four bars long, so bars 3, 7, 11, 15 and 19 carry the drum fills.
        var endsPhrase = bar % 4 == 3;
        score.Drum(bar, BassDrum, 0.42, 0, endsPhrase ? "9..7..6.7.7.8.88" : "9.....7.....8...");
        // Starting one bar early lets the snare enter with the fill of bar 3, which swells into
        // Threat.
        if (bar >= Threat - 1)
            score.Drum(bar, Snare, 0.34, -0.25, endsPhrase ? "....9.3344556789" : "..339..3..339.43");
        if (bar % 2 == 0)
            score.Figure(bar, Timpani, 0.26, 0.15, chords[bar], "0...");
        // A crash marks each section and the middle of the last one, at bars 0, 4, 12 and 16.
        if (bar is 0 or Threat or Charge or Charge + 4)
            score.Drum(bar, Cymbal, 0.24, 0.4, "9");
    }
}
