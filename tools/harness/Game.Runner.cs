using System.Numerics;
using I;

namespace Tarvold.Harness;

// The runner game.
public sealed partial class Game
{
    /// <summary>Far enough before the boss that the crowd is running again when it reaches it.</summary>
    const float BeforeArena = 90;

    const int RunFinger = 0;

    /// <summary>A careful player acts on what shows this long after it has come into view.</summary>
    const double ReactionSeconds = 0.3;

    /// <summary>The share of the way to where the crowd should stand that the finger slides in a frame.</summary>
    const double FingerGain = 0.25;

    /// <summary>The most that a finger slides in a frame, in screen units.</summary>
    const double FingerStep = 40;

    /// <summary>A finger that comes this near the side of the screen is lifted and put down again in the middle.</summary>
    const double FingerRoom = 60;

    /// <summary>The longest a run takes, boss and all.</summary>
    const double LongestRun = 150;

    public static StickManager Runner => StickManager.Instance;

    /// <summary>
    /// Plays the run on show to its end as a careful player, without a shortcut: a press low on the play area starts
    /// it, and the finger stays down and slides, watching the crowd, so that the crowd makes for where
    /// <see cref="RunPilot"/> aims, a moment after each thing comes into view. A finger near the screen's side is put
    /// down again in the middle.
    /// </summary>
    /// <returns>Whether the run was won; the success or failure panel is left on show.</returns>
    public bool SteerRun()
    {
        var screen = GameManager.Instance.runner;
        var home = screen.ScreenBounds.At(new(0.5, 0.25));
        var finger = home;
        Stage.Input.PointerDown(RunFinger, finger);
        Step();
        var aims = new Queue<(double At, float X)>();
        var aim = 0f;
        var began = Clock.Seconds;
        while (!Runner.success.Visible && !Runner.fail.Visible)
        {
            if (Clock.Seconds - began > LongestRun)
                throw Failure($"The run is not over after {LongestRun} s.");
            aims.Enqueue((Clock.Seconds, RunPilot.Aim(Runner)));
            while (aims.Count > 0 && aims.Peek().At <= Clock.Seconds - ReactionSeconds)
                aim = aims.Dequeue().X;
            var crowd = Runner.movement.Position with { Y = 0 };
            if (screen.OnScreen(crowd) is { } seen && screen.OnScreen(crowd with { X = aim }) is { } wanted)
            {
                var slide = Math.Clamp((wanted.X - seen.X) * FingerGain, -FingerStep, FingerStep);
                finger = finger with { X = finger.X + slide };
                var bounds = screen.ScreenBounds;
                if (finger.X < bounds.Min.X + FingerRoom || finger.X > bounds.Max.X - FingerRoom)
                {
                    Stage.Input.PointerUp(RunFinger, finger);
                    Step();
                    finger = home;
                    Stage.Input.PointerDown(RunFinger, finger);
                }
                else
                    Stage.Input.PointerMove(RunFinger, finger);
            }
            Step();
        }
        Stage.Input.PointerUp(RunFinger, finger);
        Step();
        return Runner.success.Visible;
    }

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
