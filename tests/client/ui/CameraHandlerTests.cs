/*
 * Puts a CameraHandler with zoom bounds of 0.5 and 2 through drags, flings, wheel turns and
 * pinches. The nested View overrides the handler's callbacks to record pan speeds and to count
 * zooms and finished coasts. Tests make a gesture through the driver, let time pass if a coast is
 * due, and compare these records with the state of the background.
 */
namespace Tarvold.Client.Tests;

public sealed class CameraHandlerTests
{
    readonly Driver driver = new();
    readonly View view;

    public CameraHandlerTests() => view = driver.Root.Add(new View());

    [Fact]
    public void A_drag_pans_and_the_ground_keeps_to_the_world_through_a_zoom()
    {
        view.offsetBG = new(1000, -50_000);
        driver.Drag(Screen.Center, new(400, 0));
        var focus = view.Focus;
        // Dragging 400 to the right moves the focus left; the range allows up to 30 of that
        // distance not to pan.
        Assert.InRange(focus.X, -400, -370);
        Assert.Equal(0, view.Ends);

        // The setter accepts 4 although the upper bound is 2; the bounds are seen to hold for the
        // wheel and the pinch.
        view.LocScale = 4;
        var ground = Assert.IsType<Art.GroundView>(view.Children[0]);
        Assert.Equal((view.offsetBG + focus, 4), (ground.Focus, ground.WorldScale));
    }

    [Fact]
    public void A_flick_coasts_ever_slower_and_ends_once_unless_a_press_stops_it()
    {
        driver.Fling(Screen.Center, new(300, 0));
        driver.Wait(seconds: 2);
        // Pans under the finger report the Dragging marker instead of a speed, so removing them
        // leaves the coast. Each coasting step keeps 0.9 of the speed and the last one reported is
        // at least 5: after 5.2 the next would be 4.68, so the coast ends.
        var speeds = view.Speeds.FindAll(speed => speed != CameraHandler.Dragging);
        Assert.Equal(0.9, speeds[1] / speeds[0], precision: 6);
        Assert.InRange(speeds[^1], 5, 5 / 0.9);
        Assert.True(view.background.X > 500);
        Assert.Equal(1, view.Ends);

        driver.Fling(Screen.Center, new(300, 0));
        driver.Tap(Screen.Center);
        var stopped = view.background.Position;
        driver.Wait(seconds: 2);
        // Ends is still 1 from the first fling, because a coast cut short by a press does not call
        // SmoothEnd.
        Assert.Equal((stopped, 1), (view.background.Position, view.Ends));
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_bounds()
    {
        driver.Wheel(Screen.Center, 1);
        Assert.Equal(1.1, view.locScale, precision: 6);
        // Four times 1.1 would be 4.4, so the scale stops at the upper bound of 2. A further notch
        // there must not even call ZoomResult, which the unchanged count shows.
        driver.Pinch(Screen.Center, 4);
        Assert.Equal(2, view.locScale);

        var zooms = view.Zooms;
        driver.Wheel(Screen.Center, 1);
        Assert.Equal(zooms, view.Zooms);
        driver.Wheel(Screen.Center, -30);
        Assert.Equal(0.5, view.background.Zoom);
    }

    [Fact]
    public void A_lead_stops_the_zoom_and_switching_off_stops_everything()
    {
        Guide.Lesson = new();
        driver.Wheel(Screen.Center, 1);
        // Lesson is static, so it has to be set back, both for the checks below and for later
        // tests.
        Guide.Lesson = Lesson.Free;

        view.TakesInput = false;
        driver.Wheel(Screen.Center, 1);
        driver.Fling(Screen.Center, new(300, 0));
        Assert.Equal((1, Vec2.Zero), (view.locScale, view.background.Position));
    }

    sealed class View() : CameraHandler(0.5, 2)
    {
        public List<double> Speeds { get; } = [];

        public int Zooms { get; private set; }

        public int Ends { get; private set; }

        public override void PanResult(Vec2 result, double Vo)
        {
            base.PanResult(result, Vo);
            Speeds.Add(Vo);
        }

        public override void ZoomResult()
        {
            base.ZoomResult();
            GetBackground();
            Zooms++;
        }

        protected override void SmoothEnd() => Ends++;
    }
}
