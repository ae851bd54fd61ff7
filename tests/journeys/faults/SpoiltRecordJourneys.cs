/*
 * Pushes late, oversized or too short records at the client and checks that it keeps within
 * bounds. The first two tests send single records whose effect is known: a popup, a group of
 * soldiers, a timeout, a stock. The two theories send 5,000 entries twice over and count what is
 * on screen. Each of them picks a record and the functions that read its window by name, so one
 * body serves every case.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class SpoiltRecordJourneys
{
    [Fact]
    public void A_cells_details_that_come_after_the_map_has_closed_open_nothing() => Game.Play(game =>
    {
        var details = new _campDetails { l = 1, c = game.NearHome(1, 0).Packed };
        game.OpenMap();
        game.Push(details);
        // The first push proves that the record does open the popup. Only then does the null after
        // closing the map show that the closed map is what stopped it.
        Assert.Equal(PopupNames.CampInfo, PopupPrefab.Top);

        game.CloseMap();
        game.Push(details);
        Assert.Null(PopupPrefab.Top);
    });

    [Fact]
    public void Huge_counts_and_short_lists_stall_nothing() => Game.Play(game =>
    {
        var home = new Coord { m = game.Home.map, x = game.Home.X, y = game.Home.Y };
        game.OpenMap();
        game.Push(new _ArmyMap { m = new() { g = 999_999, u = 5, r = [home], e = home, l = [int.MaxValue] } });
        // The group is found under 999,999 and must hold at least one soldier but no more than
        // 100, whatever the int.MaxValue in the record asks for.
        Assert.InRange(SoldierGroup.allArmy[999_999].allSoldiers.Count, 1, 100);

        game.Push(new _MapWorld { d = [new() { m = 1, w = 40_000 }] });
        Assert.True(Window.IsActive<WorldMap>());

        game.Push(new _Setup { r = int.MaxValue });
        // The record carries int.MaxValue, yet the timeout must read 3 seconds; a huge one would
        // leave a silent link unnoticed.
        Assert.Equal(3, Watchdog.socketTimeout);

        game.Push(new _City { o = home, w = [7] });
        game.Wait(seconds: 2);
        // The list holds a single amount. That one must still arrive although there are none for
        // the other resources.
        Assert.Equal(7, UIManager.Instance.resources[Resource.iron]);
    });

    public static TheoryData<string> Lists => ["ranking", "wishes", "items"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_of_five_thousand_opens_its_window_with_no_more_entries_than_it_has_room_for(string list) =>
        Game.Play(game =>
        {
            // The case is built inside the game because its function looks up a window that exists
            // only after the push. The item ids cycle, for example 300 + i % 20 gives 300 to 319
            // again and again.
            var entries = Enumerable.Range(0, 5_000).ToArray();
            (object Record, int Most, Func<int> Shown) @case = list switch
            {
                "wishes" => (new _AllWantGiftPage { r = 3, d = [.. entries.Select(i => new NullPro.ob { o = 300 + i % 20, c = 1 })] },
                    Room.MostRows, () => game.Shown<AllyGiftWant>().sList.Count(tile => tile.IsShown)),
                "items" => (new _ItemList { t = objType.acc, o = [.. entries.Select(i => new NullPro.ob { o = 300 + i % 20, c = 1 })] },
                    Room.MostRows, () => game.Shown<UserItemList>().Lines.Count(line => line.IsShown)),
                _ => (new _AllStats
                {
                    b = 10,
                    a = [.. entries],
                    n = [.. entries.Select(i => $"Alliance {i}")],
                    p = [.. entries.Select(i => (long)i)],
                    m = [.. entries.Select(_ => 1)],
                    f = [.. entries.Select(_ => "")],
                    l = 1,
                }, Room.MostRows, () => game.Shown<Statistic>().poolUser.GetActiveCount()),
            };
            // Pushed twice, so the window must refill its rows instead of adding to them, and the
            // warning about the surplus must still be logged just once.
            game.Push(@case.Record);
            game.Push(@case.Record);
            game.Wait(seconds: 0.5);
            Assert.Equal(@case.Most, @case.Shown());
            Assert.Single(game.Logged, line => line.Text.Contains("5,000 are more than", StringComparison.Ordinal));
        });

    public static TheoryData<string> Strips => ["fund", "palace"];

    [Theory]
    [MemberData(nameof(Strips))]
    public void A_strip_of_five_thousand_builds_only_the_cards_in_view_and_scrolls_to_the_last(string strip) =>
        Game.Play(game =>
        {
            // Both cases report what they show as indexes from 0. The fund's lines count levels
            // from 1, hence the level - 1, and the last entry is 4,999 either way.
            var entries = Enumerable.Range(0, 5_000).ToArray();
            (object Record, Func<ScrollView> View, Func<IReadOnlyList<int>> Shown) @case = strip == "fund"
                ? (new _GrowthFund
                {
                    d = [.. entries],
                    o = [.. entries.Select(_ => new gf())],
                    q = [.. entries],
                    r = 500,
                }, () => game.Shown<Client.GrowthFund>().Ladder,
                    () => [.. game.Shown<Client.GrowthFund>().Lines.Where(line => line.IsShown).Select(line => line.level - 1)])
                : (new _PalaceDesign { o = [.. entries.Select(i => new NullPro.ob { o = 550 + i % 4, c = 1 })] },
                    () => game.Shown<PalaceBuilds>().View,
                    () => [.. game.Shown<PalaceBuilds>().Cards.Where(card => card.Card.IsShown).Select(card => card.Design)]);
            game.Push(@case.Record);
            game.Push(@case.Record);
            game.Wait(seconds: 0.5);
            Assert.Equal(0, @case.Shown()[0]);
            Assert.InRange(@case.Shown().Count, 2, 20);

            game.Fling(@case.View(), new Vec2(-900, 0));
            game.Wait(seconds: 1);
            // The first card shown must have moved on from 0, so the fling really scrolled the
            // strip and the cards in view changed with it.
            Assert.True(@case.Shown()[0] > 0);

            @case.View().ScrollToEnd();
            game.Wait(seconds: 0.5);
            Assert.Equal(entries[^1], @case.Shown()[^1]);
            Assert.InRange(@case.Shown().Count, 2, 20);
            // Unlike the lists above, a strip takes in all its entries and only limits the cards
            // it builds, so nothing may be reported as too many.
            Assert.DoesNotContain(game.Logged, line => line.Text.Contains("are more than", StringComparison.Ordinal));
        });
}
