namespace Tarvold.Client;

/// <summary>A row of the friends to choose from: a letter that heads the names after it, or one friend to tick.</summary>
public sealed class NewChatLine : Node
{
    public const double HeaderHeight = 80;
    public const double PersonHeight = 135;

    const double AvatarSide = 100;

    public readonly Node? header;
    public readonly Node Friend;
    public readonly Image Check = Ui.Icon(Symbol.CheckCircle, 64, Theme.Gain).Hidden();
    public readonly Label? txtHeader;
    public readonly Label txtName = Ui.Strong().Verbatim().Growing();
    public readonly Avatar avatarIco = new(AvatarSide, isRound: true);
    public readonly MvButton btnSelect;

    /// <summary>What a tap does instead of <see cref="Select"/>, in a list that is not the new chat's.</summary>
    public Action? onSelect;

    public CReqPrm prm;

    /// <param name="isHeaderless">A row of the contact picker, which has no letters.</param>
    public NewChatLine(bool isHeaderless = false)
    {
        Height = PersonHeight;
        btnSelect = Ui.Tappable(new Image(Skin.Card).Stretched(), () => (onSelect ?? Select)()).Named(nameof(btnSelect));
        Friend = new Node(
            btnSelect.Stretched(new(0, Space.S)),
            Ui.Row(Space.L, avatarIco, txtName, Check).Padded(new(Space.L, 0)).Stretched()).Stretched();
        Add(Friend);
        if (isHeaderless)
            return;
        txtHeader = Ui.Heading().Verbatim().Colored(Theme.Gold);
        header = Add(new Node(txtHeader.Pinned(Anchor.Left, Anchor.Left, Space.L)).Stretched().Hidden());
    }

    static NewChat Page => GameManager.Instance.chatPanel.newChat;

    /// <summary>Makes the row a letter's head.</summary>
    public void ShowHeader(string letter)
    {
        Height = HeaderHeight;
        Friend.Visible = false;
        header!.Visible = true;
        txtHeader!.Text = letter;
    }

    /// <summary>Makes the row one person, unticked unless the caller says otherwise.</summary>
    public void ShowPerson(CReqPrm person, bool loadAvatar)
    {
        Height = PersonHeight;
        if (header is not null)
            header.Visible = false;
        Friend.Visible = true;
        (prm, txtName.Text) = (person, person.nick);
        if (loadAvatar)
            avatarIco.Show(person.avatar, person.uid);
    }

    /// <summary>A head of letters is no person.</summary>
    public bool IsHeader => header is { Visible: true };

    /// <summary>Ticks or unticks the friend, and shows the choice in the new chat's strip.</summary>
    public void Select()
    {
        if (IsHeader)
            return;
        Check.Visible = !Check.Visible;
        var chosen = Page.selectedUids;
        if (chosen.Contains(prm) && !Check.Visible)
            chosen.Remove(prm);
        else if (!chosen.Contains(prm) && Check.Visible)
            chosen.Add(prm);
        if (header is not null)
            Page.UpdateSelected();
    }
}

/// <summary>A chosen friend in the new chat's strip; a tap takes the choice back.</summary>
public sealed class SelectedLine : MvButton
{
    public const double Step = 150;

    public readonly Avatar avatarIco = new(96, isRound: true);
    public readonly Label txtName = Ui.Small().Verbatim();

    public NewChatLine? line;

    public SelectedLine()
    {
        this.Sized(Step - Space.M, 170);
        Layout = new ColumnLayout(Space.S) { Align = Align.Center };
        Add(avatarIco, txtName.Wide(Step - Space.M));
        Clicked += Remove;
    }

    public void Remove()
    {
        var page = GameManager.Instance.chatPanel.newChat;
        if (line is not null)
        {
            line.Check.Visible = false;
            page.selectedUids.Remove(line.prm);
        }
        page.slPool.RemoveFromPool(this);
        page.UpdateSelected();
    }
}
