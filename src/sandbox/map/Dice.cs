namespace Tarvold.Sandbox;

/// <summary>Chance that is the same for a cell every time, so that the map need not be stored.</summary>
sealed class Dice(Point cell)
{
    const ulong WorldSeed = 20_260_411;

    ulong state = cell.Packed ^ WorldSeed;

    public int Below(int limit)
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) % (ulong)limit);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
