namespace Tarvold.Engine;

/// <summary>One third of a nine-sliced picture along one axis: its pixels, and where it is drawn.</summary>
readonly record struct Slice(float From, float To, float Start, float End)
{
    public const int PerSide = 3;

    public bool IsEmpty => End <= Start;

    /// <param name="length">The picture's own length, of which the middle is stretched to reach the target's.</param>
    public static Slice Of(int index, float length, int middleFrom, int middleTo, float target)
    {
        var middleEnd = Math.Max(middleFrom, target - (length - middleTo));
        return index switch
        {
            0 => new(0, middleFrom, 0, middleFrom),
            // From the centre of its first pixel to that of its last, or smoothing would smear the border over it.
            1 => new(middleFrom + 0.49f, middleTo - 0.49f, middleFrom, middleEnd),
            _ => new(middleTo, length, middleEnd, target),
        };
    }
}
