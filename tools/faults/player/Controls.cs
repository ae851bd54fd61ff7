namespace Tarvold.Faults;

/// <summary>Finds what can be pressed, and favours what has been pressed least, so that a player gets around.</summary>
sealed class Controls(Game game, Random random)
{
    const int PointsTried = 4;

    /// <summary>How much likelier a control is that the last move has brought up, such as a button of a ring.</summary>
    const double FreshWeight = 12;

    readonly Dictionary<string, int> uses = [];
    HashSet<Node> seen = [];

    /// <summary>How many different controls have been used.</summary>
    public int UsedCount => uses.Count;

    /// <summary>The name of the popup or window on top, or else of the map or the city.</summary>
    public static string Place => PopupPrefab.Top?.ToString()
        ?? (Window.lastOpen is { IsShown: true } window and not Map ? $"{window.myName}" : Map.IsOpen ? "Map" : "City");

    /// <summary>A control that takes such events, and a place on it that nothing covers.</summary>
    public (string Name, Vec2 Point)? Choose<THandler>() where THandler : class
    {
        var place = Place;
        var onScreen = Shown<THandler>().Where(node => node.ScreenBounds.Overlaps(Screen.Bounds))
            .Select(node => (Node: node, Name: $"{place}: {NameOf(node)}")).ToList();
        var twins = onScreen.CountBy(it => it.Name).ToDictionary();
        var stale = seen;
        if (typeof(THandler) == typeof(IClickHandler))
            seen = [.. onScreen.Select(it => it.Node)];
        double Weight((Node Node, string Name) it) =>
            (stale.Contains(it.Node) ? 1 : FreshWeight) / Math.Sqrt(twins[it.Name] * (1.0 + uses.GetValueOrDefault(it.Name)));

        foreach (var (node, name) in random.Rank(onScreen, Weight))
        {
            if (OpenPointOn(node) is not { } point)
                continue;
            uses[name] = uses.GetValueOrDefault(name) + 1;
            return (name, point);
        }
        return null;
    }

    /// <summary>Where something stands that could be pressed if the view were moved: a building, a cell or an army.</summary>
    public Vec2? ChooseLandmark()
    {
        var kinds = (Map.IsOpen ? MapObjects() : Shown<IClickHandler>().Where(node => node.IsWithin(Game.CityView))
            .Select(node => (Kind: "", Point: node.ScreenBounds.Center))).GroupBy(it => it.Kind, it => it.Point).ToList();
        if (kinds.Count == 0)
            return null;
        return random.Rank(random.Pick(kinds), point => Screen.Bounds.Contains(point) ? 5 : 1).First();
    }

    /// <summary>A place at which a press reaches the node, if one is soon found.</summary>
    public Vec2? OpenPointOn(Node node)
    {
        var area = node.ScreenBounds.Intersect(Screen.Bounds);
        for (var tries = 0; tries < PointsTried && !area.IsEmpty; tries++)
        {
            var point = tries == 1 ? area.Center : random.PointIn(area);
            if (game.Stage.Input.HitTest(point)?.IsWithin(node) == true)
                return point;
        }
        return null;
    }

    static IEnumerable<(string Kind, Vec2 Point)> MapObjects() =>
    [
        .. Map.coordToHexa.Values.Where(hexa => hexa.IsShown).Select(hexa => ($"{hexa.myType}", hexa.ScreenPosition)),
        .. SoldierGroup.allArmy.Values.Select(army => ($"{army.armyMap.o}", Map.Instance.parentMe.ToScreen(army.posCentre))),
    ];

    /// <summary>Figures are left out of a caption, or a running timer would be a new control each second.</summary>
    static string NameOf(Node node) =>
        $"{node.Parent?.Name}/{node.Name} {string.Concat(node.Find<Label>()?.PlainText.Where(char.IsLetter).Take(20) ?? [])}";

    static void CollectShown(Node node, List<Node> shown)
    {
        shown.Add(node);
        foreach (var child in node.Children.Where(child => child is { Visible: true, IgnoresPointer: false }))
            CollectShown(child, shown);
    }

    IEnumerable<Node> Shown<THandler>() where THandler : class
    {
        List<Node> shown = [];
        CollectShown(game.Root, shown);
        return shown.Where(node => node.Get<THandler>() is not (null or PointerBlocker));
    }
}
