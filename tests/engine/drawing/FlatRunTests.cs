using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class FlatRunTests
{
    static readonly Color grey = Color.Hex(0x575D67), cream = Color.Hex(0xF1EEDF), sand = Color.Hex(0xB9AE8C);

    /// <summary>
    /// Rectangles as the ground lays them: a broad one, thin marks on it (some narrower than a pixel), one that
    /// overlaps another of a different colour, and a see-through one.
    /// </summary>
    static readonly (SKRect Rect, Color Color)[] patches =
    [
        (new(0, 0, 12, 3), grey), (new(1, 1.4f, 1.75f, 1.49f), cream), (new(3, 1.4f, 3.75f, 1.49f), cream),
        (new(5, 0.2f, 5.2f, 0.9f), cream), (new(5.4f, 0.2f, 5.42f, 0.9f), cream), (new(8, -1, 10, 2), sand),
        (new(9, 0.5f, 11, 4), grey), (new(2, 2.5f, 7, 5), cream.WithAlpha(0.5f)),
    ];

    [Theory]
    [InlineData(32, 0.0), InlineData(32, 0.55), InlineData(9, 0.55), InlineData(3, 0.55)]
    public void Rectangles_drawn_together_look_as_each_drawn_alone_in_its_turn(float step, float turn)
    {
        // The ground is drawn turned and squashed, so its rectangles fall on the screen as slanted parallelograms.
        var ground = SKMatrix.CreateScale(step, step * (1 - turn))
            .PostConcat(SKMatrix.CreateRotationDegrees(turn * 60))
            .PostConcat(SKMatrix.CreateTranslation(40.3f, 150.6f));

        var alone = Drawn(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.SetMatrix(ground);
            foreach (var (rect, color) in patches)
            {
                paint.Color = (SKColor)color;
                canvas.DrawRect(rect, paint);
            }
        });
        var together = Drawn(canvas =>
        {
            var run = new FlatRun();
            foreach (var (rect, color) in patches)
                run.Add(ground, rect, color);
            run.Draw(canvas);
        });

        var differences = alone.Zip(together, Difference).ToList();
        Assert.Contains(alone, pixel => pixel == (SKColor)grey);
        // The smoothing of an edge may differ by a few levels; a mark that is missing, misplaced or drawn out of turn
        // differs by a hundred or more.
        Assert.InRange(differences.Max(), 0, 48);
        Assert.InRange(differences.Count(difference => difference > 8), 0, alone.Length / 200);
    }

    static SKColor[] Drawn(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(480, 320));
        surface.Canvas.Clear(new SKColor(0x6E, 0x9A, 0x4C));
        draw(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        return pixels.Pixels;
    }

    static int Difference(SKColor a, SKColor b) => Math.Max(
        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
