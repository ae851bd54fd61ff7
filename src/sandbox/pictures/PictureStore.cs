using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tarvold.Sandbox;

/// <summary>The uploaded pictures by their path on the web server, in memory and, given a folder, on disk.</summary>
sealed partial class PictureStore(string? folder)
{
    readonly ConcurrentDictionary<string, byte[]> pictures = new();

    public void Add(string path, byte[] picture)
    {
        pictures[path] = picture;
        if (FileOf(path) is not { } file)
            return;
        file.Directory?.Create();
        PrivateFile.Replace(file.FullName, draft => draft.Write(picture));
    }

    /// <summary>The picture at a path that came from outside. A picture serves as its own thumbnail.</summary>
    public byte[]? Find(string path)
    {
        path = path.Replace("/t_", "/");
        if (!PicturePath().IsMatch(path))
            return null;
        return pictures.GetValueOrDefault(path)
            ?? (FileOf(path) is { Exists: true } file ? File.ReadAllBytes(file.FullName) : null);
    }

    FileInfo? FileOf(string path) => folder is null ? null : new FileInfo(Path.Combine(folder, "pictures", path));

    [GeneratedRegex(@"^(profile/[0-9]+/[0-9]+\.png|(chat|support)/[0-9]+_[0-9]+\.jpg)\z")]
    private static partial Regex PicturePath();
}
