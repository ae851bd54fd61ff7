using static I.BonusType;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

// What the quests of the two ordinary menus ask and give.
public sealed partial class QuestBook
{
    /// <summary>One quest: what it counts, where its go button leads, its goal and its rewards.</summary>
    /// <param name="Chain">The chain of the main menu, or null for a side quest.</param>
    /// <param name="HasButton">Whether there is a place to go to for it.</param>
    sealed record Quest(string Code, staEvents Kind, int Param, long Target, string Text, Amount[] Rewards,
        int? Chain = null, int Stage = 0, bool HasButton = true);

    sealed record Chain(int Number, Quest[] Stages);

    /// <summary>A chain's codes are "m" and its number times 100 plus the stage, from 1: "m1", "m2", "m101".</summary>
    static Chain MakeChain(int number, IEnumerable<(staEvents Kind, int Param, long Target, string Text)> goals,
        Func<int, Amount[]> rewards) => new(number, [.. goals.Select((goal, stage) => new Quest(
        $"m{number * 100 + stage + 1}", goal.Kind, goal.Param, goal.Target, goal.Text, rewards(stage), number, stage))]);

    static string Upgrade(BuildingTypes type, int level) => $"LN159|&n{(int)type}&|{level}";

    static string Research(BonusType type, int level) => $"LN161|&n{(int)type}&|{level}";

    static IEnumerable<(staEvents, int, long, string)> Levels(BuildingTypes type, params int[] levels) =>
        levels.Select(level => (staEvents.Build, (int)type, (long)level, Upgrade(type, level)));

    static readonly Chain[] chains =
    [
        MakeChain(0, Levels(headquarter, 4, 6, 8, 10, 12, 14, 16, 18, 20),
            stage => [(Resource.dia, 50 + 25 * stage), (300, 2 + stage)]),
        MakeChain(1, Levels(barrack, 3, 5, 8, 12, 16, 20),
            stage => [(Resource.iron, 20_000 * (stage + 1)), (313, 2)]),
        MakeChain(2, Levels(ironmine, 3, 6, 10, 15, 20),
            stage => [(Resource.gold, 15_000 * (stage + 1)), (400, 1)]),
        MakeChain(3, new long[] { 20, 100, 300, 1_000, 3_000 }
                .Select(count => (staEvents.TrainSoldier, (int)barrack, count, $"Q785|{count}")),
            stage => [(Resource.oil, 10_000 * (stage + 1)), (407, 1 + stage / 2)]),
        MakeChain(4, new[] { (IronGatheringSpeed, 1), (BuildingSpeed, 1), (IronGatheringSpeed, 4), (Damage, 4) }
                .Select(goal => (staEvents.Research, (int)goal.Item1, (long)goal.Item2, Research(goal.Item1, goal.Item2))),
            stage => [(Resource.money, 5_000 * (stage + 1)), (326, 2)]),
    ];

    static readonly Quest[] sideQuests =
    [
        new("s1", staEvents.BotWin, 0, 3, "Q738|3", [(Resource.dia, 30), (301, 2)]),
        new("s2", staEvents.CollectMapIron, (int)Resource.iron, 50_000, "Q740|50,000", [(Resource.iron, 25_000)]),
        new("s3", staEvents.Build, (int)oilwell, 5, Upgrade(oilwell, 5), [(Resource.oil, 20_000), (414, 1)]),
        new("s4", staEvents.uniqLoginDayCount, 0, 3, "h669|3", [(Resource.dia, 40), (437, 1)], HasButton: false),
    ];
}
