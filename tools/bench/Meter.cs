using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvold.Bench;

/// <summary>The clock that the game's frames are timed by.</summary>
static class Meter
{
    public const string ThreadTimeOption = "--thread-time";

    const int ThreadClock = 3;

    /// <summary>Counts only the time for which this thread runs: for comparing changes on a busy Linux machine.</summary>
    public static bool CountsThreadTime { get; set; }

    public static double Milliseconds => CountsThreadTime && ReadClock(ThreadClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double Time(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Reading time);

    record struct Reading(long Seconds, long Nanoseconds);
}
