namespace Protocols;

/// <summary>The alliance's territory.</summary>
[Code(MessageCode.OnAllyBuildings)]
public sealed class _AllyBuildings
{
    public string[] b = []; // each wonder's bonus ids, split by "|"
    public int[] t = []; // each wonder's type
    public ulong[] c = []; // each wonder's cell
    public string[] v = []; // each wonder's bonus values, split by "|"
    public int k; // the mine's reserve
    public Resource i; // the mine's kind
    public ulong o; // the mine's cell, 0 for no mine
    public int[] d = []; // each war base's durability
    public ulong[] r = []; // each war base's cell
    public int[] x = []; // each war base's full durability
    public int[] g = []; // each war base's countdown in seconds
    public int[] f = []; // each war base's change of durability per hour
    public int[] e = []; // production per hour, by resource
    public int[] n = []; // amount stored, by resource
    public int w; // storage limit of each resource
    public ulong[] q = []; // each gate's cell
}

/// <summary>The alliance's logbook.</summary>
[Code(MessageCode.OnAllLogbook)]
public sealed class _AllLogbook
{
    public int[] a = []; // avatar numbers
    public string[] n = []; // names
    public long[] u = []; // user ids
    public string[] t = []; // entries, server texts
    public long[] d = []; // times in UTC ticks
    public int[] m = []; // amounts, 0 for none
    public int c; // the alliance's credits
    public ulong[] o = []; // packed cells
}

/// <summary>The allies who need help.</summary>
[Code(MessageCode.OnHelpPage)]
public sealed class _HelpPage
{
    public long[] u = []; // user ids
    public int[] a = []; // avatar numbers
    public string[] n = []; // names
    public hl[] d = []; // their requests
}

/// <summary>A request for help.</summary>
public sealed class hl
{
    public long u; // user id
    public long k; // help received
    public long x; // help wanted
    public string t = ""; // what it is for, a server text
    public int y; // icon: a building type or an item id, 0 for none
}

/// <summary>The gifts that allies wish for.</summary>
[Code(MessageCode.OnAllGiftPage)]
public sealed class _AllGiftPage
{
    public long[] u = []; // user ids
    public int[] a = []; // avatar numbers
    public string[] n = []; // names
    public NullPro.ob[] d = []; // each one's wish
}

/// <summary>The player's wish and who has granted it.</summary>
[Code(MessageCode.OnAllWantGiftPage)]
public sealed class _AllWantGiftPage
{
    public int r; // the most gifts that can be had
    public int c; // gifts so far
    public int i; // id of the item wished for
    public NullPro.ob[] d = []; // the items to choose from
    public long[] u = []; // givers' user ids
    public int[] a = []; // givers' avatar numbers
    public string[] n = []; // givers' names
    public int[] o = []; // id of each one's gift
    public int t; // how many gifts, from the first, wait to be collected
    public int g; // seconds left of the day's wish
}

/// <summary>The mining rig.</summary>
[Code(MessageCode.OnAllMining)]
public sealed class _AllMining
{
    public int[] c = []; // card id in each slot, -1 for empty
    public int x; // total seconds of a run
    public int k; // seconds left
    public int a; // lowest expected win
    public int b; // highest expected win
    public Boolean p; // it is running
    public NullPro.ob[] o = []; // the player's cards
    public int r; // the win of a finished run
}

/// <summary>The best member in each statistic.</summary>
[Code(MessageCode.OnAllMemberStats)]
public sealed class _AllMemberStats
{
    public int[] t = []; // statistic types
    public string[] n = []; // names
    public int[] r = []; // avatar numbers
    public long[] v = []; // values
    public long[] u = []; // user ids
    public int m; // seconds of the countdown
}

/// <summary>Every member in one statistic.</summary>
[Code(MessageCode.OnAllMemberStatsDetails)]
public sealed class _AllMemberStatsDetails
{
    public int t; // statistic type
    public string[] n = []; // names
    public int[] r = []; // avatar numbers
    public long[] v = []; // values
    public long[] u = []; // user ids
}
