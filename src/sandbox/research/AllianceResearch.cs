/*
 * Requests pass through Answer, which demands an alliance, and those about one research also
 * through Known, which demands that it belongs to an alliance tab. Only then do the handlers run,
 * which is why they may use Own without a null check. Donations fill a bar for one level; Upgrade
 * is a separate request that spends the full bar and raises the level. The levels take effect
 * through Bonuses.Counting, which asks for them whenever a bonus is counted.
 */
using Protocols;
using static I.BonusType;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>
/// The alliance's research: members donate in turns that refill, a full bar lets the research be upgraded, and one
/// research is suggested to all.
/// </summary>
public sealed class AllianceResearch : Feature<AllianceResearch.Saved>
{
    public sealed class Saved
    {
        /// <summary>By alliance id.</summary>
        public Dictionary<int, Progress> Alliances { get; init; } = [];
    }

    /// <summary>What one alliance has researched and donated.</summary>
    public sealed class Progress
    {
        /// <summary>
        /// A research without an entry is at level 0.
        /// </summary>
        public Dictionary<BonusType, int> Levels { get; init; } = [];

        /// <summary>The donations towards each research's next level.</summary>
        public Dictionary<BonusType, int> Donated { get; init; } = [];

        /// <summary>
        /// Starts with a valid research, so the list has one to show before anyone has suggested
        /// any.
        /// </summary>
        public BonusType Suggested { get; set; } = GoldProduction;
    }

    /// <summary>What a donation earns the donor.</summary>
    public const int DonationReward = 59;

    const string NotPossible = "error1";
    const string AtTopLevel = "error10";

    /// <summary>
    /// The research's number modulo three picks the entry, so reordering these changes what each
    /// research costs. Number 4 takes gold, and at level 2 one donation is 3,000 of it.
    /// </summary>
    static readonly Resource[] donated = [Resource.iron, Resource.gold, Resource.oil];

    static readonly Dictionary<BonusType, int> seededLevels = new()
    {
        [BuildingSpeed] = 3,
        [ResearchSpeed] = 2,
        [MemberCapacity] = 1,
        [Damage] = 2,
        [Health] = 1,
    };

    /// <summary>
    /// Gold production at level 0 needs 4 donations, so it starts one short of an upgrade; building
    /// speed at level 3 needs 7 and has 2.
    /// </summary>
    static readonly Dictionary<BonusType, int> seededDonations = new() { [GoldProduction] = 3, [BuildingSpeed] = 2 };

    Production Production => Get<Production>();

    /// <summary>The research of the player's alliance; null outside any.</summary>
    public Progress? Own => Player.AllianceId > 0
        ? State.Alliances.GetValueOrDefault(Player.AllianceId) ?? (State.Alliances[Player.AllianceId] = new())
        : null;

    public int LevelOf(BonusType type) => Own?.Levels.GetValueOrDefault(type) ?? 0;

    /// <summary>The donations that a level needs: a few more for each.</summary>
    public static int Needed(int level) => 4 + level;

    /// <summary>One donation: iron, gold or oil by the research, more for each level.</summary>
    public static Amount Donation(BonusType type, int level) =>
        (donated[(int)type % donated.Length], 1000L * (level + 1));

    protected override void Register()
    {
        On<AllResearches>(request => Answer(() => Send(List(request.t))));
        On<AllResearchDetail>(request => Known(request.t, () => Send(Detail(request.t))));
        On<AllResearchInfo>(request => Known(request.t, () => Send(Info(request.t))));
        // One request carries three orders: suggesting goes before upgrading, and with neither
        // flag set it is a donation.
        On<AllResearch>(request => Known((BonusType)request.t, () =>
        {
            var type = (BonusType)request.t;
            if (ConvertBoolean(request.s))
                Suggest(type);
            else if (ConvertBoolean(request.b))
                Upgrade(type);
            else
                Donate(type);
        }));
        // Adds to the alliance's share of the bonus being counted; the institute adds its own to a
        // different field. Outside an alliance the level is 0.
        When<Bonuses.Counting>(news =>
            news.Shares.l += (float)ResearchTrees.Value(news.Shares.b, LevelOf(news.Shares.b)));
    }

    protected internal override void Seed(StartingCity start)
    {
        // The test of the start comes first, so another start doesn't create an entry through Own.
        if (start != StartingCity.Developed || Own is not { } own)
            return;
        foreach (var (type, level) in seededLevels)
            own.Levels[type] = level;
        foreach (var (type, count) in seededDonations)
            own.Donated[type] = count;
    }

    void Answer(Action send)
    {
        if (Own is null)
            Refuse(NotPossible);
        else
            send();
    }

    /// <summary>
    /// The alliance is checked before the research, and either failure gives the same refusal.
    /// </summary>
    void Known(BonusType type, Action send) => Answer(() =>
    {
        if (ResearchTrees.TabOf(type, ofAlliance: true) is null)
            Refuse(NotPossible);
        else
            send();
    });

    _AllResearches List(ResearchTypes tab)
    {
        var types = ResearchTrees.OfAlliance(tab);
        return new()
        {
            t = [.. types],
            c = [.. types.Select(LevelOf)],
            m = [.. types.Select(_ => ResearchTrees.TopLevel)],
            b = Own!.Suggested,
            r = tab,
        };
    }

    _AllResearchDetail Detail(BonusType type)
    {
        var level = LevelOf(type);
        var donation = Donation(type, level);
        return new()
        {
            t = type,
            c = ResearchTrees.Value(type, level),
            m = ResearchTrees.Value(type, ResearchTrees.TopLevel),
            n = ResearchTrees.Value(type, Math.Min(level + 1, ResearchTrees.TopLevel)),
            l = level,
            u = Own!.Donated.GetValueOrDefault(type),
            x = Needed(level),
            r = (Resource)donation.Id,
            a = (int)donation.Count,
            z = Production.Capacity(Resource.donate),
            w = Treasury[Resource.donate],
            y = SecondsToNextTurn(),
            g = ResearchTrees.Sign,
        };
    }

    _AllResearchInfo Info(BonusType type) => new()
    {
        b = type,
        e = LevelOf(type),
        m = ResearchTrees.TopLevel,
        c = ResearchTrees.Value(type, LevelOf(type)),
        n = ResearchTrees.Value(type, Math.Min(LevelOf(type) + 1, ResearchTrees.TopLevel)),
        x = ResearchTrees.Value(type, ResearchTrees.TopLevel),
        g = ResearchTrees.Sign,
        t = ResearchTrees.TableTitle,
        a = ResearchTrees.Values(type),
    };

    /// <summary>The turns refill one by one; with all of them there, none is on its way.</summary>
    int SecondsToNextTurn()
    {
        if (Treasury[Resource.donate] >= Production.Capacity(Resource.donate))
            return 0;
        // Only the fraction counts, as it is the part of the next turn already grown. With 0.25
        // waiting and 4 turns an hour, 0.75 × 3,600 / 4 leaves 675 seconds.
        var share = Production.Waiting(Resource.donate) % 1;
        return (int)Math.Ceiling((1 - share) * 3600 / Production.PerHour(Resource.donate));
    }

    void Donate(BonusType type)
    {
        var level = LevelOf(type);
        // A full bar takes no more donations until Upgrade empties it, and it is refused with the
        // same error as the top level.
        if (level >= ResearchTrees.TopLevel || Own!.Donated.GetValueOrDefault(type) >= Needed(level))
        {
            Refuse(AtTopLevel);
            return;
        }
        // The resource and one turn go in a single charge, so a donation counts only when both are
        // paid.
        if (!Treasury.TryCharge([Donation(type, level), (Resource.donate, 1)]))
            return;
        Own.Donated[type] = Own.Donated.GetValueOrDefault(type) + 1;
        Treasury.Grant([(DonationReward, 1)], giftLocation.donate, show: false);
        Send(Detail(type));
    }

    void Upgrade(BonusType type)
    {
        var level = LevelOf(type);
        // The exact opposite of the test in Donate below the top level: at level 0 the fourth
        // donation closes donating and opens the upgrade.
        if (level >= ResearchTrees.TopLevel || Own!.Donated.GetValueOrDefault(type) < Needed(level))
        {
            Refuse(NotPossible);
            return;
        }
        Own.Levels[type] = level + 1;
        // The bar starts again from nothing, and the next level needs one donation more.
        Own.Donated[type] = 0;
        Get<CityRecords>().SendCity();
        Send(Detail(type));
    }

    void Suggest(BonusType type)
    {
        Own!.Suggested = type;
        // The reply is the whole tab, as the suggestion is part of the list. Known has already
        // found a tab for this research, so the fallback only satisfies the type.
        Send(List(ResearchTrees.TabOf(type, ofAlliance: true) ?? ResearchTypes.economy));
    }
}
