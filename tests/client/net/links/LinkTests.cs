/*
 * Checks the life of a link: sending and its throttle, loss, reconnecting, closing and
 * compression. The test plays the server on LinkRig's listener and moves a stepped clock by hand,
 * so waits are exact. Setting IsReconnect to true is what asks a link to connect again, and a
 * deadline in lastConnectTime can hold that back. Losses and connects show up in Handled as
 * DISCONN and CONN, in order with the frames.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using static Tarvold.Protocol.ServerNames;

namespace Tarvold.Client.Tests;

public sealed class LinkTests : LinkRig
{
    /// <summary>
    /// The waits lie on both sides of each limit: about 0.35 s between different requests of code
    /// 2001, 0.85 s when the payload is repeated, and 1.15 s for code 2000.
    /// </summary>
    [Theory]
    [InlineData(2001, 0.34, """{"p":2}""", "Send Error 1::2001")]
    [InlineData(2001, 0.36, """{"p":2}""", null)]
    [InlineData(2001, 0.84, """{"p":1}""", "Send Error 3::2001")]
    [InlineData(2001, 0.86, """{"p":1}""", null)]
    [InlineData(2000, 1.14, """{"p":2}""", "Send Error 2::2000")]
    [InlineData(2000, 1.16, """{"p":2}""", null)]
    public void The_throttle_drops_what_follows_too_closely(short code, double wait, string json, string? refusal)
    {
        var far = Connect(Game);
        Time.Advance(10);
        Assert.True(ClientAsync.Send(Game, """{"p":1}""", code));
        Time.Advance(wait);
        // The throttle must go by the time advanced; measured from Epoch, this step back would
        // refuse the cases that are due to pass.
        Time.Epoch -= TimeSpan.FromHours(1);

        Assert.Equal(refusal is null, ClientAsync.Send(Game, json, code));

        // The ping marks the end of what the server reads, so a refused request that was sent
        // after all would show up before it.
        Assert.True(ClientAsync.Send(Game, "{}", MessageCode.Ping));
        Expect(far, $$"""{{code}}~>{"p":1}<~{{(refusal is null ? $"{code}~>{json}<~" : "")}}1~>{}<~""");
        Assert.Equal(refusal, Complaints.SingleOrDefault());
    }

    /// <summary>
    /// The awkward values are an escaped quote, a text that contains the name of the secret field,
    /// and a bracket inside a string of a masked array. Masking that stops at the first quote or
    /// bracket would leak the rest.
    /// </summary>
    [Theory]
    [InlineData(4253, """{"p":"to\"ken"}""", """{"p":"***"}""")]
    [InlineData(4249, """{"p":"0-1-2"}""", """{"p":"***"}""")]
    [InlineData(4238, """{"m":3,"t":"\"i\":","i":"77"}""", """{"m":3,"t":"\"i\":","i":"***"}""")]
    [InlineData(4237, """{"n":3,"t":["a]","77"]}""", """{"n":3,"t":"***"}""")]
    [InlineData(2001, """{"p":12}""", """{"p":12}""")]
    public void A_request_before_the_login_is_logged_without_its_secrets(short code, string json, string logged)
    {
        Connect(Quorin, loggedIn: false);
        var sent = Traffic(Quorin).Sent;

        Assert.False(ClientAsync.Send(Quorin, json, code));
        Assert.False(ClientAsync.Send(Game, json, code));

        Assert.Equal(["Send Error LOGIN::" + logged, "Game not found"], Complaints);
        Assert.Equal(sent, Traffic(Quorin).Sent);
    }

    [Fact]
    public void A_lost_link_pings_the_other_and_logs_in_again_with_a_clean_slate()
    {
        var account = Connect(Quorin);
        var old = Connect(Game);
        Assert.True(ClientAsync.Send(Game, "{}", MessageCode.Build));
        // If this half frame outlived the reconnect, it would be glued to the first frame of the
        // new socket and spoil it.
        Feed(old, Game, """1~>{"half":""");

        ClientAsync.names[Game].IsReconnect = true;
        var far = Accept(Game);
        Assert.False(ClientAsync.names[Game].isLogin);
        Feed(far, Game, "1~>{}<~");

        Expect(account, "1~>{}<~");
        Assert.Equal(["DISCONN", "CONN", "1~>{}"], Handled);
        // The clock has not moved since the same request went out on the old link, so it passes
        // only if the throttle's memory was cleared too.
        Assert.True(ClientAsync.Send(Game, "{}", MessageCode.Build));
        Assert.DoesNotContain(Logged, it => it.Level == LogLevel.Error);
    }

    [Fact]
    public void A_refused_connect_is_announced_and_waits_for_its_deadline()
    {
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // A port that is bound but not listening refuses connections, and nobody else can take it
        // meanwhile.
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Start(Quorin, Assert.IsType<IPEndPoint>(closed.LocalEndPoint).Port);
        Until(() => Traffic(Quorin).Phase == LinkPhase.Ended);
        var link = ClientAsync.names[Quorin];
        // The clock stands at 0, so the 6 is a deadline six seconds ahead, despite the field's
        // name.
        Assert.Equal((true, 6), (link.IsReconnect, link.lastConnectTime));

        closed.Listen();
        // The server would accept by now, but the standing deadline keeps the link from trying.
        // Only after it is set to Never does the same assignment connect.
        link.IsReconnect = true;
        Assert.Equal(LinkPhase.Ended, Traffic(Quorin).Phase);

        link.lastConnectTime = StateObject.Never;
        link.IsReconnect = true;
        Until(() => Traffic(Quorin).Phase == LinkPhase.Open);
        Assert.Equal(["DISCONN", "CONN"], Handled);
        Assert.Equal((false, StateObject.Never), (link.IsReconnect, link.lastConnectTime));
    }

    [Fact]
    public void A_host_without_an_IPv4_address_is_logged_and_left_to_its_deadline()
    {
        ClientAsync.StartClient("::1", Port, Quorin, 4244, Login, 0, compress: false);
        Until(() => Traffic(Quorin).Phase == LinkPhase.Ended);

        var link = ClientAsync.names[Quorin];
        // Unlike a refused connect, this one neither raises IsReconnect nor announces a loss; only
        // the deadline is set.
        Assert.Equal((false, false, 6), (link.IsReconnect, link.isLogin, link.lastConnectTime));
        Assert.Contains("no IPv4 address", Assert.Single(Complaints));
        Assert.Empty(Handled);
    }

    [Fact]
    public void Neither_a_second_start_nor_a_loss_to_another_device_replaces_the_socket()
    {
        Connect(Game);
        var link = ClientAsync.names[Game];
        var socket = link.workSocket;

        Start(Game, Port);
        ConnectionLost.isAnother = true;
        link.IsReconnect = true;

        Assert.Same(socket, link.workSocket);
        // The wish to reconnect stays noted, although isAnother keeps it from being carried out.
        Assert.True(link.IsReconnect);
        Assert.Empty(Handled);
    }

    [Theory]
    [InlineData("hangs up")]
    [InlineData("resets")]
    [InlineData("sends a frame without end")]
    public void A_link_whose_server_ends_it_is_lost_at_once_and_connects_again(string server)
    {
        var far = Connect(Game);
        Feed(far, Game, "1~>{}<~");

        if (server == "hangs up")
        {
            far.Shutdown(SocketShutdown.Send);
        }
        else if (server == "resets")
        {
            // Lingering for zero seconds makes Close reset the connection instead of ending it in
            // order.
            far.LingerState = new LingerOption(true, 0);
            far.Close();
        }
        else
        {
            SendWithoutEnd(far);
        }
        // The clock is not advanced, so a link that waited for a deadline would never arrive here.
        Accept(Game);

        Assert.Equal(["1~>{}", "DISCONN", "CONN"], Handled);
    }

    [Fact]
    public void A_server_that_ends_every_connection_unheard_is_tried_ever_more_seldom_until_a_login()
    {
        Start(Game, Port);
        var link = ClientAsync.names[Game];
        Until(() => IsPending);
        List<double> tries = [];
        void Pass()
        {
            while (IsPending)
            {
                AcceptSocket().Close();
                tries.Add(Clock.Seconds);
                // Stops the test if the client keeps reconnecting without a pause, which would
                // otherwise loop forever.
                Assert.InRange(tries.Count, 0, 10);
                Until(() => IsPending || Traffic(Game).Phase == LinkPhase.Ended);
            }
            // As the watchdog does at each pass.
            Time.Advance(0.5);
            // The deadline itself is still too early. Once past it, the deadline is cleared before
            // IsReconnect is set, because a standing one would block the attempt.
            if (link.lastConnectTime == StateObject.Never || Clock.Seconds <= link.lastConnectTime)
                return;
            (link.lastConnectTime, link.IsReconnect) = (StateObject.Never, true);
            Until(() => IsPending);
        }

        while (Clock.Seconds < 100)
            Pass();
        // The waits double: 6, 12, 24 and 48 seconds. Each try comes half a second later, at the
        // first pass beyond its deadline: 6.5 + 12 = 18.5, so 19.
        Assert.Equal([0, 6.5, 19, 43.5, 92], tries);

        while (!IsPending)
            Pass();
        var far = Accept(Game);
        // A frame from the server brings the wait back to 6 seconds, and the loss that follows is
        // answered at once.
        Feed(far, Game, "1~>{}<~");
        far.Close();
        Until(() => IsPending);
        tries.Clear();
        while (tries.Count < 2)
            Pass();
        Assert.Equal(6.5, tries[1] - tries[0]);
    }

    static void SendWithoutEnd(Socket far)
    {
        var filling = Enumerable.Repeat((byte)'x', 65536).ToArray();
        try
        {
            far.Send("1037~>{\"e\":\""u8);
            // The filling alone exceeds Frame.MaxBytes by the last piece, so the client must give
            // up without ever seeing an end mark.
            for (var sent = 0; sent <= Frame.MaxBytes; sent += filling.Length)
                far.Send(filling);
        }
        catch (SocketException)
        {
            // The client has given the link up before the last piece.
        }
    }

    [Fact]
    public void Closing_announces_the_loss_once_and_an_unreachable_device_is_never_connected()
    {
        Connect(Game);
        Assert.True(ClientAsync.IsConnected(Game));
        ClientAsync.isReachable = false;
        Assert.False(ClientAsync.IsConnected(Game));
        ClientAsync.isReachable = true;

        ClientAsync.Close(ClientAsync.names[Game], withEvent: true);
        ClientAsync.Close(ClientAsync.names[Game], withEvent: true);

        Assert.Equal(["DISCONN"], Handled);
        Assert.False(ClientAsync.IsConnected(Game));
        Assert.False(Request.Ping());
    }

    [Fact]
    public void Compression_is_raw_deflate()
    {
        // DeflateStream reads bare deflate data, so a zlib or gzip header around it would make
        // this fail.
        var packed = new MemoryStream(ClientAsync.Compress([.. "1~>{}<~"u8]));

        Assert.Equal("1~>{}<~", new StreamReader(new DeflateStream(packed, CompressionMode.Decompress)).ReadToEnd());
    }
}
