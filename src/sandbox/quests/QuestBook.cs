using Protocols;

namespace Tarvold.Sandbox;

/// <summary>
/// The quest window's menus: the main quests, chains that follow the city as it grows, and the side quests, each
/// done once. The daily gifts and the community's quest answer through the hooks of their own files.
/// </summary>
public sealed partial class QuestBook : Feature<QuestBook.Saved>
{
    public sealed partial class Saved
    {
        /// <summary>The stages collected in each chain of the main menu, by the chain's number.</summary>
        public Dictionary<int, int> Stages { get; init; } = [];

        /// <summary>The codes of the side quests that have been collected.</summary>
        public SortedSet<string> Collected { get; init; } = [];

        public long Trained { get; set; }

        public long DroidsBeaten { get; set; }

        public long Gathered { get; set; }

        /// <summary>The days, in the server's calendar, on which the player logged in.</summary>
        public SortedSet<string> LoginDays { get; init; } = [];
    }

    public const int LoginMenu = 1;
    public const int MainMenu = 2;
    public const int SideMenu = 3;
    public const int DailyMenu = 4;
    public const int CommunityMenu = 5;

    const string SpentCode = "error1";

    /// <summary>The menus in the order of their tabs, each with its name and its picture's number.</summary>
    static readonly (int Menu, string Name, int Icon)[] menus =
    [
        (MainMenu, "LN163", 1), (SideMenu, "LN164", 2), (LoginMenu, "h667", 3), (DailyMenu, "LN165", 4),
        (CommunityMenu, "h668", 5),
    ];

    /// <summary>The numbers of the title pictures of the two ordinary menus.</summary>
    const int MainPicture = 1;
    const int SidePicture = 2;

    Dictionary<int, int>? lastCounts;

    public static IReadOnlyList<int> Menus { get; } = [.. menus.Select(menu => menu.Menu)];

    public static IReadOnlyList<int> Pictures { get; } = [MainPicture, SidePicture];

    protected override void Register()
    {
        AtLogin(() =>
        {
            State.LoginDays.Add(Now.UtcDateTime.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
            lastCounts = null;
            SendNotifications();
        });
        On<QuestMenu>(request => Open(request.q));
        On<QuestCollect>(request => Collect(request.k));
        When<Construction.Raised>(_ => SendNotifications());
        When<Training.Trained>(news =>
        {
            State.Trained += news.Count;
            SendNotifications();
        });
        When<Jobs.Ended>(news =>
        {
            if (news.Job.Kind == completeType.research)
                SendNotifications();
        });
        When<Battles.Ended>(news =>
        {
            if (news is { IsWon: true, Defender.Owner: null } && news.Attacker.Owner?.Id == Player.Id)
            {
                State.DroidsBeaten++;
                SendNotifications();
            }
        });
        When<Gathering.Gathered>(news =>
        {
            State.Gathered += news.Amount;
            SendNotifications();
        });
        RegisterDaily();
        RegisterCommunity();
    }

    /// <summary>Sends the menus and the panel of one of them; a menu that does not exist, as 0, is the first.</summary>
    void Open(int menu)
    {
        if (!Menus.Contains(menu))
            menu = Menus[0];
        var counts = Counts();
        Send(new _QuestMenuLeft
        {
            c = [.. menus.Select(entry => entry.Menu)],
            t = [.. menus.Select(entry => entry.Name)],
            i = [.. menus.Select(entry => entry.Icon)],
            n = [.. menus.Select(entry => counts.GetValueOrDefault(entry.Menu))],
        });
        switch (menu)
        {
            case MainMenu or SideMenu: SendMenu(menu); break;
            case LoginMenu: AnswerLogin(); break;
            case DailyMenu: AnswerDaily(); break;
            case CommunityMenu: AnswerCommunity(); break;
        }
    }

    void SendMenu(int menu) => Send(new _QuestTitleAndRow
    {
        q = menu,
        t = menu == MainMenu
            ? new NullPro.QuestTitle { t = "LN163", b = MainPicture }
            : new NullPro.QuestTitle { t = "LN164", b = SidePicture, d = EndOfWeek().UtcTicks },
        r = [.. (menu == MainMenu ? MainQuests() : SideQuests()).Select(Row)],
    });

    /// <summary>The side quests are renewed at the start of each week, in the server's calendar.</summary>
    DateTimeOffset EndOfWeek()
    {
        var today = new DateTimeOffset(Now.UtcDateTime.Date, TimeSpan.Zero);
        var days = ((int)DayOfWeek.Monday - (int)today.DayOfWeek + 7) % 7;
        return today.AddDays(days == 0 ? 7 : days);
    }

    void Collect(string code)
    {
        var answered = false;
        CollectDaily(code, ref answered);
        CollectCommunity(code, ref answered);
        if (answered)
            return;

        var quest = MainQuests().Concat(SideQuests()).FirstOrDefault(quest => quest.Code == code);
        if (quest is null || StatusOf(quest) != QuestStatus.Collectable)
        {
            Refuse(SpentCode);
            return;
        }
        if (quest.Chain is { } chain)
            State.Stages[chain] = State.Stages.GetValueOrDefault(chain) + 1;
        else
            State.Collected.Add(code);
        Treasury.Grant(quest.Rewards, giftLocation.QuestTitleAndRow, code);
        SendNotifications();
    }

    /// <summary>Sends the counts of the menus, at a login and whenever they have changed.</summary>
    public void SendNotifications()
    {
        var counts = Counts();
        if (lastCounts is not null && counts.Count == lastCounts.Count && !counts.Except(lastCounts).Any())
            return;
        lastCounts = counts;
        Send(new _QuestNotifications { c = [.. counts.Keys], n = [.. counts.Values] });
    }

    Dictionary<int, int> Counts()
    {
        var counts = new Dictionary<int, int>
        {
            [MainMenu] = chains.Sum(Claimable),
            [SideMenu] = SideQuests().Count(quest => StatusOf(quest) == QuestStatus.Collectable),
        };
        CountDaily(counts);
        CountCommunity(counts);
        return counts;
    }

    QuestRow Row(Quest quest) => new()
    {
        q = (int)quest.Kind,
        t = quest.Param,
        l = (int)Math.Min(int.MaxValue, quest.Target),
        c = StatusOf(quest),
        d = quest.Text,
        s = (int)Math.Min(quest.Target, Progress(quest)),
        r = [.. quest.Rewards.Select(reward => reward.ToRecord())],
        k = quest.Code,
    };

    QuestStatus StatusOf(Quest quest) => quest switch
    {
        { Chain: { } chain } when State.Stages.GetValueOrDefault(chain) > quest.Stage => QuestStatus.Completed,
        { Chain: null } when State.Collected.Contains(quest.Code) => QuestStatus.Completed,
        _ when Progress(quest) >= quest.Target => QuestStatus.Collectable,
        { HasButton: false } => QuestStatus.noButton,
        _ => QuestStatus.notDone,
    };

    long Progress(Quest quest) => quest.Kind switch
    {
        staEvents.Build => World.LevelOf((BuildingTypes)quest.Param),
        staEvents.Research => Get<Institute>().LevelOf((BonusType)quest.Param),
        staEvents.TrainSoldier => State.Trained,
        staEvents.BotWin => State.DroidsBeaten,
        staEvents.CollectMapIron => State.Gathered,
        staEvents.uniqLoginDayCount => State.LoginDays.Count,
        _ => 0,
    };

    /// <summary>The quest in hand of each chain, or its last, collected, once the chain is done.</summary>
    IEnumerable<Quest> MainQuests() => chains.Select(chain =>
        chain.Stages[Math.Min(State.Stages.GetValueOrDefault(chain.Number), chain.Stages.Length - 1)]);

    /// <summary>The stages of a chain that are reached and not yet collected, from the one in hand on.</summary>
    int Claimable(Chain chain) => chain.Stages.Skip(State.Stages.GetValueOrDefault(chain.Number))
        .TakeWhile(quest => Progress(quest) >= quest.Target).Count();

    IEnumerable<Quest> SideQuests() => sideQuests;

    // The hooks of the daily gifts (menus 1 and 4, the chests and the wheel) and of the community's quest (menu 5).
    partial void RegisterDaily();

    partial void RegisterCommunity();

    partial void AnswerLogin();

    partial void AnswerDaily();

    partial void AnswerCommunity();

    /// <summary>Collects a code of the daily panel, and sets <paramref name="answered"/>, if it knows the code.</summary>
    partial void CollectDaily(string code, ref bool answered);

    partial void CollectCommunity(string code, ref bool answered);

    partial void CountDaily(Dictionary<int, int> counts);

    partial void CountCommunity(Dictionary<int, int> counts);
}
