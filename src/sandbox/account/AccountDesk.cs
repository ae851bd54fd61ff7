using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>What the account server minds besides the login: the terms, the deletion, and the characters on servers.</summary>
public sealed class AccountDesk : Feature<AccountDesk.Book>
{
    public sealed class Book
    {
        /// <summary>Whether the player has accepted the terms; the account server forwards nobody before that.</summary>
        public bool TermsAccepted { get; set; }

        /// <summary>When the account is to be deleted, if that was asked for.</summary>
        public DateTimeOffset? DeletesAt { get; set; }

        /// <summary>The game server that the account login forwards to.</summary>
        public int ServerInPlay { get; set; } = Session.ServerId;

        /// <summary>The servers whose characters are the player's favourites.</summary>
        public List<int> Favourites { get; set; } = [];
    }

    public const int SecondServer = 2;
    public const int ServerPages = 3;
    public const int ServersPerPage = 8;

    /// <summary>Keeps the second character's id clear of every first character's.</summary>
    const long SecondIdOffset = 10_000_000;

    /// <summary>The loads of the servers of a page go round: free, crowded, too crowded.</summary>
    const int Loads = 3;

    static readonly TimeSpan deletionDelay = TimeSpan.FromDays(7);

    static readonly string[] deletionNotices = ["rfa1", "rfa2", "rfa3", "rfa4"];

    /// <summary>
    /// The characters that the account holds on other servers: a young one, who plays a city of its own, and a
    /// long-forgotten one.
    /// </summary>
    static readonly (int Server, string Name, int Avatar, long Id, long Points)[] others =
    [
        (SecondServer, "Young Warden", 4, 2_000_017, 1_320),
        (7, "Old Marshal", 11, 7_000_342, 486_250),
    ];

    /// <summary>The young city of the second server's character, the first time it plays.</summary>
    /// <param name="firstId">
    /// The first character's id, which is new with each new world; the client keeps its chat log by player id.
    /// </param>
    internal static World SecondCharacter(long firstId)
    {
        var (_, name, avatar, _, _) = others[0];
        var world = NewWorld.Young(SecondIdOffset + firstId);
        (world.Player.Name, world.Player.Avatar) = (name, avatar);
        return world;
    }

    /// <summary>Holds the hand-over at the account login, where the terms or a pending deletion come first.</summary>
    internal bool HoldsForward()
    {
        if (!State.TermsAccepted)
            Realm.Asker.Send(new Frame(MessageCode.OnTerms, "{}"));
        else if (State.DeletesAt is not null)
            Reply(DeletePage());
        else
            return false;
        return true;
    }

    protected override void Register()
    {
        After<Login>(_ => Reply(new _NotifChangeLog { b = Boolean.True }));
        On<TermsAccept>(_ =>
        {
            if (State.TermsAccepted)
                return;
            State.TermsAccepted = true;
            Get<Session>().Forward();
        });
        On<AccountDeletePage>(_ => Reply(DeletePage()));
        On<AccountDeleteRequest>(ask =>
        {
            State.DeletesAt = ask.r == Boolean.True ? Now + deletionDelay : null;
            Reply(DeletePage());
        });
        On<AccountList>(_ => Reply(Characters()));
        On<AccountFav>(ask =>
        {
            State.Favourites.Remove(ask.s);
            if (ask.f == Boolean.True && Characters().s.Contains(ask.s))
                State.Favourites.Add(ask.s);
            Reply(Characters());
        });
        On<ServerList>(ask => Reply(ServerPage(Math.Clamp(ask.p, 1, ServerPages))));
        On<ChangeServer>(ask =>
        {
            State.ServerInPlay = ask.s;
            Get<Session>().Forward();
        });
    }

    protected internal override void Seed(StartingCity start) => State.Favourites = [others[^1].Server];

    _AccountDeletePage DeletePage() => State.DeletesAt is { } at
        ? new _AccountDeletePage { t = Boolean.True, r = SecondsUntil(at) }
        : new _AccountDeletePage { t = Boolean.False, c = deletionNotices };

    _AccountList Characters()
    {
        (int Server, string Name, int Avatar, long Id, long Points)[] all =
        [
            .. new[] { (Server: Session.ServerId, Name: "", Avatar: 0, Id: 0L, Points: 0L) }.Concat(others)
                .Select(it => Realm.WorldOf(it.Server) is { } world
                    ? (it.Server, world.Player.Name, world.Player.Avatar, world.Player.Id, PlayerMenu.PointsOf(world))
                    : it),
        ];
        return new _AccountList
        {
            c = State.ServerInPlay,
            s = [.. all.Select(it => it.Server)],
            f = [.. all.Select(it => State.Favourites.Contains(it.Server) ? Boolean.True : Boolean.False)],
            y = [.. all.Select(it => it.Points)],
            n = [.. all.Select(it => it.Name)],
            r = [.. all.Select(it => it.Avatar)],
            u = [.. all.Select(it => it.Id)],
        };
    }

    /// <param name="page">Counts from 1.</param>
    static _ServerList ServerPage(int page)
    {
        var ids = Enumerable.Range((page - 1) * ServersPerPage + 1, ServersPerPage).ToArray();
        return new _ServerList { t = ServerPages, s = ids, c = [.. ids.Select(id => id % Loads)] };
    }
}
