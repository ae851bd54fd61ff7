/*
 * Turns the client's requests for marches into checks, charges and calls to Marches, which does
 * the moving. A Voyage goes through Dispatch: Lack and Objection look for a reason to refuse,
 * listeners of Vetting may add one, and Clears deals with the shield and the cost before troops
 * leave the city. Relocate puts armies already on the map through the same Objection and Clears,
 * or merely quotes their march. Nothing after Clears may turn an order down, because the cost is
 * paid by then.
 */
using Protocols;
using static I.BattleValue;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Sandbox;

/// <summary>What a march would take: its seconds, the load that it could carry, and its cost in stamina.</summary>
public readonly record struct Quote(int Seconds, long Load, int Stamina);

/// <summary>Answers the player's orders: send an army, turn it, halt it, call it home.</summary>
public sealed class Orders : Feature
{
    const int AttackStamina = 5;
    const int SpyStamina = 2;

    /// <summary>A march is about to leave. A listener that sets a text key turns it down.</summary>
    public sealed record Vetting(Voyage Request)
    {
        public string? Objection { get; set; }
    }

    /// <summary>The player has begun hostilities against another player, and any shield is gone.</summary>
    public sealed record Aggression;

    Armies Armies => Get<Armies>();

    Marches Marches => Get<Marches>();

    Atlas Atlas => Get<Atlas>();

    /// <summary>The units of a request. A spy, a convoy and a missile need not be named.</summary>
    public static int[] UnitsOf(Voyage request) => (GroupStatus)request.m switch
    {
        casusgit => Units.Of((SoldierTypes.agent, 1)),
        ticaretgit => Units.Of((SoldierTypes.trade, 1)),
        rocket => Units.Of((SoldierTypes.cruise, 1)),
        _ => Units.From(type => soldierLocation[type] is Location.ground or Location.air
            ? request.s.ElementAtOrDefault(type.Index())
            : 0),
    };

    /// <summary>The player's commanders who lead no army.</summary>
    public IEnumerable<int> FreeCommanders() => World.Commanders.Keys.Except(Armies.Own.Select(army => army.Commander));

    /// <summary>
    /// Measured from the city, so it fits armies yet to leave; Relocate quotes from where each army
    /// stands.
    /// </summary>
    public Quote QuoteOf(Voyage request) =>
        QuoteOf(UnitsOf(request), (GroupStatus)request.m, World.City, Aim(request.c, request.g, request.m), request.g);

    /// <summary>Sends an army out of the city, or tells the client why not.</summary>
    public Army? Dispatch(Voyage request)
    {
        var (mission, units, target) = ((GroupStatus)request.m, UnitsOf(request), Aim(request.c, request.g, request.m));
        var vetting = new Vetting(request);
        // Lack comes first, so its key wins when both find a reason. Listeners are asked only if
        // neither does.
        vetting.Objection = Lack(units, request) ?? Objection(mission, target, request.g);
        if (vetting.Objection is null)
            Raise(vetting);
        // One entry for each resource, by index. Missing entries count as 0 and negative ones are
        // raised to 0, since a negative load would turn the charge below into a gain. Only a
        // convoy carries anything out.
        long[] load = [.. new Army().Load.Select((_, resource) =>
            mission == ticaretgit ? Math.Max(0, request.r.ElementAtOrDefault(resource)) : 0)];
        // The convoy's goods are paid for together with the stamina, so what it loads has left the
        // player's stock.
        Amount[] cost =
            [(Resource.stamina, QuoteOf(request).Stamina), .. load.Select((sum, id) => new Amount(id, sum))];
        if (!Clears(vetting.Objection, IsHostile(mission, target, request.g), request.p, cost))
            return null;

        // Trade units are not counted in World.Troops: Lack does not look for them there, and
        // Marches does not add them when the convoy comes home.
        foreach (var (type, count) in Units.Present(units).Where(it => it.Type != SoldierTypes.trade))
            World.Troops[type] -= count;
        var army = Armies.Muster(Atlas.Me, World.City, units, LeaderOf(request));
        army.Load = load;
        Armies.SendHome();
        // A walk goes to a spot and follows no army, so an id sent along with it is dropped.
        Marches.Order(army, mission, target, mission == walk ? Army.None : request.g);
        return army;
    }

    protected override void Register()
    {
        On<Voyage>(request =>
        {
            if (request.t == 0)
                Dispatch(request);
        });
        On<PullBack>(request => Steerable([request.g]).ForEach(Marches.Recall));
        On<StopMap>(request => Steerable([request.g]).ForEach(Marches.Halt));
        On<RelocateMap2>(Relocate);
    }

    static bool NeedsNoLeader(GroupStatus mission) => mission is casusgit or ticaretgit or rocket;

    /// <summary>
    /// Gives 0 for a mission without a leader, the named commander if the player has them, and
    /// otherwise the first free one, or 0 if all are busy. A named commander may already lead an
    /// army; Lack refuses that.
    /// </summary>
    int LeaderOf(Voyage request) => NeedsNoLeader((GroupStatus)request.m) ? 0
        : World.Commanders.ContainsKey(request.k) ? request.k
        : FreeCommanders().FirstOrDefault();

    /// <summary>
    /// Ids of armies that are not the player's drop out here, as do missiles in flight. The result
    /// is a list because the orders given to these armies change the status that the filter reads.
    /// </summary>
    List<Army> Steerable(long[] ids) => [.. Armies.Own.Where(army => ids.Contains(army.Id) && army.Status != rocket)];

    /// <summary>Only a walk may end between cells.</summary>
    Spot Aim(Coord coord, long targetId, int mission) => (GroupStatus)mission == walk ? Spot.Of(coord)
        : Armies.Find(targetId) is { } army ? army.PlaceAt(Now)
        : new Point(coord);

    /// <summary>
    /// Seconds are rounded up, so 12.2 becomes 13. An attack costs stamina only if it is not
    /// hostile: 5 against an ownerless army, 0 against another player's. Spying costs 2 either way.
    /// </summary>
    Quote QuoteOf(int[] units, GroupStatus mission, Spot from, Spot to, long targetId) => new(
        (int)Math.Ceiling(Marches.Seconds(units, mission, from, to)),
        Units.Total(units, unit => unit.Load),
        mission == casusgit ? SpyStamina
        : mission is saldir or rallycagrisi && !IsHostile(mission, to, targetId) ? AttackStamina
        : 0);

    /// <summary>
    /// The pattern covers all four missions before the &amp;&amp; applies. An army that is found
    /// decides by its owner; otherwise the site does, and an empty cell or a camp is not hostile.
    /// The answer governs the shield, the stamina and the Aggression event.
    /// </summary>
    bool IsHostile(GroupStatus mission, Spot target, long targetId) =>
        mission is saldir or rallycagrisi or casusgit or rocket && (Armies.Find(targetId) is { } army
            ? army.Owner is not null
            : Atlas.At(target.Cell()) is { Kind: not SiteKind.Camp });

    /// <summary>
    /// The order of the checks decides which key the client sees: free slots, any units at all,
    /// enough troops at home, then the leader. Leader 0 passes, so an army may leave without a
    /// commander.
    /// </summary>
    string? Lack(int[] units, Voyage request)
    {
        if (Armies.Own.Count() >= Armies.Slots)
            return "error17";
        if (!Units.Present(units).Any())
            return "error15";
        if (Units.Present(units).Any(it => it.Type != SoldierTypes.trade && it.Count > World.Troops[it.Type]))
            return (GroupStatus)request.m switch { casusgit => "error77", rocket => "error78", _ => "error14" };
        return LeaderOf(request) is > 0 and var leader && !FreeCommanders().Contains(leader) ? "error28" : null;
    }

    string? Objection(GroupStatus mission, Spot target, long targetId)
    {
        if (target.Map != World.City.map)
            return "error86";
        var (army, site) = (Armies.Find(targetId), Atlas.At(target.Cell()));
        // With a target id, the site is left out for attacks. If that army is gone, the order
        // fails with error38 instead of falling on whatever stands on the cell.
        return mission switch
        {
            walk or gericekiliyor => null,
            madengit => Get<Gathering>().Objection(site),
            rallyegidiyor => army is { Status: rallycagrisi or rallytoplanma } ? null : "error73",
            konuslan or ticaretgit => site is null && army is null ? "error38" : null,
            saldir or rallycagrisi or casusgit or rocket => Immunity(army, targetId > 0 ? null : site),
            _ => "error85",
        };
    }

    string? Immunity(Army? army, Site? site)
    {
        if (army is null && site is null)
            return "error38";
        var lord = army?.Owner ?? site?.Lord;
        // The test for more than 0 keeps a player and a site that both have alliance id 0 from
        // counting as allied.
        var isAlliances = site is { AllianceId: > 0 } && site.AllianceId == Player.AllianceId;
        if (lord?.Id == Player.Id || Armies.IsAllied(lord) || isAlliances)
            return "error45";
        return site is { IsShielded: true } ? "error39" : null;
    }

    /// <summary>Refuses, warns of the end of the shield, or takes the cost and lets the order through.</summary>
    bool Clears(string? objection, bool isHostile, I.Boolean breaksShield, Amount[] cost)
    {
        if (objection is not null)
        {
            Refuse(objection);
            return false;
        }

        // Asked before the charge, so an order that the player has yet to confirm costs nothing
        // and leaves the shield up.
        if (isHostile && Atlas.Home.IsShielded && breaksShield != I.Boolean.True)
        {
            Send(new _ProtectBreak { m = Shield.WouldEnd });
            return false;
        }

        if (!Treasury.TryCharge(cost))
            return false;
        // The shield falls only after the payment succeeds, and before Aggression is raised, so
        // its listeners find it gone.
        if (isHostile && Atlas.Home.IsShielded)
            Atlas.Put(World.City, Atlas.Home with { IsShielded = false });
        if (isHostile)
            Raise(new Aggression());
        return true;
    }

    void Relocate(RelocateMap2 request)
    {
        var mission = (GroupStatus)request.m;
        // The request names no map, so the target lies on the city's own.
        var target = Aim(new() { m = World.City.map, x = request.x, y = request.y }, request.t, request.m);
        // An empty list of ids stands for all the player's armies. Spies and convoys are left out,
        // and the nearest army comes first, so the time quoted below is that of the nearest.
        var armies = Steerable(request.g.Length > 0 ? request.g : [.. Armies.Own.Select(army => army.Id)])
            .Where(army => !Units.Present(army.Mustered).Any(it => it.Type is SoldierTypes.agent or SoldierTypes.trade))
            .OrderBy(army => army.PlaceAt(Now).DistanceTo(target)).ToList();
        var objection = armies.Count == 0 ? "error15" : Objection(mission, target, request.t);
        var quotes = armies.ConvertAll(army => QuoteOf(army.Mustered, mission, army.PlaceAt(Now), target, request.t));
        if (request.i != 0)
        {
            // Only a quote: nothing is charged or moved. Without an objection there is at least
            // one army, so quotes[0] exists; a refusal is sent as -1.
            Send(new _RelocateMap
            {
                t = target.Cell().Packed,
                g = (armies.FirstOrDefault() ?? Armies.Own.FirstOrDefault())?.Id ?? Army.None,
                d = objection is null ? quotes[0].Seconds : -1,
                p = quotes.FirstOrDefault().Stamina,
            });
            return;
        }

        // Each army pays for itself, so three sent against an ownerless army cost 15 stamina.
        Amount[] cost = [(Resource.stamina, quotes.Sum(quote => quote.Stamina))];
        if (!Clears(objection, IsHostile(mission, target, request.t), request.p, cost))
            return;
        foreach (var army in armies)
        {
            // Recall picks the way home that fits what the army was doing and ignores the
            // requested target.
            if (mission == gericekiliyor)
                Marches.Recall(army);
            else
                Marches.Order(army, mission, target, mission == walk ? Army.None : request.t);
        }
    }
}
