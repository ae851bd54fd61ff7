using System.ComponentModel;
using System.Diagnostics;
using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>The real executable: how long it takes to start, and what it costs while it is minimised.</summary>
sealed class LaunchBench : IBench
{
    const int LaterStarts = 3;
    const string TermsNote = "The terms wait to be accepted.";

    /// <summary>What the game logs as it connects to the game server, which it does once the terms are accepted.</summary>
    const string ConnectingNote = "Socket Timeout::";

    /// <summary>Where the terms' Accept lies on the virtual screen, counted from its centre with y up.</summary>
    static readonly Vec2 accept = new(0, -271);

    /// <summary>A player's look at the terms before pressing Accept, which is not counted.</summary>
    static readonly TimeSpan reading = TimeSpan.FromSeconds(1);

    /// <summary>After so long without a sign of the press, it is taken as lost, as on a screen still being built.</summary>
    static readonly TimeSpan answer = TimeSpan.FromSeconds(4);

    /// <summary>For the work that the game does in the background after a start.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan watching = TimeSpan.FromSeconds(5);

    public string Name => "game-launch";

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.StartOwn();
        // Only a window manager minimises a window. On a display that has one, this one gives way at once.
        using var manager = TryStart("openbox");
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        try
        {
            // A new data folder begins as a new player, who accepts the terms and is led by the tutorial.
            using (var first = new RunningGame(folder.FullName))
            {
                yield return new("from launch to the tutorial's first step, first start", first.StartSeconds, "s", AtMost: 6);
                yield return new("  of it, until the terms ask to be accepted", first.TermsSeconds, "s");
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

    static Process? TryStart(string program, string arguments = "", bool output = false)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = output,
            });
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Presses the terms' Accept in the game's window with the pointer, as a player does.</summary>
    static bool PressAccept(Process game)
    {
        using var search = TryStart("xdotool", $"search --onlyvisible --pid {game.Id} --name Tarvold", output: true);
        var window = search?.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        search?.WaitForExit();
        if (window is null)
            return false;
        var (width, height) = (RunningGame.Width, RunningGame.Height);
        var scale = Math.Min(width / Screen.Reference.X, height / Screen.Reference.Y);
        var (x, y) = ((int)(width / 2 + accept.X * scale), (int)(height / 2 - accept.Y * scale));
        using var click = TryStart("xdotool", $"mousemove --window {window} {x} {y} sleep 0.1 click 1");
        click?.WaitForExit();
        return click is { ExitCode: 0 };
    }

    /// <summary>The game's process, from the moment that it can be played.</summary>
    sealed class RunningGame : IDisposable
    {
        public const int Width = 1600;
        public const int Height = 900;

        static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

        public RunningGame(string folder, params string[] options)
        {
            var (clock, ready, terms) = (Stopwatch.StartNew(), new TaskCompletionSource<double>(), new TaskCompletionSource<double>());
            var accepted = new TaskCompletionSource();
            var program = Path.Combine(AppContext.BaseDirectory, "tarvold");
            Process.StartInfo = new(program, ["--data", folder, "--size", $"{Width}x{Height}", .. options])
            {
                RedirectStandardError = true,
            };
            Process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.EndsWith(TermsNote, StringComparison.Ordinal) == true)
                    terms.TrySetResult(clock.Elapsed.TotalSeconds);
                if (terms.Task.IsCompleted && line.Data?.Contains(ConnectingNote, StringComparison.Ordinal) == true)
                    accepted.TrySetResult();
                if (line.Data?.EndsWith(Splash.LiftedNote, StringComparison.Ordinal) != false)
                    ready.TrySetResult(line.Data is null ? double.NaN : clock.Elapsed.TotalSeconds);
            };
            Process.Start();
            Process.BeginErrorReadLine();
            var isReady = Task.WhenAny(ready.Task, terms.Task).Wait(patience);
            if (isReady && terms.Task.IsCompleted)
            {
                TermsSeconds = terms.Task.Result;
                var pressed = 0.0;
                do
                {
                    Thread.Sleep(reading);
                    pressed = clock.Elapsed.TotalSeconds;
                }
                while (PressAccept(Process) && !accepted.Task.Wait(answer) && clock.Elapsed < patience);
                // What the player spent on the terms is not the game's.
                StartSeconds = accepted.Task.IsCompleted && ready.Task.Wait(patience)
                    ? ready.Task.Result - (pressed - TermsSeconds)
                    : double.NaN;
                return;
            }
            StartSeconds = isReady ? ready.Task.Result : double.NaN;
        }

        public Process Process { get; } = new();

        public double StartSeconds { get; }

        /// <summary>When the terms screen came, for a first start; NaN for one that did not show it.</summary>
        public double TermsSeconds { get; } = double.NaN;

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
