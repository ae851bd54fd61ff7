using System.Globalization;
using QuorinUProtocols;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// Filing the account server's lines into the log and into their conversations, and placing each conversation in the
// order.
public sealed partial class ChatStore
{
    /// <summary>
    /// The newest lines that a conversation keeps in memory while it is not on show; older ones stay in the log, from
    /// which the list pages them back in when it is pulled up.
    /// </summary>
    public const int MostLinesKept = 8 * PageLines;

    const string ReportSeparator = "<~>";

    /// <summary>The conversations that lines were filed into since they were last shown, in the order of filing.</summary>
    readonly OrderedDictionary<string, (Direction Direction, bool IsEnd)> filed = [];

    /// <summary>Files one line and tells the watchers at once.</summary>
    public void SetChat(_Chat msg)
    {
        FileChat(msg);
        EndBatch();
    }

    /// <summary>Ends the lines filed together: commits them to the log and tells the watchers once.</summary>
    public void EndBatch()
    {
        Db.EndBatch();
        foreach (var (key, where) in filed)
            pending.Lines[key] = where;
        if (filed.Count > 0 && clog.Count > 0)
            pending.Redraw(ListRedraw.All);
        filed.Clear();
        Announce();
    }

    /// <summary>
    /// Files a line from the server into the log and into its conversation, places the conversation in the order and
    /// counts the line unread when its page is not in front of the player. The watchers hear of it at
    /// <see cref="EndBatch"/>.
    /// </summary>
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
            Forget(msg.t, msg.s);
            return;
        }

        var sId = msg.t == msgType.chat_private && msg.s == User.me.uf?.u ? msg.u : msg.s;
        var key = Key(msg.t, sId);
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
            time = ChatPanel.LocalTime(msg.d),
            msgType = msg.t,
            contentType = msg.c,
        };
        // Lines filed together go to the log in one commit.
        Db.BeginBatch();
        var isNew = Db.FileLine(line);
        if (msg.t == msgType.chat_all && sId != AllianceId)
            return;
        // The list measures the lines of its conversation when they are shown; here that counts in the step's budget.
        if (isNew && key == Front?.Current && line.contentType is contentType.text or contentType.admin)
            Front.Measure(ref line);

        var direction = Direction.Bottom;
        var (name, avatar) = ("", UnknownAvatar);
        if (msg.t == msgType.chat_private)
        {
            if (!own)
                (name, avatar) = (msg.n, msg.r);
            else if (contacts.TryGetValue(sId, out var contact))
                (name, avatar) = (contact.nick, contact.avatar);
            else
                AskForFriendsOnce();
        }
        else if (msg.t == msgType.chat_all)
        {
            name = AllianceTag;
        }

        var isInFront = Front is { IsOnChatPage: true } front && front.Current == key;
        var isShown = Front?.IsShown == true;
        if (clog.TryGetValue(key, out var data))
        {
            if (msg.t == msgType.chat_private)
                RenamePartner(data, sId, name, avatar);
            if (isNew)
                direction = Merge(data, line, isOnShow: isInFront && isShown);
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
        Place(key, data);

        if (!own && !isInFront)
            data.UnReadCount++;
        if (!isInFront || !isShown)
            KeepNewest(data);
        var (before, wasEnd) = filed.GetValueOrDefault(key, (Direction.Bottom, false));
        var isEnd = own && !isInFront;
        filed[key] = (before == Direction.Top ? before : direction, wasEnd || isEnd);
    }

    /// <summary>Moves a conversation that has a new line to its place, or puts it there.</summary>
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
        pending.Renamed.Add(Key(msgType.chat_private, partner));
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
}
