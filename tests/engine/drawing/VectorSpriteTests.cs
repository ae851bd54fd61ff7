/*
 * Checks that images a vector sprite keeps per scale are released once idle and come back
 * identical when asked for again.
 */
using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class VectorSpriteTests
{
    [Fact]
    public void A_size_that_was_not_asked_for_lately_is_freed_and_painted_again_alike()
    {
        var paints = 0;
        var dot = new VectorSprite("dot", new(10, 10), canvas =>
        {
            paints++;
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawCircle(5, 5, 4, paint);
        });
        var idle = dot.Pixels(1, wait: false);
        // The cutoff lies one tick after the first image was taken, and the loop waits for the
        // clock to reach it. Scale 1 was therefore last used before the cutoff and scale 4 not
        // before it.
        var before = Environment.TickCount64 + 1;
        var idlePixels = Pixels(idle.Image);
        while (Environment.TickCount64 < before)
            Thread.Sleep(1);
        var lately = dot.Pixels(4, wait: false);

        VectorSprite.LetGoOfIdle(before);

        Assert.Equal(0, idle.Image.Handle);
        Assert.Same(lately, dot.Pixels(4, wait: false));
        var again = dot.Pixels(1, wait: false);
        Assert.NotSame(idle, again);
        Assert.Equal(idlePixels, Pixels(again.Image));
        Assert.Equal(idle.Bands, again.Bands);
        // Scale 1, scale 4 and scale 1 again; the repeated request at scale 4 is served without
        // painting.
        Assert.Equal(3, paints);
    }

    static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Select(color => (uint)color).ToArray();
    }
}
