using static Tarvold.Client.BuildProperties;

namespace Tarvold.Client;

// Bringing the city or the map into view, gliding to a step's slot and pointing at it.
public sealed partial class Tutorial
{
    /// <summary>Brings the city back from the map at its usual zoom.</summary>
    public void ShowCity()
    {
        if (Map.IsOpen)
            Map.Instance.Close();
        CityScene.handler.LocScale = 1;
        UIManager.Instance.CityActive(true);
        CityScene.Visible = true;
        CityScene.traffic.Visible = true;
    }

    static void OpenMapAtMostZoom()
    {
        if (!Map.IsOpen)
            ButtonManager.Instance.Map();
        var map = Map.Instance;
        map.mapHandler.LocScale = map.mapHandler.ZoomMax;
    }

    static Slot? SlotOf(int step) =>
        Slot.BuildingSlots.ElementAtOrDefault(stepToSlot.GetValueOrDefault(step, Slot.NoPlace));

    static void PointAtSlot(Slot? slot)
    {
        if (slot is not null)
            HandAnim.Instance.SetHand(slot.WorldPosition, HandParent.City);
    }

    /// <summary>Glides so that a slot comes to the middle, shifted by so many world units.</summary>
    static Routine? Glide(Slot? slot, double shift, int slotNo = Slot.NoPlace, double rise = 0) => slot is null
        ? null
        : CityScene.handler.Swipe(new Vec2(shift, rise) - slot.WorldPosition, CityHandler.GlideSpeed, slotNo);

    /// <summary>Glides to a slot, opens its ring and points at one of its buttons.</summary>
    void GlideAndPoint(Slot? slot, double shift, SlotButtons button)
    {
        if (slot is null)
            return;
        CityScene.ring.Prepare(button);
        var glide = Glide(slot, shift, slot.slotNo);
        Run(PointWhenOpen(glide, button));
    }

    static IEnumerator<Wait> PointWhenOpen(Routine? glide, SlotButtons button)
    {
        if (glide is not null)
            yield return Wait.For(glide);
        var ring = CityScene.ring;
        yield return Wait.Until(() => ring.IsOpen && ring[button].IsShown);
        HandAnim.PointAt(ring[button]);
    }
}
