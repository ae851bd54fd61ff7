/*
 * Paints the parts of the wheel as separate flat sprites with SkiaSharp, so that they can be
 * layered and moved independently. Each static property ties a name and a size to one Paint
 * method, and that method derives its measurements from the same size. Face and Rim are bound
 * together by FaceSide and RimSide, and Bulb and Socket share BulbSize so that one lies exactly
 * over the other. Entries lists the six sprites by name.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The wheel of fortune: its face, rim and hub, the pointer over it and the bulbs around it.</summary>
public static class WheelArt
{
    /// <summary>
    /// The rim's band is half the difference of the two sides, (720 - 600) / 2 = 60 wide, so
    /// changing either side alone changes its thickness.
    /// </summary>
    public const double FaceSide = 600;
    public const double RimSide = 720;

    /// <summary>
    /// The three sizes must stay above the sprites: static initialisers run in textual order, and a
    /// sprite created earlier would get an unset size.
    /// </summary>
    public static readonly Vec2 PointerSize = new(110, 140);
    static readonly Vec2 BulbSize = new(48, 48);
    static readonly Vec2 HubSize = new(150, 150);

    static readonly Color Brass = Color.Hex(0xF3C453);
    static readonly Color DarkBrass = Color.Hex(0x9A6412);
    static readonly Color RimRed = Color.Hex(0xB3262E);
    static readonly Color RimDark = Color.Hex(0x5E0F1A);

    /// <summary>A white disc that each slice tints and cuts by its fill.</summary>
    public static Sprite Face { get; } = new PaintedSprite("wheel/face", new(FaceSide, FaceSide), PaintFace);

    /// <summary>The ring that holds the bulbs, with a hole for the face.</summary>
    public static Sprite Rim { get; } = new PaintedSprite("wheel/rim", new(RimSide, RimSide), PaintRim);

    public static Sprite Hub { get; } = new PaintedSprite("wheel/hub", HubSize, PaintHub);

    /// <summary>Points down onto the slice below it.</summary>
    public static Sprite Pointer { get; } = new PaintedSprite("wheel/pointer", PointerSize, PaintPointer);

    /// <summary>A lit bulb; its opacity is its light.</summary>
    public static Sprite Bulb { get; } = new PaintedSprite("wheel/bulb", BulbSize, c => PaintBulb(c, true));

    /// <summary>The bulb's glass when it is dark, under the lit one.</summary>
    public static Sprite Socket { get; } = new PaintedSprite("wheel/socket", BulbSize, c => PaintBulb(c, false));

    /// <summary>
    /// Each name repeats the one its sprite was created with, so a rename has to be made in both
    /// places.
    /// </summary>
    [ArtFamily("wheel")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("wheel/face", () => Face),
        new("wheel/rim", () => Rim),
        new("wheel/hub", () => Hub),
        new("wheel/pointer", () => Pointer),
        new("wheel/bulb", () => Bulb),
        new("wheel/socket", () => Socket),
    ];

    static void PaintFace(SKCanvas canvas)
    {
        var middle = (float)FaceSide / 2;
        // Pure white rather than the palette's off-white, so that the face adds no colour of its
        // own to a slice's tint.
        using var fill = new SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawCircle(middle, middle, middle, fill);

        // A soft fall-off towards the rim, so that the tinted slices look curved.
        SKColor[] shade = [Color.White.WithAlpha(0), Color.Black.WithAlpha(0.22)];
        // Clamping keeps the first, transparent colour up to the 0.55 stop, so the inner 165 of
        // the 300 radius stays unshaded; from there the black grows to 0.22 at the edge.
        using var shader = SKShader.CreateRadialGradient(new(middle, middle), middle, shade, [0.55f, 1], SKShaderTileMode.Clamp);
        using var fall = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(middle, middle, middle, fall);
    }

    static void PaintRim(SKCanvas canvas)
    {
        var middle = (float)RimSide / 2;
        var inner = (float)FaceSide / 2;
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = middle - inner,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, (float)RimSide),
                [RimRed.Lighter(0.15), RimDark], SKShaderTileMode.Clamp),
        };
        // A stroke spreads evenly to both sides of its circle: at radius 330 with a width of 60 it
        // fills exactly 300 to 360.
        canvas.DrawCircle(middle, middle, (middle + inner) / 2, ring);
        using var trim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Brass };
        // The outer trim covers 351 to 359, which keeps it inside the canvas. The inner one covers
        // 298 to 306 and so hides the seam with the face.
        canvas.DrawCircle(middle, middle, middle - 5, trim);
        canvas.DrawCircle(middle, middle, inner + 2, trim);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = DarkBrass };
        canvas.DrawCircle(middle, middle, inner - 2, edge);
    }

    static void PaintHub(SKCanvas canvas)
    {
        // Only the width is read, so HubSize has to stay square.
        var middle = (float)HubSize.X / 2;
        using var cap = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(middle * 0.7f, middle * 0.7f), middle * 1.2f,
                [Color.Hex(0xFFF0B8), Brass, DarkBrass], [0, 0.5f, 1], SKShaderTileMode.Clamp),
        };
        // The cap ends at radius 71 and the edge stroke, drawn after it, covers 66.5 to 71.5, so
        // the border of the cap lies under the stroke.
        canvas.DrawCircle(middle, middle, middle - 4, cap);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = DarkBrass };
        canvas.DrawCircle(middle, middle, middle - 6, edge);
        using var star = new SKPaint { IsAntialias = true, Color = RimRed };
        using var path = Star(middle, middle, middle * 0.45f, middle * 0.2f);
        canvas.DrawPath(path, star);
    }

    /// <summary>
    /// Returns a closed five-pointed path that the caller must dispose of.
    /// </summary>
    static SKPath Star(float x, float y, float outer, float inner)
    {
        var build = new SKPathBuilder();
        for (var corner = 0; corner < 10; corner++)
        {
            // Even corners lie on the outer radius and odd ones on the inner, 36 degrees apart.
            // The quarter turn subtracted puts corner 0 at the top, because y grows downwards on
            // the canvas.
            var (radius, angle) = (corner % 2 == 0 ? outer : inner, Math.PI / 5 * corner - Math.PI / 2);
            var point = new SKPoint(x + radius * (float)Math.Cos(angle), y + radius * (float)Math.Sin(angle));
            if (corner == 0)
                build.MoveTo(point);
            else
                build.LineTo(point);
        }
        build.Close();
        return build.Detach();
    }

    static void PaintPointer(SKCanvas canvas)
    {
        var (width, height) = ((float)PointerSize.X, (float)PointerSize.Y);
        var build = new SKPathBuilder();
        // The outline starts at the tip, 4 above the lower edge, runs up the left side, over the
        // round head and down the right side as a mirror image. The margin of 6 at the sides
        // leaves room for the half of the edge stroke, 3, that falls outside the path.
        build.MoveTo(width / 2, height - 4);
        build.CubicTo(width * 0.3f, height * 0.62f, 6, height * 0.45f, 6, height * 0.32f);
        // From 180 degrees, the left end of the oval, a sweep of 180 passes over the top to the
        // right end. The false joins the arc to the curve before it instead of starting a new
        // contour.
        build.ArcTo(new SKRect(6, 4, width - 6, height * 0.62f), 180, 180, false);
        build.CubicTo(width - 6, height * 0.45f, width * 0.7f, height * 0.62f, width / 2, height - 4);
        build.Close();
        using var path = build.Detach();
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, 0),
                [Color.Hex(0xFF6F5E), Color.Hex(0xC2281F)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(path, body);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Brass };
        canvas.DrawPath(path, edge);
        using var pin = new SKPaint { IsAntialias = true, Color = Brass };
        canvas.DrawCircle(width / 2, height * 0.33f, 14, pin);
    }

    static void PaintBulb(SKCanvas canvas, bool lit)
    {
        var middle = (float)BulbSize.X / 2;
        // The lit bulb is only a glow that fades to nothing at the sprite's edge, so no square
        // border shows when it is laid over the socket at partial opacity.
        if (lit)
        {
            using var glow = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new(middle, middle), middle,
                    [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFB320, 0)], [0, 0.35f, 1], SKShaderTileMode.Clamp),
            };
            canvas.DrawCircle(middle, middle, middle, glow);
            return;
        }
        using var glass = new SKPaint { IsAntialias = true, Color = Color.Hex(0x6B4A1C) };
        // The glass takes 0.42 of the half side, about 10 of 24, and leaves the rest of the sprite
        // transparent.
        canvas.DrawCircle(middle, middle, middle * 0.42f, glass);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = DarkBrass };
        canvas.DrawCircle(middle, middle, middle * 0.42f, edge);
    }
}
