/*
 * Shows one piece of news on a line that a pool hands out again, so Show has to set anew what an
 * earlier use left. A four-second clip drives it: it fades in, calls StartSlide at 1.2 and
 * WaitToSlide at 2.4, fades out, and gives the line back to the pool. A long text slides in a
 * routine of its own, which meets the clip through sliding and anim.Speed.
 */
namespace Tarvold.Client;

/// <summary>One line of news. It slides in, scrolls a text that is too long, and leaves by itself.</summary>
public sealed class NotifLine : Image
{
    public const double TextWidth = 750;

    const double LineHeight = 72;
    const double SignSide = 56;
    const double ScrollSpeed = 100;
    const double FadeSeconds = 0.3;
    const double ScrollsAt = 1.2;
    const double WaitsAt = 2.4;
    const double Seconds = 4;

    static readonly Sprite plainGround =
        Skin.Framed("news", Skin.WellRadius, Color.Hex(0x2F62A0), Color.Hex(0x1F4173), Theme.Sky);

    public readonly Label text = Ui.Small().Colored(Theme.Text).With(label => label.Shrinks = false);

    readonly Image leftIco = Ui.Icon(Symbol.Bullhorn, SignSide * 0.8, Theme.Gold);
    readonly PatternP allyIco = new(SignSide);
    readonly Image allyColor = new Image(Skin.Rim).Stretched();
    readonly ClipPlayer anim;
    string code = "";
    Routine? sliding;

    public NotifLine()
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.M, 0, Space.L, 0) };
        Height = LineHeight;
        Add(allyColor, new Node(leftIco, allyIco).Sized(SignSide),
            new Node(text) { Mask = Mask.Rectangle }.Sized(TextWidth, LineHeight));
        Attach(new ClickListener(_ => ClickEvent()));
        anim = Attach(new ClipPlayer(new Clip(Seconds)
            .Keys(share => Opacity = share, (0, 0), (FadeSeconds, 1), (Seconds - FadeSeconds, 1), (Seconds, 0))
            .Track(0, FadeSeconds, share => Offset = new(0, Space.L * (1 - share)), Ease.Out)
            .At(ScrollsAt, StartSlide)
            .At(WaitsAt, WaitToSlide)
            .AtEnd(EndOfAnim)));
    }

    double Overhang => text.PreferredWidth - TextWidth;

    public void Show(string words, string serverText, bool isAlly)
    {
        (text.Text, code) = (words, serverText);
        // Overhang measures the text just set, so this comes after it; a long text starts from its
        // reading edge.
        text.Pinned(Overhang <= 0 ? Anchor.Center : Lang.IsArabic ? Anchor.Right : Anchor.Left);
        SetAlly(isAlly && User.me.flagInfo.init);
        // An earlier use may have ended while WaitToSlide held the clip at speed 0.
        anim.Speed = 1;
        anim.Play();
    }

    void SetAlly(bool isAlly)
    {
        Sprite = isAlly ? Skin.Well : plainGround;
        (leftIco.Visible, allyIco.Visible, allyColor.Visible) = (!isAlly, isAlly, isAlly);
        allyIco.Show(User.me.flagInfo);
        allyColor.Tint = allyIco.Flag.clrPattern;
    }

    void StartSlide()
    {
        if (Overhang > 0)
            sliding = Run(Slide(Lang.IsArabic ? Overhang : -Overhang));
    }

    IEnumerator<Wait> Slide(double to)
    {
        yield return Wait.For(Tween.Over(Math.Abs(to) / ScrollSpeed, share => text.X = to * share));
        anim.Speed = 1;
    }

    /// <summary>
    /// Holds the clip until Slide sets its speed back to 1. An overhang of 300 slides for 3 s from
    /// 1.2, so the clip stands at 2.4 for about 1.8 s; one of 100 is done by 2.2 and holds nothing.
    /// </summary>
    void WaitToSlide() => anim.Speed = sliding is { IsRunning: true } ? 0 : 1;

    void EndOfAnim() => InGameNotif.Instance.pool.RemoveFromPool(this);

    void ClickEvent()
    {
        if (code.StartsWith(Words.RallyStarted, StringComparison.Ordinal))
            RallyWin.Show();
        else
            InGameNotif.Instance.pool.RemoveAll();
    }
}
