/*
 * Checks how armies on the map are judged for the player: the warning they raise, the tabs that
 * list them and the room they take up. Cases are built from a status, an owner and an alliance,
 * then passed to Warnings, ArmyTabs and ArmyFacts.
 */
using static I.BattleValue;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Client.Tests;

public sealed class OverviewRuleTests
{
    const long Me = 7;
    const long Stranger = 8;
    const int Ours = 3;
    const int Theirs = 4;

    static readonly Point city = new(1, 20, 30);

    [Fact]
    public void An_attack_outranks_everything_and_otherwise_the_first_warning_stays()
    {
        (WarningKind Expected, int Alliance, (GroupStatus Status, int Alliance)[] Armies)[] cases =
        [
            (WarningKind.None, Ours, []),
            (WarningKind.Battle, Ours, [(casusgit, Theirs), (ticaretgit, Ours), (rocket, Theirs)]),
            (WarningKind.Friend, Ours, [(walk, Theirs), (konuslan, Ours), (casusgit, Theirs)]),
            (WarningKind.Trade, Ours, [(ticaretgit, Theirs), (casusgit, Theirs)]),
            (WarningKind.None, Ours, [(saldir, Ours), (casusgit, Ours), (konuslan, Theirs)]),
            (WarningKind.Spy, -1, [(konuslan, -1), (casusgit, -1)]),
        ];
        Assert.All(cases, it => Assert.Equal(it.Expected, Warnings.Rank(
            it.Armies.Select(army => new NullPro.ArmyMap { o = army.Status, a = army.Alliance }), it.Alliance)));
    }

    /// <summary>
    /// A case with no tabs at the end expects the army to be listed nowhere.
    /// </summary>
    [Theory]
    [InlineData(Me, Ours, standing, true)]
    [InlineData(Me, Ours, casusgit, false, ArmyTab.Own, ArmyTab.Spies)]
    [InlineData(Me, Ours, ticaretdon, true, ArmyTab.Own, ArmyTab.Trade)]
    [InlineData(Stranger, Theirs, koruyor, true, ArmyTab.Reinforcements)]
    [InlineData(Stranger, Ours, koruyor, false)]
    [InlineData(Stranger, Theirs, ticaretgit, true)]
    [InlineData(Stranger, Theirs, saldir, true, ArmyTab.Battle)]
    [InlineData(Stranger, Theirs, saldir, false)]
    [InlineData(Stranger, Ours, saldir, false, ArmyTab.Battle)]
    [InlineData(Stranger, Theirs, savasiyor, true, ArmyTab.Battle)]
    [InlineData(Stranger, Theirs, rocket, true, ArmyTab.Battle)]
    [InlineData(Stranger, Theirs, rocket, false)]
    public void An_army_is_listed_by_its_owner_status_and_target(
        long owner, int alliance, GroupStatus status, bool isBoundForCity, params ArmyTab[] expected)
    {
        // The 0.6 shows that the fraction is cut off, not rounded: 20.6 still lies in the city's
        // cell, 21 does not.
        var target = new Protocols.Coord { m = city.map, x = city.X + (isBoundForCity ? 0.6 : 1), y = city.Y };
        var army = new NullPro.ArmyMap { u = owner, a = alliance, o = status, e = target };
        Assert.Equal(expected, ArmyTabs.Of(army, Me, Ours, city.Packed));
    }

    [Theory]
    [InlineData(SoldierTypes.tank, koruyor, 0, 500)]
    [InlineData(SoldierTypes.tank, konuslan, 0, 0)]
    [InlineData(SoldierTypes.bomber, konuslan, 500, 0)]
    public void Ground_troops_take_up_room_only_once_they_guard(
        SoldierTypes type, GroupStatus status, long air, long ground)
    {
        // One unit of the wanted type and none of the others, in the order of the enum's values.
        int[] units = [.. Enum.GetValues<SoldierTypes>().Select(kind => kind == type ? 1 : 0)];
        // The load expected is h, 500, and not the unit count of 1. A bomber counts as air even
        // before it guards.
        Assert.Equal((air, ground), ArmyFacts.Load(new(new() { o = status, h = 500 }) { s = units }));
    }
}
