namespace Tarvold.Engine;

/// <summary>
/// The virtual screen that everything is placed on. Its origin is the lower left corner. It takes the shape of the
/// surface that it is drawn on: at 16:9 it is the reference size, on a wider surface it keeps the reference height
/// and grows wider, and on a narrower one it keeps the reference width and grows taller. The stage sets it.
/// </summary>
public static class Screen
{
    public const double ReferenceWidth = 2208;
    public const double ReferenceHeight = 1242;

    /// <summary>Screen units in one world unit.</summary>
    public const double WorldUnit = 12.42;

    public static Vec2 Reference => new(ReferenceWidth, ReferenceHeight);

    public static double Width { get; private set; } = ReferenceWidth;

    public static double Height { get; private set; } = ReferenceHeight;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Center => Size / 2;
    public static Rect Bounds => new(Vec2.Zero, Size);

    /// <summary>The screen's width in the units of a screen that is as high as the reference.</summary>
    public static double WidthAtReferenceHeight => ReferenceHeight / Height * Width;

    /// <summary>The screen's height in the units of a screen that is as wide as the reference.</summary>
    public static double HeightAtReferenceWidth => ReferenceWidth / Width * Height;

    /// <summary>The screen's shape against 16:9: above 1 for a wider screen, below 1 for a narrower one.</summary>
    public static double Aspect => Width / Height / (ReferenceWidth / ReferenceHeight);

    /// <summary>The size of the screen on a surface of that shape.</summary>
    public static Vec2 ShapedFor(double pixelWidth, double pixelHeight)
    {
        if (!(pixelWidth > 0 && pixelHeight > 0))
            return Reference;
        var aspect = pixelWidth / pixelHeight;
        // A surface that is 16:9 to the pixel keeps the reference exactly, rounding aside.
        if (Math.Abs(aspect / (ReferenceWidth / ReferenceHeight) - 1) < 1e-6)
            return Reference;
        return aspect > ReferenceWidth / ReferenceHeight
            ? new(ReferenceHeight * aspect, ReferenceHeight)
            : new(ReferenceWidth, ReferenceWidth / aspect);
    }

    /// <summary>A screen position in world units, whose origin is the centre of the view.</summary>
    public static Vec2 ToWorld(Vec2 screen) => (screen - Center) / WorldUnit;

    public static Vec2 FromWorld(Vec2 world) => world * WorldUnit + Center;

    internal static void Take(Vec2 size) => (Width, Height) = (size.X, size.Y);
}
