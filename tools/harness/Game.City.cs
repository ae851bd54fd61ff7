using I;

namespace Tarvold.Harness;

// Moves in the city.
public sealed partial class Game
{
    const double GlideSeconds = 0.5;

    public static CityView CityView => GameManager.Instance.city;

    /// <summary>The slot of a kind in the city record.</summary>
    public Slot Building(BuildingTypes type) => Slot.Of(type) ?? throw Failure($"{type} has no slot in the city.");

    public void TapBuilding(BuildingTypes type) => TapPlace(Building(type).pButton);

    public void TapPlot(int place) => TapPlace(CityView.plots[place]);

    /// <summary>Brings something of the city into view, taps it, and lets the ring unfold.</summary>
    public void TapPlace(Node place)
    {
        LookAt(place);
        Tap(place);
        Wait(GlideSeconds);
    }

    /// <summary>Centres the city's view as a drag would.</summary>
    public static void LookAt(Node place) =>
        CityView.handler.LookAt(CityView.Content.ToLocal(place.ScreenPosition), CityView.handler.LocScale);

    /// <summary>Opens the upgrade window of a building through its ring.</summary>
    public void OpenUpgrade(BuildingTypes type)
    {
        TapBuilding(type);
        Tap("Upgrade");
        WaitUntil(Window.IsActive<Upgrade>);
    }

    /// <summary>Sets a builder to work on the next level of a building.</summary>
    public void StartUpgrade(BuildingTypes type)
    {
        OpenUpgrade(type);
        Tap("Upgrade");
        Wait(GlideSeconds);
    }
}
