/*
 * Builds the menu's node tree once, in the constructor: a card column of fixed width beside a
 * right column that takes the remaining room. Nodes whose content changes are kept as fields, and
 * Open writes into them later instead of building the tree again. The small factory methods give
 * the cards and shortcuts one look and tie each to its click handler.
 */
namespace Tarvold.Client;

// The counsellor and the player's card on the left; on the right the alliance, the shield, the bonuses and shortcuts.
public sealed partial class Menu
{
    /// <summary>
    /// The right column gets at most 2100 - 600 = 1500, less gaps and padding, so the alliance
    /// block's widths in Open must leave room there for the shield.
    /// </summary>
    const double WindowWidth = 2100;
    const double CardWidth = 600;
    const double HeadSide = 104;
    const double ShortcutHeight = 172;
    /// <summary>
    /// Only gives the move shortcut its picture; the tap calls Move, which passes no item.
    /// </summary>
    const int BaseTransport = 54;

    public readonly Label txtVIP = Ui.Strong().Colored(Theme.Gold);
    /// <summary>
    /// A field initializer can name Protect only because that method is static.
    /// </summary>
    public readonly MenuLine protect = new(Words.PeaceShield, Protect);

    readonly CompanionStage counsellor = new(CardWidth, Symbol.AccountTie);
    readonly Avatar avIco = new(128);
    readonly Label txtName = Ui.Heading().Verbatim();
    readonly Label txtUid = Ui.Small().Colored(Theme.CaptionText);
    readonly Label txtStats = Ui.Strong();
    /// <summary>
    /// Smaller than its back by Space.S, so that the back's rarity tint stays visible around the
    /// portrait.
    /// </summary>
    readonly Image imgComm = Ui.Picture(null, HeadSide - Space.S);
    readonly Image imgCommBack = new Image(Skin.Tile) { Tint = Theme.Edge }.Sized(HeadSide);
    /// <summary>
    /// MenuLine lays its children over one another, so this disc sits on the line's corner and
    /// takes no width from it.
    /// </summary>
    readonly Node protectBlock = Ui.Disc(Symbol.TimerLock, Tone.Amber, 52).Pinned(Anchor.BottomLeft, 84, Space.S);
    readonly MenuLine ally = new(Words.NoAllianceBonus);
    readonly PatternP allyFlag = new(96);
    readonly Node lineParent = Ui.Grid(2);
    readonly Node empty = Ui.Empty().Growing();
    readonly ScrollView scroll;
    readonly Node left;

    public Menu()
    {
        minHeight = Tallest;
        left = Ui.Column(Space.S, Ui.Caption(Words.Alliance), Ui.Row(allyFlag, ally.Growing()));
        var right = Ui.Column(Space.S, Ui.Caption(Words.Protection), protect.Holding(protectBlock));
        // The scroll field is assigned while these arguments are built. It and the empty node
        // share one place in the column, and ShowBonuses shows one of them at a time.
        SetContent(Words.Menu, Ui.Split(
            Card().Wide(CardWidth),
            Ui.Column(
                Ui.Row(Space.L, left, right.Growing()),
                Ui.Row(Ui.Caption(Words.Bonuses).Growing(), TotalsButton()),
                scroll = Ui.Scroll(lineParent),
                empty,
                Shortcuts()).Growing()), WindowWidth);
    }

    static FaceButton TotalsButton() =>
        Ui.SmallButton(Words.Details, () => Request.UserBonus(ResearchTypes.economy), Tone.Neutral);

    /// <summary>
    /// The key serves both as the caption's text key and as the node's name, so two shortcuts
    /// should not share one.
    /// </summary>
    static MvButton Shortcut(string key, Node picture, Action onClick) => Ui.Tappable(
        Ui.Card(Ui.CenteredColumn(Space.S, picture, Ui.Small(key).Centered())).Padded(Space.S).Tall(ShortcutHeight),
        onClick).Named(key);

    static MvButton Shortcut(string key, Symbol symbol, Action onClick) =>
        Shortcut(key, Ui.Disc(symbol, Tone.Neutral, HeadSide), onClick);

    Node Card() => Ui.Column(
        counsellor.Growing(),
        Ui.Tappable(Ui.Card(Ui.Row(
            avIco,
            Ui.Column(0, txtName, txtUid).Growing(),
            Ui.Icon(Symbol.ChevronRight, 56, Theme.CaptionText))), Profile).Named("btnProfile"),
        FactButton(Words.Vip, Symbol.Crown, txtVIP, VIP),
        FactButton(Words.TotalPoints, Symbol.Trophy, txtStats, Statistic));

    /// <summary>
    /// The value label belongs to the caller, which keeps it as a field so that ShowCard can change
    /// its text later.
    /// </summary>
    static MvButton FactButton(string key, Symbol symbol, Label value, Action onClick) => Ui.Tappable(
        Ui.Card(Ui.Row(
            Ui.Icon(symbol, 48, Theme.Gold),
            Ui.Body(key).Growing(),
            value,
            Ui.Icon(Symbol.ChevronRight, 56, Theme.CaptionText))), onClick).Named(key);

    Node Shortcuts() => Ui.EvenRow(
        Shortcut(Words.Commanders, imgCommBack.Holding(imgComm), Commanders),
        Shortcut(Words.MoveBase, Ui.Picture(SpriteManager.Item(BaseTransport), HeadSide), Move),
        Shortcut(Words.Shop, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), HeadSide), Dia),
        Shortcut(Words.Items, Symbol.BagPersonal, OpenItems),
        Shortcut(Words.Help, Symbol.Lifebuoy, Help).Badged(NotifTypes.Support),
        Shortcut(Words.Settings, Symbol.Cog, Settings).Badged(NotifTypes.ChangeLog));
}
