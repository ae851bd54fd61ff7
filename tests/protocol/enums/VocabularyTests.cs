/*
 * Pins the numbers and text rules that the game and its servers have to share, so that an edit to
 * an enum or to the helpers in C shows up as a failed test.
 */
namespace Tarvold.Protocol.Tests;

public class VocabularyTests
{
    // A member added or lost in the middle of an enum shifts the numbers of all that follow it.
    [Theory]
    [InlineData(BuildingTypes.p_lithium, 935)]
    [InlineData(BuildingTypes.f_nuclear, 949)]
    [InlineData(SoldierTypes.rocketshield, 118)]
    [InlineData(BonusType.BankSlot, 257)]
    [InlineData(staEvents.communityQuest, 789)]
    [InlineData(completeType.qualityResearch, 32)]
    [InlineData(giftLocation.communityCollect, 21)]
    [InlineData(msgType.serverlog, 13)]
    [InlineData(msgModule.battlebonus, 21)]
    [InlineData(Languages.vi, 11)]
    [InlineData(BattleValue.GroupStatus.repair_constant_defense_units, 31)]
    public void The_long_enums_end_on_the_numbers_that_the_servers_use(object member, int number) =>
        Assert.Equal(number, (int)member);

    /// <summary>
    /// The sorted keys must equal the enum's values, so a unit without a location fails.
    /// </summary>
    [Fact]
    public void Every_kind_of_unit_has_a_place_to_fight() =>
        Assert.Equal(Enum.GetValues<SoldierTypes>(), BattleValue.soldierLocation.Keys.Order());

    /// <summary>
    /// The number 2 must give false too, so a plain test for non-zero would not do.
    /// </summary>
    [Fact]
    public void Only_one_is_true() =>
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(number => C.ConvertBoolean((Boolean)number)));

    /// <summary>
    /// The order shows in "a.b.c.d" with a limit of 3: filtering first gives "abc", while cutting
    /// first would leave "ab".
    /// </summary>
    [Theory]
    [InlineData("😀!?_", 9, "")]
    [InlineData("Café Işık 7", 20, "Caf Işık 7")]
    [InlineData("مرحبا", 5, "مرحبا")]
    [InlineData("a.b.c.d", 3, "abc")]
    public void A_typed_text_is_filtered_before_it_is_cut(string typed, int limit, string kept) =>
        Assert.Equal(kept, C.ValidateUserString(typed, limit));
}
