using System.Text;
using QuorinUProtocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>
/// The conversations: the player's lines come back as the server's, the lords talk in the world and alliance chats and
/// answer private lines, and a line that a link has not yet had goes to it when its conversation is opened.
/// </summary>
public sealed partial class Chats : Feature<Chats.Saved>
{
    public sealed partial class Saved
    {
        /// <summary>One rising id for lines and mails, conversations and groups.</summary>
        public long LastId = 1000;

        public List<Line> Lines = [];

        /// <summary>Private lines that lords are still to answer.</summary>
        public List<Answer> Answers = [];

        /// <summary>The players in each of the player's lists of people, by <see cref="I.ChatRequest"/>.</summary>
        public Dictionary<int, List<long>> People = [];

        public DateTimeOffset NextTalk;
    }

    /// <summary>A line as the server keeps it; <see cref="Text"/> is in Base64.</summary>
    public sealed record Line(long Id, msgType Kind, long Conversation, long Sender, string Text, DateTimeOffset Time)
    {
        public contentType Content { get; init; }
    }

    public sealed record Answer(long Lord, DateTimeOffset Due);

    const int MissedTalk = 3;
    const int KeptLines = 500;

    static readonly TimeSpan talkInterval = TimeSpan.FromMinutes(2);
    static readonly TimeSpan answerDelay = TimeSpan.FromSeconds(4);

    static readonly string[] talk =
    [
        "Anyone up for a rally at dawn?", "The oil fields to the west are free again.", "Shields up, raiders about.",
        "Who needs help with a build? Ask away.", "Good hunting tonight, all.", "The market has cheap steel today.",
    ];

    static readonly string[] answers =
        ["Hello there!", "Sure, let's talk later.", "I'm at war just now, write again soon.", "Agreed."];

    /// <summary>What each link of the account server has had, so that nothing goes to it twice.</summary>
    readonly Dictionary<Peer, HashSet<long>> delivered = [];

    /// <summary>The other players whom the sandbox knows.</summary>
    public static IReadOnlyList<Lord> Lords { get; } =
        [.. Homeland.Sites().Select(it => it.Site.Lord).OfType<Lord>().DistinctBy(lord => lord.Id)];

    protected override void Register()
    {
        After<Login>(_ => Welcome());
        On<Message>(Say);
        On<MessageGet>(History);
        On<QuorinUProtocols.ChatRequest>(request => Reply(People(request.t)));
        On<UserSearch>(Search);
        RegisterPeople();
        RegisterShares();
    }

    protected internal override void Seed(StartingCity start)
    {
        State.People[(int)I.ChatRequest.friends] = [.. Lords.Take(2).Select(lord => lord.Id)];
        State.People[(int)I.ChatRequest.incomingRequest] = [Lords[2].Id];
        State.NextTalk = Now + talkInterval;
    }

    protected internal override void Tick()
    {
        while (State.Answers.Count > 0 && State.Answers[0].Due <= Now)
        {
            var answer = State.Answers[0];
            State.Answers.RemoveAt(0);
            var lord = Lords.First(it => it.Id == answer.Lord);
            Post(msgType.chat_private, Player.Id, lord, answers[(int)(NextId() % answers.Length)]);
        }

        // After a long absence the lords have said only their last few lines.
        if (State.NextTalk < Now - talkInterval * MissedTalk)
            State.NextTalk = Now - talkInterval * MissedTalk;
        for (; State.NextTalk <= Now; State.NextTalk += talkInterval)
        {
            var id = State.LastId;
            var lord = Lords[(int)(id % Lords.Count)];
            Post(msgType.chat_gen, Session.ServerId, lord, talk[(int)(id % talk.Length)]);
            if (Player.AllianceId > 0 && Lords.FirstOrDefault(it => it.AllianceId == Player.AllianceId) is { } member)
                Post(msgType.chat_all, Player.AllianceId, member, talk[(int)((id + 1) % talk.Length)]);
        }
    }

    internal long NextId() => ++State.LastId;

    void Welcome()
    {
        Reply(new _ChatStatus { g = Boolean.True, i = Boolean.True, p = Boolean.True });
        Reply(Get<Mails>().Unread(msgType.player, msgType.alliance));
        Reply(People((int)I.ChatRequest.incomingRequest));
    }

    void Say(Message message)
    {
        var conversation = ConversationOf(message.t, message.u.FirstOrDefault());
        if (conversation <= 0 || !IsBase64Text(message.m))
            return;

        var line = Keep(message.t, conversation, Player.Id, message.m);
        Deliver(line, Realm.Asker);
        if (message.t == msgType.chat_private && Lords.Any(lord => lord.Id == conversation))
            State.Answers.Add(new(conversation, Now + answerDelay));
    }

    /// <summary>The conversation of a kind that the player speaks in: the alliance's and the world's are the player's own.</summary>
    long ConversationOf(msgType kind, long named) => kind switch
    {
        msgType.chat_all => Player.AllianceId,
        msgType.chat_gen => Session.ServerId,
        msgType.chat_private or msgType.chat_group => named,
        _ => 0,
    };

    /// <summary>What this link has not had of a conversation, and then that the server has no more.</summary>
    void History(MessageGet request)
    {
        foreach (var line in State.Lines.Where(line => line.Kind == request.t && line.Conversation == request.s))
            Deliver(line, Realm.Asker);
        Reply(new _MessageNotFound { t = request.t, s = request.s });
    }

    void Search(UserSearch search)
    {
        var found = Lords.Where(lord => lord.Name.Contains(search.n.Trim(), StringComparison.OrdinalIgnoreCase))
            .Take(20).ToArray();
        var friends = Listed(I.ChatRequest.friends);
        Reply(new _UserSearch
        {
            n = [.. found.Select(lord => lord.Name)],
            u = [.. found.Select(lord => lord.Id)],
            a = [.. found.Select(lord => lord.AllianceId == Player.AllianceId ? Player.AllianceTag : "")],
            b = [.. found.Select(lord => ConvertBoolean(friends.Contains(lord.Id)))],
            r = [.. found.Select(lord => lord.Avatar)],
        });
    }

    _ChatRequest People(int list)
    {
        var people = Listed((I.ChatRequest)list).Select(id => Lords.FirstOrDefault(lord => lord.Id == id))
            .OfType<Lord>().ToArray();
        return new _ChatRequest
        {
            t = list,
            u = [.. people.Select(lord => lord.Id)],
            n = [.. people.Select(lord => lord.Name)],
            r = [.. people.Select(lord => lord.Avatar)],
        };
    }

    List<long> Listed(I.ChatRequest list) => State.People.GetValueOrDefault((int)list) ?? [];

    void Post(msgType kind, long conversation, Lord lord, string text)
    {
        var line = Keep(kind, kind == msgType.chat_private ? lord.Id : conversation, lord.Id,
            Convert.ToBase64String(Encoding.UTF8.GetBytes(text)));
        if (Realm.Account.Client is { } link)
            Deliver(line, link);
        if (kind == msgType.chat_private && Realm.Account.Client is { } account)
            AnnounceUnread(account, lord.Id);
    }

    Line Keep(msgType kind, long conversation, long sender, string text, contentType content = contentType.text)
    {
        var line = new Line(NextId(), kind, conversation, sender, text, Now) { Content = content };
        State.Lines.Add(line);
        if (State.Lines.Count > KeptLines)
            State.Lines.RemoveAt(0);
        return line;
    }

    void Deliver(Line line, Peer link)
    {
        foreach (var gone in delivered.Keys.Where(peer => peer != link && peer != Realm.Account.Client).ToArray())
            delivered.Remove(gone);
        if (!delivered.TryGetValue(link, out var had))
            delivered[link] = had = [];
        if (!had.Add(line.Id))
            return;
        var lord = Lords.FirstOrDefault(it => it.Id == line.Sender);
        var isOwn = line.Sender == Player.Id;
        link.Send(Frame.Of(new _Chat
        {
            t = line.Kind,
            c = line.Content,
            u = line.Sender,
            n = isOwn ? Player.Name : lord?.Name ?? "",
            g = isOwn || lord?.AllianceId == Player.AllianceId && Player.AllianceId > 0 ? Player.AllianceTag : "",
            m = line.Text,
            d = line.Time.UtcTicks,
            r = isOwn ? Player.Avatar : lord?.Avatar ?? 0,
            // A lord's private line reaches the player under the player's own id.
            s = line.Kind == msgType.chat_private && !isOwn ? Player.Id : line.Conversation,
            i = line.Id,
        }));
    }

    static bool IsBase64Text(string text)
    {
        var bytes = new byte[text.Length];
        return text.Trim().Length > 0 && Convert.TryFromBase64String(text, bytes, out _);
    }
}
