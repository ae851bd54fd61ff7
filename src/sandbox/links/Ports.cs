using System.Net;
using System.Net.Sockets;

namespace Tarvold.Sandbox;

/// <summary>Port numbers on the loopback interface.</summary>
static class Ports
{
    public static int Of(EndPoint? end) => (end as IPEndPoint)?.Port ?? 0;

    /// <summary>A port that was free a moment ago.</summary>
    public static int Free()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return Of(probe.LocalEndpoint);
    }
}
