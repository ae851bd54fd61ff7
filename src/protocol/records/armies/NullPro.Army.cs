using Protocols;

namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>An army group on the map.</summary>
    public sealed class ArmyMap
    {
        public string n = ""; // owner's name, a server text
        public long g; // group id
        public long u; // owner's user id, 0 for no player
        public int a; // owner's alliance id
        public string t = ""; // owner's alliance tag
        public Coord[] r = []; // route, from where the group stands
        public double s; // seconds to cross one cell
        public Coord e = new(); // target, or the mine while gathering
        public int[] l = []; // units, by type minus 100
        public int h; // strength, or seconds left while healing or under repair
        public int c; // full strength
        public BattleValue.GroupStatus o; // what it is doing
        public int w; // commander id
        public int v; // level of a group without an owner
        public int x; // seconds of travel left
        public long y = -1; // rally id, -1 for none
    }

    /// <summary>A rally of the alliance.</summary>
    public sealed class RallyP
    {
        public long g; // rally id
        public int r; // seconds left
        public int c; // troops gathered
        public int t; // troops wanted
        public int l; // target's level
        public BattleValue.MapBuildingType x; // kind of target
        public long u; // target's user id
        public int a = -2; // target's avatar number, -2 for none
        public string n = ""; // target's name
    }

    /// <summary>What a building can train.</summary>
    [Code(MessageCode.OnSoldiers)]
    public sealed class _Soldiers
    {
        public BuildingTypes t; // the building
        public soldierData[] d = []; // one row per unit type
        public int l; // the most units of one order
        public int[] v = []; // VIP levels that open the further queues
        public int r; // rocket capacity
    }
}
