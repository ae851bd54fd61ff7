namespace Tarvold.Client;

/// <summary>What a building or a research brings at each level, with the present level marked.</summary>
public sealed class LevelTable : Image
{
    const double LeastHeight = 480;

    readonly ObjectPooling<UpgradeLine> pool = new(() => new UpgradeLine(Typeface.Strong));
    readonly UpgradeLine headerLine = new(Typeface.Caption with { Size = 26 });
    readonly Node lines = Ui.Column(spacing: 0);
    readonly ScrollView list;

    public LevelTable() : base(Skin.Well)
    {
        Layout = new ColumnLayout(Space.S / 2) { Padding = Space.S };
        MinSize = new(0, LeastHeight);
        Add(headerLine, Ui.Divider(), list = Ui.Scroll(lines));
    }

    /// <param name="titles">The heads of the columns beside the level.</param>
    /// <param name="rows">The cells of each level, one for each title.</param>
    /// <param name="present">The level to mark.</param>
    /// <param name="firstLevel">The level of the first row.</param>
    public void Set(IReadOnlyList<string> titles, IEnumerable<string[]> rows, int present, int firstLevel = 1)
    {
        headerLine.Set(Lang.Get(Words.Level), titles);
        pool.Refill(lines, Room.Take(rows.Index(), Room.MostRows, "A table's levels"), (line, row) =>
        {
            var level = firstLevel + row.Index;
            line.Set($"{level}", row.Item);
            line.SetGround(isMarked: level == present, isStriped: row.Index % 2 == 1);
        });
        ScrollTo(present - firstLevel);
    }

    public void Clear() => Set([], [], present: 0);

    /// <summary>Brings a row into view together with those that come next.</summary>
    void ScrollTo(int row)
    {
        const int RowsAhead = 3;
        list.ScrollToStart();
        if (pool.GetFromPoolByIndex(Math.Min(row + RowsAhead, pool.GetActiveCount() - 1)) is { } line)
            list.Reveal(line);
    }
}
