namespace Protocols;

/// <summary>One quality research and what its next level takes.</summary>
public sealed class QualityData
{
    public int t; // the research
    public int s; // diamond price of finishing at once
    public long[] p = []; // amount needed, by resource
    public int i; // research time in seconds
    public int[] q = []; // buildings (900 and up) and researches required
    public int[] l = []; // level required of each
    public int e; // current level
    public int m; // highest level
    public double c; // current value of the bonus
    public double n; // value at the next level
    public double x; // value at the highest level
    public string g = ""; // unit sign, such as "%"
}

/// <summary>What quality research covers.</summary>
[Code(MessageCode.OnIndustryFilterFromindustryTabEnum)]
public sealed class _IndustryFilterFromindustryTabEnum
{
    public BuildingTypes[] b = []; // the factories
}

/// <summary>One factory's quality researches.</summary>
[Code(MessageCode.OnIndustryResearchOpen)]
public sealed class _IndustryResearchOpen
{
    public int[] t = []; // the researches
    public int[] c = []; // current level of each
    public int[] m = []; // highest level of each
    public Boolean[] b = []; // whether each can be researched now
    public BuildingTypes r; // the factory
}

/// <summary>The page of one quality research.</summary>
[Code(MessageCode.OnIndustryResearchDetail)]
public sealed class _IndustryResearchDetail
{
    public QualityData d = new(); // the research
}

/// <summary>A quality research's table of levels.</summary>
[Code(MessageCode.OnIndustryResearchInfo)]
public sealed class _IndustryResearchInfo
{
    public QualityData u = new(); // the research
    public string t = ""; // title key of the table
    public float[] a = []; // bonus at each level
}

/// <summary>The quality research in progress.</summary>
[Code(MessageCode.OnIndustryQualityStatus)]
public sealed class _IndustryQualityStatus
{
    public int r; // the research
    public int s; // seconds left
    public int t; // total seconds
}
