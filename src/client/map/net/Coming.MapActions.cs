/*
 * Passes search answers to the search panel and placing answers to the marker on the map, and
 * carries out a city's move once MoveBuy arrives. A move has to reach the ally table, the player's
 * own city, the minimap and the map's cells, which are updated in turn.
 */
using Protocols;

namespace Tarvold.Client;

// Searching the map, and placing a city or a mine on it.
public static partial class Coming
{
    public static void OpenSearchRebelorMine(_OpenSearchRebelorMine msg) => SearchRebelPanel.Instance.Open(msg);

    public static void SearchRebelorMine(_SearchRebelorMine msg) => SearchRebelPanel.Instance.SetRebelData(msg);

    public static void Movable(_Movable msg) => Map.Instance.moveable.Check(msg);

    public static void AllBuildable(_AllBuildable msg) => Map.Instance.moveable.Check(msg);

    public static void Move(_Move msg) =>
        Window.Open<MoveBase>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());

    public static void MoveBuy(_MoveBuy msg)
    {
        // Only a city already in the table is carried over; an unknown one is not added.
        if (City.allAlly.Remove(msg.o, out var ally))
            City.allAlly[msg.n] = ally;
        if (City.me.coord == msg.o || City.me.coord == msg.n)
            MoveHome(new Point(msg.n));

        Minimap.MoveCity(msg.o, msg.n);
        Map.RemoveByCoord(msg.o, onlyEnv: false, teleport: true);
        Map.coordToHexa.GetValueOrDefault(msg.n)?.SetTeleport(isHide: false);
    }

    static void MoveHome(Point cell)
    {
        (City.me.CurrentMapId, City.me.coord) = (cell.map, cell.Packed);
        City.me.cf?.o = new Coord { x = cell.X, y = cell.Y, m = cell.map };
        City.me.CalculateSavedCoord();
        GameManager.Instance.city.handler.offsetBG = Utils.GetPosFromLoc(cell.X + Map.tx, cell.Y + Map.ty);

        foreach (var group in SoldierGroup.allArmy.Values)
            group.UpdateRadarData();
        // MapArrow reads City.me.coord, so it recalculates only after the new cell is stored
        // above.
        MapArrow.Instance.Recalc();
        Map.Instance.UpdateUI();
    }
}
