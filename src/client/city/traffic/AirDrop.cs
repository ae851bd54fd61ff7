namespace Tarvold.Client;

/// <summary>The plane that drops a crate on the drop zone.</summary>
public sealed partial class AirDrop
{
    public void Show() => Unbuilt.Note();

    public void Hide() => Unbuilt.Note();
}
