using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void ResourceDetails(_ResourceDetails msg) => Unbuilt.Note();

    public static void AllyResourceDetails(_AllyResourceDetails msg) => Unbuilt.Note();

    public static void CityDetails(_CityDetails msg) => Unbuilt.Note();

    public static void GidDetails(_gidDetails msg) => Unbuilt.Note();

    public static void FavList(_FavList msg) => Unbuilt.Note();

    public static void FavAlliance(_FavAlliance msg) => Unbuilt.Note();

    public static void CampDetails(_campDetails msg) => Unbuilt.Note();

    public static void WarBaseDetails(_WarBaseDetails msg) => Unbuilt.Note();

    public static void WonderDetails(_WonderDetails msg) => Unbuilt.Note();

    public static void GateDetails(_GateDetails msg) => Unbuilt.Note();

    public static void MapWorld(_MapWorld msg) => Unbuilt.Note();
}
