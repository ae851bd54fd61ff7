/*
 * Checks the list of side quests beside the city and the community page of the quest window. Lines
 * are found by a key made of type and level, and their order is read from the list's children
 * through Keys. Taps and pushed messages change the lines, and a collected line stays for one and
 * a half seconds, which the waits straddle. Two journeys prepare a folder first, one to carry a
 * setting over a restart and the other to supply the links.
 */
using System.Text.Json;
using Protocols;

namespace Tarvold.Journeys;

public class SideQuestJourneys
{
    static Quests List => GameManager.Instance.quests;

    /// <summary>
    /// Reads the visible lines in the order of the list, so the first key is the top line and the
    /// last is the bottom one. Type 12 at level 3 gives "12x3".
    /// </summary>
    static string[] Keys() => [.. List.questParent.Children.OfType<QuestItem>().Where(line => line.Visible)
        .Select(line => Quests.KeyOf(line.msg.t, line.msg.l))];

    [Fact]
    public void A_ready_line_rises_to_the_top_and_a_tap_flies_its_reward_before_the_line_goes() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            var mine = Quests.KeyOf((int)BuildingTypes.ironmine, 2);
            Assert.Equal(mine, Keys()[0]);
            Assert.True(List.allQuests[mine].giftBox.IsShown);
            Assert.False(List.allQuests[Keys()[1]].giftBox.IsShown);

            var iron = UIManager.Instance.resources[Resource.iron];
            game.Tap(List.allQuests[mine]);
            game.AssertSent($$"""2155~>{"t":{{(int)BuildingTypes.ironmine}},"l":2}<~""");
            game.WaitUntil(() => UIManager.Instance.resources[Resource.iron] > iron);
            // The line still stands while its reward flies, and a second tap on it must not send a
            // second request.
            game.Tap(List.allQuests[mine]);
            Assert.Single(game.Sent(MessageCode.LeftQuestCollect));
            Assert.Contains(mine, Keys());
            // A little more than the second and a half that a collected line stays.
            game.Wait(1.6);
            Assert.DoesNotContain(mine, Keys());
            // The same building's next level takes the place of the collected one, at the bottom
            // because it is not ready.
            Assert.Equal(Quests.KeyOf((int)BuildingTypes.ironmine, 3), Keys()[^1]);

            // A line that is not ready leads to where its quest is done.
            game.Tap(List.allQuests[Quests.KeyOf((int)BuildingTypes.barrack, 3)]);
            game.WaitUntil(() => Slot.lastSlot == BuildingTypes.barrack.toInt() && ButtonManager.Instance.HasRing, 4);
        });

    [Fact]
    public void A_line_is_changed_in_place_by_its_key_and_goes_one_and_a_half_seconds_after_its_removal() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            var before = Keys().Length;
            game.Push(new _QuestLeft { q = 900, t = 12, l = 3, d = "Q785|50" });
            // Type and level match the line before, so that line changes although q is another
            // number. One line is added, not two, and being ready lifts it to the top.
            game.Push(new _QuestLeft { q = 901, t = 12, l = 3, d = "Q785|60", c = I.Boolean.True });
            Assert.Equal(before + 1, Keys().Length);
            Assert.Equal("12x3", Keys()[0]);
            game.AssertShows("Train 60 soldiers");

            game.Tap(List.allQuests["12x3"]);
            game.AssertSent("""2155~>{"t":12,"l":3}<~""");
            game.Push(new _leftQuestCollect { t = 12, l = 3 });
            // No line has the key 99x3, so this removal must pass without touching the others.
            game.Push(new _leftQuestCollect { t = 99, l = 3 });
            // 1.4 seconds fall short of the line's time, and the 0.2 that follow make 1.6, just
            // past it.
            game.Wait(1.4);
            Assert.Contains("12x3", Keys());
            game.Wait(0.2);
            Assert.DoesNotContain("12x3", Keys());
            Assert.Equal(before, Keys().Length);
        });

    [Fact]
    public void The_toggle_slides_the_list_away_and_it_stays_away_after_a_restart_and_a_reconnect()
    {
        // Both games share this folder, which makes the second one a restart with the saved
        // choice.
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path };
        Game.Play(start, game =>
        {
            game.WaitUntilPlayable();
            var text = Lang.TryAll(List.allQuests.Values.First().msg.d);
            game.AssertShows(text);

            game.Tap(game.Named("btnQuestToggle"));
            // The list counts as visible until the slide has ended, so the value is read again a
            // second later.
            Assert.True(List.isVisible);
            game.Wait(1);
            Assert.False(List.isVisible);
            game.AssertDoesNotShow(text);
        });
        Game.Play(start, game =>
        {
            game.WaitUntilPlayable();
            game.Wait(1);
            Assert.False(List.isVisible);

            // The tutorial's last step takes the slide up near its end, and the list is out at once.
            List.anim.Play(Quests.QuestShow, 0.95);
            Assert.True(List.isVisible);
            game.Wait(1);

            // While the tutorial leads, a reconnect leaves the list as it is.
            Assert.Equal(0, Preferences.GetInt(Quests.Preference, 1));
            game.LeadTutorialAt(TutorialSteps.CollectIron);
            game.Reconnect();
            Assert.True(List.isVisible);
            game.EndTutorial();
            // With the tutorial over, the reconnect applies the stored choice and the list goes
            // away.
            game.Reconnect();
            Assert.False(List.isVisible);
        });
    }

    [Fact]
    public void A_community_page_opens_and_reports_the_visit_once_and_its_diamonds_fly_to_the_counter()
    {
        using var folder = new TemporaryFolder();
        // Links take their page by position, and the dash leaves link1 without one.
        string[] pages = ["https://example.org/people", "-", "https://example.org/photos"];
        // Has to be written before the game starts with this folder.
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"),
            JsonSerializer.Serialize(new Dictionary<string, string> { ["communityPages"] = string.Join(' ', pages) }));
        Game.Play(new GameStart { Folder = folder.Path }, game =>
        {
            game.WaitUntilPlayable();
            game.Tap("Quests");
            game.Tap(game.Named($"quest{QSocial.CommunityMenu}"));
            var panel = game.Shown<QSocial>();
            Assert.False(panel.btnCollect.IsShown);
            Assert.Equal(QSocial.TileWidth(panel.Width), panel.tile.Width);
            Assert.True(panel.tile.Width >= 3 * QSocial.LinkWidth);

            const string report = """2164~>{"k":"community"}<~""";
            game.Tap(game.Named("link0"));
            Assert.Equal([new Uri(pages[0])], game.Desktop.OpenedLinks);
            game.WaitUntil(() => panel.btnCollect.IsShown);
            // Looks for exactly this frame once; the check after the other links allows no other
            // collection either.
            Assert.Single(game.Sent(MessageCode.QuestCollect), report);

            game.Tap(game.Named("link1"));
            // Neither link1 nor link4 has a page, so of these three taps only link2 opens one.
            game.Tap(game.Named("link4"));
            game.Tap(game.Named("link2"));
            Assert.Equal([new Uri(pages[0]), new Uri(pages[2])], game.Desktop.OpenedLinks);
            Assert.Single(game.Sent(MessageCode.QuestCollect));

            var diamonds = UIManager.Instance.resources[Resource.dia];
            game.Tap(panel.btnCollect);
            // Fifteen diamonds are in flight at once, and the counter ends 15 above the value read
            // before the tap.
            game.WaitUntil(() => CollectParticle.InFlight((int)Resource.dia) == 15);
            game.WaitUntil(() => UIManager.Instance.resources[Resource.dia] == diamonds + 15, 4);
            game.AssertShows(Lang.Get(Words.Collected));
            Assert.False(panel.btnCollect.IsShown);
        });
    }
}
