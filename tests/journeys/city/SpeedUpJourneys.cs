/*
 * Checks the window that shortens a running job: its items, its price in diamonds, its countdown
 * and the way it closes. Two tests start a real construction through StartAndOpen and read the
 * time left from the window's timer. The other two push job records and _Accelerate messages, so
 * they reach kinds of job that nobody started in the city. Time checks allow a few seconds, since
 * the game keeps running between the steps.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class SpeedUpJourneys
{
    /// <summary>
    /// These are item ids, and the names tell how much time an item takes off: using 313 shortens
    /// the job by about 60 seconds.
    /// </summary>
    const int OneMinute = 313;
    const int TenMinutes = 315;
    const int OneHour = 305;

    [Fact]
    public void A_construction_is_sped_up_by_one_item_by_several_and_by_one_too_long() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var window = StartAndOpen(game, shelter);
            game.AssertShows("Level 10");
            var left = window.tmrRemain.SecondsLeft;
            Assert.False(game.LineOf(OneMinute).btnHave.Visible);
            game.Tap(game.LineOf(OneMinute).btnUse);
            // One of 20 items is gone here, and the two sent at once below leave 17.
            game.WaitUntil(() => game.Shows("Owned: 19"));
            Assert.InRange(left - window.tmrRemain.SecondsLeft, 59, 63);

            game.Tap("×2");
            game.AssertSent("""2045~>{"t":22,"a":313,"b":0,"c":2,"o":0,"s":8}<~""");
            game.WaitUntil(() => game.Shows("Owned: 17"));

            // About one minute is left after three items, so an hour's item would waste 59 minutes
            // and the window asks first. The stock stays at 2 until the answer is Yes.
            game.Tap(game.LineOf(OneHour).btnUse);
            game.WaitUntil(() => game.Shows("runs 59 min longer"));
            Assert.Equal(2, game.Stock(OneHour));
            game.Tap("Yes");
            game.WaitUntil(() => !window.Visible);
            Assert.Equal((1, 10), (game.Stock(OneHour), game.Building(shelter).Level));
        });

    [Fact]
    public void The_price_follows_the_time_and_diamonds_buy_an_item_and_then_the_rest() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var window = StartAndOpen(game, headquarter);
            // Despite its name, lastSendTime holds a number of seconds left: it falls by 60 to 63
            // after the skip, and the price is worked out from it.
            var first = window.tmrRemain.lastSendTime;
            game.Skip(seconds: 61);
            game.Wait(seconds: 1.5);
            var price = $"{Prices.OfSeconds(window.tmrRemain.lastSendTime)}";
            Assert.InRange(first - window.tmrRemain.lastSendTime, 60, 63);
            // This answer belongs to 999 seconds, which is not the time last asked about. Its
            // price of 777 must be ignored and the right one stay on show.
            game.Push(new _TimeToDia { s = 999, p = 777 });
            game.Wait(seconds: 0.5);
            game.AssertShows(price, within: "Finish Now");

            var diamonds = game.Stock(Resource.dia);
            game.Tap(game.LineOf(TenMinutes).btnInstant);
            game.Tap("Confirm");
            // The limit is the 60 seconds that have passed at least plus the 600 of the item
            // bought.
            game.WaitUntil(() => window.tmrRemain.SecondsLeft < first - 660);
            Assert.Equal(diamonds - 48, game.Stock(Resource.dia));

            game.Tap("Finish Now");
            game.Tap("Confirm");
            game.WaitUntil(() => game.Building(headquarter).Level == 17);
            Assert.False(window.Visible);
        });

    [Fact]
    public void Each_kind_of_job_counts_down_from_its_own_record() => Game.Play(game =>
    {
        completeType[] kinds =
        [
            completeType.build2, completeType.research, completeType.qualityResearch, completeType.repair,
            completeType.industry, completeType.agent,
        ];
        // No job of these kinds is running, so the message must not open the window at all.
        foreach (var idle in kinds)
        {
            game.Push(new _Accelerate { t = idle });
            Assert.False(Window.IsActive<SpeedUp>(), $"{idle}");
        }

        var window = Window.GetWin<SpeedUp>();
        // Six records are joined by #, and their first fields run from 100 to 600 seconds. The
        // armored kind must pick the fifth, with 500.
        game.Push(new _Army { s = string.Join('#', Enumerable.Range(1, 6).Select(n => $"{n * 100};108;5;911;100")) });
        Client.Research.message = new(new() { r = 203, t = 900 }, Clock.Seconds + 700);
        // The healing job ends at an absolute time, 40 seconds from now. It comes last in the loop
        // below, so it is the one that runs out and closes the window after the skip of 41.
        SpeedUp.healingH = new() { s = [5, 0, 7], m = new() { h = (int)Clock.Seconds + 40, c = 60 } };
        foreach (var (kind, seconds) in new[]
            { (completeType.armored, 500), (completeType.research, 700), (completeType.iylesiyor, 40) })
        {
            game.Push(new _Accelerate { t = kind });
            Assert.InRange(window.tmrRemain.SecondsLeft, seconds - 2, seconds);
        }
        game.Skip(seconds: 41);
        game.WaitUntil(() => !window.Visible);
    });

    [Fact]
    public void The_tutorial_points_at_finishing_which_leads_back_to_the_training() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.TrainTroops);
        game.TapHand();
        game.WaitUntil(Window.IsActive<Client.Production>, 3);
        game.Push(new _Army { s = "100;100;5;904;100" });
        game.Push(new _Accelerate { t = completeType.soldier });
        // The same message comes a second time while the window is open, and the hand must still
        // point at the finishing button afterwards.
        game.Push(new _Accelerate { t = completeType.soldier });
        Assert.Equal(Words.FinishNow, HandAnim.Instance.Parent?.Name);

        game.Tap("Finish Now");
        game.AssertSent("""2022~>{"t":20,"s":0}<~""");
        Assert.True(Window.IsActive<Client.Production>());
        // The flag is set by hand to try the other way out: closing the window, without finishing
        // anything, must lead back to the training too.
        SpeedUp.isBack = true;
        Window.GetWin<SpeedUp>().Close();
        Assert.True(Window.IsActive<Client.Production>());
    });

    /// <summary>
    /// Orders the building by a plain request, without diamonds, so that a countdown is running
    /// before the window opens. The type also supplies the position, and the city must be able to
    /// pay for the order.
    /// </summary>
    static SpeedUp StartAndOpen(Game game, BuildingTypes type)
    {
        Request.Build((int)type, dia: false, instant: false, pos: type.toInt());
        game.Wait(seconds: 1);
        return game.OpenSpeedUp(type);
    }
}
