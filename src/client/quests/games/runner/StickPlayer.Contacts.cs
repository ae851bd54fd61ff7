namespace Tarvold.Client;

// What a runner does when its box meets another: it is hurt, hurts, or acts on what it has run into.
public sealed partial class StickPlayer
{
    public const string PlayerTag = "Player";
    public const string DieTag = "Die";
    public const string BossTag = "Boss";
    const double SwingSeconds = 1;
    const double SwingHits = 0.5;

    double swing;

    protected internal override void OnEnter(RunObject other)
    {
        var manager = StickManager.Instance;
        isMinus = false;
        if (type == StickManager.PoolType.Player)
            (isMe, isOther) = (other.Tag.Contains(DieTag), false);
        else
            // Against something deadly the player's runner settles the contact, so that it counts once.
            (isMe, isOther) = (false, other.Tag == PlayerTag && !Tag.Contains(DieTag));

        if (isMe || isOther)
            Hurt(manager, other);
        else
            ActOn(manager, other);

        // The crowd can be emptied by the enemy's contacts as much as by its own.
        if (manager.movement.GroupCount <= 0)
        {
            StickManager.isStarted = false;
            manager.fail.Show(true);
        }
    }

    protected internal override void OnStep(double delta)
    {
        if (!IsBoss || !anim.isAttack || anim.isDie)
            return;
        var before = swing;
        swing = (swing + delta) % SwingSeconds;
        if (before < SwingHits && (swing >= SwingHits || swing < before))
            ShakeCam();
    }

    void Hurt(StickManager manager, RunObject other)
    {
        var group = Parent;
        var at = Position;
        var died = LoseHealth(manager, this);
        isMinus = died;

        if (other.Tag.Contains(BossTag) && other is StickPlayer boss)
            HurtBoss(boss, group);
        if (isOther && other is StickPlayer victim && LoseHealth(manager, victim))
            isMinus = true;

        var victimWasPlayer = other is StickPlayer { type: StickManager.PoolType.Player };
        if (isMinus && (type == StickManager.PoolType.Player || victimWasPlayer))
            manager.movement.GroupCount -= 1;

        manager.dieManager.Add(at, isMe);
        if (isMe && !other.Tag.Contains(BossTag))
            manager.UpdatePositions(StickManager.PoolType.Player);
        // An arrow is spent on the first runner it hits, rather than cutting down a whole file of them.
        if (isMe && other.Parent?.Parent is StickEnemy)
            StickManager.poolFire?.Return(other);
    }

    /// <summary>Takes one health, and at none takes the runner out of its group.</summary>
    static bool LoseHealth(StickManager manager, StickPlayer runner)
    {
        runner.CurrentHealth -= 1;
        if (runner.CurrentHealth > 0)
            return false;
        runner.StopRunning();
        StickManager.pool[runner.type].Return(runner);
        manager.Died(runner);
        return true;
    }

    void HurtBoss(StickPlayer boss, RunObject? group)
    {
        boss.CurrentHealth -= 1;
        if (boss.CurrentHealth > 0)
            return;
        isMinus = true;
        boss.Volume?.Enabled = false;
        StickManager.isStop = false;
        boss.anim.SetBool(RunPose.Die, true);
        foreach (var runner in StickManager.Runners(group))
        {
            runner.StopRunning();
            runner.Yaw = 0;
        }
    }

    void ActOn(StickManager manager, RunObject other)
    {
        if (other.Name.Contains(StickScene.RampIgnore))
            rampAllow = false;
        else if (other.Name.Contains(StickScene.RampAllow))
            rampAllow = true;
        else if (other.Tag == StickScene.RampTag)
        {
            if (rampAllow)
                RampAnim();
        }
        // Only the player's runners pass gates, lay the road and set off what waits on it.
        else if (type == StickManager.PoolType.Player)
            Meet(manager, other);
    }

    void Meet(StickManager manager, RunObject other)
    {
        switch (other.Tag)
        {
            case StickScene.SizeTag when other is StickSize choice:
                size = choice;
                Pass(manager, choice);
                break;
            case StickScene.AddTag:
                other.Volume?.Enabled = false;
                manager.SetRoadSide((other.Parent ?? other).Position);
                break;
            case StickScene.FireTag:
                other.Volume?.Enabled = false;
                other.Find<StickEnemy>()?.Fire();
                break;
            case StickScene.StopTag:
                other.Volume?.Enabled = false;
                StickManager.isStop = true;
                other.Find<StickEnemy>()?.Attack();
                break;
            case StickScene.StopBossTag:
                other.Volume?.Enabled = false;
                StickManager.isStop = true;
                var target = other.Parent ?? other;
                foreach (var runner in manager.PlayerRunners.ToList())
                    runner.AttackBoss(target);
                (target as StickPlayer)?.anim.SetBool(RunPose.Attack, true);
                break;
            case StickScene.EndTag:
                StickManager.isStop = true;
                manager.success.SetText(Lang.GetWithParam(Words.RunnerSaved, manager.movement.GroupCount.ToString()));
                manager.success.Show(true);
                break;
        }
    }

    /// <summary>A gate's choice makes a new crowd of its result, once for each gate.</summary>
    void Pass(StickManager manager, StickSize choice)
    {
        var result = choice.GetResultCount();
        if (result < 0)
            return;
        StickManager.pool[type].ReturnAll();
        manager.movement.GroupCount = 0;
        manager.AddPlayer(result, true, type);
    }
}
