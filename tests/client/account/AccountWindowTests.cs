/*
 * Checks the account screens: the addresses of the legal pages, the colour of a server's load, and
 * the list of characters. The first two call static methods directly, while the last opens a
 * ManageChar window in a Driver and reads its lines, counts and heights.
 */
using _AccountList = QuorinUProtocols._AccountList;

namespace Tarvold.Client.Tests;

public sealed class AccountWindowTests
{
    readonly Driver driver = new();

    /// <summary>
    /// The last folder of the site must be kept with or without a closing slash, although plain
    /// resolving against ".../game" would replace "game".
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5123/", true, "EN", "http://127.0.0.1:5123/service.php?lang=EN")]
    [InlineData("https://legal.example/game", false, "TR", "https://legal.example/game/privacy.php?lang=TR")]
    [InlineData("https://legal.example/game/", true, "TR", "https://legal.example/game/service.php?lang=TR")]
    public void The_terms_and_the_privacy_policy_lie_below_the_site_in_the_language_shown(
        string site, bool isTerms, string language, string page) =>
        Assert.Equal(page, PrivacyAsk.PageOf(new Uri(site), isTerms, language)?.AbsoluteUri);

    [Fact]
    public void Without_a_site_there_is_no_page() => Assert.Null(PrivacyAsk.PageOf(null, true, "EN"));

    /// <summary>
    /// Any load other than 0 or 1, even a negative one, is red.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFFFFFF)]
    [InlineData(1, 0xF8CD5A)]
    [InlineData(2, 0xFF6B5E)]
    [InlineData(5, 0xFF6B5E)]
    [InlineData(-1, 0xFF6B5E)]
    public void A_server_s_load_is_plain_yellow_or_red(int load, uint rgb) =>
        Assert.Equal(Color.Hex(rgb), CreateChar.LoadColor(load));

    [Fact]
    public void Characters_go_to_their_group_and_a_short_list_leaves_the_rest_out()
    {
        var window = driver.Root.Add(new ManageChar());
        // The list u has two entries and the others three, so the third character appears in
        // neither group. The value c = 2 marks the second as current.
        window.Open(new _AccountList
        {
            c = 2,
            s = [1, 2, 3],
            f = [Boolean.True, Boolean.True, Boolean.False],
            y = [10, 20_000, 30],
            n = ["a", "b", "c"],
            r = [1, 2, 3],
            u = [11, 22],
        });

        Assert.Equal(["char-1", "char-2"], window.specialP.Children.Select(line => line.Name));
        Assert.DoesNotContain(window.normalP.Children, line => line.Visible);
        Assert.Equal(("2", "0"), (window.txtSpecialCount.Text, window.txtNormalCount.Text));
        Assert.Equal([false, true], window.specialP.Children.Cast<ManageCharP>().Select(line => line.IsCurrent));
        Assert.Equal("20,000", ((ManageCharP)window.specialP.Children[1]).txtPoint.Text);

        // Collapse toggles: the first call folds the group, the second restores its full height.
        window.Collapse(isNormal: false);
        Assert.Equal(ManageChar.FoldedHeight, window.specialH.Height);
        window.Collapse(isNormal: false);
        Assert.Equal(window.specialCalc, window.specialH.Height);
        // Without this, equal heights would let the two checks above pass with no folding at all.
        Assert.True(window.specialCalc > ManageChar.FoldedHeight);
    }
}
