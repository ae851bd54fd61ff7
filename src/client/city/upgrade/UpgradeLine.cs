/*
 * Lays out a level and up to four values in a row, used for the table's heading as well as its
 * levels. The level has a fixed width and the values share the rest, which keeps columns aligned
 * between rows with equally many cells.
 */
namespace Tarvold.Client;

/// <summary>One row of a <see cref="LevelTable"/>: a level and its values.</summary>
public sealed class UpgradeLine : Image
{
    public const int MostColumns = 4;

    const double LevelWidth = 130;
    const double LeastHeight = 60;

    static readonly Sprite greenLine = Skin.Framed(
        "present-level", 12, Theme.Gain.WithAlpha(0.24), Theme.Gain.WithAlpha(0.12), Theme.Gain);

    static readonly Sprite stripe = Skin.Framed(
        "stripe", 12, Theme.Edge.WithAlpha(0.12), Theme.Edge.WithAlpha(0.12), Color.Clear);

    readonly Label level;
    readonly Label[] text;

    public UpgradeLine(TextStyle style)
    {
        Layout = new RowLayout(Space.S) { Padding = new(Space.S, 0) };
        MinSize = new(0, LeastHeight);
        level = Ui.Text(style).Centered().Wide(LevelWidth);
        text = [.. Enumerable.Range(0, MostColumns).Select(_ => Ui.Text(style).Centered().Wrapping(2).Growing())];
        Add([level, .. text]);
    }

    public bool IsMarked => Sprite == greenLine;

    /// <summary>
    /// Writes all four labels, so a reused row keeps no old text. Two cells show columns 0 and 1
    /// and hide 2 and 3; an empty cell still holds its place.
    /// </summary>
    public void Set(string levelText, IReadOnlyList<string> cells)
    {
        level.Text = levelText;
        foreach (var (column, cell) in text.Index())
            (cell.Text, cell.Visible) = (cells.ElementAtOrDefault(column) ?? "", column < cells.Count);
    }

    public void SetGround(bool isMarked, bool isStriped) => Sprite = isMarked ? greenLine : isStriped ? stripe : null;
}
