/*
 * Lays out a plank along the bottom edge and creates its crates once; they are filled later
 * through the crates array, whose index is the slot on the shelf.
 */
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>One shelf of the market, across the view: a plank with room for four crates.</summary>
public sealed class MarketShelf : Node
{
    public const double ShelfWidth = 1420;
    public const double ShelfHeight = 360;
    const double PlankHeight = 56;

    public readonly ProductBox[] crates = new ProductBox[Shelves.PerShelf];

    public MarketShelf()
    {
        var shelf = Add(new Node(new Image(MarketArt.Shelf).Stretched(Anchor.BottomLeft, Anchor.BottomRight)
            .Tall(PlankHeight)).Sized(ShelfWidth, ShelfHeight).Pinned(Anchor.Bottom));
        for (var slot = 0; slot < crates.Length; slot++)
        {
            var place = Shelves.Place(slot);
            // The plank's height is added so that a crate stands on the plank and not in front of
            // it.
            crates[slot] = shelf.Add(new ProductBox().Pinned(Anchor.Bottom, Anchor.Bottom, place.X, PlankHeight + place.Y));
        }
    }
}
