/*
 * Resolves attacks on armies and sites round by round, and missile strikes in a single blow. Begin
 * checks the target, stores a Battle on the attacking army and holds it there; each FightRound
 * then trades blows, recalls the army if its target is gone, or passes to End once the matter is
 * decided. A besieged site's strength is counted down in the battle's Resistance, and Settle
 * writes the outcome to the Atlas only at the end. Armies instead lose Vigour, from which their
 * survivors and firepower follow. Other features learn of the results through Wounded and Ended.
 */
using Protocols;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Sandbox;

/// <summary>Fights out the attacks, a round at a time.</summary>
public sealed class Battles : Feature
{
    const int MostRounds = 10;
    /// <summary>
    /// These kinds go to the client as c of a _Fight, so their values are part of the protocol.
    /// </summary>
    const int ArmyAtArmy = 0;
    const int ArmyAtSite = 2;
    const int SiteAtArmy = 3;

    /// <summary>No blow takes more than this share of a full strength, so that every battle can be watched.</summary>
    const double HardestBlow = 0.3;

    /// <summary>The share of an army's firepower that tells on buildings.</summary>
    const double AgainstWalls = 0.15;

    /// <summary>
    /// A level 4 field thus stands with 4,000 strength and answers each round with 1,000 firepower.
    /// </summary>
    const int StrengthPerLevel = 1_000;
    const int FirepowerPerLevel = 250;
    const int LootPerLevel = 1_500;

    /// <summary>The share of the troops at home that each round of an attack on the city puts out of action.</summary>
    const double HomeLosses = 0.002;

    /// <summary>A target that has moved farther than this many cells must be chased.</summary>
    const double Reach = 1.2;

    /// <summary>Units of the player's have been put out of action, by type minus 100.</summary>
    public sealed record Wounded(int[] Units);

    /// <summary>A battle or a missile strike is over. The site, if it was against one, is as it was before.</summary>
    public sealed record Ended(Army Attacker, Army? Defender, Site? Site, bool IsWon);

    Armies Armies => Get<Armies>();

    Marches Marches => Get<Marches>();

    Atlas Atlas => Get<Atlas>();

    internal void Begin(Army army)
    {
        var (defender, site) = TargetOf(army);
        if (defender is null && site is null)
        {
            Marches.Recall(army);
            return;
        }

        // A target that has moved is pursued under the same status, and no battle is stored until
        // the army is close enough.
        if (defender is not null && HasEscaped(defender, army))
        {
            Marches.Order(army, army.Status, defender.PlaceAt(Marches.Moment), defender.Id);
            return;
        }

        if (defender is not null)
            Engage(Armies.Keep(defender), army);
        // Walls that are already spent still count as 1, because a battle that began at 0 would be
        // won before a blow fell. Against an army the value is unused, since the defender's Vigour
        // decides.
        var resistance = site is null ? 0 : HasWalls(site) ? Math.Max(1, site.Left()) : FullStrength(site);
        army.Battle = new() { Resistance = resistance };
        Marches.Hold(army, army.Status == rallysaldir ? rallysavasiyor : savasiyor, seconds: 0);
    }

    internal void FightRound(Army army)
    {
        var (defender, site) = TargetOf(army);
        // A site that gains a shield during the battle also counts as gone, as TargetOf then
        // returns neither target. The army goes back without an Ended.
        if (army.Battle is not { } battle || (defender is null ? site is null : HasEscaped(defender, army)))
        {
            Marches.Recall(army);
            return;
        }

        var isWon = defender is null ? battle.Resistance <= 0 : defender.Vigour <= 0;
        // The blows of one round are judged at the start of the next call. Round goes up only
        // while both sides stand, so calls with 0 to 9 fight and the eleventh ends the battle as
        // not won. If both sides fell together, the attacker has won but is still destroyed.
        if (isWon || army.Vigour <= 0 || battle.Round++ >= MostRounds)
        {
            End(army, defender, site, isWon);
            return;
        }

        if (defender is not null)
            Exchange(army, defender);
        else if (site is not null)
            Besiege(army, battle, site);
        army.Due = Marches.Moment.AddSeconds(Rules.SecondsPerRound);
    }

    /// <summary>A missile has reached its target.</summary>
    internal void Strike(Army missile)
    {
        var site = TargetOf(missile).Site;
        if (site is not null && HasWalls(site))
        {
            // This must come before Vigour is set to 0 below, since firepower counts survivors
            // only.
            var harm = (int)Math.Min(site.Left(), Firepower(missile) * AgainstWalls);
            ReportSiege(missile, site.Left() - harm, site.Capacity());
            var struck = site with { Spent = site.Spent + harm, IsBurning = site.Kind != SiteKind.Camp };
            Atlas.Put(missile.Target.Cell(), struck);
        }

        missile.Vigour = 0;
        Armies.Show(missile);
        Raise(new Ended(missile, null, site, IsWon: site is not null));
        Marches.Destroy(missile);
    }

    /// <summary>
    /// A site has no army id, so its packed cell stands in as the id in fight messages.
    /// </summary>
    static long CellOf(Army attacker) => (long)attacker.Target.Cell().Packed;

    static bool HasWalls(Site site) => site.Kind is SiteKind.City or SiteKind.Base or SiteKind.Camp;

    static int LevelOf(Site site) => site.Kind is SiteKind.City or SiteKind.Field or SiteKind.Camp ? site.Level : 10;

    static long FullStrength(Site site) => HasWalls(site) ? site.Capacity() : StrengthPerLevel * LevelOf(site);

    (Army? Army, Site? Site) TargetOf(Army army) => army.TargetId > 0
        ? (Armies.Find(army.TargetId), null)
        : (null, Atlas.At(army.Target.Cell()) is { IsShielded: false } site ? site : null);

    /// <summary>
    /// Measured from the end of the attacker's route, which is where it stands once it has arrived.
    /// </summary>
    bool HasEscaped(Army defender, Army attacker) =>
        defender.PlaceAt(Marches.Moment).DistanceTo(attacker.Route[^1]) > Reach;

    void Engage(Army defender, Army attacker)
    {
        if (defender.Route.Count > 1)
            Marches.Halt(defender);
        if (Armies.Concerns(attacker) || Armies.Concerns(defender))
        {
            Armies.Watch(defender);
            Armies.Watch(attacker);
        }
    }

    double Firepower(Army army) =>
        Armies.PartyOf(army).Sum(member => Units.Total(member.Survivors(), unit => unit.Firepower));

    void Exchange(Army attacker, Army defender)
    {
        // Taken before the defender is hit, so that both sides fire with the strength they had
        // when the round began.
        var answer = Firepower(defender);
        Hit(defender, Firepower(attacker), ArmyAtArmy, attacker.Id, attacker);
        Hit(attacker, answer, ArmyAtArmy, defender.Id, defender);
    }

    void Besiege(Army army, Battle battle, Site site)
    {
        var full = FullStrength(site);
        // With 10,000 full strength, 40,000 firepower would do 6,000 but is cut to 3,000, so a
        // fresh site lasts at least four rounds.
        var blow = (long)Math.Min(Firepower(army) * AgainstWalls, full * HardestBlow);
        battle.Resistance = Math.Max(0, battle.Resistance - blow);
        ReportSiege(army, battle.Resistance, full);
        var isHome = army.Target.Cell() == World.City;
        // Only the player's own city has a garrison, and only types below agent fight in it or can
        // be lost.
        var garrison = Units.From(type => isHome && type < SoldierTypes.agent ? World.Troops[type] : 0);
        var answer = FirepowerPerLevel * LevelOf(site) + Units.Total(garrison, unit => unit.Firepower);
        Hit(army, answer, SiteAtArmy, CellOf(army));
        if (!isHome)
            return;
        // The cast drops fractions: where Exposed gives 1, 1,000 of a type lose 2 and 400 lose
        // none.
        var lost = Units.From(type =>
            (long)(garrison[type.Index()] * HomeLosses * Get<Sheltering>().Exposed(type)));
        foreach (var (type, count) in Units.Present(lost))
            World.Troops[type] -= count;
        Armies.SendHome();
        Raise(new Wounded(lost));
    }

    void Hit(Army army, double firepower, int kind, long source, Army? shooter = null)
    {
        var party = Armies.PartyOf(army);
        // The whole party shares one blow in proportion: 500 firepower against 10,000 full
        // strength costs each member 0.05 Vigour, and 5,000 would cost 0.5 but is cut to 0.3.
        var share = Math.Min(HardestBlow, firepower / party.Sum(member => member.FullStrength()));
        foreach (var member in party)
        {
            var before = member.Survivors();
            member.Vigour = Math.Max(0, member.Vigour - share);
            if (Armies.IsOwn(member))
                Raise(new Wounded([.. before.Zip(member.Survivors(), (was, now) => was - now)]));
        }

        // Read after the losses, so that the client gets the strength that is left.
        var after = Armies.RecordOf(army);
        var aims = shooter is null ? [] : Aims(shooter.Mustered, army.Mustered);
        Report(army, new() { c = kind, a = source, d = army.Id, l = after.l, t = aims, h = after.h, p = after.c });
    }

    /// <summary>For each type of the shooters the type that it fires at, taking the targets in turn.</summary>
    static int[] Aims(int[] shooters, int[] targets)
    {
        // Shooter types without units get -1 and use up no turn. Shooters [5, 0, 3, 2] against
        // target types 1 and 4 give [1, -1, 4, 1].
        var (kinds, turn) = (Units.Present(targets).Select(it => it.Type.Index()).ToArray(), 0);
        return [.. shooters.Select(count => count > 0 ? kinds[turn++ % kinds.Length] : -1)];
    }

    void ReportSiege(Army army, long left, long full) => Report(
        army, new() { c = ArmyAtSite, a = army.Id, d = CellOf(army), l = Armies.RecordOf(army).l, h = left, p = full });

    void Report(Army witness, _Fight fight)
    {
        if (Armies.Concerns(witness))
            Send(fight);
    }

    void End(Army army, Army? defender, Site? site, bool isWon)
    {
        // Loot has to be loaded before the army is sent back. Settle changes the Atlas but not
        // this site record, so Ended still carries the earlier state.
        if (site is not null)
            Settle(army, site, isWon);
        Raise(new Ended(army, defender, site, isWon));
        if (defender is { Vigour: <= 0 })
            Marches.Destroy(defender);
        else if (defender is not null)
            Armies.Show(defender);

        if (army.Vigour <= 0)
            Marches.Destroy(army);
        else if (defender is { Owner: null } && !Get<Droids>().State.HuntersReturn && army.Status == savasiyor)
            Marches.Halt(army);
        else
            Marches.Recall(army);
    }

    void Settle(Army army, Site site, bool isWon)
    {
        var cell = army.Target.Cell();
        if (!isWon)
        {
            // The damage stays after a failed siege: capacity 10,000 with 4,000 Resistance left
            // gives Spent 6,000. Sites without walls keep no damage.
            if (HasWalls(site))
                Atlas.Put(cell, site with { Spent = (int)(site.Capacity() - (army.Battle?.Resistance ?? 0)) });
            return;
        }

        // The amount is added for each resource from iron to oil, and only the leader's survivors
        // carry it. At level 4, with room for 12,000, that is the smaller of 6,000 and 4,000.
        var loot = Math.Min(LootPerLevel * LevelOf(site), Units.Total(army.Survivors(), unit => unit.Load) / 3);
        for (var resource = Resource.iron; resource <= Resource.oil; resource++)
            army.Load[(int)resource] += loot;
        switch (site.Kind)
        {
            case SiteKind.Camp: Atlas.Remove(cell); break;
            case SiteKind.City: Atlas.Put(cell, site with { IsBurning = true, Spent = site.Capacity() / 2 }); break;
            case SiteKind.Field: Atlas.Put(cell, site with { Lord = null }); break;
            case SiteKind.Base:
                // A new record rather than a changed one, so nothing of the old base carries over
                // but its kind.
                Atlas.Put(cell, new(SiteKind.Base) { AllianceId = army.Owner?.AllianceId ?? Player.NoAlliance });
                break;
        }
    }
}
