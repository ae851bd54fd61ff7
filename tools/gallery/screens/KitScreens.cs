/*
 * Shows the client's building blocks on sheets of their own, apart from any play. Buttons, Texts,
 * Grounds, Inputs and Lists each build a column, and Sheet lays the columns side by side over the
 * game. Drop puts a single filter on such a sheet and opens it. Pages tap, hover or look for
 * pieces only after Sheet has returned, because it steps the game once the pieces are added. Texts
 * come from Words or are written in by hand, and most handlers are Nothing, as only the looks
 * count.
 */
using Tarvold.Art;
using Tarvold.Client;
using Symbol = Material.Icons.MaterialIconKind;

namespace Tarvold.Gallery;

/// <summary>The pieces that the client's screens are put together from, in each of their states.</summary>
sealed class KitScreens : IAlbum
{
    /// <summary>
    /// The order counts: Buttons shows the first four in its grid, and Texts works out each bar's
    /// fill from the tone's position.
    /// </summary>
    static readonly Tone[] tones =
        [Tone.Go, Tone.Diamond, Tone.Neutral, Tone.Danger, Tone.Amber, Tone.Bright, Tone.Navy];

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("kit-window", _ => Window.Open<BillBoard>()),
        Page.Screen("kit-basics", game => Sheet(game, Buttons(), Texts(), Grounds())),
        Page.Screen("kit-inputs", game =>
        {
            // Inputs brings its own growth of 1.4, which Sheet leaves alone, so it gets a wider
            // share than Lists.
            Sheet(game, Inputs().Growing(1.4), Lists());
            // The counter is created deep inside Inputs, so it is looked up and started once the
            // sheet is on screen.
            game.Shown<DayCounterGroup>().Init(12, 2);
            game.Wait(seconds: 3);
            // Tapped last, after the wait, so that the dropdown is open when the page ends.
            game.Tap(game.Shown<Dropdown>());
        }),
        Page.Screen("kit-filter-groups", game => Drop(game, new MvFilter { tree = Choices() })),
        Page.Screen("kit-filter-choices", game =>
        {
            Drop(game, new MvFilter { tree = Choices() });
            // Words holds keys, while a tap goes by the text shown, hence the lookup through Lang.
            game.Tap(Lang.Get(Words.Resources));
        }),
        Page.Screen("kit-filter-toggles", game =>
        {
            // Six checkboxes in two columns make three rows, in place of the tree that the other
            // filters use.
            Drop(game, new FilterBack(Nothing, Ui.Grid(2, [.. ResourceKeys.Select(Ui.Checkbox)])));
            game.Tap(Lang.Get(Words.Gold));
        }),
        Page.Screen("kit-view", game =>
        {
            var view = GameManager.Instance.overlay.Add(new View { offsetBG = new(0, -240 * Map.height) });
            view.LocScale = 0.5;
            // Called for its effect, as the result is dropped; the offset and the scale are set by
            // now, and the button is added afterwards.
            view.GetBackground();
            var button = view.Add(Ui.Button(Words.Build, Nothing).Tipped(Words.Description(904)));
            HandAnim.PointAt(button);
            // The hover brings up the tip given to the button by Tipped, so it is the last step.
            game.Hover(button);
        }),
    ];

    /// <summary>
    /// Builds a new array at each read. The order matters to Inputs, which takes the first four and
    /// picks index 1, Gold, in both its cards and its dropdown, and which uses the index as the
    /// number for ItemArt.
    /// </summary>
    static string[] ResourceKeys => [Words.Iron, Words.Gold, Words.Oil, Words.Money, Words.Diamonds, Words.Credits];

    static void Nothing() { }

    static void Sheet(Game game, params Node[] columns)
    {
        // Only columns without a growth of their own get the default, so a caller can set a share
        // beforehand.
        foreach (var column in columns.Where(column => column.Grow == 0))
            column.Growing();
        GameManager.Instance.overlay.Add(
            new Box(Theme.Groove).Stretched(), Ui.Panel(Ui.Split(columns).Growing()).Stretched(Space.M));
        // Without this step the callers' next tap or search could come before the new pieces are
        // laid out.
        game.Step();
    }

    /// <summary>
    /// The filter sits at the end of the column and is tapped at once, so callers get it back
    /// already open and can tap a choice.
    /// </summary>
    static void Drop(Game game, FilterButton filter)
    {
        Sheet(game, Ui.Column(filter.Aligned(Align.End)));
        game.Tap(filter);
    }

    static Node Buttons() => Ui.Column(
        Ui.Grid(2, [.. tones[..4].Select(tone => Ui.Button(Words.Confirm, Nothing, tone))]),
        Ui.EvenRow(
            Ui.Button(Words.Locked, Nothing).With(button => button.Interactable = false),
            Ui.Button(Words.Claim, Nothing).With(button => button.ShowAnim(true))),
        Actions(),
        Ui.EvenRow(Ui.SmallButton(Words.Use, Nothing), Ui.SmallButton(Words.Details, Nothing, Tone.Neutral)),
        Ui.Row([.. tones.Select(tone => Ui.IconButton(Symbol.Cog, Nothing, tone))]),
        Ui.Row(Space.XL,
            Ui.RoundButton(Symbol.Email, Nothing).Captioned(Words.Mail),
            Ui.RoundButton(Symbol.Sword, Nothing, Tone.Danger).Captioned(Words.Attack),
            Ui.Emblem(Symbol.Trophy, Tone.Amber), Ui.Spinner()));

    /// <summary>
    /// The two factories hand out their labels through out parameters, so the texts are filled in
    /// once the row exists. Each call builds a new row, so Buttons and BillBoard do not share one.
    /// </summary>
    static Node Actions()
    {
        var row = Ui.EvenRow(
            Ui.DiamondButton(Words.FinishNow, out var price, Nothing),
            Ui.TimedButton(Words.Upgrade, out var time, Nothing));
        (price.Text, time.Text) = ("320", "02h 40m");
        return row;
    }

    /// <summary>
    /// The bars fill by the square of i / 6: the first is at 0, the fourth at 0.25 and the seventh
    /// at 1. The 6.0 is one less than the number of tones and keeps the division from being a
    /// whole-number one; an eighth tone would reach about 1.36.
    /// </summary>
    static Node Texts() => Ui.Column(
        Ui.Title(Words.Settings), Ui.Heading(Words.Rewards), Ui.Strong(Words.Commander),
        Ui.Paragraph(Words.Description(904)),
        Ui.Small(Words.Requirements), Ui.Caption(Words.Cost), Ui.Outlined(Words.Attack), Ui.Divider(),
        Ui.Row([.. tones.Select(tone => Ui.Chip(tone, out var label).With(_ => label.Text = "12"))]),
        Ui.Column([.. tones.Select((tone, i) => new ProgressBar(tone) { Value = Math.Pow(i / 6.0, 2) })]),
        new ProgressBar(Tone.Bright, 44) { Value = 0.4, Preview = 0.7 }.With(bar => bar.Label.Text = "400 / 1.000"));

    /// <summary>
    /// Fact hands out the total's label while the arguments of Well are worked out, so With, which
    /// runs after them, can fill it.
    /// </summary>
    static Node Grounds() => Ui.Column(
        Ui.Well(Ui.Fact(Words.Total, out var total), Ui.Divider(), Ui.Card(Ui.Strong(Words.Items)))
            .With(_ => total.Text = "24.000"),
        Ui.Plate(Ui.Strong(Words.Level)),
        Ui.Well(Ui.Empty()),
        new Showcase(BuildingArt.Icon(904)).Growing());

    /// <summary>
    /// The three pickers cover nothing to pick (0 of 0), a part (12,500 of 40,000) and the full
    /// amount (300 of 300).
    /// </summary>
    static Node Inputs() => Ui.Column(Space.L,
        Ui.EvenRow(Ui.Field(Words.Search), Ui.Field().With(field => field.Text = "Fort Aster")),
        Picker(0, 0), Picker(12_500, 40_000), Picker(300, 300),
        Ui.Row(Space.XL, Ui.Checkbox(Words.Troops), Ui.Checkbox(Words.Items).With(box => box.IsOn = true)),
        Ui.EvenRow([.. ResourceKeys[..4].Select((key, i) =>
            Ui.Choice(Ui.Card(Ui.Row(Ui.Picture(ItemArt.Of(i), 64), Ui.Strong(key)))).With(it => it.IsOn = i == 1))]),
        Ui.EvenRow(
            Ui.Dropdown(_ => { }, [.. ResourceKeys[..4].Select(key => Lang.Get(key))]).With(it => it.Value = 1),
            new Selector(_ => { }, ResourceKeys)),
        Ui.Row(Ui.Spacer(), new DayCounterGroup().Growing()));

    static AmountPicker Picker(long amount, long most) => new AmountPicker().With(picker => picker.Set(amount, most));

    static Node Lists()
    {
        // Every third item, starting from 0, is 140 high and the others 90, which puts uneven
        // lines to the test. The first function makes a line and the last one writes the item's
        // number into it, or does nothing if the line has no label.
        var list = new InfiniteScroll<Image>(() => Ui.Card(Ui.Strong()), item => item % 3 == 0 ? 140 : 90,
            (item, line) => line.Find<Label>()?.Text = Utils.NumberToString(item))
        { ItemSpacing = Space.S };
        list.InitData(10_000);
        // Set after InitData, since half way down means something only once the list has its
        // 10,000 items; the picture then shows its middle and not its top.
        list.View.VerticalPosition = 0.5;
        return Ui.Well(list.View);
    }

    /// <summary>
    /// Covers three kinds of branch: one with a search bar and six choices, one with multiple
    /// selection and no children, and one with a single child. The value shown for Resources is
    /// written by hand and must agree with the child marked as selected, here Gold.
    /// </summary>
    static TreeNode<FilterData> Choices()
    {
        var root = new TreeNode<FilterData>();
        var resources = root.AddChild(
            new() { header = Words.Resources, hasSearchBar = true, value = Lang.Get(Words.Gold) });
        foreach (var key in ResourceKeys)
            resources.AddChild(new() { header = key, isSelected = key == Words.Gold });
        root.AddChild(new() { header = Words.Items, multipleSelection = true });
        root.AddChild(new() { header = Words.Building }).AddChild(new() { header = Words.All });
        return root;
    }

    sealed class View() : CameraHandler(0.1, 1);

    /// <summary>A window must bear the name of one of the game's.</summary>
    sealed class BillBoard : Window
    {
        public BillBoard()
        {
            SetContent(Words.Name(904), Ui.Split(
                new Showcase(BuildingArt.Icon(904)).Wide(640),
                Ui.Column(
                    Ui.Paragraph(Words.Description(904)),
                    Stat(1400, 1600, 3000, "n200", "+"), Stat(14, 16.5, 40, "n203", "%"), Stat(10, 8, 20, "n210", "+"),
                    Stat(20, 20, 20, "n215", "%").With(row => row.HideNext()),
                    Actions()).Growing()));
            // Each tab is built differently: symbol only, symbol with a count, picture, and text
            // alone. The first is selected before the tabs are handed to the window.
            var tabs = new TabGroups(_ => { },
                new Tab(Words.Upgrade, Symbol.ArrowUpBold), new Tab(Words.Troops, Symbol.Tank) { Count = 3 },
                new Tab(Words.Gold, ItemArt.Of(1)), new Tab(Words.Details));
            tabs.Select(0);
            SetTabs(tabs);
        }

        /// <summary>
        /// The order is now, next, most. The callers cover a rise (1400 to 1600 of 3000), a fall
        /// (10 to 8 of 20) and a value at its limit (20 of 20), whose next value is hidden.
        /// </summary>
        static UpgradeProperty Stat(double now, double next, double most, string code, string sign) =>
            new UpgradeProperty().With(row => row.Set(now, next, most, code, sign));
    }
}
