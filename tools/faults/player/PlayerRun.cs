/*
 * Plays a trial as a loop in which each turn may first break a link, then makes one random move,
 * and now and then sends the player home to build. The referee's random source decides both the
 * faults and the moves, and the loop runs inside its judging, which also takes a closure that
 * reads the counts for the summary.
 */
namespace Tarvold.Faults;

/// <summary>A random player on links that fail at random. No fault may come, and the game must stay playable.</summary>
static class PlayerRun
{
    const int ActionsPerLinkFault = 250;
    const int ActionsPerHomecoming = 2_000;

    public static void Play(Trial trial) => Game.Play(trial.Start, game => Play(game, trial));

    static void Play(Game game, Trial trial)
    {
        var referee = new Referee(game, trial);
        var player = new RandomPlayer(game, referee);
        var way = new WayHome(game, referee, player.Controls);
        var linkFaults = 0;
        referee.Judge(() =>
        {
            while (player.Actions < trial.Length)
            {
                if (referee.Random.OneIn(ActionsPerLinkFault))
                {
                    Disturb(game, referee);
                    linkFaults++;
                }
                player.Act();
                // Act raises the count by exactly one, so no multiple is stepped over: a trial of
                // 5,000 actions goes home after 2,000, 4,000 and 5,000.
                if (player.Actions % ActionsPerHomecoming == 0 || player.Actions == trial.Length)
                    referee.Passes(way.ReturnAndBuild);
            }
        }, () => $"player: {player.Actions} actions on {player.Controls.UsedCount} controls, {linkFaults} link faults, "
            + $"{player.Pictures} pictures, {way.Builds} times home to build, "
            + $"{player.Reached.Count} screens: {string.Join(' ', player.Reached)}");
    }

    static void Disturb(Game game, Referee referee)
    {
        var (server, drops) = (referee.Random.Pick(ServerNames.Game, ServerNames.Quorin), referee.Random.OneIn(2));
        referee.Note($"{(drops ? "drop" : "silence")} the link to {server}");
        if (drops)
            game.Sandbox[server].Drop();
        else
            game.Sandbox[server].Silence();
    }
}
