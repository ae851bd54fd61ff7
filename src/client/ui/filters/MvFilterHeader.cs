namespace Tarvold.Client;

/// <summary>The top of a filter's inner list: the way back, and a title or a search field.</summary>
sealed class MvFilterHeader : Node
{
    public readonly InputField inpSearch = Ui.Field().Growing();

    readonly Label txtHeader = Ui.Strong().Growing();

    public MvFilterHeader(Action goBack)
    {
        Layout = new RowLayout(Space.M);
        inpSearch.Add(Ui.Icon(Symbol.Magnify, 44, Theme.CaptionText).Pinned(Anchor.Right, -Space.M));
        Add(Ui.IconButton(Symbol.ChevronLeft, goBack, side: 76), txtHeader, inpSearch);
    }

    public void Set(FilterData group)
    {
        (inpSearch.Visible, txtHeader.Visible) = (group.hasSearchBar, !group.hasSearchBar);
        txtHeader.Text = inpSearch.Placeholder.Text = group.Title;
        inpSearch.SetSilently("");
    }
}
