/*
 * Checks that sprites declared opaque in the middle really have no translucent pixel there.
 * Reflection collects the sprites from Skin, each declared one is drawn at seven scales, and the
 * pixels inside its borders are counted by their alpha.
 */
using System.Reflection;
using SkiaSharp;

namespace Tarvold.Client.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Reads every public static property of type Sprite, so one added to Skin is tested without a
    /// change here.
    /// </summary>
    static readonly IReadOnlyList<Sprite> grounds = [.. typeof(Skin)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(Sprite))
        .Select(property => (Sprite)property.GetValue(null)!)];

    [Fact]
    public void A_ground_said_to_be_opaque_in_the_middle_is_so_round_the_middle_at_every_size_that_it_is_drawn_at()
    {
        var opaque = grounds.Where(sprite => sprite.HasOpaqueMiddle).ToList();
        Assert.Contains(Skin.Panel, opaque);
        Assert.DoesNotContain(Skin.Rim, opaque);
        foreach (var sprite in opaque.Append(Skin.Framed("test", 6, Theme.PanelTop, Theme.PanelBottom, Theme.Edge)))
        {
            foreach (var scale in (double[])[0.2, 0.45, 0.72, 1, 1.5, 3, 8])
            {
                var drawn = sprite.Pixels(scale, wait: true)!;
                // Below scale 1 a drawing may be judged not opaque and is then skipped; from 1
                // upwards that judgement is a failure.
                if (!sprite.IsOpaqueInMiddle(drawn))
                {
                    Assert.True(scale < 1, $"{sprite} at {scale} is not taken to be opaque");
                    continue;
                }
                var image = drawn.Image;
                using var pixels = SKBitmap.FromImage(image);
                // Pixels per sprite unit, taken from the real image size, which need not be an
                // exact multiple of the scale.
                var density = new Vec2(image.Width / sprite.Size.X, image.Height / sprite.Size.Y);
                var (border, ring) = (sprite.Border, 1);
                // The checked area reaches one pixel beyond the middle on each side. A left border
                // of 6 at density 1.5 covers 9 pixels, so the check starts at column 8; right and
                // bottom are exclusive ends.
                var (left, top) = ((int)(border.Left * density.X) - ring, (int)(border.Top * density.Y) - ring);
                var (right, bottom) = (image.Width - (int)(border.Right * density.X) + ring,
                    image.Height - (int)(border.Bottom * density.Y) + ring);
                var clear = Enumerable.Range(left, right - left)
                    .SelectMany(x => Enumerable.Range(top, bottom - top).Select(y => (x, y)))
                    .Count(at => pixels.GetPixel(at.x, at.y).Alpha < 255);
                Assert.True(clear == 0, $"{sprite} at {scale}: {clear} pixels are not opaque");
            }
        }
    }
}
