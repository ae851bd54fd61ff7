using System.Diagnostics;

namespace Tarvold.Client;

/// <summary>
/// The one hand-over from other threads to the main thread, which drains it once a step. A step gives it a budget of
/// time; what is still waiting when the budget is spent waits for the next step, in the order in which it came.
/// </summary>
public static class Loom
{
    static readonly Lock gate = new();
    static readonly LinkedList<Work> allActions = new();

    /// <summary>What the work that is running asks to run next, before the rest of the queue.</summary>
    static readonly List<Work> firsts = [];

    /// <summary>The gatherings that took items inside the work that is running, and are shown when it ends.</summary>
    static readonly List<IGathering> touched = [];

    // Per thread, so that it is only ever true for a caller inside the drain itself.
    [ThreadStatic]
    static bool isRun;

    static long deadline;

    /// <summary>How much of a step the queue may take. A piece of work that has begun is never cut short.</summary>
    public static TimeSpan Budget { get; set; } = TimeSpan.FromMilliseconds(8);

    /// <summary>The clock that the budget is counted on: real time, also where the game runs on a stepped clock.</summary>
    public static TimeProvider Watch { get; set; } = TimeProvider.System;

    /// <summary>Whether the caller is inside the drain, on the main thread.</summary>
    public static bool IsDraining => isRun;

    /// <summary>Whether any work waits for the main thread.</summary>
    public static bool HasWaiting
    {
        get
        {
            lock (gate)
                return allActions.Count > 0;
        }
    }

    /// <summary>Whether the budget of this step has been spent.</summary>
    static bool IsLate => Watch.GetTimestamp() >= deadline;

    /// <summary>Runs the action on the main thread: at once from inside the drain, else at the next one.</summary>
    public static void Run(Action? action)
    {
        if (action is null)
            Log.Error("Action Null: " + Environment.StackTrace);
        else if (isRun)
            action();
        else
            Enqueue(new Once(action));
    }

    /// <summary>
    /// Hands an item to a gathering. Items that follow each other in the queue are handled in one piece of work, which
    /// shows them once; inside the drain the item is handled at once and shown when the running work ends.
    /// </summary>
    public static void Gather<T>(Gathering<T> gathering, T item)
    {
        if (isRun)
        {
            gathering.each(item);
            Touch(gathering);
            return;
        }

        lock (gate)
        {
            if (allActions.Last?.Value is Batch<T> { IsOpen: true } open && open.Of == gathering)
                open.Add(item);
            else
                allActions.AddLast(new Batch<T>(gathering, item));
        }
    }

    /// <summary>
    /// Runs a piece of work again and again, a little each step, until it says that it is done. From inside the drain it
    /// comes before everything that waits; from elsewhere it waits its turn.
    /// </summary>
    /// <param name="step">Does a little, and tells whether all is done.</param>
    public static void RunUntilDone(Func<bool> step)
    {
        if (isRun)
            firsts.Add(new Steps(step));
        else
            Enqueue(new Steps(step));
    }

    /// <summary>
    /// Runs what was waiting when it began, until the budget is spent; what other threads queue meanwhile waits for the
    /// next step, so that a flood of them cannot hold the step. One that fails ends the drain; the rest wait for the next.
    /// </summary>
    public static void Drain()
    {
        deadline = Watch.GetTimestamp() + (long)(Budget.TotalSeconds * Watch.TimestampFrequency);
        isRun = true;
        try
        {
            int waiting;
            lock (gate)
                waiting = allActions.Count;
            while (waiting > 0 && TryPeek(out var work))
            {
                try
                {
                    work.Go();
                }
                finally
                {
                    Show();
                    waiting += Settle(work);
                }
                if (!work.IsOver || IsLate)
                    break;
                waiting--;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
        finally
        {
            isRun = false;
        }
    }

    /// <summary>Drops every waiting action.</summary>
    public static void Clear()
    {
        lock (gate)
            allActions.Clear();
    }

    static void Enqueue(Work work)
    {
        lock (gate)
            allActions.AddLast(work);
    }

    static bool TryPeek(out Work work)
    {
        lock (gate)
            work = allActions.First?.Value!;
        return work is not null;
    }

    /// <summary>Takes away the work that is over, and puts what it asked to run next in front; tells how many came.</summary>
    static int Settle(Work work)
    {
        lock (gate)
        {
            if (work.IsOver && allActions.First?.Value == work)
                allActions.RemoveFirst();
            for (var next = firsts.Count - 1; next >= 0; next--)
                allActions.AddFirst(firsts[next]);
            var count = firsts.Count;
            firsts.Clear();
            return count;
        }
    }

    static void Touch(IGathering gathering)
    {
        if (!touched.Contains(gathering))
            touched.Add(gathering);
    }

    static void Show()
    {
        for (var next = 0; next < touched.Count; next++)
        {
            try
            {
                touched[next].after();
            }
            catch (Exception failure)
            {
                Log.Error(failure.ToString());
            }
        }
        touched.Clear();
    }

    interface IGathering
    {
        Action after { get; }
    }

    /// <summary>Items of one kind that are handled one by one and shown together.</summary>
    /// <param name="each">Handles one item.</param>
    /// <param name="after">Shows what the items handled since it last ran have changed.</param>
    public sealed class Gathering<T>(Action<T> each, Action after) : IGathering
    {
        internal readonly Action<T> each = each;

        Action IGathering.after => after;
    }

    sealed class Batch<T>(Gathering<T> of, T first) : Work
    {
        readonly List<T> items = [first];
        int next;

        public Gathering<T> Of => of;

        /// <summary>It can take more while it is the last in the queue and has items left.</summary>
        public bool IsOpen => next < items.Count;

        public override bool IsOver
        {
            get
            {
                lock (gate)
                    return next == items.Count;
            }
        }

        public void Add(T item) => items.Add(item);

        public override void Go()
        {
            Touch(of);
            while (TryTake(out var item))
            {
                of.each(item);
                if (IsLate)
                    break;
            }
        }

        bool TryTake(out T item)
        {
            lock (gate)
            {
                if (next == items.Count)
                {
                    item = default!;
                    return false;
                }
                item = items[next++];
                if (next == items.Count)
                {
                    items.Clear();
                    next = 0;
                }
                return true;
            }
        }
    }

    abstract class Work
    {
        public abstract bool IsOver { get; }

        /// <summary>Does what the budget allows, and at least a little.</summary>
        public abstract void Go();
    }

    sealed class Once(Action action) : Work
    {
        bool isOver;

        public override bool IsOver => isOver;

        public override void Go()
        {
            isOver = true;
            action();
        }
    }

    sealed class Steps(Func<bool> step) : Work
    {
        bool isOver;

        public override bool IsOver => isOver;

        public override void Go()
        {
            do
            {
                isOver = true;
                isOver = step();
            }
            while (!isOver && !IsLate);
        }
    }
}
