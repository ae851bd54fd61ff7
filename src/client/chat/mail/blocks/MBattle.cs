namespace Tarvold.Client;

/// <summary>
/// The block of a report that tells of a battle: both sides with their units, where and when it was fought, and the
/// ways to its log, its bonuses, its rallies and its cell. It opens closed, and grows as far as its container.
/// </summary>
public sealed class MBattle : Node, IMailBlock
{
    public const double CollapsedHeight = 1100;
    public const double ExpandedHeight = 1200;
    public const double RallyHeight = 1285;

    const int FirstRallyField = 6;
    const double LineShare = 0.715;
    const double LineInset = 412;

    /// <summary>The bonuses of both sides in the report on show.</summary>
    public static string BattleBonus { get; set; } = "";

    public readonly UserBattle left;
    public readonly UserBattle right;
    public readonly Label txtTime = Ui.Small().Verbatim();
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky).Verbatim();
    public readonly Label txtBattleId = Ui.Small().Colored(Theme.CaptionText).Verbatim();

    /// <summary>The dividers above and below the sides, as wide as the body of the mail window.</summary>
    public readonly Node[] lines = [Ui.Divider(), Ui.Divider()];

    /// <summary>The block's container, whose height follows the report's.</summary>
    public Node myParent;

    public string time = "";
    public long bid = -1;
    public bool isCollapse;
    public bool isRally;
    public Point coord;

    public MBattle(Node? container = null)
    {
        myParent = container ?? this;
        left = new(ViewAll, () => ShowRallyDetails(isLeft: true)) { Name = nameof(left) };
        right = new(ViewAll, () => ShowRallyDetails(isLeft: false)) { Name = nameof(right) };
        Layout = new ColumnLayout(Space.M) { Align = Align.Center };
        var where = Ui.Tappable(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 40, Theme.Sky), txtCoord), BtnGo)
            .Named(nameof(BtnGo));
        Add(Ui.Row(Space.L,
                Ui.Icon(Symbol.Sword, 48, Theme.Gold), txtTime, where, txtBattleId.Growing(),
                Ui.IconButton(Symbol.ArrowUpBoldHexagonOutline, ShowBonus, Tone.Amber, side: 72)
                    .Named(nameof(ShowBonus)).Tipped(Words.Bonuses),
                Ui.IconButton(Symbol.TextBoxOutline, BattleLog, side: 72).Named(nameof(BattleLog))
                    .Tipped(Words.BattleLog)).Aligned(Align.Stretch),
            lines[0],
            Ui.EvenRow(Side(left), Side(right)).Aligned(Align.Stretch),
            lines[1]);
    }

    /// <param name="data">
    /// The sides, their units, "battle id;cell", the side of the player, and then the rallies' players, each starting
    /// with "0" on the first side.
    /// </param>
    public void SetData(string[] data)
    {
        string Field(int index) => data.ElementAtOrDefault(index) ?? "";
        var (first, second) = (BattleParty.Read(Field(0)), BattleParty.Read(Field(1)));
        var isFirstBlue = !int.TryParse(Field(5), out var side) || side == 0;
        time = TimeSpan(first.Ticks, second.Ticks);
        txtTime.Text = time;

        left.SetUser(first, isFirstBlue);
        right.SetUser(second, !isFirstBlue);
        left.avIco.Show(first.Avatar, first.Uid);
        right.avIco.Show(second.Avatar, second.Uid);
        left.SetSoldiers(Field(2).Split('#'));
        right.SetSoldiers(Field(3).Split('#'));

        var battle = Field(4).Split(';');
        bid = long.TryParse(battle[0], out var id) ? id : -1;
        txtBattleId.Text = $"{Lang.Get(Words.BattleId)}: {battle[0]}";
        coord = new(ulong.TryParse(battle.ElementAtOrDefault(1), out var cell) ? cell : 0);
        txtCoord.Text = BattleParty.Where(coord);

        foreach (var line in lines)
            line.Width = LineWidth(ScaleByResolution.rect.X);
        left.rallyDetail.Clear();
        right.rallyDetail.Clear();
        isRally = data.Length > FirstRallyField;
        foreach (var entry in data.Skip(FirstRallyField).Where(entry => entry.Length > 0))
            (entry.StartsWith('0') ? left : right).rallyDetail.Add(entry);

        isCollapse = false;
        ViewAll();
    }

    public double? Set(MailBlock block)
    {
        myParent = block.Container;
        SetData(block.Fields);
        return null;
    }

    /// <summary>The width of the dividers on a screen so wide.</summary>
    public static double LineWidth(double screenWidth) => screenWidth * LineShare - LineInset;

    /// <summary>"start - end", each a local time of day; a time that is missing stays empty.</summary>
    public static string TimeSpan(long? start, long? end) =>
        $"{ShortTime(start)} - {ShortTime(end)}";

    public void ViewAll()
    {
        isCollapse = !isCollapse;
        left.Collapse(isCollapse);
        right.Collapse(isCollapse);
        myParent.Height = isCollapse ? CollapsedHeight : isRally ? RallyHeight : ExpandedHeight;
        myParent.InvalidateLayout();
    }

    public void ShowRallyDetails(bool isLeft) =>
        PopupPrefab.Open(PopupNames.RallyDetails, (isLeft ? left : right).rallyDetail);

    public void BtnGo() => Utils.GoToCoord(coord);

    public void Profile(bool isLeft) => (isLeft ? left : right).Profile();

    public void BattleLog() => Request.BattleReportDetails(bid, page: 1);

    public void ShowBonus() => PopupPrefab.Open(PopupNames.BattleBonus, this);

    static string ShortTime(long? ticks) => ticks is { } utc
        ? Utils.LocalTime(utc).ToShortTimeString()
        : "";

    static Node Side(UserBattle side) =>
        new Image(Skin.Well) { Layout = new ColumnLayout(0) { Align = Align.Stretch } }.Holding(side);
}
