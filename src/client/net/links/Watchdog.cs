namespace Tarvold.Client;

/// <summary>Turns a lost network, a missing answer and a connect that takes too long into reconnects.</summary>
public sealed class Watchdog : Component, IUpdate
{
    const double PassSeconds = 0.5;

    double nextPass;

    /// <summary>The network was lost, and the links were closed for that.</summary>
    bool controlReconnection;

    /// <summary>The seconds after a send within which some byte must come. The server's setup replaces it.</summary>
    public static double socketTimeout { get; set { MainThread.Guard("Watchdog.socketTimeout"); field = value; } } = 3;

    void IUpdate.Update()
    {
        if (Clock.Seconds < nextPass)
            return;
        nextPass = Clock.Seconds + PassSeconds;
        FollowReachability();
        foreach (var (_, link) in ClientAsync.names)
            CheckDeadlines(link);
    }

    static void CheckDeadlines(StateObject link)
    {
        if (link.lastSendTime is var sent and not StateObject.Never && Clock.Seconds - sent > socketTimeout)
        {
            // Cleared first: the reconnect sends its login on another thread, and that send must be watched too.
            link.lastSendTime = StateObject.Never;
            link.IsReconnect = true;
        }
        else if (link.lastConnectTime is var deadline and not StateObject.Never && Clock.Seconds > deadline)
        {
            link.lastConnectTime = StateObject.Never;
            link.IsReconnect = true;
        }
    }

    void FollowReachability()
    {
        var isReachable = ClientAsync.isReachable = Device.Reachability != Reachability.None;
        if (isReachable != controlReconnection)
            return;
        controlReconnection = !isReachable;
        foreach (var (_, link) in ClientAsync.names)
        {
            if (isReachable)
                link.IsReconnect = true;
            else
                ClientAsync.Close(link, withEvent: true);
        }
    }
}
