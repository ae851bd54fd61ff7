namespace Protocols;

/// <summary>A player's profile.</summary>
[Code(MessageCode.OnProfile)]
public sealed class _Profile
{
    public string n = ""; // name
    public long u; // user id
    public int a; // alliance id
    public string e = ""; // alliance name
    public string t = ""; // place in the total ranking
    public long p; // total points
    public byte v; // VIP level
    public string f = ""; // alliance flag
    public string g = ""; // alliance tag
    public int q; // headquarters level
    public long k; // war points
    public int w; // companion shown
    public int r; // avatar number
    public int x; // VIP points
    public int y; // VIP points of the next level
}

/// <summary>A player's statistics.</summary>
[Code(MessageCode.OnProfileStats)]
public sealed class _ProfileStats
{
    public string t = ""; // place in the total ranking
    public string s = ""; // place in the soldier ranking
    public long o; // soldier points
    public long i; // building points
    public long h; // research points
    public int[] c = []; // statistic kinds
    public long[] v = []; // value of each
    public string n = ""; // name
    public long u; // user id
    public int w; // companion shown
    public int q; // headquarters level
    public int r; // avatar number
}

/// <summary>A page of the players' ranking.</summary>
[Code(MessageCode.OnStats)]
public sealed class _Stats
{
    public int s; // page, from 0
    public int b; // the place before the first row
    public int[] a = []; // alliance ids
    public string n = ""; // alliance tags, as "id;tag#id;tag"
    public long[] p = []; // points
    public long[] u = []; // user ids
    public string[] e = []; // names, server texts
    public int t; // category, a statType
    public int g; // number of pages
    public int[] v = []; // avatar numbers
    public int r; // seconds until the next update
}

/// <summary>A page of the alliances' ranking.</summary>
[Code(MessageCode.OnAllStats)]
public sealed class _AllStats
{
    public int s; // page, from 0
    public int b; // the place before the first row
    public int[] a = []; // alliance ids
    public string[] n = []; // names
    public long[] p = []; // points
    public int t; // category, a statType
    public int[] m = []; // member counts
    public int l; // number of pages
    public string[] f = []; // flags
}

/// <summary>The player's office.</summary>
[Code(MessageCode.OnSetChar)]
public sealed class _SetChar
{
    public int a; // avatar number
    public int v; // chosen adviser, -1 for none
    public int p; // chosen pet, -1 for none
    public int[] i = []; // advisers to choose from
    public int[] e = []; // pets to choose from
}
