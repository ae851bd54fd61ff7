using System.Net;
using QuorinUProtocols;

namespace Tarvold.Client;

// The hand-over to the game server, and the news that it is down or closing.
public static partial class ComingChat
{
    public static void ForwardServer(_ForwardServer msg)
    {
        // A port that no link can take would be tried again and again.
        if (msg.p is < IPEndPoint.MinPort + 1 or > IPEndPoint.MaxPort)
        {
            BadValues.Tell("The game server's port", $"{msg.p}");
            return;
        }
        User.me.sid = msg.i;
        InstallReferer.SendOnce();
        if (ClientAsync.names.TryGetValue(ServerNames.Game, out var link) && KeepOrGiveUp(link, msg))
            return;

        var account = Connector.login;
        var login = new Protocols.Login
        {
            r = msg.r,
            h = msg.h,
            s = msg.i,
            l = account.l,
            m = account.m,
            o = account.o,
            v = account.v,
            w = account.w,
            g = account.g,
            b = account.b,
        };
        ClientAsync.StartClient(
            msg.d, msg.p, ServerNames.Game, MessageCode.GameLogin, Wire.Write(login), Sid: msg.i, compress: false);
    }

    public static void ServerDown(_ServerDown msg)
    {
        PopupPrefab.Close();
        PopupPrefab.Open(PopupNames.ServerDown, msg.r, showClose: false);
    }

    public static void ServerClosing(_ServerClosing msg)
    {
        PopupPrefab.Close();
        PopupPrefab.Open(PopupNames.ServerClosing, msg.t);
    }

    /// <summary>Keeps a sound game link that leads where the forward does, and readies any other to restart.</summary>
    static bool KeepOrGiveUp(StateObject link, _ForwardServer forward)
    {
        if ((link.IP, link.port, link.Sid) != (forward.d, forward.p, forward.i) || link.IsReconnect)
        {
            ClientAsync.Remove(ServerNames.Game);
            return false;
        }
        if (!ConnectionLost.isAnother)
        {
            if (PopupPrefab.IsActive(PopupNames.ServerDown))
                PopupPrefab.Close(isAll: true);
            return true;
        }

        var isConnected = ClientAsync.IsConnected(ServerNames.Game);
        if (isConnected)
            PopupPrefab.Close(isAll: true);
        else
            link.IsReconnect = true;
        return isConnected;
    }
}
