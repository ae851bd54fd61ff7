using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Makes up shortages: opens packs, sells resources, and lists the packs that would help.</summary>
public sealed class Supplies : Feature
{
    const string NotPossible = "error1";

    Inventory Inventory => Get<Inventory>();

    /// <summary>Sends what is needed, by resource, with the packs of one resource.</summary>
    public void SendShortage(long[] needed, Resource resource)
    {
        // The amounts come from the client, so that the sum of what is lacking may exceed any number.
        var lacking = needed.Take((int)Resource.money + 1)
            .Select((amount, id) => amount > Treasury[id] ? amount - Treasury[id] : 0)
            .Aggregate(0L, (sum, amount) => amount > long.MaxValue - sum ? long.MaxValue : sum + amount);
        var record = new _MissingResource
        {
            // The client ignores a record without amounts, and asks for action points with none.
            r = needed.Length > 0 ? needed : new long[Treasury.ResourceKinds],
            d = Prices.OfResources(lacking),
            t = resource,
        };
        AddPacks(record);
        Send(record);
    }

    protected override void Register()
    {
        When<Treasury.Shortage>(news => AddPacks(news.Record));
        On<MissingResource>(request => SendShortage(request.r, request.t));
        On<resourceUse>(request => Open(request.r, request.c, buy: false, ConvertBoolean(request.t), request.p));
        On<resourceBuy>(request => Open(request.r, count: 1, buy: true, ConvertBoolean(request.t), request.e));
        On<ObjProcess>(request =>
        {
            if (request.o is >= 0 and <= (int)Resource.money && ConvertBoolean(request.b))
                Sell((Resource)request.o, request.c);
            else if (Contents(request.o) is not null && ConvertBoolean(request.u))
                Open(request.o, request.c, ConvertBoolean(request.b), mayWaste: true, needed: []);
        });
    }

    static Amount? Contents(int item) =>
        ItemFacts.Find(item) is { } pack && ItemRules.Packs.TryGetValue(pack.Kind, out var resource)
            ? new Amount((int)resource, pack.Amount)
            : null;

    void AddPacks(_MissingResource record)
    {
        var packs = ItemFacts.All.Where(item => Contents(item.Id)?.Id == (int)record.t).ToList();
        (record.e, record.b) = (Inventory.Owned(packs), Inventory.ForSale(packs));
    }

    /// <summary>Without amounts that are needed, the request came from the item list and no shortage is sent.</summary>
    void Open(int item, int count, bool buy, bool mayWaste, long[] needed)
    {
        if (Contents(item) is not { } contents)
        {
            Refuse(NotPossible);
            return;
        }

        var (resource, held) = ((Resource)contents.Id, contents.Count * count);
        var gain = Math.Min(held, Room(resource));
        if (gain < held && !mayWaste)
        {
            Send(new _OverCapacity { d = gain, r = resource });
        }
        else if (Inventory.TrySpend(item, count, buy))
        {
            Add(resource, gain);
            if (needed.Length > 0)
                SendShortage(needed, resource);
        }
    }

    long Room(Resource resource) => resource == Resource.stamina
        ? Math.Max(0, Get<Production>().Capacity(resource) - Treasury[resource])
        : long.MaxValue;

    void Sell(Resource resource, int amount)
    {
        if (amount > 0 && Treasury.TryCharge([(Resource.dia, Prices.OfResources(amount))]))
            Add(resource, amount);
    }

    void Add(Resource resource, long amount)
    {
        Treasury.Grant([(resource, amount)], show: false);

        // The new total alone would set the client's mine gauges back.
        if (resource <= Resource.oil)
            Get<CityRecords>().SendCity();
    }
}
