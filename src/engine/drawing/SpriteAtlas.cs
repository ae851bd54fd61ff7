using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Gathers the small pictures that are being drawn on one sheet. Skia can then draw a run of different sprites in
/// one call, and where OpenGL runs on the processor the calls cost several times more than the pixels. A change of
/// colour would end the run, so a picture lies there already tinted, with its owner's layer on it.
/// </summary>
sealed class SpriteAtlas(SKSurface sheet) : IDisposable
{
    public const int LongestSide = 256;
    const int MostNewcomersPerFrame = 64;

    /// <summary>Pictures of nearly the same height share a shelf.</summary>
    const int ShelfStep = 16;

    /// <summary>A copy of the outermost pixels, so that smoothing never reaches a neighbour.</summary>
    const int Rim = 1;

    /// <summary>A full sheet is started afresh, to shed what is no longer drawn, but no more often than this.</summary>
    const int LeastFramesPerSheet = 600;

    readonly SKSizeI size = sheet.Canvas.DeviceClipBounds.Size;
    readonly SKPaint copying = new();
    readonly Dictionary<Look, SKPoint> places = [];
    readonly Dictionary<int, SKPointI> shelfEnds = [];
    readonly Dictionary<Look, SpritePixels> newcomers = [];

    /// <summary>
    /// Texts that the sheet holds, by what they were baked from: a label that shows one of them again, as the rows of
    /// a scrolled list do, finds it here instead of baking it and filling the sheet with another copy.
    /// </summary>
    readonly Dictionary<TextBake.Look, (SpritePixels Pixels, SKPointI Corner)> texts = [];
    HashSet<Look> missed = [], missedBefore = [];
    SKImage? snapshot;
    int usedHeight;
    int frames;
    bool isFull;

    /// <summary>The sheet, and where a picture's corner lies on it. One that is missed may be taken in later.</summary>
    /// <param name="tint">Its opacity is left to whoever draws.</param>
    public (SKImage Sheet, SKPoint Corner)? Find(SpritePixels pixels, Color tint, Color owner)
    {
        if (Math.Max(pixels.Used.Width, pixels.Used.Height) > LongestSide)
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

    /// <summary>A text's pixels that the sheet holds already, and where their corner lies from the text's origin.</summary>
    public (SpritePixels Pixels, SKPointI Corner)? Text(in TextBake.Look look) =>
        texts.TryGetValue(look, out var text) ? text : null;

    /// <summary>Notes a text that the sheet has taken in.</summary>
    public void Hold(in TextBake.Look look, SpritePixels pixels, SKPointI corner) => texts[look] = (pixels, corner);

    /// <summary>Takes in the pictures that were missed. The frame's drawing must have been flushed.</summary>
    public void EndFrame()
    {
        if (++frames > LeastFramesPerSheet && isFull)
            StartAfresh();
        foreach (var (look, pixels) in newcomers)
        {
            if (pixels.Image.Handle != 0 && Reserve(pixels.Used.Width + 2 * Rim, pixels.Used.Height + 2 * Rim) is { } room)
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
        texts.Clear();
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
        var corner = places[look] = new(room.Left + Rim - pixels.Used.Left, room.Top + Rim - pixels.Used.Top);
        var tint = Color.Of(look.Tint);
        Copy(pixels.Image, corner, room, tint, SKBlendMode.Src);
        if (pixels.OwnerLayer is { } layer)
            Copy(layer, corner, room, tint * Color.Of(look.Owner), SKBlendMode.SrcOver);
    }

    void Copy(SKImage image, SKPoint corner, SKRect room, Color tint, SKBlendMode mode)
    {
        using var pixels = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(corner.X, corner.Y));
        (copying.Shader, copying.BlendMode) = (pixels, mode);
        (copying.Color, copying.ColorFilter) = (Color.White.WithAlpha(tint.A), Shade.None.Filter(tint));
        sheet.Canvas.DrawRect(room, copying);
        copying.Shader = null;
    }

    /// <summary>A picture in its colours.</summary>
    readonly record struct Look(uint Picture, SKColor Tint, SKColor Owner);
}
