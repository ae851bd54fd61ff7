namespace Tarvold.Engine;

/// <summary>The nine usual anchor and pivot points, as shares of a rectangle from its lower left corner.</summary>
public static class Anchor
{
    public static Vec2 TopLeft => new(0, 1);
    public static Vec2 Top => new(0.5, 1);
    public static Vec2 TopRight => new(1, 1);
    public static Vec2 Left => new(0, 0.5);
    public static Vec2 Center => new(0.5, 0.5);
    public static Vec2 Right => new(1, 0.5);
    public static Vec2 BottomLeft => new(0, 0);
    public static Vec2 Bottom => new(0.5, 0);
    public static Vec2 BottomRight => new(1, 0);
}
