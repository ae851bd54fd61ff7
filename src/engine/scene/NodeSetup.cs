namespace Tarvold.Engine;

/// <summary>Chainable settings, so that a tree can be written as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.With(it => it.Name = name);

        public T Hidden() => node.With(it => it.Visible = false);

        public T At(double x, double y) => node.At(new Vec2(x, y));

        public T At(Vec2 position) => node.With(it => it.Position = position);

        public T Sized(double width, double height) => node.With(it => it.Size = new(width, height));

        public T Sized(double side) => node.Sized(side, side);

        public T Wide(double width) => node.With(it => it.Width = width);

        public T Tall(double height) => node.With(it => it.Height = height);

        /// <summary>Takes a share of the room left over in the row or column.</summary>
        public T Growing(double share = 1) => node.With(it => it.Grow = share);

        /// <summary>Aligns the node across its row or column.</summary>
        public T Aligned(Align align) => node.With(it => it.AlignSelf = align);

        /// <summary>Pins a point of the node to the same point of its parent, outside any layout.</summary>
        public T Pinned(Vec2 point, double x = 0, double y = 0) => node.Pinned(point, point, x, y);

        /// <summary>Pins the node's <paramref name="pivot"/> to a point of its parent, outside any layout.</summary>
        public T Pinned(Vec2 anchor, Vec2 pivot, double x = 0, double y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.Pivot = pivot;
            node.IgnoresLayout = true;
            return node.At(x, y);
        }

        /// <summary>Covers the parent, outside any layout.</summary>
        public T Stretched(Insets margin = default) => node.Stretched(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Spans two anchors; along an axis on which they agree, that edge is pinned.</summary>
        public T Stretched(Vec2 min, Vec2 max, Insets margin = default)
        {
            (node.AnchorMin, node.AnchorMax, node.Margin) = (min, max, margin);
            node.Pivot = (min + max) / 2;
            node.IgnoresLayout = true;
            return node;
        }

        public T Padded(Insets padding) =>
            node.With(it => it.Layout = (it.Layout ?? new OverlayLayout()) with { Padding = padding });

        public T Holding(params ReadOnlySpan<Node> children)
        {
            node.Add(children);
            return node;
        }

        public T Having(Component component) => node.With(it => it.Attach(component));

        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }
}
