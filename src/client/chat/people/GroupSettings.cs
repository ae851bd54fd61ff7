using System.Globalization;

namespace Tarvold.Client;

/// <summary>
/// The settings of a group or a private conversation: its name, its mute, its members with the founders on top, and
/// adding, clearing and leaving.
/// </summary>
public sealed class GroupSettings : ChatPage
{
    const double FirstRowY = -5;
    const double ListFoot = 40;
    const double HeaderY = -475, FounderHeaderY = -575;
    const double ListY = -510, FounderListY = -620;

    public readonly InputField inpName = Ui.Field(Words.GroupName).Named(nameof(inpName)).Growing();
    public readonly Label header = Ui.Caption(Words.Members);
    public readonly Node listParent = new() { Name = nameof(listParent) };
    public readonly Node content = new() { Name = nameof(content) };
    public readonly FaceButton addMember;
    public readonly ChatToggle isMuted = new ChatToggle().Named(nameof(isMuted));

    ObjectPooling<GSLine>? rows;

    public GroupSettings() : base(Words.ChatSettings)
    {
        addMember = Ui.Button(Words.AddMembers, AddFriends, Tone.Go).Named(nameof(addMember));
        inpName.EditEnded += _ => ChangeGroupName();
        inpName.Submitted += _ => ChangeGroupName();
        isMuted.onChange += Mute;
        var top = Ui.Column(Space.L,
            inpName,
            Ui.Row(Ui.Strong(Words.Mute).Growing(), isMuted),
            Ui.EvenRow(
                Ui.Button(Words.ClearHistory, Clear, Tone.Navy).Named("btnClear"),
                Ui.Button(Words.LeaveGroup, Leave, Tone.Danger).Named("btnLeave")),
            addMember).Padded(Space.M).Stretched(Anchor.TopLeft, Anchor.TopRight);
        content.Add(top,
            header.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, HeaderY),
            listParent.Stretched(Anchor.TopLeft, Anchor.TopRight));
        Body.Add(Ui.Scroll(content).Stretched());
    }

    /// <summary>The members' user ids, joined by ";".</summary>
    public string lastUids { get; private set; } = "";

    /// <summary>Closing returns to the chat page rather than to the list of conversations.</summary>
    public bool backToChat { get; private set; } = true;

    public msgType type { get; private set; }

    public long sid { get; private set; }

    /// <summary>The player is one of the group's founders.</summary>
    public bool isFounder { get; private set; }

    public ObjectPooling<GSLine> gsPool => rows ??= new(() => new GSLine());

    /// <summary>Shows a conversation's settings; a group's record is asked for again when the player opened the page.</summary>
    public void Open(ChatStore.GroupData data, msgType type, long sid, bool getGroup)
    {
        backToChat = true;
        gsPool.RemoveAll();
        inpName.SetSilently(data.groupName);
        isFounder = false;
        (this.type, this.sid) = (type, sid);
        Visible = true;
        isMuted.SetWithoutTrigger(data.IsMuted);
        if (type == msgType.chat_group && getGroup)
            RequestChat.GroupGet([sid]);
        lastUids = data.uids;
        var members = Members(data);
        ListMembers(members, Entries(data.founders).Length);
        header.Visible = listParent.Visible = members.Count > 0;
        inpName.Interactable = isFounder && type == msgType.chat_group;
        addMember.Visible = isFounder;
        header.Y = isFounder ? FounderHeaderY : HeaderY;
        listParent.Y = isFounder ? FounderListY : ListY;
        listParent.Height = GSLine.RowStep * members.Count + ListFoot;
        content.Height = listParent.Height - listParent.Y;
    }

    public void Clear()
    {
        backToChat = true;
        Panel.ClosePopup();
        Panel.Store.ClearChat(type, sid);
    }

    public void Leave()
    {
        backToChat = false;
        Panel.Store.DeleteChat(type, sid, isRemove: false);
        Panel.ClosePopup();
    }

    public void Mute(bool isOn) => Panel.Store.MuteChat(type, sid, isOn);

    public void ChangeGroupName()
    {
        if (isFounder || type == msgType.chat_private)
            RequestChat.GroupChangeName(sid, inpName.Text);
    }

    public void AddFriends() => Panel.OpenNewChat();

    /// <summary>Rows from the last member up, so that the founders, whom the server lists last, stand on top.</summary>
    void ListMembers(List<CReqPrm> members, int founders)
    {
        var me = User.me.uf?.u;
        for (var i = 0; i < members.Count; i++)
        {
            var k = members.Count - 1 - i;
            var member = members[k];
            var row = gsPool.GetFromPool(listParent);
            row.Fill(member.uid, member.nick, member.avatar, FirstRowY - GSLine.RowStep * i);
            row.nick = member.nick;
            row.line.Visible = k != 0;
            row.founder.Visible = i < founders;
            if (row.founder.Visible && member.uid == me)
                isFounder = true;
            if (member.uid != me)
                Contacts.uidToParam.TryAdd(member.uid, member);
        }
    }

    /// <summary>The members that all three lists name; an entry whose id is no number is left out.</summary>
    static List<CReqPrm> Members(ChatStore.GroupData data)
    {
        var (uids, nicks, avatars) = (Entries(data.uids), Entries(data.nicks), Entries(data.avatars));
        List<CReqPrm> members = [];
        for (var k = 0; k < Math.Min(uids.Length, Math.Min(nicks.Length, avatars.Length)); k++)
        {
            if (!long.TryParse(uids[k], CultureInfo.InvariantCulture, out var uid))
                continue;
            _ = int.TryParse(avatars[k], CultureInfo.InvariantCulture, out var avatar);
            members.Add(new(uid, nicks[k], avatar));
        }
        return members;
    }

    static string[] Entries(string joined) => joined.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
