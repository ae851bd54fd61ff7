/*
 * Names the text keys for founding an alliance and for its settings; each constant stands alone,
 * so their order, which is not that of the key numbers, has no effect.
 */
namespace Tarvold.Client;

// Labels of founding an alliance and of its settings.
public static partial class Words
{
    public const string FoundAlliance = "h258";
    public const string AllianceTag = "h298";
    public const string Emblem = "h295";
    public const string RandomEmblem = "h294";
    public const string EmblemPattern = "h293";
    public const string EmblemSign = "h288";
    public const string AllianceLanguage = "h284";
    public const string RankNames = "h283";
    public const string NewAllianceName = "h238";
    public const string FoundingNeeds = "h224";
}
