/*
 * Checks the link between client and sandbox: what a login sends, how odd requests are answered,
 * and how links are opened, replaced and cut. The account server issues the ticket, and the game
 * server takes a login only with that ticket. A later login with it hangs up the earlier link. The
 * test of pushing and refusing drives the server side itself and looks at the effect from the
 * client's end.
 */
using System.Net.Sockets;
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class SessionTests
{
    [Theory]
    [InlineData(StartingCity.Young, false)]
    [InlineData(StartingCity.Developed, true)]
    public void A_login_brings_the_whole_state_in_the_order_that_the_client_needs(StartingCity start, bool isGrown)
    {
        using var visit = new Visit(start);
        var codes = visit.State.Codes();
        var city = visit.State.One<_City>();
        // Negative places mean that a kind of building does not stand, so they are left out before
        // looking for two buildings on one place.
        var places = city.p.Where(place => place >= 0).ToArray();

        Assert.Equal([1001, 1122, 1000, 1083, 1056], codes[..5]);
        // IndexOf finds the first occurrence, so this requires the code to come last and to appear
        // only once.
        Assert.Equal(codes.Length - 1, Array.IndexOf(codes, MessageCode.OnUpgradable));
        Assert.Equal(isGrown, visit.State.One<_User>().a != -1);
        Assert.Equal(isGrown, city.l[BuildingTypes.headquarter.toInt()] >= 15);
        // Distinct keeps the order, so the two are equal only if no place is taken twice.
        Assert.Equal(places.Distinct(), places);
        Assert.All([0, 1, 2, 3, 4, 5, 14, 15, 18, 25], index => Assert.Contains(city.p[index], new[] { -1, index }));
        Assert.False(MapLayouts.HasDecor(MapLayouts.StandardBlocks, (int)city.o.x, (int)city.o.y));
    }

    [Fact]
    public void The_setup_is_the_announced_one_and_covers_every_kind()
    {
        using var visit = new Visit(StartingCity.Developed);

        var setup = visit.Game.Ask("2104~>{}<~").One<_Setup>();

        Assert.Equal(visit.State.One<_SetupVersion>().v, setup.v);
        Assert.Equal((3000, 51, 19), (setup.o, setup.m.Length, setup.s.Length));
        // The first argument is the larger set: each commander that the server knows must be in
        // the setup, which may hold more.
        Assert.Subset(setup.c.Select(it => it.t).ToHashSet(), visit.Server.With(w => w.Commanders.Keys.ToHashSet()));
    }

    [Theory]
    [InlineData("1~>{}<~", 0)]
    [InlineData("2999~>{}<~", 0)]
    [InlineData("12 no frame}<~", 0)]
    [InlineData("1x~>{}<~", 1)]
    [InlineData("2104~>{,}<~", 1)]
    public void What_has_no_answer_gets_a_ping(string request, int reports)
    {
        using var visit = new Visit(StartingCity.Young);

        Assert.Equal("1~>{}<~", Assert.Single(visit.Game.Ask(request)).ToString());
        Assert.Equal(reports, visit.TakeReports().Length);
    }

    [Fact]
    public void A_page_of_history_ends_with_the_note_that_there_is_no_more()
    {
        using var visit = new Visit(StartingCity.Young);

        Assert.Equal("""4708~>{"t":7,"s":42}<~""", visit.Account.Ask("""4212~>{"t":7,"s":42}<~""")[^1].ToString());
    }

    [Fact]
    public void Only_the_issued_ticket_opens_the_game_and_it_outlasts_an_account_reconnect()
    {
        using var visit = new Visit(StartingCity.Young);
        using var account = new Caller(visit.Server.Account);
        using var game = new Caller(visit.Server.Game);
        // This new login on the account server must not invalidate the ticket of the visit, which
        // is used again further down.
        account.Ask(new QuorinUProtocols.Login()).One<QuorinUProtocols._ForwardServer>();

        Assert.Equal("error76", game.Ask(new Login { r = visit.GameLogin.r, h = "forged" }).One<_Error>().e);
        // Before a valid login the link answers other requests with a Ping and gives away no
        // setup.
        Assert.Equal([MessageCode.Ping], game.Ask(new Setup()).Codes());
        Assert.Equal([MessageCode.Ping], game.Ask(new QuorinUProtocols.Login()).Codes());

        Assert.Equal(MessageCode.OnUpgradable, game.Ask(visit.GameLogin)[^1].Code);
        Assert.True(visit.Game.IsHungUp());
    }

    [Fact]
    public void A_link_can_be_pushed_to_silenced_dropped_and_refused()
    {
        using var visit = new Visit(StartingCity.Young);
        var game = visit.Server.Game;

        game.Push(new _Error { e = "error22" });
        Assert.Equal("error22", visit.Game.News().One<_Error>().e);

        game.Silence();
        Assert.Empty(visit.Game.Ask("2104~>{}<~"));
        // Silence stops only the answers. The request still arrives and is recorded.
        Assert.Equal("2104~>{}<~", game.Received[^1].ToString());

        // Refusing comes before dropping, so that no new link can be opened in between.
        game.Refuse();
        game.Drop();
        Assert.True(visit.Game.IsHungUp());
        Assert.Throws<SocketException>(() => new Caller(game));

        game.Accept();
        using var again = new Caller(game);
        Assert.Equal(MessageCode.OnUpgradable, again.Ask(visit.GameLogin)[^1].Code);
    }
}
