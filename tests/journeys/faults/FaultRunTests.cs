/*
 * Picks each named run from FaultRun.All, where Single throws on an unknown or doubled name, and
 * makes it with seed 1.
 */
using Tarvold.Faults;

namespace Tarvold.Journeys;

public sealed class FaultRunTests
{
    [Theory]
    [InlineData("player", 400)]
    [InlineData("server", 300)]
    [InlineData("reconnects", 16)]
    [InlineData("kills", 2)]
    public void The_game_outlives_a_short_run_of_ill_treatment(string run, int length) =>
        FaultRun.All.Single(it => it.Name == run).Make(new Trial(Seed: 1, length));
}
