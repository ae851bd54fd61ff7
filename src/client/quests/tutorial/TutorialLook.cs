using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The tutorial's own grounds: the speech balloon, its arrow and the shade behind a talker.</summary>
public static class TutorialLook
{
    static readonly Color Paper = Color.Hex(0xFFF8E6);
    static readonly Color PaperFoot = Color.Hex(0xF1E2BE);
    static readonly Color Rim = Color.Hex(0x8A6A2E);

    /// <summary>A light ground with a warm rim, for what the talker says.</summary>
    public static Sprite Balloon { get; } = Skin.Framed("balloon", Skin.PanelRadius, Paper, PaperFoot, Rim, 4);

    /// <summary>The balloon's point, pointing left from the middle of its right edge.</summary>
    public static Sprite Arrow { get; } = new VectorSprite("tutorial/arrow", new(64, 64), canvas =>
    {
        using var point = new SKPathBuilder();
        point.MoveTo(64, 8);
        point.LineTo(64, 56);
        point.LineTo(4, 32);
        point.Close();
        using var path = point.Detach();
        using var fill = new SKPaint { Color = PaperFoot, IsAntialias = true };
        canvas.DrawPath(path, fill);
        using var edge = new SKPaint { Color = Rim, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        using var rim = new SKPathBuilder();
        rim.MoveTo(64, 8);
        rim.LineTo(4, 32);
        rim.LineTo(64, 56);
        using var sides = rim.Detach();
        canvas.DrawPath(sides, edge);
    });

    /// <summary>Dark at the left edge and clear at the right, stretched to any size.</summary>
    public static Sprite Shade { get; } = new VectorSprite("tutorial/shade", new(256, 256), canvas =>
    {
        SKColor[] fade = [Color.Black.WithAlpha(0.7), Color.Black.WithAlpha(0.35), Color.Black.WithAlpha(0)];
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(256, 0), fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
