using I;
using Tarvold.Client;
using Tarvold.Sandbox;
using static Tarvold.Client.Database;

namespace Tarvold.Bench;

/// <summary>The chat panel on private conversations whose log holds many lines: one scrolled back, one opened.</summary>
sealed class ChatBench : SceneBench
{
    const int ScrolledLines = 10_000;
    const int OpenedLines = 100_000;
    const double MostOpeningMilliseconds = 50;
    const int MostWaitingSteps = 600;

    /// <summary>Above the ids that the server gives, so that the log's lines are the newest.</summary>
    const long FirstLogged = 10_000_000;

    /// <summary>After the lines have come, for the frames in which they are laid out.</summary>
    const int SettlingSteps = 3;

    static readonly string[] sayings =
    [
        "Rally at dawn.",
        "Steel for oil this evening, if your convoy can make it past the western ridge before the raiders wake up.",
        "Shields up!",
        "I'll bring tanks, and the rest of the alliance should be online within the hour to help with the gates.",
    ];

    static ChatPanel Panel => GameManager.Instance.chatPanel;

    public override string Name => "game-chat";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        var (scrolled, opened) = (0L, 0L);
        played.Unseen(() =>
        {
            var friends = game.Sandbox.With<Chats, List<long>>(chats => chats.State.People[(int)ChatRequest.friends]);
            (scrolled, opened) = (friends[0], friends[1]);
            Greet(game, scrolled);
            Greet(game, opened);
            WriteLog(scrolled, ScrolledLines, firstId: FirstLogged);
            WriteLog(opened, OpenedLines, firstId: FirstLogged + ScrolledLines);
            // A new login builds the conversations from the log.
            game.Reconnect();
            game.WaitUntilPlayable();
            game.Tap(Panel.miniChat);
            game.Wait(seconds: 1);
            Enter(game, scrolled);
            game.Wait(seconds: 1);
        });
        var back = Flings(game, strokes: int.MaxValue, towardStart: true, () => Panel.chatScroll.View);
        foreach (var figure in Time(played, $"a conversation of {ScrolledLines:#,0} lines, scrolled back", back))
            yield return figure;
        var reached = Panel.Store.clog[ChatPanel.GetPanelId(msgType.chat_private, scrolled)].messages.Count;
        yield return new("  lines brought in by the scrolling", reached, "lines");

        played.Unseen(() =>
        {
            game.Tap(game.Named("btnBack"));
            game.Wait(seconds: 1);
        });
        var (longest, frames) = (0.0, 0);
        void Note(FrameCost cost) => (longest, frames) = (Math.Max(longest, cost.Total), frames + 1);
        played.FrameEnded += Note;
        Enter(game, opened);
        game.Step(SettlingSteps);
        played.FrameEnded -= Note;
        yield return new($"opening a conversation of {OpenedLines:#,0} lines: the longest frame", longest, "ms",
            MostOpeningMilliseconds);
        yield return new("  frames from the tap until its lines show", frames - SettlingSteps, "frames");
    }

    /// <summary>Taps a conversation in the panel's list and steps on until its lines show.</summary>
    static void Enter(Game game, long partner)
    {
        var key = ChatPanel.GetPanelId(msgType.chat_private, partner);
        game.Tap(game.Shown<GroupLine>(line => line.sid == partner, $"the conversation with {partner}").top);
        for (var step = 0; step < MostWaitingSteps && !(Panel.lastStr == key && game.AllShown<ChatLine>().Count > 0); step++)
            game.Step();
    }

    /// <summary>Writes to a friend, as a player begins a conversation, which the panel then keeps.</summary>
    static void Greet(Game game, long partner)
    {
        if (!Request.Message("Hello!", msgType.chat_private, [partner]))
            throw game.Failure($"No line could be sent to {partner}.");
        var key = ChatPanel.GetPanelId(msgType.chat_private, partner);
        game.WaitUntil(() => Panel.Store.clog.ContainsKey(key));
        // Past the links' hold on a repeated request.
        game.Wait(seconds: 1);
    }

    /// <summary>Fills the player's log with a private conversation, oldest line first, a minute apart.</summary>
    static void WriteLog(long partner, int lines, long firstId)
    {
        var log = MonoInstance.Instance.db;
        var start = DateTime.Now - TimeSpan.FromMinutes(lines);
        var me = User.me.uf!;
        for (var i = 0; i < lines; i++)
        {
            // Goes on after a commit of the batch that may come meanwhile.
            log.BeginBatch();
            var isOwn = i % 3 == 0;
            log.FileLine(new Chat
            {
                msgId = firstId + i,
                senderId = isOwn ? me.u : partner,
                serverId = partner,
                nick = isOwn ? me.n : $"Lord {partner % 100}",
                msg = $"{sayings[i % sayings.Length]} ({i})",
                avatar = (int)(partner % 8),
                time = start + TimeSpan.FromMinutes(i),
                msgType = msgType.chat_private,
                contentType = contentType.text,
            });
        }
        log.EndBatch();
    }
}
