namespace Protocols;

/// <summary>Logs in to a game server with the ticket that the account server gave.</summary>
[Code(MessageCode.GameLogin)]
public sealed class Login
{
    public long r; // the ticket's number, from the forward record
    public string h = ""; // the ticket's hash, from the forward record
    public int s; // game server id
    public string l = ""; // language code
    public string m = ""; // device model
    public string o = ""; // operating system and version
    public int v; // build version
    public byte w; // 1 on Wi-Fi or cable
    public string g = ""; // device attitude in degrees
    public string b = ""; // battery level in percent
}

/// <summary>A request failed.</summary>
[Code(MessageCode.OnError)]
public sealed class _Error
{
    public string e = ""; // error key, such as "error22"
    public int u; // how to show it, an errorUI
    public byte c; // 1 closes every window first
}

/// <summary>The player is banned.</summary>
[Code(MessageCode.OnBanWindow)]
public sealed class _BanWindow
{
    public string m = ""; // the message, a server text
    public int v; // the player's adviser
    public long u; // user id
    public string n = ""; // player's name
}

/// <summary>Who the player is.</summary>
[Code(MessageCode.OnUserInfo)]
public sealed class _User
{
    public long u; // user id
    public string f = ""; // alliance flag
    public string t = ""; // alliance tag
    public string n = ""; // name
    public int a; // alliance id, above 0 while in one
    public byte v; // VIP level
    public int p; // palace design
    public int c; // chosen adviser, -1 for none
    public int e; // chosen pet, -1 for none
    public int r; // avatar number
}

/// <summary>Which setup the server runs, so that a stored copy can serve.</summary>
[Code(MessageCode.OnSetupVersion)]
public sealed class _SetupVersion
{
    public int v; // setup version
}

/// <summary>The server's fixed figures and catalogues.</summary>
[Code(MessageCode.OnSetup)]
public sealed class _Setup
{
    public int v; // setup version
    public int[] m = []; // top level, by building type minus 900
    public commanderDataLight[] c = []; // every commander
    public string h = ""; // two fields split by ";", the second naming the asset catalogue
    public string f = ""; // factory picture sets, as "3;101,102#4;103"
    public int r; // width in cells of the area kept around the city
    public int[] s = []; // training size, by unit type minus 100
    public double t; // seconds that an attack takes
    public int o; // socket time-out in milliseconds
    public int a; // bank level that opens advertising
}

/// <summary>An explanation that the player asked for.</summary>
[Code(MessageCode.OnInfo)]
public sealed class _info
{
    public string n = ""; // title key
    public string[] m = []; // key of each line
}

/// <summary>A short notice.</summary>
[Code(MessageCode.OnMiniMessagePopup)]
public sealed class _MiniMessagePopup
{
    public msgLeftColor c; // colour of the side mark
    public string i = ""; // heading, a server text
    public string p = ""; // body, a server text
}

/// <summary>Asks the player to rate the game.</summary>
[Code(MessageCode.OnCommentRequest)]
public sealed class _CommentRequest;

/// <summary>Asks for the advertising id.</summary>
[Code(MessageCode.OnIdfaPromptWindow)]
public sealed class _IdfaPromptWindow;
