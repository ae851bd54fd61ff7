/*
 * Checks the city view itself: buildings, their rings of buttons, name plates, bubbles and
 * countdown badges, camera moves and the way to the map. Tests tap a building or plot, compare the
 * ring or the frame sent, then skip the clock or push a message and look again. Where taps are too
 * slow or too indirect, state is set through Request, the sandbox world or the slot objects. The
 * view, Slot and ButtonManager are shared statics, so a ring or window left open by one step
 * affects the next.
 */
using System.Text.RegularExpressions;
using Protocols;
using static I.BuildingTypes;
using static Tarvold.Client.BuildProperties;

namespace Tarvold.Journeys;

public sealed class CityJourneys
{
    static CityView View => Game.CityView;

    [Fact]
    public void A_building_rises_behind_a_crane_and_survives_a_reconnect() => Game.Play(game =>
    {
        game.TapPlot(7);
        game.AssertSent("""2043~>{"s":7}<~""");
        Window.CloseAll();
        // The build is requested directly, so the catalogue isn't involved. Position 7 matches the
        // plot whose sign must vanish below.
        Request.Build((int)hospital, dia: false, instant: false, pos: 7);
        game.Wait(seconds: 1);

        var site = game.Building(hospital);
        Assert.True(site.IsUnderConstruction);
        Assert.False(View.plots[7].Visible);
        game.TapBuilding(hospital);
        Assert.Equal([SlotButtons.speedUp], View.ring.Buttons);
        // A building still at level 0 shows its name alone; the number joins the plate once level
        // 1 is reached.
        Assert.Equal(["Hospital"], PlateOf(site));
        game.Tap("Speed Up");
        game.AssertSent("""2045~>{"t":22,"a":-1,"b":0,"c":1,"o":0,"s":7}<~""");

        game.Reconnect();
        Assert.False(ButtonManager.Instance.HasRing);
        // Exactly one crane and one countdown, so a reconnect that drew the city on top of the old
        // one would fail. The variable site is used on after it, which relies on the slot object
        // staying the same.
        Assert.Single(game.AllShown<CraneAnim>());
        Assert.Single(game.AllShown<SlotTime>());

        game.Skip(seconds: site.timeData.timer.SecondsLeft);
        // Any scale other than one means the rising animation is caught in motion. The wait has to
        // start at once, as the chance is gone when the building settles.
        game.WaitUntil(() => site.build.IsShown && site.build.Scale != Vec2.One);
        Assert.Empty(game.AllShown<SlotTime>());
        game.TapBuilding(hospital);
        Assert.Equal(["Hospital", "1"], PlateOf(site));
        Assert.Equal([SlotButtons.upgrade, SlotButtons.hospital], View.ring.Buttons);
    });

    [Fact]
    public void The_ring_of_a_selected_building_follows_it_when_its_upgrade_ends() => Game.Play(game =>
    {
        game.StartUpgrade(headquarter);
        var hq = game.Building(headquarter);
        game.WaitUntil(() => hq.IsUnderConstruction);
        game.TapBuilding(headquarter);
        Assert.Equal([SlotButtons.speedUp], View.ring.Buttons);

        game.Skip(seconds: hq.timeData.timer.SecondsLeft);
        // The building isn't tapped again: the ring opened during construction must change its
        // buttons by itself when the level rises.
        game.WaitUntil(() => hq.Level == 4 && !View.ring.Buttons.Contains(SlotButtons.speedUp));
        Assert.True(ButtonManager.Instance.HasRing);
        Assert.Equal([SlotButtons.upgrade, SlotButtons.defender, SlotButtons.repairTown], View.ring.Buttons);
        Assert.Equal(["Headquarters", "4"], PlateOf(hq));
        game.Tap("Upgrade");
        game.AssertSent($$"""2043~>{"s":{{hq.slotNo}}}<~""");
    });

    [Fact]
    public void A_mine_fills_by_the_second_and_a_tap_collects_it() => Game.Play(game =>
    {
        var mine = game.Building(ironmine);
        game.TapBuilding(ironmine);
        Assert.Equal([SlotButtons.upgrade, SlotButtons.collectIron], View.ring.Buttons);
        var before = mine.pAnim.Fill;
        game.Wait(seconds: 1);
        Assert.True(mine.pAnim.Fill > before);
        // The bubble's fill already grows while it's hidden, so the amount can be compared before
        // anything shows.
        Assert.False(mine.pAnim.Visible);

        game.Skip(minutes: 10);
        game.WaitUntil(() => mine.pAnim is { Visible: true, IsHopping: true });
        game.TapPlace(mine.pAnim);
        game.AssertSent("""2003~>{"t":0}<~""");
        // A tap on the bubble collects and must not also select the mine.
        Assert.False(ButtonManager.Instance.HasRing);
        // Read from the sandbox world and not from the screen: 24,000 in stock plus 1,200
        // collected makes 25,200.
        Assert.Equal(24_000 + 1_200, game.Sandbox.With(world => world.Stock[(int)Resource.iron]));
    });

    [Fact]
    public void The_view_stays_on_the_land_and_switches_sides() => Game.Play(StartingCity.Developed, game =>
    {
        List<CamLook> looks = [];
        // Records each change of look, so the comparisons below catch a change too many as well as
        // a missing one.
        View.handler.LookChanged += looks.Add;
        ButtonManager.Instance.BtnCityFabric();
        game.Wait(seconds: 2.5);
        Assert.Equal(0, Vec2.Distance(CityView.DistrictOrigin, View.handler.Focus), precision: 3);

        ButtonManager.Instance.BtnCityFabric();
        game.Wait(seconds: 0.2);
        // The drag comes 0.2 seconds into the move back and stops it, so City must not be reported
        // yet. It joins the list only after GoToBuild has led back to the oil well.
        game.Drag((1100, 620), by: (40, 0));
        game.Wait(seconds: 2.5);
        Assert.Equal([CamLook.Fabric], looks);

        Utils.GoToBuild(oilwell1);
        game.Wait(seconds: 9);
        game.AssertShows("Oil Well");
        Assert.Equal([CamLook.Fabric, CamLook.City], looks);

        game.Wheel((1100, 300), notches: -30);
        for (var flick = 0; flick < 4; flick++)
            game.Fling((700, 300), by: (800, 600));
        // The length is zero only if both coordinates are, so the land's corner sits exactly on
        // the screen's corner however hard the view was flung.
        Assert.Equal(0, View.Content.ScreenBounds.Min.Length, precision: 3);
    });

    [Fact]
    public void A_countdown_under_the_panel_of_armies_shows_once_the_view_moves_it_clear() =>
        Game.Play(StartingCity.Developed, game =>
        {
            // The enum name is written out because the local variable has the same name as the
            // imported member and hides it, even in its own initializer.
            var institute = game.Building(BuildingTypes.institute);
            institute.setResource(type: 203, isFabric: false, remain: 4000, total: 9000);
            game.Wait(seconds: 0.5);
            // Guards the test: without this overlap the zero opacity below would say nothing about
            // the panel. Only the countdown gives way, while the upgrade mark stays at full
            // opacity.
            Assert.True(institute.timeData.ScreenBounds.Overlaps(SoldierPanel.Instance.ScreenBounds));
            Assert.Equal(0, institute.timeData.Opacity);
            Assert.Equal(1, institute.upgrateable.Opacity);

            Game.LookAt(institute);
            game.Wait(seconds: 0.5);
            Assert.Equal(1, institute.timeData.Opacity);
        });

    [Fact]
    public void A_neighbours_bubble_under_the_ring_fades_while_the_ring_shows() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var bubble = game.Building(headquarter).pAnim;
            game.TapBuilding(intelligence);
            game.Wait(seconds: 0.6);
            // Makes sure that at least one button really covers the bubble. If the layout moves
            // them apart, the test fails here and not with a puzzling opacity.
            Assert.Contains(View.ring.Buttons, kind => View.ring[kind].Subtree().Any(part => part.ScreenBounds.Overlaps(bubble.ScreenBounds)));
            // Still shown but with zero opacity: the bubble is faded, not hidden, and comes back
            // when the ring leaves.
            Assert.True(bubble.IsShown);
            Assert.Equal(0, bubble.Opacity);

            ButtonManager.Instance.ClearBuildBtn(withAnim: true);
            game.Wait(seconds: 0.6);
            Assert.Equal(1, bubble.Opacity);
        });

    [Fact]
    public void Help_is_asked_with_a_tap_and_only_once() => Game.Play(StartingCity.Developed, game =>
    {
        Request.Build((int)shelter, dia: false, instant: false, pos: shelter.toInt());
        var slot = game.Building(shelter);
        game.WaitUntil(() => slot.allyAnim.Visible);
        // The call for help takes the place of the upgrade mark on this building alone; the
        // garrison keeps its own.
        Assert.False(slot.upgrateable.Visible);
        Assert.True(game.Building(garrison).upgrateable.Visible);

        game.TapBuilding(shelter);
        game.AssertSent("""2077~>{"c":22}<~""");
        Assert.False(slot.allyAnim.Visible || ButtonManager.Instance.HasRing);
        // A range, because seconds pass between the tap and the check.
        Assert.InRange(slot.timeData.timer.SecondsLeft, 230, 240);

        game.Reconnect();
        // The request must be remembered across a reconnect, or help could be asked for twice.
        Assert.False(slot.allyAnim.Visible);
    });

    [Fact]
    public void Factories_produce_and_fall_without_leaving_a_badge() => Game.Play(StartingCity.Developed, game =>
    {
        var (farm, mill) = (Slot.fabricToBuild[3], Slot.fabricToBuild[6]);
        // Two products on their way: the one in place 3 has r = 5 and is ready after the wait
        // below, while place 6 has 99 and is still running when its factory falls.
        game.Push(
            new _IndustryProducts { d = [new() { s = 3, o = 1, r = 5, t = 9 }, new() { s = 6, o = 2, r = 99, t = 99 }] });
        game.TapPlace(farm.pButton);
        Assert.Equal([SlotButtons.speedUp, SlotButtons.product], View.ring.Buttons);
        Assert.Equal(completeType.industry, speedUpType);
        game.Wait(seconds: 5);
        game.TapPlace(farm.pAnim);
        game.AssertSent("""2099~>{"s":3}<~""");

        // The place is the index in the list. Only index 3 holds a building, so the mill in place
        // 6 goes and its countdown must go with it; index 1 holds -2 and is expected as a locked
        // plot.
        game.Push(new _Industry { p = [-1, -2, -7, (int)p_plantation] });
        game.Wait(seconds: 2);
        Assert.Equal([3], Slot.fabricToBuild.Keys);
        Assert.False(mill.IsShown);
        Assert.Empty(game.AllShown<SlotTime>());
        Assert.True(View.fabricPlots[1] is { IsLocked: true, IsShown: true });

        // The arrays belong together by index: f_drinks goes with position 0, which is where the
        // new construction is looked up.
        game.Push(new _BuildingStatus { b = [launcher, f_drinks], p = [25, 0], s = [9, 9], t = [9, 9] });
        Assert.True(Slot.fabricToBuild[0] is { IsUnderConstruction: true, timeData.type: completeType.build2 });
    });

    [Fact]
    public void A_training_queue_counts_its_batches_down_until_the_barracks_idle() => Game.Play(game =>
    {
        var barracks = game.Building(barrack);
        // Seven batches that end at 3, 6 and so on up to 21. The first one counts down and the
        // others are summed up as "+6"; after 4.5 seconds the first has ended and "+5" remains.
        game.Push(
            new _Army { s = string.Join('#', Enumerable.Range(1, 7).Select(batch => $"{3 * batch};100;10;904;3")) });
        game.AssertShows("+6");
        Assert.Equal(2, game.Texts.Count(text => Regex.IsMatch(text, @"^\d\ds$")));
        Assert.False(barracks.zzz.Visible);
        game.Wait(seconds: 4.5);
        game.AssertShows("+5");

        // The badge is showing a training queue, so hiding it for another kind of work must have
        // no effect.
        barracks.timeData.Hide(completeType.research);
        Assert.True(barracks.timeData.Visible);
        // Together with the 4.5 seconds above this makes 23.5, past the end of the last batch at
        // 21.
        game.Wait(seconds: 19);
        Assert.True(barracks.zzz.Visible);
        Assert.False(barracks.timeData.Visible);
    });

    [Fact]
    public void Each_building_asks_for_its_own_page() => Game.Play(StartingCity.Developed, game =>
    {
        (BuildingTypes Type, string Button, string Frame)[] asks =
        [
            (headquarter, "Upgrade", """2043~>{"s":3}<~"""),
            (headquarter, "Defender", "2114~>{}<~"),
            (headquarter, "Durability", "2169~>{}<~"),
            (palace, "Designs", "2039~>{}<~"),
            (palace, "Alliance", """2014~>{"t":0,"a":7}<~"""),
            (aircraft, "Produce", """2044~>{"t":916}<~"""),
            (commanderHQ, "Commander", """2060~>{"c":-1}<~"""),
            (intelligence, "Agents", "2116~>{}<~"),
            (hospital, "Heal", """2027~>{"t":910}<~"""),
            (repair, "Repair", """2027~>{"t":912}<~"""),
            (institute, "Research", """2074~>{"t":0}<~"""),
            (dropzone, "Open", "2062~>{}<~"),
            (b_research, "Research", "2151~>{}<~"),
        ];
        game.EmptyWards();
        foreach (var (type, button, frame) in asks)
        {
            game.TapBuilding(type);
            // The same word may stand elsewhere on screen, so only a label inside the ring counts,
            // and there must be exactly one.
            game.Tap(Assert.Single(game.FindAll(button), label => label.IsWithin(View.ring)));
            game.AssertSent(frame);
            game.Step(2);
            // Popups and windows are both cleared, so that nothing covers the next building in the
            // list.
            PopupPrefab.Close(isAll: true);
            Window.CloseAll();
        }

        // The bank's sold crates wait to be collected, so a tap on it goes straight to the market.
        game.TapBuilding(b_bank);
        game.AssertSent("""2142~>{"m":1,"b":999,"p":-1,"o":[],"s":-1}<~""");
        game.WaitUntil(Window.IsActive<ProductSale>);
        Window.CloseAll();

        game.TapPlace(Slot.BuildingSlots[Slot.AdsPlace].pButton);
        game.AssertSent("2145~>{}<~");
    });

    [Fact]
    public void The_map_comes_and_goes_behind_clouds() => Game.Play(game =>
    {
        // The order matters: the first pass opens the map and the second closes it again.
        foreach (var wasOpen in (bool[])[false, true])
        {
            ButtonManager.Instance.MapButton();
            game.Wait(seconds: 0.2);
            // After 0.2 seconds the old state must still hold, since the switch happens later,
            // behind the clouds. A second after that, map and city have changed places.
            Assert.Equal(wasOpen, Client.Map.IsOpen);
            game.Wait(seconds: 1);
            Assert.Equal((!wasOpen, wasOpen), (Client.Map.IsOpen, View.Visible));
        }
    });

    [Fact]
    public void The_hospital_counts_down_for_one_army_alone() => Game.Play(StartingCity.Developed, game =>
    {
        var badge = game.Building(hospital).timeData;
        // Army 5 gets a countdown with 90 seconds to go, far more than the test takes, so when the
        // badge vanishes it's the status that removed it.
        badge.setHospital(new() { g = 5, h = (int)Clock.Seconds + 90, c = 120 }, completeType.iylesiyor);
        User.me.SetStatus(BattleValue.GroupStatus.iylesiyor, active: true, gid: 5);
        game.Sandbox.With<CityRecords>(records => records.SendBuilders());
        game.Wait(seconds: 1);
        Assert.True(game.Building(hospital).allyAnim.Visible);

        // The end of healing for army 6 must leave the badge of army 5 alone.
        User.me.SetStatus(BattleValue.GroupStatus.iylesiyor, active: false, gid: 6);
        game.Wait(seconds: 1);
        Assert.True(badge.Visible);
        User.me.SetStatus(BattleValue.GroupStatus.iylesiyor, active: false, gid: 5);
        game.WaitUntil(() => !badge.Visible);
    });

    [Fact]
    public void The_palace_follows_its_design_and_the_headquarters_its_fire() => Game.Play(game =>
    {
        game.Sandbox.With(world => world.Player.Palace = 552);
        // Changing the sandbox world doesn't tell the client, so the player has to be sent before
        // the new picture can appear.
        game.Sandbox.With<Session>(session => session.SendPlayer());
        game.WaitUntil(() => game.Building(palace).build.Find<Image>()?.Sprite == Art.BuildingArt.Palace(552));

        // Starts durability at 900 and lets it fall by 3,600 an hour, which is one a second. After
        // 5.5 seconds about 895 are left, hence the range from 894 to 896.
        var city = Assert.IsType<_City>(City.me.cf);
        (city.w[(int)Resource.durability], city.h[(int)Resource.durability]) = (900, -3600);
        game.Push(city);
        Assert.True(game.Building(headquarter) is { build.IsBurning: true, pAnim.Visible: true });
        game.Wait(seconds: 5.5);
        Assert.InRange(City.producted[(int)Resource.durability], 894, 896);
    });

    [Fact]
    public void The_tutorial_leads_every_tap_to_its_subject() => Game.Play(game =>
    {
        game.UnderLessonOf(TutorialSteps.UpgradeHeadquarters);
        game.TapBuilding(headquarter);
        // Outside the tutorial this ring has further buttons; the lesson leaves just the one it
        // teaches.
        Assert.Equal([SlotButtons.upgrade], View.ring.Buttons);

        game.UnderLessonOf(TutorialSteps.OpenCrate);
        game.TapBuilding(airport);
        Assert.Equal([SlotButtons.dropzone], View.ring.Buttons);

        game.UnderLessonOf(TutorialSteps.BuildBarracks);
        game.TapPlot(7);
        // The tap on an empty plot is turned into a selection of the barracks, so the list of
        // buildings isn't even requested.
        Assert.Equal(barrack.toInt(), Slot.lastSlot);
        Assert.False(ButtonManager.Instance.HasRing);
        Assert.Empty(game.Sent(MessageCode.Buildings));

        game.UnderLessonOf(TutorialSteps.TrainTroops);
        // With troops in training, a tap on the barracks offers no ring. The empty army pushed
        // next clears the queue, after which even the headquarters offers training.
        game.Push(new _Army { s = "60;100;10;904;60" });
        game.TapBuilding(barrack);
        Assert.False(ButtonManager.Instance.HasRing);
        game.Push(new _Army());
        game.TapBuilding(headquarter);
        Assert.Equal([SlotButtons.trainUnits], View.ring.Buttons);

        game.UnderLessonOf(TutorialSteps.JoinAlliance);
        game.TapBuilding(barrack);
        Assert.Equal([SlotButtons.makeAlly], View.ring.Buttons);
    });

    [Fact]
    public void The_ring_offers_info_at_the_top_level_and_leaves_with_a_tap_on_the_ground() => Game.Play(game =>
    {
        // The assignment is skipped if the city has no barracks. The client learns of the new
        // level only through SendCity on the next line.
        game.Sandbox.With(world => world.Find(barrack)?.Level = Rules.TopLevel);
        game.Sandbox.With<CityRecords>(records => records.SendCity());
        game.TapBuilding(barrack);
        ButtonManager.Instance.ClearBuildBtn(withAnim: true);
        // Selected again while the old ring is still leaving, so the end of that animation must
        // not take the new ring away.
        ButtonManager.Instance.SlotEvent(barrack.toInt());
        game.Wait(seconds: 1);
        game.Tap("Info");
        Assert.Equal(["""2046~>{"t":904}<~"""], game.Sent(MessageCode.BuildInfo));

        Window.CloseAll();
        // A point well beside the building, so that the tap lands on open ground and closes ring
        // and plate.
        game.Tap(game.Building(barrack).ToScreen((440, -330)));
        game.Wait(seconds: 0.5);
        Assert.Empty(game.AllShown<SlotHeader>());
        Assert.False(View.ring.Visible);

        Utils.GoToBuild(hospital);
        game.Wait(seconds: 2);
        // A new game has no hospital yet, so the hand points at an empty plot where one could go.
        Assert.Equal(0, Vec2.Distance(View.plots[6].ScreenPosition, HandAnim.Instance.ScreenPosition), precision: 3);
    });

    /// <summary>
    /// Gives the texts of the shown labels in tree order, so the name comes before the level. The
    /// query is lazy and reads the plate when the assert runs through it.
    /// </summary>
    static IEnumerable<string> PlateOf(Slot slot) =>
        slot.headerData.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
}
