/*
 * Checks the people side of the chat through the account port: friend requests, muting and
 * blocking, groups, translation and cleared conversations. The relations are kept by the server,
 * so a test changes them with one message and reads them back through List, which asks for one
 * list at a time. Group changes answer with the whole group and often with an info line in the
 * chat, whose text Text decodes. Users come from the lists of the young city.
 */
using System.Text;
using QuorinUProtocols;
using static I.C;

namespace Tarvold.Sandbox.Tests;

public sealed class ChatPeopleTests
{
    [Fact]
    public void Requests_go_both_ways_and_the_relation_tells_each_list()
    {
        using var visit = new Visit(StartingCity.Young);
        var asking = List(visit, I.ChatRequest.incomingRequest).u[0];
        // The stranger has to be neither a friend nor the one asking, since adding such a person
        // would not leave an outgoing request.
        var stranger = visit.Account.Ask(new UserSearch { n = "" }).One<_UserSearch>().u
            .First(uid => uid != asking && !List(visit, I.ChatRequest.friends).u.Contains(uid));

        // The same message has two outcomes: it accepts the one who has already asked, but only
        // sends a request to the stranger.
        visit.Account.Ask(new MessageFriendAdd { u = asking, b = Boolean.True });
        visit.Account.Ask(new MessageFriendAdd { u = stranger, b = Boolean.True });
        visit.Account.Ask(new MessageMute { u = stranger, m = Boolean.True });
        visit.Account.Ask(new MessageFriendBlock { u = stranger, b = Boolean.True });

        Assert.Empty(List(visit, I.ChatRequest.incomingRequest).u);
        Assert.Contains(asking, List(visit, I.ChatRequest.friends).u);
        Assert.Equal([stranger], List(visit, I.ChatRequest.outgoingRequest).u);
        Assert.Equal([stranger], List(visit, I.ChatRequest.mute).u);
        Assert.Equal([stranger], List(visit, I.ChatRequest.block).u);
        var relation = visit.Account.Ask(new ChatFriends { u = stranger }).One<_ChatFriends>();
        // The stranger is no friend yet, but is muted, blocked and has a request pending; the
        // flags stand side by side and do not exclude one another.
        Assert.Equal((Boolean.False, Boolean.True, Boolean.True, Boolean.True), (relation.f, relation.m, relation.b, relation.p));

        // With b False the message takes back a request that is still open and, two lines down,
        // ends a friendship.
        visit.Account.Ask(new MessageFriendAdd { u = stranger, b = Boolean.False });
        visit.Account.Ask(new MessageMute { u = stranger, m = Boolean.False });
        visit.Account.Ask(new MessageFriendAdd { u = asking, b = Boolean.False });
        Assert.Empty(List(visit, I.ChatRequest.outgoingRequest).u);
        Assert.Empty(List(visit, I.ChatRequest.mute).u);
        Assert.DoesNotContain(asking, List(visit, I.ChatRequest.friends).u);
    }

    [Fact]
    public void A_group_lists_its_founders_last_and_says_who_made_joined_renamed_and_was_removed()
    {
        using var visit = new Visit(StartingCity.Young);
        var me = visit.State.One<Protocols._User>().u;
        var friends = List(visit, I.ChatRequest.friends).u;
        var other = List(visit, I.ChatRequest.incomingRequest).u[0];

        var created = visit.Account.Ask(new GroupCreate { u = [friends[0]] });
        var group = created.One<_GroupUpdate>();
        // The members u put the founder last, after those invited, and f holds the founder alone.
        Assert.Equal([friends[0], me], group.u);
        Assert.Equal([me], group.f);
        // The first four characters are the key of the info line; what follows the bar is left out
        // of the comparison. The line's s is the group's id.
        Assert.Equal(("A15|", contentType.info, group.g), (Text(created.One<_Chat>())[..4], created.One<_Chat>().c, created.One<_Chat>().s));

        var added = visit.Account.Ask(new GroupAddUser { g = group.g, u = [other, friends[1]] });
        // New members go in front, in the order of the request, ahead of those already there.
        Assert.Equal([other, friends[1], friends[0], me], added.One<_GroupUpdate>().u);
        Assert.StartsWith("A9|", Text(added.One<_Chat>()));

        var renamed = visit.Account.Ask(new GroupChangeName { g = group.g, n = "Raiders" });
        Assert.Equal(("Raiders", "A12|Raiders"), (renamed.One<_GroupUpdate>().n, Text(renamed.One<_Chat>())));

        var promoted = visit.Account.Ask(new GroupSetAdmin { g = group.g, u = other, s = Boolean.True }).One<_GroupUpdate>();
        // A promoted member moves from the front to the end, behind the founder, so u ends with
        // the same people in the same order as f.
        Assert.Equal([friends[1], friends[0], me, other], promoted.u);
        Assert.Equal([me, other], promoted.f);

        var kicked = visit.Account.Ask(new QuorinUProtocols.GroupRemoveUser { g = group.g, u = friends[0] });
        Assert.DoesNotContain(friends[0], kicked.One<_GroupUpdate>().u);
        Assert.StartsWith("A10|", Text(kicked.One<_Chat>()));

        var muted = visit.Account.Ask(new GroupMute { g = group.g, m = Boolean.True }).One<_GroupUpdate>();
        Assert.Equal(Boolean.True, muted.m);
        // The unknown id 999 is passed over and does not spoil the answer for the group that
        // exists.
        Assert.Equal(group.g, visit.Account.Ask(new GroupGet { g = [group.g, 999] }).One<_GroupUpdate>().g);

        // Removing oneself with r set is leaving. The answer is then the removal alone, with no
        // updated group and no chat line.
        var left = visit.Account.Ask(new QuorinUProtocols.GroupRemoveUser { g = group.g, u = me, r = Boolean.True });
        Assert.Equal([MessageCode.OnGroupRemoveUser], left.Codes());
        Assert.Equal(group.g, left.One<_GroupRemoveUser>().g);
        // After leaving, the group is no longer served: just a Ping comes back.
        Assert.Equal([MessageCode.Ping], visit.Account.Ask(new GroupGet { g = [group.g] }).Codes());
    }

    [Fact]
    public void Mute_all_and_a_translation_are_answered_and_a_cleared_conversation_is_not_served_again()
    {
        using var visit = new Visit(StartingCity.Young);
        var friend = List(visit, I.ChatRequest.friends).u[0];
        var line = visit.Account.Ask(new Message
        {
            t = msgType.chat_private,
            u = [friend],
            m = Convert.ToBase64String(Encoding.UTF8.GetBytes("hello")),
        }).One<_Chat>();

        Assert.Equal(Boolean.True, visit.Account.Ask(new QuorinUProtocols.ChatAllMute { b = Boolean.True }).One<_ChatAllMute>().b);
        var translated = visit.Account.Ask(new QuorinUProtocols.ChatTranslate { m = line.i }).One<_ChatTranslate>();
        Assert.Equal(line.i, translated.m);
        // The end alone is compared, so the translation may put something before the text.
        Assert.EndsWith("hello", translated.t);

        visit.Account.Ask(new MessageDeleteAll { t = msgType.chat_private, s = friend });
        // A new connection logs in after the deletion, which shows that the server has dropped the
        // conversation and does not bring it back.
        using var later = new Caller(visit.Server.Account);
        later.Ask(new Login { l = "en" });
        Assert.Equal([MessageCode.OnMessageNotFound], later.Ask(new MessageGet { t = msgType.chat_private, s = friend }).Codes());
    }

    static _ChatRequest List(Visit visit, I.ChatRequest list) =>
        visit.Account.Ask(new QuorinUProtocols.ChatRequest { t = (int)list }).One<_ChatRequest>();

    static string Text(_Chat line) => Encoding.UTF8.GetString(Convert.FromBase64String(line.m));
}
