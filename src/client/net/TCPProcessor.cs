namespace Tarvold.Client;

/// <summary>Routes every incoming frame and connection event, on the thread that brings it.</summary>
public static partial class TCPProcessor
{
    public const string Connected = "CONN";
    public const string Disconnected = "DISCONN";

    /// <summary>The account server's codes that accept its login, and that need no player to be handled.</summary>
    static readonly short[] firstProtocol =
    [
        MessageCode.OnForwardServer, MessageCode.OnServerDown, MessageCode.OnTerms, MessageCode.OnMovieStart,
        MessageCode.OnError, MessageCode.OnAccountDeletePage, MessageCode.OnMessageList,
        MessageCode.OnMessageDetails, MessageCode.OnSupport, MessageCode.OnBanWindow,
    ];

    /// <summary>The account server's other frames, held until the game server has said who the player is.</summary>
    static readonly List<string> processAfter = [];

    /// <summary>Raised, on the dispatching thread, with each event or frame that has been handled.</summary>
    public static event Action<string, ServerNames>? Handled;

    [ThreadStatic]
    static ServerNames arriving;

    /// <summary>The link of the frame that is being handled on this thread, for a code that both servers send.</summary>
    public static ServerNames Arriving => arriving;

    /// <summary>Handles a connection event, or a frame without its closing mark. A failure is only logged.</summary>
    public static void Do(string protocol, ServerNames server)
    {
        try
        {
            if (Dispatch(protocol, server))
                Handled?.Invoke(protocol, server);
        }
        catch (Exception failure)
        {
            Log.Warning($"<color=red>{failure.Message} :: {failure.StackTrace}</color>");
        }
    }

    /// <summary>Handles the held frames in the order of their arrival. The chat panel calls it when ready.</summary>
    public static void ReplayHeld()
    {
        string[] held;
        lock (processAfter)
        {
            held = [.. processAfter];
            processAfter.Clear();
        }

        foreach (var protocol in held)
            Do(protocol, ServerNames.Quorin);
    }

    static bool Dispatch(string protocol, ServerNames server)
    {
        if (protocol == Connected)
            LinkEvents.OnConnected(server);
        else if (protocol == Disconnected)
            LinkEvents.OnLost(server);
        else
            return Frame.Parse(protocol) is { } frame && Deliver(frame, protocol, server);
        return true;
    }

    static bool Deliver(Frame frame, string protocol, ServerNames server)
    {
        if (server == ServerNames.Game || firstProtocol.Contains(frame.Code))
            MarkLoggedIn(server);
        else if (TryHold(protocol))
            return false;

        if (routes.TryGetValue(frame.Code, out var handler))
        {
            arriving = server;
            handler(frame.Json);
        }
        else
            RequestChat.ClientErrorReport($"{server}{protocol}");
        return handler is not null;
    }

    static void MarkLoggedIn(ServerNames server)
    {
        if (ClientAsync.names.TryGetValue(server, out var link))
            link.isLogin = true;
    }

    // The player is looked for under the lock, or a frame could slip in just behind the replay and stay there.
    static bool TryHold(string protocol)
    {
        lock (processAfter)
        {
            if (User.me.uf is not null)
                return false;
            processAfter.Add(protocol);
            return true;
        }
    }
}
