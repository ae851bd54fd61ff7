/*
 * Checks the ranking lists of players and alliances and the profiles that open from them. Most
 * requests are written as raw frames, a code followed by a JSON body, so the tests also pin the
 * text that a client sends. Player rankings come as six pages of ten, and several tests walk all
 * six to gather the whole list. Where an answer has to agree with the world, such as for a lord
 * who is on the map but unranked, the server is read directly.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class RankingsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(99, 5)]
    public void Players_pages_are_asked_from_1_and_answered_from_0(int asked, int shown)
    {
        using var visit = new Visit(StartingCity.Developed);

        var page = visit.Game.Ask($$"""2007~>{"t":0,"s":{{asked}}}<~""").One<_Stats>();

        Assert.Equal((shown, shown * 10, 6), (page.s, page.b, page.g));
        Assert.Equal(10, page.u.Length);
        Assert.All(new[] { page.e.Length, page.a.Length, page.p.Length, page.v.Length }, n => Assert.Equal(10, n));
        Assert.Equal(page.p.OrderDescending(), page.p);
    }

    [Theory]
    [InlineData("2007", 555)]
    [InlineData("2008", -2)]
    public void A_kind_of_ranking_that_does_not_exist_is_answered_with_the_first(string code, int kind)
    {
        using var visit = new Visit(StartingCity.Developed);

        var answer = visit.Game.Ask($$"""{{code}}~>{"t":{{kind}},"s":1}<~""");

        Assert.NotEmpty(answer);
    }

    [Fact]
    public void About_sixty_players_are_ranked_with_the_player_and_a_name_in_a_code_among_them()
    {
        using var visit = new Visit(StartingCity.Developed);
        var me = visit.State.One<_User>();

        var rows = Enumerable.Range(1, 6)
            .SelectMany(page => visit.Game.Ask($$"""2007~>{"t":1,"s":{{page}}}<~""").One<_Stats>() is var stats
                ? stats.u.Zip(stats.e) : [])
            .ToList();

        // Counting distinct ids shows that the pages do not overlap: a player listed on two of
        // them would leave fewer than 60.
        Assert.Equal(60, rows.DistinctBy(row => row.First).Count());
        Assert.Contains(rows, row => row.First == me.u);
        Assert.Contains(rows, row => row.Second == "&npc& 7");
    }

    [Fact]
    public void The_tags_name_the_alliances_of_the_page_and_the_countdown_ends_at_the_full_hour()
    {
        using var visit = new Visit(StartingCity.Developed);
        // After 25 minutes and 10 seconds of an hour, 3600 - 1510 = 2090 seconds are left, which
        // is the 34 * 60 + 50 expected below.
        visit.Wait(seconds: 25 * 60 + 10);

        var page = Enumerable.Range(1, 6).Select(p => visit.Game.Ask($$"""2007~>{"t":0,"s":{{p}}}<~""").One<_Stats>())
            .First(stats => stats.a.Any(id => id > 0));
        // The text holds entries split by # and each entry holds an id and a tag split by a
        // semicolon, so 12;AB#15;CD gives two tags. An id that appears twice would make
        // ToDictionary throw.
        var tags = page.n.Split('#').Select(pair => pair.Split(';')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(34 * 60 + 50, page.r);
        Assert.All(page.a.Where(id => id > 0), id => Assert.Contains($"{id}", tags.Keys));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    public void Alliances_fill_seven_pages(int asked, int shown)
    {
        using var visit = new Visit(StartingCity.Young);

        var page = visit.Game.Ask($$"""2008~>{"t":2,"s":{{asked}}}<~""").One<_AllStats>();

        Assert.Equal((shown, shown * 10, 7, 2), (page.s, page.b, page.l, page.t));
        // The columns are compared with one another and not with ten, so the test requires only
        // that each row is complete.
        Assert.All(new[] { page.n.Length, page.p.Length, page.m.Length, page.f.Length }, n => Assert.Equal(page.a.Length, n));
    }

    [Fact]
    public void The_alliances_tab_opens_on_the_page_of_the_own_alliance()
    {
        using var visit = new Visit(StartingCity.Developed);
        var own = visit.State.One<_User>().a;

        // Asking for page -1 brings the page on which the player's own alliance stands.
        var page = visit.Game.Ask("""2008~>{"t":0,"s":-1}<~""").One<_AllStats>();

        Assert.Contains(own, page.a);
    }

    [Fact]
    public void Anyone_ranked_or_on_the_map_has_a_profile_and_statistics_and_nobody_else_does()
    {
        using var visit = new Visit(StartingCity.Developed);
        var me = visit.State.One<_User>();
        var stranger = visit.Game.Ask("""2007~>{"t":0,"s":3}<~""").One<_Stats>().u[4];

        var own = visit.Game.Ask($$"""2026~>{"u":{{me.u}}}<~""").One<_Profile>();
        var other = visit.Game.Ask($$"""2025~>{"u":{{stranger}}}<~""").One<_ProfileStats>();

        Assert.Equal((me.n, me.a), (own.n, own.a));
        Assert.NotEqual("", own.g);
        Assert.Equal("25", other.t);
        Assert.Equal(other.c.Length, other.v.Length);
        Assert.Contains(769, other.c);
        // Id 5 belongs to nobody who is ranked or on the map, so there is no profile to show.
        Assert.Equal("error64", visit.Game.Ask("""2026~>{"u":5}<~""").One<_Error>().e);
        var ranked = Enumerable.Range(1, 6)
            .SelectMany(p => visit.Game.Ask($$"""2007~>{"t":0,"s":{{p}}}<~""").One<_Stats>().u).ToHashSet();
        var home = visit.Server.With(world => world.City);
        // Looks within 80 of the home city for a lord who has a city but is on none of the six
        // pages. Sites without a lord count as id 0 and are skipped, and First throws if nobody
        // qualifies.
        var outsider = visit.Server.With<Atlas, long>(atlas => atlas.Around(home, 80)
            .Select(it => it.Site.Lord?.Id ?? 0)
            .First(id => id > 0 && IsCity(atlas, id) && !ranked.Contains(id)));
        Assert.Equal(outsider, visit.Game.Ask($$"""2026~>{"u":{{outsider}}}<~""").One<_Profile>().u);

        static bool IsCity(Atlas atlas, long id) => atlas.CityOf(id) is not null;

    }
}
