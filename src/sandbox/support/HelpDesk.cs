/*
 * Serves help pages from a fixed tree and turns forms into tickets, which are stored as mails in
 * the support folder. Opening a ticket or replying to it queues a Due, and Tick later appends the
 * desk's answer to that mail. Closing a ticket removes its queued answers. The saved state holds
 * only the queue and the change log's data, so a ticket is looked up among the mails by its id
 * each time.
 */
using QuorinUProtocols;
using I;

namespace Tarvold.Sandbox;

/// <summary>
/// The support desk: a small tree of help topics with their questions and answers, a form that opens a ticket, the
/// tickets themselves with the desk's answers, and the change log with its gift.
/// </summary>
public sealed class HelpDesk : Feature<HelpDesk.Saved>
{
    public sealed class Saved
    {
        /// <summary>The change log's gift has been collected.</summary>
        public bool Collected;

        /// <summary>The client's version and the latest; they differ in the developed world.</summary>
        public int Current = 41, Latest = 41;

        /// <summary>Tickets whose answer from the desk is still to come.</summary>
        public List<Due> Answers = [];
    }

    /// <summary>
    /// Names the ticket by id, because its mail may be gone when the time comes.
    /// </summary>
    public sealed record Due(long Ticket, DateTimeOffset At);

    /// <summary>The node of the form that opens a ticket.</summary>
    public const int FormNode = 30;

    /// <summary>
    /// Level treats this id like 0, as the top of the tree.
    /// </summary>
    const int Guide = 1;
    const int TopicLevel = 1, QuestionLevel = 2, AnswerLevel = 3;
    const string DeskName = "Support";
    const int DeskAvatar = 4;
    /// <summary>
    /// The same delay for each answer keeps the queue in order of time, which Tick relies on.
    /// </summary>
    static readonly TimeSpan answerDelay = TimeSpan.FromSeconds(8);

    /// <summary>
    /// A flat list in which each node names its parent, and parent 0 marks a topic. One path to a
    /// form runs from topic 5 through entries 14 and 15 to node 30. Ids must stay unique, as
    /// lookups take the first match.
    /// </summary>
    static readonly Node[] tree =
    [
        Topic(2, 1, "sp1"), Topic(3, 2, "sp2"), Topic(4, 3, "sp3"), Topic(5, 4, "sp5"),
        Entry(10, 2, "sp6", "sp7"), Entry(11, 2, "sp8", "sp9"), Entry(12, 3, "sp10", "sp11"),
        Entry(13, 4, "sp12", "sp13"), Entry(14, 5, "sp14", "sp16"),
        Entry(16, 10, "sp8", "sp9"), Entry(17, 10, "sp12", "sp13"), Entry(18, 11, "sp6", "sp7"),
        Entry(19, 12, "sp14", "sp16"), Entry(20, 13, "sp10", "sp11"), Entry(15, 14, "sp15", "sp16"),
        Entry(21, 16, "sp12", "sp13"), Entry(22, 17, "sp6", "sp7"), Entry(23, 18, "sp10", "sp11"),
        Entry(24, 19, "sp15", "sp16"), Entry(25, 20, "sp14", "sp16"), Entry(26, 21, "sp8", "sp9"),
        Entry(27, 25, "sp15", "sp16"),
        Form(FormNode, 15), Form(FormNode + 1, 24), Form(FormNode + 2, 27),
    ];

    /// <summary>The questions in English, to search them.</summary>
    static readonly Dictionary<string, string> questions = new()
    {
        ["sp6"] = "How do I change my name?",
        ["sp8"] = "How do I play in another region?",
        ["sp10"] = "My diamonds have not arrived.",
        ["sp12"] = "How do I protect my base?",
        ["sp14"] = "Something is not working.",
    };

    static Node Topic(int id, int icon, string title) => new() { i = id, p = 0, n = icon, t = title, d = title };

    static Node Entry(int id, int parent, string title, string text) => new() { i = id, p = parent, t = title, d = text };

    /// <summary>
    /// Fields in f and labels in e belong together by index. Open uses only the part of a label
    /// before the first semicolon, so the radio field is recorded under sp20.
    /// </summary>
    static Node Form(int id, int parent) => new()
    {
        i = id,
        p = parent,
        n = 4,
        t = "sp15",
        d = "sp16",
        f = [FormTypes.TextArea, FormTypes.radio, FormTypes.ImageUpload],
        e = ["sp18", "sp20;sp21;sp22", "sp19"],
    };

    static bool IsTopic(Node node) => node.p == 0;

    /// <summary>
    /// From the default version 41, the developed city gets 42 as the latest; any other start gets
    /// 41, the same as the current one.
    /// </summary>
    protected internal override void Seed(StartingCity start) =>
        State.Latest = start == StartingCity.Developed ? State.Current + 1 : State.Current;

    protected override void Register()
    {
        On<Support>(request => Reply(Level(request.i)));
        On<SupportSearch>(Search);
        On<SupportForm>(Open);
        On<SupportReply>(Answer);
        On<SupportClose>(Close);
        On<ChangeLogOpen>(_ => Reply(ChangeLog()));
        On<ChangeLogCollect>(_ => Collect());
    }

    /// <summary>The change log's badge: lit until its gift is collected. The account login sends it.</summary>
    public _NotifChangeLog Badge() => new() { b = ToBoolean(!State.Collected) };

    protected internal override void Tick()
    {
        // Only the front is tested, since the earliest answer stands there. The loop sends several
        // in one tick if they have all fallen due.
        while (State.Answers.Count > 0 && State.Answers[0].At <= Now)
        {
            var due = State.Answers[0];
            // Removed before the lookup, so an answer whose ticket no longer exists is dropped and
            // does not hold up the queue.
            State.Answers.RemoveAt(0);
            if (Ticket(due.Ticket) is { } ticket)
            {
                Mails.Append(ticket, Said(DeskAvatar, DeskName, 0, "sp11"));
                ticket.IsRead = false;
                ticket.Color = msgLeftColor.support_due;
            }
        }
    }

    /// <summary>The children of a node: the topics for the top or the guide, a topic's questions, an answer's follow-ups.</summary>
    static _Support Level(int id)
    {
        if (id is 0 or Guide)
            return new() { n = [.. tree.Where(IsTopic)], l = TopicLevel };
        var children = tree.Where(node => node.p == id).ToArray();
        var parent = tree.FirstOrDefault(node => node.i == id);
        // Node 2 is a topic, so its children 10 and 11 are questions; node 10 is an entry, so 16
        // and 17 are answers. An unknown id gives an empty page at question level.
        var level = parent is null || IsTopic(parent) ? QuestionLevel : AnswerLevel;
        return new() { n = children, l = children is [{ f.Length: > 0 }, ..] ? AnswerLevel : level };
    }

    void Search(SupportSearch request)
    {
        var words = request.t.Trim();
        // Titles recur deeper in the tree, so only entries directly under a topic count: "region"
        // finds node 11 but not 16 or 26. Blank words match all five of those questions.
        var found = tree.Where(node => questions.TryGetValue(node.t, out var english) && !IsTopic(node)
            && tree.Any(topic => topic.i == node.p && IsTopic(topic))
            && english.Contains(words, StringComparison.OrdinalIgnoreCase));
        Reply(new _Support { n = [.. found], l = QuestionLevel });
    }

    /// <summary>
    /// The folder is checked too, so the id of another kind of mail finds nothing.
    /// </summary>
    Mails.Mail? Ticket(long id) => Get<Mails>().State.Mails.FirstOrDefault(mail => mail.Id == id && mail.Folder == msgType.support);

    /// <summary>A ticket from a sent form: its heading, the form with its answers, and the desk's first word.</summary>
    void Open(SupportForm request)
    {
        // Only a node with fields can open a ticket; any other id is ignored without a reply.
        if (tree.FirstOrDefault(node => node.i == request.n && node.f.Length > 0) is not { } form)
            return;
        var mails = Get<Mails>();
        var id = Get<Chats>().NextId();
        // Each field becomes type;label;answer and the mark <~>. An answer missing from the
        // request is left empty, so the fields keep their places.
        var answers = string.Concat(form.f.Select((type, k) =>
            $"{(int)type};{form.e.ElementAtOrDefault(k)?.Split(';')[0] ?? ""};{request.t.ElementAtOrDefault(k) ?? ""}<~>"));
        var header = string.Join(';', Player.Avatar, Player.Name, Player.Id, Player.AllianceId, "", Now.UtcTicks);
        // Blocks and Texts are parallel: the text at an index belongs to the block at that index.
        // The last part of the title's text is 1 while the ticket is open, and Close turns it to
        // 0.
        mails.State.Mails.Add(new Mails.Mail
        {
            Id = id,
            Folder = msgType.support,
            Title = form.t,
            Summary = form.d,
            Icon = $"{form.n}",
            Ticks = Now.UtcTicks,
            Color = msgLeftColor.support_open,
            IsRead = true,
            Blocks = [msgModule.support_title, msgModule.support_form_read],
            Texts = [$"{form.n}<~>{form.t}<~>{form.d}<~>1", $"{header}<~>{answers}"],
        });
        State.Answers.Add(new(id, Now + answerDelay));
        Reply(mails.Tickets());
    }

    void Answer(SupportReply request)
    {
        // Closed tickets take no more replies, and a blank text is ignored even if an image comes
        // with it.
        if (Ticket(request.m) is not { Color: not msgLeftColor.support_close } ticket || request.t.Trim().Length == 0)
            return;
        var mails = Get<Mails>();
        Mails.Append(ticket, Said(Player.Avatar, Player.Name, Player.Id, request.t));
        if (request.i.Length > 0)
            Mails.Append(ticket, (msgModule.image, request.i));
        ticket.Color = msgLeftColor.support_open;
        // Each reply queues an answer of its own, so two quick replies get two answers.
        State.Answers.Add(new(ticket.Id, Now + answerDelay));
        Reply(Mails.Body(ticket));
    }

    void Close(SupportClose request)
    {
        if (Ticket(request.m) is not { } ticket)
            return;
        ticket.Color = msgLeftColor.support_close;
        // The title block is searched for and its text changed at the same index. Three parts are
        // kept and the last replaced: 4<~>sp15<~>sp16<~>1 becomes 4<~>sp15<~>sp16<~>0.
        var index = Array.IndexOf(ticket.Blocks, msgModule.support_title);
        if (index >= 0)
            ticket.Texts[index] = string.Join("<~>", ticket.Texts[index].Split("<~>").Take(3).Append("0"));
        // An answer still queued would otherwise arrive after closing and set the colour back to
        // support_due.
        State.Answers.RemoveAll(due => due.Ticket == ticket.Id);
        Reply(Get<Mails>().Tickets());
    }

    (msgModule, string) Said(int avatar, string name, long user, string text) =>
        (msgModule.support_message, string.Join("<~>", avatar, name, user, "", "", Now.UtcTicks, text));

    _ChangeLogOpen ChangeLog() => new()
    {
        // One key of the client's texts a line, with each of the line breaks that a server writes.
        t = "h537\r\nh538\nh539\r\rh361",
        c = State.Current,
        l = State.Latest,
        g = [.. Gift.Select(item => ItemRules.Tile(item.Id, item.Count))],
        s = State.Collected ? QuestStatus.Completed : QuestStatus.Collectable,
    };

    /// <summary>
    /// Two each of the first two items in ItemFacts.All. The page and the payout both read this, so
    /// what is shown is what is granted.
    /// </summary>
    static IEnumerable<(int Id, int Count)> Gift => ItemFacts.All.Take(2).Select(fact => (fact.Id, 2));

    void Collect()
    {
        if (State.Collected)
            return;
        // Set before the replies are built, so that the change log goes out as completed and the
        // badge unlit.
        State.Collected = true;
        Treasury.Grant([.. Gift.Select(item => new Amount(item.Id, item.Count))], show: false);
        // Must follow the grant, because c carries the totals now held, not the amounts given.
        Reply(new _QuorinItemList { o = [.. Gift.Select(item => item.Id)], c = [.. Gift.Select(item => (int)Treasury[item.Id])] });
        Reply(ChangeLog());
        Reply(Badge());
    }

    static I.Boolean ToBoolean(bool value) => value ? I.Boolean.True : I.Boolean.False;
}
