namespace Tarvold.Journeys;

/// <summary>A data folder that several games of one test share.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarvold-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
