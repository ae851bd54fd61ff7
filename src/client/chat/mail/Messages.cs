using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client;

/// <summary>
/// The mail window: the player's and the alliance's mail, battle and drone reports, the system log and the archive.
/// The servers keep the mail; the window shows what the login's <see cref="MailStore"/> holds, and watches it while
/// it is on show.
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

    /// <summary>Whether the lines carry ticks to act on several mails at once.</summary>
    public static bool checkMode { get; private set; }

    // The blocks and the chosen line of the last login's mail go with it.
    static Messages() => MailStore.Renewed += () =>
    {
        modulePool?.RemoveAll();
        ModuleP.Clear();
        MsgItemP.lastSelected = null;
    };

    /// <summary>The folder had never been listed before the list that arrived last, or is to be shown afresh.</summary>
    bool isFirst;

    /// <summary>The player to whom a reply goes.</summary>
    public long lastUid;

    /// <summary>What a shared report says in the conversation, beside the card.</summary>
    public string shareStr = "";

    public readonly List<long> selectedMids = [];
    double wait = PagingDelay;
    Routine? sendCor;

    /// <summary>The folder whose lines the list holds; a tab shows its lines before its new list arrives.</summary>
    msgType listed = Mail.lastType;

    /// <summary>The mail that the window watches while it is on show.</summary>
    MailStore? watched;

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

    /// <summary>The mail of the present login.</summary>
    static MailStore Mail => MailStore.Current;

    static bool IsMail(msgType type) => type is msgType.player or msgType.alliance;

    /// <summary>Asks for a folder, unless a list is being taken in; the answer opens the window.</summary>
    public static void RequestMessage(msgType type) => Mail.Ask(type);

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
        if (mid == Mail.lastSelectedMid && Mail.IsKept(mid) && Built<Messages>() is { } win)
            win.GetDetails(mid);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Mail);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Watch(null);
    }

    void Watch(MailStore? mail)
    {
        if (watched is not null)
            watched.Changed -= OnListChanged;
        watched = mail;
        if (mail is not null)
            mail.Changed += OnListChanged;
    }

    /// <summary>A folder's list changed: the lines in view show it again.</summary>
    void OnListChanged(msgType folder) => messageScroll.UpdateVisible();

    /// <summary>Shows the folder of a list that the mail has taken in.</summary>
    public void Show(MailStore.Page page)
    {
        modulePool ??= new ObjectPooling<ModuleP>(() => new ModuleP());
        wait = PagingDelay;
        isFirst = page.IsFirst;
        Mail.Showing(() =>
        {
            ShowChosen(page.Folder, page.Arrived.Count > 0 ? page.Arrived[0] : null, page.LastInOrder);
            ChangeTabs((int)page.Folder);
        });
    }

    /// <summary>
    /// Keeps the mail on show when its folder was shown already; otherwise a report folder opens at the first of the
    /// page and a mail folder at the last that came.
    /// </summary>
    /// <param name="firstArrived">The first id of the page.</param>
    /// <param name="lastInOrder">The folder's last id in the order of arrival, when the page brought any.</param>
    void ShowChosen(msgType folder, long? firstArrived, long? lastInOrder)
    {
        var mids = Mail.Listed(folder);
        if (mids.Count == 0)
        {
            Mail.lastType = folder;
            return;
        }
        if (Mail.lastType == folder && Mail.lastSelectedMid != -1)
            return;
        Mail.lastType = folder;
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
        var listCount = Mail.Listed(folder).Count;
        (notFound.Visible, contentGO.Visible) = (listCount == 0, listCount > 0);
        SetCheckMode(false);
        if (folder != Mail.lastType || isFirst)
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
        messageScroll.InitData(Mail.Listed(type).Count);
    }

    void OnFillItem(int index, MsgItemP item)
    {
        var mids = Mail.Listed(listed);
        if (index >= mids.Count || Mail.Line(mids[index]) is not { } data)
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
        Mail.NextPage();
        wait = PagingDelay;
    }
}
