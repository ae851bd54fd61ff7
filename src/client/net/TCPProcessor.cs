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

    /// <summary>How many of the account server's frames are held at most, and how many characters they may hold.</summary>
    public const int MostHeld = 2_000;

    public const long MostHeldChars = Frame.MaxBytes;

    /// <summary>
    /// The account server's other frames, held until the game server has said who the player is. While some wait, those
    /// that come after them wait too, so that they are all handled in the order of their arrival.
    /// </summary>
    static readonly Queue<string> processAfter = [];

    static long heldChars;

    /// <summary>Whether the frames that came past the bound were told of since the last time that none were held.</summary>
    static bool hasToldOfDropped;

    [ThreadStatic]
    static bool isReplaying;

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

    /// <summary>
    /// Handles the held frames in the order of their arrival. The chat panel calls it when ready. On the main thread they
    /// are handled a few at a time, within the budget of each step, before anything else that waits for it.
    /// </summary>
    public static void ReplayHeld()
    {
        if (Loom.IsDraining)
            Loom.RunUntilDone(() => !ReplayNext());
        else
            while (ReplayNext()) { }
    }

    /// <summary>Handles the oldest held frame, and tells whether there was one.</summary>
    static bool ReplayNext()
    {
        string next;
        lock (processAfter)
        {
            if (!processAfter.TryPeek(out next!))
                return false;
        }

        // It stays held while it is handled, so that a frame that comes meanwhile is held behind it.
        isReplaying = true;
        try
        {
            Do(next, ServerNames.Quorin);
        }
        finally
        {
            isReplaying = false;
            lock (processAfter)
            {
                if (processAfter.TryPeek(out var first) && ReferenceEquals(first, next))
                    Forget(processAfter.Dequeue());
            }
        }
        return true;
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
        else if (!isReplaying && TryHold(protocol))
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
            link.LoggedIn();
    }

    // The player is looked for under the lock, or a frame could slip in just behind the replay and stay there.
    static bool TryHold(string protocol)
    {
        lock (processAfter)
        {
            if (User.me.uf is not null && processAfter.Count == 0)
                return false;
            processAfter.Enqueue(protocol);
            heldChars += protocol.Length;
            var dropped = 0;
            while (processAfter.Count > MostHeld || heldChars > MostHeldChars)
            {
                Forget(processAfter.Dequeue());
                dropped++;
            }
            if (dropped > 0 && !hasToldOfDropped)
            {
                hasToldOfDropped = true;
                Log.Warning($"Too many frames came before the player: the oldest are dropped, to keep the latest {MostHeld}.");
            }
            return true;
        }
    }

    static void Forget(string protocol)
    {
        heldChars -= protocol.Length;
        if (processAfter.Count == 0)
            (heldChars, hasToldOfDropped) = (0, false);
    }
}
