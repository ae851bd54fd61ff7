/*
 * Checks how a slider turns presses and drags into whole values, and when it announces them. The
 * track is 1050 wide and the handle 50, so the handle travels 1000 for values 0 to 100. The
 * changes list records what Changed announces.
 */
namespace Tarvold.Engine.Tests;

public class SliderTests
{
    readonly Driver driver = new();
    readonly List<long> changes = [];
    readonly Node handle = new Node().Sized(50);
    readonly Node fill = new Node().Tall(20);
    readonly Slider slider;

    public SliderTests()
    {
        slider = driver.Root.Add(new Slider(new Node().Tall(20), fill, handle) { Max = 100 }.Wide(1050));
        slider.Changed += changes.Add;
    }

    [Fact]
    public void A_press_on_the_track_moves_the_handle_and_the_fill_there()
    {
        // Ten units make one step, so 250 right of the middle is 50 + 25 = 75.
        driver.Tap(Screen.Center + new Vec2(250, 0));

        Assert.Equal([75], changes);
        Assert.Equal(Screen.Center.X + 250, handle.ScreenBounds.Center.X, 3);
        Assert.Equal(Screen.Center.X + 250, fill.ScreenBounds.Max.X, 3);
    }

    [Fact]
    public void The_whole_64_bit_range_is_exact_and_taking_the_handle_does_not_move_it()
    {
        slider.SetSilently(long.MaxValue - 1, long.MinValue, long.MaxValue);
        // A double cannot hold this value exactly, so a press 20 off the handle's centre, still on
        // it, must not recompute the value from the position.
        driver.Tap(handle.ScreenBounds.Center - new Vec2(20, 0));
        Assert.Equal(long.MaxValue - 1, slider.Value);

        driver.Drag(handle.ScreenBounds.Center, by: (-1100, 0));
        Assert.Equal(long.MinValue, slider.Value);
        driver.Drag(handle.ScreenBounds.Center, by: (1100, 0));
        Assert.Equal(long.MaxValue, slider.Value);
    }

    [Fact]
    public void Only_a_real_change_that_is_not_silent_is_announced()
    {
        slider.SetSilently(60);
        slider.Value = 60;
        slider.Value = 500;
        slider.Max = 40;
        (slider.Min, slider.Max) = (1, 0);
        Assert.Equal([100, 40, 0], changes);
    }
}
