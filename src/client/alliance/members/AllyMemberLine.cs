namespace Tarvold.Client;

/// <summary>
/// One member of an alliance: their picture, name and power. In the player's own alliance the line also tells when
/// the member was last seen, and leads to their city, to a mail and, for the leadership, to their rank.
/// </summary>
public sealed class AllyMemberLine : Image
{
    const double AvatarSide = 96;
    const double ButtonSide = 72;
    const double OnlineSide = 26;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtPower = Ui.Small();
    public readonly Label txtLastTime = Ui.Small().Colored(Theme.CaptionText);

    /// <summary>The row that tells whether the member is online or since when not.</summary>
    public readonly Node onlineHead;

    public readonly Image online = new Image(Skin.Dot) { Tint = Theme.Gain }.Sized(OnlineSide);
    public readonly MvButton btnSettings;
    public readonly MvButton btnLoc;
    public readonly MvButton btnMessage;

    readonly Image rankIco = Ui.Picture(null, 48);
    readonly Node buttons;

    public AllyMemberLine() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        btnLoc = Ui.IconButton(Symbol.MapMarker, GoToCoord, side: ButtonSide).Named(nameof(GoToCoord))
            .Tipped(Words.Go);
        btnMessage = Ui.IconButton(Symbol.Email, Message, side: ButtonSide).Named(nameof(Message))
            .Tipped(Words.SendMessage);
        btnSettings = Ui.IconButton(Symbol.Cog, Settings, Tone.Amber, ButtonSide).Named(nameof(Settings))
            .Tipped(Words.Settings);
        onlineHead = Ui.Row(Space.S, online, txtLastTime);
        buttons = Ui.Row(Space.S, btnLoc, btnMessage, btnSettings);
        Add(avIco,
            Ui.Column(0, Ui.Row(Space.S, rankIco, txtName), Ui.Row(Space.S, Ui.Icon(Symbol.ArmFlex, 36, Theme.Gold), txtPower), onlineHead)
                .Growing(),
            buttons);
        ShowOwnParts(false);
    }

    public long uid { get; private set; }

    /// <summary>The packed cell of the member's city.</summary>
    public ulong coord { get; private set; }

    public int rank { get; private set; }

    /// <summary>The number of the member's picture.</summary>
    public int avatar { get; private set; }

    /// <summary>A member of another alliance.</summary>
    /// <param name="onAvatar">Called once the member's picture shows.</param>
    public void Set(string name, long userId, long power, int avatar, Action? onAvatar = null)
    {
        ShowOwnParts(false);
        Show(name, userId, power, avatar, onAvatar);
    }

    /// <summary>A member of the player's own alliance.</summary>
    /// <param name="lastSeen">What the last-seen row says; null hides it.</param>
    public void Set(MemberAlly.Member member, string? lastSeen)
    {
        ShowOwnParts(true);
        Show(member.Name, member.Uid, member.Power, member.Avatar);
        (coord, rank) = (member.Coord, member.Rank);
        rankIco.Sprite = RankArt.Rank(member.Rank);
        online.Visible = member.IsOnline;
        onlineHead.Visible = lastSeen is not null;
        txtLastTime.Text = lastSeen ?? "";
        txtLastTime.Color = member.IsOnline ? Theme.Gain : Theme.CaptionText;
    }

    /// <summary>
    /// The height of a member of the player's own alliance with the row of their last visit, in the present language;
    /// a new line leaves that row out.
    /// </summary>
    public static double OwnHeight()
    {
        var line = new AllyMemberLine();
        line.ShowOwnParts(true);
        (line.txtName.Text, line.txtPower.Text, line.txtLastTime.Text) = ("M", "0", Lang.Get(Words.PlayerOnline));
        return line.PreferredSize.Y;
    }

    /// <summary>The leadership may change or expel anyone but themselves.</summary>
    public void ShowSettings(bool isShown) => btnSettings.Visible = isShown;

    /// <summary>Opens the map on the member's city.</summary>
    public void GoToCoord() =>
        Window.Open<Map>(map => map.Open(coord, Map.UsualScale, force: false), lastClose: true, popupClose: true);

    public void Message() => PopupPrefab.Open(PopupNames.WriteMessages,
        new WriteMessages.WMParam([uid], [txtName.Text], isAlly: false));

    public void Settings() => PopupPrefab.Open(PopupNames.MemAllSet, this);

    void Show(string name, long userId, long power, int avatar, Action? onAvatar = null)
    {
        (txtName.Text, uid, txtPower.Text, this.avatar) = (name, userId, Utils.NumberToString(power), avatar);
        avIco.Show(avatar, userId, onAvatar);
    }

    void ShowOwnParts(bool isOwn)
    {
        buttons.Visible = onlineHead.Visible = rankIco.Visible = isOwn;
        if (!isOwn)
            (coord, rank) = (0, 0);
    }
}
