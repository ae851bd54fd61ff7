/*
 * Cuts, refuses and restores the links to the account and game servers and checks what the player
 * sees and how many logins are sent. The sandbox refuses or accepts connections, Lose silences a
 * link, and stepped waits bring the client to the moment where it must notice. Counting the logins
 * tells a quiet recovery from a full restart and shows up surplus attempts.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class LinkLossJourneys
{
    static readonly GameStart unstarted = new() { Unstarted = true };

    static bool ShowsLoss => PopupPrefab.IsActive(PopupNames.ConnectionLost);

    /// <summary>
    /// The game's clock has found the link silent: it is marked lost. The refused reconnect that brings the popup then
    /// takes real time on the link's own thread, which the stepped clock does not wait for.
    /// </summary>
    static void AssertFoundOut(Game game)
    {
        Assert.True(ShowsLoss || ClientAsync.IsReconnecting(ServerNames.Game));
        game.WaitForRealWork(() => ShowsLoss);
    }

    [Fact]
    public void A_silent_game_link_brings_the_popup_in_time_and_then_one_new_login() => Game.Play(game =>
    {
        // Refusing comes before the loss; otherwise the reconnect could succeed at once and the
        // popup would never appear.
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        game.Wait(seconds: 3);
        Assert.False(ShowsLoss);
        // Silence must be tolerated for 3 seconds and found out by 3.55, so the two waits enclose
        // the timeout.
        game.Wait(seconds: 0.55);
        AssertFoundOut(game);

        // Neither Escape, nor closing, nor a tap elsewhere may dismiss this popup while the link
        // is down.
        game.Press(Key.Escape);
        game.TapClose();
        game.Tap((100, 100));
        Assert.Equal(PopupNames.ConnectionLost, PopupPrefab.Top);

        game.Sandbox.Game.Accept();
        game.WaitUntil(() => PopupPrefab.Top is null && !City.me.isFirst);
        // The extra ten seconds give a surplus login time to show itself; the count must stay at
        // the first login plus one.
        game.Wait(seconds: 10);
        Assert.Equal(2, game.Sent(MessageCode.GameLogin).Count);
    });

    [Fact]
    public void A_silent_game_link_is_found_out_while_the_player_keeps_asking() => Game.Play(game =>
    {
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        for (var second = 0; second < 3; second++)
        {
            game.Wait(seconds: 1);
            // The client's own requests must not pass for a sign of life: with a ping each second,
            // the loss is still found out after 3.6 seconds.
            Assert.True(Request.Ping());
        }
        game.Wait(seconds: 0.6);
        AssertFoundOut(game);
    });

    [Fact]
    public void A_new_login_keeps_only_the_bases_that_it_brings() => Game.Play(game =>
    {
        const int disbanded = 9999;
        game.OpenMap();
        // ToList takes a snapshot. A lazy query would be read again after the reconnect and
        // compare the new bases with themselves.
        var held = Borders.allBases.Keys.Order().ToList();
        var cell = new Point(game.Home.map, 3, 3).Packed;
        game.Push(new _WarBase { d = new() { a = disbanded, c = [cell], r = [I.Boolean.True] } });
        Assert.Contains(cell, Borders.baseFires);

        game.Reconnect();
        game.OpenMap();
        Assert.Equal(held, Borders.allBases.Keys.Order());
        Assert.DoesNotContain(cell, Borders.baseFires);
        Assert.DoesNotContain(disbanded, Borders.aidToInfo.Keys);
    });

    [Fact]
    public void Losing_only_the_account_link_brings_no_popup_and_keeps_the_game_link() => Game.Play(game =>
    {
        game.Lose(ServerNames.Quorin);
        // The wait also ends on the popup, so that a wrong popup fails at the check below and not
        // by running out of time.
        game.WaitUntil(() => ShowsLoss || game.Sent(MessageCode.AccountLogin).Count == 2);
        game.Wait(seconds: 1);

        Assert.Null(PopupPrefab.Top);
        Assert.Single(game.Sent(MessageCode.GameLogin));
    });

    [Fact]
    public void Without_a_server_the_popup_stands_until_one_starts() => Game.Play(unstarted, game =>
    {
        game.AllowSocketErrors();
        game.Sandbox.Account.Refuse();
        game.Launch();
        game.WaitForRealWork(() => GameManager.IsLoaded && ShowsLoss);
        game.Wait(seconds: 15);
        Assert.True(ShowsLoss);

        game.Sandbox.Account.Accept();
        game.WaitUntil(() => Game.IsPlayable && !ShowsLoss);
    });

    [Fact]
    public void A_refused_login_starts_over_from_the_account_server() => Game.Play(game =>
    {
        game.Push(new _Error { e = Words.AuthorizationFailed });
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count == 2);
        game.WaitUntil(() => PopupPrefab.Top is null && Game.IsPlayable);
        // A second account login shows that the whole chain was repeated, not just the login to
        // the game.
        Assert.Equal(2, game.Sent(MessageCode.AccountLogin).Count);
    });

    [Fact]
    public void A_lost_network_closes_both_links_and_its_return_logs_in_again() => Game.Play(unstarted, game =>
    {
        var phone = new Phone();
        game.AllowSocketErrors();
        game.Launch(options => options with { Platform = phone });
        game.WaitUntilPlayable();

        phone.Network = Reachability.None;
        game.Wait(seconds: 10);
        game.AssertShows(Lang.Get(Words.NoInternet));
        // Still one account login after ten seconds: without a network the client does not keep
        // logging in.
        Assert.Single(game.Sent(MessageCode.AccountLogin));

        phone.Network = Reachability.Carrier;
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count > 1 && !ShowsLoss && !City.me.isFirst);
    });
}
