namespace Tarvold.Engine;

/// <summary>The virtual screen that everything is placed on. Its origin is the lower left corner.</summary>
public static class Screen
{
    public const double Width = 2208;
    public const double Height = 1242;

    /// <summary>Screen units in one world unit.</summary>
    public const double WorldUnit = 12.42;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Center => Size / 2;
    public static Rect Bounds => new(Vec2.Zero, Size);

    /// <summary>A screen position in world units, whose origin is the centre of the view.</summary>
    public static Vec2 ToWorld(Vec2 screen) => (screen - Center) / WorldUnit;

    public static Vec2 FromWorld(Vec2 world) => world * WorldUnit + Center;
}
