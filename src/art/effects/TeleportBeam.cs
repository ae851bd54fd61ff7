/*
 * Paints one moment t, from 0 to 1, of a beam: light on the ground, three nested shafts, rising
 * rings and drifting motes, in that order. Paint derives a shared presence that dims them together
 * and a width that opens and shuts the shafts. Motes seeds its generator afresh, so a mote keeps
 * its foot and timing between frames.
 */
using SkiaSharp;
using static Tarvold.Art.SoftBrush;

namespace Tarvold.Art;

/// <summary>Paints the pillar of light in which a city comes or goes, standing on the origin.</summary>
static class TeleportBeam
{
    public const double Radius = 350;
    public const double Height = 860;

    static readonly Color Deep = Color.Hex(0x2F8CFF);
    static readonly Color Bright = Color.Hex(0x8FF0FF);

    public static void Paint(SKCanvas canvas, double t)
    {
        var presence = Between(-0.05, 0.15, t) * (1 - Between(0.7, 1, t));
        // The shafts close by t 0.92, before presence reaches 0 at 1, so the ground light outlasts
        // them; at width 0 their glows draw nothing.
        var width = Between(0, 0.25, t) * (1 - Between(0.5, 0.92, t));
        var radius = Radius * (0.5 + 0.45 * Ease.Out(t));
        canvas.Glow(default, new Vec2(1, Camera.World.Squash) * Radius, Deep.WithAlpha(0.85 * presence));
        canvas.Halo(default, radius, 80, Bright.WithAlpha(presence));
        canvas.Halo(default, radius * 0.68, 26, Color.White.WithAlpha(0.8 * presence));
        Pillar(canvas, 300 * width, Deep.WithAlpha(0.7 * presence));
        Pillar(canvas, 200 * width, Bright.WithAlpha(0.75 * presence));
        Pillar(canvas, 90 * width, Color.White.WithAlpha(0.9 * presence));
        for (var ring = 0; ring < 3; ring++)
        {
            // The rings start at t 0.075, 0.2 and 0.325; outside a ring's time the clamp holds its
            // age at 0 or 1, where the sine hides it.
            var age = Math.Clamp(t * 1.6 - 0.12 - ring * 0.2, 0, 1);
            var color = Bright.Lighter(0.5).WithAlpha(Math.Sin(age * Math.PI) * presence);
            canvas.Halo((0, age * 640), 290 - 130 * age, 34, color);
        }
        Motes(canvas, t, presence);
    }

    /// <summary>An upright shaft that is soft at its sides, round at its foot and fades towards the sky.</summary>
    static void Pillar(SKCanvas canvas, double halfWidth, Color color)
    {
        canvas.Save();
        // The half above ground is tall and the half below is flat, with equal widths so that they
        // meet at y 0; the widest, 300 * 1.15 = 345, stays within the clip's 350.
        canvas.ClipRect(new((float)-Radius, 0, (float)Radius, (float)Height));
        canvas.Glow(default, (halfWidth * 1.15, Height), color);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new((float)-Radius, 0, (float)Radius, (float)Height), SKClipOperation.Difference);
        canvas.Glow(default, new Vec2(1.15, 0.66) * halfWidth, color);
        canvas.Restore();
    }

    static void Motes(SKCanvas canvas, double t, double presence)
    {
        var chance = new Random(9);
        for (var i = 0; i < 40; i++)
        {
            var foot = Vec2.FromAngle(chance.Next(0, 360)) * (1, Camera.World.Squash) * chance.Next(80, 270);
            var age = (t * 1.3 + chance.NextDouble()) % 1;
            var color = Bright.WithAlpha(Math.Sin(age * Math.PI) * presence);
            canvas.Streak(foot + (0, age * age * 600), (16 + 50 * age, 6), color, 90);
        }
    }
}
