using System.Diagnostics;

namespace Tarvold.Faults;

/// <summary>A file system too small for anything, where the system lets the run make one.</summary>
static class FullDisk
{
    /// <summary>Gives a folder on a full disk to the test, or does nothing without the right to mount.</summary>
    public static void Try(string scratch, Action<string> test)
    {
        var mount = Directory.CreateDirectory(Path.Combine(scratch, "full")).FullName;
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root"
            || !Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", mount))
            return;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(mount, "data")).FullName;
            using (var filler = File.Create(Path.Combine(mount, "filler")))
            {
                try
                {
                    filler.Write(new byte[128 * 1024]);
                    filler.Flush(flushToDisk: true);
                }
                catch (IOException)
                {
                    // Now it is full.
                }
            }

            test(data);
        }
        finally
        {
            Run("umount", mount);
        }
    }

    static bool Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start);
        process?.StandardError.ReadToEnd();
        process?.WaitForExit();
        return process?.ExitCode == 0;
    }
}
