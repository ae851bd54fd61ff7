using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvold.Client;

/// <summary>
/// One socket's life, from its connect to its last read. Once the link has moved on to another socket, whatever still
/// completes here is ignored.
/// </summary>
sealed class Connection(StateObject link)
{
    const int BufferSize = 65536;

    static int dispatching;

    readonly SendThrottle throttle = new(link.loginMsgId);
    readonly Lock sendLock = new();
    volatile LinkPhase phase = LinkPhase.Connecting;
    volatile int localPort;
    long sent;
    long handled;

    public static bool IsAnyDispatching => Volatile.Read(ref dispatching) > 0;

    public Socket Socket { get; } = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
    };

    public LinkTraffic Traffic => new(phase, localPort, Volatile.Read(ref sent), Volatile.Read(ref handled));

    bool IsCurrent => link.connection == this;

    public void Start() => Task.Run(RunAsync);

    /// <summary>Sends a frame unless the throttle refuses it, and tells whether it went out.</summary>
    public bool Send(string json, short code)
    {
        var frame = Frame.Format(code, json);
        lock (sendLock)
        {
            var now = Clock.Seconds;
            var refusal = throttle.Admit(code, frame, TimeSpan.FromSeconds(now));
            if (refusal != SendThrottle.Refusal.None)
            {
                Log.Warning($"Send Error {(int)refusal}::{code}");
                return false;
            }

            // The deadline runs from the oldest send that is still unanswered, so that a screen which keeps asking
            // cannot keep a dead link alive.
            if (link.lastSendTime == StateObject.Never)
                link.lastSendTime = now;
            var bytes = Encoding.UTF8.GetBytes(frame);
            var writing = WriteAsync(link.isCompress ? ClientAsync.Compress(bytes) : bytes);
            return !writing.IsCompleted || writing.Result;
        }
    }

    async Task<bool> WriteAsync(byte[] bytes)
    {
        Interlocked.Add(ref sent, bytes.Length);
        try
        {
            await Socket.SendAsync(bytes).ConfigureAwait(false);
            return true;
        }
        catch (Exception failure)
        {
            Report(failure);
            return false;
        }
    }

    async Task RunAsync()
    {
        var isOpen = false;
        try
        {
            if (await ConnectAsync())
            {
                Greet();
                isOpen = true;
                await ReceiveAsync();
            }
        }
        catch (Exception failure)
        {
            Report(failure);
        }
        finally
        {
            if (isOpen)
                GiveUp();
            phase = LinkPhase.Ended;
        }
    }

    async Task<bool> ConnectAsync()
    {
        var addresses = await Dns.GetHostAddressesAsync(link.IP);
        var address = addresses.FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new IOException($"{link.IP} has no IPv4 address.");
        try
        {
            await Socket.ConnectAsync(address, link.port);
        }
        catch (SocketException)
        {
            if (IsCurrent)
                link.IsReconnect = true;
            return false;
        }

        lock (ClientAsync.clientReceiveLock)
        {
            if (!IsCurrent)
                return false;
            localPort = (Socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;
            link.IsReconnect = false;
            link.lastConnectTime = StateObject.Never;
            link.disconnectControl = false;
            return true;
        }
    }

    // Nothing is read until this is over, because the reset that the event starts would wipe the first answers.
    void Greet()
    {
        Send(link.loginStr, link.loginMsgId);
        Dispatch([TCPProcessor.Connected]);
        phase = LinkPhase.Open;
    }

    async Task ReceiveAsync()
    {
        var buffer = new byte[BufferSize];
        var cutter = new FrameCutter();
        while (await Socket.ReceiveAsync(buffer) is > 0 and var count && IsCurrent)
        {
            link.lastSendTime = StateObject.Never;
            IReadOnlyList<string> frames;
            try
            {
                frames = cutter.Feed(buffer.AsSpan(0, count));
            }
            catch (InvalidDataException tooLong)
            {
                Log.Warning($"{link.myName}: {tooLong.Message}");
                return;
            }

            Dispatch(frames);
            Interlocked.Add(ref handled, count);
        }

        if (IsCurrent)
            Log.Error("Receive 0");
    }

    void Dispatch(IEnumerable<string> frames)
    {
        Interlocked.Increment(ref dispatching);
        foreach (var frame in frames.TakeWhile(_ => IsCurrent))
            TCPProcessor.Do(frame, link.myName);
        Interlocked.Decrement(ref dispatching);
    }

    /// <summary>
    /// Whether the server hung up or the link broke, nothing more comes on this socket, so the link is lost. Until the
    /// next connection has begun, this counts as being inside a handler.
    /// </summary>
    void GiveUp()
    {
        Interlocked.Increment(ref dispatching);
        try
        {
            if (!IsCurrent)
                return;
            if (!link.isLogin)
                link.PauseAfterUnheard();
            link.IsReconnect = true;
        }
        finally
        {
            Interlocked.Decrement(ref dispatching);
        }
    }

    void Report(Exception failure)
    {
        if (IsCurrent)
            Log.Error(failure.ToString());
    }
}
