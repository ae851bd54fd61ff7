/*
 * Builds the views that a chat row switches between, each made once, hidden, in the row's
 * constructor and reused for later messages. SetTexts hides them all, stores the message on the
 * row, then calls one Show, which fills its view and makes its obj visible; the Me and Others
 * views read that stored message, so it must be set first. Time has no Show: the row sets its text
 * and visibility itself. Taps go back to the owning ChatLine. Thumbnails arrive later through
 * OnPicture, which reaches into imgParent and image of Me or Others.
 */
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// The bubbles and cards that a line shows: the player's, another player's, the staff's, a date and a shared report.
public sealed partial class ChatLine
{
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
            // The offset is 24 + 96 + 20 = 140, which leaves the avatar and its gaps free at the
            // row's right edge.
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
            // For a picture the message is a file name, so the label is emptied and the name only
            // goes to the loader.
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
            // The same node as translateObj under a second name, so hiding or sizing one does it
            // to both.
            translateRect = translateObj;
            translateBtn = Ui.IconButton(Symbol.Translate, line.Translate, Tone.Navy, 72).Named("btnTranslate");
            // The tappable ground lies beneath the texts as a separate node, while imgParent has
            // its own tap: the bubble opens the options for the line, the picture opens the big
            // view.
            var bubble = Ui.Tappable(new Image(ChatSkin.Other).Stretched(), line.Select).Named("OtherBubble");
            rect = new Node(bubble.Stretched(),
                    head.Pinned(Anchor.TopLeft, TextLeft, -Space.S).Wide(ChatPanel.BubbleTextWidth),
                    clock.Pinned(Anchor.BottomLeft, TextLeft, Space.S),
                    Ui.Column(Space.M, text.Wide(ChatPanel.BubbleTextWidth), translateObj)
                        .Pinned(Anchor.TopLeft, TextLeft, -TextTop),
                    imgParent)
                .Pinned(Anchor.TopLeft, Edge + AvatarSide + BubbleGap, 0).Wide(BubbleWidth);
            // The labels lie over the tappable ground and would otherwise take the taps meant for
            // it.
            text.IgnoresPointer = head.IgnoresPointer = clock.IgnoresPointer = translated.IgnoresPointer = true;
            // The translate button starts one gap past the bubble: the bubble begins at 140 and
            // the button at 160 + BubbleWidth.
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
            // The button and the translation exclude each other: untranslated text shows the
            // button, translated text shows the row below it, and a picture shows neither.
            translateBtn.Visible = isText && !translateObj.Visible;
            ShowPicture(temp, imgParent, image, line, isMe: false);
            avatar.Show(temp.avatar, temp.senderId);
            // The translation sits inside the bubble, so its height comes on top of the usual one;
            // the player's own bubble has no such part.
            rect.Height = BubbleHeight(temp) + temp.translateHeight;
        }
    }

    /// <summary>
    /// Turns the height stored for the message into that of its bubble. A preferredHeight of 120
    /// gives 100 + LineFrame on the first line of a day and 120 + LineFrame on any other.
    /// </summary>
    static double BubbleHeight(Chat temp) =>
        temp.preferredHeight - (temp.isTime ? DateTextGain : 0) + ChatPanel.LineFrame;

    /// <summary>
    /// Prepares the holder, then asks for the thumbnail, which comes after a delay. The holder must
    /// be visible by then, because OnPicture drops a thumbnail whose holder is not shown.
    /// </summary>
    static void ShowPicture(Chat temp, Node imgParent, Image image, ChatLine line, bool isMe)
    {
        var isPicture = temp.contentType == contentType.image;
        imgParent.Visible = isPicture;
        if (!isPicture)
            return;
        // A reused row may still carry the last message's picture, so the image is hidden and its
        // sprite cleared until the new one lands.
        image.Visible = false;
        image.OverrideSprite = null;
        // A square stands in until OnPicture knows the picture's real proportions and sizes the
        // holder to them.
        imgParent.Size = new Vec2(ChatPanel.PictureHeight, ChatPanel.PictureHeight);
        line.LoadImage(line.message, isMe, isThumb: true);
    }

    /// <summary>A line of the game's staff, across the middle.</summary>
    public sealed class System
    {
        /// <summary>
        /// Within ChatLine the plain name System means this class, so the namespace has to be
        /// reached as global::System.
        /// </summary>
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

        /// <summary>
        /// Takes a finished height, which SetTexts works out with BubbleHeight, since no Chat is
        /// passed in here.
        /// </summary>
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

        /// <summary>
        /// Kept with battleId for the moment of the tap, when OpenBattleReport chooses by it what
        /// to open.
        /// </summary>
        public contentType type;

        public Share(ChatLine row)
        {
            text.Literal = false;
            vs = Ui.Icon(Symbol.SwordCross, 44, Theme.CaptionText).Pinned(Anchor.Right, -Space.L, 0);
            // Mirror shows either myBack or infoImg as the ground; the Card sprite adds the edge
            // over both.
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
            // A place has no report: its tap reads the cell from the row's message through
            // SharedCell instead.
            battleId = isCoord ? 0 : temp.battleId;
            // SetTexts sends only the two reports and coordinates here, so the default arm stands
            // for a coordinate. A new kind of card needs its own arm in both switches.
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
            // With the pivot at its centre, the 96-wide avatar spans 17 to 113 from the row's
            // side, clear of the card, which starts at 125 + 24 = 149.
            avBack.Pivot = Anchor.Center;
            nameBack.Pinned(Anchor.TopLeft, isMine ? 20 + Edge : 125 + Edge, -10);
            clockRect.Pinned(Anchor.TopRight, isMine ? -125 - Edge : -30 - Edge, -10);
            // The top inset of 50 is where the name and clock strips end, as they start 10 down
            // and are 40 high. The side insets swap with the owner: 44 and 149 for the player's
            // card, 149 and 44 for another's.
            cardButton.Stretched(new Insets(isMine ? 20 + Edge : 125 + Edge, 50, isMine ? 125 + Edge : 20 + Edge,
                Space.S));
            myBack.OverrideSprite = isMine ? spMe : null;
            infoImg.OverrideSprite = isMine ? null : ChatSkin.OtherCard;
            (myBack.Visible, infoImg.Visible) = (isMine, !isMine);
        }
    }
}
