/*
 * Plays the mail window and its composer: reading, replying, archiving, deleting, writing to
 * contacts and to the alliance, and what happens when a link is lost. MailStore.Current holds the
 * order of the mails and Listed gives the ids of one folder, which the tests compare with the
 * messages sent and the rows drawn. Most begin with OpenPrivateMail, which leaves the private
 * folder open with a mail selected. Line and Desc read single rows of the list.
 */
namespace Tarvold.Journeys;

public sealed class MailJourneys
{
    static Messages Mail => Window.GetWin<Messages>();

    [Fact]
    public void The_player_archives_two_mails_reads_the_folder_deletes_one_replies_and_translates() => Game.Play(game =>
    {
        OpenPrivateMail(game);
        var mids = MailStore.Current.Listed(msgType.player).ToArray();
        Assert.Equal(3, mids.Length);

        var shown = MailStore.Current.lastSelectedMid;
        game.Tap(game.Named("btnTranslate"));
        game.AssertSent($$"""4225~>{"m":{{shown}}}<~""");
        game.Fill(game.Named("inputField"), "On my way.");
        game.Tap(game.Named("btnReply"));
        game.AssertSent($$"""4200~>{"u":[{{Mail.lastUid}}],"m":"T24gbXkgd2F5Lg==","t":0}<~""");

        // The reply is said to be sent, and is listed first, before anyone answers it.
        game.AssertShows(Lang.Get(Words.MessageSent));
        game.WaitUntil(() => MailStore.Current.Listed(msgType.player).Count == 4);
        // The reply now stands first and moves the others down by one, so the ids are read again
        // before rows are chosen by number.
        mids = [.. MailStore.Current.Listed(msgType.player)];
        Assert.Equal(mids[0], MailStore.Current.lastSelectedMid);
        Assert.Equal("On my way.", Desc(game, 0));

        game.Tap(game.Named("btnSelection"));
        // Selects the third row, counted from 0, so the id to be deleted is mids[2].
        game.Tap(Line(game, 2));
        game.AssertShows("1 Selected");
        game.Tap(game.Named("btnDelete2"));
        game.AssertSent($$"""4233~>{"m":[{{mids[2]}}]}<~""");
        game.WaitUntil(() => MailStore.Current.Listed(msgType.player).Count == 3);

        game.Tap(game.Named("btnSelect"));
        game.AssertShows("3 Selected");
        game.Tap(game.Named("btnRead"));
        game.AssertSent("""4230~>{"t":0}<~""");

        game.Tap(game.Named("btnSelect"));
        game.Tap(game.Named("btnArchive2"));
        // The ids left of the four are 0, 1 and 3, as number 2 was deleted above. They must be
        // sent in the order of the list.
        game.AssertSent($$"""4234~>{"m":[{{mids[0]}},{{mids[1]}},{{mids[3]}}]}<~""");
        game.AssertShows("No mail in this folder.");

        game.Tap(game.Named(Words.Archive));
        game.WaitUntil(() => MailStore.Current.lastType == msgType.archive);
        // The folder may hold older mails too, so only its first three are compared.
        Assert.Equal([mids[0], mids[1], mids[3]], MailStore.Current.Listed(msgType.archive).Take(3));
    });

    [Fact]
    public void The_composer_resolves_a_typed_name_picks_contacts_and_mails_the_alliance() =>
        Game.Play(StartingCity.Developed, game =>
        {
            OpenPrivateMail(game);
            game.Tap(game.Named("btnComp"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages) && Contacts.uidToParam.Count >= 2);
            // Sorted by name, so that the same two friends are picked whatever order the
            // dictionary gives.
            var friends = Contacts.uidToParam.Values.OrderBy(friend => friend.nick).Take(2).ToArray();

            game.Fill(game.Named("inpText"), "Meet at the ridge.");
            // The name is typed in capitals to show that it is found regardless of case. The
            // message carries it as typed, and the id that comes back is the friend's.
            game.Fill(game.Named("inpTo"), friends[0].nick.ToUpperInvariant());
            game.Press(Key.Enter);
            game.AssertSent($$"""4259~>{"n":"{{friends[0].nick.ToUpperInvariant()}}"}<~""");
            game.WaitUntil(() => Composer.users.Count == 1);
            Assert.Equal(friends[0].uid, Composer.users[0].uid);
            // A name that was found leaves the address field for the list of recipients, while the
            // text already written must stay.
            Assert.Equal(("", "Meet at the ridge."), (Composer.inpTo.Text, Composer.inpText.Text));

            game.Tap(game.Named("btnPlus"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
            // The recipient found by name is ticked when the picker opens, so the second friend
            // makes two and not one.
            game.AssertShows("1/5");
            game.Tap(friends[1].nick);
            game.AssertShows("2/5");
            game.Tap(game.Named("btnSubmit"));
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.Contacts) && Composer.users.Count == 2);
            game.Tap(game.Named("btnSend"));
            var listed = MailStore.Current.Listed(msgType.player).Count;
            game.AssertSent($$"""4200~>{"u":[{{Composer.users[0].uid}},{{Composer.users[1].uid}}],"m":"TWVldCBhdCB0aGUgcmlkZ2Uu","t":0}<~""");
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.WriteMessages));
            game.AssertShows(Lang.Get(Words.MessageSent));
            game.WaitUntil(() => MailStore.Current.Listed(msgType.player).Count == listed + 1);
            Assert.Equal("Meet at the ridge.", Desc(game, 0));

            game.Tap(game.Named("btnComp"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));
            game.Tap(game.Named(Words.Alliance), within: "WriteMessages");
            game.AssertShows($"[{User.me.uf!.t}]");
            game.Fill(game.Named("inpText"), "Rally at dawn.");
            game.Tap(game.Named("btnSend"));
            // The alliance is addressed by a single id in place of a list of players, and the kind
            // of message changes from 0 to 1.
            game.AssertSent($$"""4200~>{"u":[{{User.me.uf.a}}],"m":"UmFsbHkgYXQgZGF3bi4=","t":1}<~""");
        });

    [Fact]
    public void A_lost_account_link_shows_the_mail_error_until_it_is_back() => Game.Play(game =>
    {
        OpenPrivateMail(game);
        // Refusing has to come before the link is lost; otherwise the client could connect again
        // at once and the error would never show.
        game.Sandbox.Account.Refuse();
        game.Lose(ServerNames.Quorin);
        game.WaitUntil(() => Mail.connectionError.IsShown);
        game.AssertShows("The mail server cannot be reached. Trying again...");
        game.Sandbox.Account.Accept();
        game.WaitUntil(() => ClientAsync.IsConnected(ServerNames.Quorin) && !Mail.connectionError.IsShown);
    });

    [Fact]
    public void The_mail_is_listed_again_after_the_game_link_has_come_back() => Game.Play(game =>
    {
        OpenPrivateMail(game);
        Window.CloseAll();
        game.Reconnect();

        OpenPrivateMail(game);
        Assert.Equal(3, MailStore.Current.Listed(msgType.player).Count);
        game.AssertDoesNotShow("No mail in this folder.");
    });

    /// <summary>
    /// Looks the composer up at each use and throws when it is closed, so a test fails at the step
    /// that expected it to be open.
    /// </summary>
    static WriteMessages Composer => PopupPrefab.IsActive<WriteMessages>(PopupNames.WriteMessages, out var composer)
        ? composer : throw new InvalidOperationException("The composer is closed.");

    [Fact]
    public void A_mail_of_ten_thousand_blocks_draws_what_is_in_view_and_the_rest_as_it_is_scrolled_to() => Game.Play(game =>
    {
        OpenPrivateMail(game);
        // Carries the id of the mail on screen, so that the window takes it as the body of that
        // mail.
        var mail = new QuorinUProtocols._MessageDetails
        {
            d = MailStore.Current.lastSelectedMid,
            m = [.. Enumerable.Repeat(msgModule.text, 10_000)],
            t = [.. Enumerable.Range(0, 10_000).Select(i => $"Paragraph {i}")],
        };
        game.Push(mail, ServerNames.Quorin);
        game.AssertShows("Paragraph 0");
        Assert.InRange(Blocks(), 1, 60);

        // Scrolling to the end builds some more blocks, which moves the end further down, so it is
        // repeated until the last allowed block exists. The limit of 400 turns that into a failed
        // check instead of an endless loop.
        for (var fling = 0; fling < 400 && !Mail.moduleScroll.Content.Subtree().OfType<Label>().Any(IsLast); fling++)
        {
            Mail.moduleScroll.ScrollToEnd();
            game.Step();
        }
        Mail.moduleScroll.ScrollToEnd();
        game.Step(2);
        // Numbering starts at 0, so the last block allowed is MostBlocks - 1, and the paragraph
        // numbered MostBlocks is the first to be left out.
        game.AssertShows($"Paragraph {Messages.MostBlocks - 1}");
        game.AssertDoesNotShow($"Paragraph {Messages.MostBlocks}");
        Assert.Equal(Messages.MostBlocks, Blocks());

        // The same mail arriving again must start over at the top with few blocks, and the log may
        // mention its body only once for both arrivals.
        game.Push(mail, ServerNames.Quorin);
        game.AssertShows("Paragraph 0");
        Assert.InRange(Blocks(), 1, 60);
        Assert.Single(game.Logged, line => line.Text.Contains("mail's body", StringComparison.Ordinal));
    });

    /// <summary>
    /// Hidden blocks are left out, as only visible ones show how much of the mail is drawn.
    /// </summary>
    static int Blocks() => Mail.detailBack.Children.Count(block => block.Visible);

    static bool IsLast(Label label) => label.Text == $"Paragraph {Messages.MostBlocks - 1}";

    static void OpenPrivateMail(Game game)
    {
        game.WaitUntilPlayable();
        Messages.RequestMessage(msgType.player);
        // The folder being set is not enough: the reply field shows that a mail is open, which the
        // tests rely on when they read the selected id.
        game.WaitUntil(() => MailStore.Current.lastType == msgType.player && Mail.replyMsg.obj.IsShown);
    }

    static MsgItemP Line(Game game, int item) => Mail.messageScroll.Lines.First(line => line.Item == item).Line;

    static string Desc(Game game, int item)
    {
        // The rows follow the store with a delay, so the text is read only once the row holds the
        // mail that the store lists at that place.
        game.WaitUntil(() => Line(game, item).mid == MailStore.Current.Listed(MailStore.Current.lastType)[item]);
        return Line(game, item).txtLeftDesc.Text;
    }
}
