/*
 * Draws one tree node as a line of a filter list and passes taps on it to MvFilter.Choose. The
 * state lives in the node's FilterData, so whoever changes that data must call Refresh to make it
 * visible. Lines are pooled, and Set binds them to another node.
 */
namespace Tarvold.Client;

/// <summary>A filter's line: a choice, or a group with what is chosen in it.</summary>
sealed class MvFilterItem : MvButton
{
    const double PlainHeight = 72;
    const double HeightWithValue = 128;

    readonly Image face = new Image(Skin.Card).Stretched();
    readonly Label txtHeader = Ui.Strong();
    readonly Label txtValue = Ui.Small().Colored(Theme.Gold);
    readonly Image tick = Ui.Icon(Symbol.CheckBold, 44);
    readonly Image arrowIco = Ui.Icon(Symbol.ChevronRight, 48, Theme.CaptionText);
    readonly MvButton btnClear;
    TreeNode<FilterData> next = new();

    public MvFilterItem(MvFilter filter)
    {
        // Reads the field at the moment of the click, so a reused line acts for its present node.
        Clicked += () => filter.Choose(next);
        (Sink, setTime) = (0, false);
        Layout = new RowLayout(Space.M) { Padding = new(Space.L, 0, Space.M, 0) };
        btnClear = Ui.RoundButton(Symbol.Close, RemoveValue, Tone.Danger, 56).Named("btnClear");
        Add(face, Ui.Column(0, txtHeader, txtValue).Growing(), btnClear, tick, arrowIco);
    }

    public string Title => txtHeader.Text;

    public void Set(TreeNode<FilterData> node)
    {
        next = node;
        Refresh();
    }

    public void Refresh()
    {
        var data = next.Value ?? new();
        (txtHeader.Text, txtValue.Text) = (data.Title, data.value);
        // A group's value is empty until something is picked in it, so a plain choice normally
        // stays at the lower height.
        txtValue.Visible = btnClear.Visible = !string.IsNullOrEmpty(data.value);
        Height = txtValue.Visible ? HeightWithValue : PlainHeight;
        arrowIco.Visible = next.Lenght > 0 || data.multipleSelection;
        (face.Sprite, tick.Visible) = (data.isSelected ? Skin.Chosen : Skin.Card, data.isSelected);
    }

    /// <summary>
    /// Clears the direct children only; groups further down keep their own value and selections.
    /// </summary>
    public void RemoveNotNotify()
    {
        next.Value?.value = "";
        foreach (var child in next.Children)
            child.Value?.isSelected = false;
        Refresh();
    }

    void RemoveValue()
    {
        // The group is cleared first, so onRemove already finds it empty.
        RemoveNotNotify();
        next.Value?.onRemove?.Invoke();
    }
}
