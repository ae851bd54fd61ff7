/*
 * Supplies the colours, text styles and small layout helpers that the engine's sheets import
 * statically. Sheet creates the stage and fills it; Column, Row, Captioned and InWell build the
 * nodes that go into it. A change here alters each page that uses them.
 */
namespace Tarvold.Gallery;

/// <summary>Plain looks for the engine's sheets, which show its widgets without the game's skin.</summary>
static class Samples
{
    public static Color Ground { get; } = Color.Hex(0x1C2C44);
    public static Color Well { get; } = Color.Hex(0x101C2E);
    public static Color Blue { get; } = Color.Hex(0x3D6FA8);
    public static Color Green { get; } = Color.Hex(0x4FA836);
    public static Color Gold { get; } = Color.Hex(0xF8CD5A);

    public static TextStyle Body { get; } = new(34) { Color = Color.Hex(0xC9D8EA) };
    public static TextStyle Bold { get; } = new(34, FontWeight.Bold);
    public static TextStyle Caption { get; } = new(26, FontWeight.SemiBold) { Color = Color.Hex(0x8FA9C8) };

    /// <summary>A stage that is filled by columns of equal width.</summary>
    public static Driver Sheet(Func<Node[]> columns)
    {
        // The driver is created before columns is called, so the nodes are built while a stage
        // exists. The step lets it take them in before the caller looks nodes up or sends input.
        var driver = new Driver();
        // The grid has three columns, so callers pass three nodes to fill one row.
        driver.Root.Add(new Box(Ground) { Layout = new GridLayout(3, 40) }.Padded(36).Stretched().Holding(columns()));
        driver.Step();
        return driver;
    }

    public static Node Column(params Node[] nodes) => new(nodes) { Layout = new ColumnLayout(14) };

    public static Node Row(params Node[] nodes) => new(nodes) { Layout = new RowLayout(16) };

    public static Node Captioned(string caption, Node sample) =>
        new(new Label(caption, Caption), sample) { Layout = new ColumnLayout(4) };

    public static Node InWell(Node sample) => new Box(Well, 12).Padded(new(16, 8)).Holding(sample);
}
