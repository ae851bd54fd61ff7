namespace Tarvold.Client;

// The views of a mail's plain blocks: titles, text, soldiers, items, players, resources, separators and mines.
public sealed partial class ModuleP
{
    static partial void AddTextViews(Dictionary<msgModule, Func<Node>> views)
    {
        views[msgModule.title] = () => new MTitle();
        views[msgModule.text] = () => new MText();
        views[msgModule.subtitle] = () => new MSubTitle();
        views[msgModule.soldier] = () => new SoldierBlock();
        views[msgModule.item] = () => new MItems();
        views[msgModule.user] = () => new MUser();
        views[msgModule.resource] = () => new MResources();
        views[msgModule.seperator_line] = () => new SeparatorBlock();
        views[msgModule.itemBig] = () => new MBigItem();
        views[msgModule.mine] = () => new MMining();
    }

    /// <summary>A whole number of a field, or null.</summary>
    internal static long? Number(string field) => long.TryParse(field, out var number) ? number : null;

    /// <summary>A cell of the map, written as one packed number; null when it is none.</summary>
    internal static Point? Cell(string field) => ulong.TryParse(field, out var packed) ? new Point(packed) : null;
}
