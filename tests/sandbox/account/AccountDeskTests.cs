/*
 * Checks the account side of the sandbox server: login and terms, deletion, the character list,
 * the server pages, switching servers and the two web pages. A test starts its own Visit, asks
 * through visit.Account or a further Caller, and reads typed answers with One or the bare codes
 * with Codes. A switch of server takes two steps: the account port answers with a forward, and a
 * login at the game port repeats that forward's r, h and i. Further Callers show what the server
 * remembers beyond one connection.
 */
using System.Net.Http;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class AccountDeskTests
{
    [Fact]
    public void A_new_world_forwards_nobody_until_the_terms_are_accepted_and_then_once()
    {
        using var visit = new Visit(StartingCity.Young);
        // The flag is cleared before the new caller connects, so that its login is the one that
        // meets unaccepted terms.
        visit.Server.With<AccountDesk>(desk => desk.State.TermsAccepted = false);
        using var account = new Caller(visit.Server.Account);

        var login = account.Ask(new Login { l = "en" });
        Assert.Contains(MessageCode.OnTerms, login.Codes());
        Assert.DoesNotContain(MessageCode.OnForwardServer, login.Codes());
        Assert.Equal(Boolean.True, login.One<_NotifChangeLog>().b);

        var accepted = account.Ask(new TermsAccept());
        Assert.Equal(Session.ServerId, accepted.One<_ForwardServer>().i);
        // A repeated acceptance on the same connection must not forward a second time. The next
        // line logs in over a new connection and is forwarded at once, so the acceptance is held
        // by the server and not by the connection.
        Assert.DoesNotContain(MessageCode.OnForwardServer, account.Ask(new TermsAccept()).Codes());
        Assert.Contains(MessageCode.OnForwardServer, new Caller(visit.Server.Account).Ask(new Login()).Codes());
    }

    [Fact]
    public void A_pending_deletion_shows_its_countdown_at_the_login_in_place_of_the_game_until_it_is_recovered()
    {
        using var visit = new Visit(StartingCity.Young);

        var page = visit.Account.Ask(new AccountDeletePage()).One<_AccountDeletePage>();
        Assert.Equal(Boolean.False, page.t);
        Assert.Equal(["rfa1", "rfa2", "rfa3", "rfa4"], page.c);

        var asked = visit.Account.Ask(new AccountDeleteRequest { r = Boolean.True }).One<_AccountDeletePage>();
        // The countdown is compared to the second: 7 * 24 * 3600 is 604,800.
        Assert.Equal((Boolean.True, 7 * 24 * 3600), (asked.t, asked.r));

        // The page takes the place of the forward at login, so a second connection has to log in
        // while the deletion is pending.
        using var later = new Caller(visit.Server.Account);
        var login = later.Ask(new Login());
        Assert.DoesNotContain(MessageCode.OnForwardServer, login.Codes());
        Assert.Equal(Boolean.True, login.One<_AccountDeletePage>().t);
        Assert.Equal(Boolean.True, login.One<_ChatStatus>().p);

        Assert.Equal(Boolean.False, later.Ask(new AccountDeleteRequest { r = Boolean.False }).One<_AccountDeletePage>().t);
        Assert.Contains(MessageCode.OnForwardServer, new Caller(visit.Server.Account).Ask(new Login()).Codes());
    }

    [Fact]
    public void The_characters_list_the_one_in_play_and_follow_the_star()
    {
        using var visit = new Visit(StartingCity.Young);

        var list = visit.Account.Ask(new AccountList()).One<_AccountList>();
        Assert.Equal(Session.ServerId, list.c);
        // The arrays run parallel to s, one entry per character. Single throws if their lengths
        // differ among themselves, and Equal then ties that one length to s.
        Assert.Equal(list.s.Length, new[] { list.f.Length, list.y.Length, list.n.Length, list.r.Length, list.u.Length }.Distinct().Single());
        // The index of the current server c in s finds the name in n, which must be the one the
        // game itself told in _User.
        Assert.Equal(visit.State.One<Protocols._User>().n, list.n[Array.IndexOf(list.s, list.c)]);

        var starred = visit.Account.Ask(new AccountFav { s = AccountDesk.SecondServer, f = Boolean.True }).One<_AccountList>();
        Assert.Equal(Boolean.True, starred.f[Array.IndexOf(starred.s, AccountDesk.SecondServer)]);
        var unstarred = visit.Account.Ask(new AccountFav { s = AccountDesk.SecondServer, f = Boolean.False }).One<_AccountList>();
        Assert.Equal(Boolean.False, unstarred.f[Array.IndexOf(unstarred.s, AccountDesk.SecondServer)]);
        // Server 999 is not in the list, so its star is ignored. Comparing with the very first f
        // works because the second server's star has been set and taken off again by now.
        Assert.Equal(list.f, visit.Account.Ask(new AccountFav { s = 999, f = Boolean.True }).One<_AccountList>().f);
    }

    /// <summary>
    /// Page 3 begins at 17, which fits eight servers a page: 1 + 2 * 8. Page 0 is answered as page
    /// 1, and page 9 with the same first server as page 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 17)]
    [InlineData(0, 1)]
    [InlineData(9, 17)]
    public void A_page_of_servers_has_each_load_and_a_page_outside_the_list_gives_its_nearest(int asked, int first)
    {
        using var visit = new Visit(StartingCity.Young);

        var page = visit.Account.Ask(new ServerList { p = asked }).One<_ServerList>();

        Assert.Equal((AccountDesk.ServerPages, first), (page.t, page.s[0]));
        // The three load values must all turn up on the page asked for, and no other value may.
        Assert.Equal([0, 1, 2], page.c.Distinct().Order());
    }

    [Fact]
    public void Changing_server_forwards_to_it_on_the_same_port_and_its_game_logs_in()
    {
        using var visit = new Visit(StartingCity.Young);

        var forward = visit.Account.Ask(new ChangeServer { s = AccountDesk.SecondServer }).One<_ForwardServer>();

        // The port stays the same, so it is the id in i, handed on as s in the game login, that
        // tells the servers apart.
        Assert.Equal((AccountDesk.SecondServer, visit.Server.Game.Port), (forward.i, forward.p));
        using var game = new Caller(visit.Server.Game);
        Assert.Equal(MessageCode.OnUpgradable, game.Ask(new Protocols.Login { r = forward.r, h = forward.h, s = forward.i })[^1].Code);
        // A new account connection is forwarded to the second server too: the choice outlives the
        // connection that made it.
        Assert.Equal(AccountDesk.SecondServer, new Caller(visit.Server.Account).Ask(new Login()).One<_ForwardServer>().i);
    }

    [Fact]
    public void The_second_server_plays_a_young_character_of_its_own_and_each_city_outlives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        var options = new SandboxOptions { Folder = folder.FullName, StartOver = StartingCity.Developed };
        // Goes the client's whole way to a server, forward first and game login after, and returns
        // the name of the character that the game then tells.
        static string PlayOn(Visit visit, int server)
        {
            var forward = visit.Account.Ask(new ChangeServer { s = server }).One<_ForwardServer>();
            using var game = new Caller(visit.Server.Game);
            return game.Ask(new Protocols.Login { r = forward.r, h = forward.h, s = forward.i }).One<Protocols._User>().n;
        }

        string first;
        using (var visit = new Visit(options))
        {
            first = visit.State.One<Protocols._User>().n;
            Assert.Equal("Young Warden", PlayOn(visit, AccountDesk.SecondServer));
            // With reaches the world in play at that moment, so the same question gives level 3
            // here and 16 after the switch back.
            Assert.Equal(3, visit.Server.With(world => world.LevelOf(I.BuildingTypes.headquarter)));
            // The new name marks this world, so that the second run can tell a loaded city from a
            // newly made one.
            visit.Server.With(world => world.Player.Name = "Warden of Two");
            Assert.Equal(first, PlayOn(visit, Session.ServerId));
            Assert.Equal(16, visit.Server.With(world => world.LevelOf(I.BuildingTypes.headquarter)));
        }

        // StartOver is null here so that the saved worlds are loaded. The first Visit has been
        // disposed by then, which leaves the folder to this one.
        using (var visit = new Visit(options with { StartOver = null }))
        {
            Assert.Equal(first, visit.State.One<Protocols._User>().n);
            var names = visit.Account.Ask(new AccountList()).One<_AccountList>().n;
            Assert.Equal([first, "Warden of Two", "Old Marshal"], names);
            Assert.Equal("Warden of Two", PlayOn(visit, AccountDesk.SecondServer));
            // Asking for server 7 lands in the first character's city, although the second was in
            // play just before.
            Assert.Equal(first, PlayOn(visit, 7));
        }
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("service.php", "Terms of play")]
    [InlineData("privacy.php", "Privacy policy")]
    public async Task The_web_port_serves_the_terms_and_the_privacy_policy(string page, string title)
    {
        using var visit = new Visit(StartingCity.Young);
        using var http = new HttpClient();

        var answer = await http.GetAsync($"{visit.Server.Web.Address}{page}?lang=EN");

        // MediaType leaves out parameters such as the charset, so the comparison holds whatever
        // encoding the header names.
        Assert.Equal("text/html", answer.Content.Headers.ContentType?.MediaType);
        Assert.Contains(title, await answer.Content.ReadAsStringAsync());
    }
}
