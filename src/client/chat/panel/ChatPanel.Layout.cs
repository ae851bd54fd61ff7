namespace Tarvold.Client;

// The panel's tree: the body at the left with its pages, the quick tabs up its right edge, and a backdrop beside it
// that closes it.
public sealed partial class ChatPanel
{
    /// <summary>How wide the panel's body stands.</summary>
    public const double PanelWidth = 1060;

    public const double HeaderHeight = 132;
    const double InputHeight = 128;
    const double TabSide = 108;

    /// <summary>The width that a line's text has in its bubble.</summary>
    public const double BubbleTextWidth = 640;

    public readonly Color clrMute = Theme.Shortage;
    public readonly Color clrBlue = ChatArt.Blue;
    public readonly Color clrGreen = ChatArt.Green;
    public readonly Color clrPhoto = Theme.Gold;

    /// <summary>Darkens the game beside the open panel.</summary>
    static readonly Color Shade = Color.Hex(0x0A1220, 0.35);

    public readonly Sprite spWorld = ChatArt.World;
    public readonly Sprite spGroup = ChatArt.Group;
    public readonly Sprite spFriendAdd = ChatArt.Requests;
    public readonly Sprite spUnMute = ChatArt.Muted;

    /// <summary>Measures the height of a line's text: it has the bubble's style and width.</summary>
    public readonly Label txtCalc = ChatLine.BubbleText().Wide(BubbleTextWidth).Hidden();

    /// <summary>The body of the panel, which the pages fill.</summary>
    public readonly Node canvas = new Image(Skin.Panel).Named("ChatBody");

    /// <summary>The list of conversations.</summary>
    public readonly Node group = new Node().Named("Conversations");

    /// <summary>The lines of one conversation with the input.</summary>
    public readonly Node chatInside = new Node().Named("ChatPage");

    /// <summary>Where the friend-request page stands.</summary>
    public readonly Node friendRequest = new Node().Named("FriendRequestPage");

    /// <summary>The pages that slide up from below: adding friends, the chat's settings, a new chat.</summary>
    public readonly Node bottomAnim = new Node().Named("BottomPages");

    /// <summary>The settings of the conversation on show and of another player, which slide up too.</summary>
    public readonly Node settingsAnim = new Node().Named("SettingsPages");

    /// <summary>The quick tabs: 0 the alliance, 1 the world chat, 2 to 4 the latest private and group chats.</summary>
    public readonly ChatRTab[] rightTabs = [.. Enumerable.Range(0, 5).Select(index => new ChatRTab(index))];

    public readonly InputField input = Ui.Field().Named("ChatInput");

    public readonly MvButton settingsBtn;
    public readonly MvButton btnPhoto;

    /// <summary>Shows whether every chat is muted.</summary>
    public readonly Image muteIco = Ui.Icon(Symbol.BellRing, 58);

    /// <summary>The choice between the camera and a picture file.</summary>
    public readonly Node photos;

    /// <summary>The actions on one line of another player.</summary>
    public readonly CProperties properties = new();

    /// <summary>A picture at full size; it stands outside the panel, which closes while it shows.</summary>
    public readonly BigPicture bigImgParent = new();

    readonly Node tabColumn = new Node().Named("QuickTabs");
    readonly Dictionary<PanelPage, Node> pages = [];

    /// <summary>The strip that stands in for the panel while it is closed; the main screen places it.</summary>
    public readonly MiniChat miniChat;

    MvButton PhotoButton() => Ui.IconButton(Symbol.Camera, OpenPhotoPopup, Tone.Navy, 96).Named("btnPhoto");

    MvButton SettingsButton() =>
        Ui.IconButton(Symbol.Cog, OpenPrivateGroupSettings, Tone.Navy, 96).Named("btnChatSettings");

    void BuildLayout()
    {
        this.Stretched();
        // The backdrop also lies behind the quick tabs, so that no press beside the body reaches the city under it.
        var backdrop = new MvButton(Close) { soundFX = SoundNames.None }.Named("btnBeside")
            .Stretched(Anchor.BottomLeft, Anchor.TopRight, new Insets(PanelWidth, 0, 0, 0))
            .Holding(new Box(Shade).Stretched());
        // The body takes every press on it, so that none reaches the buttons of the main screen under it.
        Add(backdrop, canvas.Stretched(Anchor.BottomLeft, Anchor.TopLeft).Wide(PanelWidth).Having(new PointerBlocker())
            .With(body => body.Mask = new Mask(Skin.PanelRadius)), tabColumn.Stretched(Anchor.BottomLeft, Anchor.TopLeft)
            .Wide(TabSide).At(PanelWidth, 0), txtCalc);
        canvas.Pivot = Anchor.Left;
        tabColumn.Pivot = Anchor.Left;
        canvas.Add(group.Stretched().Holding(ListPage()), chatInside.Stretched().Holding(ChatPage()),
            friendRequest.Stretched(), bottomAnim, settingsAnim, properties, photos,
            reconnect.Pinned(Anchor.TopRight, -Space.L, -Space.L).Holding(
                Ui.Disc(Symbol.LanDisconnect, Tone.Danger, 72)).Sized(72));
        foreach (var tab in rightTabs)
        {
            tabColumn.Add(tab.Pinned(Anchor.BottomLeft, 0, 0));
            tab.Chosen += HideOptionMenus;
            tab.Visible = tab == rightTabs[1];
        }
        rightTabs[0].isAlly = true;
        rightTabs[0].onClick = OpenAllyChat;
        rightTabs[1].onClick = OpenWorldChat;
        rightTabs[1].Type = msgType.chat_gen;

        foreach (var (page, slot) in (ReadOnlySpan<(PanelPage, Node)>)[
            (PanelPage.AddFriends, bottomAnim), (PanelPage.NewChat, bottomAnim), (PanelPage.ChatSettings, bottomAnim),
            (PanelPage.AllySettings, settingsAnim), (PanelPage.GroupSettings, settingsAnim),
            (PanelPage.UserSettings, settingsAnim)])
            pages[page] = slot.Add(new Node().Named(page + "Page").Stretched().Hidden());
        (pages[PanelPage.Group], pages[PanelPage.Chat], pages[PanelPage.FriendRequest]) = (group, chatInside, friendRequest);
        input.Submitted += _ => Send(false);
    }

    /// <summary>The node in which a page stands; the chat's other screens put theirs into it.</summary>
    public Node PageOf(PanelPage page) => pages[page];

    Node ListPage() => Ui.Column(0,
        Header(Ui.Title(Words.Chat).Growing(),
            Ui.IconButton(Symbol.AccountPlus, OpenAddFriends, Tone.Navy, 96).Named("btnAddFriends"),
            Ui.IconButton(Symbol.MessagePlus, OpenNewChat, Tone.Navy, 96).Named("btnNewChat"),
            Ui.Tappable(muteIco, MuteAllChat).Sized(96).Named("btnMuteAll"),
            Ui.IconButton(Symbol.Cog, OpenChatSettings, Tone.Navy, 96).Named("btnSettings"),
            CloseButton()),
        groupScroll.View.Growing()).Stretched();

    Node ChatPage() => Ui.Column(0,
        Header(Ui.IconButton(Symbol.ArrowLeftBold, BackFromChat, Tone.Navy, 96).Named("btnBack"),
            txtChatName.Growing(), settingsBtn, CloseButton()),
        chatScroll.View.Named("ChatLines").Growing(),
        new Image(Skin.Well) { Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.M) } }.Tall(InputHeight)
            .Holding(btnPhoto, input.Growing(), Ui.IconButton(Symbol.Send, () => Send(false), Tone.Go, 96)
                .Named("btnSend"))).Stretched();

    Node Header(params ReadOnlySpan<Node> children) =>
        new Node { Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.M), Align = Align.Center } }
            .Tall(HeaderHeight).Holding(children);

    MvButton CloseButton() => Ui.IconButton(Symbol.CloseThick, Close, Tone.Danger, 96).Named("btnClose");

    Node PhotoChoice() => Ui.Plate(Ui.Column(Space.M,
            Ui.SmallButton(Words.Camera, () => OpenPhotos(false)),
            Ui.SmallButton(Words.PictureFile, () => OpenPhotos(true))))
        .Pinned(Anchor.BottomLeft, Space.M, InputHeight + Space.S).Hidden()
        .Having(new DeselectListener(ClosePhotos));

    /// <summary>A sub-page's holder waits below the panel until a transition lifts it.</summary>
    static void Park(Node holder)
    {
        holder.Stretched(new Vec2(0, -1), new Vec2(1, 0));
        holder.Offset = Vec2.Zero;
    }

    /// <summary>A holder that a transition has lifted covers the panel.</summary>
    static void Lift(Node holder, double share)
    {
        holder.Stretched();
        holder.Offset = new(0, -(1 - share) * holder.Parent!.Height);
    }
}
