/*
 * Tests the queue by which Loom brings work to the main thread: Run and Gather put work in, and
 * Drain carries it out within a budget of time measured by Loom.Watch. The tests call Drain by
 * hand and write each piece of work into seen, whose order is what they assert. Loom and Log are
 * static, so each test starts with a cleared queue, and Dispose puts the sink and the watch back.
 */
namespace Tarvold.Client.Tests;

public sealed class LoomTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this still catches the sink that
    /// the constructor replaces.
    /// </summary>
    readonly Action<LogLevel, string> sink = Log.Sink;
    readonly List<string> seen = [];

    public LoomTests()
    {
        Loom.Clear();
        // Logged levels go into the same list as the work, which shows where among it a failure
        // was reported.
        Log.Sink = (level, _) => seen.Add(level.ToString());
    }

    public void Dispose()
    {
        (Log.Sink, Loom.Watch) = (sink, StillBudget.Watch);
        Loom.Clear();
    }

    [Fact]
    public void Inside_the_drain_only_the_main_thread_jumps_the_queue_and_others_wait_for_the_next()
    {
        Loom.Run(() =>
        {
            var other = new Thread(() => Loom.Run(() => seen.Add("other thread")));
            other.Start();
            // Joining makes sure that the other thread's work is handed in before the nested
            // piece, so its later turn cannot be due to arriving late.
            other.Join();
            Loom.Run(() => seen.Add("nested"));
        });
        Loom.Run(() => seen.Add("queued"));
        Assert.Empty(seen);

        Loom.Drain();
        Assert.Equal(["nested", "queued"], seen);

        Loom.Drain();
        Assert.Equal(["nested", "queued", "other thread"], seen);
    }

    [Fact]
    public void A_failure_ends_the_drain_and_loses_nothing()
    {
        Loom.Run(() => throw new InvalidOperationException());
        Loom.Run(() => seen.Add("behind"));

        Loom.Drain();
        Loom.Run(() => seen.Add("later"));
        Assert.Equal(["Error"], seen);

        // The failed piece is not tried again: a second "Error" would show here, and the work
        // behind it keeps its order.
        Loom.Drain();
        Assert.Equal(["Error", "behind", "later"], seen);
    }

    [Fact]
    public void A_step_keeps_to_its_budget_and_what_is_left_follows_in_order_at_the_next()
    {
        var watch = new SteppedTime();
        Loom.Watch = watch;
        void Costly(string name)
        {
            // At 3 ms a piece, two pieces stand at 6 ms and a third may still begin; it ends at 9,
            // past the 8, so a full step does three.
            watch.Advance(0.003);
            seen.Add(name);
        }

        var lines = new Loom.Gathering<string>(Costly, () => seen.Add("shown"));
        var other = new Thread(() =>
        {
            Loom.Run(() => Costly("a"));
            foreach (var line in (string[])["1", "2", "3", "4", "5"])
                Loom.Gather(lines, line);
            Loom.Run(() => Costly("b"));
            // This line is gathered after b and must not join the earlier batch, or it would
            // overtake b.
            Loom.Gather(lines, "6");
        });
        other.Start();
        other.Join();

        List<string[]> steps = [];
        for (var step = 0; step < 5; step++)
        {
            Loom.Drain();
            steps.Add([.. seen]);
            seen.Clear();
        }

        // Each step stops at the first piece that ends past its 8 ms; a batch is shown wherever it stops.
        Assert.Equal(
        [
            ["a", "1", "2", "shown"],
            ["3", "4", "5", "shown"],
            ["b", "6", "shown"],
            [],
            [],
        ], steps);
    }

    [Fact]
    public void Work_that_goes_on_over_steps_comes_before_what_waits_and_gathers_what_it_brings()
    {
        var watch = new SteppedTime();
        Loom.Watch = watch;
        var lines = new Loom.Gathering<int>(line => seen.Add($"line {line}"), () => seen.Add("shown"));
        var left = 4;
        Loom.Run(() =>
        {
            Loom.RunUntilDone(() =>
            {
                // Two rounds take 10 ms and use up a step, so the four rounds need two steps and
                // "waiting" has to stand back until then.
                watch.Advance(0.005);
                Loom.Gather(lines, left);
                // The text is built when the record runs, so "record 4" proves that it ran at
                // once, before the countdown below.
                Loom.Run(() => seen.Add($"record {left}"));
                return --left == 0;
            });
            seen.Add("started");
        });
        Loom.Run(() => seen.Add("waiting"));

        Loom.Drain();
        Assert.Equal(["started", "line 4", "record 4", "line 3", "record 3", "shown"], seen);
        seen.Clear();
        Loom.Drain();
        Loom.Drain();
        Assert.Equal(["line 2", "record 2", "line 1", "record 1", "shown", "waiting"], seen);
    }
}
