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
        Assert.InRange(SoldierGroup.allArmy[999_999].allSoldiers.Count, 1, 100);

        game.Push(new _MapWorld { d = [new() { m = 1, w = 40_000 }] });
        Assert.True(Window.IsActive<WorldMap>());

        game.Push(new _Setup { r = int.MaxValue });
        Assert.Equal(3, Watchdog.socketTimeout);

        game.Push(new _City { o = home, w = [7] });
        game.Wait(seconds: 2);
        Assert.Equal(7, UIManager.Instance.resources[Resource.iron]);
    });
}
