/*
 * Checks that WireWatch.LetGoQuiet returns only after the answers on the connection have arrived,
 * also when the connection is dropped or falls silent. One client link talks to a sandbox server
 * for 100 rounds, and the handled pings are counted in each. The link, the log sink and the event
 * are static, so the test puts them back at the end.
 */
namespace Tarvold.Journeys;

/// <summary>
/// Other tests use the same static link and log, so this class must not run beside them.
/// </summary>
[CollectionDefinition(nameof(WireWatchTests), DisableParallelization = true)]
[Collection(nameof(WireWatchTests))]
public sealed class WireWatchTests
{
    const short UnusedCodes = 3000;

    [Fact]
    public void The_wire_is_quiet_only_when_every_answer_has_been_handled()
    {
        // The server neither ticks nor accepts connections by itself. The first Quiet therefore
        // has to return although the link cannot get through, and the link must still be waiting
        // to reconnect.
        using var sandbox = new SandboxServer(new SandboxOptions { TicksByItself = false, Accepts = false });
        var sink = Log.Sink;
        var pings = 0;
        void Count(string protocol, ServerNames server) => pings += protocol == "1~>{}" ? 1 : 0;
        Log.Sink = (_, _) => { };
        TCPProcessor.Handled += Count;
        try
        {
            // A ping in place of the login keeps the game's own handlers out of this.
            ClientAsync.StartClient(SandboxServer.Host, sandbox.Game.Port, ServerNames.Game, 1, "{}", 1, false);
            Quiet(sandbox);
            var link = ClientAsync.names[ServerNames.Game];
            Assert.True(link.IsReconnect);
            sandbox.Game.Accept();
            link.lastConnectTime = StateObject.Never;

            for (var round = 0; round < 100; round++)
            {
                pings = 0;
                // The link is made to reconnect in every round, so waiting is tried on a fresh
                // connection and not only on a settled one.
                link.IsReconnect = true;
                Quiet(sandbox);
                for (short code = UnusedCodes; code < UnusedCodes + 5; code++)
                    ClientAsync.Send(ServerNames.Game, "{}", code);
                Quiet(sandbox);
                // Five messages and the reconnect before them make six pings. A lower count would
                // mean that Quiet returned while an answer was still on its way or unhandled.
                Assert.Equal(6, pings);
                Disturb(sandbox.Game, round);
                Quiet(sandbox);
            }
        }
        finally
        {
            // The link leaves the shared table before it is closed, so that a later test cannot
            // pick up a dead one. This runs after a failed round as well.
            ClientAsync.names.TryRemove(ServerNames.Game, out var link);
            ClientAsync.Close(link, withEvent: false);
            TCPProcessor.Handled -= Count;
            Log.Sink = sink;
        }
    }

    /// <summary>What the links have read waits for the main thread, as it does for the game's next step.</summary>
    static void Quiet(SandboxServer sandbox)
    {
        WireWatch.LetGoQuiet(sandbox);
        // Draining can queue further work, so it goes on until nothing waits. It has to follow the
        // wait for the wire, which is what fills the queue.
        while (Loom.HasWaiting)
            Loom.Drain();
    }

    static void Disturb(Listener server, int round)
    {
        // Even rounds drop the connection and odd ones leave it open but mute. The ping after that
        // puts a message on the damaged link, so the next Quiet has something unanswered to deal
        // with.
        if (round % 2 == 0)
            server.Drop();
        else
            server.Silence();
        Request.Ping();
    }
}
