namespace Tarvold.Client;

/// <summary>A scrolling grid of commanders below a choice of orders and a filter by rarity and class.</summary>
public sealed class CommanderRoster : Node
{
    static readonly string[] orderKeys = [Words.NameLabel, Words.Rarity, Words.Level];
    static readonly string[] rarityKeys = [Words.Common, Words.Epic, Words.Legendary];

    public readonly FilterBack filter;

    readonly Action<CommanderP, int> onPick;
    readonly ObjectPooling<CommanderP> commPool;
    readonly Dropdown orders;
    readonly Node grid;
    readonly Node list;
    readonly Node empty;
    readonly Node unmatched = Ui.Empty().Hidden();
    IReadOnlyList<CommInfo> commArr = [];

    /// <param name="onPick">Is given the tile that was tapped and its commander's id.</param>
    /// <param name="emptyKey">Says why there is nobody to choose, when no commander is offered at all.</param>
    public CommanderRoster(
        Action<CommanderP, int> onPick, int columns, string emptyKey = Words.NothingHere, bool hasCardBars = false)
    {
        this.onPick = onPick;
        commPool = new(() => new CommanderP(hasCardBars));
        grid = Ui.Grid(columns).Padded(Space.S);
        orders = Ui.Dropdown(DrpChange).Named(nameof(orders));
        filter = new FilterBack(() => DrpChange(-1), Filters());
        Layout = new ColumnLayout(Space.M);
        empty = Ui.Empty(emptyKey, Symbol.AccountOff).Hidden();
        list = Ui.Scroll(grid);
        Add(Ui.Row(orders.Growing(), filter).Padded(new(Space.S, 0)),
            Ui.Overlay(list.Stretched(), empty, unmatched).Growing());
    }

    /// <summary>With no filter on, empty places fill the grid up to so many tiles.</summary>
    public int totalCommander { get; init; } = 10;

    public bool MarksDefender { get; init; }

    public CommanderOrder lastDrp { get; private set; } = CommanderOrder.Level;

    /// <summary>The tile that wears the green mark, or wore it last.</summary>
    public CommanderP? lastSelected { get; private set; }

    public void Show(IReadOnlyList<CommInfo> commanders)
    {
        commArr = commanders;
        DrpChange(-1);
    }

    /// <summary>Draws the grid anew in one of <see cref="CommanderOrder"/>'s orders; -1 keeps the last.</summary>
    public void DrpChange(int drpIndex)
    {
        if (drpIndex != -1)
            lastDrp = (CommanderOrder)drpIndex;
        lastSelected =
            Utils.SetCommData(commArr, lastDrp, totalCommander, grid, filter.toggles, commPool, onPick, MarksDefender);

        // Empty places stand for commanders yet to come; with nobody to choose they would only puzzle.
        var isFilteredOut = commArr.Count > 0 && commPool.GetArray().All(tile => tile.type == -1);
        (empty.Visible, unmatched.Visible) = (commArr.Count == 0, isFilteredOut);
        list.Visible = commArr.Count > 0;
    }

    protected override void OnEnable()
    {
        orders.Options = [.. orderKeys.Select(key => Lang.Get(key))];
        orders.SetSilently((int)lastDrp);
    }

    static Node Filters() => Ui.Column(
        Ui.Caption(Words.Rarity),
        Ui.Grid(2, [.. rarityKeys.Select(Ui.Checkbox)]),
        Ui.Caption(Words.CommanderClassLabel),
        Ui.Grid(2, [.. Utils.ClassFilters.Select(kind => Ui.Checkbox(Words.CommanderClass((int)kind)))]));
}
