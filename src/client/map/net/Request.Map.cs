/*
 * Builds one protocol message for each map request and hands it to Send, whose result goes back to
 * the caller. Yes-or-no values pass through ConvertBoolean on their way into a message.
 */
using static I.C;

namespace Tarvold.Client;

// The world map's requests: its cells, moves, bookmarks, searches and worlds.
public static partial class Request
{
    /// <summary>
    /// Answers false without sending when x, y or the map number m is 0 or less, so a view at x = 0
    /// asks for nothing.
    /// </summary>
    public static bool Map(int x, int y, int w, int h, int m) =>
        x > 0 && y > 0 && m > 0 && Send(new Protocols.Map { x = x, y = y, w = w, h = h, m = m });

    public static bool MoveBuy(ulong target) => Send(new Protocols.MoveBuy { t = target });

    public static bool ResourceDetails(ulong coord) => Send(new Protocols.ResourceDetails { c = coord });

    public static bool Movable(ulong target) => Send(new Protocols.Movable { c = target });

    public static bool AllBuildResource(ulong target, Resource type) =>
        Send(new Protocols.AllBuildResource { c = target, t = type });

    public static bool AllBuildable(ulong target) => Send(new Protocols.AllBuildable { c = target });

    public static bool GidDetails(long gid, bool goBack) =>
        Send(new Protocols.gidDetails { g = gid, s = ConvertBoolean(goBack) });

    /// <summary>
    /// The type goes out as its number, and a type that ranks above Enemy also sets a, the flag
    /// that FavRemove fills from isAlly. The order of FavTypes therefore matters here.
    /// </summary>
    public static bool FavAdd(ulong coord, string desc, FavTypes type) =>
        Send(new Protocols.FavAdd
        {
            f = { c = coord, d = desc, t = (int)type },
            a = ConvertBoolean(type > FavTypes.Enemy),
        });

    public static bool FavRemove(ulong coord, bool isAlly) =>
        Send(new Protocols.FavRemove { c = coord, a = ConvertBoolean(isAlly) });

    public static bool FavList() => Send(new Protocols.FavList());

    public static bool SearchRebelorMine(int level, Resource resource) =>
        Send(new Protocols.SearchRebelorMine { l = level, r = resource });

    public static bool OpenSearchRebelorMine() => Send(new Protocols.OpenSearchRebelorMine());

    public static bool MapWorld() => Send(new Protocols.MapWorld());
}
