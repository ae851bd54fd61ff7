/*
 * Paints the fund's marks straight onto a Skia canvas, in fixed coordinates that assume the size
 * handed to each sprite. The static properties pair a content key with a size and a painter, and
 * Entries lists those same sprites under the same keys. Both connectors go through one painter
 * with a flag. Within a painter the order of the draw calls matters, because later shapes cover
 * earlier ones.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The marks on the growth fund's ladder: the lock of an unbought claim, the claimed seal, the connectors.</summary>
public static class FundArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the two sizes must stay above the sprites
    /// that use them; below, they would still hold their default value. The painters' numbers, such
    /// as the centre (60, 60), rely on this size.
    /// </summary>
    static readonly Vec2 MarkSize = new(120, 120);
    static readonly Vec2 ConnectorSize = new(160, 32);

    public static Sprite Lock { get; } = new PaintedSprite("fund/lock", MarkSize, PaintLock);

    public static Sprite Claimed { get; } = new PaintedSprite("fund/claimed", MarkSize, PaintClaimed);

    /// <summary>The way from one level to the next, dark until the next one is reached.</summary>
    public static Sprite Connector { get; } = new PaintedSprite("fund/connector", ConnectorSize, c => PaintConnector(c, false));

    /// <summary>
    /// It has the same outline as Connector, so swapping the two changes colours and nothing else.
    /// </summary>
    public static Sprite ConnectorLit { get; } = new PaintedSprite("fund/connector-lit", ConnectorSize, c => PaintConnector(c, true));

    [ArtFamily("fund")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("fund/lock", () => Lock),
        new("fund/claimed", () => Claimed),
        new("fund/connector", () => Connector),
        new("fund/connector-lit", () => ConnectorLit),
    ];

    static void PaintLock(SKCanvas canvas)
    {
        using var shackle = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 13,
            Color = Color.Hex(0xB9C3CF),
        };
        // Skia's angles run clockwise from the right, so 180 plus a sweep of 180 gives the upper
        // half of the oval. Its ends lie at y 42, the oval's middle, where the two straight legs
        // take over.
        canvas.DrawArc(new SKRect(33, 14, 87, 70), 180, 180, false, shackle);
        canvas.DrawLine(33, 42, 33, 56, shackle);
        // The legs reach y 56 while the body starts at 52, so the body, painted afterwards, hides
        // their cut ends.
        canvas.DrawLine(87, 42, 87, 56, shackle);

        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 52), new(0, 112),
                [Color.Hex(0xFFD86B), Color.Hex(0xC98A17)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(18, 52, 102, 112), 14, 14, body);
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = Color.Hex(0x7A4E08),
        };
        canvas.DrawRoundRect(new SKRect(18, 52, 102, 112), 14, 14, edge);
        using var hole = new SKPaint { IsAntialias = true, Color = Color.Hex(0x4A2E04) };
        canvas.DrawCircle(60, 76, 9, hole);
        // The slot starts at 78, inside the circle that ends at 85, so the two merge into one
        // keyhole.
        canvas.DrawRect(new SKRect(56, 78, 64, 98), hole);
    }

    static void PaintClaimed(SKCanvas canvas)
    {
        using var seal = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(52, 48), 64,
                [Color.Hex(0x9BE86B), Color.Hex(0x2F8A22)], SKShaderTileMode.Clamp),
        };
        using var star = new SKPathBuilder();
        const int Points = 12;
        for (var n = 0; n < 2 * Points; n++)
        {
            // The 24 corners lie 15 degrees apart and alternate between reach 58 and 50. Corner 0
            // falls on (118, 60) and corner 1 on about (108.3, 72.9); the longer reach leaves a
            // margin of 2 in the frame of 120.
            var angle = Math.PI * n / Points;
            var reach = n % 2 == 0 ? 58 : 50;
            var (x, y) = ((float)(60 + reach * Math.Cos(angle)), (float)(60 + reach * Math.Sin(angle)));
            if (n == 0)
                star.MoveTo(x, y);
            else
                star.LineTo(x, y);
        }
        star.Close();
        using (var shape = star.Detach())
            canvas.DrawPath(shape, seal);
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = Color.Hex(0xE8FFD8, 0.8),
        };
        canvas.DrawCircle(60, 60, 40, ring);
        using var tick = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 12,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Color.White,
        };
        using var builder = new SKPathBuilder();
        // The path stays open, since closing it would add a third stroke and turn the tick into a
        // triangle.
        builder.MoveTo(40, 62);
        builder.LineTo(54, 76);
        builder.LineTo(82, 46);
        using var path = builder.Detach();
        canvas.DrawPath(path, tick);
    }

    static void PaintConnector(SKCanvas canvas, bool lit)
    {
        var (light, dark) = lit ? (Color.Hex(0xB8F58A), Color.Hex(0x3F9C2A)) : (Color.Hex(0x5B6B80), Color.Hex(0x25324A));
        using var bar = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 4), new(0, 28), [light, dark], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(2, 6, 158, 26), 10, 10, bar);
        using var arrow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            Color = lit ? Color.White : Color.Hex(0x8FA9C8, 0.7),
        };
        foreach (var x in new[] { 60f, 84f, 108f })
        {
            // Two strokes meet at (x + 4, 16), the middle of the bar's height, and the round caps
            // fill the joint.
            canvas.DrawLine(x - 6, 10, x + 4, 16, arrow);
            canvas.DrawLine(x + 4, 16, x - 6, 22, arrow);
        }
    }
}
