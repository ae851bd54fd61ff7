/*
 * Checks the popup that shares a report or message: which conversations it offers, what request
 * Share sends, and how tall it grows. A SelectChatP reports its choice to the popup's chosen
 * object, and Share combines that choice with the static SelectChat.prm. So prm has to be set and
 * a conversation chosen before Share is called.
 */
using static Tarvold.Client.Database;

namespace Tarvold.Client.Tests;

public sealed class ShareTests
{
    readonly Driver driver = new();

    [Fact]
    public void The_list_passes_over_the_friend_requests_and_a_report_goes_only_to_the_alliance_and_the_world()
    {
        // The first callback throws, so the test fails if listing ever calls it.
        var panel = driver.Root.Add(new ChatPanel(() => throw new InvalidOperationException(), () => driver.Root));
        foreach (var (key, kind) in new[]
        {
            ("p_42", msgType.chat_private), (ChatStore.RequestsKey, msgType.chat_private), ("a_12", msgType.chat_all),
            ("g_5", msgType.chat_group), ("s_1", msgType.chat_gen),
        })
        {
            panel.Store.clog[key] = new(panel.Store, new Chat { msgType = kind });
            panel.Store.groups.Add(key);
        }

        Assert.Equal(["p_42", "a_12", "g_5", "s_1"], SelectChat.Listed(panel, withMessage: false));
        Assert.Equal(["a_12", "s_1"], SelectChat.Listed(panel, withMessage: true));
    }

    [Fact]
    public void A_report_is_shared_by_its_whole_id()
    {
        using var game = new Wiretap(ServerNames.Game);
        var popup = driver.Root.Add(new SelectChat());
        // The id is above the largest int, 2,147,483,647, so narrowing it anywhere on the way
        // would change the number sent.
        SelectChat.prm = new(5_000_000_123L, withMessage: true, contentType.battlereport, "");
        popup.chosen.Choose(new SelectChatP(popup.chosen) { type = msgType.chat_gen });

        popup.Share();

        Assert.Equal("""2071~>{"m":5000000123,"t":6,"u":[]}<~""", game.Take());
    }

    [Fact]
    public void Picking_another_conversation_lights_it_alone_and_the_share_goes_there()
    {
        using var game = new Wiretap(ServerNames.Game);
        var popup = driver.Root.Add(new SelectChat());
        SelectChat.prm = new(7L, withMessage: true, contentType.battlereport, "");
        // Both entries get the same chosen object; through it, picking one puts out the other.
        var (world, alliance) = (new SelectChatP(popup.chosen) { type = msgType.chat_gen },
            new SelectChatP(popup.chosen) { type = msgType.chat_all });
        world.SelectMe();
        // Taken before the alliance is picked, this is the unlit tint that world must return to.
        var plain = alliance.imgBtn.Tint;

        alliance.SelectMe();
        Assert.Equal((plain, Theme.Own), (world.imgBtn.Tint, alliance.imgBtn.Tint));
        popup.Share();

        Assert.Equal("""2071~>{"m":7,"t":5,"u":[]}<~""", game.Take());
    }

    /// <summary>
    /// The larger cases differ by 133 a row: 325 + 3 * 133 = 724 and 325 + 5 * 133 = 990. One row
    /// would give 458 and gets the least height, 620.
    /// </summary>
    [Theory]
    [InlineData(1, 620)]
    [InlineData(3, 724)]
    [InlineData(5, 990)]
    public void The_popup_grows_a_row_at_a_time_from_its_least_height(int rows, double height) =>
        Assert.Equal(height, SelectChat.HeightFor(rows));
}
