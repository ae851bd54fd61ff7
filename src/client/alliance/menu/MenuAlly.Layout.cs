/*
 * Builds the fixed frame of an alliance's page in the constructor, which the Open methods then
 * fill, showing and hiding its pieces for each message. The constructor makes the tabs, the
 * buttons and the list of members first; Summary and SetContent then arrange them in a left and a
 * right column. A click on a feature or button runs one of the class's own methods, and a change
 * of tab goes through ChooseText to the matching text. The labels, lights and banners made here
 * are the same nodes that are written to later.
 */
namespace Tarvold.Client;

// The emblem, leader, facts and texts on the left; on the right the base, the grid of ten features and the members.
public sealed partial class MenuAlly
{
    /// <summary>
    /// Sets the width of the cells and of the window too. Ten features over five columns make two
    /// rows, the 2 that FeatureCell divides the height by, so the two numbers have to change
    /// together.
    /// </summary>
    const int FeatureColumns = 5;
    const double LeftWidth = 760;
    const double EmblemHeight = 170;
    const double LeaderSide = 76;
    const double FaceSide = 176;
    const double LightSide = 84;
    const double BannerSide = 210;

    /// <summary>The room beside the grid of features, and below it, on the screen that windows are made for.</summary>
    const double BesideFeatures = 910 + 120;

    const double BelowFeatures = 585 + 30;

    /// <summary>One of the ten features' buttons, five in a row and two rows.</summary>
    public static readonly Vec2 FeatureCell =
        new((Screen.ReferenceWidth - BesideFeatures) / FeatureColumns, (Screen.ReferenceHeight - BelowFeatures) / 2);

    public readonly TabGroups tabs;
    public readonly Label txtAllyText = Ui.Paragraph().Verbatim();
    public readonly Label txtAllyName = Ui.Heading().Verbatim();
    public readonly Label txtLeader = Ui.Strong().Verbatim();
    public readonly Label txtUser = Ui.Strong();
    public readonly Label txtRank = Ui.Strong();
    public readonly Label txtPower = Ui.Strong().Colored(Theme.Gold);
    public readonly Avatar avIco = new(LeaderSide);
    public readonly PatternP pattern = new(EmblemHeight);
    public readonly Node buttons;
    public readonly Node memberList;
    public readonly MvButton btnMessage;
    public readonly MvButton btnManage;
    public readonly MvButton btnLeave;

    /// <summary>The mining's light, whose glass and glow take the colour of its state.</summary>
    public readonly Image lightIco = Ui.Picture(AllianceArt.MiningLight, LightSide);

    /// <summary>
    /// SetMiningLight replaces the colour but carries this alpha over, so 0.55 stays the strength
    /// of the glow in each state.
    /// </summary>
    public readonly Image glow = new Image(Skin.Glow) { Tint = Theme.Allied.WithAlpha(0.55) };

    /// <summary>
    /// Shown and hidden together with memberList, which holds it: ShowOwnParts hides both on the
    /// page of the own alliance.
    /// </summary>
    readonly Node powerText;
    readonly Node lineParent = Ui.Grid(2);

    /// <summary>The alliance's war base in the colour of its emblem.</summary>
    readonly Showcase hall = new(MapArt.Base.Thumb);

    /// <summary>Banners in the same colour on either side of the base.</summary>
    readonly Image[] banners =
    [
        Ui.Picture(MapArt.BaseWing, BannerSide).Pinned(new(0.24, 0.5), Anchor.Center),
        Ui.Picture(MapArt.BaseWing, BannerSide).Pinned(new(0.76, 0.5), Anchor.Center),
    ];

    public MenuAlly()
    {
        minHeight = Tallest;
        // The order of the tabs has to match PublicTab, 0, and MembersTab, 1, because ChooseText
        // and IsSecretShown go by the index alone.
        tabs = new TabGroups(ChooseText, new Tab(Words.PublicText, Symbol.Earth), new Tab(Words.MembersOnly, Symbol.Lock))
        {
            isCloseText = false,
        };
        btnMessage = Ui.Button(Words.SendMessage, WriteToAlliance, Tone.Neutral).Named("btnMessage");
        // On the own alliance's page just one of this button and btnLeave shows, depending on
        // whether the player may manage; another alliance's page hides both.
        btnManage = Ui.Button(Words.Manage, Manage, Tone.Go).Named("btnManage").Badged(NotifTypes.AllyApply);
        btnLeave = Ui.Button(Words.Leave, Leave, Tone.Danger).Named("btnLeave");
        powerText = Ui.Card(Ui.Row(Ui.Icon(Symbol.ArmFlex, 48, Theme.Gold), Ui.Body(Words.TotalPower).Growing(), txtPower));
        buttons = Features();
        hall.Add(banners);
        memberList = Ui.Column(powerText, Ui.Caption(Words.Members), Ui.Scroll(lineParent).Growing()).Growing();

        // Five cells are as wide as the reference width less 1030, so with the 760 of the left
        // column the window gets the reference width less 270, plus three times Space.L.
        SetContent(Words.Alliance, Ui.Split(
            Summary().Wide(LeftWidth),
            Ui.Column(hall.Growing(), buttons, memberList).Growing()),
            LeftWidth + FeatureColumns * FeatureCell.X + 3 * Space.L);
    }

    /// <summary>
    /// Reads tabs and the three buttons, which are null until the constructor has assigned them, so
    /// it can only be called after that.
    /// </summary>
    Node Summary() => Ui.Column(
        Ui.Row(Space.L, pattern, Ui.Column(Space.S,
            txtAllyName,
            Ui.Row(avIco, Ui.Column(0, Ui.Caption(Words.Leader), txtLeader).Growing())).Growing()),
        Ui.EvenRow(Fact(Words.Members, Symbol.AccountGroup, txtUser), Fact(Words.Rank, Symbol.Trophy, txtRank)),
        Ui.Column(0, tabs, Ui.Well(
            Ui.Scroll(txtAllyText).Growing(),
            Ui.Row(Ui.Spacer(), Ui.IconButton(Symbol.Translate, Translate, Tone.Neutral, 72)
                .Named(Words.Translate).Tipped(Words.Translate))).Growing()).Growing(),
        Ui.EvenRow(btnMessage, btnManage, btnLeave));

    /// <summary>
    /// The label itself goes into the card, so a later write to txtUser or txtRank shows without
    /// building the card again.
    /// </summary>
    static Node Fact(string key, Symbol symbol, Label value) =>
        Ui.Card(Ui.Row(Ui.Icon(symbol, 48, Theme.Sky), Ui.Column(0, Ui.Caption(key), value).Growing()));

    Node Features()
    {
        // The glow is 84 * 1.8 = 151.2 wide around a light of 84, so it reaches 33.6 past the
        // light on each side.
        var light = new Node(
            glow.Sized(LightSide * 1.8).Pinned(Anchor.Center),
            lightIco.Pinned(Anchor.Center)).Sized(LightSide).Pinned(Anchor.TopRight, Space.M, Space.M);
        // The index given to Feature picks only the face, while the order of this list gives the
        // place, so a button that moves needs both changed. Mining, at 8, is the fourth in the
        // second row; its face also carries the light.
        return new Node(
            Feature(0, Words.Members, UserList),
            Feature(1, Words.Territory, Area, NotifTypes.AllyZoneResourceCollect),
            Feature(2, Words.Gifts, Gift, NotifTypes.AllyIncomingGift),
            Feature(3, Words.Help, HelpMe, NotifTypes.AllyHelp, NotifTypes.AllyGift),
            Feature(4, Words.Research, Technology),
            Feature(5, Words.Rally, Battle),
            Feature(6, Words.Mail, Messages),
            Feature(7, Words.Logbook, Logs),
            Feature(8, Words.Mining, Mining, NotifTypes.AllyMining).With(button => button.Face.Add(light)),
            Feature(9, Words.Statistics, Stats))
        { Layout = new GridLayout(FeatureColumns, 0) };
    }

    /// <param name="index">The place in the grid, which is also that of the button's face.</param>
    static FeatureButton Feature(int index, string key, Action onClick, params NotifTypes[] badges)
    {
        var button = new FeatureButton(Ui.Picture(AllianceArt.Feature(index), FaceSide), key, onClick);
        // A feature without notification types, such as the members or the logbook, gets no badge
        // at all.
        if (badges.Length > 0)
            button.Badged(badges);
        return button;
    }

    /// <summary>A feature's face and name on a card.</summary>
    sealed class FeatureButton : MvButton
    {
        public FeatureButton(Image face, string key, Action onClick) : base(onClick)
        {
            (Name, Layout, Sink) = (key, new OverlayLayout(), 2);
            // Kept so that Features can lay the mining's light over the picture after the button
            // is built.
            Face = face;
            this.Sized(FeatureCell.X, FeatureCell.Y).Padded(Space.S / 2).Holding(Ui.Card(Ui.CenteredColumn(Space.S,
                face, Ui.Small(key).Colored(Theme.Text).Centered())));
        }

        public Image Face { get; }
    }

    void ChooseText(int tab)
    {
        // An index other than MembersTab falls back to the public text.
        if (tab == MembersTab)
            SetSecret();
        else
            SetGeneral();
    }
}
