using System.Numerics;

namespace Tarvold.Client;

// How a group's runners stand: one in the middle and rings around it.
public sealed partial class StickManager
{
    const double ReformDelay = 0.2;
    const float LabelHeight = 5;

    /// <summary>Half a runner's width as drawn, in world units.</summary>
    const float BodyRoom = 1.5f;

    /// <summary>Adds runners to a side's group and forms the whole group again.</summary>
    /// <param name="count">0 forms the group again, easing each runner to its new place.</param>
    /// <param name="moving">Sets the player's runners running, and makes the group pulse.</param>
    public void AddPlayer(int count, bool moving, PoolType type)
    {
        var group = stickGroup[(int)type];
        if (type == PoolType.Player)
            movement.GroupCount += count;
        for (var i = 0; i < count; i++)
            Take(type, group);

        var runners = Runners(group).ToList();
        var places = StickFormation.Places(runners.Count);
        foreach (var (runner, place) in runners.Zip(places))
        {
            runner.Yaw = 0;
            if (type == PoolType.Player)
                runner.meshRenderer = Chance.Range(0, meshes);
            runner.type = type;
            runner.calcPos = place + RunMath.InsideUnitSphere() * StickFormation.Jitter;
            if (count >= 1)
                runner.JumpTo(runner.calcPos);
            else
                runner.ToMove(runner.calcPos);
            if (type == PoolType.Player)
                runner.anim.SetBool(RunPose.Moving, moving);
        }

        if (type == PoolType.Player && runners.Count > 0 && PlaceLabel(runners) && moving)
            movement.Pulse();
    }

    /// <summary>Forms a side's group again a moment later, after a runner has left it.</summary>
    public void UpdatePositions(PoolType type)
    {
        if (typeToCor.Remove(type, out var pending))
            pending.Stop();
        typeToCor[type] = scene.Run(stickParentGame, Reform(type));
    }

    IEnumerable<double> Reform(PoolType type)
    {
        yield return ReformDelay;
        typeToCor.Remove(type);
        AddPlayer(0, true, type);
    }

    void Take(PoolType type, RunObject group)
    {
        var runner = pool[type].Get(group);
        runner.Reset();
        runner.CurrentHealth = runner.maxHealth;
        Took(runner);
    }

    /// <summary>Puts the count over the front runner and narrows the steering to the formation's width.</summary>
    /// <returns>False when no runner stands in front of the middle, which leaves all as it was.</returns>
    bool PlaceLabel(List<StickPlayer> runners)
    {
        var front = runners.MaxBy(runner => runner.calcPos.Z)!;
        if (front.calcPos.Z <= 0)
            return false;
        dummy.LocalPosition = front.calcPos;
        var label = movement.txtPLCount;
        label.Position = new Vector3(0, LabelHeight, dummy.Position.Z);
        label.LocalPosition = label.LocalPosition with { X = 0 };
        movement.minX = MathF.Min(0, runners.Min(runner => runner.calcPos.X));
        movement.maxX = MathF.Max(0, runners.Max(runner => runner.calcPos.X));
        // The outer runners' bodies stay on the asphalt too, clear of the kerbs.
        (movement.limitMin, movement.limitMax) = StickFormation.Limits(movement.minX, movement.maxX, roadLimit - BodyRoom);
        return true;
    }
}
