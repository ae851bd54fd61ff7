using QuorinUProtocols;
using System.Globalization;

namespace Tarvold.Client;

// How the panel follows its store while it is shown: the lines, the order, names, groups, friend requests and marks
// that a change touched. The keys and clocks of conversations live here too.
public sealed partial class ChatPanel
{
    /// <summary>A list scrolled this close to its newest line stays at it when older lines come in.</summary>
    const double NearEndDepth = 1000;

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

    /// <summary>A moment on the device's clocks, as chat lines keep their times.</summary>
    public static DateTime LocalTime(long utcTicks) => Utils.LocalTime(utcTicks);

    static bool IsOwn(long uid) => uid == User.me.uf?.u;

    static int AllianceId => User.me.uf?.a ?? 0;

    /// <summary>Redraws once what a change of the store touched.</summary>
    void OnStoreChanged(ChatChange change)
    {
        foreach (var (key, isAdd) in change.Order)
        {
            if (!isAdd)
                LeaveIfShown(key);
        }
        if (change.Order.Count > 0)
            RefreshTabs();
        foreach (var (key, (direction, isEnd)) in change.Lines)
            UpdateView(key, direction, isEnd, withList: false);
        if (change.Paged is var (paged, count))
            ShowPaged(paged, count);
        if (change.AllCleared && lastWindow == PanelPage.Chat)
            chatScroll.InitData(0);
        if (change.Requests is { } requests)
            ShowRequests(requests);
        RedrawList(change.List);
        if (change.Renamed.Contains(lastStr) && clog.TryGetValue(lastStr, out var renamed))
            txtChatName.Text = renamed.groupName;
        if (change.Group is { } group)
            ShowGroup(group);
        if (change.Translated)
            ShowTranslations();
        if (change.AllMuted)
            ShowAllMuted();
        if (change.Status && Store.Status is { } status)
            ApplyStatus(status);
    }

    void RedrawList(ListRedraw how)
    {
        switch (how)
        {
            case ListRedraw.All when clog.Count > 0:
                groupScroll.InitData(groups.Count);
                break;
            case ListRedraw.Top or ListRedraw.Bottom:
                groupScroll.ApplyDataTo(groups.Count, how == ListRedraw.Top ? Direction.Top : Direction.Bottom);
                break;
            case ListRedraw.Visible:
                groupScroll.UpdateVisible();
                break;
        }
    }

    /// <summary>Older lines came from the log: the list on show keeps its place, or stays at its newest.</summary>
    void ShowPaged(string key, int count)
    {
        var content = chatScroll.View.Content;
        if (lastWindow == PanelPage.Chat && (chatScroll.View.Velocity.Y == 0 || count > 0))
            UpdateView(key, Direction.Top, isEnd: content.Y >= content.Height - NearEndDepth);
        if (key == lastStr && count < Database.PageLines)
            wait = -1;
    }

    /// <summary>A group's record came: its page, when current, and its settings, when open, show it.</summary>
    void ShowGroup(long id)
    {
        if (lastType == msgType.chat_group && lastWindow == PanelPage.Chat && (lastSid == id || lastSid == NewGroupId))
            ChangeType(msgType.chat_group, id);
        if (lastWindow == PanelPage.GroupSettings && groupSettings.sid == id
            && clog.TryGetValue(GetPanelId(msgType.chat_group, id), out var data))
        {
            groupSettings.Open(data, msgType.chat_group, id, getGroup: false);
            txtChatName.Text = data.groupName;
        }
    }

    /// <summary>The friend requests' page, when open, shows those that came, or closes when none is left.</summary>
    void ShowRequests(_ChatRequest msg)
    {
        if (lastWindow != PanelPage.FriendRequest)
            return;
        if (msg.u.Length > 0)
            friendRequests.Open(msg);
        else
            friendRequests.Close();
    }

    /// <summary>A translated line grows, so the lines are measured again when next shown.</summary>
    void ShowTranslations()
    {
        measured = default;
        if (lastWindow == PanelPage.Chat && clog.TryGetValue(lastStr, out var data))
            chatScroll.ApplyDataTo(data.messages.Count, Direction.Top);
    }

    /// <summary>A conversation that left the list takes its page with it, back to the list.</summary>
    void LeaveIfShown(string key)
    {
        if (key != lastStr || lastWindow != PanelPage.Chat)
            return;
        lastWindow = PanelPage.Group;
        PlayAnimation(0, true);
    }
}
