/*
 * Rolls a digit by sliding two labels behind a mask: txt leaves downwards while txtUp brings the
 * next digit in, then Rest puts that digit, kept in oldVal, back into txt.
 */
namespace Tarvold.Client;

/// <summary>One digit that rolls down to the next.</summary>
public sealed class DayCounter : Image
{
    /// <summary>From one digit to the next above it.</summary>
    const double Distance = 250;

    const double RollSeconds = 0.2;
    const double BounceSeconds = 0.2;
    const double BounceDepth = 30;

    static readonly Sprite skin =
        Skin.Framed("digit", Skin.WellRadius, Theme.Groove, Color.Hex(0x22385A), Theme.Edge);

    static readonly TextStyle style = new(150, FontWeight.Bold) { Color = Theme.Gold };

    readonly Label txt = Ui.Text(style);
    readonly Label txtUp = Ui.Text(style);
    int oldVal;

    public DayCounter() : base(skin)
    {
        Size = new(136, 190);
        Add(new Node(txt, txtUp) { Mask = Mask.Rectangle }.Stretched(Space.S / 2));
        Init();
    }

    public void Init()
    {
        StopRoutines();
        oldVal = 0;
        Rest();
    }

    /// <summary>Rolls to a digit, unless that is shown already. The routine ends before the bounce.</summary>
    public IEnumerator<Wait> showAnim(int digit, bool isEnd)
    {
        if (digit == oldVal)
            yield break;
        StopRoutines();
        // Must run before oldVal changes, so that txt starts the roll with the old digit.
        Rest();
        txtUp.Text = $"{oldVal = digit}";
        yield return Wait.For(Run(Roll(isEnd)));
    }

    /// <summary>
    /// A started roll has already stored its target in oldVal, so hiding settles on the new digit.
    /// </summary>
    protected override void OnDisable() => Rest();

    IEnumerator<Wait> Roll(bool isEnd)
    {
        yield return Wait.For(Tween.Over(RollSeconds, Place));
        Rest();
        // Y goes from 0 to -30 at half time and back to 0.
        if (isEnd)
            this.Animate(BounceSeconds, share => txt.Y = (Math.Abs(1 - 2 * share) - 1) * BounceDepth);
    }

    /// <summary>
    /// At share 0.5, txt is at -125 and txtUp at 125.
    /// </summary>
    void Place(double share) => (txt.Y, txtUp.Y) = (-share * Distance, (1 - share) * Distance);

    void Rest()
    {
        (txt.Text, txtUp.Text) = ($"{oldVal}", "");
        Place(0);
    }
}
