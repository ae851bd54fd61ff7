namespace QuorinUProtocols;

/// <summary>Logs in to the account server.</summary>
[Code(MessageCode.AccountLogin)]
public sealed class Login
{
    public string d = ""; // device id
    public string c = ""; // platform sign-in id
    public string l = ""; // language code
    public string m = ""; // device model
    public string o = ""; // operating system and version
    public int v; // build version
    public byte w; // 1 on Wi-Fi or cable
    public string g = ""; // device attitude in degrees
    public string b = ""; // battery level in percent
    public long e; // always 0
}

/// <summary>Sends the client on to its game server.</summary>
[Code(MessageCode.OnForwardServer)]
public sealed class _ForwardServer
{
    public string d = ""; // host
    public int p; // port
    public int i; // game server id
    public long r; // the ticket's number
    public string h = ""; // the ticket's hash
}

/// <summary>The game server cannot be reached.</summary>
[Code(MessageCode.OnServerDown)]
public sealed class _ServerDown
{
    public int r; // seconds of the countdown
}

/// <summary>The game server is about to close.</summary>
[Code(MessageCode.OnServerClosing)]
public sealed class _ServerClosing
{
    public int t; // seconds until it closes
}
