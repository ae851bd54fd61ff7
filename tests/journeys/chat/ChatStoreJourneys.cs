/*
 * Checks how the chat store sorts lines into conversations, and that a new login restores them.
 * Both lines are sent with Request.Message, without touching the panel, and the results are read
 * from Panel.Store.
 */
namespace Tarvold.Journeys;

public sealed class ChatStoreJourneys
{
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    [Fact]
    public void Lines_come_back_into_their_conversations_and_a_new_login_builds_them_from_the_log() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var world = ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid);
        var lord = game.Sandbox.With<Chats, long>(chats => chats.State.People[(int)I.ChatRequest.friends][0]);
        var partner = ChatPanel.GetPanelId(msgType.chat_private, lord);

        Assert.True(Request.Message("hi", msgType.chat_gen, [User.me.uf!.u]));
        game.WaitUntil(() => Panel.Store.clog[world].messages.Count == 1);
        game.Wait(seconds: 1);
        Assert.True(Request.Message("hello", msgType.chat_private, [lord]));
        game.WaitUntil(() => Panel.Store.clog.TryGetValue(partner, out var chat) && chat.UnReadCount == 1);
        Assert.Equal("hi", Panel.Store.clog[world].messages[0].msg);
        // The first line is the player's own, while the last one already comes from the friend,
        // whose answer is the one unread line.
        Assert.Equal(("hello", lord), (Panel.Store.clog[partner].messages[0].msg, Panel.Store.clog[partner].lastMsg.senderId));
        Assert.Equal(partner, FirstAfterRequests());

        game.Reconnect();
        game.WaitUntilPlayable();
        // The strip asks for the conversation that it shows first, whose lines then come from the log.
        game.WaitUntil(() => Panel.Store.clog[partner].messages.Count == 2);
        // Lines restored from the log must not count as unread again, or each login would announce
        // old messages.
        Assert.Equal(0, Panel.Store.UnReadTotal);
        Assert.Equal(partner, FirstAfterRequests());
        Assert.Equal(lord, Panel.Store.clog[partner].lastMsg.senderId);
    });

    /// <summary>The friend requests' entry stands pinned before every conversation.</summary>
    static string FirstAfterRequests() => Panel.Store.groups.First(key => key != ChatStore.RequestsKey);
}
