using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

/// <summary>
/// Tells the player once, in the game, that progress cannot be saved and why, and again only after saving has worked
/// in between. Every file that holds progress reports each save here, from any thread.
/// </summary>
public static class Safekeeping
{
    const int SqliteFull = 13;
    const string WorldName = "The world";

    static readonly Lock gate = new();
    static readonly HashSet<string> failing = [];
    static string? untold;

    /// <summary>Counts a failed save of a file, and tells whether it is the first since the last good one.</summary>
    public static bool Failed(string file, Exception failure)
    {
        lock (gate)
        {
            if (failing.Count == 0)
                untold = Reason(failure);
            return failing.Add(file);
        }
    }

    /// <summary>Counts a save of a file that worked.</summary>
    public static void Kept(string file)
    {
        lock (gate)
        {
            if (failing.Remove(file))
                Log.Info($"{file} is saved again.");
        }
    }

    /// <summary>Counts a save of the world that a local server keeps in the data folder: null when it worked.</summary>
    public static void ReportWorld(Exception? failure)
    {
        if (failure is null)
            Kept(WorldName);
        else
            Failed(WorldName, failure);
    }

    /// <summary>The text that tells the player why saving fails.</summary>
    public static string Reason(Exception failure) =>
        failure is IOException { HResult: var code } && DiskFullCodes.Contains(code)
        || failure is SqliteException { SqliteErrorCode: SqliteFull }
            ? Words.DiskFull
            : Words.DataFolderUnwritable;

    /// <summary>Shows what is yet to be told, once the game is on the screen.</summary>
    internal static void Tell()
    {
        if (untold is null || !GameManager.IsLoaded || GameManager.Instance.splash.Visible)
            return;
        string? reason;
        lock (gate)
            (reason, untold) = (untold, null);
        if (reason is not null)
            PopupPrefab.Open(PopupNames.Error, new ErrorData(isInfo: false, reason));
    }

    /// <summary>The system's errors of a full disk or quota: on Windows as results, elsewhere as numbers.</summary>
    static int[] DiskFullCodes => OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28, OperatingSystem.IsMacOS() ? 69 : 122];
}
