using Protocols;

namespace Tarvold.Client;

/// <summary>One line of the side list: a tap collects its reward when the gift box shows, and otherwise leads to where the quest is done.</summary>
public sealed class QuestItem : MvButton
{
    const double LineHeight = 96;
    const double GiftSide = 92;
    const double GoSide = 44;
    const double BobSeconds = 1.4;
    const double BobHeight = 6;

    /// <summary>Shown while the reward is ready.</summary>
    public readonly Image giftBox = Ui.Picture(QuestGiftArt.GiftBox, GiftSide).Named("giftBox");

    public readonly Label txtQuest = Ui.Small().Colored(Theme.Text).Wrapping(maxLines: 2).Growing();

    readonly Image imgGo = Ui.Icon(Symbol.ChevronRight, GoSide, Theme.CaptionText);
    readonly Image ground = new Image(Skin.Plate) { Opacity = 0.9 }.Stretched();

    /// <summary>The gift box with its glow.</summary>
    readonly Node giftPlace;

    /// <summary>The record that the line shows.</summary>
    public _QuestLeft msg = new();

    /// <summary>The reward has been asked for; the line waits for the server's next word on it.</summary>
    bool isAsked;

    public QuestItem()
    {
        Name = "QuestItem";
        animType = ButtonAnimType.Rectangle;
        Sink = 2;
        MinSize = new(0, LineHeight);
        Layout = new RowLayout(Space.S) { Padding = new(Space.M, Space.S, Space.S, Space.S) };
        Clicked += Select;
        giftPlace = new Node().Sized(GiftSide, LineHeight - Space.M).Holding(
            new Image(Skin.Glow) { Tint = Theme.Gold.WithAlpha(0.6) }.Stretched(-Space.M), giftBox.Pinned(Anchor.Center));
        giftBox.Looping(BobSeconds, (box, share) => box.Offset = new(0, BobHeight * Ease.ThereAndBack(share)));
        Add(ground, txtQuest, imgGo, giftPlace);
    }

    public bool hasGift => msg.c == Boolean.True;

    public QuestItem Set(_QuestLeft record)
    {
        (Opacity, MinSize, FixedHeight) = (1, new(0, LineHeight), null);
        (msg, isAsked) = (record, false);
        Translate();
        giftPlace.Visible = hasGift;
        imgGo.Visible = !hasGift;
        ground.Tint = hasGift ? Theme.Gold.Lighter(0.5) : Color.White;
        return this;
    }

    /// <summary>Fades the line and folds it up, so that the lines below it slide into its place.</summary>
    public void Fold(double seconds)
    {
        var height = Height;
        MinSize = Vec2.Zero;
        this.Animate(seconds, share => (Opacity, FixedHeight) = (1 - share, height * (1 - share)), Ease.InOut);
    }

    public void Translate() => txtQuest.Text = Lang.TryAll(msg.d);

    /// <summary>With the gift box shown the reward is asked for, once; otherwise the player is taken to the quest.</summary>
    public void Select()
    {
        if (!hasGift)
            Utils.GoByStaEvents((staEvents)msg.q, msg.t);
        else if (!isAsked)
            isAsked = Request.LeftQuestCollect(msg.t, msg.l);
    }
}
