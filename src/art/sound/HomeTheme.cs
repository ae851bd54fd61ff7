/*
 * Writes a looping piece of 24 bars in three sections of eight, starting at bars 0, Answer and
 * Return. Play first lays the accompaniment bar by bar from the chord table, then sets the tunes
 * over it and reverberates last. The tunes are placed by bar number alone, so each must fill its
 * eight bars to stay with the chords.
 */
using static Tarvold.Art.Instruments;

namespace Tarvold.Art;

/// <summary>The music of the city and the map: a horn tune over harp and strings, answered by a flute.</summary>
static class HomeTheme
{
    const double Tempo = 80;
    const int Answer = 8;
    const int Return = 16;

    /// <summary>
    /// The lowest note comes first: Figure picks notes by index, with 0 as the bass, and Hold
    /// leaves that first note out. The harp uses index 4, so a chord needs five notes.
    /// </summary>
    const string DMinor = "D2 D3 A3 D4 F4";
    const string BFlat = "Bb1 F3 Bb3 D4 F4";
    const string F = "F2 F3 A3 C4 F4";
    const string C = "C2 E3 G3 C4 E4";
    const string G = "G2 D3 G3 B3 D4";
    const string GMinor = "G2 D3 G3 Bb3 D4";
    const string AMinor = "A1 E3 A3 C4 E4";
    const string A = "A1 E3 A3 C#4 E4";

    const string Call = """
        D4:1.5 E4:.5 F4 A4 | Bb4:1.5 A4:.5 F4:2 | A4:1.5 G4:.5 F4 C4 | E4:3 -
        D4:1.5 E4:.5 F4 A4 | B4:1.5 A4:.5 G4 D4 | F4:1.5 G4:.5 F4 D4 | E4:3 -
        """;

    const string Reply = """
        F5 D5:.5 F5:.5 Bb5:2 | A5:1.5 G5:.5 F5 C5 | D5 G5:.5 A5:.5 Bb5 G5 | A5:3 F5:.5 E5:.5
        D5 F5 Bb5:1.5 A5:.5 | G5 E5:.5 G5:.5 C6:2 | Bb5 A5:.5 G5:.5 D5 G5 | E5:2 C#5 -
        """;

    const string Close = """
        D4:1.5 E4:.5 F4 A4 | Bb4:1.5 C5:.5 D5:2 | C5:1.5 Bb4:.5 A4 F4 | G4:3 E4
        F4:1.5 G4:.5 Bb4 F4 | E4:1.5 D4:.5 C4 E4 | D4:4 | -:4
        """;

    const string Descant = "A5:4 | F5:4 | F5:2 A5:2 | E5:4 | D5:2 F5:2 | E5:2 C5:2 | A4:2 D5:2 | E5:3";

    static readonly string[] chords =
    [
        DMinor, BFlat, F, C, DMinor, G, BFlat, A,
        BFlat, F, GMinor, DMinor, BFlat, C, GMinor, A,
        DMinor, BFlat, F, C, BFlat, AMinor, DMinor, C,
    ];

    /// <summary>
    /// 24 bars of 4 beats at 80 a minute make 72 seconds. The loop is cut to this length, and notes
    /// ringing past it wrap onto bar 0.
    /// </summary>
    public static double Length => chords.Length * Score.BeatsPerBar * 60 / Tempo;

    public static void Play(Tape tape)
    {
        var score = new Score(tape, Tempo);
        for (var bar = 0; bar < chords.Length; bar++)
            Accompany(score, bar);
        score.Melody(0, Horn, 0.34, -0.15, Call);
        score.Melody(Answer, Flute, 0.17, 0.2, Reply);
        score.Melody(Return, Horn, 0.36, -0.15, Close);
        score.Melody(Return, Flute, 0.08, 0.3, Descant);
        score.Drum(Return, Cymbal, 0.1, 0.3, "9");
        tape.Reverberate(2.6, 0.5);
    }

    static void Accompany(Score score, int bar)
    {
        var chord = chords[bar];
        score.Hold(bar, Strings, 0.075, chord);
        // One step fills the bar, while "0__0" holds three beats and strikes again on the fourth.
        score.Figure(bar, Bass, 0.2, 0, chord, bar < Return ? "0" : "0__0");
        score.Figure(bar, Harp, 0.14, 0.4, chord, bar is >= Answer and < Return ? "12343234" : "1234.32.");
        if (bar % 4 == 0)
            score.Figure(bar, Timpani, 0.2, -0.2, chord, "0...");
        // The roll has 32 steps, silent for two beats and then growing from 1 to 6 to lead into
        // Return.
        if (bar == Return - 1)
            score.Drum(bar, Snare, 0.16, -0.3, "................1111222233445566");
        else if (bar >= Return && bar < chords.Length - 1)
            score.Drum(bar, Snare, 0.16, -0.3, "7...4.335...4.33");
    }
}
