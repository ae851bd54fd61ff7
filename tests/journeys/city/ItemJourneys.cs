/*
 * Plays through the ways a player makes up a lack of resources, action points, VIP points, a bonus
 * or an item, and checks what the game shows and sends. The tests here run inside Game.Play, where
 * they bring about the lack by setting stock, by a request or by pushing a server message, and
 * then tap through the window that opens. Outgoing messages are compared as whole strings, code
 * first and JSON after, so a changed field or field order fails them. Order gives the first two
 * tests the same blocked building order, whose price their numbers rest on.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class ItemJourneys
{
    [Fact]
    public void A_shortage_is_made_up_by_items_one_resource_after_the_other() => Game.Play(game =>
    {
        // Against the price of the order, gold is short by 3,500 and oil by 500, while iron is
        // left at its starting stock. The window must therefore begin with gold, at 3,500 of
        // 7,000.
        game.SetStock(Resource.gold, 3_500);
        game.SetStock(Resource.oil, 3_500);
        Order(game);
        var window = game.Shown<MissingResources>();
        game.AssertShows("3,500 / 7,000");

        // One item 407 brings 1,000 gold, so 3,500 becomes 4,500. The 2,500 still missing takes
        // three more, which is why ×3 is on offer; it ends at 7,500 and covers the gold.
        game.Tap(game.LineOf(407).btnUse);
        game.WaitUntil(() => game.Shows("4,500 / 7,000"));
        game.Tap("×3");
        game.AssertSent("""2054~>{"r":407,"c":3,"p":[10000,7000,4000,0],"t":0}<~""");

        // Gold is covered by now, so what is left is the 500 of oil. Buying a single item 416
        // closes the window, and the order then goes through without another tap on Upgrade.
        game.Tap(game.LineOf(416).btnInstant);
        game.Tap("Confirm");
        game.WaitUntil(() => !window.Visible);
        game.WaitUntil(() => game.Building(headquarter).IsUnderConstruction);
        // The first message is the order that was blocked and the second its repeat. Both carry d
        // 0, because items made up the shortage and the order itself was not paid with diamonds.
        Assert.Equal(["""2001~>{"p":3,"t":903,"d":0,"i":0}<~""", """2001~>{"p":3,"t":903,"d":0,"i":0}<~"""],
            game.Sent(MessageCode.Build));
    });

    [Fact]
    public void Diamonds_make_up_a_shortage_and_repeat_the_order() => Game.Play(game =>
    {
        // Two resources fall short here, iron by 8,000 and oil by 4,000. One purchase has to cover
        // both.
        game.SetStock(Resource.iron, 2_000);
        game.SetStock(Resource.oil, 0);
        Order(game);
        game.Tap("Oil");
        game.LineOf(414);

        game.Tap("Buy");
        game.Tap("Confirm");
        // The repeated order differs from the blocked one only in d, which is now 1.
        game.AssertSent("""2001~>{"p":3,"t":903,"d":1,"i":0}<~""");
        game.WaitUntil(() => game.Building(headquarter).IsUnderConstruction);
        // The city starts with 500 diamonds, and the purchase costs 30 of them.
        Assert.Equal(500 - 30, game.Stock(Resource.dia));
    });

    [Fact]
    public void Paying_repeats_whichever_order_was_blocked() => Game.Play(game =>
    {
        // The loop below taps whatever the tutorial's hand points at, so a step that shows the
        // hand must be current before any order is sent.
        game.LeadTutorialAt(TutorialSteps.TrainTroops);
        Client.Hospital.selectedSoldiers = [4];
        (Func<bool> Order, string Repeat)[] orders =
        [
            (() => Request.Cure([4], false, false), """2028~>{"s":[4],"d":1,"i":0}<~"""),
            (() => Request.Soldier(102, 30, false, false), """2004~>{"t":102,"c":30,"d":1,"i":0}<~"""),
            (() => Request.Research(203, false, false), """2002~>{"t":203,"d":1,"i":0}<~"""),
            (() => Request.IndustryResearchDetail(610), """2147~>{"d":1,"t":610,"i":0}<~"""),
            (() => Request.AllResearch(203, false, false), """2049~>{"c":2000,"o":1,"u":0,"b":1}<~"""),
        ];
        // The shortage is pushed by hand after each order, so the test does not depend on the
        // server refusing it. Gold is set back to 18,000 every round, which keeps the gap at 2,000
        // of the 20,000 needed whatever an earlier order spent.
        foreach (var (order, repeat) in orders)
        {
            order();
            game.Wait(seconds: 0.5);
            game.SetStock(Resource.gold, 18_000);
            game.Push(new _MissingResource { r = [0, 20_000], t = Resource.gold, d = 5 });
            game.Tap(HandAnim.Instance.Parent ?? throw game.Failure("The hand points at nothing."));
            game.AssertSent(repeat);
        }
        // The last order is the odd one: its payment only buys the missing 2,000 gold and does not
        // repeat the research. The 18,000 set in that round therefore ends at exactly 20,000.
        Assert.Equal(20_000, game.Stock(Resource.gold));
    });

    [Fact]
    public void Action_points_are_refilled_and_ask_before_some_are_lost() => Game.Play(game =>
    {
        game.SetStock(Resource.stamina, 84);
        game.Push(new _Missing { r = Resource.stamina, d = 6 });
        game.Tap("Get more");
        // Item 437 restores 10 points, from 84 to 94, which stays below the limit of 100 and needs
        // no question.
        game.Tap(game.LineOf(437).btnUse);
        game.WaitUntil(() => game.Shows("94 / 100"));

        game.Wait(seconds: 1);
        game.Tap(game.LineOf(437).btnUse);
        // A second item would lead to 104, so 4 points would be lost and the hint asks first. The
        // item must still be in stock until the hint is accepted; then the points stop at 100.
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.StaminaHint);
        Assert.Equal(1, game.Stock(437));
        game.Tap("Accept");
        game.WaitUntil(() => game.Shows("100 / 100"));
        Assert.Equal(0, game.Stock(437));
    });

    [Fact]
    public void The_window_of_VIP_points_closes_with_nothing_to_go_back_to() => Game.Play(game =>
    {
        // The needed amounts are listed by resource, and the 500 in the last place is for the VIP
        // points named beside it. No order was blocked by this lack, so closing the window has
        // nothing to repeat.
        Request.MissingResource([0, 0, 0, 0, 0, 0, 500], Resource.vip);
        game.Tap(game.LineOf(448).btnInstant);
        game.WaitUntil(() => game.Shows("50 / 500"));
        Assert.Equal(45, game.Stock(Resource.velk));

        game.TapClose();
        game.AssertSent("""2089~>{"l":0}<~""");
        Assert.False(Window.IsActive<MissingVIP>());
    });

    [Fact]
    public void A_bonus_is_switched_on_shows_among_the_totals_and_runs_out() => Game.Play(game =>
    {
        var line = game.OpenMenu().bonusToObj[BonusType.IronProduction];
        game.Tap(line.button);
        game.WaitUntil(() => game.Shows("not active"));
        game.Tap(game.LineOf(563).btnUse);
        game.WaitUntil(() => !game.Shows("not active"));
        // The bonus lasts eight hours, or 28,800 seconds; the two seconds below that allow for the
        // time the game has run since the item was used.
        Assert.InRange(line.timer.SecondsLeft, 8 * 3600 - 2, 8 * 3600);

        game.TapClose();
        game.Tap("Details");
        game.WaitUntil(() => game.Shows("+50%", within: "Boost Items"));
        game.TapClose();
        game.Tap(line.button);
        game.Shown<ActivateBonus>();
        // The window stays open while the eight hours pass, so it has to notice the end of the
        // bonus by itself.
        game.Skip(hours: 8);
        game.WaitUntil(() => game.Shows("not active"));
    });

    [Fact]
    public void A_missing_item_is_bought_in_the_number_typed_and_rewards_are_revealed_in_turn() => Game.Play(game =>
    {
        game.SetStock(Resource.dia, 200_000);
        // The item costs 100 and at most 1,500 may be bought. Typing 9999 is therefore cut to
        // 1,500, shown as 150,000 diamonds, which the stock set above can pay.
        game.Push(new _MissingObj { o = [new() { o = 62, p = 100, l = 1_500 }] });
        game.Fill(game.Shown<InputField>(), "9999");
        game.AssertShows("150,000");
        game.Fill(game.Shown<InputField>(), "1000");
        // The plus button adds one to the 1000 typed, hence the 1001 in the message.
        game.Tap(game.Named("btnPlus"));
        game.Tap("Buy");
        game.Tap("Confirm");
        game.AssertSent("""2049~>{"c":1001,"o":62,"u":1,"b":1}<~""");

        var window = game.Shown<ItemUpdate>();
        // The window already holds the item just bought, so these two rewards join behind it and
        // the full row is 62, 300, 400.
        game.Push(new NullPro._ItemMultipleUpdate { g = [ItemRules.Tile(300, 2), ItemRules.Tile(400, 1)] });
        // Tiles outside the window are left out, since the same kind of tile can be on show
        // elsewhere.
        int[] Revealed() =>
            [.. game.AllShown<ItemObj>().Where(tile => tile.IsWithin(window)).Select(tile => tile.obj.o)];
        Assert.Empty(Revealed());
        game.WaitUntil(() => Revealed().Length == 1);
        game.Wait(seconds: 0.3);
        Assert.Equal([62, 300, 400], Revealed());

        // At the step of the rewards, taking them reports the step before the step's own timer does.
        game.LeadTutorialAt(TutorialSteps.TakeReward);
        game.Push(new NullPro._ItemMultipleUpdate { g = [ItemRules.Tile(300, 2)] });
        window = game.Shown<ItemUpdate>();
        Assert.Empty(game.Sent(MessageCode.TutorialStep));
        game.Tap("Accept");
        // The whole list is compared, so a second report of the step by the time of the tap would
        // fail as well.
        Assert.Equal(["""2029~>{"c":25}<~"""], game.Sent(MessageCode.TutorialStep));
        Assert.False(window.Visible);
    });

    /// <summary>Orders the next headquarters, which takes 10.000 iron, 7.000 gold and 4.000 oil.</summary>
    static void Order(Game game)
    {
        // The label Upgrade is tapped twice: the first tap opens the window, and the second,
        // narrowed by where it stands, places the order inside it.
        game.TapBuilding(headquarter);
        game.Tap("Upgrade");
        game.Shown<Upgrade>();
        game.Tap("Upgrade", within: "Finish Now");
    }
}
