using System.Numerics;

namespace Tarvold.Client;

/// <summary>A group of archers on the road: it shoots volleys at the coming crowd, then charges it runner against runner.</summary>
public sealed class StickEnemy : RunObject
{
    /// <summary>Besides its runners a group holds its count label, its ring and its arrows' holder.</summary>
    public const int FixedChildren = 3;
    const int SmallGroup = 5;
    const int CrowdForBigGroups = 20;
    const float ArrowSpeed = 100;
    const double VolleyPause = 0.15;
    const float ChargeSpeed = 1.5f;

    RunSequence? volley, watcher;

    public StickEnemy(StickManager.PoolType type, TriggerVolume colFire, TriggerVolume colStop) : base("Archers")
    {
        this.type = type;
        this.colFire = colFire;
        this.colStop = colStop;
        Scale = 0.5f;
        txtCount = Add(new RunLabel("PlayerNumber"), new Vector3(0, 12, 0));
        circle = Add(new RunObject("Circle"));
        fireParent = Add(new RunObject("Arrows"));
    }

    public StickManager.PoolType type;

    /// <summary>How many the group has left.</summary>
    public RunLabel txtCount { get; }

    /// <summary>The ring around the group, scaled to it.</summary>
    public RunObject circle { get; }

    /// <summary>The holder that carries a volley's arrows to the crowd.</summary>
    public RunObject fireParent { get; }

    /// <summary>The outer volume, where the volleys begin.</summary>
    public TriggerVolume colFire { get; }

    /// <summary>The inner volume, where the crowd stops and the group charges.</summary>
    public TriggerVolume colStop { get; }

    /// <summary>The player's crowd outnumbered the group at the last pairing.</summary>
    public bool isWin;

    /// <summary>A charging runner has reached its target.</summary>
    public bool attackFix;

    public int Size => Children.Count - FixedChildren;

    public IEnumerable<StickPlayer> Runners => StickManager.Runners(this);

    /// <summary>The group's size for a crowd of <paramref name="groupCount"/>.</summary>
    public static int SizeFor(StickManager.PoolType type, int groupCount) =>
        type == StickManager.PoolType.Boss ? 1
        : groupCount < CrowdForBigGroups ? SmallGroup
        : Chance.Range(SmallGroup, groupCount / 4);

    /// <summary>Starts the volleys.</summary>
    public void Fire()
    {
        ReturnArrows();
        volley?.Stop();
        volley = Scene?.Run(this, Volleys());
    }

    /// <summary>Pairs each runner with one of the crowd and runs it at its partner.</summary>
    public void Attack()
    {
        var manager = StickManager.Instance;
        isWin = true;
        var partners = manager.PlayerRunners.ToList();
        foreach (var (k, runner) in Runners.ToList().Index())
        {
            if (k >= partners.Count)
            {
                isWin = false;
                break;
            }
            runner.anim.SetBool(RunPose.Moving, true);
            runner.Charge(partners[k], () => attackFix = true, ChargeSpeed);
        }
        if (!attackFix)
        {
            watcher?.Stop();
            watcher = Scene?.Run(this, Watching());
        }
    }

    protected override void OnShown()
    {
        var manager = StickManager.Instance;
        (colFire.Enabled, colStop.Enabled) = (true, true);
        (isWin, attackFix) = (false, false);
        var size = SizeFor(type, manager.movement.GroupCount);
        txtCount.Text = size.ToString();
        txtCount.Active = true;
        manager.stickGroup[(int)type] = this;
        manager.AddPlayer(size, false, type);
        var widest = Runners.Select(runner => runner.calcPos.Length()).DefaultIfEmpty(0).Max();
        circle.Scale = widest * 1.8f + 3;
    }

    /// <summary>A group parked for reuse lets its runners and arrows go, so that it is built afresh next time.</summary>
    protected override void OnHidden()
    {
        foreach (var runner in Runners.ToList())
        {
            runner.StopRunning();
            StickManager.pool[runner.type].Return(runner);
        }
        ReturnArrows();
    }

    IEnumerable<double> Volleys()
    {
        var manager = StickManager.Instance;
        var shot = 0;
        while (colStop.Enabled)
        {
            fireParent.LocalPosition = Vector3.Zero;
            fireParent.Yaw = 0;
            var crowd = manager.PlayerRunners.Count();
            foreach (var runner in Runners.ToList())
            {
                if (shot >= crowd)
                    break;
                var arrow = StickManager.poolFire!.Get(fireParent);
                arrow.Position = runner.Position;
                shot++;
            }

            var target = manager.stickGroup[(int)StickManager.PoolType.Player];
            while (!RunMath.Near(fireParent.Position, target.Position, 1))
            {
                fireParent.Position = RunMath.MoveTowards(fireParent.Position, target.Position, ArrowSpeed * (float)Scene!.Delta);
                fireParent.Yaw = Angle(fireParent.Position, target.Position);
                yield return 0;
            }
            ReturnArrows();
            yield return VolleyPause;
        }
    }

    IEnumerable<double> Watching()
    {
        while (Size > 0)
        {
            if (attackFix)
            {
                Attack();
                attackFix = false;
            }
            txtCount.Text = Size.ToString();
            yield return 0;
        }
        txtCount.Text = "";
        txtCount.Active = false;
        if (isWin)
            StickManager.isStop = false;
        else
            StickManager.isStarted = false;
        attackFix = false;
    }

    void ReturnArrows()
    {
        foreach (var arrow in fireParent.Children.ToList())
            StickManager.poolFire?.Return(arrow);
    }

    static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths == 0 ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }
}
