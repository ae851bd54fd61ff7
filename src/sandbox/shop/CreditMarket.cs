using Protocols;
using static I.C;
using static Tarvold.Protocol.ItemKind;

namespace Tarvold.Sandbox;

/// <summary>Sells the items that are priced in credit, each purchase up to a limit of its own.</summary>
public sealed class CreditMarket : Feature
{
    const string NotPossible = "error1";

    /// <summary>How many of each pack of VIP points one purchase may take, the largest pack only one.</summary>
    static readonly long[] limits = [999, 500, 100, 50, 10, 1];

    /// <summary>Whether the market is where the item is bought.</summary>
    public static bool Sells(int item) => ItemRules.Price(item) is { Id: (int)Resource.velk };

    public static NullPro.ob[] Offers() =>
    [
        .. ItemFacts.OfKind(VipPointPack).Select((pack, grade) =>
        {
            var offer = ItemRules.Tile(pack.Id, 1);
            offer.l = limits[Math.Min(grade, limits.Length - 1)];
            return offer;
        }),
    ];

    protected override void Register()
    {
        On<DIAVelkStore>(_ => Send(new _DIAVelkStore { o = Offers() }));
        On<ObjProcess>(request =>
        {
            if (ConvertBoolean(request.b) && !ConvertBoolean(request.u) && Sells(request.o))
                Buy(request.o, request.c);
        });
    }

    void Buy(int item, int count)
    {
        if (Offers().FirstOrDefault(offer => offer.o == item) is not { } offer || count < 1 || count > offer.l)
        {
            Refuse(NotPossible);
            return;
        }
        Treasury.TryTrade([(Resource.velk, offer.p * count)], [(item, count)], giftLocation.velkMarket);
    }
}
