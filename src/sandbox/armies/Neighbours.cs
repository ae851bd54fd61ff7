/*
 * Keeps patrols walking between two cells each and sends neighbours' armies to the player's city.
 * Seed musters the patrols and camps each at one end of its beat; Marches makes them camp again
 * after a walk, so Tick finds them idle and sends them back. Tick also calls Visit once nextRaid,
 * set at login, has passed. Marches then moves the visitors and settles what they came for.
 */
using static I.BattleValue;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>The marches of the players next door: patrols, and now and then a raid on the developed city.</summary>
public sealed class Neighbours : Feature
{
    const int PatrolCommander = 803;
    const int RaidCommander = 812;

    /// <summary>A raid is slow, so that the player sees it coming.</summary>
    static readonly TimeSpan raidTravel = TimeSpan.FromSeconds(60);

    static readonly TimeSpan betweenRaids = TimeSpan.FromMinutes(20);
    /// <summary>
    /// Both cities must stand above beats: static fields are set in written order, so beats would
    /// otherwise copy default points.
    /// </summary>
    static readonly Point allyCity = Near(6, 6);
    static readonly Point enemyCity = Near(4, 3);

    /// <summary>Each patrol goes to and fro between two cells.</summary>
    static readonly (Point City, Point From, Point To)[] beats =
        [(allyCity, Near(5, 6), Near(-2, 6)), (enemyCity, Near(6, 3), Near(7, -4))];

    DateTimeOffset? nextRaid;

    Armies Armies => Get<Armies>();

    /// <summary>Sends a neighbour at the player's city: an ally to reinforce or trade, else an enemy.</summary>
    public Army? Visit(GroupStatus mission)
    {
        var units = mission switch
        {
            GroupStatus.casusgit => Units.Of((agent, 1)),
            GroupStatus.ticaretgit => Units.Of((trade, 1)),
            GroupStatus.rocket => Units.Of((cruise, 1)),
            _ => Units.Of((infantry, 900), (bazooka, 200), (tank, 40)),
        };
        var city = mission is GroupStatus.konuslan or GroupStatus.ticaretgit ? allyCity : enemyCity;
        if (Muster(city, units, RaidCommander) is not { } army)
            return null;
        if (mission == GroupStatus.ticaretgit)
            army.Load[(int)Resource.iron] = 10_000;
        // The given time replaces the one worked out from distance and pace, so a visitor needs 60
        // seconds whatever its units.
        Get<Marches>().Order(army, mission, World.City, seconds: raidTravel.TotalSeconds);
        return army;
    }

    protected override void Register() =>
        AtLogin(() => nextRaid = World.Start == StartingCity.Developed ? Now + betweenRaids : null);

    protected internal override void Seed(StartingCity start)
    {
        foreach (var (city, from, _) in beats)
        {
            if (Muster(city, Units.Of((infantry, 300), (jeep, 40), (tank, 20)), PatrolCommander) is { } patrol)
                (patrol.Route, patrol.Target, patrol.Status) = ([from], from, GroupStatus.camp);
        }
    }

    protected internal override void Tick()
    {
        foreach (var army in Armies.All.Where(IsIdlePatrol).ToList())
        {
            // Halting stores the place of arrival as the target, so the target tells which end the
            // patrol stands at.
            var (_, from, to) = beats.First(beat => beat.City == army.Home);
            Get<Marches>().Order(army, GroupStatus.walk, army.Target.Cell() == to ? from : to);
        }

        // A comparison with null is false, so this also returns when no raid is planned; testing
        // Now < nextRaid would let null through.
        if (!(Now >= nextRaid))
            return;
        // Set before the checks below, so a raid that a shield prevents waits another 20 minutes
        // instead of starting once the shield ends.
        nextRaid = Now + betweenRaids;
        if (World.City.map == enemyCity.map && !Get<Atlas>().Home.IsShielded)
            Visit(GroupStatus.saldir);
    }

    static Point Near(int right, int down) => Homeland.Near(right, down);

    /// <summary>
    /// A patrol that is another army's target stays camped, so it does not walk away from whoever
    /// is coming for it.
    /// </summary>
    bool IsIdlePatrol(Army army) =>
        army is { Status: GroupStatus.camp, Commander: PatrolCommander } && beats.Any(beat => beat.City == army.Home)
        && !Armies.IsOwn(army) && !Armies.All.Any(other => other.TargetId == army.Id);

    Army? Muster(Point city, int[] units, int commander) =>
        Get<Atlas>().At(city)?.Lord is { } lord ? Armies.Muster(lord, city, units, commander) : null;
}
