namespace Tarvold.Engine;

/// <summary>The virtual screen, letterboxed into a surface of so many pixels.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels in one screen unit.</summary>
    public double Scale => Math.Min(PixelWidth / Screen.Width, PixelHeight / Screen.Height);

    /// <summary>From screen units (y up) to the surface's pixels (y down).</summary>
    public Affine ScreenToPixels => new(
        new(Scale, 0),
        new(0, -Scale),
        new((PixelWidth - Screen.Width * Scale) / 2, (PixelHeight + Screen.Height * Scale) / 2));

    /// <summary>The pixels that the screen covers.</summary>
    public Rect Area => ScreenToPixels.Apply(Screen.Bounds);

    public Vec2 ToScreen(Vec2 pixel) => ScreenToPixels.Inverse.Apply(pixel);
}
