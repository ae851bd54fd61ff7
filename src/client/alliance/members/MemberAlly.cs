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
    public readonly RankLine helpers;
    public readonly Label txtLeader = Ui.Strong().Colored(Theme.Gold);

    /// <summary>The headers of the ranks below the leader, and the members of the unfolded one; only those in view are built.</summary>
    readonly InfiniteScroll<MemberRow> list;

    /// <summary>The header that is unfolded, if any.</summary>
    readonly Selection<RankLine> unfolded = new(RankLine.Mark);

    readonly Dictionary<int, RankLine> rankToLine = [];
    readonly Dictionary<RankLine, List<Member>> ranked = [];

    /// <summary>Each row of the list: a header, or a pair of the members below it.</summary>
    readonly List<(RankLine Header, int Pair)> rows = [];

    /// <summary>Holds the headers that are out of view.</summary>
    readonly Node parked = new Node().Hidden();

    bool isMeHelper;

    /// <summary>How tall a pair of members stands: a card with every row that it may show.</summary>
    double memberHeight;

    public MemberAlly() : base(1757, 970)
    {
        list = new(() => new MemberRow(), row => rows[row].Pair < 0 ? RankLine.HeaderHeight : memberHeight, ShowRow)
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = Space.S,
        };
        rankToLine[HelperRank] = helpers = new(unfolded, isHelpers: true);
        foreach (var rank in titledRanks)
            rankToLine[rank] = new RankLine(unfolded);
        foreach (var header in rankToLine.Values)
        {
            parked.Add(header.Stretched());
            ranked[header] = [];
            header.Toggled += () => Relist(fromTop: false);
        }
        Add(parked);
        SetContent(Headline(Words.Members), Ui.Split(
            Ui.Column(Space.L,
                new Showcase(AllianceArt.Feature(0)).Growing(),
                Ui.Caption(Words.Leader),
                Ui.Row(Ui.Picture(RankArt.Rank(LeaderRank), 72), txtLeader)).Wide(PictureWidth),
            Ui.Column(Space.M, leader, Ui.Well(list.View).Growing()).Growing()).Growing());
    }

    public ScrollView View => list.View;

    /// <summary>The member lines on show, in the order of the list.</summary>
    public IEnumerable<AllyMemberLine> Lines => list.Lines.OrderBy(row => row.Item)
        .SelectMany(row => row.Line.lines).Where(line => line.IsShown);

    /// <summary>One member as the list knows them.</summary>
    /// <param name="DaysAway">Whole days since the member was last seen, 0 for today; null when not told.</param>
    public readonly record struct Member(
        string Name, int Rank, long Power, ulong Coord, bool IsOnline, long Uid, int Avatar, int? DaysAway);

    public override void Open(popupData data)
    {
        var msg = data.Param<NullPro._AllMembers>();
        isMeLead = isMeHelper = false;
        unfolded.Forget();

        txtLeader.Text = LeaderTitle(RankName(msg.o, LeaderRank));
        helpers.Show(Lang.Get(Words.Helpers), RankName(msg.o, HelperRank), HelperRank);
        foreach (var rank in titledRanks)
            rankToLine[rank].Show($"{Lang.Get(Words.RankTitle)} {rank}", RankName(msg.o, rank), rank);
        foreach (var (header, members) in ranked)
        {
            header.Count = 0;
            header.Deselect();
            members.Clear();
        }

        var me = User.me.uf?.u ?? 0;
        leader.Visible = false;
        foreach (var member in Members(msg))
        {
            if (member.Rank == LeaderRank)
            {
                isMeLead = member.Uid == me;
                leader.Visible = true;
                leader.Set(member, LastSeen(member));
                leader.ShowSettings(false);
                continue;
            }
            var header = rankToLine[member.Rank];
            header.Count++;
            ranked[header].Add(member);
            isMeHelper |= member.Rank == HelperRank && member.Uid == me;
        }

        if (helpers.Count >= 1)
            helpers.Select();
        memberHeight = AllyMemberLine.OwnHeight();
        Relist(fromTop: true);
    }

    /// <summary>Lists every header, each followed by its members while it is unfolded, two to a row.</summary>
    void Relist(bool fromTop)
    {
        rows.Clear();
        foreach (var header in (RankLine[])[helpers, .. titledRanks.Select(rank => rankToLine[rank])])
        {
            rows.Add((header, -1));
            if (header.IsExpanded)
                rows.AddRange(Enumerable.Range(0, (ranked[header].Count + 1) / 2).Select(pair => (header, pair)));
        }
        if (fromTop)
            list.InitData(rows.Count);
        else
            list.ApplyDataTo(rows.Count, Direction.Bottom);
    }

    void ShowRow(int index, MemberRow row)
    {
        var (header, pair) = rows[index];
        foreach (var held in row.Children.OfType<RankLine>().ToList())
            held.SetParent(parked);
        row.pair.Visible = pair >= 0;
        if (pair < 0)
        {
            header.SetParent(row);
            return;
        }
        var me = User.me.uf?.u ?? 0;
        var members = ranked[header];
        foreach (var (slot, line) in row.lines.Index())
        {
            var at = pair * 2 + slot;
            line.Visible = at < members.Count;
            if (!line.Visible)
                continue;
            line.Set(members[at], LastSeen(members[at]));
            line.ShowSettings((isMeLead || isMeHelper) && line.uid != me);
        }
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

    /// <summary>A row of the list of members: a rank's header, or two of its members side by side.</summary>
    public sealed class MemberRow : Node
    {
        public readonly AllyMemberLine[] lines = [new(), new()];
        public readonly Node pair;

        public MemberRow() => pair = Add(Ui.Grid(2, lines).Stretched());
    }
}
