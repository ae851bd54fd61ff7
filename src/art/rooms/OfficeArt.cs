/*
 * Paints the office and its furnishings in flat shapes on a Skia canvas. Each sprite pairs a name
 * and a size with a painter, and Entries lists the same sprites by name. Painters work from back
 * to front, so the order of their calls decides what covers what. The room's helpers share one
 * paint and leave it changed: each sets its own colour, and a gradient must be cleared before a
 * plain colour can show again.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The player's office: the room, the stands that the pets use, and the dice that chooses at random.</summary>
public static class OfficeArt
{
    /// <summary>
    /// The painters also hold fixed positions that rest on this size, such as the rug's centre at
    /// 819, half the width, so changing it means moving those too.
    /// </summary>
    public const int RoomWidth = 1638;
    public const int RoomHeight = 1024;

    public static Sprite Room { get; } = new PaintedSprite("office/room", new(RoomWidth, RoomHeight), PaintRoom);

    /// <summary>The parrot's stand.</summary>
    public static Sprite Perch { get; } = new PaintedSprite("office/perch", new(220, 460), PaintPerch);

    /// <summary>The pool of shade where a dog or a cat lies.</summary>
    public static Sprite Shadow { get; } = new PaintedSprite("office/shadow", new(360, 90), PaintShadow);

    /// <summary>The side table under the goldfish's bowl.</summary>
    public static Sprite Bowl { get; } = new PaintedSprite("office/bowl", new(300, 300), PaintBowlTable);

    public static Sprite Dice { get; } = new PaintedSprite("office/dice", new(160, 160), PaintDice);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours get their values after
    /// the sprites above are constructed. The painters read them only when they run.
    /// </summary>
    static readonly SKColor Wood = SKColor.Parse("#8A5A34");
    static readonly SKColor DarkWood = SKColor.Parse("#5E3B22");
    static readonly SKColor Brass = SKColor.Parse("#D8B15A");

    /// <summary>
    /// The names repeat those given to the sprites above, so a renamed sprite must change in both
    /// places.
    /// </summary>
    [ArtFamily("office")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("office/room", () => Room),
        new("office/perch", () => Perch),
        new("office/shadow", () => Shadow),
        new("office/bowl", () => Bowl),
        new("office/dice", () => Dice),
    ];

    static void PaintRoom(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        const float floorTop = 640;

        Gradient(paint, 0, "#3C5A7A", floorTop, "#2C4560");
        canvas.DrawRect(0, 0, RoomWidth, floorTop, paint);
        // A shader takes precedence over the paint's colour; without this line the stripes would
        // repeat the wall's gradient and vanish.
        paint.Shader = null;
        paint.Color = SKColor.Parse("#33506E");
        for (var x = 40f; x < RoomWidth; x += 120)
            canvas.DrawRect(x, 0, 54, floorTop, paint);

        PaintWindow(canvas, paint, 560, 120, 520, 380);
        PaintFlag(canvas, paint, 200, 110);
        PaintFlag(canvas, paint, 1330, 110);

        paint.Color = DarkWood;
        canvas.DrawRect(0, floorTop - 30, RoomWidth, 30, paint);
        Gradient(paint, floorTop, "#7A5236", RoomHeight, "#4F331F");
        canvas.DrawRect(0, floorTop, RoomWidth, RoomHeight - floorTop, paint);
        paint.Shader = null;
        paint.Color = SKColor.Parse("#6B462C");
        for (var y = floorTop + 60; y < RoomHeight; y += 70)
            canvas.DrawRect(0, y, RoomWidth, 4, paint);

        // The rug goes on after the floorboards and before the desk, whose legs end at 840, within
        // the rug's span of 740 to 980.
        paint.Color = SKColor.Parse("#8E2F2A");
        canvas.DrawOval(819, 860, 600, 120, paint);
        paint.Color = SKColor.Parse("#B5463C");
        canvas.DrawOval(819, 860, 540, 96, paint);

        PaintDesk(canvas, paint);
    }

    /// <summary>
    /// Expects a paint without a shader, since the frame is drawn in a plain colour, and hands it
    /// back that way.
    /// </summary>
    static void PaintWindow(SKCanvas canvas, SKPaint paint, float x, float y, float width, float height)
    {
        paint.Color = DarkWood;
        canvas.DrawRoundRect(x - 24, y - 24, width + 48, height + 48, 12, 12, paint);
        Gradient(paint, y, "#8CC4EC", y + height, "#D6ECF8");
        canvas.DrawRect(x, y, width, height, paint);
        paint.Shader = null;
        paint.Color = SKColor.Parse("#9FB9A0");
        canvas.DrawOval(x + width * 0.3f, y + height, width * 0.45f, height * 0.3f, paint);
        paint.Color = DarkWood;
        canvas.DrawRect(x + width / 2 - 8, y, 16, height, paint);
        canvas.DrawRect(x, y + height / 2 - 8, width, 16, paint);
        // The curtains come last and are 70 wide, so they hide the frame's 24 at either side.
        paint.Color = SKColor.Parse("#A33A32");
        canvas.DrawRect(x - 70, y - 40, 70, height + 90, paint);
        canvas.DrawRect(x + width, y - 40, 70, height + 90, paint);
    }

    static void PaintFlag(SKCanvas canvas, SKPaint paint, float x, float y)
    {
        paint.Color = Brass;
        canvas.DrawRect(x, y, 10, 420, paint);
        paint.Color = SKColor.Parse("#2F7FD6");
        canvas.DrawRect(x + 10, y + 10, 110, 170, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(x + 65, y + 95, 30, paint);
    }

    /// <summary>
    /// Draws the legs first so that the top and the front panel cover their upper ends.
    /// </summary>
    static void PaintDesk(SKCanvas canvas, SKPaint paint)
    {
        const float top = 600, left = 520, width = 600;
        paint.Color = DarkWood;
        canvas.DrawRect(left + 20, top + 40, 40, 200, paint);
        canvas.DrawRect(left + width - 60, top + 40, 40, 200, paint);
        paint.Color = Wood;
        canvas.DrawRoundRect(left, top, width, 56, 10, 10, paint);
        canvas.DrawRect(left + 80, top + 56, width - 160, 120, paint);
        paint.Color = Brass;
        canvas.DrawCircle(left + width / 2, top + 116, 10, paint);
        paint.Color = SKColor.Parse("#E9E2CF");
        // Reaches 2 below the desk's upper edge, so no gap shows under the paper.
        canvas.DrawRect(left + 120, top - 14, 150, 16, paint);
        paint.Color = SKColor.Parse("#4A4A4A");
        canvas.DrawRect(left + 420, top - 70, 14, 70, paint);
        paint.Color = SKColor.Parse("#F2D36B");
        // Centred over the 14 wide post, at 420 + 7, and low enough to cover its upper end.
        canvas.DrawOval(left + 427, top - 84, 50, 22, paint);
    }

    static void PaintPerch(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(80) };
        canvas.DrawOval(110, 440, 90, 16, paint);
        paint.Color = DarkWood;
        canvas.DrawRoundRect(40, 420, 140, 24, 10, 10, paint);
        paint.Color = Wood;
        canvas.DrawRect(100, 40, 20, 390, paint);
        canvas.DrawRoundRect(20, 30, 180, 20, 10, 10, paint);
        paint.Color = Brass;
        canvas.DrawCircle(20, 40, 12, paint);
        canvas.DrawCircle(200, 40, 12, paint);
    }

    static void PaintShadow(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(180, 45), 180,
                [SKColors.Black.WithAlpha(110), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        // Squashes the round gradient and its circle together: a radius of 180 becomes 45 in
        // height, which fills the 360 by 90 sprite. The scale must precede the drawing and stays
        // in force for whatever is drawn after it.
        canvas.Scale(1, 0.25f, 180, 45);
        canvas.DrawCircle(180, 45, 180, paint);
    }

    static void PaintBowlTable(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(80) };
        canvas.DrawOval(150, 285, 110, 14, paint);
        paint.Color = DarkWood;
        canvas.DrawRect(70, 60, 22, 225, paint);
        canvas.DrawRect(208, 60, 22, 225, paint);
        // The shelf fits exactly between the legs, from 92 to 208.
        canvas.DrawRect(92, 200, 116, 14, paint);
        paint.Color = Wood;
        canvas.DrawOval(150, 50, 130, 30, paint);
        paint.Color = SKColor.Parse("#A56E45");
        // Smaller and 6 higher than the oval beneath, which leaves a darker rim, thickest at the
        // front, as the table's edge.
        canvas.DrawOval(150, 44, 118, 22, paint);
    }

    static void PaintDice(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(70) };
        // The shadow has the size of the die and lies 6 to the right and 10 below it.
        canvas.DrawRoundRect(18, 22, 130, 130, 28, 28, paint);
        paint.Color = SKColor.Parse("#F4F1EA");
        canvas.DrawRoundRect(12, 12, 130, 130, 28, 28, paint);
        paint.Color = SKColor.Parse("#D9D3C4");
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        // A stroke spreads 2 to each side of its path, so the inset of 2 puts its outer edge right
        // on the die's edge.
        canvas.DrawRoundRect(14, 14, 126, 126, 26, 26, paint);
        // Without the return to Fill the pips would come out as rings.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColor.Parse("#C8372D");
        // Five pips: one in the middle at 77 and the others 35 away from it in both directions.
        foreach (var (x, y) in ((float, float)[])[(42, 42), (112, 42), (77, 77), (42, 112), (112, 112)])
            canvas.DrawCircle(x, y, 12, paint);
    }

    /// <summary>
    /// Puts a vertical gradient on the paint, with its ends in canvas coordinates and not relative
    /// to the shape drawn. Beyond them Clamp continues the end colours. The shader stays on the
    /// paint until the caller replaces or clears it.
    /// </summary>
    static void Gradient(SKPaint paint, float top, string from, float bottom, string to) => paint.Shader =
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [SKColor.Parse(from), SKColor.Parse(to)],
            SKShaderTileMode.Clamp);
}
