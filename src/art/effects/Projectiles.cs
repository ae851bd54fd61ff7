/*
 * Draws shots flying towards positive x, with the body trailing behind the origin, and the
 * rocket's trail, which instead runs forward from it. Tongue stands its shape upright, so Fireball
 * and Rocket turn the canvas a quarter first and then work in turned coordinates; they leave it
 * turned for the caller.
 */
using SkiaSharp;
using static Tarvold.Art.Combustion;
using static Tarvold.Art.SoftBrush;

namespace Tarvold.Art;

/// <summary>Paints what flies east, with its tip near the origin.</summary>
static class Projectiles
{
    public const double TrailLength = 240;

    public static void Tracer(SKCanvas canvas, double size)
    {
        canvas.Glow((-22 * size, 0), new Vec2(26, 5) * size, Orange.WithAlpha(0.8));
        canvas.Streak((-10 * size, 0), new Vec2(16, 4.2) * size, Yellow);
    }

    public static void Fireball(SKCanvas canvas)
    {
        canvas.Glow((-22, 0), (46, 24), Orange.WithAlpha(0.7));
        canvas.RotateDegrees(90);
        canvas.Tongue((0, -14), (32, 84), 4, Orange, Ember.WithAlpha(0.6));
        canvas.Tongue((0, -11), (22, 58), -3, Yellow, Orange);
        canvas.Tongue((0, -8), (13, 32), 1, WhiteHot, Yellow);
    }

    public static void Rocket(SKCanvas canvas)
    {
        canvas.Streak((-38, 0), (20, 6), Orange);
        canvas.RotateDegrees(-90);
        canvas.Tongue((0, -30), (18, 20), 0, Palette.Gunmetal, Palette.Gunmetal);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Steel };
        canvas.DrawRect(-4, -28, 8, 26, paint);
        paint.Color = Palette.White;
        // White covers 5 of the 8 units of width, and the strip of steel left over becomes the
        // darker underside after the turn.
        canvas.DrawRect(-4, -28, 5, 26, paint);
        canvas.Tongue((0, -6), (10, 18), 0, Palette.Red, Palette.Red);
    }

    /// <summary>Smoke that has spread and thinned at the origin, and is narrow and dense at its far end.</summary>
    public static void Trail(SKCanvas canvas)
    {
        const int Puffs = 44;
        var chance = new Random(4);
        for (var i = 0; i < Puffs; i++)
        {
            var fresh = (i + 1.0) / Puffs;
            // The last puff sits at 10 + 224 = 234 with radius 5, so it ends at 239, just inside
            // the length.
            var at = new Vec2(10 + fresh * (TrailLength - 16), chance.Next(-4, 4) * (1 - fresh));
            canvas.Puff(at, 13 - 8 * fresh, Palette.White, Palette.Silver, 0.08 + 0.6 * Between(0, 0.9, fresh));
        }
    }
}
