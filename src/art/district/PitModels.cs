/*
 * Draws six digging sites, each into the Model it receives, and returns nothing. Coal, Copper,
 * Aluminium and Uranium set the paint of what they dig once, in a local, and reuse it for heaps,
 * carts, loads or ingots, so a change there recolours the scene. Excavators and lorries are drawn
 * at a view's origin, so a view is placed and scaled for them first. Tracks and carts come from
 * MineModels.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The district's quarry and mines, each with the colour of what it digs.</summary>
static class PitModels
{
    public static void SandQuarry(Model m)
    {
        // The conveyor lifts from the hopper at 0.7 to 2.2, which is above the large heap's peak
        // at 1.9 * 0.9 = 1.71, so its end hangs clear of the sand.
        m.Plot(Sand).Heap((-1.6, 1.5, 0), 1.9, Sand.Lighter(0.15)).Heap((2.3, 2.3, 0), 1.05, Brick.Lighter(0.2))
            .Conveyor((2.2, -0.2, 0.7), (-1.2, 1.3, 2.2), Blue).Lattice((2.4, -0.3, 0), 0.9, 0.9, 0.7, Gunmetal)
            .Taper((2.4, -0.3, 0.7), (0.5, 0.5, 0.7), (1.3, 1.3), Blue, top: Sand.Darker(0.15))
            .Heap((-0.2, -1.6, 0), 0.6, Sand.Darker(0.1)).Rock((-2.9, -0.9, 0), 0.6).Rock((-0.6, -3, 0), 0.4, Teal);
        m.At(-2.2, -2.3).Turn(15).Scale(1.25).Excavator(Yellow);
        m.At(1.9, -2.4).Scale(1.5).DumpTruck(Sand.Lighter(0.15));
    }

    public static void Coal(Model m)
    {
        var coal = new Paint(Black.Lighter(0.06)).Shiny(0.3);
        m.Plot(Stone.Darker(0.15)).Heap((1.6, 1.9, 0), 1.55, coal).Heap((2.2, -1.9, 0), 0.9, coal)
            .Lattice((-1.8, 1.8, 0), 1.5, 1.3, 2.6, Red).Block((-1.8, 1.8, 2.6), (1.8, 1.7, 0.8), Brick, Cream)
            .Conveyor((-1.1, 1.8, 2.3), (1.4, 1.9, 1.6), Yellow).Shed((-2.2, -0.9, 0), (1.9, 2, 1.1), Brick, Gunmetal)
            .Entrance((-2.2, -1.92, 0), 0.7, Yellow).Lamp((-0.8, -3, 0));
        // Mirroring comes before the shift, which puts the wheels at y 2.1 and 1.5; shifted first,
        // both would land in one place. Their centre at 4 less the radius of 0.6 meets the top of
        // the brick house, 2.6 + 0.8 = 3.4.
        foreach (var wheel in m.At(-1.8, 1.8, 4).MirroredY.Select(side => side.At(0, 0.3).Roll(90)))
        {
            foreach (var spoke in wheel.Torus(default, 0.6, 0.06, Gunmetal).Around(6))
                spoke.Beam(default, (0.6, 0, 0), 0.05, Silver);
        }
        MineModels.Track(m.At(0.2, -1.5), 3.6);
        // The carts repeat the track's x of 0.2, so the two must be moved together.
        foreach (var cart in m.Row((0.2, -2.6, 0), (0.2, -0.6, 0), 3))
            MineModels.Cart(cart, coal);
    }

    public static void Copper(Model m)
    {
        var (rock, copper) = (Color.Hex(0xB9744A), new Paint(Color.Hex(0xE8833F)).Shiny());
        m.Plot(rock.Lighter(0.25));
        for (var bench = 0; bench < 4; bench++)
        {
            // The benches shrink as they rise, with reach 2.6, 2, 1.4 and 0.8, but share the
            // corner at (-3.4, 3.4), so the steps show only on the sides that face the pit. Four
            // benches of 0.55 make a wall 2.2 high.
            var (reach, paint) = (2.6 - bench * 0.6,
                bench == 1 ? Color.Lerp(rock, Teal, 0.6) : rock.Lighter(bench * 0.07));
            Outline face = [(0, 0), (0, -reach * 2), (reach * 0.5, -reach * 1.9), (reach, -reach),
                (reach * 2.2, -reach * 0.6),
                (reach * 2.5, 0)];
            m.Extrude((-3.4, 3.4, bench * 0.55), face, 0.55, paint, rock.Lighter(0.3));
        }
        m.At(1.3, 0.2).Turn(130).Scale(1.2).Excavator(Orange);
        m.At(-1.6, -2.7).Scale(1.4).DumpTruck(Teal);
        m.Rock((-0.6, -0.8, 0), 0.8, Teal).Rock((0.2, -1.4, 0), 0.6, copper).Rock((2.9, 0.9, 0), 0.7, copper);
        MineModels.Ingots(m.At(0.9, -2.8), copper);
        // The axis is at 0.45, the radius of the wooden cheeks, so the reels rest on them and the
        // copper stays off the ground.
        foreach (var reel in m.Row((2.6, -2.7, 0.45), (2.7, -1.4, 0.45), 2))
        {
            foreach (var cheek in reel.Smooth.Rod((0, -0.25, 0), (0, 0.25, 0), 0.34, copper).MirroredY)
                cheek.Rod((0, 0.25, 0), (0, 0.31, 0), 0.45, Wood);
        }
    }

    public static void Aluminium(Model m)
    {
        var bauxite = Color.Hex(0xB5503C);
        m.Plot(bauxite.Lighter(0.3)).Mesa((-1.9, 1.9, 0), 1.1, 1.7, 3, bauxite).Heap((2.2, 2.3, 0), 1.1, bauxite);
        // The whole machine is drawn through this view, so its place and heading are set here
        // alone.
        var digger = m.At(0.6, -0.1).Turn(170);
        foreach (var side in digger.MirroredY)
            side.Bevelled((0, 0.55, 0), (1.9, 0.4, 0.4), 0.12, Black).Rod((0, 0.2, 2.7), (2.4, 0.1, 1.3), 0.025, Black);
        // The mast ends at 1.3 + 1.45 = 2.75, and the stays start just below, at 2.7. The wheel's
        // centre at 1.15 less its radius of 1.1 leaves it 0.05 off the ground.
        digger.Cylinder((0, 0, 0.3), 0.7, 0.3, Gunmetal).Block((0, 0, 0.6), (1.6, 1.2, 0.7), White, Blue)
            .Lattice((0, 0, 1.3), 0.7, 0.3, 1.45, Blue).Beam((0, 0, 1), (2.5, 0, 1.2), 0.34, Blue)
            .Beam((0, 0, 1.3), (-1.9, 0, 1.9), 0.3, Blue).Box((-1.9, 0, 1.5), (0.6, 0.6, 0.55), Slate)
            .Rod((0, 0, 2.7), (-1.9, 0, 2), 0.025, Black)
            .Profile((2.5, 0.3, 1.15), Outline.Star(1.1, 10, 0.75), 0.26, Gunmetal, Yellow)
            .Profile((2.5, 0.3, 1.15), Outline.Circle(0.45), 0.34, Slate);
        foreach (var coil in m.Row((0.9, -2.7, 0.4), (2.8, -2.7, 0.4), 3))
        {
            coil.Smooth.Rod((0, -0.35, 0), (0, 0.35, 0), 0.4, new Paint(Silver).Shiny())
                .Sign((0, -0.36, 0), Outline.Circle(0.16), Gunmetal);
        }
        m.At(-2, -2.5).Scale(1.3).DumpTruck(bauxite);
    }

    public static void Lithium(Model m)
    {
        uint[] brines = [0x3FB8D8, 0x63D6C6, 0xA7E59A, 0x52C8D4, 0xD6EA7A, 0xF3E58A];
        m.Plot(Cream.Lighter(0.4));
        foreach (var (index, brine) in brines.Index())
        {
            // Remainder gives the column and integer division the row: index 4 lies at x 0, y
            // -0.5. Six brines fill two rows; a seventh would start a third at y 1.4, inside the
            // building behind.
            m.At(-2.25 + index % 3 * 2.25, -2.4 + index / 3 * 1.9).Box(default, (2.1, 1.75, 0.14), White)
                .Patch((0, 0, 0.14), (1.85, 1.5), brine).Patch((0.3, 0.2, 0.14), (0.7, 0.07), White);
        }
        m.Block((-1.9, 2.2, 0), (2.6, 2, 1.5), Plaster, Teal).Silo((0.3, 2.5, 0), 0.55, 2.2, White, Teal)
            .TradeSign((-1.9, 2, 1.54), MaterialIconKind.BatteryCharging, Teal, 0.62).Heap((2.1, 2.3, 0), 1.15, White)
            .Pipe(0.08, Blue, (0.3, 2, 1.4), (0.3, 1.1, 1.4), (0.3, 1.1, 0.4), (0.3, 0, 0.4), (0.3, 0, 0.1));
    }

    public static void Uranium(Model m)
    {
        var glow = new Paint(Color.Hex(0x8DFF4A)).Glowing();
        m.Plot(Slate.Lighter(0.15)).Peak((-0.9, 1.2, 0), 2.3, 3.2, 5, height => Slate.Lighter(height * 0.3))
            .Vault((-0.9, -0.4, 0), (2.1, 1.8, 1.5), Concrete, Yellow).Vault((-0.9, -1.3, 0), (1.5, 0.04, 1.15), Black)
            .Hazard((-0.9, -1.5, 0), (2.1, 0.3))
            .Roundel((-0.9, -1.3, 1.85), 0.5, MaterialIconKind.Radioactive, Yellow, Black)
            .Watchtower((2.6, 2.6, 0), 1.9, Yellow).Barrels((2.5, -2.5, 0), Yellow, Black)
            .Barrels((2.6, -1.2, 0), Yellow, Black)
            .Fence((3.35, -3.3, 0), (3.35, 1.6, 0)).Fence((0.2, -3.35, 0), (3.3, -3.35, 0));
        foreach (var vein in (Vec3[])[(0.7, 0.3, 0.2), (1.3, 1.2, 0), (-2.6, -0.4, 0), (0, 0.9, 1.3), (1.2, -1.3, 0)])
        {
            // The shards of a vein lengthen and darken with their index: the tips rise to 0.5,
            // 0.65 and 0.8, darkened by 0, 0.16 and 0.32.
            foreach (var (index, shard) in m.At(vein).Around(3).Index())
                shard.Rod(default, (0.25, 0, 0.5 + index * 0.15), 0.16, glow.Darker(index * 0.16), 0.03, sides: 5);
        }
        MineModels.Track(m.At(-0.9, -2.4), 1.8);
        MineModels.Cart(m.At(-0.9, -2.4), glow);
        m.At(-2.2, -2.4).Bystander(Yellow, White);
    }
}
