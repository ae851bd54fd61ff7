namespace Tarvold.Client;

// Labels of founding an alliance and of its settings.
public static partial class Words
{
    public const string FoundAlliance = "h520";
    public const string AllianceTag = "h528";
    public const string Emblem = "h527";
    public const string RandomEmblem = "h526";
    public const string EmblemPattern = "h525";
    public const string EmblemSign = "h524";
    public const string AllianceLanguage = "h523";
    public const string Applications = "h522";
    public const string RankNames = "h521";
    public const string AllianceName = "h519";
    public const string FoundingNeeds = "h518";
}
