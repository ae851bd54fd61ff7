/*
 * Feeds unreadable server values to the queue, setup, time and forwarding code. Good values beside
 * a bad one must survive, and the inherited log list shows whether the same bad value was reported
 * again.
 */
namespace Tarvold.Client.Tests;

/// <summary>Values that a server may send and that cannot be read are shown as nothing, and said once.</summary>
public sealed class BadValueTests : LoggedTest
{
    public BadValueTests() => Clock.Use(new SteppedTime());

    public override void Dispose()
    {
        base.Dispose();
        ClientAsync.Remove(ServerNames.Game);
    }

    [Theory]
    [InlineData(";;;")]
    [InlineData("99999999999999999999;1;1;1;1")]
    [InlineData("5;1;1")]
    [InlineData("five;1;1;1;1")]
    public void A_batch_in_training_that_cannot_be_read_is_left_out_and_the_others_stay(string odd)
    {
        // The same text is read twice, so a report on each reading would leave two logged lines.
        // The good batch reads as tick 30, count 4 and maxTick 60.
        for (var time = 0; time < 2; time++)
            User.me.ReadQueues($"30;{(int)SoldierTypes.infantry};4;{(int)BuildingTypes.barrack};60#{odd}#");

        var batch = Assert.Single(Assert.Single(User.me.sq).Value);
        Assert.Equal((SoldierTypes.infantry, 30, 60, 4), (batch.soldiers, batch.tick, batch.maxTick, batch.count));
        Assert.True(logged.Count <= 1);
    }

    [Theory]
    [InlineData("2;x")]
    [InlineData("x;8")]
    [InlineData("2")]
    [InlineData(";;;")]
    [InlineData("99999999999999999999;8")]
    [InlineData("2;8,99999999999999999999")]
    [InlineData("2;-1e300")]
    public void A_picture_set_that_cannot_be_read_is_left_out_and_the_setup_stays(string odd)
    {
        for (var time = 0; time < 2; time++)
        {
            // The odd set stands between two good ones, so reading must go on past it: "3;7" gives
            // Factory3 under key 7.
            var setup = new Protocols._Setup { f = $"3;7#{odd}#4;9", h = "x;abc" };
            var read = new SetupData(setup);
            Assert.Equal(("Factory3", "Factory4", "abc"), (read.fabricTex[7], read.fabricTex[9], read.catalogue));
            Assert.DoesNotContain(-1, read.fabricTex.Keys);
        }
        Assert.True(logged.Count <= 1);
    }

    /// <summary>
    /// DateTime takes ticks from 0 to about 3.16e18, so these values fall below or above what it
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(long.MinValue)]
    [InlineData(long.MaxValue)]
    public void A_moment_outside_the_calendar_is_shown_as_nothing(long ticks) =>
        Assert.Equal("", Utils.TimeToString(ticks));

    /// <summary>
    /// TCP ports end at 65535, so 65536 is the first value too high.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(65536)]
    [InlineData(int.MaxValue)]
    public void A_forward_to_a_port_that_no_link_can_take_is_not_tried(int port)
    {
        ComingChat.ForwardServer(new QuorinUProtocols._ForwardServer { d = "127.0.0.1", p = port, i = 1 });

        // A missing entry under the game's name shows that no connection was set up.
        Assert.False(ClientAsync.names.ContainsKey(ServerNames.Game));
    }
}
