/*
 * Checks how a player appears to others: the office choice, the name and the avatar. A visit has
 * two connections for the same player. Names and avatars are changed through Account, and the
 * _User frame that tells the game about it is then read from Game.News. Waiting times pass on the
 * visit's clock, and stocks are read from the server to see what a rename has cost.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class OfficeTests
{
    [Fact]
    public void Asking_opens_the_office_and_a_choice_only_updates_the_player()
    {
        using var visit = new Visit(StartingCity.Young);

        // Sent as raw text, so this also covers the wire form: the message number, then ~>, the
        // JSON body and <~.
        var office = visit.Game.Ask("""2093~>{"v":-1,"p":-1}<~""").One<_SetChar>();
        Assert.Equal((-1, -1, 1), (office.v, office.p, office.a));
        Assert.Equal([0, 1], office.i);
        Assert.Equal([0, 1, 2, 3], office.e);

        var chosen = visit.Game.Ask(new SetChar { v = 1, p = 3 });
        // A choice is answered with the changed player only; another office frame would count as
        // opening the office again.
        Assert.DoesNotContain(MessageCode.OnSetChar, chosen.Codes());
        Assert.Equal((1, 3), (chosen.One<_User>().c, chosen.One<_User>().e));
    }

    /// <summary>
    /// Newcomer is a name in use in the world of a Young city and gives error52, while Al is too
    /// short and gives error57.
    /// </summary>
    [Theory]
    [InlineData("Newcomer", false, "error52")]
    [InlineData("Al", false, "error57")]
    [InlineData("Marshal Vane", true, "")]
    public void A_name_is_free_unless_it_is_short_or_worn_in_the_world(string name, bool isFree, string key)
    {
        using var visit = new Visit(StartingCity.Young);

        var verdict = visit.Account.Ask(new NickCheck { n = name }).One<_NickCheck>();

        Assert.Equal((name, isFree, key), (verdict.n, I.C.ConvertBoolean(verdict.s), verdict.m));
    }

    [Fact]
    public void A_neighbours_name_is_taken()
    {
        using var visit = new Visit(StartingCity.Developed);
        var home = visit.Server.With(world => world.City);
        // OfType drops sites without a lord or a name. Ironside is passed over, and First throws
        // if no other named lord lives within 40 steps.
        var neighbour = visit.Server.With<Atlas, string>(atlas => atlas.Around(home, 40)
            .Select(found => found.Site.Lord?.Name).OfType<string>().First(name => name != "Ironside"));

        Assert.Equal(Boolean.False, visit.Account.Ask(new NickCheck { n = neighbour }).One<_NickCheck>().s);
    }

    [Fact]
    public void A_rename_spends_the_item_then_diamonds_and_then_waits_a_day_and_more()
    {
        using var visit = new Visit(StartingCity.Developed);
        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);

        var renamed = visit.Account.Ask(new ChangeUserName { n = "Lady Ash" });
        var page = renamed.One<_Nick>();
        // The city holds one rename item, number 52, and the first rename brings it down to 0.
        Assert.Equal([52], renamed.One<_QuorinItemList>().o);
        Assert.Equal([0], renamed.One<_QuorinItemList>().c);
        // The wait of 90,061 seconds is one day, one hour, one minute and one second: 86,400 +
        // 3,600 + 60 + 1.
        Assert.Equal(("Lady Ash", 90061), (page.n, page.r));
        Assert.Equal("Lady Ash", visit.Game.News().One<_User>().n);

        // Refused because the wait has only just begun; the same name is accepted once it is over.
        visit.Account.Ask(new ChangeUserName { n = "Lady Oak" }).One<Protocols._Error>();
        visit.Wait(90061);
        Assert.Equal(0, visit.Account.Ask(new Nick()).One<_Nick>().r);
        visit.Account.Ask(new ChangeUserName { n = "Lady Oak" }).One<_Nick>();
        // The item was spent by the first rename, so this one is paid in diamonds. Only a fall is
        // checked, so the test does not depend on the price.
        Assert.True(visit.Server.With(world => world.Stock[(int)Resource.dia]) < diamonds);
    }

    [Fact]
    public void A_new_player_s_first_name_is_paid_by_the_card_that_they_start_with()
    {
        using var visit = new Visit(StartingCity.New);
        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);
        Assert.Equal(1, visit.Account.Ask(new Nick()).One<_Nick>().o.c);

        var renamed = visit.Account.Ask(new ChangeUserName { n = "Lady Ash" });
        Assert.Equal(("Lady Ash", 0L), (renamed.One<_Nick>().n, renamed.One<_Nick>().o.c));
        // An unchanged number of diamonds shows that the card was used before them.
        Assert.Equal(diamonds, visit.Server.With(world => world.Stock[(int)Resource.dia]));
    }

    [Fact]
    public void An_avatar_is_sent_back_only_when_it_changes_and_minus_one_is_the_latest_photo()
    {
        using var visit = new Visit(StartingCity.Young);

        // The player already has avatar 1, so the request gets one bare frame and the game
        // connection hears nothing.
        Assert.Equal("1~>{}<~", Assert.Single(visit.Account.Ask(new ChangeAvatar { a = 1 })).ToString());
        Assert.Empty(visit.Game.News());
        visit.Account.Ask(new ChangeAvatar { a = 7 });
        Assert.Equal(7, visit.Game.News().One<_User>().r);

        // The number of the latest photo is set directly, without an upload. Photos are told apart
        // from the built-in avatars by their sign, so -1 turns into -4 here.
        visit.Server.With<Uploads>(uploads => uploads.State.LastPhoto = 4);
        visit.Account.Ask(new ChangeAvatar { a = -1 });
        Assert.Equal(-4, visit.Game.News().One<_User>().r);
        visit.Account.Ask(new ChangeAvatar { a = -9 });
        // The frame for -4 was taken by the read above, so an empty list means that -9, which lies
        // beyond the latest photo 4, has changed nothing.
        Assert.Empty(visit.Game.News());
    }
}
