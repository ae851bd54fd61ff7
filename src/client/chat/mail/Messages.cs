using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client;

/// <summary>
/// The mail window: the player's and the alliance's mail, battle and drone reports, the system log and the archive.
/// The servers keep the mail; the window keeps what it was sent until the next game login.
/// </summary>
public sealed partial class Messages : Window
{
    /// <summary>How long the list waits after it moves towards its end before it asks for the next page.</summary>
    const double PagingDelay = 1;

    /// <summary>A log entry's body fills the window down to this depth below its headings.</summary>
    const double LogDepth = 975;

    /// <summary>Mail that the servers keep, by tab.</summary>
    public static readonly msgType[] tabFolders =
        [msgType.alliance, msgType.player, msgType.battle, msgType.spy, msgType.log, msgType.archive];

    /// <summary>The blocks that head a mail rather than make its body.</summary>
    static readonly msgModule[] InDetail =
    [
        msgModule.title, msgModule.dmTitle, msgModule.battle, msgModule.user_foragent, msgModule.mine,
        msgModule.alliance_foragent,
    ];

    /// <summary>The containers of the blocks of the mail on show.</summary>
    public static ObjectPooling<ModuleP>? modulePool;

    /// <summary>The most blocks that a mail's body shows; no mail that a player writes or a battle makes comes near.</summary>
    public const int MostBlocks = 1_000;

    /// <summary>Ids whose mail may be kept once it has been read.</summary>
    public static readonly HashSet<long> midToSave = [];

    public static readonly Dictionary<long, MsgData> midToData = [];

    /// <summary>The ids of each folder that has been listed, newest first.</summary>
    public static readonly Dictionary<msgType, List<long>> typeToMids = [];

    public static readonly Dictionary<long, _MessageDetails> midToDetail = [];

    /// <summary>Whether a folder may be asked for; not while a list that arrived is being taken in.</summary>
    public static bool isSend = true;

    /// <summary>The folder had never been listed before the list that arrived last.</summary>
    public static bool isFirst;

    /// <summary>The mail that was selected last, or -1.</summary>
    public static long lastSelectedMid = -1;

    /// <summary>The folder that was shown last.</summary>
    public static msgType lastType = msgType.battle;

    /// <summary>Whether the lines carry ticks to act on several mails at once.</summary>
    public static bool checkMode { get; private set; }

    /// <summary>The player to whom a reply goes.</summary>
    public long lastUid;

    /// <summary>What a shared report says in the conversation, beside the card.</summary>
    public string shareStr = "";

    public readonly List<long> selectedMids = [];
    readonly bool isSave = true;
    double wait = PagingDelay;
    Routine? sendCor;

    /// <summary>The folder whose lines the list holds; a tab shows its lines before its new list arrives.</summary>
    msgType listed = lastType;

    /// <summary>A mail of a list.</summary>
    public sealed class MsgData
    {
        public long dateTime;
        public long mid;
        public string title = "", desc = "", icon = "";
        public msgLeftColor color;
        public bool isRead, isSupport, cbTick;

        /// <summary>The line that showed it last.</summary>
        public MsgItemP? item;
    }

    static bool IsMail(msgType type) => type is msgType.player or msgType.alliance;

    static List<long> Listed(msgType type) => typeToMids.GetValueOrDefault(type) ?? [];

    /// <summary>Asks for a folder, unless a list is being taken in; the answer opens the window.</summary>
    public static void RequestMessage(msgType type)
    {
        if (isSend)
            Request.MessageList(type);
    }

    /// <summary>Tells the player that a mail went out, and lists it at once when its folder is on show.</summary>
    public static void Sent(msgType type)
    {
        // The notices and the window stack belong to the scene; a mail window tried on its own has neither.
        if (!GameManager.IsLoaded)
            return;
        InGameNotif.AddNotif(Lang.Get(Words.MessageSent), Words.MessageSent, isAlly: false);
        if (Built<Messages>() is { IsShown: true } win && win.listed == type)
            RequestMessage(type);
    }

    /// <summary>Shows or hides the account link's loss over its folders.</summary>
    public static void SetConnError(bool isActive)
    {
        if (Built<Messages>() is { IsShown: true } win && IsMail(win.listed))
            win.connectionError.Visible = isActive;
    }

    /// <summary>Draws the mail on show again, now with its translation, when the window has it.</summary>
    public static void ShowTranslation(long mid)
    {
        if (mid == lastSelectedMid && midToDetail.ContainsKey(mid) && Built<Messages>() is { } win)
            win.GetDetails(mid);
    }

    /// <summary>Forgets the mail of the last login. On the main thread, after what was queued before.</summary>
    public static void ResetOnReconnect() => Loom.Run(() =>
    {
        modulePool?.RemoveAll();
        ModuleP.Clear();
        midToSave.Clear();
        midToData.Clear();
        typeToMids.Clear();
        midToDetail.Clear();
        (isSend, lastSelectedMid, lastType) = (true, -1, msgType.battle);
        MsgItemP.lastSelected = null;
    });

    /// <summary>Takes in a page of a folder and shows the folder.</summary>
    public void Open(_MessageList msg)
    {
        modulePool ??= new ObjectPooling<ModuleP>(() => new ModuleP());
        wait = PagingDelay;
        var folder = msg.t;
        isFirst = !typeToMids.ContainsKey(folder);
        var mids = typeToMids.TryGetValue(folder, out var known) ? known : typeToMids[folder] = [];
        var arrived = TakeIn(msg, mids);
        long? lastInOrder = null;
        if (arrived.Count > 0)
        {
            var distinct = mids.Distinct().ToList();
            lastInOrder = distinct[^1];
            mids.Clear();
            mids.AddRange(distinct.OrderByDescending(mid => midToData[mid].dateTime));
            messageScroll.UpdateVisible();
        }
        isSend = false;
        ShowChosen(folder, mids, arrived.Count > 0 ? arrived[0] : null, lastInOrder);
        ChangeTabs((int)folder);
        isSend = true;
    }

    /// <summary>Files the page's mails; what is given for fewer mails than ids ends the page.</summary>
    List<long> TakeIn(_MessageList msg, List<long> mids)
    {
        var arrived = new List<long>();
        var count = new[] { msg.d.Length, msg.e.Length, msg.c.Length, msg.n.Length, msg.a.Length, msg.r.Length, msg.z.Length }
            .Min();
        for (var i = 0; i < count; i++)
        {
            var id = msg.d[i];
            if (id == 0)
                continue;
            if (msg.t == msgType.archive)
                mids.Insert(0, id);
            else
                mids.Add(id);
            if (isSave)
                midToSave.Add(id);
            midToData[id] = new MsgData
            {
                dateTime = msg.a[i],
                mid = id,
                title = msg.e[i] ?? "",
                desc = msg.c[i] ?? "",
                icon = msg.n[i] ?? "",
                color = msg.r[i],
                isRead = msg.z[i] == 1,
                isSupport = msg.t == msgType.support,
            };
            arrived.Add(id);
        }
        return arrived;
    }

    /// <summary>
    /// Keeps the mail on show when its folder was shown already; otherwise a report folder opens at the first of the
    /// page and a mail folder at the last that came.
    /// </summary>
    /// <param name="firstArrived">The first id of the page.</param>
    /// <param name="lastInOrder">The folder's last id in the order of arrival, when the page brought any.</param>
    void ShowChosen(msgType folder, List<long> mids, long? firstArrived, long? lastInOrder)
    {
        if (mids.Count == 0)
        {
            lastType = folder;
            return;
        }
        if (lastType == folder && lastSelectedMid != -1)
            return;
        lastType = folder;
        messageScroll.View.ScrollToStart();
        var chosen = folder is msgType.battle or msgType.spy or msgType.log ? firstArrived : lastInOrder;
        GetDetails(chosen ?? mids[0]);
    }

    /// <summary>Sets the window up for a folder, and asks for the folder when it is another than the one shown.</summary>
    public void ChangeTabs(int type)
    {
        var folder = (msgType)type;
        connectionError.Visible = IsMail(folder) && !ClientAsync.IsConnected(ServerNames.Quorin);
        if (folder == msgType.alliance)
            replyMsg.txtName.Text = User.me.uf?.t ?? "";
        var listCount = Listed(folder).Count;
        (notFound.Visible, contentGO.Visible) = (listCount == 0, listCount > 0);
        SetCheckMode(false);
        if (folder != lastType || isFirst)
        {
            selectedMids.Clear();
            ClearBody();
            UpdateScroll(folder);
            RequestMessage(folder);
            if (!isFirst && !connectionError.Visible)
                return;
        }
        else
        {
            listed = folder;
            messageScroll.ApplyDataTo(listCount, Direction.Bottom);
        }
        SetButtons(folder);
        tabGroups.Select(Array.IndexOf(tabFolders, folder));
    }

    void SetButtons(msgType folder)
    {
        var isMail = IsMail(folder);
        foreach (var button in new[] { btnTranslate, btnArchive1, btnArchive2, btnComp })
            button.Activate(isMail);
        InputChange();
        btnReply.Visible = folder is not (msgType.battle or msgType.spy);
        btnShare.Visible = folder is msgType.battle or msgType.spy;
        btnReport.Visible = isMail;
        allyBtn.Visible = notfoundBtn.Visible = folder == msgType.alliance;
        allyTab.Visible = User.me.uf?.a > 0;
    }

    /// <summary>Shows a folder's lines from the top.</summary>
    void UpdateScroll(msgType type)
    {
        wait = PagingDelay;
        listed = type;
        messageScroll.View.ScrollToStart();
        messageScroll.InitData(Listed(type).Count);
    }

    void OnFillItem(int index, MsgItemP item)
    {
        var mids = Listed(listed);
        if (index >= mids.Count || !midToData.TryGetValue(mids[index], out var data))
            return;
        PageOnNearEnd(index, mids.Count);
        item.Set(data, isFirst);
        data.item = item;
    }

    /// <summary>
    /// A line near the end of a list longer than its view comes into view as the list moves towards its end: that
    /// asks for the next page, at most once a second.
    /// </summary>
    void PageOnNearEnd(int index, int count)
    {
        var view = messageScroll.View;
        var isMoving = view.IsDragging || view.Velocity.Y != 0;
        if (index < count - PagingLead || wait <= 0 || view.Overflow.Y <= 0 || !isMoving)
            return;
        sendCor?.Stop();
        var delay = wait;
        wait = -1;
        sendCor = Run(Page(delay));
    }

    const int PagingLead = 3;

    IEnumerator<Wait> Page(double delay)
    {
        yield return Wait.Seconds(delay);
        RequestMessage(lastType);
        wait = PagingDelay;
    }

    /// <summary>Whether an id names a support ticket, or the unsent form, while the support centre is open.</summary>
    public static bool IsTicket(long mid) =>
        IsActive<Support>() && (mid == Support.FormMid || midToData.GetValueOrDefault(mid) is { isSupport: true });

    /// <summary>Shows a mail, kept or asked for.</summary>
    public void GetDetails(long mid)
    {
        if (midToDetail.TryGetValue(mid, out var cached))
            SetDetail(cached, IsTicket(mid));
        else
            Request.MessageDetails(mid);
        lastSelectedMid = mid;
    }

    /// <summary>Draws a mail: its headings above, its body in a panel, and the reply under mail.</summary>
    public void SetDetail(_MessageDetails msg, bool isSupport)
    {
        var id = msg.d;
        if (isSupport)
        {
            midToDetail[id] = msg;
            GetWin<Support>().SetTicket(msg);
            return;
        }
        if (!IsShown)
            Open<Messages>(win => win.Open(new _MessageList { t = msgType.player }));
        if (midToSave.Contains(id))
            midToDetail[id] = msg;
        SelectOnly(id);
        if (midToData.TryGetValue(id, out var data))
        {
            data.isRead = true;
            if (data.item is { mid: var shown } line && shown == id)
            {
                line.IsRead = true;
                line.SelectItem(request: false);
            }
        }
        lastUid = msg.u;
        DrawBody(msg);
        replyMsg.obj.Visible = IsMail(lastType);
        InputChange();
    }

    /// <summary>The body on show: its mail, the blocks it shows, the next to draw and the room that the drawn ones take.</summary>
    sealed class ShownBody(_MessageDetails message, int count, bool isLetter)
    {
        public readonly _MessageDetails Message = message;
        public readonly int Count = count;
        public readonly bool IsLetter = isLetter;
        public int Next, Blocks;
        public double Heads, Depth = DetailPadding;
    }

    ShownBody? body;

    void DrawBody(_MessageDetails msg)
    {
        ClearBody();
        var count = Room.For(Math.Min(msg.m.Length, msg.t.Length), MostBlocks, "A mail's body");
        body = new(msg, count, msg.m.Take(count).All(type => type == msgModule.text || InDetail.Contains(type)));
        MBattle.BattleBonus = "";
        letterIco.Visible = body.IsLetter;
        moduleScroll.ScrollToStart();
        DrawOn();
    }

    /// <summary>
    /// Draws the blocks of the mail on show down to a screen below what is in view, so that a long body costs only
    /// what is looked at; the rest follows as it is scrolled to.
    /// </summary>
    void DrawOn()
    {
        if (body is not { } drawn || drawn.Next >= drawn.Count)
            return;
        var msg = drawn.Message;
        var depth = moduleScroll.Content.Y + 2 * Math.Max(moduleScroll.Height, LogDepth);
        for (; drawn.Next < drawn.Count && drawn.Heads + drawn.Depth < depth; drawn.Next++)
        {
            var i = drawn.Next;
            if (msg.m[i] == msgModule.battlebonus)
            {
                MBattle.BattleBonus = msg.t[i] ?? "";
                continue;
            }
            var isHead = InDetail.Contains(msg.m[i]);
            var container = modulePool!.GetFromPool(isHead ? content : detailBack);
            container.Set(msg, i, drawn.IsLetter);
            if (isHead)
                drawn.Heads += container.Height;
            else
                (drawn.Depth, drawn.Blocks) = (drawn.Depth + container.Height + (drawn.Blocks > 0 ? BlockSpacing : 0), drawn.Blocks + 1);
        }
        detail.Visible = drawn.Blocks > 0;
        if (drawn.Blocks > 0)
            detail.Height = lastType == msgType.log && drawn.Heads + drawn.Depth < LogDepth ? LogDepth - drawn.Heads : drawn.Depth;
    }

    void ClearBody()
    {
        body = null;
        modulePool?.RemoveAll();
        ModuleP.Clear();
        (detail.Visible, letterIco.Visible) = (false, false);
    }

    /// <summary>The selection is one mail: the one on show.</summary>
    internal void SelectOnly(long mid)
    {
        selectedMids.Clear();
        selectedMids.Add(mid);
    }

    public void SelectionMenu() => SetCheckMode(!checkMode);

    public void SetCheckMode(bool value)
    {
        if (checkMode == value)
            return;
        checkMode = value;
        (rightSide.Visible, rightSelection.Visible) = (!value, value);
        foreach (var data in midToData.Values)
            data.cbTick = false;
        selectedMids.Clear();
        if (!value && lastSelectedMid != -1)
            SelectOnly(lastSelectedMid);
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    /// <summary>Ticks or unticks a mail in selection mode.</summary>
    internal void Tick(long mid)
    {
        if (!midToData.TryGetValue(mid, out var data))
            return;
        data.cbTick = !data.cbTick;
        if (data.cbTick)
            selectedMids.Add(mid);
        else
            selectedMids.Remove(mid);
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    void UpdateSelectedTxt() =>
        txtSelected.Text = checkMode ? $"{selectedMids.Count} {Lang.Get(Words.Selected)}" : "";

    /// <summary>Ticks every listed mail of the folder, or unticks them all once they are.</summary>
    public void SelUnselAll()
    {
        var mids = Listed(lastType);
        var all = HoldsFolder();
        foreach (var mid in mids)
            midToData[mid].cbTick = !all;
        selectedMids.Clear();
        if (!all)
            selectedMids.AddRange(mids);
        UpdateSelectedTxt();
        messageScroll.UpdateVisible();
        ButtonAlpha();
    }

    void ButtonAlpha()
    {
        var any = selectedMids.Count > 0;
        btnRead.Activate(any);
        btnDelete2.Activate(any);
        btnArchive2.Activate(any && IsMail(lastType));
        var all = HoldsFolder();
        btnSelect.icon.Tint = all ? red : green;
        btnSelect.SetKey(all ? Words.UnselectAll : Words.SelectAll);
    }

    /// <summary>Whether the selection holds every mail that the folder lists, so that the folder may go as one.</summary>
    bool HoldsFolder()
    {
        var mids = Listed(lastType);
        return mids.Count > 0 && mids.All(selectedMids.Contains);
    }

    public void Read()
    {
        if (HoldsFolder())
            Request.MessageReadAll(lastType);
        else
            Request.MessageRead([.. selectedMids]);
        foreach (var mid in selectedMids)
        {
            if (midToData.TryGetValue(mid, out var data))
                (data.isRead, data.cbTick) = (true, false);
        }
        selectedMids.Clear();
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void Delete()
    {
        if (selectedMids.Count == 0)
            return;
        if (HoldsFolder())
        {
            DeleteAll();
            selectedMids.Clear();
        }
        else if (Request.MessageDelete([.. selectedMids]))
            NotShow();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void DeleteAll()
    {
        if (!Request.MessageDeleteAll(lastType, User.me.sid))
            return;
        Listed(lastType).Clear();
        messageScroll.RecycleAll();
        ClearBody();
        replyMsg.obj.Visible = false;
        lastSelectedMid = -1;
        (contentGO.Visible, notFound.Visible) = (false, true);
    }

    /// <summary>Takes the selected mails off the list and shows the first that is left.</summary>
    void NotShow()
    {
        var mids = Listed(lastType);
        mids.RemoveAll(selectedMids.Contains);
        selectedMids.Clear();
        UpdateScroll(lastType);
        (notFound.Visible, contentGO.Visible) = (mids.Count == 0, mids.Count > 0);
        if (mids.Count > 0)
            GetDetails(mids[0]);
        else
        {
            ClearBody();
            replyMsg.obj.Visible = false;
            lastSelectedMid = -1;
        }
    }

    public void Archive()
    {
        if (selectedMids.Count > 0 && Request.MessageArchive([.. selectedMids]))
            NotShow();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void Share()
    {
        if (selectedMids is not [var mid, ..])
            return;
        shareStr = midToData.TryGetValue(mid, out var data) ? Lang.TryAll(data.title) : "";
        PopupPrefab.Open(PopupNames.SelectChat, new SelectChatParam(mid, withMessage: true,
            lastType == msgType.spy ? contentType.agentreport : contentType.battlereport, shareStr));
    }

    public void Report()
    {
        if (selectedMids is [var mid, ..])
            PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(
                Lang.GetWithParam(Words.ConfirmReportPlayer), () => Request.MessageComplaint(mid), new(665, 470)));
    }

    public void Translate()
    {
        if (selectedMids is [var mid, ..])
            RequestChat.ChatTranslate(mid);
    }

    /// <summary>Answers the mail on show. A text that did not go out stays to be sent again.</summary>
    public void Reply()
    {
        var text = replyMsg.inputField.Text;
        var isBlank = text.All(letter => letter == ' ');
        var sent = IsMail(lastType) && !isBlank;
        if (sent && !Request.Message(text, lastType, [lastUid]))
            return;
        lastSelectedMid = -1;
        replyMsg.inputField.Text = "";
        InputChange();
        if (sent)
            Sent(lastType);
    }

    public void InputChange()
    {
        var hasText = replyMsg.inputField.Text.Length > 0;
        btnReply.Activate(hasText && IsMail(listed));
        replyMsg.btnIcon.Tint = hasText ? Color.White : white;
    }

    public void WriteMsg(bool isAlly) =>
        PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam(null, null, isAlly));
}
