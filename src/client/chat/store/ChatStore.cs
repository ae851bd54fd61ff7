using System.Globalization;
using QuorinUProtocols;
using static Tarvold.Client.Database;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client;

/// <summary>
/// The conversations of one login: the lines in memory and in the log, their order, unread counts, pins and mutes, the
/// friend requests' entry and what the account server allows. It is made when the player is known and tells its
/// watchers once for each change, one event for the lines that a step files together. Everything here belongs to the
/// main thread.
/// </summary>
public sealed partial class ChatStore
{
    /// <summary>The key of the entry that gathers the friend requests.</summary>
    public const string RequestsKey = "r_0";

    /// <summary>A private conversation's avatar until the partner's has arrived.</summary>
    public const int UnknownAvatar = -2;

    readonly Func<Database> database;
    readonly Func<Node> runner;
    readonly IReadOnlyDictionary<long, CReqPrm> contacts;

    /// <summary>What has changed since the watchers were last told.</summary>
    ChatChange pending = new();

    bool isAllMuted;
    WatchedList<string>? order;

    /// <param name="database">The player's local file, which keeps the chat log.</param>
    /// <param name="runner">Carries the timers of the follow-up requests.</param>
    /// <param name="contacts">The players known by id, which name the partners of private conversations.</param>
    public ChatStore(Func<Database> database, Func<Node> runner, IReadOnlyDictionary<long, CReqPrm> contacts) =>
        (this.database, this.runner, this.contacts) = (database, runner, contacts);

    /// <summary>Raised once for each change: the lines filed in a step, or one thing that the player or a server did.</summary>
    public event Action<ChatChange>? Changed;

    /// <summary>Every known conversation by its key.</summary>
    public readonly Dictionary<string, GroupData> clog = [];

    /// <summary>Groups whose record is to be asked for in one go.</summary>
    public readonly List<long> waitList = [];

    /// <summary>The friends list has been asked for during this login.</summary>
    public bool isSended;

    /// <summary>The page that the player looks at, which decides what counts as read; none while nothing is on show.</summary>
    public IChatFront? Front { get; set; }

    /// <summary>The store was built from the log by a login.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Null until the account server has said; a missing status leaves the chat open.</summary>
    public ChatStatus? Status { get; private set; }

    /// <summary>The order in which the conversations are listed: pinned first, then by their newest line.</summary>
    public WatchedList<string> groups => order ??= NewOrder([]);

    /// <summary>The unread lines of every conversation.</summary>
    public int UnReadTotal { get; private set; }

    /// <summary>The player has muted every chat: no conversation counts lines unread.</summary>
    public bool IsAllMuted
    {
        get => isAllMuted;
        set
        {
            isAllMuted = value;
            pending.AllMuted = true;
            Announce();
        }
    }

    Database Db => database();

    static DateTime Now => ChatPanel.LocalTime(Clock.UtcNow.Ticks);

    static bool IsOwn(long uid) => uid == User.me.uf?.u;

    static int AllianceId => User.me.uf?.a ?? 0;

    static string AllianceTag => User.me.uf?.t ?? "";

    static string Key(msgType type, long id) => ChatPanel.GetPanelId(type, id);

    /// <summary>
    /// The player is known: the store of the login is built from the log and the panel shows it, and only then are the
    /// account server's frames that waited for the player handled, before any that come after them.
    /// </summary>
    public static void Begin(ChatPanel panel)
    {
        panel.Store.Build();
        panel.Init();
        TCPProcessor.ReplayHeld();
    }

    /// <summary>A fresh store for the next login; what the account server said of the chat holds until it says again.</summary>
    public ChatStore Successor() =>
        new(database, runner, contacts) { Status = Status, isAllMuted = isAllMuted };

    /// <summary>Takes what the account server allows in the chat.</summary>
    public void TakeStatus(ChatStatus status)
    {
        Status = status;
        pending.Status = true;
        Announce();
    }

    /// <summary>The conversation's lines are read: the player looks at them.</summary>
    public void MarkRead(string key)
    {
        if (!clog.TryGetValue(key, out var data) || data.UnReadCount == 0)
            return;
        data.UnReadCount = 0;
        Announce();
    }

    /// <summary>Forgets the conversations of the login that has ended.</summary>
    public void End()
    {
        UnReadTotal = 0;
        clog.Clear();
        filed.Clear();
        order = NewOrder([]);
        waitList.Clear();
        pCor?.Stop();
        isSended = false;
        midToTranslated.Clear();
        pending = new() { Reset = true };
        Announce();
    }

    /// <summary>Tells the watchers what changed since they were last told, when anything did.</summary>
    void Announce()
    {
        if (pending.IsEmpty)
            return;
        var change = pending;
        pending = new();
        Changed?.Invoke(change);
    }

    void Count(int delta)
    {
        if (delta == 0)
            return;
        UnReadTotal += delta;
        pending.Unread = true;
    }

    WatchedList<string> NewOrder(IEnumerable<string> keys) =>
        new(keys, key => pending.Order.Add((key, true)), key => pending.Order.Add((key, false)));

    static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    static Chat Placeholder(msgType type, long id) =>
        new() { serverId = id, time = Now, msgType = type, contentType = contentType.text };

    /// <summary>One conversation: the lines in memory, oldest first, and what its entry shows.</summary>
    public sealed class GroupData(ChatStore store, Chat lastMsg)
    {
        int unReadCount;

        public List<Chat> messages = [];

        /// <summary>The oldest and newest line filed during this login; 0 before the first.</summary>
        public long minId, maxId;

        /// <summary>Whether older lines than those kept were let go of while the conversation was out of sight.</summary>
        public bool isCut;

        /// <summary>The newest line, which orders the list; one with id 0 while none is known.</summary>
        public Chat lastMsg = lastMsg;

        public string groupName = "";

        /// <summary>The lists of members, joined by ";" in the server's order; a partner's avatar alone.</summary>
        public string founders = "", uids = "", nicks = "", avatars = "";

        public bool isPinned;
        public bool IsMuted;

        Color myColor = Color.Black;
        Sprite? myIco;

        /// <summary>The back of the conversation's icon, chosen at the first look and kept.</summary>
        public Color MyColor => myColor == Color.Black ? myColor = ColorOf(lastMsg) : myColor;

        /// <summary>The icon of a conversation that is not private, chosen at the first look and kept.</summary>
        public Sprite? MyIco => myIco ??= IconOf(lastMsg);

        static Color ColorOf(Chat last) => last.serverId == -1 ? ChatArt.Blue : last.msgType switch
        {
            msgType.chat_gen => ChatArt.Blue,
            msgType.chat_all => User.me.flagInfo.clrPattern,
            msgType.chat_group => ChatArt.Green,
            _ => Color.Black,
        };

        static Sprite? IconOf(Chat last) => last.serverId == -1 ? ChatArt.Requests : last.msgType switch
        {
            msgType.chat_group => ChatArt.Group,
            msgType.chat_gen => ChatArt.World,
            msgType.chat_all => User.me.flagInfo.spTerritory,
            _ => null,
        };

        /// <summary>Grows only while neither this conversation nor every chat is muted; 0 always takes.</summary>
        public int UnReadCount
        {
            get => unReadCount;
            set
            {
                if (value != 0 && (IsMuted || store.IsAllMuted))
                    return;
                store.Count(value - unReadCount);
                unReadCount = value;
            }
        }
    }
}

/// <summary>The page in front of the player, which the store asks about while it files lines.</summary>
public interface IChatFront
{
    /// <summary>The conversation whose chat page is current, shown or not; the empty key for none.</summary>
    string Current { get; }

    /// <summary>Whether the chat page of the current conversation is the page of the panel.</summary>
    bool IsOnChatPage { get; }

    /// <summary>Whether the panel is on the screen.</summary>
    bool IsShown { get; }

    /// <summary>Measures a new line of the current conversation as it is filed, within the step's budget.</summary>
    void Measure(ref Chat line);
}

/// <summary>What a change of the store touched, so that each watcher redraws only that.</summary>
public sealed class ChatChange
{
    /// <summary>The conversations whose lines changed, in the order of filing: where they changed, and whether the list on show goes to its newest.</summary>
    public readonly OrderedDictionary<string, (Direction Direction, bool IsEnd)> Lines = [];

    /// <summary>Conversations that joined (true) or left (false) the order.</summary>
    public readonly List<(string Key, bool IsAdd)> Order = [];

    /// <summary>Conversations whose name changed.</summary>
    public readonly HashSet<string> Renamed = [];

    /// <summary>How the list of conversations is redrawn.</summary>
    public ListRedraw List;

    /// <summary>Older lines paged in from the log: the conversation and how many.</summary>
    public (string Key, int Count)? Paged;

    /// <summary>The group whose record came.</summary>
    public long? Group;

    /// <summary>The friend requests that came; an empty list when none is left.</summary>
    public _ChatRequest? Requests;

    public bool Unread, AllMuted, Status, Translated, AllCleared, Reset;

    /// <summary>Asks for at least this much redrawing of the list of conversations.</summary>
    public void Redraw(ListRedraw how)
    {
        if (how > List)
            List = how;
    }

    public bool IsEmpty => Lines.Count == 0 && Order.Count == 0 && Renamed.Count == 0 && List == ListRedraw.None
        && Paged is null && Group is null && Requests is null
        && !(Unread || AllMuted || Status || Translated || AllCleared || Reset);
}

/// <summary>From the least to the most that redrawing the list of conversations does.</summary>
public enum ListRedraw { None, Visible, Bottom, Top, All }
