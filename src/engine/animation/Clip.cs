namespace Tarvold.Engine;

/// <summary>An animation, defined in code: tracks that set values over time, and events at fixed times.</summary>
public sealed class Clip(double duration)
{
    readonly List<Action<double>> tracks = [];
    readonly List<(double Time, Action Raise)> events = [];

    public double Duration { get; } =
        duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration), "A clip takes some time.");

    public bool Loops { get; init; }

    /// <summary>In the order of their times; events of one time keep the order in which they were added.</summary>
    internal IReadOnlyList<(double Time, Action Raise)> Events => events;

    /// <summary>A track that is given the eased share of the whole clip.</summary>
    public Clip Track(Action<double> apply, Easing? ease = null) => Track(0, Duration, apply, ease);

    /// <summary>A track that is given the eased share of a span: 0 before it and 1 after it.</summary>
    public Clip Track(double from, double to, Action<double> apply, Easing? ease = null)
    {
        ease ??= Ease.Linear;
        tracks.Add(time => apply(ease(time >= to ? 1 : time <= from ? 0 : (time - from) / (to - from))));
        return this;
    }

    /// <summary>A track that moves smoothly through values at rising times.</summary>
    public Clip Keys(Action<double> apply, params (double Time, double Value)[] keys) =>
        Keys(apply, double.Lerp, Ease.InOut, keys);

    /// <summary>A track that moves any kind of value through keys at rising times.</summary>
    public Clip Keys<T>(Action<T> apply, Func<T, T, double, T> blend, Easing ease, params (double Time, T Value)[] keys)
    {
        tracks.Add(time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
            var share = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
            apply(blend(from.Value, to.Value, ease(share)));
        });
        return this;
    }

    /// <summary>A track that shows sprites one after another, evenly over the clip.</summary>
    public Clip Frames(Image image, IReadOnlyList<Sprite> frames) =>
        Track(share => image.Sprite = frames[Math.Min((int)(share * frames.Count), frames.Count - 1)]);

    /// <summary>An event, raised once each time that playing passes its time in either direction.</summary>
    public Clip At(double time, Action raise)
    {
        time = Math.Clamp(time, 0, Duration);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    public Clip AtEnd(Action raise) => At(Duration, raise);

    /// <summary>Sets every track to a time, and raises no event.</summary>
    public void Sample(double time)
    {
        foreach (var track in tracks)
            track(time);
    }
}
