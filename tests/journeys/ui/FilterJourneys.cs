/*
 * Checks the two kinds of filter panel on the bench: one built from a tree of choices, the other
 * from a column of toggles. The first test keeps the group data it puts in the tree and reads the
 * picked values back from it after the taps, so the order in which groups are added fixes the
 * indices it uses later.
 */
namespace Tarvold.Journeys;

public sealed class FilterJourneys
{
    static readonly Vec2 outside = new(40, 620);

    [Fact]
    public void Choices_are_picked_searched_and_cleared() => Game.Play(game =>
    {
        var (root, cleared) = (new TreeNode<FilterData>(), 0);
        var seller = Group(root, new() { header = "Seller", onRemove = () => cleared++ }, "Anyone", "Friends");
        var goods = Group(
            root, new() { header = "Goods", multipleSelection = true, hasSearchBar = true },
            "Nail", "Nail Gun", "Rope");
        // A choice whose onClick returns false is not taken, so a tap on it leaves the group's
        // value as it was.
        root[1].AddChild(new() { header = "Refused", onClick = _ => false });
        var filter = Bench.Show(new MvFilter { tree = root }.Aligned(Align.Center));

        game.Tap(filter);
        foreach (var line in (string[])["Seller", "Anyone", "Seller", "Friends"])
            game.Tap(line);
        Assert.Equal(("Friends", false), (seller.value, root[0][0].Value?.isSelected));
        game.Tap(game.Named("btnClear"));
        Assert.Equal(("", false, 1), (seller.value, root[0][1].Value?.isSelected, cleared));

        foreach (var line in (string[])["Goods", "Rope", "Nail", "Nail Gun", "Refused", "Nail"])
            game.Tap(line);
        // The value lists the picks in the order they were made, not in that of the tree, and the
        // second tap on Nail took it out again.
        Assert.Equal("Rope,Nail Gun", goods.value);

        game.Tap(game.Shown<InputField>());
        game.Wait(seconds: 0.5);
        // The search ignores case, so "GUN" keeps Nail Gun and hides Rope.
        game.Type("GUN");
        game.AssertDoesNotShow("Rope");
        game.AssertShows("Nail Gun");
        game.Tap(outside);
        game.AssertDoesNotShow("Nail Gun");

        root[1].Dispose();
        game.Tap(filter);
        game.AssertShows("Seller");
        game.AssertDoesNotShow("Goods");
    });

    [Fact]
    public void A_panel_of_toggles_stays_while_it_is_used_and_goes_with_its_screen() => Game.Play(game =>
    {
        var refreshes = 0;
        var toggles = Ui.Column(Ui.Checkbox(Words.Troops), Ui.Checkbox(Words.Building));
        var filter = Bench.Show(new FilterBack(() => refreshes++, toggles));
        game.Tap(filter);
        game.Tap("Troops");
        game.Tap("Building");
        game.Wait(seconds: 1);
        game.Tap(Lang.Upper(Lang.Get(Words.UnselectAll)));
        // Three taps make three refreshes: unselecting everything counts once, not once for each
        // toggle.
        Assert.Equal((3, false), (refreshes, filter.toggles.Any(toggle => toggle.IsOn)));

        filter.Visible = false;
        Assert.False(game.Shows("Troops"));
    });

    /// <summary>
    /// Returns the data rather than its node, because the filter writes the chosen value there.
    /// </summary>
    static FilterData Group(TreeNode<FilterData> root, FilterData group, params string[] choices)
    {
        var node = root.AddChild(group);
        foreach (var choice in choices)
            node.AddChild(new() { header = choice });
        return group;
    }
}
