using Protocols;

namespace Tarvold.Client;

// The kinds of ranking and the time left on the left; on the right the podium, the player's entry, the list, the pages.
public sealed partial class Statistic
{
    public const int PodiumPlaces = 3;

    const int NoAlliance = -1;
    const double WindowWidth = 2100;
    const double KindsWidth = 460;
    const double PageStripHeight = 92;

    public readonly StatUser[] firstThree = [.. Enumerable.Range(1, PodiumPlaces).Select(place => new StatUser(place))];
    public readonly StatUser me = new(podiumPlace: 0);
    public readonly Node header;
    public readonly Node statParent = Ui.Column(Space.S);
    public readonly Node userParent = Ui.Column(Space.S);
    public readonly Node[] tabParent = [PageStrip("players-pages"), PageStrip("alliance-pages")];
    public readonly Label txtRemainTime = Ui.Body().Centered().Wrapping();
    public readonly Node remainBlock;
    public readonly TabGroups tabs;
    public readonly Timer timer;
    public readonly ObjectPooling<StatBtn> poolBtn = new(() => new StatBtn());
    public readonly ObjectPooling<StatUser> poolUser = new(() => new StatUser(podiumPlace: 0));
    public readonly ObjectPooling<PageButton> poolTab;

    readonly ScrollView scroll;

    public Statistic()
    {
        poolTab = new(() => new PageButton(AskPage, PageButton.Bright));
        minHeight = Tallest;
        // The own entry always wears the mark; the podium's only when the player stands there.
        me.meObj.Visible = true;
        remainBlock = Ui.Card(Ui.Icon(Symbol.TimerSand, 48, Theme.Sky), txtRemainTime.Growing()).Hidden();
        timer = Attach(new Timer { parent = remainBlock });
        // The podium stands second, first, third, each on a step of its own height.
        header = new Node(firstThree[1].Growing(), firstThree[0].Growing(), firstThree[2].Growing())
        {
            Layout = new RowLayout(Space.M) { Align = Align.End },
        }.Named("podium");
        scroll = Ui.Scroll(Ui.Column(Space.S, header, me, userParent));
        SetContent(Words.Rankings, Ui.Split(
            Ui.Column(Space.M, statParent, Ui.Spacer(), remainBlock).Wide(KindsWidth),
            Ui.Column(Space.M, Ui.Well(scroll.Growing()).Growing(), Pages()).Growing()), WindowWidth);
        tabs = new TabGroups(SelectTab,
            new Tab(Words.Players, Symbol.AccountGroup), new Tab(Words.Alliances, Symbol.ShieldStar))
        { isCloseText = false };
        SetTabs(tabs);
    }

    /// <summary>The players' buttons, one for every page, scroll sideways; the alliances' are never more than five.</summary>
    Node Pages() => Ui.Overlay(
        Ui.Scroll(tabParent[0], ScrollAxes.Horizontal).Tall(PageStripHeight).Growing(0), tabParent[1]);

    static Node PageStrip(string name) =>
        new Node { Layout = new RowLayout(Space.S) { Justify = Align.Center } }.Named(name).Hidden();
}
