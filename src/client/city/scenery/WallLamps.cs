/*
 * Places lamps at even steps round the rectangle of the town wall and pulses them together by
 * fading this one node.
 */
namespace Tarvold.Client;

/// <summary>The lights that flash along the city's wall while a convoy is on its way.</summary>
public sealed class WallLamps : Node
{
    const int PerSide = 8;
    const double WallTop = 90;
    const double GlowSide = 340;
    const double BulbSide = 36;
    const double FlashSeconds = 1.2;

    public WallLamps()
    {
        (Visible, IgnoresPointer) = (false, true);
        // Each side leaves its end corner to the next: with 8 per side, along runs from 0 to
        // 0.875, so no corner is lit twice.
        var spots = Enumerable.Range(0, PerSide).Select(lamp => (double)lamp / PerSide)
            .SelectMany(along => (Vec2[])[(along, 0), (1, along), (1 - along, 1), (0, 1 - along)]);
        foreach (var spot in spots)
        {
            Add(new Image(Skin.Glow) { Tint = Theme.Gold }.Sized(GlowSide).Holding(new Image(Skin.Dot).Sized(BulbSide))
                .At(GroundPlan.ToScreen(TownPlan.Wall.At(spot)) + (0, WallTop)));
        }
        this.Looping(FlashSeconds, (lamps, share) => lamps.Opacity = 1 - 0.6 * share, Ease.ThereAndBack);
    }
}
