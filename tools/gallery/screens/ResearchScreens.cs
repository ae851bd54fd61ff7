/*
 * Builds the gallery pages of the institute's research, of product quality and of the alliance's
 * research. Most pages go through Ask, which sends a request and waits for the window named by its
 * type argument. The pages of something running start it first and then ask for the list. Four
 * pages push a filled-in detail message instead, to show states such as a top level or unmet
 * requirements without bringing the world to them.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using static I.BonusType;
using Research = Tarvold.Client.Research;
using ResearchDetail = Tarvold.Client.ResearchDetail;
using ResearchInfo = Tarvold.Client.ResearchInfo;

namespace Tarvold.Gallery;

/// <summary>The institute's research, the quality of products and the alliance's research.</summary>
sealed class ResearchScreens : IAlbum
{
    /// <summary>
    /// Shared by the pages that need a grown city. Those that push their own message do without it.
    /// </summary>
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("research-economy", developed, game =>
            Ask<Research>(game, () => Request.Researches(ResearchTypes.economy))),
        Page.Screen("research-running", developed, game =>
        {
            // The research is started and given a second before the window is asked for, so that
            // the answer already counts it as running. It is started with neither dia nor instant,
            // as either could leave nothing running to show.
            Request.Research((int)IronGatheringSpeed, dia: false, instant: false);
            game.Wait(1);
            Ask<Research>(game, () => Request.Researches(ResearchTypes.war));
        }),
        Page.Screen("research-detail", developed, game =>
            Ask<ResearchDetail>(game, () => Request.ResearchDetail(IronGatheringSpeed))),
        Page.Screen("research-detail-requirements", game => game.Push(new _ResearchDetail
        {
            d = new()
            {
                t = Espionage, s = 420, p = [9_000, 6_000, 4_000, 2_500], i = 3_600, q = [913, 222, 224, 208],
                l = [18, 5, 4, 2], e = 0, m = 10, c = 0, n = 2.5, x = 25, g = "%",
            },
        })),
        Page.Screen("research-detail-top", game => game.Push(new _ResearchDetail
        {
            d = new() { t = Damage, p = [0, 0, 0, 0], e = 10, m = 10, c = 25, n = 25, x = 25, g = "%" },
        })),
        Page.Screen("research-levels", developed, game =>
            Ask<ResearchInfo>(game, () => Request.ResearchInfo(Damage))),
        Page.Screen("research-levels-explained", developed, game =>
        {
            // Ask returns after the window has settled, so the info button can be tapped without
            // another wait.
            Ask<ResearchInfo>(game, () => Request.ResearchInfo(Damage));
            game.Tap(game.Named("btnInfo"));
        }),
        Page.Screen("quality-factories", developed, game =>
            Ask<FabricResearch>(game, () => Request.IndustryFilterFromindustryTabEnum())),
        Page.Screen("quality-products", developed, game =>
            Ask<FabricResearch>(game, () => Request.IndustryResearchOpen(BuildingTypes.f_food))),
        Page.Screen("quality-running", developed, game =>
        {
            // Uses product 655, which the quality-detail and quality-levels pages also show. The
            // start comes before the request for the f_food list, for the same reason as with
            // research.
            Request.IndustryResearchProduct(655, dia: false, instant: false);
            game.Wait(1);
            Ask<FabricResearch>(game, () => Request.IndustryResearchOpen(BuildingTypes.f_food));
        }),
        Page.Screen("quality-detail", developed, game =>
            Ask<FabricResearch>(game, () => Request.IndustryResearchDetail(655))),
        Page.Screen("quality-detail-requirements", developed, game =>
            Ask<FabricResearch>(game, () => Request.IndustryResearchDetail(654))),
        Page.Screen("quality-levels", developed, game =>
            Ask<ResearchInfo>(game, () => Request.IndustryResearchInfo(655))),
        Page.Screen("alliance-research", developed, game =>
            Ask<ResearchAll>(game, () => Request.AllResearches(ResearchTypes.economy, isRecommended: true))),
        Page.Screen("alliance-research-detail", developed, game =>
            Ask<ResearchDetailAlly>(game, () => Request.AllResearchDetail(GoldProduction))),
        Page.Screen("alliance-research-no-turns", game => game.Push(new _AllResearchDetail
        {
            t = Health, c = 2.5, m = 25, n = 5, l = 1, u = 3, x = 5, r = Resource.oil, a = 2_000, z = 3, w = 0.5,
            y = 1_540, g = "%",
        })),
        Page.Screen("alliance-research-full", game => game.Push(new _AllResearchDetail
        {
            t = Damage, c = 5, m = 25, n = 7.5, l = 2, u = 6, x = 6, r = Resource.gold, a = 3_000, z = 20, w = 12,
            y = 40, g = "%",
        })),
        Page.Screen("alliance-research-levels", developed, game =>
            Ask<ResearchInfo>(game, () => Request.AllResearchInfo(BuildingSpeed))),
    ];

    /// <summary>
    /// Sends the request, waits for a window of type T and then half a second for it to settle.
    /// Different requests may share a window: ResearchInfo serves the levels of research, of
    /// products and of the alliance, and FabricResearch both the lists and the details of quality.
    /// A T that is already active ends the wait at once, so a page should ask for a given window
    /// once.
    /// </summary>
    static void Ask<T>(Game game, Action request) where T : Window
    {
        request();
        game.WaitUntil(() => Window.IsActive<T>());
        game.Wait(0.5);
    }
}
