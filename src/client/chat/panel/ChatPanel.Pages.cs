namespace Tarvold.Client;

// Going from page to page. Only the transitions show and hide pages: each raises its event at its start and at its
// end, in either direction, and the event reads the page that the player is going to.
public sealed partial class ChatPanel
{
    const double TransitionSeconds = 0.3;

    /// <summary>A time below this is the start of a transition, any other its end.</summary>
    const double StartShare = 0.1;

    /// <summary>How far from either end of a transition its events stand, as a share of it.</summary>
    const double EventShare = 0.02;

    /// <summary>Plays the transitions of the panel, one at a time.</summary>
    public readonly ClipPlayer chatAnim = new();

    /// <summary>The transitions by number, the "AnimTree" of the panel.</summary>
    public readonly Dictionary<int, Clip> animTree = [];

    /// <summary>Sets up a page that is about to be shown; the chat's other screens fill it.</summary>
    partial void FillPage(PanelPage page, PanelPage from);

    /// <summary>Whether the settings of a conversation were opened from its chat page.</summary>
    partial void SettingsFromChat(ref bool fromChat);

    /// <summary>Closes the menus of a conversation and of a member, which the other chat screens own.</summary>
    partial void HideMenus();

    public void HideOptionMenus() => HideMenus();

    /// <summary>Shows what more can be done to a conversation; the options' screen fills it.</summary>
    partial void MoreOptions(msgType type, long sid, bool isMuted);

    public void OpenMoreOptions(msgType type, long sid, bool isMuted) => MoreOptions(type, sid, isMuted);

    void BuildTransitions()
    {
        Attach(chatAnim);
        animTree[0] = Transition(ChatInsideEvent, share =>
        {
            chatInside.Offset = new((1 - share) * PanelWidth, 0);
            group.Offset = new(-share * PanelWidth * 0.3, 0);
        });
        animTree[1] = Transition(BottomEvent, share => Lift(bottomAnim, share));
        animTree[2] = Transition(FriendReqEvent, share => friendRequest.Offset = new((1 - share) * PanelWidth, 0));
        animTree[3] = Transition(SettingsEvent, share => Lift(settingsAnim, share));
        animTree[4] = Transition(BackForwardEvent,
            share => chatInside.Offset = new(Ease.ThereAndBack(share / 2) * PanelWidth, 0));
        animTree[6] = Transition(FriendReqEvent, share => friendRequest.Offset = new(share * PanelWidth, 0));
    }

    /// <summary>
    /// A transition that moves pages by its share and raises its event near its start and near its end, where it is
    /// passed in the steps after the call that plays it, in either direction.
    /// </summary>
    public static Clip Transition(Action<double> raise, Action<double> move) => new Clip(TransitionSeconds)
        .Track(move, Ease.Out)
        .At(TransitionSeconds * EventShare, () => raise(0))
        .At(TransitionSeconds * (1 - EventShare), () => raise(1));

    /// <summary>Plays one transition forwards, or backwards from its end.</summary>
    public void PlayAnimation(int selection, bool isReverse)
    {
        if (!animTree.TryGetValue(selection, out var clip))
        {
            Log.Warning($"The chat panel has no transition {selection}.");
            return;
        }
        if (isReverse)
            chatAnim.PlayBackwards(clip);
        else
            chatAnim.Play(clip);
    }

    public void BackFromChat()
    {
        lastWindow = PanelPage.Group;
        PlayAnimation(0, true);
    }

    public void OpenChat(msgType type, long sid)
    {
        ChangeType(type, sid);
        PlayAnimation(0, false);
    }

    /// <summary>Goes to a conversation from whichever page is on show.</summary>
    public void OpenByRight(msgType type, long sid)
    {
        int selection;
        switch (lastWindow)
        {
            case PanelPage.Group:
                ChangeType(type, sid);
                PlayAnimation(0, false);
                return;
            case PanelPage.Chat:
                if (IsCurrent(type, sid))
                    return;
                lastWindow = PanelPage.Group;
                selection = 4;
                break;
            case PanelPage.FriendRequest:
                chatInside.Visible = true;
                selection = 6;
                break;
            case PanelPage.AddFriends or PanelPage.NewChat or PanelPage.ChatSettings:
                selection = 1;
                break;
            default:
                selection = 3;
                break;
        }
        // The events come in the steps that follow, when the chat page is already the target.
        PlayAnimation(selection, selection % 2 == 1);
        ChangeType(type, sid);
    }

    public void OpenWorldChat() => OpenByRight(msgType.chat_gen, User.me.sid);

    public void OpenAllyChat()
    {
        if (AllianceId > 0)
            OpenByRight(msgType.chat_all, AllianceId);
    }

    public void OpenAddFriends() => OpenBottom(PanelPage.AddFriends);

    public void OpenChatSettings() => OpenBottom(PanelPage.ChatSettings);

    /// <summary>Starts a conversation from the list, or adds members from a group's settings.</summary>
    public void OpenNewChat()
    {
        var from = lastWindow;
        OpenBottom(PanelPage.NewChat, from);
        RequestChat.ChatRequest(I.ChatRequest.friends);
    }

    /// <summary>The friend-requests entry opens their page; the answer to the request fills it.</summary>
    public void OpenFriendRequests()
    {
        lastWindow = PanelPage.FriendRequest;
        RequestChat.ChatRequest(I.ChatRequest.incomingRequest);
        friendRequest.Visible = true;
        PlayAnimation(2, false);
    }

    /// <summary>The settings of the alliance's chat, or of the private or group conversation on show.</summary>
    public void OpenPrivateGroupSettings()
    {
        if (lastType == msgType.chat_all)
            OpenSettingsPage(PanelPage.AllySettings);
        else if (lastType is msgType.chat_private or msgType.chat_group && clog.ContainsKey(lastStr))
            OpenSettingsPage(PanelPage.GroupSettings);
        else if (lastType is msgType.chat_private or msgType.chat_group)
            return;
        PlayAnimation(3, false);
    }

    /// <summary>A tap on a line's avatar: the player's own profile, or what can be done with another player.</summary>
    public void OpenUserSettings(ChatLine line)
    {
        lastWindow = PanelPage.UserSettings;
        if (IsOwn(line.Uid))
            Request.Profile(line.Uid);
        else
            RequestChat.ChatFriends(line.Uid);
    }

    /// <summary>Shows a page of the settings' holder that another screen has filled, such as a player's actions.</summary>
    public void ShowSettingsPage(PanelPage page)
    {
        OpenSettingsPage(page);
        PlayAnimation(3, false);
    }

    public void OpenSmiley() => input.Focus();

    /// <summary>Closes the sub-page on show, back to the chat page or to the list.</summary>
    public void ClosePopup()
    {
        var fromChat = false;
        if (lastWindow == PanelPage.GroupSettings)
            SettingsFromChat(ref fromChat);
        if (lastWindow is PanelPage.AllySettings or PanelPage.UserSettings || lastWindow == PanelPage.GroupSettings && fromChat)
        {
            lastWindow = PanelPage.Chat;
            (group.Visible, chatInside.Visible) = (false, true);
            PlayAnimation(3, true);
        }
        else if (lastWindow == PanelPage.GroupSettings)
        {
            lastWindow = PanelPage.Group;
            (group.Visible, chatInside.Visible) = (true, false);
            PlayAnimation(3, true);
        }
        else
        {
            var wasNewChat = lastWindow == PanelPage.NewChat;
            lastWindow = PanelPage.Group;
            group.Visible = true;
            if (wasNewChat)
                chatInside.Visible = false;
            PlayAnimation(1, true);
        }
    }

    void OpenBottom(PanelPage page, PanelPage? from = null)
    {
        var before = from ?? lastWindow;
        lastWindow = page;
        pages[page].Visible = true;
        FillPage(page, before);
        PlayAnimation(1, false);
    }

    void OpenSettingsPage(PanelPage page)
    {
        var before = lastWindow;
        lastWindow = page;
        pages[page].Visible = true;
        FillPage(page, before);
    }

    bool IsCurrent(msgType type, long sid) => lastStr == KeyOf(type, sid);

    /// <summary>The key that <see cref="ChangeType"/> gives a conversation.</summary>
    static string KeyOf(msgType type, long sid) => type switch
    {
        msgType.chat_gen => GetPanelId(type, User.me.sid),
        msgType.chat_all when AllianceId > 0 => GetPanelId(type, AllianceId),
        _ => GetPanelId(type, sid),
    };

    static bool IsStart(double time) => time < StartShare;

    void ShowPages(bool shown, params ReadOnlySpan<PanelPage> which)
    {
        foreach (var page in which)
            pages[page].Visible = shown;
    }

    public void BottomEvent(double time)
    {
        var target = lastWindow;
        if (IsStart(time))
        {
            if (target is PanelPage.Group or PanelPage.Chat)
            {
                ShowPages(false, PanelPage.AddFriends, PanelPage.NewChat, PanelPage.ChatSettings, PanelPage.AllySettings,
                    PanelPage.UserSettings, PanelPage.GroupSettings);
            }
            else if (target is PanelPage.ChatSettings or PanelPage.GroupSettings)
            {
                ShowPages(false, PanelPage.NewChat);
            }
            return;
        }
        if (target == PanelPage.NewChat)
            ShowPages(false, PanelPage.GroupSettings);
        if (target == PanelPage.Chat)
            chatInside.Visible = true;
        group.Visible = target == PanelPage.Group;
    }

    public void ChatInsideEvent(double time)
    {
        var target = lastWindow;
        if (IsStart(time))
        {
            if (target == PanelPage.Chat)
                (chatInside.Visible, group.Visible) = (true, true);
            else if (target == PanelPage.Group)
                chatInside.Visible = false;
            return;
        }
        if (target == PanelPage.Chat)
            group.Visible = false;
        else if (target == PanelPage.Group)
            (chatInside.Visible, group.Visible) = (true, true);
    }

    public void SettingsEvent(double time)
    {
        if (IsStart(time) && lastWindow == PanelPage.Chat)
            ShowPages(false, PanelPage.GroupSettings, PanelPage.AllySettings, PanelPage.UserSettings);
    }

    public void BackForwardEvent(double time) => group.Visible = IsStart(time);

    public void BottomSlideEvent(double time)
    {
        var target = lastWindow;
        if (IsStart(time))
        {
            if (target == PanelPage.Chat)
                chatInside.Visible = true;
        }
        else if (target is PanelPage.NewChat or PanelPage.Chat)
        {
            ShowPages(false, PanelPage.NewChat);
        }
    }

    public void FriendReqEvent(double time)
    {
        var target = lastWindow;
        if (IsStart(time))
        {
            if (target != PanelPage.Chat)
                friendRequest.Visible = target == PanelPage.FriendRequest;
            return;
        }
        if (target == PanelPage.Chat)
            friendRequest.Visible = false;
        group.Visible = target == PanelPage.Group;
    }
}
