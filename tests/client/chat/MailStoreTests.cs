/*
 * Checks the MailStore of one login: how pages are filed into folders, which requests go out,
 * which bodies are kept, and what a deletion or a new login leaves. Pages and bodies are handed
 * straight to the store, while two Wiretaps catch what it sends to the game and account servers.
 * The told list records the folder of each Changed event. MailStore.Current is static, so a new
 * login comes before and after each test.
 */
using QuorinUProtocols;

namespace Tarvold.Client.Tests;

public sealed class MailStoreTests : IDisposable
{
    // The stepped clock lets a request of the same code go out again.
    readonly Driver driver = new();
    readonly Wiretap game = new(ServerNames.Game);
    readonly Wiretap account = new(ServerNames.Quorin);
    readonly List<msgType> told = [];

    public MailStoreTests()
    {
        MailStore.NewLogin();
        Mail.Changed += told.Add;
    }

    /// <summary>
    /// Read anew at each use, because NewLogin replaces the store; a copy kept in a field would go
    /// on pointing to the old one.
    /// </summary>
    static MailStore Mail => MailStore.Current;

    public void Dispose()
    {
        game.Dispose();
        account.Dispose();
        MailStore.NewLogin();
    }

    [Fact]
    public void Pages_are_filed_in_their_folder_once_each_newest_first_and_told_once_a_page()
    {
        var first = Mail.TakeIn(Page(msgType.battle, (3, 30), (2, 20)));
        Mail.TakeIn(Page(msgType.player, (9, 90)));
        // Mail 2 is already listed and id 0 is no mail, so the folder gains only 1 and 5. Arrived
        // still names 2, in the order of the page.
        var second = Mail.TakeIn(Page(msgType.battle, (2, 20), (0, 99), (1, 10), (5, 50)));

        Assert.Equal([5, 3, 2, 1], Mail.Listed(msgType.battle));
        Assert.Equal([9], Mail.Listed(msgType.player));
        // First is counted by folder: the player page in between does not matter, but the earlier
        // battle page does.
        Assert.Equal((true, false), (first.IsFirst, second.IsFirst));
        Assert.Equal([2, 1, 5], second.Arrived);
        Assert.Equal(5, second.LastInOrder);

        // Mails of the same time keep the order of their folder: the archive takes each at its head.
        Mail.TakeIn(Page(msgType.archive, (7, 10), (8, 10)));
        Mail.TakeIn(Page(msgType.alliance, (7, 10), (8, 10)));
        Assert.Equal([8, 7], Mail.Listed(msgType.archive));
        Assert.Equal([7, 8], Mail.Listed(msgType.alliance));

        // What is given for fewer mails than ids ends the page; an empty page lists the folder, and changes nothing.
        var cut = Page(msgType.spy, (4, 40), (6, 60));
        // One entry in z for two ids, so only mail 4 is taken in.
        cut.z = [0];
        Mail.TakeIn(cut);
        Assert.Equal([4], Mail.Listed(msgType.spy));
        Assert.True(Mail.TakeIn(Page(msgType.log)).IsFirst);
        Assert.True(Mail.HasListed(msgType.log));
        // One entry for each page that brought mail, in order of arrival; the empty log page has
        // none.
        Assert.Equal([msgType.battle, msgType.player, msgType.battle, msgType.archive, msgType.alliance, msgType.spy], told);
    }

    [Fact]
    public void The_next_page_is_asked_of_the_folder_shown_last_but_no_folder_while_a_list_is_shown()
    {
        Mail.lastType = msgType.spy;
        Mail.NextPage();
        // The spy folder is asked of the game server, the player folder below of the account
        // server.
        Assert.Equal(("""4231~>{"t":3}<~""", ""), (game.Take(), account.Take()));

        // An Ask made inside Showing is dropped and not put off: nothing goes out until it is made
        // again afterwards.
        Mail.Showing(() => Mail.Ask(msgType.player));
        Assert.Equal("", account.Take());
        Mail.Ask(msgType.player);
        Assert.Equal("""4231~>{"t":0}<~""", account.Take());
    }

    [Fact]
    public void A_listed_mail_keeps_its_last_body_and_a_ticket_listed_again_is_asked_for_again()
    {
        Mail.lastType = msgType.player;
        Mail.TakeIn(Page(msgType.player, (1, 10)));
        // A body that is not kept gives null at once and is requested, so the caller has to wait
        // for the answer.
        Assert.Null(Mail.Body(1));
        Assert.Equal("""4232~>{"m":1}<~""", account.Take());

        Mail.Keep(Body(1, "first"), isTicket: false);
        Mail.Keep(Body(1, "again"), isTicket: false);
        // Mail 77 is in no folder, so its body is not kept and asking for it sends a request
        // again.
        Mail.Keep(Body(77, "never listed"), isTicket: false);
        driver.Wait(seconds: 1);
        Assert.Equal(["again"], Mail.Body(1)!.t);
        Assert.Null(Mail.Body(77));
        Assert.Equal("""4232~>{"m":77}<~""", account.Take());

        var ticket = Page(msgType.support, (5, 50));
        Mail.TakeIn(ticket);
        Mail.Keep(Body(5, "open"), isTicket: true);
        Assert.True(Mail.IsKept(5));
        // Listing the ticket again drops its kept body, so the next look at it fetches a new one.
        Mail.TakeIn(ticket);
        Assert.False(Mail.IsKept(5));
    }

    [Fact]
    public void A_deleted_mail_leaves_its_folder_alone_and_a_deleted_folder_stays_listed_empty()
    {
        Mail.TakeIn(Page(msgType.battle, (1, 10), (2, 20), (3, 30)));
        Mail.TakeIn(Page(msgType.archive, (2, 20)));
        told.Clear();

        Mail.Remove(msgType.battle, [2, 99]);
        // Mail 99 is not listed, so nothing changes and nothing is told. The two entries expected
        // at the end come from removing 2 and from Clear.
        Mail.Remove(msgType.battle, [99]);
        Assert.Equal([3, 1], Mail.Listed(msgType.battle));
        Assert.Equal([2], Mail.Listed(msgType.archive));

        Mail.Clear(msgType.battle);
        Assert.Equal((0, true), (Mail.Listed(msgType.battle).Count, Mail.HasListed(msgType.battle)));
        Assert.Equal([msgType.battle, msgType.battle], told);
    }

    [Fact]
    public void A_new_login_starts_with_no_mail_and_no_watchers()
    {
        Mail.TakeIn(Page(msgType.player, (1, 10)));
        Mail.Keep(Body(1, "hello"), isTicket: false);
        (Mail.lastType, Mail.lastSelectedMid) = (msgType.player, 1);
        var renewed = 0;
        // Renewed is static and outlives the store, so the handler must come off even when
        // NewLogin throws. A named local function lets += and -= mean the same handler.
        MailStore.Renewed += Count;
        try
        {
            MailStore.NewLogin();
        }
        finally
        {
            MailStore.Renewed -= Count;
        }

        Assert.Equal(1, renewed);
        Assert.Equal((false, false), (Mail.HasListed(msgType.player), Mail.IsKept(1)));
        Assert.Null(Mail.Line(1));
        Assert.Equal((msgType.battle, -1L), (Mail.lastType, Mail.lastSelectedMid));
        // Drops the entry made by the first page. The same page then reaches the new store, which
        // told.Add does not watch, so the list stays empty.
        told.Clear();
        Assert.True(Mail.TakeIn(Page(msgType.player, (1, 10))).IsFirst);
        Assert.Empty(told);

        void Count() => renewed++;
    }

    static _MessageDetails Body(long id, string text) => new() { d = id, m = [msgModule.text], t = [text] };

    /// <summary>A list of a folder, a mail for each id and time, none read.</summary>
    internal static _MessageList Page(msgType folder, params (long Id, long Ticks)[] mails) => new()
    {
        t = folder,
        d = [.. mails.Select(it => it.Id)],
        e = [.. mails.Select(_ => "msgt2")],
        c = [.. mails.Select(_ => "")],
        n = [.. mails.Select(_ => "")],
        a = [.. mails.Select(it => it.Ticks)],
        r = [.. mails.Select(_ => folder == msgType.support ? msgLeftColor.support_open : msgLeftColor.blue)],
        z = [.. mails.Select(_ => (short)0)],
    };
}
