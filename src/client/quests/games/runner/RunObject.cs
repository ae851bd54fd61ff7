using System.Numerics;

namespace Tarvold.Client;

/// <summary>
/// A thing of the runner's scene: a place in a tree, an own switch, a tag and a name, and perhaps a trigger volume.
/// The world's axes: x across the road, y up, z forward.
/// </summary>
public class RunObject
{
    readonly List<RunObject> children = [];
    Vector3 localPosition;
    float yaw;
    float scale = 1;
    bool active = true;
    Matrix4x4? world;

    public RunObject(string name, string tag = "")
    {
        Name = name;
        Tag = tag;
    }

    public string Name { get; set; }

    /// <summary>What the contact rules test: some tags exactly, "Die" and "Boss" as parts of a tag.</summary>
    public string Tag { get; set; }

    /// <summary>The size of the box that it is drawn in, in its own units; none for what is not drawn by itself.</summary>
    public Vector3 Extent { get; set; }

    /// <summary>The trigger volume, if this object has one.</summary>
    public TriggerVolume? Volume { get; private set; }

    public RunObject? Parent { get; private set; }

    public IReadOnlyList<RunObject> Children => children;

    /// <summary>The scene that holds this object's tree, if it is in one.</summary>
    public RunScene? Scene => Parent?.Scene ?? OwnScene;

    private protected RunScene? OwnScene { get; init; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            var wasShown = IsShown;
            active = value;
            if (wasShown != IsShown)
                ShownChanged(IsShown);
        }
    }

    /// <summary>On, and every parent on: what is drawn, moves and touches.</summary>
    public bool IsShown => active && (Parent?.IsShown ?? OwnScene is not null);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    /// <summary>The turn about the up axis in degrees, clockwise seen from above, 0 facing forward.</summary>
    public float Yaw
    {
        get => yaw;
        set
        {
            yaw = value;
            Moved();
        }
    }

    /// <summary>The same on every axis.</summary>
    public float Scale
    {
        get => scale;
        set
        {
            scale = value;
            Moved();
        }
    }

    public Matrix4x4 World => world ??= Local * (Parent?.World ?? Matrix4x4.Identity);

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.World));
    }

    public float WorldScale => scale * (Parent?.WorldScale ?? 1);

    /// <summary>The turn of this object and its parents together.</summary>
    public float WorldYaw => yaw + (Parent?.WorldYaw ?? 0);

    Matrix4x4 Local => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180)
        * Matrix4x4.CreateTranslation(localPosition);

    public T With<T>(Action<T> setup) where T : RunObject
    {
        setup((T)this);
        return (T)this;
    }

    /// <summary>Gives this object a box that hears other boxes come in.</summary>
    public RunObject Sensing(Vector3 halfSize, Vector3 centre = default)
    {
        Volume = new TriggerVolume(this, halfSize, centre);
        return this;
    }

    public T Add<T>(T child, Vector3 at = default) where T : RunObject
    {
        child.SetParent(this, keepWorld: false);
        child.LocalPosition = at;
        return child;
    }

    public RunObject Holding(params RunObject[] more)
    {
        foreach (var child in more)
            child.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>Moves under another parent, keeping either the world position or the local one.</summary>
    public void SetParent(RunObject? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        var wasShown = IsShown;
        var at = Position;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorld)
            Position = at;
        if (wasShown != IsShown)
            ShownChanged(IsShown);
    }

    public RunObject? Child(string name) => children.FirstOrDefault(child => child.Name == name);

    /// <summary>This object, then its children, depth first.</summary>
    public IEnumerable<RunObject> Tree()
    {
        yield return this;
        foreach (var child in children.ToList())
        {
            foreach (var below in child.Tree())
                yield return below;
        }
    }

    public T? Find<T>() where T : RunObject => Tree().OfType<T>().FirstOrDefault();

    public T? FindParent<T>() where T : RunObject => Parent as T ?? Parent?.FindParent<T>();

    public override string ToString() => Name;

    /// <summary>This object has come into view, as it does also when one of its parents does.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Another shown volume has begun to overlap this one's.</summary>
    protected internal virtual void OnEnter(RunObject other) { }

    /// <summary>Moves forward in every step while shown. Movement comes before contacts.</summary>
    protected internal virtual void OnStep(double delta) { }

    void Moved()
    {
        world = null;
        foreach (var child in children)
            child.Moved();
    }

    void ShownChanged(bool shown) => Spread(this, shown, Scene);

    // A child that is off was not shown before and is not now, and neither is what it holds. What a node takes in or
    // lets go of as it shows or hides has been told already.
    static void Spread(RunObject node, bool shown, RunScene? scene)
    {
        var children = node.children.ToList();
        if (shown)
            node.OnShown();
        else
        {
            scene?.Hidden(node);
            node.OnHidden();
        }
        foreach (var child in children)
        {
            if (child.active && child.Parent == node && child.IsShown == shown)
                Spread(child, shown, scene);
        }
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
