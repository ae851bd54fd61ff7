namespace Tarvold.Client;

/// <summary>
/// The row of a list that is chosen. The list owns it, and its rows choose through it; choosing one takes the mark off
/// the row chosen before.
/// </summary>
/// <param name="mark">Puts a row's mark on or takes it off.</param>
public sealed class Selection<T>(Action<T, bool> mark) where T : class
{
    /// <summary>The row chosen; none until one is.</summary>
    public T? Current { get; private set; }

    public void Choose(T row)
    {
        if (Current is { } before && before != row)
            mark(before, false);
        Current = row;
        mark(row, true);
    }

    /// <summary>Takes the mark off the chosen row, and chooses none.</summary>
    public void Clear()
    {
        if (Current is { } before)
            mark(before, false);
        Current = null;
    }

    /// <summary>Chooses none and leaves the rows as they are, as when they go back to their pool.</summary>
    public void Forget() => Current = null;
}
