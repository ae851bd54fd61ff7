namespace Protocols;

/// <summary>Asks for what lies in a part of a map.</summary>
[Code(MessageCode.Map)]
public sealed class Map
{
    public int x; // column
    public int y; // row
    public int w; // width in cells
    public int h; // height in cells
    public int m; // map number
}

/// <summary>Moves the city.</summary>
[Code(MessageCode.MoveBuy)]
public sealed class MoveBuy
{
    public ulong t; // packed cell
}

/// <summary>Asks for the details of a cell.</summary>
[Code(MessageCode.ResourceDetails)]
public sealed class ResourceDetails
{
    public ulong c; // packed cell
}

/// <summary>Asks whether the city may move to a cell.</summary>
[Code(MessageCode.Movable)]
public sealed class Movable
{
    public ulong c; // packed cell
}

/// <summary>Builds the alliance's mine.</summary>
[Code(MessageCode.AllBuildResource)]
public sealed class AllBuildResource
{
    public ulong c; // packed cell
    public Resource t; // kind of resource
}

/// <summary>Asks whether the alliance may build on a cell.</summary>
[Code(MessageCode.AllBuildable)]
public sealed class AllBuildable
{
    public ulong c; // packed cell
}

/// <summary>Asks for the details of a rebel army.</summary>
[Code(MessageCode.GidDetails)]
public sealed class gidDetails
{
    public long g; // group id
    public Boolean s; // the attacker returns after the battle
}

/// <summary>Adds a bookmark.</summary>
[Code(MessageCode.FavAdd)]
public sealed class FavAdd
{
    public fv f = new(); // the bookmark
    public Boolean a; // it is the alliance's
}

/// <summary>Removes a bookmark.</summary>
[Code(MessageCode.FavRemove)]
public sealed class FavRemove
{
    public ulong c; // packed cell
    public Boolean a; // it is the alliance's
}

/// <summary>Asks for the bookmarks.</summary>
[Code(MessageCode.FavList)]
public sealed class FavList;

/// <summary>Searches for rebels or mines.</summary>
[Code(MessageCode.SearchRebelorMine)]
public sealed class SearchRebelorMine
{
    public int l; // level
    public Resource r; // kind of resource
}

/// <summary>Asks for the limits of the search.</summary>
[Code(MessageCode.OpenSearchRebelorMine)]
public sealed class OpenSearchRebelorMine;

/// <summary>Asks for the list of maps.</summary>
[Code(MessageCode.MapWorld)]
public sealed class MapWorld;
