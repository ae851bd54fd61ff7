namespace Tarvold.Client;

// The pages and bubbles about people and conversations, which stand in the panel's slots and slide with them.
public sealed partial class ChatPanel
{
    public AddFriends addFriends => field ??= new();

    public ChatSettings chatSettings => field ??= new();

    public AllChatSet allChatSet => field ??= new(this);

    public UserSettings userSettings => field ??= new();

    public GroupSettings groupSettings => field ??= new();

    public GroupMore groupMore => field ??= new();

    public MoreOptions moreOptions => field ??= new();

    public NewChat newChat => field ??= new();

    /// <summary>The page of the friend requests, in the slot <see cref="friendRequest"/>.</summary>
    public FriendRequest friendRequests => field ??= new();

    partial void BuildPages()
    {
        PageOf(PanelPage.AddFriends).Add(addFriends);
        PageOf(PanelPage.ChatSettings).Add(chatSettings);
        PageOf(PanelPage.NewChat).Add(newChat);
        PageOf(PanelPage.AllySettings).Add(allChatSet);
        PageOf(PanelPage.GroupSettings).Add(groupSettings);
        PageOf(PanelPage.UserSettings).Add(userSettings);
        friendRequest.Add(friendRequests);
        canvas.Add(moreOptions, groupMore);
        // From a new chat to the conversation it made: the page drops away over the chat page.
        animTree[5] = Transition(BottomSlideEvent, share => Lift(bottomAnim, 1 - share));
    }

    partial void FillPage(PanelPage page, PanelPage from)
    {
        switch (page)
        {
            case PanelPage.AddFriends:
                addFriends.Open();
                break;
            case PanelPage.ChatSettings:
                chatSettings.Open();
                break;
            case PanelPage.NewChat:
                PrepareNewChat(from);
                break;
            case PanelPage.AllySettings:
                allChatSet.Open();
                break;
            case PanelPage.GroupSettings when clog.TryGetValue(lastStr, out var data):
                groupSettings.Open(data, lastType, lastSid, getGroup: true);
                break;
        }
    }

    partial void SettingsFromChat(ref bool fromChat) => fromChat = groupSettings.backToChat;

    partial void HideMenus()
    {
        moreOptions.Hide();
        groupMore.Hide();
    }

    partial void MoreOptions(msgType type, long sid, bool isMuted) => moreOptions.Open(type, sid, isMuted);

    partial void AllMuteShown(bool isMuted) => chatSettings.notifications.SetWithoutTrigger(isMuted);

    /// <summary>From a group's settings the page adds members; from the list it starts a conversation.</summary>
    void PrepareNewChat(PanelPage from)
    {
        if (from == PanelPage.GroupSettings)
            (newChat.isNewChat, newChat.txtTitle.Text) = (false, Lang.Get(Words.AddFriends));
        else if (from == PanelPage.Group)
            (newChat.isNewChat, newChat.txtTitle.Text) = (true, Lang.Get(Words.NewChat));
        newChat.ncPool.RemoveAll();
    }
}
