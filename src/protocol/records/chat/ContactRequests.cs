namespace QuorinUProtocols;

/// <summary>Founds a chat group.</summary>
[Code(MessageCode.GroupCreate)]
public sealed class GroupCreate
{
    public long[] u = []; // user ids
}

/// <summary>Adds players to a group.</summary>
[Code(MessageCode.GroupAddUser)]
public sealed class GroupAddUser
{
    public long[] u = []; // user ids
    public long g; // group id
}

/// <summary>Takes a player out of a group.</summary>
[Code(MessageCode.GroupRemoveUser)]
public sealed class GroupRemoveUser
{
    public long u; // user id
    public long g; // group id
    public Boolean r; // the player deletes the conversation; 0 when a member is expelled
}

/// <summary>Asks for groups.</summary>
[Code(MessageCode.GroupGet)]
public sealed class GroupGet
{
    public long[] g = []; // group ids
}

/// <summary>Renames a group.</summary>
[Code(MessageCode.GroupChangeName)]
public sealed class GroupChangeName
{
    public long g; // group id
    public string n = ""; // name
}

/// <summary>Gives or takes a member's right to manage a group.</summary>
[Code(MessageCode.GroupSetAdmin)]
public sealed class GroupSetAdmin
{
    public long g; // group id
    public long u; // user id
    public Boolean s; // the member has it
}

/// <summary>Adds or removes a friend.</summary>
[Code(MessageCode.MessageFriendAdd)]
public sealed class MessageFriendAdd
{
    public long u; // user id
    public Boolean b; // add
}

/// <summary>Searches for players.</summary>
[Code(MessageCode.UserSearch)]
public sealed class UserSearch
{
    public string n = ""; // name
}

/// <summary>Asks for one of the player's lists of people.</summary>
[Code(MessageCode.ChatRequest)]
public sealed class ChatRequest
{
    public int t; // which, an I.ChatRequest
}

/// <summary>Blocks or unblocks a player.</summary>
[Code(MessageCode.MessageFriendBlock)]
public sealed class MessageFriendBlock
{
    public long u; // user id
    public Boolean b; // block
}

/// <summary>Mutes or unmutes a group.</summary>
[Code(MessageCode.GroupMute)]
public sealed class GroupMute
{
    public long g; // group id
    public Boolean m; // mute
}

/// <summary>Mutes or unmutes a player.</summary>
[Code(MessageCode.MessageMute)]
public sealed class MessageMute
{
    public long u; // user id
    public Boolean m; // mute
}

/// <summary>Asks how the player stands to another.</summary>
[Code(MessageCode.ChatFriends)]
public sealed class ChatFriends
{
    public long u; // user id
}

/// <summary>Asks for the allies who can be written to.</summary>
[Code(MessageCode.AllContacts)]
public sealed class AllContacts;
