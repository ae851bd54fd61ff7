namespace Tarvold.Client;

/// <summary>
/// Keeps the buildings' marks, bubbles and countdowns from showing half under the controls over the city or the ring of
/// the selected building.
/// </summary>
sealed class MarksClearOfControls(CityView view) : Component, IUpdate
{
    readonly List<Rect> controls = [];

    public void Update()
    {
        if (!view.IsShown)
            return;
        controls.Clear();
        Hud.AddAreas(UIManager.Instance.hud.Controls, controls);
        if (view.ring.IsOpen)
            Hud.AddAreas(view.ring.Shown, controls);
        for (var i = 0; i < view.buildingSlots.Count; i++)
            view.buildingSlots[i].KeepMarksClearOf(controls);
        foreach (var slot in Slot.fabricToBuild.Values)
            slot.KeepMarksClearOf(controls);
    }
}
