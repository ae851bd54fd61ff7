/*
 * Checks how raw server values become what the client works with: setup figures, map parts, saved
 * cells, flags, photo sizes and commander lists. City keeps its parts and saved cells in static
 * members, so what one test leaves there is visible to the next.
 */
using Protocols;
using Tarvold.Art;

namespace Tarvold.Client.Tests;

public class ModelTests
{
    /// <summary>
    /// Times of 1.5 and 10 lose 0.5, while 0 and 1.4 both end at 0.5. The radius is half of r
    /// rounded up, so 5 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0, 0)]
    [InlineData(1.4, 0.5, 1, 1)]
    [InlineData(1.5, 1, 4, 2)]
    [InlineData(10, 9.5, 5, 3)]
    public void The_setup_derives_the_attack_time_and_the_radius(double t, double attackTime, int r, int radius)
    {
        var setup = new SetupData(new _Setup { t = t, r = r });
        Assert.Equal((attackTime, radius), (setup.attackTime, setup.radius));
    }

    [Fact]
    public void The_setup_reads_its_picture_sets_and_its_catalogue()
    {
        // The number before the semicolon names the set and those after it are its keys, with
        // empty ones skipped. Key 8 is in both sets and the later one wins. The catalogue is what
        // follows the semicolon in h, or null without one.
        var setup = new SetupData(new _Setup { f = "2;7,,8##3;8#", h = "x;abc" });
        Assert.Equal(new Dictionary<int, string> { [7] = "Factory2", [8] = "Factory3" }, setup.fabricTex);
        Assert.Equal("abc", setup.catalogue);
        Assert.Null(new SetupData(new _Setup { h = "abc" }).catalogue);
    }

    [Fact]
    public void A_map_is_decorated_block_by_block_and_an_unknown_one_changes_nothing()
    {
        var city = new City { CurrentMapId = 2 };
        // The first and last cells lie 80 apart on both axes and get the same part, because the
        // block's pattern repeats.
        Assert.Equal(["30", "-1/0", "30"], new[] { (25, 2), (26, 2), (105, 82) }.Select(cell => Part(2, cell)));
        city.CurrentMapId = 9;
        Assert.Equal("30", Part(2, (25, 2)));

        City.major_raw_locations[8] = "x,7,,0,0";
        city.CurrentMapId = 8;
        // The unreadable first entry leaves the block at (25, 2) without parts, while the other
        // two blocks are still laid out.
        Assert.Equal([null, "30", "30"], new[] { (25, 2), (105, 82), (25, 162) }.Select(cell => Part(8, cell)));
        // A layout that the server replaces is laid out anew, though the map stays the same.
        City.major_raw_locations[8] = MapLayouts.Standard;
        city.CurrentMapId = 8;
        Assert.Equal("30", Part(8, (25, 2)));
        Loom.Clear();

        static string? Part(int map, (int X, int Y) cell) =>
            City.coordToPart.GetValueOrDefault(Point.coordToLong(map, cell.X, cell.Y));
    }

    [Fact]
    public void Only_the_square_around_the_city_is_kept()
    {
        // With r = 6 the radius is 3, so the square around (100, 50) runs from 97 to 102 and from
        // 47 to 52, 36 cells. The first cell is its corner and the second lies just outside.
        var (inside, outside) = (Point.coordToLong(1, 97, 47), Point.coordToLong(1, 103, 50));
        City.savedCoordInfo[inside] = City.savedCoordInfo[outside] = default;
        var city = new City { cf = new() { o = new() { x = 100.7, y = 50.2, m = 1 } }, st = new(new _Setup { r = 6 }) };
        city.CalculateSavedCoord();
        Assert.Equal(36, City.savedCoord.Count);
        Assert.Equal([inside], City.savedCoordInfo.Keys);
    }

    [Fact]
    public void A_flag_keeps_the_parts_that_can_be_read()
    {
        Assert.False(Utils.GetFlagInfo("1|2|3").init);
        // The text lists pattern, pattern colour, logo colour and logo, each as an index. An
        // unreadable or negative index costs only its own part, but three fields instead of four
        // leave the flag uninitialised.
        var whole = new FlagInfo(
            true, EmblemArt.LogoColors[2], EmblemArt.PatternColors[7], EmblemArt.Logos[5], EmblemArt.Patterns[3]);
        Assert.Equal(whole, Utils.GetFlagInfo("3|7|2|5"));
        Assert.Equal(whole with { spPattern = null, clrTerritory = default }, Utils.GetFlagInfo("x|7|-1|5"));
    }

    /// <summary>
    /// The smaller of the two ratios is used, with 1 as its limit: 1200 by 2400 in 600 by 600 is
    /// scaled by 0.25 to 300 by 600. A side that would shrink below one pixel becomes 1, as with 10
    /// * 0.02.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1600, 900, 800, 450)]
    [InlineData(800, 600, 400, 300, 400, 300)]
    [InlineData(600, 600, 1200, 2400, 300, 600)]
    [InlineData(100, 100, 5000, 10, 100, 1)]
    public void A_photo_is_fitted_and_never_enlarged(int w, int h, int texW, int texH, int width, int height) =>
        Assert.Equal((width, height), Utils.AspectRatio(w, h, texW, texH));

    /// <summary>
    /// The first toggle keeps owned commanders and the fifth those of the air class, so "x...x"
    /// leaves 803 alone. Only the unfiltered lists are padded with nulls up to minLine.
    /// </summary>
    [Theory]
    [InlineData(CommanderOrder.Level, "", "802 801 803 801 - -")]
    [InlineData(CommanderOrder.Rarity, "", "802 801 803 801 - -")]
    [InlineData(CommanderOrder.Rarity, "....x", "801 803")]
    [InlineData(CommanderOrder.Level, "....x", "803 801")]
    [InlineData(CommanderOrder.Level, "x...x", "803")]
    [InlineData(CommanderOrder.Name, "...x", "801 802")]
    public void Commanders_are_filtered_sorted_and_padded(CommanderOrder order, string toggles, string places)
    {
        Lang.Select("en");
        var owned = new CommInfo { isHave = true };
        CommInfo[] commanders =
        [
            new() { type = 801, rarity = Rarity.legendary, _class = CommanderClass.air },
            owned with { type = 801, level = 40 },
            owned with { type = 802, level = 3, rarity = Rarity.epic },
            owned with { type = 803, level = 1, _class = CommanderClass.air },
        ];
        var arranged = Utils.ArrangeComms(commanders, order, minLine: 6, [.. toggles.Select(toggle => toggle == 'x')]);
        Assert.Equal(places, string.Join(' ', arranged.Select(place => place?.type.ToString() ?? "-")));
    }
}
