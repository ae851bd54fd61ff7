using System.Globalization;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

/// <summary>
/// One line of a conversation: a bubble of the player's or of another player, a line of the game's staff, a line of
/// what happened, or a card of a shared report or place. A date stands above it where the day changes.
/// </summary>
public sealed partial class ChatLine : Node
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
}
