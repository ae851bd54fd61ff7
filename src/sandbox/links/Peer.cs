using System.Net.Sockets;
using System.Text;

namespace Tarvold.Sandbox;

/// <summary>One accepted connection. Apart from the wait for bytes, it is used under the world's lock.</summary>
sealed class Peer(Realm realm, Listener listener, Socket socket)
{
    readonly int clientPort = Ports.Of(socket.RemoteEndPoint);
    long sent;
    long handled;
    bool isClosed;

    public bool IsSilent { get; set; }

    public LinkTraffic Traffic => new(isClosed ? LinkPhase.Ended : LinkPhase.Open, clientPort, sent, handled);

    /// <summary>Nothing but this server's own login is acted on before that login is accepted.</summary>
    public bool MayAsk(short code) => code is MessageCode.AccountLogin or MessageCode.GameLogin
        ? code == listener.LoginCode
        : listener.Client == this;

    public void Ping() => Send(new Frame(MessageCode.Ping, "{}"));

    public void Send(Frame frame) => Send(Encoding.UTF8.GetBytes(frame.ToString()));

    public void Send(byte[] bytes)
    {
        if (IsSilent || isClosed)
            return;
        sent += bytes.Length;

        // The socket keeps its writes in order, and the reading side is the one that notices a broken connection.
        _ = socket.SendAsync(bytes);
    }

    public void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The client has gone already.
        }

        socket.Dispose();
    }

    public async Task ReceiveAsync()
    {
        var buffer = new byte[16384];
        var cutter = new FrameCutter();
        try
        {
            socket.NoDelay = true;
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
                Handle(cutter.Feed(buffer.AsSpan(0, count)), count);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A reset is how most connections end.
        }
        catch (InvalidDataException)
        {
            // A frame too long to be real: the client is lost.
        }

        lock (realm.Lock)
            listener.Remove(this);
    }

    void Handle(IReadOnlyList<string> texts, int bytes)
    {
        lock (realm.Lock)
        {
            foreach (var text in texts.TakeWhile(_ => !isClosed))
                Handle(text);
            handled += bytes;
        }
    }

    void Handle(string text)
    {
        Frame? parsed = null;
        realm.Guard("reading a frame", () => parsed = Frame.Parse(text));
        if (parsed is not { } frame)
        {
            Ping();
            return;
        }

        listener.Note(frame);
        if (listener.Stalls)
            Ping();
        else if (!IsSilent)
            realm.Answer(this, frame);
    }
}
