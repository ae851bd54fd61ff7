using Protocols;

namespace Tarvold.Client;

/// <summary>The designs in which the palace can be built, those that the player owns first.</summary>
public sealed class PalaceBuilds : Window
{
    const double CardsHeight = 780;

    /// <summary>The most designs that the shelf shows, many times the few that there are.</summary>
    public const int MostDesigns = 40;

    readonly ObjectPooling<PalaceP> pool;
    readonly Node parent = Ui.Shelf();
    readonly ScrollView list;

    public PalaceBuilds()
    {
        pool = new(() => new PalaceP(this));
        SetContent(Words.Designs, Ui.Column(list = new ScrollView(parent, ScrollAxes.Horizontal).Tall(CardsHeight)));
    }

    public void Open(_PalaceDesign msg)
    {
        var unmet = Prerequisite.All(msg.q, msg.l);
        var designs = msg.o.OrderByDescending(design => design.c > 0).ToList();
        pool.Refill(parent, Room.Take(designs, MostDesigns, "The palace's designs"), (card, design) => card.Set(design, unmet));
        list.ScrollToStart();
    }
}
