using System.Numerics;

namespace Tarvold.Client;

/// <summary>One runner of a group, or the boss: its health, its pose and the ways it moves.</summary>
public sealed partial class StickPlayer : RunObject
{
    const float MoveSmoothTime = 0.3f;
    const float MoveEnd = 0.01f;
    const float StormTurnSeconds = 1;
    const float StormSpeed = 15;
    public const float JumpHeight = 18;
    const float JumpRise = 1.4f;

    int currentHealth;
    RunSequence? moveTo, attack, jump;

    public StickPlayer(string name, string tag, StickManager.PoolType type, int maxHealth) : base(name, tag)
    {
        this.type = type;
        this.maxHealth = maxHealth;
        anim.Changed += () => posed?.Invoke(this);
    }

    public int maxHealth;

    /// <summary>The health; the boss's label shows it and hides at 0.</summary>
    public int CurrentHealth
    {
        get => currentHealth;
        set
        {
            currentHealth = value;
            if (txtBoss is null)
                return;
            txtBoss.Text = value.ToString();
            if (value == 0)
                txtBoss.Active = false;
        }
    }

    /// <summary>The boss's health label; runners have none.</summary>
    public RunLabel? txtBoss { get; init; }

    /// <summary>The pose flags "moving", "isAttack" and "isDie".</summary>
    public RunPose anim { get; } = new();

    /// <summary>Which of the player's bodies this runner wears.</summary>
    public int meshRenderer;

    public StickManager.PoolType type;

    /// <summary>Its place in the formation, in its group's units.</summary>
    public Vector3 calcPos;

    /// <summary>The gate choice touched last.</summary>
    public StickSize? size;

    public bool isMe, isOther, isMinus, rampAllow;

    /// <summary>Where a jump began, in its group's units.</summary>
    public Vector3 rampPos;

    public float time, endTime;

    /// <summary>The height of a jump under way above the runner's place.</summary>
    public float JumpLift { get; private set; }

    public bool IsJumping => jump?.IsRunning == true;

    internal Action<StickPlayer>? posed;

    bool IsBoss => type == StickManager.PoolType.Boss;

    /// <summary>Moves the runner smoothly to its place, in place of a move already under way.</summary>
    public void ToMove(Vector3 pos)
    {
        moveTo?.Stop();
        moveTo = Scene?.Run(this, Easing(pos));
    }

    /// <summary>Puts the runner at its place at once, ending what it was doing.</summary>
    public void JumpTo(Vector3 pos)
    {
        StopRunning();
        LocalPosition = pos;
    }

    /// <summary>Ends the move to a place and a charge or a storm.</summary>
    public void StopRunning()
    {
        moveTo?.Stop();
        attack?.Stop();
    }

    /// <summary>Storms the boss: a turn inwards while facing it, then straight at it.</summary>
    public void AttackBoss(RunObject rot)
    {
        attack?.Stop();
        attack = Scene?.Run(this, Storming(rot));
    }

    /// <summary>Runs at an enemy to meet it, and tells when it has.</summary>
    public void Charge(StickPlayer partner, Action reached, float speed)
    {
        StopRunning();
        attack = Scene?.Run(this, Charging(partner, reached, speed));
    }

    /// <summary>Jumps over a ramp: up quickly, down in a second.</summary>
    public void RampAnim()
    {
        jump?.Stop();
        jump = Scene?.Run(this, Jumping());
    }

    /// <summary>The boss's swing shakes the camera.</summary>
    public void ShakeCam() => StickManager.Instance.camShake.ShakeIt();

    internal void Reset()
    {
        StopRunning();
        jump?.Stop();
        JumpLift = 0;
        (isMe, isOther, isMinus, rampAllow) = (false, false, false, false);
        size = null;
        anim.Clear();
        Yaw = 0;
    }

    IEnumerable<double> Easing(Vector3 pos)
    {
        var velocity = Vector3.Zero;
        while (Vector3.Distance(LocalPosition, pos) > MoveEnd)
        {
            LocalPosition = RunMath.SmoothDamp(LocalPosition, pos, ref velocity, MoveSmoothTime, (float)Scene!.Delta);
            yield return 0;
        }
    }

    IEnumerable<double> Storming(RunObject rot)
    {
        var stand = LocalPosition;
        var inwards = stand with { Z = stand.Z + MathF.Abs(stand.X) };
        for (var t = 0f; t < StormTurnSeconds; t += (float)Scene!.Delta)
        {
            LocalPosition = Vector3.Lerp(stand, inwards, t / StormTurnSeconds);
            Face(rot.Position);
            yield return 0;
        }

        var start = Position;
        for (var t = 0f; t < 1;)
        {
            var distance = Vector3.Distance(Position, rot.Position);
            t += distance > 0 ? StormSpeed * (float)Scene!.Delta / distance : 1;
            Position = Vector3.Lerp(start, rot.Position, MathF.Min(t, 1));
            yield return 0;
        }
    }

    IEnumerable<double> Charging(StickPlayer partner, Action reached, float speed)
    {
        var start = Position;
        for (var t = 0f; ; t += speed * (float)Scene!.Delta)
        {
            if (t >= 1)
            {
                Position = partner.Position;
                reached();
                yield break;
            }
            Position = Vector3.Lerp(start, partner.Position, t);
            yield return 0;
        }
    }

    IEnumerable<double> Jumping()
    {
        rampPos = LocalPosition;
        (time, endTime) = (0, 0);
        while (endTime <= 1)
        {
            if (time < 0.5f)
            {
                JumpLift = 2 * time * JumpHeight;
                time += JumpRise * (float)Scene!.Delta;
            }
            else
            {
                endTime = time - 0.5f;
                JumpLift = JumpHeight * (1 - MathF.Min(endTime, 1));
                time += (float)Scene!.Delta;
            }
            LocalPosition = new Vector3(rampPos.X, JumpLift, rampPos.Z);
            yield return 0;
        }
        JumpLift = 0;
        LocalPosition = LocalPosition with { Y = 0 };
    }

    void Face(Vector3 target)
    {
        var way = target - Position;
        if (way.X != 0 || way.Z != 0)
            Yaw = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI - (Parent?.WorldYaw ?? 0);
    }

    protected override void OnShown()
    {
        if (!IsBoss)
            return;
        maxHealth = Chance.Range(StickScene.BossHealthFrom,
            StickManager.Instance.obstacle.isEasy ? StickScene.EasyBossHealthBelow : StickScene.BossHealthBelow);
        CurrentHealth = maxHealth;
        txtBoss?.Active = true;
        foreach (var node in Tree())
            node.Volume?.Enabled = true;
        swing = 0;
    }

    protected override void OnHidden()
    {
        if (!IsBoss)
            return;
        anim.SetBool(RunPose.Die, false);
        anim.SetBool(RunPose.Attack, false);
    }
}
