using System.Net.Sockets;

namespace Tarvold.Client;

/// <summary>The link to one server: where it is, how to log in there, and its state across reconnects.</summary>
public sealed class StateObject(ServerNames myName)
{
    /// <summary>The value of <see cref="lastSendTime"/> and <see cref="lastConnectTime"/> while unset.</summary>
    public const double Never = -1;

    public readonly ServerNames myName = myName;
    public string IP = "";
    public int port;

    /// <summary>The game server's id; 0 for the account server.</summary>
    public int Sid;

    public short loginMsgId;

    /// <summary>The login record, sent as the first frame of every connection.</summary>
    public string loginStr = "";

    public bool isCompress;

    /// <summary>When a frame was last sent that no incoming byte has followed, in game-clock seconds.</summary>
    public double lastSendTime = Never;

    /// <summary>The deadline of the connect attempt in progress, in game-clock seconds.</summary>
    public double lastConnectTime = Never;

    /// <summary>The server has accepted this connection's login, so ordinary requests may go out.</summary>
    public volatile bool isLogin;

    /// <summary>The loss has been announced since the last successful connect.</summary>
    internal volatile bool disconnectControl;

    /// <summary>The first pause after a server that took the connection and ended it before its login.</summary>
    public const double FirstPause = 6;

    /// <summary>The pause doubles with each such connection in a row, up to this.</summary>
    public const double LongestPause = 96;

    /// <summary>Connections in a row that the server ended before it accepted their login.</summary>
    int endedUnheard;

    internal volatile Connection? connection;
    volatile bool isReconnect;

    public Socket? workSocket => connection?.Socket;

    /// <summary>What the present connection has carried; null while the link is closed.</summary>
    public LinkTraffic? Traffic => connection?.Traffic;

    /// <summary>Whether the link is marked as lost. Marking it announces the loss and reconnects.</summary>
    public bool IsReconnect
    {
        get => isReconnect;
        set
        {
            if (!value || ConnectionLost.isAnother)
            {
                isReconnect = value;
                return;
            }

            if (MarkLost())
            {
                Log.Warning($"DISCONN:{myName}{Environment.StackTrace}");
                TCPProcessor.Do(TCPProcessor.Disconnected, myName);
            }

            Reconnect();
        }
    }

    /// <summary>Connects anew with the stored login, unless an attempt is still running.</summary>
    public bool Reconnect()
    {
        isReconnect = true;
        if (!Interlocked.Exchange(ref disconnectControl, true))
            TCPProcessor.Do(TCPProcessor.Disconnected, myName);
        ClientAsync.StartClient(IP, port, myName, loginMsgId, loginStr, Sid, isCompress);
        return true;
    }

    /// <summary>The server has accepted the login; the next connection that it ends unheard pauses from the start.</summary>
    public void LoggedIn()
    {
        isLogin = true;
        Volatile.Write(ref endedUnheard, 0);
    }

    /// <summary>
    /// The server ended a connection before it accepted the login. Rather than connect again at once, the link waits
    /// as for a connect that is taking long, each time longer, so that a server that takes every connection and closes
    /// it is not flooded with them.
    /// </summary>
    internal void PauseAfterUnheard()
    {
        var row = Interlocked.Increment(ref endedUnheard);
        lastConnectTime = Clock.Seconds + Math.Min(LongestPause, FirstPause * Math.Pow(2, Math.Min(row, 30) - 1));
    }

    /// <summary>Sets the mark, and tells whether this caller was the one to set it.</summary>
    bool MarkLost()
    {
        if (Interlocked.Exchange(ref isReconnect, true))
            return false;
        isLogin = false;
        disconnectControl = true;
        return true;
    }
}
