/*
 * Plays the alliance screens against a running sandbox: founding, applying, invitations, ranks,
 * gifts, mining and saving. The developed city begins as leader of Northwind, while the young one
 * begins without an alliance, so the choice of StartingCity decides which side of a request is
 * under test. Most requests go to the game port, many through the Function helper, which wraps an
 * AllFunctions message. Answers are checked in the frames and, where it matters, in the server's
 * own state through With. Wait brings the timed events.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class AllianceTests
{
    /// <summary>
    /// These ids must match the alliances the server sets up. The tests also lean on their kind:
    /// Iron Pact is closed and takes applications, while Ashen Legion is open and takes a player in
    /// at once.
    /// </summary>
    const int Northwind = 7;
    const int IronPact = 11;
    const int AshenLegion = 12;

    [Fact]
    public void The_developed_player_leads_Northwind_with_every_rank_from_the_first_login()
    {
        using var visit = new Visit(StartingCity.Developed);

        Assert.Equal(Northwind, visit.State.One<_User>().a);
        short[] badges =
        [
            MessageCode.OnNotifAllyHelp, MessageCode.OnNotifAllyApply, MessageCode.OnNotifAllyInvite,
            MessageCode.OnNotifAllyGift, MessageCode.OnNotifAllyIncomingGift, MessageCode.OnNotifAllyMining,
            MessageCode.OnNotifAllyZoneResourceCollect,
        ];
        Assert.All(badges, code => Assert.Contains(code, visit.State.Codes()));
        // The mining badge stands at 1 from the start because a finished run is waiting. Tests
        // that want to start a new run have to collect this one first.
        Assert.Equal(1, visit.State.One<_NotifAllyMining>().n);

        var page = Function(visit, allFuncs.getpage, Northwind).One<_All>();
        Assert.Equal(("Northwind", Boolean.True, Boolean.True), (page.n, page.m, page.i));
        var members = Function(visit, allFuncs.members, Northwind).One<NullPro._AllMembers>();
        Assert.Equal(page.u, members.m.Length);
        // The ranks must cover 1 to 5 without a gap, as the title says; Distinct drops the members
        // who share one.
        Assert.Equal([1, 2, 3, 4, 5], members.b.Distinct().Order());
        Assert.Equal("Jefe", members.o[0]);
        Assert.Contains(members.s!, days => days > 7);
        Assert.Contains("Halvard", members.m);

        var english = visit.Game.Ask(new AllTranslate { a = Northwind, s = Boolean.True }).One<_AllTranslate>();
        Assert.StartsWith("Meeting every Saturday", english.t);

        var settings = visit.Game.Ask(new AllManage()).One<_AllManage>();
        Assert.Equal((Languages.es, Boolean.False), (settings.l, settings.a));
        // The fields come back under other names: t is read as g of the page, s stays s, and the
        // five titles in g turn up in o of the members, so that o[2] is "Elite".
        visit.Game.Ask(new AllSet
        {
            s = "Hello world",
            t = "Open doors",
            g = ["Chief", "Aide", "Elite", "Guard", "Rookie"],
            l = Languages.en,
            a = Boolean.True,
        });
        page = Function(visit, allFuncs.getpage, Northwind).One<_All>();
        Assert.Equal(("Open doors", "Hello world"), (page.g, page.s));
        Assert.Equal("Elite", Function(visit, allFuncs.members, Northwind).One<NullPro._AllMembers>().o[2]);
        // With the language now set to English, the English translation is the new text itself.
        Assert.Equal("Hello world", visit.Game.Ask(new AllTranslate { a = Northwind, s = Boolean.True })
            .One<_AllTranslate>().t);
    }

    [Fact]
    public void Every_rival_has_a_leader_among_its_members_and_two_are_open()
    {
        using var visit = new Visit(StartingCity.Young);

        // An empty query leaves nobody out for a player without an alliance, which gives five.
        var found = visit.Game.Ask(new AllSearch { q = "" }).One<_AllSearch>();
        Assert.Equal(5, found.a!.Length);
        Assert.Equal(2, found.y.Count(open => open == Boolean.True));
        foreach (var id in found.a)
        {
            var page = Function(visit, allFuncs.getpage, id).One<_AllForeign>();
            // The page of an alliance one is not in comes as _AllForeign. Its leader o has to be
            // among its own members u.
            Assert.Contains(page.o, page.u);
        }
        // The query is in lower case and is part of the name, so the search takes partial names
        // and ignores case.
        Assert.Equal(["Iron Pact"], visit.Game.Ask(new AllSearch { q = "iron" }).One<_AllSearch>().n);
    }

    /// <summary>
    /// The first case has no charter. The second takes the name of Iron Pact in other letter case,
    /// and the third a tag already in use. Only the last meets all the conditions and founds.
    /// </summary>
    [Theory]
    [InlineData(0, "Iron Wolves", "IWF", MessageCode.OnMissingObj)]
    [InlineData(1, "iron pact", "IWF", MessageCode.OnError)]
    [InlineData(1, "Iron Wolves", "ash", MessageCode.OnError)]
    [InlineData(1, "Iron Wolves", "IWF", MessageCode.OnUserInfo)]
    public void An_alliance_is_founded_only_with_a_charter_and_a_free_name_and_tag(
        int charters, string name, string tag, short answer)
    {
        using var visit = new Visit(StartingCity.Young);
        visit.Server.With(world => world.Stock[Alliances.Charter] = charters);
        // Fixes the starting point: without an alliance there is no page to get.
        Assert.Equal(MessageCode.OnAllNotFound, Function(visit, allFuncs.getpage, Player.NoAlliance).Codes()[0]);

        // The request goes to the account port, but a founding is told on the game connection.
        // Both are gathered here, and the first code that is not a Ping counts as the verdict.
        var refused =
            visit.Account.Ask(new AllCreate { n = name, t = tag, a = 1, l = Languages.en, b = 3, c = 7, p = 2, r = 5 });
        var told = visit.Game.News();

        Assert.Equal(answer, refused.Concat(told).Codes().First(code => code != MessageCode.Ping));
        if (answer != MessageCode.OnUserInfo)
        {
            // A refusal must leave the player without an alliance; the checks below hold for a
            // founding alone.
            Assert.Equal(Player.NoAlliance, visit.Server.With(world => world.Player.AllianceId));
            return;
        }
        // The order matters here: the player first, then the alliance page, then the changed
        // stock.
        Assert.Equal([MessageCode.OnUserInfo, MessageCode.OnAll, MessageCode.OnItemMultipleUpdate], told.Codes()[..3]);
        // The emblem is joined from b, c, p and r of the request in that order: 3, 7, 2 and 5 give
        // "3|7|2|5".
        Assert.Equal("3|7|2|5", told.One<_User>().f);
        // The one charter put into the stock has been used up.
        Assert.Equal(0, visit.Server.With(world => world.Stock[Alliances.Charter]));
        Assert.Equal(Boolean.True, told.One<_All>().m);
    }

    [Fact]
    public void A_closed_alliance_takes_an_application_and_an_open_one_takes_the_player_as_its_helper()
    {
        using var visit = new Visit(StartingCity.Young);
        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);

        Assert.Equal(Boolean.True, Function(visit, allFuncs.apply, IronPact).One<_AllSearchDetails>().b);
        // The result of One is dropped, since finding an _Error to read is the check: a second
        // application to the same alliance is refused.
        Function(visit, allFuncs.apply, IronPact).One<_Error>();
        Assert.Equal(Boolean.False, Function(visit, allFuncs.applywithdraw, IronPact).One<_AllSearchDetails>().b);

        // An open alliance skips the application, so the answer already carries the player with
        // the new alliance id.
        Assert.Equal(AshenLegion, Function(visit, allFuncs.apply, AshenLegion).One<_User>().a);
        Assert.Equal(diamonds + Alliances.FirstJoinGift, visit.Server.With(world => world.Stock[(int)Resource.dia]));
        // NoAlliance as the id asks for the player's own page, which now exists.
        Assert.Equal(Boolean.True, Function(visit, allFuncs.getpage, Player.NoAlliance).One<_All>().m);
        Function(visit, allFuncs.apply, IronPact).One<_Error>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_minute_into_a_young_game_a_rival_invites_and_the_answer_settles_it(bool accepts)
    {
        using var visit = new Visit(StartingCity.Young);

        // The two waits add up to 60 seconds, so the invitation must come with the last second and
        // not earlier.
        Assert.DoesNotContain(MessageCode.OnAllSendInvite, visit.Wait(59).Codes());
        var news = visit.Wait(1);
        var invitation = news.One<_AllSendInvite>();
        Assert.Equal((IronPact, "Iron Pact", 1), (invitation.a, invitation.n, news.One<_NotifAllyInvite>().n));
        Assert.Equal([IronPact], visit.Game.Ask(new AllInviteList()).One<_AllInviteList>().a!);

        var answer = visit.Game.Ask(new AllDesicionI { d = accepts ? Boolean.True : Boolean.False, a = IronPact });

        // The badge falls to 0 and the list empties whichever way the player answers. What differs
        // is the frame: OnUserInfo for a player who has joined, OnAllCancelInvite for one who has
        // declined.
        Assert.Equal(0, answer.One<_NotifAllyInvite>().n);
        Assert.Equal(accepts ? IronPact : Player.NoAlliance, visit.Server.With(world => world.Player.AllianceId));
        Assert.Equal(accepts, answer.Codes().Contains(MessageCode.OnUserInfo));
        Assert.Equal(!accepts, answer.Codes().Contains(MessageCode.OnAllCancelInvite));
        Assert.Empty(visit.Game.Ask(new AllInviteList()).One<_AllInviteList>().a!);
    }

    [Fact]
    public void The_leader_invites_and_withdraws_takes_in_an_applicant_and_moves_and_expels_members()
    {
        using var visit = new Visit(StartingCity.Developed);

        var players = visit.Game.Ask(new AllInvite { n = "" }).One<_AllInvite>();
        // Picks the first player whose d is False, that is, one without an invitation yet, so that
        // the invitation below is a new one.
        var loner = players.u![Array.IndexOf(players.d, Boolean.False)];
        Assert.Equal(Boolean.True, Invited(visit.Game.Ask(new AllSendInvite { u = loner })));
        visit.Game.Ask(new AllSendInvite { u = loner }).One<_Error>();
        Assert.Equal(Boolean.False, Invited(visit.Game.Ask(new AllCancelInvite { u = loner })));
        var me = visit.State.One<_User>().u;

        var applications = Function(visit, allFuncs.applications, Northwind).One<_AllApplications>();
        var newcomer = applications.u[0];
        // The badge counts the applications still open, so deciding one lowers it by exactly one.
        Assert.Equal(applications.u.Length - 1,
            visit.Game.Ask(new AllDesicion { d = Boolean.True, u = newcomer }).One<_NotifAllyApply>().n);
        var members = Function(visit, allFuncs.members, Northwind).One<NullPro._AllMembers>();
        // An applicant who is let in begins at rank 1. The members' arrays run parallel, so the
        // index in u also finds the rank in b and the city in c.
        Assert.Equal(1, members.b[Array.IndexOf(members.u, newcomer)]);
        var city = new Point(members.c[Array.IndexOf(members.u, newcomer)]);
        // Membership also has to reach the map, where the lord of the newcomer's city carries the
        // alliance id.
        Assert.Equal(Northwind, visit.Server.With<Atlas, int>(atlas => atlas.At(city)!.Lord!.AllianceId));

        // The request also tries to put the leader down to rank 1. That entry has no effect, as
        // the highest rank is still 5 below, while the newcomer does get rank 3.
        members = visit.Game.Ask(new AllSetRank { m = [newcomer, me], r = [3, 1] })
            .One<NullPro._AllMembers>();
        Assert.Equal(3, members.b[Array.IndexOf(members.u, newcomer)]);
        Assert.Equal(5, members.b.Max());

        members = visit.Game.Ask(new AllKick { u = newcomer }).One<NullPro._AllMembers>();
        Assert.DoesNotContain(newcomer, members.u);
        // The expulsion clears the id on the map as well; the point was taken before, since the
        // newcomer is no longer in the list.
        Assert.Equal(Player.NoAlliance, visit.Server.With<Atlas, int>(atlas => atlas.At(city)!.Lord!.AllianceId));
        Assert.Contains("LN129|", Function(visit, allFuncs.logbook, Northwind).One<_AllLogbook>().t[0]);
        // A leader cannot simply leave.
        visit.Game.Ask(new AllExit()).One<_Error>();

        // Reads the invitation flag of the chosen player from the list that answers both the
        // invitation and its withdrawal.
        Boolean Invited(Frame[] answer)
        {
            var list = answer.One<_AllInvite>();
            return list.d[Array.IndexOf(list.u!, loner)];
        }
    }

    [Fact]
    public void A_helper_may_only_expel_and_leaving_takes_the_emblem_and_the_badges()
    {
        using var visit = new Visit(StartingCity.Young);
        Function(visit, allFuncs.apply, AshenLegion);
        var members = Function(visit, allFuncs.members, AshenLegion).One<NullPro._AllMembers>();
        // A member below rank 4 is one the helper may expel. The leader, found by rank 5 further
        // down, is refused.
        var titled = members.u[Array.FindIndex(members.b, rank => rank < 4)];

        visit.Game.Ask(new AllSetRank { m = [titled], r = [2] }).One<_Error>();
        Assert.DoesNotContain(titled, visit.Game.Ask(new AllKick { u = titled }).One<NullPro._AllMembers>().u);
        visit.Game.Ask(new AllKick { u = members.u[Array.IndexOf(members.b, 5)] }).One<_Error>();

        var left = visit.Game.Ask(new AllExit());

        // With the alliance gone the emblem is an empty string, not the old one.
        Assert.Equal((Player.NoAlliance, ""), (left.One<_User>().a, left.One<_User>().f));
        Assert.Equal(0, left.One<_NotifAllyHelp>().n + left.One<_NotifAllyMining>().n + left.One<_NotifAllyApply>().n);
        Assert.Equal(MessageCode.OnAllNotFound, Function(visit, allFuncs.getpage, Player.NoAlliance).Codes()[0]);
        // The member list is closed to someone who has left, and the refusal has to carry a text.
        Assert.True(Function(visit, allFuncs.members, AshenLegion).One<_Error>().e.Length > 0);
    }

    [Fact]
    public void Collecting_the_territory_the_gifts_and_the_mining_adds_to_the_stock()
    {
        using var visit = new Visit(StartingCity.Developed);
        // Reads the stock anew at each call, so the amounts kept on the next line are those from
        // before any collecting.
        long Stock(int id) => visit.Server.With(world => world.Stock[id]);
        var (iron, speedUps, diamonds) = (Stock((int)Resource.iron), Stock(313), Stock((int)Resource.dia));

        var territory = Function(visit, allFuncs.buildings, Northwind).One<_AllyBuildings>();
        Assert.Contains(territory.f, change => change < 0);
        var collected = Function(visit, allFuncs.collect, Northwind);
        var update = collected.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal(giftLocation.allCollect, update.l);
        Assert.Equal([0, 1, 2], update.o);
        // The update carries the new total and not the amount gained: the iron held before plus
        // what the territory showed for it.
        Assert.Equal(iron + territory.n[0], update.c[0]);
        Assert.Equal(0, collected.One<_NotifAllyZoneResourceCollect>().n);
        // Once collected there is nothing left to take, so a second request at once is refused.
        Function(visit, allFuncs.collect, Northwind).One<_Error>();

        var gifts = visit.Game.Ask(new AllCollectGift());
        Assert.Equal(giftLocation.allGift, gifts.One<NullPro._ItemMultipleUpdate>().l);
        // The gifts add two of item 313; the old count comes from the top of the test.
        Assert.Equal(speedUps + 2, Stock(313));
        Assert.Equal((0, 0), (gifts.One<_AllWantGiftPage>().t, gifts.One<_NotifAllyIncomingGift>().n));

        var mined = visit.Game.Ask(new AllMiningCollect());
        Assert.True(Stock((int)Resource.dia) > diamonds);
        Assert.Equal(0, mined.One<_NotifAllyMining>().n);
        Assert.Equal(Boolean.False, mined.One<_AllMining>().p);
    }

    [Fact]
    public void Mining_shows_the_stock_net_of_placed_cards_runs_its_time_and_tells_its_end()
    {
        using var visit = new Visit(StartingCity.Developed);
        // Clears the finished run that the developed city starts with, so that the mine is free
        // for new cards.
        visit.Game.Ask(new AllMiningCollect());

        // The request fills four places, where -1 is an empty one. With i True it asks for a
        // preview and takes nothing from the stock yet.
        var preview = visit.Game.Ask(new AllMining { c = [61, 60, 59, -1], i = Boolean.True }).One<_AllMining>();
        // One card of each kind is placed, and what is left reads 2, 1 and 0.
        Assert.Equal([2, 1, 0], preview.o.Select(card => (int)card.c));
        Assert.Equal((230, 390), (preview.a, preview.b));
        // A request without cards gets the ones placed before.
        Assert.Equal([61, 60, 59, -1], visit.Game.Ask(new AllMining { i = Boolean.True }).One<_AllMining>().c);
        // Card 61 cannot be placed twice, as the stock does not cover it. The earlier choice then
        // stands unchanged.
        visit.Game.Ask(new AllMining { c = [61, 61, -1, -1], i = Boolean.True });
        Assert.Equal([61, 60, 59, -1], visit.Game.Ask(new AllMining { i = Boolean.True }).One<_AllMining>().c);

        // With i False the run starts, and now the cards leave the stock, as the count of card 61
        // shows.
        var started = visit.Game.Ask(new AllMining { c = [61, 60, 59, -1], i = Boolean.False });
        Assert.Equal((Boolean.True, 0), (started.One<_AllMining>().p, started.One<_NotifAllyMining>().n));
        Assert.Equal(0, visit.Server.With(world => world.Stock[61]));
        visit.Game.Ask(new AllMiningCollect()).One<_Error>();

        // A run lasts no longer than 8 hours, 28,800 seconds, after which the badge returns to 1.
        // Collecting before that is refused above.
        Assert.Equal(1, visit.Wait(8 * 3600).One<_NotifAllyMining>().n);
        Assert.Equal(0, visit.Game.Ask(new AllMining { i = Boolean.True }).One<_AllMining>().k);
    }

    [Fact]
    public void The_mine_tells_its_gatherers_and_each_screen_of_the_alliance_has_its_answer()
    {
        using var visit = new Visit(StartingCity.Developed);

        // The territory answer gives the cell of the mine, which the next request needs.
        var cell = Function(visit, allFuncs.buildings, Northwind).One<_AllyBuildings>().o;
        var mine = visit.Game.Ask(new ReinforceDetails { c = cell })
            .One<_AllyResourceReinforceDetails>();
        Assert.Equal(mine.d.g, mine.u.Length);
        Assert.True(mine.d.o > 0);

        Assert.NotEmpty(visit.Game.Ask(new HelpPage()).One<_HelpPage>().d);
        var helped = visit.Game.Ask(new HelpYourFriends());
        // Helping everyone at once empties the list and the badge together.
        Assert.Equal((0, 0), (helped.One<_HelpPage>().d.Length, helped.One<_NotifAllyHelp>().n));
        Assert.NotEmpty(visit.Game.Ask(new AllGiftPage()).One<_AllGiftPage>().u);
        Assert.Equal(0, visit.Game.Ask(new AllSendGift()).One<_NotifAllyGift>().n);

        var wish = visit.Game.Ask(new AllSelectGift { o = 400 }).One<_AllWantGiftPage>();
        // A wish runs for a day, 86,400 seconds, and begins with no gift received; the first has
        // come after 600 seconds.
        Assert.Equal((400, 86400, 0), (wish.i, wish.g, wish.t));
        Assert.Equal(1, visit.Wait(600).One<_NotifAllyIncomingGift>().n);

        var stats = visit.Game.Ask(new AllMemberStats()).One<_AllMemberStats>();
        var ranking = visit.Game.Ask(new AllMemberStatsDetails { t = stats.t[0] }).One<_AllMemberStatsDetails>();
        // The overview shows the first player of each statistic, so the full ranking for the same
        // t must begin with the same player and value.
        Assert.Equal((stats.u[0], stats.v[0]), (ranking.u[0], ranking.v[0]));
        Assert.Contains(visit.State.One<_User>().u, ranking.u);
    }

    [Fact]
    public void The_alliances_outlast_a_restart_and_an_older_save_gains_them()
    {
        var folder = Directory.CreateTempSubdirectory("tarvold-").FullName;
        var options = new SandboxOptions { Folder = folder, StartOver = StartingCity.Young };
        try
        {
            // The first Visit has to be disposed before the next one opens the same folder,
            // because that one continues from what was saved there.
            using (var first = new Visit(options))
                Function(first, allFuncs.apply, AshenLegion);
            using (var second = new Visit(options with { StartOver = null }))
            {
                Assert.Equal(AshenLegion, second.State.One<_User>().a);
                Assert.Contains(second.State.One<_User>().u,
                    Function(second, allFuncs.members, AshenLegion).One<NullPro._AllMembers>().u);
            }

            var save = Path.Combine(folder, "world.json");
            var world = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(save))!;
            // Makes an older save by taking the alliances out of it. Checking that Remove found
            // the entry keeps the test from passing on an untouched file.
            Assert.True(world["Features"]!.AsObject().Remove(nameof(Alliances)));
            File.WriteAllText(save, world.ToJsonString());
            using var third = new Visit(options with { StartOver = null });
            // The player is in Ashen Legion by now, and the search gives four alliances, against
            // five for a young player without one.
            Assert.Equal(4, third.Game.Ask(new AllSearch { q = "" }).One<_AllSearch>().a!.Length);
            // The alliances are built anew here, and the player must still be a member, although
            // the entry that held them is gone.
            Assert.Contains(third.State.One<_User>().u,
                Function(third, allFuncs.members, AshenLegion).One<NullPro._AllMembers>().u);
        }
        finally
        {
            // The third Visit is declared inside the try, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The screens share one message: t picks the function, and a names the alliance or NoAlliance
    /// for one's own.
    /// </summary>
    static Frame[] Function(Visit visit, allFuncs function, int alliance) =>
        visit.Game.Ask(new AllFunctions { t = (int)function, a = alliance });
}
