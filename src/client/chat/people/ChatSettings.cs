namespace Tarvold.Client;

/// <summary>The chat's settings: the blocked and the muted players, muting every chat, and deleting every chat.</summary>
public sealed class ChatSettings : ChatPage
{
    public const double MinimumHeight = 190;

    public readonly ChatTab[] tabs;
    public readonly Node list;
    public readonly ChatToggle notifications = new ChatToggle().Named(nameof(notifications));

    ObjectPooling<SettingsLine>? pool;

    public ChatSettings() : base(Words.ChatSettings)
    {
        list = new Node { Name = nameof(list) }.Tall(MinimumHeight);
        tabs =
        [
            new ChatTab(Words.BlockedPlayers, Holder(Words.NoBlockedPlayers)).Named("tabBlocked"),
            new ChatTab(Words.MutedPlayers, Holder(Words.NoMutedPlayers)).Named("tabMuted"),
        ];
        for (var i = 0; i < tabs.Length; i++)
        {
            var index = i;
            tabs[i].onClickEvent += () => ChangeTabs(index);
            list.Add(tabs[i].container);
        }
        notifications.onChange += _ => Panel.MuteAllChat();
        Body.Add(Ui.Scroll(Ui.Column(Space.L,
            Ui.EvenRow(tabs),
            Ui.Well(list).Padded(0),
            Ui.Row(Ui.Strong(Words.MuteAllChats).Growing(), notifications),
            Ui.Button(Words.DeleteAllChats, DeleteAllChats, Tone.Danger).Named("btnDeleteAll")).Padded(Space.M))
            .Stretched());
    }

    public ObjectPooling<SettingsLine> Pool => pool ??= new(() => new SettingsLine());

    public void Open()
    {
        Visible = true;
        foreach (var tab in tabs)
            tab.container.Children[0].Visible = false;
        notifications.SetWithoutTrigger(Panel.Store.IsAllMuted);
        tabs[0].Select();
    }

    /// <summary>Asks for the blocked players on the first tab, for the muted ones on the other.</summary>
    public void ChangeTabs(int tabIndex) =>
        RequestChat.ChatRequest(tabIndex == 0 ? I.ChatRequest.block : I.ChatRequest.mute);

    public void SetLines(QuorinUProtocols._ChatRequest msg, bool isMute)
    {
        Pool.RemoveAll();
        var parent = tabs[isMute ? 1 : 0].container;
        var count = Math.Min(msg.u.Length, Math.Min(msg.n.Length, msg.r.Length));
        SettingsLine? last = null;
        for (var i = 0; i < count; i++)
        {
            last = Pool.GetFromPool(parent);
            FillSettingsLine(last, msg.r[i], msg.u[i], msg.n[i], SettingsLine.FirstY - PersonLine.RowHeight * i,
                isBlock: !isMute);
        }
        if (last is not null)
            last.line.Visible = false;
        parent.Children[0].Visible = count == 0;
        CalculateHeight(count);
    }

    public static void FillSettingsLine(SettingsLine temp, int avatar, long uid, string nick, double pos, bool isBlock)
    {
        temp.Fill(uid, nick, avatar, pos);
        temp.SetBlocked(isBlock);
    }

    public void CalculateHeight(int count) => list.Height = Math.Max(PersonLine.RowHeight * count, MinimumHeight);

    /// <summary>
    /// Forgets every line on the device and asks the server to forget them too. The conversations stay, each saying
    /// that its history was cleared; their pins, mutes and unread counts stay as they were.
    /// </summary>
    public void DeleteAllChats()
    {
        Panel.Store.ForgetAllLines();
        Panel.ClosePopup();
        RequestChat.MessageTuruncucate();
    }

    /// <summary>The rows of one tab, over the text that shows while it has none.</summary>
    static Node Holder(string emptyKey) =>
        new Node(Ui.Body(emptyKey).Colored(Theme.CaptionText).Pinned(Anchor.Center).Hidden()).Stretched();
}
