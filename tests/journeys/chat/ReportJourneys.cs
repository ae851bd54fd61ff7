/*
 * Plays whole mail and chat scenarios against a running game and checks the shown texts, the
 * popups and the exact frames sent. Each test gets its own Game.Play session, waits until the game
 * is playable and, except for the cell share, starts by calling OpenFolder, which leaves the mail
 * window on one tab. Taps are followed by waits, because windows and pushed messages arrive some
 * time after their cause. Expected ids are read from the running game, so the tests don't depend
 * on which report or contact comes first.
 */
using _MessageDetails = QuorinUProtocols._MessageDetails;

namespace Tarvold.Journeys;

public sealed class ReportJourneys
{
    const string Field = "<~>";

    /// <summary>
    /// Read afresh on each use, so no panel of an earlier session is kept in a static field.
    /// </summary>
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>
    /// Works from the main view, where the mail button can be tapped. The tab is tapped only once
    /// Messages is active, and the last wait gives the list time to fill before a caller reads its
    /// selection.
    /// </summary>
    static void OpenFolder(Game game, string tab)
    {
        game.Tap(game.Named(Words.Mail));
        game.WaitUntil(() => Window.IsActive<Messages>());
        game.Tap(tab);
        game.Wait(1);
    }

    /// <summary>
    /// Takes the first shown node of that name and throws when none is shown, so the list must
    /// already be there.
    /// </summary>
    static Node Button(Game game, string name) => game.AllShown<Node>().First(node => node.Name == name);

    [Fact]
    public void The_reports_of_a_new_game_speak_the_game_language() => Game.Play(new GameStart { Language = "de" }, game =>
    {
        game.WaitUntilPlayable();
        OpenFolder(game, "Battle Report");
        // Accepts a victory or a defeat, since the outcome of the first report doesn't matter
        // here. The wait also keeps the next check from passing on a list that is still empty.
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Sieg gegen ") || text.StartsWith("Niederlage gegen ")));
        Assert.DoesNotContain(game.Texts, text => text.Contains("Victory") || text.Contains("Defeat"));

        var plunder = game.AllShown<MSubTitle>()[0].txtLeft;
        game.ScrollTo(plunder);
        Assert.Contains(plunder.Text, (string[])["Beute", "Verluste"]);

        game.Tap("Drone Report");
        game.AssertShows("Ressourcen");

        game.Tap("System Log");
        game.Tap("Alliance news");
        game.ScrollTo("Ein neues Mitglied ist der Allianz beigetreten. Heiß es herzlich willkommen!");
        game.AssertShows("Ein neues Mitglied ist der Allianz beigetreten. Heiß es herzlich willkommen!");
        game.Tap(game.AllShown<MsgItemP>().First(line => line.txtLeftTitle.Text == "Sammelbericht"));
        game.ScrollTo("Deine Truppen sind mit ihrer Ladung von der Eisenmine zurückgekehrt.");
        game.AssertShows("Deine Truppen sind mit ihrer Ladung von der Eisenmine zurückgekehrt.");

        // The four words are compared whole, so a longer text that merely contains one passes. The
        // sentence about troops is matched by its beginning, ordinally, so the machine's culture
        // has no say.
        string[] english = ["Resources", "Plunder", "Losses", "Alliance news"];
        Assert.DoesNotContain(game.Texts, text => english.Contains(text) || text.StartsWith("Your troops", StringComparison.Ordinal));
    });

    [Fact]
    public void A_battle_report_opens_closed_and_leads_to_its_bonuses_log_rallies_and_cell() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        OpenFolder(game, "Battle Report");
        // Kept for its bid and its parent's height until the push below. After that the report is
        // looked up again, as another one is then on show.
        var report = game.Shown<MBattle>();
        Assert.Equal(MBattle.CollapsedHeight, report.myParent.Height);

        game.ScrollTo(Button(game, "viewAll"));
        game.Tap(Button(game, "viewAll"));
        Assert.Equal(MBattle.ExpandedHeight, report.myParent.Height);
        game.ScrollTo(game.Named(nameof(MBattle.ShowBonus)));
        game.Tap(game.Named(nameof(MBattle.ShowBonus)));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.BattleBonus));
        game.TapClose();
        game.Tap(game.Named(nameof(MBattle.BattleLog)));
        game.AssertSent($$"""2154~>{"b":{{report.bid}},"p":1}<~""");

        // The sections are joined by Field, with the two sides first. The second side carries
        // 104360348, which reads as 1, 0436, 0348 and so matches Point(1, 436, 348) at the end of
        // the test. The first side's 104300352 differs, so a jump to the wrong side would fail.
        game.Push(new _MessageDetails
        {
            d = 99,
            m = [msgModule.battle],
            t = [string.Join(Field, "3;Newcomer;7;-1;;801;12;104300352;638775000000000000",
                "9;Viper;42;-1;;803;9;104360348;638775001800000000", "100;200;30;20;150", "100;100;60;20;20",
                "9900;104360348", "0", "0;7;7;3;Newcomer#100;200;30;20;150", "1;42;7;9;Viper#100;100;60;20;20")],
        });
        game.WaitUntil(() => game.Shown<MBattle>().isRally);
        game.ScrollTo(Button(game, "viewAll"));
        game.Tap(Button(game, "viewAll"));
        Assert.Equal(MBattle.RallyHeight, game.Shown<MBattle>().myParent.Height);
        game.Tap(Button(game, "rallyDetailBtn"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.RallyDetails));
        game.AssertShows("Newcomer", within: nameof(RallyDetails));
        game.TapClose();

        game.ScrollTo(game.Named(nameof(MBattle.BtnGo)));
        game.Tap(game.Named(nameof(MBattle.BtnGo)));
        // Map.IsOpen is tested first, so the centre is read only from an open map.
        game.WaitUntil(() => Map.IsOpen && Map.Instance.Centre == new Point(1, 436, 348));
    });

    [Fact]
    public void A_drone_report_shows_the_watched_players_commander_and_skills() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        OpenFolder(game, "Drone Report");

        var agent = game.Shown<MTitleAgent>();
        Assert.True(agent.cmdParent.IsShown);
        // The expected name comes from the report's own cmdType, so the test holds for whichever
        // commander was sent.
        game.AssertShows(Lang.Get(Words.Name(agent.cmdType)));
        Assert.Equal(2, game.AllShown<SkillObj>().Count);
    });

    [Fact]
    public void A_shared_cell_and_a_shared_report_come_back_as_cards_that_lead_to_them() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var world = ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid);
        var cell = game.Nearest(SiteKind.Field);
        game.OpenMap();
        game.Inspect(cell);
        game.Tap(game.Named(nameof(SelectChat.Share)));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
        // Map and popup both hold a node named Share, so this tap is limited to the popup.
        game.Tap(game.Named(nameof(SelectChat.Share)), within: nameof(SelectChat));
        game.WaitUntil(() => Panel.Store.clog[world].lastMsg.contentType == contentType.coordinate);
        // Only the ending is compared, as other text may come before it. Map 1, X 436, Y 348 would
        // end in " (#1 X: 436 Y: 348)".
        Assert.EndsWith($" (#{cell.map} X: {cell.X} Y: {cell.Y})", Panel.Store.clog[world].lastMsg.msg);
        game.CloseMap();

        OpenFolder(game, "Battle Report");
        var report = MailStore.Current.lastSelectedMid;
        game.Tap("Share");
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
        game.Tap("World Chat", within: nameof(SelectChat));
        game.Tap(game.Named(nameof(SelectChat.Share)), within: nameof(SelectChat));
        game.WaitUntil(() => Panel.Store.clog[world].lastMsg.contentType == contentType.battlereport);
        Assert.Equal(report, Panel.Store.clog[world].lastMsg.battleId);
        game.TapClose();

        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.Wait(1);
        var cards = game.AllShown<Node>().Where(node => node.Name == "btnShare").ToArray();
        // The cell was shared before the report, so its card is the last but one and the report's
        // is the last. A further share added above would shift both positions.
        game.Tap(cards[^2]);
        game.WaitUntil(() => Map.IsOpen && Map.Instance.Centre == cell);
        game.CloseMap();
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.Wait(1);
        game.Tap(game.AllShown<Node>().Last(node => node.Name == "btnShare"));
        game.WaitUntil(() => Window.IsActive<Messages>() && MailStore.Current.lastType == msgType.battle
            && MailStore.Current.lastSelectedMid == report);
    });

    [Fact]
    public void A_report_goes_to_the_people_chosen_and_a_later_share_into_a_chat_to_nobody() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        OpenFolder(game, "Battle Report");
        var report = MailStore.Current.lastSelectedMid;

        game.Tap("Share");
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
        game.Tap(game.Named(nameof(SelectChat.OpenContact)));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
        game.Wait(1);
        var row = game.Named("btnSelect");
        // The uid is read before the tap, from the line that holds the button, so the expected
        // frame names whichever contact is listed first.
        var friend = row.FindAbove<NewChatLine>()!.prm.uid;
        game.Tap(row);
        game.Tap(game.Named("btnSubmit"));
        game.AssertSent($$"""2071~>{"m":{{report}},"t":6,"u":[{{friend}}]}<~""");

        game.Wait(1);
        game.Tap("Share");
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
        game.Tap(game.Named(nameof(SelectChat.Share)), within: nameof(SelectChat));
        // The empty list shows that the contact picked for the first share isn't carried over into
        // the second.
        game.AssertSent($$"""2071~>{"m":{{report}},"t":6,"u":[]}<~""");
    });
}
