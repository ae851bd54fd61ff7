using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvold.Bench;

/// <summary>An Xvfb display of this process's own.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>Unlike being killed, this lets the server remove its socket.</summary>
    const int Terminate = 15;

    readonly Process server;

    VirtualDisplay()
    {
        // With -displayfd the server picks a free number and prints it once it is ready.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new NoDisplayException("Xvfb did not start");
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new NoDisplayException("Xvfb gave no display");
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
    }

    /// <summary>Null where there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new() : null;

    /// <summary>
    /// A display of this process's own on Linux, even where there is one: a window that is pressed must lie whole on
    /// the screen, which the smaller screens of a virtual display may not give. Null elsewhere.
    /// </summary>
    public static VirtualDisplay? StartOwn() => OperatingSystem.IsLinux() ? new() : null;

    public void Dispose()
    {
        SendSignal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int process, int signal);

    // Native libraries do not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
