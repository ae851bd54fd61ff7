/*
 * Checks the sizes and positions that row, column and grid layouts give their children, and how
 * often nodes are measured. Each test builds a small tree under the driver's root and compares it
 * with numbers worked out by hand. Some read geometry right after a change with no step between,
 * so reading alone must bring the layout up to date.
 */
namespace Tarvold.Engine.Tests;

public class LayoutTests
{
    readonly Driver driver = new();

    [Fact]
    public void Growing_children_share_what_a_row_has_left_and_hidden_ones_take_nothing()
    {
        Node[] parts =
            [new Node().Sized(100, 40), new Node().Growing(), new Node().Sized(500).Hidden(), new Node().Growing(3)];
        var row = new Node(parts) { Layout = new RowLayout(10) { Padding = 20 } }.Wide(560).Pinned(Anchor.BottomLeft);
        driver.Root.Add(row);

        // Of 560, padding takes 40 and the two gaps between three visible children take 20. The
        // fixed child takes 100, and the remaining 400 is split 1 to 3 into 100 and 300. The
        // height is 40 plus padding on both sides.
        Assert.Equal(new Vec2(560, 80), row.Size);
        Assert.Equal(new Rect((20, 20), (120, 60)), parts[0].ScreenBounds);
        Assert.Equal((130, 100), (parts[1].ScreenBounds.Min.X, parts[1].Width));
        Assert.Equal((240, 300), (parts[3].ScreenBounds.Min.X, parts[3].Width));
    }

    [Fact]
    public void A_hidden_column_follows_its_wrapped_text_as_soon_as_it_is_read()
    {
        var text = new Label("One line") { Wrap = true };
        var below = new Node().Tall(50);
        var row = new Node(new Node().Sized(100, 10), text) { Layout = new RowLayout() };
        var column = driver.Root.Add(new Node(row, below) { Layout = new ColumnLayout() }.Wide(400).Hidden());
        // Taken while the text still fits one line, as the unit for the wrapped height below.
        var line = text.Height;

        text.Text = "Several words that cannot all stand on one line";

        Assert.True(text.LineCount > 1);
        Assert.Equal(line * text.LineCount + 50, column.Height, 1.0);
        Assert.Equal(column.ScreenBounds.Min.Y, below.ScreenBounds.Min.Y, 6);
        Assert.InRange(text.ScreenBounds.Max.X, 0, column.ScreenBounds.Max.X + 1e-6);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_and_stretched_nodes_follow_a_resize()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node().Tall(30)).ToArray();
        var grid = new Node(cells) { Layout = new GridLayout(2, 10) }
            .Stretched(Anchor.TopLeft, Anchor.TopRight, new(5, 0));
        var frame = driver.Root.Add(new Node(grid).Sized(100, 200).Pinned(Anchor.BottomLeft));
        driver.Step();

        frame.Width = 220;

        // Insets of 5 leave 210 of the 220, or two columns of 100 with a gap of 10. Five cells
        // make three rows: 3 * 30 + 2 * 10 = 110. Cell 3 is on the right of the second row, and as
        // Y grows upwards from the bottom, that row spans 130 to 160 below a top of 200.
        Assert.Equal(new Vec2(210, 110), grid.Size);
        Assert.Equal(new Rect((115, 130), (215, 160)), cells[3].ScreenBounds);
    }

    [Fact]
    public void An_unchanged_tree_is_not_measured_again_and_a_change_leaves_its_neighbours_alone()
    {
        var (changing, neighbour) = (new Counting(), new Counting());
        driver.Root.Add(new Node(changing, neighbour) { Layout = new ColumnLayout() }.Wide(300));
        driver.Step();
        (changing.Measures, neighbour.Measures) = (0, 0);

        driver.Step(3);
        Assert.Equal((0, 0), (changing.Measures, neighbour.Measures));

        changing.InvalidateLayout();
        driver.Step(3);
        // One measure over three frames: the column is laid out again, but the neighbour's earlier
        // result is reused.
        Assert.Equal((1, 0), (changing.Measures, neighbour.Measures));
    }

    sealed class Counting : Node
    {
        public int Measures { get; set; }

        protected override Vec2 MeasureContent(double width)
        {
            Measures++;
            return new(10, 10);
        }
    }
}
