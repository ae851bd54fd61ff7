/*
 * Checks how single cells of the map look and react. The tests change a cell in one of two ways:
 * Push hands a record to the client directly and can be checked at once, while a change to the
 * sandbox world needs a wait until it has reached the map. They then read the HexaModel of the
 * cell, the pool it came from, or the requests a tap has sent. Models are reused, so several
 * checks look for remains of what a cell showed earlier.
 */
using Protocols;
using Tarvold.Art;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class HexJourneys
{
    [Fact]
    public void A_cell_shows_its_latest_record_and_nothing_of_the_ones_before() => Game.Play(game =>
    {
        game.OpenMap();
        var cell = game.NearHome(-1, 0);
        var c = cell.Packed;
        // The name holds markup on purpose: it has to appear letter for letter as "<b>Eve".
        game.Push(new _CityMap { c = new() { c = c, n = "<b>Eve", u = 5, a = -1, l = 25, p = 1, f = I.Boolean.True } });
        game.AssertShows("<b>Eve");
        Assert.Equal(StatusHexa.enemy, game.HexaAt(cell).status);
        Assert.Contains(MapArt.Shield, Pictures());

        game.Push(new _ResourceMap { c = c, r = Resource.oil, l = 2, u = 5 });
        // A resource record for the same cell replaces the city, so its name must go although no
        // record told the city to disappear.
        game.AssertDoesNotShow("Eve");
        Assert.Contains(MapArt.Truck, Pictures());
        (object Record, Sprite Model)[] changes =
        [
            (new _ResourceMap { c = c, r = Resource.gold, l = 2 }, MapArt.Field(1).World),
            (new _Camp { c = c, l = 1 }, MapArt.Camp(0).World),
            (new _Camp { c = c, l = 99 }, MapArt.Camp(4).World),
            (new _WarBase { d = new() { a = -1, c = [c] } }, MapArt.Base.World),
            (new _Wonder { c = c, t = -3 }, MapArt.Wonder(0).World),
        ];
        // The records all go to the same cell, one after another. Levels and types outside the
        // range of pictures take the nearest one: camp level 99 shows Camp(4), wonder -3 shows
        // Wonder(0). Level 2 of a field is picture 1, as pictures count from zero.
        foreach (var (record, model) in changes)
        {
            game.Push(record);
            // Comparing the whole list catches a shield or truck left over from an earlier record.
            Assert.Equal([model], Pictures());
        }

        Sprite?[] Pictures() =>
            [.. game.HexaAt(cell).Subtree().OfType<Image>().Where(it => it.IsShown).Select(it => it.Sprite)];
    });

    [Fact]
    public void What_vanishes_returns_to_the_pool_and_never_comes_back() => Game.Play(game =>
    {
        game.OpenMap();
        var (field, city, unseen) = (game.NearHome(0, 1), game.NearHome(2, 0), game.NearHome(-2, 0));
        var before = Map.Instance.hexaPool.GetActiveCount();
        game.Sandbox.With<Atlas>(atlas => Array.ForEach([field, city], atlas.Remove));
        game.Wait(seconds: 0.2);
        // After 0.2 seconds both models are still in use, since vanishing takes time; only the
        // later check expects them back in the pool.
        Assert.Equal(before, Map.Instance.hexaPool.GetActiveCount());
        game.Wait(seconds: 1.5);
        Assert.Equal(before - 2, Map.Instance.hexaPool.GetActiveCount());
        game.AssertDoesNotShow("Outpost9");

        // A city that leaves while it is still arriving, on a map that closes meanwhile.
        game.Push(new _CityMap { c = new() { c = city.Packed, n = "Nomad", u = 5, l = 4 } });
        game.HexaAt(city).SetTeleport(isHide: false);
        game.Push(new _BuildingDisappear { c = city.Packed });
        ButtonManager.Instance.Map();
        // The pushed city took one model and must have returned it, so the count is again two
        // below the start. One above that would mean that the cut-off arrival kept its model.
        Assert.Equal(before - 2, Map.Instance.hexaPool.GetActiveCount());

        game.GoTo(game.NearHome(60, 0));
        // This city is removed while the view is 60 cells away, so coming home must not bring it
        // back.
        game.Sandbox.With<Atlas>(atlas => atlas.Remove(unseen));
        game.GoTo(game.Home);
        Assert.All([field, city, unseen], cell => Assert.DoesNotContain(cell.Packed, Map.coordToHexa.Keys));
        // Vanishing and arriving change opacity and scale; a model reused with half-finished
        // values would show up here.
        Assert.All(game.AllShown<HexaModel>(), model => Assert.Equal((1, Vec2.One), (model.Opacity, model.Scale)));
    });

    [Fact]
    public void Sides_rings_and_gates_follow_the_players_alliance() => Game.Play(game =>
    {
        game.OpenMap();
        game.ZoomTo(ZoomLevel.Far);
        // The words in the expected strings follow the order of these cells.
        Point[] cells =
        [
            game.Home, game.NearHome(1, -1), game.NearHome(0, 1), game.NearHome(3, -1), game.Nearest(SiteKind.Base),
            game.Nearest(SiteKind.AllianceMine), game.Nearest(SiteKind.Camp),
        ];
        var gate = game.Nearest(SiteKind.Gate);
        Assert.Equal("Me Battle Mine Battle Battle CantGo CantGo", Targets());
        Assert.Equal(GateStates.enemy, game.HexaAt(gate).myMsg);

        game.Sandbox.With(world => world.Player.AllianceId = Banner.Local.Id);
        // Changing the world alone does not send the player's data; this call does, and the wait
        // gives the hexes time to follow.
        game.Sandbox.With<Session>(session => session.SendPlayer());
        game.Wait(seconds: 1.5);
        Assert.Equal("Me Reinforcement Mine Mine ReinforcementBase Mine CantGo", Targets());
        Assert.Equal(GateStates.mine, game.HexaAt(gate).myMsg);

        // A gate takes its side from the base at the centre of its block, so the record names the
        // base's cell and the gate still changes.
        game.Push(new _WarBase { d = new() { a = 0, c = [MapLayouts.BlockCentre(gate).Packed] } });
        Assert.Equal(GateStates.empty, game.HexaAt(gate).myMsg);
        game.Push(new _ProtocolsY { m = 1, p = MapLayouts.Standard, w = [100040004, 100050005], t = [5] });
        // Two wonders come with just one value in t, and a single wonder results, carrying that 5.
        Assert.Equal(5, Assert.Single(City.allWonders).Value.t);

        string Targets() => string.Join(' ', cells.Select(game.HexaAt).Select(hexa =>
        {
            // Switching the target on makes the hexa work out its word; it is switched off again
            // before the next cell, and the word stays readable.
            hexa.TargetBool = true;
            hexa.TargetBool = false;
            return hexa.target;
        }));
    });

    [Fact]
    public void A_level_hides_while_it_lies_under_a_round_button_or_the_top_bar() => Game.Play(game =>
    {
        game.OpenMap();
        game.ZoomTo(ZoomLevel.Far);
        foreach (var name in (string[])[Words.Search, "btnCoord"])
        {
            // The badge nearest to the centre is taken, and the vector from it to the control is
            // exactly the drag that puts it underneath.
            var badge = game.AllShown<LevelBadge>().MinBy(it => Vec2.Distance(it.ScreenBounds.Center, Screen.Center))!;
            var control = game.Named(name);
            var by = control.ScreenBounds.Center - badge.ScreenBounds.Center;

            game.Drag(badge.ScreenBounds.Center, by);
            Assert.False(badge.IsShown, name);
            Assert.DoesNotContain(game.AllShown<LevelBadge>(), it => it.ScreenBounds.Overlaps(control.ScreenBounds));
            // The way back starts from the centre, because the badge's own place is now taken by
            // the control.
            game.Drag(Screen.Center, -by);
            Assert.True(badge.IsShown, name);
        }
    });

    [Fact]
    public void The_tutorial_allows_neither_taps_nor_zooming() => Game.Play(game =>
    {
        game.OpenMap();
        game.UnderLessonOf(TutorialSteps.ChooseCharacter);
        game.Tap(game.OnMap(game.NearHome(0, 1)));
        // Failing here when the button is missing keeps the test from passing merely because there
        // was nothing to tap.
        game.Tap(game.HexaAt(game.NearHome(3, -1)).Find("btnCollect") ?? throw game.Failure("Nobody gathers there."));
        game.Wheel(Screen.Center, notches: -3);
        Assert.Empty(game.Sent(MessageCode.ResourceDetails));
        // The map opens at the usual scale, so an unchanged value proves that the wheel did
        // nothing.
        Assert.Equal(Map.UsualScale, Map.Instance.mapHandler.LocScale);
    });
}
