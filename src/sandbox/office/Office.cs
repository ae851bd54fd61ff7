using Protocols;
using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>The player's office: the counsellor and the pet, the name with its price and pause, and the avatar.</summary>
public sealed class Office : Feature<Office.Saved>
{
    public sealed class Saved
    {
        /// <summary>No rename before this time.</summary>
        public DateTimeOffset RenameAllowedAt { get; set; }
    }

    /// <summary>The item that pays for a new name.</summary>
    public const int RenameItem = 52;

    /// <summary>The pause after a rename: a day, an hour, a minute and a second.</summary>
    public static readonly TimeSpan RenamePause = new(1, 1, 1, 1);

    /// <summary>What <c>2093</c> sends to ask for the office rather than to choose.</summary>
    const int Asking = -1;

    /// <summary>The avatar that stands for the latest uploaded photo.</summary>
    const int LatestPhoto = -1;

    const int Portraits = 20;
    const int FirstPhoto = 3;
    const int ShortestName = 3;
    const int NameReach = 40;
    const string Taken = "error52";
    const string TooShort = "error57";
    const string TooSoon = "error1";

    static readonly int[] Counsellors = [0, 1];
    static readonly int[] Pets = [0, 1, 2, 3];

    protected override void Register()
    {
        On<SetChar>(Choose);
        On<Nick>(_ => Reply(Page()));
        On<NickCheck>(request => Reply(Verdict(request.n)));
        On<ChangeUserName>(Rename);
        On<ChangeAvatar>(Wear);
    }

    /// <summary>Whether a name may be taken; the text key that says why not, or "".</summary>
    internal string Refusal(string name) =>
        name.Trim().Length < ShortestName ? TooShort : NamesInTheWorld().Contains(name.Trim()) ? Taken : "";

    void Choose(SetChar request)
    {
        if (request is { v: Asking, p: Asking })
        {
            Reply(Offer());
            return;
        }
        if (Counsellors.Contains(request.v))
            Player.Counsellor = request.v;
        if (Pets.Contains(request.p))
            Player.Pet = request.p;
        Get<Session>().SendPlayer();
    }

    /// <summary>The office's page: the avatar, the choice so far and the counsellors and pets to choose from.</summary>
    internal _SetChar Offer() =>
        new() { a = Player.Avatar, v = Player.Counsellor, p = Player.Pet, i = Counsellors, e = Pets };

    _Nick Page() => new()
    {
        o = ItemRules.Tile(RenameItem, Treasury[RenameItem]),
        r = SecondsUntil(State.RenameAllowedAt),
        n = Player.Name,
        a = Player.Avatar,
    };

    _NickCheck Verdict(string name)
    {
        var refusal = name.Trim() == Player.Name ? Taken : Refusal(name);
        return new _NickCheck { n = name, s = I.C.ConvertBoolean(refusal.Length == 0), m = refusal };
    }

    void Rename(ChangeUserName request)
    {
        var refusal = Now < State.RenameAllowedAt ? TooSoon : Refusal(request.n);
        if (refusal.Length > 0)
        {
            Refuse(refusal);
            return;
        }
        var hasItem = Treasury[RenameItem] > 0;
        if (!Get<Inventory>().TrySpend(RenameItem, 1, buy: !hasItem))
            return;

        Player.Name = request.n.Trim();
        State.RenameAllowedAt = Now + RenamePause;
        Reply(new _QuorinItemList { o = [RenameItem], c = [(int)Treasury[RenameItem]] });
        Get<Session>().SendPlayer();
        Reply(Page());
    }

    void Wear(ChangeAvatar request)
    {
        var avatar = request.a == LatestPhoto ? -Get<Uploads>().State.LastPhoto : request.a;
        if (avatar == Player.Avatar || !IsWearable(avatar))
            return;
        Player.Avatar = avatar;
        Get<Session>().SendPlayer();
    }

    /// <summary>A built-in portrait, or a photo that was uploaded.</summary>
    bool IsWearable(int avatar) =>
        avatar is >= 0 and < Portraits || -avatar >= FirstPhoto && -avatar <= Get<Uploads>().State.LastPhoto;

    HashSet<string> NamesInTheWorld() =>
    [
        .. Get<Atlas>().Around(World.City, NameReach)
            .Select(found => found.Site.Lord?.Name)
            .OfType<string>()
            .Where(name => name != Player.Name),
    ];
}
