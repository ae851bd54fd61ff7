/*
 * Builds the player window's controls and fills its two pages. The constructor puts the avatar and
 * town on the left and lays both pages over each other on the right, where Activate in the other
 * half of the class shows one and hides the other. A tab press goes to ChangeTabs, which sends a
 * request; the answer reaches SetProfile or SetStats, and these pass the message to the Set of the
 * matching page. ProfilePage also remembers the alliance id and VIP level it was given, because
 * the Ally and VIP handlers read them back when their cards are tapped.
 */
using Protocols;

namespace Tarvold.Client;

// The avatar and the town on the left; on the right the page of the chosen tab, the profile's or the statistics'.
public sealed partial class Profile
{
    const double WindowWidth = 2000;
    /// <summary>
    /// The left column is fixed and the right one grows, so of a width of 2000 the page gets what
    /// remains after these 640 and the gaps.
    /// </summary>
    const double LeftWidth = 640;
    const double AvatarSide = 150;
    const double DecorSide = 120;

    /// <summary>Where each pet stands in the picture of the headquarters: the parrot on its perch, the fish in its bowl.</summary>
    static readonly Dictionary<int, (Vec2 From, Vec2 To)> PetPlaces = new()
    {
        [0] = (new(0.58, 0.5), new(0.98, 0.92)),
        [1] = (new(0.5, 0.04), new(1.02, 0.6)),
        [2] = (new(0.46, 0.02), new(1.04, 0.66)),
        [3] = (new(0.62, 0.1), new(0.96, 0.42)),
    };

    public readonly Avatar avIco = new(AvatarSide);
    public readonly TabGroups tabs;
    /// <summary>
    /// Message reads the addressee's name back from this label, so it must hold the bare name,
    /// without a title or tag added.
    /// </summary>
    public readonly Label txtName = Ui.Heading().Verbatim();
    public readonly Label txtLevel = Ui.Body().Colored(Theme.CaptionText);
    public readonly Showcase town = new();
    public readonly Companion companion = new();
    /// <summary>
    /// SetLeft shows the bird only for pet 0 and the fish only for pet 3; with any other pet both
    /// are hidden.
    /// </summary>
    public readonly Image bird = Ui.Icon(Symbol.Bird, DecorSide, Theme.Gold).Pinned(Anchor.TopRight, 16, 16);
    public readonly Image fish = Ui.Icon(Symbol.FishbowlOutline, DecorSide * 1.4, Theme.Sky)
        .Pinned(Anchor.BottomRight, 16, 16);
    /// <summary>
    /// Shares its place in the row with btnMessage: SetProfile shows this one on the own profile
    /// and the other on everyone else's.
    /// </summary>
    public readonly FaceButton btnOffice;
    public readonly FaceButton btnMessage;
    /// <summary>
    /// Kept in a field, unlike the other two tabs, because SetProfile hides it when the profile is
    /// another player's.
    /// </summary>
    public readonly Tab allBonus = new(Words.Bonuses, Symbol.ArrowUpBoldCircle);
    public readonly ProfilePage profil;
    public readonly StatisticPage statistic = new();

    public Profile()
    {
        minHeight = Tallest;
        // Created here and not in a field initializer, since it takes the instance methods Ally
        // and VIP, which an initializer can't refer to. It must come before SetContent, which
        // places its win.
        profil = new ProfilePage(Ally, VIP);
        btnOffice = Ui.Button(Words.Office, Office, Tone.Neutral).Named("btnOffice");
        btnMessage = Ui.Button(Words.SendMessage, Message).Named("btnMessage");
        SetContent(Words.Profile, Ui.Split(
            Left().Wide(LeftWidth),
            Ui.Column(Space.M,
                Ui.Overlay(profil.win, statistic.win).Growing(),
                Ui.Row(Ui.Spacer(), btnOffice, btnMessage)).Growing()), WindowWidth);
        // The order of the tabs is their meaning: ChangeTabs gets 0 for the profile, 1 for the
        // statistics and 2 for the bonuses, and SetProfile and SetStats select 0 and 1. A new tab
        // put in between would shift these numbers.
        tabs = new TabGroups(ChangeTabs,
            new Tab(Words.Profile, Symbol.AccountCircle), new Tab(Words.Statistics, Symbol.ChartBar), allBonus)
        { isCloseText = false };
        SetTabs(tabs);
    }

    Node Left()
    {
        // The companion is held by the town, so the fractions in PetPlaces are measured on the
        // town's picture; values above 1, such as 1.04, reach slightly past its edge.
        town.Holding(bird, fish, companion);
        return Ui.Column(Space.M,
            Ui.Card(Ui.Row(avIco, Ui.Column(0, txtName, txtLevel).Growing())),
            town.Growing());
    }

    /// <summary>Points, rank, VIP level and alliance.</summary>
    public sealed class ProfilePage
    {
        public readonly Node win;
        public readonly Node ally;
        public readonly PatternP imgAlly = new(96);
        public readonly Label txtTotalPoint = Ui.Strong();
        public readonly Label txtTotalRank = Ui.Strong();
        public readonly Label txtWarPoint = Ui.Strong();
        public readonly Label txtVIP = Ui.Title().Colored(Theme.Gold);
        public readonly Label txtAlly = Ui.Strong();
        public readonly ProgressBar slVIP = new(Tone.Diamond, height: 40);

        public ProfilePage(Action onAlly, Action onVip)
        {
            // Built before win, which takes it as its last child, and kept in its own field so
            // that Set can hide the whole card.
            ally = Ui.Tappable(Ui.Card(Ui.Row(imgAlly, Ui.Column(0, Ui.Caption(Words.Alliance), txtAlly).Growing(),
                Ui.Icon(Symbol.ChevronRight, 56, Theme.CaptionText))), onAlly).Named("ally");
            win = Ui.Column(Space.M,
                Ui.Well(Ui.Column(Space.M,
                    Fact(Symbol.Trophy, Words.TotalPoints, txtTotalPoint),
                    Fact(Symbol.Podium, Words.Rank, txtTotalRank),
                    Fact(Symbol.SwordCross, Words.Statistic((int)staEvents.Warpoint), txtWarPoint))),
                Ui.Tappable(Ui.Card(Ui.Row(Space.L,
                    Ui.CenteredColumn(0, Ui.Icon(Symbol.Crown, 72, Theme.Gold), txtVIP),
                    Ui.Column(Space.S, Ui.Caption(Words.Vip), slVIP).Growing(),
                    Ui.Icon(Symbol.ChevronRight, 56, Theme.CaptionText))), onVip).Named("vip"),
                ally);
        }

        /// <summary>The alliance shown, to open its page.</summary>
        public int aid { get; private set; }

        /// <summary>The VIP level shown, to open its window.</summary>
        public int vip { get; private set; }

        /// <summary>
        /// The id and the level are stored before the early return, so they follow the message even
        /// when the alliance card is hidden.
        /// </summary>
        public void Set(_Profile msg)
        {
            txtTotalPoint.Text = Utils.NumberToString(msg.p);
            txtTotalRank.Text = Utils.NumberToString(msg.t);
            txtWarPoint.Text = Utils.NumberToString(msg.k);
            txtVIP.Text = $"{msg.v}";
            slVIP.Set(msg.x, msg.y);
            // The label repeats the bar's two numbers, so 30 of 100 reads "30 / 100".
            slVIP.Label.Text = $"{msg.x} / {msg.y}";
            (aid, vip) = (msg.a, msg.v);
            // Without an alliance the block hides and keeps what it showed.
            if (!(ally.Visible = msg.a > 0))
                return;
            // Both texts are escaped so that a markup character in them is shown as written; only
            // the colour tag added here takes effect. "Wolves" with "WLF" reads "Wolves [WLF]",
            // the bracketed part coloured.
            txtAlly.Text = $"{Markup.Escape(msg.e)} <color=#F9A600>[{Markup.Escape(msg.g)}]</color>";
            imgAlly.SetByString(msg.f);
        }

        /// <summary>
        /// The value label comes from the caller, which keeps it in a field and changes its text
        /// later; the row itself needs no update.
        /// </summary>
        static Node Fact(Symbol symbol, string key, Label value) =>
            Ui.Row(Ui.Icon(symbol, 48, Theme.Sky), Ui.Body(key).Growing(), value);
    }

    /// <summary>The ranks, the points of each kind, and a line for each statistic the server counts.</summary>
    public sealed class StatisticPage
    {
        public readonly Node win;
        public readonly Node lineParent = Ui.Grid(2);
        public readonly Label txtTotalRank = Ui.Title().Colored(Theme.Gold);
        public readonly Label txtSoldierRank = Ui.Title().Colored(Theme.Gold);
        /// <summary>
        /// This label and the next two have no initializer because Ui.Fact creates them in the
        /// constructor and hands them back through out.
        /// </summary>
        public readonly Label txtSoldierPoint;
        public readonly Label txtBuildPoint;
        public readonly Label txtResearchPoint;
        /// <summary>
        /// Lines are reused from one profile to the next, so a line may still hold an earlier
        /// statistic when its Set is called.
        /// </summary>
        public readonly ObjectPooling<ProfilStatisticLine> pool = new(() => new ProfilStatisticLine());

        /// <summary>
        /// Starts hidden because the profile page is the one shown first; Activate reveals it.
        /// </summary>
        public StatisticPage() => win = Ui.Column(Space.M,
            Ui.Well(Ui.Row(Space.XL,
                Ui.Column(Space.S,
                    Ranked(Words.TotalPoints, txtTotalRank),
                    Ranked(Words.MilitaryPoints, txtSoldierRank)).Growing(),
                Ui.Column(Space.S,
                    Ui.Fact(Words.MilitaryPoints, out txtSoldierPoint),
                    Ui.Fact(Words.BuildingPoints, out txtBuildPoint),
                    Ui.Fact(Words.ResearchPoints, out txtResearchPoint)).Growing())),
            Ui.Scroll(lineParent)).Hidden();

        /// <summary>
        /// Zip pairs ids with values by position and stops at the shorter array, so three ids with
        /// two values give two lines.
        /// </summary>
        public void Set(_ProfileStats msg)
        {
            txtTotalRank.Text = Utils.NumberToString(msg.t);
            txtSoldierRank.Text = Utils.NumberToString(msg.s);
            txtSoldierPoint.Text = Utils.NumberToString(msg.o);
            txtBuildPoint.Text = Utils.NumberToString(msg.i);
            txtResearchPoint.Text = Utils.NumberToString(msg.h);
            // A statistic that came without its value is left out rather than given another's.
            pool.Refill(
                lineParent, Room.Take(msg.c.Zip(msg.v), Room.MostRows, "A profile's statistics"),
                (line, stat) => line.Set(stat.First, stat.Second));
        }

        /// <summary>A place in one ranking, under the ranking's name.</summary>
        static Node Ranked(string key, Label place) => Ui.Row(
            Ui.Icon(Symbol.Podium, 56, Theme.Gold),
            Ui.Column(0, Ui.Caption(Words.Rank), Ui.Body(key)).Growing(),
            place);
    }
}

/// <summary>One statistic of a player: its icon, its name and its count.</summary>
public sealed class ProfilStatisticLine : Image
{
    const double IconSide = 72;

    public readonly Image imgIcon = Ui.Picture(null, IconSide);
    public readonly Label txtName = Ui.Body();
    public readonly Label txtValue = Ui.Strong().Colored(Theme.Gold);

    public ProfilStatisticLine() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = Space.S };
        Add(imgIcon, txtName.Growing(), txtValue);
    }

    public void Set(int Id, long val)
    {
        var key = Words.Statistic(Id);
        txtName.Text = Lang.TryAll(key);
        txtValue.Text = Utils.NumberToString(val);
        imgIcon.Sprite = StatisticArt.Of(Id) ?? imgIcon.Sprite;
    }
}
