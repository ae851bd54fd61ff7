using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvold.Client.Tests;

/// <summary>Bare listening sockets for the real links to connect to, with the log and the dispatcher on view.</summary>
public abstract class LinkRig : IDisposable
{
    protected const string Login = """{"d":"x"}""";

    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Action<LogLevel, string> sink = Log.Sink;
    readonly TimeProvider clock = Clock.Provider;
    readonly Protocols._User? player = User.me.uf;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> accepted = [];
    readonly ConcurrentQueue<string> handled = new();

    protected LinkRig()
    {
        Clock.Use(Time);
        // What earlier tests left for a main thread that never ran is theirs.
        Loom.Clear();
        User.me.uf = null;
        Log.Sink = (level, line) => Logged.Enqueue((level, line));
        TCPProcessor.Handled += Note;
        listener.Start();
    }

    protected SteppedTime Time { get; } = new();

    /// <summary>How many the main thread has handled so far, without running what waits.</summary>
    protected int HandledSoFar => handled.Count;

    protected ConcurrentQueue<(LogLevel Level, string Line)> Logged { get; } = new();

    /// <summary>What the main thread has handled, once it has run all that waits for it.</summary>
    protected ConcurrentQueue<string> Handled
    {
        get
        {
            Settle();
            return handled;
        }
    }

    protected string[] Complaints => [.. Logged.Where(it => it.Level > LogLevel.Information).Select(it => it.Line)];

    protected int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    protected bool IsPending => listener.Pending();

    public void Dispose()
    {
        foreach (var link in ClientAsync.names.Values)
            ClientAsync.Close(link, withEvent: false);
        ClientAsync.names.Clear();
        Until(() => !ClientAsync.IsDispatching);
        accepted.ForEach(socket => socket.Dispose());
        listener.Dispose();

        User.me.uf = new();
        TCPProcessor.ReplayHeld();
        Loom.Clear();
        TCPProcessor.Handled -= Note;
        (User.me.uf, Log.Sink, ConnectionLost.isAnother, ClientAsync.isReachable) = (player, sink, false, true);
        Clock.Use(clock);
        GC.SuppressFinalize(this);
    }

    protected static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, patience));

    protected static LinkTraffic Traffic(ServerNames server) => ClientAsync.names[server].Traffic.GetValueOrDefault();

    protected static void Expect(Socket far, string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text)];
        new NetworkStream(far).ReadExactly(bytes);
        Assert.Equal(text, Encoding.UTF8.GetString(bytes));
    }

    /// <summary>Sends and waits until the main thread has dealt with it, so that no two calls share a read.</summary>
    protected static void Feed(Socket far, ServerNames server, ReadOnlySpan<byte> bytes)
    {
        Arrive(far, server, bytes);
        Settle();
    }

    /// <summary>Sends and waits until the link has read it and handed it to the main thread.</summary>
    protected static void Arrive(Socket far, ServerNames server, ReadOnlySpan<byte> bytes)
    {
        var goal = Traffic(server).Handled + bytes.Length;
        far.Send(bytes);
        Until(() => Traffic(server).Handled == goal);
    }

    /// <summary>Runs what waits for the main thread, as the game's steps do.</summary>
    protected static void Settle()
    {
        while (Loom.HasWaiting)
            Loom.Drain();
    }

    protected static void Feed(Socket far, ServerNames server, string text) =>
        Feed(far, server, Encoding.UTF8.GetBytes(text));

    protected void Start(ServerNames server, int port) =>
        ClientAsync.StartClient("localhost", port, server, LoginCode(server), Login, 0, compress: false);

    protected Socket AcceptSocket()
    {
        Until(listener.Pending);
        var far = listener.AcceptSocket();
        accepted.Add(far);
        (far.NoDelay, far.ReceiveTimeout) = (true, (int)patience.TotalMilliseconds);
        return far;
    }

    /// <summary>Takes the next connection, and its login frame.</summary>
    protected Socket Accept(ServerNames server)
    {
        var far = AcceptSocket();
        Expect(far, $"{LoginCode(server)}~>{Login}<~");
        Until(() => Traffic(server).Phase == LinkPhase.Open);
        return far;
    }

    /// <summary>Opens a link and gives the server's end, with nothing handled or logged so far.</summary>
    protected Socket Connect(ServerNames server, bool loggedIn = true)
    {
        Start(server, Port);
        var far = Accept(server);
        Settle();
        ClientAsync.names[server].isLogin = loggedIn;
        Handled.Clear();
        Logged.Clear();
        return far;
    }

    static short LoginCode(ServerNames server) => server == ServerNames.Game ? (short)2000 : (short)4244;

    void Note(string protocol, ServerNames server) => handled.Enqueue(protocol);
}
