namespace Tarvold.Client;

// Labels of the institute's research, the quality of products and the alliance's research.
public static partial class Words
{
    public const string ResearchingNow = "h614";
    public const string NoResearchRunning = "h616";
    public const string QualityResearch = "h617";
    public const string ChooseFactory = "h618";
    public const string BonusByLevel = "h626";
    public const string Donations = "h627";
    public const string NextTurnIn = "h628";
    public const string Donate = "h629";
    public const string Quality = "h630";
    public const string SharedByAlliance = "h631";
}
