namespace Tarvold.Client;

/// <summary>The cell to bookmark, its coordinates as they are shown, and a suggested description.</summary>
public readonly record struct FavoritePrm(ulong coord, string coordStr, string desc);

/// <summary>Adds a bookmark to a cell.</summary>
public sealed class AddFavorite() : Popup(1039, 836)
{
    public override void Open(popupData data) => Unbuilt.Note();
}
