/*
 * Checks two rules around commanders: how Utils.CommanderMenuRoster joins a menu message with the
 * catalogue into one list ordered by id, and how ComMissing.ConvertCount bounds a typed number.
 * The roster tests build a small menu, pass it with the shared catalogue and read the resulting
 * entries by position or by type. The catalogue is static, so a change to it reaches both roster
 * tests.
 */
using Protocols;

namespace Tarvold.Client.Tests;

public sealed class CommanderRuleTests
{
    static readonly Dictionary<int, commanderDataLight> catalogue = new()
    {
        [801] = new() { t = 801, r = Rarity.common, n = CommanderClass.defense },
        [805] = new() { t = 805, r = Rarity.common, n = CommanderClass.armor },
        [812] = new() { t = 812, r = Rarity.epic, n = CommanderClass.air },
    };

    [Fact]
    public void The_roster_holds_the_catalogue_and_the_owned_by_id_with_the_shown_one_chosen()
    {
        // Ids 805 and 812 are in both the menu and the catalogue and must come out once; 830 is in
        // the menu only and must still be listed.
        var menu = new _CommanderMenu
        {
            d = 812,
            s = new commanderDataM { t = 805, l = 4, r = Rarity.common, n = CommanderClass.armor, k = 9, a = 6, p = 10, x = 10 },
            c = [new() { t = 812, l = 2, r = Rarity.epic, k = 1, a = 4, p = 50, x = 20 }, new() { t = 830, l = 1 }],
        };

        var roster = Utils.CommanderMenuRoster(menu, catalogue);

        Assert.Equal([801, 805, 812, 830], roster.Select(commander => commander.type));
        Assert.Equal(new CommInfo(Rarity.common, CommanderClass.defense, false, false, false, false, 801, 0, 0, 0),
            roster[0]);
        // Having 9 cards against 6 and 10 experience against 10 makes it ready, so meeting a need
        // exactly is enough.
        Assert.True(roster[1] is { isSelected: true, isHave: true, isUp: true, level: 4, card: 9, cardMax: 6 });
        Assert.True(roster[2] is { isDefender: true, isUp: false, isSelected: false });
        Assert.Equal(CommanderClass.defense, roster[3]._class);
    }

    /// <summary>
    /// Both commanders get the same four numbers, so a different result can only come from their
    /// place in the menu.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false, true)] // nothing needed and nothing held: only the others are marked
    [InlineData(5, 3, 5, 3, true, true)]
    [InlineData(5, 0, 5, 3, false, false)]
    [InlineData(4, 3, 5, 3, false, false)]
    public void Only_the_shown_commander_needs_cards_and_experience_to_be_marked_ready(
        long xp, int cards, int xpNeeded, int cardsNeeded, bool shownIsUp, bool otherIsUp)
    {
        var menu = new _CommanderMenu
        {
            s = new commanderDataM { t = 801, p = xp, k = cards, x = xpNeeded, a = cardsNeeded },
            c = [new() { t = 805, p = xp, k = cards, x = xpNeeded, a = cardsNeeded }],
        };

        var roster = Utils.CommanderMenuRoster(menu, catalogue);

        Assert.Equal(shownIsUp, roster.Single(commander => commander.type == 801).isUp);
        Assert.Equal(otherIsUp, roster.Single(commander => commander.type == 805).isUp);
    }

    /// <summary>
    /// The lower bound of 1 wins over the number held: 9 typed with 5 held gives 5, but 4 typed
    /// with none held gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 2)]
    [InlineData(9, 5, 5)]
    [InlineData(0, 5, 1)]
    [InlineData(-3, 5, 1)]
    [InlineData(4, 0, 1)] // with no cards one is sent, and the server answers
    public void The_typed_count_of_cards_is_kept_within_those_held(long typed, long held, long expected) =>
        Assert.Equal(expected, ComMissing.ConvertCount(typed, held));
}
