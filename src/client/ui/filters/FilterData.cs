namespace Tarvold.Client;

/// <summary>One choice of a filter's tree, or a group of choices.</summary>
public sealed class FilterData
{
    /// <summary>The key of the title, or the title itself.</summary>
    public string header = "";

    /// <summary>The screen's own value for this choice.</summary>
    public object? param;

    /// <summary>The list of this group has a search field in place of its title.</summary>
    public bool hasSearchBar;

    public bool multipleSelection;
    public bool isSelected;

    /// <summary>The titles of the choices that are selected in this group, between commas.</summary>
    public string value = "";

    /// <summary>Runs when the player has cleared this group.</summary>
    public Action? onRemove;

    /// <summary>Is given <see cref="param"/> before the choice is taken; false cancels the tap.</summary>
    public Func<object?, bool>? onClick;

    /// <summary>Rises with each pick in a group, whose value lists the titles in that order.</summary>
    internal int pickOrder;

    public string Title => Lang.Get2(header);
}
