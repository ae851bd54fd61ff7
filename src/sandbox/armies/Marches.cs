using static I.BattleValue;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Sandbox;

/// <summary>Moves the armies, and has each do what it came for.</summary>
public sealed class Marches : Feature
{
    /// <summary>How long a rally waits for those who join it.</summary>
    public const int RallySeconds = 120;

    /// <summary>How far from its target an attacker halts, in cells.</summary>
    const double Range = 0.9;

    const double ShortestSeconds = 1;
    const double ShortestFlightSeconds = 4;

    /// <summary>How far aircraft swing out from the straight way, as a share of it.</summary>
    const double Swing = 0.3;

    DateTimeOffset? catchingUp;

    /// <summary>An army is at its target, and has yet to act. Its status is still that of the way there.</summary>
    public sealed record Arrived(Army Army);

    /// <summary>An army has been given a new status.</summary>
    public sealed record Changed(Army Army);

    /// <summary>The moment of the event in hand, which lies in the past while the world catches up.</summary>
    public DateTimeOffset Moment => catchingUp ?? Now;

    Armies Armies => Get<Armies>();

    /// <summary>The seconds that these units take from one spot to another.</summary>
    public static double Seconds(int[] units, GroupStatus mission, Spot from, Spot to) =>
        Seconds(new Army { Mustered = units, Status = mission, Route = Way(units, mission, from, to) });

    /// <summary>Sends an army from where it is. Mission <c>rallycagrisi</c> first waits there for others.</summary>
    public void Order(Army army, GroupStatus mission, Spot target, long targetId = Army.None, double? seconds = null)
    {
        Get<Gathering>().Leave(army);
        if (mission is not (rallysaldir or rallycagrisi))
            Disband(army);
        (army.Target, army.TargetId, army.Battle) = (target, targetId, null);
        army.RallyId = mission == rallyegidiyor ? targetId : Army.None;
        if (mission == rallycagrisi)
        {
            Hold(army, mission, seconds ?? RallySeconds);
            return;
        }

        army.Route = Way(army.Mustered, mission, army.PlaceAt(Moment), target);
        army.Status = mission;
        Begin(army, seconds ?? Seconds(army));
    }

    /// <summary>Lets an army stand where it is: for so many seconds, or with null until its next order.</summary>
    public void Hold(Army army, GroupStatus status, double? seconds = null)
    {
        (army.Route, army.Status) = ([army.PlaceAt(Moment)], status);
        Begin(army, seconds);
    }

    /// <summary>Makes an army give up its mission and camp.</summary>
    public void Halt(Army army)
    {
        Get<Gathering>().Leave(army);
        Disband(army);
        (army.Target, army.TargetId, army.RallyId, army.Battle) = (army.PlaceAt(Moment), Army.None, Army.None, null);
        Hold(army, camp);
    }

    public void Recall(Army army) => Order(army, army.Status switch
    {
        casusgit or casusdon => casusdon,
        ticaretgit or ticaretdon => ticaretdon,
        madentopla or madendon => madendon,
        savasiyor or rallysavasiyor or saldirdon => saldirdon,
        _ => gericekiliyor,
    }, Armies.IsOwn(army) ? World.City : army.Home);

    /// <summary>Takes an army that has no units left off the map.</summary>
    public void Destroy(Army army)
    {
        Get<Gathering>().Leave(army);
        Disband(army);
        Armies.Remove(army);
    }

    protected internal override void Tick()
    {
        try
        {
            while (Armies.All.Where(army => army.Due <= Now).MinBy(army => army.Due) is { } army)
            {
                (catchingUp, army.Route, army.Due) = (army.Due, [army.Route[^1]], null);
                Proceed(army);
            }
        }
        finally
        {
            catchingUp = null;
        }
    }

    static double Seconds(Army army) => Math.Max(
        army.Status == rocket ? ShortestFlightSeconds : ShortestSeconds, army.Length() * Units.Pace(army.Mustered));

    static List<Spot> Way(int[] units, GroupStatus mission, Spot from, Spot to)
    {
        if (Units.Fly(units))
            return [from, from.Towards(to, 0.5, Swing), to];
        if (mission is not (saldir or rallysaldir))
            return [from, to];
        var distance = from.DistanceTo(to);
        return distance > Range ? [from, from.Towards(to, 1 - Range / distance)] : [from];
    }

    void Begin(Army army, double? seconds)
    {
        (army.Since, army.Due) = (Moment, seconds is { } time ? Moment.AddSeconds(time) : null);
        Armies.Show(army);
        Raise(new Changed(army));
    }

    void Proceed(Army army)
    {
        switch (army.Status)
        {
            case savasiyor or rallysavasiyor: Get<Battles>().FightRound(army); break;
            case rallycagrisi or rallytoplanma: Order(army, rallysaldir, army.Target, army.TargetId); break;
            case saldirdon or casusdon or ticaretdon or madendon or gericekiliyor: ComeHome(army); break;
            case madentopla or koruyor or camp: Recall(army); break;
            default: Arrive(army); break;
        }
    }

    void Arrive(Army army)
    {
        var mission = army.Status;
        Raise(new Arrived(army));
        if (army.Status != mission)
            return;
        switch (mission)
        {
            case saldir or rallysaldir: Get<Battles>().Begin(army); break;
            case rocket: Get<Battles>().Strike(army); break;
            case madengit: Get<Gathering>().Begin(army); break;
            case konuslan: Hold(army, koruyor); break;
            case rallyegidiyor: Join(army); break;
            case ticaretgit: Deliver(army); break;
            case casusgit: Recall(army); break;
            default: Halt(army); break;
        }
    }

    void Join(Army army)
    {
        if (Armies.Find(army.RallyId) is not { Status: rallycagrisi or rallytoplanma } leader)
        {
            Recall(army);
            return;
        }

        Hold(army, rallyekatildi);
        Armies.Show(leader);
    }

    /// <summary>Those who have joined an army's rally go home from where it is.</summary>
    void Disband(Army leader)
    {
        foreach (var member in Armies.PartyOf(leader).Skip(1))
        {
            member.Route = [leader.PlaceAt(Moment)];
            if (member.Vigour > 0)
                Recall(member);
            else
                Armies.Remove(member);
        }
    }

    void Deliver(Army convoy)
    {
        if (convoy.Target.Cell() == World.City)
            Unload(convoy);
        Array.Clear(convoy.Load);
        Recall(convoy);
    }

    void Unload(Army army)
    {
        if (army.Load.Any(amount => amount > 0))
            Treasury.Grant(army.Load.Select((amount, resource) => new Amount(resource, amount)), show: false);
    }

    void ComeHome(Army army)
    {
        Armies.Remove(army);
        if (!Armies.IsOwn(army))
            return;
        foreach (var (type, count) in Units.Present(army.Survivors()).Where(it => it.Type != SoldierTypes.trade))
            World.Troops[type] += count;
        Unload(army);
        Armies.SendHome();
    }
}
