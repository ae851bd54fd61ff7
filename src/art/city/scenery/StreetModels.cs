/*
 * Models street furniture, yards and roadside scenes, none of which depends on the climate.
 * SceneryArt reaches most of them through RecipeOf, but calls Crowd once for each frame of its
 * flipbook and Prospect for a picture of its own. Repeated things come from rows, mirrored or
 * turned frames, and the index picks colour, gap or height by remainder, so the result is the same
 * each time. Prospect is put together from whole models of other classes.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What stands along the roads.</summary>
static class StreetModels
{
    public static void Lamp(Model m)
    {
        m.Cylinder(default, 0.09, 0.2, Gunmetal, sides: 6).Cone(default, 0.05, 1.5, Gunmetal, 0.03, sides: 6);
        foreach (var arm in m.Square().MirroredX)
            arm.Rod((0, 0, 1.3), (0.24, 0, 1.42), 0.025, Gunmetal).Sphere((0.26, 0, 1.52), 0.11, Lamplight, sides: 8);
    }

    public static void Signal(Model m)
    {
        Color[] lights = [Green, Yellow, Red];
        var head = m.Cylinder(default, 0.04, 0.9, Gunmetal, sides: 6).At(0, 0, 0.85)
            .Box(default, (0.2, 0.2, 0.52), Black);
        foreach (var (face, _) in head.Walls(default, (0.2, 0.2, 0)))
        {
            foreach (var (index, light) in lights.Index())
                face.Sign((0, 0, 0.1 + index * 0.16), Outline.Circle(0.065, 8), new Paint(light).Glowing());
        }
    }

    /// <summary>
    /// The phase is a share of one full wave, so 0 and 1 give the same pose and the frames 0, 0.25,
    /// 0.5 and 0.75 loop without a jump. Adding 2.1 radians for each person keeps neighbours out of
    /// step. Max stops the lower half of the wave from sinking anyone into the ground, while the
    /// flags use both halves and swing 22 degrees either way.
    /// </summary>
    public static void Crowd(Model m, double phase)
    {
        var colors = TrafficArt.Paintwork;
        foreach (var (index, spot) in m.Row((-2.2, 0, 0), (2.2, 0, 0), 15).Index())
        {
            var beat = Math.Sin(Math.Tau * phase + index * 2.1);
            var person = spot.At(0, index % 2 * 0.32, Math.Max(0, beat) * 0.08)
                .Bystander(colors[index * 3 % colors.Count], index % 3 == 0 ? Gold : Bark);
            // Two in three carry a flag, ten of the fifteen.
            if (index % 3 != 1)
            {
                person.At(0.12, 0, 0.42).Pitch(beat * 22).Cylinder(default, 0.015, 0.55, White, sides: 4)
                    .Panel((0.14, 0, 0.35), (0.28, 0.2), index % 2 == 0 ? Owner : White);
            }
        }
    }

    public static void MotorPool(Model m)
    {
        m.Patch(default, (7.4, 6.4), Khaki).Sandbags((-3.5, -3, 0), (3.5, -3, 0))
            .Tent((-2.3, 1.8, 0), (1.9, 2.2, 1.3), Olive).Tent((-0.1, 1.8, 0), (1.9, 2.2, 1.3), Olive)
            .Crates((1.9, 2.2, 0)).Barrels((2.9, 1.2, 0), Olive).Flag((3.1, 2.7, 0), 2, Owner);
        foreach (var bay in m.Row((-2.6, -1.2, 0), (0.6, -1.2, 0), 3))
            bay.Turn(-90).ParkedTank(Olive);
        m.At(2.4, -1.2).Turn(-90).ParkedLorry(Olive, Khaki.Darker(0.2));
    }

    public static void CarPark(Model m)
    {
        m.Patch(default, (5.6, 4.8), Kerb).Patch(default, (5.3, 4.5), Asphalt.Lighter(0.08)).Lamp((2.6, 2.2, 0), 1.5);
        foreach (var (row, side) in m.Around(2).Index())
        {
            foreach (var (index, bay) in side.Row((-2, 1.45, 0), (2, 1.45, 0), 6).Index())
            {
                // Bays are 0.8 apart with lines at 0.4 to either side, so neighbours share a line.
                bay.Patch((-0.4, 0, 0), (0.05, 1.3), White).Patch((0.4, 0, 0), (0.05, 1.3), White);
                // Leaves bays 1 and 5 empty in the first row and bay 3 in the second; the row's
                // shift keeps the two sides from matching.
                if ((index + row * 2) % 4 != 1)
                    bay.Turn(90).ParkedCar(TrafficArt.Paintwork[(index + row * 3) % TrafficArt.Paintwork.Count]);
            }
        }
    }

    public static void Depot(Model m)
    {
        Color[] lines = [Red, Blue, Orange, Teal, White];
        m.Patch(default, (5.6, 4.8), Concrete).Hazard((0, -2.25, 0), (5.6, 0.2)).Barrels((2.1, -1.4, 0), Blue);
        for (var box = 0; box < 11; box++)
        {
            // Fills three columns, then three rows, then starts a new layer 0.6 higher: boxes 0 to
            // 8 cover the ground, and 9 and 10 land on boxes 0 and 1. Stepping the colours by 2
            // out of 5 keeps boxes next to each other in a row different.
            m.Container((box % 3 * 1.7 - 1.7, 1.7 - box / 3 % 3 * 0.85, box / 9 * 0.6), lines[box * 2 % lines.Length]);
        }
        m.At(-0.6, -1.4).Scale(1.2).Forklift();
    }

    public static void Turbine(Model m)
    {
        // Smooth covers the tower and the capsule, and Faceted ends it before the blades. The hub
        // frame sits at the capsule's front end, so Pitch swings each blade round that point.
        var hub = m.Cylinder(default, 0.45, 0.12, Concrete).Smooth.Cone(default, 0.2, 5, White, 0.09)
            .Capsule((0, 0.35, 5), (0, -0.35, 5), 0.17, White).Faceted.At(0, -0.35, 5);
        for (var blade = 0; blade < 3; blade++)
        {
            hub.Pitch(blade * 120 + 15)
                .Profile(default, [(-0.05, 0), (0.22, 0.5), (0.06, 1.9), (-0.05, 1.9)], 0.05, White)
                .Box((0, 0, 1.9), (0.11, 0.05, 0.35), Red);
        }
    }

    /// <summary>The end of a road that is being laid towards +y.</summary>
    public static void Roadworks(Model m)
    {
        // Nine bands 0.375 apart and 0.375 wide join into one unbroken bar; the odd number makes
        // both ends red.
        foreach (var (index, band) in m.Row((-1.5, -0.6, 0.4), (1.5, -0.6, 0.4), 9).Index())
            band.Box(default, (0.375, 0.08, 0.26), index % 2 == 0 ? Red : White);
        foreach (var side in m.MirroredX)
        {
            side.Box((1.5, -0.55, 0), (0.1, 0.1, 0.75), Gunmetal).Sphere((1.5, -0.55, 0.82), 0.11, Flame);
            foreach (var cone in side.Row((1.2, -1.4, 0), (1.6, -3, 0), 3))
                cone.Cone(default, 0.15, 0.4, Orange, 0.03).Cone((0, 0, 0.16), 0.11, 0.1, White, 0.08);
        }
        // Each roller's axis is as high as its radius, 0.3 and 0.26, so both rest on the ground.
        m.At(-0.6, 1).Smooth.Rod((-0.45, 0.5, 0.3), (0.45, 0.5, 0.3), 0.3, Steel)
            .Rod((-0.45, -0.4, 0.26), (0.45, -0.4, 0.26), 0.26, Black)
            .Bevelled((0, -0.1, 0.3), (0.7, 1, 0.35), 0.05, Yellow)
            .Box((0, -0.25, 0.65), (0.55, 0.5, 0.35), Glass, Yellow);
        m.At(0.7, 3.2).Turn(60).Scale(1.2).Excavator(Orange);
        m.Heap((-0.9, 4, 0), 0.8, Stone).At(0.8, 0.6).Bystander(Orange, Yellow);
    }

    public static void Billboard(Model m)
    {
        // The last At moves to the board's front face, y -0.1, and 1.24 above the ground. The sky,
        // the grass strip and the signs all start from that plane, so they must be added from back
        // to front. The lamps use the same frame: their 2.3 is 3.54 above ground, just over the
        // board's top at 3.5.
        var board = m.Lattice((-1.4, 0.3, 0), 0.45, 0.35, 2.4, Gunmetal)
            .Lattice((1.4, 0.3, 0), 0.45, 0.35, 2.4, Gunmetal)
            .At(0, 0, 1.1).Box(default, (4.6, 0.2, 2.4), White).Box((0, -0.25, -0.05), (4.6, 0.5, 0.06), Slate)
            .At(0, -0.1, 0.14)
            .Panel(default, (4.3, 2.12), new Paint(Blue).Glowing())
            .Panel(default, (4.3, 0.4), new Paint(Lawn).Glowing())
            .Sign((-0.95, 0, 1.12), Outline.Glyph(MaterialIconKind.Factory, 1.8), new Paint(White).Glowing())
            .Sign((1.1, 0, 1.2), Outline.Glyph(MaterialIconKind.ArrowTopRightThick, 1.7), new Paint(Yellow).Glowing());
        foreach (var spot in board.Row((-1.5, 0, 2.3), (1.5, 0, 2.3), 3))
            spot.Rod(default, (0, -0.35, 0.15), 0.03, Gunmetal).Sphere((0, -0.35, 0.12), 0.1, Lamplight);
    }

    public static void Prospect(Model m)
    {
        // The road lies 0.12 below the four plots, which stand at height 0. Its dashes and the
        // lorry need the same -0.12, or they would float.
        m.Patch((0, 0, -0.12), (17.4, 17.4), Asphalt);
        foreach (var dash in m.Around(4).SelectMany(arm => arm.Row((2, 0, -0.12), (8, 0, -0.12), 5)))
            dash.Patch(default, (0.7, 0.1), Cream);
        HeavyModels.NuclearPlant(m.At(-5, 5));
        HeavyModels.Refinery(m.At(5, 5));
        FactoryModels.Beverages(m.At(-5, -5));
        FarmModels.Plantation(m.At(5, -5));
        m.At(0.6, -5, -0.12).Turn(90).Scale(1.3).ParkedLorry(Red, White);
    }
}
