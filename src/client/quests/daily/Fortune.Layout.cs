/*
 * Builds the wheel's fixed parts once, in the constructor: rim, bulbs, hub, pointer and buttons.
 * Slices, dividers and reward tiles are not made here; Set draws them from pools into spinTR for
 * each record. Spinning rotates spinTR alone, so whatever hangs on the outer wheel node stands
 * still.
 */
using Tarvold.Art;

namespace Tarvold.Client;

// The window's tree: the wheel with its lights and face, and the spin and collect buttons.
public sealed partial class Fortune
{
    const int LightCount = 16;
    /// <summary>
    /// Halfway between the face's radius and the rim's: (FaceSide / 2 + RimSide / 2) / 2.
    /// </summary>
    const double LightRadius = (WheelArt.FaceSide + WheelArt.RimSide) / 4;
    const double LightSide = 48;
    const double TileSide = 104;
    const double DividerWidth = 6;
    const double HubSide = 150;
    const double PointerDrop = 40;

    static readonly Color Divider = Color.Hex(0xFFF4D6);

    /// <summary>The slices' colours, taken in turn.</summary>
    static readonly Color[] colors =
    [
        Color.Hex(0xE8534A), Color.Hex(0xF6B73C), Color.Hex(0x4FB36B), Color.Hex(0x3E8FE0),
        Color.Hex(0x9B59E0), Color.Hex(0xF08A3C), Color.Hex(0x2FB5B0), Color.Hex(0xE86FC4),
    ];

    /// <summary>The ring of bulbs; each one's opacity is its light.</summary>
    public readonly Image[] lights;

    /// <summary>The turning wheel: slices, dividers and reward tiles.</summary>
    public readonly Node spinTR = new Node().Sized(WheelArt.FaceSide);

    /// <summary>Dims every slice but the one won.</summary>
    public readonly Image imgCollect = new Image(WheelArt.Face)
    {
        FillFrom = FillFrom.Clockwise,
        Tint = Theme.Groove.WithAlpha(0.6),
    }.Sized(WheelArt.FaceSide);

    /// <summary>Lights the slice won.</summary>
    public readonly Image imgColMiddle = new Image(WheelArt.Face)
    {
        FillFrom = FillFrom.Clockwise,
        Tint = Theme.Gold.WithAlpha(0.5),
    }.Sized(WheelArt.FaceSide);

    public readonly FaceButton btnSpin;
    public readonly FaceButton btnCollect;
    public readonly Label lblCollected = Ui.Heading(Words.Collected).Colored(Theme.Gain).Named("Collected");

    public Fortune()
    {
        // The bulbs must exist before Wheel runs below, since it places each one from this array.
        lights = [.. Enumerable.Range(0, LightCount).Select(_ => new Image(WheelArt.Bulb).Sized(LightSide))];
        btnSpin = Ui.Button(Words.Spin, Spin, Tone.Go).Named(Words.Spin);
        btnCollect = Ui.Button(Words.Collect, Collect, Tone.Go).Named(Words.Collect);
        Add(Ui.Panel(Ui.CenteredColumn(Space.L,
            Wheel(),
            Ui.Overlay(btnSpin, btnCollect, lblCollected))).Stretched());
    }

    Node Wheel()
    {
        var wheel = new Node().Sized(WheelArt.RimSide).Named("Wheel");
        wheel.Add(new Image(WheelArt.Rim).Sized(WheelArt.RimSide), spinTR);
        // As a child, the gold light hides and turns with the dimmer: ShowResult gives the dimmer
        // -half and the light 2 * half, which leaves the light at +half.
        imgCollect.Add(imgColMiddle.Stretched());
        wheel.Add(imgCollect.Hidden());
        for (var i = 0; i < lights.Length; i++)
        {
            // Bulb 0 sits at 90 degrees, on the pointer's side, and each next one 22.5 degrees
            // less, so bulb 4 lies at 0 degrees, at (LightRadius, 0). Chase follows this order
            // round the ring.
            var angle = double.DegreesToRadians(90 - 360.0 * i / lights.Length);
            var place = new Vec2(LightRadius * Math.Cos(angle), LightRadius * Math.Sin(angle));
            // The bulb is the socket's child, so fading the bulb leaves the socket in view.
            wheel.Add(new Image(WheelArt.Socket).Sized(LightSide).At(place).Holding(lights[i].Stretched()));
        }
        wheel.Add(new Image(WheelArt.Hub).Sized(HubSide));
        wheel.Add(new Image(WheelArt.Pointer).Sized(WheelArt.PointerSize.X, WheelArt.PointerSize.Y)
            .At(0, WheelArt.FaceSide / 2 + PointerDrop));
        return wheel;
    }
}
