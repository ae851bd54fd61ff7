namespace Tarvold.Client;

/// <summary>Steps all armies, whether or not the map is open, and lends nodes to those that are in sight.</summary>
public sealed class ArmyLayer : Component, IUpdate
{
    public readonly ObjectPooling<FormationView> views = new(() => new FormationView());
    public readonly ObjectPooling<ArmyFrame> frames = new(() => new ArmyFrame());
    public readonly ObjectPooling<RoadLine> roads = new(() => new RoadLine());

    /// <summary>Marks the army that a dragged one would be dropped on.</summary>
    public readonly TargetP tDrag = new() { IgnoresPointer = true, Visible = false };

    /// <summary>How far beyond the screen an army counts as in sight: its formation and its shots reach in.</summary>
    const double Margin = 700;

    readonly Map map;
    readonly List<SoldierGroup> stepped = [];
    int level;

    public ArmyLayer(Map map)
    {
        this.map = map;
        _ = MapUnit.PrepareAll();
        map.markers.Add(tDrag);
        Map.Centred += SoldierGroup.DeselectLastArmy;
        Map.ToolsHidden += SoldierGroup.DeselectLastArmy;
        Map.Reset += SoldierGroup.ResetOnReconnect;
        MonoInstance.Instance.Attach(this);
    }

    public void Update()
    {
        if (SoldierGroup.allArmy.Count == 0)
            return;
        var scale = map.mapHandler.LocScale;
        var area = Rect.Around(-map.parentMe.Position / scale, new Vec2(Screen.Width, Screen.Height) / scale);
        var sight = new Sight(
            map.IsShown ? City.me.map : null, area.Inflated(Margin), MapHandler.currentTrans, map.trScaleOne);
        var (now, hasZoomed) = (Clock.Seconds, level != sight.Level);
        level = sight.Level;

        // A step may take an army off the map.
        foreach (var group in SoldierGroup.allArmy.Values)
            stepped.Add(group);
        foreach (var group in stepped)
            group.Step(now, sight, hasZoomed);
        stepped.Clear();
        map.armies.SortChildren(static child => (child as FormationView)?.Depth ?? 0);
        map.KeepBookmarksClearOfArmies();
        if (tDrag.Visible)
            FollowDropTarget();
    }

    void FollowDropTarget()
    {
        if (SoldierPanel.IsDragging && SoldierGroup.allArmy.TryGetValue(SoldierGroup.lastDrag, out var target))
            tDrag.Position = target.posCentre;
        else
            tDrag.Visible = false;
    }
}

/// <summary>What the player sees: which map if any, which area, at which zoom level and scale of labels.</summary>
public readonly record struct Sight(int? Map, Rect Area, int Level, double Scale);
