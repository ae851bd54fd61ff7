using System.Runtime.CompilerServices;

namespace Tarvold.Engine;

/// <summary>A rectangle in the scene's tree. Widgets and screens derive from it; its children draw in order.</summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    readonly bool isRoot;
    List<Component>? components;
    List<Routine>? routines;

    public Node(params ReadOnlySpan<Node> children)
    {
        Name = GetType().Name;
        Hittable = this is IPointerHandler;
        Add(children);
    }

    internal Node(Vec2 screenSize) : this()
    {
        isRoot = IsShown = true;
        Name = "Root";
        Size = screenSize;
        Position = screenSize / 2;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Changing it enables or disables the whole subtree inside the call.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            MainThread.Check(this, "visibility");
            field = value;
            InvalidateParentLayout();
            if (value)
                RequestLayoutPass();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are visible and on the stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings; 0 is drawn first.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            MainThread.Check(this, "place among its siblings");
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateParentLayout();
        }
    }

    internal List<Component>? Components => components;

    private protected override bool ShouldBeLive => IsShown;

    /// <summary>Puts a node last among the children, keeping its local placement.</summary>
    [OverloadResolutionPriority(1)]
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
    }

    /// <summary>Moves the node to the end of another node's children, or out of the tree.</summary>
    /// <param name="keepScreenPosition">Stay at the same place on the screen, not at the same local position.</param>
    public void SetParent(Node? parent, bool keepScreenPosition = false)
    {
        MainThread.Check(this, "parent");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become a part of itself.");
        var onScreen = keepScreenPosition ? ScreenPosition : default;

        InvalidateParentLayout();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateParentLayout();
        InvalidateSize();

        if (keepScreenPosition)
            ScreenPosition = onScreen;
        RefreshShown();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves the node directly below a sibling, from whichever side it comes.</summary>
    public void PlaceBelow(Node sibling)
    {
        if (sibling.Parent != Parent)
            throw new ArgumentException($"{sibling} is no sibling of {this}.", nameof(sibling));
        var target = sibling.SiblingIndex;
        SiblingIndex = SiblingIndex < target ? target - 1 : target;
    }

    /// <summary>Orders the children by a rising key; equal keys keep their order. Cheap if little moved.</summary>
    public void SortChildren(Func<Node, double> key)
    {
        MainThread.Check(this, "children's order");
        for (var next = 1; next < children.Count; next++)
        {
            var child = children[next];
            var childKey = key(child);
            var place = next;
            for (; place > 0 && key(children[place - 1]) > childKey; place--)
                children[place] = children[place - 1];
            children[place] = child;
        }
        if (Layout is not null)
            InvalidateLayout();
    }

    /// <summary>Takes the subtree out of the scene for good.</summary>
    public void Destroy()
    {
        SetParent(null);
        foreach (var node in Subtree())
            node.IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, hidden or not, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node or component of a type in the subtree, hidden or not.</summary>
    public T? Find<T>() where T : class => Subtree().Select(node => node.Get<T>()).FirstOrDefault(it => it is not null);

    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>The nearest node or component of a type, from this node upwards.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node when it is of the type, else its first component of the type.</summary>
    public T? Get<T>() where T : class => this as T ?? components?.Find(static component => component is T) as T;

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        Hittable |= component is IPointerHandler;
        component.OnAttached();
        component.SyncLife();
        return component;
    }

    /// <summary>Starts a routine and runs its first step at once. On a hidden node nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (routine.IsRunning)
        {
            (routines ??= []).Add(routine);
            Stage.Current.Schedule(routine);
            routine.Advance();
        }
        return routine;
    }

    /// <summary>Runs an action after so many real seconds, unless the node hides first.</summary>
    public Routine After(double seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Marks the whole subtree first and tells it afterwards, so every handler sees the final state.</summary>
    void RefreshShown()
    {
        var shown = Visible && (Parent?.IsShown ?? isRoot);
        if (shown == IsShown)
            return;

        var changed = new List<Node>();
        MarkShown(shown, changed);
        if (!shown)
            changed.ForEach(static node => node.StopRoutines());
        foreach (var node in changed)
        {
            node.SyncLife();
            for (var i = 0; i < node.components?.Count; i++)
                node.components[i].SyncLife();
        }
    }

    void MarkShown(bool shown, List<Node> changed)
    {
        IsShown = shown;
        changed.Add(this);
        foreach (var child in children)
        {
            if (child.Visible)
                child.MarkShown(shown, changed);
        }
    }
}
