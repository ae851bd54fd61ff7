/*
 * Covers the popups that open for cells, droids and open land: their texts, place, order buttons,
 * the requests those buttons send, and when they close. Inspect opens a cell's popup, Words and
 * Orders read what is visible in it, and City and DamagedBase look up cells with the needed
 * traits. Popups stack, and PopupPrefab.Top is the uppermost or null, so a test has to close what
 * it opened before the next step. Some tests push detail records to set a popup's numbers
 * precisely.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class PopupJourneys
{
    static readonly int Ours = Banner.Local.Id;

    [Fact]
    public void Each_thing_opens_its_popup_beside_it_with_the_orders_for_its_side() =>
        Game.Play(StartingCity.Developed, game =>
        {
            (Point Cell, string Text, string Orders)[] cases =
            [
                (game.Home, "Total Points", "Info Move Enter"),
                (City(game, "Viper"), "Viper", "Info Send Reinforce"),
                (City(game, "Outpost9"), "Outpost9", "Scout Missile Rally Attack"),
                (game.Nearest(SiteKind.Field, it => it.Lord is null && it.Level == 2), "40,000 / 40,000", "Gather"),
                (game.Nearest(SiteKind.Field, it => it.Lord?.Name == "Viper"), "[NWD] Viper", ""),
                (game.Nearest(SiteKind.Field, it => it.Lord?.Name == "Marlowe"), "Gathering time", "Attack"),
                (game.Nearest(SiteKind.AllianceMine, it => it.AllianceId == Ours), "Northwind", "Details"),
                (game.Nearest(SiteKind.AllianceMine, it => it.AllianceId != Ours), "Iron Pact", ""),
                (game.Nearest(SiteKind.Wonder), "+4%", "Alliance Base"),
                (game.Nearest(SiteKind.Base), "Good", "Info Reinforce"),
                (DamagedBase(game), "Durability: 32000/50000", "Info Repair Reinforce"),
                (game.Nearest(SiteKind.Base, it => it.IsBurning), "Burning", "Info Scout Rally Attack"),
                (game.Nearest(SiteKind.Base, it => it.AllianceId < 0), "No alliance holds", "Info Rally Attack"),
                (game.Nearest(SiteKind.Gate), "NWD", "Alliance Base"),
                (game.Nearest(SiteKind.Camp), "Rewards", "Rally"),
            ];
            // The expected text may be part of a label, but the coordinates must fill one. An
            // empty string of orders means that no button may show.
            foreach (var (cell, text, orders) in cases)
            {
                var popup = game.Inspect(cell);
                Assert.Contains(Words(popup), shown => shown.Contains(text));
                Assert.Contains($"{cell.X}, {cell.Y}", Words(popup));
                Assert.Equal(orders, Orders(game));
                // With the next two checks this fixes the place: more than 60 from the cell but
                // not more than 160, and with its right edge on the screen.
                Assert.False(popup.ScreenBounds.Inflated(60).Contains(game.OnMap(cell)));
                Assert.True(popup.ScreenBounds.Center.X + popup.Width / 2 < Screen.Width);
                Assert.True(popup.ScreenBounds.Inflated(160).Contains(game.OnMap(cell)));
            }

            // A tap beside the popup closes it, and so does turning the wheel further down.
            game.Tap(game.OnMap(game.Nearest(SiteKind.Camp)) + new Vec2(-330, 0));
            game.WaitUntil(() => PopupPrefab.Top is null);
            game.Inspect(game.Home);
            game.Wheel(game.OnMap(game.Home), notches: -1);
            game.WaitUntil(() => PopupPrefab.Top is null);
        });

    [Fact]
    public void The_orders_send_their_requests() => Game.Play(StartingCity.Developed, game =>
    {
        var (ally, enemy, warBase) = (City(game, "Viper"), City(game, "Outpost9"), DamagedBase(game));
        var mine = game.Nearest(SiteKind.AllianceMine);
        (Point Cell, string Order, short Code, string Sent)[] cases =
        [
            (enemy, "Scout", MessageCode.Voyage, "\"m\":4,"),
            (enemy, "Missile", MessageCode.Voyage, $"\"x\":{enemy.X}"),
            (ally, "Send", MessageCode.Voyage, "\"m\":13,"),
            (ally, "Reinforce", MessageCode.VoyageDeploy, $"{ally.Packed}"),
            (ally, "Info", MessageCode.Profile, $"{game.Sandbox.With<Atlas, long?>(it => it.At(ally)?.Lord?.Id)}"),
            (warBase, "Reinforce", MessageCode.ReinforceDetails, $"{warBase.Packed}"),
            (warBase, "Repair", MessageCode.AllFunctions, $"\"a\":{Ours}"),
            (warBase, "Info", MessageCode.Info, "\"t\":11"),
            (mine, "Details", MessageCode.ReinforceDetails, $"{mine.Packed}"),
        ];
        // Counting the messages before the tap lets Assert.Single demand exactly one new message
        // of that code, while the fragment shows that it carries the right target or order.
        foreach (var (cell, order, code, sent) in cases)
        {
            var before = game.Sent(code).Count;
            game.Inspect(cell);
            game.Tap(game.Shown<FaceButton>(button => button.Label.Text == order));
            game.Wait(seconds: 1);
            Assert.Contains(sent, Assert.Single(game.Sent(code).Skip(before)));
            // Everything is closed after each case, so the next search for a button can't find one
            // of the previous popup.
            PopupPrefab.Close(isAll: true);
            Window.CloseAll();
        }

        var wonder = game.Nearest(SiteKind.Wonder);
        game.Inspect(wonder);
        game.Tap(game.Shown<AllyButton>());
        // With two dollar signs the single braces are plain text, and only the doubled ones around
        // Ours insert a value.
        game.AssertSent($$"""2014~>{"t":0,"a":{{Ours}}}<~""");
        game.WaitUntil(Window.IsActive<MenuAlly>);
        game.TapClose();
        game.WaitUntil(() => !Window.IsActive<MenuAlly>());
        game.Inspect(wonder);
        game.Tap(game.Named("Share"));
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.SelectChat);
        game.TapClose();
        game.WaitUntil(() => game.AllShown<SelectChat>().Count == 0);
        // The wonder's popup has outlasted the chat choice above it, so its button can still be
        // tapped and leads to the base in the middle of the block.
        game.Tap(game.Shown<FaceButton>());
        game.WaitUntil(() => PopupPrefab.Top is null);
        Assert.Equal(MapLayouts.BlockCentre(wonder), Map.Instance.Centre);

        game.Inspect(game.Home);
        game.Tap("Enter");
        game.WaitUntil(() => !Map.IsOpen);
    });

    [Fact]
    public void Leaving_the_map_closes_its_cell_popup_also_under_another_popup() => Game.Play(game =>
    {
        game.Inspect(game.Home);
        // This class has a method called Words, which hides the class of that name; hence the
        // longer Client.Words.
        game.Push(new _Error { e = Client.Words.NoEmptySlot, u = (int)errorUI.window });
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.NoSlot);
        Map.Instance.Close();
        game.Wait(seconds: 1);
        // The cell's popup lies under another when the map closes. It must neither remain there
        // nor come up again once the upper one is gone.
        Assert.Null(PopupPrefab.Top);
        Assert.Empty(game.AllShown<CellPopup>());
    });

    [Fact]
    public void The_counters_run_stop_at_nothing_and_close_only_their_own_popup() => Game.Play(game =>
    {
        var cell = game.Nearest(SiteKind.Field);
        var c = cell.Packed;
        game.Inspect(cell);
        // A change of -3600 an hour is -1 a second. From 3, five seconds would lead to -2, but the
        // counter has to stop at 0.
        game.Push(new _WarBaseDetails { d = new() { c = c, x = 100, d = 3, f = -3600 } });
        game.AssertShows("Durability: 3/100");
        game.Wait(seconds: 5);
        game.AssertShows("Durability: 0/100");

        game.Push(new _AllyResourceDetails { d = new() { c = c, p = 3, o = 2 } });
        game.Wait(seconds: 2.5);
        // Sorted as text, the last value is "0", so no line still shows a higher number. The popup
        // then closes unasked.
        Assert.Equal("0", game.AllShown<MapInfoLine>().Select(line => line.txtValue.Text).Order().Last());
        game.WaitUntil(() => PopupPrefab.Top is null);

        var me = game.Sandbox.With(world => world.Player.Id);
        // The gatherer is the player himself, so the order is Recall; his name must show its
        // markup as plain text.
        game.Push(new _ResourceDetails { c = c, u = me, n = "<b>Me", p = 900, e = 50, s = 100, d = 1, m = 3 });
        game.AssertShows("<b>Me");
        Assert.Equal("Recall", Orders(game));
        game.Tap(game.Named("Bookmark"));
        game.Wait(seconds: 5);
        // The popup beneath runs out during these five seconds and must close itself alone, not
        // the bookmark window above. When that is closed too, nothing is left.
        Assert.Equal(PopupNames.AddFavorite, PopupPrefab.Top);
        Assert.InRange(int.Parse(game.AllShown<MapInfoLine>()[1].txtValue.Text), 580, 600);
        game.TapClose();
        game.WaitUntil(() => PopupPrefab.Top is null);

        // Details of a cell that nobody has opened must not bring up a popup.
        game.Push(new _ResourceDetails { c = c + 1 });
        Assert.Null(PopupPrefab.Top);
    });

    [Fact]
    public void An_army_is_sent_to_gather_watched_and_recalled() => Game.Play(StartingCity.Developed, game =>
    {
        var field = game.Nearest(SiteKind.Field);
        game.Inspect(field);
        game.Tap(game.Shown<FaceButton>());
        game.WaitUntil(() => Window.IsActive<SoldierSelect>() && PopupPrefab.Top is null);
        // The army window has to aim at the field whose popup was open.
        Assert.Equal(field, new Point(Window.GetWin<SoldierSelect>().GetCoord()));

        game.InspectWhileGathering(field);
        // The last line holds the amount collected so far. The label is kept, and its text is read
        // again later to see it change.
        var collected = game.AllShown<MapInfoLine>()[^1].txtValue;
        var before = collected.Text;
        game.Wait(seconds: 2);
        Assert.NotEqual(before, collected.Text);
        game.Tap("Recall");
        // The recall counts as done when an army of the player's has the returning status.
        game.WaitUntil(() => User.me.armyDatas.Values.Any(army => army.m.o == BattleValue.GroupStatus.madendon));

        // While the army stands on the field, a tap there selects the army.
        game.Skip(seconds: 10);
        game.Inspect(field);
        // The army has left by now, so the field offers gathering again.
        Assert.Equal("Gather", Orders(game));
    });

    [Fact]
    public void Droids_can_be_attacked_only_up_to_the_allowed_level() => Game.Play(game =>
    {
        game.InspectDroids(level: 1);
        Assert.Equal("Attack", Orders(game));
        game.Tap("Return home after the battle");
        // The tap has to switch the setting off in the sandbox, not just in the popup.
        game.WaitUntil(() => !game.Sandbox.With<Droids, bool>(droids => droids.State.HuntersReturn));
        game.Tap(game.Shown<FaceButton>(button => button.Label.Text == "Attack"));
        game.WaitUntil(Window.IsActive<SoldierSelect>);
        Assert.Equal(game.NearestDroids(), new Point(Window.GetWin<SoldierSelect>().GetCoord()));

        // Level 4 is above the allowed 1, so the popup gives the reason and drops the choice about
        // returning. Its one button asks for droids of level 1 instead.
        game.InspectDroids(level: 4);
        game.AssertShows("You can attack up to level 1.");
        game.AssertDoesNotShow("Return home");
        game.Tap(game.Shown<FaceButton>());
        game.AssertSent("""2103~>{"l":1,"r":3}<~""");
    });

    [Fact]
    public void A_long_press_on_open_land_offers_a_bookmark_and_a_march() => Game.Play(game =>
    {
        game.OpenMap();
        var cell = game.NearHome(-1, 0);
        // Open land reacts to a long press, for which 1.5 seconds are enough.
        game.LongPress(game.OnMap(cell), seconds: 1.5);
        game.Wait(seconds: 0.5);
        var popup = game.Shown<EmptyMapInfo>();
        Assert.Contains($"{cell.X}, {cell.Y}", Words(popup));
        // The popup must cover neither the pressed cell nor the home city right beside it.
        Assert.All([game.OnMap(cell), game.OnMap(game.Home)], spot => Assert.False(popup.ScreenBounds.Contains(spot)));
        game.Tap(game.Named("Bookmark"));
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.AddFavorite);
        // The mark on the pressed cell goes when the bookmark window takes over, and does not wait
        // for that window to close.
        Assert.False(Map.Instance.emptySpaceAnim.Visible);
        game.TapClose();
        game.WaitUntil(() => PopupPrefab.Top is null);

        // The bookmark has used up the first popup, so the march needs a new press.
        game.LongPress(game.OnMap(cell), seconds: 1.5);
        game.Tap("March");
        game.WaitUntil(Window.IsActive<SoldierSelect>);
        Assert.Equal(cell, new Point(Window.GetWin<SoldierSelect>().GetCoord()));
    });

    [Fact]
    public void A_popup_leaves_the_shield_over_the_own_city_in_sight() => Game.Play(StartingCity.Developed, game =>
    {
        var frame = game.InspectBesideShield().Parent!.ScreenBounds;
        // The pattern also demands that the city has a shield; without one the test fails instead
        // of passing with nothing to compare.
        Assert.True(game.HexaAt(game.Home).ShieldArea is { } shield && !frame.Overlaps(shield));
    });

    /// <summary>
    /// Cities without a lord compare as null and are passed over.
    /// </summary>
    static Point City(Game game, string name) => game.Nearest(SiteKind.City, city => city.Lord?.Name == name);

    /// <summary>
    /// Ours alone is not enough: Spent above zero picks a base that has lost durability, which is
    /// what brings up the Repair order.
    /// </summary>
    static Point DamagedBase(Game game) => game.Nearest(SiteKind.Base, it => it.AllianceId == Ours && it.Spent > 0);

    static string[] Words(Node popup) =>
        [.. popup.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)];

    /// <summary>
    /// Joins the labels in the order of the tree, so the expected strings also fix the order of the
    /// buttons. Hidden buttons are left out.
    /// </summary>
    static string Orders(Game game) => string.Join(' ',
        game.Shown<CellPopup>().Subtree().OfType<FaceButton>().Where(it => it.IsShown).Select(it => it.Label.Text));
}
