/*
 * Makes a conversation current by setting its type, id, key and page together; the other
 * operations only call Unbuilt.Note.
 */
namespace Tarvold.Client;

// Stand-ins for the panel's own operations until the panel's pages are merged.
public sealed partial class ChatPanel
{
    public InfiniteScroll<Node>? chatScroll, groupScroll;

    public readonly MiniChatStandIn miniChat = new();

    /// <summary>
    /// With chat_private and 42, lastStr becomes "p_42"; a type that GetPanelId has no prefix for
    /// leaves it empty.
    /// </summary>
    public void ChangeType(msgType type, long Id) => (lastType, lastSid, lastStr, lastWindow) = (type, Id, GetPanelId(type, Id), Window.Chat);

    public void PlayAnimation(int selection, bool isReverse) => Unbuilt.Note();

    public void ClosePopup() => Unbuilt.Note();

    public void OpenNewChat() => Unbuilt.Note();

    public sealed class MiniChatStandIn
    {
        public void UpdateTexts(string key, bool isAdd) => Unbuilt.Note();
    }
}
