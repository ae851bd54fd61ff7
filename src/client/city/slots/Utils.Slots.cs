namespace Tarvold.Client;

// Finding the city's slots.
public static partial class Utils
{
    /// <summary>The places that are kept for the kind of the same index, such as the mines'.</summary>
    static readonly int[] goControl = [0, 1, 2, 3, 5, 15, 18, 19, 20, 21, 22, 23, 24, 25];

    /// <summary>Takes the view to a building, or to a free place where it can be built.</summary>
    public static void GoToBuild(BuildingTypes type)
    {
        Window.CloseAll();
        var city = GameManager.Instance.city;
        if (!city.Visible)
            ButtonManager.Instance.Map();

        if (Slot.Of(type) is { build.IsBuilt: true } slot)
        {
            city.handler.SwipeTo(slot, slotNo: slot.slotNo);
        }
        else if (Slot.fabricToBuild.Values.FirstOrDefault(factory => factory.type == type) is { } factory)
        {
            city.handler.SwipeTo(factory);
        }
        else if (FreePlotFor(type, city) is { IsShown: true } plot)
        {
            HandAnim.Instance.SetHand(plot.WorldPosition, HandParent.City);
            city.handler.SwipeTo(plot);
        }
    }

    /// <summary>Visits the city's slots, then the district's.</summary>
    public static void ForEachSlot(Action<Slot> action)
    {
        foreach (var slot in Slot.slotToBuild.Values.Concat(Slot.fabricToBuild.Values).ToList())
            action(slot);
    }

    static Plot? FreePlotFor(BuildingTypes type, CityView city)
    {
        if (IsFabric(type))
            return city.fabricPlots.FirstOrDefault(plot => plot.Visible);
        if (Slot.Of(type) is null)
            return null;
        return goControl.Contains(type.toInt())
            ? city.plots[type.toInt()]
            : city.plots.Where((plot, place) => plot.Visible && !goControl.Contains(place)).FirstOrDefault();
    }
}
