using System.Numerics;

namespace Tarvold.Harness;

/// <summary>
/// Where a careful player of the runner game heads the crowd, from what the screen shows: for the better choice of the
/// next gate once its values show, clear of the next blades, onto the ramp, and otherwise down the middle.
/// </summary>
public static class RunPilot
{
    /// <summary>Room kept between the crowd and the blades beside it.</summary>
    const float Clearance = 2;

    /// <summary>A runner's half width, in world units.</summary>
    const float Body = 0.5f;

    /// <summary>The road's x that the crowd's middle should make for.</summary>
    public static float Aim(StickManager game)
    {
        var crowd = game.movement;
        var back = crowd.Position.Z - HalfWidth(game);
        var next = game.obstacle.activeObjs.Select(entry => entry.obj)
            .Where(thing => thing.IsShown && End(thing) > back)
            .OrderBy(thing => thing.Position.Z)
            .FirstOrDefault();
        return next switch
        {
            StickGate { size.Count: > 1 } gate => Better(gate, crowd.GroupCount),
            { Name: "BladesLeft" } => Beside(game, side: 1),
            { Name: "BladesRight" } => Beside(game, side: -1),
            _ => 0,
        };
    }

    /// <summary>How far the crowd reaches across from its middle, in world units.</summary>
    public static float HalfWidth(StickManager game) =>
        game.PlayerRunners.Select(runner => MathF.Abs(runner.calcPos.X)).DefaultIfEmpty(0).Max() * game.movement.WorldScale
        + Body;

    /// <summary>Where along the road a thing stops being a danger or a choice.</summary>
    static float End(RunObject thing) => thing.Position.Z + thing switch
    {
        StickGate gate => gate.size.Max(choice => choice.LocalPosition.Z) + 1,
        { Name: "RampPost" } => thing.Children.Max(child => child.LocalPosition.Z),
        { Name: "ArcherPost" } => thing.Find<StickEnemy>() is { } group ? group.Position.Z - thing.Position.Z : 0,
        _ => thing.Children.Select(child => child.LocalPosition.Z + child.Extent.Z / 2).DefaultIfEmpty(0).Max(),
    };

    /// <summary>The middle of the choice that leaves the larger crowd; the middle of the road while no value shows.</summary>
    static float Better(StickGate gate, int count)
    {
        if (gate.size.Any(choice => choice.text == ""))
            return 0;
        return gate.size.MaxBy(choice => StickSize.Result(choice.type, choice.value, count))!.Position.X;
    }

    /// <summary>The half of the road away from blades, the whole crowd clear of them.</summary>
    static float Beside(StickManager game, int side)
    {
        var reach = HalfWidth(game) + Clearance;
        var half = StickManager.roadLimit / 2;
        return side * MathF.Max(half, reach);
    }

    /// <summary>The crowd's middle where it stands now.</summary>
    public static Vector3 Crowd(StickManager game) => game.movement.Position;
}
