/*
 * Draws five commercial scenes into the Model handed in, with no return value and no shared state.
 * Buildings are stacked by written-out heights, and signs and doors are set slightly in front of
 * their wall so that they show. Where a chain calls At near its end, the parts after it are
 * measured from the new origin, so additions in plot coordinates belong before that call.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The district's offices and stores.</summary>
static class TradeModels
{
    public static void Bank(Model m)
    {
        var gilt = new Paint(Gold).Shiny();
        // The front is a sum of heights: base to 0.35, columns of 1.6 to 1.95, beam of 0.2 to
        // 2.15, then the gable. The gilt disc at y -1.36 is 0.01 ahead of the gable's front, -0.2
        // - 1.15 = -1.35.
        m.Plot(Cream.Darker(0.08)).Patch((0, -2.6, 0), (1.5, 1.8), Brick)
            .GlassBlock((0.2, 2.3, 0), (3, 1.8, 4.2), Cream, Teal.Darker(0.3))
            .TradeSign((0.2, 2.2, 4.2), MaterialIconKind.CurrencyUsd, Gold.Darker(0.1), 0.62)
            .Box((0, 0.3, 0), (5.6, 3.2, 0.35), Kerb)
            .Block((0, 0.6, 0.35), (5, 2.2, 1.7), Cream, roof: Teal.Darker(0.2))
            .Steps((0, -1.3, 0), (3.2, 0.7, 0.35), 3, Kerb).Panel((0, -0.56, 0.35), (0.9, 1.1), gilt)
            .Colonnade((-1.4, -1.1, 0.35), (1.4, -1.1, 0.35), 6, 1.6, White)
            .Box((0, -0.6, 1.95), (3.3, 1.4, 0.2), White)
            .Gable((0, -0.2, 2.15), (3.5, 2.3, 0.8), Teal.Darker(0.1), White)
            .Sign((0, -1.36, 2.45), Outline.Circle(0.22), gilt);
        foreach (var side in m.MirroredX)
            side.FlowerBed((1.9, -2.9, 0), (1.7, 0.6), Yellow).Cypress((3.1, -1.9, 0)).Lamp((1, -2.2, 0));
        m.At(3.1, 2.3).Turn(-90).ParkedLorry(Gunmetal, Steel);
        m.At(0.3, -2.6).Bystander(Navy, Black);
    }

    public static void Incubator(Model m)
    {
        // The upper storey starts at 1.25, just above the lower one's 1.2. Its view is turned by
        // 20 degrees, and as it ends the chain, nothing else is turned.
        m.Plot(Lawn).Patch((-0.6, -2.2, 0), (1.2, 2.6), Kerb).Patch((0, 0.9, 0), (6.2, 4.4), Kerb)
            .GlassBlock((-1, 1, 0), (3.6, 3, 1.2), White, Purple.Darker(0.2), Lawn)
            .Entrance((-0.6, -0.54, 0), 1, Purple)
            .At(-1, 1.1, 1.25).Turn(20).GlassBlock(default, (2.8, 2.2, 1.1), White, Purple.Darker(0.1));
        // The bulb's outline ends at radius 0, which closes the top, at 2.4 + 0.5 + 1.86 = 4.76.
        m.At(-1, 1.1, 2.4).Cylinder(default, 0.36, 0.5, Steel).Torus((0, 0, 0.2), 0.36, 0.05, Silver).Smooth
            .Lathe((0, 0, 0.5), [(0.34, 0), (0.45, 0.35), (0.75, 0.8), (0.8, 1.15), (0.62, 1.58), (0.3, 1.8),
                (0, 1.86)],
                new Paint(Yellow.Lighter(0.3)).Shiny());
        m.Cylinder((2.1, 1.5, 0), 1.1, 0.8, White, sides: 14).Cylinder((2.1, 1.5, 0.35), 1.12, 0.25, Glass, sides: 14)
            .Dome((2.1, 1.5, 0.8), 1.05, new Paint(Sky).Shiny(), sides: 12).Fountain((1.9, -2.3, 0), 0.8)
            .Broadleaf((-2.6, -2.5, 0), 1.2).Bush((0.5, -3, 0)).Bush((3, -3, 0)).At(-0.6, -2).Bystander(White, Bark);
    }

    public static void Warehouse(Model m)
    {
        m.Plot(Concrete).Box((-0.7, -0.6, 0), (5.2, 0.8, 0.25), Stone).Hazard((-0.7, -0.9, 0.25), (5.2, 0.2));
        foreach (var hall in m.Row((-2, 1.5, 0), (0.6, 1.5, 0), 2))
        {
            // Shutters start at 0.25, the height of the dock in front. The skylight starts at
            // 2.36, just under the vault's crown at 1.6 + 0.8 = 2.4, so it sits in the curve.
            hall.Box(default, (2.55, 3.6, 1.6), Silver).Vault((0, 0, 1.6), (2.65, 3.75, 0.8), Orange, Silver)
                .Shutter((0, -1.82, 0.25), (1.5, 1.1), Navy).Box((0, 0, 2.36), (0.5, 2.4, 0.1), Sky)
                .Roundel((0, -1.9, 1.9), 0.32, MaterialIconKind.PackageVariantClosed, Navy, White);
        }
        // The outer hall's wall is at 0.6 + 2.55 / 2 = 1.875, so 1.88 puts the windows just
        // outside it.
        m.At(1.88, 1.5).Turn(90).Windows((0, 0, 0.7), (3.4, 0.9), 5, 1);
        m.At(2.8, 2.2).Turn(90).Container(default, Blue).Container((-1.7, 0, 0), Red).Container((-0.3, 0, 0.6), Green);
        m.Crates((-2.6, -2.6, 0)).Crates((2.6, -2.6, 0)).Crate((-1.5, -2.8, 0), 0.6).Barrels((2.7, -1.2, 0), Blue)
            .At(0.5, -2).Turn(-30).Scale(1.3).Forklift();
    }

    public static void Logistics(Model m)
    {
        m.Plot(Asphalt.Lighter(0.1)).Box((-0.9, 2.1, 0), (4.8, 2.4, 1.5), White)
            .Box((-0.9, 2.1, 1.1), (4.86, 2.46, 0.25), Red)
            .Parapet((-0.9, 2.1, 1.5), (4.8, 2.4), White, Slate).Vent((-2.6, 2.4, 1.54)).Vent((0.6, 2.4, 1.54))
            .TradeSign((-1, 1.7, 1.54), MaterialIconKind.TruckFast, Red, 0.65)
            .Block((2.5, 2.4, 0), (1.4, 1.6, 2.4), Plaster, Red)
            .Taper((2.5, 2.4, 2.45), (1.1, 1.2, 0.55), (1.5, 1.6), Glass, top: Red)
            .Antenna((2.5, 2.4, 3), 0.9);
        // The dock loop indexes this array, so it needs at least as many colours as there are
        // docks.
        Color[] cabs = [Red, Blue, Yellow];
        foreach (var (index, dock) in m.Row((-2.5, 0.88, 0), (0.5, 0.88, 0), 3).Index())
        {
            // The remainder staggers the lorries: they stand at -1.2, -2.5 and -1.2 from their
            // docks. Docks are 1.5 apart, so the line at 0.75 falls midway between two.
            dock.Shutter(default, (1.1, 0.95), Yellow).Patch((0.75, -1.6, 0), (0.06, 3), White)
                .At(0, -1.2 - index % 2 * 1.3).Turn(-90).Scale(1.35).ParkedLorry(cabs[index], White);
        }
        m.At(2.6, -0.2).Turn(90).Container(default, Teal).Container((0, 0, 0.6), Orange).Container((-1.9, 0, 0), Blue);
        m.Lamp((-3.2, -3.2, 0), 1.5);
    }

    public static void Agency(Model m)
    {
        m.Plot(Kerb.Darker(0.08)).Block((-0.4, 0.6, 0), (4.8, 2.8, 1.5), White, Purple)
            .Entrance((-0.4, -0.82, 0), 1.3, Orange)
            .Lattice((-2, 1.1, 1.5), 0.5, 0.4, 1.2, Gunmetal).Lattice((1.2, 1.1, 1.5), 0.5, 0.4, 1.2, Gunmetal);
        // The kept view lies on the slab's front face, 0.1 ahead of its middle, so the signs,
        // lines and lamps drawn through it move with the board.
        var board = m.At(-0.4, 0.75, 2.2).Box(default, (5.4, 0.2, 2.5), White).At(0, -0.1, 0.14)
            .Panel(default, (5.1, 2.22), new Paint(Purple).Glowing())
            .Sign((-1.4, 0, 1.1), Outline.Star(1.05, 12, 0.78), new Paint(Yellow).Glowing())
            .Sign((-1.4, 0, 1.1), Outline.Glyph(MaterialIconKind.Bullhorn, 1.25), new Paint(Red).Glowing());
        // Each line is 0.5 shorter than the last and its centre moves by 0.25, which keeps the
        // left ends level: 1.1 - 1.1, 0.85 - 0.85 and 0.6 - 0.6 all give 0.
        foreach (var (index, line) in board.Row((1.1, 0, 1.5), (1.1, 0, 0.4), 3).Index())
            line.Panel((-index * 0.25, 0, 0), (2.2 - index * 0.5, 0.3), index == 0 ? Lamplight : Neon);
        foreach (var spot in board.Row((-2, 0, 2.4), (2, 0, 2.4), 4))
            spot.Rod(default, (0, -0.4, 0.15), 0.03, Gunmetal).Sphere((0, -0.4, 0.12), 0.1, Lamplight);
        m.Cylinder((2.5, -2.4, 0), 0.4, 1.3, Orange).Cylinder((2.5, -2.4, 0.45), 0.41, 0.5, White)
            .Dome((2.5, -2.4, 1.3), 0.5, Teal)
            .FlowerBed((-2.2, -2.8, 0), (2, 0.6), Purple).Broadleaf((3, 2.6, 0)).At(0.6, -2.6).ParkedCar(Red);
    }
}
