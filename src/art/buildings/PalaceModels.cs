/*
 * Builds the palace models out of simple solids, by chains of calls that add to the Model passed
 * in, so the public methods return nothing. Those methods start with Garden, which lays the ground
 * and hands the model on, and then stack up the house. Portico and Cupola are shared parts that
 * draw around the origin they are given, so callers pass them a model already moved by At. In
 * these coordinates z is up and the entrance side faces negative y.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The palace as it is first built, and the four houses that may take its place.</summary>
static class PalaceModels
{
    /// <summary>
    /// Cupola also uses this for its tip, whatever shell paint it gets, so a change here shows on
    /// the steel and copper cupolas too.
    /// </summary>
    static readonly Paint Gilt = new Paint(Gold).Shiny(0.8);
    static readonly Color Copper = Color.Hex(0x5DB39C);

    public static void TownHall(Model m)
    {
        // The roof starts at 1.62, which is 0.12 above the block's height of 1.5. The other Taper
        // roofs on a Block keep that gap, as 2.2 and 2.32 do below, so a taller block needs its
        // roof raised by hand.
        Garden(m).Block((0, 1.5, 0), (4.6, 2.6, 1.5), Cream).Taper((0, 1.5, 1.62), (4.8, 2.8, 0.7), (2.8, 0.2), Brick)
            .Flag((-1.2, -1.2, 0), 1.8, Blue).FlowerBed((1.7, -2.5, 0), (1.4, 0.6), Yellow).Broadleaf((-2.7, -2.4, 0))
            .Broadleaf((2.9, -1, 0)).Bush((1.6, -0.3, 0)).Bush((-1.8, -0.3, 0));
        Portico(m.At(0, 0.2), 1.9, 1.4, 4, Brick);
        Cupola(m.At(0, 1.5, 2.15), 0.58, Steel);
    }

    public static void GovernorsHouse(Model m)
    {
        Garden(m).Block((0.1, 1.7, 0), (4, 2.6, 2.2), Brick, White)
            .Taper((0.1, 1.7, 2.32), (4.3, 2.9, 0.85), (2.2, 0.6), Navy)
            .Block((-2.5, 1.6, 0), (1.4, 2, 1.2), Brick, White)
            .Taper((-2.5, 1.6, 1.32), (1.6, 2.2, 0.5), (0.6, 1), Navy)
            .Cylinder((0.1, 1.7, 3.15), 0.32, 0.5, White, sides: 8).Dome((0.1, 1.7, 3.65), 0.38, Copper, sides: 8)
            .Flag((0.1, 1.7, 3.9), 0.8, Blue);
        // The house is centred on x = 0.1, so the mirror is moved there first: the chimney at 1.4
        // lands at 1.5 and -1.3.
        foreach (var side in m.At(0.1, 0).MirroredX)
        {
            side.Box((1.4, 2, 2.5), (0.36, 0.36, 0.95), Brick, Black).Box((1.2, 0.75, 2.4), (0.45, 0.6, 0.4), White)
                .Gable((1.2, 0.75, 2.8), (0.6, 0.7, 0.22), Navy, White).Panel((1.2, 0.45, 2.48), (0.28, 0.26), Glass)
                .FlowerBed((1.9, -1.3, 0), (1.5, 0.6), Red).Fence((0.8, -3.3, 0), (3.2, -3.3, 0), White, 0.35);
        }
        Portico(m.At(0.1, 0.4), 1.7, 1.5, 4, Navy);
        m.Broadleaf((-2.8, -2.3, 0), 1.1).Broadleaf((2.9, 0.4, 0), 1.2).At(1.9, -2.4).ParkedCar(Navy);
    }

    public static void MarbleManor(Model m)
    {
        // The heights stack: the podium ends at 0.3, block and columns at 1.9, and the slab at
        // 2.06, where the parapet begins. The slab's front edge is at y = -0.45 and the block's at
        // 0.35, so the front columns at -0.25 stand under the overhang.
        Garden(m).Box((0, 1.3, 0), (6.2, 3.8, 0.3), Kerb).Steps((0, -0.6, 0), (2.4, 0.6, 0.3), 3, Kerb)
            .Block((0, 1.6, 0.3), (5.2, 2.5, 1.6), White).Box((0, 1.3, 1.9), (5.9, 3.5, 0.16), White)
            .Parapet((0, 1.3, 2.06), (5.8, 3.4), White, Silver)
            .Colonnade((-2.7, -0.25, 0.3), (2.7, -0.25, 0.3), 10, 1.6, White)
            .Colonnade((2.8, 0.35, 0.3), (2.8, 2.85, 0.3), 5, 1.6, White)
            .Gable((0, 0.2, 2.1), (2.8, 1.5, 0.65), Copper, White).Sign((0, -0.55, 2.36), Outline.Star(0.18), Gold);
        Cupola(m.At(0, 1.7, 2.1), 1, Copper);
        m.Box((0, -2.35, 0), (1.9, 1.9, 0.1), White).Patch((0, -2.35, 0.1), (1.6, 1.6), Water)
            .Fountain((0, -2.35, 0), 0.5);
        foreach (var side in m.MirroredX)
        {
            // At comes last because calls after it are measured from the moved origin; the figure
            // stands on the box, whose top is at 0.35.
            side.Cypress((3, -1.2, 0)).Cypress((3, -2.1, 0)).Cypress((3, -3, 0))
                .Box((1.8, -2.3, 0), (0.36, 0.36, 0.35), Kerb).At(1.8, -2.3, 0.35).Scale(1.2).Bystander(White, White);
        }
    }

    public static void GrandResidence(Model m)
    {
        var sandstone = Color.Hex(0xF0D6A4);
        var tiles = Color.Hex(0x3F5F94);
        Garden(m).Patch((0, -0.6, 0), (3.2, 3), Cream).Block((0, 2.1, 0), (5, 2, 2.2), sandstone)
            .Taper((0, 2.1, 2.32), (5.1, 2.1, 0.6), (4.4, 1.3), tiles, top: Slate)
            .Block((0, 1.7, 0), (1.8, 2.2, 3), sandstone).Taper((0, 1.7, 3.12), (2, 2.4, 1), (0.8, 1), tiles, top: Gilt)
            .Flag((0, 1.7, 4.1), 1, Red).Entrance((0, 0.6, 0), 1, Red)
            .Profile((0, 0.6, 3.3), Outline.Circle(0.3), 0.3, Gilt, White).Fountain((0, -1.4, 0), 0.75);
        foreach (var side in m.MirroredX)
        {
            side.Block((2.4, 0.6, 0), (1.5, 2.6, 1.5), sandstone)
                .Taper((2.4, 0.6, 1.62), (1.6, 2.7, 0.55), (0.9, 2), tiles, top: Slate)
                .FlowerBed((2.1, -2.6, 0), (1.8, 0.7), Purple).Lamp((0.95, -3.1, 0), 0.8);
            // Moving to the turret's centre first makes Around(6) below turn the windows about the
            // turret and not about the plot.
            var turret = side.At(2.65, -0.85).Cylinder(default, 0.58, 2.2, sandstone)
                .Cylinder((0, 0, 2.1), 0.66, 0.12, White).Cone((0, 0, 2.22), 0.7, 1.15, tiles)
                .Sphere((0, 0, 3.4), 0.08, Gilt);
            foreach (var face in turret.Around(6))
                face.Windows((0, -0.565, 0.3), (0.36, 1.7), 1, 2);
        }
    }

    public static void GoldenPalace(Model m)
    {
        // The red steps are 0.01 higher and 0.02 deeper than the white ones, so their faces do not
        // coincide.
        Garden(m).Patch((0, -2, 0), (0.8, 3), Red).Box((0, 1.4, 0), (6.4, 3.8, 0.3), White)
            .Steps((0, -0.5, 0), (2.4, 0.7, 0.3), 3, White).Steps((0, -0.5, 0.01), (0.8, 0.72, 0.3), 3, Red)
            .Block((0, 1.7, 0.3), (5.6, 2.6, 1.6), White, Gilt, Brick)
            .Block((0, 1.6, 1.9), (2.6, 2.4, 0.8), White, Gilt);
        Portico(m.At(0, 0.4, 0.3), 2.4, 1.7, 6, Gilt);
        Cupola(m.At(0, 1.6, 2.74), 1.08, Gilt);
        foreach (var side in m.MirroredX)
        {
            Cupola(side.At(2.1, 1.9, 1.94), 0.55, Gilt);
            // The Lathe pairs are radius and height. The first radius, 0.2, matches the top of the
            // cone, which ends at 0.3 + 2.5 = 2.8.
            side.Cone((2.95, -0.2, 0.3), 0.28, 2.5, White, 0.2).Cylinder((2.95, -0.2, 2.2), 0.36, 0.1, Gilt).Smooth
                .Lathe((2.95, -0.2, 2.8), [(0.2, 0), (0.34, 0.18), (0.28, 0.4), (0.06, 0.62), (0, 1)], Gilt);
            // Moves add up along the chain, so the second guard stands at y = -1.7 - 0.9 = -2.6.
            side.Fountain((1.9, -2.2, 0), 0.7).Palm((3, -3, 0), 0.9).At(0.62, -1.7).Bystander(Red, Black).At(0, -0.9)
                .Bystander(Red, Black);
        }
    }

    static Model Garden(Model m) => m.Plot(Lawn).Patch((0, -1.6, 0), (1.4, 3.8), Cream);

    /// <summary>
    /// The origin must lie at the foot of the front wall, as in TownHall, where 1.5 - 2.6 / 2 =
    /// 0.2. Height is measured from there to the column tops, so the floor's 0.1 is taken off the
    /// columns. The end columns stand 0.15 in from the edges: a width of 1.9 puts them at -0.8 and
    /// 0.8.
    /// </summary>
    static void Portico(Model m, double width, double height, int columns, Paint roof) => m
        .Box((0, -0.4, 0), (width + 0.1, 0.9, 0.1), Kerb).Box((0, -0.02, 0.1), (0.6, 0.1, 0.9), Bark)
        .Colonnade((0.15 - width / 2, -0.65, 0.1), (width / 2 - 0.15, -0.65, 0.1), columns, height - 0.1, White)
        .Box((0, -0.35, height), (width, 0.9, 0.14), White)
        .Gable((0, -0.1, height + 0.14), (width + 0.2, 1.45, 0.55), roof, White)
        .Sign((0, -0.825, height + 0.35), Outline.Star(0.15), Gold);

    static void Cupola(Model m, double radius, Paint shell)
    {
        // Scaling first makes the numbers below multiples of the radius: with 0.55 the drum is 0.9
        // * 0.55 = 0.495 wide from its centre.
        var cupola = m.Scale(radius).Cylinder(default, 0.9, 0.6, White, sides: 16)
            .Cylinder((0, 0, 0.6), 1.04, 0.1, White, sides: 16).Dome((0, 0, 0.7), 0.96, shell, 1.05, sides: 16)
            .Cylinder((0, 0, 1.7), 0.14, 0.25, White).Cone((0, 0, 1.95), 0.18, 0.5, Gilt);
        // Keeping the even turns out of 16 leaves eight windows, on every second side of the drum.
        foreach (var face in cupola.Around(16).Where((_, i) => i % 2 == 0))
            face.Panel((0, -0.89, 0.12), (0.22, 0.36), Glass);
    }
}
