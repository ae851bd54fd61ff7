namespace Tarvold.Client;

/// <summary>
/// The runner's world, stepped by a fixed frame time: first whatever moves, then the routines, then what follows the
/// movement, and last the contacts that the step's movement began.
/// </summary>
public sealed class RunScene
{
    readonly List<RunSequence> sequences = [];
    readonly List<Action<double>> lateSteps = [];
    HashSet<(TriggerVolume, TriggerVolume)> touching = [];

    public RunScene() => Root = new SceneRoot(this);

    public RunObject Root { get; }

    /// <summary>Seconds stepped since the scene began.</summary>
    public double Time { get; private set; }

    /// <summary>The length of the step under way.</summary>
    public double Delta { get; private set; }

    /// <summary>The steps taken.</summary>
    public long Frame { get; private set; }

    public void Step(double delta)
    {
        Delta = delta;
        Time += delta;
        Frame++;
        foreach (var node in Shown().ToList())
        {
            if (node.IsShown)
                node.OnStep(delta);
        }
        foreach (var sequence in sequences.ToList())
            sequence.Resume();
        sequences.RemoveAll(sequence => !sequence.IsRunning);
        foreach (var late in lateSteps)
            late(delta);
        Touch();
    }

    /// <summary>Runs work over many steps, up to its first wait inside this call. It ends when its owner hides.</summary>
    /// <param name="steps">Each yields the seconds to wait, 0 for the next step.</param>
    public RunSequence Run(RunObject owner, IEnumerable<double> steps)
    {
        var sequence = new RunSequence(this, owner, steps.GetEnumerator());
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    /// <summary>Work for the end of every step's movement, such as a camera that follows.</summary>
    public void AfterMovement(Action<double> late) => lateSteps.Add(late);

    /// <summary>Every object that is on show, parents before their children.</summary>
    public IEnumerable<RunObject> Shown() => ShownBelow(Root);

    internal void Hidden(RunObject node)
    {
        foreach (var sequence in sequences.Where(sequence => sequence.Owner == node).ToList())
            sequence.Stop();
    }

    static IEnumerable<RunObject> ShownBelow(RunObject node)
    {
        yield return node;
        foreach (var child in node.Children.ToList())
        {
            if (!child.Active)
                continue;
            foreach (var below in ShownBelow(child))
                yield return below;
        }
    }

    /// <summary>Each of two boxes hears the other come in as their overlap begins, while both are still live.</summary>
    void Touch()
    {
        var now = Overlapping();
        foreach (var (a, b) in now.Where(pair => !touching.Contains(pair)).OrderBy(pair => (pair.Item1.Serial, pair.Item2.Serial)))
        {
            if (a.IsLive && b.IsLive)
                a.Owner.OnEnter(b.Owner);
            if (a.IsLive && b.IsLive)
                b.Owner.OnEnter(a.Owner);
        }
        touching = now;
    }

    // The boxes are swept along the road, where they lie furthest apart.
    HashSet<(TriggerVolume, TriggerVolume)> Overlapping()
    {
        var boxes = Shown().Select(node => node.Volume).OfType<TriggerVolume>().Where(volume => volume.Enabled)
            .Select(volume => (volume, from: volume.WorldCentre.Z - volume.WorldHalfSize.Z,
                to: volume.WorldCentre.Z + volume.WorldHalfSize.Z))
            .OrderBy(box => box.from).ToList();
        var pairs = new HashSet<(TriggerVolume, TriggerVolume)>();
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count && boxes[j].from < boxes[i].to; j++)
            {
                var (a, b) = (boxes[i].volume, boxes[j].volume);
                if (a.Overlaps(b))
                    pairs.Add(a.Serial < b.Serial ? (a, b) : (b, a));
            }
        }
        return pairs;
    }

    sealed class SceneRoot : RunObject
    {
        public SceneRoot(RunScene scene) : base("StickMan") => OwnScene = scene;
    }
}

/// <summary>Work of the runner's scene spread over many steps.</summary>
public sealed class RunSequence
{
    readonly RunScene scene;
    readonly IEnumerator<double> steps;
    double resumeAt;
    long pausedIn = -1;
    bool isAdvancing;

    internal RunSequence(RunScene scene, RunObject owner, IEnumerator<double> steps)
    {
        this.scene = scene;
        Owner = owner;
        this.steps = steps;
    }

    public RunObject Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        // A sequence that stops itself is still inside its iterator, which is let go once it has yielded.
        if (!isAdvancing)
            steps.Dispose();
    }

    /// <summary>Goes on when its wait is over, and at the soonest in the step after the one that paused it.</summary>
    internal void Resume()
    {
        if (!IsRunning || scene.Frame <= pausedIn && pausedIn >= 0)
            return;
        if (!Owner.IsShown)
        {
            Stop();
            return;
        }
        if (scene.Time + 1e-9 < resumeAt)
            return;
        isAdvancing = true;
        var more = steps.MoveNext();
        isAdvancing = false;
        if (more && IsRunning)
        {
            resumeAt = scene.Time + steps.Current;
            pausedIn = scene.Frame;
        }
        else
        {
            IsRunning = false;
            steps.Dispose();
        }
    }
}
