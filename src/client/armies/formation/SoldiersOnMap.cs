namespace Tarvold.Client;

/// <summary>One model of an army. Its army's view draws it, so it costs nothing while that is out of sight.</summary>
public sealed partial class SoldiersOnMap(SoldierTypes type, bool isRebel)
{
    public const double Scale = 1.1;

    /// <summary>How long a fallen model lies.</summary>
    public const double DeathSeconds = 1;

    /// <summary>How fast a model makes for its slot, on top of the army's own speed.</summary>
    const double RegroupSpeed = 260;

    const double FadeSeconds = 0.3;

    /// <summary>Keeps neighbours out of step.</summary>
    readonly double phase = Chance.Range(0.0, 1.0);

    double diedAt = double.PositiveInfinity;
    (UnitPose Pose, int Direction, Flipbook? Frames) shown;

    public SoldierTypes SoldierType => type;

    public FormationSlot Slot { get; set; }

    /// <summary>From the leader's point on the route.</summary>
    public Vec2 Offset { get; private set; }

    /// <summary>On the map.</summary>
    public Vec2 Position { get; private set; }

    /// <summary>The heading, in degrees anticlockwise from east.</summary>
    public double lastAngle { get; private set; }

    public bool IsRunning { get; private set; }

    public bool IsDeath => double.IsFinite(diedAt);

    public bool isVehicle => Formation.SoldierProperties(type).type == SoldierTypes.jeep;

    public bool isFlighter => type is SoldierTypes.bomber or SoldierTypes.fighter;

    public bool isCruise => type == SoldierTypes.cruise;

    /// <summary>Lower models are drawn over higher ones, and helicopters over all.</summary>
    public double Depth => type == SoldierTypes.helicopter && !IsDeath ? 1e9 - Position.Y : -Position.Y;

    /// <summary>The type, or its negative for rebels.</summary>
    public int Key => isRebel ? -(int)type : (int)type;

    MapUnit? Unit => field ??= isFlighter || isCruise ? null : MapUnit.Of(Key);

    /// <summary>1 is east and 5 north.</summary>
    public static int CalcAngle16(double angle) => (int)(Utils.AngleCorrect(angle + 11.25) / 22.5) % 16 + 1;

    public bool IsGone(double now) => now - diedAt >= DeathSeconds;

    /// <summary>Stands the model in its slot at once.</summary>
    public void Put(Vec2 leader, Vec2 offset, double heading) =>
        (Offset, Position, lastAngle, IsRunning) = (offset, leader + offset, heading, false);

    /// <summary>Takes one step with the army and towards its slot.</summary>
    /// <param name="stride">How far the army has moved in this step.</param>
    public void Follow(Vec2 leader, Vec2 stride, Vec2 slot, double now)
    {
        var reach = RegroupSpeed * Clock.Delta * (isFlighter ? 2 : 1);
        var offset = Offset == slot ? slot : Offset.MovedTowards(slot, reach);
        var step = stride + offset - Offset;
        (Offset, Position, IsRunning) = (offset, leader + offset, step != Vec2.Zero);
        if (IsRunning)
            lastAngle = step.Angle;
        Fight(now);
    }

    public void GetDeath()
    {
        (diedAt, outgoing, incoming, fireUntil) = (Clock.Seconds, null, null, 0);
        IsRunning = false;
    }

    /// <param name="origin">The point of the map at which the drawing node stands.</param>
    public void Draw(in DrawContext context, Vec2 origin, Color owner, double now)
    {
        if (Unit is not { } unit)
            return;
        var (at, direction) = (Position - origin, CalcAngle16(lastAngle));
        if (IsDeath)
        {
            var opacity = Math.Clamp((diedAt + DeathSeconds - now) / FadeSeconds, 0, 1);
            context.DrawAtPivot(Frames(unit, UnitPose.Death, direction).At(now - diedAt), at, Scale, owner, opacity);
            return;
        }

        var pose = IsRunning ? UnitPose.Run : IsFiring(now) ? UnitPose.Fire : UnitPose.Idle;
        context.DrawAtPivot(Frames(unit, pose, direction).At(now + phase), at, Scale, owner);
        if (unit.Turret(CalcAngle16(Aim(now))) is { } turret)
            context.DrawAtPivot(turret, at, Scale, owner);
        if (unit.Rotor is { } rotor)
            context.DrawAtPivot(rotor.At(now + phase), at, Scale, owner);
    }

    Flipbook Frames(MapUnit unit, UnitPose pose, int direction)
    {
        if (shown.Frames is { } frames && shown.Pose == pose && shown.Direction == direction)
            return frames;
        shown = (pose, direction, frames = unit.Body(pose, direction));
        return frames;
    }
}
