using System.Globalization;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// The list of conversations, the lines of the one on show, and the quick tabs.
public sealed partial class ChatPanel
{
    public const double GroupLineHeight = 190;

    /// <summary>What a line needs beyond its text: its name, its time and the bubble's margins.</summary>
    public const int LineFrame = 102;

    /// <summary>A date over a line.</summary>
    public const int DateHeight = 120;

    public const int InfoLineHeight = 65;

    /// <summary>A picture's thumbnail stands where a text would.</summary>
    public const int PictureHeight = 115;

    const int CardHeight = 150;

    /// <summary>A translation's margins below its text.</summary>
    public const int TranslationFrame = 130;

    const double PageDelay = 0.75;

    /// <summary>A list pulled this close to its top asks for older lines.</summary>
    const double NearTop = 0.7;

    const double NearTopDepth = 600;

    /// <summary>The first of the tabs that follow the latest private and group conversations.</summary>
    const int FirstRecentTab = 2;

    const double TabFoot = 200;
    const double TabStep = 118;

    InfiniteScroll<ChatLine>? chatList;

    /// <summary>
    /// The conversation that the list of lines measured last, how many lines it held and the ids of the first and last;
    /// lines filed below them are measured alone.
    /// </summary>
    (string? Key, int Count, long First, long Last) measured;
    InfiniteScroll<GroupLine>? groupList;
    Routine? sendCor;

    /// <summary>The lines of the conversation on show.</summary>
    public InfiniteScroll<ChatLine> chatScroll => chatList ??= CreateChatList();

    /// <summary>The conversations in their order.</summary>
    public InfiniteScroll<GroupLine> groupScroll => groupList ??= CreateGroupList();

    /// <summary>Makes both lists, once.</summary>
    public void InitScroll() => _ = (chatScroll, groupScroll);

    InfiniteScroll<ChatLine> CreateChatList()
    {
        var list = new InfiniteScroll<ChatLine>(() => new ChatLine(this), OnHeightItem, OnFillItem)
        {
            ItemSpacing = 15,
            TopPadding = 30,
            BottomPadding = 70,
            isSnapingBtm = true,
        };
        list.InitData(0);
        return list;
    }

    InfiniteScroll<GroupLine> CreateGroupList()
    {
        var list = new InfiniteScroll<GroupLine>(() => new GroupLine(this), OnHeightItemForGroup, OnFillItem)
        {
            ItemSpacing = 0,
            TopPadding = 0,
            BottomPadding = 0,
            isSnapingTop = true,
        };
        list.InitData(groups.Count);
        return list;
    }

    public double OnHeightItemForGroup(int index) => GroupLineHeight;

    /// <summary>Fills a conversation's entry: its picture, name, latest line, time and marks.</summary>
    public void OnFillItem(int index, GroupLine item)
    {
        item.click.Visible = false;
        if (index >= groups.Count || !clog.TryGetValue(groups[index], out var data))
            return;
        item.sid = SetGroupValues(data, item.headIco, item.imgOIco, item.imgOBack, item.txtName);
        item.txtWriter.Text = data.lastMsg.nick;
        item.pin.Visible = data.isPinned && groups[index] != ChatStore.RequestsKey;
        item.silent.Visible = data.IsMuted;
        item.ShowPin(data.isPinned);
        item.photoIco.Visible = false;
        item.txtMessage.Margin = default;
        if (item.sid == -1)
        {
            (item.txtMessage.Text, item.txtTime.Text, item.UnReadCount) = ("", "", 0);
        }
        else
        {
            item.txtMessage.Text = EntryText(data.lastMsg);
            if (data.lastMsg.contentType == contentType.image && data.lastMsg.msg != "")
            {
                item.txtMessage.Margin = new Insets(GroupLine.PhotoMargin, 0, 0, 0);
                item.photoIco.Visible = true;
            }
            item.txtTime.Text = TimeToString(data.lastMsg.time);
            item.UnReadCount = data.UnReadCount;
        }
        item.Type = data.lastMsg.msgType;
    }

    /// <summary>What an entry says of its latest line.</summary>
    static string EntryText(Chat line) => line.msg == "" ? "" : line.contentType switch
    {
        contentType.battlereport => Lang.Get(Words.BattleReport),
        contentType.image => Lang.Get(Words.SentPhoto),
        contentType.agentreport => Lang.Get(Words.DroneReport),
        _ => line.msg,
    };

    /// <summary>Shows a conversation's icon on its colour, or the partner's avatar, and its name.</summary>
    /// <returns>The conversation's id; -1 for the entry of the friend requests.</returns>
    public long SetGroupValues(ChatStore.GroupData item, Avatar headIco, Image imgOIco, Image imgOBack, Label txtName)
    {
        if (item.lastMsg.msgType != msgType.chat_private)
        {
            imgOBack.Tint = item.MyColor;
            imgOIco.Sprite = item.MyIco;
            var side = item.lastMsg.msgType == msgType.chat_all ? 55 : GroupLine.IconSide;
            imgOIco.Size = new(side, side);
        }
        else if (int.TryParse(item.avatars, CultureInfo.InvariantCulture, out var avatar))
        {
            headIco.Show(avatar, item.lastMsg.serverId);
        }
        txtName.Text = item.groupName;
        return item.lastMsg.serverId;
    }

    /// <summary>An entry's time: the hour today, "Yesterday", the weekday within a week, else the date.</summary>
    public static string TimeToString(DateTime time)
    {
        var utc = Utils.UniversalTime(time);
        var now = Clock.UtcNow;
        var span = now - utc;
        if (span > TimeSpan.FromDays(6))
            return Utils.DateText(time);
        if (utc.Date == now.Date.AddDays(-1))
            return Lang.Get(Words.Yesterday);
        if (span <= TimeSpan.FromDays(1))
            return Utils.DateText(time, "t");
        return Lang.Get(Words.Weekday(time.DayOfWeek));
    }

    /// <summary>Fills a line of the conversation on show, and asks for older ones when the list is pulled up.</summary>
    public void OnFillItem(int index, ChatLine item)
    {
        if (!clog.TryGetValue(lastStr, out var data) || index >= data.messages.Count)
            return;
        AskForOlderWhenPulled();
        var line = data.messages[index];
        item.aid = line.serverId;
        item.Uid = line.senderId;
        item.mId = line.msgId;
        item.time.txt.Text = Utils.DateText(line.time);
        item.LastType = line.msgType;
        item.SetTexts(line);
        item.time.obj.Visible = line.isTime;
    }

    void AskForOlderWhenPulled()
    {
        var view = chatScroll.View;
        var nearTop = view.VerticalPosition > NearTop || view.Content.Y < NearTopDepth;
        if (view.Velocity.Y >= 0 || !nearTop || wait <= 0)
            return;
        sendCor?.Stop();
        sendCor = runner().After(wait, AskForPage);
        wait = -1;
    }

    void AskForPage()
    {
        RequestChat.MessageGet(lastType, lastSid);
        wait = PageDelay;
    }

    /// <summary>How tall a line stands; measured once and kept in the line.</summary>
    public double OnHeightItem(int index)
    {
        if (!clog.TryGetValue(lastStr, out var data) || index >= data.messages.Count)
            return 0;
        var line = data.messages[index];
        double h;
        switch (line.contentType)
        {
            case contentType.text:
                h = TextHeight(ref line);
                if (line.translateHeight == 0)
                    line = WithTranslation(line);
                break;
            case contentType.image:
                (h, line.translateHeight) = (PictureHeight, 0);
                break;
            case contentType.info:
                return InfoLineHeight;
            case contentType.admin:
                h = TextHeight(ref line);
                break;
            default:
                h = CardHeight;
                break;
        }

        var height = Math.Floor(h) + LineFrame + Math.Floor(line.translateHeight);
        // Asked again whenever the line is measured: lines paged in above it may have brought its day's first.
        var previous = index > 0 ? data.messages[index - 1] : (Chat?)null;
        line.isTime = previous is null || previous.Value.time.Date != line.time.Date;
        if (line.isTime)
        {
            height += DateHeight;
            h += 20;
        }
        line.preferredHeight = (float)h;
        data.messages[index] = line;
        return height;
    }

    /// <summary>Takes a translation that came before the line was loaded, and measures the one it has.</summary>
    Chat WithTranslation(Chat line)
    {
        if (ChatStore.midToTranslated.Remove(line.msgId, out var translated))
        {
            line.translated = translated;
            Db.SetTranslation(line.msgId, translated);
        }
        if (line.translated != "")
            line.translateHeight = (float)(Measure(line.translated) + TranslationFrame);
        return line;
    }

    /// <summary>A line's text is measured the first time that its height is asked for, and only then.</summary>
    double TextHeight(ref Chat line)
    {
        if (line.textHeight == 0)
            line.textHeight = Measure(line.msg);
        return line.textHeight;
    }

    double Measure(string text)
    {
        txtCalc.Text = text;
        return txtCalc.Measure(BubbleTextWidth).Y;
    }

    /// <summary>Redraws what shows a conversation after it changed.</summary>
    public void UpdateView(string tempStr, Direction direction, bool isEnd) =>
        UpdateView(tempStr, direction, isEnd, withList: true);

    void UpdateView(string tempStr, Direction direction, bool isEnd, bool withList)
    {
        var view = chatScroll.View;
        if (isEnd)
        {
            view.StopMovement();
            view.ScrollToEnd();
        }
        clog.TryGetValue(tempStr, out var data);
        if (tempStr == lastStr)
        {
            var messages = data?.messages ?? [];
            if (direction == Direction.Bottom && IsMeasured(tempStr, messages))
                chatScroll.Append(messages.Count);
            else
                chatScroll.ApplyDataTo(messages.Count, direction);
            measured = (tempStr, messages.Count, Id(messages, 0), Id(messages, messages.Count - 1));
            if (isEnd)
                view.ScrollToEnd();
        }
        if (data is { messages.Count: > 0 })
            data.lastMsg = data.messages[^1];
        if (withList && clog.Count > 0)
            groupScroll.InitData(groups.Count);
    }

    /// <summary>Whether the list holds the conversation's lines as it measured them last, with new ones below at most.</summary>
    bool IsMeasured(string key, List<Chat> messages) =>
        measured.Key == key && measured.Count == chatScroll.Count && measured.Count <= messages.Count
        && measured.First == Id(messages, 0) && measured.Last == Id(messages, measured.Count - 1);

    static long Id(List<Chat> messages, int index) => index >= 0 && index < messages.Count ? messages[index].msgId : 0;

    /// <summary>Rebuilds the quick tabs after the order gained or lost a conversation.</summary>
    void RefreshTabs()
    {
        rightTabs[0].Visible = AllianceId > 0;
        for (var tab = FirstRecentTab; tab < rightTabs.Length; tab++)
            rightTabs[tab].Visible = false;
        FillRecentTabs();
        PlaceTabs();
    }

    void FillRecentTabs()
    {
        var next = rightTabs.Length - 1;
        foreach (var key in groups)
        {
            if (next < FirstRecentTab)
                break;
            if (!clog.TryGetValue(key, out var data)
                || data.lastMsg.msgType is not (msgType.chat_private or msgType.chat_group))
                continue;
            var tab = rightTabs[next--];
            var (kind, sid) = (data.lastMsg.msgType, data.lastMsg.serverId);
            tab.Sid = sid;
            tab.Type = kind;
            if (kind == msgType.chat_private && int.TryParse(data.avatars, CultureInfo.InvariantCulture, out var avatar))
                tab.avatarIco.Show(avatar, sid);
            tab.onClick = () => OpenByRight(kind, sid);
            tab.Visible = true;
            if (tab.Id == lastStr)
                tab.SelectWithoutEvent();
        }
    }

    /// <summary>The alliance's tab, while the player has one, and the world chat's tab of the player's server.</summary>
    void SetFixedTabs()
    {
        if (AllianceId > 0)
        {
            rightTabs[0].Sid = AllianceId;
            rightTabs[0].Type = msgType.chat_all;
        }
        rightTabs[1].Type = msgType.chat_gen;
        rightTabs[1].Sid = User.me.sid;
    }

    void PlaceTabs()
    {
        var shown = 0;
        foreach (var tab in rightTabs.Where(tab => tab.Visible))
            tab.Position = new(0, TabFoot + TabStep * shown++);
    }
}
