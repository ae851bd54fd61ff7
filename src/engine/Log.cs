namespace Tarvold.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Information, Warning, Error }

/// <summary>The program's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Where the lines go: standard error, unless a test listens instead.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static void Info(string message) => Sink(LogLevel.Information, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    public static void Error(string message, Exception failure) => Error($"{message} {failure}");

    static void WriteToStandardError(LogLevel level, string message)
    {
        var tag = level switch { LogLevel.Information => "info ", LogLevel.Warning => "warn ", _ => "error" };
        Console.Error.WriteLine($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {tag} {message}");
    }
}
