using System.Numerics;

namespace Tarvold.Client;

/// <summary>
/// The runner's world: road pieces, the things on the road, the arenas, the runners' templates and the camera, with
/// the tags and names that the contact rules read. Positions are in world units, the road's half width being 24.
/// </summary>
public static class StickScene
{
    public const string SizeTag = "Size", RampTag = "Ramp", AddTag = "Add", FireTag = "Fire", StopTag = "Stop";
    public const string StopBossTag = "StopBoss", EndTag = "End", EnemyTag = "Enemy";
    public const string RampIgnore = "RampIgnore", RampAllow = "RampAllow";

    /// <summary>The names of a road piece's far end and of the trigger under it that lays the next piece.</summary>
    public const string Remove = "Remove", Add = "Add";

    public const int RoadLength = 240;
    public const int RoadPieces = 4;
    public const int ArenaGap = 80;
    /// <summary>The boss's health, below what the better gates give a crowd that has steered clear of the blades.</summary>
    public const int BossHealthFrom = 10, BossHealthBelow = 50;

    /// <summary>The boss of an easy road, for a player who is still learning to steer.</summary>
    public const int EasyBossHealthBelow = 30;

    /// <summary>
    /// How far past a pair of gates' approach its choices stand: the values show at the approach, and this leaves the
    /// player the time to steer to the better one.
    /// </summary>
    public const int ChoiceAhead = 120;
    public const int Bodies = 4;
    public const int SplatPictures = 3;

    const float HalfRoad = 24;
    const float GateHeight = 6;

    /// <summary>Builds the world into the manager.</summary>
    public static void Build(StickManager manager)
    {
        var scene = manager.scene;
        var game = scene.Root.Add(new RunObject("Game"));
        game.Active = false;
        manager.stickParentGame = game;

        manager.tempTR = game.Add(new RunObject("Waiting"));
        manager.tempTR.Active = false;
        manager.player = [Runner, Archer, PooledBoss];
        manager.fireObj = Arrow;
        manager.meshes = Bodies;

        var roads = game.Add(new RunObject("Roads"));
        manager.roadSides = [.. Enumerable.Range(0, RoadPieces).Select(index => roads.Add(RoadPiece(index)))];

        manager.obstacle = new StickObstacle
        {
            parentTR = game.Add(new RunObject("Road contents")),
            gate1 = new StickObstacle.Template(PairGate, ChoiceAhead + 5),
            gate2 = new StickObstacle.Template(WideGate, 25),
        };
        manager.obstacle.obstacles.AddRange(
        [
            new(() => Blades("BladesLeft", -HalfRoad / 2), 10),
            new(() => Blades("BladesRight", HalfRoad / 2), 10),
            new(Ramp, 100),
            new(ArcherPost, 120, Shoots: true),
        ]);

        var movement = game.Add(new StickMovement());
        manager.movement = movement;
        manager.stickGroup[(int)StickManager.PoolType.Player] = movement;
        movement.txtPLCount = movement.Add(new RunLabel("PlayerNumber"));
        manager.dummy = movement.Add(new RunObject("Front"));
        movement.box = game.Add(new RunObject("Marker"));
        movement.cameraTR = game.Add(new RunObject("Camera rig"));
        movement.cam = movement.cameraTR.Add(new CameraShake());
        manager.camShake = movement.cam;
        scene.AfterMovement(_ => movement.Follow());

        manager.dieManager = new StickDie { parentTR = game.Add(new RunObject("Splats")), spDie = SplatPictures };

        manager.Droid = game.Add(new StickRemoveMe("Droid") { Extent = new(6, 10, 6) }, new Vector3(0, 0, 30));
        manager.Droid.Sensing(new Vector3(HalfRoad, GateHeight, 1), new Vector3(0, GateHeight, 0));
        manager.finish = game.Add(new RunObject("Finish") { Extent = new(2 * HalfRoad, 16, 2) });
        manager.finish.Active = false;
        manager.finishDroid = manager.finish.Add(new StickSkip("FinishDroid", () => { }) { Extent = new(6, 10, 6) },
            new Vector3(HalfRoad - 6, 0, 150));
        manager.finishDroid.Active = false;
        manager.Shelter = manager.finish.Add(new StickBtnEvent("Shelter", 1) { Extent = new(30, 20, 20) },
            new Vector3(0, 0, 200));

        manager.boss = [Arena("Arena", manager, bossZ: 70, bossSize: 1), Arena("ArenaBig", manager, bossZ: 80, bossSize: 1.3f)];
        foreach (var arena in manager.boss)
        {
            game.Holding(arena);
            arena.Active = false;
        }
    }

    /// <summary>A runner's box, from its feet up, in the units of its group.</summary>
    static T Body<T>(T runner) where T : RunObject
    {
        runner.Sensing(new Vector3(1, 3, 1), new Vector3(0, 3, 0));
        runner.Extent = new Vector3(2, 6, 2);
        return runner;
    }

    static StickPlayer Runner() => Body(new StickPlayer("Runner", StickPlayer.PlayerTag, StickManager.PoolType.Player, 1));

    static StickPlayer Archer() => Body(new StickPlayer("Archer", EnemyTag, StickManager.PoolType.Archer, 1));

    static StickPlayer PooledBoss() =>
        Body(new StickPlayer("Boss", StickPlayer.BossTag + StickPlayer.DieTag, StickManager.PoolType.Boss, 1));

    static RunObject Arrow()
    {
        var arrow = new RunObject("Arrow", StickPlayer.DieTag) { Extent = new(0.4f, 0.4f, 3) };
        return arrow.Sensing(new Vector3(0.4f, 0.6f, 1.5f), new Vector3(0, 1.5f, 0));
    }

    static RunObject RoadPiece(int index)
    {
        var piece = new RunObject($"Road {index}") { Extent = new(2 * HalfRoad, 0, RoadLength) };
        var end = piece.Add(new RunObject(Remove), new Vector3(0, 0, RoadLength));
        end.Add(new RunObject(Add, AddTag), new Vector3(0, 0, 10 - RoadLength))
            .Sensing(new Vector3(HalfRoad, GateHeight, 1), new Vector3(0, GateHeight, 0));
        piece.Active = false;
        return piece;
    }

    static RunObject PairGate()
    {
        var gate = Approach(new StickGate("Gate"));
        Choice(gate, -HalfRoad / 2, HalfRoad / 2, ChoiceAhead);
        Choice(gate, HalfRoad / 2, HalfRoad / 2, ChoiceAhead);
        return gate;
    }

    static RunObject WideGate()
    {
        var gate = Approach(new StickGate("WideGate"));
        Choice(gate, 0, HalfRoad, 20);
        return gate;
    }

    static StickGate Approach(StickGate gate)
    {
        gate.Sensing(new Vector3(HalfRoad, GateHeight, 1), new Vector3(0, GateHeight, 0));
        return gate;
    }

    static void Choice(StickGate gate, float x, float halfWidth, float ahead)
    {
        var choice = gate.Add(new StickSize("Choice") { Extent = new(2 * halfWidth, 2 * GateHeight, 1) }, new Vector3(x, 0, ahead));
        choice.Sensing(new Vector3(halfWidth, GateHeight, 1), new Vector3(0, GateHeight, 0));
        gate.size.Add(choice);
    }

    /// <summary>A row of turning blades over half the road.</summary>
    static RunObject Blades(string name, float x)
    {
        var post = new RunObject(name);
        post.Add(new RunObject("Blades", StickPlayer.DieTag) { Extent = new(HalfRoad, 8, 4) }, new Vector3(x, 0, 5))
            .Sensing(new Vector3(HalfRoad / 2, 4, 2), new Vector3(0, 4, 0));
        return post;
    }

    /// <summary>A ramp in the middle of the road before a pit of spikes, which only a jump clears.</summary>
    static RunObject Ramp()
    {
        var ramp = new RunObject("RampPost");
        ramp.Add(new RunObject(RampAllow), new Vector3(0, 0, 0)).Sensing(new Vector3(HalfRoad, GateHeight, 1));
        ramp.Add(new RunObject("Ramp", RampTag) { Extent = new(HalfRoad, 4, 6) }, new Vector3(0, 0, 8))
            .Sensing(new Vector3(HalfRoad / 2, 3, 3), new Vector3(0, 3, 0));
        ramp.Add(new RunObject("Spikes", StickPlayer.DieTag) { Extent = new(2 * HalfRoad, 2, 70) }, new Vector3(0, 0, 50))
            .Sensing(new Vector3(HalfRoad, 2, 35), new Vector3(0, 1, 0));
        ramp.Add(new RunObject(RampIgnore), new Vector3(0, 0, 100)).Sensing(new Vector3(HalfRoad, GateHeight, 1));
        return ramp;
    }

    /// <summary>A group of archers behind the volume where they shoot and the nearer one where they charge.</summary>
    static RunObject ArcherPost()
    {
        var post = new RunObject("ArcherPost");
        var fire = post.Add(new RunObject("Fire", FireTag), new Vector3(0, 0, 55));
        fire.Sensing(new Vector3(HalfRoad, GateHeight, 55), new Vector3(0, GateHeight, 0));
        var stop = fire.Add(new RunObject("Stop", StopTag), new Vector3(0, 0, 45));
        stop.Sensing(new Vector3(HalfRoad, GateHeight, 10), new Vector3(0, GateHeight, 0));
        stop.Add(new StickEnemy(StickManager.PoolType.Archer, fire.Volume!, stop.Volume!), new Vector3(0, 0, 10));
        return post;
    }

    static RunObject Arena(string name, StickManager manager, float bossZ, float bossSize)
    {
        var arena = new RunObject(name) { Extent = new(2 * HalfRoad, 0, 200) };
        var boss = arena.Add(new StickPlayer("Boss", StickPlayer.BossTag + StickPlayer.DieTag, StickManager.PoolType.Boss, 1)
        {
            txtBoss = new RunLabel("BossNumber"),
            Extent = new(12, 24, 8),
            Scale = bossSize,
        }, new Vector3(0, 0, bossZ));
        boss.Sensing(new Vector3(6, 12, 4), new Vector3(0, 12, 0));
        boss.Add(boss.txtBoss!, new Vector3(0, 30, 0));
        boss.Add(new RunObject("StopBoss", StopBossTag), new Vector3(0, 0, -40 / bossSize))
            .Sensing(new Vector3(HalfRoad / bossSize, GateHeight, 2), new Vector3(0, GateHeight, 0));
        arena.Add(new StickButton("Button", () =>
        {
            manager.Shelter.Active = true;
            ((StickBtnEvent)manager.Shelter).Play();
            manager.finishDroid.Active = true;
        }), new Vector3(0, 0, 130)).Sensing(new Vector3(8, 2, 4), new Vector3(0, 1, 0));
        arena.Add(new RunObject("End", EndTag), new Vector3(0, 0, 160))
            .Sensing(new Vector3(HalfRoad, GateHeight, 2), new Vector3(0, GateHeight, 0));
        return arena;
    }
}
