/*
 * Checks how bytes arriving on a link become frames and how the frames reach the main thread's
 * handlers. A frame is a code, "~>", a JSON object and "<~". Tests take the server's end of a link
 * from LinkRig, push bytes through it with Feed, and compare the frames in Handled and the log
 * lines in Complaints. Player, dispatcher and Loom are static state that LinkRig resets, so a test
 * that swaps anything else must put it back itself.
 */
using System.Text;
using CsCheck;
using static Tarvold.Protocol.ServerNames;

namespace Tarvold.Client.Tests;

public sealed class DispatchTests : LinkRig
{
    [Fact]
    public void Frames_cut_at_any_bytes_are_handled_once_each_and_in_order()
    {
        var far = Connect(Game);
        string[] pieces = ["a", "ş", "ع", "€", "😀", "~>{", "}", "<~"];
        // A payload may hold "<~" or "}" but not "}<~", which is what ends a frame; such a text
        // would rightly be cut in two.
        var texts = Gen.Int[0, pieces.Length - 1].Array[0, 6]
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Where(text => !text.Contains("}<~"));

        // One link serves all samples, hence the single thread and the clearing of Handled. The
        // sizes are used in rotation: 3 and 5 cut the bytes after 3, 8, 11 and so on, even inside
        // a character.
        Gen.Select(texts.Array[1, 6], Gen.Int[1, 12].Array[1, 8]).Sample((payloads, sizes) =>
        {
            Handled.Clear();
            var frames = payloads.Select((text, index) => $$"""1~>{"n":{{index}},"t":"{{text}}"}""").ToArray();
            var bytes = Encoding.UTF8.GetBytes(string.Concat(frames.Select(frame => frame + "<~"))).AsSpan();
            for (var turn = 0; !bytes.IsEmpty; turn++)
            {
                var size = Math.Min(bytes.Length, sizes[turn % sizes.Length]);
                Feed(far, Game, bytes[..size]);
                bytes = bytes[size..];
            }

            Assert.Equal(frames, Handled);
        }, iter: 60, threads: 1);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void A_frame_is_handled_as_soon_as_its_end_has_come()
    {
        var far = Connect(Game, loggedIn: false);

        Feed(far, Game, """1~>{"n":1}<~1~>{"n""");
        Assert.Equal(["""1~>{"n":1}"""], Handled);
        // The link began as not logged in; the first handled frame marks it so, while the second
        // is still incomplete.
        Assert.True(ClientAsync.names[Game].isLogin);

        Feed(far, Game, "\":2}<~");
        Assert.Equal(["""1~>{"n":1}""", """1~>{"n":2}"""], Handled);
    }

    [Theory]
    [InlineData("1x~>{}")]
    [InlineData("70000~>{}")]
    [InlineData("""1001~>{"u":}""")]
    [InlineData("""1001~>{"u":"seven"}""")]
    [InlineData("""1001~>{"v":256}""")]
    [InlineData("""1001~>{"z":DEEP}""")]
    public void A_bad_frame_costs_one_log_line_and_the_next_is_handled(string bad)
    {
        var far = Connect(Game);
        // Attribute arguments must be constants, so the 50,000 nested arrays are put in here. The
        // log line must stay under 10,000 characters all the same.
        bad = bad.Replace("DEEP", new string('[', 50_000) + new string(']', 50_000));

        Feed(far, Game, bad + "<~1~>{}<~");

        Assert.InRange(Assert.Single(Complaints).Length, 1, 10_000);
        Assert.Equal(["1~>{}"], Handled);
        Assert.Null(User.me.uf);
    }

    [Fact]
    public void An_unknown_code_is_reported_to_the_account_server()
    {
        var account = Connect(Quorin);
        var game = Connect(Game);

        Feed(game, Game, """999~>{"a":1}<~""");

        // The report is the Base64 of the server's name followed by the whole frame without its
        // end mark.
        Expect(account, $$"""4254~>{"e":"{{Convert.ToBase64String("""Game999~>{"a":1}"""u8)}}"}<~""");
        Assert.Empty(Complaints);
    }

    [Fact]
    public void Every_received_code_has_a_route()
    {
        var codes = typeof(MessageCode).GetFields().Select(field => (short?)field.GetRawConstantValue() ?? 0)
            .Where(code => code is < 2000 or >= 4700);

        Assert.Equal(codes.Order(), TCPProcessor.Codes.Order());
        // A code added together with its route passes the comparison above, and fails here until
        // the number is raised.
        Assert.Equal(1 + 221, TCPProcessor.Codes.Count);
    }

    [Fact]
    public void Account_frames_wait_for_the_player_and_are_replayed_once()
    {
        var far = Connect(Quorin, loggedIn: false);
        // The rig has set the player to null, so both frames are held, and held frames do not
        // count as a login.
        Feed(far, Quorin, """1~>{"n":1}<~1~>{"n":2}<~""");
        Assert.Empty(Handled);
        Assert.False(ClientAsync.names[Quorin].isLogin);

        // This code is never held; being unreadable, it shows that without setting off its handler.
        Feed(far, Quorin, """4711~>{"p":"?"}<~""");
        Assert.Single(Complaints);
        Assert.True(ClientAsync.names[Quorin].isLogin);

        User.me.uf = new();
        TCPProcessor.ReplayHeld();
        TCPProcessor.ReplayHeld();
        Feed(far, Quorin, """1~>{"n":3}<~""");

        Assert.Equal(["""1~>{"n":1}""", """1~>{"n":2}""", """1~>{"n":3}"""], Handled);
        Assert.Single(Complaints);
    }

    /// <summary>
    /// The first case exceeds the bound on the number of frames, the second the bound on their
    /// size: two frames of 7,000,000 characters fit, three do not.
    /// </summary>
    [Theory]
    [InlineData(TCPProcessor.MostHeld + 5, 10, TCPProcessor.MostHeld)]
    [InlineData(3, 7_000_000, 2)]
    public void Past_their_bound_the_oldest_held_frames_go_with_one_log_line(int count, int length, int kept)
    {
        var far = Connect(Quorin, loggedIn: false);
        var filling = new string('x', length);
        var frames = Enumerable.Range(0, count).Select(n => $$"""1~>{"n":{{n}},"x":"{{filling}}"}""").ToList();
        foreach (var chunk in frames.Chunk(500))
            Feed(far, Quorin, string.Concat(chunk.Select(frame => frame + "<~")));

        User.me.uf = new();
        TCPProcessor.ReplayHeld();

        Assert.Equal(frames[^kept..], Handled);
        Assert.Contains("oldest are dropped", Assert.Single(Complaints));
    }

    [Fact]
    public void Held_frames_are_replayed_a_budget_at_a_time_and_what_comes_meanwhile_waits_behind_them()
    {
        var far = Connect(Quorin, loggedIn: false);
        Feed(far, Quorin, string.Concat(Enumerable.Range(1, 20).Select(n => $$"""1~>{"n":{{n}}}<~""")));
        User.me.uf = new();
        Loom.Clear();
        Loom.Run(TCPProcessor.ReplayHeld);
        var watch = new SteppedTime();
        // The drain's budget is measured on this watch, which moves only by the 2 ms each handled
        // frame costs. The first drain therefore stops after four frames, at 8 ms.
        Loom.Watch = watch;
        TCPProcessor.Handled += Costly;
        void Costly(string _, ServerNames __) => watch.Advance(0.002);

        Loom.Drain();
        var first = HandledSoFar;
        // Arrive only queues the frame; Feed would also settle, and so run the 16 frames still
        // waiting.
        Arrive(far, Quorin, Encoding.UTF8.GetBytes("""1~>{"n":21}<~"""));
        for (var step = 0; step < 20; step++)
            Loom.Drain();
        TCPProcessor.Handled -= Costly;
        Loom.Watch = StillBudget.Watch;

        Assert.Equal(4, first);
        Assert.Equal(Enumerable.Range(1, 21).Select(n => $$"""1~>{"n":{{n}}}"""), Handled);
    }

    [Fact]
    public void The_connect_event_is_handled_before_a_fast_servers_first_frame()
    {
        // Connect would clear the CONN event this test is about, so the link is started by hand.
        Start(Game, Port);
        AcceptSocket().Send("1~>{}<~"u8);
        Until(() => Traffic(Game).Handled > 0);
        Settle();

        Assert.Empty(Complaints);
        Assert.Equal(["CONN", "1~>{}"], Handled);
    }
}
