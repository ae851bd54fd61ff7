using System.Collections.Concurrent;

namespace Tarvold.Sandbox.Tests;

/// <summary>A sandbox on a stepped clock, with a caller logged in to each of its servers.</summary>
public sealed class Visit : IDisposable
{
    sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    readonly HandClock clock = new();
    readonly ConcurrentQueue<string> reports = new();

    public Visit(StartingCity start) : this(new SandboxOptions { StartOver = start })
    {
    }

    public Visit(SandboxOptions options)
    {
        Server = new SandboxServer(options with { Time = clock, TicksByItself = false, Report = reports.Enqueue });
        Server.With<AccountDesk>(desk => desk.State.TermsAccepted = true);
        Account = new Caller(Server.Account);
        var forward = Account.Ask(new QuorinUProtocols.Login { l = "en" }).One<QuorinUProtocols._ForwardServer>();
        GameLogin = new Protocols.Login { r = forward.r, h = forward.h, s = forward.i };
        Game = new Caller(Server.Game);
        State = Game.Ask(GameLogin);
    }

    public SandboxServer Server { get; }

    public Caller Account { get; }

    public Caller Game { get; }

    public Protocols.Login GameLogin { get; }

    /// <summary>What the game server sent at the login.</summary>
    public Frame[] State { get; }

    /// <summary>Moves the clock, and gives what the game server has sent since the last look.</summary>
    public Frame[] Wait(double seconds)
    {
        clock.Now += TimeSpan.FromSeconds(seconds);
        Server.Tick();
        return Game.News();
    }

    /// <summary>Takes the sandbox's reports of trouble. Any that is not taken fails the test.</summary>
    public string[] TakeReports()
    {
        string[] taken = [.. reports];
        reports.Clear();
        return taken;
    }

    public void Dispose()
    {
        Server.Dispose();
        Account.Dispose();
        Game.Dispose();
        Assert.Empty(reports);
    }
}
