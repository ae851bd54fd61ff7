namespace Tarvold.Client;

// Selecting armies, and dropping one on another.
public sealed partial class SoldierGroup
{
    /// <summary>The armies that are selected on the map, in the order of their selection.</summary>
    public static readonly List<long> lastSelect = [];

    /// <summary>Longer than the gap of a double tap, which would else chase a moving view.</summary>
    const double SwipeDelay = 0.21;

    Routine? swipeCor;

    /// <summary>The last army selected that is not the player's.</summary>
    public static long lastEnemy { get; set; } = None;

    /// <summary>The army under the pointer while one is dragged from the panel.</summary>
    public static long lastDrag { get; set; } = None;

    public static long LastSelect => lastSelect is [.., var last] ? last : None;

    /// <summary>The army that was last chosen in the panel.</summary>
    public static long LastMe => MapSoldierP.lastSelected is [.., var last] ? last : None;

    /// <summary>Whether it shows its ring and its buttons, which jets never do.</summary>
    public bool IsSelected { get; private set; }

    public static void DeselectLastArmy()
    {
        Deselect();
        MapSoldierP.DeselectAll();
    }

    /// <summary>Selects the army.</summary>
    /// <param name="isDoubleTap">Those that are selected stay so.</param>
    /// <param name="onMap">It was tapped on the map, not in the panel.</param>
    public void ShowDetails(bool isDoubleTap = false, bool onMap = true)
    {
        if ((onMap && isCruise) || (Side != Side.Own && armyMap.o.IsConvoy()))
            return;
        if (!isDoubleTap)
            Deselect();
        if (armyMap.r is [var first, ..])
            Hexa.selected_coord = Point.coordToLong(first);
        lastSelect.Add(armyMap.g);
        SetSelected(!isFlighter);

        if (Side != Side.Own)
            lastEnemy = armyMap.g;
        else if (!isDoubleTap)
            SoldierPanel.allGroups.GetValueOrDefault(armyMap.g)?.Select(onMap: true);
        if (isTerror && armyMap.g > 0)
            Request.GidDetails(armyMap.g, goBack: true);
    }

    /// <summary>Flies the map's view to the army, and follows it until the player takes over.</summary>
    public void SwipeMe()
    {
        swipeCor?.Stop();
        swipeCor = MonoInstance.Instance.After(SwipeDelay, () =>
        {
            if (Map.IsOpen && mapId == City.me.map)
                Map.Instance.mapHandler.Swipe(() => posCentre);
        });
    }

    internal void On_Enter()
    {
        if (!SoldierPanel.IsDragging)
            return;
        lastDrag = armyMap.g;
        var marker = Layer.tDrag.At(posCentre);
        marker.Visible = Side != Side.Own;
        var type = Side == Side.Allied ? TargetType.Me : TargetType.Battle;
        marker.Set(type, isMe: true, isAlly: false, TargetP.UsualSize);
    }

    internal void On_Exit()
    {
        if (lastDrag == armyMap.g)
            (lastDrag, Layer.tDrag.Visible) = (None, false);
    }

    static void Deselect()
    {
        foreach (var gid in lastSelect)
            allArmy.GetValueOrDefault(gid)?.SetSelected(false);
        lastSelect.Clear();
    }

    void SetSelected(bool active)
    {
        IsSelected = active;
        frame?.Show(this);
    }
}
