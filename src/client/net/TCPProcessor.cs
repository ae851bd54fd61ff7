namespace Tarvold.Client;

/// <summary>
/// The one road from the links to the game. A link's thread gives each frame and connection event to <see cref="Do"/>,
/// which reads it there and hands it to the main thread, in the order of arrival; there its handler runs.
/// </summary>
public static class TCPProcessor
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

    /// <summary>Every feature that receives messages. Each names its own handlers.</summary>
    static readonly FeatureRoutes[] features =
    [
        new AccountRoutes(), new AllianceRoutes(), new ArmyRoutes(), new ChatRoutes(), new CityRoutes(),
        new EconomyRoutes(), new MapRoutes(), new QuestRoutes(), new SessionRoutes(),
    ];

    static readonly MessageRoutes routes = Gather();

    /// <summary>How many of the account server's frames are held at most, and how many characters they may hold.</summary>
    public const int MostHeld = 2_000;

    public const long MostHeldChars = Frame.MaxBytes;

    /// <summary>Arrivals are handed over together while they follow each other in the queue.</summary>
    static readonly Loom.Gathering<Arrival> arrivals = new(Handle, static () => { });

    /// <summary>
    /// The account server's other frames, held until the game server has said who the player is. While some wait, those
    /// that come after them wait too, so that they are all handled in the order of their arrival.
    /// </summary>
    static readonly Queue<Arrival> processAfter = [];

    static long heldChars;

    /// <summary>Whether the frames that came past the bound were told of since the last time that none were held.</summary>
    static bool hasToldOfDropped;

    static bool isReplaying;

    /// <summary>Raised, on the main thread, with each event or frame that has been handled.</summary>
    public static event Action<string, ServerNames>? Handled;

    static ServerNames arriving;

    /// <summary>The link of the frame that is being handled, for a code that both servers send.</summary>
    public static ServerNames Arriving => arriving;

    /// <summary>Every code that the client understands.</summary>
    public static IReadOnlyCollection<short> Codes => routes.Codes;

    /// <summary>
    /// Takes a connection event, or a frame without its closing mark, on the link's thread: reads it and hands it to the
    /// main thread. A frame that cannot be read is only logged.
    /// </summary>
    public static void Do(string protocol, ServerNames server)
    {
        try
        {
            if (Read(protocol, server) is { } arrival)
                Loom.Gather(arrivals, arrival);
        }
        catch (Exception failure)
        {
            Log.Warning($"{failure.Message} :: {failure.StackTrace}");
        }
    }

    /// <summary>
    /// Handles the held frames in the order of their arrival. The chat calls it once its store is ready. On the main thread they
    /// are handled a few at a time, within the budget of each step, before anything else that waits for it.
    /// </summary>
    public static void ReplayHeld()
    {
        if (Loom.IsDraining)
            Loom.RunUntilDone(() => !ReplayNext());
        else
            while (ReplayNext()) { }
    }

    static MessageRoutes Gather()
    {
        var all = new MessageRoutes();
        foreach (var feature in features)
            feature.Register(all);
        return all;
    }

    static Arrival? Read(string protocol, ServerNames server)
    {
        if (protocol is Connected or Disconnected)
            return new(protocol, server, null, null, IsFirst: true);
        if (Frame.Parse(protocol) is not { } frame)
            return null;

        // The link's own state, which its thread reads when the server hangs up.
        var isFirst = server == ServerNames.Game || firstProtocol.Contains(frame.Code);
        if (isFirst && ClientAsync.names.TryGetValue(server, out var link))
            link.LoggedIn();

        return routes.TryGet(frame.Code, out var route)
            ? new(protocol, server, route, route.Read(frame.Json), isFirst)
            : new(protocol, server, null, null, isFirst);
    }

    static void Handle(Arrival arrival)
    {
        try
        {
            if (Dispatch(arrival))
                Handled?.Invoke(arrival.Text, arrival.Server);
        }
        catch (Exception failure)
        {
            Log.Warning($"{failure.Message} :: {failure.StackTrace}");
        }
    }

    static bool Dispatch(Arrival arrival)
    {
        var server = arrival.Server;
        if (arrival.Text == Connected)
            LinkEvents.OnConnected(server);
        else if (arrival.Text == Disconnected)
            LinkEvents.OnLost(server);
        else if (!arrival.IsFirst && !isReplaying && TryHold(arrival))
            return false;
        else if (arrival.Route is not { } route)
        {
            RequestChat.ClientErrorReport($"{server}{arrival.Text}");
            return false;
        }
        else
        {
            arriving = server;
            route.Handle(arrival.Record!);
        }
        return true;
    }

    /// <summary>Handles the oldest held frame, and tells whether there was one.</summary>
    static bool ReplayNext()
    {
        Arrival next;
        lock (processAfter)
        {
            if (!processAfter.TryPeek(out next!))
                return false;
        }

        // It stays held while it is handled, so that a frame that comes meanwhile is held behind it.
        isReplaying = true;
        try
        {
            Handle(next);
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

    static bool TryHold(Arrival arrival)
    {
        lock (processAfter)
        {
            if (User.me.uf is not null && processAfter.Count == 0)
                return false;
            processAfter.Enqueue(arrival);
            heldChars += arrival.Text.Length;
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

    static void Forget(Arrival arrival)
    {
        heldChars -= arrival.Text.Length;
        if (processAfter.Count == 0)
            (heldChars, hasToldOfDropped) = (0, false);
    }

    /// <summary>A frame or an event as it was read on its link's thread; the record is null for an unknown code.</summary>
    sealed record Arrival(string Text, ServerNames Server, MessageRoutes.Route? Route, object? Record, bool IsFirst);
}
