/*
 * Pins four value helpers of Utils by plain inputs and results: the order of an enum's list, the
 * test for an air army, the status of a city and the deep copy.
 */
namespace Tarvold.Client.Tests;

public class UtilsValueTests
{
    [Fact]
    public void Negative_members_come_first_in_an_enum_list() =>
        Assert.Equal([Languages.all, Languages.ar], Utils.EnumList<Languages>.List.Take(2));

    /// <summary>
    /// The list ends at the tested type: zeros fill the places below its number and 5 stands at it,
    /// so the entries of later types are absent.
    /// </summary>
    [Theory]
    [InlineData(SoldierTypes.helicopter, false)]
    [InlineData(SoldierTypes.bomber, true)]
    [InlineData(SoldierTypes.infantry, false)]
    public void Only_planes_make_an_air_army_however_short_the_counts(SoldierTypes last, bool isAir) =>
        Assert.Equal(isAir, Utils.IsAir([.. new int[last.toInt()], 5]));

    [Theory]
    [InlineData(80, 0, TownStatus.Good)]
    [InlineData(75, 0, TownStatus.Damage)]
    [InlineData(100, -1, TownStatus.Fired)]
    public void A_city_that_loses_durability_burns(double health, double change, TownStatus status) =>
        Assert.Equal(status, Utils.GetStatus(health, change, 100));

    [Fact]
    public void A_deep_copy_keeps_the_shape_and_shares_nothing()
    {
        var original = new Link { Cells = [[1, 2]] };
        // The cycle makes the copier meet an object that it has already begun; the copy's Next
        // must then lead to the copy itself.
        original.Next = original;

        var copy = Utils.DeepCopy(original);
        original.Cells[0][0] = 9;

        Assert.Equal([1, 2], copy.Cells[0]);
        Assert.Same(copy, copy.Next);
    }

    sealed class Link
    {
        public List<int[]> Cells { get; init; } = [];
        public Link? Next { get; set; }
    }
}
