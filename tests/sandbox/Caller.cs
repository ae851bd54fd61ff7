using System.Net.Sockets;
using System.Text;

namespace Tarvold.Sandbox.Tests;

/// <summary>A bare connection to one of the sandbox's servers.</summary>
public sealed class Caller(Listener server) : IDisposable
{
    readonly TcpClient tcp = new(SandboxServer.Host, server.Port) { NoDelay = true, ReceiveTimeout = 30_000 };
    readonly FrameCutter cutter = new();
    long sent;
    long read;

    /// <summary>Sends a request and gives all that has come since the last look, up to the end of its answer.</summary>
    public Frame[] Ask(object record) => Ask(Frame.Of(record).ToString());

    public Frame[] Ask(string text)
    {
        sent += tcp.Client.Send(Encoding.UTF8.GetBytes(text));
        return News();
    }

    /// <summary>All that the server has sent since the last look.</summary>
    public Frame[] News()
    {
        Assert.True(SpinWait.SpinUntil(() => FarEnd() is { Phase: LinkPhase.Open } far && far.Handled == sent, 30_000));
        var bytes = new byte[FarEnd().Sent - read];
        tcp.GetStream().ReadExactly(bytes);
        read += bytes.Length;
        return [.. cutter.Feed(bytes).Select(Frame.Parse).OfType<Frame>()];
    }

    /// <summary>Waits for the next byte, and tells whether the connection ended instead.</summary>
    public bool IsHungUp() => tcp.GetStream().ReadByte() < 0;

    public void Dispose() => tcp.Dispose();

    LinkTraffic FarEnd() => server.Traffic.FirstOrDefault(far =>
        far.ClientPort == (tcp.Client.LocalEndPoint as System.Net.IPEndPoint)?.Port);
}
