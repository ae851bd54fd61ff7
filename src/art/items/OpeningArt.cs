/*
 * Paints the round light effects shown when a crate opens. Each picture goes through Picture,
 * which makes a square canvas with the origin in its middle, so the painters work in distances
 * from the centre. Rays is shared by the card light and the bursts. Randomness is seeded, so the
 * same sparks come out on each run.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The light of a crate that opens: its sparkling dots, the glow behind a card, and a burst for a commander.</summary>
public static class OpeningArt
{
    const double DotsRadius = 300;
    const double LightRadius = 330;
    const double BurstRadius = 460;

    static readonly Color Gold = Color.Hex(0xFFE08A);

    /// <summary>A ring of sparks that turns round the open crate.</summary>
    public static Sprite Dots { get; } = Picture("dots", DotsRadius, canvas =>
    {
        var chance = new Random(11);
        for (var i = 0; i < 28; i++)
        {
            // Sparks stand 360 / 28, about 12.9 degrees, apart. The whole-number jitter runs from
            // -4 to 3, as the upper bound is excluded, so neighbours stay at least 5.8 degrees
            // apart and never swap places.
            var at = Vec2.FromAngle(i * 360.0 / 28 + chance.Next(-4, 4)) * DotsRadius * chance.Next(0.62, 0.95);
            var radius = chance.Next(6, 15);
            canvas.Glow(at, (radius * 2.6, radius * 2.6), Gold.WithAlpha(0.55));
            canvas.Glow(at, (radius, radius), Color.White);
        }
    });

    /// <summary>Rays and a soft glow, laid behind the card that has just come out.</summary>
    public static Sprite CardLight { get; } = Picture("card-light", LightRadius, canvas =>
    {
        Rays(canvas, LightRadius, 14, Gold.WithAlpha(0.5));
        canvas.Glow(default, (LightRadius * 0.75, LightRadius * 0.75), Color.White.WithAlpha(0.85));
    });

    /// <summary>The burst behind a commander who comes out of a crate, in the colour of the rarity.</summary>
    public static Sprite? Burst(int rarity) => rarity is >= 0 and < 3 ? bursts[rarity] : null;

    /// <summary>
    /// The index of a colour is its rarity, so Burst needs at least three colours here. Rarity 0, 1
    /// and 2 give 10, 16 and 22 rays, and 10, 18 and 26 sparks.
    /// </summary>
    static readonly Sprite[] bursts = [.. SpecialItems.RarityColors.Select((color, rarity) =>
        Picture($"burst-{rarity}", BurstRadius, canvas =>
        {
            Rays(canvas, BurstRadius, 10 + rarity * 6, color.Lighter(0.3).WithAlpha(0.55 + rarity * 0.12));
            canvas.Glow(default, (BurstRadius * 0.8, BurstRadius * 0.8), color.WithAlpha(0.75));
            canvas.Glow(default, (BurstRadius * 0.35, BurstRadius * 0.35), Color.White.WithAlpha(0.9));
            var chance = new Random(rarity + 3);
            for (var i = 0; i < 10 + rarity * 8; i++)
            {
                var at = Vec2.FromAngle(chance.Next(0, 360)) * BurstRadius * chance.Next(0.35, 0.9);
                canvas.Glow(at, (9, 9), Color.White);
            }
        }))];

    [ArtFamily("crate-opening", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        ((Sprite[])[Dots, CardLight, .. bursts]).Select(sprite => new ArtEntry(sprite.Name, () => sprite));

    static void Rays(SKCanvas canvas, double radius, int count, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The colour fades to nothing at the radius, which hides the straight outer edges of the
        // wedges.
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, (float)radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            // A ray fills 0.36 of its share of the circle: with 14 rays, about 9.3 of each 25.7
            // degrees.
            var (left, right) = (Vec2.FromAngle((i - 0.18) * 360.0 / count), Vec2.FromAngle((i + 0.18) * 360.0 / count));
            builder.MoveTo(SKPoint.Empty);
            builder.LineTo((float)(left.X * radius), (float)(left.Y * radius));
            builder.LineTo((float)(right.X * radius), (float)(right.Y * radius));
            builder.Close();
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    static PaintedSprite Picture(string name, double radius, Action<SKCanvas> paint) =>
        new($"opening/{name}", new Vec2(2 * radius, 2 * radius), canvas =>
        {
            // Without this shift the default position would be the canvas corner, not the middle.
            canvas.Translate((float)radius, (float)radius);
            paint(canvas);
        })
        { Pivot = (0.5, 0.5) };
}
