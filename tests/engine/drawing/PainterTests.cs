/*
 * Draws small scenes through a stage and reads the pixels back, to check masks, drawing order,
 * fills, lines, and what is left out because it lies off the screen or under an opaque panel.
 * Tests hang nodes under the driver's root, then sample a screenshot with ColorsAt, count calls to
 * a drawing delegate, or compare two drawings with Difference. Drawings from a sprite sheet run
 * for several frames on one SpriteAtlas, with EndFrame after each, so that later frames can use
 * what earlier ones asked for. Where the sheet is held to direct drawing, the direct side is a
 * screenshot, which is given no atlas.
 */
using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class PainterTests
{
    static readonly Color red = new(1, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no nodes are left here from
    /// another one.
    /// </summary>
    readonly Driver driver = new();

    [Fact]
    public void Masks_cut_their_subtree_unless_a_node_asks_to_stand_out()
    {
        // The parent's mask reaches 100 units from the centre. The wide box would reach 400, so
        // (300, 0) stays black only if it is cut, and (-300, 0) is red only through this box,
        // which lies wholly outside the mask.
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
        // The pointer spans -80 to -40 in height and the blue box, added after the pointer's
        // parent, spans -130 to -30. Blue therefore hides the pointer entirely unless the pointer
        // is drawn after it.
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

        // The samples run top left, top right, bottom left, bottom right, as ColorsAt counts y
        // upwards. Clockwise from the top, half a turn covers the right side, hence \".x.x\".
        var seen = ColorsAt((-50, 50), (50, 50), (-50, -50), (50, -50))
            .Select(color => color == SKColors.Red ? 'x' : '.');

        Assert.Equal(quarters, string.Concat(seen));
    }

    /// <summary>Eighths of the turn, clockwise from the top; a large picture fills only its wedge, without a clip.</summary>
    [Theory]
    [InlineData(FillFrom.Clockwise, 0.3, "xx......"), InlineData(FillFrom.Clockwise, 0.7, "xxxxxx..")]
    [InlineData(FillFrom.Anticlockwise, 0.3, "......xx"), InlineData(FillFrom.Anticlockwise, 0.9, ".xxxxxxx")]
    public void A_large_picture_filled_round_shows_the_eighths_that_its_share_reaches(
        FillFrom from, double share, string eighths)
    {
        var white = new VectorSprite("white", new(300, 300), canvas => canvas.Clear(SKColors.White));
        driver.Root.Add(new Image(white) { Tint = red, FillAmount = share, FillFrom = from }.Sized(600, 500));

        // Each sample sits in the middle of its eighth, 200 units out, the first just right of the
        // top. A share of 0.3 is 2.4 eighths, so it passes the middles at 0.5 and 1.5 but not the
        // one at 2.5; a share of 0.7 is 5.6 and just passes the sixth, at 5.5.
        var seen = ColorsAt([.. Enumerable.Range(0, 8).Select(eighth => Vec2.FromAngle(67.5 - 45 * eighth) * 200)])
            .Select(color => color == SKColors.Red ? 'x' : '.');

        Assert.Equal(eighths, string.Concat(seen));
    }

    [Fact]
    public void What_is_off_the_screen_is_not_drawn_unless_it_reaches_in_and_an_endless_dashed_line_keeps_its_rhythm()
    {
        var draws = 0;
        // Centred a whole screen width to the right, this node touches neither the screen nor its
        // edge, so its delegate must not be called at all.
        driver.Root.Add(new CustomDraw((in _) => draws++).Sized(100).At(Screen.Width, 0));
        // Just beyond the right edge, with a shadow that falls back onto the screen.
        static void Shadow(in DrawContext context) => context.Canvas.DrawRect(new(-60, 0, 0, 100), context.Fill(red));
        // The node begins 5 units beyond the right edge and paints from 60 units left of itself,
        // so the shadow covers the last 55 units of the screen. Without the overdraw, the node's
        // rectangle alone would count as off the screen. The sample 20 units inside the edge
        // checks this.
        driver.Root.Add(new CustomDraw(Shadow, overdraw: 60).Sized(100).At(Screen.Width / 2 + 55, 200));
        var line = driver.Root.Add(new Polyline { Color = red, Thickness = 10, Dash = (50, 50) });
        // Dash and gap make a period of 100, and the start is a multiple of it, so a dash begins
        // at each multiple of 100: 25 and 125 are red and 75 is in a gap. Cutting the line to the
        // screen without keeping its phase would shift them.
        line.SetPoints([(-800_000, 0), (800_000, 0)]);

        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Red],
            ColorsAt((25, 0), (75, 0), (125, 0), (Screen.Width / 2 - 20, 200)));
        Assert.Equal(0, draws);
    }

    [Theory]
    [InlineData(12, 50, 30, 0.0), InlineData(7, 36, 36, 0.5), InlineData(30, 90, 20, 1.7)]
    public void The_dashes_of_a_line_from_the_sheet_are_drawn_as_each_dash_would_be_alone(
        double thickness, double dash, double gap, double zoom)
    {
        Vec2 from = (-700, -180), to = (650, 260);
        var (length, along) = (Vec2.Distance(from, to), (to - from) / Vec2.Distance(from, to));
        var dashed = new Polyline { Color = red, Thickness = thickness, Dash = (dash, gap), DashOffset = 11 };
        dashed.SetPoints([from, to]);
        var alone = new Node();
        // Lays out the expected dashes by hand, starting one period before the offset in case a
        // dash reaches over the line's start. Both ends are clamped to the line, which is about
        // 1419.9 long: with 50 and 30, the last dash runs from 1371 to 1421 and is cut short
        // there.
        for (var at = 11 - (dash + gap); at < length; at += dash + gap)
        {
            if (at + dash <= 0)
                continue;
            var piece = alone.Add(new Polyline { Color = red, Thickness = thickness });
            piece.SetPoints([from + along * Math.Max(0, at), from + along * Math.Min(length, at + dash)]);
        }
        using var sheet = SKSurface.Create(new SKImageInfo(512, 512));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(960, 540));

        // The two versions lie in the same place under equal zooms, and Drawn shows one at a time,
        // so the same pixels can be compared.
        var (first, second) = (new Node(dashed) { Zoom = 1 + zoom }, new Node(alone) { Zoom = 1 + zoom });
        driver.Root.Add(first, second);

        SKColor[] Drawn(Node shown)
        {
            (first.Visible, second.Visible) = (shown == first, shown == second);
            return DrawnFromSheet(atlas, window, frames: 6);
        }

        var (dashes, pieces) = (Drawn(first), Drawn(second));

        // Two blank windows would also match each other, so this first makes sure that something
        // was drawn.
        Assert.Contains(SKColors.Red, dashes);
        // A whole dash is drawn out by a whole number of texels and stretched to its length, which smooths its ends a
        // little otherwise: by a few levels at their edges, where a misplaced dash differs by a hundred or more.
        Assert.InRange(dashes.Zip(pieces, Difference).Max(), 0, 12);
    }

    public static TheoryData<string, double, double, Vec2[][]> JoinedLines => new()
    {
        // Along the edges of hexagonal cells, as a border runs.
        { "a jagged open line", 22, 0, [[(-400, 0), (-370, 17), (-340, 0), (-310, 17), (-310, 52), (-280, 69), (-250, 52), (-220, 69)]] },
        { "a closed ring, turned and zoomed", 22, 0.8, [[(-100, -100), (100, -100), (150, 0), (100, 100), (-100, 100), (-150, 0), (-100, -100)]] },
        { "a fine line in two runs", 2.5, 0.3, [[(-300, -200), (-100, -150), (50, -230)], [(200, 200), (260, 100), (180, 20)]] },
        // A pen draws nothing for a lone point, and a dot for a line that ends where it starts.
        { "a lone point, a dot and a straight run", 12, 0, [[(0, 0)], [(100, 0), (100, 0)], [(-200, 150), (-100, 150), (0, 150)]] },
        // Falls back to the pen, which fills once where the line nears itself or turns back.
        { "a line that nears itself", 22, 0, [[(-200, 0), (200, 0), (200, 100), (0, 100), (0, 10)]] },
        { "a line that turns back", 22, 0, [[(-200, 0), (200, 0), (-100, 5)]] },
    };

    [Theory]
    [MemberData(nameof(JoinedLines))]
    public void Lines_with_round_joints_from_the_sheet_fill_what_the_pen_fills_once(
        string name, double width, double zoom, Vec2[][] runs)
    {
        // A see-through colour makes overlaps visible: on black, one coat gives a red of about 76
        // and two coats about 130, while an opaque line would look the same however often it was
        // covered.
        var glow = red.WithAlpha(0.3);
        var points = runs.SelectMany(run => run).ToArray();
        var ends = runs.Select(run => run.Length).ToArray();
        // Turns the lengths of the runs into running totals, so that each entry is the index just
        // past its run in the flat list of points. Lengths 1, 2 and 3 become 1, 3 and 6.
        for (var i = 1; i < ends.Length; i++)
            ends[i] += ends[i - 1];
        using var sheet = SKSurface.Create(new SKImageInfo(512, 512));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(960, 540));
        var usesSheet = false;
        // One node draws both versions, choosing by usesSheet at the time of drawing. The endless
        // overdraw is needed because the node has no size that would tell how far its lines reach.
        var line = new CustomDraw((in context) =>
        {
            var onCanvas = new Vec2[points.Length];
            // The points are given in the node's units, so they are converted here for both ways
            // of drawing, and zoom and rotation act on both alike.
            for (var i = 0; i < points.Length; i++)
                onCanvas[i] = new(context.ToCanvas(points[i]).X, context.ToCanvas(points[i]).Y);
            if (usesSheet)
            {
                context.DrawRoundLines(onCanvas, ends, glow, width);
                return;
            }
            // All runs go into one path that is stroked once, so places where they cross or touch
            // get a single coat. That makes the pen the measure for the pieces from the sheet.
            using var path = new SKPathBuilder();
            var start = 0;
            foreach (var end in ends)
            {
                path.MoveTo((float)onCanvas[start].X, (float)onCanvas[start].Y);
                // A run of one point adds no line after its MoveTo, which leaves the pen nothing
                // to stroke there.
                for (var i = start + 1; i < end; i++)
                    path.LineTo((float)onCanvas[i].X, (float)onCanvas[i].Y);
                start = end;
            }
            using var shape = path.Detach();
            context.Canvas.DrawPath(shape, context.Stroke(glow, width));
        }, double.PositiveInfinity);
        driver.Root.Add(new Node(line) { Zoom = 1 + zoom, Rotation = 20 * zoom });

        SKColor[] Drawn(bool fromSheet)
        {
            // Must be set before the frames are drawn, since the node's delegate reads it then.
            usesSheet = fromSheet;
            return DrawnFromSheet(atlas, window, frames: 6);
        }

        var (pen, pieces) = (Drawn(false), Drawn(true));
        var differences = pen.Zip(pieces, Difference).ToArray();

        Assert.Contains(pen, pixel => pixel != SKColors.Black);
        // The sheet's disc smooths its edge over a texel of its own, so edge pixels differ by up to some thirty levels;
        // where pieces overlap, the glow is blended twice and differs by fifty or more.
        Assert.True(differences.Max() <= 40, $"{name} differs by {differences.Max()} levels");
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
        // The pixels must be equal without any tolerance, as both scenes ask for the same turn of
        // 30 degrees about (20, 10), once through the context and once through the canvas.
        Assert.Equal(theirs.Pixels, mine.Pixels);
    }

    /// <summary>How the panel over a counting node is set, and whether the node must still be drawn.</summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "panel over it", false },
        { "panel under it", true },
        { "faded panel", true },
        { "see-through tint", true },
        { "panel not known opaque", true },
        { "node reaching past the middle", true },
        { "node drawing beyond its rectangle", true },
        { "panel in a round mask", true },
        { "panel with round corners cut off", false },
        { "panel over its parent", false },
        { "node drawn over its cousins", true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_node_under_the_opaque_middle_of_a_panel_drawn_later_is_not_drawn(string setting, bool isDrawn)
    {
        var draws = 0;
        // The panel is 600 wide with a border of 30, so its middle is 540 wide. A node of 200 fits
        // under it, while one of 560 sticks out by 10 on each side, and an overdraw of 300 takes
        // the small node past it too.
        var node = new CustomDraw((in _) => draws++, overdraw: setting == "node drawing beyond its rectangle" ? 300 : 0)
            .Sized(setting == "node reaching past the middle" ? 560 : 200);
        // Each setting changes one thing about a panel that would otherwise hide the node. An
        // opacity or tint of 0.99 is enough to let the node through, whereas the panel's own mask
        // of 30 cuts only corners that lie outside the middle.
        var panel = new Image(setting == "panel not known opaque" ? Panel(opaque: false) : Panel(opaque: true))
        {
            Opacity = setting == "faded panel" ? 0.99 : 1,
            Tint = setting == "see-through tint" ? Color.White.WithAlpha(0.99) : Color.White,
            Mask = setting == "panel with round corners cut off" ? new Mask(30) : null,
        }.Sized(600);
        switch (setting)
        {
            case "panel under it":
                driver.Root.Add(panel, node);
                break;
            case "panel in a round mask":
                driver.Root.Add(node, new Node(panel) { Mask = Mask.Round }.Sized(600));
                break;
            case "panel over its parent":
                driver.Root.Add(new Node(node).Sized(100), panel);
                break;
            case "node drawn over its cousins":
                // The panel follows the node's parent here too, but the node is drawn after its
                // cousins and so lies on top of the panel, which therefore must not hide it.
                node.DrawsOverCousins = true;
                driver.Root.Add(new Node(new Node(node).Sized(100), panel).Sized(100));
                break;
            default:
                driver.Root.Add(node, panel);
                break;
        }

        // The picture itself is not needed: taking it is what makes the stage draw and the counter
        // move.
        driver.Screenshot().Dispose();

        Assert.Equal(isDrawn, draws > 0);
    }

    [Fact]
    public void Pictures_and_fills_partly_under_a_panel_are_drawn_round_it_with_the_same_pixels_and_fewer_filled()
    {
        // The two sprites paint the same picture and differ only in HasOpaqueMiddle, so any
        // difference in pixels or work comes from leaving out what is hidden.
        var (opaque, unknown) = (Panel(opaque: true), Panel(opaque: false));
        // Larger than the sheet takes, which is drawn directly; smaller, from the sheet; and a shade over both.
        driver.Root.Add(
            new Image(Checks(400, 300)).Sized(900, 700).At(-300, 50),
            new Image(Checks(40, 30)).Sized(500, 400).At(350, -150),
            new Box(Color.Black.WithAlpha(0.4)).Sized(Screen.Width, Screen.Height),
            new Image(Checks(40, 30)) { Rotation = 20 }.Sized(300, 200).At(0, 50));
        // Less its border of 30, the panel's middle spans -370 to 570 across and -270 to 270 in
        // height. The two upright pictures and the shade reach past it, but the turned picture
        // lies wholly beneath it.
        var panel = driver.Root.Add(new Image(opaque).Sized(1000, 600).At(100, 0));
        using var sheet = SKSurface.Create(new SKImageInfo(256, 256));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(960, 540));

        (SKBitmap Direct, SKBitmap FromSheet, long Filled) Draw(Sprite look)
        {
            // Only the sprite is swapped, so the panel keeps its place in the tree and everything
            // under it is the same in both calls.
            panel.Sprite = look;
            for (var frame = 0; frame < 3; frame++)
            {
                window.Canvas.Clear(SKColors.Black);
                driver.Stage.Draw(window.Canvas, new Viewport(960, 540), waitForPixels: true, atlas);
                atlas.EndFrame();
            }
            using var counted = new SKBitmap(new SKImageInfo(960, 540, SKColorType.Alpha8));
            // An overdraw canvas adds one to a pixel's alpha for each drawing that touches it, so
            // the sum of the bytes is the number of pixels filled. The inner block closes both
            // canvases before the bytes are read.
            using (var canvas = new SKCanvas(counted))
            using (var counting = new SKOverdrawCanvas(canvas))
                driver.Stage.Draw(counting, new Viewport(960, 540), waitForPixels: true);
            var filled = counted.GetPixelSpan().ToArray().Sum(touches => (long)touches);
            return (SKBitmap.FromImage(driver.Screenshot(960, 540)), SKBitmap.FromImage(window.Snapshot()), filled);
        }

        var (seen, shown) = (Draw(opaque), Draw(unknown));

        Assert.Equal(shown.Direct.Pixels, seen.Direct.Pixels);
        // Pieces from the sheet cut round the panel are smoothed with a little other rounding.
        Assert.InRange(shown.FromSheet.Pixels.Zip(seen.FromSheet.Pixels, Difference).Max(), 0, 1);
        // The middle hides 95,000 pixels of the shade, 80,000 of the upright pictures and the turned one's 11,000.
        Assert.InRange(shown.Filled - seen.Filled, 180_000, 190_000);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_picture_too_large_for_the_sheet_is_drawn_band_by_band_as_it_is_directly(bool shaded)
    {
        // A diamond is clear at its corners, so it is cut into bands of several widths.
        var diamond = new VectorSprite("diamond", new(400, 300), canvas =>
        {
            using var paint = new SKPaint { Color = new(0xE0, 0xC0, 0x90), IsAntialias = true };
            canvas.DrawVertices(SKVertexMode.TriangleFan, [new(200, 0), new(400, 150), new(200, 300), new(0, 150)],
                null, paint);
        });
        var tint = new Color(0.4f, 0.9f, 0.6f, 0.8f);
        var picture = new Image(diamond) { Tint = tint }.Sized(700, 520).At(30, -10);
        // The shaded case passes greying and fading down from a parent, so the bands must take on
        // the parent's effects as well as the picture's own tint.
        driver.Root.Add(new Node(picture) { Grey = shaded, Opacity = shaded ? 0.6 : 1, Size = Screen.Size });
        // The picture is 700 of the screen's units wide and comes out about 300 pixels wide in
        // this window, more than the sheet's 256.
        using var sheet = SKSurface.Create(new SKImageInfo(256, 256));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(960, 540));
        for (var frame = 0; frame < 3; frame++)
        {
            window.Canvas.Clear(SKColors.Black);
            driver.Stage.Draw(window.Canvas, new Viewport(960, 540), waitForPixels: true, atlas);
            atlas.EndFrame();
        }
        using var direct = SKBitmap.FromImage(driver.Screenshot(960, 540));
        using var fromRun = SKBitmap.FromImage(window.Snapshot());

        // The background is black, so green above 40 can come only from the diamond; without this,
        // two empty windows would pass.
        Assert.Contains(direct.Pixels, pixel => pixel.Green > 40);
        Assert.InRange(direct.Pixels.Zip(fromRun.Pixels, Difference).Max(), 0, 2);
    }

    [Fact]
    public void A_picture_on_a_canvas_that_its_node_turned_is_left_out_only_where_it_lands_under_a_panel()
    {
        var bar = new VectorSprite("bar", new(20, 20), canvas => canvas.Clear(SKColors.Red));
        driver.Root.Add(
            new CustomDraw((in context) =>
            {
                // Turned about the node's middle, the bar is 100 wide and 600 tall and reaches 300
                // up and down, past the panel's 200. Unturned it would fit under the panel's
                // middle of 640 by 340, so judging by the rectangle it was given would wrongly
                // drop it. The samples at 280 catch that.
                context.Canvas.RotateDegrees(90, 300, 50);
                context.DrawSprite(bar, SKRect.Create(600, 100), Color.White);
            }, overdraw: 300).Sized(600, 100),
            new Image(Panel(opaque: true)).Sized(700, 400));

        // Turned upright, the bar reaches past the panel's top and bottom.
        Assert.Equal([SKColors.Red, SKColors.Red], ColorsAt((0, 280), (0, -280)));
    }

    /// <summary>A rounded panel, nine-sliced, with a clear rim round an opaque middle.</summary>
    static VectorSprite Panel(bool opaque) => new("panel", new(100, 100), canvas =>
    {
        // The shape starts 2 units in and its corners have a radius of 20, so they end at 22,
        // inside the border of 30. The middle is thus solid whatever the flag says, and opaque
        // only tells the painter whether it may rely on that.
        using var paint = new SKPaint { Color = new(0x26, 0x3A, 0x55), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(2, 2, 96, 96), 20, 20, paint);
    })
    { Border = 30, HasOpaqueMiddle = opaque };

    /// <summary>The window's pixels after some frames, in which the sheet takes in what is drawn.</summary>
    SKColor[] DrawnFromSheet(SpriteAtlas atlas, SKSurface window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Without clearing, see-through drawing would build up from frame to frame and no
            // longer match a single drawing.
            window.Canvas.Clear(SKColors.Black);
            driver.Stage.Draw(window.Canvas, new Viewport(960, 540), waitForPixels: true, atlas);
            atlas.EndFrame();
        }
        using var pixels = SKBitmap.FromImage(window.Snapshot());
        return pixels.Pixels;
    }

    /// <summary>
    /// The widest gap in any one channel, alpha included, so that an error in one colour is not
    /// averaged away.
    /// </summary>
    static int Difference(SKColor a, SKColor b) => Math.Max(
        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
        Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    static BitmapSprite Checks(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                // Squares of 3 pixels alternate in both directions, and the blue of the lighter
                // ones changes with each row, so a picture that is shifted or stretched wrongly
                // shows.
                var isDark = (x / 3 + y / 3) % 2 == 0;
                bitmap.SetPixel(x, y, isDark ? new SKColor(200, 60, 40) : new SKColor(40, 90, (byte)(y % 256)));
            }
        }
        return new("checks", SKImage.FromBitmap(bitmap));
    }

    [Fact]
    public void A_picture_painted_ahead_is_drawn_from_those_pixels_without_painting_it_again()
    {
        // The painter may run on another thread than the test, so the record of its calls must
        // bear being written from there.
        var painters = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var white = new VectorSprite("white", new(10, 10), canvas =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.White);
        });

        // The screenshot has a pixel a unit, so the image below asks for three pixels a unit of the picture.
        var painting = white.PaintAhead(3);
        Assert.Same(painting, white.PaintAhead(3));
        // Polls instead of waiting on the task, because a wait may run a task that has not started
        // on the waiting thread, and the last check demands another thread than this one.
        Assert.True(SpinWait.SpinUntil(() => painting.IsCompleted, TimeSpan.FromSeconds(30)));
        driver.Root.Add(new Image(white) { Tint = red }.Sized(30));

        Assert.Equal(SKColors.Red, ColorsAt((0, 0))[0]);
        // A single entry shows that drawing the image did not paint the picture again, and its
        // thread shows that the painting was done away from the test.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    /// <summary>
    /// Positions are offsets from the screen's centre with y upwards, hence the subtraction for the
    /// bitmap's downward rows. Each call draws the scene afresh, so one call should take all the
    /// samples of one state.
    /// </summary>
    SKColor[] ColorsAt(params Vec2[] fromCentre)
    {
        using var picture = driver.Screenshot();
        using var pixels = SKBitmap.FromImage(picture);
        return [.. fromCentre.Select(at =>
            pixels.GetPixel((int)(Screen.Center.X + at.X), (int)(Screen.Center.Y - at.Y)))];
    }
}
