/*
 * Builds small scenes of three crafts, a mill, a carpenter's yard and a jeweller's shop, by
 * chaining parts onto the model it is given. The public methods lay the plot first, then the main
 * building, then the goods that show the trade. Height is z, the front faces negative y, and a
 * box's z is its underside, so stacked parts add up their heights. Chair builds on Legs, which
 * Carpentry also uses alone for its table.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The district's crafts.</summary>
static class WorkshopModels
{
    public static void TextileMill(Model m)
    {
        Color[] dyes = [Red, Yellow, Teal, Purple, Blue];
        m.Plot(Concrete).Block((-0.6, 2, 0), (5.2, 2.4, 2.3), Brick, Cream).Entrance((-0.6, 0.78, 0), 1, Purple)
            .Chimney((2.8, 2.7, 0), 0.3, 4.2, Brick);
        m.At(-1, 2, 2.34).Cylinder(default, 0.85, 0.16, Wood).Cylinder((0, 0, 1.3), 0.85, 0.16, Wood)
            .Disc((0, 0, 1.46), 0.2, Bark).Rod((1.3, -0.4, 0), (0.6, 0.5, 2.3), 0.06, Silver, 0.03);
        // The thread fills the gap between the spool's flanges: the lower one ends at 2.34 + 0.16
        // = 2.5 and the upper one starts at 2.34 + 1.3 = 3.64.
        foreach (var turn in m.Row((-1, 2, 2.6), (-1, 2, 3.55), 6))
            turn.Smooth.Torus(default, 0.56, 0.12, Purple.Lighter(0.1));
        foreach (var (index, bay) in m.Row((-2.6, 0, 0), (1.4, 0, 0), dyes.Length).Index())
        {
            // Cloth 1 high from 0.3 reaches the rail added below at 1.3, so these heights must
            // change together.
            bay.Box((0, -1.1, 0.3), (0.7, 0.07, 1), dyes[index]).Cylinder((0, -2.6, 0), 0.42, 0.35, Wood)
                .Disc((0, -2.6, 0.35), 0.34, dyes[index]);
            m.At(2.8, index * 0.45 - 2.6, 0.2).Rod((-0.45, 0, 0), (0.45, 0, 0), 0.2, dyes[index]);
        }
        m.Box((-0.6, -1.1, 1.3), (5.1, 0.09, 0.09), Bark).Box((-3.1, -1.1, 0), (0.1, 0.1, 1.4), Bark)
            .Box((1.9, -1.1, 0), (0.1, 0.1, 1.4), Bark);
    }

    public static void Carpentry(Model m)
    {
        m.Plot(Sand.Darker(0.1)).Shed((-1.5, 1.4, 0), (3.2, 3.6, 1.6), Cream, Brick, 1.4)
            .Shutter((-1.5, -0.43, 0), (1.4, 1.1), Bark)
            .Roundel((-1.5, -0.52, 2.1), 0.48, MaterialIconKind.HandSaw, Pine, White)
            .Beam((0.1, 1.6, 1.5), (3, 1.6, 1.1), 3, Wood, 0.08).Planks((1.7, 0.7, 0), 6).Planks((1.7, 2, 0), 4)
            .Box((2.85, 0.2, 0), (0.12, 0.12, 1.1), Bark).Box((2.85, 3, 0), (0.12, 0.12, 1.1), Bark);
        // The mirror is taken about x -1.5, the middle of the shed, so that the posts and braces
        // land at its two front corners.
        foreach (var side in m.At(-1.5, -0.42).MirroredX)
            side.Box((1.55, 0, 0), (0.14, 0.08, 1.6), Bark).Beam((1.5, 0, 0.2), (0.85, 0, 1.5), 0.09, Bark);
        Chair(m.At(2, -2).Scale(2.6), Red);
        Chair(m.At(-2.9, -2.4).Turn(90), Wood);
        Chair(m.At(-0.7, -2.4).Turn(-90), Wood);
        // The chairs' board and legs, stretched, make the table; its middle is 1.1 from either
        // wooden chair.
        Legs(m.At(-1.8, -2.4).Scale(2.4, 1.6, 1.4), Wood.Lighter(0.2));
        m.At(0.3, -1.3).Bystander(Blue, Bark);
    }

    public static void Jeweller(Model m)
    {
        var (gilt, gem) = (new Paint(Gold).Shiny(), new Paint(Sky).Shiny(0.9));
        m.Plot(Plaster).Patch((0, -2.4, 0), (1.1, 2.2), Red)
            .Block((0, 0.9, 0), (4.6, 3.8, 1.6), Navy.Lighter(0.15), gilt)
            .Taper((0, 0.9, 1.7), (4.5, 3.7, 0.7), (3, 2.3), Purple.Darker(0.2), top: Cream)
            .Entrance((0, -1.04, 0), 1.1, gilt, 0.95);
        m.At(0, 0.9, 3.15).Turn(20).Roll(90).Smooth.Torus(default, 0.68, 0.13, gilt, 20);
        m.Cone((0, 0.9, 3.85), 0.2, 0.2, gilt, 0.34, sides: 8)
            .Lathe((0, 0.9, 3.85), [(0, 0), (0.72, 0.65), (0.45, 0.95), (0, 0.95)], gem, sides: 8);
        // The two sides differ only in the gem on the plinth, red for the first and green for the
        // second.
        foreach (var (index, side) in m.MirroredX.Index())
        {
            side.Cylinder((2.3, -2.4, 0), 0.45, 0.5, White, gilt, sides: 8).Cypress((3, -0.9, 0), 1.2)
                .Cypress((3, 2.8, 0), 1.2)
                .Lathe((2.3, -2.4, 0.5), [(0, 0), (0.42, 0.4), (0.26, 0.6), (0, 0.6)],
                    new Paint(index == 0 ? Red : Green).Shiny(), sides: 6)
                .Fence((0.7, -3.2, 0), (0.7, -1.7, 0), gilt, 0.35);
        }
    }

    static void Chair(Model m, Paint paint)
    {
        // The posts start at 0.35, inside the seat that spans 0.32 to 0.37, so no gap shows.
        foreach (var side in Legs(m, paint).MirroredX)
            side.Box((0.18, 0.18, 0.35), (0.06, 0.06, 0.5), paint);
        m.Box((0, 0.18, 0.55), (0.4, 0.04, 0.08), paint).Box((0, 0.18, 0.72), (0.4, 0.04, 0.12), paint);
    }

    /// <summary>A board on four legs.</summary>
    static Model Legs(Model m, Paint paint)
    {
        foreach (var leg in m.Around(4))
            leg.Box((0.18, 0.18, 0), (0.06, 0.06, 0.32), paint.Darker(0.1));
        return m.Box((0, 0, 0.32), (0.46, 0.46, 0.05), paint);
    }
}
