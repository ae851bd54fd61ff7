using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Gathers the small pictures that are being drawn on one sheet. Skia can then draw a run of different sprites in
/// one call, and where OpenGL runs on the processor the calls cost several times more than the pixels. A change of
/// colour would end the run, so a picture lies there already tinted, with its owner's layer on it.
/// </summary>
sealed class SpriteAtlas(SKSurface sheet) : IDisposable
{
    const int LongestSide = 256;
    const int MostNewcomersPerFrame = 64;

    /// <summary>Pictures of nearly the same height share a shelf.</summary>
    const int ShelfStep = 16;

    /// <summary>A copy of the outermost pixels, so that smoothing never reaches a neighbour.</summary>
    const int Rim = 1;

    /// <summary>A full sheet is started afresh, to shed what is no longer drawn, but no more often than this.</summary>
    const int LeastFramesPerSheet = 600;

    readonly SKSizeI size = sheet.Canvas.DeviceClipBounds.Size;
    readonly SKPaint copying = new();
    readonly Dictionary<Look, SKRect> places = [];
    readonly Dictionary<int, SKPointI> shelfEnds = [];
    readonly Dictionary<Look, SpritePixels> newcomers = [];
    HashSet<Look> missed = [], missedBefore = [];
    SKImage? snapshot;
    int usedHeight;
    int frames;
    bool isFull;

    /// <summary>The sheet and a picture's place on it. One that is missed may be taken in when the frame ends.</summary>
    /// <param name="tint">Its opacity is left to whoever draws.</param>
    public (SKImage Sheet, SKRect Place)? Find(SpritePixels pixels, Color tint, Color owner)
    {
        if (pixels.LongestSide > LongestSide)
            return null;
        var look = new Look(pixels.Id, tint.WithAlpha(1), pixels.OwnerLayer is null ? default(SKColor) : owner);
        if (snapshot is not null && places.TryGetValue(look, out var place))
            return (snapshot, place);

        // A colour that is being animated never comes twice, and would only fill the sheet.
        if (missedBefore.Contains(look) && newcomers.Count < MostNewcomersPerFrame)
            newcomers[look] = pixels;
        missed.Add(look);
        return null;
    }

    /// <summary>Takes in the pictures that were missed. The frame's drawing must have been flushed.</summary>
    public void EndFrame()
    {
        if (++frames > LeastFramesPerSheet && isFull)
            StartAfresh();
        foreach (var (look, pixels) in newcomers)
        {
            if (pixels.Image is { Handle: not 0 } image && Reserve(image.Width + 2 * Rim, image.Height + 2 * Rim) is { } room)
                Admit(look, pixels, room);
        }
        newcomers.Clear();
        (missed, missedBefore) = (missedBefore, missed);
        missed.Clear();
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

    void Admit(Look look, SpritePixels pixels, SKRect room)
    {
        // While a snapshot lives, drawing on the sheet would first copy all of it.
        snapshot?.Dispose();
        snapshot = null;
        places[look] = SKRect.Inflate(room, -Rim, -Rim);
        var tint = Color.Of(look.Tint);
        Copy(pixels.Image, room, tint, SKBlendMode.Src);
        if (pixels.OwnerLayer is { } layer)
            Copy(layer, room, tint * Color.Of(look.Owner), SKBlendMode.SrcOver);
    }

    void Copy(SKImage image, SKRect room, Color tint, SKBlendMode mode)
    {
        using var pixels = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(room.Left + Rim, room.Top + Rim));
        (copying.Shader, copying.BlendMode) = (pixels, mode);
        (copying.Color, copying.ColorFilter) = (Color.White.WithAlpha(tint.A), Shade.None.Filter(tint));
        sheet.Canvas.DrawRect(room, copying);
        copying.Shader = null;
    }

    /// <summary>A picture in its colours.</summary>
    readonly record struct Look(uint Picture, SKColor Tint, SKColor Owner);
}
