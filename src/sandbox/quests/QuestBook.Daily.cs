/*
 * Keeps one day's counters and collected codes in State.Daily, reached through the Daily property,
 * which replaces them when the UTC date changes. The events hooked up in RegisterDaily raise the
 * counters, and statuses are worked out from them on demand instead of being stored. Collect hands
 * a code to CollectDaily, which pays rows, chests and the wheel and records the code; recorded
 * rows are the points that open the chests and the wheel. Login diamonds take a separate route,
 * from the saved login days through Streak to CollectLogin.
 */
using System.Globalization;
using Protocols;

namespace Tarvold.Sandbox;

// The daily gifts: diamonds for the days logged in, and the day's quests with their two chests and the wheel.
public sealed partial class QuestBook
{
    public sealed partial class Saved
    {
        /// <summary>The day, in the server's calendar, of the last collected login diamonds; null before the first.</summary>
        public string? LoginCollectedOn { get; set; }

        public DailyProgress Daily { get; set; } = new();
    }

    /// <summary>What the player has done on one day towards its quests, and what of them has been collected.</summary>
    public sealed class DailyProgress
    {
        public string Day { get; set; } = "";

        public long Built { get; set; }

        public long Trained { get; set; }

        public long Beaten { get; set; }

        public long Gathered { get; set; }

        public long Researched { get; set; }

        /// <summary>The codes of the rows, chests and wheel collected this day.</summary>
        public SortedSet<string> Collected { get; init; } = [];

        /// <summary>
        /// Keeps the spin apart from the payout: setting it turns the wheel from turnable to
        /// Collectable, and the prize is paid only by a later collect.
        /// </summary>
        public bool IsSpun { get; set; }
    }

    /// <summary>What a day's quest counts.</summary>
    enum DailyGoal { Login, Built, Trained, Beaten, Gathered, Researched }

    /// <summary>
    /// Progress is read through Goal alone; Kind and Param only travel to the client in DailyRow.
    /// </summary>
    sealed record DailyQuestRow(string Code, DailyGoal Goal, staEvents Kind, int Param, long Target, string Text,
        Amount[] Rewards);

    /// <summary>The most login days that store up.</summary>
    const int LoginDaysMost = 7;

    const int DiamondsPerDay = 50;

    const string FirstChestCode = "dc1";
    const string SecondChestCode = "dc2";
    const string FortuneCode = "dw";

    /// <summary>Each collected quest of the day is one point of the bar.</summary>
    static readonly DailyQuestRow[] dailyRows =
    [
        new("d1", DailyGoal.Login, staEvents.uniqLoginDayCount, 0, 1, "h669|1", [(Resource.dia, 10)]),
        new("d2", DailyGoal.Built, staEvents.Build, (int)BuildingTypes.headquarter, 1, "Q774|1", [(Resource.iron, 10_000)]),
        new("d3", DailyGoal.Trained, staEvents.TrainSoldier, (int)BuildingTypes.barrack, 20, "Q785|20", [(300, 1)]),
        new("d4", DailyGoal.Beaten, staEvents.BotWin, 0, 1, "Q738|1", [(Resource.gold, 10_000)]),
        new("d5", DailyGoal.Gathered, staEvents.CollectMapIron, (int)Resource.iron, 10_000, "Q740|10,000",
            [(Resource.oil, 8_000)]),
        new("d6", DailyGoal.Researched, staEvents.Research, (int)BonusType.IronGatheringSpeed, 1, "Q775|1",
            [(301, 1)]),
    ];

    /// <summary>The points at which the two chests and the wheel open, and their codes.</summary>
    static readonly int[] milestones = [2, 4, 6];
    /// <summary>
    /// Matched to milestones by index, so both arrays must keep the same length and order;
    /// CollectDaily also relies on the positions to pick the rewards.
    /// </summary>
    static readonly string[] milestoneCodes = [FirstChestCode, SecondChestCode, FortuneCode];

    static readonly Amount[] firstChest = [(Resource.dia, 20), (300, 1)];
    static readonly Amount[] secondChest = [(Resource.dia, 30), (Resource.iron, 30_000), (301, 2)];

    /// <summary>
    /// The order matters, as WheelSlice is an index into this array and the client receives both.
    /// </summary>
    static readonly Amount[] wheelSlices =
    [
        (Resource.dia, 10), (Resource.iron, 20_000), (300, 1), (Resource.gold, 15_000),
        (Resource.dia, 50), (301, 1), (Resource.oil, 10_000), (313, 1),
    ];

    /// <summary>
    /// Must keep the format in which Register writes LoginDays, since the two are compared as text.
    /// </summary>
    string Today => Now.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The progress of today; the first look on a new day starts it over.</summary>
    DailyProgress Daily
    {
        get
        {
            // The new object also drops the collected codes and the spin, so rewards left
            // uncollected lapse with their day. Reading State.Daily directly could show an earlier
            // day's progress.
            if (State.Daily.Day != Today)
                State.Daily = new DailyProgress { Day = Today };
            return State.Daily;
        }
    }

    partial void RegisterDaily()
    {
        On<DailyLoginCollect>(_ => CollectLogin());
        On<QuestDailyFortune>(request => AnswerFortune(request.t == Boolean.True));
        When<Construction.Raised>(_ => Daily.Built++);
        When<Training.Trained>(news => Daily.Trained += news.Count);
        When<Battles.Ended>(news =>
        {
            // Counts only wins that this player led as attacker against a defender without an
            // owner.
            if (news is { IsWon: true, Defender.Owner: null } && news.Attacker.Owner?.Id == Player.Id)
                Daily.Beaten++;
        });
        When<Gathering.Gathered>(news => Daily.Gathered += news.Amount);
        When<Jobs.Ended>(news =>
        {
            if (news.Job.Kind == completeType.research)
                Daily.Researched++;
        });
    }

    /// <summary>
    /// The run of consecutive login days that ends today. Collecting leaves it standing, so that the day just paid
    /// still counts; a day without a login starts it over.
    /// </summary>
    long Streak
    {
        get
        {
            var day = Now.UtcDateTime.Date;
            long days = 0;
            // Walks back from today to the first gap: with logins on the 3rd, 4th and 6th, the run
            // on the 6th is 1. If today has no login recorded the result is 0, even when yesterday
            // has one.
            while (days < State.LoginDays.Count
                && State.LoginDays.Contains(day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)))
            {
                days++;
                day = day.AddDays(-1);
            }
            return days;
        }
    }

    bool IsLoginCollectable => Streak > 0 && State.LoginCollectedOn != Today;

    /// <summary>
    /// The streak goes out uncapped, with the cap beside it; the wait is 0 while there is something
    /// to collect, and otherwise runs to the next UTC midnight.
    /// </summary>
    partial void AnswerLogin() => Send(new _DailyLogin
    {
        m = LoginDaysMost,
        c = Streak,
        p = DiamondsPerDay,
        r = IsLoginCollectable ? 0 : SecondsUntil(new DateTimeOffset(Now.UtcDateTime.Date.AddDays(1), TimeSpan.Zero)),
    });

    void CollectLogin()
    {
        if (!IsLoginCollectable)
        {
            Refuse(SpentCode);
            return;
        }
        // A streak of 3 pays 3 * 50 = 150, and one of 10 pays 7 * 50 = 350.
        var diamonds = Math.Min(Streak, LoginDaysMost) * DiamondsPerDay;
        // Has to come before AnswerLogin and SendNotifications, which both read IsLoginCollectable
        // again.
        State.LoginCollectedOn = Today;
        Treasury.Grant([(Resource.dia, diamonds)], giftLocation.dailylogingift, show: false);
        AnswerLogin();
        SendNotifications();
    }

    partial void AnswerDaily() => Send(new _QuestDaily
    {
        m = milestones[^1],
        c = Points,
        a = [.. firstChest.Select(reward => reward.ToRecord())],
        d = [.. secondChest.Select(reward => reward.ToRecord())],
        l = milestones,
        s = [.. milestoneCodes.Select(MilestoneStatus)],
        r = [.. dailyRows.Select(DailyRow)],
        q = milestoneCodes,
    });

    /// <summary>
    /// Collected also holds chest and wheel codes, so only row codes are counted; otherwise taking
    /// a chest would itself earn a point. Six rows give at most 6 points, so the wheel needs them
    /// all.
    /// </summary>
    int Points => Daily.Collected.Count(code => dailyRows.Any(row => row.Code == code));

    QuestStatus MilestoneStatus(string code)
    {
        var index = Array.IndexOf(milestoneCodes, code);
        // The first matching arm wins, so a collected code stays Completed. At 4 points with dc1
        // taken, dc1 is Completed, dc2 Collectable and dw notDone. The code must be one of
        // milestoneCodes, or the index would be -1 and the lookup would throw.
        return (Daily.Collected.Contains(code), Points >= milestones[index], code, Daily.IsSpun) switch
        {
            (true, _, _, _) => QuestStatus.Completed,
            (_, false, _, _) => QuestStatus.notDone,
            (_, _, FortuneCode, false) => QuestStatus.turnable,
            _ => QuestStatus.Collectable,
        };
    }

    /// <summary>
    /// Progress is capped at the target, so 25 soldiers trained towards 20 are sent as 20.
    /// </summary>
    QuestRow DailyRow(DailyQuestRow row) => new()
    {
        q = (int)row.Kind,
        t = row.Param,
        l = (int)row.Target,
        c = DailyStatus(row),
        d = row.Text,
        s = (int)Math.Min(row.Target, DailyProgressOf(row.Goal)),
        r = [.. row.Rewards.Select(reward => reward.ToRecord())],
        k = row.Code,
    };

    QuestStatus DailyStatus(DailyQuestRow row) =>
        Daily.Collected.Contains(row.Code) ? QuestStatus.Completed
        : DailyProgressOf(row.Goal) >= row.Target ? QuestStatus.Collectable
        : QuestStatus.notDone;

    long DailyProgressOf(DailyGoal goal) => goal switch
    {
        DailyGoal.Login => State.LoginDays.Contains(Today) ? 1 : 0,
        DailyGoal.Built => Daily.Built,
        DailyGoal.Trained => Daily.Trained,
        DailyGoal.Beaten => Daily.Beaten,
        DailyGoal.Gathered => Daily.Gathered,
        _ => Daily.Researched,
    };

    /// <summary>The slice that the wheel stops on today: the server's choice, the same all day.</summary>
    public int WheelSlice => (Now.UtcDateTime.DayOfYear * 5 + 3) % wheelSlices.Length;

    void AnswerFortune(bool isSpin)
    {
        if (isSpin && MilestoneStatus(FortuneCode) == QuestStatus.turnable)
        {
            Daily.IsSpun = true;
            SendNotifications();
        }
        // Read again after the spin, which has just changed it from turnable to Collectable.
        var status = MilestoneStatus(FortuneCode);
        Send(new _QuestDailyFortune
        {
            o = [.. wheelSlices.Select(slice => slice.ToRecord())],
            r = WheelSlice,
            s = status,
        });
    }

    partial void CollectDaily(string code, ref bool answered)
    {
        if (dailyRows.FirstOrDefault(row => row.Code == code) is { } row)
        {
            answered = true;
            CollectDailyReward(code, DailyStatus(row) == QuestStatus.Collectable, row.Rewards);
        }
        else if (Array.IndexOf(milestoneCodes, code) is var milestone and >= 0)
        {
            answered = true;
            // The wheel pays the slice for the current day: on day 100 of the year, (100 * 5 + 3)
            // % 8 = 7, the last slice.
            Amount[] rewards = milestone switch { 0 => firstChest, 1 => secondChest, _ => [wheelSlices[WheelSlice]] };
            if (CollectDailyReward(code, MilestoneStatus(code) == QuestStatus.Collectable, rewards))
            {
                if (code == FortuneCode)
                    AnswerFortune(isSpin: false);
                else
                    AnswerDaily();
            }
        }
    }

    bool CollectDailyReward(string code, bool isCollectable, Amount[] rewards)
    {
        if (!isCollectable)
        {
            Refuse(SpentCode);
            return false;
        }
        // Recorded before the notifications go out, so that their counts drop this reward and
        // include a chest or wheel that its point has just opened.
        Daily.Collected.Add(code);
        Treasury.Grant(rewards, giftLocation.QuestTitleAndRow, code);
        SendNotifications();
        return true;
    }

    partial void CountDaily(Dictionary<int, int> counts)
    {
        // Zeros are written too, so the client also hears when a menu has nothing left to collect.
        counts[LoginMenu] = IsLoginCollectable ? 1 : 0;
        counts[DailyMenu] = dailyRows.Count(row => DailyStatus(row) == QuestStatus.Collectable)
            + milestoneCodes.Count(code => MilestoneStatus(code) is QuestStatus.Collectable or QuestStatus.turnable);
    }
}
