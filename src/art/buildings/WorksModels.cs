/*
 * Builds four works that make, mend or fire military machines by chaining shape calls on the Model
 * it is given. Each method lays its ground with Plot first, then adds buildings, equipment and
 * parked vehicles. At, Turn and Scale give a frame to the calls chained after them, while m, or a
 * variable kept from an earlier step, goes on measuring from its own origin. LoadedLauncher runs
 * Launcher and then adds a missile, so the two must agree on where the pad stands and how high it
 * is.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The works that build and mend vehicles, and the missile launcher.</summary>
static class WorksModels
{
    public static void ArmourFactory(Model m)
    {
        var wall = Color.Hex(0xD3BC94);
        m.Plot(Concrete).Patch((-0.7, -1.9, 0), (5.2, 3), Concrete.Darker(0.15)).Hazard((-0.7, -0.45, 0), (5, 0.2));
        m.Box((-0.7, 1.45, 0), (5, 3.4, 1.7), wall).Box((-0.7, 1.45, 0), (5.06, 3.46, 0.25), Brick);
        // Four teeth stand 1.25 apart, the width of one profile (-0.625 to 0.625), so they meet
        // edge to edge and run from x -3.2 to 1.8, the two ends of the 5-wide hall centred on
        // -0.7. If the hall's width changes, the row and the profile must change with it.
        foreach (var tooth in m.Row((-2.575, 1.45, 1.7), (1.175, 1.45, 1.7), 4))
        {
            tooth.Profile(default, [(-0.625, 0), (0.625, 0), (0.625, 0.7)], 3.4, Navy.Lighter(0.15), wall)
                .Beam((-0.66, 0, 0), (0.68, 0, 0.75), 3.56, Blue.Darker(0.15), 0.05)
                .Turn(90).Windows((0, -0.625, -0.08), (3.2, 0.8), 6, 1, Sky);
        }
        m.At(1.8, 1.45).Turn(90).Windows((0, 0, 0.6), (3.2, 1), 5, 1);
        // The hall's front wall is at y 1.45 - 1.7 = -0.25, so shutters at -0.28 stand just clear
        // of it. At comes before Scale, which leaves the tank 1.4 from its door whatever its
        // scale.
        foreach (var bay in m.Row((-2.05, -0.28, 0), (0.65, -0.28, 0), 2))
            bay.Shutter(default, (1.6, 1.25), Yellow).At(0, -1.4).Turn(-90).Scale(1.2).ParkedTank(Olive);
        m.Roundel((-0.7, -0.28, 1.25), 0.4, MaterialIconKind.Tank, Olive, White)
            .Chimney((2.7, 2.7, 0), 0.28, 3.7).Chimney((2.7, 1.7, 0), 0.28, 3.1)
            .Silo((2.7, 0.4, 0), 0.55, 1, Steel, Yellow).Rod((1.8, 0.4, 0.8), (2.3, 0.4, 0.8), 0.1, Slate)
            .Crates((2.7, -1.2, 0)).Barrels((2.7, -2.7, 0), Olive);
    }

    public static void RepairYard(Model m)
    {
        m.Plot(Concrete.Darker(0.08)).Patch((0.2, -1.6, 0), (3.4, 2.4), Asphalt).Hazard((0.2, -2.9, 0), (3.4, 0.2));
        m.Box((-1.3, 2, 0), (3.8, 2.4, 1.6), Silver).At(-1.3, 2, 1.6).Turn(90)
            .Gable(default, (2.7, 4, 0.8), Orange, Silver);
        m.Shutter((-2.2, 0.8, 0), (1.3, 1.15), Orange).Shutter((-0.4, 0.8, 0), (1.3, 1.15), Orange)
            .Box((-1.3, 1.55, 2), (0.12, 0.12, 0.6), Gunmetal)
            .Roundel((-1.3, 1.45, 2.9), 0.62, MaterialIconKind.Wrench, Navy, White)
            .Block((1.9, 2.3, 0), (2.2, 1.7, 1), Plaster, Orange).Vent((1.5, 2.3, 1.04)).Vent((2.3, 2.3, 1.04));
        var bay = m.At(0.2, -1.5);
        foreach (var leg in bay.MirroredX.SelectMany(side => side.MirroredY))
            leg.Beam((1.9, 0.7, 0), (1.9, 0.08, 2.2), 0.16, Yellow).Box((1.9, 0.4, 0), (0.24, 0.85, 0.14), Gunmetal);
        // Under the crossbeam hang the trolley, a cable from 2.0 down to 1.4 and the turret at
        // 1.12. The tank below is drawn without its turret and at the same 1.25 scale, so that the
        // two match.
        bay.Box((0, 0, 2.15), (4.2, 0.3, 0.26), Yellow).Hazard((0, 0, 2.41), (4.2, 0.3))
            .Box((0, 0, 1.98), (0.5, 0.42, 0.22), Red).Cylinder((0, 0, 1.4), 0.025, 0.6, Black).At(0, 0, 1.12).Turn(-25)
            .Scale(1.25).TankTurret(Olive);
        bay.Scale(1.25).ParkedTank(Olive, withTurret: false);
        bay.Sphere((0.5, -0.62, 0.36), 0.09, Neon, sides: 4).At(0.6, -0.9).Turn(180).Bystander(Orange, Gunmetal);
        foreach (var tyre in m.Row((2.9, 0.6, 0.1), (2.9, 0.6, 0.5), 3)
            .Concat(m.Row((2.2, 0.7, 0.1), (2.2, 0.7, 0.3), 2)))
            tyre.Torus(default, 0.22, 0.1, Black);
        m.Barrels((-2.8, -0.4, 0), Red).Box((-2.8, -2.6, 0), (0.7, 0.4, 0.5), Red, Gunmetal).Crate((2.9, -2.9, 0));
    }

    public static void AircraftFactory(Model m)
    {
        m.Plot(Slate.Lighter(0.1));
        foreach (var dash in m.Row((-0.8, -3.2, 0), (-0.8, -0.4, 0), 5))
            dash.Patch(default, (0.1, 0.4), Yellow);
        var hangar = m.At(-0.8, 1.5).Vault(default, (4.9, 3.6, 2.5), Steel.Lighter(0.15), Plaster, sides: 14);
        foreach (var rib in hangar.Row((0, -0.85, 0), (0, 1.7, 0), 4))
            rib.Vault(default, (5, 0.1, 2.55), Slate, sides: 14);
        // The layers of the hangar's front each reach 0.01 further out than the last: arch -1.85,
        // plaster -1.86, black opening -1.87, roundel -1.88. A layer's y is the middle of its
        // depth, so -1.84 with a depth of 0.04 reaches -1.86. On one plane they would hide each
        // other.
        hangar.Vault((0, -1.7, 0), (5.08, 0.3, 2.6), Blue, Blue, 14)
            .Vault((0, -1.84, 0), (4.7, 0.04, 2.38), Plaster, sides: 14).Vault((0, -1.85, 0), (3.7, 0.04, 1.6), Black)
            .Roundel((0, -1.88, 2), 0.34, MaterialIconKind.Airplane, Blue, White)
            .Box((0, 0.2, 2.45), (0.7, 2.4, 0.22), Sky).Gable((0, 0.2, 2.67), (0.9, 2.5, 0.16), Slate);
        m.At(-0.8, -1.7).Turn(-90).Scale(1.35).ParkedJet(Silver, Blue);
        m.Block((2.55, 2, 0), (1.5, 2.4, 1.5), Plaster, Blue).Dish((2.55, 2.3, 1.54), 0.5)
            .Helipad((2.3, -2.2, 0), 1.05).Barrels((2.7, 0, 0), Yellow).Crates((-2.85, -2.8, 0));
        m.At(2.3, -2.2).Turn(-80).ParkedHelicopter(Olive);
    }

    /// <summary>The pad stands empty: the missile that is loaded is a picture of its own.</summary>
    public static void Launcher(Model m)
    {
        m.Plot(Concrete).Patch((0.2, -2.4, 0), (1.3, 2.2), Asphalt);
        // The plinth is 0.3 high and the steel table on it 0.12, which puts the top at 0.42.
        // RocketMark is set there on the pad's axis, the same point from which LoadedLauncher
        // builds its missile.
        var pad = m.At(0.2, -0.2).Cone(default, 2.1, 0.3, Concrete.Darker(0.12), 1.9, sides: 16)
            .Disc((0, 0, 0.3), 1.75, Gunmetal, 16).Ring((0, 0, 0.3), 1.75, 0.22, Yellow, 16)
            .Cylinder((0, 0, 0.3), 0.8, 0.12, Steel, sides: 16).Disc((0, 0, 0.42), 0.62, Black, 16)
            .Mark(BuildingArt.RocketMark, (0, 0, 0.42));
        foreach (var spoke in pad.Around(8))
            spoke.Patch((1.62, 0, 0.3), (0.22, 0.3), Black).Box((0.9, 0, 0.3), (0.3, 0.14, 0.24), Red);
        var gantry = pad.Turn(24).At(-1, 1, 0.3).Lattice(default, 0.9, 0.8, 3.9, Orange).Antenna((0, 0, 4), 0.8);
        // Each deck's arm points from the gantry at (-1, 1) to the pad's axis and ends at (-0.25,
        // 0.25), about 0.35 from it. The missile's radius is 0.36, so the arms level with its body
        // just touch it.
        foreach (var deck in gantry.Row((0, 0, 1.3), (0, 0, 3.9), 3))
            deck.Box(default, (1.05, 1.05, 0.09), White).Beam((0.3, -0.3, -0.1), (0.75, -0.75, -0.1), 0.16, Silver);
        m.Taper((-2.5, -2.4, 0), (1.8, 1.8, 0.85), (1.3, 1.3), Olive, top: Olive.Lighter(0.1))
            .Box((-2.5, -2.4, 0.45), (1.52, 1.2, 0.14), Black).Box((-2.5, -2.4, 0.45), (1.2, 1.52, 0.14), Black)
            .Dish((-2.5, -2.4, 0.85), 0.45).Radome((2.7, 2.7, 0), 0.62).Silo((1.2, 2.8, 0), 0.45, 1.3, White, Red)
            .Silo((0, 2.8, 0), 0.45, 1.3, White, Red);
        var carrier = m.At(2.75, -2.3).Turn(-90).Scale(1.15).ParkedLorry(Olive).At(-0.7, 0, 0.36).Pitch(28);
        foreach (var tube in carrier.MirroredY)
            tube.Rod((0, 0.14, 0), (1.1, 0.14, 0), 0.11, White).Rod((1.1, 0.14, 0), (1.4, 0.14, 0), 0.11, Red, 0);
    }

    /// <summary>The launcher as lists show it, with a missile on its pad.</summary>
    public static void LoadedLauncher(Model m)
    {
        Launcher(m);
        // The nose starts at the body's own radius and height, 0.36 and 2.7, so no step shows
        // between them; the band's 0.37 lifts it clear of the white.
        var missile = m.At(0.2, -0.2, 0.42).Cylinder(default, 0.36, 2.7, White).Cylinder((0, 0, 1.7), 0.37, 0.3, Red)
            .Lathe((0, 0, 2.7), [(0.36, 0), (0.26, 0.5), (0, 1)], Red);
        foreach (var fin in missile.Around(4))
            fin.Profile(default, [(0.3, 0), (0.75, 0), (0.7, 0.3), (0.3, 0.9)], 0.06, Red);
    }
}
