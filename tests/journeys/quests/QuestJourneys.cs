/*
 * Drives the quest window and its badge, partly by taps and partly by messages pushed as if the
 * server had sent them. Most journeys bring up a menu through Open, push panels made of Row's
 * rows, and find a row again with Line before they tap it. A pushed panel refills pooled rows and
 * tabs, so an object held from before may stand for another quest afterwards. The timing journeys
 * wait just short of or just past the constants of QuestWin, and must follow them if they change.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class QuestJourneys
{
    /// <summary>
    /// The order of the tabs from top to bottom of the list, which is not the order of their
    /// numbers.
    /// </summary>
    static readonly int[] bookMenus = [2, 3, 1, 4, 5];

    /// <summary>
    /// Rows differ only in code, status and rewards, so a journey's outcome can hang on nothing
    /// else. Without rewards the array is empty, not null.
    /// </summary>
    static QuestRow Row(string code, QuestStatus status, params NullPro.ob[] rewards) => new()
    {
        k = code,
        c = status,
        q = (int)staEvents.Build,
        t = (int)BuildingTypes.headquarter,
        d = "LN159|&n903&|4",
        s = 1,
        l = 4,
        r = rewards,
    };

    /// <summary>What the sandbox gives for the first stage of the headquarters' chain.</summary>
    static readonly NullPro.ob[] firstRewards = [ItemRules.Tile((int)Resource.dia, 50), ItemRules.Tile(300, 2)];

    /// <summary>
    /// Asks for the menu directly, without the quest button, and returns once its panel stands.
    /// </summary>
    static QuestWin Open(Game game, int menu)
    {
        Request.QuestMenu(menu);
        var window = game.Shown<QuestWin>();
        // The window can be shown before its panel has arrived, so the menu and at least one line
        // are awaited too. A row looked up earlier might be missing.
        game.WaitUntil(() => window.main.Visible && window.main.Menu == menu && window.main.Lines.Any());
        return window;
    }

    /// <summary>
    /// Single fails when the code is missing or stands twice, so a caller never taps a wrong row.
    /// Call it again after a push, since the pool may have handed the row on.
    /// </summary>
    static QuestMainLine Line(QuestWin window, string code) => window.main.Lines.Single(line => line.qCode == code);

    [Theory]
    [InlineData("en"), InlineData("ar")]
    public void A_tab_keeps_its_name_clear_of_its_badge(string language) => Game.Play(
        new GameStart(StartingCity.Developed) { Language = language }, game =>
        {
            game.Tap(game.Named(Words.Quests));
            var window = game.Shown<QuestWin>();
            game.WaitUntil(() => window.main.Lines.Any());
            var marked = window.Tabs.Where(tab => tab.notif.IsShown).ToList();
            // Without this check the next one would pass on an empty list.
            Assert.NotEmpty(marked);
            Assert.All(marked, tab => Assert.False(tab.txtName.ScreenBounds.Overlaps(tab.notif.ScreenBounds), tab.txtName.Text));
        });

    [Fact]
    public void The_quest_button_opens_the_window_and_a_tab_is_marked_when_its_panel_arrives() => Game.Play(
        StartingCity.Developed, game =>
        {
            game.Tap(game.Named(Words.Quests));
            // The button asks for menu 0, which has no tab, and the panel that comes back is that
            // of menu 2.
            game.AssertSent("""2160~>{"q":0}<~""");
            var window = game.Shown<QuestWin>();
            game.WaitUntil(() => window.main.Lines.Any());
            Assert.Equal(bookMenus, window.Tabs.Select(tab => tab.questNo));
            Assert.Equal([2], window.Tabs.Where(tab => tab.IsSelected).Select(tab => tab.questNo));
            Assert.True(QuestWin.QuestLefts[2].notif.IsShown);
            game.AssertShows("Main Quests", within: "quest2");
            Assert.False(window.main.txtTitleDate.Visible);

            // QuestLefts is looked up by the menu's number, while Tabs keeps the order on screen.
            game.Tap(QuestWin.QuestLefts[3]);
            game.AssertSent("""2160~>{"q":3}<~""");
            game.WaitUntil(() => window.main.Menu == 3);
            Assert.Equal([3], window.Tabs.Where(tab => tab.IsSelected).Select(tab => tab.questNo));
            game.AssertShows("Side Quests");
            Assert.True(window.main.txtTitleDate.IsShown);
            Assert.NotEqual("", window.main.txtTitleDate.Text);

            // A shorter list of menus leaves no tab for a menu that it lacks, though the pool reuses the tabs.
            game.Push(new _QuestMenuLeft { c = [7, 2], t = ["LN165", "LN163"], i = [4], n = [] });
            Assert.Equal([7, 2], window.Tabs.Select(tab => tab.questNo));
            Assert.DoesNotContain(window.Tabs, tab => tab.IsSelected);
            // Menu 3 has no tab in the list of 7 and 2, so its panel must leave every tab
            // unmarked.
            game.Push(new _QuestTitleAndRow { q = 3, r = [Row("x1", QuestStatus.notDone)] });
            // Counts belong to menus by position: 9 to menu 3 and 4 to menu 1, neither of which
            // has a tab. Menu 2 stands fourth, beyond the two counts, so both tabs read 0.
            game.Push(new _QuestNotifications { c = [3, 1, 4, 2], n = [9, 4] });
            Assert.DoesNotContain(window.Tabs, tab => tab.IsSelected);
            Assert.Equal([0, 0], window.Tabs.Select(tab => tab.NotifCount));
            // Menu 2 does have a tab, so its panel brings the mark back without a new list of
            // menus.
            game.Push(new _QuestTitleAndRow { q = 2, r = [Row("x1", QuestStatus.notDone)] });
            Assert.Equal([2], window.Tabs.Where(tab => tab.IsSelected).Select(tab => tab.questNo));
        });

    [Fact]
    public void A_panel_that_comes_without_the_menus_moves_the_mark_to_its_tab() => Game.Play(
        StartingCity.Developed, game =>
        {
            game.Tap(game.Named(Words.Quests));
            var window = game.Shown<QuestWin>();
            game.WaitUntil(() => window.main.Lines.Any());
            // The window opens on menu 2, so 3 must come first for the mark to move at all; 2 then
            // moves it back.
            foreach (var menu in (ReadOnlySpan<int>)[3, 2])
            {
                game.Push(new _QuestTitleAndRow { q = menu, r = [Row("x1", QuestStatus.notDone)] });
                Assert.Equal([menu], window.Tabs.Where(tab => tab.IsSelected).Select(tab => tab.questNo));
                Assert.Equal(menu, window.chosen.Current?.questNo);
            }
        });

    [Fact]
    public void The_quest_button_s_badge_is_the_sum_of_the_menus_counts() => Game.Play(StartingCity.Developed, game =>
    {
        var badge = UIManager.Instance.hud.questBadge;
        // The count from the start of the game has to arrive first, or it could come after the
        // pushed one and replace it.
        game.WaitUntil(() => badge.IsShown && badge.Count > 0);

        // 2 + 0 + 3 gives 5. The next message leaves out menu 1, which had 3, and the badge still
        // goes, so the sum is made from the latest message alone.
        game.Push(new _QuestNotifications { c = [2, 3, 1], n = [2, 0, 3] });
        Assert.Equal(5, badge.Count);
        game.Push(new _QuestNotifications { c = [2, 3], n = [0, 0] });
        Assert.False(badge.IsShown);
    });

    [Fact]
    public void A_collected_row_flies_its_rewards_goes_after_a_moment_and_the_last_one_asks_for_the_menu_again() =>
        Game.Play(StartingCity.Developed, game =>
        {
            var window = Open(game, 2);
            var row = Line(window, "m1");
            Assert.True(row.animCollect.IsShown);
            Assert.Equal("Collect", row.btnCollect.Label.Text);
            // Read before the tap, as the rise of the stock is the sign that the rewards have
            // landed.
            var diamonds = game.Stock(Resource.dia);

            // The badge of the menu says 2, and the row is the only one shown that can be collected.
            game.Push(new _QuestMenuLeft { c = [2, 3], t = ["LN163", "LN164"], i = [1, 2], n = [2, 0] });
            game.Push(new _QuestTitleAndRow
            {
                q = 2,
                r =
                [
                    Row("m1", QuestStatus.Collectable, firstRewards), Row("m101", QuestStatus.notDone),
                    Row("m201", QuestStatus.Completed),
                ],
            });
            // The push has filled the rows anew, so the row is looked up again.
            row = Line(window, "m1");
            var sentBefore = game.Sent(MessageCode.QuestMenu).Count;
            game.Tap(row.btnCollect);
            game.AssertSent("""2164~>{"k":"m1"}<~""");
            // The button goes with the request, while the row itself stays to let its rewards fly.
            Assert.False(row.btnCollect.Visible);
            game.WaitUntil(() => ItemCollector.Instance.IsShown);
            Assert.True(game.Stock(Resource.dia) > diamonds);
            Assert.Single(game.Sent(MessageCode.QuestCollect));
            Assert.True(row.Visible);

            // The answer to the new request may already have filled this row with another quest,
            // so a changed code counts as gone just as a hidden row does.
            game.WaitUntil(() => !row.Visible || row.qCode != "m1", seconds: QuestWin.RowStaySeconds + 0.2);
            game.AssertSent("""2160~>{"q":2}<~""");
            // Exactly one more request: the count was taken before the tap, after Open had sent
            // its own.
            Assert.Equal(sentBefore + 1, game.Sent(MessageCode.QuestMenu).Count);
            game.WaitUntil(() => window.main.Lines.Any(line => line.qCode == "m2" && line.isCollect));
        });

    [Fact]
    public void A_badge_of_nothing_asks_for_no_menu_after_the_last_collection() => Game.Play(
        StartingCity.Developed, game =>
        {
            var window = Open(game, 2);
            // The count of 0 is the difference from the journey before: there it was 2, and the
            // menu was asked for again.
            game.Push(new _QuestMenuLeft { c = [2], t = ["LN163"], i = [1], n = [0] });
            game.Push(new _QuestTitleAndRow
            {
                q = 2,
                r = [Row("m1", QuestStatus.Collectable, firstRewards), Row("m101", QuestStatus.notDone)],
            });
            var before = game.Sent(MessageCode.QuestMenu).Count;

            game.Tap(Line(window, "m1").btnCollect);
            game.AssertSent("""2164~>{"k":"m1"}<~""");
            game.WaitUntil(() => window.main.Lines.All(line => line.qCode != "m1"));
            // A request sent late would still show up within this second.
            game.Wait(1);
            Assert.Equal(before, game.Sent(MessageCode.QuestMenu).Count);
        });

    [Fact]
    public void A_row_filled_again_meanwhile_stays_and_a_throttled_collection_keeps_its_button() => Game.Play(
        StartingCity.Developed, game =>
        {
            var window = Open(game, 2);
            var row = Line(window, "m1");
            game.Tap(row.btnCollect);
            game.AssertSent("""2164~>{"k":"m1"}<~""");
            game.WaitUntil(() => ItemCollector.Instance.IsShown);

            // The panel comes again before the row's time is up, and the pool gives the row to another quest.
            game.Push(new _QuestTitleAndRow
            {
                q = 2,
                r = [Row("m2", QuestStatus.notDone), Row("m101", QuestStatus.notDone)],
            });
            // The variable still holds the object that was m1, which proves that the pool has
            // reused it.
            Assert.Equal("m2", row.qCode);
            // By now the removal begun for m1 has fallen due. It must leave the row alone, because
            // the row's code is no longer the one that was collected.
            game.Wait(QuestWin.RowStaySeconds + 0.5);
            Assert.Equal(["m2", "m101"], window.main.Lines.Select(line => line.qCode));

            // A collection that the throttle holds back leaves the button to be tapped again.
            game.Push(new _QuestTitleAndRow { q = 2, r = [Row("m2", QuestStatus.Collectable, firstRewards)] });
            var again = Line(window, "m2");
            // Lets the throttle run out after the first collection, so that only the next request
            // can hold back the tap.
            game.Wait(1);
            // This request starts the throttle anew, and the tap right after it falls inside.
            Request.QuestCollect("m999");
            game.Tap(again.btnCollect);
            Assert.True(again.btnCollect.Visible);
            Assert.DoesNotContain("""2164~>{"k":"m2"}<~""", game.Sent(MessageCode.QuestCollect));
            // After another second the same button sends, so the tap that was held back has used
            // nothing up.
            game.Wait(1);
            game.Tap(again.btnCollect);
            game.AssertSent("""2164~>{"k":"m2"}<~""");
            Assert.False(again.btnCollect.Visible);
        });

    [Fact]
    public void Go_closes_the_window_and_leads_to_the_building() => Game.Play(game =>
    {
        var window = Open(game, 2);
        // In this city m1 is not yet done, and the button that would collect it says Go and sends
        // no collection.
        var row = Line(window, "m1");
        Assert.False(row.isCollect);
        Assert.Equal("Go", row.btnCollect.Label.Text);
        Assert.False(row.animCollect.IsShown);

        game.Tap(row.btnCollect);
        game.WaitUntil(() => !window.IsShown);
        Assert.Empty(game.Sent(MessageCode.QuestCollect));
        game.Wait(3);
        game.AssertShows("Headquarters");
    });

    [Fact]
    public void A_chest_s_rewards_leave_one_after_another() => Game.Play(game =>
    {
        var window = Open(game, 2);
        // Shows the daily panel by hand, so that no answer from the server is needed before it is
        // filled.
        window.SetActive(d: false, m: false, dq: true, f: false, qs: false);
        window.dailyQuest.Set(new _QuestDaily
        {
            m = 6,
            l = [2, 4, 6],
            s = [QuestStatus.Collectable, QuestStatus.notDone, QuestStatus.notDone],
            q = ["chest1", "chest2", "wheel"],
        });
        // A gift has left once the collector's tree holds a tile with its item.
        bool HasLeft(int item) => ItemCollector.Instance.Subtree().OfType<ItemObj>().Any(tile => tile.obj.o == item);

        window.CollectAnim("chest1", [3, 4, 5], [ItemRules.Tile(300, 1), ItemRules.Tile(301, 1), ItemRules.Tile(302, 1)]);
        game.Wait(0.1);
        Assert.Equal([true, false, false], new[] { 300, 301, 302 }.Select(HasLeft));
        // Together with the first 0.1 this comes to 0.05 seconds past SecondChestGift, so the
        // second gift is out and the third is not. One ChestGiftGap later the third has left as
        // well.
        game.Wait(QuestWin.SecondChestGift - 0.1 + 0.05);
        Assert.Equal([true, true, false], new[] { 300, 301, 302 }.Select(HasLeft));
        game.Wait(QuestWin.ChestGiftGap);
        Assert.True(HasLeft(302));
    });
}
