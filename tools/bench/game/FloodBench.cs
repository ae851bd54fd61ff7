using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using QuorinUProtocols;
using Tarvold.Client;
using I;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>
/// What floods from a server cost the main thread: chat lines that come all at once or without pause, the account's
/// frames that wait for the game's login, and a game server that takes each connection and closes it at once.
/// </summary>
sealed class FloodBench : IBench
{
    const int LinesPerSecond = 10_000;
    const int FloodSeconds = 10;
    const int HeldLines = 100_000;
    const double MostStepMilliseconds = 16.7;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(100);
    static readonly TimeSpan closingWatch = TimeSpan.FromSeconds(20);

    long nextId = 1_000_000_000;

    public string Name => "game-flood";

    /// <summary>Each figure is printed as soon as it is there, since a flood may take long to be handled.</summary>
    public IEnumerable<Figure> Measure()
    {
        Log.Sink = (_, _) => { };
        Groundwork.ForTheStart();
        Print(AcceptedAndClosed());
        Game.PlayHere(new GameStart(StartingCity.Developed) { Unstarted = true }, game =>
        {
            Loom.Watch = TimeProvider.System;
            game.Launch();
            game.WaitUntilPlayable();
            foreach (var lines in (int[])[1_000, 5_000])
                Print(InOneRead(game, lines));
            HeldBeforeLogin(game);
            Print(WithoutPause(game));
        });
        return [];
    }

    static void Print(IEnumerable<Figure> figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }

    IEnumerable<Figure> InOneRead(Game game, int lines)
    {
        game.Sandbox.Account.Push(Lines(lines));
        var last = nextId - 1;
        var (longest, seconds, _, collector) = StepUntil(game, () => NewestWorldLine() >= last);
        return
        [
            new($"{lines:#,0} chat lines in one read: the longest step", longest, "ms", MostStepMilliseconds),
            new($"    the collector in it: {collector.Collections} collections, {collector.Full} full, paused",
                collector.Paused, "ms"),
            new("  until all are filed (the wait ends at 100 s)", seconds, "s"),
        ];
    }

    IEnumerable<Figure> WithoutPause(Game game)
    {
        // Each batch is new lines: the chat files a line that it holds already only once.
        var batches = Enumerable.Range(0, FloodSeconds * 100).Select(_ => Lines(LinesPerSecond / 100)).ToList();
        var last = nextId - 1;
        var sender = new Thread(() =>
        {
            var start = Stopwatch.GetTimestamp();
            for (var sent = 0; sent < FloodSeconds * 100; sent++)
            {
                while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < sent * 10)
                    Thread.Sleep(1);
                game.Sandbox.Account.Push(batches[sent]);
            }
        });
        var start = Stopwatch.GetTimestamp();
        var frames = 0;
        sender.Start();
        var (longest, _, _, collector) = StepUntil(game, () =>
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds < FloodSeconds)
                frames++;
            return !sender.IsAlive && NewestWorldLine() >= last;
        });
        return
        [
            new($"{LinesPerSecond:#,0} chat lines a second for {FloodSeconds} s: steps in those seconds", frames,
                "steps", AtLeast: FloodSeconds * 30),
            new("  the longest step", longest, "ms"),
            new($"    the collector in it: {collector.Collections} collections, {collector.Full} full, paused",
                collector.Paused, "ms"),
        ];
    }

    /// <summary>As if the game's login had not come yet: the account's frames wait until it does.</summary>
    void HeldBeforeLogin(Game game)
    {
        var before = Settled();
        var player = User.me.uf;
        User.me.uf = null;
        var text = Lines(1_000);
        for (var pushed = 0; pushed < HeldLines; pushed += 1_000)
            game.Sandbox.Account.Push(text);
        var goal = Traffic().Handled + (long)Encoding.UTF8.GetByteCount(text) * (HeldLines / 1_000);
        StepUntil(game, () => Traffic().Handled >= goal);
        Print([new($"{HeldLines:#,0} chat lines before the game's login: memory kept", (Settled() - before) / 1e6, "MB")]);

        User.me.uf = player;
        Loom.Run(() => ChatStore.Begin(GameManager.Instance.chatPanel));
        var (lines, quiet) = (NewestWorldLine(), 0);
        var replay = StepUntil(game, () =>
        {
            quiet = NewestWorldLine() == lines ? quiet + 1 : 0;
            lines = NewestWorldLine();
            return quiet > Clock.StepsPerSecond;
        });
        Print(
        [
            new("  their replay: the longest step", replay.Longest, "ms", MostStepMilliseconds),
            new("  until it is over", replay.Seconds, "s"),
        ]);
    }

    /// <summary>
    /// A game server that takes every connection and closes it at once, watched on the real clock before the game starts
    /// and steps its own.
    /// </summary>
    static IEnumerable<Figure> AcceptedAndClosed()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var accepted = 0;
        using var ending = new CancellationTokenSource();
        var closer = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    using var socket = await listener.AcceptSocketAsync(ending.Token);
                    accepted++;
                }
            }
            catch (OperationCanceledException)
            {
                // The watch is over.
            }
        });

        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        ClientAsync.StartClient("localhost", ((IPEndPoint)listener.LocalEndpoint).Port, ServerNames.Quorin,
            MessageCode.AccountLogin, "{}", 0, compress: false);
        var link = ClientAsync.names[ServerNames.Quorin];
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < closingWatch)
        {
            // What the watchdog does with a connect deadline, at its pace.
            if (link.lastConnectTime != StateObject.Never && Clock.Seconds > link.lastConnectTime)
                (link.lastConnectTime, link.IsReconnect) = (StateObject.Never, true);
            Loom.Clear();
            Thread.Sleep(500);
        }
        cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        ClientAsync.Remove(ServerNames.Quorin);
        Loom.Clear();
        ending.Cancel();
        closer.Wait();
        return
        [
            new($"a server that closes every connection: connections in {closingWatch.TotalSeconds:0} s", accepted,
                "", AtMost: 10),
            new("  busy", 100 * cpu / closingWatch, "% of a core"),
        ];
    }

    static LinkTraffic Traffic() => ClientAsync.names[ServerNames.Quorin].Traffic.GetValueOrDefault();

    static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The id of the newest line filed in the world chat; the chat keeps only the newest lines in memory.</summary>
    static long NewestWorldLine() =>
        GameManager.Instance.chatPanel.Store.clog.TryGetValue(ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid), out var data)
            ? data.maxId
            : 0;

    /// <returns>Also what the collector did in the longest step: its collections, the full ones, and its pauses in ms.</returns>
    static (double Longest, double Seconds, int Steps, (int Collections, int Full, double Paused) Collector) StepUntil(
        Game game, Func<bool> isDone)
    {
        var (longest, steps, start) = (0.0, 0, Stopwatch.GetTimestamp());
        var collector = (Collections: 0, Full: 0, Paused: 0.0);
        while (!isDone())
        {
            if (Stopwatch.GetElapsedTime(start) > patience)
                break;
            var (step, collections, full, paused) =
                (Meter.Milliseconds, GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());
            game.Step();
            if (Meter.Milliseconds - step > longest)
            {
                longest = Meter.Milliseconds - step;
                collector = (GC.CollectionCount(0) - collections, GC.CollectionCount(2) - full,
                    (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
            }
            steps++;
        }
        return (longest, Stopwatch.GetElapsedTime(start).TotalSeconds, steps, collector);
    }

    /// <summary>Lines of the world chat from another player, with ids that rise.</summary>
    string Lines(int count)
    {
        var text = new StringBuilder();
        for (var line = 0; line < count; line++)
        {
            var id = nextId++;
            text.Append(Frame.Of(new _Chat
            {
                t = msgType.chat_gen,
                c = contentType.text,
                u = 77,
                n = "Flood",
                m = Convert.ToBase64String(Encoding.UTF8.GetBytes($"Line {id} of a flood that fills the chat.")),
                d = DateTime.UtcNow.Ticks,
                r = 1,
                s = User.me.sid,
                i = id,
            }));
        }
        return text.ToString();
    }
}
