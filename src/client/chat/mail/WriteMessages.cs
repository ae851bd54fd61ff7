namespace Tarvold.Client;

/// <summary>Where a mail is written to players or to the whole alliance.</summary>
public sealed partial class WriteMessages : Popup
{
    const int AllyTab = 0;
    const int PlayerTab = 1;
    const int TextLimit = 1000;
    const double RecipientMinWidth = 500;
    const double RecipientHeight = 80;
    const double TextHeight = 440;

    /// <summary>The pills that are out, also while the composer is closed.</summary>
    public static ObjectPooling<WMUser>? pool;

    /// <summary>Whom a mail is to go to when the popup opens: a few players, or the alliance.</summary>
    /// <param name="uids">The players' ids, or none.</param>
    /// <param name="names">Their names, in the same order.</param>
    public readonly record struct WMParam(long[]? uids, string[]? names, bool isAlly);

    public bool isAlly;

    /// <summary>The recipients, a pill each, in the order in which they were added.</summary>
    public readonly WatchedList<WMUser> users;

    public readonly InputField inpTo = Ui.Field(Words.TypeRecipient).Named(nameof(inpTo));
    public readonly InputField inpText = Ui.Field(Words.TypeMessage).Named(nameof(inpText));
    public readonly Label txtAlly = Ui.Heading().Verbatim();
    public readonly Label txtTextCount = Ui.Small().Colored(Theme.CaptionText);
    public readonly Node uParent = Ui.Row(Space.S);
    public readonly Node normal, ally;
    public readonly TabGroups tabs;
    public readonly ScrollView scroll;
    public readonly AllianceDisc imgAlly = new(96);

    public WriteMessages() : base(1760, 965)
    {
        users = new(onAdd: null, onRemove: user => pool?.RemoveFromPool(user));
        inpText.MultiLine = true;
        inpText.Limit = TextLimit;
        inpText.MinSize = new(0, TextHeight);
        scroll = Ui.Scroll(uParent, ScrollAxes.Horizontal);
        uParent.Add(inpTo.Sized(RecipientMinWidth, RecipientHeight));
        normal = Ui.Row(Space.M, Ui.Strong(Words.MailTo), scroll.Growing().Tall(RecipientHeight + Space.M),
            Ui.IconButton(Symbol.AccountMultiplePlus, Plus, Tone.Neutral, 88).Named("btnPlus").Tipped(Words.Contacts));
        ally = Ui.Row(Space.M, Ui.Strong(Words.MailTo), imgAlly, txtAlly).Hidden();
        tabs = new TabGroups(tab => ChangeTab(tab == AllyTab),
            new Tab(Words.Alliance, Symbol.ShieldAccount), new Tab(Words.PlayerMail, Symbol.Email))
        { isCloseText = false };
        SetContent(
            Headline(Words.WriteMail),
            tabs,
            Ui.Well(Ui.Column(normal, ally)),
            inpText.Growing(),
            Ui.Row(txtTextCount, Ui.Spacer(), Ui.Button(Words.Send, Send).Named("btnSend")));
        inpTo.Changed += _ => InpChange();
        inpTo.Submitted += _ => InpEnd();
        inpText.Changed += _ => InpTextChange();
    }

    /// <summary>The ids of the recipients, for the contact picker's ticks.</summary>
    public IEnumerable<long> RecipientUids() => users.Select(user => user.uid);

    public override void Open(popupData data)
    {
        var param = data.param is WMParam given ? given : new WMParam(null, null, false);
        (inpTo.Text, inpText.Text) = ("", "");
        pool ??= new ObjectPooling<WMUser>(() => new WMUser(this));
        ClearUsers();
        tabs.Select(param.isAlly ? AllyTab : PlayerTab);
        ChangeTab(param.isAlly);
        SetTabActive(User.me.uf?.a > 0);
        var count = Math.Min(param.uids?.Length ?? 0, param.names?.Length ?? 0);
        for (var i = 0; i < count; i++)
        {
            var user = pool.GetFromPool(uParent);
            (user.uid, user.text.Text) = (param.uids![i], param.names![i]);
            users.Add(user);
        }
        var flag = Utils.GetFlagInfo(User.me.uf?.f);
        if (flag.init)
            imgAlly.Set(flag);
        InpTextChange();
        inpTo.BringToFront();
        RequestChat.ChatRequest(I.ChatRequest.friends);
    }

    public void SetTabActive(bool isActive) => tabs.Visible = isActive;

    public void ChangeTab(bool isAlly)
    {
        (ally.Visible, txtAlly.Visible, normal.Visible) = (isAlly, isAlly, !isAlly);
        inpTo.Interactable = !isAlly;
        (inpTo.Text, inpText.Text) = ("", "");
        this.isAlly = isAlly;
        if (isAlly)
            txtAlly.Text = User.me.uf?.t is { Length: > 0 } tag ? $"[{tag}]" : "";
        foreach (var user in users)
            user.Visible = !isAlly;
    }

    /// <summary>The typed name's box grows with it, and the strip shows its end.</summary>
    public void InpChange()
    {
        inpTo.Width = Math.Max(RecipientMinWidth, inpTo.PreferredSize.X);
        inpTo.Height = RecipientHeight;
        scroll.HorizontalPosition = 1;
    }

    /// <summary>A finished name is looked up; only the name field empties, and the mail text stays.</summary>
    public void InpEnd()
    {
        var name = inpTo.Text.Trim();
        if (name.Length == 0 || users.Any(user => user.text.Text == name))
            return;
        if (RequestChat.FindUid(name))
            inpTo.Text = "";
    }

    /// <summary>Adds a recipient that the server has found; one of the same name gives way to it.</summary>
    public void SetUser(string uName, long uid, bool inpLast)
    {
        if (uid == 0 || pool is null)
            return;
        foreach (var same in users.Where(user => user.text.Text == uName).ToArray())
            users.Remove(same);
        var added = pool.GetFromPool(uParent);
        added.Set(uName);
        added.uid = uid;
        users.Add(added);
        if (inpLast)
            inpTo.BringToFront();
    }

    /// <summary>Picks the recipients among the contacts, in place of those there are.</summary>
    public void Plus() => PopupPrefab.Open(PopupNames.Contacts, (Action<List<CReqPrm>>)(picked =>
    {
        ClearUsers();
        foreach (var contact in picked)
            SetUser(contact.nick, contact.uid, inpLast: false);
        inpTo.BringToFront();
        SetTabActive(User.me.uf?.a > 0);
    }));

    /// <summary>
    /// Sends the mail and says so. A text that did not go out stays, with the composer, to be sent again.
    /// </summary>
    public void Send()
    {
        var text = inpText.Text;
        var folder = isAlly ? msgType.alliance : msgType.player;
        bool sent;
        if (isAlly)
            sent = Request.Message(text, folder, [User.me.uf?.a ?? 0]);
        else if (users.Count == 0)
        {
            Plus();
            return;
        }
        else
            sent = Request.Message(text, folder, [.. users.Select(user => user.uid)]);
        if (sent || text.All(letter => letter == ' '))
            Dismiss();
        if (sent)
            Messages.Sent(folder);
    }

    public void InpTextChange() => Utils.InputCharCount(inpText, txtTextCount);

    /// <summary>Takes a recipient off the mail.</summary>
    internal void Remove(WMUser user) => users.Remove(user);

    void ClearUsers()
    {
        foreach (var user in users.ToArray())
            users.Remove(user);
        pool?.RemoveAll();
    }
}

/// <summary>A recipient's name on a pill, with a button that takes it off.</summary>
public sealed class WMUser : Image
{
    const double PillHeight = 80;

    /// <summary>Room beside the name, for the button and the edges.</summary>
    const double BesideName = 110;

    /// <summary>The pill that the player selected last.</summary>
    public static WMUser? lastSelected;

    readonly WriteMessages composer;
    readonly Color clrSelected = Theme.Sky;

    public long uid;
    public readonly Label text = Ui.Strong().Verbatim();

    public WMUser(WriteMessages composer) : base(Skin.Card)
    {
        this.composer = composer;
        Name = "pill";
        Layout = new RowLayout(Space.S) { Padding = new(Space.M, 0, Space.S, 0) };
        Add(Ui.Tappable(text, () => IsSelected = !IsSelected).Growing(),
            Ui.IconButton(Symbol.Close, RemoveMe, Tone.Danger, 56).Named("btnRemove"));
        MinSize = new(0, PillHeight);
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Tint = value ? clrSelected : Color.White;
            if (value && lastSelected != this)
            {
                lastSelected?.IsSelected = false;
                lastSelected = this;
            }
            else if (!value && lastSelected == this)
                lastSelected = null;
        }
    }

    /// <summary>Names the pill, and takes the id of the contact of that name, in any case, or 0.</summary>
    public void Set(string uName)
    {
        IsSelected = false;
        text.Text = uName;
        uid = Contacts.uidToParam.Values.FirstOrDefault(
            contact => string.Equals(contact.nick, uName, StringComparison.OrdinalIgnoreCase)).uid;
        Width = text.PreferredWidth + BesideName;
        Height = PillHeight;
    }

    public void RemoveMe()
    {
        IsSelected = false;
        composer.Remove(this);
    }
}
