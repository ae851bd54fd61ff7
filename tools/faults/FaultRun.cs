namespace Tarvold.Faults;

/// <summary>A seeded and bounded ill treatment of the client. It prints a line of figures when it ends.</summary>
public sealed record FaultRun(string Name, int FullLength, Action<Trial> Play)
{
    public static IReadOnlyList<FaultRun> All { get; } =
    [
        new("player", 100_000, PlayerRun.Play),
        new("server", 10_000, HostileServerRun.Play),
        new("reconnects", 200, ReconnectRun.Play),
        new("kills", 100, KillRun.Play),
    ];

    /// <exception cref="DriverException">The run found a fault. The message tells how to repeat it.</exception>
    public void Make(Trial trial)
    {
        try
        {
            Play(trial);
        }
        catch (DriverException failure)
        {
            throw new DriverException($"{failure.Message}\nTo repeat: dotnet run --project tools/faults -- {Name} {trial}");
        }
    }
}
