using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarvold.Client;

/// <summary>Marks an operation of a feature that does not exist yet.</summary>
public static class Unbuilt
{
    static readonly ConcurrentDictionary<(string File, string Member), bool> noted = new();

    /// <summary>Logs the caller's name, the first time that it is reached.</summary>
    public static void Note([CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        if (noted.TryAdd((file, member), true))
            Log.Info($"Not built yet: {Path.GetFileName(file).Split('.')[0]}.{member}");
    }
}
