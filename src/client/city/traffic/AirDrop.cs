namespace Tarvold.Client;

/// <summary>The plane that drops a crate on the drop zone.</summary>
public sealed partial class AirDrop
{
    /// <summary>Brings a crate to the drop zone, starting so many seconds into the flight of thirty.</summary>
    public void Fly(int chestNo, double from) => Unbuilt.Note();

    public void Show() => Unbuilt.Note();

    public void Hide() => Unbuilt.Note();
}
