namespace Tarvold.App;

/// <summary>The folder that holds everything which the game keeps between runs.</summary>
static class DataFolder
{
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvold");

    /// <summary>Makes the folder and tries it, so that a bad one is told once and not at every save.</summary>
    /// <exception cref="DataFolderException"/>
    public static void Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder '{path}'. Choose another with --data.");
        }
    }
}

/// <summary>The data folder cannot be used. The message is one line that is fit to show to the player.</summary>
sealed class DataFolderException(string message) : Exception(message);
