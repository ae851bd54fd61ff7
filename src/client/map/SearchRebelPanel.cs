namespace Tarvold.Client;

/// <summary>The map's search for mines and rebels.</summary>
public sealed partial class SearchRebelPanel
{
    public static void CloseIfShown() => Unbuilt.Note();
}
