/*
 * Sets up one scene of props per class of commander; the themes in ClassArt hold these methods as
 * their Scene. Prop places, turns and then scales a single object, while ground, walls and hills
 * are built straight in stage units. Smaller y is nearer the viewer, so large props at low y and
 * small ones at high y deepen the view.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What stands in the backdrop of each class, on a stage 28 units wide, seen from the front.</summary>
static class ClassScenes
{
    public static void Rampart(Model m)
    {
        // At 32 wide the wall passes both edges of the 28-unit stage. The gatehouse's front is at
        // 6.6 - 0.7 = 5.9, where its panels lie.
        m.Box((0, 7, 0), (32, 1, 2), Concrete).Box((0, 6.6, 0), (4.6, 1.4, 3.2), Plaster)
            .Panel((0, 5.9, 0), (3, 2.3), Navy).Panel((0, 5.9, 2.55), (4.6, 0.3), Blue);
        foreach (var merlon in m.Row((-15, 6.6, 2), (15, 6.6, 2), 28))
            merlon.Box(default, (0.65, 0.3, 0.45), Concrete);
        foreach (var side in m.MirroredX)
        {
            Prop(side, 8.5, 4.5, 2.4, 25).Watchtower(default, 1.7, Blue);
            Prop(side, 3, 5.5, 2, 0).Flag(default, 2.6, Blue);
            Prop(side, 8, -3, 2.6, 20).Sandbags((-1, 0, 0), (1, 0, 0), 3);
            Prop(side, 12.5, 1, 2.6, 0).Tree(default, 1, Climate.Snow);
        }
    }

    public static void Diggings(Model m)
    {
        foreach (var (x, y, size) in new[] { (-10.5, 8, 4), (-5.5, 10, 2.8), (11, 9, 3.4) })
            m.Cone((x, y, 0), size, size * 0.8, Wood, 0.5, 7);
        foreach (var x in new[] { -8, 6 })
            Prop(m, x, 5, 2, 30).Lattice(default, 1.3, 0.4, 3, Orange);
        Prop(m, 10, 2, 2.4, -25).Silo(default, 0.6, 1.6, Plaster, Orange).Barrels((-1.2, -0.4, 0), Gunmetal, Orange);
        Prop(m, -2, 3, 2.8, -25).ParkedLorry(Yellow, Slate);
        Goods.IngotPack(Prop(m, -10, -3, 0.9, 35), Gold, 5);
        Goods.IngotPack(Prop(m, 7, -4, 0.9, 35), Silver, 4);
    }

    public static void Airfield(Model m)
    {
        m.Patch((0, -2, 0), (40, 11), Asphalt.Lighter(0.15));
        foreach (var dash in m.Row((-14, -2, 0), (14, -2, 0), 9))
            dash.Patch(default, (1.8, 0.5), White);
        foreach (var x in new[] { -10.5, -4 })
            Prop(m, x, 8, 1, 25).Vault(default, (5, 4, 2.6), Steel, Gunmetal);
        m.Cone((10, 7, 0), 1, 4, Plaster, 0.7).Cone((10, 7, 4), 1.1, 0.9, Glass, 1.45)
            .Cone((10, 7, 4.9), 1.7, 0.5, Red, 0.3);
        Prop(m, -8, -1, 3.2, -35).ParkedJet(Silver, Blue);
        Prop(m, 6, 3, 3, -150).ParkedHelicopter(Olive);
        foreach (var (x, z) in new[] { (4, 7.8), (0, 8.6), (0.5, 6.6) })
            m.At(x, 4, z).Pitch(12).Roll(35).Scale(1.5).ParkedJet(White, Blue);
    }

    public static void TankColumn(Model m)
    {
        // Size falls as y grows, from 4 at y -2 to 2 at y 10, which makes the column look longer.
        // Only the tank at x 9 passes the test and takes the other heading.
        foreach (var (x, y, size) in new[] { (-9, -2, 4), (9, 0, 3.6), (-3, 5, 2.8), (3.5, 8, 2.3), (-11, 10, 2) })
            Prop(m, x, y, size, x > 8 ? -140 : -35).ParkedTank(Olive.Lighter(0.1));
        foreach (var (x, y) in new[] { (12.5, 8), (9.5, 11), (-7, 11) })
            Prop(m, x, y, 2.4, x * 20).Tree(default, 1, Climate.Desert);
    }

    public static void Camp(Model m)
    {
        // The offset repeats every 3 trees and the size every 4, so a pairing returns only after
        // 12 and the row looks irregular.
        foreach (var (tree, i) in m.Row((-14, 11, 0), (14, 11, 0), 15).Select((tree, i) => (tree, i)))
            Prop(tree, 0, i % 3, 1.7 + i % 4 * 0.25, i * 40).Tree(default, 1, Climate.Green);
        foreach (var (x, y) in new[] { (-11, 3), (-6, 6), (11, 5) })
            Prop(m, x, y, 1, -x * 3).Tent(default, (3.4, 3.6, 2.3), Khaki);
        Prop(m, 1, 6, 2.2, 0).Flag(default, 2.6, Blue);
        Prop(m, -9, -4, 2.4, 30).Crates(default);
        // Three ranks of five; whole-number division gives the rank. Soldier 7 is column 2 of rank
        // 1: x = 3.5 + 2.6 + 0.4 = 6.5 and y = 0.
        for (var soldier = 0; soldier < 15; soldier++)
            Prop(m, 3.5 + soldier % 5 * 1.3 + soldier / 5 * 0.4, soldier / 5 * 2 - 2, 2.8, 0).Bystander(Olive, Blue);
    }

    public static void Scrapyard(Model m)
    {
        foreach (var (x, height) in new[] { (-12, 5), (-8.5, 3.2), (-3, 4.2), (4, 2.8), (8, 5.6), (12, 3.8) })
        {
            // The remainder keeps the sign of x: -8.5 gives -2.5 and a pitch of -7.5, 8 gives 6,
            // and -12, -3 and 12 stay upright.
            var ruin = Prop(m, x, 9, 1, 25).Pitch(x % 3 * 3).Box(default, (2.4, 2, height), Asphalt);
            for (var floor = 1; floor < height - 0.5; floor++)
                ruin.Panel((floor % 2 - 0.5, -1, floor), (0.7, 0.45), Black);
        }
        foreach (var (x, y, size) in new[] { (-9.5, -1, 1.9), (9, 1, 1.5), (4, 4, 0.9), (-4, 5, 0.8) })
        {
            Tools.Droid(m.At(x, y, size * 0.5).Pitch(x * 2).Level().Scale(size));
            m.Cone((x, y, 0), size * 1.7, size * 0.3, Asphalt, size * 0.6, 7);
        }
        Prop(m, 12, -3, 2.4, 0).Barrels(default, Purple, Silver);
    }

    /// <summary>
    /// Scaling comes last, so x and y stay in stage units while offsets inside the prop grow with
    /// size: sandbags from -1 to 1 at size 2.6 cover 5.2.
    /// </summary>
    static Model Prop(Model m, double x, double y, double size, double turn) => m.At(x, y).Turn(turn).Scale(size);
}
