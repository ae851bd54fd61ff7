/*
 * Checks the photo editor from the limits of dragging to the finished crop, and the list of files
 * to choose from. PhotoHandler.Bounds gives how far the picture may move on each axis, and the
 * handler applies those limits after a drag or a turn. PhotoEditor.Crop then cuts out what the
 * frame shows. Picture paints the images for these tests, while the file list works on a temporary
 * folder.
 */
using SkiaSharp;

namespace Tarvold.Client.Tests;

public sealed class PhotoEditorTests
{
    readonly Driver driver = new();

    static BitmapSprite Picture(int width, int height, Action<SKCanvas>? paint = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Gray);
        paint?.Invoke(surface.Canvas);
        return new BitmapSprite("test", surface.Snapshot());
    }

    /// <summary>
    /// The numbers fit a frame of 500: 1000 * 0.51 is 510, which leaves 10, or 5 each way, and 2000
    /// * 0.51 leaves 260. A quarter turn swaps the axes. At 100 * 3 the picture is narrower than
    /// the frame, so the bounds are 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 0.51, 0, 5, 260)]
    [InlineData(1000, 2000, 0.51, 90, 260, 5)]
    [InlineData(1000, 2000, 0.51, -270, 260, 5)]
    [InlineData(1000, 2000, 0.51, 180, 5, 260)]
    [InlineData(100, 2000, 1, 0, 0, 750)]
    [InlineData(100, 100, 3, 0, 0, 0)]
    public void The_bounds_keep_the_frame_covered_and_pin_a_short_axis_to_the_middle(
        double width, double height, double zoom, double rotation, double x, double y)
    {
        var (boundsX, boundsY) = PhotoHandler.Bounds(new(width, height), zoom, rotation);

        Assert.Equal((-x, x), (Math.Round(boundsX.Min, 6), Math.Round(boundsX.Max, 6)));
        Assert.Equal((-y, y), (Math.Round(boundsY.Min, 6), Math.Round(boundsY.Max, 6)));
    }

    [Fact]
    public void A_picture_opens_just_covering_the_frame_and_is_held_inside_through_drags_and_turns()
    {
        var handler = driver.Root.Add(new PhotoHandler());
        handler.Show(Picture(1000, 2000));
        // Width is the short side here, and 0.51 makes it 510, slightly more than the frame.
        Assert.Equal(0.51, handler.ZoomMin, precision: 9);
        Assert.Equal(0.51, handler.locScale, precision: 9);

        handler.PanResult(new(400, -900), CameraHandler.Dragging);
        Assert.Equal(new Vec2(5, -260), handler.background.Position);

        handler.Turn(90);
        // Turning does not rotate the offset; it is only held within the swapped bounds, so x
        // stays 5 and y goes from -260 to -5.
        Assert.Equal(new Vec2(5, -5), handler.background.Position);
        Assert.Equal((-260, 260), (Math.Round(handler.BoundsX.Min, 6), Math.Round(handler.BoundsX.Max, 6)));

        handler.Straighten();
        Assert.Equal((0, (-5.0, 5.0)), (handler.Photo.Rotation, handler.BoundsX));
    }

    /// <summary>
    /// In the last case the red ends 200 below the middle. With a frame of 500, row 170 of 191 lies
    /// about 195 below it and is still red, while row 20 is above the picture and stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "red", "blue")]
    [InlineData(90, 0, 0, "blue", "red")]
    [InlineData(180, 0, 0, "blue", "red")]
    [InlineData(0, 0, -200, "none", "red")]
    public void The_photo_is_what_the_frame_shows(double rotation, double x, double y, string top, string bottom)
    {
        // Red above and blue below. A quarter turn anticlockwise brings blue to the right; lowered, red fills the frame's foot.
        using var picture = Picture(600, 600, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 600, 300, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(0, 300, 600, 300, paint);
        }).Image;

        using var photo = PhotoEditor.Crop(picture, new(x, y), zoom: 1, rotation);
        using var pixels = SKBitmap.FromImage(photo);

        Assert.Equal((191, 191), (photo.Width, photo.Height));
        // After a quarter turn the halves lie side by side, so "top" then means the right sample
        // and "bottom" the left one.
        var (upper, lower) = rotation % 180 == 0 ? (pixels.GetPixel(95, 20), pixels.GetPixel(95, 170))
            : (pixels.GetPixel(170, 95), pixels.GetPixel(20, 95));
        Assert.Equal(Colour(top), upper);
        Assert.Equal(Colour(bottom), lower);

        static SKColor Colour(string name) =>
            name switch { "red" => SKColors.Red, "blue" => SKColors.Blue, _ => SKColors.Empty };
    }

    [Fact]
    public void The_file_list_offers_folders_first_then_pictures_and_nothing_hidden()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The capital extension must be accepted, and names that start with a dot left out.
            foreach (var name in (string[])["b.PNG", "a.jpg", "notes.txt", ".secret.png", "c.jpeg"])
                File.WriteAllBytes(Path.Combine(folder.FullName, name), []);
            foreach (var name in (string[])["Zoo", ".cache", "Album"])
                folder.CreateSubdirectory(name);

            var (folders, pictures) = PhotoFiles.Entries(folder.FullName);

            Assert.Equal(["Album", "Zoo"], folders.Select(Path.GetFileName));
            Assert.Equal(["a.jpg", "b.PNG", "c.jpeg"], pictures.Select(Path.GetFileName));
            // A folder that does not exist gives two empty lists and no exception.
            Assert.Equal(([], []), PhotoFiles.Entries(Path.Combine(folder.FullName, "gone")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
