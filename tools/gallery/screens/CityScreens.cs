using I;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The city and the district, with what shows on their buildings.</summary>
sealed class CityScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("city-young", _ => { }),
        Page.Screen("city-ring", new() { City = StartingCity.Developed }, game => game.TapBuilding(BuildingTypes.headquarter)),
    ];
}
