namespace Tarvold.Engine;

/// <summary>
/// Plays one clip at a time while its node is shown. Hiding the node ends a clip, unless the clip loops or the player
/// <see cref="PausesWhenHidden"/>.
/// </summary>
public class ClipPlayer(Clip? clip = null) : Component, IUpdate
{
    /// <summary>Steps add up to a hair less than a whole duration; without this a clip would end late.</summary>
    const double Slack = 1e-9;

    /// <summary>Counts starts, stops and seeks, so that an event which causes one ends its own step.</summary>
    int take;

    /// <summary>Raised when a clip that does not loop has played to its end, in either direction.</summary>
    public event Action? Finished;

    public Clip? Clip { get; private set; } = clip;

    public double Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsBackwards { get; private set; }

    /// <summary>How fast the clip's time passes; never negative.</summary>
    public double Speed { get; set; } = 1;

    public bool PausesWhenHidden { get; set; }

    /// <summary>Starts the clip over each time that the node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Plays a clip, or the last one again. Events before <paramref name="from"/> are not raised.</summary>
    public void Play(Clip? clip = null, double from = 0) => Begin(clip, from, backwards: false);

    /// <summary>Plays towards the beginning, from the end unless a time is given.</summary>
    public void PlayBackwards(Clip? clip = null, double from = double.PositiveInfinity) =>
        Begin(clip, from, backwards: true);

    /// <summary>Jumps to a time and shows it, raising none of the events on the way.</summary>
    public void Seek(double time)
    {
        take++;
        Time = Math.Clamp(time, 0, Clip?.Duration ?? 0);
        Clip?.Sample(Time);
    }

    public void Stop()
    {
        take++;
        IsPlaying = false;
    }

    void IUpdate.Update()
    {
        var (left, thisTake) = (Clock.Delta * Speed, take);
        while (IsPlaying && Clip is { } playing && left > 0 && take == thisTake)
        {
            var end = IsBackwards ? 0 : playing.Duration;
            var toEnd = Math.Abs(end - Time);
            var reachesEnd = left + Slack >= toEnd;
            var before = Time;
            Time = reachesEnd ? end : Time + (IsBackwards ? -left : left);
            left -= toEnd;
            IsPlaying = !reachesEnd || playing.Loops;

            playing.Sample(Time);
            RaiseEvents(playing, before, includeFirst: false);
            if (reachesEnd && take == thisTake)
                WrapOrFinish(playing);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => IsPlaying &= PausesWhenHidden || Clip is { Loops: true };

    /// <summary>Runs when a clip has played to its end, before <see cref="Finished"/>.</summary>
    protected virtual void OnFinished() { }

    void Begin(Clip? clip, double from, bool backwards)
    {
        Clip = clip ?? Clip;
        if (Clip is not { } playing)
            return;
        (IsPlaying, IsBackwards) = (true, backwards);
        Seek(from);
        RaiseEvents(playing, Time, includeFirst: true);
    }

    void WrapOrFinish(Clip playing)
    {
        if (playing.Loops)
        {
            Time = IsBackwards ? playing.Duration : 0;
            RaiseEvents(playing, Time, includeFirst: true);
            return;
        }
        OnFinished();
        Finished?.Invoke();
    }

    /// <summary>Raises the events from an earlier point of play up to the present one, in playing order.</summary>
    void RaiseEvents(Clip playing, double since, bool includeFirst)
    {
        var (events, thisTake) = (playing.Events, take);
        var (low, high) = (Math.Min(since, Time), Math.Max(since, Time));
        for (var i = 0; i < events.Count && take == thisTake; i++)
        {
            var (time, raise) = events[IsBackwards ? events.Count - 1 - i : i];
            if (time >= low && time <= high && (includeFirst || time != since))
                Stage.Current.Guard(static it => it(), raise);
        }
    }
}
