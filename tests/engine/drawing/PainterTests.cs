using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class PainterTests
{
    static readonly Color red = new(1, 0, 0);

    readonly Driver driver = new();

    [Fact]
    public void Masks_cut_their_subtree_unless_a_node_asks_to_stand_out()
    {
        var free = new Box(red) { IgnoresMasks = true }.Sized(40).At(-300, 0);
        driver.Root.Add(new Node(new Box(red).Sized(800, 100), free) { Mask = Mask.Rectangle }.Sized(200));

        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Red], ColorsAt((50, 0), (300, 0), (-300, 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_drawn_over_its_cousins_is_not_covered_by_the_controls_after_its_own(bool overCousins)
    {
        var blue = new Color(0, 0, 1);
        var pointer = new Box(red) { DrawsOverCousins = overCousins }.Sized(40).At(0, -60);
        driver.Root.Add(new Node(
            new Node(pointer).Sized(100).At(0, 0),
            new Box(blue).Sized(100).At(0, -80)).Sized(300));

        Assert.Equal(overCousins ? SKColors.Red : SKColors.Blue, ColorsAt((0, -60))[0]);
    }

    [Theory]
    [InlineData(FillFrom.Left, "x.x."), InlineData(FillFrom.Bottom, "..xx"), InlineData(FillFrom.Clockwise, ".x.x")]
    public void A_half_filled_image_shows_the_half_that_it_grows_from(FillFrom from, string quarters)
    {
        var white = new VectorSprite("white", new(8, 8), canvas => canvas.Clear(SKColors.White));
        driver.Root.Add(new Image(white) { Tint = red, FillAmount = 0.5, FillFrom = from }.Sized(200));

        var seen = ColorsAt((-50, 50), (50, 50), (-50, -50), (50, -50))
            .Select(color => color == SKColors.Red ? 'x' : '.');

        Assert.Equal(quarters, string.Concat(seen));
    }

    [Fact]
    public void What_is_off_the_screen_is_not_drawn_and_an_endless_dashed_line_keeps_its_rhythm()
    {
        var draws = 0;
        driver.Root.Add(new CustomDraw((in _) => draws++).Sized(100).At(Screen.Width, 0));
        var line = driver.Root.Add(new Polyline { Color = red, Thickness = 10, Dash = (50, 50) });
        line.SetPoints([(-800_000, 0), (800_000, 0)]);

        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Red], ColorsAt((25, 0), (75, 0), (125, 0)));
        Assert.Equal(0, draws);
    }

    [Fact]
    public void A_turned_drawing_lies_where_the_turned_canvas_puts_it()
    {
        var picture = new VectorSprite("arrow", new(60, 20), canvas => canvas.Clear(SKColors.Red));
        var (turned, rotated) = (new Driver(), new Driver());
        turned.Root.Add(new CustomDraw((in context) =>
            context.Turned(30, new(20, 10)).DrawSprite(picture, SKRect.Create(20, 10, 300, 100), Color.White)).Sized(400));
        rotated.Root.Add(new CustomDraw((in context) =>
        {
            context.Canvas.RotateDegrees(30, 20, 10);
            context.DrawSprite(picture, SKRect.Create(20, 10, 300, 100), Color.White);
        }).Sized(400));

        using var mine = SKBitmap.FromImage(turned.Screenshot());
        using var theirs = SKBitmap.FromImage(rotated.Screenshot());
        Assert.Contains(SKColors.Red, mine.Pixels);
        Assert.Equal(theirs.Pixels, mine.Pixels);
    }

    SKColor[] ColorsAt(params Vec2[] fromCentre)
    {
        using var picture = driver.Screenshot();
        using var pixels = SKBitmap.FromImage(picture);
        return [.. fromCentre.Select(at =>
            pixels.GetPixel((int)(Screen.Center.X + at.X), (int)(Screen.Center.Y - at.Y)))];
    }
}
