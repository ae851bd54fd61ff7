using QuorinUProtocols;
using Node = Tarvold.Engine.Node;
using static I.C;

namespace Tarvold.Client;

/// <summary>One person that the chat can name.</summary>
public readonly record struct CReqPrm(long uid, string nick, int avatar);

/// <summary>
/// Picks up to five friends or alliance members for another screen, and keeps what the chat knows of people: friends
/// and others met, and the alliance's members. The statics belong to the main thread.
/// </summary>
public sealed class Contacts : Popup
{
    public const int MaxSelected = 5;

    /// <summary>Friends and others met, by user id: added or overwritten, never removed.</summary>
    public static readonly GuardedDictionary<long, CReqPrm> uidToParam = new("Contacts.uidToParam");

    /// <summary>The alliance's members, by user id.</summary>
    public static readonly GuardedDictionary<long, CReqPrm> uidToPrmAlly = new("Contacts.uidToPrmAlly");

    /// <summary>The two maps by name; none before their first list.</summary>
    public static List<CReqPrm>? sortedList, sortedAlly;

    public readonly ChatTab[] tabs;
    public readonly Label txtCounts = Ui.Strong().Verbatim().Named(nameof(txtCounts));
    public readonly AllianceDisc imgAlly = new(72);
    public readonly List<long> selectedUids = [];

    /// <summary>The people of the tab on show; only the rows in view are built.</summary>
    readonly InfiniteScroll<NewChatLine> rows;

    List<CReqPrm> listed = [];
    Action<List<CReqPrm>>? act;

    public Contacts() : base(1760, 965)
    {
        rows = new(() => new NewChatLine(isHeaderless: true), _ => NewChatLine.PersonHeight, ShowRow)
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = Space.S,
        };
        tabs =
        [
            new ChatTab(Words.Alliance, new Node()).Named("tabAlly"),
            new ChatTab(Words.Friends, new Node()).Named("tabFriends"),
        ];
        tabs[0].onClickEvent += () => ChangeTab(true);
        tabs[1].onClickEvent += () => ChangeTab(false);
        SetContent(
            Headline(Words.Contacts),
            Ui.Row(Space.M, tabs[1], tabs[0], Ui.Spacer(), imgAlly),
            Ui.Well(rows.View).Growing(),
            Ui.Row(Space.L, Ui.Spacer(), txtCounts,
                Ui.Button(Words.Confirm, Submit, Tone.Go).Named("btnSubmit")));
    }

    /// <summary>The rows that show a person now, in the order of the list.</summary>
    public IReadOnlyList<NewChatLine> Rows => [.. rows.Lines.OrderBy(row => row.Item).Select(row => row.Line)];

    public ScrollView View => rows.View;

    /// <summary>Takes the friends list.</summary>
    public static void SetFriends(_ChatRequest msg)
    {
        var count = Math.Min(msg.u.Length, Math.Min(msg.n.Length, msg.r.Length));
        for (var i = 0; i < count; i++)
            uidToParam[msg.u[i]] = new(msg.u[i], msg.n[i], msg.r[i]);
        sortedList = Sorted(uidToParam);
    }

    /// <summary>Takes the alliance's members.</summary>
    public void SetAllyContacts(_AllContacts msg)
    {
        var count = Math.Min(msg.u.Length, Math.Min(msg.m.Length, msg.v.Length));
        for (var i = 0; i < count; i++)
            uidToPrmAlly[msg.u[i]] = new(msg.u[i], msg.m[i], msg.v[i]);
        sortedAlly = Sorted(uidToPrmAlly);
    }

    /// <summary>
    /// Opens on the friends. Only recipients of a composer that is open now come ticked; the alliance's tab shows only
    /// to a member, whose list is asked for.
    /// </summary>
    public override void Open(popupData data)
    {
        act = data.param as Action<List<CReqPrm>>;
        imgAlly.Set(Utils.GetFlagInfo(User.me.uf?.f ?? ""));
        selectedUids.Clear();
        if (PopupPrefab.IsActive<WriteMessages>(PopupNames.WriteMessages, out var composer))
            selectedUids.AddRange(composer.RecipientUids().Distinct());
        tabs[1].Select();
        SetTabActive((User.me.uf?.a ?? 0) > 0);
        RequestChat.AllContacts();
    }

    public void ChangeTab(bool isAlly)
    {
        listed = (isAlly ? sortedAlly : sortedList) ?? [];
        rows.InitData(listed.Count);
        SelectLine(null);
    }

    void ShowRow(int index, NewChatLine row)
    {
        var person = listed[index];
        row.ShowPerson(person, loadAvatar: true);
        row.onSelect = () => SelectLine(row);
        row.Check.Visible = selectedUids.Contains(person.uid);
    }

    public void SetTabActive(bool isActive)
    {
        foreach (var tab in tabs)
            tab.Visible = isActive;
        imgAlly.Visible = isActive;
    }

    /// <summary>Ticks or unticks a row; a sixth person is not taken.</summary>
    public void SelectLine(NewChatLine? line)
    {
        if (line is not null && (selectedUids.Count < MaxSelected || line.Check.Visible))
        {
            line.Check.Visible = !line.Check.Visible;
            if (!line.Check.Visible)
                selectedUids.Remove(line.prm.uid);
            else if (!selectedUids.Contains(line.prm.uid))
                selectedUids.Add(line.prm.uid);
        }
        txtCounts.Text = $"{selectedUids.Count}/{MaxSelected}";
    }

    /// <summary>Hands the chosen people, in the order chosen, to the screen that asked, and closes.</summary>
    public void Submit()
    {
        if (act is { } callback)
        {
            List<CReqPrm> chosen = [];
            foreach (var uid in selectedUids)
            {
                if (uidToParam.TryGetValue(uid, out var person) || uidToPrmAlly.TryGetValue(uid, out person))
                    chosen.Add(person);
            }
            callback(chosen);
        }
        Dismiss();
    }

    static List<CReqPrm> Sorted(IReadOnlyDictionary<long, CReqPrm> people) =>
        [.. people.Values.OrderBy(person => person.nick, StringComparer.CurrentCulture)];
}
