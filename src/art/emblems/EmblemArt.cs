/*
 * Paints the layers of an emblem as grey vector sprites and lists the colours offered for them.
 * Plate, patterns and logos are built once, when the class initialises, and hand VectorSprite a
 * callback that ends in Fill, which parses SVG path data and lays a vertical gradient over it. A
 * table entry's position becomes the sprite's index and its catalogue number in Entries. Static
 * initialisers run from top to bottom, so the tables and PatternSize have to stay above the
 * sprites that read them.
 */
using Material.Icons;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// What an alliance's emblem is made of: a plate and a pattern that take one colour, and a logo that takes another.
/// The indexes of all four tables travel on the wire, so entries may be added at the end but never moved.
/// </summary>
public static class EmblemArt
{
    /// <summary>How many times its own size a pattern is shown to cover the plate.</summary>
    public const double PatternScale = 3.34;

    const float LogoSide = 230;
    const float GlyphGrid = 24;
    /// <summary>
    /// Three outlines nested in one space of 100 by 118: the left side lies at x 3 here, at 6 in
    /// Groove and at 8.5 in Field, so painting them in that order leaves a rim and a groove around
    /// the field.
    /// </summary>
    const string Shield = "M50 2Q72 12 97 10V58Q95 96 50 116Q5 96 3 58V10Q28 12 50 2Z";
    const string Groove = "M50 5.5Q71 15 94 13.3V58Q92 94 50 112.8Q8 94 6 58V13.3Q29 15 50 5.5Z";
    const string Field = "M50 8Q70 17 91.5 16V58Q89.5 92 50 110Q10.5 92 8.5 58V16Q30 17 50 8Z";

    static readonly Vec2 PatternSize = new(100, 118);

    /// <summary>The dark parts of each pattern, as path data.</summary>
    static readonly (string Name, string Path)[] Divisions =
    [
        ("Halved", "M50 0H100V118H50Z"),
        ("Quartered", "M0 0H50V56H0ZM50 56H100V118H50Z"),
        ("Bend", "M-12 22L16 -6L116 94L88 122Z"),
        ("Chevron", "M0 76L50 32L100 76V106L50 62L0 106Z"),
        ("Cross", "M38 0H62V42H100V66H62V118H38V66H0V42H38Z"),
        ("Saltire", "M0 6L50 56L100 6V106L50 56L0 106Z"),
        ("Pales", "M25 0H42V118H25ZM58 0H75V118H58Z"),
        ("Bars", Repeat(3, i => $"M0 {27 + i * 30}h100v15H0Z")),
        ("Chequers", Repeat(15, i => $"M{i % 3 * 40 - i / 3 % 2 * 20} {10 + i / 3 * 20}h20v20h-20Z")),
        ("Rays", Repeat(8, i => $"M50 56L{Ray(i * 45 - 11)}L{Ray(i * 45 + 11)}Z")),
        ("Waves", Repeat(3, i => $"M0 {32 + i * 28}q12 -10 25 0t25 0t25 0t25 0v14q-12 10 -25 0t-25 0t-25 0t-25 0Z")),
        ("Lozenge", "M50 10L92 56L50 108L8 56Z"),
    ];

    static readonly MaterialIconKind[] Devices =
    [
        MaterialIconKind.Star, MaterialIconKind.SwordCross, MaterialIconKind.Skull, MaterialIconKind.Crown,
        MaterialIconKind.LightningBolt, MaterialIconKind.Fire, MaterialIconKind.Anchor, MaterialIconKind.ChessRook,
        MaterialIconKind.ChessKnight, MaterialIconKind.Paw, MaterialIconKind.Owl, MaterialIconKind.Spider,
        MaterialIconKind.RocketLaunch, MaterialIconKind.Radioactive, MaterialIconKind.FleurDeLis,
        MaterialIconKind.CompassRose,
    ];

    /// <summary>The shield with its rim, which lies under a pattern.</summary>
    public static Sprite Plate { get; } = new VectorSprite("emblem-plate", PatternSize * PatternScale, canvas =>
    {
        // The outlines are in pattern units, so the canvas is enlarged to fill a sprite of 334 by
        // 394.12.
        canvas.Scale((float)PatternScale);
        Fill(canvas, Shield, PatternSize.Y, Grey(1), Grey(0.85));
        Fill(canvas, Groove, PatternSize.Y, Grey(0.4), Grey(0.25));
        Fill(canvas, Field, PatternSize.Y, Grey(1), Grey(0.8));
    });

    public static IReadOnlyList<Sprite> Patterns { get; } =
    [
        .. Divisions.Select((division, index) =>
            new VectorSprite($"emblem-pattern-{index}", PatternSize, canvas => PaintPattern(canvas, division.Path))),
    ];

    public static IReadOnlyList<Sprite> Logos { get; } =
    [
        .. Devices.Select((device, index) =>
            new VectorSprite($"emblem-logo-{index}", (LogoSide, LogoSide), canvas => PaintLogo(canvas, device))),
    ];

    /// <summary>Deep colours, which also mark an alliance's land on the map.</summary>
    public static IReadOnlyList<Color> PatternColors { get; } = Colors(
        0xD93A32, 0xEE7420, 0xD9A514, 0x7FB02A, 0x27994F, 0x17A39B,
        0x2B9BE0, 0x3159CF, 0x7D4AD4, 0xD0409B, 0x96603A, 0x5E6A7A);

    /// <summary>Light colours, so that any logo shows on any pattern.</summary>
    public static IReadOnlyList<Color> LogoColors { get; } = Colors(
        0xFFFFFF, 0xFFF2B8, 0xFFD83D, 0xFFAD5C, 0xFF8C82, 0xFFA8DC,
        0xD0AEFF, 0x9DBDFF, 0x86E6FF, 0x8DF5C8, 0xC2F56B, 0xC3CBD6);

    [ArtFamily("emblems", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        .. Patterns.Select((it, index) =>
            new ArtEntry($"texture/AllyPattern/p{index:00}", () => it, Divisions[index].Name)),
        .. Logos.Select((it, index) => new ArtEntry($"texture/AllyPattern/{index:00}", () => it, $"{Devices[index]}")),
        new("emblems/plate", () => Plate),
    ];

    static void PaintPattern(SKCanvas canvas, string division)
    {
        using var field = SKPath.ParseSvgPathData(Field);
        // The clip comes first because some divisions overrun the shield: Bend starts at x -12. It
        // also keeps the pattern off the plate's rim and groove.
        canvas.ClipPath(field, antialias: true);
        Fill(canvas, Field, PatternSize.Y, Grey(1), Grey(0.8));
        Fill(canvas, division, PatternSize.Y, Grey(0.66), Grey(0.5));
    }

    static void PaintLogo(SKCanvas canvas, MaterialIconKind device)
    {
        var shape = MaterialIconDataProvider.GetData(device);
        // The icon's 24 units are fitted as if they were 25, a scale of 9.2, and then moved by
        // half a unit, which leaves a margin around the glyph for its outline. The shift follows
        // the scale so that it counts in icon units.
        canvas.Scale(LogoSide / (GlyphGrid + 1));
        canvas.Translate(0.5f, 0.5f);
        using var path = SKPath.ParseSvgPathData(shape);
        using var edge = new SKPaint
        {
            Color = Grey(0.2),
            IsStroke = true,
            StrokeWidth = 1.1f,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
        // Half of the stroke lies inside the shape; the fill painted next covers that half and
        // leaves 0.55 units of dark edge.
        canvas.DrawPath(path, edge);
        Fill(canvas, shape, GlyphGrid, Grey(1), Grey(0.86));
    }

    static void Fill(SKCanvas canvas, string shape, double height, SKColor top, SKColor bottom)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // The gradient spans the given height from y 0, not the shape's own bounds, so shapes
        // filled with one height are shaded in step.
        using var blend =
            SKShader.CreateLinearGradient(default, new(0, (float)height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    static SKColor Grey(double level) => Color.Black.Lighter(level);

    static Color[] Colors(params uint[] codes) => [.. codes.Select(code => Color.Hex(code))];

    /// <summary>
    /// Invariant formatting keeps a culture's own minus or decimal sign out of the path data. Bars,
    /// with a count of 3, joins stripes that start at y 27, 57 and 87.
    /// </summary>
    static string Repeat(int count, Func<int, FormattableString> part) =>
        string.Concat(Enumerable.Range(0, count).Select(part).Select(FormattableString.Invariant));

    /// <summary>
    /// Returned unformatted so that Repeat's invariant culture also reaches these numbers, which
    /// can be negative.
    /// </summary>
    static FormattableString Ray(double degrees)
    {
        // A radius of 90 from (50, 56) passes the farthest corner of the pattern, about 80 away,
        // so a ray's blunt end falls outside the clip.
        var (x, y) = Vec2.FromAngle(degrees) * 90 + (50, 56);
        return $"{x:0} {y:0}";
    }
}
