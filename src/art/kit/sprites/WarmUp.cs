namespace Tarvold.Art;

/// <summary>Sprites that are being baked ahead of time, for a progress bar to watch.</summary>
public sealed class WarmUp
{
    readonly SpriteLevel[] levels;

    internal WarmUp(SpriteLevel[] levels) => this.levels = levels;

    /// <summary>The share that is ready, from 0 to 1. A sprite that failed counts as ready.</summary>
    public double Progress => levels.Length == 0 ? 1 : (double)levels.Count(level => level.WasBaked) / levels.Length;

    public bool IsDone => Progress >= 1;
}
