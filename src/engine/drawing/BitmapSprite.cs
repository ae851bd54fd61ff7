using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A picture whose pixels are given, such as a download or a photo. One pixel is one screen unit.</summary>
public sealed class BitmapSprite(string name, SKImage image) : Sprite(name, new(image.Width, image.Height))
{
    /// <summary>A few bytes of file can announce gigabytes of pixels.</summary>
    const long MostPixels = 64_000_000;

    readonly List<SpritePixels> halvings = [new(image)];

    public SKImage Image => halvings[0].Image;

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static BitmapSprite? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var encoded = file.IsEmpty ? null : SKImage.FromEncodedData(data);
        if (encoded is null || (long)encoded.Width * encoded.Height > MostPixels)
            return null;
        return encoded.ToRasterImage(ensurePixelData: true) is { } pixels ? new(name, pixels) : null;
    }

    public override SpritePixels Pixels(double scale, bool wait)
    {
        var level = (int)Math.Clamp(-Math.Log2(scale), 0, Math.Log2(Math.Min(Size.X, Size.Y)));
        while (halvings.Count <= level)
            halvings.Add(Halve(halvings[^1].Image));
        return halvings[level];
    }

    static SpritePixels Halve(SKImage source)
    {
        var info = new SKImageInfo(source.Width / 2, source.Height / 2);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(source, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return new(surface.Snapshot());
    }
}
