using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvold.Client.Tests;

/// <summary>Stands in for one server, with the client logged in, and shows the text that reaches it.</summary>
sealed class Wiretap : IDisposable
{
    const short LoginCode = 9000;
    const int PatienceMs = 10_000;

    readonly ServerNames server;
    readonly StateObject link;
    readonly Socket socket;
    short markCode = LoginCode;

    public Wiretap(ServerNames server)
    {
        this.server = server;
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        ClientAsync.names.TryRemove(server, out _);
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        ClientAsync.StartClient("127.0.0.1", port, server, LoginCode, "{}", 0, false);
        link = ClientAsync.names[server];
        Assert.True(SpinWait.SpinUntil(() => link.Traffic?.Phase == LinkPhase.Open, PatienceMs));
        socket = listener.AcceptSocket();
        socket.ReceiveTimeout = PatienceMs;
        ReadUpToMark();
        link.isLogin = true;
    }

    /// <summary>All that was sent since the last call. A frame of our own marks the end, so nothing waits.</summary>
    public string Take()
    {
        ClientAsync.Send(server, "{}", ++markCode);
        return ReadUpToMark();
    }

    public void Dispose()
    {
        ClientAsync.Close(link, withEvent: false);
        ClientAsync.names.TryRemove(server, out _);
        socket.Dispose();
    }

    string ReadUpToMark()
    {
        var mark = Encoding.UTF8.GetBytes($"{markCode}~>{{}}<~");
        var bytes = new byte[4096];
        var length = 0;
        while (!bytes.AsSpan(0, length).EndsWith(mark))
        {
            var count = socket.Receive(bytes.AsSpan(length));
            Assert.NotEqual(0, count);
            length += count;
        }
        return Encoding.UTF8.GetString(bytes, 0, length - mark.Length);
    }
}
