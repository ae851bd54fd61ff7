using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvold.Sandbox;

/// <summary>One server's port and its connections, with the means to watch and to disturb them.</summary>
public sealed class Listener
{
    const int FramesKept = 2000;

    readonly Realm realm;
    readonly List<Peer> peers = [];
    readonly Queue<Frame> received = [];
    Socket socket;
    bool isAccepting;

    internal Listener(Realm realm, short loginCode)
    {
        this.realm = realm;
        LoginCode = loginCode;
        socket = Reserve(port: 0);
        // This runtime lets sockets share a port until one of them listens, so a program that binds a port by number
        // (as a web listener must) could take one that is only reserved. A port served from the start listens at once.
        if (realm.Options.Accepts)
            socket.Listen();
        Port = Ports.Of(socket.LocalEndPoint);
    }

    public int Port { get; }

    /// <summary>While set, every request, even a login, gets a ping and nothing else.</summary>
    public bool Stalls { get; set; }

    /// <summary>The latest frames from the client, oldest first.</summary>
    public IReadOnlyList<Frame> Received
    {
        get
        {
            lock (realm.Lock)
                return [.. received];
        }
    }

    /// <summary>Forgets the frames received so far, so that the next look at them sees only what came after.</summary>
    public void ForgetReceived()
    {
        lock (realm.Lock)
            received.Clear();
    }

    /// <summary>What each open connection has carried.</summary>
    public IReadOnlyList<LinkTraffic> Traffic
    {
        get
        {
            lock (realm.Lock)
                return [.. peers.Select(peer => peer.Traffic)];
        }
    }

    internal short LoginCode { get; }

    /// <summary>The connection that is logged in.</summary>
    internal Peer? Client { get; private set; }

    /// <summary>Sends any record on every open connection.</summary>
    public void Push(object record) => Push(Frame.Of(record).ToString());

    /// <summary>Sends any text, framed or not, on every open connection.</summary>
    public void Push(string text) => Push(Encoding.UTF8.GetBytes(text));

    public void Push(byte[] bytes) => ForEachPeer(peer => peer.Send(bytes));

    /// <summary>Closes the open connections. New ones are still accepted.</summary>
    public void Drop() => ForEachPeer(Remove);

    /// <summary>Makes the open connections deaf and dumb for good. New ones are answered as usual.</summary>
    public void Silence() => ForEachPeer(peer => peer.IsSilent = true);

    /// <summary>Refuses new connections until <see cref="Accept"/>. The open ones go on.</summary>
    public void Refuse()
    {
        lock (realm.Lock)
        {
            isAccepting = false;
            socket.Dispose();
            socket = Reserve(Port);
        }
    }

    public void Accept()
    {
        lock (realm.Lock)
        {
            if (isAccepting)
                return;
            isAccepting = true;
            socket.Listen();
            var listening = socket;
            Task.Run(() => AcceptAsync(listening));
        }
    }

    /// <summary>Makes a connection the one that is logged in, in place of any earlier one.</summary>
    internal void Admit(Peer peer)
    {
        if (Client is { } earlier && earlier != peer)
            Remove(earlier);
        Client = peer;
    }

    internal void Note(Frame frame)
    {
        received.Enqueue(frame);
        if (received.Count > FramesKept)
            received.Dequeue();
    }

    internal void Remove(Peer peer)
    {
        peers.Remove(peer);
        if (Client == peer)
            Client = null;
        peer.Close();
    }

    internal void Close()
    {
        isAccepting = false;
        socket.Dispose();
        Drop();
    }

    // A socket that is bound and does not listen refuses callers and keeps the port ours.
    static Socket Reserve(int port)
    {
        var reserved = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        reserved.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return reserved;
    }

    void ForEachPeer(Action<Peer> act)
    {
        lock (realm.Lock)
            Array.ForEach([.. peers], act);
    }

    async Task AcceptAsync(Socket listening)
    {
        try
        {
            while (true)
                Take(await listening.AcceptAsync());
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            lock (realm.Lock)
            {
                if (isAccepting && listening == socket)
                    realm.Options.Report($"The sandbox no longer accepts on port {Port}: {failure.Message}");
            }
        }
    }

    void Take(Socket accepted)
    {
        lock (realm.Lock)
        {
            if (!isAccepting)
            {
                accepted.Dispose();
                return;
            }

            var peer = new Peer(realm, this, accepted);
            peers.Add(peer);
            Task.Run(peer.ReceiveAsync);
        }
    }
}
