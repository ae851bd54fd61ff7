using static I.BuildingTypes;

namespace Tarvold.Journeys;

/// <summary>Every run can be won by steering alone, at each shape of window, as a careful player steers it.</summary>
public sealed class RunnerSteeringJourneys
{
    const int Runs = 20;

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    [InlineData(2100, 900)]
    public void A_player_who_steers_for_the_better_gate_and_away_from_the_blades_wins_every_run(int width, int height) =>
        Game.Play(new GameStart { Window = (width, height) }, game =>
        {
            game.SetUpRun(barrack);
            var lost = new List<string>();
            for (var run = 0; run < Runs; run++)
            {
                if (!game.SteerRun())
                    lost.Add($"run {run} at {Game.Runner.movement.Position.Z:0} along the road");
                Game.Runner.SetNewGame();
                game.Wait(0.5);
            }
            Assert.True(lost.Count == 0, $"Lost {lost.Count} of {Runs}: {string.Join(", ", lost)}.");
        });
}
