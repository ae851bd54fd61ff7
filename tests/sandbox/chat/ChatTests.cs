/*
 * Checks the sandbox's chat over the account link: what a login announces, how a sent line is
 * echoed and numbered, what opening a conversation replays, and what a restart keeps. Each test
 * starts its own Visit and reads either the frames that Ask returns or, once Wait has moved the
 * time on, those that News hands over. A second Caller on the same account port serves as a link
 * that has been given no lines yet. Texts travel as Base64 of UTF-8, so Say encodes what Text
 * decodes.
 */
using System.Text;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class ChatTests
{
    /// <summary>
    /// The s of a world chat line and the s that MessageGet must name to open that conversation, so
    /// both uses have to agree.
    /// </summary>
    const int Server = 1;

    [Fact]
    public void The_account_login_tells_what_the_chat_allows_and_who_asks_to_be_a_friend()
    {
        using var visit = new Visit(StartingCity.Young);
        using var again = new Caller(visit.Server.Account);

        var frames = again.Ask(new Login { l = "en" });

        var status = frames.One<_ChatStatus>();
        Assert.Equal((Boolean.True, Boolean.True, Boolean.True), (status.g, status.i, status.p));
        // The sequence comparison also fixes the order of the folders: player before alliance.
        Assert.Equal([msgType.player, msgType.alliance], frames.One<_MessageUnread>().d!.Select(count => count.t));
        var requests = frames.One<_ChatRequest>();
        Assert.Equal((1, 1), (requests.t, requests.u.Length));
    }

    [Fact]
    public void A_line_comes_back_from_the_server_and_a_lord_answers_a_private_one()
    {
        using var visit = new Visit(StartingCity.Developed);
        var player = visit.State.One<Protocols._User>();
        var lord = visit.Account.Ask(new QuorinUProtocols.ChatRequest { t = (int)I.ChatRequest.friends }).One<_ChatRequest>().u[0];

        // The addressee passed here does not decide where a public line is filed: it comes back
        // with s set to the server for chat_gen and to the player's alliance for chat_all. For a
        // private line, s is the lord it was sent to.
        var world = visit.Account.Ask(Say(msgType.chat_gen, "hi", player.u)).One<_Chat>();
        var ally = visit.Account.Ask(Say(msgType.chat_all, "team", player.u)).One<_Chat>();
        var mine = visit.Account.Ask(Say(msgType.chat_private, "hello", lord)).One<_Chat>();
        // The lord's reply is not among the frames of the Ask. It comes after some seconds and is
        // collected with News, with u and s swapped: the lord speaks and the player is addressed.
        visit.Wait(seconds: 5);
        var answer = visit.Account.News().One<_Chat>();

        Assert.Equal((msgType.chat_gen, (long)Server, player.u, "hi"), (world.t, world.s, world.u, Text(world)));
        Assert.Equal((long)player.a, ally.s);
        Assert.Equal((lord, player.u), (mine.s, mine.u));
        Assert.Equal((lord, player.u, msgType.chat_private), (answer.u, answer.s, answer.t));
        // One rising id runs through all the conversations, so lines of different kinds can be put
        // in order by it.
        Assert.True(world.i < ally.i && ally.i < mine.i && mine.i < answer.i);
        // The exclamation mark is not a Base64 character, so the text cannot be decoded. The
        // server must answer with a single Ping and no chat line.
        var spoiled = new Message { t = msgType.chat_gen, u = [player.u], m = "not base64!" };
        Assert.Equal(MessageCode.Ping, Assert.Single(visit.Account.Ask(spoiled)).Code);
    }

    [Fact]
    public void Opening_a_conversation_brings_what_this_link_has_not_had_and_then_its_end()
    {
        using var visit = new Visit(StartingCity.Young);
        // Nobody has spoken by then, so the line that News brings is the sandbox's own talk in the
        // world chat.
        visit.Wait(seconds: 121);
        var talk = visit.Account.News().One<_Chat>();
        using var later = new Caller(visit.Server.Account);
        later.Ask(new Login { l = "en" });
        var open = new MessageGet { t = msgType.chat_gen, s = Server };

        // Delivery is remembered for each link: the first request brings the line said before this
        // link existed, the second brings nothing but OnMessageNotFound. That code closes a
        // successful answer too, so it must not be read as a failure.
        var first = later.Ask(open);
        var second = later.Ask(open);

        Assert.Equal([MessageCode.OnChat, MessageCode.OnMessageNotFound], first.Codes());
        Assert.Equal(talk.i, first.One<_Chat>().i);
        Assert.Equal([MessageCode.OnMessageNotFound], second.Codes());
    }

    [Fact]
    public void The_lines_and_the_rising_id_outlive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        var options = new SandboxOptions { Folder = folder.FullName, StartOver = StartingCity.Young };
        long said;
        using (var first = new Visit(options))
            said = first.Account.Ask(Say(msgType.chat_gen, "kept", 1)).One<_Chat>().i;

        // StartOver is cleared so that the saved world is read instead of a new one begun. The
        // first visit is disposed by now and made no Wait, so the line must have reached the
        // folder when its Dispose ended.
        using (var second = new Visit(options with { StartOver = null }))
        {
            var open = second.Account.Ask(new MessageGet { t = msgType.chat_gen, s = Server });
            Assert.Equal(("kept", said), (Text(open.One<_Chat>()), open.One<_Chat>().i));
            Assert.True(second.Account.Ask(Say(msgType.chat_gen, "next", 1)).One<_Chat>().i > said);
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_search_finds_lords_by_part_of_their_name_and_tells_the_friends()
    {
        using var visit = new Visit(StartingCity.Young);
        var friends = visit.Account.Ask(new QuorinUProtocols.ChatRequest { t = (int)I.ChatRequest.friends }).One<_ChatRequest>();

        // Three letters in upper case must match, which covers both a partial name and the
        // ignoring of case. The slice needs a name of at least three characters.
        var found = visit.Account.Ask(new UserSearch { n = friends.n[0][..3].ToUpperInvariant() }).One<_UserSearch>();
        var none = visit.Account.Ask(new UserSearch { n = "nobody at all" }).One<_UserSearch>();

        // The arrays u, n and b run in parallel, so the index of the friend's id also finds the
        // name and the friend flag.
        var at = Array.IndexOf(found.u, friends.u[0]);
        Assert.Equal((friends.n[0], Boolean.True), (found.n![at], found.b[at]));
        Assert.Empty(none.u);
    }

    static Message Say(msgType kind, string text, long to) =>
        new() { t = kind, u = [to], m = Convert.ToBase64String(Encoding.UTF8.GetBytes(text)) };

    static string Text(_Chat line) => Encoding.UTF8.GetString(Convert.FromBase64String(line.m));
}
