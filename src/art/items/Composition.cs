using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Arranges small models into one icon, a square two units wide before the world's camera.</summary>
static class Composition
{
    /// <summary>A view in which x is the picture's right, z its top and -y the way to the viewer.</summary>
    public static Model Upright(this Model m) => m.Turn(Camera.World.Yaw).Roll(-Camera.World.Tilt);

    /// <summary>Undoes <see cref="Upright"/>.</summary>
    public static Model Level(this Model m) => m.Roll(Camera.World.Tilt).Turn(-Camera.World.Yaw);

    /// <summary>Nearly upright, so that a flat thing shows its thickness.</summary>
    public static Model Presented(this Model m) => m.Upright().Roll(10).Turn(-16);

    /// <summary>Fits a subject into a square of the picture; a higher layer lies in front.</summary>
    public static Model Place(this Model m, Action<Model> subject, Vec2 centre, double side, int layer = 0)
    {
        var alone = new Model();
        subject(alone);
        var (min, max) = Bounds.Of(alone.Triangles, Camera.World.View, false);
        var (scale, middle) = (side / Math.Max(max.X - min.X, max.Y - min.Y), (min + max) / 2);
        var origin = new Vec3(centre.X, -layer * 2, centre.Y) - new Vec3(middle.X, -middle.Z, middle.Y) * scale;
        subject(m.Upright().At(origin).Level().Scale(scale));
        return m;
    }

    /// <summary>A subject with an emblem at its lower right.</summary>
    public static Action<Model> With(this Action<Model> subject, Action<Model> emblem, double side = 0.95) =>
        m => m.Place(subject, (-0.12, 0.12), 1.76).Place(emblem, (1 - side / 2, side / 2 - 1), side, layer: 1);

    /// <summary>A glyph cast in metal or enamel.</summary>
    public static Action<Model> Cast(MaterialIconKind glyph, Color color) =>
        m => m.Presented().Profile(default, Outline.Glyph(glyph, 2), 0.22, color.Darker(0.3), color.Lighter(0.1));

    /// <summary>A round enamel badge with a glyph in relief.</summary>
    public static Action<Model> Badge(MaterialIconKind glyph, Color enamel) =>
        m => m.Upright().Coin(1, White, enamel).Relief(Outline.Glyph(glyph, 1.4), White);

    /// <summary>A six-sided plaque with a glyph in relief.</summary>
    public static Action<Model> Plaque(MaterialIconKind glyph, Color enamel) =>
        m => m.Presented().Coin(1, Silver, enamel, sides: 6).Relief(Outline.Glyph(glyph, 1.15), White);

    /// <summary>A disc with a raised rim, facing the front, with its face at y = 0.</summary>
    public static Model Coin(this Model m, double radius, Paint rim, Paint face, int sides = 32)
    {
        m.Roll(90).Scale(radius)
            .Lathe(default, [(0, -0.18), (1, -0.18), (1, 0), (0.95, 0.05), (0.89, 0.05), (0.84, 0)], rim.Shiny(), sides)
            .Disc(default, 0.84, face, sides);
        return m;
    }

    /// <summary>A shape that stands out from a face at y = 0.</summary>
    public static Model Relief(this Model m, Outline shape, Paint paint, double height = 0.07) =>
        m.Profile(default, shape, height * 2, paint.Darker(0.25), paint);
}
