/*
 * Shows the items attached to a mail, either as a grid of small tiles or as up to four large slots
 * with a button to the bag. Both views read one item per field and share MItems.Item to turn its
 * parts into a record. The grid's height follows its content, while the large slots take a fixed
 * height.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The items that a mail or a report gives, one tile each.</summary>
public sealed class MItems : Node, IMailBlock
{
    const int Columns = 4;

    public readonly Node gridLayoutGroup = Ui.Grid(Columns);
    readonly ObjectPooling<ItemObj> itemPool = new(() => new ItemObj());

    public MItems() => this.Padded(new(Space.M, Space.S)).Holding(gridLayoutGroup);

    public double? Set(MailBlock block)
    {
        itemPool.RemoveAll();
        // Fields may be empty, as after a trailing separator, and get no tile.
        foreach (var field in block.Fields.Where(field => field.Length > 0))
            itemPool.GetFromPool(gridLayoutGroup).Set(Item(field.Split(ModuleP.PartSeparator)));
        // Measured only after the tiles are in place, because the number of rows decides the
        // height.
        return Measure(block.Container.Width).Y;
    }

    /// <summary>
    /// An item of its six parts: count, object, rarity, value, picture and price. A part that is missing or not a
    /// number keeps the record's default.
    /// </summary>
    public static NullPro.ob Item(string[] parts)
    {
        // "3;120" sets c to 3 and o to 120 and leaves the other members at their defaults.
        var item = new NullPro.ob();
        string Part(int index) => index < parts.Length ? parts[index] : "";
        if (long.TryParse(Part(0), out var count))
            item.c = count;
        if (int.TryParse(Part(1), out var id))
            item.o = id;
        if (int.TryParse(Part(2), out var rarity))
            item.r = (Rarity)rarity;
        if (long.TryParse(Part(3), out var value))
            item.v = value;
        if (int.TryParse(Part(4), out var picture))
            item.i = picture;
        if (long.TryParse(Part(5), out var price))
            item.p = price;
        return item;
    }
}

/// <summary>A few large item slots, and a button to the player's bag.</summary>
public sealed class MBigItem : Node, IMailBlock
{
    public const double BlockHeight = 520;
    const int Slots = 4;

    public readonly ItemObj[] items = [.. Enumerable.Range(0, Slots).Select(_ => new ItemObj(260))];
    public readonly Node[] objs;

    public MBigItem()
    {
        objs = [.. items.Select(item => Ui.Card(item).Named("slot"))];
        this.Padded(new(Space.M, Space.S)).Holding(Ui.CenteredColumn(Space.M,
            Ui.CenteredRow(Space.L, objs),
            Ui.SmallButton(Words.Items, ViewItems, Tone.Neutral).Named("btnItems")));
    }

    public double? Set(MailBlock block)
    {
        // Hidden first, since the loop below shows only the slots it fills and may stop early.
        foreach (var slot in objs)
            slot.Visible = false;
        for (var i = 0; i < Math.Min(block.Fields.Length, Slots); i++)
        {
            var parts = block.Fields[i].Split(ModuleP.PartSeparator);
            // The first field without a readable count and object ends the loop, so later fields
            // are not drawn: a good, an empty and a good field show one slot. Fields past the
            // fourth are ignored.
            if (parts.Length < 2 || !long.TryParse(parts[0], out var count) || !int.TryParse(parts[1], out var id))
                break;
            var item = MItems.Item(parts);
            (item.c, item.o) = (count, id);
            items[i].Set(item);
            objs[i].Visible = true;
        }
        return BlockHeight;
    }

    public void ViewItems() => ButtonManager.Instance.OpenItems();
}
