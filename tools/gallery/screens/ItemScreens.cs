/*
 * Sets up gallery pages of the windows in which items are used, found lacking or received. Some
 * pages send a client Request, others push the message that opens the window, and those that name
 * no start take the default of Page.Screen. SpeedUpWith and Receive hold the steps that several
 * pages share. Order matters where a page prepares something first: the stock is set before the
 * shortage is asked about, and a build is started before its speed-up window is opened.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The windows and popups in which items are used, bought and received.</summary>
sealed class ItemScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() => [.. SpeedUps(), .. Bonuses(), .. Shortages(), .. Rewards()];

    static Page[] SpeedUps() =>
    [
        Page.Screen("items-speed-up", developed, game => SpeedUpWith(game, item: 313)),
        Page.Screen("items-speed-up-waste", developed, game => SpeedUpWith(game, item: 305)),
        Page.Screen("items-speed-up-training", game =>
        {
            // The string holds three records split by #, each of five fields split by semicolons.
            // It is pushed ahead of the speed-up message, so the client has the army when the
            // window for completeType.soldier comes.
            game.Push(new _Army { s = "95;100;200;904;300#340;102;50;904;245#700;103;20;904;360" });
            // One list gets a single tile, item 339 made with 12; the other gets five, because
            // Range(340, 5) runs from 340 to 344, each made with 0.
            game.Push(new _Accelerate
            {
                t = completeType.soldier,
                i = 70,
                e = [ItemRules.Tile(339, 12)],
                b = [.. Enumerable.Range(340, 5).Select(item => ItemRules.Tile(item, 0))],
            });
        }),
    ];

    /// <summary>
    /// The list page gives its three records different fields: the first sets r, v and w, the
    /// second only its type, and the third o, l and a, so the rows are drawn from unlike data.
    /// </summary>
    static Page[] Bonuses() =>
    [
        Page.Screen("items-bonus-off", game => Request.BonusObj(BonusType.IronProduction)),
        Page.Screen("items-bonus-on", developed, game => Request.ObjProcess(1, 584, useIt: true, buyIt: false)),
        Page.Screen("items-bonus-list", game => game.Push(new _UserBonus
        {
            t = ResearchTypes.war,
            d =
            [
                new() { b = BonusType.Damage, r = 12, v = 2.5f, w = 5 },
                new() { b = BonusType.Health },
                new() { b = BonusType.TroopCapacity, o = 25, l = 4, a = 3 },
            ],
        })),
    ];

    static Page[] Shortages() =>
    [
        Page.Screen("items-short-resources", game => Request.MissingResource([38_000, 9_000, 15_200], Resource.iron)),
        Page.Screen("items-short-stamina", developed, game =>
        {
            game.SetStock(Resource.stamina, 35);
            // The list of amounts is empty here, so only the second argument tells which resource
            // is short.
            Request.MissingResource([], Resource.stamina);
        }),
        Page.Screen("items-short-vip", developed, game =>
        {
            game.SetStock(Resource.vip, 320);
            // The amount stands seventh, at index 6, behind six zeros. Against the 320 put in
            // stock just before, 1,000 leaves 680 lacking.
            Request.MissingResource([0, 0, 0, 0, 0, 0, 1_000], Resource.vip);
        }),
        Page.Screen("items-no-diamonds", game => game.Push(new _Missing { r = Resource.dia, d = 1_250 })),
        Page.Screen("items-no-credits", game => game.Push(new _Missing { r = Resource.velk, d = 40 })),
        Page.Screen("items-no-stamina", game => game.Push(new _Missing { r = Resource.stamina, d = 15 })),
        Page.Screen("items-stamina-hint", game => game.Push(new _OverCapacity { r = Resource.stamina, d = 8 })),
        Page.Screen("items-not-found", game => game.Push(new _MissingObj { o = [ItemRules.Tile(54, 1)] })),
        Page.Screen("items-not-found-asked", game =>
        {
            // The Buy button belongs to the popup that this message opens, so the push has to come
            // before the tap.
            game.Push(new _MissingObj { o = [ItemRules.Tile(54, 1)] });
            game.Tap("Buy");
        }),
        Page.Screen("items-no-blueprint", game => game.Push(new _MissingObj { o = [ItemRules.Tile(62, 3)] })),
        Page.Screen("items-over-capacity", game => game.Push(new _OverCapacityObj { o = 565 })),
    ];

    static Page[] Rewards() =>
    [
        Page.Screen("items-received-few", game => Receive(game, (Resource.dia, 120), (314, 3))),
        Page.Screen("items-received", game => Receive(
            game, (Resource.iron, 25_000), (Resource.dia, 120),
            (314, 3), (309, 1), (413, 1), (531, 4), (561, 1), (566, 2))),
    ];

    /// <summary>
    /// The item must have a line in the speed-up window of the shelter, since the last step taps
    /// that line's use button.
    /// </summary>
    static void SpeedUpWith(Game game, int item)
    {
        // With both dia and instant off the build takes its time, which leaves something to speed
        // up; a finished one would give the window nothing to work on.
        Request.Build((int)shelter, dia: false, instant: false, pos: shelter.toInt());
        game.Wait(seconds: 1);
        game.OpenSpeedUp(shelter);
        game.Tap(game.LineOf(item).btnUse);
    }

    /// <summary>
    /// Puts all gifts into one message, so that they arrive together. Callers write plain pairs
    /// such as (314, 3), which convert to Amount.
    /// </summary>
    static void Receive(Game game, params Amount[] gifts)
    {
        game.Push(new NullPro._ItemMultipleUpdate { g = [.. gifts.Select(gift => gift.ToRecord())] });
        game.Wait(seconds: 1.5);
    }
}
