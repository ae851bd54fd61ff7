namespace QuorinUProtocols;

/// <summary>The players that a search found.</summary>
[Code(MessageCode.OnUserSearch)]
public sealed class _UserSearch
{
    public string[]? n; // names, or null to change nothing
    public long[] u = []; // user ids
    public string[] a = []; // alliance tags
    public Boolean[] b = []; // already a friend
    public int[] r = []; // avatar numbers
}

/// <summary>One of the player's lists of people.</summary>
[Code(MessageCode.OnChatRequest)]
public sealed class _ChatRequest
{
    public int t; // which list, an I.ChatRequest
    public long[] u = []; // user ids
    public string[] n = []; // names
    public int[] r = []; // avatar numbers
}

/// <summary>How the player stands to another.</summary>
[Code(MessageCode.OnChatFriends)]
public sealed class _ChatFriends
{
    public long u; // user id
    public Boolean f; // a friend
    public Boolean m; // muted
    public Boolean b; // blocked
    public string n = ""; // name
    public int r; // avatar number
    public Boolean p; // a friend request is pending
}

/// <summary>The allies who can be written to.</summary>
[Code(MessageCode.OnAllContacts)]
public sealed class _AllContacts
{
    public string[] m = []; // names
    public long[] u = []; // user ids
    public int[] v = []; // avatar numbers
}

/// <summary>A chat group.</summary>
[Code(MessageCode.OnGroupUpdate)]
public sealed class _GroupUpdate
{
    public long[] u = []; // members' user ids
    public string[] s = []; // members' names
    public int[] a = []; // members' avatar numbers
    public string n = ""; // group name
    public long[] f = []; // founders' user ids
    public long g; // group id
    public Boolean m; // the player has muted it
}

/// <summary>The player is out of a group.</summary>
[Code(MessageCode.OnGroupRemoveUser)]
public sealed class _GroupRemoveUser
{
    public long g; // group id
}
