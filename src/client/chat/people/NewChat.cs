using System.Globalization;

namespace Tarvold.Client;

/// <summary>
/// The friends under their first letters, to start a conversation with one, a group with several, or to add to the
/// open group.
/// </summary>
public sealed class NewChat : ChatPage
{
    const double ListTop = 30;
    const double StripHeight = 180;
    const double ChipX = 20;
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public readonly Node canvasGroup;
    public readonly Node ncParent = new() { Name = nameof(ncParent) };
    public readonly Node slParent = new() { Name = nameof(slParent) };
    public readonly Node content;
    public readonly Node selected;
    public readonly InputField inpSearch = Ui.Field(Words.SearchByName).Named(nameof(inpSearch)).Growing();
    public readonly Node txtLetters;
    public readonly ScrollView scroll;

    /// <summary>True to start a conversation, false to add members to the open group.</summary>
    public bool isNewChat = true;

    public readonly List<CReqPrm> selectedUids = [];
    public readonly Dictionary<long, NewChatLine> uidToLine = [];
    public readonly Dictionary<char, double> headPos = [];

    ObjectPooling<NewChatLine>? rows;
    ObjectPooling<SelectedLine>? chips;

    public NewChat() : base(Words.NewChat)
    {
        content = new Node(ncParent.Stretched(Anchor.TopLeft, Anchor.TopRight)) { Name = nameof(content) };
        selected = new Node(slParent.Pinned(Anchor.TopLeft, Anchor.TopLeft)) { Name = nameof(selected) }
            .Stretched(Anchor.TopLeft, Anchor.TopRight).Tall(StripHeight).Hidden();
        content.Add(selected);
        scroll = Ui.Scroll(content);
        canvasGroup = Ui.Button(Words.NewChat, CreateChat, Tone.Go).Named("btnCreate");
        txtLetters = new Node { Layout = new ColumnLayout(0) }.Holding(
            [.. Letters.Select(letter => Ui.Tappable(Ui.Small().Verbatim().With(label => label.Text = letter.ToString()),
                    () => GetHeader(letter))
                .Named($"letter{letter}"))]);
        inpSearch.Changed += _ => Search();
        Body.Add(Ui.Column(Space.M,
            Ui.Row(inpSearch, canvasGroup),
            Ui.Shelf().Holding(scroll.Growing(), txtLetters).Growing()).Stretched());
    }

    public ObjectPooling<NewChatLine> ncPool => rows ??= new(() => new NewChatLine()
        .Stretched(Anchor.TopLeft, Anchor.TopRight));

    public ObjectPooling<SelectedLine> slPool => chips ??= new(() => new SelectedLine()
        .Pinned(Anchor.TopLeft, Anchor.TopLeft));

    bool CanCreate => canvasGroup.Opacity >= 1;

    /// <summary>Lists the friends by name under their letters, leaving out who is in the open group already.</summary>
    public void Open()
    {
        slPool.RemoveAll();
        ncPool.RemoveAll();
        selectedUids.Clear();
        inpSearch.SetSilently("");
        canvasGroup.Opacity = 0.5;
        var members = isNewChat ? [] : ExistingMembers();
        headPos.Clear();
        var previous = ' ';
        var y = ListTop;
        foreach (var friend in Contacts.sortedList ?? [])
        {
            if (members.Contains(friend.uid.ToString(CultureInfo.InvariantCulture)))
                continue;
            var row = GetTemp(y);
            if (friend.nick != "" && friend.nick[0] != previous)
            {
                var letter = char.ToUpper(friend.nick[0], CultureInfo.CurrentCulture);
                row.ShowHeader(letter.ToString());
                headPos[letter] = y;
                y += NewChatLine.HeaderHeight;
                row = GetTemp(y);
            }
            row.ShowPerson(friend, loadAvatar: IsShown);
            uidToLine[friend.uid] = row;
            y += NewChatLine.PersonHeight;
            if (friend.nick != "")
                previous = friend.nick[0];
        }
        selected.Visible = false;
        ncParent.Y = 0;
        ncParent.Height = y;
        content.Height = y;
        Visible = true;
    }

    /// <summary>A row from the pool, unticked, at a depth below the top of the list.</summary>
    public NewChatLine GetTemp(double height)
    {
        var row = ncPool.GetFromPool(ncParent);
        row.Check.Visible = false;
        row.Y = -height;
        return row;
    }

    /// <summary>Shows the chosen friends in the strip above the list; with nobody chosen nothing can be created.</summary>
    public void UpdateSelected()
    {
        slPool.RemoveAll();
        if (selectedUids.Count == 0)
        {
            selected.Visible = false;
            ncParent.Y = 0;
            content.Height = ncParent.Height;
            canvasGroup.Opacity = 0.5;
            return;
        }
        for (var i = 0; i < selectedUids.Count; i++)
        {
            var chip = slPool.GetFromPool(slParent);
            chip.line = uidToLine.GetValueOrDefault(selectedUids[i].uid);
            chip.txtName.Text = selectedUids[i].nick;
            if (chip.line is not null)
                chip.avatarIco.CopyFrom(chip.line.avatarIco);
            chip.At(ChipX + SelectedLine.Step * i, -Space.M);
        }
        canvasGroup.Opacity = 1;
        selected.Visible = true;
        slParent.Width = SelectedLine.Step * selectedUids.Count;
        ncParent.Y = -StripHeight;
        content.Height = ncParent.Height + StripHeight;
    }

    /// <summary>Keeps the rows whose name holds the typed text, and every letter's head.</summary>
    public void Search()
    {
        if (rows is null)
            return;
        var text = inpSearch.Text;
        var y = ListTop;
        foreach (var row in ncPool.GetArray())
        {
            var stays = text == "" || row.IsHeader || row.txtName.Text.Contains(text, StringComparison.Ordinal);
            row.Visible = stays;
            if (!stays)
                continue;
            row.Y = -y;
            y += row.IsHeader ? NewChatLine.HeaderHeight : NewChatLine.PersonHeight;
        }
    }

    /// <summary>Scrolls to the head of a letter that some friend's name begins with.</summary>
    public void GetHeader(char letter)
    {
        if (!headPos.TryGetValue(letter, out var y))
            return;
        scroll.StopMovement();
        scroll.Content.Y = y;
    }

    /// <summary>
    /// Opens a conversation with one friend, or creates a group with several, which shows empty until the server's
    /// record names it; or adds the chosen to the open group.
    /// </summary>
    public void CreateChat()
    {
        if (!CanCreate)
            return;
        var panel = Panel;
        long[] uids = [.. selectedUids.Select(person => person.uid)];
        if (!isNewChat)
        {
            RequestChat.GroupAddUser(panel.lastSid, uids);
            panel.lastWindow = ChatPanel.PanelPage.Chat;
        }
        else if (uids.Length > 1)
        {
            RequestChat.GroupCreate(uids);
            panel.ChangeType(msgType.chat_group, ChatPanel.NewGroupId);
        }
        else
        {
            panel.ChangeType(msgType.chat_private, uids[0]);
        }
        panel.PlayAnimation(5, isReverse: false);
    }

    string[] ExistingMembers()
    {
        var panel = Panel;
        return panel.lastType switch
        {
            msgType.chat_group => panel.groupSettings.lastUids.Split(';', StringSplitOptions.RemoveEmptyEntries),
            msgType.chat_private => [panel.lastSid.ToString(CultureInfo.InvariantCulture)],
            _ => [],
        };
    }
}
