/*
 * Tests a sliding cover that opens sideways to reveal a button, inside a list that scrolls upwards
 * and downwards. The constructor builds that list, and clicks, deselections and the button's
 * action all write to heard, so one list shows both what happened and in which order. Tests then
 * swipe, tap or press through the driver and wait half a second for the slide to settle.
 */
namespace Tarvold.Client.Tests;

public sealed class HorizontalSlideTests
{
    readonly Driver driver = new();
    readonly HorizontalSlide slide = new(-0.5);
    readonly List<string> heard = [];
    readonly ScrollView list;
    readonly Button action;

    public HorizontalSlideTests()
    {
        action = new Button(() => heard.Add("action")).Named("Delete").Sized(200).Pinned(Anchor.Right);
        // The slide comes after the button among the line's children, so it lies on top while
        // closed.
        var line = new Node(action, new Node().Stretched().Having(slide)).Tall(1000);
        list = driver.Root.Add(new ScrollView(Ui.Column(line, new Node().Tall(2000))).Sized(1000));
        slide.ClickEvent += () => heard.Add("click");
        slide.DeselectEvent += heard.Add;
    }

    /// <summary>
    /// Fully open is -0.5 of the 1000 wide line, or -500, so the halfway point is 250: a slow swipe
    /// of 270 opens and one of 170 falls back. For a flick only the direction counts, so -90 is
    /// enough to open.
    /// </summary>
    [Theory]
    [InlineData(-270, false, 1)]
    [InlineData(-170, false, 0)]
    [InlineData(-90, true, 1)]
    [InlineData(90, true, 0)]
    public void A_slow_swipe_settles_at_the_nearer_end_and_a_flick_goes_on(double way, bool isQuick, double share)
    {
        if (isQuick)
            driver.Fling(Screen.Center, new(way, 0));
        else
            driver.Drag(Screen.Center, new(way, 0), seconds: 1);
        driver.Wait(seconds: 0.5);
        Assert.Equal((share, share * -500), (slide.Share, slide.Node.Offset.X));
    }

    [Fact]
    public void Hasty_taps_count_once_and_an_upward_drag_scrolls_the_list()
    {
        driver.Tap(Screen.Center);
        driver.Tap(Screen.Center);
        driver.Drag(Screen.Center, new(-40, 300));
        Assert.Equal(["click"], heard);
        Assert.Equal(0, slide.Share);
        Assert.True(list.Content.Y > 200);
    }

    [Fact]
    public void A_revealed_button_gets_its_click_before_the_slide_covers_it()
    {
        slide.SlideOpen();
        driver.Wait(seconds: 0.5);
        driver.LongPress(action);
        driver.Wait(seconds: 0.5);
        // The deselect event passes on the name of the pressed button and comes before the
        // button's own click; the slide has closed by the end of the wait.
        Assert.Equal(["Delete", "action"], heard);
        Assert.Equal(0, slide.Share);
    }
}
