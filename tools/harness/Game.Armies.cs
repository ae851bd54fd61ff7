using I;
using static I.BattleValue;

namespace Tarvold.Harness;

// Setting armies in motion without going through their windows.
public sealed partial class Game
{
    /// <summary>Sends an army of the player's at a cell, or at the droids on it; by default 100 infantry.</summary>
    /// <returns>Its group id.</returns>
    public long March(GroupStatus mission, Point target, params (SoldierTypes Type, int Count)[] units)
    {
        var request = new Protocols.Voyage
        {
            c = new() { m = target.map, x = target.X, y = target.Y },
            s = units.Length > 0 ? Units.Of(units) : Units.Of((SoldierTypes.infantry, 100)),
            m = (int)mission,
            g = Sandbox.With<Droids, long>(droids => droids.At(target)?.Id ?? Army.None),
            p = I.Boolean.True,
        };
        return Arrival(Sandbox.With<Orders, Army?>(orders => orders.Dispatch(request)));
    }

    /// <summary>Has a neighbour march at the player's city, a minute's way off.</summary>
    /// <returns>The army's group id.</returns>
    public long Incoming(GroupStatus mission) => Arrival(Sandbox.With<Neighbours, Army?>(them => them.Visit(mission)));

    /// <summary>The cell of the nearest droids of a level.</summary>
    public Point NearestDroids(int level = 1) =>
        Sandbox.With<Droids, Point>(droids => droids.Around(Home, steps: 60).First(it => it.Level == level).Home);

    /// <summary>Where an army's middle is on the screen, to tap it or drag to it.</summary>
    public Vec2 OnMap(long army) => Map.Instance.parentMe.ToScreen(SoldierGroup.allArmy[army].posCentre);

    long Arrival(Army? army)
    {
        var id = army?.Id ?? throw Failure("The army did not set out.");
        WaitUntil(() => User.me.armyDatas.ContainsKey(id));
        return id;
    }
}
