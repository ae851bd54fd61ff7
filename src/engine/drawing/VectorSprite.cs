using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// A small picture made of shapes, such as a panel's skin or a glyph. It is cheap enough to be painted on the spot,
/// once for each size at which it is shown, and a size that has not been shown for a while is let go of. The paint
/// action works in screen units, with y down.
/// </summary>
public sealed class VectorSprite(string name, Vec2 size, Action<SKCanvas> paint) : Sprite(name, size)
{
    const int LevelsPerOctave = 4;
    const int LowestLevel = -4 * LevelsPerOctave;
    const int HighestLevel = 4 * LevelsPerOctave;
    const double MostPixelsAcross = 2048;

    /// <summary>
    /// A size that was not asked for this long is let go of. Every window draws its skins at sizes of its own, and
    /// after a tour of the game they would hold megabytes that are not shown.
    /// </summary>
    internal const long IdleMilliseconds = 20_000;

    /// <summary>The sprites that hold a size, so that one idle for long is found without a walk of the scene.</summary>
    static readonly HashSet<VectorSprite> holding = [];

    /// <summary>
    /// The sprites that a sweep looks at, taken from <see cref="holding"/> at its start. It is sized ahead, so that the
    /// first sweep allocates nothing either.
    /// </summary>
    static readonly List<VectorSprite> sweeping = new(256);

    readonly SpritePixels?[] levels = new SpritePixels?[HighestLevel - LowestLevel + 1];

    /// <summary>When each size was last asked for, in the system's coarse milliseconds.</summary>
    readonly long[] lastUse = new long[HighestLevel - LowestLevel + 1];

    /// <summary>The levels that have been painted ahead, which are not asked for again while they are painted.</summary>
    readonly Task?[] painting = new Task?[HighestLevel - LowestLevel + 1];

    public override SpritePixels Pixels(double scale, bool wait)
    {
        var level = LevelFor(scale);
        // The same glyph may be drawn by several painters at once, as tests do, while one of them lets go of sizes.
        lock (levels)
        {
            lastUse[level] = Environment.TickCount64;
            if (levels[level] is { } painted)
                return painted;
        }
        return Keep(level, PaintLevel(level));
    }

    /// <summary>
    /// Frees the sizes of every vector sprite that were not asked for since <paramref name="before"/>, by
    /// <see cref="Environment.TickCount64"/>. Called between frames: a size that a frame drew was asked for then.
    /// </summary>
    internal static void LetGoOfIdle(long before)
    {
        // The list is kept from one sweep to the next, so that a game standing still allocates nothing.
        lock (sweeping)
        {
            lock (holding)
                sweeping.AddRange(holding);
            try
            {
                foreach (var sprite in sweeping)
                    LetGoOfSizesOf(sprite, before);
            }
            finally
            {
                sweeping.Clear();
            }
        }
    }

    static void LetGoOfSizesOf(VectorSprite sprite, long before)
    {
        if (!sprite.LetGoOfSizes(before))
            return;
        lock (holding)
        {
            // A painter that asked for a size in between adds the sprite again once it has painted it.
            lock (sprite.levels)
            {
                if (Array.TrueForAll(sprite.levels, level => level is null))
                    holding.Remove(sprite);
            }
        }
    }

    /// <summary>Frees the idle sizes; true when none is left.</summary>
    bool LetGoOfSizes(long before)
    {
        var isEmpty = true;
        lock (levels)
        {
            for (var index = 0; index < levels.Length; index++)
            {
                if (levels[index] is not { } painted)
                    continue;
                if (lastUse[index] >= before)
                {
                    isEmpty = false;
                    continue;
                }
                levels[index] = null;
                painted.LetGo();
                // A copy on the card goes at the end of the frame.
                if (!painted.IsOnCard)
                    painted.Image.Dispose();
            }
        }
        return isEmpty;
    }

    /// <summary>
    /// Has the pixels for a scale painted on another thread, unless they are there, so that the first frame that shows
    /// the picture at that scale finds them, on the card if they are too large for the sheet. Main thread only; the
    /// paint action must then draw only with what it makes itself.
    /// </summary>
    /// <returns>The painting, which ends once the pixels are there.</returns>
    public Task PaintAhead(double scale)
    {
        var level = LevelFor(scale);
        if (painting[level] is { IsCompleted: false } started)
            return started;
        lock (levels)
        {
            if (levels[level] is not null)
                return Task.CompletedTask;
        }
        return painting[level] = Task.Run(() => CardCopies.Ahead(Keep(level, PaintLevel(level))));
    }

    /// <summary>The index of the level that serves a scale: every scale is served by the next larger level.</summary>
    int LevelFor(double scale)
    {
        scale = Math.Min(scale, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        return (int)Math.Clamp(Math.Ceiling(Math.Log2(scale) * LevelsPerOctave), LowestLevel, HighestLevel) - LowestLevel;
    }

    /// <summary>The pixels painted first for a level, whichever thread painted them; a later copy is let go.</summary>
    SpritePixels Keep(int level, SpritePixels painted)
    {
        lock (levels)
        {
            lastUse[level] = Environment.TickCount64;
            if (levels[level] is { } first)
            {
                painted.Image.Dispose();
                return first;
            }
            levels[level] = painted;
        }
        lock (holding)
            holding.Add(this);
        return painted;
    }

    SpritePixels PaintLevel(int level) => Paint(Math.Pow(2, (double)(level + LowestLevel) / LevelsPerOctave));

    SpritePixels Paint(double scale)
    {
        var (width, height) = ((int)Math.Ceiling(Size.X * scale), (int)Math.Ceiling(Size.Y * scale));
        // Without OpenGL, any byte order but the platform's own is drawn four times more slowly.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale((float)(width / Size.X), (float)(height / Size.Y));
        paint(surface.Canvas);
        using var drawn = surface.PeekPixels();
        var bands = drawn.RowBytes == 4 * width ? PixelBands.Of(width, height, drawn.GetPixelSpan<uint>()) : null;
        // A large size is drawn from the card alone; it is never read on the processor.
        return bands is null
            ? new(surface.Snapshot()) { MayMove = true }
            : new(surface.Snapshot()) { Bands = bands, MayMove = true };
    }
}
