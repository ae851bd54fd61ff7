/*
 * Checks that Selection keeps one current row and tells its callback which rows to mark or unmark.
 * The callback sets a flag on the row and logs the call, so the test can compare both the final
 * state and the exact order of calls.
 */
namespace Tarvold.Client.Tests;

public sealed class SelectionTests
{
    sealed class Row(string name)
    {
        public string Name { get; } = name;

        public bool IsMarked { get; set; }
    }

    [Fact]
    public void One_row_wears_the_mark_and_letting_go_leaves_the_rows_as_they_are()
    {
        var (first, second) = (new Row("first"), new Row("second"));
        List<string> marks = [];
        var selection = new Selection<Row>((row, isMarked) =>
        {
            row.IsMarked = isMarked;
            marks.Add($"{row.Name} {(isMarked ? "on" : "off")}");
        });

        selection.Choose(first);
        selection.Choose(first);
        selection.Choose(second);
        // Choosing the current row again repeats its "on" without an "off" first; choosing another
        // turns the old one off before the new one on.
        Assert.Equal(["first on", "first on", "first off", "second on"], marks);
        Assert.Same(second, selection.Current);

        selection.Clear();
        Assert.Equal((false, false, null), (first.IsMarked, second.IsMarked, selection.Current));

        selection.Choose(first);
        marks.Clear();
        // Forget drops the current row without calling the callback, so first keeps its mark and
        // the next Choose has nothing to turn off.
        selection.Forget();
        Assert.Equal((true, null), (first.IsMarked, selection.Current));
        selection.Choose(second);
        Assert.Equal(["second on"], marks);
    }
}
