namespace Tarvold.Engine;

/// <summary>A clip player whose clips are named states, each of which may lead on to another.</summary>
public sealed class Animator : ClipPlayer
{
    readonly Dictionary<string, (Clip Clip, string? Next)> states = [];

    /// <summary>The state that is playing or was played last.</summary>
    public string? State { get; private set; }

    public Animator Add(string state, Clip clip, string? next = null)
    {
        states[state] = (clip, next);
        return this;
    }

    /// <param name="share">Where to begin, as a share of the state's length.</param>
    public void Play(string state, double share = 0)
    {
        var clip = states[state].Clip;
        State = state;
        Play(clip, share * clip.Duration);
    }

    protected override void OnFinished()
    {
        if (State is not null && states[State].Next is { } next)
            Play(next);
    }
}
