/*
 * Checks that baked pixels survive on disk from one run to the next, and that a bad file or folder
 * costs no more than another bake. Run stands for one start of the program: it builds a new
 * sprite, cache and budget, so only the files under root carry over. The bakes counter then tells
 * whether the pixels were read or painted. Each test has its own root, as xUnit creates the class
 * anew for each one, and Dispose deletes it.
 */
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public sealed class DiskCacheTests : IDisposable
{
    const string Version = "00112233aabb";

    readonly string root = Directory.CreateTempSubdirectory("tarvold-art").FullName;
    int bakes;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Shows a sprite as a fresh run of the program would, and gives the bytes of both its layers.</summary>
    byte[] Run(string? folder = null)
    {
        var sprite = new PaintedSprite("../flag", (40, 30), canvas =>
        {
            bakes++;
            canvas.Clear(Palette.Red);
        }, canvas => canvas.Clear(Color.White.WithAlpha(0.5)));
        var pixels = sprite.LevelFor(1).Bake(new(folder ?? root, Version), new(long.MaxValue));
        using var image = pixels.Image.PeekPixels();
        using var layer = pixels.OwnerLayer?.PeekPixels();
        return [.. image.GetPixelSpan(), .. layer is null ? [] : layer.GetPixelSpan()];
    }

    [Fact]
    public void The_next_run_reads_the_same_pixels_without_baking()
    {
        Assert.Equal(Run(), Run());
        Assert.Equal(1, bakes);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("a bit flipped")]
    [InlineData("a wrong checksum")]
    public void A_damaged_file_is_baked_again_and_replaced(string damage)
    {
        var sound = Run();
        // The sprite's name holds "../", yet its file must lie directly in the version's folder.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(root, Version)));
        var bytes = File.ReadAllBytes(file);
        // Flips one bit. An Index may count from the end and cannot be added to, so the byte is
        // skipped by slicing twice.
        byte[] Flipped(Index at) => [.. bytes[..at], (byte)(bytes[at] ^ 4), .. bytes[at..][1..]];
        File.WriteAllBytes(file, damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "a bit flipped" => Flipped(bytes.Length / 2),
            _ => Flipped(^6),
        });

        // The first run bakes and replaces the file, the second reads it: with the run before the
        // damage that makes two bakes.
        Assert.Equal(sound, Run());
        Assert.Equal(sound, Run());
        Assert.Equal(2, bakes);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_only_costs_the_bake()
    {
        var blocked = Path.Combine(root, "a file");
        File.WriteAllText(blocked, "");
        // A file stands where the folder should be, and sweeping must not throw.
        new DiskCache(blocked, Version).Sweep();

        Assert.Equal(Run(), Run(blocked));
    }

    [Fact]
    public void Sweeping_deletes_other_versions_and_nothing_else()
    {
        // Only the name shaped like a version, twelve hex digits, may go.
        foreach (var name in (string[])[Version, "ffeeddccbbaa", "saved-cities"])
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(root, name)).FullName, "x"), "");
        new DiskCache(root, Version).Sweep();

        Assert.Equal([Version, "saved-cities"], Directory.GetDirectories(root).Select(Path.GetFileName).Order());
    }
}
