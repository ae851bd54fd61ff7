using System.Diagnostics;
using Protocols;

namespace Tarvold.Faults;

/// <summary>
/// Bursts of spoilt records, after the login and before the player record, with a random player on what they open.
/// The client must live, every screen must close, and the next good record must be drawn.
/// </summary>
sealed class HostileServerRun
{
    const int LongestBurst = 12;
    const int RecordsPerLogin = 150;
    const int RecordsPerPicture = 40;

    /// <summary>Where the client catches and logs the failure of a record, which costs no more than that record.</summary>
    static readonly string[] nets = ["TCPProcessor.Do", "TCPProcessor.Handle", "Loom.Drain", "PopupPrefab.Show", "Connection.RunAsync"];

    /// <summary>Nonsense is expected to have neither a picture nor a text, and not to fit.</summary>
    static readonly string[] blemishes = ["Missing picture", "Missing text", "Text outside its box", "Text cut short"];

    static readonly short[] namingThePlayer = [MessageCode.OnUserInfo, MessageCode.OnBanWindow];

    /// <summary>A longer wait for the next frame is a game that the player sees frozen.</summary>
    static readonly TimeSpan longestFrame = TimeSpan.FromSeconds(2);

    /// <summary>The most that a game may hold once its garbage is gone.</summary>
    const long MostBytes = 1L << 30;

    /// <summary>The steps after a largest record or a burst in which every frame is timed.</summary>
    const int WatchedSteps = 30;

    const int BurstLength = 5_000;

    /// <summary>How many of the codes that the sandbox sends come in bursts, the chat line among them.</summary>
    const int BurstCodes = 12;

    /// <summary>A server may end or redirect a session. Only a new login undoes that.</summary>
    static readonly short[] verdicts =
    [
        .. namingThePlayer, MessageCode.OnForwardServer, MessageCode.OnServerDown, MessageCode.OnSetup,
    ];

    readonly Game game;
    readonly Referee referee;
    readonly RandomPlayer player;
    readonly WayHome way;
    readonly HostileServer server;
    readonly Findings caught = new();
    int unreadable;
    int goodRecords;
    int largestSent;
    int burstsSent;
    TimeSpan longestStep;
    long mostBytes;

    readonly Trial trial;

    HostileServerRun(Game game, Trial trial)
    {
        (this.game, this.trial) = (game, trial);
        referee = new Referee(game, trial);
        player = new RandomPlayer(game, referee);
        way = new WayHome(game, referee, player.Controls);
        server = new HostileServer(game, referee);
        Array.ForEach(blemishes, game.Allow);
        game.OnFault = fault =>
        {
            if (fault.Contains("Wire.Read"))
                unreadable++;
            else if (nets.Any(fault.Contains))
                caught.Add(fault, referee.Circumstances);
            else
                referee.Fault(fault);
        };
    }

    /// <summary>A game has only one first login, so the records that come before it take a second game.</summary>
    public static void Play(Trial trial)
    {
        var (start, samples) = (trial.Start with { Unstarted = true }, Path.GetTempFileName());
        var early = trial.Length / 5;
        try
        {
            Play(start, trial, samples, trial.Length - early, isEarly: false);
            Play(start, trial, samples, early, isEarly: true);
        }
        finally
        {
            File.Delete(samples);
        }
    }

    static void Play(GameStart start, Trial trial, string samples, int records, bool isEarly) => Game.Play(start, game =>
    {
        var run = new HostileServerRun(game, trial);
        run.referee.Judge(
            () => (isEarly ? run.BeforeThePlayer : (Action<int, string>)run.AfterTheLogin)(records, samples),
            () => run.Figures(isEarly ? "before the player record" : "after the login"));
    });

    void AfterTheLogin(int records, string samples)
    {
        game.Launch();
        game.WaitUntilPlayable();
        while (server.Sent < records)
        {
            var end = Math.Min(records, server.Sent + RecordsPerLogin);
            Wander(actions: RecordsPerLogin / 3);
            while (server.Sent < end && referee.Passes(PlayBurst)) { }
            LogInAgain();
            referee.Passes(way.ReturnAndBuild);
        }
        File.WriteAllLines(samples, server.Samples);
        if (trial.Extremes)
            SendExtremes();
    }

    /// <summary>
    /// Every code at its largest and with long lists, then bursts of records in one read. No frame may take longer
    /// than a player would bear, and the memory must stay within bounds.
    /// </summary>
    void SendExtremes()
    {
        // The queue keeps to its budget of each step only on real time, and that budget is what is on trial here.
        Loom.Watch = TimeProvider.System;
        foreach (var code in TCPProcessor.Codes.Order())
        {
            foreach (var isLong in (bool[])[false, true])
            {
                referee.Passes(() => server.SendLargest(code, isLong));
                largestSent++;
                Watch();
            }
            if (verdicts.Contains(code))
                LogInAgain();
            referee.Passes(way.CloseEverything);
        }

        var sampled = server.SampledCodes.Where(code => !verdicts.Contains(code)).ToList();
        var bursts = referee.Random.Rank(sampled, _ => 1).Take(BurstCodes - 1).Append(MessageCode.OnChat).Distinct();
        foreach (var code in bursts)
        {
            referee.Passes(() => server.SendBurst(code, BurstLength));
            burstsSent++;
            Watch();
            referee.Passes(way.CloseEverything);
        }
        referee.Passes(ExpectGoodRecord);
        referee.Passes(way.ReturnAndBuild);
    }

    /// <summary>Times the frames that follow what was just sent, and weighs what the game then holds.</summary>
    void Watch() => referee.Passes(() =>
    {
        var longest = TimeSpan.Zero;
        for (var step = 0; step <= WatchedSteps; step++)
        {
            var began = Stopwatch.GetTimestamp();
            if (step < WatchedSteps)
                game.Step();
            else
                game.Screenshot(320, 180).Dispose();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(began).Ticks));
        }
        longestStep = TimeSpan.FromTicks(Math.Max(longestStep.Ticks, longest.Ticks));
        if (longest > longestFrame)
            referee.Fault($"No frame was drawn for {longest.TotalSeconds:F1} s.");

        var bytes = GC.GetTotalMemory(false) >= MostBytes ? GC.GetTotalMemory(true) : 0;
        mostBytes = Math.Max(mostBytes, bytes);
        if (bytes >= MostBytes)
            referee.Fault($"The game holds {bytes:N0} bytes.");
    });

    void BeforeThePlayer(int records, string samples)
    {
        foreach (var frame in File.ReadLines(samples).Select(Frame.Parse).OfType<Frame>())
            server.Keep(frame);
        game.Sandbox.Game.Stalls = true;
        game.Launch();
        game.WaitForRealWork(() => ClientAsync.names.GetValueOrDefault(ServerNames.Game) is { isLogin: true });
        while (server.Sent < records)
        {
            var code = server.NextCode();
            if (namingThePlayer.Contains(code) || code == MessageCode.OnForwardServer)
                continue;
            Send(code);
            Wander(actions: referee.Random.OneIn(4) ? 1 : 0);
        }

        game.Sandbox.Game.Stalls = false;
        LogInAgain();
        way.ReturnAndBuild();
        ExpectGoodRecord();
    }

    void PlayBurst()
    {
        var isOver = false;
        for (var left = referee.Random.Next(1, LongestBurst); left > 0 && !isOver; left--)
        {
            var (code, before) = (server.NextCode(), Controls.Place);
            Send(code);
            isOver = verdicts.Contains(code);
            if (Controls.Place != before)
            {
                player.Look();
                Wander(actions: referee.Random.Next(4));
            }
        }

        if (isOver)
            LogInAgain();
        way.CloseEverything();
        ExpectGoodRecord();
        Wander(actions: 2);
    }

    void Send(short code)
    {
        server.SendSpoilt(code);
        game.Step(referee.Random.Next(2, 6));
        if (server.Sent % RecordsPerPicture == 0)
            player.Look();
    }

    void Wander(int actions)
    {
        for (var action = 0; action < actions; action++)
            player.Act();
    }

    void LogInAgain()
    {
        referee.Note("log in again");
        game.Wait(seconds: 0.4);
        game.Push(new _Error { e = Words.AuthorizationFailed }, ServerNames.Quorin);
        way.FindDeadLinks();

        // A spoilt setup of the right version has been stored, and no login would replace it.
        Request.Setup();
    }

    void ExpectGoodRecord()
    {
        var text = $"Good record {++goodRecords}";
        referee.Note(text);
        game.Push(new _Error { e = text, u = (int)errorUI.infowindow });
        game.AssertShows(text);
        way.CloseEverything();
    }

    string Figures(string when) =>
        $"server, {when}: {server.Sent} spoilt records under {server.CodesSent} of {TCPProcessor.Codes.Count} codes, "
        + $"{server.CodesSampled} with real samples, {unreadable} refused by the reader, "
        + $"{player.Actions} actions, {player.Reached.Count} screens, "
        + $"{goodRecords} good records drawn, {way.Builds} times home to build, "
        + (trial.Extremes
            ? $"{largestSent} records at their largest and {burstsSent} bursts of {BurstLength}, "
                + $"the longest frame after them {longestStep.TotalSeconds:F1} s, "
                + $"{(mostBytes > 0 ? $"at most {mostBytes:N0} bytes held" : "never 1 GB held")}, "
            : "")
        + $"{caught.Count} kinds of failure caught and logged\n{caught}".TrimEnd();
}
