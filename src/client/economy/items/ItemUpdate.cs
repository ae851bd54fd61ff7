namespace Tarvold.Client;

/// <summary>Shows what the player has just received.</summary>
public sealed partial class ItemUpdate : Window
{
    public void Open(NullPro.ob[] gifts) => Unbuilt.Note();

    public void AddItem(NullPro.ob[] gifts) => Unbuilt.Note();
}
