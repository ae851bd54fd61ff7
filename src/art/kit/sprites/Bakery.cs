using System.Collections.Concurrent;

namespace Tarvold.Art;

/// <summary>The worker threads that bake sprites.</summary>
public static class Bakery
{
    // The newest order is served first: it is what the player is looking at now.
    static readonly BlockingCollection<SpriteLevel> Orders = new(new ConcurrentStack<SpriteLevel>());

    static Bakery()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 6); i++)
            new Thread(Work) { Name = "Baker", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    internal static void Order(SpriteLevel level)
    {
        if (level.TryOrder())
            Orders.Add(level);
    }

    static void Work()
    {
        foreach (var level in Orders.GetConsumingEnumerable())
            level.Bake();
    }
}
