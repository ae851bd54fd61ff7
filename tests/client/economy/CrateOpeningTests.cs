/*
 * Exercises the opening of a crate: the path that CrateFlight takes between two points, and how
 * DropZone sorts and merges the gifts. The flight is driven by calling Step until IsFinished,
 * while the gift methods are called directly on arrays.
 */
using Protocols;

namespace Tarvold.Client.Tests;

public sealed class CrateOpeningTests
{
    static NullPro.ob Item(int id, bool commander = false) =>
        new() { o = id, c = 1, k = commander ? I.Boolean.True : I.Boolean.False };

    [Fact]
    public void A_crate_flies_a_smoothed_arch_in_four_steps_a_point()
    {
        var flight = new CrateFlight(new(0, 0), new(400, 0));
        var steps = 0;
        while (!flight.IsFinished)
        {
            flight.Step(1.0 / 60);
            steps++;
        }

        Assert.Equal(10, flight.Points.Count);
        Assert.Equal(new Vec2(84.375, 210.9375), flight.Points[1]);
        Assert.Equal(375, flight.Points.Max(point => point.Y));
        // Ten points leave nine stretches, and four steps for each make 36.
        Assert.Equal(36, steps);
        // A further step after the end stays at the target.
        Assert.Equal(new Vec2(400, 0), flight.Step(1.0 / 60));
    }

    [Fact]
    public void Commanders_come_last_and_once()
    {
        NullPro.ob[] gifts = [Item(805, commander: true), Item(400), Item(805, commander: true), Item(805), Item(812, true)];

        // Without single, the repeated commander 805 comes out once and the plain 805 stays with
        // the ordinary gifts.
        var (several, severalCommanders) = DropZone.SortGifts(gifts, single: false);
        var (one, oneCommanders) = DropZone.SortGifts(gifts, single: true);

        Assert.Equal([400, 805], several.Select(gift => gift.o));
        Assert.Equal([805, 812], severalCommanders.Select(gift => gift.o));
        Assert.Equal([400], one.Select(gift => gift.o));
        Assert.Equal([805, 812, 805], oneCommanders.Select(gift => gift.o));
    }

    [Fact]
    public void Merged_gifts_add_up_what_arrived_of_each_in_the_order_first_met()
    {
        NullPro.ob[] gifts =
        [
            new() { o = 401, c = 3 }, new() { o = 300, c = 1 }, new() { o = 401, c = 2 },
            new() { o = 7, c = long.MaxValue }, new() { o = 7, c = 5 }, new() { o = 300, c = -4 },
        ];

        var merged = DropZone.MergeGifts(gifts);

        // For 401 the sum is 3 + 2 = 5; the sum for 7 stops at the largest long where it would
        // wrap to a negative number, and the -4 for 300 takes nothing away.
        Assert.Equal([(401, 5L), (300, 1L), (7, long.MaxValue)], merged.Select(gift => (gift.o, gift.c)));
        Assert.Equal(3, gifts[0].c);
    }
}
