/*
 * Draws the icons of the products from one table. Of asks Made for an id; an id in range gets a
 * ModelSprite whose recipe, Draw, looks up a shape method, a colour and a glyph in Looks and calls
 * the shape. The shapes build a small 3D body and mark it in one of three ways: Label prints the
 * glyph on the front, a Badge is laid over the corner, or the glyph itself becomes the body or its
 * decoration. In the bodies z points up and the front faces negative y, so labels have a negative
 * y.
 */
using Material.Icons;
using K = Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>
/// The goods of the industry, by product id. Raw materials come in sacks, crates and heaps; what the smelter and the
/// refinery make comes in bars, drums and rolls; finished goods are cast as what they are.
/// </summary>
public static class ProductArt
{
    /// <summary>
    /// Both ends are inclusive and span 93 ids. Looks must hold exactly one row for each, so a
    /// change to either bound needs a matching change to the table.
    /// </summary>
    public const int First = 600;
    public const int Last = 692;

    static readonly Color Burlap = Color.Hex(0xC9A86E);
    static readonly Color Cardboard = Color.Hex(0xC79A62);

    /// <summary>
    /// The range check here keeps Draw from indexing outside Looks. Static fields are filled in
    /// textual order and Looks stands below, so no initializer above Looks may cause a product to
    /// be drawn.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite?> Made = new(id =>
        id is >= First and <= Last ? new ModelSprite($"product-{id}", m => Draw(m, id), Shot.Icon(128)) : null);

    /// <summary>
    /// Range takes a count and not an end, hence the + 1: 692 - 600 + 1 = 93.
    /// </summary>
    public static IEnumerable<int> Ids => Enumerable.Range(First, Last - First + 1);

    /// <summary>The picture of a product; null for an id that is none.</summary>
    public static Sprite? Of(int id) => Made[id];

    static void Draw(Model m, int id)
    {
        // The row is found by position: id 622 reads row 22, the steel Bars with the anvil.
        var (shape, color, glyph) = Looks[id - First];
        shape(m, color, glyph);
    }

    /// <summary>
    /// The signature that a method needs to stand in Looks. The name Cast there means this class's
    /// own method, which hides the one from Composition and adapts it to this signature.
    /// </summary>
    delegate void Shape(Model m, Color color, MaterialIconKind glyph);

    /// <summary>
    /// The order of the rows is the data: a row's position plus First is its product id. A row
    /// inserted or removed in the middle shifts the picture of each later product, so new rows
    /// belong at the end, together with a higher Last.
    /// </summary>
    static readonly (Shape Shape, Color Color, MaterialIconKind Glyph)[] Looks =
    [
        // The plantation.
        (Sack, Color.Hex(0xE8C15A), K.Barley), (Bundle, Color.Hex(0x8DBF4A), K.Grass), (Sack, White, K.Cloud),
        (Sack, Color.Hex(0x7A4A2A), K.Coffee), (Crate, Color.Hex(0x7B3F8C), K.FruitGrapes),
        (Crate, Orange, K.FruitCitrus), (Sack, Color.Hex(0x8A5230), K.Seed), (Drum, Color.Hex(0x4A4F4A), K.WaterOutline),
        // The ranch.
        (Can, White, K.Cow), (Crate, Color.Hex(0xF3E2C0), K.Egg), (Crate, Color.Hex(0xC6453C), K.FoodDrumstick),
        (Bundle, Color.Hex(0xF1EEE6), K.Sheep), (Bundle, Color.Hex(0x9C6B3E), K.Layers),
        // The sand quarry.
        (Heap, Sand, K.Grain), (Heap, Color.Hex(0xB8653E), K.Grain), (Heap, Color.Hex(0x59B6C9), K.DiamondStone),
        // The lumber mill and the mines.
        (Logs, Wood, K.Tree), (Heap, Black, K.Fire), (Heap, Color.Hex(0xC06C3A), K.Pickaxe),
        (Heap, Color.Hex(0xB5563A), K.Pickaxe), (Heap, Color.Hex(0xC7D7E4), K.Pickaxe), (Heap, Color.Hex(0x93C94B), K.Radioactive),
        // The smelter.
        (Bars, Steel, K.Anvil), (Roll, Color.Hex(0xCD8552), K.Connection), (Sheets, Silver, K.Layers),
        (Sheets, Sky, K.WindowClosedVariant), (Bars, Color.Hex(0x4C5566), K.Chip), (Bars, Gold, K.Gold),
        (Bars, Color.Hex(0xB9E36A), K.Flash), (Heap, Steel, K.Screwdriver),
        // The petrochemical plant.
        (Heap, Color.Hex(0x4FA3E0), K.ShapeOutline), (Canister, Red, K.GasStation), (Canister, Olive, K.GasStation),
        (Can, Blue, K.FormatPaint), (Sack, Green, K.Sprout), (Tyres, Black, K.Tire), (Roll, White, K.TshirtCrew),
        // The centrifuge plant.
        (Drum, Yellow, K.Radioactive), (Rod, Color.Hex(0x7ED957), K.Atom),
        // The carpentry shop.
        (Planks, Wood, K.HandSaw), (Roll, White, K.FileDocument), (Cast, Wood, K.Chair), (Cast, Wood, K.TableFurniture),
        (Cast, Color.Hex(0x5C7FC2), K.BedKing), (Cast, Color.Hex(0x8C5A34), K.Wardrobe), (Cast, Color.Hex(0xC9793A), K.GuitarAcoustic),
        // The textile mill.
        (Roll, Color.Hex(0xE7C8E0), K.Needle), (Roll, Color.Hex(0x4A86C8), K.Texture), (Roll, Color.Hex(0x8B5A33), K.Layers),
        (Cast, Blue, K.TshirtCrew), (Cast, Olive, K.Hanger), (Cast, Bark, K.ShoeFormal), (Roll, Red, K.Rug),
        (Cast, Orange, K.BagPersonal),
        // The food factory.
        (Sack, White, K.Grain), (Sack, Color.Hex(0xF6F1E7), K.Cube), (Crate, Yellow, K.Cow), (Crate, Gold, K.Cheese),
        (Cast, Color.Hex(0xD9A15A), K.BreadSlice), (Crate, Color.Hex(0xF0C060), K.Pasta), (Cast, Bark, K.Candy),
        (Cast, Color.Hex(0xF28FB0), K.Cake), (Can, Red, K.FoodSteak),
        // The beverage factory.
        (Bottle, Orange, K.FruitCitrus), (Bottle, Purple, K.FruitGrapes), (Can, Bark, K.Coffee), (Can, Red, K.BottleSodaOutline),
        (Can, Color.Hex(0x8A5230), K.CupFull),
        // The electronics factory.
        (Cast, Green, K.Battery), (Device, Green, K.Chip), (Device, Gunmetal, K.Chip), (Device, Black, K.Monitor),
        (Cast, Slate, K.Radio), (Cast, Gunmetal, K.Cellphone), (Cast, Black, K.Television), (Cast, Slate, K.Laptop),
        // The home goods factory.
        (Cast, Gold, K.Lamp), (Cast, Sky, K.SilverwareForkKnife), (Cast, Slate, K.PotSteam), (Cast, Gunmetal, K.Stove),
        (Cast, Silver, K.Fridge), (Cast, Silver, K.WashingMachine),
        // The jewellery workshop.
        (Cast, Sky, K.DiamondStone), (Cast, Gold, K.Ring), (Cast, Gold, K.Necklace), (Cast, Gold, K.Diamond),
        (Cast, Silver, K.Watch),
        // The vehicle factory.
        (Cast, Steel, K.Engine), (Cast, Teal, K.Bicycle), (Cast, Red, K.Motorbike), (Cast, Blue, K.Car),
        (Cast, Orange, K.Truck), (Cast, Green, K.Tractor),
    ];

    /// <summary>A tied sack with the goods printed on it.</summary>
    static void Sack(Model m, Color color, MaterialIconKind glyph)
    {
        // Label and body are both built on the presented model, so the print turns with the sack.
        var front = m.Presented();
        // The profile pairs are radius and height. At the label's height of 0.72 the side is about
        // 0.93 from the axis, which is why the label sits at y -0.93. The tie runs from 1.55 to
        // 1.67 and the ruffle starts at 1.66, so the two overlap without a gap.
        front.Smooth.Lathe(default, [(0, 0), (0.8, 0.02), (0.95, 0.5), (0.88, 1.2), (0.42, 1.55), (0.3, 1.6)], Burlap)
            .Cylinder((0, 0, 1.55), 0.3, 0.12, Bark).Lathe((0, 0, 1.66), [(0.3, 0), (0.5, 0.28), (0, 0.2)], Burlap);
        Label(front, (0, -0.93, 0.72), color, glyph, 0.95);
    }

    /// <summary>A bound bundle.</summary>
    static void Bundle(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented();
        front.Smooth.Ellipsoid((0, 0, 0.7), (1, 0.7, 0.72), color);
        // The pitch of 90 stands each ring upright so that it runs round the bundle. Its radius of
        // 0.72 just clears the body's 0.7 by 0.72 cross-section.
        foreach (var band in front.Row((-0.45, 0, 0.7), (0.45, 0, 0.7), 2))
            band.Pitch(90).Torus(default, 0.72, 0.06, Bark);
        Label(front, (0, -0.74, 0.7), color.Darker(0.35), glyph, 0.7);
    }

    /// <summary>A slatted wooden crate.</summary>
    static void Crate(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented();
        front.Box(default, (1.9, 1.3, 1.3), Wood, Wood.Lighter(0.1));
        // The slats are centred at y -0.66 and 0.06 thick, so they reach -0.69. The label at -0.7
        // therefore clears them by 0.01.
        foreach (var slat in front.Row((0, -0.66, 0.2), (0, -0.66, 1.1), 2))
            slat.Box(default, (1.95, 0.06, 0.16), Wood.Darker(0.15));
        // The goods are centred on the top face at 1.3, so just their upper halves show above the
        // crate.
        foreach (var top in front.Row((-0.5, 0, 1.3), (0.5, 0, 1.3), 3))
            top.Sphere(default, 0.28, color);
        Label(front, (0, -0.7, 0.65), color, glyph, 0.75);
    }

    /// <summary>A heap of lumps, ore or grains.</summary>
    static void Heap(Model m, Color color, MaterialIconKind glyph)
    {
        var heap = m.Presented();
        heap.Dome(default, 1, color, 0.75, sides: 9);
        Vec3[] lumps = [(-0.6, -0.5, 0.15), (0.55, -0.55, 0.12), (0, -0.75, 0.1), (0.1, -0.2, 0.7), (-0.3, -0.45, 0.45)];
        // The index varies the lumps without randomness: sizes run 0.22, 0.26, 0.30, 0.22, 0.26,
        // and lighter and darker shades alternate.
        foreach (var (lump, i) in lumps.Select((lump, i) => (lump, i)))
            heap.Sphere(lump, 0.22 + i % 3 * 0.04, i % 2 == 0 ? color.Lighter(0.15) : color.Darker(0.15), sides: 6);
        // The badge is placed on m and not on the presented heap, so it does not share the heap's
        // turn. The layer puts it over the body.
        m.Place(Badge(glyph, color.Darker(0.3)), (0.62, -0.5), 0.7, layer: 1);
    }

    /// <summary>Logs stacked three and two.</summary>
    static void Logs(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented();
        // The logs have radius 0.3. Neighbours are 0.62 apart, and an upper log is about 0.62 from
        // the two below it, so they nearly touch and do not cut into each other.
        Vec2[] ends = [(-0.62, 0.32), (0, 0.32), (0.62, 0.32), (-0.31, 0.86), (0.31, 0.86)];
        foreach (var end in ends)
        {
            // The pale cut face lies 0.01 in front of the log's end so that it is not hidden in
            // it, and its radius of 0.26 leaves a 0.04 rim of bark. The roll of 90 turns it from
            // lying flat to facing front.
            front.Rod((end.X, 0.7, end.Y), (end.X, -0.7, end.Y), 0.3, Bark, sides: 12)
                .Disc((end.X, -0.7, end.Y), 0.01, color).At(end.X, -0.71, end.Y).Roll(90).Disc(default, 0.26, color)
                .Ring(default, 0.14, 0.03, color.Darker(0.2));
        }
        m.Place(Badge(glyph, Pine), (0.7, -0.62), 0.6, layer: 1);
    }

    /// <summary>Sawn planks.</summary>
    static void Planks(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented().Turn(-20);
        // Each plank is 0.2 thick and raised by 0.24, which leaves a dark gap between them. The
        // turn alternates between 0 and 6 degrees for a loose stack.
        for (var i = 0; i < 4; i++)
            front.At(0, 0, i * 0.24).Turn(i % 2 * 6).Box(default, (2, 0.6, 0.2), color.Lighter(i * 0.04), color.Lighter(0.15));
        m.Place(Badge(glyph, Bark), (0.7, -0.62), 0.6, layer: 1);
    }

    /// <summary>Ingots in a pyramid.</summary>
    static void Bars(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented().Turn(-25);
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                // Three bars lie at x -0.72, 0 and 0.72, and two above them at -0.36 and 0.36. The
                // 2.0 matters: whole-number division would make the half step zero and put the
                // upper bars straight over lower ones.
                front.At((i - 1 + row / 2.0) * 0.72, 0, row * 0.42)
                    .Taper(default, (0.66, 1.6, 0.42), (0.46, 1.36), color, top: color.Lighter(0.15));
            }
        }
        m.Place(Badge(glyph, color.Darker(0.35)), (0.68, -0.62), 0.62, layer: 1);
    }

    /// <summary>A stack of thin sheets.</summary>
    static void Sheets(Model m, Color color, MaterialIconKind glyph)
    {
        var front = m.Presented().Turn(-18);
        // Odd sheets are shifted by 0.05 and each step of 0.14 exceeds the thickness of 0.1, so
        // the single sheets stay visible.
        for (var i = 0; i < 5; i++)
            front.At(i % 2 * 0.05, 0, i * 0.14).Box(default, (1.9, 1.3, 0.1), color.Darker(0.1), new Paint(color).Shiny(0.6));
        m.Place(Badge(glyph, color.Darker(0.4)), (0.68, -0.62), 0.62, layer: 1);
    }

    /// <summary>A roll of cloth, paper or wire, lying.</summary>
    static void Roll(Model m, Color color, MaterialIconKind glyph)
    {
        var roll = m.Presented().Turn(-20).Smooth;
        // The axis is at height 0.6, equal to the radius, so the roll rests on the ground. The
        // cardboard core sticks out 0.1 at each end.
        roll.Rod((-0.95, 0, 0.6), (0.95, 0, 0.6), 0.6, color).Rod((-1.05, 0, 0.6), (1.05, 0, 0.6), 0.16, Cardboard);
        roll.At(0, -0.6, 0.15).Roll(-8).Patch(default, (1.2, 0.3), color.Darker(0.1));
        m.Place(Badge(glyph, color.Darker(0.4)), (0.68, -0.62), 0.62, layer: 1);
    }

    /// <summary>A steel drum with a painted band.</summary>
    static void Drum(Model m, Color color, MaterialIconKind glyph)
    {
        var drum = m.Presented();
        // The painted band is 0.01 wider than the drum; at equal radius the two surfaces would
        // coincide. It spans 0.5 to 1.2, and the label's height of 0.85 is its middle.
        drum.Smooth.Cylinder(default, 0.72, 1.7, new Paint(Gunmetal).Shiny(0.5), Slate)
            .Cylinder((0, 0, 0.5), 0.73, 0.7, color);
        foreach (var hoop in drum.Smooth.Row((0, 0, 0.03), (0, 0, 1.67), 2))
            hoop.Torus(default, 0.72, 0.05, Steel);
        Label(drum, (0, -0.74, 0.85), color.Darker(0.4), glyph, 0.6, plate: false);
    }

    /// <summary>A jerrycan.</summary>
    static void Canister(Model m, Color color, MaterialIconKind glyph)
    {
        var can = m.Presented().Turn(-15);
        can.Bevelled(default, (1.4, 0.62, 1.7), 0.1, new Paint(color).Shiny(0.4))
            .Bevelled((0.3, 0, 1.7), (0.6, 0.2, 0.22), 0.05, color.Darker(0.2))
            .Cylinder((-0.45, 0, 1.7), 0.14, 0.22, Black);
        // The front of the body is at y -0.31, so the label lies just before it. The dark ink is
        // passed because the default white would hardly show on cream.
        Label(can, (0, -0.32, 0.85), Cream, glyph, 0.75, ink: color.Darker(0.4));
    }

    /// <summary>A tin, jar or carton with a label round it.</summary>
    static void Can(Model m, Color color, MaterialIconKind glyph)
    {
        var can = m.Presented();
        // The coloured sleeve runs from 0.3 to 1.3, 0.01 outside the tin, and carries the glyph at
        // its middle, 0.8. With no plate, the sleeve is the glyph's background.
        can.Smooth.Cylinder(default, 0.68, 1.6, new Paint(Silver).Shiny(0.7), Silver)
            .Cylinder((0, 0, 0.3), 0.69, 1, color);
        Label(can, (0, -0.7, 0.8), White, glyph, 0.62, ink: color.Darker(0.3), plate: false);
    }

    /// <summary>A bottle with a label.</summary>
    static void Bottle(Model m, Color color, MaterialIconKind glyph)
    {
        var bottle = m.Presented();
        // The wall is straight from 0.1 to 1.2, which gives the label at 0.7 an even surface to
        // stand before.
        bottle.Smooth.Lathe(default,
                [(0, 0), (0.55, 0), (0.6, 0.1), (0.6, 1.2), (0.25, 1.6), (0.22, 2)], new Paint(color).Shiny(0.8))
            .Cylinder((0, 0, 1.95), 0.25, 0.2, Red);
        Label(bottle, (0, -0.62, 0.7), White, glyph, 0.6, ink: color.Darker(0.3));
    }

    /// <summary>A wheel of rubber, two stacked.</summary>
    static void Tyres(Model m, Color color, MaterialIconKind glyph)
    {
        var stack = m.Presented().Smooth;
        foreach (var tyre in stack.Row((0, 0, 0.2), (0, 0, 0.75), 2))
            tyre.Torus(default, 0.68, 0.3, color);
        // The rubber leaves a hole of radius 0.38, so a hub of 0.42 reaches into the tyres and
        // closes the gap.
        stack.Cylinder((0, 0, 0.05), 0.42, 0.9, Silver);
        m.Place(Badge(glyph, Slate), (0.68, -0.62), 0.62, layer: 1);
    }

    /// <summary>A fuel rod in its cladding.</summary>
    static void Rod(Model m, Color color, MaterialIconKind glyph)
    {
        var rod = m.Presented().Pitch(-30).Smooth;
        // The rod spans -1 to 1 so that the pitch tilts it about its middle. The glowing part is
        // wider than the cladding by 0.02, or it would be buried inside it.
        rod.Cylinder((0, 0, -1), 0.32, 2, new Paint(Silver).Shiny(0.7))
            .Cylinder((0, 0, -0.6), 0.34, 1.2, new Paint(color).Glowing())
            .Cylinder((0, 0, 1), 0.36, 0.12, Slate).Cylinder((0, 0, -1.12), 0.36, 0.12, Slate);
        m.Place(Badge(glyph, Green), (0.68, -0.62), 0.62, layer: 1);
    }

    /// <summary>A circuit, a chip or a panel: a board with the device on it.</summary>
    static void Device(Model m, Color color, MaterialIconKind glyph)
    {
        var board = m.Presented().Roll(-55);
        board.Bevelled(default, (1.9, 1.5, 0.14), 0.04, color, color.Lighter(0.1));
        // The pins straddle the board's front edge at y -0.75; six from -0.7 to 0.7 stand 0.28
        // apart.
        foreach (var pin in board.Row((-0.7, -0.76, 0.07), (0.7, -0.76, 0.07), 6))
            pin.Box(default, (0.08, 0.1, 0.04), Gold);
        // Height 0.14 is the board's upper face. The glyph is laid on it as gold tracks, so this
        // shape needs neither label nor badge.
        board.At(0, 0, 0.14).Decal(default, Outline.Glyph(glyph, 1.3), new Paint(Gold).Shiny());
    }

    /// <summary>The thing itself, cast in enamel.</summary>
    static void Cast(Model m, Color color, MaterialIconKind glyph) =>
        Composition.Cast(glyph, color)(m);

    /// <summary>A printed label, on a plate unless the surface carries the paint itself.</summary>
    static void Label(Model m, Vec3 at, Color color, MaterialIconKind glyph, double side, Color? ink = null,
        bool plate = true)
    {
        // The position is in the body's own coordinates and must lie at or just before its front
        // surface, or the print sinks in.
        var face = m.At(at);
        if (plate)
            face.Coin(side * 0.62, color.Darker(0.2), color);
        // The glyph is set 0.02 nearer the viewer than the plate. Plate and glyph both scale with
        // side: 0.6 gives 0.372 and 0.48.
        face.At(0, -0.02, 0).Relief(Outline.Glyph(glyph, side * 0.8), ink ?? White, 0.03);
    }

    /// <summary>
    /// The pictures are handed over as functions, so listing the products does not itself ask Made
    /// for them.
    /// </summary>
    [ArtFamily("products", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        Ids.Select(id => new ArtEntry($"NoItems/{id}/{id}", () => Of(id), Type: id));
}
