using System.Runtime.InteropServices;
using System.Threading;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// Hands the native heap's free pages back to the system. Pictures are painted on worker threads and freed on the main one
/// once the device holds them; the C library keeps what is freed in the painter's own arena, so without this the process
/// stays as large as its largest load ever was.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The size from which a block is mapped on its own, and so handed back the moment it is freed: 128 kB.</summary>
    private const int OwnMappingFrom = 128 << 10;

    /// <summary>The C library's arenas for the threads, at most: the painters and the driver's threads share these.</summary>
    private const int MostArenas = 4;

    /// <summary>
    /// How much free space the top of a heap may hold before it is handed back, while a scene plays: more than the software
    /// renderer's scratch for one frame, which is about 10 MB for a street fight.
    /// </summary>
    private const int PlayingScratch = 64 << 20;

    /// <summary>The C library's own default, while a scene loads.</summary>
    private const int LoadingScratch = 128 << 10;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static int isTrimming;
    private static bool isKeepingScratch;

    /// <summary>
    /// Keeps what is freed from staying in the process. Left to itself, the C library raises the size from which it maps a
    /// block on its own each time such a block is freed, up to 32 MB, so that after the first pictures and the driver's
    /// copies of them are freed, the next ones come from the arenas and stay there; and every painting thread keeps an
    /// arena of its own. Call it before the window and its driver allocate.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Configure(MmapThreshold, OwnMappingFrom);
            _ = Configure(ArenaMax, MostArenas);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and keeps its own ways.
        }
    }

    /// <summary>
    /// Lets the top of the heap keep its free space while a scene plays. Fixing the size from which blocks are mapped on their
    /// own also fixes the free space that the top of a heap may hold at the C library's 128 kB, and the software renderer takes
    /// about 10 MB of small blocks for each frame's triangles and frees them when the frame is drawn: handed back and taken
    /// anew, every page of it faulted in and cleared again, frame after frame: the late fight's slowest frames were a third
    /// longer for it. While a scene loads the small default stands, so that what a load frees does not stay.
    /// </summary>
    public static void KeepScratch(bool isPlaying)
    {
        if (isPlaying == isKeepingScratch || !OperatingSystem.IsLinux())
        {
            return;
        }

        isKeepingScratch = isPlaying;
        try
        {
            _ = Configure(TrimThreshold, isPlaying ? PlayingScratch : LoadingScratch);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and keeps its own ways.
        }
    }

    /// <summary>Trims on a thread of its own, as it walks the whole heap; one trim at a time.</summary>
    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isTrimming, 1) == 1)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    _ = Trim(0);
                }
                catch (EntryPointNotFoundException)
                {
                    // A C library other than GNU's has no such call, and keeps its own ways.
                }
                finally
                {
                    Volatile.Write(ref isTrimming, 0);
                }
            },
            null);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Configure(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
