using I;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>The mail window: a folder of a thousand mails flung through, and a battle report opened to every figure.</summary>
sealed class MailBench : SceneBench
{
    const int Mails = 1_000;

    public override string Name => "game-mail";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() =>
        {
            game.Sandbox.With<Mails>(mails => Fill(mails.State.Mails));
            game.Tap(game.Named(Words.Mail));
            game.WaitUntil(() => Window.IsActive<Messages>());
            game.Tap(Lang.Get(Words.PlayerMail));
            game.WaitUntil(() => Window.GetWin<Messages>().content.Children.Count > 0);
            game.Wait(seconds: 1);
        });
        // Down the folder all the way, so that each page of it is asked for as the list reaches its end.
        var folder = Flings(game, strokes: int.MaxValue, flung: () => ListOf(game, Window.GetWin<Messages>().content));
        foreach (var figure in Time(played, $"a folder of {Mails:#,0} mails, flung through", folder))
            yield return figure;
        yield return new("  mails listed by the scrolling", MailStore.Current.Listed(msgType.player).Count, "mails");

        played.Unseen(() =>
        {
            game.Tap(Lang.Get(Words.BattleReport));
            var report = game.Shown<MBattle>();
            // One press opens both sides' figures.
            var block = game.AllShown<Node>().First(node => node.Name == "viewAll");
            game.ScrollTo(block);
            game.Tap(block);
            game.Wait(seconds: 1);
            if (report.myParent.Height == MBattle.CollapsedHeight)
                throw game.Failure("The battle report has not opened.");
        });
        var report = Flings(game, strokes: 2, flung: () => ListOf(game, game.Shown<MBattle>()));
        foreach (var figure in Time(played, "a battle report with every block open, scrolled", report))
            yield return figure;
    }

    /// <summary>The list that scrolls a node.</summary>
    static ScrollView ListOf(Game game, Node node) =>
        game.AllShown<ScrollView>().LastOrDefault(node.IsWithin) ?? throw game.Failure($"No list scrolls {node}.");

    /// <summary>Letters in the player's folder, made after the one that the world begins with.</summary>
    static void Fill(List<Mails.Mail> mails)
    {
        var letter = mails.First(mail => mail.Folder == msgType.player);
        var id = mails.Max(mail => mail.Id) + 1_000_000;
        mails.AddRange(Enumerable.Range(0, Mails).Select(i => new Mails.Mail
        {
            Id = id + i,
            Folder = msgType.player,
            Title = letter.Title,
            Summary = $"{i}: {letter.Summary}",
            Icon = letter.Icon,
            Ticks = letter.Ticks - i * TimeSpan.TicksPerMinute,
            Color = letter.Color,
            IsRead = i % 4 == 0,
            Blocks = letter.Blocks,
            Texts = letter.Texts,
            Other = letter.Other,
        }));
    }
}
