/*
 * Models the intelligence centre, institute, drop zone and airport by adding solids to the Model
 * passed in, with z up and the entrance side towards negative y. The public methods lay the plot
 * first and then place buildings and details on it; larger details are left to private methods,
 * which draw around an origin the caller has moved into place. Calls such as At and Turn return a
 * moved model and leave the first one as it was, so new statements start again from plot
 * coordinates. Windsock is an extension method, which lets it stand inside a chain.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The buildings that gather knowledge, and those that planes fly to.</summary>
static class ServiceModels
{
    public static void IntelligenceCentre(Model m)
    {
        var dark = Color.Hex(0x46526B);
        // The closing At and Turn serve the dish alone, which sits at 2.05, slightly sunk into the
        // drum that ends at 1.84 + 0.25 = 2.09.
        m.Plot(Slate.Lighter(0.25)).Patch((-1.2, -2.2, 0), (1.3, 2.6), Asphalt)
            .GlassBlock((-1.2, 1.3, 0), (3.6, 3.2, 1.8), dark, Navy).Entrance((-1.2, -0.33, 0), 1.1, Purple)
            .Roundel((-1.2, -0.4, 1.5), 0.48, MaterialIconKind.Eye, Black, Neon)
            .Cylinder((-1.2, 1.4, 1.84), 0.9, 0.25, dark).Vent((0.1, 2.4, 1.84)).At(-1.2, 1.4, 2.05).Turn(15)
            .Dish(default, 1.45);
        m.Lattice((2.4, 2.5, 0), 1.1, 0.25, 3.8, Red).Antenna((2.4, 2.5, 3.8), 1)
            .Box((2.4, 2.5, 2.6), (0.8, 0.8, 0.06), White).Rod((2.4, 2.3, 3.1), (2.4, 2.1, 3.1), 0.24, White)
            .Rod((2.6, 2.5, 2.1), (2.85, 2.5, 2.1), 0.24, White).Box((2.1, -0.2, 0), (2, 2, 0.6), dark, Slate)
            .Radome((2.1, -0.2, 0.6), 0.75).Radome((2.6, -2.4, 0), 0.45);
        // The origin is moved to the front wall of the low box, at y = -0.2 - 1 = -1.2.
        m.At(2.1, -1.2).Windows(default, (1.8, 0.6), 4, 1, Neon);
        // The front fences leave a gap from x = -2 to -0.4 for the drive, which spans -1.85 to
        // -0.55, and the red beam closes it. Move the drive and these must follow.
        m.Fence((-3.35, -3.35, 0), (-2, -3.35, 0)).Fence((-0.4, -3.35, 0), (3.35, -3.35, 0))
            .Fence((3.35, -3.35, 0), (3.35, 1, 0)).Box((-2.5, -2.6, 0), (0.6, 0.6, 0.75), Plaster, dark)
            .Panel((-2.5, -2.9, 0.35), (0.4, 0.25), Glass).Beam((-2, -3.1, 0.35), (-0.5, -3.1, 0.35), 0.07, Red)
            .At(0.6, -2).Turn(-90).Scale(1.2).ParkedCar(Black);
        m.At(-0.6, -1.2).Bystander(Black, Black);
    }

    public static void Institute(Model m)
    {
        m.Plot(Concrete.Lighter(0.2)).Patch((-1.7, -2.4, 0), (3.4, 2), Lawn);
        var rotunda = m.At(-1.2, 1.2).Cylinder(default, 2, 1.6, White, sides: 20)
            .Cylinder((0, 0, 0.55), 2.02, 0.6, Glass, sides: 20)
            .Cylinder((0, 0, 1.6), 2.15, 0.18, Blue, White, sides: 20)
            .Dome((0, 0, 1.78), 1.8, new Paint(Sky).Shiny(0.5), 1.6, sides: 20).Cylinder((0, 0, 3.3), 0.3, 0.14, White)
            .Antenna((0, 0, 3.4), 0.7);
        // Scales a quarter arc by the dome's own radius of 1.8 and height of 1.6, starting at its
        // base of 1.78, so the ribs follow its surface. These numbers must change together with
        // the Dome call.
        var curve = Outline.Arc(0, 90, 5).Select(point => new Vec3(point.X * 1.8, 0, 1.78 + point.Y * 1.6)).ToArray();
        // The rotunda has 20 sides of 18 degrees and the spokes are 36 apart, so they meet every
        // second side at the same place; the turn of 9 shifts them by half a side.
        foreach (var spoke in rotunda.Turn(9).Around(10))
        {
            spoke.Box((2.02, 0, 0), (0.12, 0.14, 1.6), White);
            foreach (var (from, to) in curve.Zip(curve.Skip(1)))
                spoke.Beam(from, to, 0.06, White);
        }
        m.Block((1.9, 0.3, 0), (2.6, 3, 1.5), Plaster, Teal).Entrance((1.9, -1.2, 0), 1, Teal)
            .Silo((2.8, 2.7, 0), 0.42, 1.5, Silver, Teal).Silo((1.7, 2.7, 0), 0.42, 1.5, Silver, Teal)
            .Patch((1.9, -2.6, 0), (1.1, 1.8), Cream);
        // The argument draws the stand first and then passes on a model moved, turned and tilted
        // for the atom.
        Atom(m.Cone((2, 0.4, 1.54), 0.35, 0.3, Slate, 0.08).At(2, 0.4, 2.5).Turn(45).Roll(55));
        // Three ranks of two give six panels, at y = -2.85 and -1.95.
        foreach (var panel in m.Row((-2.7, -2.85, 0), (-0.7, -2.85, 0), 3)
            .SelectMany(rank => rank.Row(default, (0, 0.9, 0), 2)))
            panel.SolarPanel(default);
        m.Cypress((0.8, -2.9, 0), 0.8).Cypress((3, -2.9, 0), 0.8).At(1.8, -2.3).Bystander(White, Bark);
    }

    public static void DropZone(Model m)
    {
        m.Plot(Lawn.Darker(0.05));
        // The pad is 0.08 thick, so its markings and DropMark lie at that height. They are placed
        // from the moved origin and go with the pad if it is moved.
        var target = m.At(0.5, -0.5).Cylinder(default, 2.6, 0.08, Concrete, sides: 28)
            .Disc((0, 0, 0.08), 2.4, Asphalt, 28).Ring((0, 0, 0.08), 2.2, 0.22, White, 28)
            .Ring((0, 0, 0.08), 1.5, 0.26, Orange, 28).Disc((0, 0, 0.08), 0.7, White, 20)
            .Disc((0, 0, 0.08), 0.38, Red, 20).Mark(BuildingArt.DropMark, (0, 0, 0.08));
        // A radius of 2.5 puts the lamps on the bare rim, between the asphalt's 2.4 and the pad's
        // 2.6.
        foreach (var spoke in target.Around(12))
            spoke.Cylinder((2.5, 0, 0.08), 0.07, 0.08, Gunmetal, sides: 6)
                .Dome((2.5, 0, 0.16), 0.08, Lamplight, sides: 6);
        m.Block((-2.4, 2.5, 0), (1.8, 1.6, 1), Khaki, Olive).GlassBlock((-2.5, 2.6, 1.04), (1.1, 1, 0.6), Olive)
            .Antenna((-2.5, 2.6, 1.7), 1.3).Container((0, 2.85, 0), Blue).Container((1.7, 2.85, 0), Orange)
            .Container((0.7, 2.85, 0.62), Red).Crates((-2.8, 0.7, 0)).Barrels((2.9, -2.95, 0), Olive)
            .Windsock((3, 1.9, 0));
        Parachute(m.At(-2.4, -2.3));
    }

    public static void Airport(Model m)
    {
        m.Plot(Concrete).Patch((0, -2.25, 0), (7.04, 2.3), Asphalt.Darker(0.1));
        foreach (var dash in m.Row((-2.1, -2.25, 0), (2.1, -2.25, 0), 6))
            dash.Patch(default, (0.45, 0.09), White);
        // Mirroring first and then making a row of six at each end gives twelve bars.
        foreach (var bar in m.MirroredX.SelectMany(end => end.Row((3.1, -3.1, 0), (3.1, -1.4, 0), 6)))
            bar.Patch(default, (0.6, 0.16), White);
        foreach (var light in m.Row((-3.3, -3.45, 0), (3.3, -3.45, 0), 9))
            light.Dome(default, 0.06, Lamplight, sides: 6);
        m.GlassBlock((0.9, 2.1, 0), (4.6, 2.2, 1.2), White).Box((1.8, 0.5, 0.45), (0.45, 1.1, 0.42), Silver, Blue)
            .Box((1.8, 0.1, 0), (0.14, 0.14, 0.45), Gunmetal).Windsock((3.1, -0.5, 0));
        // The vaults stand 1.53 apart and are 1.56 wide, so neighbours overlap by 0.03 and leave
        // no slit. Together they span -1.41 to 3.21, just past the hall's -1.4 to 3.2.
        foreach (var shell in m.Row((-0.63, 2.05, 1.3), (2.43, 2.05, 1.3), 3))
            shell.Vault(default, (1.56, 2.6, 0.55), White, Sky);
        ControlTower(m.At(-2.5, 2.1));
        Airliner(m.At(0, -1.95));
        m.At(-2.2, 0.1).Scale(0.8).ParkedLorry(Yellow, Silver);
    }

    /// <summary>
    /// A Cone's last number is its top radius, so the cab widens from 0.7 to 0.88 between 3.5 and
    /// 4.05. The shaft has narrowed to about 0.43 where the red ring starts, so a ring of 0.45
    /// stands out from it.
    /// </summary>
    static void ControlTower(Model m) => m
        .Block(default, (1.6, 1.8, 0.8), Plaster, Red).Cone((0, 0, 0.8), 0.52, 2.6, White, 0.36, sides: 8)
        .Cylinder((0, 0, 2.3), 0.45, 0.3, Red, sides: 8).Cone((0, 0, 3.2), 0.4, 0.3, White, 0.85, sides: 8)
        .Cone((0, 0, 3.5), 0.7, 0.55, Water, 0.88, sides: 8).Cone((0, 0, 4.05), 0.98, 0.28, Red, 0.4, sides: 8)
        .Antenna((0, 0, 4.3), 0.7);

    static void Airliner(Model m)
    {
        // The nose points along positive x. The hull's underside is at 0.52 - 0.32 = 0.2, where
        // the wheels, of radius 0.1, have their tops, so the plane stands on the ground.
        m.Smooth.Capsule((-0.9, 0, 0.52), (1.55, 0, 0.52), 0.32, White)
            .Rod((-0.9, 0, 0.52), (-2.1, 0, 0.68), 0.32, White, 0.08)
            .Ellipsoid((1.58, 0, 0.66), (0.2, 0.22, 0.11), Navy)
            .Profile((0, 0, 0.7), [(-1.25, 0), (-1.95, 0.85), (-2.25, 0.85), (-2, 0)], 0.07, Blue);
        foreach (var side in m.MirroredY)
        {
            side.Extrude((0, 0, 0.4), [(0.75, 0.2), (-0.35, 1.7), (-0.65, 1.7), (-0.2, 0.2)], 0.06, Silver)
                .Extrude((0, 0, 0.68), [(-1.55, 0), (-2.05, 0.75), (-2.25, 0.75), (-2, 0)], 0.04, Blue)
                .Rod((0.1, 0.75, 0.26), (0.65, 0.75, 0.26), 0.13, Blue, 0.16)
                .Rod((0.65, 0.75, 0.26), (0.66, 0.75, 0.26), 0.12, Black)
                .Rod((0, 0.2, 0.1), (0, 0.34, 0.1), 0.1, Black);
            // At this height the hull is about 0.31 from its middle, and the outer faces of the
            // boxes are at 0.27 + 0.04 = 0.31, so the windows lie almost flush.
            foreach (var porthole in side.Row((-0.8, 0.27, 0.6), (1.15, 0.27, 0.6), 10))
                porthole.Box(default, (0.09, 0.08, 0.08), Navy);
        }
    }

    static void Atom(Model m)
    {
        m.Smooth.Sphere(default, 0.2, new Paint(Orange).Shiny());
        // Roll tilts about x, so the small sphere, which lies on x at the ring's radius, stays on
        // its ring.
        foreach (var orbit in m.Around(3))
            orbit.Roll(68).Smooth.Torus(default, 0.72, 0.04, Neon).Sphere((0.72, 0, 0), 0.09, White);
    }

    static void Parachute(Model m)
    {
        // An even number is needed for the two colours to alternate all the way round; with an odd
        // one, the last and first panels would both be red.
        const int gores = 10;
        m.Crate(default, 0.7, Olive);
        var curve = Outline.Arc(10, 90, 4).Select(point => point * (1.05, 0.8)).ToArray();
        // Turns a point of the side curve into a place on the canopy: its X is the distance from
        // the axis and its Y the height above 1.75. Seams are 36 degrees apart, and seam 10 comes
        // back to seam 0, so the last panel closes the canopy without a special case.
        static Vec3 Seam(Vec2 point, int seam)
        {
            var (x, y) = Vec2.FromAngle(360.0 * seam / gores) * point.X;
            return (x, y, 1.75 + point.Y);
        }
        for (var gore = 0; gore < gores; gore++)
        {
            m.Beam((0, 0, 0.7), Seam(curve[0], gore), 0.018, White);
            foreach (var (low, high) in curve.Zip(curve.Skip(1)))
                m.Face(gore % 2 == 0 ? Red : White, Seam(low, gore), Seam(low, gore + 1), Seam(high, gore + 1),
                    Seam(high, gore));
        }
    }

    /// <summary>
    /// Returns the model it was given and not the turned one, so a caller's chain goes on from its
    /// own origin.
    /// </summary>
    static Model Windsock(this Model m, Vec3 at)
    {
        var sock = m.Cylinder(at, 0.03, 1.4, Silver, sides: 6).At(at + (0, 0, 1.35)).Turn(45).Pitch(-12);
        // A band ends with the radius at which the next begins: 0.14 to 0.12, then 0.12 to 0.1,
        // down to 0.06 after 0.68.
        for (var band = 0; band < 4; band++)
            sock.Rod((band * 0.17, 0, 0), (band * 0.17 + 0.17, 0, 0), 0.14 - band * 0.02,
                band % 2 == 0 ? Orange : White, 0.12 - band * 0.02);
        return m;
    }
}
