/*
 * Checks the ground's tiles and the view that draws them. The tile test compares opposite edges,
 * which become neighbours when a tile repeats. The view tests put a GroundView in a Driver, step
 * it, take a screenshot and then look at colours or at how many rows were asked for.
 */
using SkiaSharp;
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class GroundTests
{
    const int BorderRow = 960;

    [Theory]
    [InlineData(Climate.Snow)]
    [InlineData(Climate.Green)]
    [InlineData(Climate.Desert)]
    public void Tiles_are_opaque_and_show_no_seam(Climate climate)
    {
        foreach (var tile in new[] { GroundArt.Near(climate), GroundArt.Far(climate) })
        {
            using var pixels = SKBitmap.FromImage(Assert.IsType<SpritePixels>(tile.Pixels(0.25, wait: true)).Image);
            var (last, along) = (pixels.Width - 1, Enumerable.Range(0, pixels.Width));
            Assert.All(pixels.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
            // An average of 6 over three channels is about 2 steps of 255 per channel.
            Assert.InRange(along.Average(i => Difference(pixels.GetPixel(0, i), pixels.GetPixel(last, i))), 0, 6);
            Assert.InRange(along.Average(i => Difference(pixels.GetPixel(i, 0), pixels.GetPixel(i, last))), 0, 6);
        }
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.1)]
    [InlineData(0.011)]
    public void A_border_far_from_the_origin_lies_on_its_row_at_any_zoom(double zoom)
    {
        var driver = new Driver();
        // Row n starts at y = -576 * n, so the focus puts the border across the middle of the
        // picture, with lower rows above it.
        driver.Root.Add(new GroundView
        {
            Focus = (790_000, -576 * BorderRow),
            WorldScale = zoom,
            ClimateOfRow = row => row < BorderRow ? Climate.Green : Climate.Snow,
        }.Stretched());
        driver.Step();
        using var picture = driver.Screenshot(320, 180);
        using var pixels = SKBitmap.FromImage(picture);

        double OffColour(int y, Climate climate) => Enumerable.Range(0, pixels.Width)
            .Average(x => Difference(pixels.GetPixel(x, y), GroundArt.ColorOf(climate)));
        // The upper limit tells the climates apart; the lower one fails if the row is just the
        // flat colour without texture.
        Assert.InRange(OffColour(10, Climate.Green), 1, 45);
        Assert.InRange(OffColour(170, Climate.Snow), 1, 45);
    }

    /// <summary>An origin sent from past the last row once kept the drawing counting rows for ever.</summary>
    [Theory]
    [InlineData(0, -1.24e12)]
    [InlineData(0, 1.24e12)]
    [InlineData(3e15, 3e15)]
    [InlineData(double.MaxValue, double.MinValue)]
    public void A_focus_beyond_the_last_row_is_drawn_at_once(double x, double y)
    {
        var driver = new Driver();
        var rows = 0;
        driver.Root.Add(new GroundView
        {
            Focus = (x, y),
            WorldScale = 0.05,
            ClimateOfRow = row => ++rows % 2 == 0 ? Climate.Green : Climate.Snow,
        }.Stretched());
        driver.Step();
        using var picture = driver.Screenshot(320, 180);
        // The count goes up with each call of ClimateOfRow, so it bounds the work of drawing. At
        // least one call shows that something was drawn even for a focus far outside the map.
        Assert.InRange(rows, 1, 10_000);
    }

    /// <summary>
    /// Sums the three channel differences, from 0 to 765, and ignores alpha.
    /// </summary>
    static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
