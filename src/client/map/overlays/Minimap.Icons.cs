using Protocols;

namespace Tarvold.Client;

// What the minimap shows. An icon of another map than the current one is ignored as it arrives.
public sealed partial class Minimap
{
    const double LandOpacity = 0.4;

    /// <summary>An army is known by its id, and anything else by its packed cell.</summary>
    static readonly Dictionary<(MinimapKind Kind, ulong Id), MinimapData> idToData = [];

    public static IReadOnlyCollection<MinimapData> Icons => idToData.Values;

    public static void SetAllBase(int aid, Point point, Color clr) =>
        Put(MinimapKind.Base, point.Packed, aid > 0 ? clr.WithAlpha(LandOpacity) : Sides.Unheld);

    public static void SetWonder(ulong coord) => Put(MinimapKind.Wonder, coord, Theme.Gold);

    public static void SetGate(ulong coord, GateStates state) => Put(MinimapKind.Gate, coord, state switch
    {
        GateStates.mine => Theme.Gain,
        GateStates.enemy => Theme.Shortage,
        _ => Color.White,
    });

    /// <summary>Replaces the alliance's bookmarks.</summary>
    public static void SetFavorites(fv[] favs)
    {
        Remove(MinimapKind.Bookmark);
        foreach (var bookmark in favs)
            Put(MinimapKind.Bookmark, bookmark.c, Theme.Pink);
    }

    public static void SetCities(ulong coord, long uid)
    {
        if (uid == User.me.uf?.u)
            Put(MinimapKind.OwnCity, coord, Theme.Own);
        else
            Put(MinimapKind.AlliedCity, coord, Theme.Gain);
    }

    /// <summary>Takes the other members' cities off.</summary>
    public static void ExitAlly() => Remove(MinimapKind.AlliedCity);

    public static void MoveCity(ulong old, ulong nw)
    {
        foreach (var kind in (MinimapKind[])[MinimapKind.AlliedCity, MinimapKind.OwnCity])
        {
            if (idToData.Remove((kind, old), out var city))
                Put(kind, nw, city.Color);
        }
    }

    /// <summary>Shows an army of the player's where its route begins; without a route it stays as it is.</summary>
    public static void SetSoldier(NullPro.ArmyMap msg)
    {
        if (msg.u == User.me.uf?.u && msg.r is [var start, ..])
            idToData[(MinimapKind.Army, (ulong)msg.g)] = new(MinimapKind.Army, new Point(start), Theme.Own);
    }

    public static void RemoveSoldier(long gid) => idToData.Remove((MinimapKind.Army, (ulong)gid));

    public static void RemoveAll() => idToData.Clear();

    static void Put(MinimapKind kind, ulong coord, Color color)
    {
        var cell = new Point(coord);
        if (cell.map == City.me.map)
            idToData[(kind, coord)] = new(kind, cell, color);
    }

    static void Remove(MinimapKind kind)
    {
        foreach (var key in idToData.Keys.Where(key => key.Kind == kind).ToList())
            idToData.Remove(key);
    }
}
