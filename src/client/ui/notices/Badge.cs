/*
 * Setting Count does all the work: it keeps the number, writes its short form into the label and
 * shows the badge only above 0.
 */
namespace Tarvold.Client;

/// <summary>A red number on the upper right corner of a control; it is hidden at 0.</summary>
public sealed class Badge : Image
{
    const double Side = 46;

    static readonly Sprite ground =
        Skin.Framed("badge", Side / 2, Color.Hex(0xF0695A), Color.Hex(0xD23A2E), Color.White);

    readonly Label txtCount = Ui.Text(Typeface.Small with { Size = 28, Weight = FontWeight.Bold, Color = Theme.Text });

    public Badge() : base(ground)
    {
        Layout = new OverlayLayout(Align.Center) { Padding = new(Space.S + 4, 0) };
        // Only a minimum: a short number sits in a 46 by 46 disc, and a longer one widens it.
        MinSize = new(Side, Side);
        this.Pinned(Anchor.TopRight, Space.S, Space.S).Holding(txtCount).Hidden()
            .Entering(0.25, (badge, share) => badge.Opacity = share);
    }

    public long Count
    {
        get;
        set => (field, txtCount.Text, Visible) = (value, Utils.NumberToShort(value), value > 0);
    }
}
