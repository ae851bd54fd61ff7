/*
 * Covers how pointer input finds its node and which callbacks follow: hit testing, drags,
 * hand-over, a second finger and selection. Listeners and click handlers append to one shared
 * list, so a test compares the whole sequence across nodes and not just single calls. Most
 * gestures come from the driver; the multi-touch test feeds Input directly to control each finger.
 */
namespace Tarvold.Engine.Tests;

public class PointerTests
{
    readonly Driver driver = new();
    readonly List<string> events = [];

    [Fact]
    public void The_topmost_hit_wins_unless_a_mask_or_its_own_alpha_lets_the_pointer_by()
    {
        var ground = driver.Root.Add(new Node { Hittable = true }.Stretched());
        var masked = new Node { Hittable = true }.Sized(600);
        driver.Root.Add(new Node(masked) { Mask = Mask.Round }.Sized(200));
        var building = driver.Root.Add(
            new Image(new LeftHalf()) { Hittable = true, HitsByAlpha = true, Scale = (-1, 1) });

        Node? HitAt(double x, double y) => driver.Stage.Input.HitTest(Screen.Center + (x, y));

        // The image is mirrored, so its solid left half lies on the right: 20 hits it, while -20
        // passes through to the masked node. The point (90, 90) is about 127 from the centre,
        // outside the round mask of radius 100, and falls to the ground although the masked node
        // itself is 600 wide.
        Assert.Equal([building, masked, ground], [HitAt(20, 0), HitAt(-20, 0), HitAt(90, 90)]);
    }

    [Fact]
    public void A_drag_ends_the_press_of_a_button_inside_it_and_is_no_click()
    {
        var view = driver.Root.Add(new Listener("view", events).Sized(800));
        var button = view.Add(new Button(() => events.Add("button click")).Sized(400));

        driver.Drag(button, by: (100, 0));
        // The press belongs to the button, so the view hears no down or up, only the drag that it
        // takes over.
        Assert.Equal(["view begin", "view end"], events);
        Assert.Equal(Vec2.Zero, button.Offset);

        events.Clear();
        // 300 from the centre is beside the button, which reaches 200, but inside the view, which
        // reaches 400. Now the view gets the press as well, and its up comes before the end of the
        // drag.
        driver.Drag(Screen.Center + (300, 0), by: (50, 0));
        driver.Tap(button);
        Assert.Equal(["view down", "view begin", "view up", "view end", "button click"], events);
    }

    [Fact]
    public void A_live_drag_can_be_handed_to_another_object()
    {
        var taker = driver.Root.Add(new Listener("taker", events));
        driver.Root.Add(new Listener("giver", events) { Dragged = pointer => pointer.HandDragTo(taker) }.Sized(400));

        driver.Drag(Screen.Center, by: (100, 0));

        // After the hand-over the giver still gets the up of its press but no end; the taker gets
        // begin and end without ever being pressed.
        Assert.Equal(["giver down", "giver begin", "taker begin", "giver up", "taker end"], events);
    }

    [Fact]
    public void A_second_finger_is_ignored_while_multi_touch_is_off_until_it_lifts()
    {
        driver.Root.Add(new Listener("view", events).Sized(800));
        var input = driver.Stage.Input;
        input.IsMultiTouch = false;
        input.PointerDown(1, Screen.Center);
        input.PointerDown(2, Screen.Center + (100, 0));
        driver.Step();
        Assert.Single(input.Touches);

        // The ignored finger lifts without an event, so the single "view up" comes from finger 1.
        // Both must be up before the setting changes, as a finger refused once stays ignored until
        // it lifts.
        input.PointerUp(2, Screen.Center + (100, 0));
        input.PointerUp(1, Screen.Center);
        input.IsMultiTouch = true;
        input.PointerDown(1, Screen.Center);
        input.PointerDown(2, Screen.Center + (100, 0));
        driver.Step();
        Assert.Equal(2, input.Touches.Count);
        Assert.Equal(["view down", "view up", "view down", "view down"], events);
    }

    [Fact]
    public void Losing_the_selection_names_what_was_hit()
    {
        var selectable = new Node { Hittable = true }.Sized(100)
            .Having(new DeselectListener(hit => events.Add($"{hit}")));
        var other = new Node { Hittable = true, Name = "Other" }.Sized(100).At(300, 0);
        driver.Root.Add(selectable, other);

        driver.Tap(selectable);
        // Tapping the selected node again keeps the selection, so this adds no event.
        driver.Tap(selectable);
        driver.Tap(other);

        Assert.Equal(["Other"], events);
        Assert.Null(driver.Stage.Input.Selected);
    }

    sealed class LeftHalf() : Sprite("left half", new(100, 100))
    {
        public override SpritePixels? Pixels(double scale, bool wait) => null;

        public override bool IsSolidAt(Vec2 share) => share.X < 0.5;
    }

    sealed class Listener(string name, List<string> events) : Node, IPressHandler, IDragHandler
    {
        public Action<PointerEvent>? Dragged { get; init; }

        public void OnDown(PointerEvent pointer) => events.Add($"{name} down");

        public void OnUp(PointerEvent pointer) => events.Add($"{name} up");

        public void OnBeginDrag(PointerEvent pointer) => events.Add($"{name} begin");

        /// <summary>
        /// Moves are not logged, which keeps the expected lists independent of how many steps a
        /// drag takes.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

        public void OnEndDrag(PointerEvent pointer) => events.Add($"{name} end");
    }
}
