namespace Protocols;

/// <summary>Starts a research.</summary>
[Code(MessageCode.Research)]
public sealed class Research
{
    public int t; // the research, a BonusType
    public Boolean d; // pay a shortage with diamonds
    public Boolean i; // finish at once for diamonds
}

/// <summary>Asks for a tab of the institute.</summary>
[Code(MessageCode.Researches)]
public sealed class Researches
{
    public ResearchTypes t; // the tab
}

/// <summary>Asks for the page of a research.</summary>
[Code(MessageCode.ResearchDetail)]
public sealed class ResearchDetail
{
    public BonusType t; // the research
}

/// <summary>Asks for a research's table of levels.</summary>
[Code(MessageCode.ResearchInfo)]
public sealed class ResearchInfo
{
    public BonusType t; // the research
}

/// <summary>Asks for a tab of the alliance's research.</summary>
[Code(MessageCode.AllResearches)]
public sealed class AllResearches
{
    public ResearchTypes t; // the tab
    public Boolean b; // open at the recommended research
}

/// <summary>Donates to an alliance research, upgrades it or recommends it.</summary>
[Code(MessageCode.AllResearch)]
public sealed class AllResearch
{
    public int t; // the research, a BonusType
    public Boolean b; // upgrade it
    public Boolean s; // recommend it
}

/// <summary>Asks for the page of an alliance research.</summary>
[Code(MessageCode.AllResearchDetail)]
public sealed class AllResearchDetail
{
    public BonusType t; // the research
}

/// <summary>Asks for an alliance research's table of levels.</summary>
[Code(MessageCode.AllResearchInfo)]
public sealed class AllResearchInfo
{
    public BonusType t; // the research
}
