/*
 * Checks when the opening film is announced to a player with open terms: not at the first login,
 * but in the answer to accepting the terms and at later logins until a skip. The server stays the
 * same while Caller objects come and go.
 */
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class OpeningFilmTests
{
    [Fact]
    public void A_new_player_is_shown_the_film_after_the_terms_at_each_login_until_it_is_skipped()
    {
        using var visit = new Visit(StartingCity.Young);
        visit.Server.With<AccountDesk>(desk => desk.State.TermsAccepted = false);
        using var account = new Caller(visit.Server.Account);

        Assert.DoesNotContain(MessageCode.OnMovieStart, account.Ask(new Login { l = "en" }).Codes());
        Assert.Single(account.Ask(new TermsAccept()), frame => frame.Code == MessageCode.OnMovieStart);
        using var again = new Caller(visit.Server.Account);
        Assert.Contains(MessageCode.OnMovieStart, again.Ask(new Login()).Codes());

        // The skip is answered by a ping alone; its effect shows only at the next login, made
        // through a fresh Caller.
        Assert.Equal([MessageCode.Ping], again.Ask(new MovieSkip()).Codes());
        Assert.DoesNotContain(MessageCode.OnMovieStart, new Caller(visit.Server.Account).Ask(new Login()).Codes());
    }
}
