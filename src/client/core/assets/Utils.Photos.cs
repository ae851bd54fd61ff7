using System.Globalization;
using SkiaSharp;

namespace Tarvold.Client;

// The players' own pictures: fetching them from the web site, picking one, and uploading it.
public static partial class Utils
{
    const int JpegQuality = 75;
    const int CacheBusters = 10_000_000;

    static readonly Dictionary<Uri, Task<BitmapSprite?>> IdToSprite = [];

    /// <summary>
    /// Calls back with a picture of the profile, support or chat folder: at once if it was fetched before, and never
    /// if it cannot be had. A profile photo is named "user_number.png".
    /// </summary>
    public static void LoadImage(string name, msgType type, Action<BitmapSprite> action, bool isThumb = false)
    {
        if (PhotoAddress(isThumb ? $"t_{name}" : name, type) is not { } address)
            return;
        if (IdToSprite.GetValueOrDefault(address) is null or { IsCompleted: true, Result: null })
            IdToSprite[address] = WebSite.GetPicture(new(address, $"?r={Chance.Range(1, CacheBusters)}"), name);
        var download = IdToSprite[address];
        MonoInstance.Instance.Run(Deliver());

        IEnumerator<Wait> Deliver()
        {
            yield return Wait.Until(() => download.IsCompleted);
            if (download.Result is { } picture)
                action(picture);
        }
    }

    /// <summary>The largest picture file that is read, which is what the web site takes in an upload.</summary>
    public const int LargestPhotoFile = 16 << 20;

    /// <summary>Lets the player choose a picture file or take a photo. Giving up calls nothing.</summary>
    public static void OpenPhotos(bool isGallery, Action<BitmapSprite> action)
    {
        var desktop = Stage.Current.Desktop;
        if (isGallery)
            desktop.PickPicture(path => OnCamBack(path, action));
        else if (!desktop.IsCameraBusy)
            desktop.TakePhoto(path => OnCamBack(path, action));
    }

    /// <summary>
    /// Reads the picture in a file off the main thread and hands it to the action on the main thread. A file that is
    /// too large is not read; one that holds no picture calls nothing either, and the player is told why.
    /// </summary>
    public static void OnCamBack(string path, Action<BitmapSprite> action)
    {
        if (path == "")
            return;
        var reading = Task.Run(() => ReadPhoto(path));
        MonoInstance.Instance.Run(Deliver());

        IEnumerator<Wait> Deliver()
        {
            yield return Wait.Until(() => reading.IsCompleted);
            if (reading.Result is { Picture: { } picture })
                action(picture);
            else
                GameManager.Instance.messagePop.Set(new() { i = Words.PictureFile, p = reading.Result.Refusal });
        }
    }

    /// <summary>The picture in a file, or the text that tells why there is none.</summary>
    static (BitmapSprite? Picture, string Refusal) ReadPhoto(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            if (file.Length > LargestPhotoFile)
            {
                Log.Warning($"The photo is not read: it has {file.Length} bytes, more than {LargestPhotoFile}.");
                return (null, $"{Words.PictureTooLarge}|{LargestPhotoFile >> 20}");
            }
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return BitmapSprite.Decode("photo", bytes) is { } picture
                ? (picture, "")
                : throw new InvalidDataException("It is no picture.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The photo cannot be read: {failure.Message}");
            return (null, Words.NoPictureInFile);
        }
    }

    /// <summary>A picture's size shrunk to fit a limit, in its own proportions. It is never enlarged.</summary>
    public static (int Width, int Height) AspectRatio(int w, int h, int texW, int texH)
    {
        if (texW <= w && texH <= h)
            return (texW, texH);
        var (width, height) = (long)w * texH < (long)h * texW
            ? (w, (long)texH * w / texW)
            : ((long)texW * h / texH, (long)h);
        return ((int)Math.Max(1, width), (int)Math.Max(1, height));
    }

    /// <summary>Shrinks a picture to what the ticket allows and posts it. The server tells the outcome.</summary>
    public static void UploadImage(QuorinUProtocols._ImageUpload ticket, BitmapSprite? picture, bool isPNG)
    {
        if (picture?.Image is not { } image || User.me.uf is not { } player
            || WebSite.Address("imageupload.php") is not { } script)
            return;
        var size = AspectRatio(ticket.w, ticket.e, image.Width, image.Height);
        WebSite.Post(script, () => new MultipartFormDataContent
        {
            { Field(player.u), "uid" },
            { Field(ticket.t), "ticket" },
            { Field((int)ticket.p), "type" },
            { new StringContent(ticket.h), "hash" },
            { PhotoFile(image, size, isPNG), "file-input", isPNG ? "test.png" : "test.jpg" },
        });

        static StringContent Field(long number) => new(number.ToString(CultureInfo.InvariantCulture));
    }

    static Uri? PhotoAddress(string name, msgType type) => type switch
    {
        msgType.profile_photo => WebSite.Address(["profile", .. name.Split('_')]),
        msgType.support => WebSite.Address("support", name),
        _ => WebSite.Address("chat", name),
    };

    static ByteArrayContent PhotoFile(SKImage image, (int Width, int Height) size, bool isPNG)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(isPNG ? SKColors.Transparent : SKColors.White);
        surface.Canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var resized = surface.Snapshot();
        using var file = resized.Encode(isPNG ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return new(file.ToArray()) { Headers = { ContentType = new(isPNG ? "image/png" : "image/jpeg") } };
    }
}
