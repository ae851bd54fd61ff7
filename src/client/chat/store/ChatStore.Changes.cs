using System.Globalization;
using QuorinUProtocols;
using static I.C;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// What changes conversations as a whole: groups' records, the friend requests' entry, the partners' names,
// translations, and the player's clearing, leaving and muting.
public sealed partial class ChatStore
{
    /// <summary>Keeps the friend requests' entry before every other, pinned or not.</summary>
    const int RequestsAheadDays = 1000;

    /// <summary>Translations that came before their line was loaded.</summary>
    public static readonly Dictionary<long, string> midToTranslated = [];

    /// <summary>Takes a group's name, members and mute mark, and creates the group when it is new.</summary>
    public void GroupUpdate(_GroupUpdate msg)
    {
        var key = Key(msgType.chat_group, msg.g);
        var name = msg.n == "" ? Lang.Get(Words.GroupChat) : msg.n;
        var count = Math.Min(msg.u.Length, Math.Min(msg.s.Length, msg.a.Length));
        var row = new Groups
        {
            name = name,
            founders = Joined(msg.f),
            uids = Joined(msg.u.Take(count)),
            nicks = string.Join(';', msg.s.Take(count)),
            avatars = Joined(msg.a.Take(count)),
            isMuted = ConvertBoolean(msg.m),
            msgType = msgType.chat_group,
            serverId = msg.g,
            createTime = Now,
        };

        if (clog.TryGetValue(key, out var data))
        {
            TakeMembers(data, row);
            Db.UpdateGroup(row);
        }
        else
        {
            Db.SetData(row);
            data = new GroupData(this, CreationLine(msg, count));
            TakeMembers(data, row);
            clog[key] = data;
            groups.Add(key);
        }
        pending.Redraw(ListRedraw.Top);
        pending.Group = msg.g;
        Announce();
    }

    /// <summary>Keeps the entry of the friend requests while anyone asks.</summary>
    public void SetInComingRequest(_ChatRequest msg)
    {
        if (msg.u.Length > 0)
        {
            var isNew = !clog.TryGetValue(RequestsKey, out var data);
            data ??= new GroupData(this, new Chat { msgType = msgType.player, contentType = contentType.text });
            data.lastMsg.serverId = -1;
            data.groupName = Lang.Get(Words.FriendRequests);
            data.isPinned = true;
            data.lastMsg.time = Now.AddDays(RequestsAheadDays);
            data.lastMsg.nick = string.Join(", ", msg.n.Take(msg.u.Length));
            clog[RequestsKey] = data;
            if (isNew)
                groups.Insert(0, RequestsKey);
        }
        else if (clog.Remove(RequestsKey))
        {
            groups.Remove(RequestsKey);
        }
        pending.Requests = msg;
        pending.Redraw(ListRedraw.All);
        Announce();
    }

    /// <summary>The last friend request has been answered: its entry goes.</summary>
    public void DropRequests()
    {
        if (clog.Remove(RequestsKey))
            groups.Remove(RequestsKey);
        pending.Redraw(ListRedraw.All);
        Announce();
    }

    /// <summary>Names the private conversations whose partner the friends list has just brought.</summary>
    public void PrivateChatUpdate()
    {
        foreach (var row in Db.PartnersWithoutAvatar())
        {
            if (!contacts.TryGetValue(row.serverId, out var contact))
                continue;
            var avatars = Decimal(contact.avatar);
            Db.UpdatePartner(msgType.chat_private, row.serverId, avatars, contact.nick);
            var key = Key(msgType.chat_private, row.serverId);
            if (clog.TryGetValue(key, out var data))
                (data.groupName, data.avatars) = (contact.nick, avatars);
            pending.Renamed.Add(key);
        }
        pending.Redraw(ListRedraw.All);
        Announce();
    }

    /// <summary>Keeps a line's translation, for the line in memory or for when it is loaded.</summary>
    public void Translate(_ChatTranslate msg)
    {
        midToTranslated[msg.m] = msg.t;
        Db.SetTranslation(msg.m, msg.t);
        pending.Translated = true;
        Announce();
    }

    /// <summary>Gives the world chat of the player's server a new name and names the friend requests again.</summary>
    public void RenameWorldChat(string name)
    {
        if (clog.TryGetValue(RequestsKey, out var requests))
            requests.groupName = Lang.Get(Words.FriendRequests);
        if (clog.TryGetValue(Key(msgType.chat_gen, User.me.sid), out var world))
            world.groupName = name;
        pending.Renamed.Add("");
        pending.Redraw(ListRedraw.Visible);
        Announce();
    }

    /// <summary>
    /// Mutes or unmutes one conversation. A private one is the server's to keep, and is told also when no conversation
    /// with the player is open, as from the list of muted players.
    /// </summary>
    public void MuteChat(msgType type, long sid, bool status)
    {
        var isKnown = clog.TryGetValue(Key(type, sid), out var data);
        if (type == msgType.chat_private)
            RequestChat.MessageMute(sid, status);
        if (!isKnown)
            return;
        data!.IsMuted = status;
        switch (type)
        {
            case msgType.chat_all or msgType.chat_gen:
                Db.SetMuted(type, sid, status);
                break;
            case msgType.chat_group:
                RequestChat.GroupMute(sid, status);
                return;
            case msgType.chat_private:
                break;
            default:
                return;
        }
        pending.Redraw(ListRedraw.Bottom);
        Announce();
    }

    /// <summary>Leaves a group through the server; a private conversation goes at once, unknown to the server.</summary>
    public void DeleteChat(msgType type, long sId, bool isRemove)
    {
        if (type == msgType.chat_group)
            RequestChat.GroupRemoveUser(sId, User.me.uf?.u ?? 0, isRemove);
        else if (type == msgType.chat_private)
            DeleteChatLocal(type, sId);
    }

    /// <summary>Takes a conversation out of memory and the log, when the player left it or it was deleted.</summary>
    public void DeleteChatLocal(msgType type, long id)
    {
        Forget(type, id);
        Announce();
    }

    /// <summary>Drops a conversation from memory; the log keeps it.</summary>
    public void DeleteChatRam(msgType type, long id)
    {
        DropFromMemory(type, id);
        Announce();
    }

    /// <summary>
    /// Forgets a conversation's lines. Asked for by the player, it leaves one line that says so, and the server
    /// forgets them too.
    /// </summary>
    public void ClearChat(msgType type, long sId)
    {
        Db.DeleteLines(type, sId);
        var key = Key(type, sId);
        if (clog.TryGetValue(key, out var data))
        {
            var cleared = ClearedLine(type, sId, data.lastMsg.msgId);
            if (data.lastMsg.msgId > 0)
                Db.SetData(cleared);
            data.UnReadCount = 0;
            data.messages.Clear();
            data.messages.Add(cleared);
            data.lastMsg = cleared;
            pending.Lines[key] = (Direction.Bottom, false);
            pending.Redraw(ListRedraw.All);
        }
        Request.MessageDeleteAll(type, sId);
        Announce();
    }

    /// <summary>
    /// Forgets every line on the device. The conversations stay, each saying that its history was cleared; their pins,
    /// mutes and unread counts stay as they were.
    /// </summary>
    public void ForgetAllLines()
    {
        Db.DeleteAllLines();
        foreach (var key in groups)
        {
            if (!clog.TryGetValue(key, out var data))
                continue;
            data.messages.Clear();
            data.lastMsg = data.lastMsg with
            {
                contentType = contentType.text,
                msg = Lang.Get(Words.YouClearedHistory),
                nick = User.me.uf?.n ?? "",
                time = Now,
            };
        }
        pending.AllCleared = true;
        pending.Redraw(ListRedraw.All);
        Announce();
    }

    /// <summary>What <see cref="DeleteChatLocal"/> does, within a change that is told of later.</summary>
    void Forget(msgType type, long id)
    {
        Db.DeleteConversation(type, id);
        DropFromMemory(type, id);
        Db.DeleteLines(type, id);
    }

    void DropFromMemory(msgType type, long id)
    {
        var key = Key(type, id);
        if (!clog.TryGetValue(key, out var data))
            return;
        data.UnReadCount = 0;
        clog.Remove(key);
        groups.Remove(key);
        pending.Redraw(ListRedraw.All);
    }

    /// <summary>The line that stands for a cleared history: before every later line, by its negated id.</summary>
    static Chat ClearedLine(msgType type, long sId, long lastId) => new()
    {
        msgId = lastId > 0 ? -lastId : lastId,
        senderId = User.me.uf?.u ?? 0,
        serverId = sId,
        nick = User.me.uf?.n ?? "",
        msg = Lang.Get(Words.YouClearedHistory),
        avatar = -1,
        time = Now,
        msgType = type,
        contentType = contentType.info,
    };

    static void TakeMembers(GroupData data, Groups row)
    {
        (data.founders, data.uids, data.nicks, data.avatars) = (row.founders, row.uids, row.nicks, row.avatars);
        (data.IsMuted, data.groupName) = (row.isMuted, row.name);
    }

    /// <summary>The line that a new group shows until it has lines of its own. It is not kept in the log.</summary>
    static Chat CreationLine(_GroupUpdate msg, int count) => new()
    {
        msgId = -1,
        senderId = count > 0 ? msg.u[0] : 0,
        serverId = msg.g,
        nick = count > 0 ? msg.s[0] : "",
        msg = Lang.GetWithParam(Words.MemberCreatedGroup, count > 0 ? msg.s[count - 1] : ""),
        time = Now,
        msgType = msgType.chat_group,
        contentType = contentType.info,
    };

    static string Joined<T>(IEnumerable<T> values) where T : IFormattable =>
        string.Join(';', values.Select(value => value.ToString(null, CultureInfo.InvariantCulture)));
}
