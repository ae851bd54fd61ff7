/*
 * Exercises the Driver that stands in for a player: it finds controls by text or node, then taps,
 * drags, scrolls, types and takes screenshots. xUnit builds a new instance of the class for each
 * test, so every test has its own driver and an empty click list. Buttons made by ButtonOf write
 * to that list, which shows which button really received a tap. Pad does the same for gestures by
 * recording their timing and finger distance.
 */
using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class DriverTests
{
    readonly Driver driver = new();
    readonly List<string> clicks = [];

    [Fact]
    public void A_text_is_tapped_on_its_button_rather_than_on_a_heading_that_reads_the_same()
    {
        driver.Root.Add(new Box(Color.Black) { Hittable = true }.Stretched());
        driver.Root.Add(new Label("<color=#FF0000>Go</color>").At(0, 300), ButtonOf("Go"));

        driver.Tap("Go");

        Assert.Equal(["Go"], clicks);
        Assert.Equal(["Go", "Go"], driver.Texts);
    }

    [Theory]
    [InlineData("is covered by Dim"), InlineData("is clipped away"), InlineData("is off the screen")]
    [InlineData("is transparent"), InlineData("it is not there")]
    public void A_control_out_of_reach_fails_with_the_reason_and_what_can_be_seen(string reason)
    {
        var button = ButtonOf("Go");
        // The holder spans 200 to each side of the centre while the button stands at 600, so only
        // the mask decides whether it is clipped. Without one it is still on the screen and can
        // fail for another reason.
        driver.Root.Add(new Node(button) { Mask = reason.Contains("clipped") ? Mask.Rectangle : null }.Sized(400));
        // Dim lies above the button in all five cases but blocks the pointer only when it is
        // hittable.
        driver.Root.Add(new Box(Color.Black) { Name = "Dim", Hittable = reason.Contains("Dim") }.Stretched());
        driver.Root.Add(new Label("Title").At(0, 500));
        // On a screen 2208 wide the edge is 1104 from the centre, so 600 is inside and 3000 is
        // well outside.
        button.X = reason.Contains("screen") ? 3000 : 600;
        button.Opacity = reason.Contains("transparent") ? 0 : 1;
        button.Visible = !reason.Contains("not there");

        var failure = Assert.Throws<DriverException>(() => driver.Tap("Go"));

        Assert.Contains(reason, failure.Message);
        Assert.EndsWith("On the screen: \"Title\"", failure.Message);
        Assert.Throws<DriverException>(() => driver.Tap(button));
        Assert.Throws<DriverException>(() => driver.AssertShows("Go"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void Within_picks_the_row_of_a_text_or_a_name_and_never_strays_into_another_row()
    {
        Node Row(string title, bool canBuild) => new Node { Layout = new RowLayout(8) }
            .Holding(new Label(title), ButtonOf("Build", title).With(it => it.Visible = canBuild));
        driver.Root.Add(new Node { Layout = new ColumnLayout() }
            .Holding(Row("Farm", canBuild: true), Row("Mine", canBuild: false), Row("Barracks", canBuild: true)));
        // This button is found through the name of its parent, as no text reads "Toolbar". Its id
        // "bar" tells its click from those of the rows.
        driver.Root.Add(new Node(ButtonOf("Build", "bar")).Named("Toolbar").At(0, -500));

        driver.Tap("Build", within: "Barracks");
        driver.Tap("Build", within: "Toolbar");

        Assert.Equal(["Barracks", "bar"], clicks);
        Assert.False(driver.Shows("Build", within: "Mine"));
        // Farm, Barracks and the toolbar each show a "Build", so without a scope the tap must
        // refuse instead of taking the first.
        Assert.Contains("could be any of", Assert.Throws<DriverException>(() => driver.Tap("Build")).Message);
    }

    [Fact]
    public void A_node_is_tapped_clear_of_its_cover_and_of_the_buttons_inside_it()
    {
        var card = driver.Root.Add(new Button(() => clicks.Add("card")).Sized(600, 300).Holding(ButtonOf("inner")));
        // The card spans -300 to 300 and the cover -400 to 200, so only the strip from 200 to 300
        // is left to tap. The inner button sits in the covered middle.
        driver.Root.Add(ButtonOf("cover").Sized(600, 300).At(-100, 0));

        driver.Tap(card);

        Assert.Equal(["card"], clicks);
    }

    [Fact]
    public void A_tap_waits_for_a_button_that_is_still_sliding_in()
    {
        var button = driver.Root.Add(ButtonOf("Go").At(4000, 0));
        // At 150 a step the button needs 27 steps to come from 4000 to 0. The final X of 0 proves
        // that the tap did not settle for the first moment the button was partly visible.
        driver.BeforeStep += () => button.X = Math.Max(0, button.X - 150);

        driver.Tap("Go");

        Assert.Equal((0, "Go"), (button.X, Assert.Single(clicks)));
    }

    [Fact]
    public void A_drag_rests_before_it_ends_a_fling_does_not_and_a_pinch_uses_two_fingers()
    {
        var pad = driver.Root.Add(new Pad().Stretched());

        driver.Drag(pad, by: (300, 0));
        // Rest is the time from the last move to the release: a drag holds still before lifting, a
        // fling lifts almost at once.
        Assert.True(pad.Rest > 0.2);
        driver.Fling(pad, by: (0, -200));
        Assert.True(pad.Rest < 0.02);
        driver.Pinch(pad, 2);
        Assert.Equal(600, pad.Span, 0.001);
        Assert.Empty(driver.Stage.Input.Touches);
    }

    [Fact]
    public void A_field_far_down_a_list_is_scrolled_to_and_filled()
    {
        var list = new Node { Layout = new ColumnLayout(8) };
        list.Add([.. Enumerable.Range(0, 40).Select(row => ButtonOf($"Row {row}"))]);
        var field = list.Add(new InputField { Text = "old" }.Sized(200, 80));
        driver.Root.Add(new ScrollView(list).Sized(400, 500));
        Assert.Throws<DriverException>(() => driver.Type("lost"));

        // Forty rows of 80 with gaps of 8 put the field 3520 below the top of the list, in a view
        // only 500 high. Going to Row 3 afterwards covers scrolling back up, this time by text.
        driver.ScrollTo(field);
        driver.Fill(field, "Şığ");
        driver.AssertShows("Şığ");
        driver.ScrollTo("Row 3");
        driver.Tap("Row 3");

        Assert.Equal(("Şığ", "Row 3"), (field.Text, Assert.Single(clicks)));
    }

    [Theory]
    [InlineData(""), InlineData(" ")]
    public void An_empty_text_is_never_taken_as_seen(string empty)
    {
        var label = driver.Root.Add(new Label("").At(0, 300));
        driver.Root.Add(new Label("Title").At(0, 500));

        Assert.Throws<DriverException>(() => driver.AssertShows(label.Text));
        Assert.Throws<DriverException>(() => driver.AssertShows(empty, within: "Title"));
    }

    [Fact]
    public void A_failure_that_the_stage_caught_fails_the_step()
    {
        driver.Root.After(1, () => throw new FormatException());
        // The stage catches the exception inside a frame; the driver rethrows it wrapped, with the
        // original kept as the inner exception.
        Assert.IsType<FormatException>(Assert.Throws<DriverException>(() => driver.Wait(2)).InnerException);
    }

    [Fact]
    public void A_screenshot_is_letterboxed()
    {
        driver.Root.Add(new Box(Color.White).Stretched());
        using var picture = SKBitmap.FromImage(driver.Screenshot(320, 320));
        // A 16:9 stage in a 320 square is 180 high, which leaves bars of 70 above and below. Row
        // 68 is still bar and row 72 already stage.
        Assert.Equal((SKColors.Black, SKColors.White), (picture.GetPixel(160, 68), picture.GetPixel(160, 72)));
    }

    /// <summary>
    /// The id replaces the text in the click list where several buttons read the same.
    /// </summary>
    Button ButtonOf(string text, string? id = null) =>
        new Button(() => clicks.Add(id ?? text)).Sized(200, 80).Holding(new Label(text));

    sealed class Pad : Node, IDragHandler
    {
        double movedAt;

        public double Rest { get; private set; }

        public double Span { get; private set; }

        public void OnDrag(PointerEvent pointer)
        {
            // Overwritten on every move, so OnEndDrag measures only the pause after the last one.
            movedAt = Clock.Seconds;
            if (Stage.Current.Input.Touches is [var first, var second])
                Span = Vec2.Distance(first.Position, second.Position);
        }

        public void OnEndDrag(PointerEvent pointer) => Rest = Clock.Seconds - movedAt;
    }
}
