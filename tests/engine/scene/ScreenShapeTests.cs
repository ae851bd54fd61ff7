/*
 * Checks how a window's pixel size becomes the logical screen size, and that a resize reaches
 * layout, drawing and hit testing. Screen is static and so shared between drivers, which is why a
 * new stage has to set it back.
 */
using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class ScreenShapeTests
{
    readonly Driver driver = new();

    [Theory]
    [InlineData(1600, 900, 2208, 1242)]
    [InlineData(1280, 720, 2208, 1242)]
    [InlineData(2400, 1080, 2760, 1242)]
    [InlineData(2048, 1536, 2208, 1656)]
    [InlineData(900, 860, 2208, 2110)]
    [InlineData(1598, 877, 2263, 1242)]
    [InlineData(0, 600, 2208, 1242)]
    public void The_shorter_side_keeps_its_reference_and_the_other_grows(
        int pixelWidth, int pixelHeight, double width, double height)
    {
        // For 2400 by 1080 the height is fixed at 1242, a factor of 1.15, and the width grows to
        // 2760. 2048 by 1536 is narrower than the reference, so the width stays 2208 and the
        // height grows to 1656. A width of zero gives the reference size.
        var size = Screen.ShapedFor(pixelWidth, pixelHeight);
        Assert.Equal((width, height), (Math.Round(size.X), Math.Round(size.Y)));
    }

    [Fact]
    public void A_new_shape_reaches_the_anchors_the_drawing_and_the_hit_test_and_is_told_once()
    {
        var told = 0;
        driver.Stage.Resized += () => told++;
        var right = driver.Root.Add(new Node { Hittable = true }.Sized(100).Pinned(Anchor.Right));
        var cover = driver.Root.Add(new Box(Color.Hex(0x336699)).Stretched());
        cover.SendToBack();

        driver.Resize(2400, 1080);
        // The same size again must not raise Resized, so the count stays at 1.
        driver.Resize(2400, 1080);

        Assert.Equal((1, 2760.0), (told, Screen.Width));
        Assert.Equal(new Rect(Vec2.Zero, Screen.Size), cover.ScreenBounds);
        Assert.Equal(new Vec2(2710, 621), right.ScreenBounds.Center);
        Assert.Same(right, driver.Stage.Input.HitTest(new(2750, 621)));
        var viewport = new Viewport(2400, 1080);
        Assert.Equal(new Rect(Vec2.Zero, new(2400, 1080)), viewport.Area);

        using var picture = driver.Screenshot(240, 108);
        using var pixels = SKBitmap.FromImage(picture);
        Assert.Equal(new SKColor(0x33, 0x66, 0x99), pixels.GetPixel(1, 1));
        // Close to the bottom edge, where a letterbox bar would show as black.
        Assert.Equal(new SKColor(0x33, 0x66, 0x99), pixels.GetPixel(120, 106));
    }

    [Fact]
    public void A_new_stage_starts_at_the_reference_size()
    {
        driver.Resize(900, 860);
        Assert.Equal(Screen.Reference, new Driver().Root.Size);
        Assert.Equal(Screen.Reference, Screen.Size);
    }
}
