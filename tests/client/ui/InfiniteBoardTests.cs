/*
 * Tests boards that build labels only for the items near the view of a two-way ScrollView. The
 * constructor lays out 5000 items in 2000 stacks and puts two boards on the same view: one with a
 * single frame as large as the content, and one with the items. Each label's text holds its item's
 * index, which lets the checks find the expected Rect in places and compare it with the label's
 * bounds on screen.
 */
namespace Tarvold.Client.Tests;

public sealed class InfiniteBoardTests
{
    const int Stacks = 2_000;

    readonly Driver driver = new();
    readonly ScrollView view = new ScrollView(new Node(), ScrollAxes.Both).Sized(900, 700);
    readonly List<Rect> places = [];
    readonly InfiniteBoard<Label> board;
    readonly InfiniteBoard<Label> under;

    /// <summary>Stacks of items of many sizes, side by side; some are wider than the view or run past its foot.</summary>
    public InfiniteBoardTests()
    {
        var x = 0.0;
        for (var stack = 0; stack < Stacks; stack++)
        {
            // Every seventh stack is 1200 wide against a view of 900; the others run from 150 to
            // 310.
            var (width, y) = (stack % 7 == 0 ? 1_200 : 150 + stack % 5 * 40, 0.0);
            for (var row = 0; row < 1 + stack % 4; row++)
            {
                // Heights are 100, 350 or 600. Stack 11 has rows of 600, 100, 350 and 600, which
                // with three gaps of 10 end at 1680, below the content's height of 1600.
                var height = 100 + (stack + row) % 3 * 250;
                places.Add(new(new(x, y), new(x + width, y + height)));
                y += height + 10;
            }
            x += width + 20;
        }
        // Created before board because the order of creation decides which layer lies underneath.
        under = new(view, () => new Label(), (item, frame) => frame.Text = $"frame {item}");
        board = new(view, () => new Label(), (item, line) => line.Text = $"{item}");
        view.Content.Size = new(x, 1_600);
        driver.Root.Add(view.Pinned(Anchor.Center));
        under.InitData([new(Vec2.Zero, new(x, 1_600))]);
        board.InitData(places);
    }

    [Fact]
    public void Thousands_of_items_build_only_those_in_view_in_their_places_however_the_board_is_scrolled()
    {
        // Hooked to every step, so that a label missing for a single frame of a drag or coast
        // fails the test, not just a wrong final state.
        driver.BeforeStep += AssertShowsWhatIsInView;
        driver.Drag(Screen.Center, new(-300, 200));
        driver.Fling(Screen.Center, new(-900, 0));
        driver.Wait(seconds: 1);
        driver.Fling(Screen.Center, new(400, -300));
        driver.Wait(seconds: 1);
        driver.BeforeStep -= AssertShowsWhatIsInView;
        Assert.True(-view.Content.X > 2_000);

        view.ScrollToEnd();
        driver.Step();
        AssertShowsWhatIsInView();
        Assert.Contains($"{places.Count - 1}", Shown().Select(line => line.Text));
        // Counts hidden labels too, so it limits what is built and not only what is seen; the
        // lower limit stands for the frame and at least one item.
        Assert.InRange(view.Subtree().OfType<Label>().Count(), 2, 60);

        // The layer made first lies under the other.
        var frame = Assert.Single(view.Subtree().OfType<Label>(), line => line.IsShown && line.Text == "frame 0");
        Assert.True(view.Content.Children.ToList().IndexOf(frame.Parent!) <
            view.Content.Children.ToList().IndexOf(Shown()[0].Parent!));
    }

    [Fact]
    public void New_items_replace_the_old_at_once_and_none_leaves_an_empty_board_empty()
    {
        view.ScrollToEnd();
        driver.Step();
        // The content point at the view's upper left corner, so the new item is in view without
        // scrolling. No step runs before the check, so InitData itself must refresh the labels.
        var corner = new Vec2(-view.Content.X, view.Content.Y);
        board.InitData([new(corner, corner + new Vec2(50, 50))]);
        Assert.Equal(["0"], Shown().Select(line => line.Text));

        board.InitData([]);
        driver.Step();
        Assert.Empty(Shown());
    }

    /// <summary>
    /// Lines may also hold labels that are not shown at the moment, so these are filtered out.
    /// </summary>
    List<Label> Shown() => [.. board.Lines.Select(line => line.Line).Where(line => line.IsShown)];

    /// <summary>Every item that reaches into the view is shown whole in its place, once, and nothing else is.</summary>
    void AssertShowsWhatIsInView()
    {
        // Content.X falls as the view moves right and Content.Y rises as it moves down. With the
        // content at (-300, 200), the view covers x from 300 to 1200 and y from 200 to 900.
        var seen = new Rect(new(-view.Content.X, view.Content.Y), new Vec2(-view.Content.X, view.Content.Y) + view.Size);
        var expected = Enumerable.Range(0, places.Count).Where(item => places[item].Overlaps(seen)).ToList();
        var shown = Shown();
        Assert.Equal(expected, shown.Select(line => int.Parse(line.Text)).Order());
        // Places measure y downwards from the content's top, while screen y grows upwards. This is
        // therefore the content's upper left corner on screen, and an item whose Max.Y is 350 has
        // its lower edge 350 below it.
        var corner = view.Content.ScreenBounds.Min + new Vec2(0, view.Content.ScreenBounds.Height);
        foreach (var line in shown)
        {
            var place = places[int.Parse(line.Text)];
            Assert.Equal(corner.X + place.Min.X, line.ScreenBounds.Min.X, precision: 3);
            Assert.Equal(corner.Y - place.Max.Y, line.ScreenBounds.Min.Y, precision: 3);
            Assert.Equal(place.Size, line.ScreenBounds.Size);
        }
    }
}
