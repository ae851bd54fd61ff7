/*
 * Plays unit training through the production and agent windows, from placing an order to the units
 * standing at home. Each test runs inside Game.Play, opens a building with Visit, taps as a player
 * would, and then compares three views: the messages sent, the texts on screen, and the state of
 * the sandbox or User.me. Game time is moved with Skip where a batch has to finish and with Wait
 * where an animation or an answer has to arrive. Batches and FinishNow hold the two steps that the
 * tests share.
 */
using static I.BuildingTypes;
using static I.SoldierTypes;
using Production = Tarvold.Client.Production;

namespace Tarvold.Journeys;

public sealed class TrainingJourneys
{
    [Fact]
    public void Batches_fly_into_the_queue_take_turns_and_outlast_a_reconnect() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Visit<Production>(barrack, "Train");
            game.Tap("Train");
            game.AssertSent("""2004~>{"t":100,"c":1500,"d":0,"i":0}<~""");
            // The order is sent at the tap, but the queue line fills only when the flyer lands. At
            // 0.8 seconds the flyer is still on its way, so the count of batches must be 0; a
            // second later the line shows +1,500.
            game.Wait(seconds: 0.8);
            Assert.True(game.Named("flyer").IsShown);
            Assert.Equal(0, Batches(game));
            game.Wait(seconds: 1);
            game.AssertShows("+1,500");

            game.Tap(game.Named("Bunker"));
            game.OrderBatch();
            game.AssertShows("+375");
            game.Tap("VIP unlocks at level 8");
            game.AssertSent("""2089~>{"l":8}<~""");

            game.Reconnect();
            game.Visit<Production>(barrack, "Train");
            // Both orders must come back after the new login, the running one and the one waiting
            // behind it. Skipping 170 seconds then ends only the first, which leaves one batch for
            // the speed-up below.
            Assert.Equal(2, Batches(game));
            game.Skip(seconds: 170);
            game.WaitUntil(() => game.Shows("5,700") && Batches(game) == 1);

            game.Tap(game.Named("SpeedUp"));
            game.WaitUntil(Window.IsActive<SpeedUp>);
            FinishNow(game);
            game.WaitUntil(() => Window.IsActive<Production>() && game.Shows("455") && Batches(game) == 0);
        });

    [Fact]
    public void Every_other_building_makes_its_units_and_the_single_lines_take_one_batch() =>
        Game.Play(StartingCity.Developed, game =>
        {
            // Each case gives the building, the unit it makes and the number at home after one
            // batch, so the totals include what the starting city already had.
            var cases = new[] { (armored, jeep, 636), (aircraft, helicopter, 127), (launcher, cruise, 8) };
            foreach (var (building, unit, total) in cases)
            {
                game.Visit<Production>(building, "Produce");
                game.OrderBatch("Produce");
                // The Produce button tells the kinds of line apart: with one batch running, the
                // armored building still offers it, while the aircraft and launcher buildings hide
                // it until the batch is done.
                Assert.Equal((1, building == armored), (Batches(game), game.Shows("Produce")));
                game.Skip(minutes: 2);
                game.WaitUntil(() => User.me.AtHome(unit) == total && Batches(game) == 0 && game.Shows("Produce"));
                Assert.Equal(building == launcher, game.Shows("8 / 8"));
                game.TapClose();
            }
        });

    [Fact]
    public void The_last_amount_is_priced_and_bought_and_a_locked_kind_leads_to_its_building() => Game.Play(game =>
    {
        game.Visit<Production>(barrack, "Train");
        game.Tap("×2");
        game.AssertShows("each Infantry strikes Sniper units 2 times");
        game.Fill(game.Shown<AmountPicker>().input, "120");
        game.Wait(seconds: 2);
        // The index from the end takes the latest price question, since earlier amounts may have
        // asked their own. It must carry the typed 120, not the amount that ×2 had set.
        Assert.Equal("""2070~>{"c":120,"t":100}<~""", game.Sent(MessageCode.SoldierInstantPrice)[^1]);
        // The stock is read before the purchase, so the check below measures the 13 diamonds spent
        // and does not depend on what the player starts with.
        var diamonds = game.Stock(Resource.dia);
        game.AssertShows("13", within: "Finish Now");
        FinishNow(game);
        game.WaitUntil(() => game.Shows("320"));
        Assert.Equal(diamonds - 13, game.Stock(Resource.dia));

        game.Tap(game.Named("Commando"));
        game.AssertShows("Level 6 Barracks");
        game.AssertDoesNotShow("Finish Now");
        game.Tap("Go");
        game.WaitUntil(() => !Window.IsActive<Production>());
    });

    [Fact]
    public void The_price_follows_every_typed_change_and_the_question_names_the_price_on_the_button() =>
        Game.Play(game =>
        {
            game.Visit<Production>(barrack, "Train");
            var finish = game.Shown<FaceButton>(face => face.txtDia is not null, "the button that finishes the units");
            // The expected price comes from the sandbox's own bill for the same count, so the test
            // keeps holding when the price rules change.
            int PriceOf(int count) =>
                game.Sandbox.With<Training, int>(training => (int)training.BillFor(infantry, count).Diamonds);

            // Each key comes a frame after the last, sooner than the link lets two questions of a kind through.
            game.Fill(game.Shown<AmountPicker>().input, "9");
            game.Type("2");
            // Typing 2 after 9 makes 92, whose price has not been answered yet. The button must
            // stay locked until it is, or the player could buy at the price of 9.
            Assert.False(finish.Interactable);
            game.Wait(seconds: 0.5);
            Assert.Equal($"{PriceOf(92)}", finish.txtDia!.Text);
            // Two presses empty the field of 92, and 4 and 9 then make 49. The last amount must
            // win, although answers to the earlier ones may still arrive.
            game.Press(Key.Backspace);
            game.Press(Key.Backspace);
            game.Type("4");
            game.Type("9");
            game.Wait(seconds: 0.8);

            Assert.Equal(($"{PriceOf(49)}", true), (finish.txtDia!.Text, finish.Interactable));
            game.Tap(finish);
            game.AssertShows($"Spend {PriceOf(49)} diamonds?");
        });

    [Fact]
    public void In_the_tutorial_the_hand_leads_to_an_order_that_closes_the_window() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.TrainTroops);
        game.TapHand();
        game.WaitUntil(Window.IsActive<Production>, 3);
        Assert.True(HandAnim.Instance.IsShown);
        game.Tap("Finish Now");
        // The tap alone sends the order here, with no question to confirm, which is why FinishNow
        // is not used. The window must be closed by the time the message is seen.
        game.AssertSent("""2004~>{"t":100,"c":200,"d":0,"i":0}<~""");
        Assert.False(Window.IsActive<Production>());
    });

    [Fact]
    public void A_drone_is_built_and_flies_once_the_shield_has_been_given_up() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Visit<SpyDetail>(intelligence, "Agents");
            game.AssertShows("79.07%");
            game.OrderBatch("Produce");
            game.AssertShows("Time left");
            game.Skip(seconds: 30);
            game.WaitUntil(() => game.Shows("26 / 50") && game.Shows("Produce"));
            game.TapClose();

            // Without a running shield the question about giving it up would not come, so one is
            // set on the sandbox before the map is opened.
            game.Sandbox.With<Shield>(shield => shield.Extend(3_600));
            game.OpenMap();
            game.Inspect(SiteKind.City, site => site.Lord?.Name == "Outpost9");
            game.Tap("Scout");
            game.WaitUntil(() => game.Shows("Chance of success") && game.Shows("Outpost9"));
            game.Tap("Send");
            game.WaitUntil(() => game.Shows("end your Peace Shield"));
            // All 26 drones must still be at home while the question is open; nothing may leave
            // before the player says yes.
            Assert.Equal(26, game.Troops(agent));
            game.Tap("Yes");
            game.WaitUntil(() =>
                SoldierGroup.allArmy.Values.Any(army => army.armyMap.o == BattleValue.GroupStatus.casusgit));
            game.Skip(minutes: 3);
            // Won and lost missions are added up, because the outcome is a matter of chance and
            // only the fact that the mission was counted is certain.
            Assert.Equal(44, game.Sandbox.With<Spies, int>(spies => spies.State.Spying.Won + spies.State.Spying.Lost));
            game.WaitUntil(() => User.me.AtHome(agent) == 26);
        });

    [Fact]
    public void A_drone_in_training_shows_what_finishing_it_costs_and_asks_before_spending() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Visit<SpyDetail>(intelligence, "Agents");
            game.OrderBatch("Produce");
            var finish = game.Shown<FaceButton>(face => face.txtDia is not null, "the button that finishes the drone");
            // The price is filled in after the order, so an empty text or "0" means that it has
            // not come yet. Reading it earlier would compare the question with the wrong figure.
            game.WaitUntil(() => finish.txtDia!.Text is { Length: > 0 } price && price != "0");
            var price = finish.txtDia!.Text;

            game.Tap(finish);
            game.AssertShows($"Spend {price} diamonds?");
            game.Tap("Confirm");
            game.WaitUntil(() => User.me.AtHome(agent) == 26);
        });

    internal static void FinishNow(Game game)
    {
        game.Tap("Finish Now");
        // The question needs a moment to open before its Confirm button can be tapped.
        game.Wait(seconds: 0.5);
        game.Tap("Confirm");
    }

    /// <summary>
    /// Lines without a batch can be on screen too, so only the filled ones count.
    /// </summary>
    static int Batches(Game game) => game.AllShown<ProductQueue>().Count(line => line.IsFilled);
}
