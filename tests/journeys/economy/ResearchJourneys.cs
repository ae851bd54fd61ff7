/*
 * Plays the research windows through a running game and checks both ends of each step: the message
 * that a tap sends and what the screen shows once the answer is in. Each test is one Game.Play
 * call whose steps build on the state left by the step before, so they cannot be reordered. The
 * institute, the factory and the alliance each get a journey that starts with taps in the city and
 * ends with a raised level or a new suggestion. The remaining test pushes records without asking
 * for them, to drive the status strips from idle to running and back.
 */
using Protocols;
using static I.BonusType;
using static I.BuildingTypes;
using Research = Tarvold.Client.Research;
using ResearchDetail = Tarvold.Client.ResearchDetail;
using ResearchInfo = Tarvold.Client.ResearchInfo;

namespace Tarvold.Journeys;

public sealed class ResearchJourneys
{
    [Fact]
    public void The_institute_leads_to_what_is_needed_starts_a_research_and_shows_it_running() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.TapBuilding(institute);
            game.Tap("Research");
            game.AssertSent("""2074~>{"t":0}<~""");
            game.WaitUntil(() => Window.IsActive<Research>());
            // The strip must be hidden before anything is started; otherwise the later wait for it
            // to be shown would pass at once and prove nothing.
            Assert.False(game.Shown<Research>().time.top.IsShown);

            game.Tap("War");
            game.AssertSent("""2074~>{"t":1}<~""");
            game.ScrollTo("Espionage");
            game.Tap("Espionage");
            game.AssertSent("""2075~>{"t":241}<~""");
            game.AssertShows("Level 1 Counter-Intelligence");
            game.AssertDoesNotShow("Finish Now");
            game.Tap("Go", within: "Level 1 Counter-Intelligence");
            game.AssertSent("""2075~>{"t":208}<~""");
            game.AssertShows("Your drones are likelier to get through and report back.");
            game.WaitUntil(() => game.Shown<ResearchDetail>().currentType == AntiEspionage);

            // A cost that the city cannot pay is written in the colour of a shortage.
            game.TapClose();
            // With edits the sandbox's world only; SendCity then carries the new stock to the
            // client. Both must happen before Damage is opened, since the colours of its costs are
            // checked right after.
            game.Sandbox.With(world => world.Stock[(int)Resource.gold] = 1_000);
            game.Sandbox.With<CityRecords>(records => records.SendCity());
            game.Tap("Damage");
            game.WaitUntil(() => game.Shown<ResearchDetail>().currentType == Damage);
            var costs = game.Shown<ResearchDetail>().offer.txtRes;
            // Only gold was cut to 1,000, so only the second of the first three costs may turn to
            // the shortage colour. The fourth line stays hidden, because this research has no cost
            // to put there.
            Assert.Equal([Theme.Text, Theme.Shortage, Theme.Text], costs[..3].Select(cost => cost.txtNeed.Color));
            Assert.False(costs[3].IsShown);

            game.Tap(game.Named("btnInfo"));
            game.AssertSent("""2113~>{"t":222}<~""");
            game.WaitUntil(() => Window.IsActive<ResearchInfo>());
            // The marked line is the level already held. It reads 3 here, and once the research
            // started below has run out the list says 4/10.
            Assert.Equal("3", game.Shown<UpgradeLine>(line => line.IsMarked).Find<Label>()?.Text);
            game.TapClose();

            // Gold goes back up before the start, again followed by SendCity, so that the shortage
            // staged above does not stand in the way of the research.
            game.Sandbox.With(world => world.Stock[(int)Resource.gold] = 1_000_000);
            game.Sandbox.With<CityRecords>(records => records.SendCity());
            game.Tap(game.Shown<ResearchDetail>().offer.btnGo[1]);
            game.AssertSent("""2002~>{"t":222,"d":0,"i":0}<~""");
            game.WaitUntil(() => game.Shown<Research>().time.top.IsShown);
            game.AssertShows("Damage", within: "ResearchTime");

            game.Tap("Speed Up");
            // The $$ prefix keeps the single braces of the JSON literal and fills in only what
            // stands between double ones, here the last slot.
            game.AssertSent($$"""2045~>{"t":21,"a":-1,"b":0,"c":1,"o":0,"s":{{Slot.lastSlot}}}<~""");
            game.WaitUntil(() => Window.IsActive<SpeedUp>());
            game.TapClose();

            // Reopened, the list counts on from the same end; once it is over the strip goes idle.
            game.Tap("Economy");
            // The list has been asked for three times by now: when the window opened, on War and
            // on Economy. Waiting for the third request makes sure that the timer is read after
            // the reopening.
            game.WaitUntil(() => game.Sent(MessageCode.Researches).Count == 3);
            var timer = game.Shown<Research>().tmrRemain;
            // The upper bound is the full time of level 4, the level being researched, so a
            // countdown that had grown on reopening would fail. The lower bound shows that it has
            // not run out yet, which the skip below relies on.
            Assert.InRange(timer.SecondsLeft, 1, Institute.Seconds(Damage, 4));
            // Half a second past the end, so that the skip does not stop right on the boundary.
            game.Skip(seconds: timer.SecondsLeft + 0.5);
            game.WaitUntil(() => !game.Shown<Research>().time.top.IsShown);
            game.AssertShows("4/10", within: "Damage");
        });

    [Fact]
    public void Without_a_word_from_the_server_the_strip_is_idle() => Game.Play(game =>
    {
        // Both fields are static and hold a status beyond the life of a window. Clearing them
        // before the windows open makes the strips start as if no status had ever come.
        Research.message = null;
        FabricResearch.message = null;
        game.Push(new _Researches { t = [Damage], c = [1], m = [10], b = [I.Boolean.True], r = ResearchTypes.war });
        game.WaitUntil(() => Window.IsActive<Research>());
        Assert.False(game.Shown<Research>().time.top.IsShown);

        // A running research counts down in the unit form, as the institute's own timer in the city does.
        game.Push(new _ResearchStatus { r = (int)Damage, s = 43, t = 60 });
        game.WaitUntil(() => game.Shown<Research>().time.top.IsShown);
        // A single step and no longer wait: the text is compared with exactly 43 seconds, and a
        // second more would already make it 42.
        game.Step();
        Assert.Equal(Utils.CalculateFromSeconds(43, withStr: true), game.Shown<Research>().time.txtTime.Text);
        game.Push(new _ResearchStatus());

        game.Push(new _IndustryFilterFromindustryTabEnum { b = [f_food] });
        game.WaitUntil(() => Window.IsActive<FabricResearch>());
        game.AssertShows(Lang.Get(Words.NoResearchRunning));

        // A status that names nothing is idle as well.
        game.Push(new _IndustryQualityStatus { r = 0, s = 30, t = 60 });
        game.AssertShows(Lang.Get(Words.NoResearchRunning));
        // The times are the same as in the push before; only the id has changed from 0 to 655. So
        // the id decides whether the strip runs, not the seconds left.
        game.Push(new _IndustryQualityStatus { r = 655, s = 30, t = 60 });
        game.AssertShows("Sugar", within: "QualityStrip");

        // The countdown runs from the status's arrival, shown or not, and goes idle a moment after its end.
        game.TapClose();
        game.Push(new _IndustryQualityStatus { r = 655, s = 30, t = 60 });
        game.Wait(10);
        game.Push(new _IndustryFilterFromindustryTabEnum { b = [f_food] });
        game.WaitUntil(() => Window.IsActive<FabricResearch>());
        var window = game.Shown<FabricResearch>();
        // Of the 30 seconds, 10 passed while the window was closed, which leaves just under 20. A
        // countdown that began with the opening of the window would still stand near 30.
        Assert.InRange(window.timer.SecondsLeft, 19, 20);
        Assert.Matches($"^\\d+{Lang.Get(Words.SecondUnit)}$", window.timer.txtTime!.Text);
        // Half a second after the end the product must still be shown; 1.3 seconds later, 1.8
        // after the end, it must be gone. The two checks enclose the short delay before the strip
        // goes idle.
        game.Wait(window.timer.SecondsLeft + 0.5);
        Assert.True(window.productMiddle.IsShown);
        game.Wait(1.3);
        Assert.False(window.productMiddle.IsShown);
        game.AssertShows(Lang.Get(Words.NoResearchRunning));
    });

    [Fact]
    public void The_quality_of_a_product_is_raised_from_its_factory_and_finished_at_once() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.TapBuilding(b_research);
            game.Tap("Research");
            game.AssertSent("""2151~>{}<~""");
            game.Tap("Food Factory");
            game.AssertSent($$"""2148~>{"b":{{(int)f_food}}}<~""");
            game.AssertShows("Incubation Center");
            Assert.True(game.Shown<ResearchP>(line => line.typeForFab == 658).green.IsShown);

            game.Tap("Sugar");
            game.AssertSent("""2149~>{"t":655}<~""");
            game.AssertShows("Level 1");
            var costs = game.Shown<FabricResearch>().offer.txtRes;
            // The costs keep fixed places and an unused one is hidden, not closed up: Sugar leaves
            // out the second, where Damage above left out the fourth.
            Assert.Equal([true, false, true, true], costs.Select(cost => cost.IsShown));

            game.Tap("Finish Now");
            game.Tap("Confirm");
            game.AssertSent("""2147~>{"d":0,"t":655,"i":1}<~""");
            game.WaitUntil(() => game.Shown<FabricResearch>().offer.shown.e == 2);
            // Finishing at once stays on the detail page, and the info button tapped next belongs
            // to it.
            Assert.True(game.Shown<FabricResearch>().detailPage.IsShown);

            game.Tap(game.Named("btnInfo"));
            game.AssertSent("""2150~>{"t":655}<~""");
            game.WaitUntil(() => Window.IsActive<ResearchInfo>());
            game.AssertShows("Quality 2");
            Assert.Equal("2", game.Shown<UpgradeLine>(line => line.IsMarked).Find<Label>()?.Text);
            game.TapClose();

            var window = game.Shown<FabricResearch>();
            // Back climbs one page at a time, from the product to the factory's products and from
            // there to the list of factories. The products are asked for anew on the way, and
            // Sugar then reads 2/5.
            game.Tap(game.Named("btnPageBack"));
            game.AssertSent($$"""2148~>{"b":{{(int)f_food}}}<~""");
            game.AssertShows("2/5", within: "Sugar");
            game.Tap("Flour");
            game.AssertShows("Level 3 Incubation Center");
            game.Tap(game.Named("btnPageBack"));
            game.WaitUntil(() => window.productPage.IsShown);
            game.Tap(game.Named("btnPageBack"));
            game.AssertSent("""2151~>{}<~""");
        });

    [Fact]
    public void The_alliance_donates_to_the_suggested_research_and_upgrades_it_once_full() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Tap(game.Named(Words.Alliance));
            game.WaitUntil(() => Window.IsActive<MenuAlly>());
            game.Tap(game.Named(Words.Research));
            game.AssertSent("""2117~>{"t":0,"b":1}<~""");
            game.WaitUntil(() => Window.IsActive<ResearchAll>());
            var suggested = game.Shown<ResearchP>(line => line.type == GoldProduction);
            // There is one suggestion mark, and it sits inside the line it marks. Here that is
            // Gold Production; after the suggestion further down the same check finds it inside
            // Iron Production.
            Assert.True(game.Shown<ResearchAll>().suggest.IsWithin(suggested));
            Assert.True(HandAnim.Instance.IsShown && HandAnim.Instance.IsWithin(suggested));

            game.Tap("Gold Production");
            game.AssertSent("""2119~>{"t":201}<~""");
            game.AssertShows("Suggested");
            game.AssertShows("Turn 20/20");
            var window = game.Shown<ResearchDetailAlly>();
            game.Tap(window.btnDonate);
            game.AssertSent("""2118~>{"t":201,"b":0,"s":0}<~""");
            // Both waits are needed. Waiting only for the donation to be hidden could pass before
            // it has appeared at all.
            game.WaitUntil(() => window.donation.IsShown);
            game.WaitUntil(() => !window.donation.IsShown);
            game.AssertShows("Turn 19/20");
            game.AssertShows("Next turn in");

            // That donation filled the bar.
            game.WaitUntil(() => window.IsFull);
            Assert.False(window.btnDonate.IsShown);
            game.Tap(window.btnUpgrade);
            // Donating, upgrading and suggesting all go out as message 2118 and differ only in
            // their values, so the whole payload has to be compared and not just the code.
            game.AssertSent("""2118~>{"t":201,"b":1,"s":0}<~""");
            game.AssertShows("Level 1");
            game.AssertShows("0/5");

            game.TapClose();
            game.Tap("Iron Production");
            game.AssertShows("Mark as suggestion");
            game.Tap(game.Named("btnSuggest"));
            game.AssertSent("""2118~>{"t":200,"b":0,"s":1}<~""");
            // The new suggestion has to be stored and the list has to be back on top before its
            // lines can be looked up.
            game.WaitUntil(() => ResearchAll.suggested == IronProduction && Window.IsActive<ResearchAll>());
            var iron = game.Shown<ResearchP>(line => line.type == IronProduction);
            Assert.True(game.Shown<ResearchAll>().suggest.IsWithin(iron));

            // Half a turn is no turn.
            game.Push(new _AllResearchDetail { t = Health, u = 3, x = 5, a = 2_000, z = 3, w = 0.5, y = 1_540 });
            // The window variable still refers to the detail window opened for Gold Production;
            // the pushed record for Health fills that same window again.
            game.AssertShows("Turn 0/3");
            Assert.True(window.btnDonate.IsGray);
            // The count is taken before the tap, and half a second gives a message time to leave.
            // An equal count afterwards shows that the grey button asks for nothing.
            var sent = game.Sent(MessageCode.AllResearch).Count;
            game.Tap(window.btnDonate);
            game.Wait(0.5);
            Assert.Equal(sent, game.Sent(MessageCode.AllResearch).Count);
        });
}
