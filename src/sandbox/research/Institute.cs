using Protocols;
using static I.BonusType;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The institute's research: a level for each bonus, one research at a time.</summary>
public sealed class Institute : Feature<Institute.Saved>
{
    public sealed class Saved
    {
        public Dictionary<BonusType, int> Levels { get; init; } = [];
    }

    const string NotPossible = "error1";
    const string IsBusy = "error9";
    const string AtTopLevel = "error10";

    static readonly Dictionary<BonusType, int> developed = new()
    {
        [IronGatheringSpeed] = 3,
        [GoldGatheringSpeed] = 2,
        [OilGatheringSpeed] = 1,
        [BuildingSpeed] = 2,
        [ResearchSpeed] = 1,
        [Damage] = 3,
        [Health] = 2,
        [MarchSpeed] = 1,
    };

    Jobs Jobs => Get<Jobs>();

    public int LevelOf(BonusType type) => State.Levels.GetValueOrDefault(type);

    /// <summary>The research that runs, if one does.</summary>
    public Job? Running => Jobs.Find(completeType.research);

    /// <summary>What a level takes: iron, gold and oil, and money from the middle of a tab on.</summary>
    public static Amount[] Cost(BonusType type, int level)
    {
        var share = (ResearchTrees.IndexOf(type) + 1L) * level;
        return
        [
            (Resource.iron, 800 * share), (Resource.gold, 600 * share), (Resource.oil, 400 * share),
            (Resource.money, ResearchTrees.IndexOf(type) >= 6 ? 150 * share : 0),
        ];
    }

    public static int Seconds(BonusType type, int level) => 45 * level + 30 * ResearchTrees.IndexOf(type);

    /// <summary>
    /// A level needs the institute a little higher for each research further along its tab; the first level also
    /// needs the research before.
    /// </summary>
    public (int Id, int Level)[] Unmet(BonusType type, int level)
    {
        var index = ResearchTrees.IndexOf(type);
        var unmet = new List<(int, int)>();
        if (World.LevelOf(BuildingTypes.institute) < index + level)
            unmet.Add(((int)BuildingTypes.institute, index + level));
        if (index > 0 && level == 1 && ResearchTrees.TabOf(type) is { } tab && LevelOf(ResearchTrees.Of(tab)[index - 1]) < 1)
            unmet.Add(((int)ResearchTrees.Of(tab)[index - 1], 1));
        return [.. unmet];
    }

    protected override void Register()
    {
        On<Researches>(request => Send(List(request.t)));
        On<Protocols.ResearchDetail>(request => Answer(request.t, type => new _ResearchDetail { d = Data(type) }));
        On<Protocols.ResearchInfo>(request => Answer(request.t, type => new _ResearchInfo
        {
            u = Data(type),
            t = ResearchTrees.TableTitle,
            a = ResearchTrees.Values(type),
        }));
        On<Research>(request => Order((BonusType)request.t, ConvertBoolean(request.d), ConvertBoolean(request.i)));
        When<Jobs.Changed>(news =>
        {
            if (news.Job.Kind == completeType.research)
                SendStatus();
        });
        When<Jobs.Ended>(news =>
        {
            if (news.Job.Kind == completeType.research)
                Complete((BonusType)news.Job.Subject);
        });
        When<Bonuses.Counting>(news =>
            news.Shares.r += (float)ResearchTrees.Value(news.Shares.b, LevelOf(news.Shares.b)));
        AtLogin(SendStatus);
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
        {
            foreach (var (type, level) in developed)
                State.Levels[type] = level;
        }
    }

    public void SendStatus()
    {
        var job = Running;
        Send(new _ResearchStatus
        {
            r = job?.Subject ?? 0,
            s = job is null ? 0 : Jobs.SecondsLeft(job),
            t = job?.Seconds ?? 0,
        });
    }

    _Researches List(ResearchTypes tab)
    {
        var types = ResearchTrees.Of(tab);
        return new()
        {
            t = [.. types],
            c = [.. types.Select(LevelOf)],
            m = [.. types.Select(_ => ResearchTrees.TopLevel)],
            b = [.. types.Select(type => ConvertBoolean(CanRise(type)))],
            r = tab,
        };
    }

    bool CanRise(BonusType type) => Running is null && LevelOf(type) < ResearchTrees.TopLevel
        && Unmet(type, LevelOf(type) + 1).Length == 0 && Treasury.CanAfford(Cost(type, LevelOf(type) + 1));

    ResearchData Data(BonusType type)
    {
        var (level, next) = (LevelOf(type), Math.Min(LevelOf(type) + 1, ResearchTrees.TopLevel));
        var unmet = level < ResearchTrees.TopLevel ? Unmet(type, next) : [];
        return new()
        {
            t = type,
            s = Prices.OfSeconds(Seconds(type, next)),
            p = level < ResearchTrees.TopLevel ? [.. Cost(type, next).Select(amount => amount.Count)] : [0, 0, 0, 0],
            i = Seconds(type, next),
            q = [.. unmet.Select(need => need.Id)],
            l = [.. unmet.Select(need => need.Level)],
            e = level,
            m = ResearchTrees.TopLevel,
            c = ResearchTrees.Value(type, level),
            n = ResearchTrees.Value(type, next),
            x = ResearchTrees.Value(type, ResearchTrees.TopLevel),
            g = ResearchTrees.Sign,
        };
    }

    void Answer(BonusType type, Func<BonusType, object> record)
    {
        if (ResearchTrees.TabOf(type) is null)
            Refuse(NotPossible);
        else
            Send(record(type));
    }

    void Order(BonusType type, bool topUp, bool atOnce)
    {
        var level = LevelOf(type) + 1;
        var (cost, seconds) = (Cost(type, level), Seconds(type, level));
        if (ResearchTrees.TabOf(type) is null || World.Find(BuildingTypes.institute) is not { } institute)
            Refuse(NotPossible);
        else if (level > ResearchTrees.TopLevel)
            Refuse(AtTopLevel);
        else if (Unmet(type, level).Length > 0)
            Refuse(Construction.RequirementsNotMet);
        else if (Running is { } running && (!atOnce || running.Subject == (int)type))
            Refuse(IsBusy);
        else if (atOnce)
        {
            if (Treasury.TryCharge([.. cost, (Resource.dia, Prices.OfSeconds(seconds))], topUp))
                Complete(type);
        }
        else if (Treasury.TryCharge(cost, topUp))
        {
            Jobs.Start(completeType.research, institute.Place, (int)type, seconds);
            SendStatus();
        }
    }

    void Complete(BonusType type)
    {
        State.Levels[type] = LevelOf(type) + 1;
        SendStatus();
        Send(new _ResearchLevel { r = ResearchTrees.TabOf(type) ?? ResearchTypes.economy });
        Get<CityRecords>().SendCity();
    }
}
