/*
 * Checks what limits a march before it leaves, and how long shields last. The first test sends one
 * Voyage several times, changing its fields between requests.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class SetUpTests
{
    [Fact]
    public void A_commander_leads_no_more_than_the_preview_says_and_only_one_army()
    {
        using var visit = new Visit(StartingCity.Developed);
        // With t at 1 the order is a preview, and at 0 it marches.
        var order = new Voyage
        {
            c = ((Spot)visit.Server.With(world => world.City)).ToCoord(),
            s = Units.Of((SoldierTypes.infantry, 4_200), (SoldierTypes.tank, 320)),
            m = (int)BattleValue.GroupStatus.walk,
            t = 1,
            k = 804,
        };
        Assert.Equal(4_600, visit.Game.Ask(order).One<_Voyage>().s.c);

        order.t = 0;
        Assert.Equal("error16", visit.Game.Ask(order).One<_Error>().e);

        // Without the tanks the army can go. A new preview must then no longer offer commander
        // 804, who is away with it.
        order.s = Units.Of((SoldierTypes.infantry, 4_200));
        visit.Game.Ask(order);
        order.t = 1;
        var preview = visit.Game.Ask(order).One<_Voyage>();
        Assert.DoesNotContain(804, preview.d.Append(preview.s).Select(commander => commander.t));
    }

    [Fact]
    public void Shields_add_up_and_run_out()
    {
        const int Hours = 60 * 60;
        using var visit = new Visit(StartingCity.Developed);
        var use = new ObjProcess { o = 560, c = 1, u = I.Boolean.True };
        visit.Game.Ask(use);
        visit.Wait(1 * Hours);
        // One shield gives 8 hours: after an hour 7 are left, and the second makes it 15.
        Assert.Equal(15 * Hours, visit.Game.Ask(use).One<_Protect>().r);

        visit.Wait(15 * Hours);
        Assert.False(visit.Server.With<Atlas, bool>(atlas => atlas.Home.IsShielded));
    }
}
