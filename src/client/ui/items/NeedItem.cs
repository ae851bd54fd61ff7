namespace Tarvold.Client;

/// <summary>One cost of something: what it takes and how much, in red when the player is short of it.</summary>
public sealed class NeedItem : Image
{
    readonly ItemAmount cost;
    int objId;

    public NeedItem(double iconSide = 88) : base(Skin.Well)
    {
        Layout = new RowLayout { Padding = new(Space.M, iconSide / 6), Justify = Align.Center };
        Add(cost = new ItemAmount(iconSide));
        Attach(new Tooltip(() => Lang.Get(Words.Name(objId))));
    }

    public Image icon => cost.icon;

    public Label txtNeed => cost.txtAmount;

    public static NeedItem[] Many(int count, double iconSide = 88) =>
        [.. Enumerable.Range(0, count).Select(_ => new NeedItem(iconSide))];

    /// <summary>Fills a line for each cost, and hides the lines that are left over.</summary>
    public static void SetAll(IReadOnlyList<NeedItem> items, IReadOnlyList<NullPro.ob> objs)
    {
        foreach (var (index, item) in items.Index())
        {
            if (index < objs.Count)
                item.Set(objs[index]);
            else
                item.Visible = false;
        }
    }

    /// <summary>Fills lines from prices by resource. A fourth line, for money, shows only if some is asked.</summary>
    public static void UpdateNeedColor(IReadOnlyList<long> price, IReadOnlyList<NeedItem> items)
    {
        foreach (var (resource, item) in items.Index())
        {
            var amount = price.ElementAtOrDefault(resource);
            item.Set(resource, amount, Stock(resource));
            item.Visible = resource < (int)Resource.money || amount != 0;
        }
    }

    public static void SetReqResColor(long price, long count, Label text) =>
        (text.Text, text.Color) = (Utils.NumberToShort(price), count >= price ? Theme.Text : Theme.Shortage);

    /// <summary>For a resource, the record's count is first brought up to the city's stock.</summary>
    public void Set(NullPro.ob obj)
    {
        if (ResourceCollection.Holds(obj.o))
            obj.c = Stock(obj.o);
        Set(obj.o, obj.p, obj.c);
    }

    public void Set(int id, long price, long count)
    {
        (objId, Visible) = (id, true);
        SpriteManager.ShowItem(icon, id);
        SetReqResColor(price, count, txtNeed);
    }

    static long Stock(int resource) => City.me.cf?.w.ElementAtOrDefault(resource) ?? 0;
}
