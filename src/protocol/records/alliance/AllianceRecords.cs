namespace Protocols;

/// <summary>The player's alliance.</summary>
[Code(MessageCode.OnAll)]
public sealed class _All
{
    public int v; // leader's avatar number
    public string k = ""; // leader's name
    public int u; // member count
    public int c; // member capacity
    public long f; // leader's user id
    public string n = ""; // name
    public string t = ""; // tag
    public string r = ""; // place in the ranking
    public string g = ""; // public text
    public string s = ""; // members' text
    public long a; // alliance id
    public Boolean m; // the player may manage it
    public Boolean i; // state of the mining button
}

/// <summary>Another alliance.</summary>
[Code(MessageCode.OnAllForeign)]
public sealed class _AllForeign
{
    public int c; // member capacity
    public string r = ""; // place in the ranking
    public string g = ""; // public text
    public int a; // alliance id
    public string n = ""; // name
    public string t = ""; // tag
    public string f = ""; // flag
    public long o; // leader's user id
    public string[] m = []; // members' names
    public long[] k = []; // members' power
    public long[] u = []; // members' user ids
    public int[] v = []; // members' avatar numbers
}

/// <summary>The alliance's settings.</summary>
[Code(MessageCode.OnAllManage)]
public sealed class _AllManage
{
    public string s = ""; // members' text
    public string t = ""; // public text
    public string[] o = []; // rank names, highest first
    public Languages l; // language
    public Boolean a; // anyone may join without applying
}

/// <summary>An alliance's text, translated.</summary>
[Code(MessageCode.OnAllTranslate)]
public sealed class _AllTranslate
{
    public long a; // alliance id
    public Boolean s; // the members' text, not the public one
    public string t = ""; // the translation
}

/// <summary>The player is in no alliance.</summary>
[Code(MessageCode.OnAllNotFound)]
public sealed class _AllNotFound
{
    public NullPro.ob c = new(); // the item that founds one, with the count held
    public Boolean r; // the gift for first joining is gone
}

/// <summary>The alliances that a search found.</summary>
[Code(MessageCode.OnAllSearch)]
public sealed class _AllSearch
{
    public string[] n = []; // names
    public int[] u = []; // member counts
    public int[] s = []; // member capacities
    public long[] p = []; // power
    public int[]? a; // alliance ids, or null when the list is left out
    public string[] f = []; // flags
    public Languages[] l = []; // languages
    public Boolean[] y = []; // anyone may join without applying
    public Boolean[] b = []; // the player has applied
}

/// <summary>More about a listed alliance.</summary>
[Code(MessageCode.OnAllSearchDetails)]
public sealed class _AllSearchDetails
{
    public int i; // alliance id
    public int a; // leader's avatar number
    public long u; // leader's user id
    public string n = ""; // leader's name
    public string t = ""; // public text
    public Boolean b; // the player has applied
}

/// <summary>The players who ask to join.</summary>
[Code(MessageCode.OnAllApplications)]
public sealed class _AllApplications
{
    public string[] n = []; // names
    public long[] r = []; // power
    public ulong[] c = []; // cells of their cities
    public long[] u = []; // user ids
    public int[] a = []; // avatar numbers
    public int[] l = []; // levels
    public int[] v = []; // VIP levels
}

/// <summary>The players who can be invited.</summary>
[Code(MessageCode.OnAllInvite)]
public sealed class _AllInvite
{
    public string[] n = []; // names
    public long[]? u; // user ids, or null when nobody was found
    public int[] r = []; // avatar numbers
    public int[] l = []; // levels
    public long[] p = []; // power
    public Boolean[] d = []; // already invited
}

/// <summary>An invitation to the player.</summary>
[Code(MessageCode.OnAllSendInvite)]
public sealed class _AllSendInvite
{
    public int a; // alliance id
    public string n = ""; // the name in the question
    public string t = ""; // alliance tag
    public int v; // inviter's avatar number
    public string l = ""; // the name shown after the tag
    public string f = ""; // alliance flag
    public long u; // inviter's user id
}

/// <summary>An invitation was withdrawn.</summary>
[Code(MessageCode.OnAllCancelInvite)]
public sealed class _AllCancelInvite
{
    public int a; // alliance id
}

/// <summary>The alliances that have invited the player.</summary>
[Code(MessageCode.OnAllInviteList)]
public sealed class _AllInviteList
{
    public string[] n = []; // names
    public int[] u = []; // member counts
    public long[] p = []; // power
    public int[]? a; // alliance ids, or null when the list is left out
    public string[] f = []; // flags
    public Languages[] l = []; // languages
}
