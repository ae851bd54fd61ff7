namespace Tarvold.Client;

// The pages and bubbles about people and conversations, which the panel slides in and out.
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

    public FriendRequest friendRequest => field ??= new();
}
