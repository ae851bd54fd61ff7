/*
 * Measures the logic step of the running game before and after a thousand marching armies are
 * added, and what the army layer allocates in one update. Measure starts the game through
 * Game.Play, and Play takes the figures inside it and hands them back through a temporary file.
 * The step without armies has to be timed first, because the armies are not removed again.
 */
using System.Diagnostics;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using Map = Tarvold.Client.Map;

namespace Tarvold.Bench;

/// <summary>What a logic step costs with a thousand marching armies, a hundred of them in view.</summary>
sealed class ArmyBench : IBench
{
    const int Known = 1_000;
    const int InView = 100;
    const int Steps = 1_200;
    const double StepLimit = 1.5;

    public string Name => "armies";

    public IEnumerable<Figure> Measure()
    {
        // The file holds one value per line in the order of Play's array, and the indexes of
        // values below rely on that order.
        var results = Path.GetTempFileName();
        try
        {
            Game.Play(StartingCity.Developed, game =>
                File.WriteAllLines(results, Play(game).Select(value => $"{value}")));
            var values = File.ReadAllLines(results).Select(double.Parse).ToArray();
            return
            [
                new("armies drawn", values[0], "armies", AtLeast: InView),
                new("logic step without them", values[1], "ms"),
                new($"logic step with {Known:#,0} known", values[2], "ms", AtMost: StepLimit),
                new("allocated by the armies in a step", values[3], "bytes", AtMost: 0),
            ];
        }
        finally
        {
            File.Delete(results);
        }
    }

    static double[] Play(Game game)
    {
        game.OpenMap();
        var empty = TimeSteps(game);
        for (var i = 0; i < Known; i++)
            Coming.CalculateWalker(Marching(i, game.Home));
        // This round is thrown away so that one-time costs of the new armies do not count in the
        // next.
        TimeSteps(game);
        var busy = TimeSteps(game);

        // The counter covers the current thread only, so the figure is what this one Update call
        // allocates here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Map.Instance.armyLayer.Update();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return [SoldierGroup.allArmy.Values.Count(group => group.IsDrawn), empty, busy, allocated];
    }

    static double TimeSteps(Game game) => Enumerable.Range(0, Steps).Average(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    /// <summary>Slow enough to stay where it is seen, or not seen, for the whole measurement.</summary>
    static NullPro.ArmyMap Marching(int number, Point home)
    {
        // Each hundred forms a grid of 10 by 10, and each further hundred lies 12 lower, out of
        // view. Number 57 stands at home.X + 1, home.Y + 0; number 157 has the same x but home.Y +
        // 12.
        var (x, y) = (home.X - 2.5 + number % 10 * 0.5, home.Y - 1.5 + number / 10 % 10 * 0.3 + number / InView * 12);
        Coord end = new() { m = home.map, x = x + 1, y = y };
        return new()
        {
            g = 5_000 + number,
            u = 77,
            n = "Rival",
            r = [new() { m = home.map, x = x, y = y }, end],
            e = end,
            s = 120,
            x = 120,
            l = [6, 0, 0, 0, 0, 1, 2, 0, 2, 0, 0, 0, 1],
            o = I.BattleValue.GroupStatus.walk,
        };
    }
}
