namespace Tarvold.Sandbox;

/// <summary>A player as an alliance knows them: a member, an applicant or someone who may be invited.</summary>
public sealed class Member
{
    public long Id;
    public string Name = "";
    public int Avatar;

    /// <summary>1 to 3 for the titles, 4 for a helper, 5 for the leader; 0 outside the alliance.</summary>
    public int Rank;

    public long Power;

    /// <summary>The packed cell of their city.</summary>
    public ulong City;

    /// <summary>Their headquarters' level.</summary>
    public int Level;

    public int VipLevel;

    public bool IsOnline;

    /// <summary>Whole days since they were last seen; 0 for today.</summary>
    public int DaysAway;
}

/// <summary>One line of an alliance's logbook.</summary>
public sealed class LogEntry
{
    public long Who;
    public string Name = "";
    public int Avatar;

    /// <summary>A server text: a key, or a key and its parameters joined by "|".</summary>
    public string Text = "";

    public DateTimeOffset At;

    /// <summary>The credits that it brought, 0 for none.</summary>
    public int Credits;

    public ulong Cell;
}

/// <summary>An alliance and everything that its members share.</summary>
public sealed class Alliance
{
    public const int RankCount = 5;
    public const int Leader = 5;
    public const int Helper = 4;
    public const int NameLimit = 20;
    public const int TagLimit = 4;
    public const int TextLimit = 280;
    public const int RankNameLimit = 15;

    public int Id;
    public string Name = "";
    public string Tag = "";

    /// <summary>Pattern, pattern colour, territory colour and territory, as indexes separated by "|".</summary>
    public string Flag = "";

    public Languages Language = Languages.en;

    /// <summary>Anyone may join without applying.</summary>
    public bool IsOpen;

    public int Capacity = 50;

    /// <summary>Its place in the ranking.</summary>
    public int Place;

    public string PublicText = "";
    public string MembersText = "";

    /// <summary>The texts in English, for the members who read another language.</summary>
    public string PublicTextInEnglish = "";

    public string MembersTextInEnglish = "";

    /// <summary>The names of the ranks, the leader's first.</summary>
    public string[] RankNames = ["Chief", "Aide", "Elite", "Guard", "Rookie"];

    public List<Member> Members = [];

    /// <summary>The players who asked to join.</summary>
    public List<Member> Applicants = [];

    /// <summary>The players whom it has invited, by user id.</summary>
    public List<long> Invited = [];

    /// <summary>The newest last.</summary>
    public List<LogEntry> Log = [];

    public int Credits;

    /// <summary>Iron, gold and oil in the territory's store when it was last counted.</summary>
    public long[] Stored = new long[3];

    public DateTimeOffset StoredAt;

    public List<HelpRequest> Help = [];

    /// <summary>The item that each member wishes for, by user id.</summary>
    public Dictionary<long, int> Wishes = [];

    public Member? LeaderMember => Members.Find(member => member.Rank == Leader);

    public long Power => Members.Sum(member => member.Power);

    public bool IsFull => Members.Count >= Capacity;

    public Member? Find(long id) => Members.Find(member => member.Id == id);

    /// <summary>The name of a rank, or "" for one that it has not named.</summary>
    public string RankName(int rank) => RankNames.ElementAtOrDefault(RankNames.Length - rank) ?? "";

    public void Note(Member who, string text, DateTimeOffset at, int credits = 0, ulong cell = 0) => Log.Add(new()
    {
        Who = who.Id,
        Name = who.Name,
        Avatar = who.Avatar,
        Text = text,
        At = at,
        Credits = credits,
        Cell = cell == 0 ? who.City : cell,
    });
}
