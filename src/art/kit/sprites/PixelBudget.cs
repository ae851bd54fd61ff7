namespace Tarvold.Art;

/// <summary>Bounds the memory that baked pixels hold, by letting go of those that were drawn longest ago.</summary>
/// <param name="sparing">What was drawn this recently stays whatever the limit, or a large screen would flicker.</param>
sealed class PixelBudget(long limit, TimeSpan sparing = default)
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
        var spared = Environment.TickCount64 - (long)sparing.TotalMilliseconds;
        var idle = sizes.Keys.Where(level => level.LastUse.Ticks <= spared).OrderBy(level => level.LastUse.Turn).ToList();
        foreach (var level in idle.TakeWhile(_ => HeldBytes > bytes))
        {
            sizes.Remove(level, out var size);
            HeldBytes -= size;
            level.Release();
        }
    }
}
