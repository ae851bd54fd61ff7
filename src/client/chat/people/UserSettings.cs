/*
 * Shows how another player stands to the player and sends the changes made on the page to the
 * server. Open takes a record, keeps it in last and sets the labels, toggles and buttons from its
 * flags. The handlers then read the player's id from last, so without a record they send nothing.
 */
using QuorinUProtocols;
using Node = Tarvold.Engine.Node;
using static I.C;

namespace Tarvold.Client;

/// <summary>What the player may do about another player: message, befriend, block, mute, see the profile.</summary>
public sealed class UserSettings : ChatPage
{
    const double MessageY = -88;
    /// <summary>
    /// Lower than MessageY by 142, since Y falls downwards here; this leaves the top of the shared
    /// node to pendingLine.
    /// </summary>
    const double MessageYWhilePending = -230;

    public readonly Label txtName = Ui.Title().Verbatim();
    public readonly Node rectMessage;
    public readonly FaceButton btnMessage, btnAdd, btnRemove;
    public readonly Node pendingLine;
    public readonly ChatToggle block = new ChatToggle().Named(nameof(block));
    public readonly ChatToggle mute = new ChatToggle().Named(nameof(mute));
    public readonly Avatar avatarIco = new(200, isRound: true);

    /// <summary>The record shown last.</summary>
    public _ChatFriends? last;

    public UserSettings() : base(Words.ViewProfile)
    {
        btnMessage = Ui.Button(Words.SendMessage, Message, Tone.Neutral).Named(nameof(btnMessage));
        btnAdd = Ui.Button(Words.AddFriend, () => AddRemove(true), Tone.Go).Named(nameof(btnAdd));
        btnRemove = Ui.Button(Words.RemoveFriend, () => AddRemove(false), Tone.Danger).Named(nameof(btnRemove));
        rectMessage = Ui.Column(Space.M, btnMessage, btnAdd, btnRemove)
            .Pinned(Anchor.Top, Anchor.Top).Named(nameof(rectMessage));
        pendingLine = Ui.Well(Ui.Row(Space.L,
            Ui.Body(Words.RequestSent).Growing(),
            Ui.SmallButton(Words.Withdraw, RemovePending, Tone.Danger).Named("btnWithdraw")))
            .Pinned(Anchor.Top, Anchor.Top, 0, -Space.M).Named(nameof(pendingLine));
        block.onChange += Block;
        mute.onChange += Mute;
        Body.Add(Ui.Column(Space.L,
            Ui.Row(Space.L, avatarIco, Ui.Column(Space.M, txtName,
                Ui.Button(Words.ViewProfile, OpenProfile, Tone.Navy).Named("btnProfile")).Growing()),
            Ui.Row(Ui.Strong(Words.Block).Growing(), block),
            Ui.Row(Ui.Strong(Words.Mute).Growing(), mute),
            new Node(rectMessage, pendingLine).Growing()).Stretched());
    }

    /// <summary>Shows a player's relation to the player, unless the player has left the page meanwhile.</summary>
    public void Open(_ChatFriends msg)
    {
        // Stored before the page check, so last changes even when the return below leaves the page
        // undrawn.
        last = msg;
        var panel = Panel;
        if (panel.lastWindow != ChatPanel.PanelPage.UserSettings)
            return;
        // The page may be chosen in lastWindow but not shown yet; then the arriving record brings
        // it up.
        if (!IsShown)
            panel.ShowSettingsPage(ChatPanel.PanelPage.UserSettings);
        txtName.Text = msg.n;
        avatarIco.Show(msg.r, msg.u);
        // Set silently, because a raised onChange would send the block or mute state straight back
        // as a new request.
        block.SetWithoutTrigger(ConvertBoolean(msg.b));
        mute.SetWithoutTrigger(ConvertBoolean(msg.m));
        rectMessage.Y = MessageY;
        var isPending = ConvertBoolean(msg.p);
        pendingLine.Visible = isPending;
        // A pending request outranks the friend flag, which is not read here: adding and removing
        // give way to the withdraw button, and messaging stays unless the player is blocked.
        if (isPending)
        {
            rectMessage.Y = MessageYWhilePending;
            btnMessage.Visible = !ConvertBoolean(msg.b);
            btnAdd.Visible = btnRemove.Visible = false;
            return;
        }
        var isFriend = ConvertBoolean(msg.f);
        // Both ways are assigned, which also undoes what an earlier pending record hid.
        btnMessage.Visible = btnRemove.Visible = isFriend;
        btnAdd.Visible = !isFriend;
    }

    public void Block(bool isOn)
    {
        if (last is { } shown)
            RequestChat.MessageFriendBlock(shown.u, isOn);
    }

    public void Mute(bool isOn)
    {
        if (last is { } shown)
            RequestChat.MessageMute(shown.u, isOn);
    }

    public void Message()
    {
        if (last is not { } shown)
            return;
        Panel.ClosePopup();
        // Written before the switch, so the id has a name and picture entry by the time ChangeType
        // runs.
        Contacts.uidToParam[shown.u] = new(shown.u, shown.n, shown.r);
        Panel.ChangeType(msgType.chat_private, shown.u);
    }

    public void AddRemove(bool isAdd)
    {
        if (last is { } shown)
            RequestChat.MessageFriendAdd(shown.u, isAdd);
        // Closes even when there was no record to act on, unlike Message and RemovePending.
        Panel.ClosePopup();
    }

    public void OpenProfile()
    {
        // An id of zero or below asks for no profile.
        if (last is { u: > 0 } shown)
            Request.Profile(shown.u);
    }

    public void RemovePending()
    {
        if (last is not { } shown)
            return;
        // Withdrawing sends the same call as removing a friend, with false.
        RequestChat.MessageFriendAdd(shown.u, false);
        Panel.ClosePopup();
    }
}
