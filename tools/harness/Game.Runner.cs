using System.Numerics;
using I;

namespace Tarvold.Harness;

// The runner game.
public sealed partial class Game
{
    /// <summary>Far enough before the boss that the crowd is running again when it reaches it.</summary>
    const float BeforeArena = 90;

    public static StickManager Runner => StickManager.Instance;

    /// <summary>Opens a building's upgrade window and sets up a run over it, as the tutorial does.</summary>
    public void SetUpRun(BuildingTypes type)
    {
        OpenUpgrade(type);
        Runner.SetNewGame();
        Wait(seconds: 0.5);
    }

    /// <summary>Lays the rest of the road at once and brings a crowd of so many up to the boss's arena.</summary>
    public void SkipToArena(int crowd)
    {
        var manager = Runner;
        while (manager.selectedBoss is not { IsShown: true })
            manager.SetRoadSide(manager.roadSides[manager.rand].Child(StickScene.Remove)!.Position);
        manager.obstacle.RemoveObj(-1);
        manager.AddPlayer(crowd - manager.movement.GroupCount, false, StickManager.PoolType.Player);
        var arena = manager.selectedBoss.Position.Z;
        manager.movement.distanceTravelled = arena - BeforeArena;
        Step();
    }
}
