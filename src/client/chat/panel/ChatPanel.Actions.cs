using static Tarvold.Client.Database;

namespace Tarvold.Client;

// What the player does to a conversation from its entry, and the mute of every chat.
public sealed partial class ChatPanel
{
    /// <summary>Taps on the mute of every chat within this time send one request, with the last state.</summary>
    const double AllMuteDelay = 1;

    Routine? mCor;

    /// <summary>
    /// Forgets a conversation's lines. Asked for by the player, it leaves one line that says so, and the server
    /// forgets them too.
    /// </summary>
    public void ClearChat(msgType type, long sId, bool addMsg)
    {
        Db.DeleteLines(type, sId);
        var key = GetPanelId(type, sId);
        if (addMsg && clog.TryGetValue(key, out var data))
        {
            var cleared = ClearedLine(type, sId, data.lastMsg.msgId);
            if (data.lastMsg.msgId > 0)
                Db.SetData(cleared);
            data.UnReadCount = 0;
            data.messages.Clear();
            data.messages.Add(cleared);
            data.lastMsg = cleared;
            UpdateView(key, Direction.Bottom, isEnd: false);
        }
        if (addMsg)
            Request.MessageDeleteAll(type, sId);
        miniChat.UpdateTexts(key, true);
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

    /// <summary>Mutes or unmutes every chat; the server hears once the player has stopped tapping.</summary>
    public void MuteAllChat()
    {
        mCor?.Stop();
        IsAllMuted = !IsAllMuted;
        mCor = runner().After(AllMuteDelay, () => RequestChat.ChatAllMute(IsAllMuted));
    }

    /// <summary>
    /// Gives the world chat of the player's server a new name, names the friend requests in the language chosen, and
    /// redraws the list and the strip.
    /// </summary>
    public static void RenameWorldChat(string name)
    {
        if (!GameManager.IsLoaded)
            return;
        var panel = GameManager.Instance.chatPanel;
        Loom.Run(() =>
        {
            if (panel.clog.TryGetValue(RequestsKey, out var requests))
                requests.groupName = Lang.Get(Words.FriendRequests);
            if (panel.clog.TryGetValue(GetPanelId(msgType.chat_gen, User.me.sid), out var world))
                world.groupName = name;
            panel.groupScroll.UpdateVisible();
            if (MiniChat.IsStarted)
                panel.miniChat.FillTexts(panel.miniChat.currentIndex, isTemp: false, getNew: false);
        });
    }

    /// <summary>The alliance's tab wears the alliance's emblem.</summary>
    void ShowAllianceTab()
    {
        var flag = User.me.flagInfo;
        if (!flag.init)
            return;
        var tab = rightTabs[0];
        tab.isAlly = true;
        tab.subIco.Sprite = tab.subShadow.Sprite = flag.spTerritory;
        (tab.subIcoCol, tab.backCol) = (flag.clrPattern, flag.clrTerritory);
        tab.ClearAllTabs();
    }
}
