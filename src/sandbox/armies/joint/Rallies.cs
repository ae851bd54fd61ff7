/*
 * Keeps rallies going around the player: a neighbour calls one when a developed city is seeded and
 * again on a timer, and a second neighbour joins it. The same helper joins when the player's own
 * army starts to gather. Armies holds the troops and Marches moves them, so the only state here is
 * the time of the next call, which is set at login. Won camp battles pay out when the player took
 * part.
 */
using Protocols;
using static I.BattleValue;
using static I.BattleValue.GroupStatus;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>Lists the alliance's rallies, has the neighbours call and join them, and shares out the spoils.</summary>
public sealed class Rallies : Feature
{
    const int Capacity = 40_000;
    const int CallerCommander = 817;
    const int HelperCommander = 805;
    const int WaitingSeconds = 600;

    static readonly TimeSpan betweenCalls = TimeSpan.FromMinutes(15);
    static readonly Point callerCity = Homeland.Near(-4, -3);
    static readonly Point helperCity = Homeland.Near(1, -1);
    static readonly Point enemyCity = Homeland.Near(4, 3);

    /// <summary>
    /// Null means that no calls are due, which is the case for any start other than Developed.
    /// </summary>
    DateTimeOffset? nextCall;

    Armies Armies => Get<Armies>();

    Marches Marches => Get<Marches>();

    Atlas Atlas => Get<Atlas>();

    /// <summary>
    /// The range relies on the declared order of GroupStatus: every status between the two bounds
    /// counts as a rally.
    /// </summary>
    IEnumerable<Army> Running => Armies.All.Where(army =>
        army.Status is >= rallycagrisi and <= rallysavasiyor && (Armies.IsOwn(army) || Armies.IsAllied(army.Owner)));

    /// <summary>Has a neighbour of the player's alliance call a rally, which another one joins.</summary>
    public Army? Call(Point target)
    {
        var units = Units.Of((infantry, 2_400), (bazooka, 600), (jeep, 180), (tank, 120));
        // Call gives up when the caller's city has no allied lord, for instance because the player
        // has left the alliance.
        if (MusterAlly(callerCity, units, CallerCommander) is not { Owner: { } caller } leader)
            return null;
        // The leader must have its order before the helper is sent, since the helper marches to
        // the leader's place and targets its id.
        Marches.Order(leader, rallycagrisi, target, seconds: WaitingSeconds);
        Send(new _Error { e = $"LN113|{caller.Name}", u = (int)errorUI.alliance });
        SendHelper(leader);
        return leader;
    }

    protected override void Register()
    {
        AtLogin(() => nextCall = World.Start == StartingCity.Developed ? Now : null);
        On<AllFunctions>(request =>
        {
            if ((allFuncs)request.t == allFuncs.rally)
                Send(new _AllyRally { d = [.. Running.Select(RecordOf)] });
        });
        On<getAvatars>(request => Send(new _getAvatars { u = request.u, t = [.. request.u.Select(AvatarOf)] }));
        When<Marches.Changed>(change =>
        {
            // A neighbour's rally is skipped here because Call sends its helper itself; without
            // the ownership test it would get two.
            if (change.Army.Status == rallycagrisi && Armies.IsOwn(change.Army))
                SendHelper(change.Army);
        });
        When<Battles.Ended>(Reward);
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
            Call(enemyCity);
    }

    protected internal override void Tick()
    {
        // A comparison with null is false, so the negated form also returns when no call is
        // planned; Now < nextCall would let null through.
        if (!(Now >= nextCall))
            return;
        // The time moves on even if a rally is still running, so the next look comes 15 minutes
        // later rather than on the next tick.
        nextCall = Now + betweenCalls;
        if (!Running.Any())
            Call(enemyCity);
    }

    /// <summary>
    /// Gives null unless the city is on the player's map and belongs to an allied lord other than
    /// the player.
    /// </summary>
    Army? MusterAlly(Point city, int[] units, int commander) =>
        city.map == World.City.map && Atlas.At(city)?.Lord is { } lord && lord.Id != Player.Id && Armies.IsAllied(lord)
            ? Armies.Muster(lord, city, units, commander)
            : null;

    void SendHelper(Army leader)
    {
        if (MusterAlly(helperCity, Units.Of((infantry, 800), (tank, 45)), HelperCommander) is { } helper)
            Marches.Order(helper, rallyegidiyor, leader.PlaceAt(Now), leader.Id);
    }

    int AvatarOf(long id) => id == Player.Id ? Player.Avatar : Atlas.CityOf(id)?.Site.Lord?.Avatar ?? 0;

    NullPro.RallyP RecordOf(Army leader)
    {
        var site = Atlas.At(leader.Target.Cell());
        // The owner of a targeted army goes before the lord of the site. Any enemy found makes the
        // target a City below, whatever the kind of site.
        var enemy = Armies.Find(leader.TargetId)?.Owner ?? site?.Lord;
        return new()
        {
            g = leader.Id,
            r = SecondsUntil(leader.Due ?? Now),
            c = Armies.PartyOf(leader).Sum(member => member.Survivors().Sum()),
            t = Capacity,
            l = site?.Level ?? 1,
            x = enemy is not null ? MapBuildingType.City
                : site?.Kind == SiteKind.Base ? MapBuildingType.WarBase
                : MapBuildingType.Camp,
            u = enemy?.Id ?? 0,
            a = enemy?.Avatar ?? 0,
            n = enemy?.Name ?? "",
        };
    }

    void Reward(Battles.Ended battle)
    {
        // The spoils need a won attack on a camp by something other than a missile, with an army
        // of the player's in the attacking party; leading it is not required.
        if (battle is { IsWon: true, Site: { Kind: SiteKind.Camp } fallen, Attacker.Status: not rocket }
            && Armies.PartyOf(battle.Attacker).Exists(Armies.IsOwn))
            Treasury.Grant(SiteDetails.CampRewards(fallen.Level), show: false);
    }
}
