namespace Tarvold.Engine;

/// <summary>Takes the host's raw input, and turns it into the scene's events at the next step.</summary>
public sealed partial class Input
{
    readonly Stage stage;
    readonly Queue<Action> pending = new();

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>Escape, when the selected object had no use for it.</summary>
    public event Action? BackPressed;

    public Node? Selected { get; private set; }

    /// <summary>Whether a shift key is held, as the host last reported.</summary>
    public bool IsShiftDown { get; set; }

    /// <summary>Whether the selected object takes the keyboard.</summary>
    public bool IsTyping => Selected?.Get<IKeyHandler>() is not null;

    public void PointerDown(int id, Vec2 position) => pending.Enqueue(() => Press(id, position));

    /// <summary>Also reports the mouse while no button is down, under id 0.</summary>
    public void PointerMove(int id, Vec2 position) => pending.Enqueue(() => Move(id, position));

    public void PointerUp(int id, Vec2 position) => pending.Enqueue(() => Release(id, position, mayClick: true));

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    public void PointerCancel(int id) => pending.Enqueue(() => Release(id, null, mayClick: false));

    /// <summary>The mouse has left the window.</summary>
    public void PointerLeave() => pending.Enqueue(() => isMouseInside = false);

    public void Wheel(Vec2 position, Vec2 notches) => pending.Enqueue(() => Scroll(position, notches));

    public void KeyDown(KeyPress press) => pending.Enqueue(() =>
    {
        var isUsed = Selected?.Get<IKeyHandler>()?.OnKey(press) ?? false;
        if (!isUsed && press.Key == Key.Escape)
            BackPressed?.Invoke();
    });

    public void Text(string text) => pending.Enqueue(() => Selected?.Get<IKeyHandler>()?.OnText(text));

    public void Composition(string text) => pending.Enqueue(() => Selected?.Get<IKeyHandler>()?.OnComposition(text));

    /// <summary>Makes a node the one selected object, or selects nothing.</summary>
    public void Select(Node? node) => Select(node, node);

    /// <summary>The topmost hittable node at a screen position.</summary>
    public Node? HitTest(Vec2 position)
    {
        stage.LayOut();
        return Screen.Bounds.Contains(position) ? HitIn(stage.Root, position) : null;
    }

    internal void Process()
    {
        if (Selected is { IsShown: false })
            stage.Guard(static input => input.Select(null), this);
        while (pending.TryDequeue(out var deliver))
            stage.Guard(static it => it(), deliver);
        stage.Guard(static input => input.TrackHover(), this);
    }

    void Select(Node? node, Node? hit)
    {
        if (node == Selected)
            return;
        var previous = Selected;
        Selected = node;
        previous?.Get<ISelectHandler>()?.OnDeselect(hit);
        if (Selected == node)
            node?.Get<ISelectHandler>()?.OnSelect();
    }

    static Node? HitIn(Node node, Vec2 inParent)
    {
        if (!node.Visible || node.IgnoresPointer)
            return null;
        var transform = node.LocalToParent;
        if (!transform.IsInvertible)
            return null;
        var local = transform.Inverse.Apply(inParent);
        if (node.Mask?.Contains(node.SettledBounds, local) == false
            || node.CullMargin is { } margin && !node.SettledBounds.Inflated(margin).Contains(local))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitIn(node.Children[i], local) is { } hit)
                return hit;
        }
        return node.Hittable && node.IsHitAt(local) ? node : null;
    }

    /// <summary>The live handlers of a kind from a node upwards, listed before any can change the tree.</summary>
    static List<T> HandlersAbove<T>(Node? start)
    {
        var handlers = new List<T>();
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.IsLive && node is T self)
                handlers.Add(self);
            if (node.Components is { } components)
                handlers.AddRange(components.Where(component => component.IsLive).OfType<T>());
        }
        return handlers;
    }

    static Node? NodeOf(object? handler) => handler as Node ?? (handler as Component)?.Node;

    static bool IsLive(object? handler) => handler is Behaviour { IsLive: true };
}
