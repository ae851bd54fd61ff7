namespace Tarvold.Faults;

/// <summary>Lets a game go on past its faults, notes what led to each, and ends a process that has run away.</summary>
sealed class Referee
{
    const int MovesKept = 6;
    const long MostHeapBytes = 1_500_000_000;

    static readonly TimeSpan longestStep = TimeSpan.FromSeconds(45);

    readonly Game game;
    readonly Trial trial;
    readonly Queue<string> moves = new();
    readonly Findings faults = new();
    volatile string circumstances = "";
    long movesMade;

    public Referee(Game game, Trial trial)
    {
        (this.game, this.trial) = (game, trial);
        Random = new Random(trial.Seed);
        game.ToleratesFailures = true;
        game.OnFault = Fault;
        game.AllowSocketErrors();
        game.Desktop.Quitting += () => Fault("The game has quit.");
        new Thread(WatchForRunaway) { IsBackground = true }.Start();
    }

    public Random Random { get; }

    /// <summary>The latest moves.</summary>
    public string Circumstances => circumstances;

    public void Note(string move)
    {
        if (trial.Traces)
            Console.WriteLine($"{movesMade} {move}");
        moves.Enqueue($"    {movesMade++}: {Findings.Shorten(move)}");
        if (moves.Count > MovesKept)
            moves.Dequeue();
        circumstances = string.Join('\n', moves);
    }

    public void Fault(string fault) => faults.Add(fault, circumstances);

    /// <summary>Plays a part of the run, whose failure is one more fault.</summary>
    public bool Passes(Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception failure)
        {
            Fault($"{failure}");
            return false;
        }
    }

    /// <summary>Plays the run, prints its figures, and fails if it met any fault.</summary>
    public void Judge(Action play, Func<string> figures)
    {
        var began = TimeProvider.System.GetTimestamp();
        Passes(play);
        Passes(() => game.Step());

        var seconds = TimeProvider.System.GetElapsedTime(began).TotalSeconds;
        Console.WriteLine($"[{trial}] {faults.Count} faults in {seconds:F0} s; {figures()}");
        if (faults.Count > 0)
            throw new DriverException($"{faults.Count} faults:\n{faults}");
    }

    void WatchForRunaway()
    {
        var (frame, since) = (game.Stage.Frame, TimeProvider.System.GetTimestamp());
        while (TimeProvider.System.GetElapsedTime(since) < longestStep && !HoldsTooMuch())
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            if (frame != game.Stage.Frame)
                (frame, since) = (game.Stage.Frame, TimeProvider.System.GetTimestamp());
        }

        var what = HoldsTooMuch() ? $"holds {GC.GetTotalMemory(false):N0} bytes" : $"has drawn no frame for {longestStep}";
        Console.Error.WriteLine($"{faults}\n* The game {what} after:\n{circumstances}");
        Environment.Exit(1);
    }

    /// <summary>Whether the heap is too full even once its garbage is gone, which a busy machine may leave lying.</summary>
    static bool HoldsTooMuch() => GC.GetTotalMemory(false) >= MostHeapBytes && GC.GetTotalMemory(true) >= MostHeapBytes;
}
