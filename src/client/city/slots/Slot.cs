namespace Tarvold.Client;

/// <summary>A place for one building, in the city or in the factory district.</summary>
public partial class Slot
{
    /// <summary>The city slot that was tapped last, or -1.</summary>
    public static int lastSlot = -1;

    /// <summary>The factory slot that was tapped last, or -1.</summary>
    public static int lastFabric = -1;
}
