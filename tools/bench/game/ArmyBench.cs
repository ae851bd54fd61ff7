/*
 * Measures the map with a hundred armies in view, some of them fighting, and then how much the
 * logic slows down when the client knows a thousand. Armies and fights arrive as messages pushed
 * by the sandbox's server, as Send and KeepFighting do. An army's number decides its id, its place
 * and whether it fights, so the methods need to share no other state. The figures on armies seen
 * and at war prove that the scene is the one the timings claim.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using static I.BattleValue;

namespace Tarvold.Bench;

/// <summary>A hundred armies on the screen, ten of them fighting; then nine hundred more out of sight.</summary>
sealed class ArmyBench : SceneBench
{
    const int InView = 100;
    const int Fighting = 10;
    const int Known = 1_000;
    const int Columns = 10;
    const long FirstId = 500_000;
    const int Health = 20_000;

    /// <summary>So slow that an army stays in sight, or out of it, for the whole measurement.</summary>
    const int SecondsPerCell = 400;

    /// <summary>By type: infantry, vehicles with and without turrets, and a helicopter.</summary>
    static readonly int[] models = [6, 0, 0, 0, 0, 1, 2, 0, 2, 0, 0, 0, 1];

    /// <summary>Each type fires at its like.</summary>
    static readonly int[] aims = [.. Enumerable.Range(0, models.Length)];

    public override string Name => "game-armies";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(game.OpenMap);
        Send(game, Enumerable.Range(0, InView));
        // Started before the wait, so that the fights are under way when the timing begins. It has
        // no end and goes on through both logic measurements, which keeps them comparable.
        game.Root.Run(KeepFighting(game));
        played.Unseen(() => game.Wait(seconds: 3));

        foreach (var figure in Time(played, $"{InView} armies in view, {Fighting} fighting", () => game.Step()))
            yield return figure;
        // The range of ids leaves out armies that the bench did not send, and the next step drops
        // those whose place lies off the screen.
        var seen = SoldierGroup.allArmy.Where(army => army.Key is >= FirstId and < FirstId + InView && army.Value.IsDrawn)
            .Where(army => Rect.Around(Screen.Center, Screen.Size).Contains(game.OnMap(army.Key))).ToList();
        yield return new("  on the screen", seen.Count, "armies", AtLeast: InView);
        yield return new("  in a fight", seen.Count(army => army.Value.isInWar), "armies", AtLeast: Fighting);
        foreach (var figure in Fill.OfMap(played))
            yield return figure;

        // Taken before the other armies are sent, as the base of the ratio below: 1.5 ms here and
        // 3 ms later give 2, the most allowed.
        var few = MedianLogic(played.Record(WarmUpFrames, () => game.Step()));
        Send(game, Enumerable.Range(InView, Known - InView));
        played.Unseen(() => game.Wait(seconds: 1));
        var many = MedianLogic(played.Record(WarmUpFrames, () => game.Step()));
        yield return new($"logic with {SoldierGroup.allArmy.Count:#,0} armies known, median", many, "ms");
        yield return new($"  against that with {InView}", many / few, "times", AtMost: 2);
    }

    static void Send(Game game, IEnumerable<int> numbers)
    {
        var home = game.Home;
        foreach (var number in numbers)
            game.Sandbox.Game.Push(new _ArmyMap { m = Army(number, home) });
    }

    /// <summary>The armies of the middle row stand and fire at each other in pairs.</summary>
    static bool Fights(int number) => number / Columns == InView / Columns / 2;

    static IEnumerator<Wait> KeepFighting(Game game)
    {
        // The health falls by one each round, so successive rounds do not repeat the same message.
        for (var health = Health; ; health--)
        {
            // InView / Columns / 2 is 5, so the numbers 50 to 59 fight. Numbers from 100 up give
            // 10 or more and do not.
            foreach (var number in Enumerable.Range(0, InView).Where(Fights))
            {
                // Flipping the lowest bit pairs 50 with 51 and 58 with 59. The row starts at an
                // even number, so a partner is always in the same row, and both sides of a pair
                // get their turn as attacker.
                var (attacker, defender) = (FirstId + number, FirstId + (number ^ 1));
                game.Sandbox.Game.Push(new _Fight { a = attacker, d = defender, h = health, p = Health, l = models, t = aims });
            }
            yield return Wait.Seconds(City.me.st.attackTime);
        }
    }

    static NullPro.ArmyMap Army(int number, Point home)
    {
        // Number 253 gives column 3, row 5 and block 2. Block 0 is the hundred in view.
        var (column, row, block) = (number % Columns, number % InView / Columns, number / InView);
        // The first block is centred on the home city, from 2.7 to its left to 2.7 to its right.
        // Each further block lies 12 cells on, out of sight: number 253 stands at x - 0.9 and y +
        // 24.15.
        var (x, y) = (home.X - 2.7 + column * 0.6, home.Y - 1.6 + row * 0.35 + block * 12);
        // A walking army has one cell to cross. A fighting one gets the start alone as its route
        // and stays put.
        Coord start = new() { m = home.map, x = x, y = y }, end = new() { m = home.map, x = x + 1, y = y };
        return new()
        {
            g = FirstId + number,
            u = 77 + number,
            n = $"Rival {number}",
            r = Fights(number) ? [start] : [start, end],
            e = Fights(number) ? start : end,
            s = SecondsPerCell,
            x = SecondsPerCell,
            l = models,
            h = Health,
            c = Health,
            o = Fights(number) ? GroupStatus.saldir : GroupStatus.walk,
        };
    }
}
