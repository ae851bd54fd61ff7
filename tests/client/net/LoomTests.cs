namespace Tarvold.Client.Tests;

public sealed class LoomTests : IDisposable
{
    readonly Action<LogLevel, string> sink = Log.Sink;
    readonly List<string> seen = [];

    public LoomTests()
    {
        Loom.Clear();
        Log.Sink = (level, _) => seen.Add(level.ToString());
    }

    public void Dispose() => Log.Sink = sink;

    [Fact]
    public void Inside_the_drain_only_the_main_thread_jumps_the_queue_and_others_wait_for_the_next()
    {
        Loom.Run(() =>
        {
            var other = new Thread(() => Loom.Run(() => seen.Add("other thread")));
            other.Start();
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

        Loom.Drain();
        Assert.Equal(["Error", "behind", "later"], seen);
    }
}
