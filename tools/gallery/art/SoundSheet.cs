/*
 * Draws one tall picture in which each sound has a row of text, waveform and spectrum, so that
 * clipping, clicks or a bad loop can be seen. Write loads the samples, sizes the surface by the
 * number of sounds and lays out the rows. Each wave is interleaved stereo; Mono averages it, and
 * DrawWave and DrawSpectrum both take that result, so their columns follow the same stretch of
 * time.
 */
using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>
/// Every sound as a strip: its wave, its spectrum over time, its length and its peak. A loop is drawn twice over
/// its join, so that a step there shows.
/// </summary>
sealed class SoundSheet : IAlbum
{
    const int Width = 1800;
    const int NameWidth = 300;
    /// <summary>
    /// What the names leave free, less a right margin of 24: 1800 - 300 - 24 = 1476.
    /// </summary>
    const int StripWidth = Width - NameWidth - 24;
    const int WaveHeight = 56;
    const int SpectrumHeight = 48;
    /// <summary>
    /// 56 + 48 + 18 = 122. The 18 covers the 2 pixels between wave and spectrum and the space
    /// before the next row.
    /// </summary>
    const int RowHeight = WaveHeight + SpectrumHeight + 18;
    const int TitleHeight = 52;

    /// <summary>The bands of the spectrum, spaced evenly in pitch from 60 Hz to 14 kHz.</summary>
    const int Bands = 24;

    public IEnumerable<Page> Pages() => [new("art-sounds", Write)];

    static void Write(PageTarget target)
    {
        var sounds = SoundArt.Effects.Concat(SoundArt.Music).ToList();
        // Both selections are lazy, so ToList starts one sound, blocks until it is ready and only
        // then starts the next.
        var samples = sounds.Select(sound => sound.Samples()).Select(task => task.Result).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Width, TitleHeight + sounds.Count * RowHeight));
        var canvas = surface.Canvas;
        canvas.Clear(Color.Hex(0x1E2F48));
        using var titleFont = new SKFont(Fonts.Face(FontWeight.SemiBold), 26);
        using var font = new SKFont(Fonts.Face(FontWeight.SemiBold), 17);
        using var ink = new SKPaint { Color = Color.White, IsAntialias = true };
        using var quiet = new SKPaint { Color = Color.Hex(0x8FA9C8), IsAntialias = true };
        canvas.DrawText("sounds", Width / 2f, 34, SKTextAlign.Center, titleFont, ink);
        for (var row = 0; row < sounds.Count; row++)
        {
            var top = TitleHeight + row * RowHeight;
            var (sound, wave) = (sounds[row], samples[row]);
            var isLoop = SoundArt.Music.Contains(sound);
            // Taken over both channels before they are mixed, so it can be higher than the wave
            // drawn beside it. Max throws on an empty wave, so a sound needs at least one sample.
            var peak = wave.Max(Math.Abs);
            canvas.DrawText(sound.Name, 16, top + 30, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{sound.Length:0.##} s, peak {peak:0.00}{(isLoop ? ", loop" : "")}", 16, top + 54,
                SKTextAlign.Left, font, quiet);
            // A loop is turned by half its length: of samples 0 to 7 it shows 4 to 7, then 0 to 3.
            // Its end thus meets its start in the middle of the strip, where DrawWave marks the
            // join.
            var mono = Mono(isLoop ? [.. wave[(wave.Length / 2)..], .. wave[..(wave.Length / 2)]] : wave);
            DrawWave(canvas, mono, new SKRect(NameWidth, top, NameWidth + StripWidth, top + WaveHeight), isLoop);
            DrawSpectrum(canvas, mono,
                new SKRect(NameWidth, top + WaveHeight + 2, NameWidth + StripWidth, top + WaveHeight + 2 + SpectrumHeight));
        }
        using var picture = surface.Snapshot();
        target.Save(picture);
    }

    /// <summary>
    /// Averages each left and right pair. Channels that are exact opposites cancel out and show as
    /// silence.
    /// </summary>
    static float[] Mono(float[] stereo)
    {
        var mono = new float[stereo.Length / 2];
        for (var frame = 0; frame < mono.Length; frame++)
            mono[frame] = (stereo[frame * 2] + stereo[frame * 2 + 1]) / 2;
        return mono;
    }

    /// <summary>The wave's lowest and highest sample in each column, on a scale where the frame is full range.</summary>
    static void DrawWave(SKCanvas canvas, float[] mono, SKRect box, bool showJoin)
    {
        using var well = new SKPaint { Color = Color.Hex(0x101C2E) };
        canvas.DrawRect(box, well);
        using var line = new SKPaint { Color = Color.Hex(0x86DB58), StrokeWidth = 1 };
        var middle = box.MidY;
        var columns = (int)box.Width;
        for (var column = 0; column < columns; column++)
        {
            // The product needs a long: column 1475 of a sound with 2,000,000 frames gives 2.95
            // billion, beyond an int. Each column ends where the next begins, so no sample is
            // skipped or counted twice.
            var (from, to) = ((int)((long)column * mono.Length / columns), (int)((column + 1L) * mono.Length / columns));
            // Starting from zero ties each column to the middle line, and a column without samples
            // draws as silence.
            var (low, high) = (0f, 0f);
            for (var i = from; i < to; i++)
                (low, high) = (Math.Min(low, mono[i]), Math.Max(high, mono[i]));
            // Canvas y grows downwards, so high is subtracted: a sample of 0.5 reaches 14 pixels
            // above the middle of a 56 pixel box. The extra 1 keeps silence visible as a thin
            // line.
            canvas.DrawLine(box.Left + column, middle - high * box.Height / 2, box.Left + column,
                middle - low * box.Height / 2 + 1, line);
        }
        if (!showJoin)
            return;
        using var join = new SKPaint { Color = Color.Hex(0xF8CD5A).WithAlpha(0.7) };
        canvas.DrawRect(box.MidX - 0.5f, box.Top, 1, box.Height, join);
    }

    /// <summary>
    /// The level of each band in each column, by the Goertzel filter over a block of the column: dark at -75 dB of full
    /// range, bright at -15 dB.
    /// </summary>
    static void DrawSpectrum(SKCanvas canvas, float[] mono, SKRect box)
    {
        const int Block = 1024;
        var columns = (int)box.Width / 3;
        var energy = new double[columns, Bands];
        // Columns can run in parallel without a lock because each writes only its own part of
        // energy. Drawing waits until all are done and stays on one thread, as the canvas is
        // shared.
        Parallel.For(0, columns, column =>
        {
            // Spreads the blocks so that the first starts at 0 and the last ends on the final
            // sample. A sound shorter than a block starts at 0 in each column, and the loop below
            // stops at its end.
            var start = (int)((long)column * Math.Max(0, mono.Length - Block) / Math.Max(1, columns - 1));
            for (var band = 0; band < Bands; band++)
            {
                // Band 0 is 60 Hz and band 23 is 14,000 Hz, each about 1.27 times the one below.
                var hertz = 60 * Math.Pow(14_000 / 60.0, band / (Bands - 1.0));
                var coefficient = 2 * Math.Cos(2 * Math.PI * hertz / Sound.SampleRate);
                var (before, earlier) = (0.0, 0.0);
                for (var i = start; i < Math.Min(mono.Length, start + Block); i++)
                    (before, earlier) = (mono[i] + coefficient * before - earlier, before);
                // The squared magnitude at this frequency, from the filter's last two states,
                // without computing a phase.
                energy[column, band] = before * before + earlier * earlier - coefficient * before * earlier;
            }
        });
        var cell = box.Height / Bands;
        using var paint = new SKPaint();
        for (var column = 0; column < columns; column++)
        {
            for (var band = 0; band < Bands; band++)
            {
                // A full-range sine on the band's frequency reaches about Block / 2, hence a
                // square of Block * Block / 4 and 0 dB. The small addend keeps silence at -120 dB,
                // where the logarithm of zero would be minus infinity.
                var decibels = 10 * Math.Log10(energy[column, band] / (Block * Block / 4.0) + 1e-12);
                // Maps -75 dB to 0 and -15 dB to 1, so -45 dB gives 0.5.
                var strength = Math.Clamp((decibels + 75) / 60, 0, 1);
                paint.Color = Color.Lerp(Color.Hex(0x101C2E), Color.Hex(0xF8CD5A), strength);
                canvas.DrawRect(box.Left + column * 3, box.Bottom - (band + 1) * cell, 3, cell, paint);
            }
        }
    }
}
