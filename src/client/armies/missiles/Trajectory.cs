namespace Tarvold.Client;

/// <summary>A dotted arc from its lower right corner to its lower left, along which a missile flies.</summary>
sealed class Trajectory : Node
{
    const int Dots = 28;
    const double FlightSeconds = 3;

    /// <summary>The share of the flight in which the missile fades in, and out again.</summary>
    const double Fade = 0.12;

    public Trajectory()
    {
        for (var dot = 0; dot < Dots; dot++)
            Add(new Image(Tone.Danger.Disc).Sized(16).Pinned(At((double)dot / Dots), Anchor.Center));
        Add(Ui.Icon(Symbol.Crosshairs, 150, Theme.Shortage).Pinned(At(1), Anchor.Center)
                .Looping(1.2, (sight, share) => sight.Scale = Vec2.One * (1 + 0.15 * share), Ease.ThereAndBack),
            Ui.Picture(MapMissile.InFlight, 170).Looping(FlightSeconds, Fly));
    }

    static Vec2 At(double share) => new(1 - share, 4 * share * (1 - share));

    void Fly(Image missile, double share)
    {
        var heading = new Vec2(-Size.X, Size.Y * (4 - 8 * share));
        missile.Pinned(At(share), Anchor.Center);
        missile.Rotation = heading.Angle - 90;
        missile.Opacity = Math.Min(1, Math.Min(share, 1 - share) / Fade);
    }
}
