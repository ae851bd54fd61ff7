/*
 * Dresses a person's upper body, from the neck at height 0 down to the hem. Build shapes a trunk
 * from the physique, paints it as the coat, and passes it to Detail, which adds what belongs to
 * the outfit; belt and cape follow. The helpers place their pieces through the trunk's Front,
 * Strip, Lay and Wrap, so the pieces follow its shape for every physique. Where flat pieces
 * overlap, the number before the paint is larger for the one on top.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Dresses a trunk whose neck is at the origin.</summary>
static class Outfits
{
    public const double Waist = -1.62;
    public const double Hips = -2.2;

    static readonly Paint Brass = new Paint(Gold).Shiny();

    public static double Shoulders(Physique physique) =>
        physique switch { Physique.Slim => 0.78, Physique.Average => 0.94, _ => 1.14 };

    public static void Build(Model m, Person who)
    {
        // Average gives a chest of 0.94 and a waist of 0.78, and Broad gives 1.14 and 0.98. Slim
        // has its own waist of 0.58, narrower than the 0.62 that the subtraction would give.
        var (chest, waist) =
            (Shoulders(who.Physique), who.Physique == Physique.Slim ? 0.58 : Shoulders(who.Physique) - 0.16);
        // Pairs of height and half-width, in rising order of height. The lowest lies below both
        // hems, so a long coat still flares.
        Vec2[] figure = [(-3.2, waist + 0.42), (Hips, waist + 0.2), (Waist, waist), (-0.6, chest)];
        var hem = who.Outfit is Outfit.Coat or Outfit.Parka ? -2.9 : Hips;
        // From -0.55 upwards Bulge rounds off the shoulders. Its argument reaches 1 exactly at the
        // top, 0.05, where the trunk closes.
        var trunk = new Form(z => Form.Along(figure, z) * Form.Bulge(Math.Max(0, z + 0.55) / 0.6), hem, 0.05, 0.7);
        trunk.Build(m, who.Coat);
        m.Cylinder((0, 0, -0.15), chest * 0.38, 0.6, who.Skin);
        Detail(m, trunk, who, chest);
        if (who.Outfit is not (Outfit.Suit or Outfit.Coat))
        {
            // Belt and buckle share the middle height -1.63: the belt spans -1.76 to -1.5, the
            // buckle -1.78 to -1.48.
            trunk.Wrap(m, Waist - 0.14, Waist + 0.12, 0.05, Bark.Darker(0.3));
            m.Box(trunk.Front(0, Waist - 0.16, 0.06), (0.32, 0.08, 0.3), Brass);
        }
        if (who.Has(Traits.Cape))
            m.Surface(24, 8, (u, v) => trunk.Round(70 + u * 220, chest + 0.15 + v * (0.8 + 0.1 * Math.Sin(u * 30)),
                -0.3 - v * 3.3) + (0, 0.3, 0), who.Trim);
    }

    static void Detail(Model m, Form trunk, Person who, double chest)
    {
        switch (who.Outfit)
        {
            case Outfit.Fatigues:
                Opening(m, trunk, 0.6, who.Trim);
                Collar(m, trunk, who.Coat.Lighter(0.18));
                Pockets(m, trunk, chest, who.Coat.Darker(0.18));
                break;
            case Outfit.Dress:
                Dress(m, trunk, who, chest);
                break;
            case Outfit.Suit or Outfit.Coat:
                Tailored(m, trunk, who);
                break;
            case Outfit.Armour:
                Armour(m, trunk, who, chest);
                break;
            case Outfit.Flight:
                trunk.Strip(m, (0, -1.1), (0.06, 1.9), 1, Silver);
                m.Roll(14).Torus((0, -0.05, -0.08), chest * 0.56, 0.2, Cream, 32);
                m.Sphere(trunk.Front(0.12, -0.35, 0.12), 0.2, who.Trim)
                    .Capsule(trunk.Front(0.14, -0.45, 0.1), trunk.Front(0.36, -1.1, 0.1), 0.1, who.Trim, 0.16)
                    .At(trunk.Front(-chest * 0.48, -0.8, 0.04)).Turn(-18).Star(0.19, Brass);
                break;
            case Outfit.Overalls:
                Collar(m, trunk, who.Coat.Lighter(0.2));
                trunk.Wrap(m, Hips, Waist, 0.02, who.Trim);
                // The layers go from bib at 1 to straps at 2 and pocket at 3. The straps end at
                // -0.8, where the buttons sit.
                trunk.Strip(m, (0, -1.2), (chest * 1.1, 0.9), 1, who.Trim);
                trunk.Strip(m, (0, -1.15), (0.5, 0.36), 3, who.Trim.Darker(0.22));
                foreach (var side in m.MirroredX)
                {
                    trunk.Strip(side, (chest * 0.46, -0.42), (0.18, 0.76), 2, who.Trim);
                    side.Sphere(trunk.Front(chest * 0.46, -0.8, 0.03), 0.08, Brass);
                }
                break;
            case Outfit.Parka:
                // Centred on -1.5 and 2.8 long, the strip ends at -2.9, the parka's hem; a new hem
                // needs new numbers here.
                trunk.Strip(m, (0, -1.5), (0.2, 2.8), 1, who.Trim);
                Pockets(m, trunk, chest, who.Coat.Darker(0.18));
                foreach (var tuft in m.Roll(14).Around(14))
                    tuft.Sphere((chest * 0.66, 0, -0.08), 0.25, Plaster, 12);
                trunk.Wrap(m, trunk.Bottom, trunk.Bottom + 0.25, 0.06, Plaster);
                break;
        }
    }

    static void Dress(Model m, Form trunk, Person who, double chest)
    {
        m.Cylinder((0, 0, -0.12), chest * 0.38 + 0.1, 0.26, who.Trim)
            .Torus((0, 0, 0.14), chest * 0.38 + 0.08, 0.035, Brass);
        for (var button = 0; button < 4; button++)
            m.Sphere(trunk.Front(0, -0.4 - button * 0.3), 0.075, Brass);
        // Places are 0.14 of the chest apart and ribbons 0.13 wide, which leaves a thin gap on
        // every physique. Each ribbon needs its own place, as Zip stops at the shorter list.
        foreach (var (ribbon, x) in new[] { Red, Sky, Green }.Zip([0.28, 0.42, 0.56]))
        {
            trunk.Strip(m, (x * chest + 0.04, -0.62), (0.13 * chest, 0.2), 1, ribbon);
            m.Sphere(trunk.Front(x * chest + 0.04, -0.8), 0.065, Brass);
        }
        foreach (var side in m.MirroredX)
            side.At(chest * 0.9, 0, -0.16).Pitch(-18).Ellipsoid(default, (0.42, 0.34, 0.11), Brass);
    }

    static void Tailored(Model m, Form trunk, Person who)
    {
        var isSuit = who.Outfit == Outfit.Suit;
        // The lapels reach down to -1.5 and the shirt only to -1.2, so a dark border remains
        // around the shirt.
        trunk.Lay(m, 0, 0.56, across => (-1.5 + Math.Abs(across) * 1.15, -0.08), 1, who.Coat.Darker(0.22));
        Opening(m, trunk, 1.2, isSuit ? White : who.Trim);
        // A strip is placed by its centre, hence the average. For a suit with its hem at -2.2 that
        // gives centre -1.85 and length 0.7.
        trunk.Strip(m, (0, (trunk.Bottom - 1.5) / 2), (0.04, -1.5 - trunk.Bottom), 1, who.Coat.Darker(0.35));
        Collar(m, trunk, isSuit ? White : who.Coat.Lighter(0.15));
        m.Sphere(trunk.Front(0.1, -1.6), 0.06, Brass).Sphere(trunk.Front(0.1, -1.9), 0.06, Brass);
        if (!isSuit)
            return;
        // The tie's lower edge comes to a point at -1.15. The fourth power drops the top corners
        // to -0.8 but leaves the middle at -0.2, so it narrows towards the knot.
        trunk.Lay(m, 0, 0.13, across => (-1.15 + Math.Abs(across) * 0.16, -0.2 - Math.Pow(across, 4) * 0.6), 5,
            who.Trim);
        m.Sphere(trunk.Front(0, -0.24, 0.03), 0.1, who.Trim);
    }

    static void Armour(Model m, Form trunk, Person who, double chest)
    {
        var plate = new Paint(who.Trim).Shiny(0.35);
        // The star's -0.88 is the plate's foremost point, 0.28 + 0.6, both in chest widths; change
        // them together.
        m.Torus((0, 0, -0.03), chest * 0.46, 0.14, Gunmetal)
            .Ellipsoid((0, -chest * 0.28, -0.78), (chest * 0.82, chest * 0.6, 0.62), plate)
            .At(0, -chest * 0.88, -0.7).Star(0.22, White);
        foreach (var side in m.MirroredX)
        {
            side.At(chest * 1.02, 0, -0.5).Pitch(-28).Dome(default, 0.5, plate, 0.44)
                .Torus(default, 0.48, 0.05, Gunmetal);
            side.Bevelled(trunk.Front(chest * 0.5, Waist - 0.3, 0.08), (0.32, 0.22, 0.44), 0.05, Khaki);
        }
    }

    /// <summary>
    /// Cuts a V: in the middle the shirt reaches down to the given depth, and at the sides only to
    /// -0.1.
    /// </summary>
    static void Opening(Model m, Form trunk, double depth, Paint shirt) =>
        trunk.Lay(m, 0, 0.34, across => (double.Lerp(-depth, -0.1, Math.Abs(across)), -0.02), 3, shirt);

    static void Collar(Model m, Form trunk, Paint cloth)
    {
        foreach (var side in m.MirroredX)
            side.At(trunk.Front(0.3, -0.18, 0.04)).Turn(22).Pitch(42).Ellipsoid(default, (0.3, 0.09, 0.14), cloth);
    }

    static void Pockets(Model m, Form trunk, double chest, Color cloth)
    {
        foreach (var side in m.MirroredX)
        {
            trunk.Strip(side, (chest * 0.48, -0.95), (0.36, 0.4), 1, cloth);
            trunk.Strip(side, (chest * 0.48, -0.78), (0.4, 0.13), 3, cloth.Darker(0.2));
        }
    }
}
