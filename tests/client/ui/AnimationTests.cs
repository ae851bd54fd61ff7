/*
 * Runs animated nodes under a Driver that moves time on only when told to, and checks what they
 * have reached. Each test puts its nodes under driver.Root, lets time pass with Wait, Skip or
 * Step, and then reads clip times, texts, bounds or opacity. xUnit makes a new instance for each
 * case, so no two share a driver.
 */
namespace Tarvold.Client.Tests;

public sealed class AnimationTests
{
    readonly Driver driver = new();

    /// <summary>
    /// With controlTime the ten hidden seconds count: 3 becomes 13, while 55 would become 65 and is
    /// held at 59, one second before the clip's end. A time already past that point, such as 59.5,
    /// stays. Without controlTime the clip resumes where it was hidden.
    /// </summary>
    [Theory]
    [InlineData(3, true, 13)]
    [InlineData(55, true, 59)]
    [InlineData(59.5, true, 59.5)]
    [InlineData(3, false, 3)]
    public void A_hidden_timeline_goes_on_short_of_its_last_second(double hiddenAt, bool controlTime, double resumesAt)
    {
        var timeline = driver.Root.Add(new TimelineController { controlTime = controlTime });
        timeline.playable.Play(new Clip(60), hiddenAt);
        timeline.Visible = false;
        driver.Skip(seconds: 10);
        timeline.Visible = true;
        Assert.Equal(resumesAt, timeline.playable.Time, precision: 3);
        Assert.True(timeline.playable.IsPlaying);
    }

    [Fact]
    public void Copies_of_one_clip_do_not_move_in_step()
    {
        // Seeding comes before the copies are made, so that the outcome of their random draws
        // repeats from run to run.
        Chance.Seed(1);
        var clip = new Clip(10) { Loops = true };
        var offset = Copies(() => new AnimStartOffset(clip));
        var late = Copies(() => new AnimLateStart(clip));
        driver.Wait(seconds: 2);
        Assert.Equal(offset.Count, offset.DistinctBy(player => player.Time).Count());
        Assert.Equal([1, 2], late.Select(player => Math.Round(player.Time)).Distinct().Order());

        List<ClipPlayer> Copies(Func<ClipPlayer> make) =>
            [.. Enumerable.Range(0, 12).Select(_ => driver.Root.Add(new Node()).Attach(make()))];
    }

    [Fact]
    public void Days_count_up_one_by_one_and_a_new_count_may_break_in()
    {
        var (days, reached) = (driver.Root.Add(new DayCounterGroup()), new List<int>());
        days.Init(123, minDigit: 2);
        driver.Wait(seconds: 4.5);
        // Listening starts only after the first count has run for 4.5 seconds, so the thirteen
        // values 0 to 12 must come from the second count alone.
        days.onDayChanged += reached.Add;
        days.Init(12, minDigit: 2);
        driver.Wait(seconds: 4);
        Assert.Equal(Enumerable.Range(0, 13), reached);
        Assert.Equal(["0", "1", "2"], driver.Texts);
    }

    [Fact]
    public void A_pressed_button_grows_around_what_must_not_and_still_clicks()
    {
        var (clicks, badge) = (0, new Node().Sized(40).At(100, 0));
        var button = driver.Root.Add(new Button(() => clicks++) { Sink = 0 }.Sized(300).Holding(badge));
        button.Attach(new ScaleAnim { without = badge });
        // Taken before the press, as the place that the badge must keep while the button is at
        // 1.05 and after it is back at 1.
        var place = badge.ScreenBounds;

        driver.Stage.Input.PointerDown(0, Screen.Center);
        driver.Step(5);
        Assert.Equal(1.05, button.Zoom);
        Assert.Equal($"{place}", $"{badge.ScreenBounds}");
        driver.Stage.Input.PointerUp(0, Screen.Center);
        driver.Step();
        Assert.Equal((1, place, 1), (button.Zoom, badge.ScreenBounds, clicks));
    }

    [Fact]
    public void A_list_glides_as_it_shows_and_its_hint_fades_in_with_it()
    {
        var list = new ScrollView(new Node().Tall(2000)).Sized(1000);
        list.Attach(new ScrollAnimation(Anchor.Top, Anchor.Bottom));
        var hint = new Node().Having(new GradientByScroll(list, 500, 1500));
        driver.Root.Add(list, hint);
        Assert.Equal(0, hint.Opacity);
        driver.Wait(seconds: 1);
        // Content 2000 tall in a view of 1000 can travel 1000, and the hint's range of 500 to 1500
        // puts that at (1000 - 500) / 1000 = 0.5.
        Assert.Equal((1000, 0.5), (list.Content.Y, hint.Opacity));
    }
}
