/*
 * Builds the signs as nodes that run their own looping motion, so the slot that holds them only
 * has to show or hide them. Round signs share one disc whose icon scales with its side, while the
 * idle sign is a row of identical letters told apart only by their index.
 */
namespace Tarvold.Client;

/// <summary>The small signs that stand on and over a building.</summary>
static class SlotMarks
{
    public const double BubbleSide = 112;

    const int Snores = 3;

    /// <summary>
    /// The sine goes through a full turn per loop, so the tilt swings 8 either way and ends at 0
    /// where it began, without a jump.
    /// </summary>
    public static MvButton HelpBubble(Action onTap) => Ui.RoundButton(Symbol.Handshake, onTap, Tone.Go, BubbleSide)
        .Looping(1.4, (bubble, share) => bubble.Rotation = 8 * Math.Sin(share * Math.Tau)).Popping();

    public static Node Upgradable() => Disc(Symbol.ChevronDoubleUp, Tone.Go, 58).At(196, -14)
        .Looping(1.8, (mark, share) => mark.Offset = new(0, 8 * share), Ease.ThereAndBack);

    public static Node Padlock() => Disc(Symbol.Lock, Tone.Navy, BubbleSide).At(0, 150);

    /// <summary>Letters that drift up from a building with nothing to do.</summary>
    public static Node Idle() =>
        new Node([.. Enumerable.Range(0, Snores).Select(Snore)]) { IgnoresPointer = true }.At(70, 110);

    /// <summary>Lets a sign grow into place whenever it shows.</summary>
    public static T Popping<T>(this T sign) where T : Node =>
        sign.Entering(0.25, (node, share) => node.Zoom = share, Ease.OutBack);

    static Node Disc(Symbol symbol, Tone tone, double side) =>
        new Image(tone.Disc) { IgnoresPointer = true }.Sized(side).Holding(Ui.Icon(symbol, side * 0.66).At(0, 1));

    static Node Snore(int index) => new Node(
        Ui.Icon(Symbol.AlphaZ, 110, Theme.Groove.WithAlpha(0.6)).At(2, -3),
        Ui.Icon(Symbol.AlphaZ, 110)).Looping(3, (letter, time) =>
    {
        // Spaces the letters a third of a cycle apart: at time 0.8, index 1 gives 1.133, which
        // wraps to 0.133. Without the cast the division would be 0 for all three and they would
        // overlap.
        var share = (time + (double)index / Snores) % 1;
        // Opacity is 0 at both ends of the path, which hides the jump back to the start.
        letter.Position = new Vec2(80, 120) * share;
        (letter.Zoom, letter.Opacity) = (0.5 + 0.7 * share, Math.Min(1, 2 * Math.Sin(share * Math.PI)));
    });
}
