/*
 * Starts the game as a child process on one data folder, kills it at a random moment and compares
 * what successive starts print about their saves. Each kill is judged only by a later start: Kill
 * gathers the lines, and Check holds the first against the last one told before. Every fifth kill
 * begins with an empty folder. After the kills, the real program is started on folders that it
 * cannot use and must refuse them.
 */
using System.Diagnostics;

namespace Tarvold.Faults;

/// <summary>Kills a game while it starts or saves, again and again. The next start must find every file whole.</summary>
sealed class KillRun(Trial trial, string folder)
{
    /// <summary>Now and then all is thrown away, so that a first start is killed too.</summary>
    const int KillsPerFolder = 5;

    const double LongestSaving = 0.3;
    const string Unwritable = "Cannot write to the data folder";
    const string InUse = "Another game is using the data folder";

    readonly Random random = new(trial.Seed);
    /// <summary>
    /// Time to the first printed line, measured anew whenever a kill waits for that line. It bounds
    /// the random delay of kills during a start; two seconds serve until the first measurement.
    /// </summary>
    TimeSpan startUp = TimeSpan.FromSeconds(2);
    /// <summary>
    /// The last saves that a killed game reported, or null when the folder is new and there is
    /// nothing to compare with.
    /// </summary>
    Saves? told;
    int killedStarting;
    int killedInFile;
    bool hasTriedSecondGame;

    public static void Play(Trial trial)
    {
        var scratch = Directory.CreateTempSubdirectory("tarvold-").FullName;
        try
        {
            new KillRun(trial, Path.Combine(scratch, "data")).Play();
            TryUnusableFolders(scratch);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    static void TryUnusableFolders(string scratch)
    {
        // Nobody, however mighty, can make a folder inside a file, or keep a device id in a folder's place.
        var file = Path.Combine(scratch, "file");
        File.WriteAllText(file, "");
        ExpectRefusal(Path.Combine(file, "data"), Unwritable);
        var noRoomForId = Directory.CreateDirectory(Path.Combine(scratch, "id"));
        noRoomForId.CreateSubdirectory("device.json");
        ExpectRefusal(noRoomForId.FullName, Unwritable);
        FullDisk.Try(scratch, full => ExpectRefusal(full, Unwritable));
    }

    /// <summary>The real game must end at once with code 1 and one line that tells why.</summary>
    static void ExpectRefusal(string folder, string reason)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "tarvold"), ["--data", folder])
        {
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new DriverException("The game did not start.");
        // Reading to the end before waiting keeps a full pipe from blocking the game. TrimEnd
        // drops the closing line break, so any that is left means more than one line.
        var said = game.StandardError.ReadToEnd().TrimEnd();
        game.WaitForExit();
        if (game.ExitCode != 1 || said.Contains('\n') || !said.Contains(reason))
            throw new DriverException($"The data folder {folder} gave exit code {game.ExitCode} and: {said}");
    }

    void Play()
    {
        for (var kill = 0; kill < trial.Length; kill++)
        {
            var isFirstStart = kill % KillsPerFolder == 0;
            if (isFirstStart && kill > 0)
                StartOver();
            Kill(whileStarting: isFirstStart || random.OneIn(5));
        }
        // One more start, since nothing else would check what the last kill left behind. StartOver
        // does the same before it deletes the folder.
        Kill(whileStarting: false);
        Console.WriteLine($"[{trial}] 0 faults; kills: {trial.Length}, {killedStarting} while starting, "
            + $"{killedInFile} leaving a file half written");
    }

    void StartOver()
    {
        Kill(whileStarting: false);
        Directory.Delete(folder, recursive: true);
        told = null;
    }

    void Kill(bool whileStarting)
    {
        var began = Stopwatch.StartNew();
        using var game = Game.Begin(trial.Start with { Folder = folder }, Victim.Play);
        // Both streams are drained in the background, or a full pipe could stall the game before
        // it is killed.
        var complaint = game.StandardError.ReadToEndAsync();
        var first = whileStarting ? null : game.StandardOutput.ReadLine();
        var rest = game.StandardOutput.ReadToEndAsync();
        if (first is not null)
            startUp = began.Elapsed;
        // The first line shows that the game is up and running on the folder, so a second one must
        // be turned away. Once per run is enough.
        if (first is not null && !hasTriedSecondGame)
        {
            ExpectRefusal(folder, InUse);
            hasTriedSecondGame = true;
        }
        // True means that the game ended by itself before its random delay was over, which counts
        // as a failure. When saving, the delay is below 0.3 s.
        if (game.WaitForExit(random.NextDouble() * (whileStarting ? startUp : TimeSpan.FromSeconds(LongestSaving))))
            throw new DriverException($"The start after a kill failed: {complaint.Result}");
        game.Kill();
        game.WaitForExit();

        Check([.. $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)]);
        killedInFile += Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(IsHalfWritten) ? 1 : 0;

        static bool IsHalfWritten(string file) => file.EndsWith(".new") || file.EndsWith("-journal");
    }

    void Check(string[] lines)
    {
        // Killed before it printed anything. The saves told earlier stay, so the next start that
        // speaks is still compared with them.
        if (lines.Length == 0)
        {
            killedStarting++;
            return;
        }
        if (told is not null && !Saves.Parse(lines[0]).Follows(told))
            throw new DriverException($"The game had saved {told}, and the next start found {lines[0]}.");
        told = Saves.Parse(lines[^1]);
    }
}
