namespace Tarvold.Client;

// Flying the view to a thing on the map.
public sealed partial class MapHandler
{
    /// <summary>The view is on its target when it is nearer than this, in screen units.</summary>
    const double Arrived = 0.125;

    /// <summary>At scale 1, the steps for which a target that has moved must stand still to be let go.</summary>
    const double RestSteps = 5;

    const double ZoomInSeconds = 1.0 / 3;

    Routine? swipeCor;

    /// <summary>Centres the view on a point of the map: follows one that moves, zooms in on one that stands.</summary>
    public void Swipe(Func<Vec2> target)
    {
        PopupPrefab.Close();
        StopSwipe();
        StopSmooth();
        swipeCor = Run(Fly(target));
    }

    public void Swipe(Vec2 point) => Swipe(() => point);

    public void StopSwipe()
    {
        swipeCor?.Stop();
        swipeCor = null;
    }

    IEnumerator<Wait> Fly(Func<Vec2> target)
    {
        var (first, hasMoved) = (target(), false);
        for (var rested = 0; rested <= (hasMoved ? RestSteps / LocScale : 0);)
        {
            yield return Wait.Frame;
            var before = background.Position;
            PanResult(-target() * LocScale, Vo: 1);
            hasMoved |= !Utils.vectorEqual(first, target(), Arrived);

            // Judged by the view's own movement, so that a target beyond the map's edge ends the flight too.
            rested = Utils.vectorEqual(before, background.Position, Arrived) ? rested + 1 : 0;
        }
        if (!hasMoved && currentTrans != ZoomLevel.Near)
            yield return Wait.For(ZoomIn());
        Map.ControlUpdate(force: false, onlyEnv: false);
    }

    IEnumerator<Wait> ZoomIn()
    {
        var from = LocScale;
        return Tween.Over(ZoomInSeconds, share => LocScale = double.Lerp(from, Map.UsualScale, share));
    }
}
