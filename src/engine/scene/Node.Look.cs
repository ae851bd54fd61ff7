using SkiaSharp;

namespace Tarvold.Engine;

// How a node is drawn and hit.
public partial class Node
{
    /// <summary>Fades the node and everything below it.</summary>
    public double Opacity { get; set; } = 1;

    /// <summary>Drains the colour from the node and everything below it.</summary>
    public bool Grey { get; set; }

    /// <summary>Lightens (above 0) or darkens (below 0) the node and everything below it.</summary>
    public double Brightness { get; set; }

    /// <summary>Cuts the node and everything below it to a shape, for drawing and for hits.</summary>
    public Mask? Mask { get; set; }

    /// <summary>Draws the subtree whole, over the masked nodes around it.</summary>
    public bool IgnoresMasks { get; set; }

    /// <summary>
    /// Draws the subtree once its parent's parent has been drawn whole, so that the siblings of the node it marks, drawn
    /// after it, do not cover it.
    /// </summary>
    public bool DrawsOverCousins { get; set; }

    /// <summary>Promises that the subtree stays this near to the node's rectangle, so it is culled as one.</summary>
    public double? CullMargin { get; set; }

    /// <summary>Whether the pointer stops at this node. It starts true for nodes that handle pointer events.</summary>
    public bool Hittable { get; set; }

    /// <summary>Lets the pointer through the node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The mouse pointer's shape over this node; null leaves it to the ancestors.</summary>
    public virtual Cursor? Cursor => null;

    /// <summary>How far beyond its rectangle the node may draw.</summary>
    protected internal virtual double Overdraw => 0;

    /// <summary>
    /// A rectangle of the canvas that the node's own drawing will fill with opaque pixels in this frame, if it has one.
    /// Nothing drawn before the node is drawn under it.
    /// </summary>
    protected internal virtual SKRect? OpaqueArea(in DrawContext context) => null;

    /// <summary>Draws the node itself, before its children. It must not change the tree.</summary>
    protected internal virtual void Draw(in DrawContext context) { }

    /// <summary>Whether a point of the local space hits the node.</summary>
    protected internal virtual bool IsHitAt(Vec2 local) => SettledBounds.Contains(local);
}
