/*
 * Shows the children of one tree node as pooled lines under a header, and narrows them by the text
 * in the header's search field. MvFilter keeps two of these and swaps them as it slides between
 * levels. Show binds the lines to a node, while Refresh only redraws them from the data they
 * already hold.
 */
namespace Tarvold.Client;

/// <summary>One level of a filter's tree: its header and its lines.</summary>
sealed class FilterList : Node
{
    const double EmptyHeight = 240;

    public readonly MvFilterHeader header;

    readonly ObjectPooling<MvFilterItem> pool;
    readonly ScrollView scroll;
    readonly Node empty = Ui.Empty().Tall(EmptyHeight);

    public FilterList(MvFilter filter)
    {
        pool = new(() => new MvFilterItem(filter));
        Layout = new ColumnLayout(Space.M);
        Add(header = new MvFilterHeader(filter.GoBack), scroll = Ui.Scroll(Ui.Column(Space.S, empty)));
        header.inpSearch.Changed += InputSearch;
    }

    public IReadOnlyList<MvFilterItem> Lines => pool.GetArray();

    /// <summary>The height at which nothing would need scrolling.</summary>
    public double FullHeight => scroll.Content.Measure().Y + (header.Visible ? header.Measure().Y + Space.M : 0);

    public void Show(TreeNode<FilterData> node)
    {
        header.Visible = node.Parent is not null;
        header.Set(node.Value ?? new());
        pool.Refill(scroll.Content, node.Children, (line, child) => line.Set(child));
        // An empty search matches every title, so reused lines that an earlier search hid come
        // back.
        InputSearch("");
    }

    public void Refresh()
    {
        foreach (var line in Lines)
            line.Refresh();
    }

    void InputSearch(string sought)
    {
        foreach (var line in Lines)
            line.Visible = line.Title.ToLower(Lang.culture).Contains(sought.ToLower(Lang.culture));
        empty.Visible = !Lines.Any(line => line.Visible);
        scroll.ScrollToStart();
    }
}
