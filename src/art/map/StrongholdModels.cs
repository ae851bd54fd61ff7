/*
 * Builds two stronghold models, a gateway and a walled base, out of simple solids chained onto the
 * Model passed in. Base lays out walls and yard, and hands a shifted frame to Keep for the central
 * building. Repeated parts are written once and stamped through MirroredX or Around. Fires and
 * TowerTops give points in Base's own coordinates, but only TowerTops follows the wall constants.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What alliances fight over: the gateway between regions and the war base.</summary>
static class StrongholdModels
{
    public const string EmblemMark = "emblem";

    const double WallReach = 5.3;
    const double TowerHeight = 2;

    /// <summary>
    /// Set by hand to suit Base: the first two lie over the keep's block, which is 1.7 high, so
    /// moving the keep means moving them.
    /// </summary>
    public static readonly Vec3[] Fires = [(-1.2, -0.4, 2), (1.6, 1.4, 2), (-3.4, -3, 0.8), (3.8, 2.6, 0.8)];

    public static IEnumerable<Vec3> TowerTops =>
        from x in (double[])[-WallReach, WallReach]
        from y in (double[])[-WallReach, WallReach]
        select new Vec3(x, y, TowerHeight);

    public static void Gate(Model site)
    {
        // Turned towards the viewer, or the nearer tower would hide the opening.
        var m = site.Turn(24).Cylinder((0, 0, -0.15), 5.4, 0.15, Kerb, sides: 8).Disc(default, 5.2, Concrete, 8)
            .Patch(default, (3.2, 9.6), Asphalt).Hazard((0, -1.3, 0), (3.2, 0.4));
        foreach (var dash in m.Row((0, -4.2, 0), (0, 4.2, 0), 9))
            dash.Patch(default, (0.1, 0.5), Cream);
        foreach (var side in m.MirroredX)
        {
            // Heights stack: the 3.6 pillar and the 0.55 cap end at 4.15, where the antenna and
            // turret stand.
            side.Taper((2.7, 0, 0), (2.3, 2.6, 3.6), (1.6, 1.7), Plaster)
                .Bevelled((2.7, 0, 3.6), (2, 2.1, 0.55), 0.15, Owner, Slate)
                .Beam((2.7, -1.26, 0.5), (2.7, -0.92, 3.2), 0.7, Owner, 0.1).Antenna((2.7, 0.5, 4.15), 1.2)
                .Sandbags((2, -3.2, 0), (3.5, -3.2, 0)).Lamp((1.85, -2.2, 0), 1.4);
            side.At(2.7, -0.2, 4.15).Turn(-90).Scale(1.3).TankTurret(Steel);
        }
        var ring = m.At(0, 0, 1.9).Roll(90).Torus(default, 1.95, 0.3, Gunmetal, 24).Disc(default, 1.7, Neon, 24);
        // Radii shrink from 1.42 to 0.43, so a rim of each disc stays in view; the squared step
        // mixes in 5.5% white at first and 88% at last.
        for (var i = 1; i < 5; i++)
            ring.Disc(default, 1.75 - i * 0.33, new Paint(Color.Lerp(Blue, White, i * i * 0.055)).Glowing(), 24);
        foreach (var clamp in ring.Around(8))
            clamp.Box((1.95, 0, -0.38), (0.66, 0.4, 0.76), Owner);
    }

    public static void Base(Model m)
    {
        m.Plot(Concrete, 11.8).Patch((0, -3, 0), (1.9, 5.4), Asphalt).Helipad((2.5, -2.9, 0), 1.3);
        foreach (var side in m.Around(4))
        {
            side.Cone((WallReach, WallReach, 0), 1.05, TowerHeight - 0.4, Plaster, 0.8, 8)
                .Cylinder((WallReach, WallReach, TowerHeight - 0.4), 1, 0.4, Owner, Slate, 8);
            // Each half spans x from 1 to 4.8, running 0.2 into the 2.4 wide gatehouse and on into
            // the tower, whose side starts at 4.25.
            foreach (var half in side.MirroredX)
                half.Taper((2.9, -WallReach, 0), (3.8, 0.75, 0.95), (3.8, 0.45), Plaster, top: Owner);
            side.Box((0, -WallReach, 0), (2.4, 1, 1.45), Steel, Owner)
                .Shutter((0, -WallReach - 0.5, 0), (1.6, 1.05), Yellow);
        }
        Keep(m.At(-0.4, 0.8));
        m.At(2.5, -2.9).Turn(200).Scale(1.3).ParkedHelicopter(Olive);
        foreach (var bay in m.Row((-3.8, -3.4, 0), (-2, -3.4, 0), 2))
            bay.Turn(-90).Scale(1.15).ParkedTank(Olive);
        m.Vault((3.7, 1.8, 0), (1.9, 3.6, 1.1), Olive, Khaki).Panel((3.7, 0, 0), (0.9, 0.75), Black)
            .Crates((3.9, -0.9, 0)).Radome((-4, 3.6, 0), 0.7).Container((-3.9, -1.6, 0), Orange);
    }

    static void Keep(Model m)
    {
        m.Block(default, (4.8, 4.6, 1.7), Plaster, Owner).Entrance((0.4, -2.3, 0), 1.3, Owner, 0.95)
            .GlassBlock((0, 0.2, 1.74), (3, 3, 1.3), White).Dish((-1.7, -1.6, 1.74), 0.6).Vent((1.9, -1.7, 1.74))
            .Bevelled((0, 0.2, 3.08), (1.7, 1.7, 0.7), 0.2, Steel);
        var board = m.At(0, 0.2, 4.9).Square().Roll(-Camera.World.Tilt).Mark(EmblemMark);
        // The board is 0.25 deep about its middle, so y -0.125 is its front face, where both signs
        // lie.
        board.Profile(default, Outline.Circle(1.45, 8), 0.25, Gold).Sign((0, -0.125, 0), Outline.Circle(1.28, 8), Owner)
            .Sign((0, -0.125, 0), Outline.Glyph(MaterialIconKind.CircleOutline, 2.5), Owner.Darker(0.15));
    }
}
