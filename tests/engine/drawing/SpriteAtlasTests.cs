using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class SpriteAtlasTests
{
    [Fact]
    public void Pictures_look_the_same_from_the_sheet_while_it_fills_overflows_and_starts_afresh()
    {
        var driver = new Driver();
        using var sheet = SKSurface.Create(new SKImageInfo(96, 64));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(276, 156));
        var images = Enumerable.Range(0, 20)
            .Select(i => driver.Root.Add(new Image(Patch(i)).Sized(160).At(i * 100 - 950, i * 9)))
            .ToList();
        images[1].Tint = images[2].Tint = new(0.5f, 1, 0.25f);

        for (var frame = 0; frame < 620; frame++)
        {
            if (frame == 300)
                images[..10].ForEach(image => image.Visible = false);
            window.Canvas.Clear(SKColors.Black);
            driver.Stage.Draw(window.Canvas, new Viewport(276, 156), waitForPixels: false, atlas);
            atlas.EndFrame();
            if (frame is < 3 or > 598)
                Assert.InRange(Difference(window.Snapshot(), driver.Screenshot(276, 156)), 0, 2);
        }
        Assert.Contains(SKBitmap.FromImage(sheet.Snapshot()).Pixels, pixel => pixel == ColorOf(15));
    }

    static SKColor ColorOf(int number) => SKColor.FromHsl(number * 137 % 360, 100, 50);

    static BitmapSprite Patch(int number)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8 + number % 5, 6 + number));
        surface.Canvas.Clear(ColorOf(number));
        return new($"patch {number}", surface.Snapshot());
    }

    static int Difference(SKImage a, SKImage b) =>
        SKBitmap.FromImage(a).Bytes.Zip(SKBitmap.FromImage(b).Bytes, (x, y) => Math.Abs(x - y)).Max();
}
