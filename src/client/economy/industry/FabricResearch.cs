namespace Tarvold.Client;

/// <summary>The research into the quality of products.</summary>
public sealed partial class FabricResearch : Window
{
    /// <summary>Null until the server has reported on it.</summary>
    public static ResearchMessage<Protocols._IndustryQualityStatus>? message
    {
        get;
        set
        {
            MainThread.Guard("FabricResearch.message");
            field = value;
        }
    }
}
