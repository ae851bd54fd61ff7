namespace Protocols;

/// <summary>One research and what its next level takes.</summary>
public sealed class ResearchData
{
    public BonusType t; // the research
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

/// <summary>One tab of the institute.</summary>
[Code(MessageCode.OnResearches)]
public sealed class _Researches
{
    public BonusType[] t = []; // the researches
    public int[] c = []; // current level of each
    public int[] m = []; // highest level of each
    public Boolean[] b = []; // whether each can be researched now
    public ResearchTypes r; // the tab
}

/// <summary>The page of one research.</summary>
[Code(MessageCode.OnResearchDetail)]
public sealed class _ResearchDetail
{
    public ResearchData d = new(); // the research
}

/// <summary>A research's table of levels.</summary>
[Code(MessageCode.OnResearchInfo)]
public sealed class _ResearchInfo
{
    public ResearchData u = new(); // the research
    public string t = ""; // title key of the table
    public float[] a = []; // bonus at each level
}

/// <summary>A research has gained a level.</summary>
[Code(MessageCode.OnResearchLevel)]
public sealed class _ResearchLevel
{
    public ResearchTypes r; // the tab that changed
}

/// <summary>The research in progress.</summary>
[Code(MessageCode.OnResearchStatus)]
public sealed class _ResearchStatus
{
    public int r; // the research, a BonusType
    public int s; // seconds left, 0 for none
    public int t; // total seconds
}

/// <summary>One tab of the alliance's research.</summary>
[Code(MessageCode.OnAllResearches)]
public sealed class _AllResearches
{
    public BonusType[] t = []; // the researches
    public int[] c = []; // current level of each
    public int[] m = []; // highest level of each
    public BonusType b; // the suggested research
    public ResearchTypes r; // the tab
}

/// <summary>The page of one alliance research.</summary>
[Code(MessageCode.OnAllResearchDetail)]
public sealed class _AllResearchDetail
{
    public BonusType t; // the research
    public double c; // current value of the bonus
    public double m; // highest value
    public double n; // value at the next level
    public int l; // current level
    public int u; // donations collected for the next level
    public int x; // donations needed
    public Resource r; // resource donated
    public int a; // amount of one donation
    public int z; // the most donation rights that a player can hold
    public double w; // the player's donation rights
    public int y; // seconds until the next right
    public string g = ""; // unit sign
}

/// <summary>An alliance research's table of levels.</summary>
[Code(MessageCode.OnAllResearchInfo)]
public sealed class _AllResearchInfo
{
    public BonusType b; // the research
    public int e; // current level
    public int m; // highest level
    public double c; // current value
    public double n; // value at the next level
    public double x; // highest value
    public string g = ""; // unit sign
    public string t = ""; // title key of the table
    public float[] a = []; // value at each level
}
