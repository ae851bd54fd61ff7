/*
 * Supplies Laboratory with the costs, times and requirements of each BonusType, and answers the
 * client's questions about them. An order goes to Laboratory.Order, which checks and charges it
 * and then either starts a job or completes the level at once. Either way Complete stores the
 * level, sends the status and calls Reached here. A research's position in its tab, from
 * ResearchTrees.IndexOf, drives its price, its duration and the institute level it needs.
 */
using Protocols;
using static I.BonusType;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The institute's research: a level for each bonus, one research at a time.</summary>
public sealed class Institute() : Laboratory<BonusType>(completeType.research, BuildingTypes.institute)
{
    const string NotPossible = "error1";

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

    public override int TopLevel => ResearchTrees.TopLevel;

    /// <summary>What a level takes: iron, gold and oil, and money from the middle of a tab on.</summary>
    public static Amount[] Cost(BonusType type, int level)
    {
        // The seventh research of a tab, index 6, at level 2 has a share of 14: 11,200 iron, 8,400
        // gold, 5,600 oil and 2,100 money.
        var share = (ResearchTrees.IndexOf(type) + 1L) * level;
        return
        [
            (Resource.iron, 800 * share), (Resource.gold, 600 * share), (Resource.oil, 400 * share),
            (Resource.money, ResearchTrees.IndexOf(type) >= 6 ? 150 * share : 0),
        ];
    }

    /// <summary>
    /// Index 2 at level 3 takes 135 + 60 = 195 seconds.
    /// </summary>
    public static int Seconds(BonusType type, int level) => 45 * level + 30 * ResearchTrees.IndexOf(type);

    public override Amount[] CostOf(BonusType key, int level) => Cost(key, level);

    public override int SecondsOf(BonusType key, int level) => Seconds(key, level);

    /// <summary>
    /// A level needs the institute a little higher for each research further along its tab; the first level also
    /// needs the research before.
    /// </summary>
    public override (int Id, int Level)[] Unmet(BonusType key, int level)
    {
        // Index 2 at level 1 needs the institute at 3 and the research before it at 1; at level 3
        // it needs only the institute at 5. The first of a tab has none before it.
        var index = ResearchTrees.IndexOf(key);
        var unmet = new List<(int, int)>();
        if (World.LevelOf(BuildingTypes.institute) < index + level)
            unmet.Add(((int)BuildingTypes.institute, index + level));
        if (index > 0 && level == 1 && ResearchTrees.TabOf(key) is { } tab
            && LevelOf(ResearchTrees.Of(tab)[index - 1]) < 1)
            unmet.Add(((int)ResearchTrees.Of(tab)[index - 1], 1));
        return [.. unmet];
    }

    protected override void Register()
    {
        // Without this call, finished jobs would raise no level and the status wouldn't go out at
        // login.
        base.Register();
        On<Researches>(request => Send(List(request.t)));
        On<Protocols.ResearchDetail>(request => Answer(request.t, type => new _ResearchDetail { d = Data(type) }));
        On<Protocols.ResearchInfo>(request => Answer(request.t, type => new _ResearchInfo
        {
            u = Data(type),
            t = ResearchTrees.TableTitle,
            a = ResearchTrees.Values(type),
        }));
        // Goes without Answer because Order refuses unknown researches itself. The flags are
        // whether to top up what is missing and whether to finish at once.
        On<Research>(request => Order((BonusType)request.t, ConvertBoolean(request.d), ConvertBoolean(request.i)));
        When<Bonuses.Counting>(news =>
            news.Shares.r += (float)ResearchTrees.Value(news.Shares.b, LevelOf(news.Shares.b)));
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
            SeedLevels(developed);
    }

    protected override bool IsKnown(BonusType key) => ResearchTrees.TabOf(key) is not null;

    /// <summary>
    /// The running job holds its research as a number; this and SubjectOf must stay exact inverses,
    /// or a finished job would raise the wrong one.
    /// </summary>
    protected override BonusType KeyOf(int subject) => (BonusType)subject;

    protected override int SubjectOf(BonusType key) => (int)key;

    protected override object Status(int subject, int secondsLeft, int total) =>
        new _ResearchStatus { r = subject, s = secondsLeft, t = total };

    /// <summary>
    /// Runs after the new level is stored, so the city record sent here is built with it in place.
    /// </summary>
    protected override void Reached(BonusType key, bool atOnce)
    {
        Send(new _ResearchLevel { r = ResearchTrees.TabOf(key) ?? ResearchTypes.economy });
        Get<CityRecords>().SendCity();
    }

    _Researches List(ResearchTypes tab)
    {
        var types = ResearchTrees.Of(tab);
        return new()
        {
            t = [.. types],
            c = [.. types.Select(LevelOf)],
            m = [.. types.Select(_ => TopLevel)],
            b = [.. types.Select(type => ConvertBoolean(CanRise(type)))],
            r = tab,
        };
    }

    ResearchData Data(BonusType type)
    {
        // At the top level the current and next levels are the same, so both values agree, the
        // costs are zeros and nothing is needed.
        var next = Next(type);
        return new()
        {
            t = type,
            s = next.Price,
            p = next.Cost,
            i = next.Seconds,
            q = next.Needs,
            l = next.NeededLevels,
            e = next.Level,
            m = TopLevel,
            c = ResearchTrees.Value(type, next.Level),
            n = ResearchTrees.Value(type, next.Next),
            x = ResearchTrees.Value(type, TopLevel),
            g = ResearchTrees.Sign,
        };
    }

    void Answer(BonusType type, Func<BonusType, object> record)
    {
        // Checked before the record is built, so Data and the value table are asked only for
        // researches that have a tab.
        if (IsKnown(type))
            Send(record(type));
        else
            Refuse(NotPossible);
    }
}
