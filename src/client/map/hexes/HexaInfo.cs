namespace Tarvold.Client;

/// <summary>The kinds of object on the map. CityAllies is a member's city as seen from far above.</summary>
public enum TypeHexa { CityMap, Resource, AllResource, Wonder, Base, TerrorCamp, CityAllies, Favorites, Gates }

/// <summary>The record that was last placed on a cell near the city.</summary>
public readonly record struct HexaInfo(object msg, TypeHexa type, ulong coord);
