/*
 * Draws a tappable bubble from stacked discs, where the coloured one shows as a rim round the
 * picture and doubles as a gauge. Mines drive it through SetGauge, which hops only when full; the
 * Show methods fill the rim and always hop. Both only set the look, so whether the bubble is
 * visible is left to its owner.
 */
namespace Tarvold.Client;

/// <summary>The bubble over a building that has something for the player, with a gauge around it.</summary>
public sealed class ReadyBubble : MvButton
{
    const double IconSide = 70;
    const double HopHeight = 16;

    static readonly Color emptyColor = Color.Hex(0x4FBF3A);
    static readonly Color halfColor = Color.Hex(0xF2B90F);
    static readonly Color fullColor = Color.Hex(0xF0562E);

    readonly Image pIcon = Ui.Picture(null, IconSide);
    readonly Image imgFill = new Image(Skin.Dot) { FillFrom = FillFrom.Clockwise }.Stretched(3);
    readonly ClipPlayer hop;

    public ReadyBubble(Action onTap) : base(onTap)
    {
        var body = new Node(
            Ui.Icon(Symbol.MenuDown, 84, Theme.PanelBottom).Pinned(Anchor.Bottom, Anchor.Center, y: -4),
            new Image(Skin.Dot) { Tint = Theme.PanelBottom }.Stretched(),
            imgFill,
            new Image(Skin.Dot).Stretched(12),
            pIcon).Stretched();
        this.Sized(SlotMarks.BubbleSide).Popping().Add(body);
        // Half a sine wave lifts the body from 0 to 16 and back to 0, so the loop repeats without
        // a jump.
        hop = Attach(new ClipPlayer(new Clip(0.9) { Loops = true }
            .Track(share => body.Offset = new(0, HopHeight * Math.Sin(share * Math.PI)))));
    }

    public bool IsHopping
    {
        get => hop.IsPlaying;
        private set
        {
            // Setting the same state again returns here, so repeated gauge updates don't restart a
            // running hop.
            if (value == hop.IsPlaying)
                return;
            hop.Play();
            if (!value)
                hop.Stop();
        }
    }

    public Sprite? Picture => pIcon.Sprite;

    /// <summary>The share of the gauge that is filled.</summary>
    public double Fill => imgFill.FillAmount;

    /// <summary>
    /// Two blends meet at halfColor: 0.25 lies midway between empty and half, 0.75 midway between
    /// half and full. Fills below 0 or above 1 keep the end colours.
    /// </summary>
    public static Color GaugeColor(double fill) => fill < 0.5
        ? Color.Lerp(emptyColor, halfColor, Math.Max(0, fill * 2))
        : Color.Lerp(halfColor, fullColor, Math.Min(1, fill * 2 - 1));

    /// <summary>Shows how full a mine is. A full one hops.</summary>
    public void SetGauge(double fill) =>
        (imgFill.FillAmount, imgFill.Tint, IsHopping) = (fill, GaugeColor(fill), fill >= 1);

    public void Show(Sprite? picture) => Show(picture, Color.White, emptyColor);

    public void Show(Symbol symbol, Color color) => Show(Glyph.Of(symbol), color, color);

    /// <summary>Shows what a kind of building has to offer, where that is always the same.</summary>
    public void ShowSignOf(BuildingTypes type)
    {
        // Types that match no branch leave the bubble's picture, rim and hop as they were.
        if (Slot.ResourceOf(type) is { } resource)
            Show(SpriteManager.ResourceIcon(resource));
        else if (type == BuildingTypes.b_bank)
            Show(SpriteManager.ResourceIcon(Resource.money));
        else if (type == BuildingTypes.headquarter)
            Show(Symbol.HammerWrench, Theme.Other);
        else if (type == BuildingTypes.palace)
            Show(Symbol.EmailNewsletter, Theme.Own);
    }

    void Show(Sprite? picture, Color tint, Color rim)
    {
        (pIcon.Sprite, pIcon.Tint) = (picture, tint);
        (imgFill.FillAmount, imgFill.Tint, IsHopping) = (1, rim, true);
    }
}
