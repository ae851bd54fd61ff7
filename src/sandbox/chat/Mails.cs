using System.Text;
using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>
/// The player's mail and reports in their folders, with read marks. A folder is listed twenty mails at a time, each
/// mail once on a link; the player's mail is kept and answered a little later by the lord it went to.
/// </summary>
public sealed partial class Mails : Feature<Mails.Saved>
{
    public sealed class Saved
    {
        public List<Mail> Mails = [];

        /// <summary>Mail that lords are still to answer.</summary>
        public List<Answer> Answers = [];
    }

    /// <summary>A mail as the server keeps it: its line in the list and the blocks of its body.</summary>
    public sealed class Mail
    {
        public long Id { get; init; }
        public msgType Folder { get; set; }
        public string Title { get; init; } = "";
        public string Summary { get; init; } = "";

        /// <summary>The writer as "user id/avatar" in the folders of mail; nothing for a report.</summary>
        public string Icon { get; init; } = "";

        public long Ticks { get; init; }
        public msgLeftColor Color { get; set; }
        public bool IsRead { get; set; }
        public msgModule[] Blocks { get; set; } = [];
        public string[] Texts { get; set; } = [];

        /// <summary>The other party, to whom a reply goes.</summary>
        public long Other { get; init; }
    }

    /// <summary>A lord's answer to a mail, when it falls due; to the alliance when <see cref="ToAlliance"/>.</summary>
    public sealed record Answer(long Lord, bool ToAlliance, DateTimeOffset Due);

    const int PageSize = 20;

    static readonly msgType[] gameFolders = [msgType.battle, msgType.spy, msgType.log];
    static readonly TimeSpan answerDelay = TimeSpan.FromSeconds(6);

    /// <summary>What each link has been listed of each folder, so that the next request brings the next page.</summary>
    readonly Dictionary<(Peer Link, msgType Folder), HashSet<long>> listed = [];

    static IReadOnlyList<Lord> Lords { get; } =
        [.. Homeland.Sites().Select(it => it.Site.Lord).OfType<Lord>().DistinctBy(lord => lord.Id)];

    protected override void Register()
    {
        On<MessageList>(List);
        On<MessageDetails>(Details);
        On<Message>(Write);
        On<MessageRead>(read => Change(read.m, mail => mail.IsRead = true));
        On<MessageArchive>(archived => Change(archived.m, mail => mail.Folder = msgType.archive, mailOnly: true));
        On<MessageDelete>(deleted => Remove(mail => deleted.m.Contains(mail.Id)));
        On<MessageReadAll>(Read);
        On<MessageDeleteAll>(all => Remove(mail => mail.Folder == all.t));
        On<FindUid>(Find);
        AtLogin(() =>
        {
            // The client forgets its mail at each game login, while its account link and what was listed on it stay.
            listed.Clear();
            Reply(Unread(gameFolders));
        });
    }

    protected internal override void Tick()
    {
        while (State.Answers.Count > 0 && State.Answers[0].Due <= Now)
        {
            var answer = State.Answers[0];
            State.Answers.RemoveAt(0);
            if (Lords.FirstOrDefault(lord => lord.Id == answer.Lord) is { } lord)
                File(Letter(answer.ToAlliance ? msgType.alliance : msgType.player, lord, answerTexts[(int)(Now.Ticks % answerTexts.Length)]));
        }
    }

    static readonly string[] answerTexts =
    [
        "Thanks for your letter. I will send scouts to the river first.",
        "Agreed. Let us meet at the old refinery before dawn.",
        "I read you. My troops are on their way back, then we talk.",
    ];

    /// <summary>The unread counts of some folders.</summary>
    public _MessageUnread Unread(params msgType[] folders) => new()
    {
        d = [.. folders.Select(folder => new unreadData
        {
            t = folder, c = State.Mails.Count(mail => mail.Folder == folder && !mail.IsRead),
        })],
    };

    /// <summary>Files a mail or report, newest of its folder, and tells the client of its folder's count.</summary>
    public void File(Mail mail)
    {
        State.Mails.Add(mail);
        Send(Unread(mail.Folder));
    }

    long NextId() => Get<Chats>().NextId();

    void List(MessageList request)
    {
        if (request.t == msgType.support)
        {
            Reply(Tickets());
            return;
        }
        var link = Realm.Asker;
        foreach (var gone in listed.Keys.Where(key => key.Link != Realm.Account.Client && key.Link != Realm.Game.Client).ToArray())
            listed.Remove(gone);
        if (!listed.TryGetValue((link, request.t), out var had))
            listed[(link, request.t)] = had = [];
        var page = State.Mails.Where(mail => mail.Folder == request.t && !had.Contains(mail.Id))
            .OrderByDescending(mail => mail.Ticks).Take(PageSize).ToArray();
        had.UnionWith(page.Select(mail => mail.Id));
        Reply(Page(request.t, page));
    }

    static _MessageList Page(msgType folder, Mail[] page) => new()
    {
        t = folder,
        d = [.. page.Select(mail => mail.Id)],
        e = [.. page.Select(mail => mail.Title)],
        c = [.. page.Select(mail => mail.Summary)],
        n = [.. page.Select(mail => mail.Icon)],
        a = [.. page.Select(mail => mail.Ticks)],
        r = [.. page.Select(mail => mail.Color)],
        z = [.. page.Select(mail => (short)(mail.IsRead ? 1 : 0))],
    };

    void Details(MessageDetails request)
    {
        if (State.Mails.FirstOrDefault(mail => mail.Id == request.m) is not { } mail)
            return;
        Reply(Body(mail));
        if (!mail.IsRead)
        {
            mail.IsRead = true;
            Reply(Unread(mail.Folder));
        }
    }

    /// <param name="mailOnly">Leaves the reports alone: only mail goes into the archive.</param>
    void Change(long[] ids, Action<Mail> change, bool mailOnly = false)
    {
        var touched = State.Mails
            .Where(mail => ids.Contains(mail.Id) && !(mailOnly && gameFolders.Contains(mail.Folder))).ToArray();
        var folders = touched.Select(mail => mail.Folder).ToHashSet();
        foreach (var mail in touched)
            change(mail);
        folders.UnionWith(touched.Select(mail => mail.Folder));
        Reply(Unread([.. folders]));
    }

    void Read(MessageReadAll request)
    {
        foreach (var mail in State.Mails.Where(mail => mail.Folder == request.t))
            mail.IsRead = true;
        Reply(Unread(request.t));
    }

    void Remove(Func<Mail, bool> which)
    {
        var folders = State.Mails.Where(which).Select(mail => mail.Folder).Distinct().ToArray();
        State.Mails.RemoveAll(mail => which(mail));
        Reply(Unread(folders));
    }

    /// <summary>Keeps the player's mail in its folder, read, and has a lord answer it.</summary>
    void Write(Message message)
    {
        if (message.t is not (msgType.player or msgType.alliance) || Text(message.m) is not { } text)
            return;
        var toAlliance = message.t == msgType.alliance;
        if (toAlliance && (Player.AllianceId <= 0 || message.u is not [var alliance] || alliance != Player.AllianceId))
            return;
        var to = toAlliance ? [] : Lords.Where(lord => message.u.Contains(lord.Id)).ToArray();
        if (!toAlliance && to.Length == 0)
            return;
        State.Mails.Add(Sent(message.t, to, text));
        var answerer = toAlliance ? Lords.FirstOrDefault(lord => lord.AllianceId == Player.AllianceId) : to[0];
        if (answerer is not null)
            State.Answers.Add(new(answerer.Id, toAlliance, Now + answerDelay));
        Reply(Unread(message.t));
    }

    void Find(FindUid request)
    {
        var name = request.n.Trim();
        var lord = Lords.FirstOrDefault(it => string.Equals(it.Name, name, StringComparison.OrdinalIgnoreCase));
        Reply(new _FindUid { n = request.n, u = lord?.Id ?? 0 });
    }

    static string? Text(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length)
            && Encoding.UTF8.GetString(bytes, 0, length) is { } text && text.Trim().Length > 0
            ? text
            : null;
    }
}
