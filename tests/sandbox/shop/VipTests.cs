/*
 * Covers the vip pages and daily chest, the item bag, and the referrer page. Most requests go
 * through visit.Game, but the referrer messages go through visit.Account, whose error type has the
 * same name in another namespace and is therefore written out in full. Where a test needs certain
 * stock, it writes it straight into the server's world and then checks the answers against it.
 */
using Protocols;
using QuorinUProtocols;
using static I.C;

namespace Tarvold.Sandbox.Tests;

public sealed class VipTests
{
    /// <summary>
    /// An item number, not an amount: using one such item adds vip points.
    /// </summary>
    const int LargestPointPack = 452;

    [Fact]
    public void A_page_shows_its_level_bonuses_and_the_players_standing()
    {
        using var visit = new Visit(StartingCity.Developed);

        var page = visit.Game.Ask(new DIAVip { l = 3 }).One<_DIAVip>();
        // The player's own level 4 is in v and the requested page 3 in l. The threshold in x is at
        // index 5, one above the player's level and not one above the page's.
        Assert.Equal((4, 3, Vip.Highest, (int)Vip.Thresholds[5]), (page.v, page.l, page.m, page.x));
        Assert.Equal(page.t.Length, page.b.Length);
        Assert.All(page.b, value => Assert.Equal("+7.5%", value));
        // Page 0 has no bonuses, and a page past the end is brought back to the highest level.
        Assert.Empty(visit.Game.Ask(new DIAVip { l = 0 }).One<_DIAVip>().t);
        Assert.Equal(Vip.Highest, visit.Game.Ask(new DIAVip { l = 99 }).One<_DIAVip>().l);
    }

    [Fact]
    public void The_daily_chest_opens_once_a_day_and_its_points_are_sent_as_the_new_total()
    {
        using var visit = new Visit(StartingCity.Developed);
        var points = visit.Server.With(world => world.Stock[(int)Resource.vip]);
        var chest = visit.Game.Ask(new DIAVip()).One<_DIAVip>();
        Assert.Equal(0, chest.r);

        var opened = visit.Game.Ask(new DIAVipCollect());
        var update = opened.One<NullPro._ItemMultipleUpdate>();
        // The chest's gift is itself vip points, so the amount in the update is the earlier stock
        // plus the gift.
        Assert.Equal((giftLocation.VipChest, chest.g.o, points + chest.g.c), (update.l, update.o[0], update.c[0]));
        Assert.Equal(0, opened.One<_NotifVip>().n);

        Assert.DoesNotContain(visit.Game.Ask(new DIAVipCollect()), frame => frame.Code == MessageCode.OnItemMultipleUpdate);
        // The lower bound of 1 proves that the countdown has begun; the range leaves room for time
        // that passes between the two requests.
        Assert.InRange(visit.Game.Ask(new DIAVip()).One<_DIAVip>().r, 1, Vip.ChestEvery.TotalSeconds);
        visit.Wait(Vip.ChestEvery.TotalSeconds);
        Assert.Equal(0, visit.Game.Ask(new DIAVip()).One<_DIAVip>().r);
    }

    [Fact]
    public void Points_past_a_level_raise_it_and_tell_the_player()
    {
        using var visit = new Visit(StartingCity.Developed);
        visit.Server.With(world => world.Stock[LargestPointPack] = 1);

        var used = visit.Game.Ask(new resourceUse { r = LargestPointPack, c = 1, p = [], t = ConvertBoolean(false) });

        var level = Vip.LevelOf(visit.Server.With(world => world.Stock[(int)Resource.vip]));
        // The Developed player starts at level 4, so this makes sure that the pack crossed a level
        // before the frames are compared with the new one.
        Assert.True(level > 4);
        Assert.Equal(level, used.One<_VipLevelUp>().l);
        Assert.Equal(level, used.One<_User>().v);
        Assert.Equal(level, visit.Game.Ask(new DIAVip()).One<_DIAVip>().v);
    }

    [Fact]
    public void A_bag_lists_only_the_owned_items_of_its_kind()
    {
        using var visit = new Visit(StartingCity.Developed);
        visit.Server.With(world => world.Stock[400] = 1_500);
        // An entry with a count of 0 stays in the stock but must not appear in the bag.
        visit.Server.With(world => world.Stock[401] = 0);

        var packs = visit.Game.Ask(new ItemList { o = objType.res }).One<_ItemList>();
        Assert.Equal((objType.res, Boolean.False), (packs.t, packs.s));
        Assert.Contains(packs.o, tile => tile is { o: 400, c: 1_500 });
        Assert.DoesNotContain(packs.o, tile => tile.o == 401);
        Assert.All(packs.o, tile => Assert.Equal(objType.res, Bag.Of(tile.o)));
        Assert.All(visit.Game.Ask(new ItemList { o = objType.acc }).One<_ItemList>().o,
            tile => Assert.InRange(tile.o, 300, 374));
    }

    [Fact]
    public void A_referrer_is_entered_by_a_known_code_and_withdrawn_for_a_cancellation()
    {
        using var visit = new Visit(StartingCity.Developed);
        visit.Server.With(world => world.Stock[Referral.CancellationItem] = 2);
        var page = visit.Account.Ask(new Reference()).One<_Reference>();
        Assert.Equal((0, Referral.CancellationItem, 2), (page.u, page.o.o, page.o.c));

        // A code is the id of a lord: 42 belongs to none and is refused, while the first lord's id
        // is accepted.
        visit.Account.Ask(new ReferenceSet { u = 42 }).One<Protocols._Error>();
        var friend = Chats.Lords[0];
        var entered = visit.Account.Ask(new ReferenceSet { u = friend.Id }).One<_Reference>();
        Assert.Equal((friend.Id, friend.Name), (entered.u, entered.n));
        // Even a known code is refused while a referrer is already entered.
        visit.Account.Ask(new ReferenceSet { u = Chats.Lords[1].Id }).One<Protocols._Error>();

        var withdrawn = visit.Account.Ask(new ReferenceReset());
        // One of the two cancellation items is used, leaving 1. The second reset below fails
        // although that item is still there, because no referrer is left to withdraw.
        Assert.Equal([1], withdrawn.One<_QuorinItemList>().c);
        Assert.Equal(0, withdrawn.One<_Reference>().u);
        visit.Account.Ask(new ReferenceReset()).One<Protocols._Error>();
    }
}
