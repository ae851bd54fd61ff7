using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>
/// The alliances of the world and the player's place among them: membership, ranks, applications, invitations,
/// settings, the logbook, and what the members share (territory, help, gifts, mining).
/// </summary>
public sealed partial class Alliances : Feature<Alliances.Saved>
{
    public sealed class Saved
    {
        public List<Alliance> All = [];

        /// <summary>Players in no alliance, whom an alliance may invite or who may apply.</summary>
        public List<Member> Loners = [];

        /// <summary>The alliances to which the player has applied.</summary>
        public List<int> AppliedTo = [];

        /// <summary>The alliances that have invited the player.</summary>
        public List<int> InvitedBy = [];

        /// <summary>When a rival first invites a newcomer.</summary>
        public DateTimeOffset? InvitationDue;

        /// <summary>The gift for first joining has been given.</summary>
        public bool HasJoined;

        public Wish MyWish = new();

        public MiningRun Mining = new();
    }

    /// <summary>The player has founded or joined an alliance.</summary>
    public sealed record Joined(Alliance Alliance);

    public const int Charter = 53;
    public const int FirstJoinGift = 300;

    const string NotPossible = "error1";
    const string NameTaken = "error52";
    const string NoAlliance = "error58";
    const string InAlliance = "error59";
    const string RankTooLow = "error60";
    const string Full = "error62";
    const string TagTaken = "error63";
    const string NotFound = "error64";
    const string AlreadyApplied = "error66";
    const string AlreadyInvited = "error68";
    const string PlayerInAlliance = "error69";
    const string HandOverFirst = "error70";

    static readonly TimeSpan firstInvitation = TimeSpan.FromMinutes(1);

    /// <summary>The search of players to invite that the leadership made last.</summary>
    string inviteQuery = "";

    Atlas Atlas => Get<Atlas>();

    /// <summary>The player's alliance, if any.</summary>
    public Alliance? Own => Find(Player.AllianceId);

    public Alliance? Find(int id) => id > 0 ? State.All.Find(alliance => alliance.Id == id) : null;

    protected internal override void Seed(StartingCity start)
    {
        AllianceSeed.Fill(State, start, World, Atlas, Now);
        // The tutorial leads a new player to the alliances itself, so no rival comes in between.
        if (start == StartingCity.Young)
            State.InvitationDue = Now + firstInvitation;
        else if (start == StartingCity.Developed)
            SeedShares();

        // A world saved before the alliances were kept may name one that does not hold the player.
        if (Own is { } own && own.Find(Player.Id) is null)
            own.Members.Add(Me(own.LeaderMember is null ? Alliance.Leader : Alliance.Helper));
        else if (Own is null)
            (Player.AllianceId, Player.AllianceTag, Player.AllianceFlag) = (Player.NoAlliance, "", "");
    }

    protected override void Register()
    {
        AtLogin(SendBadges);
        On<AllFunctions>(Function);
        On<AllSearch>(request => Send(Search(request.q)));
        On<AllDesicion>(Decide);
        On<AllKick>(Expel);
        On<AllExit>(_ => Leave());
        On<AllManage>(_ => AsLeadership(alliance => Send(Settings(alliance))));
        On<AllSet>(Configure);
        On<AllSetRank>(SetRanks);
        On<AllInvite>(request => AsLeadership(alliance => Send(Invitable(alliance, inviteQuery = request.n.Trim()))));
        On<AllSendInvite>(request => AsLeadership(alliance => Invite(alliance, request.u)));
        On<AllCancelInvite>(request => AsLeadership(alliance =>
        {
            alliance.Invited.Remove(request.u);
            Send(Invitable(alliance, inviteQuery));
        }));
        On<AllDesicionI>(Answer);
        On<AllInviteList>(_ => Send(Invitations()));
        On<AllTranslate>(Translate);
        On<QuorinUProtocols.AllCreate>(Create);
        RegisterShares();
    }

    protected internal override void Tick()
    {
        if (State.InvitationDue <= Now)
        {
            State.InvitationDue = null;
            if (Own is null && State.All.FirstOrDefault(alliance => alliance.Id != Banner.Local.Id) is { } rival)
                SendInvitation(rival);
        }
        TickShares();
    }

    void Function(AllFunctions request)
    {
        switch ((allFuncs)request.t)
        {
            case allFuncs.getpage:
                ShowPage(request.a);
                break;
            case allFuncs.applications:
                AsLeadership(alliance => Send(Applications(alliance)));
                break;
            case allFuncs.apply:
                Apply(request.a);
                break;
            case allFuncs.members:
                AsMember(alliance => Send(Members(alliance)));
                break;
            case allFuncs.buildings:
                AsMember(alliance => Send(Territory(alliance)));
                break;
            case allFuncs.collect:
                AsMember(Collect);
                break;
            case allFuncs.logbook:
                AsMember(alliance => Send(Logbook(alliance)));
                break;
            case allFuncs.searchdetails:
                Describe(request.a);
                break;
            case allFuncs.applywithdraw:
                State.AppliedTo.Remove(request.a);
                Describe(request.a);
                break;
        }
    }

    /// <summary>Does something for the player's alliance, or tells that there is none.</summary>
    void AsMember(Action<Alliance> work)
    {
        if (Own is { } alliance)
            work(alliance);
        else
            Refuse(NoAlliance);
    }

    /// <summary>Does something that only the leader and the helpers may.</summary>
    void AsLeadership(Action<Alliance> work) => AsMember(alliance =>
    {
        if (RankOf(alliance) >= Alliance.Helper)
            work(alliance);
        else
            Refuse(RankTooLow);
    });

    int RankOf(Alliance alliance) => alliance.Find(Player.Id)?.Rank ?? 0;

    /// <summary>The player's own line among the members, brought up to date with the world.</summary>
    Member Me(int rank) => new()
    {
        Id = Player.Id,
        Name = Player.Name,
        Avatar = Player.Avatar,
        Rank = rank,
        Power = AllianceSeed.PowerOf(World),
        City = World.City.Packed,
        Level = World.LevelOf(BuildingTypes.headquarter),
        VipLevel = Player.VipLevel,
        IsOnline = true,
    };

    void Refresh(Alliance alliance)
    {
        if (alliance.Find(Player.Id) is { } me)
            alliance.Members[alliance.Members.IndexOf(me)] = Me(me.Rank);
    }

    void ShowPage(int id)
    {
        if (Own is { } own && (id == own.Id || id <= 0))
            Send(Page(own));
        else if (Find(id) is { } other)
            Send(Foreign(other));
        else if (id <= 0)
            Send(new _AllNotFound
            {
                c = ItemRules.Tile(Charter, Treasury[Charter]),
                r = ConvertBoolean(State.HasJoined),
            });
        else
            Refuse(NotFound);
    }

    _All Page(Alliance alliance)
    {
        Refresh(alliance);
        var leader = alliance.LeaderMember ?? new Member();
        return new()
        {
            v = leader.Avatar,
            k = leader.Name,
            u = alliance.Members.Count,
            c = alliance.Capacity,
            f = leader.Id,
            n = alliance.Name,
            t = alliance.Tag,
            r = $"{alliance.Place}",
            g = alliance.PublicText,
            s = alliance.MembersText,
            a = alliance.Id,
            m = ConvertBoolean(RankOf(alliance) >= Alliance.Helper),
            i = ConvertBoolean(State.Mining.EndsAt is not null),
        };
    }

    static _AllForeign Foreign(Alliance alliance) => new()
    {
        c = alliance.Capacity,
        r = $"{alliance.Place}",
        g = alliance.PublicText,
        a = alliance.Id,
        n = alliance.Name,
        t = alliance.Tag,
        f = alliance.Flag,
        o = alliance.LeaderMember?.Id ?? 0,
        m = [.. alliance.Members.Select(member => member.Name)],
        k = [.. alliance.Members.Select(member => member.Power)],
        u = [.. alliance.Members.Select(member => member.Id)],
        v = [.. alliance.Members.Select(member => member.Avatar)],
    };

    _AllSearch Search(string query)
    {
        var found = State.All.Where(alliance => alliance.Id != Player.AllianceId
            && (alliance.Name.Contains(query.Trim(), StringComparison.OrdinalIgnoreCase)
                || alliance.Tag.Contains(query.Trim(), StringComparison.OrdinalIgnoreCase))).ToList();
        return new()
        {
            n = [.. found.Select(alliance => alliance.Name)],
            u = [.. found.Select(alliance => alliance.Members.Count)],
            s = [.. found.Select(alliance => alliance.Capacity)],
            p = [.. found.Select(alliance => alliance.Power)],
            a = [.. found.Select(alliance => alliance.Id)],
            f = [.. found.Select(alliance => alliance.Flag)],
            l = [.. found.Select(alliance => alliance.Language)],
            y = [.. found.Select(alliance => ConvertBoolean(alliance.IsOpen))],
            b = [.. found.Select(alliance => ConvertBoolean(State.AppliedTo.Contains(alliance.Id)))],
        };
    }

    void Describe(int id)
    {
        if (Find(id) is not { } alliance)
        {
            Refuse(NotFound);
            return;
        }
        var leader = alliance.LeaderMember ?? new Member();
        Send(new _AllSearchDetails
        {
            i = alliance.Id,
            a = leader.Avatar,
            u = leader.Id,
            n = leader.Name,
            t = alliance.PublicText,
            b = ConvertBoolean(State.AppliedTo.Contains(alliance.Id)),
        });
    }

    void Apply(int id)
    {
        var alliance = Find(id);
        var error = Own is not null ? InAlliance
            : alliance is null ? NotFound
            : alliance.IsFull ? Full
            : State.AppliedTo.Contains(id) ? AlreadyApplied
            : null;
        if (error is not null)
            Refuse(error);
        else if (alliance!.IsOpen)
            Enter(alliance, Alliance.Helper);
        else
        {
            State.AppliedTo.Add(id);
            Describe(id);
        }
    }

    _AllApplications Applications(Alliance alliance) => new()
    {
        n = [.. alliance.Applicants.Select(applicant => applicant.Name)],
        r = [.. alliance.Applicants.Select(applicant => applicant.Power)],
        c = [.. alliance.Applicants.Select(applicant => applicant.City)],
        u = [.. alliance.Applicants.Select(applicant => applicant.Id)],
        a = [.. alliance.Applicants.Select(applicant => applicant.Avatar)],
        l = [.. alliance.Applicants.Select(applicant => applicant.Level)],
        v = [.. alliance.Applicants.Select(applicant => applicant.VipLevel)],
    };

    void Decide(AllDesicion request) => AsLeadership(alliance =>
    {
        if (alliance.Applicants.Find(applicant => applicant.Id == request.u) is not { } applicant)
        {
            Refuse(NotFound);
            return;
        }
        if (ConvertBoolean(request.d))
        {
            if (alliance.IsFull)
            {
                Refuse(Full);
                return;
            }
            Admit(alliance, applicant);
        }
        alliance.Applicants.Remove(applicant);
        SendApplicationBadge();
    });

    /// <summary>Takes someone else into an alliance, also on the map.</summary>
    void Admit(Alliance alliance, Member newcomer)
    {
        State.Loners.RemoveAll(loner => loner.Id == newcomer.Id);
        foreach (var other in State.All)
        {
            other.Applicants.RemoveAll(applicant => applicant.Id == newcomer.Id);
            other.Invited.Remove(newcomer.Id);
        }
        newcomer.Rank = 1;
        alliance.Members.Add(newcomer);
        alliance.Note(newcomer, $"LN128|{newcomer.Name}", Now);
        Rehome(newcomer, alliance.Id);
    }

    void Rehome(Member member, int allianceId)
    {
        var cell = new Point(member.City);
        if (Atlas.At(cell) is { Kind: SiteKind.City, Lord: { } lord } city && lord.Id == member.Id)
            Atlas.Put(cell, city with { Lord = lord with { AllianceId = allianceId } });
    }

    NullPro._AllMembers Members(Alliance alliance)
    {
        Refresh(alliance);
        var members = alliance.Members.OrderByDescending(member => member.Rank).ToList();
        return new()
        {
            m = [.. members.Select(member => member.Name)],
            b = [.. members.Select(member => member.Rank)],
            o = [.. Enumerable.Range(0, Alliance.RankCount).Select(i => alliance.RankName(Alliance.RankCount - i))],
            k = [.. members.Select(member => member.Power)],
            c = [.. members.Select(member => member.City)],
            l = [.. members.Select(member => member.IsOnline ? 1 : 0)],
            u = [.. members.Select(member => member.Id)],
            v = [.. members.Select(member => member.Avatar)],
            s = [.. members.Select(member => member.IsOnline ? 0 : member.DaysAway)],
        };
    }

    void SetRanks(AllSetRank request) => AsMember(alliance =>
    {
        if (RankOf(alliance) != Alliance.Leader)
        {
            Refuse(RankTooLow);
            return;
        }
        foreach (var (id, rank) in request.m.Zip(request.r))
        {
            if (rank is >= 1 and < Alliance.Leader && id != Player.Id && alliance.Find(id) is { } member)
                member.Rank = rank;
        }
        Send(Members(alliance));
    });

    void Expel(AllKick request) => AsLeadership(alliance =>
    {
        if (alliance.Find(request.u) is not { } member || member.Rank >= RankOf(alliance))
        {
            Refuse(RankTooLow);
            return;
        }
        alliance.Members.Remove(member);
        alliance.Note(member, $"LN129|{member.Name}|{Player.Name}", Now);
        member.Rank = 0;
        State.Loners.Add(member);
        Rehome(member, Player.NoAlliance);
        Send(Members(alliance));
    });

    static _AllManage Settings(Alliance alliance) => new()
    {
        s = alliance.MembersText,
        t = alliance.PublicText,
        o = [.. alliance.RankNames],
        l = alliance.Language,
        a = ConvertBoolean(alliance.IsOpen),
    };

    void Configure(AllSet request) => AsLeadership(alliance =>
    {
        alliance.PublicText = alliance.PublicTextInEnglish = Cut(request.t, Alliance.TextLimit);
        alliance.MembersText = alliance.MembersTextInEnglish = Cut(request.s, Alliance.TextLimit);
        for (var rank = 0; rank < Math.Min(request.g.Length, alliance.RankNames.Length); rank++)
            alliance.RankNames[rank] = Cut(request.g[rank], Alliance.RankNameLimit);
        if (Enum.IsDefined(request.l) && request.l != Languages.all)
            alliance.Language = request.l;
        alliance.IsOpen = ConvertBoolean(request.a);
        alliance.Note(Me(RankOf(alliance)), $"LN133|{Player.Name}", Now);
    });

    static string Cut(string? text, int limit) => (text ?? "").Trim() is var trimmed && trimmed.Length > limit
        ? trimmed[..limit]
        : trimmed;

    _AllInvite Invitable(Alliance alliance, string query)
    {
        var found = State.Loners
            .Where(loner => loner.Name.Contains(query, StringComparison.OrdinalIgnoreCase)).ToList();
        return new()
        {
            n = [.. found.Select(loner => loner.Name)],
            u = found.Count == 0 ? null : [.. found.Select(loner => loner.Id)],
            r = [.. found.Select(loner => loner.Avatar)],
            l = [.. found.Select(loner => loner.Level)],
            p = [.. found.Select(loner => loner.Power)],
            d = [.. found.Select(loner => ConvertBoolean(alliance.Invited.Contains(loner.Id)))],
        };
    }

    void Invite(Alliance alliance, long id)
    {
        if (State.Loners.All(loner => loner.Id != id))
            Refuse(State.All.Any(other => other.Find(id) is not null) ? PlayerInAlliance : NotFound);
        else if (alliance.Invited.Contains(id))
            Refuse(AlreadyInvited);
        else
        {
            alliance.Invited.Add(id);
            Send(Invitable(alliance, inviteQuery));
        }
    }

    void SendInvitation(Alliance alliance)
    {
        State.InvitedBy.Remove(alliance.Id);
        State.InvitedBy.Add(alliance.Id);
        var inviter = alliance.Members.OrderByDescending(member => member.Rank).FirstOrDefault() ?? new Member();
        Send(new _AllSendInvite
        {
            a = alliance.Id,
            n = alliance.Name,
            t = alliance.Tag,
            v = inviter.Avatar,
            l = inviter.Name,
            f = alliance.Flag,
            u = inviter.Id,
        });
        SendInvitationBadge();
    }

    _AllInviteList Invitations()
    {
        var inviting = State.InvitedBy.Select(Find).OfType<Alliance>().ToList();
        return new()
        {
            n = [.. inviting.Select(alliance => alliance.Name)],
            u = [.. inviting.Select(alliance => alliance.Members.Count)],
            p = [.. inviting.Select(alliance => alliance.Power)],
            a = [.. inviting.Select(alliance => alliance.Id)],
            f = [.. inviting.Select(alliance => alliance.Flag)],
            l = [.. inviting.Select(alliance => alliance.Language)],
        };
    }

    void Answer(AllDesicionI request)
    {
        if (!State.InvitedBy.Contains(request.a) || Find(request.a) is not { } alliance)
            Refuse(NotFound);
        else if (!ConvertBoolean(request.d))
        {
            State.InvitedBy.Remove(request.a);
            Send(new _AllCancelInvite { a = request.a });
            SendInvitationBadge();
        }
        else if (Own is not null)
            Refuse(InAlliance);
        else if (alliance.IsFull)
            Refuse(Full);
        else
            Enter(alliance, Alliance.Helper);
    }

    void Translate(AllTranslate request)
    {
        if (Find((int)request.a) is not { } alliance)
        {
            Refuse(NotFound);
            return;
        }
        var ofMembers = ConvertBoolean(request.s);
        if (ofMembers && alliance.Id != Player.AllianceId)
        {
            Refuse(NotPossible);
            return;
        }
        Send(new _AllTranslate
        {
            a = alliance.Id,
            s = request.s,
            t = ofMembers ? alliance.MembersTextInEnglish : alliance.PublicTextInEnglish,
        });
    }

    void Create(QuorinUProtocols.AllCreate request)
    {
        var (name, tag) = (Cut(request.n, Alliance.NameLimit), Cut(request.t, Alliance.TagLimit));
        int[] emblem = [request.b, request.c, request.p, request.r];
        if (Own is not null)
            Refuse(InAlliance);
        else if (name.Length == 0 || tag.Length == 0 || emblem.Any(index => index < 0)
                 || !Enum.IsDefined(request.l) || request.l == Languages.all)
            Refuse(NotPossible);
        else if (!Treasury.CanAfford([(Charter, 1)]))
            Treasury.TryCharge([(Charter, 1)]);
        else if (State.All.Any(other => string.Equals(other.Name, name, StringComparison.OrdinalIgnoreCase)))
            Refuse(NameTaken);
        else if (State.All.Any(other => string.Equals(other.Tag, tag, StringComparison.OrdinalIgnoreCase)))
            Refuse(TagTaken);
        else
        {
            var alliance = new Alliance
            {
                Id = Math.Max(100, State.All.Max(other => other.Id) + 1),
                Name = name,
                Tag = tag,
                Flag = string.Join('|', emblem),
                Language = request.l,
                IsOpen = request.a == 1,
                Place = State.All.Count + 1,
            };
            State.All.Add(alliance);
            Enter(alliance, Alliance.Leader, founds: true);
            Treasury.TryCharge([(Charter, 1)]);
            ShowOnMap();
        }
    }

    /// <summary>Makes the player a member and tells the client; the founder's map waits for the charter.</summary>
    void Enter(Alliance alliance, int rank, bool founds = false)
    {
        var me = Me(rank);
        alliance.Members.Add(me);
        alliance.Note(me, founds ? $"LN127|{me.Name}" : $"LN128|{me.Name}", Now);
        var wasInvited = State.InvitedBy.Count > 0;
        State.AppliedTo.Clear();
        State.InvitedBy.Clear();
        (Player.AllianceId, Player.AllianceTag, Player.AllianceFlag) = (alliance.Id, alliance.Tag, alliance.Flag);
        Get<Session>().SendPlayer();
        if (founds)
            Send(Page(alliance));
        if (wasInvited)
            SendInvitationBadge();
        Raise(new Joined(alliance));
        if (founds)
            return;
        ShowOnMap();
        if (!State.HasJoined)
            Treasury.Grant([(Resource.dia, FirstJoinGift)]);
        State.HasJoined = true;
    }

    void Leave()
    {
        if (Own is not { } alliance)
        {
            Refuse(NoAlliance);
            return;
        }
        if (RankOf(alliance) == Alliance.Leader && alliance.Members.Count > 1)
        {
            Refuse(HandOverFirst);
            return;
        }
        alliance.Members.RemoveAll(member => member.Id == Player.Id);
        alliance.Note(Me(0), $"LN130|{Player.Name}", Now);
        if (alliance.Members.Count == 0)
            State.All.Remove(alliance);
        (Player.AllianceId, Player.AllianceTag, Player.AllianceFlag) = (Player.NoAlliance, "", "");
        Get<Session>().SendPlayer();
        SendBadges();
        ShowOnMap();
    }

    void ShowOnMap()
    {
        Atlas.Show(World.City);
        Get<MapView>().SendAllies();
        Get<Bookmarks>().SendMarkers();
    }

    void SendBadges()
    {
        SendApplicationBadge();
        SendInvitationBadge();
        SendShareBadges();
    }

    void SendApplicationBadge() => Send(new _NotifAllyApply
    {
        n = Own is { } alliance && RankOf(alliance) >= Alliance.Helper ? alliance.Applicants.Count : 0,
    });

    void SendInvitationBadge() => Send(new _NotifAllyInvite { n = State.InvitedBy.Count });
}
