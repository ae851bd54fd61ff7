using System.Globalization;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

/// <summary>
/// One line of a conversation: a bubble of the player's or of another player, a line of the game's staff, a line of
/// what happened, or a card of a shared report or place. A date stands above it where the day changes.
/// </summary>
public sealed class ChatLine : Node
{
    const double AvatarSide = 96;
    const double Edge = 24;
    const double BubbleGap = 20;
    const double TextLeft = 30;
    const double TextTop = 58;
    const double PictureRoom = 15;
    const double ShareWidth = 760;
    const double ThumbDelay = 0.5;
    const double NameWidth = 400;

    /// <summary>
    /// What the height of a line's text gains when the line is the first of its day. The row's margin holds the
    /// date, so the bubble leaves it out, or it would reach over the next line.
    /// </summary>
    const double DateTextGain = 20;

    /// <summary>The bubble's width around its text.</summary>
    public const double BubbleWidth = ChatPanel.BubbleTextWidth + 2 * TextLeft;

    static double coefficient = -1;

    public readonly Me me;
    public readonly Others others;
    public readonly System system;
    public readonly Time time = new(Ui.Small());
    public readonly Time join = new(Ui.Small().Centered().Wrapping().With(label => label.MaxLines = 1), ShareWidth);
    public readonly Share share;

    /// <summary>The line's text; for a picture, its file's name.</summary>
    public string message = "";

    public string nick = "";

    /// <summary>The conversation's id, and the line's: 0 or below for lines that the client made.</summary>
    public long aid, mId;

    public msgType LastType;

    readonly ChatPanel panel;
    readonly Node body = new Node().Named("LineBody").Stretched();
    long uid;

    /// <summary>One over the panel's horizontal scale, to size a picture in screen units.</summary>
    public static double Coefficient => coefficient < 0 ? coefficient = 1 : coefficient;

    public ChatLine(ChatPanel panel)
    {
        this.panel = panel;
        Name = "ChatLine";
        me = new Me(this);
        others = new Others(this);
        system = new System();
        share = new Share(this);
        time.obj.Pinned(Anchor.Top, 0, -Space.L);
        Add(time.obj, body.Holding(me.obj, others.obj, system.obj, join.obj.Pinned(Anchor.Top, 0, -Space.S), share.obj));
    }

    /// <summary>The text of a bubble: its style and width decide the height that a line is given.</summary>
    public static Label BubbleText() => Ui.Body().Verbatim().Wrapping().With(label => label.Color = Theme.Text);

    /// <summary>The sender; setting it first hides the bubble of the side that the last sender had.</summary>
    public long Uid
    {
        get => uid;
        set
        {
            (IsMine ? me.obj : others.obj).Visible = false;
            uid = value;
        }
    }

    bool IsMine => uid == User.me.uf?.u;

    /// <summary>Lays the row out for one line.</summary>
    public void SetTexts(Chat temp)
    {
        (nick, message) = (temp.nick, temp.msg);
        (time.obj.Visible, join.obj.Visible, share.obj.Visible, system.obj.Visible) = (false, false, false, false);
        me.obj.Visible = others.obj.Visible = false;
        body.Margin = new Insets(0, temp.isTime ? ChatPanel.DateHeight : 0, 0, 0);
        var header = temp.alltag == "" ? nick : $"{nick} [{temp.alltag}]";
        var clock = Utils.DateText(temp.time, "t");
        switch (temp.contentType)
        {
            case contentType.battlereport or contentType.agentreport or contentType.coordinate:
                share.Show(temp, header, clock, IsMine);
                break;
            case contentType.info:
                join.obj.Visible = true;
                join.txt.Text = message;
                break;
            case contentType.admin:
                system.Show(message, clock, BubbleHeight(temp));
                break;
            default:
                if (IsMine)
                    me.Show(temp, header, clock);
                else
                    others.Show(temp, header, clock);
                break;
        }
    }

    /// <summary>Fetches a chat picture after a moment; a thumbnail lands only on a row that still shows it.</summary>
    public void LoadImage(string path, bool isMe, bool isThumb) => panel.Runner.Run(Load(path, isMe, isThumb));

    IEnumerator<Wait> Load(string path, bool isMe, bool isThumb)
    {
        yield return Wait.Seconds(ThumbDelay);
        Utils.LoadImage(path, LastType, picture => OnPicture(path, isMe, isThumb, picture), isThumb);
    }

    /// <summary>A picture has come: a thumbnail for the bubble, or the whole picture for the big view.</summary>
    public void OnPicture(string path, bool isMe, bool isThumb, Sprite picture)
    {
        if (!isThumb)
        {
            panel.bigImgParent.Show(picture, Coefficient);
            return;
        }
        var (holder, image) = isMe ? (me.imgParent, me.image) : (others.imgParent, others.image);
        // The row may have been given another line while the picture was on its way.
        if (!holder.IsShown || message != path)
            return;
        image.OverrideSprite = picture;
        image.Visible = true;
        var size = Fit(picture.Size);
        image.Size = size;
        holder.Size = size + new Vec2(PictureRoom, PictureRoom);
    }

    /// <summary>A thumbnail as large as it is, within the room that a picture's line has.</summary>
    static Vec2 Fit(Vec2 size)
    {
        var (width, height) = Utils.AspectRatio((int)ChatPanel.BubbleTextWidth, ChatPanel.PictureHeight,
            Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        return new(width, height);
    }

    /// <summary>Shows a picture at full size, outside the panel, which closes.</summary>
    public void BigImage()
    {
        panel.bigImgParent.Wait();
        panel.Close();
        LoadImage(message, false, false);
    }

    /// <summary>Another player's line offers what can be done with it.</summary>
    public void Select()
    {
        if (!IsMine && uid > 0 && mId > 0)
            panel.properties.Open(this);
    }

    public void OpenUserSettings() => panel.OpenUserSettings(this);

    public void Translate() => RequestChat.ChatTranslate(mId);

    /// <summary>A card opens the place on the map, or the report in the mail.</summary>
    public void OpenBattleReport()
    {
        switch (share.type)
        {
            case contentType.coordinate when SharedCell(message) is { } cell:
                Utils.GoToCoord(cell);
                break;
            case contentType.agentreport when share.battleId != -1:
                Messages.OpenShared(msgType.spy, share.battleId);
                break;
            case contentType.battlereport when share.battleId > 0:
                Messages.OpenShared(msgType.battle, share.battleId);
                break;
        }
    }

    /// <summary>
    /// The place that a card names at its end, " (#map X: x Y: y)". The part before it is the sharer's own text and
    /// may hold any of those marks.
    /// </summary>
    public static Point? SharedCell(string text)
    {
        var start = text.LastIndexOf(" (#", StringComparison.Ordinal);
        if (start < 0 || !text.EndsWith(')'))
            return null;
        var parts = text[(start + 3)..^1].Split(' ');
        return parts is [var map, "X:", var x, "Y:", var y]
            && int.TryParse(map, CultureInfo.InvariantCulture, out var mapNo)
            && int.TryParse(x, CultureInfo.InvariantCulture, out var cellX)
            && int.TryParse(y, CultureInfo.InvariantCulture, out var cellY)
                ? new Point(mapNo, cellX, cellY)
                : null;
    }

    /// <summary>The player's own bubble, at the right.</summary>
    public sealed class Me
    {
        public readonly Node obj, rect, imgParent;
        public readonly Avatar avatar = new(AvatarSide, isRound: true);
        public readonly Image image = new() { Fit = ImageFit.Contain };
        public readonly Label head = Ui.Small().Verbatim();
        public readonly Label text = BubbleText();
        public readonly Label clock = Ui.Small();

        readonly ChatLine line;

        public Me(ChatLine line)
        {
            this.line = line;
            imgParent = Ui.Tappable(image, line.BigImage).Pinned(Anchor.TopRight, -TextLeft, -TextTop).Hidden();
            rect = new Image(ChatSkin.Own).Pinned(Anchor.TopRight, -(Edge + AvatarSide + BubbleGap), 0)
                .Wide(BubbleWidth).Holding(
                    head.Pinned(Anchor.TopRight, -TextLeft, -Space.S).Wide(ChatPanel.BubbleTextWidth),
                    clock.Pinned(Anchor.BottomRight, -TextLeft, Space.S),
                    text.Pinned(Anchor.TopRight, -TextLeft, -TextTop).Wide(ChatPanel.BubbleTextWidth),
                    imgParent);
            head.Align = text.Align = TextAlign.Right;
            obj = new Node(avatar.Pinned(Anchor.TopRight, -Edge, 0), rect).Named("Mine").Stretched().Hidden();
        }

        public void Show(Chat temp, string header, string clockText)
        {
            obj.Visible = true;
            (head.Text, clock.Text) = (header, clockText);
            text.Text = temp.contentType == contentType.text ? line.message : "";
            ShowPicture(temp, imgParent, image, line, isMe: true);
            avatar.Show(temp.avatar, temp.senderId);
            rect.Height = BubbleHeight(temp);
        }
    }

    /// <summary>Another player's bubble, at the left, with a translation below its text.</summary>
    public sealed class Others
    {
        public readonly Node obj, rect, translateRect, imgParent, translateObj, translateBtn;
        public readonly Avatar avatar = new(AvatarSide, isRound: true);
        public readonly Image image = new() { Fit = ImageFit.Contain };
        public readonly Label head = Ui.Small().Verbatim();
        public readonly Label text = BubbleText();
        public readonly Label translated = BubbleText();
        public readonly Label clock = Ui.Small();

        readonly ChatLine line;

        public Others(ChatLine line)
        {
            this.line = line;
            imgParent = Ui.Tappable(image, line.BigImage).Pinned(Anchor.TopLeft, TextLeft, -TextTop).Hidden();
            translated.Color = Theme.Sky;
            translateObj = Ui.Row(Space.M, Ui.Icon(Symbol.Translate, 40, Theme.Sky).Aligned(Align.Start),
                translated.Wide(ChatPanel.BubbleTextWidth - 56)).Named("Translation");
            translateRect = translateObj;
            translateBtn = Ui.IconButton(Symbol.Translate, line.Translate, Tone.Navy, 72).Named("btnTranslate");
            var bubble = Ui.Tappable(new Image(ChatSkin.Other).Stretched(), line.Select).Named("OtherBubble");
            rect = new Node(bubble.Stretched(),
                    head.Pinned(Anchor.TopLeft, TextLeft, -Space.S).Wide(ChatPanel.BubbleTextWidth),
                    clock.Pinned(Anchor.BottomLeft, TextLeft, Space.S),
                    Ui.Column(Space.M, text.Wide(ChatPanel.BubbleTextWidth), translateObj)
                        .Pinned(Anchor.TopLeft, TextLeft, -TextTop),
                    imgParent)
                .Pinned(Anchor.TopLeft, Edge + AvatarSide + BubbleGap, 0).Wide(BubbleWidth);
            text.IgnoresPointer = head.IgnoresPointer = clock.IgnoresPointer = translated.IgnoresPointer = true;
            obj = new Node(Ui.Tappable(avatar, line.OpenUserSettings).Pinned(Anchor.TopLeft, Edge, 0), rect,
                    translateBtn.Pinned(Anchor.TopLeft, Edge + AvatarSide + 2 * BubbleGap + BubbleWidth, -Space.L))
                .Named("Theirs").Stretched().Hidden();
        }

        public void Show(Chat temp, string header, string clockText)
        {
            obj.Visible = true;
            (head.Text, clock.Text) = (header, clockText);
            var isText = temp.contentType == contentType.text;
            text.Text = isText ? line.message : "";
            translated.Text = isText ? temp.translated : "";
            translateObj.Visible = isText && temp.translated != "";
            translateBtn.Visible = isText && !translateObj.Visible;
            ShowPicture(temp, imgParent, image, line, isMe: false);
            avatar.Show(temp.avatar, temp.senderId);
            rect.Height = BubbleHeight(temp) + temp.translateHeight;
        }
    }

    static double BubbleHeight(Chat temp) =>
        temp.preferredHeight - (temp.isTime ? DateTextGain : 0) + ChatPanel.LineFrame;

    static void ShowPicture(Chat temp, Node imgParent, Image image, ChatLine line, bool isMe)
    {
        var isPicture = temp.contentType == contentType.image;
        imgParent.Visible = isPicture;
        if (!isPicture)
            return;
        image.Visible = false;
        image.OverrideSprite = null;
        imgParent.Size = new Vec2(ChatPanel.PictureHeight, ChatPanel.PictureHeight);
        line.LoadImage(line.message, isMe, isThumb: true);
    }

    /// <summary>A line of the game's staff, across the middle.</summary>
    public sealed class System
    {
        public readonly Node obj, rect;
        public readonly Label text = BubbleText();
        public readonly Label clock = Ui.Small();

        public System()
        {
            rect = new Image(ChatSkin.Staff).Pinned(Anchor.Top).Wide(BubbleWidth).Holding(
                Ui.Icon(Symbol.ShieldStar, 40, Theme.Gold).Pinned(Anchor.TopLeft, TextLeft, -Space.M),
                clock.Pinned(Anchor.BottomRight, -TextLeft, Space.S),
                text.Pinned(Anchor.TopLeft, TextLeft, -TextTop).Wide(ChatPanel.BubbleTextWidth));
            obj = new Node(rect).Named("Staff").Stretched().Hidden();
        }

        public void Show(string message, string clockText, double height)
        {
            obj.Visible = true;
            (text.Text, clock.Text, rect.Height) = (message, clockText, height);
        }
    }

    /// <summary>A line of text on a rounded back: the date over a line, or what happened in a conversation.</summary>
    public sealed class Time
    {
        public readonly Node obj;
        public readonly Label txt;

        /// <param name="widest">The width past which the text is cut.</param>
        public Time(Label txt, double widest = double.PositiveInfinity)
        {
            this.txt = txt;
            obj = new Image(Tone.Navy.Pill)
            {
                Layout = new OverlayLayout(Align.Center) { Padding = new(Space.L, Space.S) },
                MaxSize = new(widest, double.PositiveInfinity),
            }.Holding(txt).Hidden();
        }
    }

    /// <summary>A card of a shared battle, drone report or place, which opens it.</summary>
    public sealed class Share
    {
        public readonly Node obj, vs, infoBack, avBack, nameBack, clockRect;
        public readonly Avatar avatar = new(AvatarSide, isRound: true);
        public readonly Image icon = new(), line = new(Skin.Dot), myBack = new(), infoImg = new();
        public readonly Label head = Ui.Small().Verbatim(), text = Ui.Small(), title = Ui.Strong(), clock = Ui.Small();
        public readonly Sprite spCoord = ChatArt.Coordinate, spBattle = ChatArt.Battle, spSpy = ChatArt.Spy;
        public readonly Sprite spMe = ChatSkin.OwnCard;
        public readonly Color clrCoord = Theme.Sky, clrBattle = Theme.Shortage, clrSpy = Theme.Gold;

        /// <summary>The report that the card opens.</summary>
        public long battleId;

        public contentType type;

        public Share(ChatLine row)
        {
            text.Literal = false;
            vs = Ui.Icon(Symbol.SwordCross, 44, Theme.CaptionText).Pinned(Anchor.Right, -Space.L, 0);
            infoBack = new Node(myBack.Stretched(), infoImg.Stretched(), new Image(ChatSkin.Card).Stretched(),
                    line.Stretched(Anchor.BottomLeft, Anchor.TopLeft).Wide(10),
                    icon.Pinned(Anchor.TopLeft, 30, -20),
                    title.Pinned(Anchor.TopLeft, 110, -24),
                    text.Pinned(Anchor.TopLeft, 30, -96).Wide(ShareWidth - 140), vs)
                .Named("ShareCard");
            avBack = new Node(avatar).Sized(AvatarSide);
            nameBack = new Node(head.Pinned(Anchor.TopLeft).Wide(NameWidth)).Sized(NameWidth, 40);
            clockRect = new Node(clock.Pinned(Anchor.TopRight)).Sized(200, 40);
            var card = Ui.Tappable(infoBack.Stretched(), row.OpenBattleReport).Named("btnShare");
            obj = new Node(card, avBack, nameBack, clockRect).Named("Share").Stretched().Hidden();
            cardButton = card;
        }

        readonly Node cardButton;

        public void Show(Chat temp, string header, string clockText, bool isMine)
        {
            obj.Visible = true;
            (type, head.Text, clock.Text) = (temp.contentType, header, clockText);
            text.Text = temp.msg;
            var isCoord = temp.contentType == contentType.coordinate;
            battleId = isCoord ? 0 : temp.battleId;
            title.Text = Lang.Get(temp.contentType switch
            {
                contentType.battlereport => Words.BattleReport,
                contentType.agentreport => Words.DroneReport,
                _ => Words.SharedCoordinate,
            });
            vs.Visible = !isCoord;
            (icon.Sprite, line.Tint) = temp.contentType switch
            {
                contentType.battlereport => (spBattle, clrBattle),
                contentType.agentreport => (spSpy, clrSpy),
                _ => (spCoord, clrCoord),
            };
            icon.Size = new(64, 64);
            avatar.Show(temp.avatar, temp.senderId);
            Mirror(isMine);
        }

        /// <summary>The player's own card stands at the right, with its avatar beyond it.</summary>
        void Mirror(bool isMine)
        {
            var corner = isMine ? Anchor.TopRight : Anchor.TopLeft;
            avBack.Pinned(corner, isMine ? -65 : 65, -70);
            avBack.Pivot = Anchor.Center;
            nameBack.Pinned(Anchor.TopLeft, isMine ? 20 + Edge : 125 + Edge, -10);
            clockRect.Pinned(Anchor.TopRight, isMine ? -125 - Edge : -30 - Edge, -10);
            cardButton.Stretched(new Insets(isMine ? 20 + Edge : 125 + Edge, 50, isMine ? 125 + Edge : 20 + Edge,
                Space.S));
            myBack.OverrideSprite = isMine ? spMe : null;
            infoImg.OverrideSprite = isMine ? null : ChatSkin.OtherCard;
            (myBack.Visible, infoImg.Visible) = (isMine, !isMine);
        }
    }
}
