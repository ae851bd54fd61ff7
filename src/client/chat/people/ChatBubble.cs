namespace Tarvold.Client;

/// <summary>
/// A bubble of actions over a chat page. A press beside it closes it; its buttons stand one under another at the
/// bubble's own step.
/// </summary>
public abstract class ChatBubble : Node
{
    public const double ButtonStep = 118;
    const double BubbleWidth = 620;

    /// <summary>The bubble itself.</summary>
    public readonly Node optRect;

    /// <summary>Holds the bubble's buttons.</summary>
    public readonly Node inside = new() { Name = nameof(inside) };

    protected ChatBubble()
    {
        this.Stretched();
        Visible = false;
        Name = GetType().Name;
        optRect = new Image(Skin.LightPanel) { Name = nameof(optRect) }.Pinned(Anchor.Center).Wide(BubbleWidth)
            .Holding(inside.Stretched(Anchor.TopLeft, Anchor.TopRight));
        Add(Ui.Tappable(new Box(Theme.Dim), Hide).Named("btnBeside").Stretched(), optRect);
    }

    protected static ChatPanel Panel => GameManager.Instance.chatPanel;

    public void Hide() => Visible = false;

    /// <summary>A button of the bubble that closes it before it acts.</summary>
    protected FaceButton Action(string key, Action act, string name, Tone? tone = null) =>
        Ui.Button(key, () =>
        {
            Hide();
            act();
        }, tone ?? Tone.Navy).Named(name).Pinned(Anchor.Top, Anchor.Center).Wide(BubbleWidth - 2 * Space.L);

    /// <summary>Stacks the shown buttons from the top and makes the bubble as tall as they need.</summary>
    protected void StackShown(double first = -ButtonStep / 2)
    {
        var shown = inside.Children.Where(child => child.Visible).ToList();
        for (var i = 0; i < shown.Count; i++)
            shown[i].Y = first - ButtonStep * i;
        optRect.Height = ButtonStep * shown.Count;
        inside.Height = optRect.Height;
    }
}

/// <summary>What the player may do about a member of a group; founders may also remove and promote.</summary>
public sealed class GroupMore : ChatBubble
{
    public readonly FaceButton btnKick, btnSetAdmin;

    public long uid, sid;

    /// <summary>The member is one of the group's founders.</summary>
    public bool uFounder;

    public GroupMore()
    {
        btnKick = Action(Words.RemoveFromGroup, Kick, nameof(btnKick), Tone.Danger);
        btnSetAdmin = Action(Words.SetAdmin, SetAdmin, nameof(btnSetAdmin));
        inside.Add(
            Action(Words.Mute, Mute, "btnMute"),
            Action(Words.SendMessage, Message, "btnMessage"),
            Action(Words.ViewProfile, Profile, "btnProfile"),
            btnKick,
            btnSetAdmin);
    }

    public Label txtAdmin => btnSetAdmin.Label;

    public void Open(long uid, long sid, bool ifounder, bool uFounder)
    {
        (this.uid, this.sid, this.uFounder) = (uid, sid, uFounder);
        btnSetAdmin.SetKey(uFounder ? Words.RemoveAdmin : Words.SetAdmin);
        btnKick.Visible = btnSetAdmin.Visible = ifounder;
        Visible = true;
        StackShown();
    }

    public void Mute() => RequestChat.MessageMute(uid, true);

    public void Message()
    {
        Panel.ClosePopup();
        Panel.ChangeType(msgType.chat_private, uid);
        RequestChat.MessageGet(msgType.chat_private, uid);
    }

    public void Profile()
    {
        Panel.Close();
        Request.Profile(uid);
    }

    public void Kick() => RequestChat.GroupRemoveUser(sid, uid, false);

    public void SetAdmin() => RequestChat.GroupSetAdmin(sid, uid, !uFounder);
}

/// <summary>The options of an entry of the conversation list: mute, settings, clear and delete.</summary>
public sealed class MoreOptions : ChatBubble
{
    const double ShortClearY = -177;
    const double ClearY = -295;
    const double ShortHeight = 236;
    const double FullHeight = 470;

    public readonly FaceButton btnMute, clearRect, btnSettings, btnDelete;

    public msgType type;
    public long sid;
    public bool isMuted;

    public MoreOptions()
    {
        btnMute = Action(Words.Mute, MuteChat, nameof(btnMute));
        btnSettings = Action(Words.ChatSettings, OpenSettings, nameof(btnSettings));
        clearRect = Action(Words.ClearHistory, ClearChat, nameof(clearRect));
        btnDelete = Action(Words.DeleteChat, DeleteChat, nameof(btnDelete), Tone.Danger);
        inside.Add(btnMute, btnSettings, clearRect, btnDelete);
        btnMute.Y = -ButtonStep / 2;
        btnSettings.Y = -ButtonStep * 1.5;
        btnDelete.Y = -ButtonStep * 3.5;
    }

    public Label txtMute => btnMute.Label;

    public void Open(msgType type, long sid, bool isMuted)
    {
        btnMute.SetKey(isMuted ? Words.Unmute : Words.Mute);
        this.isMuted = isMuted;
        var isPublic = type is msgType.chat_all or msgType.chat_gen;
        btnDelete.Visible = btnSettings.Visible = !isPublic;
        clearRect.Y = isPublic ? ShortClearY : ClearY;
        optRect.Height = inside.Height = isPublic ? ShortHeight : FullHeight;
        Visible = true;
        (this.type, this.sid) = (type, sid);
    }

    public void MuteChat() => Panel.Store.MuteChat(type, sid, !isMuted);

    /// <summary>Opens the conversation's settings page; the world chat has none, and is only opened.</summary>
    public void OpenSettings()
    {
        var panel = Panel;
        panel.ChangeType(type, sid);
        if (type != msgType.chat_gen)
        {
            RequestChat.MessageGet(type, sid);
            if (type == msgType.chat_all)
            {
                panel.lastWindow = ChatPanel.PanelPage.AllySettings;
                panel.allChatSet.Open();
            }
            else
            {
                panel.ChangeType(type, sid);
                panel.lastWindow = ChatPanel.PanelPage.GroupSettings;
                if (panel.Store.clog.TryGetValue(ChatPanel.GetPanelId(type, sid), out var data))
                    panel.groupSettings.Open(data, type, sid, getGroup: true);
            }
        }
        panel.PlayAnimation(3, isReverse: false);
    }

    public void ClearChat() => Panel.Store.ClearChat(type, sid);

    public void DeleteChat() => Panel.Store.DeleteChat(type, sid, isRemove: true);
}
