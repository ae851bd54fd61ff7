namespace Tarvold.Client;

/// <summary>The lights that flash on the towers of the city's wall while a convoy is on its way.</summary>
public sealed class WallLamps : Node
{
    const double TowerTop = 110;
    const double GlowSide = 260;
    const double FlashSeconds = 1.2;

    public WallLamps()
    {
        (Visible, IgnoresPointer) = (false, true);
        foreach (var corner in (Vec2[])[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            var light = new Image(Skin.Glow) { Tint = Theme.Gold }.Sized(GlowSide).Holding(new Image(Skin.Glow).Sized(GlowSide / 3));
            Add(light.At(GroundPlan.ToScreen(TownPlan.Wall.At(corner)) + (0, TowerTop)));
        }
        this.Looping(FlashSeconds, (lamps, share) => lamps.Opacity = 1 - 0.75 * share, Ease.ThereAndBack);
    }
}
