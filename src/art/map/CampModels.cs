/*
 * Builds the droid bases as recipes that add shapes to the model they are given, and that MapArt
 * turns into map objects. A recipe lays the pad first, whose top is height 0, then sets smaller
 * works on it through the private helpers. Each helper draws round the origin of the model it
 * gets, so the caller chooses place, height and turn beforehand. Droids and turrets face -y.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The droids' bases, from a landed pod to the fortress of their ruling mind.</summary>
static class CampModels
{
    static readonly Color Hull = Color.Hex(0x566078);
    static readonly Color Armour = Color.Hex(0xB9C0CF);
    /// <summary>
    /// Besides the droids' eyes this paints the pad's ring and the bunkers' bands, so a change
    /// shows on every base.
    /// </summary>
    static readonly Paint Eye = new Paint(Color.Hex(0xFF4B3E)).Glowing();

    public static void Pod(Model m)
    {
        Pad(m, 3.1);
        // The profile starts at 0.6, so the hull hangs clear of the pad and the legs carry it. The
        // band's radius of 1.28 stands just outside the hull's 1.25.
        var pod = m.At(-0.3, 0.3)
            .Lathe(default, [(0.5, 0.6), (1.25, 1.1), (1.25, 1.8), (0.5, 2.8), (0, 2.9)], Armour, 8)
            .Cylinder((0, 0, 1.4), 1.28, 0.2, Eye, sides: 8).Antenna((0, 0, 2.8), 1);
        Legs(pod, 4, 1, 1.2, 2);
        Droid(m.At(1.9, -0.2));
        Droid(m.At(0.2, -2));
    }

    public static void Relay(Model m)
    {
        Pad(m, 3.5);
        Bunker(m.At(-0.6, 0.6), 1.7, 1.2).Dish((0, 0, 1.2), 1.4);
        Pylon(m.At(1.3, 2.2), 3);
        Pylon(m.At(-2.2, -1.4), 2.2);
        Turret(m.At(1.9, -0.3));
        Droid(m.At(0, -2.3));
        Droid(m.At(1.3, -2));
    }

    public static void Foundry(Model m)
    {
        Pad(m, 4.3);
        m.Taper((-0.5, 0.8, 0), (4.2, 3, 1.8), (3.4, 2.4), Hull, top: Gunmetal)
            .Box((-0.5, -0.6, 0), (1.9, 0.8, 1.4), Armour)
            .Panel((-0.5, -1, 0), (1.4, 1.1), Eye).Box((-0.5, -2.1, 0), (1.2, 2.2, 0.16), Black)
            .Vault((-0.5, 0.3, 1.8), (1.5, 1.6, 0.6), Armour, Eye);
        foreach (var stack in m.Row((-1.6, 1.6, 1.8), (0.7, 1.6, 1.8), 3))
            stack.Cone(default, 0.42, 1.9, Armour, 0.28, 6).Cylinder((0, 0, 1.5), 0.34, 0.16, Eye, sides: 6)
                .Disc((0, 0, 1.9), 0.2, Eye);
        Droid(m.At(-0.5, -1.7, 0.16));
        Droid(m.At(-0.5, -2.8, 0.16));
        Turret(m.At(2, -1.8));
        Turret(m.At(-2.6, -1.8));
        Pylon(m.At(2.8, 1), 2.6);
    }

    public static void Hive(Model m)
    {
        Pad(m, 5);
        Bunker(m, 2.3, 1.4).Dome((0, 0, 1.4), 1.75, Armour, 1.9, 8).Sphere((0, 0, 3.7), 0.62, Eye, 10)
            .Torus((0, 0, 3.7), 1, 0.1, Hull);
        // Three arms stand 120 degrees apart, and the further turn of 60 puts a pylon midway
        // between two of them.
        foreach (var side in m.Turn(15).Around(3))
        {
            side.Beam((1.5, 0, 0.4), (3.4, 0, 0.4), 0.6, Gunmetal);
            Bunker(side.At(3.4, 0), 1.1, 0.8).Dome((0, 0, 0.8), 0.8, Armour, sides: 6);
            Pylon(side.Turn(60).At(3.9, 0), 2.4);
        }
        Droid(m.At(1.3, -3.3));
        Droid(m.At(3.4, -1.2));
    }

    public static void Overmind(Model m)
    {
        Pad(m, 5.8);
        foreach (var side in m.Around(6))
        {
            side.Taper((4.55, 0, 0), (0.7, 4.6, 0.8), (0.35, 4.6), Hull, top: Armour)
                .Box((4.55, 0, 0.5), (0.56, 3.6, 0.1), Eye);
            // Half of the 60 degree step puts a tower at the corner between two walls. The second
            // At lifts the turret onto the tower's top at 1, and the quarter turn brings its
            // barrels from -y onto the line through the middle.
            Turret(side.Turn(30).At(5.1, 0).Cone(default, 0.75, 1, Hull, 0.6, 6).At(0, 0, 1).Turn(90));
        }
        // Bunker returns the model it was given, so the upper storey can be set on the lower one's
        // roof at 1.3.
        Bunker(Bunker(m, 2.6, 1.3).At(0, 0, 1.3), 1.5, 2);
        Legs(m, 6, 1.2, 2.4, 3.8);
        var head = m.At(0, 0, 4.6).Sphere(default, 1.45, Armour, 10).Torus(default, 1.5, 0.16, Hull).Square()
            .Rod((0, -0.8, 0.25), (0, -1.5, 0.5), 0.8, Black).Sphere((0, -1.3, 0.45), 0.58, Eye);
        foreach (var horn in head.MirroredX)
            horn.Rod((1, 0, 0.6), (1.7, 0, 2.2), 0.3, Hull, 0, 5);
    }

    static void Pad(Model m, double radius)
    {
        m.Decal((0, 0, -0.15), Landforms.Blob(radius * 1.06, 6, roughness: 0.07), 0x6B5F58u)
            .Cone((0, 0, -0.15), radius * 1.04, 0.15, Gunmetal, radius, 6)
            .Disc(default, radius * 0.94, Slate.Darker(0.1), 6)
            .Ring(default, radius * 0.88, 0.08, Eye, 6);
    }

    /// <summary>
    /// The band must stand proud of the sloping wall: at 0.55 of the height the wall has narrowed
    /// to 0.89 of the radius, and the band starts at 0.905.
    /// </summary>
    static Model Bunker(Model m, double radius, double height) => m
        .Cone(default, radius, height, Hull, radius * 0.8, 6).Disc((0, 0, height), radius * 0.72, Gunmetal, 6)
        .Cone((0, 0, height * 0.55), radius * 0.905, height * 0.14, Eye, radius * 0.877, 6);

    /// <summary>
    /// The knee is set from the reach and the height. For the pod, 2 and 1.2 put it 1.7 out and
    /// 1.32 up, with the foot 2 out on the pad.
    /// </summary>
    static void Legs(Model m, int count, double hip, double height, double reach)
    {
        foreach (var leg in m.Around(count))
        {
            var knee = new Vec3(reach * 0.85, 0, height * 1.1);
            leg.Beam((hip, 0, height), knee, 0.26, Hull).Sphere(knee, 0.24, Armour, 6)
                .Rod(knee, (reach, 0, 0), 0.2, Gunmetal, 0.08, 5);
        }
    }

    static void Pylon(Model m, double height) => m
        .Taper(default, (0.7, 0.7, height), (0.2, 0.2), Hull).Torus((0, 0, height * 0.75), 0.36, 0.07, Armour, 8)
        .Sphere((0, 0, height + 0.2), 0.27, Eye, 6);

    static void Turret(Model m)
    {
        m.Cone(default, 0.55, 0.35, Gunmetal, 0.4, 6).Bevelled((0, 0, 0.35), (0.8, 0.8, 0.45), 0.14, Armour, Red);
        foreach (var side in m.MirroredX)
            side.Rod((0.17, -0.3, 0.55), (0.17, -1.1, 0.7), 0.07, Black, sides: 6);
    }

    static void Droid(Model m)
    {
        foreach (var side in m.MirroredX)
        {
            side.Beam((0.2, 0, 0.6), (0.26, 0.15, 0.3), 0.12, Black)
                .Beam((0.26, 0.15, 0.3), (0.24, -0.1, 0), 0.12, Black)
                .Rod((0.36, 0.1, 0.75), (0.36, -0.5, 0.75), 0.08, Gunmetal, sides: 5);
        }
        m.Bevelled((0, 0, 0.55), (0.58, 0.55, 0.48), 0.1, White).Panel((0, -0.275, 0.74), (0.34, 0.13), Eye);
    }
}
