using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarvold.Client;

/// <summary>Stands in for the operations and screens of a feature that does not exist yet.</summary>
public static class Unbuilt
{
    /// <summary>The width of a window that holds only the notice.</summary>
    public const double Width = 900;

    const double PictureHeight = 400;

    static readonly ConcurrentDictionary<(string File, string Member), bool> noted = new();

    /// <summary>Logs the caller's name, the first time that it is reached.</summary>
    public static void Note([CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        if (noted.TryAdd((file, member), true))
            Log.Info($"Not built yet: {Path.GetFileName(file).Split('.')[0]}.{member}");
    }

    /// <summary>What a window or popup shows until it has content of its own.</summary>
    public static Node Notice() => Ui.Column(Space.L,
        new Showcase(PlotArt.Site).Tall(PictureHeight).Growing(),
        Ui.Message(Words.StillBeingBuilt)).Growing();
}
