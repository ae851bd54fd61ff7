namespace Tarvold.Client;

/// <summary>A strip of tabs of which one is selected. It closes up by itself over tabs that are hidden.</summary>
public sealed class TabGroups : Node
{
    readonly Action<int> onChosen;

    /// <param name="onChosen">Is given the index of a tab that was clicked, once that is selected.</param>
    public TabGroups(Action<int> onChosen, params Tab[] tabs)
    {
        this.onChosen = onChosen;
        Layout = new RowLayout(Space.S) { Align = Align.End };
        foreach (var tab in tabs)
            AddTab(tab);
    }

    public IReadOnlyList<Tab> tabs => Tabs;

    /// <summary>The selected tab; -1 before the first is selected.</summary>
    public int lastIndex { get; private set; } = -1;

    /// <summary>Whether a tab with an icon shows its label only while it is selected.</summary>
    public bool isCloseText
    {
        get;
        set
        {
            field = value;
            AlignTabs();
        }
    } = true;

    /// <summary>The room before the first tab.</summary>
    public double startX { get; set => this.Padded(new(field = value, 0, 0, 0)); }

    List<Tab> Tabs { get; } = [];

    public Tab AddTab(Tab tab)
    {
        var index = Tabs.Count;
        Tabs.Add(Add(tab));
        tab.Clicked += () =>
        {
            Select(index);
            onChosen(index);
        };
        AlignTabs();
        return tab;
    }

    /// <summary>Marks a tab and tells nobody. An index outside the strip does nothing.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= Tabs.Count)
            return;
        lastIndex = index;
        AlignTabs();
    }

    /// <summary>Does what a click on the tab does.</summary>
    public void SelectWithEvent(int index) => Tabs.ElementAtOrDefault(index)?.Click();

    void AlignTabs()
    {
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].Show(i == lastIndex, isCloseText);
    }
}
