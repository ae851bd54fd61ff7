namespace Tarvold.Art;

/// <summary>One sprite's pixels at one scale.</summary>
sealed class SpriteLevel(BakedSprite sprite, int width, int height)
{
    static long uses;

    readonly Lock baking = new();
    volatile SpritePixels? pixels;
    volatile bool wasBaked;
    bool ordered;

    /// <summary>Stays true when the pixels have been released again.</summary>
    public bool WasBaked => wasBaked;

    public int Width => width;

    public int Height => height;

    /// <summary>When it was last asked for: its turn among all levels, and the system's coarse milliseconds.</summary>
    public (long Turn, long Ticks) LastUse { get; private set; }

    public SpritePixels? Use()
    {
        LastUse = (Interlocked.Increment(ref uses), Environment.TickCount64);
        return pixels;
    }

    /// <summary>Notes that a bake is on its way; false if one already was.</summary>
    public bool TryOrder() => !Interlocked.Exchange(ref ordered, true);

    /// <summary>Makes the pixels on this thread, or waits for the thread that is making them.</summary>
    public SpritePixels Bake(DiskCache? cache, PixelBudget budget)
    {
        lock (baking)
        {
            try
            {
                return Use() ?? Make(cache, budget);
            }
            catch (Exception failure)
            {
                Log.Error($"The picture {sprite.Name} could not be baked.", failure);
                return Hold(Raster.Blank(1, 1, withOwnerLayer: false), budget);
            }
            finally
            {
                Volatile.Write(ref ordered, false);
            }
        }
    }

    /// <summary>
    /// A frame in progress may still be drawing the images, so they are left to the collector, and a copy on the
    /// graphics card to the end of the frame.
    /// </summary>
    public void Release()
    {
        pixels?.LetGo();
        pixels = null;
    }

    SpritePixels Make(DiskCache? cache, PixelBudget budget)
    {
        if (cache?.Read(sprite.Name, width, height) is { } stored)
            return Hold(stored, budget);
        var raster = sprite.Bake(width, height);
        var made = Hold(raster, budget);
        cache?.Write(sprite.Name, raster);
        return made;
    }

    SpritePixels Hold(Raster raster, PixelBudget budget)
    {
        var made = pixels = raster.ToImages() with { MayMove = true };
        Use();
        budget.Admit(this, (raster.Pixels.LongLength + (raster.OwnerLayer?.Length ?? 0)) * sizeof(uint));
        wasBaked = true;
        return made;
    }
}
