/*
 * Breaks the game's links once a turn while cycling through the city, the map and an upgrade
 * window, and takes a census after each recovery. When the turns are over, the floor of a late
 * sample is held against that of an early one, and growth beyond the slack is a fault. Doubled
 * nodes are looked for on each visit to the map, against the counts of the first visit.
 */
using static I.BattleValue;

namespace Tarvold.Faults;

/// <summary>Loses the links in every way and in every place. Nothing may be doubled, and nothing may grow.</summary>
sealed class ReconnectRun(Game game, Trial trial)
{
    /// <summary>So many reconnects pass through every place, which builds what is only built once.</summary>
    const int Round = 3;

    const double LongJob = 1e6;

    readonly Referee referee = new(game, trial);
    readonly List<Census> censuses = [];
    Dictionary<string, int>? firstSight;

    /// <summary>
    /// The first Round censuses are left out as warm-up. With 100 censuses a sample is 10, so this
    /// covers the 4th to the 13th and Late the 91st to the 100th. There must be more than Round of
    /// them, since the least of none throws.
    /// </summary>
    Census Early => Census.Floor([.. censuses.Skip(Round).Take(Sample)]);

    Census Late => Census.Floor([.. censuses.TakeLast(Sample)]);

    int Sample => Math.Max(1, censuses.Count / 10);

    public static void Play(Trial trial) => Game.Play(trial.Start, game => new ReconnectRun(game, trial).Play());

    void Play() => referee.Judge(() =>
    {
        GiveThePlayerSomethingToLose();
        for (var turn = 0; turn < trial.Length; turn++)
        {
            GoSomewhere(turn % Round);
            Reconnect();
            censuses.Add(Census.Take(game));
        }
        foreach (var growth in Late.GrowthSince(Early))
            referee.Fault($"The reconnects have left {growth}.");
    }, () => censuses.Count > Round ? $"reconnects: {censuses.Count}; early {Early}; late {Late}" : "too few reconnects");

    void GiveThePlayerSomethingToLose()
    {
        game.Sandbox.With<Jobs>(jobs => jobs.Start(completeType.build, place: 0, (int)BuildingTypes.ironmine, (int)LongJob));
        game.March(GroupStatus.walk, game.NearHome(-1, 0));
        game.Skip(minutes: 5);
        game.Wait(seconds: 1);
    }

    void GoSomewhere(int place)
    {
        if (place == 1)
        {
            game.OpenMap();
            LookForDoubles();
        }
        else if (place == 2)
        {
            game.OpenUpgrade(BuildingTypes.headquarter);
        }
    }

    void Reconnect()
    {
        var way = referee.Random.Pick("silence", "drop", "drop both", "refuse for a while");
        referee.Note($"{way} in {Controls.Place}");
        // Kept from before the loss, so that the wait at the end can tell a newly loaded city from
        // the one still in memory.
        var state = City.me.cf;
        // Refusal starts before the drop, which leaves no gap for the game to connect again at
        // once.
        if (way == "refuse for a while")
            game.Sandbox.Game.Refuse();
        if (way == "drop both")
            game.Sandbox.Account.Drop();
        if (way != "silence")
            game.Sandbox.Game.Drop();

        game.Lose(ServerNames.Game);
        game.Skip(seconds: Watchdog.socketTimeout);
        game.Wait(seconds: 0.6);
        game.Sandbox.Game.Accept();
        game.Skip(seconds: Watchdog.socketTimeout);
        game.WaitUntil(() => City.me.cf != state && !City.me.isFirst && Controls.Place == "City", seconds: 30);
        game.Wait(seconds: 0.5);
    }

    /// <summary>What stands for something that does not change must be there as often as it was before the first loss.</summary>
    void LookForDoubles()
    {
        // The && binds tighter than the ||, so being shown matters just for the last three types;
        // the others count even when hidden.
        var sight = game.Root.Subtree()
            .Where(node => node is Slot or CraneAnim or AirDrop or Window || node is Hexa or MapSoldierP or EnvByTheme && node.IsShown)
            .CountBy(node => node.GetType().Name).ToDictionary();
        firstSight ??= sight;
        // A kind missing from the first sight is allowed once, so a window class that turns up
        // later is a fault from its second copy on.
        foreach (var (kind, count) in sight.Where(it => it.Value > firstSight.GetValueOrDefault(it.Key, 1)))
            referee.Fault($"There are {count} of {kind}, and there were {firstSight.GetValueOrDefault(kind, 1)}.");
        if (game.AllShown<ArmyFrame>().Count > SoldierGroup.allArmy.Count)
            referee.Fault("There are more armies on the map than are known.");
    }
}
