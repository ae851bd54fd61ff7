/*
 * Handles the requests about the player's contacts and groups, working on lists and groups in the
 * saved state. Contact changes go through Mark, which keeps one list of ids per relation. Most
 * group changes go through Change, which finds a group the player is in, runs the edit and sends
 * the new record if the edit returns true. Creating, leaving and removing send their own replies.
 * Throughout, founders must stay last among a group's members.
 */
using System.Text;
using QuorinUProtocols;
using static I.C;

namespace Tarvold.Sandbox;

// The player's people and groups: friends and requests both ways, mutes, blocks, and groups that the player runs.
public sealed partial class Chats
{
    public sealed partial class Saved
    {
        public List<Group> Groups = [];

        public bool AllMuted;
    }

    /// <summary>A group conversation. Its founders are listed last among its members, as the client expects.</summary>
    public sealed class Group
    {
        public long Id { get; init; }

        public string Name { get; set; } = "";

        /// <summary>
        /// Holds the player too while they belong to the group; IsIn tests exactly this. Code that
        /// adds members must put them before the founders.
        /// </summary>
        public List<long> Members { get; set; } = [];

        /// <summary>
        /// A subset of Members, in the order in which they became founders. Only a founder may
        /// rename the group, set founders or remove others.
        /// </summary>
        public List<long> Founders { get; set; } = [];

        /// <summary>The player has muted it.</summary>
        public bool Muted { get; set; }
    }

    void RegisterPeople()
    {
        On<ChatFriends>(request => Reply(Relation(request.u)));
        On<MessageFriendAdd>(Befriend);
        On<MessageFriendBlock>(request => Mark(I.ChatRequest.block, request.u, ConvertBoolean(request.b)));
        On<MessageMute>(request => Mark(I.ChatRequest.mute, request.u, ConvertBoolean(request.m)));
        On<QuorinUProtocols.ChatAllMute>(request =>
        {
            State.AllMuted = ConvertBoolean(request.b);
            Reply(new _ChatAllMute { b = request.b });
        });
        On<QuorinUProtocols.ChatTranslate>(Translate);
        // Clears the private and group lines alone; lines of other kinds stay.
        On<MessageTuruncucate>(_ => State.Lines.RemoveAll(line => line.Kind is msgType.chat_private or msgType.chat_group));
        On<MessageDeleteAll>(Forget);
        On<QuorinUProtocols.AllContacts>(_ => Reply(AllianceContacts()));
        On<GroupCreate>(Create);
        On<GroupAddUser>(AddMembers);
        On<GroupGet>(request =>
        {
            // Groups that the player has left may still be stored, so asking for one by id gets no
            // record.
            foreach (var group in State.Groups.Where(group => request.g.Contains(group.Id) && IsIn(group)))
                Reply(Record(group));
        });
        On<GroupChangeName>(Rename);
        On<GroupSetAdmin>(SetAdmin);
        On<QuorinUProtocols.GroupRemoveUser>(RemoveMember);
        // Any member may mute, founder or not. The change always returns true, so the client gets
        // a record even when the setting was the same.
        On<GroupMute>(request => Change(request.g, group =>
        {
            group.Muted = ConvertBoolean(request.m);
            return true;
        }));
    }

    _ChatFriends Relation(long uid) => new()
    {
        u = uid,
        f = ConvertBoolean(Listed(I.ChatRequest.friends).Contains(uid)),
        m = ConvertBoolean(Listed(I.ChatRequest.mute).Contains(uid)),
        b = ConvertBoolean(Listed(I.ChatRequest.block).Contains(uid)),
        n = NameOf(uid),
        r = AvatarOf(uid),
        p = ConvertBoolean(Listed(I.ChatRequest.outgoingRequest).Contains(uid)),
    };

    /// <summary>Accepts a request that came in, or sends one; without <c>b</c>, refuses, withdraws or unfriends.</summary>
    void Befriend(MessageFriendAdd request)
    {
        // Ids that belong to no known lord are ignored, so they never enter the lists.
        if (Lords.All(lord => lord.Id != request.u))
            return;
        // The incoming request is settled whichever way the player answers, so it is taken off
        // first and its former presence decides what follows. If 7 had asked, accepting makes 7 a
        // friend; if not, 7 goes on the outgoing list.
        var asked = Mark(I.ChatRequest.incomingRequest, request.u, false);
        if (!ConvertBoolean(request.b))
        {
            // The incoming request is already gone, so clearing these two covers unfriending and
            // withdrawing as well as refusing.
            Mark(I.ChatRequest.friends, request.u, false);
            Mark(I.ChatRequest.outgoingRequest, request.u, false);
        }
        else if (asked)
        {
            Mark(I.ChatRequest.friends, request.u, true);
        }
        else if (!Listed(I.ChatRequest.friends).Contains(request.u))
        {
            // Reached only without a request from the other side; someone who is already a friend
            // gets no new request.
            Mark(I.ChatRequest.outgoingRequest, request.u, true);
        }
    }

    /// <summary>Puts a player on a list or takes them off; tells whether they were on it.</summary>
    bool Mark(I.ChatRequest list, long uid, bool isOn)
    {
        // A list is created the first time it is touched, even if only to take someone off.
        if (!State.People.TryGetValue((int)list, out var people))
            State.People[(int)list] = people = [];
        // Removing before adding yields the return value and keeps an id from standing twice on a
        // list when it is marked again.
        var was = people.Remove(uid);
        if (isOn)
            people.Add(uid);
        return was;
    }

    /// <summary>A translation of a line, as far as the sandbox knows any language.</summary>
    void Translate(QuorinUProtocols.ChatTranslate request)
    {
        if (State.Lines.FirstOrDefault(line => line.Id == request.m) is not { } line)
            return;
        // Lines are stored as Base64 of UTF-8 text. The answer is plain text: the same words
        // behind a prefix that names the player.
        var text = Encoding.UTF8.GetString(Convert.FromBase64String(line.Text));
        Reply(new _ChatTranslate { m = line.Id, t = $"({Player.Name}'s language) {text}" });
    }

    void Forget(MessageDeleteAll request)
    {
        // Both kind and conversation must match, and requests for any other kind are ignored.
        if (request.t is msgType.chat_all or msgType.chat_gen or msgType.chat_private or msgType.chat_group)
            State.Lines.RemoveAll(line => line.Kind == request.t && line.Conversation == request.s);
    }

    _AllContacts AllianceContacts()
    {
        // Without the test for an alliance, a player with id 0 would be matched with every lord
        // who also has 0. The three arrays below are parallel, so one index means one lord.
        var members = Player.AllianceId > 0 ? Lords.Where(lord => lord.AllianceId == Player.AllianceId).ToArray() : [];
        return new _AllContacts
        {
            m = [.. members.Select(lord => lord.Name)],
            u = [.. members.Select(lord => lord.Id)],
            v = [.. members.Select(lord => lord.Avatar)],
        };
    }

    void Create(GroupCreate request)
    {
        // Unknown and repeated ids are dropped, and a group is made only if someone is left
        // besides its founder.
        var chosen = request.u.Where(uid => Lords.Any(lord => lord.Id == uid)).Distinct().ToList();
        if (chosen.Count == 0)
            return;
        // The player comes last among the members as the first founder. The name starts empty
        // until Rename sets it.
        var group = new Group { Id = NextId(), Members = [.. chosen, Player.Id], Founders = [Player.Id] };
        State.Groups.Add(group);
        // The record goes first, so that the client knows the group before a line arrives in it.
        Reply(Record(group));
        Announce(group, $"A15|{Player.Name}");
    }

    void AddMembers(GroupAddUser request) => Change(request.g, group =>
    {
        // The list is built before the members change, because its filter reads the same Members
        // that the insertion alters.
        var added = request.u.Where(uid => Lords.Any(lord => lord.Id == uid) && !group.Members.Contains(uid)).ToList();
        if (added.Count == 0)
            return false;
        // Newcomers go to the front, which leaves the founders last.
        group.Members.InsertRange(0, added);
        Announce(group, $"A9|{Player.Name}|{string.Join(", ", added.Select(NameOf))}");
        return true;
    });

    void Rename(GroupChangeName request) => Change(request.g, group =>
    {
        var name = request.n.Trim();
        // Names that are blank or unchanged after trimming return false, so neither a line nor a
        // record is sent.
        if (!group.Founders.Contains(Player.Id) || name.Length == 0 || name == group.Name)
            return false;
        group.Name = name;
        Announce(group, $"A12|{name}");
        return true;
    });

    void SetAdmin(GroupSetAdmin request) => Change(request.g, group =>
    {
        if (!group.Founders.Contains(Player.Id) || !group.Members.Contains(request.u))
            return false;
        // Removing first serves both directions: a demotion is then done, and a promotion cannot
        // list someone twice. With members A, B, P and founder P, promoting A gives founders P, A
        // and members B, P, A.
        group.Founders.Remove(request.u);
        if (ConvertBoolean(request.s))
            group.Founders.Add(request.u);
        // Founders stand last, in the order in which they became founders.
        group.Members = [.. group.Members.Except(group.Founders), .. group.Founders];
        return true;
    });

    /// <summary>The player leaves a group, or a founder takes another member out of it.</summary>
    void RemoveMember(QuorinUProtocols.GroupRemoveUser request)
    {
        if (State.Groups.FirstOrDefault(group => group.Id == request.g && IsIn(group)) is not { } group)
            return;
        if (request.u == Player.Id)
        {
            group.Members.Remove(Player.Id);
            group.Founders.Remove(Player.Id);
            // A group that loses its last founder passes to its last remaining member, who already
            // stands where founders belong.
            if (group.Founders.Count == 0 && group.Members.Count > 0)
                group.Founders.Add(group.Members[^1]);
            // A group that still has members stays stored after the player leaves, but IsIn then
            // hides it from every request here.
            if (group.Members.Count == 0)
                State.Groups.Remove(group);
            Reply(new _GroupRemoveUser { g = group.Id });
            return;
        }
        // The order of the tests matters: the member is removed only once the player is known to
        // be a founder, and an id that was not a member ends the request without a reply.
        if (!group.Founders.Contains(Player.Id) || !group.Members.Remove(request.u))
            return;
        group.Founders.Remove(request.u);
        Reply(Record(group));
        Announce(group, $"A10|{Player.Name}|{NameOf(request.u)}");
    }

    /// <summary>Changes a group of the player's and sends its record, unless the change says that nothing changed.</summary>
    void Change(long id, Func<Group, bool> change)
    {
        // The edit runs only on a group that the player is in. Lines that it announces go out
        // before the record.
        if (State.Groups.FirstOrDefault(group => group.Id == id && IsIn(group)) is { } group && change(group))
            Reply(Record(group));
    }

    bool IsIn(Group group) => group.Members.Contains(Player.Id);

    /// <summary>
    /// The members, names and avatars are parallel arrays in the order of Members, so the founders
    /// come last in each.
    /// </summary>
    _GroupUpdate Record(Group group) => new()
    {
        u = [.. group.Members],
        s = [.. group.Members.Select(NameOf)],
        a = [.. group.Members.Select(AvatarOf)],
        n = group.Name,
        f = [.. group.Founders],
        g = group.Id,
        m = ConvertBoolean(group.Muted),
    };

    /// <summary>
    /// A line of the server in a group, such as who made it or who joined. It goes out once and is not kept with the
    /// players' lines, which are served again as plain text.
    /// </summary>
    void Announce(Group group, string text) => Reply(new _Chat
    {
        t = msgType.chat_group,
        c = contentType.info,
        u = Player.Id,
        n = Player.Name,
        g = Player.AllianceTag,
        m = Convert.ToBase64String(Encoding.UTF8.GetBytes(text)),
        d = Now.UtcTicks,
        r = Player.Avatar,
        s = group.Id,
        i = NextId(),
    });

    /// <summary>
    /// The player is checked before the lords; an unknown id gives an empty name here and avatar 0
    /// below.
    /// </summary>
    string NameOf(long uid) => uid == Player.Id ? Player.Name : Lords.FirstOrDefault(lord => lord.Id == uid)?.Name ?? "";

    int AvatarOf(long uid) => uid == Player.Id ? Player.Avatar : Lords.FirstOrDefault(lord => lord.Id == uid)?.Avatar ?? 0;
}
