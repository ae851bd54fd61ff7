using System.Runtime.InteropServices;

namespace Tarvold.Engine;

/// <summary>How the C library's allocator keeps the large blocks of pictures and textures.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// A block of at least this size gets pages of its own, which go back to the system when it is freed. Smaller
    /// blocks come and go with every frame, and fresh pages for each of them would slow the frame down.
    /// </summary>
    const int OwnPagesFrom = 1 << 20;

    /// <summary>Free pages at the top of the heap beyond this go back to the system.</summary>
    const int MostKeptOnTop = 4 << 20;

    static int isGivingBack;

    /// <summary>
    /// Pictures and textures come and go by the megabyte, on the main thread above all where OpenGL draws on the
    /// processor. Left alone, glibc raises the size from which a block gets pages of its own to that of the largest
    /// block freed, up to 32 MB; from then on such blocks are cut from the heap, which gives back almost nothing of
    /// what is freed in its middle, and the process holds hundreds of megabytes that no one uses. Fixed thresholds
    /// keep that from happening.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThreshold, OwnPagesFrom);
            SetOption(TrimThreshold, MostKeptOnTop);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with ways of its own; its defaults stand.
        }
    }

    /// <summary>
    /// Hands the free pages in the middle of the heaps back to the system, on a worker thread. Blocks under the size
    /// that gets pages of its own are cut from heaps that each thread fills, and a freed one leaves a hole there that
    /// the system still counts as the process's memory.
    /// </summary>
    public static void GiveBackSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isGivingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
            {
                // Another C library, which gives back in its own way.
            }
            Volatile.Write(ref isGivingBack, 0);
        }, null);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint spared);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
