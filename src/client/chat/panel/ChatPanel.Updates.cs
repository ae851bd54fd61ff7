using System.Globalization;
using QuorinUProtocols;
using static I.C;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// What changes conversations as a whole: groups' records, the friends lists, translations, and the player's clearing,
// leaving, muting and pinning. Everything here belongs to the main thread.
public sealed partial class ChatPanel
{
    /// <summary>Keeps the friend requests' entry before every other, pinned or not.</summary>
    const int RequestsAheadDays = 1000;

    /// <summary>The id of a group that the player is creating, until the server's record names it.</summary>
    public const long NewGroupId = -1;

    /// <summary>Hands one of the player's lists of people to what shows it.</summary>
    public void TakeList(_ChatRequest msg)
    {
        switch ((I.ChatRequest)msg.t)
        {
            case I.ChatRequest.incomingRequest:
                SetInComingRequest(msg);
                break;
            case I.ChatRequest.outgoingRequest:
                addFriends.SetPendingRequest(msg);
                break;
            case I.ChatRequest.friends:
                Contacts.SetFriends(msg);
                PrivateChatUpdate();
                if (IsShown)
                    newChat.Open();
                break;
            case I.ChatRequest.mute:
                chatSettings.SetLines(msg, isMute: true);
                break;
            case I.ChatRequest.block:
                chatSettings.SetLines(msg, isMute: false);
                break;
        }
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
        if (lastWindow == Window.Chat && IsShown)
            chatScroll.InitData(0);
        groupScroll.InitData(groups.Count);
        miniChat.UpdateTexts("", false);
    }

    /// <summary>Takes a group's name, members and mute mark, and creates the group when it is new.</summary>
    public void GroupUpdate(_GroupUpdate msg)
    {
        var key = GetPanelId(msgType.chat_group, msg.g);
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

        groupScroll.ApplyDataTo(groups.Count, Direction.Top);
        if (lastType == msgType.chat_group && IsShown && lastWindow == Window.Chat
            && (lastSid == msg.g || lastSid == NewGroupId))
            ChangeType(msgType.chat_group, msg.g);
        if (lastWindow == Window.GroupSettings && groupSettings.sid == msg.g)
        {
            groupSettings.Open(data, msgType.chat_group, msg.g, getGroup: false);
            txtChatName.Text = name;
        }
    }

    /// <summary>Keeps the entry of the friend requests while anyone asks, and refills their page.</summary>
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
            if (lastWindow == Window.FriendRequest)
                friendRequests.Open(msg);
            if (isNew)
                groups.Insert(0, RequestsKey);
        }
        else
        {
            if (clog.Remove(RequestsKey))
                groups.Remove(RequestsKey);
            if (lastWindow == Window.FriendRequest)
                friendRequests.Close();
        }
        groupScroll.InitData(groups.Count);
    }

    /// <summary>Names the private conversations whose partner the friends list has just brought.</summary>
    public void PrivateChatUpdate()
    {
        foreach (var row in Db.PartnersWithoutAvatar())
        {
            if (!Contacts.uidToParam.TryGetValue(row.serverId, out var contact))
                continue;
            var avatars = Decimal(contact.avatar);
            Db.UpdatePartner(msgType.chat_private, row.serverId, avatars, contact.nick);
            var key = GetPanelId(msgType.chat_private, row.serverId);
            if (clog.TryGetValue(key, out var data))
                (data.groupName, data.avatars) = (contact.nick, avatars);
            if (key == lastStr)
                txtChatName.Text = contact.nick;
        }
        groupScroll.InitData(groups.Count);
    }

    /// <summary>Keeps a line's translation and shows it where the line is shown.</summary>
    public void Translate(_ChatTranslate msg)
    {
        midToTranslated[msg.m] = msg.t;
        Db.SetTranslation(msg.m, msg.t);
        Messages.ShowTranslation(msg.m);
        // A translated line grows, so the lines are measured again when next shown.
        measured = default;
        if (lastWindow == Window.Chat && IsShown && clog.TryGetValue(lastStr, out var data))
            chatScroll.ApplyDataTo(data.messages.Count, Direction.Top);
    }

    /// <summary>Leaves a group through the server; a private conversation goes at once, unknown to the server.</summary>
    public void DeleteChat(msgType type, long sId, bool isRemove)
    {
        if (type == msgType.chat_group)
            RequestChat.GroupRemoveUser(sId, User.me.uf?.u ?? 0, isRemove);
        else if (type == msgType.chat_private)
            DeleteChatLocal(type, sId);
    }

    /// <summary>
    /// Mutes or unmutes one conversation. A private one is the server's to keep, and is told also when no conversation
    /// with the player is open, as from the list of muted players.
    /// </summary>
    public void MuteChat(msgType type, long sid, bool status)
    {
        var isKnown = clog.TryGetValue(GetPanelId(type, sid), out var data);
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
        groupScroll.ApplyDataTo(groups.Count, Direction.Bottom);
    }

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
