using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

// The short quests of the side list on the city screen.
public sealed partial class QuestBook
{
    /// <summary>Sends the counts of the menus even when they have not changed.</summary>
    void SendNotificationsAgain()
    {
        lastCounts = null;
        SendNotifications();
    }

    /// <summary>
    /// The side list: one line for each of a few ladders, whose rung in hand follows the city. A line whose goal is
    /// reached shows its gift; collecting it takes the line away and puts the next rung in its place.
    /// </summary>
    public sealed class SideLines : Feature<SideLines.Saved>
    {
        public sealed class Saved
        {
            /// <summary>The level asked for by each building's ladder; a ladder that is missing starts where the city stands.</summary>
            public Dictionary<BuildingTypes, int> Targets { get; init; } = [];

            /// <summary>The rungs collected on the ladder of training.</summary>
            public int TrainingRung { get; set; }

            /// <summary>The soldiers trained since the rung in hand began.</summary>
            public long Trained { get; set; }
        }

        /// <summary>The highest level that a building's ladder asks for.</summary>
        const int LastLevel = 30;

        /// <summary>The building whose ladder begins at its present level, so that a new player finds a gift waiting.</summary>
        const BuildingTypes ReadyAtStart = ironmine;

        static readonly BuildingTypes[] buildings = [headquarter, ReadyAtStart, barrack];
        static readonly long[] trainingGoals = [50, 200, 500, 1_000, 3_000, 10_000];

        /// <summary>Whether each line was last sent with its gift, by its key.</summary>
        readonly Dictionary<string, bool> sent = [];

        QuestBook Book => Get<QuestBook>();

        protected override void Register()
        {
            AtLogin(() =>
            {
                sent.Clear();
                SendChanged();
            });
            On<leftQuestCollect>(request => Collect(request.t, request.l));
            When<Construction.Raised>(_ => SendChanged());
            When<Training.Trained>(news =>
            {
                State.Trained += news.Count;
                SendChanged();
            });
        }

        protected internal override void Seed(StartingCity start)
        {
            // A city that does not have the building yet begins its ladder at the first level.
            foreach (var type in buildings)
                State.Targets[type] = Math.Max(1, World.LevelOf(type) + (type == ReadyAtStart ? 0 : 1));
        }

        void Collect(int type, int level)
        {
            var line = Lines().FirstOrDefault(line => line.Record.t == type && line.Record.l == level);
            if (line is not { IsReady: true })
            {
                Refuse(SpentCode);
                return;
            }
            Treasury.Grant(line.Rewards, giftLocation.leftQuest, line.Key);
            Send(new _leftQuestCollect { t = type, l = level });
            sent.Remove(line.Key);
            Climb(line);
            SendChanged();
            Book.SendNotificationsAgain();
        }

        void Climb(Line line)
        {
            if (line.Building is { } building)
            {
                State.Targets[building] = line.Record.l + 1;
                return;
            }
            State.TrainingRung++;
            State.Trained = 0;
        }

        /// <summary>Sends each line that is new or whose gift has come or gone.</summary>
        void SendChanged()
        {
            foreach (var line in Lines())
            {
                if (sent.TryGetValue(line.Key, out var wasReady) && wasReady == line.IsReady)
                    continue;
                sent[line.Key] = line.IsReady;
                Send(line.Record);
            }
        }

        IEnumerable<Line> Lines()
        {
            foreach (var type in buildings)
            {
                var target = State.Targets.GetValueOrDefault(type, World.LevelOf(type) + 1);
                if (target <= LastLevel)
                    yield return BuildingLine(type, target);
            }
            if (State.TrainingRung < trainingGoals.Length)
                yield return TrainingLine(State.TrainingRung);
        }

        Line BuildingLine(BuildingTypes type, int level) => new(
            new _QuestLeft
            {
                q = (int)staEvents.Build,
                t = (int)type,
                l = level,
                c = World.LevelOf(type) >= level ? I.Boolean.True : I.Boolean.False,
                d = Upgrade(type, level),
                s = World.LevelOf(type),
            },
            type == headquarter ? [(Resource.dia, 10 + 5 * level), (300, 1)] : [(Resource.iron, 4_000 * level)],
            type);

        Line TrainingLine(int rung)
        {
            var goal = trainingGoals[rung];
            return new(
                new _QuestLeft
                {
                    q = (int)staEvents.TrainSoldier,
                    t = (int)staEvents.TrainSoldier,
                    l = rung + 1,
                    c = State.Trained >= goal ? I.Boolean.True : I.Boolean.False,
                    d = $"Q785|{goal}",
                    s = (int)Math.Min(goal, State.Trained),
                },
                [(Resource.dia, 20), (301, 1)],
                Building: null);
        }

        /// <param name="Building">The building whose ladder the line is on; null for the ladder of training.</param>
        sealed record Line(_QuestLeft Record, Amount[] Rewards, BuildingTypes? Building)
        {
            public string Key => $"{Record.t}x{Record.l}";

            public bool IsReady => Record.c == I.Boolean.True;
        }
    }
}
