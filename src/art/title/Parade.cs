/*
 * Turns a list of models into pictures and lays them over a painted background. PaintCast bakes
 * the actors side by side, then draws them one after another, tinted by Light according to their
 * haze. An Actor holds the recipe that builds its model and the place, scale and turn of its
 * picture; Standing and Flying make such recipes from a unit's number.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the city and its army into the boot picture, the far ones small and hazy.</summary>
static class Parade
{
    const int Infantry = 100, Commando = 103, Rocketeer = 105, Howitzer = 107, Tank = 108, Mech = 111, Fighter = 114;

    static readonly Color Warmth = Color.Hex(0xFFEBD6);

    /// <summary>
    /// The order is the painting order, so a later actor covers an earlier one where they overlap.
    /// </summary>
    static readonly Actor[] Cast =
    [
        new(WorksModels.LoadedLauncher, (2030, 880), 34, -30, 0.36),
        new(ServiceModels.IntelligenceCentre, (1240, 880), 32, -35, 0.36),
        new(HeadquartersModels.Stages[^1], (1640, 900), 52, -35, 0.2),
        new(Flying(Fighter), (1760, 90), 42, -150, 0.3),
        new(Flying(Fighter), (2080, 330), 58, -150, 0.2),
        new(Flying(Fighter), (1930, 190), 92, -150, 0.05),
        new(Flying(UnitDesign.Helicopter), (470, 500), 46, -35, 0.3),
        new(Flying(UnitDesign.Helicopter), (250, 330), 100, -35, 0.06),
        new(Standing(Howitzer), (150, 890), 44, -30, 0.4),
        new(Standing(Tank), (880, 895), 42, -30, 0.4),
        new(Standing(Tank), (1060, 950), 66, -34, 0.22),
        new(Standing(Mech), (700, 980), 104, -56, 0.16),
        new(Standing(Tank), (1330, 1040), 98, -38, 0.08),
        new(Standing(Tank), (330, 1130), 185, -32, 0),
        new(Standing(Rocketeer), (1690, 1090), 92, -125, 0.06),
        new(Standing(Commando), (1850, 1150), 128, -120, 0),
        new(Standing(Infantry), (2060, 1250), 190, -118, 0),
    ];

    public static void Paint(SKCanvas canvas) => PaintCast(canvas, Cast);

    /// <summary>Bakes models at the canvas's scale and lays them on it, lit by the dawn.</summary>
    public static void PaintCast(SKCanvas canvas, IReadOnlyList<Actor> cast)
    {
        // Reads only the horizontal scale, so the canvas must be scaled alike both ways and not
        // turned.
        var scale = canvas.TotalMatrix.ScaleX;
        var baked = new (SKImage Image, SKRect Place)[cast.Count];
        // Each task writes only its own slot, so no lock is needed, and the results keep the order
        // of the cast however the tasks finish.
        Parallel.For(0, cast.Count, i => baked[i] = cast[i].Bake(scale));
        foreach (var (actor, (image, place)) in cast.Zip(baked))
        {
            using var light = Light(actor.Haze);
            using var paint = new SKPaint { ColorFilter = light };
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
            image.Dispose();
        }
    }

    static Action<Model> Standing(int type) => m => m.Unit(type);

    /// <summary>
    /// Only the fighter banks by -22; other types roll by 6.
    /// </summary>
    static Action<Model> Flying(int type) => m => m.At(0, 0, -1.2).Roll(type == Fighter ? -22 : 6).Pitch(-8).Unit(type);

    /// <summary>Warms a picture and mixes it with the colour of the air.</summary>
    static SKColorFilter Light(double haze)
    {
        // More haze darkens the model's own share and strengthens the air's, which is added to
        // each channel. The last row leaves alpha alone, so the haze does not fill the clear parts
        // around the model.
        var (own, air) = (Warmth.Darker(haze), Dawn.Haze.Darker(1 - haze));
        return SKColorFilter.CreateColorMatrix(
            [own.R, 0, 0, 0, air.R, 0, own.G, 0, 0, air.G, 0, 0, own.B, 0, air.B, 0, 0, 0, 1, 0]);
    }

    /// <summary>A model, and where on the picture its origin lies.</summary>
    internal sealed record Actor(Action<Model> Recipe, Vec2 At, double Scale, double Turn, double Haze)
    {
        /// <summary>
        /// The caller has to dispose the image, as PaintCast does once it is drawn.
        /// </summary>
        public (SKImage, SKRect) Bake(double pixelsPerUnit)
        {
            var shot = Shot.World with
            {
                Camera = new(0, 11),
                Scale = Scale,
                Turn = Turn,
                FootShade = 0,
                Owner =
                Palette.Own
            };
            var sprite = new ModelSprite("title/actor", Recipe, shot);
            var (size, pixels) = (sprite.Size, sprite.Size * pixelsPerUnit);
            // The pivot is a fraction of the size, with y counted from the foot. For a size of
            // (100, 80) and a pivot of (0.5, 0.25), the corner lies (50, 60) up and left of At.
            var corner = At - size * (sprite.Pivot.X, 1 - sprite.Pivot.Y);
            return (sprite.Bake((int)pixels.X, (int)pixels.Y).ToImages().Image,
                SKRect.Create((float)corner.X, (float)corner.Y, (float)size.X, (float)size.Y));
        }
    }
}
