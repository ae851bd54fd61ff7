/*
 * Follows a new player through the tutorial, checking which events end a step and what the city
 * looks like around it. Steps end in one of three ways: by a report from the client, by something
 * the player does, or by a building lesson that finishes, and the theories group the steps
 * accordingly. Tests of a later step start from At, which sets the step on the server, and StepOf
 * reads it back there. A request that changes nothing is answered with a lone Ping, which is how
 * an ignored report is recognised.
 */
using Protocols;
using static I.BattleValue.GroupStatus;
using static I.BuildingTypes;
using static I.SoldierTypes;
using static Tarvold.Protocol.MessageCode;

namespace Tarvold.Sandbox.Tests;

public sealed class TutoringTests
{
    /// <summary>What the client sends for a building that stands already.</summary>
    const int Standing = -1;

    /// <summary>
    /// Steps that end when the client reports them. The others up to 26 end by an action or a
    /// building lesson and are covered by the theories and tests below, while 27 is the last step
    /// and has a test of its own. A step that changes its way of ending must move between these
    /// lists.
    /// </summary>
    public static TheoryData<int> ReportedSteps => [2, 3, 9, 10, 11, 12, 13, 14, 15, 21, 22, 24, 25, 26];

    [Fact]
    public void A_new_player_is_sent_the_first_step_after_the_city_and_then_the_office_at_every_login()
    {
        using var visit = new Visit(StartingCity.New);
        // A second link to the same server logs in with the same login, so the loop sees both a
        // first login and a return while step 1 is still open.
        using var again = new Caller(visit.Server.Game);

        foreach (var login in new[] { visit.State, again.Ask(visit.GameLogin) })
        {
            var codes = login.Codes().ToList();
            // IndexOf gives -1 for a missing code, so the lower bound of 0 also makes the test
            // fail when no city is sent. For example, a city at index 2 and the tutorial at 9
            // pass.
            Assert.InRange(codes.IndexOf(OnCityInfo), 0, codes.IndexOf(OnTutorialMsg));
            // The office has to follow the step directly, with no frame between them.
            Assert.Equal(codes.IndexOf(OnTutorialMsg) + 1, codes.IndexOf(OnSetChar));
            Assert.Equal(1, login.One<_Tutorial>().s);
            var office = login.One<_SetChar>();
            Assert.Equal((-1, -1, 3), (office.v, office.p, office.a));
            Assert.Equal([0, 1], office.i);
            Assert.Equal([0, 1, 2, 3], office.e);
        }
    }

    [Theory]
    [InlineData(StartingCity.Young)]
    [InlineData(StartingCity.Developed)]
    public void The_other_cities_have_no_tutorial(StartingCity start)
    {
        using var visit = new Visit(start);

        Assert.DoesNotContain(OnTutorialMsg, visit.State.Codes());
        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = 2 }).Codes());
    }

    [Fact]
    public void The_new_city_has_its_headquarters_and_the_first_lessons_waiting_on_their_places()
    {
        using var visit = new Visit(StartingCity.New);
        var city = visit.State.One<_City>();

        // Each pair is what the two arrays of the city hold at the index of a type. The drop zone
        // and the barracks have -1 in both because they do not stand yet and have no place waiting
        // for them, unlike the mines at level 0.
        Assert.Equal(
            [(3, 1), (18, 0), (20, 0), (22, 0), (5, 0), (-1, -1), (-1, -1)],
            new[] { headquarter, ironmine1, goldmine1, oilwell1, palace, barrack, dropzone }
                .Select(type => (city.p[type.toInt()], city.l[type.toInt()])));
    }

    [Theory]
    [InlineData(StartingCity.New, false)]
    [InlineData(StartingCity.Young, true)]
    public void Only_a_player_outside_the_tutorial_is_invited_by_a_rival_a_minute_in(StartingCity start, bool isInvited)
    {
        using var visit = new Visit(start);

        // Waiting 61 seconds takes the visit just past the minute at which the invitation is due,
        // so its absence in the new city is not a matter of asking too early.
        Assert.Equal(isInvited, visit.Wait(61).Codes().Contains(Frame.CodeOf(typeof(_AllSendInvite))));
    }

    [Fact]
    public void Choosing_in_the_office_ends_the_first_step_and_asking_does_not()
    {
        using var visit = new Visit(StartingCity.New);

        // The request with -1 in both fields only asks, so the office comes back and no step
        // follows. The next request carries a real choice and moves the tutorial to 2.
        Assert.Equal([OnSetChar], visit.Game.Ask("""2093~>{"v":-1,"p":-1}<~""").Codes());
        var chosen = visit.Game.Ask("""2093~>{"v":1,"p":2}<~""");

        Assert.Equal([OnUserInfo, OnTutorialMsg], chosen.Codes());
        Assert.Equal(2, chosen.One<_Tutorial>().s);
    }

    [Theory]
    [MemberData(nameof(ReportedSteps))]
    public void A_reported_step_leads_to_the_next_and_a_report_of_another_is_ignored(int step)
    {
        using var visit = At(step);

        // The wrong reports go first because the right one moves the step on. For step 9, reports
        // of 10 and 8 get a Ping, and then the report of 9 brings step 10.
        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = (byte)(step + 1) }).Codes());
        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = (byte)(step - 1) }).Codes());
        Assert.Equal(step + 1, visit.Game.Ask(new TutorialStep { c = (byte)step }).One<_Tutorial>().s);
        Assert.Equal(step + 1, StepOf(visit));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(19)]
    [InlineData(20)]
    public void A_step_that_ends_by_what_the_player_does_is_not_ended_by_a_report(int step)
    {
        using var visit = At(step);

        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = (byte)step }).Codes());
        // The Ping alone would not show that the step was left alone, so the server is asked as
        // well.
        Assert.Equal(step, StepOf(visit));
    }

    [Theory]
    [InlineData(4, ironmine1, Standing)]
    [InlineData(6, oilwell1, Standing)]
    [InlineData(7, goldmine1, Standing)]
    [InlineData(8, headquarter, Standing)]
    [InlineData(16, dropzone, 14)]
    [InlineData(18, barrack, 4)]
    [InlineData(23, palace, Standing)]
    public void A_building_lesson_takes_a_moment_and_its_end_brings_the_next_step(
        int step, BuildingTypes type, int place)
    {
        using var visit = At(step);
        var offers = visit.Game.Ask(new Buildings { s = type.toInt() }).One<_BuildingTypes>().d;
        // Other kinds may be offered on the same place, but the kind of the lesson has to be there
        // once, with the short lesson time and no open requirements.
        var offer = Assert.Single(offers, entry => entry.t == type);
        Assert.Equal((type, Tutoring.LessonSeconds, 0), (offer.t, offer.i, offer.q.Length));

        // An empty place offers its lesson among kinds that are yet to open, so that the player has a list to pick from.
        Assert.Equal(place != Standing, offers.Length > 1);
        // Assert.All passes on an empty list, so this has an effect only for an empty place, where
        // other kinds are offered too.
        Assert.All(offers.Where(entry => entry.t != type), entry => Assert.NotEmpty(entry.q));

        Assert.DoesNotContain(OnTutorialMsg, visit.Game.Ask(new Build { t = (int)type, p = place }).Codes());
        // One second before the end the step must still be open. The next wait adds that last
        // second, so the two together pin the length of the lesson.
        Assert.DoesNotContain(OnTutorialMsg, visit.Wait(Tutoring.LessonSeconds - 1).Codes());

        var done = visit.Wait(1);
        Assert.Equal(step + 1, done.One<_Tutorial>().s);
        // The headquarters stands at level 1 from the start and ends at 2, while the other
        // buildings go from nothing to 1. The last city frame is read because an earlier one may
        // show the state before the end.
        Assert.Equal(1 + (type == headquarter ? 1 : 0), done.Last(IsCity).Read<_City>().l[type.toInt()]);
    }

    [Fact]
    public void Outside_its_lesson_a_building_takes_its_usual_time()
    {
        // Step 6 is the lesson of the oil well, so the iron mine is outside its own lesson here
        // and must show the time from BuildingRules.
        using var visit = At(6);

        Assert.Equal(
            BuildingRules.Seconds(ironmine1, 1),
            Assert.Single(visit.Game.Ask(new Buildings { s = ironmine1.toInt() }).One<_BuildingTypes>().d).i);
    }

    [Fact]
    public void The_iron_mine_of_the_lesson_is_full_and_one_collection_of_its_iron_ends_the_next_step()
    {
        using var visit = At(4);
        visit.Game.Ask(new Build { t = (int)ironmine1, p = Standing });
        var built = visit.Wait(Tutoring.LessonSeconds);

        var codes = built.Codes().ToList();
        Assert.True(built.Last(IsCity).Read<_City>().r[(int)Resource.iron] > 0);
        // The last city frame has to come before the first tutorial frame, so that the filled mine
        // is known to the client when the step that asks for its iron begins.
        Assert.True(codes.LastIndexOf(OnCityInfo) < codes.IndexOf(OnTutorialMsg));
        // Collecting gold must not end step 5. Iron does and leads to 6, and a second collection
        // of iron brings no further step.
        Assert.DoesNotContain(OnTutorialMsg, visit.Game.Ask(new Collect { t = (int)Resource.gold }).Codes());
        var collected = visit.Game.Ask(new Collect { t = (int)Resource.iron });
        Assert.Contains(collected.Codes(), code => code == OnItemMultipleUpdate);
        Assert.Equal(6, collected.One<_Tutorial>().s);
        Assert.DoesNotContain(OnTutorialMsg, visit.Game.Ask(new Collect { t = (int)Resource.iron }).Codes());
    }

    [Fact]
    public void The_first_plane_flies_at_once_and_the_crate_that_it_lands_opens_into_a_step_kept_for_the_next_login()
    {
        using var visit = At(16);
        visit.Game.Ask(new Build { t = (int)dropzone, p = 14 });

        var built = visit.Wait(Tutoring.LessonSeconds);
        var codes = built.Codes().ToList();
        Assert.Equal(17, built.One<_Tutorial>().s);
        // The step comes before the last drop frame, so the client is already at 17 when it learns
        // of the plane.
        Assert.True(codes.IndexOf(OnTutorialMsg) < codes.LastIndexOf(OnDrop));
        Assert.Equal(20, built.Last(frame => frame.Code == OnDrop).Read<_Drop>().t[0]);

        // Gives the plane its 20 seconds, the number just checked in the drop frame, so that the
        // crate can be opened.
        visit.Wait(20);
        var opened = visit.Game.Ask(new ObjProcess { c = 1, o = 540, u = Boolean.True, b = Boolean.False });
        Assert.Contains(OnDropOpen, opened.Codes());
        // Opening the crate sends no step at once. The server keeps it, and the new login at the
        // end of the test is what shows 18.
        Assert.DoesNotContain(OnTutorialMsg, opened.Codes());
        Assert.Equal(0, visit.Server.With(world => world.Stock[540]));

        using var again = new Caller(visit.Server.Game);
        Assert.Equal(18, again.Ask(visit.GameLogin).One<_Tutorial>().s);
    }

    [Fact]
    public void Training_in_the_barracks_ends_its_step_once_it_has_begun()
    {
        using var visit = At(19);
        // At sets only the step and builds nothing, so the barracks that step 18 would have left
        // behind are added by hand. Without them there would be nothing to train in.
        visit.Server.With(world =>
        {
            world.Buildings.Add(new Building { Type = barrack, Place = barrack.toInt(), Level = 1 });
            return true;
        });
        visit.Game.Ask(new Soldiers { t = barrack }).One<NullPro._Soldiers>();

        // An order for a million soldiers must not end the step, so that sending the request is
        // not enough by itself. The order for ten moves the tutorial to 20.
        Assert.DoesNotContain(OnTutorialMsg, visit.Game.Ask(new Soldier { t = (int)infantry, c = 1_000_000 }).Codes());
        Assert.Equal(20, visit.Game.Ask(new Soldier { t = (int)infantry, c = 10 }).One<_Tutorial>().s);
    }

    [Fact]
    public void The_droids_that_the_search_finds_near_the_city_are_beaten_by_the_first_march()
    {
        using var visit = At(20);
        // The search uses the level that the server itself allows, so the test follows the balance
        // of the game instead of fixing a number.
        var allowed = visit.Game.Ask(new OpenSearchRebelorMine()).One<_OpenSearchRebelorMine>().a;
        var found = visit.Game.Ask(new SearchRebelorMine { r = Resource.money, l = allowed }).One<_SearchRebelorMine>();
        var cell = new Point(found.c[0]);
        // The march needs the id of its target, which is looked up on the server at the cell that
        // the search returned. The null check stops the test here if that cell is empty.
        var droids = visit.Server.With<Droids, Army?>(all => all.At(cell));
        Assert.NotNull(droids);

        visit.Game.Ask(new Voyage
        {
            m = (int)saldir,
            c = new() { m = cell.map, x = cell.X, y = cell.Y },
            s = Units.Of((infantry, 200)),
            g = droids.Id,
        });

        // The 120 seconds have to cover the way there and the battle. Step 21 is the sign of
        // victory, as no battle report is examined.
        Assert.Equal(21, visit.Wait(120).One<_Tutorial>().s);
    }

    [Fact]
    public void The_reward_comes_after_its_step_and_the_second_report_of_it_is_ignored()
    {
        using var visit = At(24);

        var rewarded = visit.Game.Ask(new TutorialStep { c = 24 });
        // The order matters: the next step is sent first and the reward for the finished one after
        // it.
        Assert.Equal([OnTutorialMsg, OnItemMultipleUpdate], rewarded.Codes());
        Assert.NotEmpty(rewarded.One<NullPro._ItemMultipleUpdate>().g);

        Assert.Equal(26, visit.Game.Ask(new TutorialStep { c = 25 }).One<_Tutorial>().s);
        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = 25 }).Codes());
    }

    [Fact]
    public void The_last_report_ends_the_tutorial_for_good_and_the_quest_window_opens()
    {
        using var visit = At(27);

        // There is no step after 27, so the report is answered with a Ping although it does end
        // the tutorial. The quest window, the new login and the stored step show that it did.
        Assert.Equal([Ping], visit.Game.Ask(new TutorialStep { c = 27 }).Codes());
        var quests = visit.Game.Ask(new QuestMenu { q = 2 });
        Assert.Contains(OnQuestMenuLeft, quests.Codes());
        Assert.Equal(2, quests.One<_QuestTitleAndRow>().q);

        using var again = new Caller(visit.Server.Game);
        Assert.DoesNotContain(OnTutorialMsg, again.Ask(visit.GameLogin).Codes());
        Assert.Equal(Tutoring.Over, StepOf(visit));
    }

    [Fact]
    public void A_script_that_skips_ahead_finds_the_city_as_the_earlier_steps_built_it()
    {
        using var visit = new Visit(StartingCity.New);
        // SkipTo also carries out what the skipped steps would have built, unlike At, which writes
        // the number alone.
        visit.Server.With<Tutoring>(tutorial => tutorial.SkipTo(19));
        var sent = visit.Game.News();
        var city = sent.One<_City>();

        Assert.Equal(19, sent.One<_Tutorial>().s);
        // The headquarters has its lesson behind it and stands at 2, the five other finished
        // lessons at 1. The palace is still at 0 because its lesson is step 23, beyond the 19
        // skipped to.
        Assert.Equal(
            [(3, 2), (18, 1), (20, 1), (22, 1), (14, 1), (4, 1), (5, 0)],
            new[] { headquarter, ironmine1, goldmine1, oilwell1, dropzone, barrack, palace }
                .Select(type => (city.p[type.toInt()], city.l[type.toInt()])));
    }

    /// <summary>
    /// Gives a new city whose tutorial is at the given step, without the buildings or rewards of
    /// the steps before it. The caller owns the visit and has to dispose of it.
    /// </summary>
    static Visit At(int step)
    {
        var visit = new Visit(StartingCity.New);
        visit.Server.With<Tutoring>(tutorial => tutorial.State.Step = step);
        return visit;
    }

    static int StepOf(Visit visit) => visit.Server.With<Tutoring, int>(tutorial => tutorial.State.Step);

    static bool IsCity(Frame frame) => frame.Code == OnCityInfo;
}
