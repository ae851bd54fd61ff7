namespace Tarvold.Client;

/// <summary>A row of one player in a list of the chat's people: picture, name and a line below.</summary>
public abstract class PersonLine : Node
{
    /// <summary>The height of every such row; the lists place them by it.</summary>
    public const double RowHeight = 150;

    const double AvatarSide = 110;

    public readonly Avatar avatarIco = new(AvatarSide, isRound: true);
    public readonly Label txtName = Ui.Strong().Verbatim().Growing();

    /// <summary>The separator under the row.</summary>
    public readonly Node line = Ui.Divider().Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(Space.L, 0));

    /// <summary>The buttons at the row's end.</summary>
    protected readonly Node buttons = Ui.Row(Space.M);

    public long uid;

    protected PersonLine()
    {
        this.Stretched(Anchor.TopLeft, Anchor.TopRight);
        Height = RowHeight;
        Add(Ui.Row(Space.L, avatarIco, txtName, buttons).Stretched(new(Space.L, 0)), line);
    }

    protected static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>Fills the row for a player and places it below the top of its list.</summary>
    public void Fill(long userId, string name, int avatar, double y, bool loadAvatar = true)
    {
        (uid, txtName.Text, Y) = (userId, name, y);
        line.Visible = true;
        if (loadAvatar)
            avatarIco.Show(avatar, userId);
    }

    /// <summary>Places the rows that still show, one under another from a first position.</summary>
    protected void CloseUpSiblings(double first)
    {
        var i = 0;
        foreach (var row in Shown(Parent))
            row.Y = first - RowHeight * i++;
    }

    protected static List<PersonLine> Shown(Node? parent) =>
        [.. parent?.Children.OfType<PersonLine>().Where(row => row.Visible) ?? []];
}

/// <summary>A player whom the player asked to be friends, with a way to withdraw.</summary>
public sealed class PendingLine : PersonLine
{
    const double ReloadDelay = 0.01;

    public PendingLine() =>
        buttons.Add(Ui.IconButton(Symbol.Close, RemoveRequest, Tone.Danger).Named("btnWithdraw").Tipped(Words.Cancel));

    /// <summary>Withdraws the request, then asks for the list again.</summary>
    public void RemoveRequest()
    {
        RequestChat.MessageFriendAdd(uid, false);
        MonoInstance.Instance.Run(Reload());
    }

    static IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(ReloadDelay);
        RequestChat.ChatRequest(I.ChatRequest.outgoingRequest);
    }
}

/// <summary>A player who asks to be the player's friend: accept or refuse.</summary>
public sealed class RequestLine : PersonLine
{
    public const double FirstY = -30;

    public RequestLine()
    {
        line.Visible = false;
        buttons.Add(
            Ui.IconButton(Symbol.Close, () => ButtonEvent(false), Tone.Danger).Named("btnRefuse"),
            Ui.IconButton(Symbol.CheckBold, () => ButtonEvent(true), Tone.Go).Named("btnAccept"));
    }

    /// <summary>Answers the request; with the last one answered the entry of requests goes and its page closes.</summary>
    public void ButtonEvent(bool isApply)
    {
        RequestChat.MessageFriendAdd(uid, isApply);
        var parent = Parent;
        Visible = false;
        CloseUpSiblings(FirstY);
        if (Shown(parent).Count > 0)
            return;
        var panel = Panel;
        panel.Store.DropRequests();
        panel.friendRequests.Close();
    }
}

/// <summary>A player found by name: a friend gets a message button, another an add button.</summary>
public sealed class ResultLine : PersonLine
{
    /// <summary>Below the head of its section.</summary>
    public const double FirstY = -50;

    public readonly MvButton add;
    public readonly MvButton msg;

    public string nick = "";

    public ResultLine() => buttons.Add(
        add = Ui.IconButton(Symbol.AccountPlus, AddFriend, Tone.Go).Named("btnAdd").Tipped(Words.AddFriend),
        msg = Ui.IconButton(Symbol.MessageText, SendMessage, Tone.Neutral).Named("btnMessage")
            .Tipped(Words.SendMessage));

    /// <summary>Asks the player to be a friend; the row leaves the results.</summary>
    public void AddFriend()
    {
        RequestChat.MessageFriendAdd(uid, true);
        var page = Panel.addFriends;
        var parent = Parent;
        page.resultCount--;
        page.resultPool.RemoveFromPool(this);
        var i = 0;
        foreach (var row in Shown(parent))
            row.Y = FirstY - RowHeight * i++;
        page.Resize();
    }

    public void SendMessage()
    {
        var panel = Panel;
        panel.ChangeType(msgType.chat_private, uid);
        panel.lastWindow = ChatPanel.PanelPage.Chat;
        panel.PlayAnimation(1, isReverse: true);
    }
}

/// <summary>A blocked or muted player, with a way to lift it.</summary>
public sealed class SettingsLine : PersonLine
{
    public const double FirstY = -20;

    readonly FaceButton remove = Ui.SmallButton(Words.Unblock, () => { }, Tone.Neutral).Named("btnRemove");

    /// <summary>True in the list of blocked players, false in that of muted ones.</summary>
    public bool isBlocked;

    public SettingsLine()
    {
        remove.Clicked += Remove;
        buttons.Add(remove);
    }

    /// <summary>Sets the list that the row belongs to, and so what its button says.</summary>
    public void SetBlocked(bool blocked)
    {
        isBlocked = blocked;
        remove.SetKey(blocked ? Words.Unblock : Words.Unmute);
    }

    /// <summary>Unblocks or unmutes the player; the row leaves the list.</summary>
    public void Remove()
    {
        if (isBlocked)
            RequestChat.MessageFriendBlock(uid, false);
        else
            Panel.Store.MuteChat(msgType.chat_private, uid, false);
        Visible = false;
        CloseUpSiblings(FirstY);
        Panel.chatSettings.CalculateHeight(Shown(Parent).Count);
    }
}

/// <summary>A member on the settings page of a group; a tap offers what may be done to them.</summary>
public sealed class GSLine : PersonLine
{
    public const double RowStep = 120;

    public readonly Image founder = Ui.Icon(Symbol.Crown, 48, Theme.Gold);

    public string nick = "";

    public GSLine()
    {
        Height = RowStep;
        buttons.Add(founder);
        Add(Ui.Tappable(new Node(), More).Named("btnMember").Stretched()).SendToBack();
    }

    /// <summary>Opens the member's bubble, except on the player's own row.</summary>
    public void More()
    {
        if (uid == User.me.uf?.u)
            return;
        var settings = Panel.groupSettings;
        Panel.groupMore.Open(uid, settings.sid, settings.isFounder, founder.Visible);
    }
}
