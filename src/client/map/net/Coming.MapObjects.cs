/*
 * Takes in what the server says stands on the map and hands it to the map's cells, the minimap and
 * the shared tables in City and Borders. ProtocolsY starts a map afresh: it switches the map
 * number, empties the minimap, refills wonders and gates, and only then applies the layout. A gate
 * takes its state from the base at the centre of its block, so gates are worked out again when
 * bases or a layout arrive.
 */
using Protocols;

namespace Tarvold.Client;

// What stands on the world map, and how the map is laid out.
public static partial class Coming
{
    public static void CityMap(_CityMap msg) => Map.UpdateHexa(msg.c, TypeHexa.CityMap, msg.c.c);

    public static void ResourceMap(_ResourceMap msg) => Map.UpdateHexa(msg, TypeHexa.Resource, msg.c);

    public static void AllyResource(_AllyResource msg) => Map.UpdateHexa(msg, TypeHexa.AllResource, msg.c);

    public static void Camp(_Camp msg) => Map.UpdateHexa(msg, TypeHexa.TerrorCamp, msg.c);

    public static void Wonder(_Wonder msg) => Map.UpdateHexa(City.allWonders[msg.c] = msg, TypeHexa.Wonder, msg.c);

    public static void BuildingDisappear(_BuildingDisappear msg) =>
        Map.RemoveByCoord(msg.c, onlyEnv: false, teleport: true);

    public static void WarBases(_WarBases msg) => AddBases(msg.d);

    /// <summary>
    /// A message without a base becomes null, which AddBases ignores.
    /// </summary>
    public static void WarBase(_WarBase msg) => AddBases(msg.d is { } held ? [held] : null);

    public static void MapZoom4(_MapZoom4 msg)
    {
        // Coordinates and owners are paired by position, up to the shorter list; the player's own
        // city is left out of the allies.
        foreach (var (coord, uid) in msg.c.Zip(msg.u).Where(ally => ally.First != City.me.coord))
        {
            City.allAlly[coord] = uid;
            Minimap.SetCities(coord, uid);
        }
        Map.ControlUpdate(force: true, onlyEnv: true);
    }

    public static void ProtocolsY(_ProtocolsY msg)
    {
        City.major_raw_locations[msg.m] = msg.p;
        City.me.CurrentMapId = msg.m;
        // Comes before SetCities and KnowLandmarks, whose marks it would otherwise wipe.
        Minimap.RemoveAll();
        if (User.me.uf is { } player)
            Minimap.SetCities(City.me.coord, player.u);
        KnowLandmarks(msg);

        if (!Map.IsAbroad)
            GameManager.Instance.city.handler.ChangeTheme(msg.g);
        EnvByTheme.InvokeEvent();
        Map.Instance.ApplyLayout(msg.g);
    }

    /// <summary>Works out anew which gates the player's alliance holds.</summary>
    public static void CalcGatesAllyOrEnemy()
    {
        // Walks a copy of the keys, since the loop writes to the same table.
        foreach (var coord in City.allGates.Keys.ToList())
        {
            // Without a known base at the block's centre, the gate keeps the state it has.
            if (Borders.allBases.TryGetValue(MapLayouts.BlockCentre(new Point(coord)).Packed, out var holder))
                City.allGates[coord] = GateStateOf(holder.a);
            Minimap.SetGate(coord, City.allGates[coord]);
            if (Map.coordToHexa.ContainsKey(coord))
                Map.UpdateHexa(City.allGates[coord], TypeHexa.Gates, coord);
        }
    }

    /// <summary>
    /// Ids of 0 or less are tested first; otherwise an unheld gate would count as an enemy's.
    /// </summary>
    static GateStates GateStateOf(int alliance) =>
        alliance <= 0 ? GateStates.empty : Sides.IsOwnAlliance(alliance) ? GateStates.mine : GateStates.enemy;

    static void AddBases(bases[]? alliances)
    {
        if (alliances is null)
            return;
        foreach (var held in alliances)
            Borders.AddBorders(held);
        CalcGatesAllyOrEnemy();
    }

    /// <summary>A wonder that comes without a type is left out.</summary>
    static void KnowLandmarks(_ProtocolsY layout)
    {
        City.allWonders.Clear();
        foreach (var (coord, type) in layout.w.Zip(layout.t))
        {
            City.allWonders[coord] = new _Wonder { c = coord, t = type };
            Minimap.SetWonder(coord);
        }

        City.allGates.Clear();
        foreach (var coord in layout.a)
            City.allGates[coord] = GateStates.empty;
        CalcGatesAllyOrEnemy();
    }
}
