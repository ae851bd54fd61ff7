/*
 * Splits the process's resident memory into labelled figures in megabytes. The parts are read one
 * by one as the caller enumerates them; on Linux they go on to the kernel's list of mappings and
 * the C library's own heap counters. They come from separate counters, so they need not add up to
 * the resident total.
 */
using System.Runtime.InteropServices;
using Tarvold.Art;
using Tarvold.Engine;

namespace Tarvold.Bench;

/// <summary>Where the resident memory of this process lies, as far as Linux and the C library tell.</summary>
static class MemoryParts
{
    const double Megabyte = 1 << 20;

    public static double Resident() => Environment.WorkingSet / Megabyte;

    public static IEnumerable<Figure> Of(Stage stage)
    {
        yield return new("  of it baked pixels", Bakery.HeldBytes / Megabyte, "MB");
        if (stage.Painter.Card is { } card)
        {
            card.GetResourceCacheUsage(out var count, out var bytes);
            yield return new($"  of it Skia's {count} textures and buffers", bytes / Megabyte, "MB");
        }
        yield return new("  of it the collector's", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB");
        if (!OperatingSystem.IsLinux())
            yield break;
        var (files, shared) = Mapped();
        yield return new("  of it the code and data of the program's files", files, "MB");
        yield return new("  of it shared memory (compiled code, the display's buffers)", shared, "MB");
        if (Heap() is var (used, free))
        {
            yield return new("  of it the C library's blocks in use", used, "MB");
            yield return new("  of it freed blocks that the C library keeps", free, "MB");
        }
    }

    /// <summary>The resident megabytes of mapped files, and of shared memory.</summary>
    static (double Files, double Shared) Mapped()
    {
        var (files, shared, kind) = (0L, 0L, 0);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // Field names such as "Anonymous:" also begin with a hex digit; the hyphen of the
            // address range marks a mapping's header.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // At most six fields, so a path with spaces stays whole; an unnamed mapping has
                // five and gets an empty path.
                var path = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } parts
                    ? parts[5].Trim() : "";
                // Shared memory is 2, files 1, the rest 0 and uncounted. The shared prefixes also
                // begin with a slash, so they are tested first.
                kind = path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/SYSV", StringComparison.Ordinal)
                    || path.StartsWith("/dev/", StringComparison.Ordinal) ? 2
                    : path.StartsWith('/') ? 1 : 0;
            }
            else if (kind > 0 && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
                (files, shared) = kind == 1 ? (files + kilobytes, shared) : (files, shared + kilobytes);
            }
        }
        return (files / 1024.0, shared / 1024.0);
    }

    /// <summary>
    /// Null when the C library is missing or lacks the function; the caller then leaves both
    /// figures out.
    /// </summary>
    static (double Used, double Free)? Heap()
    {
        try
        {
            var info = mallinfo2();
            // Blocks mapped on their own are not part of InUse, so they are added.
            return ((info.InUse + info.Mapped) / Megabyte, info.Free / Megabyte);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc")]
    static extern HeapInfo mallinfo2();

    /// <summary>
    /// The C function fills these by position: keep their order, number and size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct HeapInfo(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint Mapped, nuint MostUsed,
        nuint FastFree, nuint InUse, nuint Free, nuint Releasable);
}
