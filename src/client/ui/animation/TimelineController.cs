namespace Tarvold.Client;

/// <summary>
/// A node with a long animation whose time goes on while the node is hidden. A minimised window hides nothing, since
/// its logic keeps stepping.
/// </summary>
public class TimelineController : Node
{
    /// <summary>So much of the timeline is always left to be seen, however long it was hidden.</summary>
    const double LastSeconds = 1;

    public readonly ClipPlayer playable = new() { PausesWhenHidden = true };

    /// <summary>Off, the timeline merely pauses while it is hidden.</summary>
    public bool controlTime = true;

    double? disTime;

    public TimelineController() => Attach(playable);

    public virtual void Disable()
    {
        if (controlTime)
            disTime = Clock.Seconds;
    }

    /// <summary>Catches up with the time spent hidden. The events on the way are not raised.</summary>
    public virtual void Enable()
    {
        if (!controlTime)
            return;
        if (Clock.Seconds - disTime is > 0 and var hidden && playable is { IsPlaying: true, Clip: { } clip })
        {
            // Never backwards, or the events of the last second would be raised twice.
            var latest = Math.Max(playable.Time, clip.Duration - LastSeconds);
            playable.Seek(Math.Min(playable.Time + hidden, latest));
        }
        disTime = null;
    }

    protected override void OnEnable() => Enable();

    protected override void OnDisable() => Disable();
}
