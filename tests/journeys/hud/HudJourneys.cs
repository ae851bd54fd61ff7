/*
 * Drives the display that lies over the city, the district and the map: its buttons, badges,
 * resource bar, news lines and message popup. Some tests tap and compare the messages sent; others
 * call the notice classes or push records directly and then watch the screen over time. Much of it
 * rests on waits chosen to fall just before or after something disappears, so changing one wait
 * shifts the checks behind it.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public class HudJourneys
{
    [Fact]
    public void Every_button_asks_for_its_page_and_the_display_follows_the_view() => Game.Play(game =>
    {
        (string Name, short Code)[] inCity =
        [
            (Words.Items, MessageCode.ItemList), (Words.Commanders, MessageCode.CommanderMenu),
            (Words.Quests, MessageCode.QuestMenu), ("btnShop", MessageCode.DIAMenu),
            (Words.Mail, MessageCode.MessageList),
        ];
        foreach (var (name, code) in inCity)
            AssertAsks(game, name, code);

        game.Tap("World");
        game.WaitUntil(() => Map.IsOpen);
        game.Wait(1);
        AssertAsks(game, Words.Bookmarks, MessageCode.FavList);
        AssertAsks(game, Words.Search, MessageCode.OpenSearchRebelorMine);
        // AssertAsks closes only what covers the display. The search panel is still there when it
        // returns, so it is closed by hand before the buttons are checked.
        game.Shown<SearchRebelPanel>().Close();
        game.AssertDoesNotShow("World");
        game.Tap(game.Named(Words.City));
        game.WaitUntil(() => !Map.IsOpen);
        game.AssertShows("World");
    });

    [Fact]
    public void The_side_switch_counts_what_waits_and_swaps_the_bar() => Game.Play(StartingCity.Developed, game =>
    {
        var (bar, side) = (ResourceBar.Instance, UIManager.Instance.btnMap);
        game.Skip(hours: 24);
        game.Wait(2);
        Assert.True(bar.imgRes[(int)Resource.money].IsShown);

        game.Tap(game.Named(Words.District));
        game.Wait(3);
        game.Push(new _IndustryRWarehouse { u = 12, c = 80 });
        game.AssertShows("12/80");
        Assert.False(bar.imgRes[(int)Resource.iron].IsShown);
        // A missing badge counts as 0 and so fails the lower bound. The upper bound is the number
        // of slots that can be built on.
        Assert.InRange(side.Find<Badge>()?.Count ?? 0, 3, Slot.slotToBuild.Count);

        game.OpenMap();
        // The map was opened from the district, yet the bar must be back in the city's mode.
        Assert.Equal(BarMode.City, bar.lastMode);
        // While the map is open, asking for the district's bar must not take iron away, although
        // the same bar hid it in the district a few lines above.
        bar.SetModeAnim(BarMode.Fabric, control: true);
        Assert.True(bar.imgRes[(int)Resource.iron].IsShown);
    });

    [Fact]
    public void Notices_come_and_go() => Game.Play(game =>
    {
        var mail = game.Named(Words.Mail).Find<Badge>();
        // The waits come first because counts arriving with the login would otherwise overwrite
        // the ones set below.
        game.WaitUntilPlayable();
        game.Wait(1);
        // The servers' counts of unread mail have come with the login; the badge adds them all up.
        foreach (var folder in (NotifTypes[])[NotifTypes.AllyMsg, NotifTypes.BattleMsg, NotifTypes.LogMsg])
            NotifCounts.SetNotif(folder, 0);
        // With the other three folders at 0, 3 from players and 2 from spies must make the badge
        // read 5.
        NotifCounts.SetNotif(NotifTypes.PlayerMsg, 3);
        NotifCounts.SetNotif(NotifTypes.SpyMsg, 2);
        game.WaitUntil(() => mail is { Count: 5, IsShown: true });

        foreach (var number in Enumerable.Range(1, 5))
            InGameNotif.AddNotif($"News {number}", "", isAlly: false);
        // Five are added and four remain: the oldest gives way to the newest. A tap on any one of
        // them, here the third, then clears them all.
        Assert.Equal(["News 2", "News 3", "News 4", "News 5"],
            game.AllShown<NotifLine>().Select(line => line.text.Text));
        game.Wait(0.5);
        game.Tap("News 3");
        Assert.Empty(game.AllShown<NotifLine>());

        InGameNotif.AddNotif("Short", "", isAlly: false);
        InGameNotif.AddNotif(string.Concat(Enumerable.Repeat("A long story. ", 8)), "", isAlly: false);
        game.Wait(4.5);
        // After 4.5 seconds the short line is gone, while the long one stays because it is still
        // scrolling.
        var scrolling = Assert.Single(game.AllShown<NotifLine>());
        game.WaitUntil(() => !scrolling.IsShown, 10);
        // The text stops where its end meets the right edge. If the line were 300 wide and the
        // text 500, X would end at -200.
        Assert.Equal(NotifLine.TextWidth - scrolling.text.PreferredWidth, scrolling.text.X, 3);

        game.Push(new _MiniMessagePopup { i = Words.Completed, p = "First" });
        game.Wait(3.6);
        game.Push(new _MiniMessagePopup { i = Words.Completed, p = "Second" });
        // The second message gets its full time from its own arrival. It is still up 3.2 seconds
        // after it came, 6.8 after the first, and gone at 4.0.
        game.Wait(3.2);
        game.AssertShows("Second");
        game.Wait(0.8);
        Assert.False(GameManager.Instance.messagePop.IsShown);
    });

    /// <summary>
    /// A text of the overlay or of a server as long as a record can carry it once ran across the foot of the screen,
    /// or up over its middle.
    /// </summary>
    [Fact]
    public void Long_captions_and_messages_stay_in_their_places() => Game.Play(new GameStart { Unstarted = true }, game =>
    {
        var words = string.Join(' ', Enumerable.Repeat("Reinforcements reach the northern front at dawn.", 2000));
        string[] captions = [Words.World, Words.Items, Words.Commanders, Words.Alliance, Words.Mail, Words.Quests];
        // Entries are joined by |~| and each one splits its key from its text by |;|. The overlay
        // has to be in place before Launch, which is why the game is begun unstarted.
        game.Sandbox.Web.SetOverlay("en", string.Join("|~|", captions.Select(key => $"{key}|;|{words}")));
        game.Allow("Text cut short");
        game.Launch();
        game.WaitUntilPlayable();

        var hud = UIManager.Instance.hud;
        var shown = game.AllShown<Label>().Where(label => label.IsWithin(hud) && label.Text == words).ToList();
        // Assert.All passes on an empty list, so without this line the width check could succeed
        // with no caption found.
        Assert.NotEmpty(shown);
        Assert.All(shown, label => Assert.InRange(label.ScreenBounds.Width, 1, 2 * UIManager.Instance.btnMap.btnRadar.ScreenBounds.Width));

        game.Push(new _MiniMessagePopup { i = words, p = words });
        game.Wait(1);
        Assert.InRange(GameManager.Instance.messagePop.ScreenBounds.Height, 1, game.Root.ScreenBounds.Height / 3);
    });

    /// <summary>
    /// Taps a button, expects exactly one more message of the given code than before, and closes
    /// windows until nothing covers the display, so that the next button can be reached.
    /// </summary>
    static void AssertAsks(Game game, string button, short code)
    {
        var before = game.Sent(code).Count;
        game.Tap(game.Named(button));
        game.WaitUntil(() => game.Sent(code).Count == before + 1);
        // Gives the answer time to open its window. Without it the loop could find nothing to
        // close, and the window would then open over the next step.
        game.Wait(0.2);
        while (UIManager.Instance.IsCovered)
            game.TapClose();
    }

    [Fact]
    public void News_makes_way_for_the_tabs_rows_and_buttons_of_the_window_on_top_at_every_shape() => Game.Play(game =>
    {
        game.Push(new _MissingResource { r = [30_000, 30_000, 30_000], t = Resource.iron, d = 5 });
        var window = game.Shown<MissingResources>();
        foreach (var (width, height) in new[] { GameStart.Usual, GameStart.Narrow, (2560, 1080) })
        {
            game.Resize(width, height);
            foreach (var number in Enumerable.Range(1, 3))
                InGameNotif.AddNotif($"News {number}", "", isAlly: false);
            game.Wait(0.5);

            var lines = game.AllShown<NotifLine>();
            Assert.Equal(3, lines.Count);
            var controls = window.Subtree().Where(node => InGameNotif.IsControl(node) && node.IsShown)
                .Select(node => node.ScreenBounds).ToList();
            foreach (var line in lines)
            {
                Assert.True(Screen.Bounds.Contains(line.ScreenBounds.Min), $"{line.ScreenBounds} on {Screen.Size}");
                var covered = controls.Where(line.ScreenBounds.Overlaps);
                Assert.True(!covered.Any(), $"{line.ScreenBounds} covers {string.Join(", ", covered)} on {Screen.Size}");
            }
            // Together with the half second above this makes 4.5 seconds, enough for short news to
            // leave. The next shape then starts empty and can expect exactly three lines.
            game.Wait(4);
        }

        InGameNotif.AddNotif("News", "", isAlly: false);
        game.Tap(game.AllShown<Tab>()[1]);
        // The tap reached the tab and asked once, and the news is still there; had the line caught
        // the tap, it would have been cleared.
        Assert.Single(game.Sent(MessageCode.MissingResource));
        Assert.Single(game.AllShown<NotifLine>());
        Window.CloseAll();
        game.Step(2);
        // With no window left the news returns to its resting place, its upper edge TopGap below
        // the top of the screen. Y grows upwards here.
        Assert.Equal(Screen.Height - InGameNotif.TopGap, InGameNotif.Instance.ScreenBounds.Max.Y, 1);
    });
}
