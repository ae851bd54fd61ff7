namespace Tarvold.Journeys;

public sealed class MailJourneys
{
    static Messages Mail => Window.GetWin<Messages>();

    [Fact]
    public void The_player_archives_two_mails_reads_the_folder_deletes_one_replies_and_translates() => Game.Play(game =>
    {
        OpenPrivateMail(game);
        var mids = Messages.typeToMids[msgType.player].ToArray();
        Assert.Equal(3, mids.Length);

        var shown = Messages.lastSelectedMid;
        game.Fill(game.Named("inputField"), "On my way.");
        game.Tap(game.Named("btnReply"));
        game.AssertSent($$"""4200~>{"u":[{{Mail.lastUid}}],"m":"T24gbXkgd2F5Lg==","t":0}<~""");
        game.Tap(game.Named("btnTranslate"));
        game.AssertSent($$"""4225~>{"m":{{shown}}}<~""");

        game.Tap(game.Named("btnSelection"));
        game.Tap(Line(game, 2));
        game.AssertShows("1 Selected");
        game.Tap(game.Named("btnDelete2"));
        game.AssertSent($$"""4233~>{"m":[{{mids[2]}}]}<~""");
        game.WaitUntil(() => Messages.typeToMids[msgType.player].Count == 2);

        game.Tap(game.Named("btnSelect"));
        game.AssertShows("2 Selected");
        game.Tap(game.Named("btnRead"));
        game.AssertSent("""4230~>{"t":0}<~""");

        game.Tap(game.Named("btnSelect"));
        game.Tap(game.Named("btnArchive2"));
        game.AssertSent($$"""4234~>{"m":[{{mids[0]}},{{mids[1]}}]}<~""");
        game.AssertShows("No mail in this folder.");

        game.Tap(game.Named(Words.Archive));
        game.WaitUntil(() => Messages.lastType == msgType.archive);
        Assert.Equal([mids[0], mids[1]], Messages.typeToMids[msgType.archive].Take(2));
    });

    static void OpenPrivateMail(Game game)
    {
        game.WaitUntilPlayable();
        Messages.RequestMessage(msgType.player);
        game.WaitUntil(() => Messages.lastType == msgType.player && Mail.replyMsg.obj.IsShown);
    }

    static Node Line(Game game, int item) => Mail.messageScroll.Lines.First(line => line.Item == item).Line;
}
