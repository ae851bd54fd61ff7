using Protocols;

namespace Tarvold.Client;

/// <summary>The designs in which the palace can be built, those that the player owns first.</summary>
public sealed class PalaceBuilds : Window
{
    const double CardsHeight = 780;

    readonly InfiniteScroll<PalaceP> list;
    List<NullPro.ob> designs = [];
    IReadOnlyList<Prerequisite> unmet = [];

    public PalaceBuilds()
    {
        list = new(() => new PalaceP(this), _ => PalaceP.CardWidth, (index, card) => card.Set(designs[index], unmet),
            isStrip: true)
        { TopPadding = 0, BottomPadding = 0, ItemSpacing = Space.M };
        SetContent(Words.Designs, Ui.Column(list.View.Tall(CardsHeight)));
    }

    /// <summary>The cards that show a design now, from the left, with the design's place in the list.</summary>
    public IReadOnlyList<(PalaceP Card, int Design)> Cards => [.. list.Lines.OrderBy(line => line.Item)];

    public ScrollView View => list.View;

    public void Open(_PalaceDesign msg)
    {
        unmet = Prerequisite.All(msg.q, msg.l);
        designs = [.. msg.o.OrderByDescending(design => design.c > 0)];
        list.InitData(designs.Count);
    }
}
