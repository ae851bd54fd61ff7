/*
 * Follows pictures from outside into the game: catalogue art laid over the built-in art, a photo
 * picked, uploaded and shown as the avatar, and files or names that must be refused. The sandbox's
 * web site supplies the catalogue and can hold photos back, which lets a test fix the order in
 * which loads are asked for and answered. Pictures are made by Png, so their sizes are known.
 */
using QuorinUProtocols;
using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Journeys;

public sealed class PictureJourneys
{
    [Fact]
    public void The_further_catalogue_lies_over_the_built_in_art() => Game.Play(new() { Unstarted = true }, game =>
    {
        // One entry replaces a built-in item, one is new, and one holds three bytes that are no
        // picture.
        game.Sandbox.Web.SetCatalogue(new Dictionary<string, byte[]>
        {
            ["Items/530"] = Png(5, 5),
            ["Items/new"] = Png(6, 6),
            ["Items/broken"] = [1, 2, 3],
        });
        game.Launch();
        game.WaitForRealWork(() => game.Logged.Any(line => line.Text == "Catalog loaded."));

        var (replaced, reused, errors) = (new Image(), new Image(), 0);
        SpriteManager.Load(replaced, "Items/530");
        SpriteManager.Load(reused, "Items/new");
        // The same image is asked for a second picture while the first may still be loading; the
        // later request must win.
        SpriteManager.Load(reused, "Items/52");
        // A missing name and undecodable bytes must each call the error callback, which brings
        // errors to 2; success fails the test.
        GameAssets.GetRemote("Items/none", _ => Assert.Fail(), () => errors++);
        GameAssets.GetRemote("Items/broken", _ => Assert.Fail(), () => errors++);
        game.WaitForRealWork(() => replaced.Sprite is BitmapSprite && errors == 2);
        // Without this wait the check on the reused image could pass merely because its outdated
        // picture had not arrived yet.
        game.WaitForRealWork(() => GameAssets.Find("Items/new") is not null);
        game.Step();

        Assert.Same(replaced.Sprite, SpriteManager.Item(530));
        Assert.Same(ItemArt.Of(52), reused.Sprite);
    });

    [Fact]
    public void A_picked_photo_is_shrunk_uploaded_and_shown_as_the_avatar() => Game.Play(game =>
    {
        var ticket = new _ImageUpload();
        // The handler is attached before the request goes out, so the answer cannot slip past it.
        TCPProcessor.Handled += (text, _) =>
        {
            if (Frame.Parse(text) is { Code: MessageCode.OnImageUpload } frame)
                ticket = Wire.Read<_ImageUpload>(frame.Json);
        };
        var request = Frame.Of(new ImageUpload { t = msgType.profile_photo });
        ClientAsync.Send(ServerNames.Quorin, request.Json, request.Code);
        game.WaitUntil(() => ticket.w > 0);

        var path = Path.Combine(game.Folder, "photo.png");
        File.WriteAllBytes(path, Png(2048, 512));
        // Photos are held before the upload begins, so that no avatar can load until
        // ReleasePhotos.
        game.Sandbox.Web.HoldPhotos();
        Utils.OpenPhotos(isGallery: true, photo => Utils.UploadImage(ticket, photo, isPNG: true));
        game.Desktop.AnswerWithPicture(path);
        game.WaitForRealWork(() => User.me.uf is { r: < 0 });

        // The photo cannot come before the second load has been asked for, however fast the site answers.
        var (number, uid) = (User.me.uf?.r ?? 0, User.me.uf?.u ?? 0);
        var (own, reused) = (new Avatar(100), new Avatar(100));
        // This load is overtaken by the next line, so its completion callback must not run even
        // once the photo arrives.
        reused.Show(number, uid, onComplete: () => Assert.Fail("A stale load completed."));
        reused.Show(3, uid);
        own.Show(number, uid);
        game.Sandbox.Web.ReleasePhotos();
        game.WaitForRealWork(() => own.Sprite is not null);
        game.Step();
        // The 2048 by 512 photo is halved to 1024 by 256, which keeps its ratio of 4 to 1.
        Assert.Equal(new Vec2(1024, 256), own.Sprite?.Size);
        Assert.Same(AvatarArt.Of(3), reused.Sprite);
    });

    /// <summary>
    /// A huge file named as a picture was once read whole on the main thread, and a file that was no picture was
    /// refused with a log line only.
    /// </summary>
    [Theory]
    [InlineData(1L << 30, Words.PictureTooLarge)]
    [InlineData(Utils.LargestPhotoFile + 1L, Words.PictureTooLarge)]
    [InlineData(0L, Words.NoPictureInFile)]
    [InlineData(100L, Words.NoPictureInFile)]
    public void A_picture_file_that_is_too_large_or_no_picture_is_refused_and_the_player_told_why(long size, string why) =>
        Game.Play(game =>
        {
            var path = Path.Combine(game.Folder, "photo.png");
            // SetLength gives the file its size without writing content, so even the case of 1 <<
            // 30 bytes is quick to make. The sizes 0 and 100 pass the limit but hold no picture.
            using (var file = File.Create(path))
                file.SetLength(size);
            var picked = false;
            Utils.OpenPhotos(isGallery: true, _ => picked = true);
            // The count covers the whole process and only grows. Reading an oversized file whole
            // would allocate more than the limit, so staying under half of it shows that the size
            // was checked first.
            var before = GC.GetTotalAllocatedBytes();
            game.Desktop.AnswerWithPicture(path);
            Assert.InRange(GC.GetTotalAllocatedBytes() - before, 0, Utils.LargestPhotoFile / 2);

            game.WaitForRealWork(() => GameManager.Instance.messagePop.IsShown);
            game.AssertShows(Lang.Get(why).Replace("$1", "16", StringComparison.Ordinal));
            Assert.False(picked);
        });

    [Fact]
    public void A_name_from_outside_stays_one_segment_of_an_address() => Game.Play(game =>
    {
        // Slash, question mark and hash are escaped to %2F, %3F and %23, so they cannot begin a
        // new segment, query or fragment. Names that are empty or begin with dots as below give no
        // address at all.
        Assert.Equal("/chat/a%2Fb%3Fc%23d", WebSite.Address("chat", "a/b?c#d")?.PathAndQuery);
        Assert.All(["..", "../secret", ".", ""], name => Assert.Null(WebSite.Address("chat", name)));
    });

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
