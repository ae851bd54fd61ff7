namespace Tarvold.Art;

/// <summary>The pictures of somebody who is shown alive.</summary>
/// <param name="Blink">A patch of the face with the eyes shut.</param>
/// <param name="BlinkPlace">Where that patch lies, in shares of the body's size.</param>
public sealed record FigureArt(Sprite Body, Sprite Blink, Rect BlinkPlace);

/// <summary>A person or pet that breathes and blinks. It stands on its position, and is sized by its zoom.</summary>
public sealed class Figure : Node
{
    /// <summary>The eyes shut at the end of each such period.</summary>
    public const double BlinkCycleSeconds = 4.3;

    const double BreathSeconds = 3.4;
    const double BlinkSeconds = 0.14;

    public Figure(FigureArt art)
    {
        (Size, Pivot) = (art.Body.Size, Anchor.Bottom);
        var lids = new Image(art.Blink).Stretched(art.BlinkPlace.Min, art.BlinkPlace.Max)
            .Looping(BlinkCycleSeconds,
                (it, share) => it.Opacity = share > 1 - BlinkSeconds / BlinkCycleSeconds ? 1 : 0);
        Add(new Image(art.Body).Pinned(Anchor.Bottom).Holding(lids).Looping(BreathSeconds, Breathe));
    }

    static void Breathe(Image body, double share)
    {
        var breath = Math.Sin(share * Math.Tau);
        body.Scale = (1 - breath * 0.003, 1 + breath * 0.009);
        body.Rotation = Math.Cos(share * Math.Tau) * 0.25;
    }
}
