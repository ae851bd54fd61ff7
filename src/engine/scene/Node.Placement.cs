namespace Tarvold.Engine;

// Where a node stands. Local space has its origin at the node's pivot, with y up.
public partial class Node
{
    Vec2 position;

    /// <summary>The lower left anchor, as a share of the parent. Where the anchors differ the node stretches.</summary>
    public Vec2 AnchorMin { get; set => ChangeSizing(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor, as a share of the parent.</summary>
    public Vec2 AnchorMax { get; set => ChangeSizing(ref field, value); } = Anchor.Center;

    /// <summary>The room kept free inside the anchors, along the axes that stretch.</summary>
    public Insets Margin { get; set => ChangeSizing(ref field, value); }

    /// <summary>The point that is positioned, turned and scaled about, as a share of the node's own size.</summary>
    public Vec2 Pivot { get; set => ChangeSizing(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from the anchor. A parent with a layout sets it.</summary>
    public Vec2 Position
    {
        get
        {
            if (IsLaidOut)
                Settle();
            return position;
        }
        set => position = value;
    }

    public double X { get => Position.X; set => position = position with { X = value }; }

    public double Y { get => Position.Y; set => position = position with { Y = value }; }

    /// <summary>A shift on top of the position that layouts leave alone: for slides, shakes and bobbing.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>A negative factor mirrors.</summary>
    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>The scale, the same along both axes.</summary>
    public double Zoom { get => Scale.Y; set => Scale = new(value, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public double Rotation { get; set; }

    /// <summary>The pivot's distance from the parent's pivot, whatever the anchors are.</summary>
    public Vec2 LocalPosition
    {
        get
        {
            Settle();
            return AnchorPoint + position;
        }
        set
        {
            Settle();
            position = value - AnchorPoint;
        }
    }

    /// <summary>Where the pivot stands on the screen.</summary>
    public Vec2 ScreenPosition
    {
        get => ToScreen(Vec2.Zero);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    /// <summary>Where the pivot stands, in world units from the centre of the view.</summary>
    public Vec2 WorldPosition
    {
        get => Screen.ToWorld(ScreenPosition);
        set => ScreenPosition = Screen.FromWorld(value);
    }

    /// <summary>The node's rectangle in its own local space.</summary>
    public Rect LocalBounds
    {
        get
        {
            Settle();
            return SettledBounds;
        }
    }

    /// <summary>The upright rectangle that encloses the node on the screen.</summary>
    public Rect ScreenBounds => LocalToScreen.Apply(SettledBounds);

    public Affine LocalToScreen
    {
        get
        {
            Settle();
            var transform = LocalToParent;
            for (var node = Parent; node is not null; node = node.Parent)
                transform = node.LocalToParent * transform;
            return transform;
        }
    }

    /// <summary>For walks over a tree that has been laid out; the public properties settle the layout first.</summary>
    internal Rect SettledBounds => new(-size * Pivot, size - size * Pivot);

    internal Affine LocalToParent => Affine.Of(AnchorPoint + position + Offset, Rotation, Scale);

    bool StretchesX => AnchorMin.X != AnchorMax.X;

    bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    Vec2 AnchorPoint => AnchorArea.At(Pivot);

    /// <summary>The part of the parent between the anchors; a point where the node does not stretch.</summary>
    Rect AnchorArea
    {
        get
        {
            var parent = Parent?.SettledBounds ?? default;
            var stretch = new Vec2(StretchesX ? 1 : 0, StretchesY ? 1 : 0);
            return new(
                parent.At(AnchorMin) + new Vec2(Margin.Left, Margin.Bottom) * stretch,
                parent.At(AnchorMax) - new Vec2(Margin.Right, Margin.Top) * stretch);
        }
    }

    public Vec2 ToScreen(Vec2 local) => LocalToScreen.Apply(local);

    public Vec2 ToLocal(Vec2 screen) => LocalToScreen.Inverse.Apply(screen);
}
