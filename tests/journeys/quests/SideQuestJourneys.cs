using Protocols;

namespace Tarvold.Journeys;

public class SideQuestJourneys
{
    static Quests List => GameManager.Instance.quests;

    [Fact]
    public void The_toggle_slides_the_list_away_and_it_stays_away_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path };
        Game.Play(start, game =>
        {
            game.WaitUntilPlayable();
            game.Push(new _QuestLeft { t = 3, l = 12, d = "Q785|50" });
            game.AssertShows("Train 50 soldiers");

            game.Tap(game.Named("btnQuestToggle"));
            Assert.True(List.isVisible);
            game.Wait(1);
            Assert.False(List.isVisible);
            game.AssertDoesNotShow("Train 50 soldiers");
        });
        Game.Play(start, game =>
        {
            game.WaitUntilPlayable();
            game.Push(new _QuestLeft { t = 3, l = 12, d = "Q785|50" });
            game.Wait(1);
            Assert.False(List.isVisible);
            game.AssertDoesNotShow("Train 50 soldiers");
            game.Tap(game.Named("btnQuestToggle"));
            Assert.True(List.isVisible);
            game.Wait(1);
            game.AssertShows("Train 50 soldiers");
        });
    }
}
