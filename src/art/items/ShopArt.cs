/*
 * Makes the shop's pictures in two ways. The offer tiles are 3D models built by recipes such as
 * TreasureChest and Present, some combined with a second sign through Composition.With. The
 * ribbons and the loading ring are painted flat on a Skia canvas by PaintRibbon and PaintLoading.
 * Each picture is held in a static property, and Entries lists them for the art family.
 */
using Material.Icons;
using SkiaSharp;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The shop's own pictures: a tile for each of its offers, the ribbons of the best packages and the wait for the store.</summary>
public static class ShopArt
{
    /// <summary>
    /// Static initializers run from top to bottom, and the properties below pass this shot and the
    /// two sizes to their sprites at once. Moved below them, these fields would still hold their
    /// default values.
    /// </summary>
    static readonly Shot Tile = Shot.Icon(240);
    static readonly Vec2 RibbonSize = new(120, 56);
    static readonly Vec2 LoadingSize = new(200, 200);
    static readonly Color Velvet = Color.Hex(0x7A3FB8);
    static readonly Color Parcel = Color.Hex(0xD6453A);
    static readonly Color Paper = Color.Hex(0xF1E8D2);

    public static Sprite Diamonds { get; } = new ModelSprite("shop/diamonds", TreasureChest, Tile);

    public static Sprite Fund { get; } = new ModelSprite("shop/fund", Composition.With(GrowingStacks, Symbols.More), Tile);

    public static Sprite Gift { get; } = new ModelSprite("shop/gift", Present, Tile);

    public static Sprite Vip { get; } = new ModelSprite("shop/vip", CrownOnCushion, Tile);

    public static Sprite Credit { get; } = new ModelSprite("shop/credit", Composition.With(CreditStack, Goods.Credit, 1.1), Tile);

    public static Sprite Invitation { get; } =
        new ModelSprite("shop/invitation", Composition.With(Envelope, Composition.Badge(MaterialIconKind.AccountPlus, Green)), Tile);

    /// <summary>The ribbon of the package most players choose; the middle stretches under a longer label.</summary>
    public static Sprite RibbonPreferred { get; } = Ribbon("shop/ribbon-preferred", 0x86DB58, 0x3F9C2A);

    /// <summary>The ribbon of the package that gives most for its price.</summary>
    public static Sprite RibbonAdvantageous { get; } = Ribbon("shop/ribbon-advantageous", 0xF8CD5A, 0xE0921A);

    /// <summary>A ring of gems fading round, turned while the store is not ready.</summary>
    public static Sprite Loading { get; } = new PaintedSprite("shop/loading", LoadingSize, PaintLoading);

    [ArtFamily("shop", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("shop/diamonds", () => Diamonds),
        new("shop/fund", () => Fund),
        new("shop/gift", () => Gift),
        new("shop/vip", () => Vip),
        new("shop/credit", () => Credit),
        new("shop/invitation", () => Invitation),
        new("shop/ribbon-preferred", () => RibbonPreferred),
        new("shop/ribbon-advantageous", () => RibbonAdvantageous),
        new("shop/loading", () => Loading),
    ];

    static void TreasureChest(Model m)
    {
        var band = new Paint(Gold).Shiny();
        m.Box(default, (2.4, 1.5, 1.1), Wood, Wood.Lighter(0.1));
        // The bands are slightly larger than the chest, 1.56 against 1.5 deep and 1.14 against 1.1
        // high, so they stand out on all the faces they cross.
        foreach (var x in new[] { -0.85, 0.85 })
            m.Box((x, 0, -0.02), (0.2, 1.56, 1.14), band);
        m.Box((0, -0.76, 0.6), (0.34, 0.06, 0.4), band);
        // The origin moves to the upper back edge, which acts as the hinge. The lid's parts are
        // offset by -0.75 in y so that they start at that edge; with no roll the lid would lie
        // closed on the chest, and 105 degrees opens it a little past upright.
        var lid = m.At(0, 0.75, 1.1).Roll(-105);
        lid.Box((0, -0.75, 0), (2.4, 1.5, 0.28), Bark, Wood);
        foreach (var x in new[] { -0.85, 0.85 })
            lid.Box((x, -0.75, -0.01), (0.2, 1.54, 0.31), band);
        // The gems start 0.1 below the rim, so they seem to rise out of the chest. The move comes
        // before the scaling and is not shrunk by it.
        Goods.DiamondPack(m.At(0, 0, 1.0).Scale(0.62), 6);
    }

    static void GrowingStacks(Model m)
    {
        var coin = new Paint(Gold).Shiny();
        for (var stack = 0; stack < 3; stack++)
        {
            var place = m.At(-1.1 + stack * 1.1, stack * 0.2, 0).Smooth;
            // The stacks hold 2, 4 and 6 coins. Each coin is 0.22 thick at steps of 0.26, which
            // leaves a line between them.
            for (var n = 0; n < 2 + 2 * stack; n++)
                place.Cylinder((0, 0, n * 0.26), 0.48, 0.22, coin, new Paint(Gold.Lighter(0.2)).Shiny());
        }
    }

    static void Present(Model m)
    {
        var ribbon = new Paint(Gold).Shiny();
        // The lid starts at 1.22, below the box's top at 1.3, so no gap shows. The ribbons end at
        // 1.57, just over the lid's top at 1.56, and are 0.04 longer than the lid is wide.
        m.Box(default, (1.7, 1.7, 1.3), Parcel, Parcel.Lighter(0.1))
            .Box((0, 0, 1.22), (1.86, 1.86, 0.34), Parcel.Lighter(0.05), Parcel.Lighter(0.15))
            .Box((0, 0, -0.01), (0.32, 1.9, 1.58), ribbon)
            .Box((0, 0, -0.01), (1.9, 0.32, 1.58), ribbon);
        foreach (var side in m.Smooth.MirroredX)
            side.At(0.3, 0, 1.78).Pitch(-38).Roll(90).Scale(1, 0.75, 1).Torus(default, 0.3, 0.1, ribbon);
        // The knot covers the place where the two mirrored loops meet.
        m.Sphere((0, 0, 1.68), 0.16, ribbon);
    }

    /// <summary>
    /// The crown goes on a higher layer, so it stays in front of the cushion where the two overlap.
    /// </summary>
    static void CrownOnCushion(Model m) => m
        .Place(Cushion, (0, -0.45), 1.9)
        .Place(Goods.Vip, (0, 0.22), 1.4, layer: 1);

    static void Cushion(Model m)
    {
        var soft = m.Smooth;
        soft.Ellipsoid((0, 0, 0.3), (1.2, 1.2, 0.36), Velvet, 12);
        // Each tassel is about 1.30 from the middle with a radius of 0.14, so it still touches the
        // cushion's rim at 1.2.
        foreach (var corner in soft.Around(4))
            corner.Sphere((0.92, 0.92, 0.3), 0.14, new Paint(Gold).Shiny());
    }

    static void CreditStack(Model m)
    {
        var rim = new Paint(Color.Hex(0xC9A6FF)).Shiny();
        // The third number is the count of chips: five in the left stack, three in the right.
        foreach (var (x, y, count) in new[] { (-0.5, 0.3, 5), (0.55, 0.1, 3) })
        {
            var stack = m.At(x, y, 0).Smooth;
            for (var n = 0; n < count; n++)
                stack.Cylinder((0, 0, n * 0.24), 0.55, 0.2, rim, Purple);
        }
    }

    static void Envelope(Model m)
    {
        var face = m.Presented();
        face.Box((0, 0, -0.7), (2.1, 0.12, 1.4), Paper, Paper.Lighter(0.05));
        // The flaps lie at y -0.065, just before the paper's front at -0.06. The corners of all
        // three run counter-clockwise seen from the front, so they face the same way; keep that
        // order when moving a point.
        face.Face(Paper.Darker(0.08), (-1.05, -0.065, 0.7), (0, -0.065, -0.1), (1.05, -0.065, 0.7));
        face.Face(Paper.Darker(0.14), (-1.05, -0.065, -0.7), (-0.1, -0.065, 0.02), (-1.05, -0.065, 0.66));
        face.Face(Paper.Darker(0.14), (1.05, -0.065, -0.7), (1.05, -0.065, 0.66), (0.1, -0.065, 0.02));
        // The roll turns the seal's flat side to the viewer, and it hides the point where the
        // flaps meet.
        face.At(0, -0.07, 0).Roll(90).Cylinder(default, 0.24, 0.06, Red, Red.Lighter(0.15));
    }

    /// <summary>
    /// The border keeps 30 units at each end unstretched. The folded tails reach 24 in, so they
    /// keep their shape and just the middle 60 of 120 grows.
    /// </summary>
    static Sprite Ribbon(string name, uint light, uint dark) =>
        new PaintedSprite(name, RibbonSize, canvas => PaintRibbon(canvas, light, dark)) { Border = new(30, 0, 30, 0) };

    static void PaintRibbon(SKCanvas canvas, uint light, uint dark)
    {
        const float Notch = 14, Fold = 6;
        var (w, h) = ((float)RibbonSize.X, (float)RibbonSize.Y);
        // The tails take a darker shade of the band's lower colour and are drawn first, so the
        // band covers their inner parts.
        using var shade = new SKPaint { IsAntialias = true, Color = Color.Hex(dark).Darker(0.35) };
        using (var tails = new SKPathBuilder())
        {
            // The ends fold behind the band, a little lower, with a notch cut into each.
            tails.MoveTo(0, Fold * 2);
            tails.LineTo(24, Fold * 2);
            tails.LineTo(24, h);
            tails.LineTo(0, h);
            // The notch is cut halfway down the tail: with a height of 56 the tail runs from 12 to
            // 56, and the point lies at 34.
            tails.LineTo(Notch, (h + Fold * 2) / 2);
            tails.Close();
            tails.MoveTo(w, Fold * 2);
            tails.LineTo(w - 24, Fold * 2);
            tails.LineTo(w - 24, h);
            tails.LineTo(w, h);
            tails.LineTo(w - Notch, (h + Fold * 2) / 2);
            tails.Close();
            using var path = tails.Detach();
            canvas.DrawPath(path, shade);
        }

        using var band = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, h - Fold * 2),
                [Color.Hex(light), Color.Hex(dark)], SKShaderTileMode.Clamp),
        };
        // The band leaves 10 units free at each end and 12 below, where the tails show. Its
        // gradient ends at the same lower edge, so the dark colour is reached right there.
        canvas.DrawRect(new SKRect(10, 0, w - 10, h - Fold * 2), band);
        using var gleam = new SKPaint { IsAntialias = true, Color = Color.Hex(0xFFFFFF, 0.35) };
        canvas.DrawRect(new SKRect(10, 3, w - 10, 6), gleam);
    }

    static void PaintLoading(SKCanvas canvas)
    {
        const int Gems = 10;
        var (cx, cy) = ((float)LoadingSize.X / 2, (float)LoadingSize.Y / 2);
        using var gem = new SKPaint { IsAntialias = true };
        for (var n = 0; n < Gems; n++)
        {
            // Subtracting a quarter turn puts the first gem at the top; as y grows downwards, the
            // rest follow clockwise.
            var angle = 2 * Math.PI * n / Gems - Math.PI / 2;
            var (x, y) = ((float)(cx + 76 * Math.Cos(angle)), (float)(cy + 76 * Math.Sin(angle)));
            // Size grows from 9 to 15.3 and opacity from 0.25 to 0.925, so the jump from last gem
            // to first shows the direction. The largest gem reaches at most 76 + 15.3 * 1.25,
            // about 95, and stays within the half width of 100.
            var size = 9f + 7f * n / Gems;
            // The gradient is tied to the gem's own position, so each gem needs a new one; it is
            // released after the gem is drawn.
            gem.Shader = SKShader.CreateLinearGradient(new(x, y - size), new(x, y + size),
                [Color.Hex(0xD8F4FF, 0.25 + 0.75 * n / Gems), Color.Hex(0x35A9F0, 0.25 + 0.75 * n / Gems)],
                SKShaderTileMode.Clamp);
            using var shape = new SKPathBuilder();
            shape.MoveTo(x, y - size * 1.25f);
            shape.LineTo(x + size, y);
            shape.LineTo(x, y + size * 1.25f);
            shape.LineTo(x - size, y);
            shape.Close();
            using var path = shape.Detach();
            canvas.DrawPath(path, gem);
            gem.Shader.Dispose();
        }
    }
}
