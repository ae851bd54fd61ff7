namespace Tarvold.Client;

/// <summary>How many units fit into the places that a commander can lead.</summary>
public static class TroopCapacity
{
    /// <summary>As many of the wanted units as fit into the free places.</summary>
    public static int Fitting(int wanted, int size, long free) =>
        (long)wanted * size <= free ? wanted : size <= 0 ? 0 : (int)Math.Max(0, free / size);

    /// <summary>Gives each kind in turn what it wants, or what the kinds before it have left.</summary>
    public static int[] Share(IReadOnlyList<(int Wanted, int Size)> kinds, long capacity)
    {
        var amounts = new int[kinds.Count];
        foreach (var (at, (wanted, size)) in kinds.Index())
        {
            amounts[at] = Fitting(wanted, size, capacity);
            capacity -= (long)amounts[at] * size;
        }
        return amounts;
    }
}
