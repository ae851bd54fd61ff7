using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Gathers the small pictures that are being drawn on one sheet. Skia can then draw a run of different sprites in
/// one call, and where OpenGL runs on the processor the calls cost several times more than the pixels.
/// </summary>
sealed class SpriteAtlas(SKSurface sheet) : IDisposable
{
    const int LongestSide = 256;
    const int MostNewcomersPerFrame = 32;

    /// <summary>Pictures of nearly the same height share a shelf.</summary>
    const int ShelfStep = 16;

    /// <summary>A copy of the outermost pixels, so that smoothing never reaches a neighbour.</summary>
    const int Rim = 1;

    /// <summary>A full sheet is started afresh, to shed what is no longer drawn, but no more often than this.</summary>
    const int LeastFramesPerSheet = 600;

    readonly SKSizeI size = sheet.Canvas.DeviceClipBounds.Size;
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    readonly Dictionary<uint, SKRect> places = [];
    readonly Dictionary<int, SKPointI> shelfEnds = [];
    readonly List<SKImage> newcomers = [];
    SKImage? snapshot;
    int usedHeight;
    int frames;
    bool isFull;

    /// <summary>Draws a picture from the sheet, or by itself while it is not there.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (snapshot is not null && places.TryGetValue(image.UniqueId, out var place))
        {
            canvas.DrawImage(snapshot, place, target, sampling, paint);
            return;
        }
        canvas.DrawImage(image, target, sampling, paint);
        if (newcomers.Count < MostNewcomersPerFrame && Math.Max(image.Width, image.Height) <= LongestSide
            && !newcomers.Contains(image))
            newcomers.Add(image);
    }

    /// <summary>Takes in the pictures that were missed. The frame's drawing must have been flushed.</summary>
    public void EndFrame()
    {
        if (++frames > LeastFramesPerSheet && isFull)
            StartAfresh();
        foreach (var image in newcomers)
        {
            if (image.Handle != 0 && Reserve(image.Width + 2 * Rim, image.Height + 2 * Rim) is { } room)
                Copy(image, room);
        }
        newcomers.Clear();
        snapshot ??= places.Count > 0 ? sheet.Snapshot() : null;
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        sheet.Dispose();
        copying.Dispose();
    }

    void StartAfresh()
    {
        places.Clear();
        shelfEnds.Clear();
        (usedHeight, frames, isFull) = (0, 0, false);
    }

    SKRect? Reserve(int width, int height)
    {
        var shelf = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelfEnds.TryGetValue(shelf, out var corner) || corner.X + width > size.Width)
        {
            if (usedHeight + shelf > size.Height)
            {
                isFull = true;
                return null;
            }
            corner = new(0, usedHeight);
            usedHeight += shelf;
        }
        shelfEnds[shelf] = corner with { X = corner.X + width };
        return SKRect.Create(corner.X, corner.Y, width, height);
    }

    void Copy(SKImage image, SKRect room)
    {
        // While a snapshot lives, drawing on the sheet would first copy all of it.
        snapshot?.Dispose();
        snapshot = null;
        var place = places[image.UniqueId] = SKRect.Inflate(room, -Rim, -Rim);
        using var pixels = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        copying.Shader = pixels;
        sheet.Canvas.DrawRect(room, copying);
        copying.Shader = null;
    }
}
