using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;

namespace Tarvold.Bench;

/// <summary>The industry's long windows, each flung through with the pointer: the market, the catalogue, the research.</summary>
sealed class EconomyBench : SceneBench
{
    const int Crates = 40;
    const int Strokes = 4;

    /// <summary>An empty place of the factory district, where a factory may be built.</summary>
    const int EmptyPlace = 11;

    public override string Name => "game-economy";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() =>
        {
            Request.IndustryFilterProductsForSale(BuildingTypes.Undefined, ProductType.Undefined, Seller.All, false, []);
            game.WaitUntil(() => Window.IsActive<ProductSale>());
            game.Push(Offers());
            // The shelves build only the crates in view; all of them are placed.
            game.WaitUntil(() => Window.GetWin<ProductSale>().CrateCount >= Crates);
            game.Wait(seconds: 1);
        });
        foreach (var figure in Time(played, $"the market with {Crates} crates on its shelves", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() => Reopen<FabricBuilds>(game, () =>
        {
            Slot.lastFabric = EmptyPlace;
            Request.IndustryBuildings(EmptyPlace, industryTab.production);
        }));
        foreach (var figure in Time(played, "the factories' catalogue", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() => Reopen<Client.Research>(game, () => Request.Researches(ResearchTypes.war)));
        foreach (var figure in Time(played, "the research tree", Flings(game, Strokes)))
            yield return figure;
    }

    /// <summary>Offers of every seller for the buying tab, one in each crate.</summary>
    static _IndustryFilterProductsForSale Offers() => new()
    {
        m = I.Boolean.False,
        b = BuildingTypes.Undefined,
        p = ProductType.Undefined,
        s = Seller.All,
        d =
        [
            .. Enumerable.Range(0, Crates).Select(i => new NullPro.SalesDetail
            {
                n = $"Seller {i}",
                p = 10 + i,
                o = 616 + i % 8,
                s = (Seller)(i % 3),
                i = 5_000 + i,
                c = 5 + i,
                l = i,
            }),
        ],
        l = 100,
    };
}
