using System.Globalization;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>The quest window: its list and the day's quests flung through, and the wheel of fortune spun again and again.</summary>
sealed class QuestBench : SceneBench
{
    const int Strokes = 3;

    /// <summary>The day's rows, every one collected, so that the wheel may be spun.</summary>
    static readonly string[] dailyRows = ["d1", "d2", "d3", "d4", "d5", "d6"];

    public override string Name => "game-quests";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() =>
        {
            game.Tap("Quests");
            game.WaitUntil(() => Window.IsActive<QuestWin>(out var window) && window.main.Lines.Any());
            game.Wait(seconds: 1);
        });
        foreach (var figure in Time(played, "the quest window", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() =>
        {
            AllowSpin(game);
            game.Tap("Daily Quests");
            game.Shown<DailyQuest>();
            game.Wait(seconds: 1);
        });
        foreach (var figure in Time(played, "the daily quest", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() =>
        {
            game.Tap(game.Named("Fortune"));
            game.Shown<Fortune>();
            game.Wait(seconds: 1);
        });
        foreach (var figure in Time(played, "the wheel of fortune, spinning", () => Spin(played)))
            yield return figure;
    }

    /// <summary>Steps the wheel on; one that has stopped is opened again and spun, out of sight.</summary>
    static void Spin(WindowedGame played)
    {
        var game = played.Game;
        var fortune = game.Shown<Fortune>();
        if (!fortune.isSpinInteract)
        {
            game.Step();
            return;
        }
        played.Unseen(() =>
        {
            if (!fortune.btnSpin.Interactable)
            {
                // The day's wheel spins once: its prize is taken, and the next day's is let in.
                game.Tap("Collect");
                game.Wait(seconds: 1);
                AllowSpin(game);
                game.Tap("Daily Quests");
                game.Wait(seconds: 1);
                game.Tap(game.Named("Fortune"));
                game.WaitUntil(() => fortune.btnSpin.Interactable);
            }
            game.Tap("Spin");
        });
    }

    /// <summary>Marks the day's rows collected and the wheel not yet spun.</summary>
    static void AllowSpin(Game game)
    {
        var today = game.Time.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        game.Sandbox.With<QuestBook>(book => book.State.Daily = new() { Day = today, Collected = [.. dailyRows] });
    }
}
