namespace Tarvold.Client;

/// <summary>A quick tab up the panel's edge, which opens one conversation from any page.</summary>
public sealed class ChatRTab : MvButton
{
    const double Side = 108;

    public readonly Image imgBack = new Image(Skin.Dot).Stretched();
    public readonly Image subIco = new Image().Sized(58);
    public readonly Image subShadow = new Image(Skin.Dot) { Tint = Color.Black.WithAlpha(0.35) }.Sized(74);
    public readonly Avatar avatarIco = new(84, isRound: true);

    /// <summary>The tab's colour when it is chosen; the alliance's tab wears its emblem's.</summary>
    public Color subIcoCol = Color.Hex(0x20385C);
    public Color backCol = Color.White;

    public bool isAlly;

    /// <summary>The frame of a partner's avatar, and the mark of a group.</summary>
    public readonly Node head, group;

    public Action? onClick;

    /// <summary>Raised as the tab is chosen, before its own action: the panel closes its option menus.</summary>
    public event Action? Chosen;

    msgType type;
    long sid = -1;
    string id = "";

    public ChatRTab(int index) : base(null)
    {
        Name = $"QuickTab{index}";
        animType = ButtonAnimType.Circle;
        this.Sized(Side);
        head = new Node(avatarIco).Sized(84).Hidden();
        group = Ui.Icon(Symbol.AccountGroup, 40).Pinned(Anchor.BottomRight, -4, 4).Hidden();
        Add(imgBack, subShadow, subIco, head, group);
        subIco.Sprite = index switch
        {
            0 => null,
            1 => ChatArt.World,
            _ => ChatArt.Group,
        };
        imgBack.Tint = subIcoCol;
        Clicked += () => SelectMe();
    }

    public msgType Type
    {
        get => type;
        set
        {
            type = value;
            Loom.Run(() =>
            {
                head.Visible = type == msgType.chat_private;
                group.Visible = type == msgType.chat_group;
                subIco.Visible = subShadow.Visible = type != msgType.chat_private;
            });
            if (sid != -1)
                id = ChatPanel.GetPanelId(type, sid);
        }
    }

    public long Sid
    {
        get => sid;
        set
        {
            sid = value;
            if (type != 0)
                id = ChatPanel.GetPanelId(type, sid);
        }
    }

    /// <summary>The key of the conversation that the tab opens.</summary>
    public string Id => id == "" ? id = ChatPanel.GetPanelId(type, sid) : id;

    public Node rectTransform => this;

    /// <summary>Gives every tab of the column its colours at rest.</summary>
    public void ClearAllTabs()
    {
        foreach (var tab in Siblings())
        {
            tab.imgBack.Tint = tab.subIcoCol;
            tab.subIco.Tint = tab.isAlly ? tab.backCol : Color.White;
        }
    }

    /// <summary>Marks the tab as the conversation on show, without opening it.</summary>
    public void SelectWithoutEvent()
    {
        ClearAllTabs();
        subIco.Tint = subIcoCol;
        imgBack.Tint = backCol;
    }

    public void SelectMe()
    {
        SelectWithoutEvent();
        Chosen?.Invoke();
        onClick?.Invoke();
    }

    IEnumerable<ChatRTab> Siblings() => Parent?.Children.OfType<ChatRTab>() ?? [this];
}
