namespace Tarvold.Client;

// Finding the city's slots.
public static partial class Utils
{
    /// <summary>Takes the view to a building, or to a free place where it can be built.</summary>
    public static void GoToBuild(BuildingTypes type) => Unbuilt.Note();

    /// <summary>Visits the city's slots, then the district's.</summary>
    public static void ForEachSlot(Action<Slot> action)
    {
        foreach (var slot in Slot.slotToBuild.Values.Concat(Slot.fabricToBuild.Values).ToList())
            action(slot);
    }
}
