/*
 * Offers one switch for muting the alliance's chat: Open reads its state from the panel's
 * ChatStore, and a tap hands the new one back through MuteChat, both by the chat_all type and the
 * same alliance id.
 */
namespace Tarvold.Client;

/// <summary>The settings of the alliance's chat: whether it is muted.</summary>
public sealed class AllChatSet : ChatPage
{
    public readonly ChatPanel cPanel;
    public readonly ChatToggle isMuted = new ChatToggle().Named(nameof(isMuted));

    public AllChatSet(ChatPanel panel) : base(Words.AllianceChat)
    {
        cPanel = panel;
        isMuted.onChange += Mute;
        Body.Add(Ui.Column(Space.L,
            Ui.Row(Ui.Icon(Symbol.BellOff, 64, Theme.BodyText), Ui.Strong(Words.Mute).Growing(), isMuted))
            .Padded(Space.L).Stretched(Anchor.TopLeft, Anchor.TopRight));
    }

    public void Open()
    {
        Visible = true;
        var key = ChatPanel.GetPanelId(msgType.chat_all, AllianceId);
        // Setting it with the trigger would make opening the page call MuteChat; a chat that clog
        // does not hold shows as not muted.
        isMuted.SetWithoutTrigger(cPanel.Store.clog.TryGetValue(key, out var data) && data.IsMuted);
    }

    public void Mute(bool isOn) => cPanel.Store.MuteChat(msgType.chat_all, AllianceId, isOn);

    static int AllianceId => User.me.uf?.a ?? 0;
}
