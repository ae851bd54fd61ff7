using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Keeps the large baked pictures that are drawn on OpenGL on the graphics card alone. Skia would upload a texture
/// and keep the picture's own pixels beside it, and without a graphics card both are the processor's memory. Such a
/// picture is never taken into the atlas's sheet, and its texture lives as long as its owner keeps it, so it is
/// uploaded once and never misses a frame. Main thread only, since the card is reached from there.
/// </summary>
static class CardCopies
{
    static readonly List<SpritePixels> moved = [];
    static readonly ConcurrentQueue<SpritePixels> ahead = new();

    /// <summary>
    /// Has pictures that were made ahead of their first frame, and are too large for the sheet, put on the card at the
    /// start of the next frame that is drawn there, so that the frame that first shows them does not upload them. They
    /// stay there while their owner keeps them. Any thread.
    /// </summary>
    public static void Ahead(SpritePixels pixels) => ahead.Enqueue(pixels);

    /// <summary>Puts on the card what was sent <see cref="Ahead"/>; on the processor it waits for a frame of the card.</summary>
    public static void BeginFrame(GRContext? card)
    {
        while (card is not null && ahead.TryDequeue(out var pixels))
        {
            if (!pixels.IsOnCard && !pixels.IsLetGo && IsTooLargeForTheSheet(pixels) && pixels.MoveTo(card))
                moved.Add(pixels);
        }
    }

    /// <summary>The pixels to draw on a canvas of the card, or of the processor where <paramref name="card"/> is null.</summary>
    public static SpritePixels Use(SpritePixels pixels, GRContext? card)
    {
        if (card is null)
        {
            // A screenshot is taken on the processor.
            if (pixels.IsOnCard)
                pixels.MoveBack();
            return pixels;
        }
        if (pixels.MayMove && !pixels.IsOnCard && !pixels.IsLetGo && IsTooLargeForTheSheet(pixels) && pixels.MoveTo(card))
            moved.Add(pixels);
        return pixels;
    }

    static bool IsTooLargeForTheSheet(SpritePixels pixels) =>
        Math.Max(pixels.Used.Width, pixels.Used.Height) > SpriteAtlas.LongestSide;

    /// <summary>Frees what owners have let go of. The frame's drawing must have been flushed.</summary>
    public static void EndFrame() => moved.RemoveAll(pixels =>
    {
        if (pixels.IsOnCard && !pixels.IsLetGo)
            return false;
        if (pixels.IsOnCard)
            pixels.MoveBack();
        return true;
    });

    /// <summary>Brings every picture back to the processor, before the card goes away.</summary>
    public static void BringBack()
    {
        foreach (var pixels in moved.Where(pixels => pixels.IsOnCard))
            pixels.MoveBack();
        moved.Clear();
    }
}
