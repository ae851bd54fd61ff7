namespace Protocols;

/// <summary>A position on a map, in cells. Packed in one number, it is m * 100000000 + x * 10000 + y.</summary>
public sealed class Coord
{
    public double x; // column
    public double y; // row
    public int m; // map number
}

/// <summary>The layout of the map now shown.</summary>
[Code(MessageCode.OnProtocolsY)]
public sealed class _ProtocolsY
{
    public int m; // map number
    public string p = ""; // block ids, row by row, split by ","
    public MapGround g; // theme
    public ulong[] w = []; // cells of the wonders
    public int[] t = []; // type of each wonder
    public ulong[] a = []; // cells of the gates
}

/// <summary>A city in view.</summary>
[Code(MessageCode.OnCityMap)]
public sealed class _CityMap
{
    public CityMap c = new(); // the city
}

/// <summary>A city as the map shows it.</summary>
public sealed class CityMap
{
    public ulong c; // packed cell
    public string n = ""; // owner's name
    public long u; // owner's user id
    public int a; // owner's alliance id
    public string t = ""; // owner's alliance tag
    public int l; // level
    public byte p; // 1 under a shield
    public Boolean f; // the city shows a status mark
}

/// <summary>A resource field in view.</summary>
[Code(MessageCode.OnResourceMap)]
public sealed class _ResourceMap
{
    public ulong c; // packed cell
    public long u; // gatherer's user id, 0 for none
    public int a; // gatherer's alliance id
    public Resource r; // kind
    public int l; // level
}

/// <summary>An object has left the map.</summary>
[Code(MessageCode.OnBuildingDisappear)]
public sealed class _BuildingDisappear
{
    public ulong c; // packed cell
}

/// <summary>The war bases of several alliances.</summary>
[Code(MessageCode.OnWarBases)]
public sealed class _WarBases
{
    public bases[]? d; // one entry per alliance, or null to change nothing
}

/// <summary>The war bases of one alliance.</summary>
[Code(MessageCode.OnWarBase)]
public sealed class _WarBase
{
    public bases? d; // the bases, or null to change nothing
}

/// <summary>An alliance's war bases.</summary>
public sealed class bases
{
    public int a; // alliance id
    public ulong[] c = []; // cell of each base
    public string f = ""; // alliance flag
    public string t = ""; // alliance tag
    public Boolean[] r = []; // whether each is burning
}

/// <summary>A wonder in view.</summary>
[Code(MessageCode.OnWonder)]
public sealed class _Wonder
{
    public int t; // wonder type
    public ulong c; // packed cell
}

/// <summary>An alliance's mine in view.</summary>
[Code(MessageCode.OnAllyResource)]
public sealed class _AllyResource
{
    public ulong c; // packed cell
    public int a; // alliance id
    public Resource r; // kind
    public string f = ""; // alliance flag
    public string t = ""; // alliance tag
}

/// <summary>A rebel camp in view.</summary>
[Code(MessageCode.OnCamp)]
public sealed class _Camp
{
    public ulong c; // packed cell
    public int l; // level
}

/// <summary>The cities of the player's allies.</summary>
[Code(MessageCode.OnMapZoom4)]
public sealed class _MapZoom4
{
    public long[] u = []; // user ids
    public ulong[] c = []; // cell of each one's city
}

/// <summary>Whether the city may move to a cell.</summary>
[Code(MessageCode.OnMovable)]
public sealed class _Movable
{
    public ulong c; // packed cell
    public Boolean r; // it may
}

/// <summary>Whether the alliance may build on a cell.</summary>
[Code(MessageCode.OnAllBuildable)]
public sealed class _AllBuildable
{
    public ulong c; // packed cell
    public Boolean r; // it may
}

/// <summary>A city has moved.</summary>
[Code(MessageCode.OnMoveBuy)]
public sealed class _MoveBuy
{
    public ulong o; // old cell
    public ulong n; // new cell
}

/// <summary>The list of maps.</summary>
[Code(MessageCode.OnMapWorld)]
public sealed class _MapWorld
{
    public WorldMapDetail[] d = []; // the maps
}

/// <summary>One map of the world.</summary>
public sealed class WorldMapDetail
{
    public int m; // map number
    public int w; // width in blocks of 80 cells
    public int o; // number of wonders
    public string t = ""; // name
    public int a; // id of the alliance that holds its gate, -1 for none
    public int l; // level
    public MapGround g; // theme
    public Boolean p; // it is shielded
    public Boolean c; // it can be reached
    public Boolean f; // it is burning
}

/// <summary>A bookmark.</summary>
public sealed class fv
{
    public ulong c; // packed cell
    public string d = ""; // the player's description
    public int t; // kind, a FavTypes
}

/// <summary>The list of bookmarks.</summary>
[Code(MessageCode.OnFavList)]
public sealed class _FavList
{
    public int c; // limit of the player's bookmarks
    public int l; // limit of the alliance's
    public fv[] u = []; // the player's bookmarks
    public fv[] a = []; // the alliance's
}

/// <summary>The bookmarks to mark on the map.</summary>
[Code(MessageCode.OnFavAlliance)]
public sealed class _FavAlliance
{
    public fv[] a = []; // the bookmarks
}

/// <summary>The limits of the search panel.</summary>
[Code(MessageCode.OnOpenSearchRebelorMine)]
public sealed class _OpenSearchRebelorMine
{
    public int m; // highest mine level
    public int r; // highest rebel level
    public int a; // highest rebel level that the player may attack
}

/// <summary>The rebels or mines that a search found.</summary>
[Code(MessageCode.OnSearchRebelorMine)]
public sealed class _SearchRebelorMine
{
    public ulong[] c = []; // packed cells
    public Resource r; // kind searched
    public int l; // level searched
}
