/*
 * Builds a looping flipbook once, when the class is first used, from four sprites that share a
 * size and pivot and differ only in the blades' angle.
 */
using System.Numerics;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The helicopter's main rotor at speed: four smeared blades in a faint disc.</summary>
static class RotorBlur
{
    const int Blades = 4;
    const int FrameCount = 4;
    const float Radius = (float)(Aircraft.RotorRadius * MapUnit.Scale);

    static readonly float Squash = (float)Camera.World.Squash;
    static readonly Vec2 Size = new(2 * Radius + 6, 2 * Radius * Squash + 6);

    /// <summary>
    /// Must stay below the size and squash fields: static fields are set in the order they are
    /// written, and this one reads them.
    /// </summary>
    public static Flipbook Spinning { get; } = Make();

    static Flipbook Make()
    {
        var hub = Camera.World.Project(Vector3.UnitZ) * (MapUnit.Altitude + Aircraft.RotorHeight) * MapUnit.Scale;
        var reel = new Reel();
        var frames = Enumerable.Range(0, FrameCount).Select(frame =>
            new PaintedSprite($"units/rotor/{frame}", Size, canvas => Paint(canvas, frame))
            {
                Pivot = (0.5, 0.5 - hub.Y / Size.Y),
                Reel = reel,
            });
        return new([.. frames], Seconds: 0.13, Loops: true);
    }

    static void Paint(SKCanvas canvas, int frame)
    {
        canvas.Translate((float)Size.X / 2, (float)Size.Y / 2);
        canvas.Scale(1, Squash);
        // Steps of 22.5 degrees; a fifth would reach 90, which looks like the first, so the loop
        // closes.
        canvas.RotateDegrees(360f / Blades * frame / FrameCount);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White.WithAlpha(0.14) };
        canvas.DrawCircle(0, 0, Radius, paint);
        using var smear = SKShader.CreateSweepGradient(default,
            [Palette.Black.WithAlpha(0), Palette.Black.WithAlpha(0.03), Palette.Black.WithAlpha(0.3), Palette.Black],
            [0, 0.5f, 0.88f, 1], SKShaderTileMode.Repeat, 0, 360f / Blades);
        paint.Color = Color.White.WithAlpha(0.85);
        paint.Shader = smear;
        canvas.DrawCircle(0, 0, Radius, paint);
        paint.Shader = null;
        paint.Color = Palette.Gunmetal;
        canvas.DrawCircle(0, 0, 6, paint);
    }
}
