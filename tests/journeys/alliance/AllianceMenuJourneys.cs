/*
 * Plays the client through the alliance page: the player's own with its texts and features, that
 * of another alliance, and the one shown to a player in none. Tests that start from a developed
 * city tap the menu and check the frames sent, while others push a page message and read how it is
 * drawn. Notification counts and the last open window are shared static state. The tests therefore
 * set a count before the step that reads it, and close windows until the menu is back before the
 * next tap.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class AllianceMenuJourneys
{
    /// <summary>
    /// The same alliance as the 7 that stands in the expected frames of these tests.
    /// </summary>
    const int Northwind = 7;

    /// <summary>
    /// A translation is stored by alliance and by whether the text is the secret one. The two tabs
    /// therefore ask once each, and going back to a known text asks nothing.
    /// </summary>
    [Fact]
    public void The_texts_switch_by_tab_and_each_translation_is_asked_for_once() => Game.Play(StartingCity.Developed,
        game =>
        {
            var menu = OpenMenu(game);
            game.AssertSent("""2014~>{"t":0,"a":7}<~""");
            game.AssertShows("[NWD] Northwind");
            game.AssertShows("Bienvenidos a Northwind", within: null);

            game.Tap("Members Only");
            game.AssertShows("Reunion cada sabado");
            Translate(game);
            game.AssertSent("""2173~>{"a":7,"s":1}<~""");
            game.WaitUntil(() => game.Shows("Meeting every Saturday"));
            Translate(game);
            // Gives a second request the time to go out; counting straight after the tap would
            // pass even if one were on its way.
            game.Wait(0.5);
            Assert.Single(game.Sent(MessageCode.AllTranslate));

            game.Tap("Public");
            game.AssertShows("Bienvenidos a Northwind");
            Translate(game);
            game.WaitUntil(() => game.Shows("Welcome to Northwind"));
            // The public text has its own key, so this is the second request in all and not a
            // repeat of the first.
            Assert.Equal(2, game.Sent(MessageCode.AllTranslate).Count);

            // Another alliance's translation is kept, but not shown on this page.
            game.Push(new _AllTranslate { a = 11, s = I.Boolean.False, t = "Iron Pact's text" });
            game.Step();
            Assert.Equal("Iron Pact's text", Coming.AllTranslates[Coming.TranslationKey(11, isSecret: false)]);
            game.AssertShows("Welcome to Northwind");
            Assert.Same(menu, Window.lastOpen);
        });

    /// <summary>
    /// Walks through a table of button, message code and frame, and returns to the menu after each.
    /// The two features that do not fit the table follow below it.
    /// </summary>
    [Fact]
    public void Every_feature_asks_for_its_screen() => Game.Play(StartingCity.Developed, game =>
    {
        OpenMenu(game);
        var cell = game.Named(Words.Members).Size;
        // Rounded to one decimal, since the cell's size comes out of the layout with a longer
        // fraction.
        Assert.Equal((235.6, 313.5), (Math.Round(cell.X, 1), Math.Round(cell.Y, 1)));
        (string Button, short Code, string Frame)[] features =
        [
            (Words.Members, MessageCode.AllFunctions, """{"t":3,"a":7}"""),
            (Words.Territory, MessageCode.AllFunctions, """{"t":4,"a":7}"""),
            (Words.Gifts, MessageCode.AllWantGiftPage, "{}"),
            (Words.Help, MessageCode.HelpPage, "{}"),
            (Words.Research, MessageCode.AllResearches, """{"t":0,"b":1}"""),
            (Words.Mail, MessageCode.MessageList, """{"t":1}"""),
            (Words.Logbook, MessageCode.AllFunctions, """{"t":6,"a":7}"""),
            (Words.Mining, MessageCode.AllMining, """{"c":[],"i":1}"""),
            (Words.Statistics, MessageCode.AllMemberStats, "{}"),
        ];
        // With gifts to collect, Help asks for them instead; that is tried below.
        NotifCounts.SetNotif(NotifTypes.AllyGift, 0);
        foreach (var (button, code, frame) in features)
        {
            // Members, Territory and Logbook share one code, and opening the menu has already sent
            // it, so the test compares with the count before the tap and not with a fixed number.
            var before = game.Sent(code).Count;
            game.Tap(game.Named(button));
            game.WaitUntil(() => game.Sent(code).Count == before + 1);
            // Compares the end alone, because the frame starts with its message code.
            Assert.EndsWith($"~>{frame}<~", game.Sent(code)[^1]);
            game.Wait(0.5);
            // A feature may open a window, a popup or both, so it closes until the menu is the
            // last window and no popup is left.
            while (Window.lastOpen is not MenuAlly || PopupPrefab.Top is not null)
            {
                // A popup goes at the start of the next step, and a button right after another drops the tap.
                game.TapClose();
                game.Wait(0.5);
            }
        }

        NotifCounts.SetNotif(NotifTypes.AllyGift, 2);
        game.Tap(game.Named(Words.Help));
        // With two gifts waiting, the same Help button sends the request for gifts, yet the window
        // that opens is still the help page.
        game.WaitUntil(() => game.Sent(MessageCode.AllGiftPage).Count == 1);
        game.WaitUntil(() => Window.lastOpen is HelpAlly);
        game.TapClose();

        game.Tap(game.Named(Words.Rally));
        game.WaitUntil(() => Window.IsActive<RallyWin>());
        game.TapClose();
        Assert.True(Window.IsActive<MenuAlly>());
    });

    /// <summary>
    /// The light depends on two things: without a run it is green even with a count of 1, with a
    /// run it is orange at 0 and red at 1.
    /// </summary>
    [Fact]
    public void The_mining_light_tells_whether_a_run_waits_to_be_collected() => Game.Play(game =>
    {
        var menu = Window.GetWin<MenuAlly>();
        (bool IsRunning, int Count, Color Light)[] states =
            [(false, 1, Mining.green), (true, 0, Mining.orange), (true, 1, Mining.red)];
        foreach (var (isRunning, count, light) in states)
        {
            // The count has to be set first, because the push that follows is what draws the light
            // again.
            NotifCounts.SetNotif(NotifTypes.AllyMining, count);
            game.Push(new _All { a = Northwind, n = "Northwind", t = "NWD", i = C.ConvertBoolean(isRunning) });
            Assert.Equal(light, menu.lightIco.Owner);
        }
        game.AssertShows(Lang.Get(Words.NoAllianceText));
    });

    /// <summary>
    /// The pushed page hides the management button but still lets the player leave. The request
    /// goes out after the confirmation and carries no id.
    /// </summary>
    [Fact]
    public void A_member_leaves_after_saying_yes() => Game.Play(StartingCity.Developed, game =>
    {
        game.Push(new _All { a = Northwind, n = "Northwind", t = "NWD", m = I.Boolean.False, g = "Hello" });
        game.AssertDoesNotShow(Lang.Get(Words.Manage));
        game.Tap(game.Named("btnLeave"));
        game.AssertShows(Lang.Get(Words.ConfirmLeaveAlliance));
        game.Tap("Yes");
        game.AssertSent("2013~>{}<~");
        game.WaitUntil(() => !Window.IsActive<MenuAlly>());
    });

    /// <summary>
    /// Two foreign pages are pushed in turn. The first has three names but two entries in k, and
    /// the second names a leader who is not among its members.
    /// </summary>
    [Fact]
    public void A_foreign_page_shows_what_is_whole_and_no_leader_of_another() => Game.Play(StartingCity.Developed,
        game =>
        {
            game.Push(new _AllForeign
            {
                a = 11,
                n = "Iron Pact",
                t = "IRN",
                c = 30,
                r = "3487",
                f = "4|0|1|6",
                o = 501,
                m = ["Marlowe", "Greyfang", "Nobody"],
                k = [1_000_000, 250_000],
                u = [500, 501, 502],
                v = [3, 4, 5],
            });
            var menu = game.Shown<MenuAlly>();
            game.AssertShows("[IRN] Iron Pact");
            // The leader is found by uid: 501 stands at index 1, where the name is Greyfang.
            Assert.Equal("Greyfang", menu.txtLeader.Text);
            // 1,000,000 + 250,000. Nobody has no value to add and gets no line, though the count
            // below still reads 3.
            Assert.Equal("1,250,000", menu.txtPower.Text);
            Assert.Equal("3/30", menu.txtUser.Text);
            game.AssertDoesNotShow("Nobody");
            game.AssertShows(Lang.Get(Words.NoAllianceText));
            Assert.False(menu.btnManage.IsShown || menu.btnLeave.IsShown || menu.btnMessage.IsShown);
            Assert.False(menu.tabs.IsShown || menu.buttons.IsShown);

            game.Push(new _AllForeign { a = 12, n = "Ashen Legion", t = "ASH", o = 900, m = ["Cinder"], k = [5], u = [600], v = [1] });
            // Uid 900 is not in the new list, so the field must be cleared and not keep Greyfang
            // from the page before.
            Assert.Equal("", menu.txtLeader.Text);
            Assert.Equal("5", menu.txtPower.Text);
            game.AssertDoesNotShow("Greyfang");
        });

    /// <summary>
    /// Tries each of the three ways on from the page for players without an alliance, and checks
    /// where closing them leads.
    /// </summary>
    [Fact]
    public void A_player_in_no_alliance_can_found_search_or_see_the_invitations() => Game.Play(game =>
    {
        NotifCounts.SetNotif(NotifTypes.AllyInvite, 2);
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.AssertSent("""2014~>{"t":0,"a":-1}<~""");
        game.AssertShows(Lang.Get(Words.FirstJoinGift));
        Assert.True(NotFoundAlly.ctrlTut);

        game.Tap("Invitations");
        game.WaitUntil(() => game.Sent(MessageCode.AllInviteList).Count == 1);
        game.WaitUntil(() => Window.IsActive<AllMyInviteAlly>());
        game.TapClose();
        // Closing the invitations does not lead back to this page, so the alliance button is
        // tapped again. Closing the search does, which is why Create can be tapped right after it.
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.Tap("Search");
        game.WaitUntil(() => Window.IsActive<SearchAlly>());
        // The flag was true when the page opened and must be cleared once the search is entered.
        Assert.False(NotFoundAlly.ctrlTut);
        game.TapClose();
        game.Tap("Create");
        game.WaitUntil(() => Window.IsActive<MakeAlly>());
        game.TapClose();
        Assert.True(Window.IsActive<NotFoundAlly>());

        game.Push(new _AllNotFound { c = new() { o = 53, c = 1 }, r = I.Boolean.True });
        game.AssertDoesNotShow(Lang.Get(Words.FirstJoinGift));
    });

    /// <summary>
    /// Follows the hand to the page, then draws the page again after the tutorial to show that the
    /// hand does not come back.
    /// </summary>
    [Fact]
    public void In_the_tutorial_the_hand_points_at_the_search() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.JoinAlliance);
        game.TapHand();
        var page = game.Shown<NotFoundAlly>();
        Assert.True(HandAnim.Instance.IsShown && HandAnim.Instance.IsWithin(page.btnJoin));

        game.EndTutorial();
        // The hand is hidden by the test itself, so that the last check sees just what the push
        // does.
        HandAnim.Instance.Hide();
        game.Push(new _AllNotFound { c = new() { o = 53 } });
        Assert.False(HandAnim.Instance.IsShown);
    });

    /// <summary>
    /// Works for a player in an alliance; one in none gets NotFoundAlly and the wait would not end
    /// well.
    /// </summary>
    static MenuAlly OpenMenu(Game game)
    {
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
        return game.Shown<MenuAlly>();
    }

    static void Translate(Game game)
    {
        // A button tapped right after another drops the tap, so time has to pass before this one.
        game.Wait(0.5);
        game.Tap(game.Named(Words.Translate));
    }
}
