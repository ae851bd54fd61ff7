namespace Tarvold.Client;

/// <summary>Where a panel stands that points at something, and how its arrow sits on its edge.</summary>
public readonly record struct Callout(
    Vec2 Position, bool ShowsArrow, Vec2 ArrowAnchor, double ArrowRotation, Vec2 ArrowPosition)
{
    /// <summary>A target this far above or below the centre has no room for a panel at its side.</summary>
    static double SideRange => 0.3 * Screen.Height;

    const double Gap = 35;
    const double SideMargin = 85;
    const double TopMargin = 80;
    const double PushBack = 25;
    const double ArrowInset = 60;

    /// <summary>Both the target and the panel's position are measured from the centre of the screen.</summary>
    /// <param name="radius">The target's, which the panel leaves uncovered as far as the screen has room.</param>
    /// <param name="keepClear">
    /// Something near the target that the panel would rather not cover. It stands beside, on either side, above or
    /// below when one of those covers neither that nor the target, and where it would stand without it otherwise.
    /// </param>
    public static Callout Place(Vec2 target, Vec2 size, double radius = 0, Rect? keepClear = null)
    {
        var half = size / 2;
        var room = Screen.Center.X + Math.Abs(target.X) - size.X - 2 * Gap;
        var usual = Math.Abs(target.Y) > SideRange
            ? AboveOrBelow(target, half, Gap + radius, above: target.Y < 0)
            : Beside(target, half, Gap + Math.Clamp(room, 0, radius), left: target.X > 0);
        if (keepClear is not { } avoided || !Covers(usual, half, avoided))
            return usual;
        var subject = Rect.Around(target, new Vec2(2 * Gap, 2 * Gap));
        Callout left = Beside(target, half, Gap + Room(Screen.Center.X - SideMargin, -target.X, size.X), left: true),
            right = Beside(target, half, Gap + Room(Screen.Center.X - SideMargin, target.X, size.X), left: false);
        Callout[] others =
        [
            .. target.X > 0 ? [left, right] : new[] { right, left },
            AboveOrBelow(target, half, Gap + Room(Screen.Center.Y - TopMargin, target.Y, size.Y), above: true) with
            {
                ShowsArrow = true,
            },
            AboveOrBelow(target, half, Gap + Room(Screen.Center.Y - TopMargin, -target.Y, size.Y), above: false),
        ];
        foreach (var other in others)
            if (!Covers(other, half, avoided) && !Covers(other, half, subject) && Fits(other, half))
                return other;
        return usual;

        // How much of the radius is left between the target and a panel on the side that the target is this far from.
        double Room(double edge, double offset, double extent) => Math.Clamp(edge - offset - extent - Gap, 0, radius);
    }

    static bool Covers(Callout place, Vec2 half, Rect area) => Rect.Around(place.Position, 2 * half).Overlaps(area);

    static bool Fits(Callout place, Vec2 half) =>
        Math.Abs(place.Position.X) + half.X <= Screen.Center.X - SideMargin
        && Math.Abs(place.Position.Y) + half.Y <= Screen.Center.Y - TopMargin;

    static Callout AboveOrBelow(Vec2 target, Vec2 half, double gap, bool above)
    {
        var x = KeptWithin(Screen.Center.X - half.X - SideMargin, target.X);
        var arrow = new Vec2(KeptWithin(half.X - ArrowInset, target.X - x), 0);
        return above
            ? new((x, target.Y + half.Y + gap), ShowsArrow: false, Anchor.Bottom, 0, arrow)
            : new((x, target.Y - half.Y - gap), ShowsArrow: true, Anchor.Top, 180, arrow);
    }

    static Callout Beside(Vec2 target, Vec2 half, double gap, bool left)
    {
        var y = KeptWithin(Screen.Center.Y - half.Y - TopMargin, target.Y, PushBack);
        var arrow = new Vec2(0, KeptWithin(half.Y - ArrowInset, target.Y - y));
        return left
            ? new((target.X - half.X - gap, y), ShowsArrow: true, Anchor.Right, 90, arrow)
            : new((target.X + half.X + gap, y), ShowsArrow: true, Anchor.Left, -90, arrow);
    }

    // Not Math.Clamp: for a panel that all but fills the screen the limit is negative.
    static double KeptWithin(double limit, double value, double pushBack = 0) =>
        value > limit ? limit - pushBack : value < -limit ? pushBack - limit : value;
}
