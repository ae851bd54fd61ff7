namespace Tarvold.Client;

/// <summary>The player's items.</summary>
public sealed partial class UserItemList : Window
{
    public void UpdateCounts(int obj, long count) => Unbuilt.Note();

    public void Select() => Unbuilt.Note();
}
