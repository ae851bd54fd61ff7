/*
 * Covers what lies over the map: the home arrow, the minimap, alliance borders, the radar, and the
 * numbers, blasts and trails of fights. Most steps feed an overlay directly through its own
 * methods or a pushed record, then read its icons, colours or lines; the march instead runs
 * through the sandbox and needs waiting time. The overlays keep state between calls, such as
 * reported groups and pooled effects, so the order of steps within a test matters.
 */
using Protocols;
using Tarvold.Art;
using static I.BattleValue;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class OverlayJourneys
{
    static Map View => Map.Instance;

    [Fact]
    public void The_home_arrow_shows_once_the_city_is_out_of_sight_and_leads_back() => Game.Play(game =>
    {
        game.OpenMap();
        var arrow = MapArrow.Instance;
        Assert.False(arrow.Visible);
        // The first 700 leave the city in sight; the second push it out on the left, and the arrow
        // appears on that side, at a negative X.
        game.Drag(Screen.Center, by: (-700, 0));
        Assert.False(arrow.Visible);
        game.Drag(Screen.Center, by: (-700, 0));
        Assert.True(arrow.IsShown && arrow.X < 0);

        // In whichever direction it stands, no other control covers it.
        game.ZoomTo(ZoomLevel.Far);
        var scale = View.mapHandler.LocScale;
        // Tries 36 directions, 60 cells out. The tap goes to the arrow's place on the screen, so a
        // control lying over it would catch the tap and the view would not return home.
        for (var angle = 0; angle < 360; angle += 10)
        {
            var away = 60 * Vec2.FromAngle(angle);
            View.Open(game.NearHome((int)away.X, (int)away.Y), scale, force: true);
            game.Tap(arrow);
            Assert.Equal((game.Home, scale, false), (View.Centre, View.mapHandler.LocScale, arrow.Visible));
        }

        game.GoTo(game.NearHome(30, 0));
        game.AssertShows("30 KM");
        game.UnderLessonOf(TutorialSteps.ChooseCharacter);
        // During a lesson the tap must be ignored, so the view stays 30 cells away.
        game.Tap(arrow);
        Assert.Equal(game.NearHome(30, 0), View.Centre);
        game.UnderLessonOf(Tutorial.NoStep);

        game.GoTo(new(2, 200, 200));
        // On another map there is no direction to the city, so the arrow stays hidden however far
        // the view is from it.
        Assert.False(arrow.Visible);
    });

    [Fact]
    public void The_minimap_appears_from_afar_jumps_and_follows_records() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var minimap = Minimap.Instance;
        Assert.False(minimap.IsShown);
        game.ZoomTo(ZoomLevel.Middle);
        Assert.Equal([game.Home], Cells(MinimapKind.OwnCity));
        Assert.Contains(game.NearHome(1, -1), Cells(MinimapKind.AlliedCity));
        // A map side of 1200 cells holds 15 blocks of 80, each with one base.
        Assert.Equal(15 * 15, Cells(MinimapKind.Base).Length);

        var asked = game.Sent(MessageCode.Map).Count;
        var (first, last) = (new Point(1, 900, 700), new Point(1, 300, 1000));
        var pressed = minimap.ScreenPositionOf(first);
        game.Drag(pressed, minimap.ScreenPositionOf(last) - pressed, seconds: 2);
        game.Wait(1.5);
        Assert.Equal(last, View.Centre);
        // The drag passes over many cells in two seconds, yet only one request for map data may
        // follow, once the view has come to rest.
        Assert.Equal(asked + 1, game.Sent(MessageCode.Map).Count);
        Assert.Contains(Map.coordToHexa.Values, hexa => hexa.IsShown);

        // The tap lands a little beyond the corner of the chart and is brought back to the first
        // valid cell, 1, 1.
        game.Tap(minimap.ScreenPositionOf(new(1, 0, 0)) + (-4, 4));
        Assert.Equal(new Point(1, 1, 1), View.Centre);
        // Around cell 3, 4 with reaches of 10 and 5, the area would run from -7 to 13 and from -1
        // to 9; the negative ends are cut to 0.
        Assert.Equal(new Rect((0, 0), (13, 9)), MinimapChart.AreaOf(new(new(1, 3, 4), 10, 5), mapSide: 1200));

        Minimap.MoveCity(game.Home.Packed, first.Packed);
        // Starts from where the first move ended, so it works only if that move took the icon
        // along.
        Minimap.MoveCity(first.Packed, last.Packed);
        Minimap.ExitAlly();
        Assert.Equal([last], Cells(MinimapKind.OwnCity));
        Assert.Empty(Cells(MinimapKind.AlliedCity));

        Minimap.SetFavorites([new() { c = last.Packed }]);
        // A new list replaces the old one, so the bookmark at last disappears; the one on map 2 is
        // not shown on map 1.
        Minimap.SetFavorites([new() { c = first.Packed }, new() { c = new Point(2, 5, 5).Packed }]);
        Assert.Equal([first], Cells(MinimapKind.Bookmark));

        var me = game.Sandbox.With<Atlas, long>(atlas => atlas.Me.Id);
        Minimap.SetSoldier(new() { g = 1, u = me, r = [new() { m = 1, x = 900, y = 700 }] });
        // A later record of the same group without a route keeps the icon where it was. The group
        // of another player, next, gets none.
        Minimap.SetSoldier(new() { g = 1, u = me });
        Minimap.SetSoldier(new() { g = 2, u = me + 1, r = [new() { m = 1, x = 5, y = 5 }] });
        Assert.Equal([first], Cells(MinimapKind.Army));

        game.GoTo(new(2, 200, 200));
        // Changing the map must leave no icon of the former one behind.
        Assert.All(Minimap.Icons, icon => Assert.Equal(2, icon.Cell.map));

        static Point[] Cells(MinimapKind kind) => [.. Minimap.Icons.Where(it => it.Kind == kind).Select(it => it.Cell)];
    });

    [Fact]
    public void Borders_merge_across_an_alliances_bases_and_change_with_a_capture() => Game.Play(game =>
    {
        game.GoTo(new(1, 480, 350));
        game.AssertShows("NWD");
        // All bases of the alliance in view share one line; separate outlines would give several.
        var merged = Assert.Single(game.AllShown<LineMap>());
        Assert.Equal(Borders.GetColor(Banner.Local.Id), merged.Color);
        // The view stands inside the merged land, so no border runs through it until the block in
        // the middle changes hands.
        Assert.False(BorderIsInSight());

        var captured = MapLayouts.BlockCentre(View.Centre).Packed;
        game.Push(new _WarBase { d = new() { a = 99, t = "RAID", f = "1|2|3|4", c = [captured] } });
        game.AssertShows("RAID");
        Assert.True(BorderIsInSight());

        game.Push(new _WarBase { d = new() { a = -1, c = [captured] } });
        Assert.False(View.areaUI.Visible);
        // A base without an alliance has no name to show, but its border is still drawn, in black.
        Assert.Contains(game.AllShown<LineMap>(), line => line.Color == Color.Black);

        bool BorderIsInSight() => game.AllShown<LineMap>()
            .Any(line => line.Corners.Any(corner => Screen.Bounds.Contains(line.ToScreen(corner))));
    });

    [Fact]
    public void The_radar_shows_each_cells_worst_threat_and_widens_with_the_zoom() => Game.Play(game =>
    {
        var radar = game.Shown<RadarButton>();
        var (near, far) = ((1, -1), (5, 0));
        Report(1, near, SColor.Green);
        Report(2, near, SColor.Red);
        Report(3, near, SColor.White);
        // Three groups share the cell and red wins; once group 2 has left, green wins over white.
        Assert.Equal(SColor.Red, radar.ColorAt(near));
        Report(2, far, SColor.Red);
        // The far cell is five columns out, beyond the radar's reach at this zoom, so it has no
        // colour even though a group was reported there.
        Assert.Equal((SColor.Green, null), (radar.ColorAt(near), radar.ColorAt(far)));

        // Stopping counts although the cell stays the same.
        Report(1, near, SColor.Green, GroupStatus.standing);
        radar.RemoveByGid(3);
        // Group 1 has stopped and group 3 is removed, so nothing threatens the cell any more.
        Assert.Null(radar.ColorAt(near));
        radar.SetMap((0, 0), new() { g = 4, u = 0 }, SColor.Green);
        // The centre has colours of its own: blue when nothing is there, and orange for a group
        // reported as green.
        Assert.Equal(SColor.Orange, radar.ColorAt((0, 0)));
        Report(4, (40, 0), SColor.Red);
        Assert.Equal(SColor.Blue, radar.ColorAt((0, 0)));

        // A tap on the radar leads from the city to the map and back, and nothing that lies beneath it hears of it.
        game.Tap(radar);
        game.WaitUntil(() => Map.IsOpen);
        game.Wait(seconds: 1);
        game.ZoomTo(ZoomLevel.Middle);
        // Group 2 was reported before the map opened; the wider reach now brings it in without a
        // new report.
        Assert.Equal(SColor.Red, radar.ColorAt(far));
        game.Tap(radar);
        game.WaitUntil(() => !Map.IsOpen);
        Assert.Equal(RadarButton.CloseReach, radar.Reach);
        Assert.Empty(game.Sent(MessageCode.ResourceDetails));

        // Reports a group of another player. Repeating a gid with a new cell moves the group,
        // which is how the test empties a cell.
        void Report(long gid, (int, int) cell, SColor color, GroupStatus status = GroupStatus.rocket) =>
            radar.SetMap(cell, new() { g = gid, u = 5, o = status }, color);
    });

    [Fact]
    public void A_march_is_followed_by_the_view_the_radar_and_the_minimap() => Game.Play(game =>
    {
        game.OpenMap();
        var army = game.March(GroupStatus.walk, game.NearHome(12, 0));
        game.Wait(seconds: 8);
        // Without being asked, the view keeps the marching army within 10 of the centre.
        Assert.True(Vec2.Distance(Screen.Center, game.OnMap(army)) < 10);
        Assert.Equal(SColor.Blue, RadarButton.Instance.ColorAt((2, 0)));
        Assert.Single(Minimap.Icons, icon => icon.Kind == MinimapKind.Army);

        // A drag by hand ends the following: the view must then stay put although the army marches
        // on.
        game.Drag(Screen.Center + (0, 300), by: (300, 0));
        var left = View.Centre;
        game.Wait(seconds: 5);
        Assert.Equal(left, View.Centre);
        Assert.Null(RadarButton.Instance.ColorAt((2, 0)));

        Request.PullBack(army);
        game.Wait(seconds: 20);
        Assert.DoesNotContain(Minimap.Icons, icon => icon.Kind == MinimapKind.Army);
    });

    [Fact]
    public void The_effects_of_a_fight_end_by_themselves_and_with_the_map() => Game.Play(game =>
    {
        game.OpenMap();
        // The numbers belong to a target node, so an empty one is enough to hang them on.
        var target = View.effects.Add(new Node());
        for (var hit = 1; hit <= 5; hit++)
            Map.SetDamage(hit * 1111, target);
        // Five hits give 1,111 to 5,555. The oldest number has made way while the second still
        // shows.
        game.AssertDoesNotShow("1,111");
        game.AssertShows("2,222");
        var blast = Map.GetExplosion();
        game.Wait(3);
        Assert.Empty(game.AllShown<MapDamage>());
        Assert.False(blast.Visible);

        // The blast that has ended is handed out again instead of a new one being made.
        Assert.Same(blast, Map.GetExplosion());
        Map.SetDamage(7, target);
        // Hiding the effects stands for closing the map. It must end the running number, and a
        // blast asked for while hidden must not turn up later.
        View.effects.Visible = false;
        Map.ShowBlowUp(Vec2.Zero);
        View.effects.Visible = true;
        Assert.Empty(game.AllShown<Blast>());
        Assert.Empty(game.AllShown<MapDamage>());

        var trail = View.flLinePool.GetFromPool(View.flightLines);
        for (var x = 0; x <= 2000; x += 5)
            trail.Set((x, 0));
        // 401 points go in, more than a trail keeps. The newest, at 2000, must survive the cut.
        Assert.Equal((FlightLine.maxPolygon + 2, 2000), (trail.Points.Count, trail.Points[^1].X));

        var (bar, back) = (new Image(), new Image());
        // A maximum of zero must give an empty bar, not a division by zero.
        Map.HealthColor(bar, 0, 0, back);
        Assert.Equal((0, new Color(1, 0, 0)), (bar.FillAmount, back.Tint));
        Map.HealthColor(bar, 75, 100);
        Assert.Equal("#80F502", $"{bar.Tint}");
        // The returned number is the one whose badge was put on the bar.
        Assert.Equal(118, Map.SetSoldierIcon(GroupStatus.rocket, null, 700, bar, back));
        Assert.Same(UnitArt.MarchBadge(118), bar.Sprite);
    });
}
