/*
 * Models the barracks, academy, shelter, garrison and hospital by adding solids to the Model
 * passed in, with z up and the entrance side towards negative y. The public methods lay the plot
 * and then place walls, equipment and figures, using Row, Around and MirroredX to repeat a part in
 * a moved or turned frame. Hut and Cross are helpers: the first draws one barracks hut around its
 * origin, the second makes the outline for the hospital's signs. Heights are written out as
 * numbers, so pieces that rest on one another must be changed together.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The buildings in which troops are trained, housed and kept safe.</summary>
static class TroopModels
{
    public static void Barracks(Model m)
    {
        m.Plot(Khaki).Patch((-0.9, -2, 0), (4.4, 2.4), Sand);
        // The huts are 1.5 wide and stand 1.75 apart, which leaves alleys of 0.25.
        foreach (var hut in m.Row((-2.45, 1.5, 0), (1.05, 1.5, 0), 3))
            Hut(hut);
        m.Watchtower((2.8, 2.6, 0), 1.9, Olive).Crates((2.7, 0.7, 0)).Flag((-3, -0.9, 0), 2.2, Blue);
        // Six files of three make 18 soldiers, at y = -1.3, -1.8 and -2.3. The black box is placed
        // from the soldier's own origin, so it moves with the figure.
        foreach (var soldier in m.Row((-2.2, -1.3, 0), (0.4, -1.3, 0), 6)
            .SelectMany(file => file.Row(default, (0, -1, 0), 3)))
            soldier.Bystander(Olive, Olive.Darker(0.2)).Box((0.14, -0.05, 0.25), (0.03, 0.03, 0.42), Black);
        // Stands at the middle of the files, (-2.2 + 0.4) / 2 = -0.9, and is turned to face the
        // other way from them.
        m.At(-0.9, -3.05).Turn(180).Bystander(Khaki.Darker(0.3), Red);
        foreach (var tyre in m.Row((2, -2.9, 0.07), (2, -1.1, 0.07), 4))
            tyre.Torus(default, 0.17, 0.07, Black, sides: 10);
        foreach (var hurdle in m.Row((2.85, -2.7, 0), (2.85, -0.7, 0), 3))
            hurdle.Fence((-0.35, 0, 0), (0.35, 0, 0), Wood, 0.55).Box((0, 0, 0.5), (0.8, 0.08, 0.08), Red);
    }

    public static void Academy(Model m)
    {
        m.Plot(Lawn).Patch((0, -1.7, 0), (1.5, 3.6), Cream).Disc((0, -2, 0), 1.2, Cream, 20);
        foreach (var side in m.MirroredX)
        {
            // The last At and Turn move the origin to the gun, so its barrel and wheels are given
            // around that point. The wheels have their centre at 0.22 and a radius of 0.22, so
            // they touch the ground.
            side.Block((2.2, 1.3, 0), (1.8, 3.6, 1.5), Brick, Cream)
                .Gable((2.2, 1.3, 1.62), (2, 3.7, 0.75), Navy, Cream)
                .Sign((2.2, -0.55, 1.9), Outline.Circle(0.16), Glass).Hedge((2.3, -3.05, 0), (1.9, 0.3))
                .Flag((1.25, -0.8, 0), 1.7, Blue).At(2.3, -1.9).Turn(-90)
                .Rod((-0.25, 0, 0.25), (0.55, 0, 0.5), 0.1, Gunmetal, 0.07)
                .Rod((0, -0.2, 0.22), (0, -0.14, 0.22), 0.22, Wood).Rod((0, 0.14, 0.22), (0, 0.2, 0.22), 0.22, Wood);
        }
        m.Block((0, 1.8, 0), (2.7, 2.2, 2.2), Brick, Cream).Entrance((0, 0.7, 0), 1, Navy)
            .Box((0, 1.5, 2.2), (1.3, 1.3, 1.35), Cream).Box((0, 1.5, 3.5), (1.5, 1.5, 0.12), White)
            .Taper((0, 1.5, 3.62), (1.4, 1.4, 1.1), (0.06, 0.06), Navy).Sphere((0, 1.5, 4.78), 0.1, Gold);
        // The centre and the size of 1.3 repeat those of the tower box above, so the roundels sit
        // on its walls; resize the tower and these must change too.
        foreach (var (face, _) in m.Walls((0, 1.5, 2.95), (1.3, 1.3, 0)))
            face.Roundel(default, 0.46, MaterialIconKind.ChevronTripleUp, Navy, Gold);
        m.Taper((0, -2, 0), (0.9, 0.9, 0.5), (0.65, 0.65), Stone).At(0, -2, 0.98).Turn(25)
            .Profile(default, Outline.Star(0.58), 0.16, new Paint(Gold).Shiny());
    }

    public static void Shelter(Model m)
    {
        m.Plot(Khaki.Darker(0.05)).Patch((-0.3, -2.4, 0), (2, 2.2), Concrete).Hazard((-0.3, -1.85, 0), (2, 0.22));
        // The Lathe pairs are radius and height, from the foot of the mound up to its closed top
        // at 1.85.
        m.Bevelled((-0.3, 0.9, 0), (5.6, 4.6, 0.5), 0.45, Concrete.Darker(0.1))
            .Lathe((-0.3, 0.9, 0), [(2.55, 0.4), (2.2, 1.15), (1.4, 1.7), (0, 1.85)], Grass.Darker(0.08), sides: 10)
            .Taper((-0.3, -0.9, 0), (3, 1.7, 1.55), (2.2, 1.6), Concrete).Box((-0.3, -1.7, 1.4), (2.4, 0.3, 0.2), Kerb);
        // Roll(90) points the model's z out of the front wall, so heights in this chain are
        // distances outwards: the wheel at 0.18 stands clear of the steel plate, which ends at
        // 0.12.
        var door = m.At(-0.3, -1.72, 0.7).Roll(90).Cylinder(default, 0.68, 0.06, Yellow, sides: 20)
            .Cylinder(default, 0.57, 0.12, Steel, sides: 20).Torus((0, 0, 0.18), 0.24, 0.035, Red);
        // Around turns about the rolled z, so the spokes and bolts go round the middle of the
        // door.
        foreach (var spoke in door.Around(6))
            spoke.Beam((0, 0, 0.18), (0.24, 0, 0.18), 0.04, Red).Sphere((0.46, 0, 0.12), 0.045, Gunmetal, sides: 6);
        // LampMark is set inside the lamp's dome, which reaches from 1.67 to 1.91, and has to move
        // with it.
        m.Cylinder((-0.3, -1.3, 1.55), 0.16, 0.12, Gunmetal).Dome((-0.3, -1.3, 1.67), 0.14, Red.Darker(0.2), 0.24)
            .Mark(BuildingArt.LampMark, (-0.3, -1.3, 1.8));
        // The black ring is 0.01 wider than the concrete, without which it would lie hidden
        // inside; it shows as a dark slit.
        m.Cylinder((-0.3, 1.1, 1.7), 0.7, 0.45, Concrete, sides: 8)
            .Cylinder((-0.3, 1.1, 1.92), 0.71, 0.1, Black, sides: 8)
            .Dome((-0.3, 1.1, 2.15), 0.76, Slate, 0.28, sides: 8).Antenna((-1.5, 1.7, 1.5), 1.6);
        foreach (var vent in (Vec3[])[(1.2, 0.5, 1.2), (1, 1.6, 1.3)])
            m.Cylinder(vent, 0.14, 0.7, Steel).Cone(vent + (0, 0, 0.7), 0.27, 0.16, Slate);
        // The front rows end at x = -1.6 and 1, so the opening is centred on the door at -0.3.
        m.Sandbags((-3.1, -2.3, 0), (-1.6, -2.3, 0), 3).Sandbags((1, -2.3, 0), (2.9, -2.3, 0), 3)
            .Sandbags((3.05, -2.1, 0), (3.05, -0.8, 0), 3).Crates((2, -1.75, 0)).Bush((-1.9, 0, 1.15))
            .Bush((1.6, 0, 0.9)).Bush((2.9, 2.9, 0), 1.2).At(-1.1, -2.8).Bystander(Olive, Olive);
    }

    public static void Garrison(Model m)
    {
        var masonry = Color.Hex(0xC9BFA8);
        m.Plot(Khaki).Patch((0, -2, 0), (1.4, 3), Sand);
        // A turn adds one wall and the tower at one of its ends, so four turns close the square
        // without doubling a corner.
        foreach (var side in m.Around(4))
        {
            side.Taper((0, -2.8, 0), (5.6, 0.6, 0.9), (5.6, 0.4), masonry);
            // The merlons stand on the outer edge of the wall's top. The last ends at 1.9 + 0.13 =
            // 2.03, where the foot of the tower begins: 2.75 - 0.72.
            foreach (var merlon in side.Row((-1.9, -2.9, 0.9), (1.9, -2.9, 0.9), 9))
                merlon.Box(default, (0.26, 0.2, 0.18), masonry.Lighter(0.15));
            // The tower narrows from 0.72 to 0.58 and is about 0.61 at the black band, whose
            // radius of 0.62 keeps it just outside the masonry.
            side.Cone((2.75, -2.75, 0), 0.72, 1.4, masonry, 0.58, sides: 8)
                .Cylinder((2.75, -2.75, 1.08), 0.62, 0.1, Black, sides: 8)
                .Cylinder((2.75, -2.75, 1.4), 0.7, 0.14, Kerb, sides: 8)
                .Cone((2.75, -2.75, 1.54), 0.66, 0.55, Brick, sides: 8);
        }
        // Added after the loop, so the front wall alone has a gatehouse. At 1.45 high it swallows
        // the wall and merlons behind it, which end at 1.08. The dark vault reaches y = -3.31,
        // just past the gatehouse front at -3.3, and so reads as an opening.
        m.Box((0, -2.85, 0), (1.8, 0.9, 1.45), masonry.Lighter(0.1)).Parapet((0, -2.85, 1.45), (1.8, 0.9), Kerb, Slate)
            .Vault((0, -3.28, 0), (1.1, 0.06, 1), Gunmetal, Gunmetal)
            .Roundel((0, -3.33, 1.4), 0.36, MaterialIconKind.Shield, Allied, White);
        m.Block((-0.9, 1.1, 0), (2.6, 2.2, 2.2), masonry.Lighter(0.25), Brick, Khaki).Entrance((-0.9, 0, 0), 0.8, Brick)
            .Flag((-1.5, 1.4, 2.2), 1.4, Allied).Flag((-0.4, 1.5, 2.2), 1.1, Blue).Vent((-0.9, 0.5, 2.24))
            .Tent((1.4, 1.3, 0), (1.3, 1.8, 1.3), Cream).At(1.1, -0.8).Turn(-90).ParkedTank(Olive);
        foreach (var guard in m.Row((-1.6, -0.9, 0), (0.1, -0.9, 0), 5))
            guard.Bystander(Olive, Allied);
    }

    public static void Hospital(Model m)
    {
        m.Plot(Concrete.Lighter(0.1)).Patch((-2.6, -2.3, 0), (1.6, 2.2), Lawn)
            .Patch((1.2, -2.6, 0), (4.4, 1.5), Asphalt);
        m.Block((-1.3, 1.4, 0), (3.6, 3, 3), White, Green, Silver).Block((1.9, 0.9, 0), (2.8, 4, 1.4), White, Green)
            .Helipad((1.9, 0.6, 1.44), 1.15, Green).Vent((1.3, 2.35, 1.44)).Vent((2.4, 2.35, 1.44))
            .Extrude((-1.3, 1.5, 3.04), Cross(1), 0.05, Green).Box((-1.3, -0.15, 0), (1.2, 0.3, 3.3), Plaster)
            .Panel((-1.3, -0.3, 1.05), (0.7, 1.1), Glass.Lighter(0.25))
            .Profile((-1.3, -0.32, 2.72), Cross(0.44), 0.1, Green).Entrance((-1.3, -0.3, 0), 1, Green)
            .Box((-1.3, -0.9, 0.8), (1.9, 1.2, 0.12), Green)
            .Colonnade((-2.1, -1.35, 0), (-0.5, -1.35, 0), 2, 0.8, White);
        // Uses the same point as the Helipad call above, so the two must be moved together.
        m.At(1.9, 0.6, 1.44).Turn(-110).Scale(0.9).ParkedHelicopter(Orange);
        // The markings are given from the lorry's origin, so both ambulances get them in the same
        // places.
        foreach (var ambulance in m.Row((0.3, -2.6, 0), (2.3, -2.6, 0), 2))
        {
            ambulance.ParkedLorry(White, White).Panel((-0.24, -0.3, 0.3), (0.9, 0.07), Red)
                .Sign((-0.24, -0.3, 0.55), Cross(0.14), Green).Box((0.47, 0, 0.64), (0.1, 0.36, 0.07), Neon)
                .Decal((-0.24, 0, 0.78), Cross(0.2), Green);
        }
        m.Broadleaf((-2.8, -2.6, 0)).Bush((-2.9, -1.5, 0)).At(-1.2, -1.9).Bystander(White, Teal);
    }

    static void Hut(Model m)
    {
        // The origin is the middle of the hut's floor. The vault begins at 0.3, on top of the
        // base, so the ribs below start there as well.
        m.Box(default, (1.5, 3.5, 0.3), Concrete).Vault((0, 0, 0.3), (1.5, 3.5, 0.9), Olive, Sand)
            .Panel((0, -1.75, 0), (0.42, 0.72), Gunmetal).Sign((0, -1.75, 0.94), Outline.Star(0.16), Blue)
            .Box((0, -1.85, 0), (0.6, 0.25, 0.08), Kerb).Cylinder((0.2, 0.9, 1.1), 0.07, 0.4, Gunmetal);
        // The ribs are 0.07 wider and 0.04 higher than the vault and would vanish inside it at the
        // same size.
        foreach (var rib in m.Row((0, -1.66, 0.3), (0, 1.66, 0.3), 5))
            rib.Vault(default, (1.57, 0.09, 0.94), Olive.Darker(0.18));
        // Four dormers between -1.25 and 1.25 fall midway between the five ribs, which are 0.83
        // apart. Turn(90) brings the window round to the long side of the hut, 0.15 being half of
        // the box's 0.3.
        foreach (var dormer in m.Row((0.6, -1.25, 0.45), (0.6, 1.25, 0.45), 4))
            dormer.Box(default, (0.3, 0.36, 0.32), Sand, Olive).Turn(90).Panel((0, -0.15, 0.06), (0.26, 0.2), Glass);
    }

    /// <summary>
    /// Reach is the distance from the centre to the end of an arm, and the arms are 0.68 of it
    /// wide: Cross(0.44) is 0.88 across with arms of about 0.3.
    /// </summary>
    static Outline Cross(double reach)
    {
        // Holds three corners out of each quarter's share of the outline. The inner corner at
        // (0.34, 0.34) is left out because the next quarter, turned by 90, begins with it; four
        // quarters give 12 corners in order around the cross.
        Vec2[] arm = [(0.34, -0.34), (1, -0.34), (1, 0.34)];
        return [.. Enumerable.Range(0, 4)
            .SelectMany(quarter => arm.Select(point => point.Rotated(90 * quarter) * reach))];
    }
}
