namespace Tarvold.Client;

// The labels of hexes, armies and bookmarks that the controls around the screen's edges, or one another, would half cover.
public sealed partial class Map
{
    readonly List<Rect> controlAreas = [];
    readonly List<Rect> clearOf = [];
    readonly List<Rect> signAreas = [];
    readonly List<Rect> armyAreas = [];
    readonly List<(ulong Coord, Rect Area)> hexAreas = [];
    Node[]? controls;

    /// <summary>
    /// The round buttons over the map with their captions, the radar, the panel of armies and the plates of the bar
    /// along the top.
    /// </summary>
    Node[] Controls => controls ??=
        [.. UIManager.Instance.hud.Controls, .. Hud.RoundButtons(tools), .. bar.Subtree().OfType<MvButton>(), areaUI];

    /// <summary>Checks an army's labels against the controls as they stood at the view's last move.</summary>
    internal void KeepClear(ArmyFrame frame)
    {
        if (frame.IsShown)
            frame.KeepClearOf(controlAreas);
    }

    /// <summary>Checks the labels of a hex that has just been drawn, which may be before the view first moves.</summary>
    internal void KeepClear(HexaSigns signs)
    {
        if (!IsShown)
            return;
        if (controlAreas.Count == 0)
            FindControlAreas();
        signs.KeepClearOf(controlAreas);
    }

    internal void KeepLabelsClearOfControls()
    {
        if (!IsShown)
            return;
        FindControlAreas();
        foreach (var hexa in coordToHexa.Values)
            if (hexa.Visible)
                hexa.signs.KeepClearOf(controlAreas);
        foreach (var frame in armyLayer.frames.GetArray())
            KeepClear(frame);
        KeepBookmarksClear();
    }

    void FindControlAreas()
    {
        controlAreas.Clear();
        Hud.AddAreas(Controls, controlAreas);
    }

    /// <summary>Turns the bookmarks' descriptions away from the armies that have moved under them.</summary>
    internal void KeepBookmarksClearOfArmies()
    {
        if (IsShown && coordToFV.Values.Any(marker => marker.IsShown))
            KeepMarkersClear();
    }

    /// <summary>
    /// From afar the icons stand closer than a bookmark's description is long, so that it goes to whichever side of
    /// its pin leaves them uncovered. From near by it is clear of the models. At every zoom it leaves the armies' heads
    /// and names in sight.
    /// </summary>
    void KeepBookmarksClear()
    {
        hexAreas.Clear();
        if (MapHandler.currentTrans != ZoomLevel.Near && coordToFV.Values.Any(marker => marker.IsShown))
        {
            foreach (var (coord, hexa) in coordToHexa)
            {
                if (!hexa.Visible)
                    continue;
                signAreas.Clear();
                hexa.signs.AddAreas(signAreas);
                foreach (var area in signAreas)
                    hexAreas.Add((coord, area));
            }
        }

        KeepMarkersClear();
    }

    void KeepMarkersClear()
    {
        armyAreas.Clear();
        foreach (var frame in armyLayer.frames.GetArray())
            frame.AddAreas(armyAreas);
        foreach (var (coord, marker) in coordToFV)
        {
            clearOf.Clear();
            clearOf.AddRange(controlAreas);
            clearOf.AddRange(armyAreas);
            foreach (var (at, area) in hexAreas)
                if (at != coord)
                    clearOf.Add(area);
            marker.KeepClearOf(clearOf);
        }
    }
}
