namespace QuorinUProtocols;

/// <summary>Asks for the page for changing name and avatar.</summary>
[Code(MessageCode.Nick)]
public sealed class Nick;

/// <summary>Asks whether a name is free.</summary>
[Code(MessageCode.NickCheck)]
public sealed class NickCheck
{
    public string n = ""; // name
}

/// <summary>Changes the player's name.</summary>
[Code(MessageCode.ChangeUserName)]
public sealed class ChangeUserName
{
    public string n = ""; // name
}

/// <summary>Changes the player's avatar.</summary>
[Code(MessageCode.ChangeAvatar)]
public sealed class ChangeAvatar
{
    public int a; // avatar number
    public Boolean r; // show the page again
}

/// <summary>Names the player who referred this one.</summary>
[Code(MessageCode.ReferenceSet)]
public sealed class ReferenceSet
{
    public long u; // user id
}

/// <summary>Asks for the invitation page.</summary>
[Code(MessageCode.Reference)]
public sealed class Reference;

/// <summary>Forgets the referrer.</summary>
[Code(MessageCode.ReferenceReset)]
public sealed class ReferenceReset;

/// <summary>Starts or cancels the account's deletion.</summary>
[Code(MessageCode.AccountDeleteRequest)]
public sealed class AccountDeleteRequest
{
    public Boolean r; // delete it
}

/// <summary>Asks for the page for deleting the account.</summary>
[Code(MessageCode.AccountDeletePage)]
public sealed class AccountDeletePage;

/// <summary>Asks for the player's characters.</summary>
[Code(MessageCode.AccountList)]
public sealed class AccountList;

/// <summary>Asks for a page of game servers.</summary>
[Code(MessageCode.ServerList)]
public sealed class ServerList
{
    public int p; // page number
}

/// <summary>Goes over to another game server.</summary>
[Code(MessageCode.ChangeServer)]
public sealed class ChangeServer
{
    public int s; // server id
}

/// <summary>Marks a character as a favourite, or unmarks it.</summary>
[Code(MessageCode.AccountFav)]
public sealed class AccountFav
{
    public int s; // server id
    public Boolean f; // it is one
}

/// <summary>Asks for the change log.</summary>
[Code(MessageCode.ChangeLogOpen)]
public sealed class ChangeLogOpen;

/// <summary>Collects the change log's reward.</summary>
[Code(MessageCode.ChangeLogCollect)]
public sealed class ChangeLogCollect;

/// <summary>Asks for a node of the support tree.</summary>
[Code(MessageCode.Support)]
public sealed class Support
{
    public int i; // node id
}

/// <summary>Sends a support form.</summary>
[Code(MessageCode.SupportForm)]
public sealed class SupportForm
{
    public int n; // node id
    public string[] t = []; // value of each input
}

/// <summary>Replies to a support ticket.</summary>
[Code(MessageCode.SupportReply)]
public sealed class SupportReply
{
    public long m; // message id
    public string t = ""; // the reply
    public string i = ""; // id of an uploaded picture
}

/// <summary>Searches the support tree.</summary>
[Code(MessageCode.SupportSearch)]
public sealed class SupportSearch
{
    public string t = ""; // search text
}

/// <summary>Closes a support ticket.</summary>
[Code(MessageCode.SupportClose)]
public sealed class SupportClose
{
    public long m; // message id
}
