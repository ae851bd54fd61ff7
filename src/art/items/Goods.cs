/*
 * Models the resources as shapes drawn into the Model that the caller passes, with nothing kept
 * between calls. Ingot, Drum and Gem make single pieces; Ingots and Heap lay pieces out, and the
 * pack methods turn a grade counted from zero into a number of pieces. The loose resources reuse
 * the same pieces, so a change to one of them shows in its packs too. Several methods rely on the
 * range of grades that ItemArt registers.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The resources, singly and in heaps that grow with their grade.</summary>
static class Goods
{
    static readonly Color Crystal = Color.Hex(0x5CCBF5);
    static readonly Color Banknote = Color.Hex(0x5DB860);

    /// <summary>Where the pieces of a heap lie, from the first piece on, in the size of a piece.</summary>
    static readonly Vec2[] HeapPlaces =
        [(0, 0), (-0.26, 0.97), (-0.97, 0.26), (0.71, 0.71), (-0.71, -0.71), (0.97, -0.26), (0.26, -0.97)];

    /// <summary>
    /// Two rows make three bars: two below and one across the gap.
    /// </summary>
    public static void Iron(Model m) => Ingots(m, Silver, 2);

    public static void GoldBars(Model m) => Ingots(m, Gold, 2);

    public static void Oil(Model m) => Drum(m);

    public static void Money(Model m) => Banknotes(m, 1);

    public static void Diamond(Model m) => Gem(m.Upright().Roll(14));

    public static void Credit(Model m) => m.Presented().Coin(1, Color.Hex(0xC9A6FF), Purple)
        .Relief(Outline.Glyph(MaterialIconKind.HexagonMultiple, 1.25), Color.Hex(0xF0E4FF));

    public static void Vip(Model m)
    {
        var crown = m.Upright().Roll(16).Smooth;
        crown.Dome((0, 0, 0.2), 0.72, Red, 0.75).Torus((0, 0, 0.05), 0.8, 0.11, new Paint(Gold).Shiny())
            .Lathe(default, [(0.8, 0), (0.86, 0.45), (0.78, 0.45)], new Paint(Gold).Shiny());
        foreach (var point in crown.Around(6))
        {
            point.At(0, -0.78, 0.4).Roll(14).Profile(default, [(-0.42, 0), (0.42, 0), (0, 0.7)], 0.08, Gold)
                .Sphere((0, 0, 0.72), 0.12, new Paint(Gold).Shiny());
            point.Sphere((0, -0.82, 0.3), 0.12, new Paint(Sky).Shiny(1));
        }
    }

    public static void Stamina(Model m) => m.Presented().Profile(default,
        [(0.45, 1), (-0.62, -0.14), (-0.08, -0.14), (-0.42, -1), (0.62, 0.2), (0.1, 0.2)], 0.3, Orange, 0xFFD83D);

    public static void Durability(Model m) => Tools.Shield(m, Brick, Outline.Glyph(MaterialIconKind.Wall, 1.05));

    public static void Donation(Model m) => m.Presented().Coin(1, Gold, Teal)
        .Relief(Outline.Glyph(MaterialIconKind.Handshake, 1.25), Cream);

    public static void Experience(Model m) => m.Presented().Star(1, Color.Hex(0x8FE05A));

    /// <summary>A star whose arms are ridged, facing the front.</summary>
    public static Model Star(this Model m, double radius, Paint paint)
    {
        // The rim lies flat at y 0 and each edge forms a triangle with one raised point in front
        // of the centre, which makes the ridges. The remainder joins the last corner back to the
        // first.
        Vec3[] rim = [.. Outline.Star(radius, waist: 0.5).Select(point => new Vec3(point.X, 0, point.Y))];
        for (var i = 0; i < rim.Length; i++)
            m.Face(paint, rim[i], rim[(i + 1) % rim.Length], (0, -radius * 0.32, 0));
        return m;
    }

    /// <summary>The first grades are loose bars; the later ones fill a pallet.</summary>
    public static void IngotPack(Model m, Color metal, int grade)
    {
        // Grades 0, 1 and 2 give pyramids of 1, 3 and 6 bars.
        if (grade < 3)
        {
            Ingots(m, metal, grade + 1);
            return;
        }
        Pallet(m, 2.5);
        // Grade 3 gets two layers, or 6 bars, and grade 6 gets five layers, or 15. A layer rises
        // by 0.4, the height of a bar, and lies crosswise on the one below. Stretched by 1.25, a
        // bar is 2.25 long and stays within the pallet's 2.5.
        for (var layer = 0; layer < grade - 1; layer++)
        {
            foreach (var bar in m.Turn(layer * 90).Row((-0.8, 0, layer * 0.4), (0.8, 0, layer * 0.4), 3))
                Ingot(bar.Scale(1, 1.25, 1), metal);
        }
    }

    public static void OilPack(Model m, int grade)
    {
        Heap(m, grade + 1, piece => Drum(piece.Scale(0.74, 0.74, 0.9)));
    }

    public static void DiamondPack(Model m, int grade)
    {
        Heap(m, grade + 1, piece => Gem(piece.Upright().Roll(14).Scale(0.72, 0.5, 0.85)));
    }

    public static void Banknotes(Model m, int grade)
    {
        var columns = grade < 3 ? 1 : 2;
        // Grades 0 to 2 stack one to three wads in one column. From grade 3 a second column starts
        // and one more wad is added, so grade 3 has five wads: three in the first column and two
        // in the second.
        for (var i = 0; i <= grade + (columns - 1); i++)
        {
            // The turn is worked out from the index, so the pile looks untidy yet comes out the
            // same each time: -6, 1, 8, -2 and so on.
            var wad = m.At(0, i % columns * 1.1, i / columns * 0.34).Turn(i * 7 % 17 - 6);
            wad.Box(default, (1.9, 1, 0.32), Banknote.Lighter(0.45), Banknote)
                .Patch((0, 0, 0.32), (1.66, 0.78), Banknote.Darker(0.22))
                .Disc((-0.55, 0, 0.32), 0.2, Banknote.Lighter(0.4)).Disc((0.55, 0, 0.32), 0.2, Banknote.Lighter(0.4))
                .Box((0, 0, -0.01), (0.42, 1.03, 0.35), Cream);
        }
    }

    /// <summary>A cell whose charge shows how many action points it holds.</summary>
    public static void Battery(Model m, int grade)
    {
        var cell = m.Upright().Roll(18).Smooth;
        cell.Cylinder(default, 0.62, 2, Gunmetal).Cylinder((0, 0, 1.85), 0.66, 0.2, Silver)
            .Cylinder((0, 0, -0.05), 0.66, 0.2, Silver).Cylinder((0, 0, 2), 0.25, 0.22, Gold);
        // Grade 0 lights one bar and grade 3 all four. The bars are 0.02 wider in radius than the
        // cell, or its casing would hide them.
        for (var bar = 0; bar < 4; bar++)
            cell.Cylinder((0, 0, 0.22 + bar * 0.4), 0.64, 0.33, bar <= grade ? Color.Hex(0x8FE05A) : Slate);
    }

    /// <summary>A field manual; a higher grade is a taller stack in a finer binding.</summary>
    public static void Manuals(Model m, int grade)
    {
        Color[] bindings = [Olive, Teal, Blue, Purple, Red, Orange];
        for (var i = 0; i <= grade / 2; i++)
        {
            // The top book, where i is grade / 2, gets bindings[grade], and those below get the
            // colours just before it. Grade 5 stacks purple, red and orange; a grade above 5 would
            // run off the array.
            var binding = bindings[grade - grade / 2 + i];
            m.At(0, 0, i * 0.46).Turn(20 - i * 9).Box((0.02, 0, 0.06), (1.46, 1.86, 0.32), Cream)
                .Box(default, (1.6, 2, 0.07), binding).Box((0, 0, 0.37), (1.6, 2, 0.08), binding)
                .Box((-0.76, 0, 0), (0.14, 2, 0.45), binding).At(0, 0, 0.45).Roll(-90).Star(0.62, Gold);
        }
    }

    static void Heap(Model m, int count, Action<Model> piece)
    {
        // The first place is the middle and the other six form a hexagon about one unit around it.
        // Take stops at the seven places, so a larger count adds nothing.
        foreach (var place in HeapPlaces.Take(count))
            piece(m.At(place.X, place.Y));
    }

    static void Ingots(Model m, Color metal, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Each row has one bar fewer and starts half a step further in, so its bars rest over
            // the gaps. The pile grows from x 0 to the right and is not centred.
            for (var i = 0; i < rows - row; i++)
                Ingot(m.At((i + row / 2.0) * 0.82, 0, row * 0.4), metal);
        }
    }

    static void Ingot(Model m, Color metal) => m
        .Taper(default, (0.76, 1.8, 0.4), (0.52, 1.56), metal, top: metal.Lighter(0.12))
        .Patch((0, 0, 0.4), (0.26, 0.9), metal.Darker(0.1));

    static void Drum(Model m)
    {
        var steel = new Paint(Color.Hex(0x59626F)).Shiny(0.5);
        // The sign stands at 0.645, just outside the orange band's radius of 0.63, so that the
        // band does not cover it.
        m.Smooth.Cylinder(default, 0.62, 1.6, steel, Slate).Cylinder((0, 0, 0.45), 0.63, 0.7, Orange)
            .Cylinder((0.25, 0.1, 1.6), 0.12, 0.06, Silver)
            .Turn(45).Sign((0, -0.645, 0.8), Outline.Glyph(MaterialIconKind.Water, 0.75), Black);
        foreach (var hoop in m.Smooth.Row((0, 0, 0.03), (0, 0, 1.59), 2))
            hoop.Torus(default, 0.61, 0.05, Steel);
        foreach (var hoop in m.Smooth.Row((0, 0, 0.44), (0, 0, 1.16), 2))
            hoop.Torus(default, 0.62, 0.04, steel);
    }

    static void Gem(Model m)
    {
        // The table is turned by half a step of 22.5 degrees, so its corner i sits between rim
        // corners i and i + 1 and the crown splits into triangles. Top wraps its index, but Rim
        // reads up to index 8, so the girdle needs a ninth point that closes the ring.
        var (table, girdle) = (Outline.Arc(22.5, 382.5, 8), Outline.Arc(0, 360, 8));
        Vec3 Top(int i) => (table[i % 8].X * 0.58, table[i % 8].Y * 0.58, 0.42);
        Vec3 Rim(int i) => (girdle[i].X, girdle[i].Y, 0);
        m.Face(Crystal.Lighter(0.65), [.. Enumerable.Range(0, 8).Select(Top)]);
        for (var i = 0; i < 8; i++)
        {
            m.Face(Crystal.Lighter(0.1), Rim(i), Rim(i + 1), Top(i))
                .Face(Crystal.Lighter(0.45), Top(i), Top(i + 1), Rim(i + 1))
                .Face(i % 2 == 0 ? Crystal.Lighter(0.25) : Color.Hex(0x35A9F0), Rim(i), Rim(i + 1), (0, 0, -1.2));
        }
    }

    static void Pallet(Model m, double side)
    {
        // The runners fill -0.34 to -0.12 and the deck -0.12 to 0, so goods can be stacked from
        // height 0.
        foreach (var runner in m.Row((0.2 - side / 2, 0, -0.34), (side / 2 - 0.2, 0, -0.34), 3))
            runner.Box(default, (0.3, side, 0.22), Bark);
        m.Box((0, 0, -0.12), (side, side, 0.12), Wood);
    }
}
