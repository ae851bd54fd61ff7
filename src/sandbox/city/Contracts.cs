/*
 * Takes payment for the second builder, either Price in dia or one held item, and then has
 * Construction lengthen his contract by a day.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The item that hires the second builder for a day.</summary>
public sealed class Contracts : Feature
{
    public const int Seconds = 24 * 3600;
    public const int Price = 150;

    const int Item = Construction.BuilderItem;

    public NullPro.ob Offer => new() { o = Item, c = Treasury[Item], r = Rarity.epic, p = Price, l = 1 };

    protected override void Register() => On<ObjProcess>(request =>
    {
        // PalaceDesigns listens to the same request for its own items.
        if (request.o != Item)
            return;
        var isBought = C.ConvertBoolean(request.b);
        // Nothing is charged here; the client gets the offer instead.
        if (!isBought && Treasury[Item] == 0)
            Send(new _MissingObj { o = [Offer] });
        else if (Treasury.TryCharge([isBought ? (Resource.dia, Price) : (Amount)(Item, 1)]))
            Get<Construction>().Hire(Seconds);
    });
}
