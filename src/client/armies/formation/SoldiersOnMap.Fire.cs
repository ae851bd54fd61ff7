using static I.SoldierTypes;

namespace Tarvold.Client;

// Firing, and being fired at.
public sealed partial class SoldiersOnMap
{
    /// <summary>Below this logic rate a burst is a single bullet.</summary>
    const int LeastRateForBursts = 40;

    const double LongestDelay = 0.2;
    const double ScatterOnObjects = 90;

    /// <summary>Shots are aimed at the body, not at the feet.</summary>
    static readonly Vec2 chest = (0, 30);

    SoldiersOnMap? defender;
    Vec2 aimPoint;
    double fireUntil;
    Projectile? outgoing;
    Projectile? incoming;
    IReadOnlyList<Vec2> muzzles = [];

    public bool IsFireLoop => Unit?.RepeatsFire == true;

    public SoldierSound soundFX => type switch
    {
        infantry => SoldierSound.M16,
        sniper => SoldierSound.Sniper,
        flaming => SoldierSound.Flame,
        bazooka or helicopter => SoldierSound.Bazooka,
        howitzers or tank => SoldierSound.Tank,
        _ => SoldierSound.MachineGun,
    };

    Vec2 Target => defender?.Position ?? aimPoint;

    public bool IsFiring(double now) => now < fireUntil;

    /// <summary>Where the gun points: a turret aims apart from its hull.</summary>
    public double Aim(double now) =>
        Unit is { HasTurret: true } && IsFiring(now) ? (Target - Position).Angle : lastAngle;

    public void GetFire(SoldiersOnMap target, double until) => OpenFire(target, default, until);

    /// <summary>Fires at a point near the middle of a map object.</summary>
    public void GetFire(Vec2 target, double until) => OpenFire(null, target + Chance.InCircle(ScatterOnObjects), until);

    /// <summary>A map object fires at the model.</summary>
    public void TakeFire(Vec2 source)
    {
        if (Unit is not null)
            incoming = new(Ammunition.Bullet, source + Chance.InCircle(ScatterOnObjects), Position + chest, Soon());
    }

    /// <summary>Draws the muzzle flashes and the projectiles, which lie over all of the army's models.</summary>
    public void DrawFire(in DrawContext context, Vec2 origin, double now)
    {
        incoming?.Draw(context, origin, now);
        if (outgoing is not { } shot || now < shot.Start)
            return;
        for (var i = 0; i < muzzles.Count; i++)
        {
            var muzzle = Position + muzzles[i] * Scale;
            (shot with { From = shot.From + (muzzles[i] - muzzles[0]) * Scale }).Draw(context, origin, now);
            if (now - shot.Start < EffectArt.MuzzleFlash.Seconds)
                context.DrawAtPivot(EffectArt.MuzzleFlash.At(now - shot.Start), muzzle - origin, Scale);
        }
    }

    static double Soon() => Clock.Seconds + Chance.Range(0, LongestDelay);

    void OpenFire(SoldiersOnMap? target, Vec2 point, double until)
    {
        if (IsDeath || Unit is not { Fires: not Ammunition.None } unit)
            return;
        (defender, aimPoint, fireUntil) = (target, point, until);
        Shoot(unit, Soon());
    }

    void Shoot(MapUnit unit, double start)
    {
        if (!unit.HasTurret && !IsRunning)
            lastAngle = (Target - Position).Angle;
        muzzles = unit.Muzzles(CalcAngle16(Aim(start)));
        var muzzle = Position + (muzzles.Count > 0 ? muzzles[0] * Scale : chest);
        outgoing = new(unit.Fires, muzzle, Target + chest, start);
    }

    void Fight(double now)
    {
        if (outgoing is not { } shot || now < shot.End)
            return;
        outgoing = null;
        if (shot.Explodes && now - shot.End < LongestDelay)
            Map.ShowBlowUp(shot.To + Chance.InCircle(chest.Y));
        if (Unit is { RepeatsFire: true } unit && IsFiring(now) && MonoInstance.FPS >= LeastRateForBursts)
            Shoot(unit, now);
    }
}
