namespace Tarvold.Client;

/// <summary>A scrolling list of armies, of which one at a time is unfolded.</summary>
public sealed class ArmyList : Node
{
    readonly ObjectPooling<ArmyLine> pool;
    readonly Node lines;
    readonly ScrollView view;
    readonly Node empty = Ui.Empty(symbol: Symbol.FlagVariantOutline).Stretched();

    /// <summary>The army whose line is unfolded, and stays so when the list is filled anew.</summary>
    long unfolded = SoldierGroup.None;

    public ArmyList()
    {
        pool = new(() => new ArmyLine(Toggle));
        (Grow, Layout) = (1, new ColumnLayout());
        Add(view = Ui.List(out lines), empty);
    }

    /// <summary>The strength of the listed armies that counts as flying.</summary>
    public long Air => pool.GetArray().Sum(line => line.totalAir);

    public long Ground => pool.GetArray().Sum(line => line.totalGround);

    public void Show(IEnumerable<ArmyData> armies, ArmyTab tab)
    {
        // A line keeps its place, so that news of an army does not take a button from under the pointer.
        var listed = armies.ToList();
        while (pool.GetActiveCount() > listed.Count)
            pool.RemoveFromPool(pool.GetArray()[^1]);
        foreach (var (index, army) in listed.Index())
        {
            var line = pool.GetFromPoolByIndex(index) ?? pool.GetFromPool(lines);
            line.Set(army, tab);
            line.IsUnfolded = line.gid == unfolded;
        }
        empty.Visible = listed.Count == 0;
    }

    /// <summary>Goes back to the top, and forgets which army was unfolded.</summary>
    public void Rewind()
    {
        unfolded = SoldierGroup.None;
        view.ScrollToStart();
    }

    void Toggle(ArmyLine tapped)
    {
        unfolded = tapped.IsUnfolded ? SoldierGroup.None : tapped.gid;
        foreach (var line in pool.GetArray())
            line.IsUnfolded = line.gid == unfolded;
        view.Reveal(tapped);
    }
}
