namespace Tarvold.Client;

/// <summary>What a commander lacks for an upgrade.</summary>
public sealed partial class ComMissing : Window
{
    public void UpdateItem(int obj, long count) => Unbuilt.Note();
}
