namespace Tarvold.Client;

/// <summary>A floor switch: green until the crowd steps on it, then red, and it acts.</summary>
public sealed class StickButton : RunObject
{
    public StickButton(string name, Action action) : base(name)
    {
        this.action = action;
        green = Add(new RunObject("Green"));
        red = Add(new RunObject("Red"));
    }

    public RunObject green { get; }

    public RunObject red { get; }

    public Action action;

    public TriggerVolume col => Volume!;

    protected override void OnShown()
    {
        (green.Active, red.Active) = (true, false);
        col.Enabled = true;
    }

    protected internal override void OnEnter(RunObject other)
    {
        if (other.Tag != StickPlayer.PlayerTag)
            return;
        col.Enabled = false;
        (red.Active, green.Active) = (true, false);
        action();
    }
}

/// <summary>A short movement played on demand, which rests on its first frame until then.</summary>
public sealed class StickBtnEvent(string name, double length) : RunObject(name)
{
    RunSequence? playing;

    /// <summary>The seconds of the movement that are shown.</summary>
    public double time { get; private set; }

    public double Length => length;

    public bool IsPlaying => playing?.IsRunning == true;

    public void Play()
    {
        playing?.Stop();
        playing = Scene?.Run(this, Playing());
    }

    protected override void OnShown()
    {
        playing?.Stop();
        playing = Scene?.Run(this, Resting());
    }

    IEnumerable<double> Resting()
    {
        time = 0;
        yield return 0;
        yield return 0;
        time = 0;
    }

    IEnumerable<double> Playing()
    {
        for (time = 0; time < length; time += Scene!.Delta)
            yield return 0;
        time = length;
    }
}

/// <summary>Hides itself a while after it shows, and says so.</summary>
public sealed class StickSkip(string name, Action closeEvent, double time = 2) : RunObject(name)
{
    public double time = time;

    public Action CloseEvent = closeEvent;

    protected override void OnShown() => Scene?.Run(this, Waiting());

    IEnumerable<double> Waiting()
    {
        yield return time;
        Active = false;
        CloseEvent();
    }
}

/// <summary>Something in the crowd's way that goes when the crowd reaches it.</summary>
public sealed class StickRemoveMe(string name) : RunObject(name)
{
    protected internal override void OnEnter(RunObject other)
    {
        if (other.Tag == StickPlayer.PlayerTag)
            Active = false;
    }
}
