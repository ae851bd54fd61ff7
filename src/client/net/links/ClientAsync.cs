using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net.Sockets;

namespace Tarvold.Client;

/// <summary>Starts, uses and closes the links to the two servers. Any thread may call it, and nothing throws.</summary>
public static class ClientAsync
{
    const double ConnectSeconds = 6;
    const int PollMicroseconds = 10;

    /// <summary>The links by server. The table may be walked while another thread changes it.</summary>
    public static readonly ConcurrentDictionary<ServerNames, StateObject> names = new();

    /// <summary>Whether the device can reach the network, as the watchdog last saw it.</summary>
    public static volatile bool isReachable = true;

    /// <summary>Held while a link takes or gives up a socket.</summary>
    internal static readonly Lock clientReceiveLock = new();

    /// <summary>Whether any connection, also one that has been closed meanwhile, is still inside a handler.</summary>
    public static bool IsDispatching => Connection.IsAnyDispatching;

    /// <summary>Connects and logs in. A link that exists is only restarted when it is lost and idle.</summary>
    public static void StartClient(
        string host, int port, ServerNames server, short loginCode, string loginJson, int Sid, bool compress)
    {
        lock (clientReceiveLock)
        {
            if (!names.TryGetValue(server, out var link))
                names[server] = link = new StateObject(server);
            else if (link.IsReconnect && link.lastConnectTime <= 0)
                Close(link, withEvent: false);
            else
                return;

            link.IP = host;
            link.port = port;
            link.Sid = Sid;
            link.loginMsgId = loginCode;
            link.loginStr = loginJson;
            link.isCompress = compress;
            link.lastConnectTime = Clock.Seconds + ConnectSeconds;
            Connect(link);
        }
    }

    /// <summary>Sends a record's JSON, and tells whether it went out. A refused frame is never retried.</summary>
    public static bool Send(ServerNames server, string json, short code)
    {
        if (!names.TryGetValue(server, out var link))
            Log.Warning($"{server} not found");
        else if (link is { isLogin: true, connection: { } connection })
            return connection.Send(json, code);
        else
            Log.Warning("Send Error LOGIN::" + Secrets.Mask(json, code));
        return false;
    }

    /// <summary>Closes a link's socket and keeps its record. The event announces it as a loss.</summary>
    public static void Close(StateObject? link, bool withEvent)
    {
        if (link is null || !Release(link))
            return;
        if (withEvent)
            TCPProcessor.Do(TCPProcessor.Disconnected, link.myName);
        else
            Log.Warning($"Closed:{link.myName}");
    }

    /// <summary>Closes a link without announcing a loss, and forgets it.</summary>
    public static void Remove(ServerNames server)
    {
        if (names.TryRemove(server, out var link))
            Close(link, withEvent: false);
    }

    /// <summary>Whether a link exists and is marked as lost.</summary>
    public static bool IsReconnecting(ServerNames server) =>
        names.TryGetValue(server, out var link) && link.IsReconnect;

    public static bool IsConnected(ServerNames server) =>
        names.TryGetValue(server, out var link) && IsConnected(link.workSocket);

    public static bool IsConnected(Socket? socket)
    {
        try
        {
            return isReachable && socket is { Connected: true }
                && !socket.Poll(PollMicroseconds, SelectMode.SelectError);
        }
        catch (SocketException failure)
        {
            return failure.SocketErrorCode == SocketError.WouldBlock;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>The bytes as one raw DEFLATE stream.</summary>
    public static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionMode.Compress))
            deflate.Write(bytes);
        return packed.ToArray();
    }

    static void Connect(StateObject link)
    {
        try
        {
            var connection = new Connection(link);
            link.connection = connection;
            connection.Start();
        }
        catch (SocketException failure)
        {
            // The deadline is set, so the watchdog tries again.
            Log.Error(failure.ToString());
        }
    }

    /// <summary>Clears the link's marks and disposes of its socket; false if it had none.</summary>
    static bool Release(StateObject link)
    {
        lock (clientReceiveLock)
        {
            var connection = link.connection;
            link.connection = null;
            link.isLogin = false;
            link.IsReconnect = false;
            link.lastSendTime = StateObject.Never;
            link.lastConnectTime = StateObject.Never;
            connection?.Socket.Dispose();
            return connection is not null;
        }
    }
}
