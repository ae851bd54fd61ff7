namespace Tarvold.Client;

/// <summary>One side of a battle report: its player, commander and units, and the sums of what befell them.</summary>
public sealed class UserBattle : Node
{
    public const double CollapsedHeight = 865;
    public const double ExpandedHeight = 975;
    public const double RallyHeight = 1060;

    const double AvatarSide = 112;
    const double CommanderSide = 96;
    const int UnitColumns = 2;

    public static readonly Color BlueTop = Color.Hex(0x2E68CE);
    public static readonly Color RedTop = Color.Hex(0xDC3A16);
    public static readonly Color BlueAvatarBack = Color.Hex(0x1466FF);
    public static readonly Color BlueRow = Color.Hex(0xA2CDF2);
    public static readonly Color RedRow = Color.Hex(0xF9C4B7);

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky).Verbatim();
    public readonly Label txtComm = Ui.Small().Verbatim();
    public readonly Label txtTotal = Ui.Strong().Verbatim();
    public readonly Label txtCure = Ui.Strong().Colored(Theme.Orange).Verbatim();
    public readonly Label txtRemain = Ui.Strong().Colored(Theme.Gain).Verbatim();
    public readonly Label txtDead = Ui.Strong().Colored(Theme.Shortage).Verbatim();

    /// <summary>The head of the panel, tinted in the side's colour.</summary>
    public readonly Image top = new(Skin.Tile) { Layout = new RowLayout(Space.M) { Padding = Space.M } };

    public readonly Image avBack = new Image(Skin.Tile).Sized(AvatarSide + Space.S);
    public readonly Avatar avIco = new(AvatarSide);
    public readonly CommanderTile commIco = new(CommanderSide);
    public readonly PieChart chart = new(150);

    /// <summary>The rows of the dead and of the wounded, which show only while the report is open.</summary>
    public readonly Node L2;

    public readonly Node L3;

    /// <summary>The row of the button that opens and closes the report, with its arrow.</summary>
    public readonly Node L4;

    public readonly Image arrow = Ui.Icon(Symbol.ChevronDown, 56, Theme.Sky);
    public readonly Node viewAll;
    public readonly Node rallyDetailBtn;
    public readonly ScrollView scroll;
    readonly Node soldierP;

    /// <summary>The players of this side, if it was a rally.</summary>
    public readonly List<string> rallyDetail = [];

    public long uid;
    public long aid;
    public int avId;
    public int commId = -1;
    public string commLev = "";
    public Point coord;
    public bool isBlue;

    ObjectPooling<MsgSoldier>? pool;

    /// <param name="onViewAll">Opens or closes the whole report.</param>
    /// <param name="onRally">Shows the players of this side.</param>
    public UserBattle(Action? onViewAll = null, Action? onRally = null)
    {
        Layout = new ColumnLayout(Space.M) { Align = Align.Stretch };
        viewAll = Ui.Tappable(Ui.CenteredRow(Space.S, arrow), () => onViewAll?.Invoke()).Named(nameof(viewAll));
        rallyDetailBtn = Ui.SmallButton(Words.Participants, () => onRally?.Invoke()).Named(nameof(rallyDetailBtn))
            .Hidden();
        var btnProfile = Ui.Tappable(avBack.Holding(avIco.Pinned(Anchor.Center)), Profile).Named(nameof(Profile));
        var btnGo = Ui.Tappable(txtCoord, BtnGo).Named(nameof(BtnGo));
        top.Add(btnProfile, Ui.Column(Space.S, txtName, btnGo).Growing());
        L2 = Ui.Row(Ui.Small(Words.Fallen).Growing(), txtDead);
        L3 = Ui.Row(Ui.Small(Words.Injured).Growing(), txtCure);
        L4 = Ui.Column(0, viewAll);
        var totals = Ui.Column(Space.S,
            Ui.Row(Ui.Small(Words.Total).Growing(), txtTotal), L2, L3,
            Ui.Row(Ui.Small(Words.Survivors).Growing(), txtRemain)).Growing();
        soldierP = new Node { Layout = new GridLayout(UnitColumns, Space.S) };
        scroll = Ui.Scroll(soldierP);
        Add(top,
            Ui.Row(Space.M, commIco, Ui.Column(0, Ui.Caption(Words.Commander), txtComm).Growing()).Padded(
                new(Space.M, 0)),
            Ui.Row(Space.L, chart, totals).Padded(new(Space.M, 0)),
            L4, rallyDetailBtn.Aligned(Align.Center), scroll.Growing());
    }

    IEnumerable<MsgSoldier> Rows => pool?.GetArray() ?? [];

    /// <summary>Fills the head of the panel from the side's field.</summary>
    public void SetUser(BattleParty party, bool blue)
    {
        txtName.Text = party.Title;
        coord = party.Cell;
        txtCoord.Text = BattleParty.Where(coord);
        // The droids fight without a commander, whose name would be another thing's.
        txtComm.Text = City.me.st.allComm.ContainsKey(party.Commander)
            ? $"{Lang.Get(Words.Level)} {party.CommanderLevel} {Lang.Get(Words.Name(party.Commander))}"
            : "";
        (uid, aid, avId, commId, commLev, isBlue) =
            (party.Uid, party.AllianceId, party.Avatar, party.Commander, party.CommanderLevel, blue);
        top.Tint = blue ? BlueTop : RedTop;
        avBack.Tint = blue ? BlueAvatarBack : RedTop;
    }

    /// <param name="entries">The side's units, "type;amount;dead;wounded;remaining" each.</param>
    public void SetSoldiers(string[] entries)
    {
        pool ??= new(() => new MsgSoldier(isCard: true));
        pool.RemoveAll();
        var units = entries.SelectMany(entry => BattleUnits.ReadAll(entry, isRebel: uid == 0)).ToArray();
        foreach (var unit in units)
        {
            var row = pool.GetFromPool(soldierP);
            row.Set(unit.Type, Utils.NumberToString(unit.Amount), Utils.NumberToString(unit.Dead),
                Utils.NumberToString(unit.Wounded), Utils.NumberToString(unit.Remaining));
            row.SetBack(isBlue ? BlueRow : RedRow);
        }
        var (amount, dead, wounded, remaining) = (units.Sum(it => it.Amount), units.Sum(it => it.Dead),
            units.Sum(it => it.Wounded), units.Sum(it => it.Remaining));
        txtTotal.Text = Utils.NumberToString(amount);
        txtDead.Text = Utils.NumberToString(dead);
        txtCure.Text = Utils.NumberToString(wounded);
        txtRemain.Text = Utils.NumberToString(remaining);
        commIco.Show(commId);
        chart.Draw(new() { v = [wounded, dead, remaining] });
    }

    /// <summary>Closes the panel to its sums and the units left, or opens it to every figure.</summary>
    public void Collapse(bool isHide)
    {
        var hasRally = rallyDetail.Count > 0;
        Height = isHide ? CollapsedHeight : hasRally ? RallyHeight : ExpandedHeight;
        L2.Visible = L3.Visible = !isHide;
        rallyDetailBtn.Visible = !isHide && hasRally;
        arrow.Scale = new(1, isHide ? 1 : -1);
        foreach (var row in Rows)
            row.ShowLosses(!isHide);
    }

    public void Profile() => Request.Profile(uid);

    public void BtnGo() => Utils.GoToCoord(coord);
}
