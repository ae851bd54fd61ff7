/*
 * Tests the marker with which a player picks a cell for the city or an alliance mine. The marker
 * asks whether its cell may be taken, and IsAllowed is null until the answer arrives, then true or
 * false. Accept may only lead to a move when the answer is yes, so the tests try early, late and
 * wrong answers and look for MoveBuy among the sent messages. The sandbox's Relocation decides
 * which cells are free, and tests ask it where the outcome can't be known beforehand.
 */
using Protocols;
using Tarvold.Art;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class PlacingJourneys
{
    static MoveableObj Marker => Map.Instance.moveable;

    [Fact]
    public void The_city_teleports_twice_in_a_row() => Game.Play(game =>
    {
        game.OpenMap();
        var items = game.Sandbox.With(world => world.Stock[Relocation.Item]);
        var (first, second, field) = (game.NearHome(-1, 0), game.NearHome(1, 0), game.NearHome(-2, 0));
        AskToMoveTo(game, second);
        game.Tap("Move");
        game.DragMarker(field);
        // Assert.False also fails on null, so this demands a definite refusal and not just a
        // missing answer.
        Assert.False(Marker.IsAllowed);
        game.Tap(game.Named(Words.Accept));
        Assert.Empty(game.Sent(MessageCode.MoveBuy));
        Teleport(first);

        AskToMoveTo(game, second);
        // The second move comes too soon after the first, so the window shows the remaining time.
        // It stays open during the wait, and its button then works.
        game.AssertShows("can move again in");
        game.Wait(Relocation.RestSeconds);
        game.Tap("Move");
        game.WaitUntil(() => Marker.IsAllowed == true);
        Teleport(second);
        // Just the two completed moves cost an item; the refused attempt on the field was free.
        Assert.Equal(items - 2, game.Sandbox.With(world => world.Stock[Relocation.Item]));

        void Teleport(Point to)
        {
            // The old home has to be noted before the move, since game.Home changes with it.
            var from = game.Home;
            game.DragMarker(to);
            game.Tap(game.Named(Words.Accept));
            game.Wait(seconds: 2.5);
            // The sandbox, the client's own city and its cf record must all agree on the new cell.
            Assert.Equal((to, to.Packed, to), (game.Home, City.me.coord, new Point(City.me.cf!.o)));
            Assert.Equal(StatusHexa.me, game.HexaAt(to).status);
            Assert.DoesNotContain(from.Packed, Map.coordToHexa.Keys);
            Assert.False(Marker.Visible);
        }
    });

    [Fact]
    public void The_marker_is_green_only_on_a_cell_that_was_just_allowed() => Game.Play(game =>
    {
        game.OpenMap();
        var (free, field) = (game.NearHome(-1, 0), game.NearHome(-2, 0));
        Map.Instance.SetMovable(TownArt.Of(0), free);
        // Accepting before the answer is there must not be remembered: when permission arrives,
        // nothing is sent, as the check for MoveBuy below confirms.
        Marker.Accept();
        game.WaitUntil(() => Marker.IsAllowed == true);

        Utils.GoToCoord(field);
        // Permission for the cell the marker has already left must not colour it at its new place,
        // so IsAllowed stays null.
        game.Push(new _Movable { c = free.Packed, r = I.Boolean.True });
        Assert.Equal((field, null), (Marker.lastCoord, Marker.IsAllowed));
        Marker.Accept();
        game.WaitUntil(() => Marker.IsAllowed == false);
        Assert.Empty(game.Sent(MessageCode.MoveBuy));

        game.Tap(game.OnMap(game.Home));
        // While the marker is out, a tap on a city must not ask for its details.
        Assert.Empty(game.Sent(MessageCode.ResourceDetails));

        // After a fling the map glides on by itself, and the marker has to settle on the cell
        // where the view ends.
        game.Fling(Screen.Center + new Vec2(500, 250), new(-600, 0));
        game.Wait(seconds: 2);
        Assert.NotEqual(field, Marker.lastCoord);
        Assert.Equal(Map.Instance.Centre, Marker.lastCoord);
        // Where the glide ends isn't fixed in advance, so the sandbox says which answer is right.
        var isFree = game.Sandbox.With<Relocation, bool>(relocation => relocation.CanTake(Marker.lastCoord));
        Assert.Equal(isFree, Marker.IsAllowed);
        game.Tap(game.Named(Words.Cancel));
        Assert.False(Marker.Visible);
    });

    [Fact]
    public void The_cell_of_a_droid_camp_stays_red_whatever_the_server_says() => Game.Play(game =>
    {
        game.OpenMap();
        var camp = game.Sandbox.With<Droids, Point>(droids => droids.Around(game.Home, steps: 5).First().Home);
        // The client has to know of the camp first, because it refuses the cell from its own
        // knowledge.
        game.WaitUntil(() => SoldierGroup.StandsOn(camp));
        Map.Instance.SetMovable(TownArt.Of(0), camp);
        game.WaitUntil(() => Marker.IsAllowed is not null);
        Assert.False(Marker.IsAllowed);

        // Permission is pushed for the very cell the marker is on, and still does not turn it
        // green.
        game.Push(new _Movable { c = camp.Packed, r = I.Boolean.True });
        Assert.False(Marker.IsAllowed);
        game.Tap(game.Named(Words.Accept));
        Assert.Empty(game.Sent(MessageCode.MoveBuy));
    });

    [Fact]
    public void The_buttons_stay_on_the_screen_wherever_the_marker_rests() => Game.Play(game =>
    {
        game.OpenMap();
        var free = game.Sandbox.With<Relocation, List<Point>>(
            relocation => [.. Map.Instance.InView.Cells().Where(relocation.CanTake)]);
        // The cells in view can reach beyond the screen's edge, so those whose middle lies outside
        // are dropped.
        var onScreen = free.Where(cell => Screen.Bounds.Contains(game.OnMap(cell))).ToList();
        // The smallest Y is the lowest cell, as Y grows upwards on the screen.
        var (lowest, leftmost) = (onScreen.MinBy(cell => game.OnMap(cell).Y), onScreen.MinBy(cell => game.OnMap(cell).X));
        // The lowest cell comes last because the Accept after the loop moves the city there.
        foreach (var cell in (Point[])[leftmost, lowest])
        {
            Map.Instance.SetMovable(TownArt.Of(0), cell);
            game.WaitUntil(() => Marker.IsAllowed == true);
            foreach (var button in (string[])[Words.Accept, Words.Cancel])
            {
                var bounds = game.Named(button).ScreenBounds;
                Assert.True(Screen.Bounds.Contains(bounds.Min) && Screen.Bounds.Contains(bounds.Max), $"{button} at {cell}");
            }
        }
        game.Tap(game.Named(Words.Accept));
        game.Wait(seconds: 2.5);
        Assert.Equal(lowest, game.Home);
    });

    [Fact]
    public void Without_the_item_the_window_asks_for_one() => Game.Play(game =>
    {
        game.Sandbox.With(world => world.Stock[Relocation.Item] = 0);
        Request.MoveCity();
        game.Tap("Move");
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.ObjNotFound);
        // The missing item is noticed before the map opens.
        Assert.False(Map.IsOpen);

        PopupPrefab.Close();
        // Granting without a display keeps a reward popup from covering the window that is still
        // open.
        game.Sandbox.With<Treasury>(treasury => treasury.Grant([(Relocation.Item, 1)], show: false));
        game.Wait(seconds: 0.5);
        game.Tap("Move");
        Assert.Equal((true, game.Home), (Marker.IsShown, Marker.lastCoord));
    });

    [Fact]
    public void An_alliance_mine_needs_a_base_and_a_free_cell() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        // The alliance's present mine is removed first, and then the player's membership, so the
        // first attempt meets a player without an alliance.
        var old = game.Nearest(SiteKind.AllianceMine, mine => mine.AllianceId == Banner.Local.Id);
        game.Sandbox.With<Atlas>(atlas => atlas.Remove(old));
        game.Sandbox.With(world => world.Player.AllianceId = Player.NoAlliance);
        Place();
        // Without an alliance the marker goes away by itself, with no tap on Accept or Cancel.
        game.WaitUntil(() => !Marker.Visible);

        game.Wait(seconds: 5);
        game.Sandbox.With(world => world.Player.AllianceId = Banner.Local.Id);
        Place();
        game.DragMarker(game.NearHome(1, 0));
        game.Tap(game.Named(Words.Accept));
        game.Wait(seconds: 0.5);
        Assert.Equal(Resource.oil, Assert.IsType<_AllyResource>(game.HexaAt(game.NearHome(1, 0)).myMsg).r);

        // The marker starts on the home city's own cell, which is taken, so it has to be dragged
        // before it can be accepted.
        void Place() => Marker.Set(MapArt.AllianceMine(2).World, game.Home.X, game.Home.Y, Resource.oil);
    });

    /// <summary>
    /// Leaves the MoveBase window open and settled. The "Move" tapped here belongs to the cell's
    /// popup; callers then tap the window's own button of that name.
    /// </summary>
    static void AskToMoveTo(Game game, Point cell)
    {
        game.Hold(cell);
        game.Tap("Move");
        game.WaitUntil(() => Window.IsActive<MoveBase>());
        game.Wait(seconds: 0.4);
    }
}
