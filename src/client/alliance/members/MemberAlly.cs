using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The members of the player's alliance by rank: the leader on top, then the helpers and the titled ranks, each of
/// which unfolds on a tap. The leader and the helpers reach every other member's rank from here.
/// </summary>
public sealed class MemberAlly : Popup
{
    public const int LeaderRank = 5;
    public const int HelperRank = 4;

    /// <summary>The titled ranks below the helpers, from the highest.</summary>
    static readonly int[] titledRanks = [3, 2, 1];

    const double PictureWidth = 380;

    /// <summary>The colour of the leader's rank name.</summary>
    const string LeaderRankColor = "#F9A600";

    /// <summary>Whether the player leads the alliance of the list shown last.</summary>
    public static bool isMeLead;

    public readonly AllyMemberLine leader = new();
    public readonly RankLine helpers = new(isHelpers: true);
    public readonly Label txtLeader = Ui.Strong().Colored(Theme.Gold);

    readonly Node rankParent = Ui.Column(Space.S);
    readonly ScrollView list;
    readonly ObjectPooling<AllyMemberLine> poolMember = new(() => new AllyMemberLine());
    readonly ObjectPooling<AllyMemberLine> poolHelper = new(() => new AllyMemberLine());
    readonly ObjectPooling<RankLine> poolRank = new(() => new RankLine());
    readonly Dictionary<int, RankLine> rankToLine = [];

    public MemberAlly() : base(1757, 970)
    {
        list = Ui.Scroll(Ui.Column(Space.S, helpers, rankParent));
        SetContent(Headline(Words.Members), Ui.Split(
            Ui.Column(Space.L,
                new Showcase(AllianceArt.Feature(0)).Growing(),
                Ui.Caption(Words.Leader),
                Ui.Row(Ui.Picture(RankArt.Rank(LeaderRank), 72), txtLeader)).Wide(PictureWidth),
            Ui.Column(Space.M, leader, Ui.Well(list.Growing()).Growing()).Growing()).Growing());
    }

    /// <summary>One member as the list knows them.</summary>
    /// <param name="DaysAway">Whole days since the member was last seen, 0 for today; null when not told.</param>
    public readonly record struct Member(
        string Name, int Rank, long Power, ulong Coord, bool IsOnline, long Uid, int Avatar, int? DaysAway);

    public override void Open(popupData data)
    {
        var msg = data.Param<NullPro._AllMembers>();
        isMeLead = false;
        poolMember.RemoveAll();
        poolHelper.RemoveAll();
        poolRank.RemoveAll();
        rankToLine.Clear();
        RankLine.lastSelected = null;

        txtLeader.Text = LeaderTitle(RankName(msg.o, LeaderRank));
        helpers.Show(Lang.Get(Words.Helpers), RankName(msg.o, HelperRank), HelperRank);
        helpers.Count = 0;
        helpers.Deselect();
        foreach (var rank in titledRanks)
        {
            var header = Header(rank, RankName(msg.o, rank));
            header.Count = 0;
            header.Deselect();
        }

        var me = User.me.uf?.u ?? 0;
        var kept = new List<AllyMemberLine>();
        var isMeHelper = false;
        leader.Visible = false;
        foreach (var member in Room.Take(Members(msg), Room.MostRows, "The alliance's members"))
        {
            if (member.Rank == LeaderRank)
            {
                isMeLead = member.Uid == me;
                leader.Visible = true;
                leader.Set(member, LastSeen(member));
                leader.ShowSettings(false);
                continue;
            }
            var header = Header(member.Rank, RankName(msg.o, member.Rank));
            header.Count++;
            var pool = member.Rank == HelperRank ? poolHelper : poolMember;
            var line = pool.GetFromPool(header.memberParent);
            line.Set(member, LastSeen(member));
            isMeHelper |= member.Rank == HelperRank && member.Uid == me;
            kept.Add(line);
        }

        foreach (var line in kept)
            line.ShowSettings((isMeLead || isMeHelper) && line.uid != me);
        if (helpers.Count >= 1)
            helpers.Select();
        list.ScrollToStart();
    }

    /// <summary>The members whose every field came, in the order of the record. A rank outside 1 to 5 is left out.</summary>
    public static List<Member> Members(NullPro._AllMembers msg)
    {
        var count = new[] { msg.m.Length, msg.b.Length, msg.k.Length, msg.c.Length, msg.l.Length, msg.u.Length, msg.v.Length }
            .Min();
        var members = new List<Member>(count);
        for (var i = 0; i < count; i++)
        {
            if (msg.b[i] is < 1 or > LeaderRank)
                continue;
            int? days = msg.s is { } seen && i < seen.Length ? seen[i] : null;
            members.Add(new(msg.m[i], msg.b[i], msg.k[i], msg.c[i], msg.l[i] == 1, msg.u[i], msg.v[i], days));
        }
        return members;
    }

    /// <summary>The alliance's name for a rank: five names run from the leader's down to rank 1's.</summary>
    public static string RankName(string[] names, int rank) =>
        names.Length - rank is var at && at >= 0 && at < names.Length ? names[at] ?? "" : "";

    /// <summary>"Online", "Today" or so many days ago; null when the record does not tell.</summary>
    public static string? LastSeen(Member member) => member switch
    {
        { IsOnline: true } => Lang.Get(Words.PlayerOnline),
        { DaysAway: null } => null,
        { DaysAway: 0 } => Lang.Get(Words.Today),
        { DaysAway: var days } => Lang.GetWithParam(Words.DaysAgo, $"{days}"),
    };

    /// <summary>"Leader", followed by the alliance's name for the rank in its colour.</summary>
    public static string LeaderTitle(string rankName) => rankName.Length == 0
        ? Lang.Get(Words.Leader)
        : $"{Lang.Get(Words.Leader)} <color={LeaderRankColor}>({Markup.Escape(rankName)})</color>";

    /// <summary>The header of a rank below the leader, made for the rank the first time that it is asked for.</summary>
    RankLine Header(int rank, string rankName)
    {
        if (rank == HelperRank)
            return helpers;
        if (rankToLine.TryGetValue(rank, out var header))
            return header;
        header = rankToLine[rank] = poolRank.GetFromPool(rankParent);
        header.Show($"{Lang.Get(Words.RankTitle)} {rank}", rankName, rank);
        header.Count = 0;
        header.Deselect();
        return header;
    }
}
