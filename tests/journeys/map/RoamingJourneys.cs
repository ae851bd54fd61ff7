/*
 * Roams the map by drag, fling, wheel and jump, and checks that the client shows the cells the
 * server holds for the area in view. AssertShowsWhatTheServerHas makes that comparison between the
 * sandbox's Atlas and the Hexa nodes on show, after the game has been given time to settle. The
 * other checks cover what the zoom levels hide, how the view survives closing and reconnecting,
 * how requests are throttled, and whether the node pools stay the same size.
 */
namespace Tarvold.Journeys;

public sealed class RoamingJourneys
{
    static readonly Vec2 OpenGround = (1104, 460);

    static Map View => Map.Instance;

    [Fact]
    public void The_map_opens_on_the_city_and_dragging_and_flinging_bring_new_cells() => Game.Play(game =>
    {
        game.OpenMap();
        // The request is for the area around the city: 427 + 10 / 2 = 432 and 348 + 8 / 2 = 352,
        // the coordinates the label shows.
        game.AssertSent("""2005~>{"x":427,"y":348,"w":10,"h":8,"m":1}<~""");
        game.AssertShows("#1 x:432 y:352");
        game.AssertShows("Newcomer");
        game.AssertShows("[NWD] Viper");
        Assert.False(Game.CityView.Visible);
        Assert.Equal(StatusHexa.me, game.HexaAt(game.Home).status);
        Assert.Equal(StatusHexa.enemy, game.HexaAt(game.NearHome(2, 0)).status);
        Assert.NotEmpty(View.decor.coordToEnv);

        var field = game.NearHome(0, 1);
        game.Tap(game.OnMap(field));
        game.AssertSent($$"""2053~>{"c":{{field.Packed}}}<~""");
        Assert.Equal(field.Packed, Hexa.selected_coord);
        PopupPrefab.Close();

        game.Drag(OpenGround, by: (-999, 0));
        // Dragging the ground 999 to the left moves the view three columns to the right, from 432
        // to 435.
        game.AssertShows("#1 x:435 y:352");
        for (var fling = 0; fling < 3; fling++)
        {
            game.Fling(OpenGround, by: (-700, 200));
            // The fling has to run out and the new cells have to arrive before the two sides can
            // agree.
            game.Wait(seconds: 2.5);
            AssertShowsWhatTheServerHas(game);
        }
        // Cells left far behind must leave the dictionary too, or it would grow with the distance
        // travelled.
        Assert.DoesNotContain(game.Home.Packed, Map.coordToHexa.Keys);

        var left = View.Centre;
        game.CloseMap();
        game.OpenMap();
        Assert.Equal(left, View.Centre);
        game.Reconnect();
        game.OpenMap();
        Assert.Equal(left, View.Centre);
        AssertShowsWhatTheServerHas(game);
    });

    [Fact]
    public void The_wheel_passes_four_levels_and_a_tap_flies_back_in() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var (ally, stranger) = (game.NearHome(1, -1), game.NearHome(2, 0));
        Assert.Equal(StatusHexa.ally, game.HexaAt(ally).status);
        Assert.NotEmpty(game.AllShown<HexaModel>());

        game.ZoomTo(ZoomLevel.Middle);
        // Detail goes in steps: the models and the resource bar are gone at Middle, the names at
        // Far, and at Strategic the decor and strangers' cities as well, while allies stay.
        Assert.Empty(game.AllShown<HexaModel>());
        Assert.False(ResourceBar.Instance.IsShown);
        game.AssertShows("Outpost9");
        game.ZoomTo(ZoomLevel.Far);
        game.AssertDoesNotShow("Outpost9");
        AssertShowsWhatTheServerHas(game);

        game.ZoomTo(ZoomLevel.Strategic);
        Assert.Empty(View.decor.coordToEnv);
        Assert.False(game.HexaAt(stranger).IsShown);
        Assert.True(game.HexaAt(ally).IsShown);
        var farAlly = game.Nearest(SiteKind.City, city => city.Lord?.Name == "Tamsin");
        Assert.True(game.HexaAt(farAlly) is { isCityAlly: true, IsShown: true });

        var open = game.NearHome(-8, 2);
        game.Tap(game.OnMap(open));
        game.Wait(seconds: 2);
        // The tap both centres the tapped cell and restores the usual scale, which brings the
        // resource bar back.
        Assert.Equal((open, Map.UsualScale), (View.Centre, View.mapHandler.LocScale));
        Assert.True(ResourceBar.Instance.IsShown);
        game.GoTo(farAlly);
        game.AssertShows("[NWD] Tamsin");

        // One spin can reach the end of the range without stopping inside any level.
        game.Wheel(OpenGround, notches: -10);
        Assert.Equal(ZoomLevel.Strategic, MapHandler.currentTrans);
        game.CloseMap();
        // The map is closed while zoomed out, so closing it has to restore the bar that zooming
        // hid.
        Assert.True(ResourceBar.Instance.IsShown);
    });

    [Fact]
    public void Another_world_has_its_own_theme_size_and_way_home() => Game.Play(game =>
    {
        game.GoTo(new(2, 478, 300));
        Assert.Equal((MapGround.Desert, 480), (View.mapHandler.MapType, Map.HoleMapSize));
        Assert.Equal(MapGround.Standart, Game.CityView.handler.MapType);
        Assert.NotEmpty(View.decor.coordToEnv);
        AssertShowsWhatTheServerHas(game);
        game.Drag(OpenGround, by: (-1000, 0));
        // The theme's map ends at 480. A drag of this length is worth about three columns, which
        // would lead from 478 to 481, so the view is held at the edge.
        game.AssertShows("#2 x:480 y:300");

        game.Tap(game.Named("arrowForDiff"));
        game.Wait(seconds: 1.5);
        game.AssertShows("Newcomer");
        Assert.False(View.bar.arrowForDiff.Visible);
        AssertShowsWhatTheServerHas(game);
    });

    [Fact]
    public void The_first_rows_and_columns_are_as_full_as_the_rest() => Game.Play(game =>
    {
        // Around 3, 2 even the opening view of 10 by 8 would begin at -2, -2, and Middle shows
        // more, so the view reaches past the map's first row and column.
        game.GoTo(new(1, 3, 2));
        game.ZoomTo(ZoomLevel.Middle);
        AssertShowsWhatTheServerHas(game);
    });

    [Fact]
    public void A_request_that_the_throttle_drops_is_made_again() => Game.Play(game =>
    {
        game.OpenMap();
        Utils.GoToCoord(new(1, 700, 700));
        game.Step(2);
        var asked = game.Sent(MessageCode.Map).Count;
        Utils.GoToCoord(new(1, 900, 200));
        // The second jump comes two frames after the first and sends nothing yet. Three seconds
        // later exactly one more request is out, so the retry neither gets lost nor repeats.
        Assert.Equal(asked, game.Sent(MessageCode.Map).Count);
        game.Wait(seconds: 3);
        Assert.Equal(asked + 1, game.Sent(MessageCode.Map).Count);
        AssertShowsWhatTheServerHas(game);
    });

    [Fact]
    public void Roaming_on_and_on_does_not_grow_the_pools() => Game.Play(game =>
    {
        game.OpenMap();
        // A fixed seed makes the route the same on each run.
        var chance = new Random(7);
        var sizes = Enumerable.Range(0, 10).Select(_ => Roam(seconds: 60)).ToList();
        // The first minute fills the pools and sets the measure; nine more minutes must leave the
        // four counts as they were.
        Assert.Equal(sizes[0], sizes[^1]);
        Assert.InRange(SoldierGroup.allArmy.Count, 1, 60);

        int[] Roam(double seconds)
        {
            for (var end = Clock.Seconds + seconds; Clock.Seconds < end;)
            {
                game.ZoomTo(chance.Next(4));
                game.Fling(OpenGround, by: Vec2.FromAngle(chance.Next(360)) * 300);
                // Waits of less than a second let the next zoom or fling cut into a movement still
                // under way.
                game.Wait(chance.NextDouble());
            }
            return
            [
                View.hexaPool.TotalCount, View.decor.envPool.TotalCount,
                View.armyLayer.views.TotalCount, View.armyLayer.frames.TotalCount,
            ];
        }
    });

    static void AssertShowsWhatTheServerHas(Game game)
    {
        // The area comes from the client's own view, while its contents come from the server. Both
        // lists are sorted because neither side promises an order.
        var there = game.Sandbox.With<Atlas, ulong[]>(atlas =>
            [.. atlas.Occupied(View.InView.Cells()).Select(it => it.Cell.Packed).Order()]);
        // Two empty lists would match and prove nothing.
        Assert.NotEmpty(there);
        Assert.Equal(there, game.AllShown<Hexa>().Select(hexa => hexa.myCoord).Order());
    }
}
