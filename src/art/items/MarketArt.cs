/*
 * Draws the market hall from two kinds of source: small models for the shelf and crates, and Skia
 * painters for the wall, badge, ribbon and plate. Each static property ties a content key and a
 * frame to its drawing method, and Entries lists them. The painters use fixed coordinates that
 * repeat the frame's size, so a frame and its painter must change together. Most of them also
 * reuse one paint, which makes the order of its settings matter.
 */
using SkiaSharp;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The market hall: its wall and shelves, the crates on them, and the marks that a crate may wear.</summary>
public static class MarketArt
{
    const double CrateLength = 2.4;
    const double CrateDepth = 1.5;
    const double CrateHeight = 1.0;
    const double Board = 0.1;

    static readonly Color Timber = Color.Hex(0xB9824A);
    static readonly Color DarkTimber = Color.Hex(0x7A5230);
    static readonly Color Straw = Color.Hex(0xE2C46A);

    /// <summary>
    /// Both crate pictures use this shot, so they are seen from the same camera. It has to stay
    /// above them, as static fields are set in the order they are written.
    /// </summary>
    static readonly Shot CrateShot = Shot.Icon(0) with { Fit = (320, 250) };

    public static Sprite Shelf { get; } =
        new ModelSprite("market/shelf", PlankOnBrackets, Shot.Portrait((1420, 90)) with { Margin = 0 });

    /// <summary>
    /// Starts from the same OpenCrate as the empty picture, so the two differ by the straw alone.
    /// Inside this class the name Goods means the method below, not the static class that draws the
    /// resources.
    /// </summary>
    public static Sprite CrateFull { get; } = new ModelSprite("market/crate-full", m =>
    {
        OpenCrate(m);
        Goods(m);
    }, CrateShot);

    public static Sprite CrateEmpty { get; } = new ModelSprite("market/crate-empty", OpenCrate, CrateShot);

    /// <summary>Planks of a warm hall, lit from above.</summary>
    public static Sprite Wall { get; } = new PaintedSprite("market/wall", new(1024, 1242), PaintWall);

    /// <summary>The green badge of a crate from which some has been sold.</summary>
    public static Sprite Badge { get; } = new VectorSprite("market/badge", new(160, 56), canvas =>
        Pill(canvas, new SKRect(2, 2, 158, 54), Color.Hex(0x86DB58), Color.Hex(0x3F9C2A)));

    /// <summary>The ribbon across a crate that has been sold out.</summary>
    public static Sprite Ribbon { get; } = new VectorSprite("market/ribbon", new(300, 84), PaintRibbon);

    /// <summary>The board that says a market has nothing on its shelves.</summary>
    public static Sprite Plate { get; } = new VectorSprite("market/plate", new(420, 145), PaintPlate);

    [ArtFamily("market", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("market/shelf", () => Shelf), new("market/crate-full", () => CrateFull),
        new("market/crate-empty", () => CrateEmpty), new("market/wall", () => Wall), new("market/badge", () => Badge),
        new("market/ribbon", () => Ribbon), new("market/plate", () => Plate),
    ];

    static void PlankOnBrackets(Model m)
    {
        m.Box((0, 0, 0.3), (14, 0.9, 0.32), Timber, Timber.Lighter(0.12))
            .Box((0, -0.46, 0.3), (14, 0.04, 0.05), DarkTimber);
        // The brackets are 0.3 high, which is where the underside of the plank begins.
        foreach (var bracket in m.Row((-6.2, 0, 0), (6.2, 0, 0), 4))
            bracket.Box(default, (0.3, 0.5, 0.3), Gunmetal);
    }

    /// <summary>Four walls of boards on a floor, open at the top.</summary>
    static void OpenCrate(Model m)
    {
        m.Box(default, (CrateLength, CrateDepth, Board), DarkTimber);
        // A wall is centred half a board in from the edge: 1.2 - 0.05 = 1.15, so it spans 1.1 to
        // 1.2 and its outer face is flush with the floor.
        foreach (var side in m.MirroredX)
            side.Box((CrateLength / 2 - Board / 2, 0, 0), (Board, CrateDepth, CrateHeight), Timber, Timber.Lighter(0.1));
        foreach (var side in m.MirroredY)
        {
            side.Box((0, CrateDepth / 2 - Board / 2, 0), (CrateLength, Board, CrateHeight), Timber, Timber.Lighter(0.1));
            // The seams sit 0.005 outside the wall's face; level with it, the two surfaces would
            // compete for the same place.
            foreach (var z in new[] { 0.33, 0.66 })
                side.Panel((0, CrateDepth / 2 + 0.005, z), (CrateLength - 0.1, 0.03), DarkTimber);
        }
        // Mirroring in x alone puts posts on the two front corners. They rise 0.02 above the rim
        // and cover the joints of the walls.
        foreach (var corner in m.MirroredX)
            corner.Box((CrateLength / 2 - 0.05, -CrateDepth / 2 - 0.02, 0), (0.16, 0.06, CrateHeight + 0.02), DarkTimber);
    }

    /// <summary>Straw packed to the rim, on which the goods lie.</summary>
    static void Goods(Model m)
    {
        // The straw fills the space between the boards, 2.2 by 1.3. It starts on the floor at 0.1
        // and is 0.88 high, so it ends at 0.98, just under the rim of 1.0.
        m.Box((0, 0, Board), (CrateLength - 2 * Board, CrateDepth - 2 * Board, CrateHeight - 0.12), Straw);
        // The tufts lie on the straw's surface along a diagonal, and steps of 37 degrees keep
        // neighbours from lining up.
        foreach (var (index, tuft) in m.Row((-0.9, -0.4, CrateHeight - 0.02), (0.9, 0.4, CrateHeight - 0.02), 7).Index())
            tuft.Turn(index * 37).Ellipsoid(default, (0.22, 0.1, 0.06), Straw.Lighter(0.12));
    }

    static void PaintWall(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1242),
            (SKColor[])[Color.Hex(0x6B4A33), Color.Hex(0x4A3222)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 1024, 1242, paint);
        // While a shader is set, Skia takes the colour from it, so it must go before the flat
        // colours below can show.
        paint.Shader = null;
        const float plank = 128;
        // Eight planks of 128 fill the width of 1024. Each gets a dark gap on its left edge and
        // then a faint highlight over a third of its width.
        for (var x = 0f; x < 1024; x += plank)
        {
            paint.Color = Color.Hex(0x3A261A, 0.55);
            canvas.DrawRect(x, 0, 4, 1242, paint);
            paint.Color = Color.Hex(0xFFFFFF, 0.05);
            canvas.DrawRect(x + 6, 0, plank / 3, 1242, paint);
            paint.Color = Color.Hex(0x2A1A10, 0.35);
            // The first knot shifts by 97 per plank, wrapped at 300, so that knots do not form
            // rows: the planks start at 60, 157, 254, 351, then 148. Further knots follow every
            // 310 down to the floor.
            for (var y = 60 + x / plank * 97 % 300; y < 1242; y += 310)
                canvas.DrawOval(x + plank / 2, y, 9, 5, paint);
        }
    }

    static void PaintRibbon(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var outline = new SKPathBuilder();
        outline.MoveTo(new SKPoint(0, 4));
        // The points at x 280 and 20 cut a notch into each end, and Close draws the last edge from
        // (20, 42) back to (0, 4).
        foreach (var (x, y) in ((float, float)[])[(300, 4), (280, 42), (300, 80), (0, 80), (20, 42)])
            outline.LineTo(new SKPoint(x, y));
        outline.Close();
        using var shape = outline.Detach();
        paint.Shader = SKShader.CreateLinearGradient(new(0, 4), new(0, 80),
            (SKColor[])[Color.Hex(0xF0695A), Color.Hex(0xBE2F24)], SKShaderTileMode.Clamp);
        canvas.DrawPath(shape, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Color.Hex(0xFFFFFF, 0.45);
        // The stitching lines run from 24 to 276, which keeps them between the tips of the notches
        // at 20 and 280.
        canvas.DrawLine(24, 14, 276, 14, paint);
        canvas.DrawLine(24, 70, 276, 70, paint);
    }

    static void PaintPlate(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The board is inset by 4 because half of the border's 6 falls outside this rectangle,
        // leaving 1 to spare in the frame.
        var board = new SKRect(4, 4, 416, 141);
        paint.Shader = SKShader.CreateLinearGradient(new(0, 4), new(0, 141),
            (SKColor[])[Color.Hex(0xE8C58E), Color.Hex(0xC2945A)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(board, 18, 18, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        paint.Color = Color.Hex(0x7A5230);
        canvas.DrawRoundRect(board, 18, 18, paint);
        // Without the return to Fill, the two nails would come out as rings.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Color.Hex(0x5B5F66);
        foreach (var x in new[] { 26f, 394f })
            canvas.DrawCircle(x, 26, 7, paint);
    }

    static void Pill(SKCanvas canvas, SKRect rect, Color top, Color bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom),
            (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        // A corner radius of half the height makes the ends semicircles: the badge is 52 high and
        // gets 26.
        canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Color.Hex(0xFFFFFF, 0.7);
        canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, paint);
    }
}
