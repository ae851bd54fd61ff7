namespace Tarvold.Engine;

/// <summary>Works out what a player can see of a node, and where a press would reach it.</summary>
static class Sight
{
    const double LeastOpacity = 0.05;
    const int SamplesAcross = 9;

    /// <summary>Places all over a rectangle, as shares of it, from its centre outwards.</summary>
    static readonly Vec2[] samples =
    [
        .. from x in Enumerable.Range(0, SamplesAcross)
           from y in Enumerable.Range(0, SamplesAcross)
           let share = new Vec2(x + 0.5, y + 0.5) / SamplesAcross
           orderby Vec2.Distance(share, Anchor.Center)
           select share,
    ];

    static Input Input => Stage.Current.Input;

    /// <summary>The node and its ancestors, from the node upwards.</summary>
    public static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The part of the screen that the masks around a node leave open.</summary>
    public static Rect Opening(Node node) => Lineage(node)
        .TakeWhile(inner => !inner.IgnoresMasks)
        .Select(inner => inner.Parent)
        .Aggregate(Screen.Bounds, (open, outer) => outer?.Mask is null ? open : open.Intersect(outer.ScreenBounds));

    /// <summary>Whether some of the node is drawn, and not behind something visible that stops the pointer.</summary>
    public static bool CanSee(Node node) => WhyUnseen(node) is null
        && PointsOn(node).Any(point => Input.HitTest(point) is not { } hit || !Covers(hit, node) || !Paints(hit));

    /// <summary>
    /// Where a press reaches the node, or null. It keeps clear of the controls inside the node where it can. A node
    /// that lets the pointer through, such as a caption, is reached by hitting whatever lies beneath it.
    /// </summary>
    public static Vec2? PressPoint(Node node)
    {
        if (WhyUnseen(node) is not null)
            return null;
        return PointWhere(hit => hit.IsWithin(node) && ControlAt(hit) == ControlAt(node))
            ?? PointWhere(hit => hit.IsWithin(node))
            ?? (node.Hittable ? null : PointWhere(hit => !Covers(hit, node)));

        Vec2? PointWhere(Func<Node, bool> reaches) => PointsOn(node)
            .Select(point => (Vec2?)point)
            .FirstOrDefault(point => point is { } at && Input.HitTest(at) is { } hit && reaches(hit));
    }

    /// <summary>Why the node cannot be seen or pressed, as the end of a sentence.</summary>
    public static string Obstacle(Node node) => WhyUnseen(node) ?? Input.HitTest(PointsOn(node).First()) switch
    {
        { } hit when Covers(hit, node) => $"is covered by {hit}",
        _ => "does not take the pointer",
    };

    /// <summary>The nearest node, from this one upwards, that takes clicks.</summary>
    public static Node? ControlAt(Node node) => Lineage(node).FirstOrDefault(it => it.Get<IClickHandler>() is not null);

    static string? WhyUnseen(Node node)
    {
        if (!node.IsShown)
            return Lineage(node).FirstOrDefault(it => !it.Visible) is { } top ? $"is hidden in {top}" : "is off stage";
        if (Lineage(node).Aggregate(1.0, (opacity, it) => opacity * it.Opacity) < LeastOpacity)
            return "is transparent";
        var area = AreaOf(node);
        return area.IsEmpty ? "has no size"
            : !area.Overlaps(Screen.Bounds) ? $"is off the screen, at {area}"
            : area.Intersect(Opening(node)).IsEmpty ? "is clipped away by a mask"
            : null;
    }

    /// <summary>A node without a size of its own, such as a mere pivot, stands for what it holds.</summary>
    static Rect AreaOf(Node node) => node.Subtree()
        .Where(part => part.IsShown)
        .Select(part => part.ScreenBounds)
        .FirstOrDefault(bounds => !bounds.IsEmpty);

    static IEnumerable<Vec2> PointsOn(Node node) => samples.Select(AreaOf(node).Intersect(Opening(node)).At);

    /// <summary>Whether one node is drawn after another without being a part of it.</summary>
    static bool Covers(Node upper, Node lower) => Lineage(upper).Reverse()
        .Zip(Lineage(lower).Reverse(), (up, low) => up.SiblingIndex - low.SiblingIndex)
        .FirstOrDefault(order => order != 0) > 0;

    static bool Paints(Node node) => node.Subtree().Any(part =>
        part.IsShown && part is Box { Color.A: > 0 } or Image { ShownSprite: not null, Tint.A: > 0 } or CustomDraw);
}
