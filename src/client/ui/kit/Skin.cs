using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The grounds that the interface is made of. All but the discs stretch to any size.</summary>
public static class Skin
{
    public const double PanelRadius = 28;
    public const double WellRadius = 16;

    /// <summary>The darker strip below a button's face.</summary>
    public const double Lip = 8;

    /// <summary>How far a shadow reaches beyond what casts it.</summary>
    public const double ShadowReach = 36;

    /// <summary>The length of a skin's stretching middle: enough for a smooth gradient.</summary>
    const double Middle = 64;

    const float EdgeWidth = 3;

    public static Sprite Panel { get; } = Framed("panel", PanelRadius, Theme.PanelTop, Theme.PanelBottom, Theme.Edge);

    public static Sprite LightPanel { get; } =
        Framed("light-panel", PanelRadius, Color.Hex(0x3A587F), Theme.PanelTop, Theme.CaptionText);

    /// <summary>A small panel that stands over the city or the map.</summary>
    public static Sprite Plate { get; } =
        Framed("plate", WellRadius, Theme.PanelTop, Theme.PanelBottom, Color.Hex(0x46658C));

    public static Sprite Well { get; } = Framed("well", WellRadius, Theme.Well, Theme.Well, Color.Clear);

    /// <summary>A well that takes input.</summary>
    public static Sprite Field { get; } = Framed("field", 12, Theme.Groove, Theme.Well, Color.Hex(0x41608A));

    /// <summary>A raised tile on a panel or in a well, such as a list's line.</summary>
    public static Sprite Card { get; } =
        Framed("card", WellRadius, Color.Hex(0x31496B), Color.Hex(0x263B58), Color.Hex(0x41608A));

    /// <summary>A card that is chosen.</summary>
    public static Sprite Chosen { get; } =
        Framed("chosen", WellRadius, Color.Hex(0x4F86C4), Color.Hex(0x2F62A0), Theme.Sky);

    /// <summary>A pale ground, to be tinted by the rarity of what stands on it.</summary>
    public static Sprite Tile { get; } =
        Framed("tile", WellRadius, Color.Hex(0x8C8C8C), Color.Hex(0xE6E6E6), Color.White);

    /// <summary>A white rim, to be tinted and laid over a well or card that is chosen or rare.</summary>
    public static Sprite Rim { get; } = Framed("rim", WellRadius, Color.Clear, Color.Clear, Color.White, edgeWidth: 5);

    /// <summary>The empty track of a bar or slider.</summary>
    public static Sprite Groove { get; } = Pill("groove", Theme.Groove, Theme.Well, edge: Theme.Edge.WithAlpha(0.3));

    /// <summary>A slider's handle.</summary>
    public static Sprite Knob { get; } = Disc("knob", Color.White, Color.Hex(0xA9C6EA));

    public static Sprite PanelShadow { get; } = Shadow("panel", PanelRadius);

    public static Sprite PlateShadow { get; } = Shadow("plate", WellRadius);

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Dot { get; } = new VectorSprite("skin/dot", new(64, 64), canvas =>
        Fill(canvas, SKRect.Create(64, 64), 32, Color.White, Color.White));

    /// <summary>A white circle's line, to be tinted.</summary>
    public static Sprite Ring { get; } = new VectorSprite("skin/ring", new(128, 128), canvas =>
        Outline(canvas, SKRect.Create(128, 128), 64, Color.White, 6));

    /// <summary>White light that fades from the centre, to be tinted.</summary>
    public static Sprite Glow { get; } = new VectorSprite("skin/glow", new(128, 128), canvas =>
    {
        SKColor[] fade = [Color.White, Color.White.WithAlpha(0.35), Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(64, 64), 64, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A rounded ground with a gradient from top to bottom and a line around it.</summary>
    public static Sprite Framed(
        string name, double radius, Color top, Color bottom, Color edge, float edgeWidth = EdgeWidth) =>
        Sliced(name, radius, (canvas, bounds) =>
        {
            Fill(canvas, bounds, radius, top, bottom, flatEnds: radius);
            Outline(canvas, bounds, radius, edge, edgeWidth);
        }, hasOpaqueMiddle: top.A == 1 && bottom.A == 1);

    internal static Sprite Button(string name, Color top, Color bottom) =>
        Sliced($"button-{name}", WellRadius + Lip, (canvas, bounds) =>
        {
            var face = bounds with { Bottom = bounds.Bottom - (float)Lip };
            Fill(canvas, bounds, WellRadius, bottom.Darker(0.35), bottom.Darker(0.35));
            Fill(canvas, face, WellRadius, top.Lighter(0.4), bottom);
            Fill(canvas, face with { Top = face.Top + EdgeWidth }, WellRadius, top, bottom, flatEnds: WellRadius / 2);
        });

    /// <summary>Rounded at the top and open at the foot, where it meets a frame.</summary>
    internal static Sprite Tab(string name, Color top, Color bottom, Color edge) =>
        Sliced($"tab-{name}", WellRadius, (canvas, bounds) =>
        {
            var longer = bounds with { Bottom = bounds.Bottom + (float)WellRadius };
            Fill(canvas, longer, WellRadius, top, bottom, flatEnds: WellRadius);
            Outline(canvas, longer, WellRadius, edge, EdgeWidth);
        });

    internal static Sprite Disc(string name, Color top, Color bottom) =>
        new VectorSprite($"skin/disc-{name}", new(128, 128), canvas =>
        {
            var face = SKRect.Create(3, 0, 122, 122);
            Fill(canvas, SKRect.Create(3, 6, 122, 122), 61, Theme.Groove.WithAlpha(0.45), Theme.Groove.WithAlpha(0.45));
            Fill(canvas, face, 61, top, bottom);
            Outline(canvas, face, 61, Color.Hex(0xD5E4F7), EdgeWidth);
        });

    internal static Sprite Pill(string name, Color top, Color bottom, Color edge = default) =>
        new VectorSprite($"skin/pill-{name}", new(64, 32), canvas =>
        {
            Fill(canvas, SKRect.Create(64, 32), 15, top, bottom);
            Outline(canvas, SKRect.Create(64, 32), 15, edge, 2);
        })
        {
            Border = 15,
        };

    /// <summary>It is hollow, so that it can be a child of what casts it.</summary>
    static VectorSprite Shadow(string name, double radius) =>
        Sliced($"shadow-{name}", 2 * ShadowReach + radius, (canvas, bounds) =>
        {
            var reach = (float)ShadowReach;
            using var caster = new SKRoundRect(SKRect.Inflate(bounds, -reach, -reach), (float)radius);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 3.5f);
            using var paint = new SKPaint { Color = Color.Black.WithAlpha(0.6), MaskFilter = blur };
            canvas.ClipRoundRect(caster, SKClipOperation.Difference, antialias: true);
            canvas.Translate(0, reach / 5);
            canvas.DrawRoundRect(caster, paint);
        });

    static VectorSprite Sliced(
        string name, double border, Action<SKCanvas, SKRect> paint, bool hasOpaqueMiddle = false)
    {
        var side = 2 * border + Middle;
        var bounds = SKRect.Create((float)side, (float)side);
        return new($"skin/{name}", new(side, side), canvas => paint(canvas, bounds))
        {
            Border = border,
            HasOpaqueMiddle = hasOpaqueMiddle,
        };
    }

    /// <param name="flatEnds">Keeps the gradient out of the rows that do not stretch, so that it stays even.</param>
    static void Fill(SKCanvas canvas, SKRect bounds, double radius, Color top, Color bottom, double flatEnds = 0)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top + (float)flatEnds), new(0, bounds.Bottom - (float)flatEnds),
            (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(bounds, (float)radius, (float)radius, paint);
    }

    static void Outline(SKCanvas canvas, SKRect bounds, double radius, Color color, float width)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        var inner = (float)radius - width / 2;
        canvas.DrawRoundRect(SKRect.Inflate(bounds, -width / 2, -width / 2), inner, inner, paint);
    }
}
