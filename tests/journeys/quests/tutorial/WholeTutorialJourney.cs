namespace Tarvold.Journeys;

public sealed class WholeTutorialJourney
{
    /// <summary>
    /// Each part begins where the one before it left the game, against the sandbox's own tutorial, and counts only what
    /// was sent since it began.
    /// </summary>
    [Fact]
    public void A_new_player_plays_all_the_steps_from_the_office_to_the_quest_window() =>
        Game.Play(new GameStart(StartingCity.New), game =>
        {
            foreach (var part in new Action<Game>[]
                { WalkFirstMinutes.Play, WalkSupplies.Play, WalkFirstFight.Play, WalkLastSteps.Play })
            {
                game.ForgetSent();
                part(game);
            }
            Assert.Null(Coming.tutorial);
            Assert.Equal(-1, game.Sandbox.With<Tutoring, int>(tutorial => tutorial.State.Step));
        });
}
