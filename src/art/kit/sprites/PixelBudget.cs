namespace Tarvold.Art;

/// <summary>Bounds the memory that baked pixels hold, by letting go of those that were drawn longest ago.</summary>
sealed class PixelBudget(long limit)
{
    /// <summary>Room is made for many bakes at once, so that the levels are seldom sorted.</summary>
    const double KeptShare = 0.8;

    readonly Dictionary<SpriteLevel, long> sizes = [];
    readonly Lock gate = new();

    public long HeldBytes { get; private set; }

    public void Admit(SpriteLevel level, long bytes)
    {
        lock (gate)
        {
            if (HeldBytes + bytes > limit)
                ShrinkTo((long)(limit * KeptShare) - bytes);
            HeldBytes += bytes - sizes.GetValueOrDefault(level);
            sizes[level] = bytes;
        }
    }

    void ShrinkTo(long bytes)
    {
        foreach (var level in sizes.Keys.OrderBy(level => level.LastUse).ToList().TakeWhile(_ => HeldBytes > bytes))
        {
            sizes.Remove(level, out var size);
            HeldBytes -= size;
            level.Release();
        }
    }
}
