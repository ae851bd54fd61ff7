namespace Protocols;

/// <summary>The shop's menu.</summary>
[Code(MessageCode.OnDIAMenu)]
public sealed class _DIAMenu
{
    public Boolean g; // offer the growth fund
    public Boolean f; // offer the first purchase
    public int a; // the player's credit
}

/// <summary>The diamond shop.</summary>
[Code(MessageCode.OnDIAStore)]
public sealed class _DIAStore
{
    public string[] p = []; // store product ids
    public int[] i = []; // picture numbers
    public int[] d = []; // diamonds per package
    public string t = ""; // product id with the first badge
    public string a = ""; // product id with the second badge
    public int r; // seconds until the free chest
    public int g; // diamonds in the free chest
    public int[] k = []; // credit per package
}

/// <summary>The offer for a first purchase.</summary>
[Code(MessageCode.OnDIAFirstBuy)]
public sealed class _DIAFirstBuy
{
    public int d; // extra diamonds
    public NullPro.ob[] o = []; // gifts
}

/// <summary>The credit shop.</summary>
[Code(MessageCode.OnDIAVelkStore)]
public sealed class _DIAVelkStore
{
    public NullPro.ob[] o = []; // the offers
}

/// <summary>The page of a VIP level.</summary>
[Code(MessageCode.OnDIAVip)]
public sealed class _DIAVip
{
    public int x; // points of the next level, 0 at the top
    public int p; // the player's points
    public int v; // the player's level
    public int l; // level shown
    public string[] t = []; // bonus ids
    public string[] b = []; // value of each bonus
    public int r; // seconds until the daily chest
    public NullPro.ob g = new(); // the chest's content
    public int m; // highest level
}

/// <summary>The player has gained a VIP level.</summary>
[Code(MessageCode.OnVipLevelUp)]
public sealed class _VipLevelUp
{
    public int l; // the new level
}

/// <summary>The growth fund.</summary>
[Code(MessageCode.OnGrowthFund)]
public sealed class _GrowthFund
{
    public int[] d = []; // diamonds per row
    public gf[] o = []; // rewards per row
    public int[] f = []; // levels whose free reward is taken
    public int[] p = []; // levels whose premium reward is taken
    public int r; // price of premium in credit, 0 or less once owned
    public int s; // rows reached
    public int[] q = []; // level required per row
}

/// <summary>One row of the growth fund.</summary>
public sealed class gf
{
    public NullPro.ob[] o = []; // its rewards
}
