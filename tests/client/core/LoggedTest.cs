namespace Tarvold.Client.Tests;

/// <summary>A test that reads what the game logs while it runs; the log goes back to its sink afterwards.</summary>
public abstract class LoggedTest : IDisposable
{
    readonly Action<LogLevel, string> sink = Log.Sink;

    /// <summary>Each line logged since the test began.</summary>
    protected readonly List<string> logged = [];

    protected LoggedTest() => Log.Sink = (_, line) => logged.Add(line);

    public virtual void Dispose()
    {
        Log.Sink = sink;
        GC.SuppressFinalize(this);
    }
}
