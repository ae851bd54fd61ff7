namespace Tarvold.Art;

/// <summary>Frames of one size and pivot that play over <paramref name="Seconds"/>.</summary>
public sealed record Flipbook(IReadOnlyList<Sprite> Frames, double Seconds, bool Loops)
{
    /// <summary>The frame that shows so long after the start; one that does not loop rests on its last frame.</summary>
    public Sprite At(double seconds)
    {
        var share = seconds / Seconds;
        var index = (int)((Loops ? share - Math.Floor(share) : Math.Clamp(share, 0, 1)) * Frames.Count);
        return Frames[Math.Min(index, Frames.Count - 1)];
    }
}
