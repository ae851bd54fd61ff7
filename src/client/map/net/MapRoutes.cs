/*
 * Ties the map's message types to their handlers in Coming, so that the type of an arriving
 * message decides which method runs. Register only hands over the pairs and runs no handler
 * itself. A new map message needs both a handler in Coming and a line here.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The world map's objects, details, lists and moves.</summary>
sealed class MapRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_Move>(Coming.Move);
        on.On<_MoveBuy>(Coming.MoveBuy);
        on.On<_CityMap>(Coming.CityMap);
        on.On<_ResourceMap>(Coming.ResourceMap);
        on.On<_BuildingDisappear>(Coming.BuildingDisappear);
        on.On<_ProtocolsY>(Coming.ProtocolsY);
        on.On<_ResourceDetails>(Coming.ResourceDetails);
        // WarBases brings an array and WarBase a single entry; both end in AddBases, which works
        // out the gates anew.
        on.On<_WarBases>(Coming.WarBases);
        on.On<_WarBase>(Coming.WarBase);
        on.On<_Wonder>(Coming.Wonder);
        on.On<_AllyResource>(Coming.AllyResource);
        on.On<_Movable>(Coming.Movable);
        on.On<_AllyResourceDetails>(Coming.AllyResourceDetails);
        on.On<_AllBuildable>(Coming.AllBuildable);
        on.On<_CityDetails>(Coming.CityDetails);
        on.On<_gidDetails>(Coming.GidDetails);
        on.On<_Camp>(Coming.Camp);
        on.On<_FavList>(Coming.FavList);
        on.On<_FavAlliance>(Coming.FavAlliance);
        on.On<_SearchRebelorMine>(Coming.SearchRebelorMine);
        on.On<_OpenSearchRebelorMine>(Coming.OpenSearchRebelorMine);
        on.On<_campDetails>(Coming.CampDetails);
        on.On<_MapZoom4>(Coming.MapZoom4);
        on.On<_WarBaseDetails>(Coming.WarBaseDetails);
        on.On<_WonderDetails>(Coming.WonderDetails);
        on.On<_GateDetails>(Coming.GateDetails);
        on.On<_MapWorld>(Coming.MapWorld);
    }
}
