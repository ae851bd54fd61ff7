using System.Collections.Concurrent;

namespace Tarvold.Harness;

// What fails a game wherever it happens: a logged error, a missing picture or text, and text outside its box.
public sealed partial class Game
{
    const int InspectionSteps = 20;
    const int QuotedLogLines = 12;
    const int LongestLogLine = 300;

    /// <summary>How the dispatcher's warning about a handler's failure begins.</summary>
    const string HandlerFailure = "<color=red>";

    readonly ConcurrentQueue<(LogLevel Level, string Text)> log = new();
    readonly ConcurrentQueue<string> faults = new();
    readonly List<string> allowed = [];

    public IReadOnlyList<(LogLevel Level, string Text)> Logged => [.. log];

    /// <summary>Takes each fault that is not allowed. Unless a script collects them, the first ends the game.</summary>
    public Action<string> OnFault { get; set; } = fault => throw new DriverException(fault);

    /// <summary>Lets faults pass that mention this, for a script that brings them about on purpose.</summary>
    public void Allow(string partOfFault) => allowed.Add(partOfFault);

    void Watch()
    {
        Log.Sink = (level, text) =>
        {
            log.Enqueue((level, text));
            if (level == LogLevel.Error || text.StartsWith(HandlerFailure, StringComparison.Ordinal))
                faults.Enqueue($"Logged: {text}");
        };
        Lang.Missing += key => faults.Enqueue($"Missing text: {key}");
        SpriteManager.Missing += what => faults.Enqueue($"Missing picture: {what}");
    }

    void InspectLabels()
    {
        foreach (var label in AllShown<Label>())
        {
            if (label.IsOutsideBox)
                faults.Enqueue($"Text outside its box: \"{label.PlainText}\" in {label}, of size {label.Size}");
            else if (label.IsCut && label.MaxLines == 0 && label.Get<SetLangToText>() is not null)
                faults.Enqueue($"Text cut short: \"{label.PlainText}\" in {label}, of size {label.Size}");
        }
    }

    void ReportFaults()
    {
        while (faults.TryDequeue(out var fault))
        {
            if (!allowed.Exists(fault.Contains))
                OnFault(fault);
        }
    }

    /// <summary>The end of the log and a picture of the screen, to tell why a script failed.</summary>
    string Evidence()
    {
        var path = Path.Combine(Path.GetTempPath(), $"tarvold-failure-{Environment.ProcessId}.png");
        ToleratesFailures = true;
        SaveScreenshot(path, start.Window.Width, start.Window.Height);
        var lines = Logged.Where(line => line.Level > LogLevel.Information).TakeLast(QuotedLogLines)
            .Select(line => line.Text[..Math.Min(line.Text.Length, LongestLogLine)]);
        return $"The screen: {path}\nThe last warnings:\n  {string.Join("\n  ", lines)}";
    }
}
