/*
 * Checks how a scroll view answers drags, flicks, the wheel, nested views and positions set by the
 * program. The list is 500 high over content of 5500, which leaves 5000 to travel. Content.Y grows
 * from 0 at the start to that travel at the end, while VerticalPosition runs the other way, from 1
 * down to 0.
 */
namespace Tarvold.Engine.Tests;

public class ScrollViewTests
{
    readonly Driver driver = new();
    readonly ScrollView list;

    public ScrollViewTests() => list = driver.Root.Add(new ScrollView(new Node().Tall(5500)).Sized(500));

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_clicks_nothing()
    {
        // The button covers the whole content, so the drag starts on it and must not count as a
        // click.
        list.Content.Add(new Button(() => Assert.Fail("clicked")).Stretched());
        var speeds = new List<double>();
        list.Scrolled += () => speeds.Add(list.Velocity.Y);

        driver.Drag(Screen.Center, by: (40, 300));
        driver.Wait(1);

        Assert.Equal(0, list.Content.X);
        Assert.Equal(300, list.Content.Y, 1.0);
        // The sixth scroll falls within the drag, when the speed has settled near the pointer's.
        Assert.InRange(speeds[5], 500, 1100);
    }

    [Fact]
    public void A_flick_coasts_until_a_press_stops_it()
    {
        driver.Fling(Screen.Center, by: (0, 200));
        driver.Wait(0.5);
        // The pointer itself moved only 200; the rest is coasting.
        Assert.InRange(list.Content.Y, 600, 1200);

        driver.Tap(Screen.Center);
        Assert.Equal(Vec2.Zero, list.Velocity);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_pull_past_the_end_is_resisted_and_springs_back(bool elastic)
    {
        list.Elastic = elastic;
        driver.Drag(Screen.Center, by: (0, -400));
        // An elastic list gives way by a fifth to a half of the 400 pulled, a stiff one not at
        // all.
        Assert.InRange(list.Content.Y, elastic ? -200 : 0, elastic ? -80 : 0);

        driver.Wait(1);
        Assert.Equal((1, Vec2.Zero), (list.VerticalPosition, list.Velocity));
    }

    [Fact]
    public void The_wheel_gives_signed_speed_and_stops_dead_at_the_end()
    {
        driver.Wheel(Screen.Center, -2);
        Assert.True(list.Velocity.Y > 0);
        driver.Wait(1);
        // Two notches move 320, so one notch is 160.
        Assert.Equal(320, list.Content.Y, 1.0);

        // Nine notches back would be 1440, far past the start, and the handler checks that no
        // scroll on the way overshoots.
        list.Scrolled += () => Assert.True(list.Content.Y >= 0);
        driver.Wheel(Screen.Center, 9);
        driver.Wait(1);
        Assert.Equal(0, list.Content.Y);
    }

    [Fact]
    public void A_strip_takes_sideways_drags_and_leaves_the_rest_to_the_list_around_it()
    {
        var strip = list.Content.Add(new ScrollView(new Node().Wide(2000), ScrollAxes.Horizontal).Stretched());

        driver.Drag(Screen.Center, by: (-300, 30));
        driver.Drag(Screen.Center, by: (-30, 300));
        driver.Wheel(Screen.Center, -1);
        driver.Wait(1);

        Assert.Equal(-300, strip.Content.X, 2.0);
        // The mostly upright drag gives 300 and the wheel's notch 160, both passed on by the
        // strip.
        Assert.Equal(460, list.Content.Y, 2.0);
    }

    [Fact]
    public void An_inner_list_hands_the_live_drag_on_when_it_reaches_its_end()
    {
        var inner = list.Content.Add(new ScrollView(new Node().Tall(600)).Sized(500).Pinned(Anchor.Top));
        driver.Drag(Screen.Center, by: (0, 400));
        driver.Wait(1);

        Assert.Equal(0, inner.VerticalPosition);
        // The inner list has only 100 to travel, so at most 300 of the 400 is left for the outer
        // one.
        Assert.InRange(list.Content.Y, 250, 300);
    }

    [Fact]
    public void The_position_can_be_set_while_hidden_and_follows_content_that_shrinks()
    {
        list.Visible = false;
        list.Content.Height = 2500;
        list.VerticalPosition = 0.25;
        list.Visible = true;
        driver.Step();
        // The travel is 2500 - 500 = 2000, and a position of 0.25 is three quarters of the way
        // down it.
        Assert.Equal(1500, list.Content.Y);

        list.Content.Height = 700;
        driver.Step();
        Assert.Equal(200, list.Content.Y);
    }

    [Fact]
    public void A_node_is_revealed_by_the_least_move()
    {
        var line = list.Content.Add(new Node().Sized(100).Pinned(Anchor.Top, 0, -2000));
        list.Reveal(line);
        // The node spans 2000 to 2100. Coming from above, its bottom meets the view's bottom at
        // 2100 - 500; coming from the end, its top meets the view's top at 2000.
        Assert.Equal(1600, list.Content.Y);

        list.ScrollToEnd();
        list.Reveal(line);
        Assert.Equal(2000, list.Content.Y);
    }
}
