namespace Tarvold.Client;

/// <summary>
/// The folder that holds what the game keeps between runs, for the user alone. One game at a time holds it, by a lock
/// that the system lets go however the game ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    /// <summary>More than a save takes, so that a full disk is found at the start and not at the first save.</summary>
    const int TrialBytes = 64 * 1024;

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly FileStream hold;

    DataFolder(FileStream hold) => this.hold = hold;

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvold");

    /// <summary>Makes the folder, tries it and holds it until disposed.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another game holds it.</exception>
    public static DataFolder Hold(string path)
    {
        FileStream hold;
        try
        {
            Make(path);
            var options = PrivateFile.Options(FileMode.OpenOrCreate, FileShare.None);
            hold = new FileStream(Path.Combine(path, LockName), options);
        }
        catch (IOException failure) when (failure.HResult == HeldElsewhere)
        {
            throw new DataFolderException(
                $"Another game is using the data folder '{path}'. Close it, or choose another folder with --data.");
        }
        catch (Exception failure) when (PrivateFile.IsRefusal(failure))
        {
            throw DataFolderException.Unwritable(path);
        }

        try
        {
            Try(path);
            return new DataFolder(hold);
        }
        catch (Exception failure) when (PrivateFile.IsRefusal(failure))
        {
            hold.Dispose();
            throw DataFolderException.Unwritable(path);
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>What opening the lock gives while another process holds it.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35
        : 11;

    /// <summary>A folder that the game makes is the user's alone, as is the usual one of an earlier version.</summary>
    static void Make(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, OwnerOnly);
        if (Path.GetFullPath(path) == Path.GetFullPath(Usual))
            File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>An empty file fits on a full disk, so the trial writes bytes and waits until they are on it.</summary>
    static void Try(string path)
    {
        var options = PrivateFile.Options(FileMode.CreateNew);
        options.Options = FileOptions.DeleteOnClose;
        using var trial = new FileStream(Path.Combine(path, Path.GetRandomFileName()), options);
        trial.Write(new byte[TrialBytes]);
        trial.Flush(flushToDisk: true);
    }
}

/// <summary>The data folder cannot be used. The message is one line that is fit to show to the player.</summary>
public sealed class DataFolderException(string message) : Exception(message)
{
    public static DataFolderException Unwritable(string path) =>
        new($"Cannot write to the data folder '{path}'. Choose another with --data.");
}
