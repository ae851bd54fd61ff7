/*
 * Turns each reported blow into health changes, damage numbers, shots, blasts and sound. Fire is
 * the entry: it updates the defender's panel entry, looks both sides up in allArmy and picks a
 * path by msg.c. Each path extends warUntil through Engage before anything is aimed or timed,
 * because shots, the object's health bar and the sound loop last until then. Against objects,
 * Confront keeps the node in hexa until StopFire lets go of it.
 */
using Protocols;

namespace Tarvold.Client;

// Playing the exchanges of fire that the server reports.
public sealed partial class SoldierGroup
{
    const int ArmyAtArmy = 0;
    const int ArmyAtObject = 2;
    const int ObjectAtArmy = 3;

    /// <summary>How long a fight goes on after its losses have fallen.</summary>
    const double AfterglowSeconds = 0.5;

    const int Bombs = 6;
    const double BombScatter = 150;
    const double LeastObjectHealth = 0.1;

    double warUntil;
    bool wasInWar;

    /// <summary>The map object that it fights, and the cell for which that node then stood.</summary>
    (Hexa Node, ulong Coord)? hexa;

    Routine? cityFireCor;
    Routine? audioCor;

    public bool isInWar => Clock.Seconds < warUntil;

    /// <summary>The last blow has left it without strength.</summary>
    public bool amIDead { get; set { MainThread.Guard("SoldierGroup.amIDead"); field = value; } }

    public static void Fire(_Fight msg)
    {
        SoldierPanel.allGroups.GetValueOrDefault(msg.d)?.SetHealth(msg.h, msg.p);
        var (attacker, defender) = (allArmy.GetValueOrDefault(msg.a), allArmy.GetValueOrDefault(msg.d));
        // A blow that leaves no health gets zero seconds, so its losses fall at once and it adds
        // only the afterglow to the fight.
        var seconds = msg.h > 0 ? City.me.st.attackTime : 0;
        switch (msg.c)
        {
            case ArmyAtArmy when attacker is not null && defender is not null:
                attacker.FireAtArmy(defender, msg, seconds);
                break;
            case ArmyAtObject: attacker?.FireAtObject(msg, seconds); break;
            case ObjectAtArmy: defender?.TakeObjectFire(msg, seconds); break;
        }
    }

    /// <summary>
    /// An earlier health of 0 counts as unknown, and full health is used instead: with p 500 and h
    /// 420 it shows 80. From an earlier 450 it shows 30, and from 400 nothing, as health has risen.
    /// </summary>
    static void ShowDamage(long before, _Fight msg, Node? parent)
    {
        if (parent is not null && (before == 0 ? msg.p : before) - msg.h is >= 0 and var damage)
            Map.SetDamage(damage, parent);
    }

    void FireAtArmy(SoldierGroup defender, _Fight msg, double seconds)
    {
        Engage(seconds);
        defender.TakeBlow(msg, seconds);
        (var from, var to) = (posCentre, defender.posCentre);
        // Both centres were read beforehand, so the second call does not depend on what the first
        // does to posCentre.
        StandBeside(to);
        defender.StandBeside(from);
        if (isFlighter)
            Bomb(defender.posCentre);
        else if (view is not null)
            AimAt(defender, msg.t);
        if (IsDrawn || defender.IsDrawn)
            StartWarSound();

        if (Side == Side.Own)
            Guide.Fighting((posCentre + defender.posCentre) / 2);
    }

    /// <param name="aims">For each own type the index of the defender's type that it fires at.</param>
    void AimAt(SoldierGroup defender, int[] aims)
    {
        // The shots below need positions to aim at, even if the defender has no view.
        if (defender.view is null)
            defender.PutModels();
        for (var index = 0; index < aims.Length; index++)
        {
            var targets = defender.models.FindAll(model => model.SoldierType == Formation.TypeAt(aims[index]));
            var shooters = models.FindAll(model => model.SoldierType == Formation.TypeAt(index));
            // Shooters wrap round the targets, starting at the second: with three targets,
            // shooters 0 to 3 aim at 1, 2, 0 and 1. Without targets of that type nobody fires.
            for (var i = 0; i < shooters.Count && targets.Count > 0; i++)
                shooters[i].GetFire(targets[(i + 1) % targets.Count], warUntil);
        }
    }

    /// <summary>
    /// Models of bombers and fighters have no MapUnit, so GetFire would do nothing for them; blasts
    /// at random moments within a second show the attack instead.
    /// </summary>
    void Bomb(Vec2 target)
    {
        if (!IsDrawn)
            return;
        SoundManager.Play(SoundNames.Rocket);
        for (var i = 0; i < Bombs; i++)
            Map.Instance.After(Chance.Range(0.0, 1.0), () => Map.ShowBlowUp(target + Chance.InCircle(BombScatter)));
    }

    void FireAtObject(_Fight msg, double seconds)
    {
        Engage(seconds);
        if (Confront(msg.d) is not { } target)
            return;
        // Has to run before lastHealth is overwritten, or the damage would come out as zero.
        ShowDamage(target.lastHealth, msg, target.signs.txtDamageP);
        target.lastHealth = msg.h;
        var bar = target.signs.healthBar;
        Map.HealthColor(bar, msg.h, msg.p);
        bar.FillAmount = Math.Max(bar.FillAmount, LeastObjectHealth);
        // The made-up flight goes by the id -msg.d, so no second one is sent while allArmy holds
        // that id.
        if (msg.h > 0 && !allArmy.ContainsKey(-msg.d))
            SendPlanesRound(target, msg);
        if (isFlighter)
            Bomb(target.Position);
        else if (view is not null)
            models.ForEach(model => model.GetFire(target.Position, warUntil));
    }

    void TakeObjectFire(_Fight msg, double seconds)
    {
        TakeBlow(msg, seconds);
        if (Confront(msg.a) is { } source && view is not null)
            models.ForEach(model => model.TakeFire(source.Position));
    }

    /// <summary>
    /// Never shortens a fight: a blow at 10 s lasting 3 s sets 13.5, and a final blow at 11 s,
    /// worth 11.5, leaves that as it is.
    /// </summary>
    void Engage(double seconds) => warUntil = Math.Max(warUntil, Clock.Seconds + seconds + AfterglowSeconds);

    /// <summary>The losses fall in their own time, even if the next blow comes first.</summary>
    void TakeBlow(_Fight msg, double seconds)
    {
        Engage(seconds);
        // The number needs the old Health, while the frame is shown only after Engage and the new
        // Health, since it reads both isInWar and the health.
        ShowDamage(Health.Left, msg, frame?.txtDamageP);
        Health = (msg.h, msg.p);
        frame?.Show(this);
        if (seconds > 0)
            MonoInstance.Instance.After(seconds, () => CalculateDeath(msg.l));
        else
            CalculateDeath(msg.l);
    }

    /// <summary>Finds the object on a cell, or else the last one, and shows its health while the fight lasts.</summary>
    Hexa? Confront(long coord)
    {
        if (Map.coordToHexa.TryGetValue((ulong)coord, out var found))
            hexa = (found, found.myCoord);
        // Also fails when hexa is null. A node whose myCoord has changed now stands for another
        // cell and must not be shown as the target.
        if (hexa is not var (node, cell) || node.myCoord != cell)
            return null;
        node.signs.healthTR.Visible = true;
        cityFireCor?.Stop();
        // The delay is what remains of warUntil, so callers engage first. Replacing the earlier
        // timer keeps the bar up until the latest blow has run out.
        cityFireCor = MonoInstance.Instance.After(warUntil - Clock.Seconds, StopFire);
        if (IsDrawn)
            StartWarSound();
        return node;
    }

    void StopFire()
    {
        cityFireCor?.Stop();
        audioCor?.Stop();
        // The bar is left alone if the node has meanwhile passed to another cell.
        if (hexa is var (node, cell) && node.myCoord == cell)
            node.signs.healthTR.Visible = false;
        hexa = null;
    }

    /// <summary>Planes that have bombed an object fly a loop over it, as an army that the client makes up.</summary>
    void SendPlanesRound(Hexa target, _Fight msg)
    {
        // Other types are set to 0 rather than dropped, because the index in the array gives the
        // type.
        int[] planes = [.. msg.l.Select((count, index) =>
            Formation.TypeAt(index) is SoldierTypes.bomber or SoldierTypes.fighter ? count : 0)];
        if (planes.All(count => count <= 0))
            return;
        var cell = new Coord { m = target.Cell.map, x = target.Cell.X, y = target.Cell.Y };
        // These points go between two stops at the target's cell, so the route starts and ends
        // there.
        var loop = Flight.Loop(target.Position, posCentre).Select(Utils.GetLocFromPos);
        Coming.CalculateWalker(new()
        {
            g = -msg.d,
            u = target.uid,
            a = (int)target.aid,
            n = (target.myMsg as CityMap)?.n ?? "",
            l = planes,
            e = cell,
            r = [cell, .. loop.Select(at => new Coord { m = cell.m, x = at.X, y = at.Y }), cell],
            s = 1,
            o = BattleValue.GroupStatus.gericekiliyor,
        });
    }

    void StartWarSound()
    {
        audioCor?.Stop();
        if (!isFlighter && !isCruise)
            audioCor = MonoInstance.Instance.Run(PlayWarSoundFx());
    }

    IEnumerator<Wait> PlayWarSoundFx()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(0, 0.1));
            // Checked before every clip, as the models may be gone or the fight over since the
            // last one.
            if (models.Count == 0 || !isInWar)
                yield break;
            var model = Chance.Pick(models);
            // A model that does not repeat its fire sounds once per start; for one that does, the
            // loop waits out the clip and picks a model anew.
            if (SoundManager.Play(model.soundFX)?.Clip is not { } clip || !model.IsFireLoop)
                yield break;
            yield return Wait.Seconds(clip.Length);
        }
    }
}
