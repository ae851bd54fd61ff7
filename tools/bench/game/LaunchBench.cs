using System.ComponentModel;
using System.Diagnostics;
using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>The real executable: how long it takes to start, and what it costs while it is minimised.</summary>
sealed class LaunchBench : IBench
{
    const int LaterStarts = 3;

    /// <summary>For the work that the game does in the background after a start.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan watching = TimeSpan.FromSeconds(5);

    public string Name => "game-launch";

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        // Only a window manager minimises a window. On a display that has one, this one gives way at once.
        using var manager = TryStart("openbox");
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        try
        {
            using (var first = new RunningGame(folder.FullName, "--start", "developed"))
            {
                yield return new("from launch to the playable city, first start", first.StartSeconds, "s", AtMost: 6);
                Thread.Sleep(settling);
            }
            var later = Enumerable.Range(0, LaterStarts).Select(_ => StartSeconds(folder.FullName)).Median();
            yield return new($"  later starts, median of {LaterStarts}", later, "s", AtMost: 2);

            using var game = new RunningGame(folder.FullName);
            yield return new("minimised (needs xdotool and a window manager)", Minimised(game), "% of a core", AtMost: 3);
        }
        finally
        {
            if (manager is { HasExited: false })
                manager.Kill();
            folder.Delete(recursive: true);
        }
    }

    static double StartSeconds(string folder)
    {
        using var game = new RunningGame(folder);
        return game.StartSeconds;
    }

    static double Minimised(RunningGame game)
    {
        using var tool = TryStart("xdotool", $"search --onlyvisible --pid {game.Process.Id} --name Tarvold windowminimize");
        if (tool is null)
            return double.NaN;
        Thread.Sleep(settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(watching);
        return 100 * ((game.Process.TotalProcessorTime - before) / watching);
    }

    static Process? TryStart(string program, string arguments = "")
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The game's process, from the moment that it can be played.</summary>
    sealed class RunningGame : IDisposable
    {
        static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

        public RunningGame(string folder, params string[] options)
        {
            var (clock, ready) = (Stopwatch.StartNew(), new TaskCompletionSource<double>());
            var program = Path.Combine(AppContext.BaseDirectory, "tarvold");
            Process.StartInfo = new(program, ["--data", folder, "--size", "1600x900", .. options]) { RedirectStandardError = true };
            Process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.EndsWith(Splash.LiftedNote, StringComparison.Ordinal) != false)
                    ready.TrySetResult(line.Data is null ? double.NaN : clock.Elapsed.TotalSeconds);
            };
            Process.Start();
            Process.BeginErrorReadLine();
            StartSeconds = ready.Task.Wait(patience) ? ready.Task.Result : double.NaN;
        }

        public Process Process { get; } = new();

        public double StartSeconds { get; }

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
