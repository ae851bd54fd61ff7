using System.Globalization;

namespace Tarvold.Client;

/// <summary>
/// One conversation in the panel's list: its picture, name, latest line and time, with its unread count. Swiped to the
/// left, it shows what can be done to it.
/// </summary>
public sealed class GroupLine : Node
{
    public const double IconSide = 76;

    /// <summary>Room before a line's text for the photo's mark.</summary>
    public const double PhotoMargin = 60;

    const double PictureSide = 130;
    const double ButtonWidth = 170;
    const double BadgeHeight = 56;
    const double BadgeRoom = 30;
    const double BadgeDelay = 0.01;
    const int MostShown = 99;

    /// <summary>Where each revealed button waits behind the face, as a share of the face's width.</summary>
    static readonly double[] ClosedShares = [0.48, 0.32, 0.16];

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtWriter = Ui.Small().Verbatim();
    public readonly Label txtMessage = Ui.Body().Verbatim();
    public readonly Label txtTime = Ui.Small();
    public readonly Label txtPin = Ui.Small(Words.Pin);
    public readonly Label txtNotif = Ui.Small().Centered();

    public readonly Node pin = Ui.Icon(Symbol.Pin, 40, Theme.Gold);
    public readonly Node silent = Ui.Icon(Symbol.BellOff, 40, Theme.CaptionText);
    public readonly Node head, other;

    /// <summary>Lights up while the entry is pressed.</summary>
    public readonly Node click = new Box(Color.White.WithAlpha(0.08)).Stretched().Hidden();

    public readonly Node photoIco = Ui.Icon(Symbol.Image, 44, Theme.BodyText).Hidden();
    public readonly Image imgBottomPin = Ui.Icon(Symbol.Pin, 58);
    public readonly Image imgOBack = new(Skin.Dot);
    public readonly Image imgOIco = new() { Fit = ImageFit.Contain };
    public readonly Avatar headIco = new(PictureSide, isRound: true);

    public readonly Node notif;

    /// <summary>The face that slides, and the buttons that it uncovers.</summary>
    public readonly Node top, buttons;

    readonly ChatPanel panel;
    readonly Node[] revealed;
    int unReadCount;
    double[]? buttonFirst;
    msgType type;

    /// <summary>The conversation's id: -1 for the entry of the friend requests, -2 until filled.</summary>
    public long sid = -2;

    public GroupLine(ChatPanel panel)
    {
        this.panel = panel;
        Name = "GroupLine";
        Mask = Mask.Rectangle;
        head = new Node(headIco).Sized(PictureSide);
        other = new Node(imgOBack.Stretched(), imgOIco.Pinned(Anchor.Center)).Sized(PictureSide);
        notif = new Image(Tone.Danger.Pill) { Layout = new OverlayLayout(Align.Center) }.Tall(BadgeHeight)
            .Holding(txtNotif).Hidden();
        txtMessage.MaxLines = 1;
        revealed =
        [
            Reveal("More", Ui.Icon(Symbol.DotsHorizontal, 58), Ui.Small(Words.More), Tone.Neutral),
            Reveal("Pin", imgBottomPin, txtPin, Tone.Amber),
            Reveal("Clear", Ui.Icon(Symbol.TrashCan, 58), Ui.Small(Words.ClearHistory), Tone.Danger),
        ];
        buttons = new Node(revealed).Stretched(Anchor.BottomRight, Anchor.TopRight).Wide(ButtonWidth * 3);
        top = new Image(Skin.Panel) { Name = "GroupFace" }.Stretched().Holding(click, Face());
        var slide = new HorizontalSlide(-ButtonWidth * 3 / ChatPanel.PanelWidth);
        slide.ClickEvent += ClickEvent;
        slide.DragEvent += DragEvent;
        slide.DeselectEvent += DeselectEvent;
        top.Attach(slide);
        Add(buttons, top, Ui.Divider().Stretched(Anchor.BottomLeft, Anchor.BottomRight).Tall(2));
    }

    Node Face() => new Node
    {
        Layout = new RowLayout(Space.L) { Padding = new(Space.L, Space.M), Align = Align.Center },
    }.Stretched().Holding(
        new Node(head, other).Sized(PictureSide),
        Ui.Column(Space.S,
            Ui.Row(Space.S, txtName.Growing(), pin, silent),
            txtWriter,
            Ui.Row(Space.S, photoIco, txtMessage.Growing())).Growing(),
        Ui.Column(Space.M, txtTime, notif).Aligned(Align.End).Wide(190));

    /// <summary>A button that a swipe uncovers; the entry acts on its name when it takes the selection away.</summary>
    static Node Reveal(string name, Image icon, Label caption, Tone tone)
    {
        (icon.IgnoresPointer, caption.IgnoresPointer) = (true, true);
        return new Image(tone.Button)
        {
            Name = name,
            Hittable = true,
            Layout = new ColumnLayout(Space.S) { Align = Align.Center },
        }
            .Pinned(Anchor.BottomLeft).Sized(ButtonWidth, ChatPanel.GroupLineHeight)
            .Holding(icon, caption.Centered().Wide(ButtonWidth - 2 * Space.S));
    }

    public int UnReadCount
    {
        get => unReadCount;
        set
        {
            unReadCount = value;
            notif.Visible = value > 0;
            txtNotif.Text = value > MostShown ? $"{MostShown}+" : value.ToString(CultureInfo.InvariantCulture);
            if (IsShown)
                this.After(BadgeDelay, () => notif.Width = txtNotif.PreferredWidth + BadgeRoom);
        }
    }

    public msgType Type
    {
        get => type;
        set
        {
            type = value;
            VisibleIcons(type, head, other);
        }
    }

    /// <summary>A private conversation shows the partner's avatar, any other its icon on its colour.</summary>
    public static void VisibleIcons(msgType type, Node head, Node other)
    {
        head.Visible = type == msgType.chat_private;
        other.Visible = type != msgType.chat_private;
    }

    /// <summary>The pin button says whether a tap pins or unpins.</summary>
    public void ShowPin(bool isPinned)
    {
        imgBottomPin.Sprite = isPinned ? ChatArt.Unpin : ChatArt.Pin;
        txtPin.Text = Lang.Get(isPinned ? Words.Unpin : Words.Pin);
    }

    public void Init()
    {
        buttonFirst = [.. ClosedShares.Select(share => share * top.Width)];
    }

    /// <summary>Fans the buttons out from behind the face as it slides open.</summary>
    public void DragEvent(double percent)
    {
        if (buttonFirst is null)
            Init();
        percent = Math.Clamp(percent, 0, 1);
        for (var i = 0; i < revealed.Length; i++)
            revealed[i].Position = new(i * ButtonWidth + buttonFirst![i] * (1 - percent), 0);
    }

    public void DeselectEvent(string name)
    {
        switch (name)
        {
            case "More":
                panel.OpenMoreOptions(type, sid, silent.Visible);
                break;
            case "Pin":
                panel.Store.Pin(type, sid);
                break;
            case "Clear":
                panel.Store.ClearChat(type, sid);
                break;
        }
    }

    public void ClickEvent()
    {
        if (sid != -1)
            panel.OpenChat(type, sid);
        else
            panel.OpenFriendRequests();
    }
}
