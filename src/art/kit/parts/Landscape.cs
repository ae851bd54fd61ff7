using SkiaSharp;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>A window's backdrop: a scene on a stage 28 units wide, before hills and a sky of its colour.</summary>
record Landscape(Color Color, Color Horizon, Color Ground, Action<Model> Scene)
{
    /// <summary>Fills the screen. It is baked coarsely, since the softness sets it back behind the window.</summary>
    public ModelSprite Picture(string name, int seed) =>
        new(name, m => Build(m, new Random(seed)), Framing()) { MaxScale = 0.53 };

    void Build(Model m, Random random)
    {
        m.Patch((0, -10, 0), (60, 52), Ground);
        for (var i = 0; i < 40; i++)
        {
            var patch = m.At(random.Next(-17, 17), random.Next(-20, 13)).Scale(1 + random.NextDouble() * 2, 1.4, 1);
            patch.Disc(default, 1, Ground.Darker(0.03 + i % 3 * 0.025), 24);
        }
        for (var i = 0; i < 18; i++)
        {
            var haze = Color.Lerp(Ground, Color.Lerp(Color, Horizon, 0.6), i % 2 == 0 ? 0.8 : 0.55);
            m.Cone((i * 2.1 - 18, i % 2 == 0 ? 17 : 15, 0), 3.4, 1.5 + random.NextDouble() * (i % 2 == 0 ? 4 : 2), haze,
                0.15, 6);
        }
        Scene(m);
    }

    Shot Framing() => Shot.Icon(0) with
    {
        Fit = Screen.Reference,
        Camera = new(0, 14),
        Crop = Rect.Around((0, 3.6), Screen.Reference / 80),
        Backdrop = canvas => Wash(canvas, Color.Darker(0.1), Horizon, 0, 0.5),
        Overlay = canvas => Wash(canvas, Navy.WithAlpha(0.08), Navy.Darker(0.6).WithAlpha(0.75), 0.5, 1),
    };

    /// <summary>Covers the picture with a blend that runs between two shares of its height.</summary>
    static void Wash(SKCanvas canvas, Color upper, Color lower, double from, double to)
    {
        using var blend = SKShader.CreateLinearGradient(new(0, (float)(Screen.Reference.Y * from)),
            new(0, (float)(Screen.Reference.Y * to)), [upper, (SKColor)lower], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawPaint(paint);
    }
}
