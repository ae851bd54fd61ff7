/*
 * Checks the alliance's territory window and the window of a single mine. The first test taps its
 * way in against the developed city, and the others push records whose small round numbers let the
 * running counters be worked out by hand. Time is then played forward and the labels compared with
 * rate times seconds. Stock reads the territory's counters and Site builds the mine's record.
 */
using Protocols;
using Tarvold.Art;
using Map = Tarvold.Client.Map;
using SiteWindow = Tarvold.Client.AllyResourceDetail;

namespace Tarvold.Journeys;

public sealed class TerritoryJourneys
{
    const ulong MineCell = 200120034;

    [Fact]
    public void The_territory_collects_shows_every_tab_and_repairs_a_base() => Game.Play(StartingCity.Developed, game =>
    {
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
        game.Tap(game.Named(Words.Territory));
        game.WaitUntil(() => Window.IsActive<AreaAlly>());
        game.AssertSent("""2014~>{"t":4,"a":7}<~""");
        var window = Window.GetWin<AreaAlly>();
        Assert.NotEmpty(window.Lines.OfType<AreaBaseLine>());
        game.Tap(game.Named(Words.Info), within: null);
        game.AssertSent("""2138~>{"t":11}<~""");
        game.WaitUntil(() => PopupPrefab.Top is not null);
        game.TapClose();
        // The popup has to be gone before Collect can be tapped.
        game.WaitUntil(() => PopupPrefab.Top is null);

        var before = Stock(window);
        game.Tap(game.Named(Words.Collect));
        game.AssertSent("""2014~>{"t":5,"a":7}<~""");
        game.WaitUntil(() => Enumerable.Range(0, 3).All(resource => CollectParticle.InFlight(resource) > 0));
        game.Wait(3);
        // Production goes on during the three seconds, so the stock is held to a hundredth of what
        // it was rather than to zero: 20,000 before allows up to 199 now. The division is in whole
        // numbers, so each stock must start at 100 or more.
        Assert.All(Stock(window).Zip(before), it => Assert.True(it.First < it.Second / 100));

        foreach (var (tab, kind) in new[] { ("Wonders", typeof(AreaWonderLine)), ("Gateways", typeof(AreaGateLine)),
                     ("Mine", typeof(AreaResLine)) })
        {
            game.Tap(tab);
            Assert.All(window.Lines, line => Assert.IsType(kind, line));
        }
        // The loop ends on the Mine tab, so these are the three mine lines.
        Assert.Equal(3, window.Lines.Count());

        game.Tap("Bases");
        var worn = window.Lines.OfType<AreaBaseLine>().First(line => line.btnRepair.IsShown);
        game.Tap(worn.btnRepair);
        game.AssertSent($$"""2125~>{"c":{{worn.coordL}}}<~""");
        // The reply redraws the lines, and it must leave the player on the Bases tab, which has
        // index 0.
        game.WaitUntil(() => window.Lines.OfType<AreaBaseLine>().All(line => !line.btnRepair.IsShown));
        Assert.Equal(0, window.tabGroups.lastIndex);
    });

    [Fact]
    public void The_stock_counts_to_its_limit_and_the_bases_run_on() => Game.Play(StartingCity.Developed, game =>
    {
        // "e" is the yield per hour, "n" the stock at the start and "w" the limit for each
        // resource. After 30 seconds 3600 an hour turns 100 into 130, and 7200 turns 0 into 60.
        // After 90 they would be 190 and 180, so both stop at 150.
        game.Push(new _AllyBuildings
        {
            e = [3600, 0, 7200],
            n = [100, 0, 0],
            w = 150,
            d = [900, 1000, 200],
            x = [1000, 1000, 1000],
            g = [0, 0, 600],
            f = [0, -3600, 0],
            r = [200100030, 200110032, 200120034, 200130036],
        });
        game.WaitUntil(() => Window.IsActive<AreaAlly>());
        var window = Window.GetWin<AreaAlly>();
        game.Wait(30);
        Assert.Equal(["130", "0", "60"], window.collectedRes.Select(label => label.Text));
        game.Wait(60);
        Assert.Equal(["150", "0", "150"], window.collectedRes.Select(label => label.Text));

        var bases = window.Lines.OfType<AreaBaseLine>().ToList();
        // Four cells are listed, but the other lists hold three entries, so only three bases are
        // drawn.
        Assert.Equal(3, bases.Count);
        Assert.Equal("900/1000", bases[0].txtStatus.Text);
        Assert.True(bases[0].btnRepair.IsShown);
        Assert.Equal(StatusLook.Of(TownStatus.Good).Icon, bases[0].imgStatus.Sprite);

        // A full base that burns keeps falling, a second in each hour of its 3600.
        Assert.Equal("910/1000", bases[1].txtStatus.Text);
        Assert.Equal(StatusLook.Of(TownStatus.Fired).Icon, bases[1].imgStatus.Sprite);
        // This base is at 200 of 1000, yet offers no repair: unlike the first one, it has 600 in
        // "g".
        Assert.False(bases[2].btnRepair.IsShown);

        game.Tap("Wonders");
        game.AssertShows(Lang.Get(Words.NoWonders));
    });

    [Fact]
    public void A_mine_is_placed_from_the_territory() => Game.Play(StartingCity.Developed, game =>
    {
        // No bases are given at all, and the Mine tab still has to offer its lines.
        game.Push(new _AllyBuildings { e = [0, 0, 0], n = [0, 0, 0], w = 100 });
        game.WaitUntil(() => Window.IsActive<AreaAlly>());
        game.Tap("Mine");
        var window = Window.GetWin<AreaAlly>();
        var oil = window.Lines.OfType<AreaResLine>().Single(line => line.rType == Resource.oil);
        game.Tap(oil.btnBuild);
        // Building leaves the window for the map, where the mine hangs on the movable marker until
        // it is placed.
        game.WaitUntil(() => Map.IsOpen && Map.Instance.moveable.IsShown);
        Assert.False(Window.IsActive<AreaAlly>());
        Assert.Contains(Map.Instance.moveable.Subtree().OfType<Image>(),
            image => image.Sprite == MapArt.AllianceMine((int)Resource.oil).World);
    });

    [Fact]
    public void The_mine_counts_the_own_share_folds_its_lines_and_calls_back() => Game.Play(StartingCity.Developed,
        game =>
        {
            game.Push(Site(reserve: 1000, perSecond: 3));
            game.WaitUntil(() => Window.IsActive<SiteWindow>());
            var window = Window.GetWin<SiteWindow>();
            game.Wait(10);
            var own = window.Lines.First();
            // The own count starts at 50 and gains 2 a second, giving 70 after ten seconds; the
            // reserve loses 3 a second, giving 970.
            Assert.Equal("70/980", own.txtCollectCount.Text);
            Assert.Equal("970", window.txtResCount.Text);
            Assert.False(window.Lines.Last().collected.IsShown);

            var other = window.Lines.Last();
            game.Tap("Greyfang");
            // A tap on the name toggles the line, the first one unfolding it.
            Assert.False(other.isCollapse);
            game.Tap("Greyfang");
            Assert.True(other.isCollapse);

            // A second record replaces the counters; as they run out, they close no popup.
            game.Push(Site(reserve: 4, perSecond: 2));
            PopupPrefab.Open(PopupNames.ResourceAlly, new _AllyBuildings { e = [1, 2, 3], n = [4, 5, 6] });
            // A reserve of 4 at 2 a second is gone after two seconds. The wait runs well past
            // that, so the label must stop at 0 and not go below.
            game.Wait(5);
            Assert.True(PopupPrefab.IsActive(PopupNames.ResourceAlly));
            Assert.Equal("0", window.txtResCount.Text);
            PopupPrefab.Close();
            // The step lets the closed popup go before the button beneath it is tapped.
            game.Step();

            game.Tap(window.btnGoBack);
            game.WaitUntil(() => !Window.IsActive<SiteWindow>());
        });

    /// <summary>
    /// A label that cannot be read becomes -1, which keeps it apart from a real stock of zero.
    /// </summary>
    static long[] Stock(AreaAlly window) =>
        [.. window.collectedRes.Select(label => Utils.ReadAmount(label.Text) ?? -1)];

    /// <summary>
    /// The player's own line comes first and the ally's last, and the test picks them by that
    /// order. Without a loaded profile the own id falls back to 0.
    /// </summary>
    static _AllyResourceReinforceDetails Site(int reserve, int perSecond) => new()
    {
        d = new() { c = MineCell, r = Resource.gold, p = reserve, s = 2, e = 50, g = 2, o = perSecond },
        u =
        [
            new() { n = "Astra", u = User.me.uf?.u ?? 0, t = 3, s = [900, 120], c = new() { t = 801, l = 12 } },
            new() { n = "Greyfang", u = 601, t = 5, s = [400], c = new() { t = 802, l = 5 } },
        ],
    };
}
