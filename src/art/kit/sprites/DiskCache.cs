using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tarvold.Art;

/// <summary>
/// Keeps baked pixels between runs, in a folder for each version of the art. It only ever saves time: whatever cannot
/// be read is baked again, and whatever cannot be written is let go.
/// </summary>
sealed class DiskCache(string root, string version)
{
    readonly string folder = Path.Combine(root, version);

    public Raster? Read(string name, int width, int height)
    {
        Raster? raster = null;
        if (PathOf(name, width, height) is var path && File.Exists(path))
            Attempt(() => raster = Unpack(path, width, height));
        return raster;
    }

    public void Write(string name, Raster raster)
    {
        var draft = Path.Combine(folder, Path.GetRandomFileName());
        var written = Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            Pack(draft, raster);
            File.Move(draft, PathOf(name, raster.Width, raster.Height), overwrite: true);
        });
        if (!written)
            Attempt(() => File.Delete(draft));
    }

    /// <summary>Deletes the folders of other versions, and nothing that is not named like one.</summary>
    public void Sweep() => Attempt(() =>
    {
        foreach (var other in new DirectoryInfo(root).GetDirectories())
        {
            if (other.Name != version && other.Name.Length == version.Length && other.Name.All(char.IsAsciiHexDigit))
                Attempt(() => other.Delete(recursive: true));
        }
    });

    string PathOf(string name, int width, int height)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 10);
        return Path.Combine(folder, $"{digest}-{width}x{height}.gz");
    }

    static void Pack(string path, Raster raster)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new GZipStream(new FileStream(path, options), CompressionLevel.Fastest);
        file.WriteByte(raster.OwnerLayer is null ? (byte)0 : (byte)1);
        file.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        file.Write(MemoryMarshal.AsBytes(raster.OwnerLayer.AsSpan()));
    }

    static Raster? Unpack(string path, int width, int height)
    {
        using var file = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        var raster = Raster.Blank(width, height, withOwnerLayer: file.ReadByte() == 1);
        file.ReadExactly(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        file.ReadExactly(MemoryMarshal.AsBytes(raster.OwnerLayer.AsSpan()));
        // Reading on to the end is what makes the stream compare its checksum.
        return file.ReadByte() < 0 ? raster : null;
    }

    static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
