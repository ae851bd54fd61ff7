using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the world map and what a tap on it shows that has a code, in the order of the codes; a test notices
/// one that is missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given
/// another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._MoveBuy), TypeInfoPropertyName = "OnMoveBuy")]
[JsonSerializable(typeof(Protocols._CityMap), TypeInfoPropertyName = "OnCityMap")]
[JsonSerializable(typeof(Protocols._ResourceMap))]
[JsonSerializable(typeof(Protocols._BuildingDisappear))]
[JsonSerializable(typeof(Protocols._ProtocolsY))]
[JsonSerializable(typeof(Protocols._ResourceDetails), TypeInfoPropertyName = "OnResourceDetails")]
[JsonSerializable(typeof(Protocols._WarBases))]
[JsonSerializable(typeof(Protocols._WarBase))]
[JsonSerializable(typeof(Protocols._Wonder))]
[JsonSerializable(typeof(Protocols._AllyResource))]
[JsonSerializable(typeof(Protocols._Movable), TypeInfoPropertyName = "OnMovable")]
[JsonSerializable(typeof(Protocols._AllyResourceDetails))]
[JsonSerializable(typeof(Protocols._AllBuildable), TypeInfoPropertyName = "OnAllBuildable")]
[JsonSerializable(typeof(Protocols._CityDetails))]
[JsonSerializable(typeof(Protocols._gidDetails), TypeInfoPropertyName = "OnGidDetails")]
[JsonSerializable(typeof(Protocols._Camp))]
[JsonSerializable(typeof(Protocols._FavList), TypeInfoPropertyName = "OnFavList")]
[JsonSerializable(typeof(Protocols._FavAlliance))]
[JsonSerializable(typeof(Protocols._SearchRebelorMine), TypeInfoPropertyName = "OnSearchRebelorMine")]
[JsonSerializable(typeof(Protocols._OpenSearchRebelorMine), TypeInfoPropertyName = "OnOpenSearchRebelorMine")]
[JsonSerializable(typeof(Protocols._campDetails))]
[JsonSerializable(typeof(Protocols._MapZoom4))]
[JsonSerializable(typeof(Protocols._WarBaseDetails))]
[JsonSerializable(typeof(Protocols._WonderDetails))]
[JsonSerializable(typeof(Protocols._GateDetails))]
[JsonSerializable(typeof(Protocols._MapWorld), TypeInfoPropertyName = "OnMapWorld")]
[JsonSerializable(typeof(Protocols.Map))]
[JsonSerializable(typeof(Protocols.MoveBuy))]
[JsonSerializable(typeof(Protocols.ResourceDetails))]
[JsonSerializable(typeof(Protocols.Movable))]
[JsonSerializable(typeof(Protocols.AllBuildResource))]
[JsonSerializable(typeof(Protocols.AllBuildable))]
[JsonSerializable(typeof(Protocols.gidDetails))]
[JsonSerializable(typeof(Protocols.FavAdd))]
[JsonSerializable(typeof(Protocols.FavRemove))]
[JsonSerializable(typeof(Protocols.FavList))]
[JsonSerializable(typeof(Protocols.SearchRebelorMine))]
[JsonSerializable(typeof(Protocols.OpenSearchRebelorMine))]
[JsonSerializable(typeof(Protocols.MapWorld))]
sealed partial class MapContext : JsonSerializerContext;
