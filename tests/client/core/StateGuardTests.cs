namespace Tarvold.Client.Tests;

public sealed class StateGuardTests : LoggedTest
{
    static readonly ArmyData army = new(new());

    /// <summary>Each writes one kind of the game's state and puts it back as it was.</summary>
    public static TheoryData<string, Action> Writes => new()
    {
        { "User.sid", () => User.me.sid = User.me.sid },
        { "User.armyDatas", () => Toggle(User.me.armyDatas, -7, army) },
        { "ArmyData.s", () => army.s = army.s },
        { "Slot.lastSlot", () => Slot.lastSlot = Slot.lastSlot },
        { "Slot.startTime", () => Slot.startTime[0] = Slot.startTime[0] },
        { "SoldierGroup.allArmy", () => SoldierGroup.allArmy.Remove(-7) },
        { "City.savedCoord", () => City.savedCoord.Remove(7) },
        { "Support.lastTicket", () => Support.lastTicket = Support.lastTicket },
        { "Contacts.uidToParam", () => Toggle(Contacts.uidToParam, -7, new CReqPrm(-7, "Ann", 1)) },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void The_game_s_state_is_written_only_on_the_main_thread_in_a_debug_build(string what, Action write)
    {
        _ = new Stage(new SteppedTime(), new HeadlessDesktop());

        Exception? failure = null;
        var other = new Thread(() => failure = Record.Exception(write));
        other.Start();
        other.Join();
        var loggedOff = logged.ToList();
        write();

#if DEBUG
        var message = $"{what} was written off the main thread.";
        Assert.Equal(message, Assert.IsType<InvalidOperationException>(failure).Message);
        Assert.StartsWith(message, Assert.Single(loggedOff));
#else
        // The guard costs a release build nothing, and says nothing there.
        Assert.Null(failure);
        Assert.Empty(loggedOff);
#endif
        Assert.Equal(loggedOff, logged);
    }

    static void Toggle<TKey, TValue>(GuardedDictionary<TKey, TValue> items, TKey key, TValue value)
        where TKey : notnull
    {
        items[key] = value;
        items.Remove(key);
    }
}
