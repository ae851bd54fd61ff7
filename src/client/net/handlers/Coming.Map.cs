/*
 * Takes favourites and world map messages; each handler only calls Unbuilt.Note().
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void FavList(_FavList msg) => Unbuilt.Note();

    public static void FavAlliance(_FavAlliance msg) => Unbuilt.Note();

    public static void MapWorld(_MapWorld msg) => Unbuilt.Note();
}
