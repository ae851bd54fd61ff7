/*
 * Paints the far-view badges as vector art on a grid of 24, scaled up by 15 to a square of 360.
 * Badge scales the canvas, then lays down a dark edge, the shaded field, the white rim and the
 * glyph; resource pictures go on top afterwards in the same grid units. Badges that can be held
 * get a second painter for the owner layer, which repeats the shape in white and erases what must
 * keep its own colour.
 */
using Material.Icons;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The badges that stand for map objects seen from far away. Each kind has a shape of its own.</summary>
public static class MapIconArt
{
    const float Side = 360;

    /// <summary>Badges are drawn in a square of this side, like the glyphs on them.</summary>
    const float Grid = 24;

    /// <summary>
    /// The arc ends 0.01 beside its start because SVG drops an arc whose ends coincide; the Z
    /// closes the gap. Small shares its centre, (12, 11.7).
    /// </summary>
    const string Round = "M12 1.5a10.2 10.2 0 1 0 .01 0Z";
    const string Small = "M12 3.2a8.5 8.5 0 1 0 .01 0Z";
    const string Hexagon = "M12 1 21.6 6.4V17L12 22.4 2.4 17V6.4Z";
    const string Escutcheon = "M12 1 21.6 3.6V12Q21.6 19 12 22.4 2.4 19 2.4 12V3.6Z";
    const string Archway = "M2.8 21.4V10.5a9.2 9.2 0 0 1 18.4 0V21.4Z";
    const string Diamond = "M12 1.2 22.6 11.8 12 22.4 1.4 11.8Z";
    const string Octagon = "M7.6 1.4H16.4L22.6 7.6V16.4L16.4 22.6H7.6L1.4 16.4V7.6Z";

    static readonly Color Ink = Color.Hex(0x14202F);
    /// <summary>
    /// The position is the resource number, which Picture also hands to ItemArt. This must stay
    /// above the arrays built from it, as static fields are set in the order they are written.
    /// </summary>
    static readonly Color[] ResourceFields = [Color.Hex(0x4C6485), Color.Hex(0x8A5A22), Color.Hex(0xF0DDB4)];

    static readonly Sprite[] Resources = [.. ResourceFields.Select(Resource)];
    static readonly Sprite[] Mines = [.. ResourceFields.Select(AllianceMine)];

    /// <summary>Has an owner layer, as the base and the gate have.</summary>
    public static Sprite Town { get; } = Owned("town", Hexagon, MaterialIconKind.City);

    public static Sprite Base { get; } = Owned("base", Escutcheon, MaterialIconKind.ChessRook);

    public static Sprite Gate { get; } = Owned("gate", Archway, MaterialIconKind.BoomGateUp);

    public static Sprite Wonder { get; } = Plain("wonder", Round, Color.Hex(0xF5B324), MaterialIconKind.Bank);

    public static Sprite Camp { get; } = Plain("camp", Diamond, Color.Hex(0x8E3FA8), MaterialIconKind.RobotAngry);

    /// <summary>Iron, gold or oil.</summary>
    public static Sprite Field(int resource) => Resources[Math.Clamp(resource, 0, Resources.Length - 1)];

    /// <summary>An alliance's mine of iron, gold or oil: the field's goods in a rim of the holder's colour.</summary>
    public static Sprite Mine(int resource) => Mines[Math.Clamp(resource, 0, Mines.Length - 1)];

    [ArtFamily("map-icons")]
    internal static IEnumerable<ArtEntry> Entries() =>
        Resources.Concat(Mines).Concat([Town, Base, Gate, Wonder, Camp]).Select(icon => new ArtEntry(icon.Name, () => icon));

    static Sprite Plain(string kind, string shape, Color field, MaterialIconKind glyph) =>
        new PaintedSprite($"map/icon/{kind}", (Side, Side), canvas => Badge(canvas, shape, field, glyph));

    /// <summary>
    /// The first painter gives a whole badge in stone. The second clears the rim and glyph out of
    /// its white shape, so those show through from below while the field takes the holder's colour.
    /// </summary>
    static Sprite Owned(string kind, string shape, MaterialIconKind glyph) => new PaintedSprite(
        $"map/icon/{kind}", (Side, Side), canvas => Badge(canvas, shape, Palette.Stone, glyph), canvas =>
        {
            canvas.Scale(Side / Grid);
            using var path = SKPath.ParseSvgPathData(shape);
            Face(canvas, path, Color.White);
            Trim(canvas, path, glyph, SKBlendMode.Clear);
        });

    static Sprite Resource(Color field, int resource) =>
        new PaintedSprite($"map/icon/field/{resource}", (Side, Side), canvas => Goods(canvas, field, resource));

    static Sprite AllianceMine(Color field, int resource) => new PaintedSprite(
        $"map/icon/mine/{resource}", (Side, Side), canvas =>
        {
            Badge(canvas, Octagon, Palette.Stone, glyph: null);
            Inlay(canvas, field, resource);
        }, canvas =>
        {
            canvas.Scale(Side / Grid);
            using var path = SKPath.ParseSvgPathData(Octagon);
            Face(canvas, path, Color.White);
            using var inner = SKPath.ParseSvgPathData(Small);
            // Clears the round middle, so that the resource's field and goods stay free of the
            // holder's colour.
            using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            canvas.DrawPath(inner, hole);
        });

    static void Goods(SKCanvas canvas, Color field, int resource)
    {
        // Comes first because it scales the canvas; with no glyph, Trim leaves the grid units as
        // they are for Picture.
        Badge(canvas, Small, field, glyph: null);
        Picture(canvas, resource);
    }

    /// <summary>The round field of a resource set into a larger badge, with a white ring between them.</summary>
    static void Inlay(SKCanvas canvas, Color field, int resource)
    {
        using var inner = SKPath.ParseSvgPathData(Small);
        Face(canvas, inner, field);
        using var ring = Pen(Color.White, 1.1f, SKBlendMode.SrcOver);
        canvas.DrawPath(inner, ring);
        Picture(canvas, resource);
    }

    static void Picture(SKCanvas canvas, int resource)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Without a baked item the badge keeps its field and rim and simply shows no goods.
        if (ItemArt.Of(resource) is not BakedSprite item)
            return;
        using var goods = item.BakeAt(3).ToImages().Image;
        canvas.DrawImage(goods, SKRect.Create(5.5f, 5, 13, 13), smooth);
    }

    static void Badge(SKCanvas canvas, string shape, Color field, MaterialIconKind? glyph)
    {
        canvas.Scale(Side / Grid);
        using var path = SKPath.ParseSvgPathData(shape);
        // Face covers the inner half of this stroke, and the rim covers 0.5 of the outer 0.95.
        // With the shift of 0.3 down, about 0.75 of the edge shows below the badge and 0.15 above,
        // like a shadow.
        using var edge = Pen(Ink.WithAlpha(0.75), 1.9f, SKBlendMode.SrcOver);
        canvas.Translate(0, 0.3f);
        canvas.DrawPath(path, edge);
        canvas.Translate(0, -0.3f);
        Face(canvas, path, field);
        Trim(canvas, path, glyph, SKBlendMode.SrcOver);
    }

    static void Face(SKCanvas canvas, SKPath shape, Color field)
    {
        // The points are in grid units: above 4 Clamp keeps the plain colour, and from there it
        // darkens to the foot.
        using var shade = SKShader.CreateLinearGradient(new(0, 4), new(0, Grid), [field, field.Darker(0.35)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>The white rim and the glyph, which is outlined so that it shows on a white field too.</summary>
    static void Trim(SKCanvas canvas, SKPath shape, MaterialIconKind? glyph, SKBlendMode mode)
    {
        using var pen = Pen(Color.White, 1, mode);
        canvas.DrawPath(shape, pen);
        if (glyph is not { } kind)
            return;
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        // Shrinks the glyph's 24 units to 12.84, centred close to x 12. The canvas stays moved and
        // scaled, so nothing in grid units may be drawn after this.
        canvas.Translate(5.6f, 5);
        canvas.Scale(0.535f);
        using var outline = Pen(Ink, 1.5f, mode);
        canvas.DrawPath(path, outline);
        // The same pen now fills instead of stroking, and covers the inner half of the outline.
        pen.IsStroke = false;
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// The caller owns the paint and disposes of it.
    /// </summary>
    static SKPaint Pen(Color color, float width, SKBlendMode mode) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        BlendMode = mode,
    };
}
