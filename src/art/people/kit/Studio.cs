/*
 * Turns models of people and pets into sprites, all with one camera and one pose towards it.
 * Portrait and Figure wrap the caller's builder so that it receives a model already turned by
 * Seated, then set crop, size and backdrop on a copy of Lens. Figures come as two sprites, the
 * second a patch with the eyes shut to lay over the first.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Where people and pets have their pictures taken: leaning towards the sun, which flatters a face.</summary>
static class Studio
{
    const double ThreeQuarters = 13;
    const double LookDown = 5;
    const int Rays = 12;

    static readonly Shot Lens = Shot.Icon(0) with { Fit = null, Camera = new(-6, 26) };

    /// <summary>The part of the view given in model units, fitted into a size.</summary>
    public static ModelSprite Portrait(string name, Action<Model> sitter, Rect crop, Vec2 size, Color? backdrop = null,
        Action<SKCanvas>? frame = null) =>
        new(name, m => sitter(Seated(m)), Lens with
        {
            Fit = size,
            Crop = crop,
            Backdrop = backdrop is { } color ? canvas => Sunburst(canvas, size, color) : null,
            Overlay = frame,
        });

    /// <summary>A whole figure, and the patch of its face that shows the eyes shut.</summary>
    public static FigureArt Figure(string name, Action<Model, bool> sitter, Rect whole, Rect eyes, double scale)
    {
        // Both pictures use one scale, so the patch fits without resizing. At 125 a person's
        // figure is 6.4 * 125 = 800 wide and the patch 1.44 * 125 = 180.
        ModelSprite Take(string key, Rect crop, bool shut) =>
            new(key, m => sitter(Seated(m), shut), Lens with { Fit = crop.Size * scale, Crop = crop });
        // Gives a point as a fraction of the whole, counted from its Min: the left edge of the
        // eyes is (-0.56 + 3.2) / 6.4 = 0.4125.
        Vec2 Share(Vec2 point) => (point - whole.Min) * (1 / whole.Width, 1 / whole.Height);
        return new(Take(name, whole, false), Take($"{name}-blink", eyes, true), new(Share(eyes.Min), Share(eyes.Max)));
    }

    public static FigureArt Figure(string name, Person who) => Figure(name,
        (m, shut) => Bodies.Build(m, who with { EyesShut = shut }),
        new((-3.2, -Bodies.Stature - 0.25), (3.2, 2.05)), new((-0.56, -0.48), (0.88, 0.16)), scale: 125);

    /// <summary>Head and shoulders, with the hands down and empty.</summary>
    public static ModelSprite Bust(string name, Person who, double side, Color? backdrop = null) => Portrait(name,
        m => Bodies.Build(m, who.Posing(Stance.AtEase)), Rect.Around((0, -0.17), (3.7, 3.7)), (side, side), backdrop);

    /// <summary>
    /// Rolling by 5 - 26 = -21 degrees tips the sitter back towards the raised camera, which then
    /// seems to look down by only 5.
    /// </summary>
    static Model Seated(Model m) => m.Turn(Lens.Camera.Yaw).Roll(LookDown - Lens.Camera.Tilt).Turn(ThreeQuarters)
        .Smooth;

    static void Sunburst(SKCanvas canvas, Vec2 size, Color color)
    {
        var (middle, reach) = (new SKPoint((float)size.X / 2, (float)size.Y * 0.42f), (float)size.Y);
        using var glow = SKShader.CreateRadialGradient(middle, reach * 0.75f, [color.Lighter(0.45), color.Darker(0.3)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
        using var ray = new SKPaint { Color = Color.White.WithAlpha(0.09), IsAntialias = true };
        var wheel = new SKRect(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach);
        // Rays start 30 degrees apart and sweep 15, so ray and gap are equally wide.
        for (var i = 0; i < Rays; i++)
            canvas.DrawArc(wheel, i * 360f / Rays, 180f / Rays, true, ray);
    }
}
