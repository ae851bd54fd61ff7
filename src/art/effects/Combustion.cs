/*
 * Draws explosions, smoke, fire and muzzle flashes for one moment t, from 0 to 1, as layers of
 * soft marks that cover one another in call order. No method remembers an earlier frame: the
 * random generators are seeded afresh, so the same draws come back in the same order and a puff
 * keeps its character while t moves it. Adding, removing or reordering a draw therefore reshuffles
 * what follows. Blast hands its generator on to Sparks, and Flash alone changes its seed with t.
 */
using SkiaSharp;
using static Tarvold.Art.SoftBrush;

namespace Tarvold.Art;

/// <summary>Paints what burns, at a share of its time, standing on the origin.</summary>
static class Combustion
{
    public static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    public static readonly Color Yellow = Color.Hex(0xFFD23E);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xE0401A);

    static readonly Color Soot = Color.Hex(0x35333A);
    static readonly Color Ash = Color.Hex(0x85828A);
    /// <summary>
    /// This ramp and the next have seven steps and are read at the same share, so a puff's lit and
    /// shaded colours cool together.
    /// </summary>
    static readonly Color[] CoolingLit = [WhiteHot, Yellow.Lighter(0.5), Yellow, Orange, Color.Hex(0x8A5F50), Ash, Ash];
    static readonly Color[] CoolingShade =
        [Yellow, Orange, Color.Hex(0xF0621A), Color.Hex(0x8F2A18), Soot, Soot, Soot.Lighter(0.15)];

    /// <summary>A fireball about 100 in radius that rises and cools to smoke, with sparks and a shock wave.</summary>
    public static void Blast(SKCanvas canvas, double t, int puffs, double rise)
    {
        var chance = new Random(puffs);
        var spread = Ease.Out(Math.Min(1, t * 1.5 + 0.06));
        var fade = 1 - Between(0.5, 1, t);
        canvas.Glow(default, (100, 56), Soot.WithAlpha(0.55 * spread * fade));
        canvas.Glow((0, 16), (150, 100), Orange.WithAlpha(0.8 * (1 - Between(0, 0.55, t))));
        canvas.Halo(default, 30 + 122 * Ease.Out(t), 36, Palette.Cream.WithAlpha(0.6 * (1 - Between(0.1, 0.62, t))));
        for (var i = 0; i < puffs; i++)
        {
            // The outer puffs come first and cool first, so the heart of the fire stays in front.
            var outer = 1 - (double)i / puffs;
            // Steps of 137.5 degrees, the golden angle, with the root of the share as distance
            // scatter the puffs evenly over the disc instead of crowding its middle.
            var way = Vec2.FromAngle(i * 137.5) * Math.Sqrt(outer) * chance.Next(0.85, 1.2);
            var lift = rise * t * (0.75 + 0.5 * way.Y) * chance.Next(0.6, 1);
            var at = (way * (66, 44) + (0, 40)) * spread + (0, lift);
            // At t 0.5 with a draw of 1.2, the outermost puff gets 0.6 + 0.2 - 0.1 = 0.7, past
            // brown towards ash, while one near the heart gets about 0.5, still orange.
            var cold = t * chance.Next(0.9, 1.5) + outer * 0.2 - 0.1;
            var radius = chance.Next(25, 38) * (0.3 + 0.7 * spread + 0.15 * t);
            canvas.Puff(at, radius, Ramp(CoolingLit, cold), Ramp(CoolingShade, cold), fade * fade);
        }
        canvas.Glow((0, 34 * spread), (90, 80), Yellow.Lighter(0.35).WithAlpha(1 - Between(0.05, 0.34, t)));
        Sparks(canvas, chance, t, puffs * 2 / 3);
    }

    /// <summary>A column about 260 high that drifts to the right; it joins up when the time starts over.</summary>
    public static void Smoke(SKCanvas canvas, double t, double darkness)
    {
        const int Puffs = 14;
        var chance = new Random(7);
        // The ages lie 1/14 apart and wrap at 1. The sequence is lazy, so the sort must stay its
        // only reader, or the sides would be drawn anew.
        var column = Enumerable.Range(0, Puffs)
            .Select(i => (Age: (t + (double)i / Puffs) % 1, Side: chance.Next(-1, 1)));
        foreach (var (age, side) in column.OrderByDescending(puff => puff.Age))
        {
            var tone = Color.Lerp(Ash.Lighter(0.3), Soot, darkness * (1 - age * 0.6));
            // Opacity is 0 at both ends of a puff's life, which hides its jump from the top back
            // to the foot.
            var opacity = 0.72 * Between(0, 0.1, age) * (1 - Between(0.3, 1, age));
            Vec2 at = (side * (6 + 20 * age) + 44 * age * age, 12 + age * 200);
            canvas.Puff(at, 17 + 36 * age, tone.Lighter(0.25), tone, opacity);
        }
    }

    /// <summary>Flames about 90 wide and 130 high; they join up when the time starts over.</summary>
    public static void Flames(SKCanvas canvas, double t)
    {
        canvas.Glow((0, 22), (84, 62), Orange.WithAlpha(0.55 + 0.15 * Ease.ThereAndBack(t * 2)));
        (Color Low, Color High, double Size)[] layers =
            [(Orange, Ember.WithAlpha(0.85), 1), (Yellow, Orange, 0.74), (WhiteHot, Yellow, 0.44)];
        foreach (var (low, high, size) in layers)
        {
            for (var i = -2; i <= 2; i++)
            {
                // Whole turns per cycle, 2 for even tongues and 3 for odd ones, bring the sway
                // back to its start at t 1.
                var beat = Vec2.FromAngle(360 * (t * (i % 2 == 0 ? 2 : 3) + i * 0.37 + size * 0.3));
                var height = (112 - 26 * Math.Abs(i) + 16 * beat.Y) * size;
                Vec2 foot = (i * 15 * size, -6 + Math.Abs(i) * 2);
                canvas.Tongue(foot, (42 * size, height), (beat.X * 11 + i * 3) * size, low, high);
            }
        }
        var chance = new Random(2);
        for (var i = 0; i < 7; i++)
        {
            var age = (t + i / 7.0) % 1;
            var at = new Vec2(chance.Next(-34, 34) + 9 * Math.Sin(age * 7 + i), 50 + age * 120);
            canvas.Streak(at, (5, 3), Orange.WithAlpha(1 - age), 90);
        }
    }

    /// <summary>A star of flame about 30 in radius; it looks right whichever way the gun points.</summary>
    public static void Flash(SKCanvas canvas, double t)
    {
        var chance = new Random((int)(t * 100));
        var size = 1 - 0.6 * t;
        canvas.Glow(default, Vec2.One * 30 * size, Orange.WithAlpha(0.85));
        for (var ray = 0; ray < 7; ray++)
        {
            // The turns add up, so seven of about 51 degrees carry the rays once round; the canvas
            // stays turned, which the round glow below does not show.
            canvas.RotateDegrees(360f / 7 + (float)chance.Next(-12, 12));
            canvas.Tongue(default, new Vec2(10, chance.Next(18, 31)) * size, 0, WhiteHot, Yellow);
        }
        canvas.Glow(default, Vec2.One * 15 * size, Color.White);
    }

    static void Sparks(SKCanvas canvas, Random chance, double t, int count)
    {
        var life = 1 - Between(0.3, 0.72, t);
        for (var i = 0; i < count; i++)
        {
            var thrown = Vec2.FromAngle(180 * (i + chance.NextDouble()) / count) * chance.Next(105, 140);
            var at = thrown * Ease.Out(Math.Min(1, t * 1.3 + 0.06)) + (0, 24 - 70 * t * t);
            // The streak points along its flight: 3(1 - t)² is the slope of a cubic slowing down,
            // and -140t is the slope of the fall of 70t².
            var way = thrown * 3 * (1 - t) * (1 - t) - (0, 140 * t);
            canvas.Streak(at * chance.Next(0.75, 1), (4 + 13 * life, 2), Yellow.WithAlpha(life), way.Angle);
        }
    }
}
