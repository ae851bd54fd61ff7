/*
 * Drives the Messages window as a player would, opening lists, selecting, reading, deleting and
 * replying, and compares the requests that leave with the lists that remain. Open passes a page
 * through the store and hands the result to the window, the path an arriving list takes.
 * Wiretap.Take also empties what was caught, so tests call it to discard the traffic of their
 * setup before the step they check.
 */
using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client.Tests;

public sealed class MailWindowTests : IDisposable
{
    readonly Driver driver = new();
    readonly Wiretap game = new(ServerNames.Game);
    readonly Wiretap account = new(ServerNames.Quorin);
    readonly Messages mail;

    public MailWindowTests()
    {
        Lang.Select("en");
        // The store is renewed before the window is built, so the window starts without mail from
        // another test.
        MailStore.NewLogin();
        mail = new Messages();
        driver.Root.Add(mail);
        mail.Visible = true;
    }

    public void Dispose()
    {
        game.Dispose();
        account.Dispose();
        mail.SetCheckMode(false);
        MailStore.NewLogin();
    }

    [Fact]
    public void Pages_that_share_ids_show_each_once_newest_first()
    {
        Open(MailStoreTests.Page(msgType.battle, (3, 30), (2, 20)));
        Open(MailStoreTests.Page(msgType.battle, (2, 20), (5, 50), (1, 10)));

        Assert.Equal([5, 3, 2, 1], MailStore.Current.Listed(msgType.battle));
        // The first page selects its newest mail and asks for its body. Mail 5 on the second page
        // is newer, but neither moves the selection nor sends a request.
        Assert.Equal(3, MailStore.Current.lastSelectedMid);
        Assert.Equal("""4232~>{"m":3}<~""", game.Take());
    }

    [Fact]
    public void The_folder_goes_as_one_only_when_every_listed_mail_is_selected()
    {
        Open(MailStoreTests.Page(msgType.battle, (1, 10), (2, 20)));
        game.Take();
        mail.SetCheckMode(true);
        mail.SelUnselAll();
        mail.Read();
        // Both listed mails are selected, so the request names the folder, t, and not the ids.
        Assert.Equal("""4230~>{"t":2}<~""", game.Take());

        mail.SelUnselAll();
        mail.SetCheckMode(false);
        mail.SetCheckMode(true);
        // Item 0 is the newest line, mail 2. One of two listed mails is selected, so the request
        // carries its id.
        mail.messageScroll.Lines.First(line => line.Item == 0).Line.SelectItem(request: false);
        mail.Delete();
        Assert.Equal("""4233~>{"m":[2]}<~""", game.Take());
        Assert.Equal([1], MailStore.Current.Listed(msgType.battle));

        // A report opened from elsewhere is one mail, like the folder's one, but not the folder.
        mail.SetCheckMode(false);
        mail.SetDetail(new _MessageDetails { m = [msgModule.text], t = ["shared"], d = 77 }, isSupport: false);
        // A delete request has just gone out; a second one needs the clock to move on.
        driver.Wait(seconds: 1);
        mail.Delete();
        // One mail is open and one is listed, so comparing counts alone would delete the folder.
        // The id 77 is sent instead, and then the body of mail 1 is requested.
        Assert.Equal("""4233~>{"m":[77]}<~4232~>{"m":1}<~""", game.Take());
        Assert.Equal([1], MailStore.Current.Listed(msgType.battle));
    }

    [Fact]
    public void A_blank_reply_only_empties_the_field_and_a_refused_one_stays_to_be_sent_again()
    {
        Open(MailStoreTests.Page(msgType.player, (1, 10)));
        mail.SetDetail(new _MessageDetails { m = [msgModule.text], t = ["hi"], u = 42, d = 1 }, isSupport: false);
        account.Take();

        mail.replyMsg.inputField.Text = "   ";
        mail.Reply();
        Assert.Equal(("", ""), (mail.replyMsg.inputField.Text, account.Take()));

        mail.replyMsg.inputField.Text = "first";
        mail.Reply();
        mail.replyMsg.inputField.Text = "too soon";
        // No time passes between the two replies, so the second is refused: its text stays in the
        // field and only the first is sent.
        mail.Reply();
        Assert.Equal("too soon", mail.replyMsg.inputField.Text);
        Assert.Equal("""4200~>{"u":[42],"m":"Zmlyc3Q=","t":0}<~""", account.Take());
    }

    [Fact]
    public void A_log_entry_fills_the_window_below_its_headings_and_a_letter_gets_its_mark()
    {
        Open(MailStoreTests.Page(msgType.log, (1, 10)));
        mail.SetDetail(new _MessageDetails { m = [msgModule.title, msgModule.seperator_line], t = ["1<~>msgt4<~>", ""], d = 1 }, false);
        Assert.Equal(975 - MTitle.BlockHeight, mail.detail.Height);
        Assert.False(mail.letterIco.Visible);
        // A few frames let the layout settle before screen positions are read.
        driver.Step(3);
        // y is up: the blocks start at the top of the panel, below its padding.
        Assert.InRange(mail.detail.ScreenBounds.Max.Y - mail.detailBack.ScreenBounds.Max.Y, 0, Space.L);

        // The folder is still the log, so the mark follows from the text block and not from the
        // folder.
        mail.SetDetail(new _MessageDetails { m = [msgModule.title, msgModule.text], t = ["1<~>msgt4<~>", "hello"], d = 1 }, false);
        Assert.True(mail.letterIco.Visible);
    }

    /// <summary>A list arrives, as its handler hands it on.</summary>
    void Open(_MessageList list) => mail.Show(MailStore.Current.TakeIn(list));
}
