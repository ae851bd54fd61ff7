namespace Tarvold.Client;

/// <summary>The panel of conversations at the left of the screen, hidden until the player opens it.</summary>
public sealed partial class ChatPanel : Node
{
    readonly Func<Database> database;
    readonly Func<Node> runner;

    /// <param name="database">The player's local file, which keeps the chat log.</param>
    /// <param name="runner">Carries the timers that go on while the panel is hidden.</param>
    public ChatPanel(Func<Database> database, Func<Node> runner)
    {
        (this.database, this.runner) = (database, runner);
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
    public enum Window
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

    public Window lastWindow = Window.Group;

    /// <summary>Seconds until the next page of the log may be asked for; -1 once the log has no more.</summary>
    public double wait;

    Database Db => database();

    /// <summary>What carries the timers that outlive the panel's pages.</summary>
    public Node Runner => runner();

    /// <summary>The pages of the other chat screens put themselves into their slots here.</summary>
    partial void BuildPages();

    /// <summary>
    /// Builds the conversations at every login, then handles the account server's frames that waited for the player.
    /// A conversation whose page is open stays the current one.
    /// </summary>
    public void Init()
    {
        var open = (lastType, lastSid, lastStr);
        var keepsOpen = IsShown && lastWindow == Window.Chat;
        BuildStore();
        SetFixedTabs();
        if (keepsOpen && StaysOpen(open.lastType, open.lastStr))
            (lastType, lastSid, lastStr) = open;
        InitScroll();
        PinEvent(msgType.chat_gen, User.me.sid, false);
        groupScroll.InitData(groups.Count);
        miniChat.Init();
        TCPProcessor.ReplayHeld();
    }

    /// <summary>Shows the panel on its list of conversations.</summary>
    public void Open()
    {
        PopupPrefab.Close(false);
        ButtonManager.Instance.ClearBuildBtn(withAnim: false);
        lastWindow = Window.Group;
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
        lastWindow = Window.Group;
        BottomEvent(0);
        group.Visible = true;
        properties.Visible = false;
        foreach (var page in (Node[])[group, friendRequest, chatInside])
            page.Offset = Vec2.Zero;
        (friendRequest.Visible, chatInside.Visible) = (false, false);
        Park(bottomAnim);
        Park(settingsAnim);
    }

    /// <summary>Forgets the conversations of the last login; the next login builds them again.</summary>
    public void ResetOnReconnect()
    {
        UnReadTotal = 0;
        clog.Clear();
        filed.Clear();
        order = NewOrder([]);
        midToTranslated.Clear();
        waitList.Clear();
        pCor?.Stop();
        isSended = false;
        chatScroll.InitData(0);
        groupScroll.InitData(0);
        Close();
    }

    /// <summary>The world chat follows the server; the alliance's only while the player is still in it.</summary>
    bool StaysOpen(msgType type, string key) => clog.ContainsKey(key) && type switch
    {
        msgType.chat_private or msgType.chat_group => true,
        msgType.chat_all => key == GetPanelId(msgType.chat_all, AllianceId),
        _ => false,
    };
}
