/*
 * Answers two requests about a cell: who guards a lord's city, and who guards an alliance's base.
 * Both gather the stationed armies through GuardsOf, turn them into records with Guard and count
 * the units by location. A base also gets fixed sentries, who are not armies and exist only in the
 * answer.
 */
using Protocols;
using static I.BattleValue;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>Tells who guards an ally's city or an alliance's base, and how much room is left there.</summary>
public sealed class Garrisons : Feature
{
    const int GroundPerLevel = 2_000;
    const int AirPerLevel = 100;
    const int AirInBase = 2_000;
    const int DefendingCommander = 808;

    /// <summary>The neighbours who are always found in their alliance's bases.</summary>
    static readonly (Point City, int Commander, int[] Units)[] sentries =
    [
        (Homeland.Near(6, 6), 814, Units.Of((infantry, 3_200), (bazooka, 450), (tank, 160))),
        (Homeland.Near(10, 7), 824, Units.From(type => soldierLocation[type] == Location.air ? 60 : 0)),
    ];

    Atlas Atlas => Get<Atlas>();

    protected override void Register()
    {
        On<voyageDeploy>(request => DescribeCity(new(request.t)));
        On<ReinforceDetails>(request => DescribeBase(new(request.c)));
    }

    /// <summary>
    /// Units whose location is neither ground nor air appear in the guards' records but in neither
    /// count.
    /// </summary>
    static int Count(IEnumerable<ReinforceDetail> guards, Location kind) =>
        guards.SelectMany(guard => Units.Present(guard.s)).Where(it => soldierLocation[it.Type] == kind).Sum(it => it.Count);

    void DescribeCity(Point cell)
    {
        if (Atlas.At(cell) is not { Kind: SiteKind.City, Lord: { } lord } city)
            return;
        // The guards are listed once because they are counted twice below and GuardsOf would
        // search the armies anew each time.
        var guards = GuardsOf(cell).ToList();
        // The limits grow with the city's level: at level 10 there is room for 20,000 ground and
        // 1,000 air units. A base instead has a fixed air limit.
        Send(new _VoyageDeploy
        {
            u = lord.Id,
            n = lord.Name,
            v = lord.Avatar,
            g = Atlas.BannerOf(lord.AllianceId).Tag,
            l = city.Level,
            s = Get<Leaders>().RecordAt(DefendingCommander, city.Level),
            c = Count(guards, Location.air),
            p = AirPerLevel * city.Level,
            k = Count(guards, Location.ground),
            m = GroundPerLevel * city.Level,
        });
    }

    void DescribeBase(Point cell)
    {
        if (Atlas.At(cell) is not { Kind: SiteKind.Base } warBase)
            return;
        ReinforceDetail[] guards = [.. GuardsOf(cell), .. SentriesOf(warBase.AllianceId)];
        Send(new _AllyWarbaseReinforceDetails
        {
            u = guards,
            d = Get<SiteDetails>().Base(cell, warBase),
            s = AirInBase,
            c = Count(guards, Location.air),
        });
    }

    IEnumerable<ReinforceDetail> GuardsOf(Point cell)
    {
        // An army guards a cell only while its status is koruyor and its target lies there, so one
        // still on its way is not shown.
        foreach (var army in Get<Armies>().All.Where(it => it.Status == GroupStatus.koruyor && it.Target.Cell() == cell))
        {
            // A record needs a lord's id, name and avatar, so armies without an owner are left
            // out.
            if (army.Owner is { } lord)
                yield return Guard(lord, army.Commander, Get<Armies>().LevelOf(army), army.Survivors());
        }
    }

    IEnumerable<ReinforceDetail> SentriesOf(int allianceId)
    {
        foreach (var (city, commander, units) in sentries)
        {
            // The sentry's city is looked up on every request, so sentries follow their lord's
            // present alliance and city level, and vanish if no lord holds that city.
            if (Atlas.At(city) is { Lord: { } lord } home && lord.AllianceId == allianceId)
                yield return Guard(lord, commander, home.Level, units);
        }
    }

    internal ReinforceDetail Guard(Lord lord, int commander, int level, int[] units) => new()
    {
        u = lord.Id,
        n = lord.Name,
        t = lord.Avatar,
        s = units,
        c = new() { t = commander, l = level, r = Get<Leaders>().Record(commander).r },
    };
}
