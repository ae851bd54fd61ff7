/*
 * Drives the building windows as a player would, covering the catalogue, upgrades, research
 * requirements, the tutorial, the builder queue, palace designs and repairs. Each test opens a
 * city with Game.Play, either the default one or StartingCity.Developed, then taps, compares the
 * frames sent and skips the clock instead of waiting out a build. Some states are forced by
 * pushing a server message straight to the client. Steps build on each other within a test, so
 * levels and counts further down depend on what was tapped before.
 */
using Protocols;
using static I.BuildingTypes;
using static Tarvold.Client.BuildProperties;
using Buildings = Tarvold.Client.Buildings;

namespace Tarvold.Journeys;

public sealed class BuildingJourneys
{
    [Fact]
    public void A_building_is_chosen_from_the_catalogue_and_put_up() => Game.Play(game =>
    {
        // Nobody has asked for the catalogue yet, so a list that arrives unasked must not open a
        // window.
        game.Push(new _BuildingTypes());
        Assert.Null(Window.lastOpen);

        game.TapPlot(7);
        var cards = game.AllShown<BuildPrefab>();
        Assert.Equal(launcher, cards[^1].type);
        Assert.Contains(cards[^1].Subtree().OfType<Label>(), label => label.Text.StartsWith("Headquarters\nLevel "));
        // Sorting on a bool puts true first and keeps ties in place, so the lists are equal only
        // when the cards with a button already lead. Shown, shown, hidden passes; shown, hidden,
        // shown fails.
        Assert.Equal(cards.OrderByDescending(card => card.btnUpgrade.IsShown), cards);

        var btnInfo = cards[0].Subtree().First(node => node.Name == "btnInfo");
        var description = Lang.Get(Words.Description(cards[0].type));
        game.Tap(btnInfo);
        game.AssertShows(description);
        // The same node is tapped again, so info has to work as a toggle on the card and not
        // replace it.
        game.Tap(btnInfo);
        game.AssertDoesNotShow(description);

        game.ScrollTo("Build", within: "Hospital");
        game.Tap("Build", within: "Hospital");
        // Plot 7 goes out as p and the hospital's number 910 as t. The window closes only once
        // construction has begun, hence the wait before that check.
        game.AssertSent("""2001~>{"p":7,"t":910,"d":0,"i":0}<~""");
        game.WaitUntil(() => game.Building(hospital).IsUnderConstruction);
        Assert.False(Window.IsActive<Buildings>());
        game.Skip(seconds: BuildingRules.Seconds(hospital, 1));
        game.WaitUntil(() => game.Building(hospital) is { Level: 1, IsUnderConstruction: false });

        game.TapPlot(8);
        game.ScrollTo("Go", within: "Missile Launcher");
        game.Tap("Go", within: "Missile Launcher");
        // Go doesn't build anything here. It selects the headquarters, the building the launcher
        // still needs, and opens its ring.
        game.WaitUntil(() => Slot.lastSlot == headquarter.toInt() && ButtonManager.Instance.HasRing);
    });

    [Fact]
    public void The_upgrade_window_shows_the_next_level_and_asks_once_for_the_table() => Game.Play(game =>
    {
        game.OpenUpgrade(barrack);
        game.AssertShows("Level 3");
        game.Tap(game.Named("btnInfo"));
        game.Wait(seconds: 1);
        // The whole list is compared, so a second request for the same table would fail as well.
        // The marked line reads 2 because the barracks are at level 2 while the offer is for level
        // 3.
        Assert.Equal(["""2046~>{"t":904}<~"""], game.Sent(MessageCode.BuildInfo));
        Assert.Equal("2", game.Shown<UpgradeLine>(line => line.IsMarked).Find<Label>()?.Text);
        game.AssertDoesNotShow("Level 3");
        game.AssertDoesNotShow("Finish Now");

        game.Tap(game.Named("btnOffer"));
        game.Wait(seconds: 0.5);
        game.Tap("Finish Now");
        game.Tap("Confirm");
        // Finish Now sends i as 1, where an ordinary build sends 0.
        game.AssertSent("""2001~>{"p":4,"t":904,"d":0,"i":1}<~""");
        game.WaitUntil(() => game.Building(barrack).Level == 3);

        game.OpenUpgrade(barrack);
        // Now at level 3, the barracks need a level 4 headquarters for the next step, so Finish
        // Now gives way to Go, which leads to the headquarters' ring.
        game.AssertShows("Level 4 Headquarters");
        game.AssertDoesNotShow("Finish Now");
        game.Tap("Go");
        game.WaitUntil(() => ButtonManager.Instance.HasRing);
        game.Tap("Upgrade");
        game.AssertShows("Unlocks Repair Factory");

        // Pushed while a different building's window is open: the window has to switch to the gold
        // mine. With e and m both 25, neither a level table nor a price may appear.
        game.Push(new _BuildInfo { u = new() { t = goldmine2, e = 25, m = 25 } });
        game.AssertShows("Gold Mine");
        Assert.Empty(game.AllShown<LevelTable>());
        game.Tap(game.Named("btnOffer"));
        game.AssertDoesNotShow("Cost");
        game.AssertDoesNotShow("Finish Now");
    });

    [Fact]
    public void A_required_research_has_its_own_picture_and_leads_to_its_page() => Game.Play(game =>
    {
        // The asserts read the two arrays as pairs: 904 with 3 becomes "Level 3 Barracks" and 222
        // with 1 becomes "Level 1 Damage". The fourth pair must not show as a Palace line.
        NullPro.buildData locked = new() { t = hospital, m = 25, q = [222, 903, 904, 905], l = [1, 2, 3, 4] };
        game.Push(new _BuildingTypes { d = [locked] });
        game.AssertShows("Level 3 Barracks");
        game.AssertDoesNotShow("Level 4 Palace");
        game.Tap("Go", within: "Level 1 Damage");
        game.AssertSent("""2075~>{"t":222}<~""");

        // The shelter is pushed second but expected first, because nothing blocks it while the
        // hospital has open requirements.
        game.Push(new _BuildingTypes { d = [locked, new() { t = shelter, m = 25 }] });
        Assert.Equal([shelter, hospital], game.AllShown<BuildPrefab>().Select(card => card.type));
        Assert.Contains(game.AllShown<Image>(), image => image.Sprite == SpriteManager.Item(222));
    });

    [Fact]
    public void The_tutorial_allows_only_its_own_building_and_has_the_runner_game_come_first() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.UpgradeHeadquarters);
        game.WaitUntil(() => HandAnim.Instance.Parent == Game.CityView.ring[SlotButtons.upgrade]);
        game.TapHand();
        game.WaitUntil(Window.IsActive<Upgrade>);
        Assert.Equal(Words.Upgrade, HandAnim.Instance.Parent?.Name);
        game.Tap(game.Named("btnInfo"));
        game.Tap("Finish Now");
        // Under the tutorial neither info nor Finish Now may reach the server; Finish Now brings
        // up the runner game instead.
        Assert.Empty(game.Sent(MessageCode.BuildInfo).Concat(game.Sent(MessageCode.Build)));
        Assert.True(GameManager.Instance.runner.IsShown);
        game.Tap("Start");
        game.SkipToArena(crowd: 120);
        game.WaitUntil(() => Game.Runner.success.Visible);
        game.Tap("Build");
        // The build goes out only after the runner is won, and with i as 0, so it's an ordinary
        // upgrade although Finish Now was tapped.
        game.AssertSent($$"""2001~>{"p":{{headquarter.toInt()}},"t":{{(int)headquarter}},"d":0,"i":0}<~""");

        // The list of the drop zone's step answers a tap on an empty plot.
        game.EndTutorial();
        game.TapPlot(7);
        game.LeadTutorialAt(TutorialSteps.BuildDropZone);
        game.Push(new _BuildingTypes { d = [new() { t = dropzone }, new() { t = shelter }] });
        Assert.Equal(dropzone, HandAnim.Instance.FindAbove<BuildPrefab>()?.type);
        // This tap must be ignored, as the step wants the drop zone. The single Build frame
        // counted below is still the headquarters' one, and the back button can't leave the window
        // either.
        game.Tap("Build", within: "Shelter");
        Window.GetWin<Buildings>().OnBack();
        Assert.True(Window.IsActive<Buildings>());
        Assert.Single(game.Sent(MessageCode.Build));

        game.EndTutorial();
        game.TapPlot(7);
        Assert.True(Window.IsActive<Buildings>());
        // The same call that was refused under the tutorial now closes the window, so the refusal
        // is tied to the lesson.
        Window.GetWin<Buildings>().OnBack();
        Assert.False(Window.IsActive<Buildings>());
    });

    [Fact]
    public void A_second_builder_is_hired_and_set_to_work() => Game.Play(StartingCity.Developed, game =>
    {
        game.StartUpgrade(barrack);
        // The barracks keep the first builder busy, so this second upgrade leads to the offer to
        // hire.
        game.StartUpgrade(garrison);
        game.AssertDoesNotShow("Hired for");
        game.Tap("Hire");
        game.AssertSent("""2049~>{"c":1,"o":58,"u":1,"b":0}<~""");
        game.Tap("Buy");
        game.Tap("Confirm");
        // Hiring doesn't start the garrison by itself; the upgrade has to be tapped again.
        game.Tap("Upgrade");
        game.WaitUntil(() => game.Building(garrison).IsUnderConstruction);

        game.StartUpgrade(shelter);
        // Only the start of the countdown is compared, since the seconds are already running.
        game.AssertShows("Hired for another 23:59:", within: "Garrison, level 12");
        game.Tap("Speed Up", within: "Garrison, level 12");
        game.AssertSent("""2045~>{"t":25,"a":-1,"b":0,"c":1,"o":0,"s":8}<~""");
        game.WaitUntil(Window.IsActive<SpeedUp>);
        game.Push(new _BuildQuee2 { n = 1 });
        game.Wait(seconds: 3);
        game.AssertShows("Hired for another 00");
        // Once the garrison is done the queue window must close by itself.
        game.Skip(seconds: game.Building(garrison).timeData.timer.SecondsLeft);
        game.WaitUntil(() => !Window.IsActive<BuildQueue>());

        game.OpenUpgrade(shelter);
        // The last build ends while the upgrade window is open. Unlike the queue, that window has
        // to stay.
        game.Skip(seconds: game.Building(barrack).timeData.timer.SecondsLeft + 1);
        game.Wait(seconds: 1);
        Assert.True(Window.IsActive<Upgrade>());
    });

    [Fact]
    public void A_palace_design_is_bought_or_selected() => Game.Play(StartingCity.Developed, game =>
    {
        game.TapBuilding(palace);
        game.Tap("Designs");
        game.Tap("Buy", within: "Golden Palace");
        game.AssertSent("""2049~>{"c":1,"o":553,"u":1,"b":0}<~""");
        game.Tap("Buy", within: "You have no Golden Palace.");
        game.Tap("Confirm");
        // Buying also puts the design in use, so no separate Select is needed. Going back to
        // design 550 afterwards takes a Select and no purchase.
        game.WaitUntil(() => Slot.lastPalace == 553 && !Window.IsActive<PalaceBuilds>());

        game.TapBuilding(palace);
        game.Tap("Designs");
        game.AssertShows("Selected", within: "Golden Palace");
        Assert.Equal("Golden Palace", game.AllShown<PalaceP>()[1].Find<Label>()?.Text);
        game.Tap("Select", within: "Governor's House");
        game.WaitUntil(() => Slot.lastPalace == 550);
    });

    [Fact]
    public void A_damaged_city_is_repaired_in_turns() => Game.Play(StartingCity.Developed, game =>
    {
        game.TapBuilding(headquarter);
        game.Tap("Durability");
        game.AssertShows("Damaged");
        game.AssertShows("6,300 / 9,000");
        game.Tap("Repair");
        // One repair adds 1,800: 6,300 becomes 8,100. The second would reach 9,900 but shows
        // 9,000, so the sum stops at the maximum.
        game.AssertShows("8,100 / 9,000");
        game.AssertDoesNotShow("Damaged");

        Request.CityRepairPage();
        game.Wait(seconds: 1);
        game.AssertShows("Next repair in");
        game.Skip(seconds: Walls.SecondsBetweenRepairs);
        game.Wait(seconds: 3);
        // An exact count, so a page that kept asking after its countdown ran out would fail.
        Assert.Equal(3, game.Sent(MessageCode.CityRepairPage).Count);

        game.Tap("Repair");
        game.AssertShows("9,000 / 9,000");
        game.AssertDoesNotShow("Repair");

        game.Push(new _CityRepairPage { r = 2 });
        game.TapClose();
        game.Wait(seconds: 4);
        // Nothing may reopen the popup after it was closed, even though a page had just been
        // pushed.
        Assert.Null(PopupPrefab.Top);
    });

    [Fact]
    public void The_headquarters_offers_a_repair_only_while_its_durability_is_short() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var hq = game.Building(headquarter);
            // The bubble must be seen first, otherwise the later checks for its absence would
            // prove nothing.
            game.WaitUntil(() => hq.pAnim.Visible);
            game.TapBuilding(headquarter);
            game.Tap("Durability");
            game.Tap("Repair");
            game.AssertShows("8,100 / 9,000");
            game.TapClose();
            game.Skip(seconds: Walls.SecondsBetweenRepairs);
            game.Wait(seconds: 2);
            Assert.False(hq.pAnim.Visible);

            game.OpenUpgrade(headquarter);
            game.Tap("Finish Now");
            game.Tap("Confirm");
            game.WaitUntil(() => hq.Level == 17);
            game.Wait(seconds: 2);
            // Checked again after the upgrade, because a new level must not bring the bubble back.
            Assert.False(hq.pAnim.Visible);
        });
}
