namespace Tarvold.Client;

// Labels of the windows about buildings, builders and the walls.
public static partial class Words
{
    public const string Builders = "h322";
    public const string Hire = "h321";
    public const string HireBuilderInfo = "h320";
    public const string NextRepairIn = "h319";
    public const string BuildersAreBusy = "error8";
    public const string HighestLevelReached = "error10";
}
