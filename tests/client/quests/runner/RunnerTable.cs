using System.Numerics;

namespace Tarvold.Client.Tests;

/// <summary>The runner game on a road of chosen things, stepped by hand, and put back as it was afterwards.</summary>
sealed class RunnerTable : IDisposable
{
    public const int BladesLeft = 0, BladesRight = 1, Ramp = 2, Archers = 3;
    const double Frame = 1.0 / 60;

    public readonly StickManager game = StickManager.Instance;
    readonly List<StickObstacle.Template> obstacles;
    readonly StickObstacle.Template gate1, gate2;

    /// <param name="road">The obstacles to choose from; with <paramref name="gates"/> false they stand in the gates' places too.</param>
    public RunnerTable(int seed, int[]? road = null, bool gates = true)
    {
        Lang.Select("en");
        Chance.Seed(seed);
        var layout = game.obstacle;
        (obstacles, gate1, gate2) = ([.. layout.obstacles], layout.gate1, layout.gate2);
        layout.RemoveAll();
        if (road is not null)
        {
            layout.obstacles.Clear();
            layout.obstacles.AddRange(road.Select(kind => obstacles[kind]));
            if (!gates)
                (layout.gate1, layout.gate2) = (layout.obstacles[0], layout.obstacles[0]);
        }
        game.SetNewGame();
    }

    public StickMovement crowd => game.movement;

    public IEnumerable<StickEnemy> Groups =>
        game.obstacle.activeObjs.Select(entry => entry.obj.Find<StickEnemy>()).OfType<StickEnemy>();

    public StickPlayer Boss => game.selectedBoss!.Find<StickPlayer>()!;

    public void Dispose()
    {
        var layout = game.obstacle;
        layout.RemoveAll();
        layout.obstacles.Clear();
        layout.obstacles.AddRange(obstacles);
        (layout.gate1, layout.gate2) = (gate1, gate2);
        foreach (var arena in game.boss)
            arena.Active = false;
    }

    /// <summary>A press at a point of the road, which starts the run while the start button shows.</summary>
    public void Press(float x) => crowd.PointerDown(Down(x));

    public void Drag(float x) => crowd.PointerMove(Down(x));

    /// <summary>Starts the run with a crowd of <paramref name="count"/>.</summary>
    public void Start(int count = StickManager.StartCount)
    {
        Press(0);
        if (count > StickManager.StartCount)
            game.AddPlayer(count - StickManager.StartCount, true, StickManager.PoolType.Player);
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            game.Step(Frame);
    }

    /// <summary>Steps until the condition holds, and fails when it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 120)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds / Frame, $"Still waiting after {seconds} s");
            game.Step(Frame);
        }
    }

    static RunRay Down(float x) => new(new Vector3(x, 40, 0), new Vector3(0, -1, 0.2f));
}
