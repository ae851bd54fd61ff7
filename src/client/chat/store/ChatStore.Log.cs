using System.Globalization;
using QuorinUProtocols;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// The conversations built from the log at a login, the pages paged in from it, the order with its pins, and the
// follow-up requests that the filing and the paging send.
public sealed partial class ChatStore
{
    const double GroupFetchDelay = 0.5;

    Routine? pCor;

    /// <summary>Builds the store from the log: the newest line of each conversation, and every listed conversation.</summary>
    public void Build()
    {
        IsBuilt = true;
        if (AllianceId > 0)
            Ensure(msgType.chat_all, AllianceId, AllianceTag);
        Ensure(msgType.chat_gen, User.me.sid, Lang.Get(Words.WorldChat));

        List<string> candidates = [];
        var newest = Db.LastLines();
        for (var i = newest.Count - 1; i >= 0; i--)
        {
            var row = newest[i];
            var key = Key(row.msgType, row.serverId);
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
        Sort();
        Announce();
    }

    /// <summary>Pins or unpins a conversation, and puts every conversation in its place again.</summary>
    public void Pin(msgType type, long id)
    {
        if (!clog.TryGetValue(Key(type, id), out var data))
            return;
        data.isPinned = !data.isPinned;
        Sort();
        Db.SetPinned(type, id, data.isPinned);
        Announce();
    }

    /// <summary>Brings older lines in from the log once the server has no more of a conversation.</summary>
    public void Page(_MessageNotFound msg)
    {
        if (msg.t == msgType.chat_all && msg.s <= 0)
            return;
        var key = Key(msg.t, msg.s);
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
        pending.Paged = (key, page.Count);
        Announce();
    }

    /// <summary>Pinned conversations first, each part newest first.</summary>
    void Sort()
    {
        var sorted = clog.OrderByDescending(pair => pair.Value.lastMsg.time).ToList();
        order = NewOrder([
            .. sorted.Where(pair => pair.Value.isPinned).Select(pair => pair.Key),
            .. sorted.Where(pair => !pair.Value.isPinned).Select(pair => pair.Key),
        ]);
        pending.Order.Add(("", true));
        pending.Redraw(ListRedraw.All);
    }

    /// <summary>Gives each conversation of the log its name, members and marks, and drops what has no entry.</summary>
    void InitGroups(List<string> groupStr)
    {
        foreach (var row in Db.Conversations())
        {
            var key = Key(row.msgType, row.serverId);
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
        var key = Key(type, id);
        if (clog.ContainsKey(key))
            return;
        clog[key] = new GroupData(this, Placeholder(type, id)) { groupName = name };
        groups.Add(key);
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
}
