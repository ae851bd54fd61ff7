namespace Tarvold.Client;

/// <summary>The amounts at the top of the screen.</summary>
public sealed partial class ResourceBar : Node
{
    public static ResourceBar Instance => UIManager.Instance.resourceBar;

    public void SetBarType(BarTypes type) => Unbuilt.Note();

    public void SetItems(ResItemData[]? data) => Unbuilt.Note();

    public void SetPosition(BarPosition pos) => Unbuilt.Note();

    public long this[int resource] { set => Unbuilt.Note(); }

    public void SetFabric(int index, int used, int capacity) => Unbuilt.Note();
}
