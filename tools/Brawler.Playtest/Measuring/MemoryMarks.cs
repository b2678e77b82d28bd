using System.Runtime.InteropServices;
using Brawler.Desktop.Rendering;
using SkiaSharp;
namespace Brawler.Playtest.Measuring;

/// <summary>
/// Each scene's high mark of the working set, read every few frames, and what held it at that moment, by kind: the managed
/// heap, the meshes' and the pictures' copies in it and in the C library's heap, the device's copies, and the rest of the
/// process.
/// </summary>
internal sealed partial class MemoryMarks
{
    private const int Every = 15;
    private const double Mebibyte = 1024 * 1024;

    private readonly Dictionary<string, MemoryMark> marks = [];
    private int frame;
    private double highWater;

    public IReadOnlyDictionary<string, MemoryMark> ByScene => marks;

    /// <summary>The scene in which the process's peak was first read, which may lie between two of its marks.</summary>
    public string? PeakScene { get; private set; }

    /// <summary>What the frame that first read the process's peak played: a stage's part, or the frames between plays.</summary>
    public string? PeakMoment { get; private set; }

    /// <summary>
    /// Reads the kernel's high-water mark every frame, so that a passing peak is pinned to the frame that made it, and the
    /// working set now and then, with what holds it whenever the scene's mark rises.
    /// </summary>
    public void Record(string scene, string moment)
    {
        double peak = HighWater();
        if (peak > highWater)
        {
            (highWater, PeakScene, PeakMoment) = (peak, scene, moment);
        }

        if (frame++ % Every != 0)
        {
            return;
        }

        Dictionary<string, double> status = Status();
        double workingSet = status["VmRSS"];
        if (marks.TryGetValue(scene, out MemoryMark? mark) && mark.WorkingSet >= workingSet)
        {
            return;
        }

        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        marks[scene] = new MemoryMark(
            workingSet, status["RssAnon"], status["RssFile"], status["RssShmem"], Round(heap.TotalCommittedBytes),
            Round(heap.HeapSizeBytes), Round(Mesh.HeldBytes()), Round(Texture.HeldBytes()),
            Round(DeviceTally.Meshes + DeviceTally.Pictures + DeviceTally.Targets), Round(DeviceTally.Meshes),
            Round(DeviceTally.Pictures), Round(DeviceTally.Targets), CLibraryHeld(), Round(Texture.AllHeldBytes()),
            Round(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()));
    }

    private static double Round(long bytes) => Math.Round(bytes / Mebibyte, 1);

    /// <summary>What the C library's heap has handed out and not had back, in its arenas and mapped on their own.</summary>
    private static double CLibraryHeld()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        try
        {
            CHeapInfo info = HeapInfo();
            return Round((long)(info.InUse + info.MappedOnTheirOwn));
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's does not say.
            return 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial CHeapInfo HeapInfo();

    /// <summary>The C library's own account of its heap; only two of its counts are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CHeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint MappedOnTheirOwn;
        public readonly nuint Unused;
        public readonly nuint FastBytes;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint KeepCost;
    }

    private static double HighWater()
    {
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                return Math.Round(double.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim()) / 1024, 1);
            }
        }

        return 0;
    }

    /// <summary>The kernel's own counts for this process, in MiB.</summary>
    private static Dictionary<string, double> Status() => File.ReadLines("/proc/self/status")
        .Select(static line => line.Split(':', 2))
        .Where(static pair => pair[0] is "VmRSS" or "VmHWM" or "RssAnon" or "RssFile" or "RssShmem")
        .ToDictionary(static pair => pair[0], static pair => Math.Round(double.Parse(pair[1].Trim().Split(' ')[0]) / 1024, 1));
}

/// <summary>
/// A scene's high mark, in MiB. The working set is the anonymous, file-backed and shared memory together; the managed heap's
/// committed share is in the anonymous one, and its size after the last collection includes the meshes' triangles kept in
/// main memory; the pictures' pixels are the large pictures' kept in the C library's heap. The device's copies, which a
/// software renderer keeps in the anonymous memory, are the meshes' buffers, the pictures with their mip levels and the
/// targets drawn into (frames, films, shadow maps), and their sum; the C library's share is what its heap has handed out,
/// the device's copies among it. Beside the device's copies in the C library's heap are the pixels that every painted
/// picture holds, small ones and the glyph pages too, and Skia's own caches (its resource cache, which keeps blurred masks,
/// and its glyph cache).
/// </summary>
internal sealed record MemoryMark(
    double WorkingSet, double Anonymous, double FileBacked, double Shared, double ManagedCommitted, double ManagedHeap,
    double Meshes, double Pictures, double Device, double DeviceMeshes, double DevicePictures, double DeviceTargets,
    double CLibrary, double AllPictures, double SkiaCaches);
