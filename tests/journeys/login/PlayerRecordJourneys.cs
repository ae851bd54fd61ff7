/*
 * Pushes records from the game and account servers and checks what the client makes of them:
 * stored setup, alliance membership, badge counts, building marks and training queues. Most
 * expectations depend on what came before, because a new record is judged against the stored or
 * current one. The order of pushes inside a test is therefore part of what it checks.
 */
using Protocols;
using static I.BattleValue;
using static Tarvold.Client.Database;

namespace Tarvold.Journeys;

public sealed class PlayerRecordJourneys
{
    /// <summary>
    /// A property and not a field, so each use asks for the database of the current instance.
    /// </summary>
    static Database Db => MonoInstance.Instance.db;

    [Fact]
    public void The_stored_setup_serves_unless_it_is_old_or_unreadable() => Game.Play(game =>
    {
        game.WaitUntil(() => City.me.st.isValid);
        var version = City.me.st.v;
        // Each pair holds a stored text and the total of setup requests expected after its round.
        // The current setup adds none to the first request, the old version makes it 2 and the
        // unreadable text 3. The array is built before the loop overwrites the stored value.
        foreach (var (stored, requests) in new[] { (Db.GetVar(GameVars.Setup), 1), ("""{"v":1}""", 2), ("{{", 3) })
        {
            Db.SetVar(GameVars.Setup, stored ?? "");
            // Clearing the setup makes its later validity proof that this round loaded it.
            City.me.st = SetupData.None;
            game.Wait(seconds: 1);
            game.Push(new _SetupVersion { v = version });
            game.WaitUntil(() => City.me.st.isValid);
            game.Step();
            Assert.Equal(requests, game.Sent(MessageCode.Setup).Count);
            Assert.Equal(version, Wire.Read<_Setup>(Db.GetVar(GameVars.Setup) ?? "").v);
        }

        // 7500 divided by 1000 gives the 7.5 expected of the timeout.
        game.Push(new _Setup { o = 7500 });
        Assert.Equal(7.5, Watchdog.socketTimeout);
    });

    [Fact]
    public void Joining_and_leaving_an_alliance_are_told_from_the_stored_one() => Game.Play(game =>
    {
        // Text that is no number must count as no alliance, so that the push of 12 is taken as
        // joining and closes the search.
        Db.SetVar(GameVars.AllyId, "garbage");
        Window.Open<SearchAlly>();
        BeIn(12, "1|2|3|4");
        Assert.False(Window.IsActive<SearchAlly>());
        Assert.Equal("12", Db.GetVar(GameVars.AllyId));
        Assert.True(User.me.flagInfo.init);

        // An entry is put in so that the empty collection after leaving proves that it was
        // cleared. Repeating alliance 12 is no change and leaves the menu open; -1 closes it.
        City.allAlly[1] = 2;
        Window.Open<MenuAlly>();
        BeIn(12, "1|2|3|4");
        Assert.True(Window.IsActive<MenuAlly>());
        BeIn(-1, "");
        Assert.False(Window.IsActive<MenuAlly>());
        Assert.Empty(City.allAlly);

        void BeIn(int alliance, string flag) =>
            game.Push(new _User { u = User.me.uf?.u ?? 0, a = alliance, f = flag, p = -1 });
    });

    [Fact]
    public void Badge_counts_arrive_from_both_servers() => Game.Play(game =>
    {
        // The window must survive a count of 3 and close at 0.
        Window.Open<AllMyInviteAlly>();
        game.Push(new _NotifAllyInvite { n = 3 });
        game.Push(new _NotifIndustryCollectableSlots { c = 2 });
        game.Push(new QuorinUProtocols._NotifChangeLog { b = I.Boolean.True }, ServerNames.Quorin);
        NotifTypes[] types = [NotifTypes.AllyInvite, NotifTypes.NotifIndustryCollectableSlots, NotifTypes.ChangeLog];
        Assert.Equal([3, 2, 1], types.Select(NotifCounts.Get));
        Assert.True(Window.IsActive<AllMyInviteAlly>());
        game.Push(new _NotifAllyInvite { n = 0 });
        Assert.False(Window.IsActive<AllMyInviteAlly>());
    });

    [Fact]
    public void Frames_of_the_account_server_wait_for_the_player_record() => Game.Play(game =>
    {
        var player = User.me.uf ?? new();
        // A first push with the record present sets the count to 0. The next one arrives without a
        // record and must be held back, then take effect as 1 when the record is pushed.
        game.Push(new QuorinUProtocols._NotifChangeLog { b = I.Boolean.False }, ServerNames.Quorin);
        User.me.uf = null;
        game.Push(new QuorinUProtocols._NotifChangeLog { b = I.Boolean.True }, ServerNames.Quorin);
        Assert.Equal(0, NotifCounts.Get(NotifTypes.ChangeLog));
        game.Push(player);
        Assert.Equal(1, NotifCounts.Get(NotifTypes.ChangeLog));
    });

    [Fact]
    public void Damaged_units_mark_the_repair_shop_until_the_last_has_left() => Game.Play(game =>
    {
        Assert.False(User.me.SetStatus(GroupStatus.standing, active: true, gid: 1));
        Assert.Equal((true, false), After(GroupStatus.hasarli, active: true));
        Assert.Equal((true, false), After(GroupStatus.overloadarmored, active: true));
        // One kind of damage is gone but the other remains, so the repair shop stays marked until
        // the next line.
        Assert.Equal((true, false), After(GroupStatus.hasarli, active: false));
        Assert.Equal((false, false), After(GroupStatus.overloadarmored, active: false));
        Assert.Equal((false, true), After(GroupStatus.gazi, active: true));

        (bool?, bool?) After(GroupStatus status, bool active)
        {
            // Gives the status to group 1, lets the city take one step, then reads the marks of
            // repair shop and hospital, in that order.
            Assert.True(User.me.SetStatus(status, active, gid: 1));
            game.Step();
            return (Slot.Of(BuildingTypes.repair)?.lastPActive, Slot.Of(BuildingTypes.hospital)?.lastPActive);
        }
    });

    [Fact]
    public void Training_queues_run_down_and_name_the_batch_that_ends_first() => Game.Play(game =>
    {
        // Batches are parted by # and their fields by semicolons; the doubled and the closing #
        // add no batch. After 5 seconds 30 becomes 25 and both tens become 5. The last entry of
        // each result repeats the batch that ends first, the earlier one on a tie, hence (5, 2)
        // twice. The armored batch of 5 has run out, and a building without batches gives (0, 0).
        User.me.CalculateSQ("30;100;1;904;60##10;102;2;904;60#10;103;3;904;60#5;108;4;911;5#6;108;5;911;6#");
        game.Skip(seconds: 5);
        Assert.Equal([(25, 1), (5, 2), (5, 3), (5, 2)], Left(BuildingTypes.barrack));
        Assert.Equal([(1, 5), (1, 5)], Left(BuildingTypes.armored));
        Assert.Equal([(0, 0)], Left(BuildingTypes.launcher));

        static (long, int)[] Left(BuildingTypes type) => [.. User.me.GetSQTime(type).Select(it => (it.tick, it.count))];
    });
}
