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
    private static int isTrimming;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
