using System.Collections.Concurrent;

namespace Tarvold.Art;

/// <summary>The worker threads that bake sprites, and the memory and the disk that keep what they made.</summary>
public static class Bakery
{
    /// <summary>Only what is on the screen may take more; the rest comes back from the disk when it is wanted.</summary>
    public const long MemoryLimit = 64 << 20;

    const int MostWorkers = 6;

    // The newest order is served first: it is what the player is looking at now.
    static readonly BlockingCollection<SpriteLevel> Orders = new(new ConcurrentStack<SpriteLevel>());
    static readonly PixelBudget Budget = new(MemoryLimit, sparing: TimeSpan.FromSeconds(2));
    static volatile DiskCache? cache;

    static Bakery()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers); i++)
            new Thread(Work) { Name = "Baker", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>The memory that baked pixels hold now.</summary>
    public static long HeldBytes => Budget.HeldBytes;

    /// <summary>When a picture was last left out of a frame for want of pixels, by <see cref="Clock.Seconds"/>.</summary>
    public static double LastMiss { get; internal set; } = double.NegativeInfinity;

    /// <summary>Keeps baked pixels in a folder from now on; null, as at first, keeps them nowhere.</summary>
    public static void CacheIn(string? folder)
    {
        cache = folder is null ? null : new(folder, ArtVersion.Id);
        if (cache is { } opened)
            Task.Run(opened.Sweep);
    }

    /// <summary>Has sprites baked ahead of their first frame, in their order, for <paramref name="scale"/>.</summary>
    public static WarmUp Warm(IEnumerable<Sprite?> sprites, double scale)
    {
        var levels = sprites.OfType<BakedSprite>().Select(sprite => sprite.LevelFor(scale)).ToArray();
        foreach (var level in Enumerable.Reverse(levels))
            Order(level);
        return new(levels);
    }

    internal static void Order(SpriteLevel level)
    {
        if (level.TryOrder())
            Orders.Add(level);
    }

    internal static SpritePixels BakeNow(SpriteLevel level) => level.Bake(cache, Budget);

    static void Work()
    {
        foreach (var level in Orders.GetConsumingEnumerable())
            BakeNow(level);
    }
}
