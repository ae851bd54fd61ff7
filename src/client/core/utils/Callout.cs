namespace Tarvold.Client;

/// <summary>Where a panel stands that points at something, and how its arrow sits on its edge.</summary>
public readonly record struct Callout(
    Vec2 Position, bool ShowsArrow, Vec2 ArrowAnchor, double ArrowRotation, Vec2 ArrowPosition)
{
    /// <summary>A target this far above or below the centre has no room for a panel at its side.</summary>
    const double SideRange = 0.3 * Screen.Height;

    const double Gap = 35;
    const double SideMargin = 85;
    const double TopMargin = 80;
    const double PushBack = 25;
    const double ArrowInset = 60;

    /// <summary>Both the target and the panel's position are measured from the centre of the screen.</summary>
    /// <param name="radius">The target's, which the panel leaves uncovered as far as the screen has room.</param>
    public static Callout Place(Vec2 target, Vec2 size, double radius = 0)
    {
        var room = Screen.Center.X + Math.Abs(target.X) - size.X - 2 * Gap;
        return Math.Abs(target.Y) > SideRange
            ? AboveOrBelow(target, size / 2, Gap + radius)
            : Beside(target, size / 2, Gap + Math.Clamp(room, 0, radius));
    }

    static Callout AboveOrBelow(Vec2 target, Vec2 half, double gap)
    {
        var x = KeptWithin(Screen.Center.X - half.X - SideMargin, target.X);
        var arrow = new Vec2(KeptWithin(half.X - ArrowInset, target.X - x), 0);
        return target.Y < 0
            ? new((x, target.Y + half.Y + gap), ShowsArrow: false, Anchor.Bottom, 0, arrow)
            : new((x, target.Y - half.Y - gap), ShowsArrow: true, Anchor.Top, 180, arrow);
    }

    static Callout Beside(Vec2 target, Vec2 half, double gap)
    {
        var y = KeptWithin(Screen.Center.Y - half.Y - TopMargin, target.Y, PushBack);
        var arrow = new Vec2(0, KeptWithin(half.Y - ArrowInset, target.Y - y));
        return target.X > 0
            ? new((target.X - half.X - gap, y), ShowsArrow: true, Anchor.Right, 90, arrow)
            : new((target.X + half.X + gap, y), ShowsArrow: true, Anchor.Left, -90, arrow);
    }

    // Not Math.Clamp: for a panel that all but fills the screen the limit is negative.
    static double KeptWithin(double limit, double value, double pushBack = 0) =>
        value > limit ? limit - pushBack : value < -limit ? pushBack - limit : value;
}
