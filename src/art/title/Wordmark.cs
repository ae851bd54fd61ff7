/*
 * Draws the logo and the icon from outlines held as path strings. Paint sets the crest of wings
 * and star above the row of letters, and PaintIcon sets the first letter on a shield. Letters and
 * wings go through Emboss, which stacks shifted copies of a shape to give it thickness, while the
 * star is outlined and shaded directly.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the game's name under its winged star, and the icon that is cut from the two.</summary>
static class Wordmark
{
    public static readonly Vec2 Size = new(1240, 440);
    public static readonly Vec2 IconSize = new(256, 256);

    const string LetterT = "M0 0H80V24H53V100H27V24H0Z";
    const string Wing = "M30-26H205L188-8H38ZM38-1H168L151 17H36ZM33 24H130L113 42H22Z";
    const int Depth = 8;

    static readonly Color Night = Color.Hex(0x111B30);
    static readonly SKColor[] Steel = [Color.White, Color.Hex(0xEAF1FA), Color.Hex(0xA9BCD6), Color.Hex(0xDCE6F3)];
    /// <summary>
    /// Emboss compares with this very array to choose the colour of the sides, so a copy with equal
    /// colours would get the slate ones.
    /// </summary>
    static readonly SKColor[] Gilt = [Color.Hex(0xFFF3B8), Color.Hex(0xFFD352), Color.Hex(0xF0A020),
        Color.Hex(0xFFC545)];

    /// <summary>Each letter is 100 high; the number is its left edge.</summary>
    static readonly (string Path, int Left)[] Letters =
    [
        (LetterT, 0),
        ("M0 100 28 0H58L86 100H60L56 82H30L26 100ZM35 60H51L43 28Z", 68),
        ("M0 0H60L78 18V46L66 58 82 100H54L42 66H26V100H0ZM26 22V45H48L53 40V27L48 22Z", 161),
        ("M0 0H27L43 66 59 0H86L58 100H28Z", 241),
        ("M18 0H62L80 18V82L62 100H18L0 82V18ZM31 23 26 28V72L31 77H49L54 72V28L49 23Z", 329),
        ("M0 0H26V76H68V100H0Z", 417),
        ("M0 0H60L80 20V80L60 100H0ZM26 23V77H48L54 71V29L48 23Z", 492),
    ];

    public static void Paint(SKCanvas canvas)
    {
        using (canvas.Placed((Size.X / 2, 100), (1.3, 1.3)))
            Crest(canvas);
        // The last letter ends at 572, doubled 1144, so the row ends at 1192 and leaves the same
        // 48 at the right as at the left.
        using (canvas.Placed((48, 196), (2, 2)))
            Emboss(canvas, Letters, Gilt);
    }

    public static void PaintIcon(SKCanvas canvas)
    {
        using var shield = Brushwork.Shape("M128 10 232 36V132Q232 208 128 246 24 208 24 132V36Z");
        canvas.Edge(shield, Night, 18);
        canvas.Shade(shield, Color.Hex(0x3F8DE0), Color.Hex(0x1B3566));
        canvas.Edge(shield, Palette.Gold, 10);
        // The letter is 80 wide, here 120, which leaves 68 on both sides of the 256.
        using (canvas.Placed((68, 58), (1.5, 1.36)))
            Emboss(canvas, [(LetterT, 0)], Gilt);
    }

    static void Crest(SKCanvas canvas)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // A scale of -1 mirrors the wing, so one outline serves both sides.
            using var mirrored = canvas.Placed(default, (side, 1));
            Emboss(canvas, [(Wing, 0)], Steel, depth: 3);
        }
        // Flips the star, since y runs down on the canvas, and lowers it by 4, to the centre that
        // the facets below use.
        Vec2[] star = [.. Outline.Star(62, waist: 0.46).Select(point => point * (1, -1) + (0, 4))];
        using var rim = Brushwork.Shape(star);
        canvas.Edge(rim, Night, 14);
        canvas.Shade(rim, Gilt);
        // Darkens every second facet by joining the points 0 and 1, 2 and 3 and so on to the
        // centre. The number of points must be even, or the last pair runs past the end.
        for (var i = 0; i < star.Length; i += 2)
            canvas.Shade([(0, 4), star[i], star[i + 1]], Color.Hex(0xB86A0E, 0.6));
    }

    /// <summary>Gives shapes a dark outline, a thickness and a bright edge.</summary>
    static void Emboss(SKCanvas canvas, (string Path, int Left)[] shapes, SKColor[] face, int depth = Depth)
    {
        // Paints one pass over the whole row, so that a letter's dark outline cannot cover the
        // finished face of its neighbour.
        void Layer(int drop, Action<SKPath> paint)
        {
            foreach (var (path, left) in shapes)
            {
                using var placed = canvas.Placed((left, drop), Vec2.One);
                using var shape = Brushwork.Shape(path);
                paint(shape);
            }
        }
        for (var drop = depth; drop >= 0; drop--)
            Layer(drop, shape => canvas.Edge(shape, Night, 11));
        // Goes from the deepest copy up and stops at 1, because the face itself fills 0.
        for (var drop = depth; drop > 0; drop--)
            Layer(drop, shape => canvas.Shade(shape, face == Gilt ? Color.Hex(0x96520F) : Palette.Slate));
        Layer(0, shape => canvas.Shade(shape, face));
        Layer(0, shape => canvas.Edge(shape, Color.White.WithAlpha(0.6), 1.2f));
    }
}
