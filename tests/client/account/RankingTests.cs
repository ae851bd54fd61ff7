/*
 * Checks the ranking and profile windows by feeding them server messages and reading the texts and
 * visibility that result. Players builds a ranking page in which all entries belong to one
 * alliance. Language and own player are static state: the constructor sets them before each test,
 * and Dispose clears the player again. Several tests send two messages to the same window, since
 * what remains from the first is part of what they check.
 */
using Protocols;

namespace Tarvold.Client.Tests;

public sealed class RankingTests : IDisposable
{
    const long Me = 7;
    const int MyAlliance = 12;

    readonly Driver driver = new();

    public RankingTests()
    {
        Lang.Select("en");
        User.me.uf = new() { u = Me, n = "Me", a = MyAlliance };
    }

    public void Dispose() => User.me.uf = null;

    /// <summary>
    /// The page shown counts from 0, and the result is a half-open range, hence the + 1 on its
    /// start alone. Page index 5 of 10 sits in the middle of 4 to 8; near the end the row stops at
    /// 6 to 10. The last of four pages gives 2 to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1, 5)]
    [InlineData(10, 5, 4, 8)]
    [InlineData(10, 8, 6, 10)]
    [InlineData(10, 9, 6, 10)]
    [InlineData(4, 3, 2, 4)]
    [InlineData(3, 2, 1, 3)]
    [InlineData(1, 0, 1, 1)]
    public void The_alliances_show_five_page_buttons_around_the_page(int pages, int shown, int first, int last)
    {
        var (from, end) = Statistic.AllyPages(shown, pages);

        Assert.Equal((first, last), (from + 1, end));
    }

    [Fact]
    public void A_players_page_puts_the_own_entry_apart_and_remembers_the_tags_it_has_seen()
    {
        var window = driver.Root.Add(new Statistic());
        // The first three go to the podium and the own player, fourth, to a separate entry, so
        // just one row is left for the list.
        window.Open(Players(b: 0, s: 0, ids: [1, 2, 3, Me, 5], tags: "12;ASH#3;OAK"));

        Assert.Equal("[ASH]", window.firstThree[0].txtTag.Text);
        Assert.Equal((Me, "4", true), (window.me.uid, window.me.txtRank.Text, window.me.Visible));
        Assert.Single(window.poolUser.GetArray());
        Assert.True(window.header.Visible);

        // This page brings no tags, so "[ASH]" can only come from the page before.
        window.Open(Players(b: 20, s: 2, ids: [21, 22, 23], tags: "", pages: 2));

        Assert.Equal(["[ASH]", "[ASH]", "[ASH]"], window.poolUser.GetArray().Select(row => row.txtTag.Text));
        Assert.False(window.me.Visible);
        Assert.All(window.firstThree, entry => Assert.False(entry.Visible));
        Assert.False(window.header.Visible);
        // Page index 2 lies beyond the two pages, 0 and 1, so no button matches it.
        Assert.DoesNotContain(window.poolTab.GetArray(), button => button.IsOn);
    }

    [Fact]
    public void The_own_player_on_the_podium_is_marked_there_and_a_translated_name_is_read()
    {
        var window = driver.Root.Add(new Statistic());
        var page = Players(b: 0, s: 0, ids: [1, Me, 3], tags: "");
        // The marker between the ampersands is replaced by a word of the language chosen in the
        // constructor.
        page.e[0] = "&npc& 7";

        window.Open(page);

        Assert.True(window.firstThree[1].meObj.Visible);
        Assert.False(window.me.Visible);
        Assert.Equal("Droids 7", window.firstThree[0].txtName.Text);
        Assert.Equal(1, window.poolTab.GetArray().Count(button => button.IsOn));
    }

    [Fact]
    public void A_profile_without_an_alliance_hides_the_block_and_statistics_skip_a_value_left_out()
    {
        var window = driver.Root.Add(new Profile());
        window.SetProfile(new _Profile { u = 40, n = "Greyfang", a = 12, e = "Ashen", g = "ASH", x = 3, y = 10 });
        window.SetProfile(new _Profile { u = 40, n = "Greyfang", a = 0 });

        Assert.False(window.profil.ally.Visible);
        // Only the block is hidden; the text of the earlier profile stays in it.
        Assert.Contains("[ASH]", window.profil.txtAlly.Text);
        Assert.True(window.btnMessage.Visible);
        Assert.False(window.btnOffice.Visible);

        // The third statistic has no value and is skipped. The next message replaces these lines
        // and has a value too many, which is ignored.
        window.SetStats(new _ProfileStats { u = 40, t = "1234567", c = [738, 769, 740], v = [5, 6] });
        window.SetStats(new _ProfileStats { u = 40, t = "1234567", c = [777], v = [1_500, 9] });

        Assert.Equal("1,234,567", window.statistic.txtTotalRank.Text);
        var line = Assert.Single(window.statistic.pool.GetArray());
        Assert.Equal(("Help Given", "1,500"), (line.txtName.Text, line.txtValue.Text));
    }

    /// <summary>
    /// The lists run parallel to ids, and points fall as the id rises: id 1 has 999.
    /// </summary>
    static _Stats Players(int b, int s, long[] ids, string tags, int pages = 3) => new()
    {
        b = b,
        s = s,
        g = pages,
        n = tags,
        u = ids,
        a = [.. ids.Select(_ => MyAlliance)],
        e = [.. ids.Select(id => $"P{id}")],
        p = [.. ids.Select(id => 1000 - id)],
        v = [.. ids.Select(_ => 1)],
        r = 90,
    };
}
