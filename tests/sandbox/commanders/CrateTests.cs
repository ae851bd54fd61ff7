/*
 * Checks the crates: the zone's list, opening from the stock and the daily free one. Open sends
 * the same ObjProcess request for held and free crates, so the server decides which of them is
 * used up.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class CrateTests
{
    static Frame[] Open(Visit visit, int crate, int count) =>
        visit.Game.Ask(new ObjProcess { o = crate, c = count, u = I.Boolean.True });

    [Fact]
    public void The_zone_lists_each_crate_with_its_stock_and_the_free_ones_of_the_day()
    {
        using var visit = new Visit(StartingCity.Developed);

        var zone = visit.Game.Ask(new Dropzone()).One<_Dropzone>();

        Assert.Equal([(540, 3L), (541, 12L), (542, 1L)], zone.o.Select(crate => (crate.o, crate.c)));
        Assert.Equal((3, 0), (zone.d, zone.u));
        Assert.NotEmpty(visit.Game.Ask(new DropContent { o = 542 }).One<_DropContent>().o);
    }

    [Fact]
    public void Opening_crates_takes_them_from_the_stock_and_gives_an_entry_for_each_unit()
    {
        using var visit = new Visit(StartingCity.Developed);

        var answer = Open(visit, 541, 10);
        var opened = answer.One<_DropOpen>();

        Assert.Equal((541, 10L), (opened.t, opened.c));
        // Ten crates give 15 entries, so the length of o must not be taken for the number of
        // crates. Of the 12 held, 2 remain.
        Assert.Equal(15, opened.o.Length);
        Assert.All(opened.o, gift => Assert.True((int)gift.r >= 0));
        Assert.Equal(2, visit.Game.Ask(new Dropzone()).One<_Dropzone>().o[1].c);
        Assert.Contains(answer.Codes(), code => code == (short)MessageCode.OnItemMultipleUpdate);
    }

    [Fact]
    public void A_crate_that_is_not_held_is_refused_until_the_plane_brings_a_free_one()
    {
        using var visit = new Visit(StartingCity.Young);

        // A crate is not for sale, so there is nothing to offer for it.
        Assert.Equal("error7", Open(visit, 540, 1).One<_Error>().e);
        // The same request that was just refused succeeds after a minute, when a free crate has
        // arrived. It is used up by one opening, so the last try is refused again.
        visit.Wait(60);
        var free = Open(visit, 540, 1);

        Assert.Single(free.One<_DropOpen>().o);
        Assert.True(free.One<_Drop>().t[0] > 0);
        Assert.Equal(1, visit.Game.Ask(new Dropzone()).One<_Dropzone>().u);
        Assert.Equal("error7", Open(visit, 540, 1).One<_Error>().e);
    }
}
