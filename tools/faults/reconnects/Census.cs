using System.Diagnostics;

namespace Tarvold.Faults;

/// <summary>How much of everything there is that a reconnect could leak.</summary>
/// <param name="Nodes">The nodes of the scene, less those that wait in a pool: a pool grows to the most that were
/// ever out at once, which is what the world has done and not what the reconnects have left.</param>
/// <param name="Handles">Open sockets and files.</param>
sealed record Census(int Nodes, int Routines, int Threads, int Handles, long HeapKilobytes)
{
    public static Census Take(Game game)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var waiting = Pools.Waiting().Where(node => node.IsWithin(game.Root)).SelectMany(node => node.Subtree()).ToHashSet().Count;
        return new(game.Root.Subtree().Count() - waiting, game.Stage.RoutineCount, process.Threads.Count, OpenHandles(process), heap / 1024);
    }

    /// <summary>
    /// Where the system lists them, libraries and their symbols are left out: the runtime opens each when first needed,
    /// which a late reconnect may be.
    /// </summary>
    static int OpenHandles(Process process) => OperatingSystem.IsLinux()
        ? Directory.GetFiles("/proc/self/fd").Count(handle => !IsLibrary(handle))
        : process.HandleCount;

    static bool IsLibrary(string handle)
    {
        try
        {
            return Path.GetExtension(new FileInfo(handle).LinkTarget) is ".dll" or ".so" or ".pdb";
        }
        catch (IOException)
        {
            // Closed while it was being read.
            return true;
        }
    }

    /// <summary>The least of each count, which leaves out what was only passing by.</summary>
    public static Census Floor(IReadOnlyList<Census> all) => new(
        all.Min(it => it.Nodes), all.Min(it => it.Routines), all.Min(it => it.Threads), all.Min(it => it.Handles),
        all.Min(it => it.HeapKilobytes));

    /// <summary>The counts that have grown by more than the traffic's pools and the runtime's threads vary.</summary>
    public IEnumerable<string> GrowthSince(Census before) =>
        from count in new (string Name, int Growth, int Slack)[]
        {
            ("nodes", Nodes - before.Nodes, 60),
            ("routines", Routines - before.Routines, 3),
            ("threads", Threads - before.Threads, 8),
            ("sockets and files", Handles - before.Handles, 4),
        }
        where count.Growth > count.Slack
        select $"{count.Growth} more {count.Name}";
}
