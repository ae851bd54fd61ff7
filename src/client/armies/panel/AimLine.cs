namespace Tarvold.Client;

/// <summary>The running dashes from an army to a target that it has not been sent to yet.</summary>
public sealed class AimLine : Polyline
{
    // On the screen, whatever the zoom.
    const double LineWidth = 9;
    const double DashLength = 22;
    const double Pace = 70;

    /// <summary>Lays the line between two positions of the map.</summary>
    public void Span(Vec2 from, Vec2 to)
    {
        var unit = 1 / Map.Instance.mapHandler.LocScale;
        (Thickness, Dash) = (LineWidth * unit, (DashLength * unit, DashLength * unit));
        DashOffset = Clock.Seconds * Pace * unit;
        SetPoints([from, to]);
    }
}
