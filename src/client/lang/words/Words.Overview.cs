namespace Tarvold.Client;

// Labels of the army strip and the overview of armies.
public static partial class Words
{
    public const string Armies = "h390";
    public const string Reinforcements = "h391";
    public const string Hide = "h393";
    public const string HideAll = "h402";
    public const string HideInfo = "h356";
}
