namespace Tarvold.Client;

/// <summary>A filter button whose panel walks a tree of choices, one list at a time.</summary>
public sealed class MvFilter : FilterButton
{
    const double FadeSeconds = 0.12;
    const double SlideSeconds = 0.25;
    const double ListWidth = 640;
    const double MostHeight = 760;

    /// <summary>The screen's choices. The root stands for the top list.</summary>
    public TreeNode<FilterData>? tree;

    readonly Node rectBack = new Node { Mask = Mask.Rectangle }.Wide(ListWidth);
    FilterList newList;
    FilterList oldList;
    TreeNode<FilterData>? lastNode;
    Routine? sliding;

    public MvFilter() : base(FadeSeconds) =>
        Panel.Add(rectBack.Holding(newList = NewList(), oldList = NewList().Hidden()));

    /// <summary>Shows a node's children.</summary>
    /// <param name="toRight">The new list comes from the right, as when the player goes deeper.</param>
    public void ShowByNode(TreeNode<FilterData>? node, bool withAnim = true, bool toRight = true)
    {
        if (node is null)
            return;
        (lastNode, newList, oldList) = (node, oldList, newList);
        newList.Show(node);

        var (way, fromHeight) = (toRight ? ListWidth : -ListWidth, rectBack.Height);
        var toHeight = Math.Min(newList.FullHeight, withAnim ? RoomForLists() : MostHeight);
        sliding?.Stop();
        sliding = this.Animate(withAnim ? SlideSeconds : 0, share =>
        {
            (newList.Offset, oldList.Offset) = (new(way * (1 - share), 0), new(-way * share, 0));
            rectBack.Height = double.Lerp(fromHeight, toHeight, share);
            (newList.Visible, oldList.Visible, rectBack.IgnoresPointer) = (true, share < 1, share < 1);
        }, Ease.InOut);
    }

    /// <summary>Shows the list above the one on show.</summary>
    public void GoBack() => ShowByNode(lastNode?.Parent, toRight: false);

    /// <summary>Clears every group of the list on show, and tells nobody.</summary>
    public void ResetSelections()
    {
        foreach (var line in newList.Lines)
            line.RemoveNotNotify();
    }

    /// <summary>What a tap on a line does.</summary>
    internal void Choose(TreeNode<FilterData> node)
    {
        if (node.Value is not { } choice || choice.onClick?.Invoke(choice.param) == false)
            return;
        if (node.Lenght > 0)
        {
            ShowByNode(node);
            return;
        }

        if (node.Parent is { Value: { } group } parent)
            Pick(choice, group, [.. parent.Children.Select(child => child.Value).OfType<FilterData>()]);
        else
            choice.isSelected = !choice.isSelected;
        newList.Refresh();
        if (node.Parent?.Value is { multipleSelection: false })
            GoBack();
    }

    protected override void OnOpening() => ShowByNode(tree, withAnim: false);

    static void Pick(FilterData choice, FilterData group, List<FilterData> choices)
    {
        if (!group.multipleSelection)
            choices.ForEach(other => other.isSelected = false);
        choice.isSelected = !choice.isSelected;
        choice.pickOrder = choices.Max(other => other.pickOrder) + 1;
        var picked = choices.Where(other => other.isSelected).OrderBy(other => other.pickOrder);
        group.value = string.Join(',', picked.Select(other => other.Title));
    }

    /// <summary>The panel hangs from its upper edge, and must not grow off the screen.</summary>
    double RoomForLists() => IsOpen ? Math.Min(MostHeight, Panel.ScreenBounds.Max.Y - Space.XL) : MostHeight;

    FilterList NewList() =>
        new FilterList(this).Stretched().With(list => list.header.inpSearch.EditEnded += _ => OnDeselect());
}
