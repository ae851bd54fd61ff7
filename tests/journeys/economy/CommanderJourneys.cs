/*
 * Checks the commanders' window, the choice of the city's defender and the opening of crates,
 * which can yield commander cards. OpenRing leads into them by tapping a building and then a
 * button of the ring around it. Tile and Tiles find commanders by their id, and Tap moves a crate
 * opening on. An opening is followed through the zone's own flags: isOpening while it lasts,
 * isSend once its result is ready, and IsClosing when the next tap leaves it. The tests tap until
 * a flag changes where the number of items is up to the server.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class CommanderJourneys
{
    [Fact]
    public void Commanders_are_sorted_filtered_and_promoted_with_experience_and_converted_cards() =>
        Game.Play(StartingCity.Developed, game =>
    {
        OpenRing(game, commanderHQ, "Commander");
        var window = game.Shown<Commanders>();
        game.AssertShows("Anders Holt");
        Assert.Equal(801, window.lastCId);

        // The search is limited to this window, as a filter button can also be on show elsewhere.
        var filter = game.Shown<FilterBack>(button => button.IsWithin(window));
        game.Tap(filter);
        game.Tap("Legendary");
        game.Tap(filter);
        // Tapping the filter opens its choices and tapping it again shuts them; only then can the
        // tiles be reached.
        game.WaitUntil(() => Tiles(game).All(tile => tile.Commander.rarity == Rarity.legendary));
        Assert.Equal(8, Tiles(game).Count);
        game.Tap(Tile(game, 823));
        game.AssertSent("""2131~>{"c":823}<~""");
        game.AssertShows("Not recruited yet", within: nameof(Commanders));

        // The skill id is made of the commander's id and a place, so 8231 is the first of
        // commander 823.
        game.Tap(game.Shown<SkillObj>(icon => icon.IsWithin(window) && icon.skill.i == 8231));
        game.AssertSent("""2153~>{"s":8231}<~""");
        game.WaitUntil(() => game.Shows("Value at each level"));
        PopupPrefab.Close();
        game.Wait(0.5);

        // The same three taps take the filter off again. Commander 802 is looked for next, and the
        // filter could hide it.
        game.Tap(filter);
        game.Tap("Legendary");
        game.Tap(filter);
        game.Tap(Tile(game, 802));
        game.WaitUntil(() => window.lastCId == 802);
        game.Tap(game.Named("btnUpgrade"));
        var missing = game.Shown<ComMissing>();
        game.AssertShows("0/1,800");

        game.Tap(game.LineOf(501).btnUse);
        game.AssertSent("""2080~>{"r":802,"c":1,"o":501}<~""");
        // One item 501 gives 500 experience, which moves the count from 0 to 500 of 1,800.
        game.WaitUntil(() => game.Shows("500/1,800"));

        game.Tap(game.Named("tabCards"));
        game.AssertShows("6/14");
        game.Fill(game.Named("input"), "9");
        game.Press(Key.Enter);
        // The 9 typed is cut to 5. That is less than the 8 cards still missing, 14 less 6, so the
        // limit is not the need but something smaller.
        Assert.Equal(5, missing.current);
        game.Fill(game.Named("input"), "2");
        game.Press(Key.Enter);
        game.Tap("Convert");
        game.AssertSent("""2073~>{"r":802,"c":2}<~""");
        game.Wait(0.5);
        game.Tap(game.Named("tabCards"));
        // The two cards converted raise 6 to 8.
        game.AssertShows("8/14");
    });

    [Fact]
    public void The_defender_is_chosen_from_the_sliding_roster() => Game.Play(StartingCity.Developed, game =>
    {
        OpenRing(game, headquarter, "Defender");
        var popup = game.Shown<CommanderForCity>();
        game.AssertShows("Anders Holt", within: "City Defender");

        game.Tap(game.Named("btnChange"));
        game.Tap(Tile(game, 809));
        game.AssertSent("""2131~>{"c":809}<~""");
        game.WaitUntil(() => game.Shows("Level 14"));
        game.Tap("Confirm");
        game.AssertSent("""2112~>{"d":809}<~""");
        // The popup must stay until the server has taken the new defender, so both conditions are
        // awaited together.
        game.WaitUntil(() => User.me.defender == 809 && !popup.IsShown);
    });

    [Fact]
    public void A_first_defender_is_confirmed_only_once_chosen() => Game.Play(game =>
    {
        OpenRing(game, headquarter, "Defender");
        var popup = game.Shown<CommanderForCity>();
        Assert.Equal(0, popup.selectedComm);
        // The button may be hidden or shown but disabled, and either is right. The cast is only
        // reached when the button is shown.
        Assert.False(game.Named("btnConfirm").IsShown && ((MvButton)game.Named("btnConfirm")).Interactable);

        game.Tap(game.Named("btnPlus"));
        game.Tap(Tile(game, 801));
        game.Wait(0.5);
        game.Tap("Confirm");
        game.AssertSent("""2112~>{"d":801}<~""");
    });

    [Fact]
    public void Crates_fly_open_show_their_items_one_by_one_and_ten_fill_a_grid() =>
        Game.Play(StartingCity.Developed, game =>
    {
        OpenRing(game, dropzone, "Open");
        var zone = game.Shown<DropZone>();
        game.AssertShows("Next free crate", within: "Common Crate");
        // The free crate is not there yet at the start; after these seconds its count reads 3 of
        // 3.
        game.Wait(46);
        game.WaitUntil(() => game.Shows("Daily Free Crates: 3/3"));

        // The button is looked for inside the card of crate 540, because other cards use the same
        // names.
        game.Tap(game.Shown<Node>(node => node.Name == "btnHas" && node.IsWithin(zone.CardOf(540)!), "the free crate"));
        game.AssertSent("""2049~>{"c":1,"o":540,"u":1,"b":0}<~""");
        game.WaitUntil(() => zone.isOpening);
        Assert.False(zone.isSend);
        game.Step(40);
        // The result is not ready when the opening begins, and 40 steps later it is.
        Assert.True(zone.isSend);
        game.Wait(1.5);
        while (!zone.IsClosing)
        {
            Tap(game);
            game.Wait(1.5);
        }
        game.Tap("Open Another");
        game.WaitUntil(() => zone.lastGifts.Count == 2 && zone.isSend);
        // The last gift of this opening is marked with k, and a figure is shown for it. The tap
        // after the figure must already bring the opening to its end.
        Assert.Equal(I.Boolean.True, zone.lastGifts[^1].k);
        game.Wait(1.5);
        Tap(game);
        game.WaitUntil(() => game.AllShown<Companion>().Any(figure => !figure.IsEmpty));
        Tap(game);
        Assert.True(zone.IsClosing);
        Tap(game);
        game.WaitUntil(() => !zone.isOpening);

        game.Tap(game.Shown<Node>(node => node.Name == "btnBuy" && node.IsWithin(zone.CardOf(541)!), "an epic crate"));
        game.WaitUntil(() => zone.lastType == 541 && zone.isSend);
        game.AssertShows("11 left");
        while (!zone.IsClosing)
            Tap(game);
        // Of the crates bought, one has been opened here and 11 are left, so the button opens all
        // 11 in one message.
        game.AssertShows("x11", within: "Open All");
        game.Tap("Open All");
        game.AssertSent("""2049~>{"c":11,"o":541,"u":1,"b":0}<~""");
        game.WaitUntil(() => zone.lastGifts.Count > 2);
        // Equal gifts are merged before they fill the grid, so the count of tiles revealed is
        // measured against the merged list, not against lastGifts.
        game.WaitUntil(() => zone.revealedCount == zone.mergedItems.Count, seconds: 10);
        Assert.True(zone.mergedItems.Count > 1);

        while (zone.isOpening)
            Tap(game);
        game.Tap(game.Shown<Node>(node => node.Name == "btnInfo" && node.IsWithin(zone.CardOf(542)!), "info"));
        game.WaitUntil(() => game.Shows("Possible Contents"));
    });

    [Fact]
    public void An_empty_crate_leads_back_to_the_list_and_a_card_of_no_rarity_has_no_burst() =>
        Game.Play(StartingCity.Developed, game =>
    {
        OpenRing(game, dropzone, "Open");
        var zone = game.Shown<DropZone>();
        var asked = game.Sent(MessageCode.Dropzone).Count;

        // The message carries no gifts, so there is nothing to open. The zone must ask for its
        // list once more, which raises the number of requests by one.
        game.Push(new _DropOpen { t = 540, c = 1 });
        game.WaitUntil(() => game.Sent(MessageCode.Dropzone).Count == asked + 1);
        Assert.False(zone.isOpening);

        // The rarity of the second gift is -1, which has no value of its own in the enum. Its
        // figure must appear all the same, without a sprite for a burst.
        game.Push(new _DropOpen
        {
            t = 540,
            c = 1,
            o = [new() { o = 400, c = 1, r = Rarity.common }, new() { o = 805, c = 1, r = (Rarity)(-1), k = I.Boolean.True }],
        });
        game.WaitUntil(() => zone.isSend);
        Tap(game);
        game.WaitUntil(() => game.AllShown<Companion>().Any(figure => !figure.IsEmpty));
        Assert.DoesNotContain(game.AllShown<Image>(), image => image.Sprite?.Name.Contains("burst") == true);
        Tap(game);
        Tap(game);
        game.WaitUntil(() => !zone.isOpening);
        game.TapClose();
        Assert.False(zone.IsShown);
    });

    /// <summary>An opening that came while the zone was out of sight once left its result on show for good.</summary>
    [Fact]
    public void A_crate_opened_while_the_zone_is_out_of_sight_does_not_hold_the_zone_open() =>
        Game.Play(StartingCity.Developed, game =>
    {
        OpenRing(game, dropzone, "Open");
        var zone = game.Shown<DropZone>();
        var gift = new NullPro.ob { o = 400, c = 1, r = Rarity.common };
        game.Push(new _DropOpen { t = 540, c = 1, o = [gift] });
        game.WaitUntil(() => zone.isSend);
        // The first opening is brought only as far as its closing state and not left, so the
        // second one arrives on top of it.
        while (!zone.IsClosing)
            Tap(game);

        // Another window over the zone hides it while the next opening arrives.
        zone.Visible = false;
        game.Push(new _DropOpen { t = 540, c = 1, o = [gift] });
        game.Wait(1);
        zone.Visible = true;
        game.Wait(0.5);

        // A single tap has to be enough to leave, and the zone must then close in the usual way.
        Tap(game);
        game.WaitUntil(() => !zone.isOpening);
        game.TapClose();
        Assert.False(zone.IsShown);
    });

    [Fact]
    public void The_tutorial_opens_the_common_crate_and_leaves_the_zone_at_its_end() => Game.Play(game =>
    {
        // The plane brings the common crate, and the camera follows it until it has landed.
        game.LeadTutorialAt(TutorialSteps.OpenCrate);
        // The two waits belong together: without the first, the second would be met at once,
        // before the plane had taken the camera.
        game.WaitUntil(() => Guide.HoldsCamera, 30);
        game.WaitUntil(() => !Guide.HoldsCamera, 30);
        game.TapHand();
        game.WaitUntil(Window.IsActive<DropZone>, 3);
        var zone = game.Shown<DropZone>();
        game.WaitUntil(() => HandAnim.Instance is { IsShown: true, Parent.Name: "btnHas" });

        game.TapHand();
        game.AssertSent("""2049~>{"c":1,"o":540,"u":1,"b":0}<~""");
        game.WaitUntil(() => zone.isOpening);
        game.WaitUntil(() => zone.isSend);
        Assert.Same(zone.crate, HandAnim.Instance.Parent);
        // In the tutorial the zone can vanish before it reaches its closing state, so the loop
        // also ends when it is no longer shown.
        while (!zone.IsClosing && zone.IsShown)
            Tap(game);
        Assert.False(zone.IsShown);
    });

    /// <summary>The troop size once stood beside the upgrade button, and a long name or number was cut short there.</summary>
    [Fact]
    public void The_largest_troop_size_stays_whole_in_a_language_of_long_words() =>
        Game.Play(new GameStart(StartingCity.Developed) { Language = "it" }, game =>
    {
        OpenRing(game, commanderHQ, "Commander");
        var window = game.Shown<Commanders>();
        // The message is about the commander selected at the moment, so the window shows it at
        // once. The largest int gives the longest number, written with dots in Italian.
        game.Push(new _CommanderMenu
        {
            d = 801,
            s = new commanderDataM { t = window.lastCId, l = 18, c = int.MaxValue, k = 25, a = 20, x = 2_700, p = 2_700 },
        });
        game.AssertShows("2.147.483.647", within: nameof(Commanders));
        game.Wait(0.5);
    });

    static void OpenRing(Game game, BuildingTypes type, string button)
    {
        game.EmptyWards();
        game.TapBuilding(type);
        // Only a label inside the ring counts, since the same word may stand elsewhere on the
        // screen. None or more than one there fails the test.
        game.Tap(Assert.Single(game.FindAll(button), label => label.IsWithin(Game.CityView.ring)));
        game.Wait(1);
    }

    static CommanderP Tile(Game game, int id) => game.Shown<CommanderP>(tile => tile.type == id, $"commander {id}");

    /// <summary>Taps the opening beside what it shows, where the list below has nothing either.</summary>
    static void Tap(Game game)
    {
        // The point lies 1,000 units to the right of the centre.
        game.Tap(Screen.Center + new Vec2(1000, 0));
        game.Wait(0.3);
    }

    /// <summary>
    /// Tiles without a commander have no positive type and are left out, so the caller may read
    /// Commander from the rest.
    /// </summary>
    static List<CommanderP> Tiles(Game game) => [.. game.AllShown<CommanderP>().Where(tile => tile.type > 0)];
}
