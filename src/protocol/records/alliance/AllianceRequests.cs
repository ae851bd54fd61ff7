namespace Protocols;

/// <summary>Searches for alliances.</summary>
[Code(MessageCode.AllSearch)]
public sealed class AllSearch
{
    public string q = ""; // search text
}

/// <summary>Decides on an application.</summary>
[Code(MessageCode.AllDesicion)]
public sealed class AllDesicion
{
    public Boolean d; // accept it
    public long u; // user id
}

/// <summary>Expels a member.</summary>
[Code(MessageCode.AllKick)]
public sealed class AllKick
{
    public long u; // user id
}

/// <summary>Leaves the alliance.</summary>
[Code(MessageCode.AllExit)]
public sealed class AllExit;

/// <summary>Asks for one of an alliance's pages or actions.</summary>
[Code(MessageCode.AllFunctions)]
public sealed class AllFunctions
{
    public int t; // which, an allFuncs
    public int a; // alliance id
}

/// <summary>Changes the alliance's settings.</summary>
[Code(MessageCode.AllSet)]
public sealed class AllSet
{
    public string s = ""; // members' text
    public string[] g = []; // rank names
    public string t = ""; // public text
    public Languages l; // language
    public Boolean a; // anyone may join without applying
}

/// <summary>Asks for the alliance's settings.</summary>
[Code(MessageCode.AllManage)]
public sealed class AllManage;

/// <summary>Changes members' ranks.</summary>
[Code(MessageCode.AllSetRank)]
public sealed class AllSetRank
{
    public long[] m = []; // user ids
    public int[] r = []; // new rank of each
}

/// <summary>Searches for players to invite.</summary>
[Code(MessageCode.AllInvite)]
public sealed class AllInvite
{
    public string n = ""; // search text
}

/// <summary>Invites a player.</summary>
[Code(MessageCode.AllSendInvite)]
public sealed class AllSendInvite
{
    public long u; // user id
}

/// <summary>Decides on an invitation.</summary>
[Code(MessageCode.AllDesicionI)]
public sealed class AllDesicionI
{
    public Boolean d; // accept it
    public int a; // alliance id
}

/// <summary>Withdraws an invitation.</summary>
[Code(MessageCode.AllCancelInvite)]
public sealed class AllCancelInvite
{
    public long u; // user id
}

/// <summary>Asks for the player's invitations.</summary>
[Code(MessageCode.AllInviteList)]
public sealed class AllInviteList;

/// <summary>Asks for a translation of an alliance's text.</summary>
[Code(MessageCode.AllTranslate)]
public sealed class AllTranslate
{
    public long a; // alliance id
    public Boolean s; // the members' text, not the public one
}
