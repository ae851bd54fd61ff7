/*
 * Plays the sending of an army from the choice of a target to the march itself. SetUp opens the
 * SoldierSelect window for the nearest camp, and the tests change units, tabs, commanders or
 * presets there before they send. While the window is edited it sends Voyage messages as previews,
 * and the march goes out as a Voyage too, so LastVoyage serves to check both. Further tests cover
 * the tutorial's limits and the Peace Shield, which an attack ends. The waits after opening a
 * panel matter, because the next tap needs its buttons in place.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Journeys;

public sealed class MarchJourneys
{
    /// <summary>
    /// Commander numbers as found in an army's w. The first leads when nobody is picked and has
    /// room for 8,200; the second is the one picked as Imani Okoro, with room for 4,600.
    /// </summary>
    const int Strongest = 801;
    const int Weaker = 804;

    [Fact]
    public void An_army_is_sent_within_its_commanders_capacity() => Game.Play(StartingCity.Developed, game =>
    {
        var camp = SetUp(game);
        game.AssertShows("Anders Holt");
        game.AssertShows("8,199/8,200");
        // Skipping nine lines fixes the place of the last two as well: they must be the tenth and
        // eleventh, with nothing after them.
        Assert.Equal(["Flamethrower", "Mobile Flak"], game.AllShown<SoldierSelectP>().Skip(9).Select(it => it.Name));

        // The tanks get only the room that the others leave, and one preview serves a second of changes.
        var previews = game.Sent(MessageCode.Voyage).Count;
        // The count was taken before these two edits, so the messages it gains are theirs. The
        // last one has to show the cleared state, with zero for every kind.
        game.Fill(game.Shown<InputField>(), "4000");
        game.Tap("Clear");
        game.Wait(seconds: 1);
        Assert.Equal(previews + 2, game.Sent(MessageCode.Voyage).Count);
        Assert.All(LastVoyage().s, count => Assert.Equal(0, count));

        PickCommander(game, "Imani Okoro");
        game.AssertShows("4,600/4,600");
        game.Tap("Tank");
        game.Tap("Max");
        // The army stands at 4,600/4,600 without tanks, so Max finds no room and must leave zero
        // instead of pushing out others.
        Assert.Equal(0, Line(game, "Tank").Amount);
        game.Tap("Infantry");
        game.Fill(game.Shown<InputField>(), "4000");
        game.Tap("Tank");
        game.Tap("Max");
        // 4,000 infantry leave 600 of 4,600 places. At 18 places a tank, 33 take 594 and a 34th
        // would need 612.
        Assert.Equal(33, Line(game, "Tank").Amount);

        game.Tap(game.AllShown<SkillObj>()[0]);
        game.AssertSent("""2153~>{"s":8041}<~""");
        game.WaitUntil(() => game.Shows("Value at each level"));
        PopupPrefab.Close();
        game.Wait(seconds: 0.5);

        // Closing a side panel keeps the commander, and a march hard on the heels of a preview still leaves.
        game.Tap(game.Named("btnCommander"));
        game.TapClose();
        game.Wait(seconds: 1);
        // The slider changes an amount, and the click follows with no wait between them, so the
        // march meets a preview that is still fresh.
        game.Tap(game.Shown<Slider>());
        game.Shown<FaceButton>(button => button.Name == Words.Send).Click();
        Assert.False(Window.IsActive<SoldierSelect>());
        game.WaitUntil(() => User.me.armyDatas.Values.Any(army => army.m is { o: GroupStatus.saldir, w: Weaker }));
        // The type in t tells a march from a preview, since both are Voyage messages. The cell is
        // compared with the one SetUp chose.
        Assert.Equal((Request.VoyageMarch, camp), (LastVoyage().t, new Point(LastVoyage().c)));
    });

    [Fact]
    public void The_troop_size_and_the_march_count_the_units_of_every_tab() => Game.Play(StartingCity.Developed, game =>
    {
        SetUp(game);
        game.Tap("Clear");
        game.Fill(game.Shown<InputField>(), "400");
        // Kept to compare after the change of tab: the Max button must not move when the list
        // below it holds other units.
        var max = game.Shown<AmountPicker>().btnMax.ScreenBounds;
        game.Tap("Air");
        game.Wait(seconds: 1);

        // The first look at a tab fills it up within the room that the other tabs leave.
        var aircraft = game.AllShown<SoldierSelectP>().Where(line => line.Amount > 0).ToList();
        Assert.Equal(["Bomber", "Fighter"], aircraft.Select(line => line.Name));
        // Infantry takes one place each, so the 400 count as they are, while aircraft count by
        // Places and not by Amount.
        game.AssertShows($"{Utils.NumberToString(400 + aircraft.Sum(line => line.Places))}/8,200");
        Assert.Equal(max, game.Shown<AmountPicker>().btnMax.ScreenBounds);
        var (counts, bombers) = (LastVoyage().s, aircraft[0].Amount);
        // The counts form one array over the kinds of every tab, indexed by the distance from
        // infantry, which is at 0.
        Assert.Equal((400, bombers), (counts[0], counts[SoldierTypes.bomber - SoldierTypes.infantry]));

        game.Tap("Ground");
        // Going back must not fill the tab again: the typed 400 stay, although there is room for
        // more.
        Assert.Equal(400, Line(game, "Infantry").Amount);
        game.Tap("Send");
        game.WaitUntil(() => User.me.armyDatas.Values.Any(army => army.m is { o: GroupStatus.saldir }));
        var sent = User.me.armyDatas.Values.Single(army => army.m is { o: GroupStatus.saldir }).s;
        Assert.Equal((400, bombers), (sent[0], sent[SoldierTypes.bomber - SoldierTypes.infantry]));
    });

    [Fact]
    public void With_nobody_at_home_the_windows_say_so_instead_of_offering_to_send() => Game.Play(game =>
    {
        SetUp(game);
        game.Tap(game.Named("btnCommander"));
        game.Wait(seconds: 0.6);
        game.AssertShows("No other commander is free to lead this army.");
        Assert.Empty(game.AllShown<CommanderP>());
        game.TapClose();
        game.Wait(seconds: 0.6);
        game.Tap("Send");
        // The first march takes all the infantry along, and the checks that follow rely on this
        // empty base.
        game.WaitUntil(() => User.me.AtHome(SoldierTypes.infantry) == 0);

        game.Inspect(SiteKind.City, site => site.Lord?.Name == "Outpost9");
        game.Tap("Scout");
        game.WaitUntil(() => game.Shows("Chance of success"));
        game.AssertShows("You have no spy drone available.");
        Assert.False(game.Shown<FaceButton>(button => button.Name == Words.Send).Interactable);
        PopupPrefab.Close();

        game.Inspect(SiteKind.Field);
        game.Tap("Gather");
        game.WaitUntil(Window.IsActive<SoldierSelect>);
        game.AssertShows("All your troops are away from the base.");
        Assert.False(game.Shown<FaceButton>(button => button.Name == Words.Send).Interactable);
    });

    [Fact]
    public void A_preset_brings_back_its_commander_and_amounts_also_after_a_restart()
    {
        // Both games run on this one folder, which is how the second finds the presets of the
        // first. It is removed only when the method ends, after both are over.
        using var folder = new TemporaryFolder();
        Game.Play(new GameStart(StartingCity.Developed) { Folder = folder.Path }, game =>
        {
            SetUp(game);
            PickCommander(game, "Imani Okoro");
            game.Tap("Clear");
            OpenPresets(game);
            game.Tap(game.Named("preset1"));
            // With the army cleared there is nothing to store, so the tap must not create a
            // preset.
            Assert.Empty(game.AllShown<SaveSlotSide>());

            game.TapClose();
            game.Wait(seconds: 0.5);
            game.Fill(game.Shown<InputField>(), "300");
            OpenPresets(game);
            for (var key = 1; key <= 7; key++)
            {
                game.ScrollTo(game.Named($"preset{key}"));
                game.Tap(game.Named($"preset{key}"));
            }
            // Seven presets are saved, but the quick buttons stop at six. Removing the second
            // moves the seventh up, which gives 134567.
            Assert.Equal("123456", QuickButtons(game));

            game.ScrollTo(game.Named("preset2"));
            // No comes first and must leave the presets alone, so the same preset is still there
            // for Yes to remove.
            foreach (var answer in (string[])["No", "Yes"])
            {
                game.Tap(game.Named("btnRemoving"));
                game.Wait(seconds: 1);
                game.Tap(game.Named("btnRemove2"));
                game.Tap(answer);
                game.Wait(seconds: 1);
                Assert.Equal(answer == "No" ? "123456" : "134567", QuickButtons(game));
            }
        });
        Game.Play(new GameStart(StartingCity.Developed) { Folder = folder.Path }, game =>
        {
            SetUp(game);
            Assert.Equal("134567", QuickButtons(game));
            game.Tap(game.Named("quick3"));
            game.Wait(seconds: 1);
            game.AssertShows("Imani Okoro");
            game.AssertShows("300/4,600");
            game.Tap("Send");
            // The list pattern asks for 300 infantry in the first slot and accepts whatever
            // follows. Together with w it shows that units and commander both came back.
            game.WaitUntil(() => User.me.armyDatas.Values.Any(army => army is { m.w: Weaker, s: [300, ..] }));
        });
    }

    [Fact]
    public void The_tip_of_the_presets_leaves_their_button_and_the_close_button_in_sight() =>
        Game.Play(StartingCity.Developed, game =>
        {
            SetUp(game);
            OpenPresets(game);
            game.Tap(game.Named("preset1"));
            game.Hover(game.Named("btnPresets"));
            game.Wait(seconds: 1);

            var window = game.Shown<SoldierSelect>().Parent!.Subtree().ToList();
            // The window has a label with the same text, so the tip is the one label found outside
            // the window's subtree.
            var tip = Assert.Single(game.FindAll("Presets"), label => !window.Contains(label));
            // Climbs from the label to the element directly under the root, because the bounds of
            // the whole tip are needed and not those of its text.
            while (tip.Parent != game.Root)
                tip = tip.Parent!;
            foreach (var name in (string[])["btnClose", "btnPresets"])
                Assert.False(game.Named(name).ScreenBounds.Overlaps(tip.ScreenBounds), name);
        });

    [Fact]
    public void The_side_panels_take_turns_and_the_commanders_are_sorted_and_filtered() =>
        Game.Play(StartingCity.Developed, game =>
        {
            SetUp(game);
            OpenPresets(game);
            game.Tap(game.Named("btnCommander"));
            game.Wait(seconds: 1.2);
            game.AssertDoesNotShow("Presets");
            Assert.Equal("811 818 801 809 802 804", Roster(game));

            game.Tap(game.Named("orders"));
            game.Tap("Name");
            Assert.Equal("801 818 809 811 804 802", Roster(game));
            game.Tap(game.Shown<FilterBack>());
            game.Tap("Epic");
            game.Tap("Gathering");
            // The two filters work together: only a commander who passes both stays in the list.
            Assert.Equal("811", Roster(game));

            game.TapClose();
            game.Wait(seconds: 0.6);
            OpenPresets(game);
            // The swipe starts 400 to the left of the button, within the panel, and runs 500 to
            // the right, which pushes the panel out. With it gone, the next close ends the window
            // itself.
            game.Drag(game.Named("btnRemoving").ScreenPosition - new Vec2(400, 0), new(500, 0));
            game.Wait(seconds: 0.6);
            Assert.Empty(game.AllShown<SidePanel>());
            game.TapClose();
            Assert.False(Window.IsActive<SoldierSelect>());
        });

    [Fact]
    public void The_tutorial_keeps_to_ground_troops_and_points_at_sending() => Game.Play(game =>
    {
        // The step opens the map and the search itself; the hand leads to the droids, and an army is dragged there.
        game.LeadTutorialAt(TutorialSteps.AttackRebels);
        game.WaitUntil(() => Coming.tutorial is { tut20Event.IsShown: true }, 5);
        game.TapHand();
        game.WaitUntil(() => Coming.tutorial is { T20DragC: true }, 5);
        var droids = game.OnMap(new Point(City.me.map, Guide.Target.X, Guide.Target.Y));
        game.Carry(SoldierPanel.Instance.plusP, droids);
        game.LetGo(droids);
        game.WaitUntil(() => Window.IsActive<SoldierSelect>());
        game.Wait(seconds: 1);
        Assert.True(HandAnim.Instance.IsShown && HandAnim.Instance.Parent?.Name == Words.Send);
        game.Tap("Air");
        game.AssertShows("Infantry");
        // The tap on Air is ignored during the tutorial, so the first tab stays selected. After
        // EndTutorial the same tap has to work.
        Assert.Equal(0, game.Shown<TabGroups>().lastIndex);
        game.TapClose();

        game.EndTutorial();
        game.InspectDroids(level: 1);
        game.Tap("Attack");
        game.Wait(seconds: 1);
        Assert.Equal(game.NearestDroids(level: 1), new Point(LastVoyage().c));
        Assert.False(HandAnim.Instance.IsShown);
        game.Tap("Air");
        game.AssertShows("Bomber");
    });

    [Fact]
    public void A_shield_is_raised_and_an_attack_asks_before_it_ends_it() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenShield();
        game.AssertShows("Unprotected");
        game.Tap("Use");
        game.WaitUntil(() => !game.Shows("Unprotected"));
        game.AssertShows("08:00:00");
        game.TapClose();
        // The eight hours have begun to run by now, hence a range instead of an exact value.
        Assert.InRange(game.Shown<Menu>().protect.timer.SecondsLeft, 7 * 3600, 8 * 3600);
        game.TapClose();

        game.OpenMap();
        Attack(game);
        game.Tap("No");
        game.Wait(seconds: 1);
        // Refusing calls off the attack, so the shield must still stand in the sandbox.
        Assert.True(IsShielded(game));

        Attack(game);
        game.Tap("Don't ask me again today");
        game.Tap("Yes");
        game.WaitUntil(() => User.me.armyDatas.Values.Any(army => army.m is { o: GroupStatus.saldir, w: Strongest }));
        Assert.False(IsShielded(game));

        game.OpenShield();
        game.AssertShows("so soon after attacking");
        // A shield can't be raised for BarredSeconds after an attack; once they are skipped, the
        // open window must drop its notice by itself.
        game.Skip(seconds: Shield.BarredSeconds);
        game.Wait(seconds: 1);
        game.AssertDoesNotShow("so soon after attacking");
        game.Tap("Use");
        game.WaitUntil(() => IsShielded(game));
        game.TapClose();
        game.TapClose();

        // For the rest of the day only a warning that cannot be waived is shown.
        Attack(game);
        // The earlier waiver lets this attack through unasked: the shield is gone and no question
        // is open.
        Assert.False(IsShielded(game) || PopupPrefab.IsActive(PopupNames.ProtectBreak));
        game.Push(new _ProtectBreak { m = Shield.WouldEnd, b = I.Boolean.True });
        game.AssertShows("end your Peace Shield");
        game.AssertDoesNotShow("Don't ask me again today");
    });

    /// <summary>
    /// Leaves the march window open on the nearest camp and returns that camp, so that a test can
    /// compare it with the target of the request.
    /// </summary>
    static Point SetUp(Game game)
    {
        game.OpenMap();
        var camp = game.Nearest(SiteKind.Camp);
        game.SetUpMarch(camp);
        return camp;
    }

    static void AttackByClicking(Game game, Point cell)
    {
        game.Inspect(cell);
        game.Tap("Attack");
        game.Wait(seconds: 1);
    }

    /// <summary>
    /// Lists the commanders in the order shown. Tiles with a type of zero or less carry no
    /// commander and are left out.
    /// </summary>
    static string Roster(Game game) =>
        string.Join(' ', game.AllShown<CommanderP>().Where(tile => tile.type > 0).Select(tile => tile.type));

    /// <summary>
    /// Sends 100 units at the nearest city that has no shield and isn't of the player's alliance.
    /// If the player is shielded, the question is left open and the caller has to answer it.
    /// </summary>
    static void Attack(Game game)
    {
        var ally = User.me.uf?.a;
        AttackByClicking(game, game.Nearest(SiteKind.City, city => !city.IsShielded && city.Lord?.AllianceId != ally));
        game.Tap("Clear");
        game.Fill(game.Shown<InputField>(), "100");
        game.Tap("Send");
        game.Wait(seconds: 1.5);
    }

    static void PickCommander(Game game, string name)
    {
        game.Tap(game.Named("btnCommander"));
        game.Wait(seconds: 0.6);
        game.Tap(game.Named(name));
        game.Wait(seconds: 1);
    }

    static void OpenPresets(Game game)
    {
        game.Tap(game.Named("btnPresets"));
        game.Wait(seconds: 0.6);
    }

    /// <summary>
    /// Asks the sandbox and not the screen, so it tells what holds in the game's world.
    /// </summary>
    static bool IsShielded(Game game) => game.Sandbox.With<Atlas, bool>(atlas => atlas.Home.IsShielded);

    /// <summary>
    /// Gives the latest preview or march. It fails when the last message is missing or of another
    /// type, so read it before anything else is sent.
    /// </summary>
    static Voyage LastVoyage() => Assert.IsType<Voyage>(ProtectBreak.lastMessage);

    static SoldierSelectP Line(Game game, string name) => game.Shown<SoldierSelectP>(line => line.Name == name);

    /// <summary>
    /// Joins the labels of the quick buttons in screen order, so presets 1, 3 and 4 read as "134".
    /// </summary>
    static string QuickButtons(Game game) =>
        string.Concat(game.AllShown<SaveSlotSide>().Select(button => button.Find<Label>()?.Text));
}
