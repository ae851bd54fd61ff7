using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>
/// The growth fund: ten levels reached as the headquarters grows. The free part of each level gives its items, the
/// premium part, bought once for credit, its diamonds.
/// </summary>
public sealed class Fund : Feature<Fund.Saved>
{
    public sealed class Saved
    {
        public bool HasPremium { get; set; }

        public SortedSet<int> FreeTaken { get; set; } = [];

        public SortedSet<int> PremiumTaken { get; set; } = [];
    }

    /// <summary>The item that stands for the premium part.</summary>
    public const int PremiumItem = 57;

    public const int PremiumPrice = 500;

    const string NotPossible = "error1";

    /// <summary>The headquarters level that reaches each fund level.</summary>
    static readonly int[] requiredLevels = [2, 4, 6, 8, 10, 12, 14, 16, 18, 20];

    static readonly int[] diamonds = [200, 300, 400, 500, 600, 700, 800, 900, 1_000, 1_100];

    /// <summary>The items of each level: speed-ups, packs and the single items, one to three of them.</summary>
    static readonly Amount[][] rewards =
    [
        [(300, 5)],
        [(313, 3), (400, 2)],
        [(326, 3), (407, 2), (437, 1)],
        [(52, 1), (414, 2)],
        [(339, 5), (441, 3), (62, 1)],
        [(305, 2), (401, 2)],
        [(54, 1), (408, 2), (438, 1)],
        [(318, 2), (415, 2), (63, 1)],
        [(53, 1), (306, 3)],
        [(309, 1), (403, 2), (439, 1)],
    ];

    public static int Levels => requiredLevels.Length;

    /// <summary>The number of levels that the headquarters has reached.</summary>
    public int Reached => requiredLevels.Count(level => level <= World.LevelOf(BuildingTypes.headquarter));

    protected override void Register()
    {
        On<GrowthFund>(_ => SendFund());
        On<GrowthFundCollect>(request => Collect(request.s, ConvertBoolean(request.p)));
        On<ObjProcess>(request =>
        {
            if (request.o == PremiumItem && ConvertBoolean(request.b))
                Buy();
        });
    }

    void Collect(int level, bool isPremium)
    {
        var taken = isPremium ? State.PremiumTaken : State.FreeTaken;
        if (level < 1 || level > Reached || taken.Contains(level) || isPremium && !State.HasPremium)
        {
            Refuse(NotPossible);
            return;
        }

        taken.Add(level);
        SendFund();
        if (isPremium)
            Treasury.Grant([(Resource.dia, diamonds[level - 1])]);
        else
            Treasury.Grant(rewards[level - 1]);
    }

    void Buy()
    {
        if (State.HasPremium)
        {
            Refuse(NotPossible);
            return;
        }
        if (!Treasury.TryTrade([(Resource.velk, PremiumPrice)], [(PremiumItem, 1)], giftLocation.velkMarket))
            return;
        State.HasPremium = true;
    }

    void SendFund() => Send(new _GrowthFund
    {
        d = diamonds,
        o = [.. rewards.Select(items => new gf { o = [.. items.Select(item => item.ToRecord())] })],
        f = [.. State.FreeTaken],
        p = [.. State.PremiumTaken],
        r = State.HasPremium ? 0 : PremiumPrice,
        s = Reached,
        q = requiredLevels,
    });
}
