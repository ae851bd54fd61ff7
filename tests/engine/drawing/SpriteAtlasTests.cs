/*
 * Checks that pictures, lines and texts drawn from a shared sprite sheet look as they do when
 * drawn directly, also while the sheet fills up, starts afresh or takes in newcomers. A test
 * builds a scene on a Driver and calls DrawFrame repeatedly with the same atlas and window, so
 * that what the sheet holds carries over between frames. It then compares the window with another
 * drawing, usually a screenshot of the same size, which is drawn without the atlas. Some tests
 * also look for a known colour on the sheet itself, since the window alone cannot tell whether a
 * picture came from there.
 */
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
        // The images are 160 wide but only 100 apart, so each overlaps the next and a wrong
        // drawing order would show.
        var images = Enumerable.Range(0, 20)
            .Select(i => driver.Root.Add(new Image(Patch(i)).Sized(160).At(i * 100 - 950, i * 9)))
            .ToList();
        images[1].Tint = images[2].Tint = new(0.5f, 1, 0.25f);

        for (var frame = 0; frame < 620; frame++)
        {
            // From here the first ten pictures are no longer asked for, which leaves 320 frames
            // for the sheet to start afresh with the rest.
            if (frame == 300)
                images[..10].ForEach(image => image.Visible = false);
            DrawFrame(driver, atlas, window);
            // Compares while the sheet is first filling, in frames 0 to 2, and again long after
            // the change, in frames 599 to 619.
            if (frame is < 3 or > 598)
                Assert.InRange(Difference(window.Snapshot(), driver.Screenshot(276, 156)), 0, 2);
        }
        // Patch 15 is among the ten still shown and has no tint, so its exact colour on the sheet
        // shows that it found room there.
        Assert.Contains(SKBitmap.FromImage(sheet.Snapshot()).Pixels, pixel => pixel == ColorOf(15));
    }

    [Fact]
    public void Pictures_drawn_together_from_the_sheet_keep_their_order_turn_fade_and_clip_among_other_drawing()
    {
        var driver = new Driver();
        using var sheet = SKSurface.Create(new SKImageInfo(256, 256));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(552, 310));
        var (checks, stripes) = (Pattern(0), Pattern(1));
        var masked = new Node(new Image(stripes).Sized(500, 300).At(100, 0), new Image(checks).Sized(90, 300));
        // Both children are larger than this node's 200 units, so the mask has to cut pictures
        // that come from the sheet.
        masked.Mask = Mask.Rectangle;
        // Each overlaps the one before, so that drawing out of order shows.
        driver.Root.Add(
            new Image(checks).Sized(300, 200).At(-700, 100).With(image => image.Rotation = 30),
            new Image(stripes).Sized(300, 200).At(-550, 0).With(image => image.Scale = new(-1, 1)),
            new Label("over and under", new(90)) { Color = new(1, 0, 0) }.At(-450, 150),
            new Image(checks) { Opacity = 0.5 }.Sized(240, 160).At(-300, 100),
            new Image(stripes) { Grey = true }.Sized(250, 170).At(-150, 0),
            new Image(checks) { FillAmount = 0.6 }.Sized(300, 200).At(50, 100),
            new Image(Bar) { FillAmount = 0.7, FillFrom = FillFrom.Right, Tint = new(1, 0.5f, 0.5f) }.Sized(400, 60).At(-350, -200),
            new Image(stripes) { Fit = ImageFit.Cover }.Sized(100, 200).At(-150, -250),
            masked.Sized(200).At(350, 0),
            new Image(stripes).Sized(320, 180).At(650, -150),
            new CustomDraw((in context) =>
            {
                // The canvas is shared with the nodes drawn later, so the turn has to be undone
                // before this delegate returns.
                context.Canvas.Save();
                context.Canvas.RotateDegrees(-20);
                context.DrawSprite(checks, context.Bounds, Color.White);
                context.Canvas.Restore();
            }).Sized(300, 200).At(700, 250),
            new CustomDraw((in context) =>
            {
                // The second picture goes through the context itself and not through the turned
                // one, so a single node draws in two placements, one after the other.
                context.Turned(35, new(150, 0)).DrawSprite(stripes, context.Bounds, Color.White);
                context.DrawSprite(checks, SKRect.Create(100, 50, 120, 80), Color.White);
            }).Sized(300, 200).At(-600, -300));

        for (var frame = 0; frame < 3; frame++)
        {
            DrawFrame(driver, atlas, window);
        }
        // Drawn as triangles, pictures are smoothed and faded with a little other rounding.
        using var alone = driver.Screenshot(552, 310);
        Assert.InRange(Difference(window.Snapshot(), alone), 0, 32);
    }

    [Fact]
    public void Lines_from_the_sheet_keep_their_dashes_joins_colours_and_place_among_pictures()
    {
        var driver = new Driver();
        using var sheet = SKSurface.Create(new SKImageInfo(256, 256));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(552, 310));
        var (checks, stripes) = (Pattern(0), Pattern(1));
        // A dash of (0, 0) stands for an unbroken line, as the see-through one below uses it.
        Polyline Line(Color color, double thickness, (double, double) dash, params Vec2[] points) =>
            new Polyline { Color = color, Thickness = thickness, Dash = dash }.With(line => line.SetPoints(points));
        driver.Root.Add(
            new Image(checks).Sized(300, 200).At(-500, -250),
            // A clear line shows where it crosses itself, as its pieces are drawn one over another.
            Line(new(0, 0.5f, 1, 0.4f), 70, (0, 0), (-900, -400), (-300, -250), (100, -450)),
            new Image(stripes).Sized(200, 200).At(-100, -300),
            Line(new(1, 0.5f, 0), 24, (40, 30), (-850, -300), (-350, -150), (150, -350)),
            new Node(Line(new(1, 0.2f, 0.2f), 30, (60, 40), (0, 0), (300, 300))) { Grey = true }.At(400, 0));

        for (var frame = 0; frame < 3; frame++)
            DrawFrame(driver, atlas, window);
        // A disc from the sheet smooths the edges a little otherwise than a drawn line.
        Assert.InRange(Difference(window.Snapshot(), driver.Screenshot(552, 310)), 0, 96);
        // ColorOf gives fully saturated colours and so never white, which means that white on the
        // sheet belongs to the lines' pieces and not to the pictures.
        Assert.Contains(SKBitmap.FromImage(sheet.Snapshot()).Pixels, pixel => pixel == SKColors.White);
    }

    [Fact]
    public void Text_from_the_sheet_looks_as_drawn_as_text_follows_a_change_at_once_and_comes_back_after_a_fresh_start()
    {
        // Too small for all of the labels, so that it fills and starts afresh.
        using var scene = new TextScene(64);
        var (driver, sheet, style) = (scene.Driver, scene.Sheet, TextScene.Style);
        var framed = style with { Outline = new(new(0, 0, 1), 4), Shadow = new(new(0, 1, 0), new(6, -6)) };
        var red = new Color(1, 0, 0);
        driver.Root.Add(new Label($"in{Markup.Colored("k", red)}", framed).Sized(400, 100).At(-400, 200));
        var changing = driver.Root.Add(new Label("one", style).Sized(400, 100).At(100, 200));
        driver.Root.Add(new Label("grey", framed) { Grey = true }.Sized(400, 100).At(-400, -100));
        // This label shows a new text in every frame, which keeps asking the small sheet for room
        // until it has to start afresh.
        var counter = driver.Root.Add(new Label("", style).Sized(400, 100).At(100, -100));

        for (var frame = 0; frame < 620; frame++)
        {
            if (frame == 300)
                changing.Text = "two";
            counter.Text = $"{frame}";
            scene.Draw();
            // Only the marked-up letter is red, so red on the sheet shows that this label was
            // taken in with its colours and not just drawn directly.
            if (frame == 5)
                Assert.Contains(SKBitmap.FromImage(sheet.Snapshot()).Pixels, pixel => pixel == SKColors.Red);
            // Frame 300 is the very frame in which the text changes, so an old picture of \"one\"
            // would show at once. Frame 306 looks again a little later, and 619 after the counter
            // has gone through hundreds of texts.
            if (frame is 5 or 300 or 306 or 619)
                Assert.InRange(scene.Difference(), 0, 2);
        }
    }

    [Fact]
    public void Texts_that_rows_show_again_take_no_new_room_on_the_sheet()
    {
        // Room for a few texts only.
        using var scene = new TextScene(128);
        var (driver, style) = (scene.Driver, TextScene.Style);
        string[] texts = ["alpha", "beta"];
        var rows = texts
            .Select((text, i) => driver.Root.Add(new Label(text, style).Sized(400, 100).At(-400, 175 - 150 * i)))
            .ToList();
        var late = new Label("late", style) { Color = new(1, 0, 0) }.Sized(400, 100).At(200, 175);

        // As a scrolled list gives its rows other lines, and then the first ones again.
        for (var frame = 0; frame < 200; frame++)
        {
            // The rows swap their texts every five frames: row 0 shows alpha in frames 0 to 4,
            // beta in 5 to 9, then alpha again. That sets 80 texts in all, but only two different
            // ones.
            if (frame % 5 == 0)
                rows.ForEach(row => row.Text = texts[(rows.IndexOf(row) + frame / 5) % texts.Length]);
            // By now the rows have changed 30 times. Had each change taken new room, the sheet
            // would have none left for this label, whose red is looked for at the end.
            if (frame == 150)
                driver.Root.Add(late);
            scene.Draw();
        }
        // The newcomer found room.
        Assert.Contains(
            SKBitmap.FromImage(scene.Sheet.Snapshot()).Pixels,
            pixel => pixel is { Red: 255, Green: 0, Blue: 0, Alpha: > 0 });
        Assert.InRange(scene.Difference(), 0, 2);
    }

    [Fact]
    public void A_sliced_picture_with_a_clear_rim_shows_nothing_of_its_neighbours_on_the_sheet()
    {
        var driver = new Driver();
        // Its border reaches into the clear rim, which the sheet leaves out, so that slices lie partly beyond it.
        var framed = new VectorSprite("framed", new(40, 40), Inset) { Border = new(16, 16) };
        Image[] neighbours = [new Image(Patch(3)).Sized(160).At(-500, 0), new Image(Patch(4)).Sized(160).At(500, 0)];
        driver.Root.Add(neighbours[0], new Image(framed).Sized(600, 300), neighbours[1]);

        // Then drawn alone, from a sheet that took in the neighbours beside it or not.
        SKImage Drawn(bool withNeighbours)
        {
            using var sheet = SKSurface.Create(new SKImageInfo(256, 64));
            using var atlas = new SpriteAtlas(sheet);
            using var window = SKSurface.Create(new SKImageInfo(1104, 621));
            // Neighbours shown during the first three frames get onto the sheet beside the framed
            // picture; otherwise it has the sheet to itself.
            foreach (var neighbour in neighbours)
                neighbour.Visible = withNeighbours;
            for (var frame = 0; frame < 3; frame++)
                DrawFrame(driver, atlas, window);
            // Hidden for the last frame in both cases, the neighbours can show in the window only
            // if the framed picture's slices pick up their pixels from the sheet.
            foreach (var neighbour in neighbours)
                neighbour.Visible = false;
            DrawFrame(driver, atlas, window);
            return window.Snapshot();
        }

        Assert.InRange(Difference(Drawn(withNeighbours: true), Drawn(withNeighbours: false)), 0, 2);

        static void Inset(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = ColorOf(9) };
            // The square runs from 14 to 26 and the borders end at 16 and 24, so each border slice
            // holds 14 clear pixels and only 2 coloured ones.
            canvas.DrawRect(14, 14, 12, 12, paint);
        }
    }

    [Fact]
    public void A_newcomer_is_drawn_on_the_sheet_in_place_rather_than_on_a_copy_of_it()
    {
        var driver = new Driver();
        using var sheet = SKSurface.Create(new SKImageInfo(96, 64));
        using var atlas = new SpriteAtlas(sheet);
        using var window = SKSurface.Create(new SKImageInfo(276, 156));
        driver.Root.Add(new Image(Patch(0)).Sized(160).At(-300, 0));
        var late = driver.Root.Add(new Image(Patch(1)).Sized(160).At(300, 0));
        var places = new HashSet<nint>();
        for (var frame = 0; frame < 8; frame++)
        {
            // The second picture arrives at frame 4, when the sheet is already in use for the
            // first.
            late.Visible = frame >= 4;
            DrawFrame(driver, atlas, window);
            // Skia copies a surface's pixels to new memory if it is drawn on while a snapshot
            // still shares them. The address would then change, so a single address over all
            // frames means that no such copy was made.
            using var pixels = sheet.PeekPixels();
            places.Add(pixels.GetPixels());
        }
        Assert.Single(places);
        // The address would also stay the same if the newcomer were never added, so its colour
        // must be found on the sheet.
        Assert.Contains(SKBitmap.FromImage(sheet.Snapshot()).Pixels, pixel => pixel == ColorOf(1));
    }

    /// <summary>Draws a frame as the window does: the stage, and then the atlas takes in what it missed.</summary>
    /// <summary>
    /// Labels drawn from a sheet 256 pixels wide into a window of half a pixel a unit, which puts each label's corner on a
    /// whole pixel, where text is drawn alike either way.
    /// </summary>
    sealed class TextScene : IDisposable
    {
        public static readonly TextStyle Style =
            new(60) { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };

        public readonly Driver Driver = new();
        public readonly SKSurface Sheet;
        readonly SpriteAtlas atlas;
        readonly SKSurface window = SKSurface.Create(new SKImageInfo(1104, 621));

        /// <summary>
        /// The height sets how much text fits before the sheet is full; the width stays at 256.
        /// </summary>
        public TextScene(int sheetHeight)
        {
            Sheet = SKSurface.Create(new SKImageInfo(256, sheetHeight));
            atlas = new SpriteAtlas(Sheet);
        }

        public void Draw() => DrawFrame(Driver, atlas, window);

        /// <summary>How far the window drawn from the sheet lies from the same scene drawn directly.</summary>
        public int Difference() => SpriteAtlasTests.Difference(window.Snapshot(), Driver.Screenshot(1104, 621));

        public void Dispose()
        {
            // The atlas was built on the sheet, so it goes first and the sheet last.
            atlas.Dispose();
            window.Dispose();
            Sheet.Dispose();
        }
    }

    static void DrawFrame(Driver driver, SpriteAtlas atlas, SKSurface window)
    {
        // Taking the size from the window keeps the viewport in step with it, so tests may use
        // windows of different sizes.
        var size = window.Canvas.DeviceClipBounds.Size;
        window.Canvas.Clear(SKColors.Black);
        driver.Stage.Draw(window.Canvas, new Viewport(size.Width, size.Height), waitForPixels: false, atlas);
        // Must follow the drawing in every frame, as this is when the atlas takes in what it
        // missed; without it the sheet would stay empty.
        atlas.EndFrame();
    }

    /// <summary>A bar to be nine-sliced, in one colour so that only where it is cut off shows.</summary>
    static Sprite Bar { get; } =
        new VectorSprite("bar", new(40, 40), canvas => canvas.Clear(ColorOf(9))) { Border = new(12, 12) };

    /// <summary>Checks or stripes in four colours, on a clear rim.</summary>
    static BitmapSprite Pattern(int kind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 20));
        using var paint = new SKPaint();
        for (var x = 0; x < 13; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                // Checks use colours 0 to 3 along diagonals and stripes 4 to 7 by column, so the
                // two patterns share none. Thirteen by eight squares of 2 pixels, from 2 on, leave
                // a clear rim of 2 pixels all round.
                paint.Color = ColorOf(kind == 0 ? (x + y) % 4 : x % 4 + 4);
                surface.Canvas.DrawRect(2 + 2 * x, 2 + 2 * y, 2, 2, paint);
            }
        }
        return new($"pattern {kind}", surface.Snapshot());
    }

    /// <summary>
    /// Steps the hue by 137 degrees, which sets neighbouring numbers far apart: 0, 137, 274, then
    /// 51. As 137 and 360 have no common factor, no hue comes back within 360 numbers.
    /// </summary>
    static SKColor ColorOf(int number) => SKColor.FromHsl(number * 137 % 360, 100, 50);

    static BitmapSprite Patch(int number)
    {
        // Sizes vary with the number, from 8 by 6 for patch 0 to 12 by 25 for patch 19, so the
        // sheet has to fit together pieces of unlike shape.
        using var surface = SKSurface.Create(new SKImageInfo(8 + number % 5, 6 + number));
        surface.Canvas.Clear(ColorOf(number));
        return new($"patch {number}", surface.Snapshot());
    }

    /// <summary>
    /// The largest gap between matching bytes. Zip stops at the shorter of the two, so both images
    /// must have the same size and pixel format for the result to mean anything.
    /// </summary>
    static int Difference(SKImage a, SKImage b) =>
        SKBitmap.FromImage(a).Bytes.Zip(SKBitmap.FromImage(b).Bytes, (x, y) => Math.Abs(x - y)).Max();
}
