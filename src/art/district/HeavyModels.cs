/*
 * Draws six industrial scenes, each into the Model it is given, with no result and no state
 * carried from one to the next. A scene starts with Plot and then chains its parts upward from the
 * ground. Many heights are sums written out as plain numbers, so if a hall is raised, the signs
 * and vents on its roof must be raised by hand. Shared machines come from the extension methods in
 * IndustrialParts, and the ingots from MineModels.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Heavy industry and the power plants.</summary>
static class HeavyModels
{
    public static void Refinery(Model m)
    {
        m.Plot(Concrete.Darker(0.1));
        foreach (var (index, column) in m.Row((-2.6, 2.4, 0), (-0.2, 2.4, 0), 3).Index())
        {
            // The columns step down along x: index 0, 1 and 2 give 4, 3.2 and 2.4. Pipe and
            // galleries are placed from this height and follow it.
            var height = 4 - index * 0.8;
            // The pipe drops to 0.6 and then runs 2.6 towards -y, from 2.4 to -0.2, where it meets
            // the green main at the same height.
            column.Smooth.Capsule((0, 0, 0.3), (0, 0, height), 0.4, new Paint(Silver).Shiny())
                .Pipe(0.07, index == 1 ? Red : Yellow, (0, -0.3, height), (0, -0.7, height), (0, -0.7, 0.6),
                    (0, -2.6, 0.6));
            foreach (var gallery in column.Row((0, 0, 1), (0, 0, height - 0.4), 3))
                gallery.Cylinder(default, 0.56, 0.07, Orange);
        }
        m.Lattice((2.7, 2.7, 0), 0.7, 0.25, 3.6, Red).Cylinder((2.7, 2.7, 0), 0.08, 3.8, White)
            .Lathe((2.7, 2.7, 3.8), [(0.06, 0), (0.24, 0.25), (0.14, 0.55), (0, 0.9)], Flame)
            .Silo((-2, -1.8, 0), 1.2, 1.2, White, Green).Block((0.2, -2.6, 0), (1.3, 1.2, 0.8), Plaster, Green)
            .Pipe(0.1, Green, (-2.8, -0.2, 0.6), (1.4, -0.2, 0.6));
        foreach (var tank in m.Row((2.2, -2, 0), (2.2, 0.4, 0), 2))
        {
            // The sphere and its ring are drawn once, when the loop's source is evaluated; the
            // body then adds six legs, as high as the sphere's centre.
            foreach (var leg in tank.Smooth.Sphere((0, 0, 1.15), 0.95, White).Torus((0, 0, 1.15), 0.95, 0.05, Blue)
                .Around(6))
                leg.Cylinder((0.92, 0, 0), 0.05, 1.15, Steel);
        }
    }

    public static void Smelter(Model m)
    {
        var rust = Brick.Darker(0.25);
        // Flame paint marks the way of the metal: from the panel at the furnace's foot, along the
        // channel, whose patch lies on its top at 0.22, to the ladle at y -2.5.
        m.Plot(Stone.Darker(0.1))
            .Lathe((-1.6, 1.3, 0), [(1.3, 0), (1.4, 1), (1.25, 1.6), (0.7, 3), (0.7, 3.4), (0.4, 3.6)], rust, sides: 12)
            .Torus((-1.6, 1.3, 1.3), 1.42, 0.14, Steel).Cylinder((-1.6, 1.3, 2.9), 1, 0.1, Yellow)
            .Disc((-1.6, 1.3, 3.6), 0.36, Flame)
            .Pipe(0.18, Steel, (-1.3, 1.5, 3.2), (-0.6, 2.2, 4), (0.8, 2.5, 2.8)).Chimney((2.9, 1, 0), 0.26, 3.6, Slate)
            .Box((-1.6, 0, 0), (1.2, 0.6, 1.05), Gunmetal).Panel((-1.6, -0.3, 0.2), (0.8, 0.65), Flame)
            .Box((-1.6, -1.2, 0), (0.6, 1.9, 0.22), Gunmetal).Patch((-1.6, -1.2, 0.22), (0.3, 1.9), Flame)
            .Cone((-1.6, -2.5, 0), 0.55, 0.5, Gunmetal, 0.7).Disc((-1.6, -2.5, 0.5), 0.58, Flame)
            .Disc((-1.6, -2.5, 0.5), 0.3, Lamplight)
            .Shed((1.6, -0.5, 0), (2.6, 1.9, 1.1), Slate.Lighter(0.2), rust)
            .Panel((1.6, -1.48, 0), (1.2, 0.85), Flame.Darker(0.2));
        foreach (var stove in m.Row((0.8, 2.5, 0), (2.2, 2.5, 0), 2))
            stove.Cylinder(default, 0.62, 2.4, Steel).Dome((0, 0, 2.4), 0.62, Silver);
        MineModels.Ingots(m.At(2.5, -2.7), Silver);
        MineModels.Ingots(m.At(1, -2.7), Flame.Darker(0.1));
    }

    public static void Centrifuges(Model m)
    {
        m.Plot(Kerb.Darker(0.05)).Box((0, 2.2, 0), (6.2, 2.2, 1.9), White)
            .Box((0, 2.2, 1.2), (6.26, 2.26, 0.35), Yellow)
            .Parapet((0, 2.2, 1.9), (6.2, 2.2), White, Slate).Vent((-2.3, 2.4, 1.94)).Vent((2.3, 2.4, 1.94))
            .TradeSign((0, 2, 1.94), MaterialIconKind.Atom, Green, 0.7).Box((-0.6, -1.1, 0), (5, 3.8, 0.14), Gunmetal)
            .Hazard((-0.6, -3.2, 0), (5, 0.25)).Barrels((2.7, -2.5, 0), Yellow, Black).Transformer((2.7, -0.4, 0));
        // The rows stand at 0.14, on top of the gunmetal slab. Pipe hands the row's view back, so
        // one pipe serves five rotors; its height of 1.65 is the rotor's 1.35 plus the cap's 0.3.
        foreach (var row in m.Row((0, -2.3, 0.14), (0, 0.1, 0.14), 3))
        {
            foreach (var rotor in row.Pipe(0.05, Blue, (-2.5, 0, 1.65), (1.3, 0, 1.65))
                .Row((-2.5, 0, 0), (1.3, 0, 0), 5))
            {
                rotor.Smooth.Cylinder(default, 0.27, 1.35, new Paint(Silver).Shiny())
                    .Cone((0, 0, 1.35), 0.27, 0.3, Steel, 0.05)
                    .Cylinder((0, 0, 0.85), 0.28, 0.16, new Paint(Color.Hex(0x8DFF4A)).Glowing());
            }
        }
    }

    public static void ThermalPlant(Model m)
    {
        // The conveyor climbs from the coal heap to the wall at x 0.6 and ends at 2.2, below the
        // tall block's top at 2.6.
        m.Plot(Concrete.Darker(0.06)).Block((-1.2, 1.1, 0), (3.6, 2, 2.6), Brick, Cream)
            .Block((-1.2, -0.7, 0), (3.6, 1.6, 1.3), Brick.Lighter(0.15), Cream)
            .TradeSign((-1.2, -1, 1.34), MaterialIconKind.LightningBolt, Orange)
            .Heap((2.1, -1.6, 0), 1.15, Black.Lighter(0.06))
            .Conveyor((2.3, -0.9, 0.5), (0.6, 0.8, 2.2), Yellow).CoolingTower((2.2, 2.2, 0), 1.05)
            .Transformer((-2.6, -2.7, 0)).Transformer((-1.5, -2.7, 0)).Lattice((-0.2, -2.7, 0), 0.6, 0.15, 1.7, Silver)
            .Box((-0.2, -2.7, 1.4), (1, 0.06, 0.06), Silver);
        foreach (var stack in m.Row((-2.4, 2.8, 0), (-0.4, 2.8, 0), 2))
            stack.Chimney(default, 0.32, 4.3).Steam((0, 0, 4.5), 0.7, Concrete);
    }

    public static void SolarPlant(Model m)
    {
        m.Plot(Lawn);
        foreach (var row in m.Row((0, -2.7, 0), (0, 0.5, 0), 3))
        {
            foreach (var array in row.Row((-2.3, 0, 0), (2.3, 0, 0), 3))
            {
                // The kept view is tilted by 28 degrees at the top of the post, so the cells can
                // be laid as if the panel were flat.
                var face = array.Cylinder(default, 0.07, 0.5, Steel).At(0, 0, 0.5).Roll(28)
                    .Box(default, (2.05, 1.15, 0.05), White);
                for (var cell = 0; cell < 8; cell++)
                {
                    // Remainder and integer division split eight cells into two rows of four: cell
                    // 5 is column 1, row 1, at (-0.25, 0.275). The shade steps through 0, 3, 1, 4,
                    // 2, 0, 3, 1 times 0.12, so neighbours in a row differ.
                    face.Patch((cell % 4 * 0.5 - 0.75, cell / 4 * 0.55 - 0.275, 0.05), (0.46, 0.5),
                        new Paint(Color.Lerp(Navy, Blue, cell * 3 % 5 * 0.12)).Shiny(0.3));
                }
            }
        }
        m.Block((-1.9, 2.5, 0), (2.4, 1.5, 1.1), White, Yellow).Transformer((0.2, 2.6, 0))
            .TradeSign((-1.9, 2.4, 1.14), MaterialIconKind.WhiteBalanceSunny, Yellow.Darker(0.08), 0.6)
            .Cone((2.3, 2.5, 0), 0.42, 2.6, White, 0.2).Cylinder((2.3, 2.5, 2.6), 0.36, 0.5, Lamplight)
            .Cone((2.3, 2.5, 3.1), 0.44, 0.25, Slate);
    }

    public static void NuclearPlant(Model m)
    {
        // At moves the rest of the chain to the reactor's centre, so anything in plot coordinates
        // has to come before it.
        m.Plot(Concrete.Lighter(0.1)).CoolingTower((-1.9, 1.8, 0), 1.5).CoolingTower((1.5, 1.9, 0), 1.5)
            .Block((1.4, -1.7, 0), (3.4, 2, 1.1), White, Blue).Vent((0.8, -1.6, 1.14)).Vent((2.2, -1.6, 1.14))
            .Entrance((1.6, -2.72, 0), 0.8, Yellow).Pipe(0.13, Blue, (1.5, -0.8, 0.7), (1.5, 0.8, 0.7))
            .At(-1.8, -1.7).Smooth.Cylinder(default, 1.3, 1.4, White, sides: 20)
            .Dome((0, 0, 1.4), 1.3, Silver, sides: 20)
            .Cylinder((0, 0, 1.3), 1.34, 0.16, Blue, sides: 20).Faceted.Turn(30)
            .Roundel((0, -1.32, 0.72), 0.48, MaterialIconKind.Radioactive, Yellow, Black);
    }
}
