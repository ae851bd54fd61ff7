using System.Globalization;

namespace Tarvold.Art;

/// <summary>Plays written music in four-four time onto a tape. Bars count from 0.</summary>
sealed class Score(Tape tape, double beatsPerMinute)
{
    public const int BeatsPerBar = 4;

    readonly double beat = 60 / beatsPerMinute;

    /// <summary>The frequency of a note written like "A4", "F#3" or "Bb2".</summary>
    public static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>Plays notes like "D4:1.5 E4:.5 -:2 |": a pitch or a rest, and its beats (one if left out).</summary>
    public void Melody(int bar, Instrument instrument, double gain, double pan, string notes, int octaves = 0)
    {
        double at = bar * BeatsPerBar;
        foreach (var note in notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = note.Split(':');
            var beats = fields is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                tape.Add(at * beat, instrument(Math.ScaleB(Pitch(fields[0]), octaves), beats * beat), gain, pan);
            at += beats;
        }
    }

    /// <summary>Holds the notes above the bass for a bar, spread from left to right.</summary>
    public void Hold(int bar, Instrument instrument, double gain, string chord)
    {
        var pitches = Pitches(chord)[1..];
        for (var i = 0; i < pitches.Length; i++)
        {
            var pan = double.Lerp(-0.6, 0.6, i / (pitches.Length - 1.0));
            tape.Add(bar * BeatsPerBar * beat, instrument(pitches[i], BeatsPerBar * beat), gain, pan);
        }
    }

    /// <summary>Fills a bar with even steps: a digit picks that note of the chord, "_" holds it, "." rests.</summary>
    public void Figure(int bar, Instrument instrument, double gain, double pan, string chord, string steps)
    {
        var pitches = Pitches(chord);
        foreach (var (at, seconds, digit) in Strokes(bar, steps))
            tape.Add(at, instrument(pitches[digit], seconds), gain, pan);
    }

    /// <summary>Fills a bar with even steps: a digit is a stroke of that strength out of 9, "." rests.</summary>
    public void Drum(int bar, Func<int, Wave> drum, double gain, double pan, string steps)
    {
        foreach (var (at, _, digit) in Strokes(bar, steps))
            tape.Add(at, drum(Sound.FramesIn(at)), gain * digit / 9, pan);
    }

    static double[] Pitches(string chord) => [.. chord.Split(' ').Select(Pitch)];

    IEnumerable<(double At, double Seconds, int Digit)> Strokes(int bar, string steps)
    {
        var step = BeatsPerBar * beat / steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            var held = 1 + steps.Skip(i + 1).TakeWhile(mark => mark == '_').Count();
            if (char.IsAsciiDigit(steps[i]))
                yield return ((bar * steps.Length + i) * step, held * step, steps[i] - '0');
        }
    }
}
