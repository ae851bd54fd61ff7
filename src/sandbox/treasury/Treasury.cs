using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Charges and grants resources and items, and tells the client the new totals or what it lacks.</summary>
public sealed class Treasury : Feature
{
    /// <summary>The ids below this are resources.</summary>
    public const int ResourceKinds = (int)Resource.donate + 1;

    /// <summary>News of a shortage that is about to be sent. Listeners add the items that would make it up.</summary>
    public sealed record Shortage(_MissingResource Record);

    public long this[Resource resource] => World.Stock[(int)resource];

    public long this[int item] => World.Stock[item];

    public bool CanAfford(IEnumerable<Amount> cost) => Lacking(Totals(cost)).Length == 0;

    /// <summary>Takes the whole cost, or takes nothing and sends the message that names the shortage.</summary>
    /// <param name="cost">What to take.</param>
    /// <param name="topUp">Diamonds may make up for missing iron, gold, oil and money.</param>
    public bool TryCharge(IEnumerable<Amount> cost, bool topUp = false)
    {
        var due = topUp ? ToppedUp(Totals(cost)) : Totals(cost);
        if (Lacking(due) is [_, ..] lacking)
        {
            SendShortage(due, lacking);
            return false;
        }

        foreach (var (id, count) in due)
            World.Stock[id] -= count;

        // An update of iron, gold or oil alone would set the client's mine gauges back; the city record does not.
        if (due.Any(IsMined))
            Get<CityRecords>().SendCity();
        if (due.Where(amount => !IsMined(amount)).ToArray() is [_, ..] others)
            SendTotals(others, shown: []);
        return true;
    }

    /// <summary>
    /// Takes the cost and gives the goods for it, telling the client of both in one update; or takes nothing and sends
    /// the message that names the shortage.
    /// </summary>
    public bool TryTrade(IEnumerable<Amount> cost, IEnumerable<Amount> goods, giftLocation from)
    {
        var (due, got) = (Totals(cost), Totals(goods));
        if (Lacking(due) is [_, ..] lacking)
        {
            SendShortage(due, lacking);
            return false;
        }

        foreach (var (id, count) in due)
            World.Stock[id] -= count;
        foreach (var (id, count) in got)
            World.Stock[id] += count;
        SendTotals([.. due.Concat(got).DistinctBy(amount => amount.Id)], shown: [], from);
        return true;
    }

    /// <summary>Adds the gifts and sends the new totals.</summary>
    /// <param name="gifts">What to add.</param>
    /// <param name="from">Which screen animates the gain.</param>
    /// <param name="tag">What that screen needs to find the row or place.</param>
    /// <param name="show">Whether the gifts are listed as rewards, which for most sources opens a window.</param>
    public void Grant(
        IEnumerable<Amount> gifts, giftLocation from = giftLocation.none, string tag = "", bool show = true)
    {
        var totals = Totals(gifts);
        foreach (var (id, count) in totals)
            World.Stock[id] += count;
        SendTotals(totals, show ? totals : [], from, tag);
    }

    static bool IsMined(Amount amount) => amount.Id <= (int)Resource.oil;

    static bool IsForSale(Amount amount) => amount.Id <= (int)Resource.money;

    static Amount[] Totals(IEnumerable<Amount> amounts) =>
    [
        .. amounts.Where(amount => amount.Count > 0)
            .GroupBy(amount => amount.Id, (id, same) => new Amount(id, same.Sum(amount => amount.Count))),
    ];

    Amount[] Lacking(Amount[] due) =>
        Totals(due.Select(amount => amount with { Count = amount.Count - this[amount.Id] }));

    int PriceOfLacking(Amount[] due) => Prices.OfResources(Lacking(due).Where(IsForSale).Sum(amount => amount.Count));

    Amount[] ToppedUp(Amount[] due) => Totals(due
        .Select(amount => IsForSale(amount) ? amount with { Count = Math.Min(amount.Count, this[amount.Id]) } : amount)
        .Append((Resource.dia, PriceOfLacking(due))));

    void SendTotals(Amount[] changed, Amount[] shown, giftLocation from = giftLocation.none, string tag = "") =>
        Send(new NullPro._ItemMultipleUpdate
        {
            o = [.. changed.Select(amount => amount.Id)],
            c = [.. changed.Select(amount => this[amount.Id])],
            g = [.. shown.Select(amount => amount.ToRecord())],
            l = from,
            p = tag,
        });

    /// <summary>What is said of a lacking crate, which is not for sale: there is nothing to offer for it.</summary>
    const string NoneOfTheItem = "error7";

    void SendShortage(Amount[] due, Amount[] lacking)
    {
        var first = lacking.MinBy(amount => amount.Id);
        if (IsForSale(first))
            SendResourceShortage(due, (Resource)first.Id);
        else if (first.Id < ResourceKinds)
            Send(new _Missing { d = first.Count, r = (Resource)first.Id });
        else if (lacking.Any(amount => ItemFacts.Find(amount.Id) is { Kind: ItemKind.Crate }))
            Send(new _Error { e = NoneOfTheItem, u = (int)errorUI.notification });
        else
            Send(new _MissingObj { o = [.. lacking.Select(amount => amount.ToRecord())] });
    }

    void SendResourceShortage(Amount[] due, Resource first)
    {
        var record = new _MissingResource { r = new long[(int)Resource.money + 1], d = PriceOfLacking(due), t = first };
        foreach (var (id, count) in due.Where(IsForSale))
            record.r[id] = count;
        Raise(new Shortage(record));
        Send(record);
    }
}
