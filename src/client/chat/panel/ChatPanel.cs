namespace Tarvold.Client;

/// <summary>The panel of conversations at the left of the screen, hidden until the player opens it.</summary>
public sealed partial class ChatPanel : Node, IChatFront
{
    readonly Func<Database> database;
    readonly Func<Node> runner;

    /// <param name="database">The player's local file, which keeps the chat log.</param>
    /// <param name="runner">Carries the timers that go on while the panel is hidden.</param>
    public ChatPanel(Func<Database> database, Func<Node> runner)
    {
        (this.database, this.runner) = (database, runner);
        Store = new ChatStore(database, runner, Contacts.uidToParam) { Front = this };
        Name = "ChatPanel";
        Visible = false;
        (btnPhoto, settingsBtn, photos) = (PhotoButton(), SettingsButton(), PhotoChoice());
        miniChat = new MiniChat(this);
        BuildLayout();
        BuildTransitions();
        BuildPages();
        Close();
        User.me.Reloaded += ShowAllianceTab;
    }

    /// <summary>The panel's pages.</summary>
    public enum PanelPage
    {
        Group = 1, Chat, AddFriends, FriendRequest, NewChat, ChatSettings, AllySettings, GroupSettings,
        UserSettings
    }

    /// <summary>The mark that shows while the account link is down.</summary>
    public Node reconnect { get; } = new() { Visible = false };

    /// <summary>The title of the chat page.</summary>
    public readonly Label txtChatName = Ui.Heading().Verbatim();

    /// <summary>The count of unread lines on the panel's badge.</summary>
    public readonly Label txtNotif = Ui.Small().Centered();

    /// <summary>The conversation that the chat page shows or showed last, and its key.</summary>
    public msgType lastType = msgType.all;

    public long lastSid;
    public string lastStr = "";

    public PanelPage lastWindow = PanelPage.Group;

    /// <summary>Seconds until the next page of the log may be asked for; -1 once the log has no more.</summary>
    public double wait;

    /// <summary>The conversations of the login; a fresh store comes with each login.</summary>
    public ChatStore Store { get; private set; }

    Database Db => database();

    Dictionary<string, ChatStore.GroupData> clog => Store.clog;

    WatchedList<string> groups => Store.groups;

    string IChatFront.Current => lastStr;

    bool IChatFront.IsOnChatPage => lastWindow == PanelPage.Chat;

    void IChatFront.Measure(ref Database.Chat line) => TextHeight(ref line);

    /// <summary>What carries the timers that outlive the panel's pages.</summary>
    public Node Runner => runner();

    /// <summary>The pages of the other chat screens put themselves into their slots here.</summary>
    partial void BuildPages();

    /// <summary>
    /// Shows the conversations of the login's store, which the player's record has just built. A conversation whose
    /// page is open stays the current one.
    /// </summary>
    public void Init()
    {
        var open = (lastType, lastSid, lastStr);
        var keepsOpen = IsShown && lastWindow == PanelPage.Chat;
        (lastSid, lastStr) = (User.me.sid, GetPanelId(msgType.chat_gen, User.me.sid));
        SetFixedTabs();
        if (keepsOpen && StaysOpen(open.lastType, open.lastStr))
            (lastType, lastSid, lastStr) = open;
        InitScroll();
        RefreshTabs();
        groupScroll.InitData(groups.Count);
        miniChat.Init();
    }

    /// <summary>Shows the panel on its list of conversations.</summary>
    public void Open()
    {
        PopupPrefab.Close(false);
        ButtonManager.Instance.ClearBuildBtn(withAnim: false);
        lastWindow = PanelPage.Group;
        rightTabs[1].ClearAllTabs();
        photos.Visible = false;
        miniChat.Visible = false;
        Visible = true;
        groupScroll.InitData(groups.Count);
    }

    /// <summary>Hides the panel and puts every page back where a transition starts from.</summary>
    public void Close()
    {
        Visible = false;
        miniChat.Visible = MiniChat.IsStarted;
        miniChat.SetNotification();
        chatAnim.Stop();
        lastWindow = PanelPage.Group;
        BottomEvent(0);
        group.Visible = true;
        properties.Visible = false;
        foreach (var page in (Node[])[group, friendRequest, chatInside])
            page.Offset = Vec2.Zero;
        (friendRequest.Visible, chatInside.Visible) = (false, false);
        Park(bottomAnim);
        Park(settingsAnim);
    }

    /// <summary>Forgets the conversations of the last login; the next one has a fresh store, built when the player is known.</summary>
    public void ResetOnReconnect()
    {
        Store.End();
        Use(Store.Successor());
        chatScroll.InitData(0);
        groupScroll.InitData(0);
        Close();
    }

    /// <summary>Watches a store in place of the last one, while the panel is shown.</summary>
    void Use(ChatStore store)
    {
        if (IsLive)
            Store.Changed -= OnStoreChanged;
        Store.Front = null;
        Store = store;
        store.Front = this;
        if (IsLive)
            store.Changed += OnStoreChanged;
        miniChat.Use(store);
    }

    protected override void OnEnable()
    {
        Store.Changed += OnStoreChanged;
        RefreshTabs();
        ShowAllMuted();
        if (Store.Status is { } status)
            ApplyStatus(status);
    }

    protected override void OnDisable() => Store.Changed -= OnStoreChanged;

    /// <summary>The world chat follows the server; the alliance's only while the player is still in it.</summary>
    bool StaysOpen(msgType type, string key) => Store.clog.ContainsKey(key) && type switch
    {
        msgType.chat_private or msgType.chat_group => true,
        msgType.chat_all => key == GetPanelId(msgType.chat_all, AllianceId),
        _ => false,
    };
}
