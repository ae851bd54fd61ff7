/*
 * Draws one level's ground and heading, and works out where the levels and their maps stand on the
 * board. Lay is static and builds no nodes: it takes each map's size from WorldMapP.SizeOf and
 * each heading's size from the measure it is given. Set then fills a column for one level, with
 * text from the same Heading method that Lay measured, so the room reserved matches what is shown.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The column of one level: its ground and its heading, under the maps of that level. The maps stack downwards, and a
/// full stack starts another beside it.
/// </summary>
public sealed class WorldMapColumn : Node
{
    const double TileGap = 20;
    /// <summary>
    /// A map that would bring its stack to this height or past it starts another stack. Two maps
    /// 531 high come to 531 + 20 + 531 = 1082 and are split; two of 530 come to 1080 and stay
    /// together.
    /// </summary>
    const double HeightLimit = 1082;
    const double ColumnGap = Space.M;
    static readonly Insets padding = new(Space.L, Space.M, Space.L, Space.L);

    readonly Image columnBack = new Image(Skin.Well).Stretched();
    readonly Label txtLev = Ui.Heading().Centered();

    public WorldMapColumn() => Add(columnBack,
        txtLev.Stretched(Anchor.TopLeft, Anchor.TopRight, new(padding.Left, 0)).With(it => it.Pivot = Anchor.Top)
            .At(0, -padding.Top));

    public void Set(int level)
    {
        txtLev.Text = Heading(level);
        // Even levels show their ground and odd ones do not, so neighbouring levels can be told
        // apart. It is set both ways, so nothing remains from a level shown before.
        columnBack.Visible = level % 2 == 0;
    }

    static string Heading(int level) => Lang.GetWithParam(Words.LevelNumber, $"{level}");

    /// <summary>Where the columns and the maps stand, measured from the upper left corner downwards.</summary>
    /// <param name="headingSize">The room that a level's heading takes.</param>
    public static (List<(int Level, Rect Place)> Columns, List<(WorldMapDetail Map, Rect Place)> Tiles, Vec2 Size) Lay(
        IEnumerable<WorldMapDetail> maps, Func<string, Vec2> headingSize)
    {
        var (columns, tiles) = (new List<(int Level, Rect Place)>(), new List<(WorldMapDetail Map, Rect Place)>());
        var (x, tallest) = (0.0, 0.0);
        // GroupBy keeps the order in which levels first appear, so the caller's order decides
        // which column comes first; maps of one level need not be adjacent.
        foreach (var level in maps.GroupBy(map => map.l))
        {
            var heading = headingSize(Heading(level.Key));
            var top = padding.Top + heading.Y + Space.M;
            var (left, stackWidth, stackHeight, deepest) = (x + padding.Left, 0.0, 0.0, 0.0);
            var stack = new List<(WorldMapDetail Map, Vec2 Size)>();
            // Places are given only once a stack is complete, because each map is centred on the
            // widest: with left at 40, a map 300 wide in a stack 500 wide begins at 140.
            void EndStack()
            {
                foreach (var (map, size) in stack)
                {
                    var corner = new Vec2(left + (stackWidth - size.X) / 2, top);
                    tiles.Add((map, new(corner, corner + size)));
                    top += size.Y + TileGap;
                }
                (left, top, deepest) = (left + stackWidth + TileGap, padding.Top + heading.Y + Space.M,
                    Math.Max(deepest, stackHeight));
                (stackWidth, stackHeight) = (0, 0);
                stack.Clear();
            }
            foreach (var map in level)
            {
                var size = WorldMapP.SizeOf(map);
                // The count test lets a map that is too tall by itself stand alone, instead of
                // ending an empty stack.
                if (stack.Count > 0 && stackHeight + TileGap + size.Y >= HeightLimit)
                    EndStack();
                stackHeight += (stack.Count > 0 ? TileGap : 0) + size.Y;
                stackWidth = Math.Max(stackWidth, size.X);
                stack.Add((map, size));
            }
            EndStack();
            // EndStack has already moved left past a gap that no stack follows, so it is taken off
            // again. A heading wider than the stacks sets the width instead.
            var right = Math.Max(left - TileGap, x + padding.Left + heading.X) + padding.Right;
            // The bottom stays at 0 until all levels have been measured.
            columns.Add((level.Key, new(new(x, 0), new(right, 0))));
            tallest = Math.Max(tallest, padding.Top + heading.Y + Space.M + deepest + padding.Bottom);
            x = right + ColumnGap;
        }
        // The columns stand as tall as the tallest.
        columns = columns.ConvertAll(column => (column.Level, column.Place with { Max = new(column.Place.Max.X, tallest) }));
        // The last column's trailing gap is taken off; with no maps x is 0, and the maximum keeps
        // the width from going negative.
        return (columns, tiles, new(Math.Max(0, x - ColumnGap), tallest));
    }
}
