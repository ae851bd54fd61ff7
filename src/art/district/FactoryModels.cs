/*
 * Builds five factories, each on its own plot with a building, an emblem of its goods and a yard
 * in front, towards negative y. DistrictArt lists the methods as recipes by building type and uses
 * each for both the standing building and its icon. At, Turn and Scale affect the calls chained
 * after them, so a moved part comes last in its chain and the next one starts again from the
 * model.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The factories that make finished goods, each crowned with what it makes.</summary>
static class FactoryModels
{
    public static void Vehicles(Model m)
    {
        Color[] lacquers = [Red, White, Blue, Yellow, Green];
        m.Plot(Asphalt.Lighter(0.15)).Shed((-1.4, 1.5, 0), (3.8, 3.6, 1.5), Silver, Blue, 0.6)
            .Shutter((-2.3, -0.33, 0), (1.3, 1.1), Red).Shutter((-0.5, -0.33, 0), (1.3, 1.1), Red)
            .At(-0.5, -0.9).Turn(-90).ParkedCar(Orange);
        var tower = m.At(2.1, 2).Cylinder(default, 0.45, 3, Sky);
        // Four decks stand at heights 0, 1, 2 and 3. Turning before moving swings the lower three
        // cars around the tower by 20 degrees a deck, while the top one sits in the middle at 1.9
        // times the size. The colours start two places on and wrap, so deck 3 takes (3 + 2) % 5 =
        // 0, red.
        foreach (var (index, deck) in tower.Row(default, (0, 0, 3), 4).Index())
            deck.Cylinder(default, 1.25, 0.12, White, sides: 16).Turn(index * 20).At(0, index < 3 ? -0.8 : 0, 0.12)
                .Scale(index < 3 ? 1 : 1.9).ParkedCar(lacquers[(index + 2) % lacquers.Length]);
        foreach (var pillar in tower.Turn(45).Around(4))
            pillar.Cylinder((1.15, 0, 0), 0.05, 3, Steel);
        // One bay for each lacquer keeps the index in range. Five bays over a length of 4 stand 1
        // apart, so the white line at 0.5 falls halfway between two cars.
        foreach (var (index, bay) in m.Row((-2.6, -2.6, 0), (1.4, -2.6, 0), lacquers.Length).Index())
            bay.Patch((0.5, 0, 0), (0.05, 1.3), White).Turn(-90).Scale(1.15).ParkedCar(lacquers[index]);
        m.Flag((3, -2.8, 0), 1.9, Red).Flag((3, -1.4, 0), 1.9, Blue);
    }

    public static void Beverages(Model m)
    {
        // The chain moves to the middle of the roof for the bottle. Its label and green band have
        // radii of 0.7 and 0.71 against the glass's 0.68, so that each shows over the one beneath.
        m.Plot(Concrete).Block((-1.2, 1.2, 0), (4, 3.6, 1.6), Red, White).Shutter((-1.2, -0.66, 0), (1.3, 1), White)
            .At(-1.2, 1.2, 1.64).Smooth
            .Lathe(default, [(0.6, 0), (0.68, 0.15), (0.68, 1.4), (0.28, 2.1), (0.25, 2.6)], new Paint(Orange).Shiny())
            .Cylinder((0, 0, 0.5), 0.7, 0.65, White).Cylinder((0, 0, 0.72), 0.71, 0.2, Green)
            .Cylinder((0, 0, 2.55), 0.3, 0.2, Red);
        foreach (var vat in m.Row((2.4, -0.3, 0), (2.4, 2.6, 0), 3))
        {
            // The pipe's points are relative to its vat: it rises from the top, crosses 1.9 to x =
            // 0.5 and drops to 1.6, the height of the block's roof.
            vat.Silo(default, 0.62, 1.8, new Paint(Silver).Shiny(), Orange)
                .Pipe(0.07, Steel, (0, 0, 2), (0, 0, 2.3), (-1.9, 0, 2.3), (-1.9, 0, 1.6));
        }
        foreach (var (index, crate) in m.Row((1.3, -2.6, 0), (2.9, -2.6, 0), 3).Index())
        {
            // The turn of 45 degrees puts the four bottles towards the corners of the crate, about
            // 0.14 from its middle along x and y.
            foreach (var bottle in crate.Box(default, (0.62, 0.62, 0.3), index == 1 ? Yellow : Red).Turn(45).Around(4))
                bottle.Cone((0.2, 0, 0.3), 0.1, 0.3, Green, 0.04, sides: 6);
        }
        m.At(-1.6, -2.3).Scale(1.4).ParkedLorry(White, Red);
    }

    public static void Electronics(Model m)
    {
        m.Plot(Kerb).GlassBlock((-0.3, 1.3, 0), (5.4, 3.4, 1.3), White, Navy, Pine)
            .Entrance((-0.3, -0.44, 0), 1.2, Teal).Dish((1.7, 2.2, 1.34), 0.55).Antenna((-2.6, 2.6, 1.34), 1.8);
        // The chip stands upright, its centre at 2.65. With a half-height of 0.9 and pins 0.4
        // long, its lower pins end at 1.35, just on the roof. The navy panel leaves 0.13 of neon
        // showing all round.
        var chip = m.At(-0.6, 1.1, 2.65)
            .Profile(default, [(-0.9, -0.9), (0.9, -0.9), (0.9, 0.9), (-0.9, 0.9)], 0.3, Black)
            .Panel((0, -0.15, -0.55), (1.1, 1.1), Neon).Panel((0, -0.15, -0.42), (0.84, 0.84), Navy);
        for (var edge = 0; edge < 4; edge++)
        {
            // Pitching the frame by a quarter turn at a time carries the same row of four pins to
            // each edge, since the chip is square about its centre.
            foreach (var pin in chip.Pitch(edge * 90).Row((-0.6, 0, 0.9), (0.6, 0, 0.9), 4))
                pin.Box(default, (0.17, 0.14, 0.4), Gold);
        }
        foreach (var trace in m.Row((-2.6, 0.2, 1.34), (1.6, 0.2, 1.34), 6))
            trace.Patch(default, (0.07, 0.8), Gold).Disc((0, -0.4, 0), 0.12, Gold);
        // Mirrors about x = -0.3, the middle of the building, so that the garden flanks the
        // entrance evenly.
        foreach (var side in m.At(-0.3, 0).MirroredX)
            side.Patch((1.9, -2.2, 0), (2.2, 2), Lawn).Hedge((1.9, -3.1, 0), (2.2, 0.3)).Cypress((2.6, -1.8, 0))
                .Lamp((0.7, -2.8, 0));
        m.SolarPanel((1.3, -2.1, 0)).SolarPanel((-1.9, -2.1, 0));
    }

    public static void HomeGoods(Model m)
    {
        m.Plot(Concrete.Lighter(0.15)).Shed((1.6, 1.4, 0), (3, 3.6, 1.4), Cream, Teal)
            .Shutter((1.6, -0.43, 0), (1.5, 1), Teal)
            .Block((-1.7, 1.5, 0), (3, 3, 1.6), Teal.Lighter(0.35)).Entrance((-1.7, -0.02, 0), 1, Yellow)
            .At(-1.7, 1.5, 1.64).Smooth.Lathe(default, [(0.55, 0), (0.5, 0.15), (0.15, 0.3), (0.36, 0.7), (0.08, 1.2)],
                Blue)
            .Cone((0, 0, 1.2), 0.95, 1, Yellow.Lighter(0.25), 0.5).Disc((0, 0, 2.2), 0.44, Lamplight);
        foreach (var washer in m.Row((-2.8, -2.5, 0), (-1.1, -2.5, 0), 3))
        {
            // The door's two discs lie 0.01 in front of the machine; the smaller glass one leaves
            // a steel ring 0.07 wide.
            washer.Bevelled(default, (0.68, 0.62, 0.75), 0.04, White)
                .Sign((0, -0.32, 0.34), Outline.Circle(0.23), Steel)
                .Sign((0, -0.32, 0.34), Outline.Circle(0.16), Glass);
        }
        m.Bevelled((0, -2.5, 0), (0.7, 0.62, 1.3), 0.06, Red).Panel((0, -2.82, 0.85), (0.6, 0.04), Black)
            .At(2, -2.2).Turn(-90).Scale(1.3).ParkedLorry(Teal, Cream);
    }

    public static void Food(Model m)
    {
        Color[] fruit = [Red, Leaf, Orange, Gold];
        m.Plot(Khaki.Lighter(0.2));
        // The silos stand 1.4 apart, twice their radius, so that they just touch.
        foreach (var silo in m.Row((-2.5, 2.5, 0), (0.3, 2.5, 0), 3))
            silo.Cylinder(default, 0.7, 2.9, Cream, sides: 14).Cone((0, 0, 2.9), 0.76, 0.5, Orange, sides: 14);
        // The steel bridge runs at 3.3 from the first silo's middle at x = -2.5 to 1.3, just
        // inside the tower, whose wall is at 1.2.
        m.Block((2, 2.4, 0), (1.6, 1.6, 3.6), Brick.Lighter(0.15), Cream)
            .Box((-0.6, 2.5, 3.3), (3.8, 0.34, 0.26), Steel)
            .Block((0, 0.1, 0), (5.6, 2.4, 1.3), Cream, Orange)
            .TradeSign((0.6, -0.4, 1.34), MaterialIconKind.Baguette, Orange, 0.68)
            .Chimney((-2, 0.3, 1.3), 0.18, 1).Steam((-2, 0.3, 2.5), 0.6);
        // The awning slopes outwards from the hall's front at y = -1.1. Its nine strips are as
        // wide as their spacing of 0.3, so they close up, with red at both ends.
        foreach (var (index, strip) in m.Row((-2.3, 0, 0), (0.1, 0, 0), 9).Index())
            strip.Beam((0, -1.1, 1.05), (0, -1.8, 0.8), 0.3, index % 2 == 0 ? Red : White, 0.04);
        // The crate's index picks its fruit, so there must be no more crates than colours in the
        // array.
        foreach (var (index, crate) in m.Row((-2.6, -2.6, 0), (-0.4, -2.6, 0), 4).Index())
            crate.Crate(default, 0.5).Dome((0, 0, 0.5), 0.24, fruit[index], sides: 6);
        m.At(1.9, -2.4).Scale(1.3).ParkedLorry(Orange, White);
    }
}
