/*
 * Plays the bag of items in a simulated game: an item is picked, a count is set by button or by
 * typing, and the request, the remaining lines and the shown figures are checked. Each journey
 * runs inside Game.Play and looks at the same UserItemList, filled either from the sandbox's stock
 * or by messages pushed to the client. The steps build on one another, so a later figure depends
 * on the taps before it.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class BagJourneys
{
    const int IronPack = 400;
    const int StaminaPack = 437;

    [Fact]
    public void A_pack_is_chosen_counted_and_used_until_its_line_goes() => Game.Play(StartingCity.Developed, game =>
    {
        // The stock must be set before the bag asks for its list. The 1,500 is large enough to be
        // shortened to "1.5K", and the 2 of the next item can be used up in one go.
        game.Sandbox.With(world => world.Stock[IronPack] = 1_500);
        game.Sandbox.With(world => world.Stock[IronPack + 1] = 2);
        var menu = game.OpenMenu();
        game.Tap(game.Shown<MvButton>(button => button.Name == Words.Items && button.IsWithin(menu)));
        game.AssertSent("""2050~>{"o":0,"s":0}<~""");
        var bag = game.Shown<UserItemList>();
        Assert.False(bag.btnUse.IsShown);

        game.Tap("Resources");
        game.WaitUntil(() => bag.lastType == I.objType.res);
        Assert.Equal(IronPack, bag.Selected?.ObjId);
        Assert.Equal(("1", "1.5K"), (bag.txtCount.Text, bag.txtMax.Text));
        game.Tap("Max");
        Assert.Equal("1500", bag.txtCount.Text);
        // Plus cannot pass the stock, so the count stays at 1,500, and the two taps on Minus then
        // give 1,498.
        game.Tap(game.Named("Plus"));
        Assert.Equal(1_500, bag.Selected!.SelectedCount);
        game.Tap(game.Named("Minus"));
        game.Wait(seconds: 1);
        game.Tap(game.Named("Minus"));
        Assert.Equal("1498", bag.txtCount.Text);
        // A typed count above the stock is held to 1,500, while one within it is taken as it is.
        game.Fill(bag.txtCount, "99999");
        Assert.Equal(1_500, bag.Selected.SelectedCount);
        game.Fill(bag.txtCount, "7");
        Assert.Equal(7, bag.Selected.SelectedCount);

        var iron = game.Stock(Resource.iron);
        game.Tap("Use");
        game.AssertSent("""2054~>{"r":400,"c":7,"p":[],"t":0}<~""");
        game.WaitUntil(() => bag.Selected?.Count == 1_493);
        // 1,500 less 7 leaves 1,493, shown as "1.4K": the short form cuts the figure off, as
        // rounding would give 1.5K.
        Assert.Equal("1.4K", bag.txtMax.Text);
        Assert.True(game.Stock(Resource.iron) > iron);

        game.Tap(bag.Lines.First(line => line.ObjId == IronPack + 1));
        game.Tap("Max");
        game.Tap("Use");
        // Once both are used the line goes, and the selection falls back to the iron pack.
        game.WaitUntil(() => bag.Lines.All(line => line.ObjId != IronPack + 1));
        Assert.Equal(IronPack, bag.Selected?.ObjId);
    });

    [Fact]
    public void A_count_changes_every_line_of_its_item_and_an_emptied_bag_greys_use() => Game.Play(game =>
    {
        // Two lines carry the same item, so the single update that follows has to reach both.
        game.Push(new _ItemList { t = I.objType.res, o = [new() { o = IronPack, c = 5 }, new() { o = IronPack, c = 5 }] });
        var bag = game.Shown<UserItemList>();
        game.Push(new NullPro._ItemMultipleUpdate { o = [IronPack], c = [3] });
        game.WaitUntil(() => bag.Lines.All(line => line.Count == 3));
        game.Tap("Max");
        Assert.Equal("3", bag.txtCount.Text);

        // Five billion does not fit an int: the line keeps the whole count, but the count to use
        // stops at int.MaxValue.
        game.Push(new NullPro._ItemMultipleUpdate { o = [IronPack], c = [5_000_000_000] });
        game.WaitUntil(() => bag.Selected?.Count == 5_000_000_000);
        game.Tap("Max");
        Assert.Equal($"{int.MaxValue}", bag.txtCount.Text);
        // This is 2^32 + 1, which would wrap round to 1 in 32 bits; it has to end at the int limit
        // instead.
        bag.txtCount.Text = "4294967297";
        Assert.Equal(int.MaxValue, bag.Selected!.SelectedCount);

        game.Push(new NullPro._ItemMultipleUpdate { o = [IronPack], c = [0] });
        game.WaitUntil(() => bag.Lines.Count == 0);
        Assert.Null(bag.Selected);
        Assert.False(bag.btnUse.Interactable);
        game.Tap(bag.btnUse);
        Assert.Empty(game.Sent(MessageCode.ResourceUse));
    });

    [Fact]
    public void Using_action_points_beyond_the_cap_asks_first() => Game.Play(StartingCity.Developed, game =>
    {
        game.Sandbox.With(world => world.Stock[StaminaPack] = 20);
        Request.ItemList(I.objType.res, isFabric: false);
        var bag = game.Shown<UserItemList>();
        game.Tap(bag.Lines.First(line => line.ObjId == StaminaPack));
        game.Tap("Max");
        game.Tap("Use");
        // The first request goes out with t 0 and brings up the hint. Only Accept repeats it with
        // t 1, and the line goes after that.
        game.AssertSent("""2054~>{"r":437,"c":20,"p":[],"t":0}<~""");
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.StaminaHint));
        game.Tap("Accept");
        game.AssertSent("""2054~>{"r":437,"c":20,"p":[],"t":1}<~""");
        game.WaitUntil(() => bag.Lines.All(line => line.ObjId != StaminaPack));
    });
}
