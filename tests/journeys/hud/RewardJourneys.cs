/*
 * Checks how rewards reach the player: resources flying to the bar, items dropping into the crate,
 * the tile that shows an item, and the timers of crates. The flights are cosmetic, so the tests
 * let them overlap with new records and then insist on the exact totals in both the bar and the
 * city's record.
 */
using Protocols;

namespace Tarvold.Journeys;

public class RewardJourneys
{
    const int Iron = (int)Resource.iron;
    const int Diamonds = (int)Resource.dia;

    static ResourceCollection Amounts => UIManager.Instance.resources;

    /// <summary>
    /// Diamonds fly one picture each up to 50, so 30 gives 30 and 80 gives 50. Iron grows far more
    /// slowly, 4 for a thousand and 12 for a million, and a loss shows none.
    /// </summary>
    [Theory]
    [InlineData(Resource.iron, 1000, 4)]
    [InlineData(Resource.iron, 1_000_000, 12)]
    [InlineData(Resource.dia, 30, 30)]
    [InlineData(Resource.dia, 80, 50)]
    [InlineData(Resource.oil, -5, 0)]
    public void The_gain_decides_how_many_pictures_fly(Resource resource, long gain, int pictures) =>
        Assert.Equal(pictures, CollectParticle.PicturesFor(resource, gain));

    [Fact]
    public void Rewards_fly_to_the_bar_and_end_on_the_exact_total() => Game.Play(game =>
    {
        var before = Amounts[Resource.iron];
        // A float cannot hold 20,000,001 and would round it to 20,000,000, so this total also
        // shows whether the count keeps its last digit.
        game.Push(new NullPro._ItemMultipleUpdate { o = [Iron], c = [20_000_001], l = giftLocation.ironMine });
        game.WaitUntil(() => Amounts[Resource.iron] > before);
        Assert.True(Amounts[Resource.iron] < 20_000_001);
        game.Wait(3);
        Assert.Equal((20_000_001, 20_000_001), (Amounts[Resource.iron], City.me.cf?.w[Iron]));

        var ends = 0;
        CollectParticle.ShowAnim(Diamonds, 7, Screen.Center, () => ends++);
        // Nothing waits between the call and this check: the callback has run and the amount is
        // set by the time ShowAnim returns.
        Assert.Equal((1, 7), (ends, Amounts[Resource.dia]));

        // Diamonds that are spent while others fly stay spent.
        CollectParticle.ShowAnim(Diamonds, 1_234_567, Screen.Center, () => ends++);
        game.Push(new NullPro._ItemMultipleUpdate { o = [Diamonds], c = [1_234_000] });
        game.Wait(3);
        game.AssertShows("1,234,000");
        Assert.Equal(2, ends);

        giftLocation[] closedScreens = [giftLocation.DiaChest, giftLocation.leftQuest, giftLocation.allCollect];
        // Each source gets its own total, 500, 501 and 502, so that no wait can pass on the value
        // left by the one before.
        foreach (var (index, source) in closedScreens.Index())
        {
            game.Push(new NullPro._ItemMultipleUpdate { o = [Diamonds], c = [500 + index], l = source });
            game.WaitUntil(() => Amounts[Resource.dia] == 500 + index && City.me.cf?.w[Diamonds] == 500 + index);
        }
    });

    [Fact]
    public void Items_drop_into_the_crate_one_side_at_a_time() => Game.Play(game =>
    {
        var collector = ItemCollector.Instance;
        int[] Flying() => [.. game.AllShown<ItemObj>().Select(tile => tile.obj.o).Order()];
        collector.SetAnim(new() { o = 52 }, Screen.Center, isLeft: true);
        collector.SetAnim(new() { o = 53 }, Screen.Center, isLeft: false);
        collector.SetAnim(new() { o = 54 }, Screen.Center, isLeft: true);
        game.Wait(1.2);
        // 52 and 54 share the left side and fly together; 53, on the right, has to wait although
        // it was added before 54.
        Assert.Equal([52, 54], Flying());

        game.Wait(0.8);
        collector.SetAnim(new() { o = 57 }, Screen.Center, isLeft: true);
        game.Wait(0.8);
        // 57 joined the left side while that was still open, so it also goes ahead of 53, which
        // flies only once the left side is done.
        Assert.Equal([57], Flying());
        game.WaitUntil(() => Flying() is [53], 4);
        game.WaitUntil(() => !collector.IsShown, 3);
    });

    [Fact]
    public void A_tile_tells_amount_count_and_price_and_explains_itself() => Game.Play(game =>
    {
        var price = Ui.Strong();
        var tile = Bench.Show(new ItemObj { txtDia = price });
        // The price is read from its own label below and does not appear among these texts, since
        // that label is not part of the tile's subtree.
        string[] Texts() => [.. tile.Subtree().OfType<Label>().Select(label => label.Text).Where(text => text != "")];

        NullPro.ob iron = new() { o = Iron, c = 2500 };
        tile.Set(iron);
        Assert.Equal([Utils.NumberToShort(2500)], Texts());
        // The shortened amount is only a way of writing it; the item itself must still hold 2,500.
        Assert.Equal((2500, ""), (iron.c, price.Text));

        tile.Set(new() { o = 300, i = (int)completeType.build, v = 3600, c = 1200, r = Rarity.common, p = 1500 });
        Assert.Equal([Utils.CalculateFromSeconds(3600, withStr: true, withZero: false), "1,200"], Texts());
        Assert.Equal("1,500", price.Text);
        game.Tap(tile);
        game.AssertShows(Lang.Get(Words.Description(300)));
    });

    [Fact]
    public void Crate_timers_replace_the_earlier_ones() => Game.Play(game =>
    {
        game.Push(new _Drop { t = [300, 120, 120], m = [600, 900, 1200] });
        // The entries are stored from 540 upwards, so the third, with 1,200, lands under 542 and
        // the first, with 300 seconds left, under 540.
        game.WaitUntil(() => User.me.dropTimes.GetValueOrDefault(542).maxTime == 1200);
        Assert.InRange(User.me.dropTimes[540].endTime - Clock.Seconds, 299, 300);
        game.Push(new _Drop());
        game.WaitUntil(() => User.me.dropTimes.Count == 0);
    });
}
