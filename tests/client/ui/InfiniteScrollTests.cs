/*
 * Tests a scrolling list that builds lines only around its view, as rows or as a sideways strip,
 * and a list that reports its own changes. The scroll reads sizes and texts from items by index
 * whenever it needs them, so tests change items first and then call InitData or ApplyDataTo with
 * the new count. Gap checks hooked to BeforeStep watch the frames in between. The last two tests
 * use WatchedList alone and leave the scroll untouched.
 */
namespace Tarvold.Client.Tests;

public sealed class InfiniteScrollTests
{
    readonly Driver driver = new();
    readonly List<int> items = [.. Enumerable.Range(0, 10_000)];
    readonly InfiniteScroll<Label> list;
    /// <summary>
    /// Counts how often a line is given its content, to show that a list at rest does no more
    /// filling.
    /// </summary>
    int fills;

    public InfiniteScrollTests()
    {
        // Runs of low rows need more lines than the mean height would suggest.
        list = new(() => new Label(), index => items[index] % 100 < 60 ? 200 : 25, (index, line) =>
        {
            line.Text = $"{items[index]}";
            fills++;
        });
        driver.Root.Add(list.View.Sized(800, 1000));
        list.InitData(items.Count);
    }

    /// <summary>
    /// Rows in view from top to bottom, since screen y grows upwards; lines kept for reuse but
    /// hidden are left out.
    /// </summary>
    List<Label> Seen => [.. list.View.Content.Children.OfType<Label>()
        .Where(line => line.IsShown && line.ScreenBounds.Overlaps(list.View.ScreenBounds))
        .OrderByDescending(line => line.ScreenPosition.Y)];

    [Fact]
    public void Ten_thousand_rows_scroll_by_drag_flick_and_wheel_without_a_gap_in_any_step()
    {
        driver.BeforeStep += AssertNoGap;
        driver.Drag(Screen.Center, new(0, 450));
        // The last round turns back, so rows must also be filled in above the view.
        foreach (var way in (int[])[1, 1, 1, -1])
        {
            driver.Fling(Screen.Center, new(0, 600 * way));
            driver.Wait(seconds: 0.5);
            driver.Wheel(Screen.Center, -40 * way);
            driver.Wait(seconds: 0.5);
        }
        Assert.InRange(int.Parse(Seen[0].Text), 100, 9000);
        // Rows average 130 high, about eight to a view, but forty rows of 25 in a run would fill
        // it too, before spacing. The limit of 50 leaves room for such a run and still rules out
        // building all the rows.
        Assert.InRange(list.View.Content.Children.Count, 6, 50);

        // Left on, the check would run between the jump to the end and the step that follows it;
        // it is made once after that step instead.
        driver.BeforeStep -= AssertNoGap;
        list.View.ScrollToEnd();
        driver.Step();
        AssertNoGap();
        Assert.Equal("9999", Seen[^1].Text);

        var atRest = fills;
        driver.Wait(seconds: 1);
        Assert.Equal(atRest, fills);
    }

    [Fact]
    public void A_strip_of_ten_thousand_builds_only_the_cards_in_view_and_scrolls_across_to_the_last()
    {
        // In a strip the size function gives widths, 300 for every third card and 40 for the rest,
        // while the height comes from the view.
        var strip = new InfiniteScroll<Label>(() => new Label(), index => index % 3 == 0 ? 300 : 40,
            (index, card) => card.Text = $"{index}", isStrip: true)
        { TopPadding = 0, BottomPadding = 0 };
        driver.Root.Add(strip.View.Sized(1000, 400).Pinned(Anchor.Top));
        strip.InitData(items.Count);
        List<Label> Cards() => [.. strip.View.Content.Children.OfType<Label>()
            .Where(card => card.IsShown && card.ScreenBounds.Overlaps(strip.View.ScreenBounds))
            .OrderBy(card => card.ScreenPosition.X)];
        void AssertNoGap()
        {
            var (cards, view) = (Cards(), strip.View.ScreenBounds);
            // With no padding, the edge of the view can at worst fall in the gap between two
            // cards, so one ItemSpacing is the most that may be uncovered at either side.
            Assert.True(cards[0].ScreenBounds.Min.X <= view.Min.X + strip.ItemSpacing);
            Assert.True(cards[^1].ScreenBounds.Max.X >= view.Max.X - strip.ItemSpacing);
            Assert.All(cards, card => Assert.Equal(view.Height, card.ScreenBounds.Height, precision: 3));
            foreach (var (left, right) in cards.Zip(cards.Skip(1)))
            {
                Assert.Equal(int.Parse(left.Text) + 1, int.Parse(right.Text));
                Assert.Equal(strip.ItemSpacing, right.ScreenBounds.Min.X - left.ScreenBounds.Max.X, precision: 3);
            }
        }

        // Gestures must start on the strip itself, which is pinned to the top of the screen.
        var top = strip.View.ScreenBounds.Center;
        Assert.Equal("0", Cards()[0].Text);
        driver.BeforeStep += AssertNoGap;
        driver.Fling(top, new(-800, 0));
        driver.Wait(seconds: 1);
        driver.BeforeStep -= AssertNoGap;
        Assert.True(int.Parse(Cards()[0].Text) > 10);
        Assert.InRange(strip.View.Content.Children.Count, 6, 50);

        strip.View.ScrollToEnd();
        driver.Step();
        AssertNoGap();
        Assert.Equal("9999", Cards()[^1].Text);
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. A new item comes into view only if the list already
    /// rests at the end where it is added; from the middle the same rows must stay in view.
    /// </summary>
    [Theory]
    [InlineData(Direction.Top, 0.5, false)]
    [InlineData(Direction.Top, 1, true)]
    [InlineData(Direction.Bottom, 0.5, false)]
    [InlineData(Direction.Bottom, 0, true)]
    public void New_items_show_only_at_the_end_where_the_player_is(Direction end, double position, bool shows)
    {
        list.isSnapingBtm = list.isSnapingTop = true;
        list.View.VerticalPosition = position;
        driver.Step();
        var before = Seen.ConvertAll(line => line.Text);

        // An insert at the top shifts every index by one, so the list has to be told at which end
        // it grew in order to keep its place. 20000 occurs nowhere else in items and so marks the
        // new row.
        items.Insert(end == Direction.Top ? 0 : items.Count, 20_000);
        list.ApplyDataTo(items.Count, end);
        AssertNoGap();
        if (shows)
            Assert.Contains(Seen, line => line.Text == "20000");
        else
            Assert.Equal(before, Seen.ConvertAll(line => line.Text));
    }

    [Fact]
    public void A_list_that_shrinks_while_it_coasts_drops_its_rows_at_once()
    {
        driver.Fling(Screen.Center, new(0, 600));
        // Only indexes 0 and 1 remain, so if the coast asked for any later row, items[index] would
        // throw.
        items.RemoveRange(2, items.Count - 2);
        list.ApplyDataTo(2, Direction.Bottom);
        driver.Wait(seconds: 2);
        Assert.Equal(["0", "1"], Seen.Select(line => line.Text));

        list.RecycleAll();
        Assert.Empty(Seen);
    }

    /// <summary>
    /// The starting entries are not reported, and the null in the initializer is neither kept nor
    /// reported. A failed Remove returns false but still reports the name. Moving "a" to 2 gives b,
    /// c, a, and moving "b" to 3, past the last index, leaves that order.
    /// </summary>
    [Fact]
    public void A_reporting_list_tells_of_additions_and_removals_but_not_of_moves()
    {
        var told = new List<string>();
        var names = new WatchedList<string>(["a", "b"], name => told.Add($"+{name}"), name => told.Add($"-{name}"))
        {
            null, "c",
        };
        names.MoveItem("a", 2);
        names.MoveItem("b", 3);
        Assert.False(names.Remove("x"));
        Assert.Equal(["b", "c", "a"], names);
        Assert.Equal(["+c", "-x"], told);
    }

    [Fact]
    public void A_reporting_list_tells_of_changes_made_through_its_interface()
    {
        var told = new List<string>();
        // Typed as the interface so that the calls below go through its members and not through
        // those of the class.
        IList<string> names =
            new WatchedList<string>(["a", "b"], name => told.Add($"+{name}"), name => told.Add($"-{name}"));

        names.Add("c");
        names.Insert(0, "d");
        names.Remove("a");
        names.RemoveAt(0);
        // Replacing an entry reports the old one as removed and then the new one as added: -b, +e.
        names[0] = "e";
        Assert.Equal(["e", "c"], names);
        names.Clear();

        Assert.Empty(names);
        Assert.Equal(["+c", "+d", "-a", "-d", "-b", "+e", "-e", "-c"], told);
    }

    void AssertNoGap()
    {
        // Requires at least one visible row, as the first and last are read without a check.
        // Padding is allowed for because at the very top or bottom it lies between the row and the
        // edge of the view.
        var (seen, view) = (Seen, list.View.ScreenBounds);
        Assert.True(seen[0].ScreenBounds.Max.Y >= view.Max.Y - list.TopPadding);
        Assert.True(seen[^1].ScreenBounds.Min.Y <= view.Min.Y + list.BottomPadding);
        foreach (var (upper, lower) in seen.Zip(seen.Skip(1)))
        {
            // Compares positions in items, not the numbers themselves: after an insert at the top,
            // 20000 is followed by 0.
            Assert.Equal(items.IndexOf(int.Parse(upper.Text)) + 1, items.IndexOf(int.Parse(lower.Text)));
            Assert.Equal(list.ItemSpacing, upper.ScreenBounds.Min.Y - lower.ScreenBounds.Max.Y, precision: 3);
        }
    }
}
