using System.Globalization;
using QuorinUProtocols;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// The conversations in memory, filed from the account server's lines and paged in from the local log. Everything here
// belongs to the main thread.
public sealed partial class ChatPanel
{
    /// <summary>The key of the entry that gathers the friend requests.</summary>
    public const string RequestsKey = "r_0";

    /// <summary>A private conversation's avatar until the partner's has arrived.</summary>
    public const int UnknownAvatar = -2;

    const string ReportSeparator = "<~>";
    const double GroupFetchDelay = 0.5;

    /// <summary>A list scrolled this close to its newest line stays at it when older lines come in.</summary>
    const double NearEndDepth = 1000;

    /// <summary>
    /// The newest lines that a conversation keeps in memory while it is not on show; older ones stay in the log, from
    /// which the list pages them back in when it is pulled up.
    /// </summary>
    public const int MostLinesKept = 8 * PageLines;

    /// <summary>Translations that came before their line was loaded.</summary>
    public static readonly Dictionary<long, string> midToTranslated = [];

    /// <summary>Every known conversation by its key.</summary>
    public readonly Dictionary<string, GroupData> clog = [];

    /// <summary>Groups whose record is to be asked for in one go.</summary>
    public readonly List<long> waitList = [];

    /// <summary>The friends list has been asked for during this login.</summary>
    public bool isSended;

    /// <summary>The conversations that lines were filed into since they were last shown, in the order of filing.</summary>
    readonly OrderedDictionary<string, (Direction Direction, bool IsEnd)> filed = [];

    int unReadTotal;
    Routine? pCor;
    WatchedList<string>? order;

    /// <summary>The order in which the conversations are listed: pinned first, then by their newest line.</summary>
    public WatchedList<string> groups => order ??= NewOrder([]);

    public int UnReadTotal
    {
        get => unReadTotal;
        set
        {
            unReadTotal = value;
            txtNotif.Text = value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    /// <summary>"p_42" for the private conversation with player 42; the empty key for kinds that are not chats.</summary>
    public static string GetPanelId(msgType type, long sId)
    {
        var prefix = type switch
        {
            msgType.chat_all => "a_",
            msgType.chat_gen => "s_",
            msgType.chat_private => "p_",
            msgType.chat_group => "g_",
            _ => null,
        };
        return prefix is null ? "" : prefix + sId.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The text of a line that the server wrote: who left, who made the group.</summary>
    public static string GetSystemMessage(long uid, string message)
    {
        // The server marks some of the player's own lines with the negated id.
        if (User.me.uf?.u is { } me && (uid == me || uid == -me))
        {
            if (message.StartsWith(Words.MemberLeft, StringComparison.Ordinal))
                return Lang.Get(Words.YouLeft);
            if (message.StartsWith(Words.MemberCreatedGroup, StringComparison.Ordinal))
                return Lang.Get(Words.YouCreatedGroup);
        }
        return Lang.MsgConvert(message);
    }

    /// <summary>A moment on the device's clocks, as chat lines keep their times.</summary>
    public static DateTime LocalTime(long utcTicks) => Utils.LocalTime(utcTicks);

    static DateTime Now => LocalTime(Clock.UtcNow.Ticks);

    static bool IsOwn(long uid) => uid == User.me.uf?.u;

    static int AllianceId => User.me.uf?.a ?? 0;

    static string AllianceTag => User.me.uf?.t ?? "";

    /// <summary>
    /// Files one line from the server into the log and into its conversation, places the conversation in the order and
    /// counts the line unread when its page is not in front of the player.
    /// </summary>
    public void SetChat(_Chat msg)
    {
        FileChat(msg);
        ShowFiled();
    }

    /// <summary>Shows once what the lines filed since it last ran have changed.</summary>
    public void ShowFiled()
    {
        Db.EndBatch();
        if (filed.Count == 0)
            return;
        var changed = filed.ToList();
        filed.Clear();
        foreach (var (key, (direction, isEnd)) in changed)
        {
            miniChat.UpdateTexts(key, true);
            UpdateView(key, direction, isEnd, withList: false);
        }
        if (clog.Count > 0)
            groupScroll.InitData(groups.Count);
    }

    /// <summary>Files a line as <see cref="SetChat"/> does, and leaves showing it to <see cref="ShowFiled"/>.</summary>
    public void FileChat(_Chat msg)
    {
        if (!TryDecode(msg.m, out var text))
        {
            Log.Warning($"A chat line {msg.i} carries no readable text.");
            return;
        }

        var own = IsOwn(msg.u);
        if (msg.c == contentType.info && own
            && (text.StartsWith(Words.GroupDeleted, StringComparison.Ordinal)
                || text.StartsWith(Words.YouLeft, StringComparison.Ordinal)))
        {
            DeleteChatLocal(msg.t, msg.s);
            return;
        }

        var sId = msg.t == msgType.chat_private && msg.s == User.me.uf?.u ? msg.u : msg.s;
        var key = GetPanelId(msg.t, sId);
        if (DisplayText(msg.c, msg.u, text) is not var (shown, reportId))
            return;

        var line = new Chat
        {
            msgId = msg.i,
            senderId = msg.u,
            serverId = sId,
            battleId = reportId,
            nick = msg.n,
            alltag = msg.g,
            msg = shown,
            avatar = msg.r,
            time = LocalTime(msg.d),
            msgType = msg.t,
            contentType = msg.c,
        };
        // Lines filed together go to the log in one commit.
        Db.BeginBatch();
        var isNew = Db.FileLine(line);
        if (msg.t == msgType.chat_all && sId != AllianceId)
            return;
        // The list measures the lines of its conversation when they are shown; here that counts in the step's budget.
        if (isNew && key == lastStr && line.contentType is contentType.text or contentType.admin)
            TextHeight(ref line);

        var direction = Direction.Bottom;
        var (name, avatar) = ("", UnknownAvatar);
        if (msg.t == msgType.chat_private)
        {
            if (!own)
                (name, avatar) = (msg.n, msg.r);
            else if (Contacts.uidToParam.TryGetValue(sId, out var contact))
                (name, avatar) = (contact.nick, contact.avatar);
            else
                AskForFriendsOnce();
        }
        else if (msg.t == msgType.chat_all)
        {
            name = AllianceTag;
        }

        var isInFront = lastStr == key && lastWindow == Window.Chat;
        if (clog.TryGetValue(key, out var data))
        {
            if (msg.t == msgType.chat_private)
                RenamePartner(data, sId, name, avatar);
            if (isNew)
                direction = Merge(data, line, isOnShow: isInFront && IsShown);
        }
        else
        {
            if (msg.t == msgType.chat_group)
                RequestChat.GroupGet([sId]);
            data = new GroupData(this, line)
            {
                minId = line.msgId,
                maxId = line.msgId,
                groupName = name,
                avatars = Decimal(avatar),
                messages = [line],
            };
            clog[key] = data;
            if (!Db.HasConversation(msg.t, sId))
            {
                Db.SetData(new Groups
                {
                    name = name,
                    avatars = Decimal(avatar),
                    msgType = msg.t,
                    serverId = sId,
                    senderId = msg.u,
                    createTime = Now,
                });
            }
        }

        if (data.messages.Count > 0)
            data.lastMsg = data.messages[^1];
        AddStringInGroups(key);

        if (!own && !isInFront)
            data.UnReadCount++;
        if (!isInFront || !IsShown)
            KeepNewest(data);
        var (before, wasEnd) = filed.GetValueOrDefault(key, (Direction.Bottom, false));
        var isEnd = own && !isInFront;
        filed[key] = (before == Direction.Top ? before : direction, wasEnd || isEnd);
    }

    /// <summary>Brings older lines in from the log once the server has no more of a conversation.</summary>
    public void LoadFromDB(_MessageNotFound msg)
    {
        if (msg.t == msgType.chat_all && msg.s <= 0)
            return;
        var key = GetPanelId(msg.t, msg.s);
        if (!clog.TryGetValue(key, out var data))
        {
            if (msg.t == msgType.chat_group)
                FetchGroupSoon(msg.s);
            return;
        }

        var before = data.messages.Count == 0 ? long.MaxValue : data.messages[0].msgId;
        var page = Db.Page(msg.t, msg.s, before);
        page.Reverse();
        data.messages.InsertRange(0, page);
        var content = chatScroll.View.Content;
        if (lastWindow == Window.Chat && IsShown && (chatScroll.View.Velocity.Y == 0 || page.Count > 0))
            UpdateView(key, Direction.Top, isEnd: content.Y >= content.Height - NearEndDepth);
        if (key == lastStr && page.Count < PageLines)
            wait = -1;
        miniChat.UpdateTexts(key, true);
    }

    /// <summary>Moves a conversation that has a new line to its place, or puts it there.</summary>
    public void AddStringInGroups(string tempStr)
    {
        if (!clog.TryGetValue(tempStr, out var moved))
            return;
        var strip = miniChat;
        var shown = strip.currentIndex >= 0 && strip.currentIndex < groups.Count ? groups[strip.currentIndex] : null;
        Place(tempStr, moved);
        if (shown is not null)
            strip.currentIndex = Math.Max(0, groups.IndexOf(shown));
    }

    void Place(string tempStr, GroupData moved)
    {
        var passed = 0;
        var stopped = false;
        foreach (var other in groups)
        {
            if (other == tempStr)
                continue;
            if (clog.TryGetValue(other, out var there) && ComesBefore(moved, there))
            {
                stopped = true;
                break;
            }
            passed++;
        }

        var isListed = groups.Contains(tempStr);
        if (stopped && isListed)
            groups.MoveItem(tempStr, passed);
        else if (stopped)
            groups.Insert(passed, tempStr);
        else if (isListed)
            groups.MoveItem(tempStr, groups.Count - 1);
        else
            groups.Add(tempStr);
    }

    /// <summary>Puts every conversation in its place again: pinned ones first, each part newest first.</summary>
    public void PinEvent(msgType type, long Id, bool setPin)
    {
        if (!clog.TryGetValue(GetPanelId(type, Id), out var data))
            return;
        if (setPin)
            data.isPinned = !data.isPinned;
        var sorted = clog.OrderByDescending(pair => pair.Value.lastMsg.time).ToList();
        order = NewOrder([
            .. sorted.Where(pair => pair.Value.isPinned).Select(pair => pair.Key),
            .. sorted.Where(pair => !pair.Value.isPinned).Select(pair => pair.Key),
        ]);
        OnGroupChange("", true);
        groupScroll.InitData(groups.Count);
        if (setPin)
            Db.SetPinned(type, Id, data.isPinned);
    }

    /// <summary>Takes a conversation out of memory and the log, when the player left it or it was deleted.</summary>
    public void DeleteChatLocal(msgType type, long id)
    {
        Db.DeleteConversation(type, id);
        DeleteChatRam(type, id);
        ClearChat(type, id, false);
    }

    /// <summary>Drops a conversation from memory; its page, when on show, goes back to the list.</summary>
    public void DeleteChatRam(msgType type, long id)
    {
        var key = GetPanelId(type, id);
        if (!clog.TryGetValue(key, out var data))
            return;
        data.UnReadCount = 0;
        clog.Remove(key);
        groups.Remove(key);
        groupScroll.InitData(groups.Count);
    }

    /// <summary>Builds the store from the log: the newest line of each conversation, and every listed conversation.</summary>
    void BuildStore()
    {
        if (AllianceId > 0)
        {
            lastStr = GetPanelId(msgType.chat_all, AllianceId);
            Ensure(msgType.chat_all, AllianceId, AllianceTag);
        }
        (lastSid, lastStr) = (User.me.sid, GetPanelId(msgType.chat_gen, User.me.sid));
        Ensure(msgType.chat_gen, User.me.sid, Lang.Get(Words.WorldChat));

        List<string> candidates = [];
        var newest = Db.LastLines();
        for (var i = newest.Count - 1; i >= 0; i--)
        {
            var row = newest[i];
            var key = GetPanelId(row.msgType, row.serverId);
            if (clog.TryGetValue(key, out var data))
                data.lastMsg = row;
            else
                clog[key] = new GroupData(this, row);
            if (row.msgType is msgType.chat_private or msgType.chat_group)
                candidates.Add(key);
        }
        InitGroups(candidates);
        foreach (var key in candidates)
            clog.Remove(key);
    }

    /// <summary>Gives each conversation of the log its name, members and marks, and drops what has no entry.</summary>
    void InitGroups(List<string> groupStr)
    {
        foreach (var row in Db.Conversations())
        {
            var key = GetPanelId(row.msgType, row.serverId);
            var isCreated = !clog.TryGetValue(key, out var data);
            data ??= new GroupData(this, Placeholder(row.msgType, row.serverId));
            (data.isPinned, data.uids, data.nicks, data.avatars) = (row.isPinned, row.uids, row.nicks, row.avatars);
            (data.IsMuted, data.groupName, data.founders) = (row.isMuted, row.name, row.founders);
            if (isCreated || data.lastMsg.msgId == 0)
                StartWithoutLines(data, row);
            switch (row.msgType)
            {
                case msgType.chat_all:
                    data.groupName = AllianceTag;
                    break;
                case msgType.chat_gen:
                    data.groupName = Lang.Get(Words.WorldChat);
                    break;
                case msgType.chat_private when data.groupName == "":
                    AskForFriendsOnce();
                    break;
                case msgType.chat_group when data.groupName == "":
                    data.groupName = Lang.Get(Words.GroupChat);
                    break;
            }

            clog[key] = data;
            if (isCreated)
                groups.Add(key);
            groupStr.Remove(key);
        }
    }

    /// <summary>A group shows who made it; another conversation shows no line.</summary>
    static void StartWithoutLines(GroupData data, Groups row)
    {
        var founder = row.uids.Split(';')[^1];
        if (row.msgType != msgType.chat_group)
        {
            data.lastMsg = Placeholder(row.msgType, row.serverId);
            return;
        }
        if (!long.TryParse(founder, CultureInfo.InvariantCulture, out var founderId))
            return;
        var nick = row.nicks.Split(';')[^1];
        var created = new Chat
        {
            msgId = -1,
            senderId = founderId,
            serverId = row.serverId,
            nick = nick,
            msg = Lang.GetWithParam(Words.MemberCreatedGroup, nick),
            time = row.createTime,
            msgType = msgType.chat_group,
            contentType = contentType.info,
        };
        data.messages.Insert(0, created);
        data.lastMsg = created;
    }

    void Ensure(msgType type, long id, string name)
    {
        var key = GetPanelId(type, id);
        if (clog.ContainsKey(key))
            return;
        clog[key] = new GroupData(this, Placeholder(type, id)) { groupName = name };
        groups.Add(key);
    }

    /// <summary>Files a line that the log did not have, filling the gap to the lines loaded when it is older.</summary>
    Direction Merge(GroupData data, Chat line, bool isOnShow)
    {
        var messages = data.messages;
        if (line.msgId < data.minId && messages.Count > 0)
        {
            var first = messages[0].msgId;
            // Out of sight, a line older than those kept after a cut stays in the log, from which paging back brings it.
            if (line.msgId < first && data.isCut && !isOnShow)
                return Direction.Top;
            if (line.msgId < first)
                messages.InsertRange(0, [line, .. Db.LinesBetween(line.msgType, line.serverId, line.msgId, first)]);
            else
                AppendSorted(messages, line);
            data.minId = line.msgId;
            return Direction.Top;
        }

        if (data.maxId >= line.msgId)
        {
            AppendSorted(messages, line);
            return Direction.Top;
        }
        messages.Add(line);
        data.maxId = line.msgId;
        return Direction.Bottom;
    }

    /// <summary>
    /// Lets go of the oldest lines in memory beyond what a conversation keeps; the log has every one of them. They go a
    /// page at a time, since the list on show measures all its lines again when the first one changes.
    /// </summary>
    static void KeepNewest(GroupData data)
    {
        var messages = data.messages;
        if (messages.Count <= MostLinesKept + PageLines)
            return;
        messages.RemoveRange(0, messages.Count - MostLinesKept);
        data.isCut = true;
        // A line older than those kept brings the gap back from the log, as one older than all of them does.
        data.minId = messages[0].msgId;
    }

    /// <summary>A pinned conversation goes before every unpinned one, and a newer one before an older one.</summary>
    static bool ComesBefore(GroupData moved, GroupData other) =>
        moved.isPinned != other.isPinned ? moved.isPinned : moved.lastMsg.time > other.lastMsg.time;

    /// <summary>
    /// Puts a line after every line whose id is not larger. The lines are kept in order, so it is placed by halving, not
    /// by sorting a copy of a long conversation.
    /// </summary>
    static void AppendSorted(List<Chat> messages, Chat line)
    {
        var (low, high) = (0, messages.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (messages[middle].msgId <= line.msgId)
                low = middle + 1;
            else
                high = middle;
        }
        messages.Insert(low, line);
    }

    void RenamePartner(GroupData data, long partner, string name, int avatar)
    {
        var avatars = Decimal(avatar);
        if (name == "" || avatar == UnknownAvatar || (data.avatars == avatars && data.groupName == name))
            return;
        Db.UpdatePartner(msgType.chat_private, partner, avatars, name);
        (data.groupName, data.avatars) = (name, avatars);
        if (lastStr == GetPanelId(msgType.chat_private, partner))
            txtChatName.Text = name;
    }

    void AskForFriendsOnce()
    {
        if (isSended)
            return;
        isSended = true;
        RequestChat.ChatRequest(I.ChatRequest.friends);
    }

    /// <summary>Groups that paging met before their record came are asked for together.</summary>
    void FetchGroupSoon(long id)
    {
        waitList.Add(id);
        pCor?.Stop();
        pCor = runner().Run(FetchGroups());
    }

    IEnumerator<Wait> FetchGroups()
    {
        yield return Wait.Seconds(GroupFetchDelay);
        RequestChat.GroupGet([.. waitList]);
        waitList.Clear();
    }

    /// <summary>The text that a line shows and the report that it shares; none for a cell that has no name.</summary>
    static (string Text, long ReportId)? DisplayText(contentType kind, long sender, string text)
    {
        switch (kind)
        {
            case contentType.battlereport or contentType.agentreport:
                {
                    var parts = Parts(text);
                    if (parts.Length < 3)
                        return ("", -1);
                    var id = long.TryParse(parts[0], CultureInfo.InvariantCulture, out var report) ? report : 0;
                    return ($"<align=left>{Lang.TryAll(parts[1])}<line-height=0>\n<align=right>{Lang.TryAll(parts[2])}", id);
                }
            case contentType.coordinate:
                {
                    var parts = Parts(text);
                    if (parts.Length == 0 || !ulong.TryParse(parts[0], CultureInfo.InvariantCulture, out var packed))
                        return ("", -1);
                    if (parts.Length < 2)
                        return null;
                    var cell = Point.convertCoord(packed);
                    return ($"{Lang.Get2(parts[1])} (#{cell[2]} X: {cell[0]} Y: {cell[1]})", -1);
                }
            case contentType.info:
                return (GetSystemMessage(sender, text), -1);
            case contentType.admin:
                return (Lang.Get2(text), -1);
            default:
                return (text, -1);
        }
    }

    static string[] Parts(string text) => text.Split(ReportSeparator, StringSplitOptions.RemoveEmptyEntries);

    static bool TryDecode(string base64, out string text)
    {
        try
        {
            text = C.Base64Decode(base64);
            return true;
        }
        catch (FormatException)
        {
            text = "";
            return false;
        }
    }

    static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    static Chat Placeholder(msgType type, long id) =>
        new() { serverId = id, time = Now, msgType = type, contentType = contentType.text };

    WatchedList<string> NewOrder(IEnumerable<string> keys) =>
        new(keys, key => OnGroupChange(key, true), key => OnGroupChange(key, false));

    /// <summary>One conversation: the lines in memory, oldest first, and what its entry shows.</summary>
    public sealed class GroupData(ChatPanel panel, Chat lastMsg)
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

        Color ColorOf(Chat last) => last.serverId == -1 ? panel.clrBlue : last.msgType switch
        {
            msgType.chat_gen => panel.clrBlue,
            msgType.chat_all => User.me.flagInfo.clrPattern,
            msgType.chat_group => panel.clrGreen,
            _ => Color.Black,
        };

        Sprite? IconOf(Chat last) => last.serverId == -1 ? panel.spFriendAdd : last.msgType switch
        {
            msgType.chat_group => panel.spGroup,
            msgType.chat_gen => panel.spWorld,
            msgType.chat_all => User.me.flagInfo.spTerritory,
            _ => null,
        };

        /// <summary>Grows only while neither this conversation nor every chat is muted; 0 always takes.</summary>
        public int UnReadCount
        {
            get => unReadCount;
            set
            {
                if (value != 0 && (IsMuted || panel.IsAllMuted))
                    return;
                panel.UnReadTotal += value - unReadCount;
                unReadCount = value;
            }
        }
    }
}
