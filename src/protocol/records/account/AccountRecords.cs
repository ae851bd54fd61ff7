namespace QuorinUProtocols;

/// <summary>The page for changing name and avatar.</summary>
[Code(MessageCode.OnNick)]
public sealed class _Nick
{
    public NullPro.ob o = new(); // the item that pays for a new name
    public int r; // seconds until the name may change again
    public string n = ""; // current name
    public int a; // avatar number, negative for an uploaded photo
}

/// <summary>Whether a name is free.</summary>
[Code(MessageCode.OnNickCheck)]
public sealed class _NickCheck
{
    public string n = ""; // the name asked about
    public Boolean s; // it is free
    public string m = ""; // key of the verdict
}

/// <summary>The items that the account holds.</summary>
[Code(MessageCode.OnQuorinItemList)]
public sealed class _QuorinItemList
{
    public int[] o = []; // object ids
    public int[] c = []; // total of each
}

/// <summary>The invitation page.</summary>
[Code(MessageCode.OnReference)]
public sealed class _Reference
{
    public long u; // referrer's user id, 0 or less for none
    public string n = ""; // referrer's name
    public NullPro.ob o = new(); // the reward
}

/// <summary>The page for deleting the account.</summary>
[Code(MessageCode.OnAccountDeletePage)]
public sealed class _AccountDeletePage
{
    public int r; // seconds until the deletion
    public Boolean t; // a deletion is pending
    public string[] c = []; // keys of the lines
}

/// <summary>The player's characters.</summary>
[Code(MessageCode.OnAccountList)]
public sealed class _AccountList
{
    public int c; // server id of the one in play
    public int[] s = []; // server ids
    public Boolean[] f = []; // favourites
    public long[] y = []; // points
    public string[] n = []; // names
    public int[] r = []; // avatar numbers
    public long[] u = []; // user ids
}

/// <summary>A page of game servers.</summary>
[Code(MessageCode.OnServerList)]
public sealed class _ServerList
{
    public int t; // number of pages
    public int[] c = []; // state of each: 0 plain, 1 yellow, otherwise red
    public int[] s = []; // server ids
}

/// <summary>One level of the support tree, or one form.</summary>
[Code(MessageCode.OnSupport)]
public sealed class _Support
{
    public Node[] n = []; // the entries
    public int l; // level, 1 at the top
}

/// <summary>An entry of the support tree.</summary>
public sealed class Node
{
    public int i; // node id
    public int p; // parent's id
    public int n; // icon number
    public string t = ""; // title
    public string d = ""; // text
    public FormTypes[] f = []; // inputs, if it is a form
    public string[] e = []; // label of each input
}

/// <summary>The change log.</summary>
[Code(MessageCode.OnChangeLogOpen)]
public sealed class _ChangeLogOpen
{
    public string t = ""; // one key or text per line
    public int c; // the client's version
    public int l; // newest version
    public NullPro.ob[] g = []; // the two rewards
    public QuestStatus s; // state of the rewards
}

/// <summary>The change log's badge.</summary>
[Code(MessageCode.OnNotifChangeLog)]
public sealed class _NotifChangeLog
{
    public Boolean b; // there is an unseen entry
}
