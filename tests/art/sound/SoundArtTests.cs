/*
 * Measures the samples of the effects and music for loudness, clipping, clean starts and ends, and
 * seamless loops. Level, the root mean square of a stretch, is the common yardstick. Thresholds
 * are shares of full scale.
 */
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class SoundArtTests
{
    /// <summary>
    /// Counts the samples of all channels together, as they lie interleaved in one array.
    /// </summary>
    const int TenthOfASecond = Sound.SampleRate / 10 * Sound.Channels;

    [Fact]
    public async Task Every_sound_is_level_with_the_others_and_never_clips()
    {
        foreach (var sound in SoundArt.Effects.Concat(SoundArt.Music))
        {
            var samples = await sound.Samples();
            // The loudest tenth of a second is compared, so silence around a short effect does not
            // lower its level.
            var loudest = samples.Chunk(TenthOfASecond).Max(Level);
            Assert.True(samples.All(sample => Math.Abs(sample) < 0.9), $"{sound} clips");
            Assert.True(loudest is > 0.08 and < 0.16, $"{sound} has the level {loudest}");
            Assert.True(Math.Abs(samples.Average()) < 0.01, $"{sound} is off centre");
        }
    }

    [Fact]
    public async Task An_effect_starts_softly_and_has_died_away_before_it_ends()
    {
        foreach (var sound in SoundArt.Effects)
        {
            var samples = await sound.Samples();
            Assert.True(samples[..8].Max(Math.Abs) < 0.02, $"{sound} starts with a click");
            Assert.True(Level(samples[^(TenthOfASecond / 2)..]) < 0.01, $"{sound} is cut off");
        }
    }

    [Theory]
    [InlineData("Environment")]
    [InlineData("Tutorial")]
    public async Task A_loop_is_long_and_joins_without_a_click_or_a_gap(string name)
    {
        var loop = Assert.IsType<Sound>(SoundArt.Find(name));
        var samples = await loop.Samples();
        // The loop's end followed by its start, as heard when it repeats.
        float[] join = [.. samples[^400..], .. samples[..4]];
        // Measures how sharply the wave bends: 0.1, 0.2, 0.3 gives 0, a sudden jump a large value.
        // Steps of two stay within one channel of a stereo pair.
        float Bend(int at) => Math.Abs(join[at] - 2 * join[at - 2] + join[at - 4]);

        Assert.True(loop.Length >= 30);
        // Positions 400 to 403 reach across the join; 4 to 399 lie before it and set what is
        // normal for this sound.
        Assert.InRange(Enumerable.Range(400, 4).Max(Bend), 0, 1.5 * Enumerable.Range(4, 396).Max(Bend));
        Assert.All(samples.Chunk(TenthOfASecond * 5), half => Assert.InRange(Level(half), 0.015, 0.16));
    }

    [Theory]
    [InlineData("Bazooka"), InlineData("Flame"), InlineData("MachineGun"), InlineData("M16")]
    [InlineData("Sniper"), InlineData("Tank"), InlineData("Death")]
    public async Task A_soldier_sound_has_variants_that_differ(string family)
    {
        var first = await Assert.IsType<Sound>(SoundArt.Find(family + 1)).Samples();
        var second = await Assert.IsType<Sound>(SoundArt.Find(family + 2)).Samples();
        // Identical sounds would leave a difference of level 0.
        Assert.True(Level([.. first.Zip(second, (a, b) => a - b)]) > Level(first) / 2);
    }

    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
