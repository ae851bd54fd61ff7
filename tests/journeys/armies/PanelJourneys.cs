/*
 * Plays the strip of army entries and what is done with it on the map: tapping, dragging onto a
 * target, recalling and halting. March returns the id under which an army stands in
 * User.me.armyDatas, and the tests use it to find the entry and to follow the status through
 * StatusOf. A drag is split into Carry and LetGo, so that the state in the middle can be checked.
 * Dragging an existing army sends a RelocateMap request, while the plus opens the window for a new
 * one. Incoming armies are tested apart, through the warning that ComingArmies shows.
 */
using Protocols;
using Map = Tarvold.Client.Map;
using static I.BattleValue;

namespace Tarvold.Journeys;

public sealed class PanelJourneys
{
    [Fact]
    public void An_entry_dragged_onto_a_field_turns_its_army_which_gathers_and_is_recalled() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var field = game.Nearest(SiteKind.Field, site => site.Lord is null);
            var army = game.March(GroupStatus.walk, game.NearHome(-1, 0));

            // From the city, a tap brings the map up.
            game.Tap(game.EntryOf(army));
            game.Wait(seconds: 2);
            Assert.True(Map.IsOpen);
            // The tap that opens the map must select the army as well, and nothing else.
            Assert.Equal([army], MapSoldierP.lastSelected);
            game.GoTo(field);

            // Bringing it back to the strip calls the drag off.
            var (entry, target) = (game.EntryOf(army), game.OnMap(field));
            game.Carry(entry, target);
            Assert.True(game.HexaAt(field).TargetBool);
            Assert.Single(game.AllShown<AimLine>());
            // Let go over the strip, the drag has to leave no trace: no marked cell, no line, no
            // request, and a map that takes input again.
            game.LetGo(entry.ScreenBounds.Center);
            Assert.False(game.HexaAt(field).TargetBool);
            Assert.Empty(game.AllShown<AimLine>());
            Assert.Empty(game.Sent(MessageCode.RelocateMap));
            Assert.True(Map.Instance.mapHandler.TakesInput);

            game.Carry(entry, target);
            game.LetGo(target);
            Assert.Equal(GroupStatus.madengit, StatusOf(army));
            // Skips the rest of the way and one second more, so that the army is at the field and
            // gathering can begin.
            game.Skip(User.me.armyDatas[army].m.x + 1);
            game.WaitUntil(() => StatusOf(army) == GroupStatus.madentopla);

            game.Tap(ComingArmies.Instance);
            game.AssertShows("Gathering");
            game.Tap("Gathering");
            Assert.Equal("Infantry", game.AllShown<SoldierDetailsP>()[0].Name);
            game.Tap("Recall");
            game.WaitUntil(() => StatusOf(army) != GroupStatus.madentopla);
            Assert.True(game.Shown<ArmyLine>().IsUnfolded);
            game.Skip(User.me.armyDatas[army].m.x + 1);
            game.AssertShows("Nothing here yet.");
            // Back home, the army must leave both static collections too, or a later tap would
            // work on an army that is gone.
            Assert.Empty(SoldierPanel.allGroups);
            Assert.Empty(MapSoldierP.lastSelected);
        });

    [Fact]
    public void With_every_slot_in_use_the_picker_turns_the_army_that_the_player_chooses() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.OpenMap();
            List<long> armies = [];
            // The plus disappears when the last slot is taken, so the loop fills the slots without
            // knowing how many there are.
            while (SoldierPanel.Instance.plusP.Visible)
                armies.Add(game.March(GroupStatus.walk, game.NearHome(-1, 0)));
            var picker = SoldierPanel.Instance.relocObj;
            var field = game.Nearest(SiteKind.Field, site => site.Lord is null);
            // With no slot free, the same call brings up the picker instead of the window for
            // choosing troops.
            game.SetUpMarch(field, GroupStatus.madengit);
            Assert.True(picker.Visible);
            Assert.False(Window.IsActive<SoldierSelect>());

            game.Tap(game.EntryOf(armies[^1]));
            game.WaitUntil(() => picker.Visible);
            game.Wait(seconds: 1);
            game.Tap("Send");
            game.WaitUntil(() => StatusOf(armies[^1]) == GroupStatus.madengit);
            // Only the chosen army may turn; the others keep walking.
            Assert.Single(armies, army => StatusOf(army) == GroupStatus.madengit);
            Assert.False(picker.Visible);

            // An answer with a negative d greys the Send button for that army. One for an army
            // that isn't known closes the picker.
            game.Push(new _RelocateMap { g = armies[0], t = field.Packed, d = -1 });
            Assert.True(game.Shown<FaceButton>(button => button.Name == Words.Send).IsGray);
            game.Push(new _RelocateMap { g = 999_999, t = field.Packed });
            Assert.False(picker.Visible);

            game.Reconnect();
            // After a reconnect the strip is built again, and the count shows that no entry is
            // lost or doubled.
            Assert.Equal(armies.Count, game.AllShown<MapSoldierP>().Count);
        });

    [Fact]
    public void A_double_tap_takes_all_armies_and_the_plus_a_new_one() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        long[] armies = [.. ((int[])[-1, 1]).Select(side => game.March(GroupStatus.walk, game.NearHome(side, 0)))];
        var first = game.EntryOf(armies[0]);
        game.Wait(seconds: 1);
        game.Tap(first);
        game.Wait(seconds: 0.1);
        // The harness would otherwise keep its own pause between taps, and the two would not count
        // as a double tap.
        game.TapGap = 0;
        game.Tap(first.ScreenBounds.Center);
        Assert.Equal(armies, MapSoldierP.lastSelected);

        game.Wait(seconds: 2);
        // Two armies are carried at once, so there are two lines, yet letting go sends one request
        // with both ids.
        game.Carry(first, Screen.Center + (0, 420));
        Assert.Equal(2, game.AllShown<AimLine>().Count);
        game.LetGo(Screen.Center + (0, 420));
        Assert.Contains($"\"g\":[{armies[0]},{armies[1]}]", $"{Assert.Single(game.Sent(MessageCode.RelocateMap))}");

        // Walks a straight line from 8 to 27 steps from home and takes the first free cell, so the
        // drop doesn't hit a site.
        var empty = game.Sandbox.With<Atlas, Point>(atlas =>
            Enumerable.Range(8, 20).Select(steps => game.NearHome(0, -steps)).First(atlas.IsFree));
        game.GoTo(empty);
        game.Carry(SoldierPanel.Instance.plusP, game.OnMap(empty));
        game.LetGo(game.OnMap(empty));
        Assert.True(Window.IsActive<SoldierSelect>());
        Assert.Equal(empty.Packed, Hexa.selected_coord);
    });

    [Fact]
    public void An_incoming_attack_warns_until_it_is_hidden_and_again_when_it_speeds_up() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Incoming(GroupStatus.ticaretgit);
            Assert.True(GameManager.Instance.city.wallLambs.IsShown);
            // Trade was announced first, but an attack outranks it and takes over the warning.
            var raid = game.Incoming(GroupStatus.saldir);
            Assert.Equal(WarningKind.Battle, ComingArmies.currentType);

            game.Wait(seconds: 40);
            // Looks through 7 by 7 points around the radar's middle, from -3 to 3 each way, since
            // the red need not be on one exact spot.
            Assert.Contains(SColor.Red, from x in Enumerable.Range(-3, 7)
                                        from y in Enumerable.Range(-3, 7)
                                        select RadarButton.Instance.ColorAt((x, y)));

            game.Tap(ComingArmies.Instance);
            game.AssertShows("Marching to attack");
            game.Tap("Hide");
            Assert.Equal(WarningKind.Trade, ComingArmies.currentType);
            // Shows the raid again unchanged. Having been hidden, it must not bring the warning
            // back.
            game.Sandbox.With<Armies>(armies => armies.Show(armies.All.First(army => army.Id == raid)));
            game.Wait(seconds: 0.5);
            Assert.Equal(WarningKind.Trade, ComingArmies.currentType);

            // Works on a copy, as changing the stored army itself would leave no difference for
            // the client to notice. The shorter x is what makes the warning return.
            var sooner = Utils.DeepCopy(User.me.armyDatas[raid].m);
            (sooner.x, sooner.r) = (5, [sooner.r[0], sooner.e]);
            game.Push(new _ArmyMap { m = sooner });
            Assert.Equal(WarningKind.Battle, ComingArmies.currentType);
            game.Push(new _ArmyDisappearMap { g = [raid] });
            Assert.Equal(WarningKind.Trade, ComingArmies.currentType);
            // The list is empty again although the trade warning stays.
            game.AssertShows("Nothing here yet.");
        });

    [Fact]
    public void An_army_on_the_map_shows_its_details_halts_and_is_dragged_onto_droids() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.OpenMap();
            var army = game.March(GroupStatus.walk, game.NearHome(-9, 1),
                (SoldierTypes.infantry, 1_200), (SoldierTypes.tank, 5));
            game.Wait(seconds: 5);
            game.Tap(game.EntryOf(army));
            game.Wait(seconds: 2);
            game.Tap("Details");
            // The total adds up both kinds: 1,200 infantry and 5 tanks.
            game.AssertShows("1,205");
            Assert.Empty(game.AllShown<CargoRow>());
            game.Tap("Halt", within: "Total");
            game.WaitUntil(() => StatusOf(army) == GroupStatus.camp && PopupPrefab.Top is null);

            var droids = game.NearestDroids();
            game.GoTo(droids);
            game.Carry(game.EntryOf(army), game.OnMap(droids));
            game.LetGo(game.OnMap(droids));
            Assert.Equal(GroupStatus.saldir, StatusOf(army));

            // The army itself is a handle too.
            game.Wait(seconds: 1);
            game.Tap(game.EntryOf(army));
            game.Wait(seconds: 1.5);
            // The drag starts from the army's own place on screen, worked out from posCentre, and
            // not from its entry in the strip.
            game.Drag(Map.Instance.parentMe.ToScreen(SoldierGroup.allArmy[army].posCentre), by: (-300, 300));
            Assert.Equal(2, game.Sent(MessageCode.RelocateMap).Count);
        });

    /// <summary>
    /// Reads the status anew at each call, which lets WaitUntil follow it. The army must still be
    /// in armyDatas, so don't ask once it has returned home.
    /// </summary>
    static GroupStatus StatusOf(long army) => User.me.armyDatas[army].m.o;
}
