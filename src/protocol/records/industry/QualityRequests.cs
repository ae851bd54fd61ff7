namespace Protocols;

/// <summary>Starts a quality research.</summary>
[Code(MessageCode.IndustryResearchProduct)]
public sealed class IndustryResearchProduct
{
    public Boolean d; // pay a shortage with diamonds
    public int t; // the research
    public Boolean i; // finish at once for diamonds
}

/// <summary>Asks for a factory's quality researches.</summary>
[Code(MessageCode.IndustryResearchOpen)]
public sealed class IndustryResearchOpen
{
    public BuildingTypes b; // building type
}

/// <summary>Asks for the page of a quality research.</summary>
[Code(MessageCode.IndustryResearchDetail)]
public sealed class IndustryResearchDetail
{
    public int t; // the research
}

/// <summary>Asks for a quality research's table of levels.</summary>
[Code(MessageCode.IndustryResearchInfo)]
public sealed class IndustryResearchInfo
{
    public int t; // the research
}

/// <summary>Asks which factories quality research covers.</summary>
[Code(MessageCode.IndustryFilterFromindustryTabEnum)]
public sealed class IndustryFilterFromindustryTabEnum;
