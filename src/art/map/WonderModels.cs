/*
 * Models each wonder as one method that chains primitive solids onto the Model it is given. Every
 * wonder starts with Plinth, whose top is at height zero, so later heights are measured from
 * there. Symmetrical parts are built once in a turned or mirrored frame. At, Turn and Roll give a
 * moved frame, so later parts either go on from it or start again from m.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The nine wonders. All stand on a gilded plinth, which tells them from towns.</summary>
static class WonderModels
{
    const double Narrow = 3.4;
    const double Wide = 5.7;

    static readonly Paint Gilt = new Paint(Gold).Shiny();

    public static void Citadel(Model m)
    {
        Plinth(m, Narrow, Lawn).Box(default, (3.4, 3.4, 1.5), Cream.Darker(0.1), Stone);
        foreach (var side in m.Around(4))
        {
            foreach (var merlon in side.Row((-1, -1.6, 1.5), (1, -1.6, 1.5), 5))
                merlon.Box(default, (0.28, 0.22, 0.24), Cream);
            side.Cylinder((1.7, 1.7, 0), 0.55, 2.3, Cream).Cone((1.7, 1.7, 2.3), 0.72, 1.1, Red)
                .Panel((0, -1.7, 0.85), (0.16, 0.4), Black);
        }
        m.Block((0, 0, 1.5), (1.9, 1.9, 2.2), Cream, Gilt).Cylinder((0, 0, 3.7), 0.62, 1.2, Cream)
            .Cone((0, 0, 4.9), 0.85, 1.5, Red).Flag((0, 0, 6.2), 1, Gold)
            .Vault((0, -1.75, 0), (1.1, 0.4, 1.2), Stone, Black).Patch((0, -2.4, 0), (0.9, 1), Sand);
    }

    public static void Needle(Model m)
    {
        Plinth(m, Wide, Kerb).Disc(default, 3.9, Water, 24).Cylinder(default, 2.6, 0.6, Glass, White, 24);
        foreach (var side in m.Around(3))
        {
            // The points are x and height, so one outline gives a leg that leans in to the shaft.
            // Turning 60 degrees, half the 120 between legs, sets the trees in the gaps.
            side.Profile(default, [(3.6, 0), (2.8, 0), (0.6, 2.6), (0, 5), (0.4, 7), (1, 3)], 0.35, White)
                .Turn(60).Cypress((4.6, 0.7, 0), 1.1).Cypress((4.6, -0.7, 0), 1.1);
        }
        // Lathe points are radius and height. The bowl ends at 7.1, the window band fills 7.1 to
        // 7.6 and the roof starts at 7.6, so moving one means moving all three.
        m.Smooth.Cone(default, 0.6, 7, Silver, 0.35)
            .Lathe(default, [(0.35, 6.2), (1.1, 6.8), (2, 7.1)], White).Cone((0, 0, 7.1), 1.85, 0.5, Sky, 1.7)
            .Torus((0, 0, 7.1), 2, 0.1, Gilt)
            .Lathe(default, [(1.9, 7.6), (0.7, 8.1), (0.5, 8.6), (0.14, 8.8), (0.02, 11)], White)
            .Torus((0, 0, 8.4), 0.65, 0.1, Gilt).Sphere((0, 0, 11), 0.14, Flame);
    }

    public static void Dam(Model m)
    {
        const double Crest = 3;
        // The reservoir stops 0.3 below the crest. The wall's top is shifted 0.4 back, so its
        // front slopes from y -1.1 at the foot to 0.05 at the crest, and its thickness hides the
        // reservoir's front edge at y 0.4.
        Plinth(m, Wide, Grass).Patch((0, -2.6, 0), (3.6, 5), Water)
            .Extrude(default, [(-3.4, 0.4), (3.4, 0.4), (3.4, 3.2), (1.8, 4.7), (-1.8, 4.7), (-3.4, 3.2)], Crest - 0.3,
                Stone, Water)
            .Taper((0, 0, 0), (6.6, 2.2, Crest), (6.6, 0.7), Plaster, (0, 0.4), Asphalt);
        foreach (var side in m.MirroredX)
        {
            side.Mesa((3.7, 0.9, 0), 1.45, 3.4, 3, Stone, Grass).Mesa((2.7, 3.3, 0), 1.2, 3, 5, Stone, Grass)
                .Fir((3.7, 1, 3.4)).Box((2, 0.4, Crest), (0.7, 0.9, 0.8), White, Gilt).Fir((3.2, -2.8, 0), 1.2);
        }
        foreach (var sluice in m.Row((-1.15, 0, 0), (1.15, 0, 0), 3))
        {
            // The water follows the wall's slope: the face is at about y -0.1 at height 2.6 and at
            // -1.1 at the foot, against the beam's -0.08 and -1.2.
            sluice.Beam((0, -0.08, 2.6), (0, -1.2, 0), 0.7, Sky.Lighter(0.3), 0.16)
                .Box((0, 0, 2.55), (0.9, 0.4, 0.3), Navy)
                .Dome((0.2, -1.45, 0), 0.45, White).Dome((-0.25, -1.6, 0), 0.36, White)
                .Patch((0, -2.8, 0), (0.1, 1.2), Sky);
        }
        m.Mesa((0, 4.4, 0), 0.9, 2.8, 7, Stone, Grass);
    }

    public static void Observatory(Model m)
    {
        Plinth(m, Narrow, Navy).Cylinder(default, 2.15, 0.4, Kerb, sides: 16)
            .Cylinder(default, 1.8, 2, Cream, sides: 16)
            .Cylinder((0, 0, 2), 2.05, 0.18, Gilt, sides: 16).Entrance((0, -1.8, 0.4), 0.8, Gilt)
            .Smooth.Dome((0, 0, 2.18), 1.85, new Paint(Silver).Shiny());
        foreach (var side in m.Around(8))
            side.Panel((0, -1.8, 1.35), (0.4, 0.45), Glass).Turn(22).Decal((2.6, 0, 0), Outline.Star(0.26), Gold);
        var slit = m.At(0, 0, 2.18).Turn(65);
        // A wedge of radius 1.88 stands 0.03 out of the 1.85 dome and so shows as a dark slit. Its
        // arc, 70 to 175 degrees, takes in the telescope's direction of 135.
        slit.Profile(default, [(0, 0), .. Outline.Arc(70, 175, 8).Select(point => point * 1.88)], 1.1, Navy.Darker(0.4))
            .Smooth.Rod(default, (-2.3, 0, 2.3), 0.36, White, 0.5).Rod((-2.2, 0, 2.2), (-2.5, 0, 2.5), 0.58, Gilt)
            .Rod((-2.4, 0, 2.4), (-2.52, 0, 2.52), 0.44, Neon);
    }

    public static void Colossus(Model m)
    {
        var iron = new Paint(Color.Hex(0x6E9C9A)).Shiny(0.4);
        // The pedestal blocks end at 0.5 + 0.8 = 1.3 and body starts there, so heights below count
        // from the statue's feet.
        var body = Plinth(m, Wide, Kerb).Turn(25).Bevelled(default, (5.4, 4.2, 0.5), 0.2, Stone)
            .Bevelled((0, 0, 0.5), (4.2, 3, 0.8), 0.2, Cream).Panel((0, -1.5, 0.65), (1.8, 0.4), Gilt).At(0, 0, 1.3);
        foreach (var side in body.MirroredX)
        {
            // The braziers stand on the ground beside the pedestal, hence their start at -1.3; the
            // flame follows at -1.3 + 1 = -0.3.
            side.Bevelled((0.9, -0.2, 0), (0.9, 1.5, 0.5), 0.15, Gunmetal)
                .Rod((0.9, 0, 0.4), (0.5, 0, 3.2), 0.4, iron, 0.56, 8)
                .Sphere((0.72, -0.25, 1.7), 0.42, Gilt, 8).Sphere((1.4, 0, 5.2), 0.7, Gilt, 8)
                .Cone((3.7, -2.4, -1.3), 0.3, 1, Gunmetal, 0.5, 8).Cone((3.7, -2.4, -0.3), 0.38, 0.9, Flame, sides: 5);
        }
        body.Taper((0, 0, 2.6), (2.1, 1.3, 0.8), (1.5, 1), Gunmetal).Taper((0, 0, 3.4), (1.4, 1, 2.1), (2.5, 1.4), iron)
            .Sign((0, -0.68, 4.7), Outline.Star(0.5), Gilt).Bevelled((0, 0, 5.55), (1, 1.05, 1.15), 0.2, iron)
            .Panel((0, -0.53, 6.05), (0.66, 0.18), Neon).Box((0, 0, 6.6), (0.18, 1.1, 0.4), Red)
            .Rod((1.5, 0, 5.2), (2.3, -0.2, 6), 0.36, iron).Rod((2.3, -0.2, 6), (2.3, -0.3, 7), 0.36, iron)
            .Box((2.3, -0.3, 7.1), (1.2, 0.24, 0.2), Gilt)
            .Taper((2.3, -0.3, 7.3), (0.5, 0.14, 2.4), (0.1, 0.05), Silver)
            .Rod((-1.5, 0, 5.2), (-1.8, -0.7, 3.6), 0.36, iron)
            .Roundel((-1.7, -1.1, 3.5), 1.15, MaterialIconKind.ShieldSword, Navy, Gilt);
    }

    public static void SunTower(Model m)
    {
        Plinth(m, Narrow, Sand).Taper(default, (1.3, 1.3, 5), (0.6, 0.6), White).Cone((0, 0, 4.8), 0.35, 0.4, Gilt, 0.8)
            .Taper((0, 0, 3), (0.92, 0.92, 0.5), (0.85, 0.85), Orange);
        var outer = m.Around(12).Select(side => side.At(0, 2.55));
        // Shifting along y in a turned frame puts the mirrors on rings, all tilted alike relative
        // to the tower. Twelve and seven share no factor, so only one outer mirror lines up with
        // an inner one.
        foreach (var mirror in outer.Concat(m.Around(7).Select(side => side.At(0, 1.55))))
            mirror.Box(default, (0.1, 0.1, 0.3), Slate).At(0, 0, 0.3).Roll(22)
                .Box(default, (1, 0.7, 0.05), White, Blue.Lighter(0.2));
        var sun = m.At(0, 0, 6.1).Sphere(default, 0.8, new Paint(Color.Hex(0xFFE066)).Glowing(), 16);
        sun.Square().Roll(-Camera.World.Tilt).Sign(default, Outline.Star(1.5, 12, 0.62), Flame);
    }

    public static void SeedVault(Model m)
    {
        // The turn lays the outline along y with its tall end at the front, where y is -1 - 2 =
        // -3. The door panels and sign are then placed from m on that face.
        Plinth(m, Wide, Lawn)
            .Peak((-0.9, 1.3, 0), 3.9, 5.4, 51, height => height > 0.45 ? Snow : Slate.Lighter(height * 0.5))
            .Patch((-0.6, -4, 0), (1.3, 2.4), Kerb)
            .At(-0.6, -1).Turn(90)
            .Profile(default, [(-2, 0), (2, 0), (2, 1.6), (-2, 3.4)], 1.9, Concrete.Lighter(0.25));
        m.Panel((-0.6, -3, 0), (1.1, 1.3), Gunmetal).Panel((-0.6, -3, 1.6), (1.6, 1.6), new Paint(Teal).Glowing())
            .Sign((-0.6, -3, 2.4), Outline.Glyph(MaterialIconKind.Sprout, 1.5), new Paint(Cream).Glowing());
        foreach (var house in m.Row((3.5, 0.9, 0), (2.6, -2.2, 0), 2))
        {
            house.Vault(default, (1.8, 2.4, 1.1), Sky.Lighter(0.2), Green);
            foreach (var rib in house.Row((0, -1.1, 0), (0, 1.1, 0), 4))
                rib.Vault(default, (1.86, 0.08, 1.14), White);
        }
        m.FlowerBed((1, -4.1, 0), (1.2, 1), Yellow).Broadleaf((-3, -2.8, 0), 1.3);
    }

    public static void Spaceport(Model m)
    {
        // The value kept is the last frame, on top of the 0.35 high pad, so the rocket's heights
        // count from there, unlike those of the gantry.
        var rocket = Plinth(m, Narrow, Asphalt).Cylinder(default, 1.7, 0.35, Concrete, Gunmetal, 8)
            .Ring((0, 0, 0.35), 1.5, 0.14, Yellow, 8)
            .Lattice((-1.4, -0.9, 0), 0.95, 0.8, 5.6, Brick).Box((-1.4, -0.9, 5.6), (1.1, 1.1, 0.12), Gunmetal)
            .Beam((-1.4, -0.9, 4.6), (0, 0, 4.6), 0.22, Brick).Beam((-1.4, -0.9, 2.8), (0, 0, 2.8), 0.22, Brick)
            .Radome((1.7, 1.7, 0), 0.55).Dish((1.2, -2.1, 0), 0.6).At(0.1, 0.1, 0.35).Smooth;
        rocket.Lathe(default, [(0.5, 0), (0.66, 0.5), (0.66, 3.4), (0.48, 4), (0.48, 5.2)], White)
            .Lathe(default, [(0.48, 5.2), (0.34, 5.9), (0, 6.6)], Red).Cylinder((0, 0, 2.9), 0.68, 0.35, Black)
            .Cylinder((0, 0, 4.4), 0.5, 0.2, Gilt);
        foreach (var booster in rocket.Around(4))
            booster.Lathe((0.85, 0, 0), [(0.34, 0), (0.28, 0.3), (0.28, 1.9), (0, 2.6)], Orange);
    }

    public static void FusionDome(Model m)
    {
        Plinth(m, Wide, Slate).Cylinder(default, 3.7, 0.9, White, sides: 16)
            .Cylinder((0, 0, 0.4), 3.73, 0.18, Neon, sides: 16)
            .Dome((0, 0, 0.9), 3.3, new Paint(Color.Hex(0x7A66DE)).Shiny(), 3, 16).Cone((0, 0, 3.7), 1, 0.5, White, 0.7)
            .Sphere((0, 0, 5.1), 0.6, Neon).Entrance((0, -3.7, 0), 1.2, Gilt);
        foreach (var rib in m.Around(8))
        {
            // The arc is stretched to lie just outside the dome. It stops at 78 degrees, where x
            // is about 0.69 and the height 3.88, so the ribs end inside the cap. The array lets
            // Zip walk the points twice without computing them again.
            var curve = Outline.Arc(0, 78, 5).Select(point => new Vec3(point.X * 3.33, 0, 0.9 + point.Y * 3.05))
                .ToArray();
            foreach (var (from, to) in curve.Zip(curve.Skip(1)))
                rib.Beam(from, to, 0.2, White);
        }
        foreach (var orbit in m.At(0, 0, 5.1).Around(3))
            orbit.Roll(55).Torus(default, 1.15, 0.06, Gilt, 20);
        foreach (var coil in m.Turn(22).Around(4).Select(side => side.At(4.55, 0)))
            coil.Cone(default, 0.62, 1.7, Plaster, 0.36).Torus((0, 0, 1.4), 0.5, 0.09, Neon)
                .Sphere((0, 0, 1.9), 0.36, Gilt);
    }

    /// <summary>
    /// Returns m's own frame, so callers can go on chaining. The cone starts at -0.3 and is 0.3
    /// high, which puts its top at zero; the two discs leave a gold rim 0.16 wide.
    /// </summary>
    static Model Plinth(Model m, double radius, Paint ground) => m
        .Cone((0, 0, -0.3), radius + 0.12, 0.3, Cream, radius, 24).Disc(default, radius - 0.1, Gold, 24)
        .Disc(default, radius - 0.26, ground, 24);
}
