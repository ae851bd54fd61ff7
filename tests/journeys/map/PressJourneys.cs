/*
 * Plays scripted games against the client's map to check what a press, a tap or an army dropped on
 * a cell leads to. The tests act through the pointer or through Drop, which calls the map's click
 * handler directly, then read the outcome from popups, windows and sent messages. The drops depend
 * on static state such as MapSoldierP.lastSelected and SoldierGroup.lastDrag, so a test that needs
 * it sets it again before the drop.
 */
using static I.BattleValue;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class PressJourneys
{
    static Node Marker => Map.Instance.emptySpaceAnim;

    [Fact]
    public void Only_a_long_and_still_press_opens_an_empty_cell() => Game.Play(game =>
    {
        game.OpenMap();
        var free = game.NearHome(-1, 0);
        (double Seconds, double Drift, bool Opens)[] presses =
            [(0.8, 0, false), (1.2, 0, true), (1.2, 80, false), (1.2, 30, true)];
        // The marker comes up between 0.4 and 0.8 seconds and the cell opens between 0.8 and 1.2,
        // so a press of 0.8 shows the marker yet opens nothing. Of the two long presses that move,
        // a drift of 30 still opens the cell and one of 80 does not.
        foreach (var (seconds, drift, opens) in presses)
        {
            // Worked out anew in each round, since a drifting press can move the map under the
            // cell.
            var point = game.OnMap(free);
            game.Stage.Input.PointerDown(0, point);
            game.Wait(seconds: 0.4);
            Assert.False(Marker.Visible);
            game.Wait(seconds - 0.4);
            Assert.True(Marker.Visible);
            if (drift > 0)
            {
                // The map follows only from where the press has become a drag.
                game.Stage.Input.PointerMove(0, point += new Vec2(2 * Input.DragThreshold, 0));
                game.Stage.Input.PointerMove(0, point += new Vec2(drift, 0));
                game.Wait(seconds: 0.4);
            }
            game.Stage.Input.PointerUp(0, point);
            game.Wait(seconds: 0.5);
            Assert.Equal((opens, opens), (Marker.Visible, PopupPrefab.Top == PopupNames.EmptyMapInfo));
            MapButtons.Instance.ResetMapEvent();
            game.Step(2);
        }

        game.UnderLessonOf(TutorialSteps.AttackRebels);
        game.Hold(free);
        game.Tap(game.OnMap(game.Home));
        Assert.Null(PopupPrefab.Top);
        Assert.Empty(game.Sent(MessageCode.ResourceDetails));
    });

    [Fact]
    public void An_army_that_is_dropped_turns_to_what_lies_there() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var army = game.March(GroupStatus.walk, game.NearHome(0, 12));
        (Point Cell, GroupStatus Mission)[] drops =
        [
            (game.NearHome(0, 1), GroupStatus.madengit), (game.NearHome(2, 0), GroupStatus.saldir),
            (game.NearHome(-1, 0), GroupStatus.walk), (game.Home, GroupStatus.gericekiliyor),
        ];
        foreach (var (cell, mission) in drops)
        {
            game.Wait(seconds: 0.4);
            // Drop is not told which army to move; the click finds it in this static list.
            MapSoldierP.lastSelected.Clear();
            MapSoldierP.lastSelected.Add(army);
            Drop(cell);
            // Just the start of the latest message is compared. The Replace turns a whole
            // coordinate such as 432.0 into 432, and :D writes the mission as its number.
            Assert.Contains(
                $$"""{"g":[{{army}}],"x":{{cell.X}},"y":{{cell.Y}},"t":-1,"m":{{mission:D}},""",
                game.Sent(MessageCode.RelocateMap)[^1].Replace(".0,", ","));
        }
    });

    [Fact]
    public void Only_a_new_army_can_be_dropped_on_a_camp_to_rally() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var camp = game.Nearest(SiteKind.Camp);
        var army = game.March(GroupStatus.walk, game.NearHome(-1, 0));
        game.Wait(seconds: 5);
        game.GoTo(camp);
        foreach (var (entry, aim) in (ReadOnlySpan<(MapSoldierP, TargetType)>)
            [(game.EntryOf(army), TargetType.CantGo), (game.Shown<MapSoldierP>(it => it.isPlusBtn), TargetType.Rally)])
        {
            game.Carry(entry, game.OnMap(camp));
            // The aim is read while the entry still hangs over the camp, before LetGo turns it
            // into a drop.
            Assert.Equal(aim, game.HexaAt(camp).target);
            game.LetGo(game.OnMap(camp));
            Assert.Equal(aim == TargetType.Rally, Window.IsActive<SoldierSelect>());
        }
    });

    [Fact]
    public void A_new_march_is_set_up_only_against_the_tutorials_target() => Game.Play(game =>
    {
        game.OpenMap();
        Drop(game.Home);
        Assert.False(Window.IsActive<SoldierSelect>());

        game.LeadTutorialAt(TutorialSteps.AttackRebels);
        var cell = game.NearestDroids();
        game.GoTo(cell);
        var droids = game.Sandbox.With<Droids, long>(all => all.At(cell)?.Id ?? Army.None);
        // The miss goes first: once the right target has opened SoldierSelect, the check that it
        // is closed could not pass.
        foreach (var isFound in new[] { false, true })
        {
            Guide.FoundTarget(new Point(cell.map, cell.X, isFound ? cell.Y : cell.Y + 1));
            // Set in both rounds, because a drop puts lastDrag back to None whether or not the
            // window opens.
            SoldierGroup.lastDrag = droids;
            Drop(cell);
            Assert.Equal(isFound, Window.IsActive<SoldierSelect>());
            Assert.Equal(SoldierGroup.None, SoldierGroup.lastDrag);
        }
    });

    static void Drop(Point cell)
    {
        // A cell with no Hexa loaded gives null, which skips the assignment; the click below is
        // made all the same.
        Map.coordToHexa.GetValueOrDefault(cell.Packed)?.TargetBool = true;
        MapButtons.Instance.MapClick(cell.X, cell.Y, isWar: true);
    }
}
