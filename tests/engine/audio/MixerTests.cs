/*
 * Tests how the mixer adds up its sources and moves them on, without any sound device. Pass lets
 * time go by without rendering, while Mix, called through Hear, fills a buffer and moves the
 * sources on by its length. Test sounds have levels that are constant or rise with time, so a
 * single output sample tells the volume or the position in the sound.
 */
namespace Tarvold.Engine.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void Without_a_device_a_sound_runs_out_unrendered_and_the_music_goes_on()
    {
        var rendered = false;
        var played = new List<string>();
        mixer.Played += sound => played.Add(sound.Name);
        var effect = new AudioSource(mixer) { Clip = new Sound("effect", 1, _ => rendered = true) };
        mixer.Music.Clip = new Sound("music", 1, _ => rendered = true);
        effect.Play();
        mixer.Music.Play();

        mixer.Pass(0.9);
        Assert.True(effect.IsPlaying);
        mixer.Pass(0.2);

        // 0.9 and 0.2 seconds add up to more than the one-second sounds: the effect ends but the
        // music loops. The sample callbacks have not run at all.
        Assert.Equal((false, true, false), (effect.IsPlaying, mixer.Music.IsPlaying, rendered));
        Assert.Equal(["effect", "music"], played);
    }

    [Fact]
    public async Task Sources_add_up_by_their_volumes_and_never_pass_full_scale()
    {
        var clip = await Ready(_ => 0.6f);
        var first = new AudioSource(mixer) { Clip = clip, Volume = 0.5 };
        var second = new AudioSource(mixer) { Clip = clip, Mute = true };
        first.Play();
        second.Play();
        Assert.Equal(0.3, Hear(0.1)[^1], 0.001);

        (first.Volume, second.Mute) = (1, false);
        // Two sources of 0.6 would add up to 1.2, so the output must be held at or below 1.
        Assert.InRange(Hear(0.1)[^1], 0.9, 1);
    }

    [Fact]
    public async Task Paused_music_goes_on_where_it_was_and_wraps_round()
    {
        // The level is half the position in seconds. Played to 0.5 and paused, the music resumes
        // and reaches 0.6, heard as 0.3; another 0.5 seconds wrap it round to 0.1, heard as 0.05.
        mixer.Music.Clip = await Ready(share => share / 2);
        mixer.Music.Play();
        Hear(0.5);
        mixer.Music.Pause();
        Assert.Equal(0, Hear(0.3)[^1]);

        mixer.Music.Play();
        Assert.Equal(0.3, Hear(0.1)[^1], 0.01);
        Assert.Equal(0.05, Hear(0.5)[^1], 0.01);
    }

    [Fact]
    public async Task Playing_again_restarts_the_sound_without_a_click()
    {
        var source = new AudioSource(mixer) { Clip = await Ready(share => share / 2) };
        source.Play();
        var before = Hear(0.8);
        source.Play();
        var after = Hear(0.2);

        // The first run stops at level 0.4, and the new one must begin close to that instead of
        // jumping to 0. By 0.2 seconds it has reached 0.1, the level of a sound restarted from its
        // beginning.
        Assert.Equal(before[^1], after[0], 0.01);
        Assert.Equal(0.1, after[^1], 0.001);
    }

    static async Task<Sound> Ready(Func<float, float> levelAtShare)
    {
        var sound = new Sound("test", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = levelAtShare((float)i / samples.Length);
        });
        // Waits for the samples to be made, so that the first Mix already has them.
        await sound.Samples();
        return sound;
    }

    float[] Hear(double seconds)
    {
        // One value per channel for every frame; successive calls carry on where the last one
        // stopped.
        var output = new float[Sound.FramesIn(seconds) * Sound.Channels];
        mixer.Mix(output);
        return output;
    }
}
