/*
 * Drives the running game to the states shown on the chat's people and conversation pages. Pages
 * pairs a page name and a starting city with a script, which sends requests or taps named controls
 * and then waits for list rows or for a fixed time. Scripts that need the panel go through
 * OpenPanel, and those about a group through OpenGroup, which has the group created before it
 * opens the panel. Block and OpenGroup take their people from Friends, which reads the sandbox's
 * chat state and not the client's. The order within a script matters, since a tap or an index
 * relies on what the step before it brought up.
 */
using I;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The chat's pages about people and conversations, and the contact picker.</summary>
sealed class ChatPeopleScreens : IAlbum
{
    /// <summary>
    /// Looked up again at each use, so a script gets the panel of the current GameManager instance
    /// and not one kept from an earlier page.
    /// </summary>
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("chat-contacts", StartingCity.Developed, game =>
        {
            // The contacts are asked for before the popup opens, and the wait below holds the
            // script until the sorted list exists.
            RequestChat.ChatRequest(I.ChatRequest.friends);
            game.WaitUntil(() => Contacts.sortedList is not null);
            PopupPrefab.Open(PopupNames.Contacts);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
            game.Tap(game.Named("btnSelect"));
        }),
        Page.Screen("chat-add-friends", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            game.Tap(game.Named("btnAddFriends"));
            game.Fill(game.Named(nameof(AddFriends.inpNick)), "a");
            game.Tap(game.Named("btnSearch"));
            // Either count ends the wait: a search that finds 0 others and 2 friends passes as
            // well as one that finds 2 others and no friend.
            game.WaitUntil(() => Panel.addFriends.resultCount + Panel.addFriends.friendCount > 0);
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-settings", StartingCity.Developed, game =>
        {
            // The blocks are sent before the panel opens, so they are in place when the settings
            // are shown and their active rows counted.
            Block(game);
            OpenPanel(game);
            game.Tap(game.Named("btnSettings"));
            game.WaitUntil(() => Panel.chatSettings.Pool.GetActiveCount() > 0);
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-settings-muted-empty", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            game.Tap(game.Named("btnSettings"));
            game.Tap(game.Named("tabMuted"));
            // A fixed second, not a row count as on the page above, because an empty list would
            // never get past a wait for more than 0 rows.
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-friend-requests", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            Panel.OpenFriendRequests();
            game.WaitUntil(() => Panel.friendRequests.reqPool.GetActiveCount() > 0);
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-new-chat", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            game.Tap(game.Named("btnNewChat"));
            game.WaitUntil(() => Panel.newChat.ncPool.GetActiveCount() > 0);
            game.Wait(seconds: 1);
            // Looked up by the name of the field itself, so the compiler reports a field that is
            // gone. The plain strings, such as "btnNewChat", have no such check.
            game.Tap(game.Named(nameof(NewChatLine.btnSelect)));
        }),
        Page.Screen("chat-group-settings", StartingCity.Developed, game =>
        {
            OpenGroup(game);
            game.Tap(game.Named("btnChatSettings"));
            game.WaitUntil(() => Panel.groupSettings.gsPool.GetActiveCount() > 0);
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-group-member", StartingCity.Developed, game =>
        {
            OpenGroup(game);
            game.Tap(game.Named("btnChatSettings"));
            // Waits for a second row, where the page above is content with one, so that the last
            // row tapped below is not also the first.
            game.WaitUntil(() => Panel.groupSettings.gsPool.GetActiveCount() > 1);
            game.Wait(seconds: 1);
            game.Tap(Panel.groupSettings.gsPool.GetArray()[^1]);
        }),
        Page.Screen("chat-conversation-options", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            // The conversation's values are handed over directly. No group is created for this
            // page, unlike those that go through OpenGroup.
            Panel.OpenMoreOptions(msgType.chat_group, 5, isMuted: false);
        }),
        Page.Screen("chat-user-settings", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            // Set before the request, which names just the friend and not the page, so that the
            // value is in place when the answer arrives. The index below needs at least one friend
            // in the sandbox.
            Panel.lastWindow = ChatPanel.PanelPage.UserSettings;
            RequestChat.ChatFriends(Friends(game)[0]);
            game.Wait(seconds: 1);
        }),
        Page.Screen("chat-ally-settings", StartingCity.Developed, game =>
        {
            OpenPanel(game);
            Panel.OpenAllyChat();
            game.Wait(seconds: 1);
            game.Tap(game.Named("btnChatSettings"));
            game.Wait(seconds: 1);
        }),
    ];

    static void OpenPanel(Game game)
    {
        Panel.Open();
        game.Wait(seconds: 0.5);
    }

    static List<long> Friends(Game game) =>
        game.Sandbox.With<Chats, List<long>>(chats => chats.State.People[(int)I.ChatRequest.friends]);

    /// <summary>
    /// Blocks the first two friends, so the sandbox must hold at least two, or the index throws.
    /// The half second after each request gives its answer time to arrive before the next step.
    /// </summary>
    static void Block(Game game)
    {
        var friends = Friends(game);
        RequestChat.MessageFriendBlock(friends[0], true);
        game.Wait(seconds: 0.5);
        RequestChat.MessageFriendBlock(friends[1], true);
        game.Wait(seconds: 0.5);
    }

    /// <summary>A group of the player with both friends, open on its chat page.</summary>
    static void OpenGroup(Game game)
    {
        RequestChat.GroupCreate([.. Friends(game)]);
        // The new group is known to the client once a key starting with "g_" turns up in its log.
        // The line below takes the first such key, so the player must not already have another
        // group, or that one could be opened instead.
        game.WaitUntil(() => Panel.Store.clog.Keys.Any(key => key.StartsWith("g_", StringComparison.Ordinal)));
        var group = Panel.Store.clog.First(pair => pair.Key.StartsWith("g_", StringComparison.Ordinal)).Value;
        OpenPanel(game);
        // The id comes from the group's last message, so the log entry needs one by now; creating
        // the group returns no id to use here.
        Panel.OpenChat(msgType.chat_group, group.lastMsg.serverId);
        game.Wait(seconds: 1);
    }
}
